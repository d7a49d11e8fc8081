/*
 * Runs the HTTP transfer jobs against a ScriptedServer and checks their state, result and flags,
 * and what they write to the log. The test framework makes a new instance of the class for each
 * test case, so a case has its own game and server. AnswerOf waits until a job's Exec hands the
 * job back, and the assertions then read Current and Result from it. Two more job classes, one
 * running as a routine on a component and one awaiting, are held to the same outcome.
 */
using WWWNet;

namespace Wispshot.Game.Tests;

/// <summary>HTTP exchanges: what they carry, how they fail, and the two ways to wait for them.</summary>
public sealed class TransferJobTests : IDisposable
{
    readonly TestGame _game = new();
    /// <summary>
    /// The path chooses the answer: "/404" gives status 404, "/1" breaks the connection off and
    /// "/0" is never answered. The body is not ASCII, so a wrong encoding would show.
    /// </summary>
    readonly ScriptedServer _server = new(path => (int.Parse(path[1..]), "화살"));

    public void Dispose()
    {
        _game.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void APostCarriesItsBodyAndHeadersAndBringsBackTheAnswers()
    {
        var chunk = new WWWTransferChunk
        {
            Url = $"{_server.Address}/200",
            Method = WWWRequestMethod.POST,
            ContentType = "text/plain",
            Head = new() { ["X-Note"] = "hello" },
            IsNeedResponseHeader = true,
        };
        chunk.FillBody("유령");

        var job = _game.AnswerOf<IWWWTransferJob>(new WWWTransferJobImplAsync(chunk, 7).Exec);

        Assert.Equal(["POST /200 text/plain hello 유령"], _server.Requests);
        Assert.Equal((WWWRequestStates.Finished, "화살"), (job.Current, job.Result!.Response));
        Assert.Equal("application/json", job.Result.Head!["Content-Type"]);
        // Disposing of the job also disposes of the chunk it was given, so the chunk cannot be
        // used for another job.
        job.Dispose();
        Assert.True(!job.IsValid && chunk.IsDispose);
    }

    /// <summary>
    /// A redirect is not followed: it comes back as Found, without the network flag. A 404 and a
    /// broken connection look alike to the caller. PUT and the file URL raise no flag at all, and
    /// the error state alone tells of them.
    /// </summary>
    [Theory]
    [InlineData("{0}/302", WWWRequestMethod.GET, WWWStatusCode.Found, true, false, false)]
    [InlineData("{0}/404", WWWRequestMethod.GET, WWWStatusCode.UnknownError, true, true, false)]
    [InlineData("{0}/1", WWWRequestMethod.GET, WWWStatusCode.UnknownError, true, true, false)]
    [InlineData("{0}/0", WWWRequestMethod.GET, WWWStatusCode.UnknownError, false, true, true)]
    [InlineData("{0}/200", WWWRequestMethod.PUT, WWWStatusCode.UnknownError, false, false, false)]
    [InlineData("file:///etc/passwd", WWWRequestMethod.GET, WWWStatusCode.UnknownError, false, false, false)]
    [InlineData("", WWWRequestMethod.GET, WWWStatusCode.UnknownError, false, false, false)]
    public void EachFailureHasItsOwnFlags(
        string url, WWWRequestMethod method, WWWStatusCode status, bool http, bool network, bool timeOver)
    {
        var chunk = new WWWTransferChunk { Url = string.Format(url, _server.Address), Method = method };
        // One second suits the silent server, which must run into the limit; 30 seconds keep the
        // other cases clear of it.
        var job = new WWWTransferJobImplAsync(chunk, 1) { TimeOutPerSecond = timeOver ? 1 : 30 };

        var result = _game.AnswerOf<IWWWTransferJob>(job.Exec).Result!;

        Assert.Equal((WWWRequestStates.Error, status, null), (job.Current, result.HttpStatusCode, result.Response));
        Assert.Equal((http, network, timeOver), (result.IsHttpError, result.IsNetworkError, result.IsTimeOver));
        // An error is logged for UnknownError, and the redirect, which has a status of its own,
        // leaves no such line.
        Assert.Equal(status == WWWStatusCode.UnknownError ? 1 : 0, _game.Errors.Count(line => line.Contains("msg=[Url=")));
    }

    /// <summary>The one request of the layer asks for the time: an answer of a megabyte is no answer to it.</summary>
    [Fact]
    public void AnAnswerOfAnyLengthIsNotTakenIn()
    {
        using var server = new ScriptedServer(_ => (200, new string('9', 1024 * 1024)));
        var job = new WWWTransferJobImplAsync(new() { Url = $"{server.Address}/time" }, 1);

        var result = _game.AnswerOf<IWWWTransferJob>(job.Exec).Result!;

        Assert.Equal((WWWStatusCode.UnknownError, null), (result.HttpStatusCode, result.Response));
        Assert.Single(_game.Errors, line => line.Contains("bytes that its request can need"));
    }

    /// <summary>
    /// These jobs end as Finished even when the server answers 500, unlike the ones above, which
    /// end as Error. The failure shows in IsHttpError and the missing text.
    /// </summary>
    [Theory]
    [InlineData(200, "화살")]
    [InlineData(500, null)]
    public void TheRoutineAndTheAwaitingJobFinishAlike(int status, string? text)
    {
        // Makes a new chunk at each call, so the two jobs do not share one.
        WWWTransferChunk Chunk() => new() { Url = $"{_server.Address}/{status}" };
        WWWTransferJobImplEngine[] jobs =
        [
            new WWWTransferJobImplCoroutine(1, _game.Show(new Node("Source")).Add<Source>(), Chunk()),
            new WWWTransferJobImplEngineAsync(2, Chunk()),
        ];

        foreach (var job in jobs)
        {
            _game.AnswerOf<IWWWTransferJob>(job.Exec);
            Assert.Equal((WWWRequestStates.Finished, text, text is null), (job.Current, job.Result?.Response, job.IsHttpError));
        }
    }

    /// <summary>A component to run routines on.</summary>
    sealed class Source : Component;
}
