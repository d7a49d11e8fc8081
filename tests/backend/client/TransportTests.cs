/*
 * Checks two rules on the client's side. Wire.ParseAddress takes https for the hosts shown and
 * plain http only for loopback ones, and ends the path in a slash. An embedded backend whose file
 * is no database fails a login as unavailable and leaves the file as it was.
 */
namespace Wispshot.Backend.Tests;

/// <summary>What the client will send where, and what it does with a store that cannot be read.</summary>
public sealed class TransportTests
{
    [Theory]
    [InlineData("games.example.org", "https://games.example.org/")]
    [InlineData("https://example.org:8443/wispshot", "https://example.org:8443/wispshot/")]
    [InlineData("http://localhost:5080/", "http://localhost:5080/")]
    [InlineData("http://[::1]:5080", "http://[::1]:5080/")]
    [InlineData("http://example.org", null)]
    [InlineData("http://127.0.0.1.example.org", null)]
    [InlineData("file:///tmp", null)]
    public void PlainHttpIsOnlyForLoopback(string address, string? expected)
    {
        if (expected is null)
            Assert.Throws<FormatException>(() => Wire.ParseAddress(address));
        else
            Assert.Equal(expected, Wire.ParseAddress(address).AbsoluteUri);
    }

    [Fact]
    public async Task AnUnreadableDatabaseFailsRequestsAndIsLeftAlone()
    {
        await using var backend = new TestBackend(served: false);
        var path = Path.Combine(backend.Folder, GameBackend.FileName);
        var junk = string.Concat(Enumerable.Repeat("not a database ", 100));
        // The junk is written before Start, as that is where the embedded transport is made on
        // this folder.
        File.WriteAllText(path, junk);
        await backend.Start();

        var failure = await Assert.ThrowsAsync<BackendException>(() => backend.NewClient().Login("ann"));

        Assert.Equal(BackendError.Unavailable, failure.Error);
        // Equal text shows that the failed login neither replaced nor repaired the file.
        Assert.Equal(junk, File.ReadAllText(path));
    }
}
