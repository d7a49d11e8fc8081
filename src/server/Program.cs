/*
 * Runs the server from the command line and turns the outcome into the process's exit code. One
 * default ServerOptions supplies the fallbacks of the numeric options and of the addresses. Once
 * the arguments parse without errors, the command's action lays the given values over those
 * defaults, claims the data folder, opens the backend on it and serves until told to stop.
 */
using System.CommandLine;
using System.Data.Common;
using System.Net.Sockets;
using Microsoft.Extensions.Hosting;
using Wispshot.Backend;
using Wispshot.Server;

var defaults = new ServerOptions();
// Without DoNotVerify a folder that does not exist yet comes back as an empty string, which would
// make the default data folder relative to the working directory.
var applicationData = Environment.GetFolderPath(
    Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);

var urls = new Option<string>("--urls")
{
    Description = "The addresses to listen on, joined by semicolons.",
    DefaultValueFactory = _ => defaults.Urls,
};
var dataDir = new Option<string>("--data-dir")
{
    Description = "The folder of the database.",
    DefaultValueFactory = _ => Path.Combine(applicationData, "Wispshot", "server"),
};
var titleId = new Option<string>("--title-id")
{
    Description = "The title that games must name when they log in.",
    DefaultValueFactory = _ => GameBackend.DefaultTitleId,
};
var rate = Limit("--rate", "The requests a second that each player may make.", defaults.RequestsPerSecond, 1_000_000);
var bytesRate = Limit(
    "--bytes-rate", "The request bytes a second that each player may send.", defaults.BytesPerSecond, 1_000_000_000);
// RateLimits multiplies this by CallersPerAddress as an int: at the cap, 1,000,000 × 10 =
// 10,000,000 still fits.
var atOnce = Limit("--at-once", "The requests of each player that may be under way at once.", defaults.RequestsAtOnce, 1_000_000);
var perAddress = Limit(
    "--connections-per-address", "The connections that may be open from one address at once.", defaults.ConnectionsPerAddress,
    1_000_000);

var command = new RootCommand("Serves Wispshot's accounts, cloud saves and leaderboard.")
{
    urls, dataDir, titleId, rate, bytesRate, atOnce, perAddress,
};
command.SetAction(async (given, stop) =>
{
    try
    {
        var folder = Path.GetFullPath(given.GetRequiredValue(dataDir));
        var options = defaults with
        {
            Urls = given.GetRequiredValue(urls),
            RequestsPerSecond = given.GetValue(rate),
            BytesPerSecond = given.GetValue(bytesRate),
            RequestsAtOnce = given.GetValue(atOnce),
            ConnectionsPerAddress = given.GetValue(perAddress),
        };
        // Taken before the backend opens the folder, and released last, since disposal runs in
        // reverse: server, backend, claim.
        using var claim = FolderClaim.TryTake(folder)
            ?? throw new InvalidOperationException($"Another server is already running on the data folder '{folder}'.");
        using var backend = new GameBackend(folder, TimeProvider.System, given.GetRequiredValue(titleId));
        await using var server = BackendServer.Create(backend, TimeProvider.System, options);
        await server.StartAsync(stop);
        Console.WriteLine($"Serving {folder} on {string.Join(", ", server.Urls)}. Press Ctrl+C to stop.");
        await server.WaitForShutdownAsync(stop);
        return 0;
    }
    catch (Exception failure) when (failure
        is IOException or UnauthorizedAccessException or DbException or InvalidDataException or FormatException
        or InvalidOperationException or SocketException)
    {
        // Only the listed exception types end here with exit code 1; others, such as a
        // cancellation, pass through.
        Console.Error.WriteLine($"The server cannot start: {failure.Message}");
        return 1;
    }
});
return await command.Parse(args).InvokeAsync();

static Option<int> Limit(string name, string description, int fallback, int most)
{
    var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => fallback };
    option.Validators.Add(result =>
    {
        // An omitted option has no token, so its fallback goes unchecked, and text that is no int
        // is left to the parser's own conversion. With --rate, 0 and 1000001 are refused, 1 and
        // 1000000 pass.
        if (result.Tokens is [var given] && int.TryParse(given.Value, out var value) && (value < 1 || value > most))
            result.AddError($"{name} must be between 1 and {most}.");
    });
    return option;
}
