using System.CommandLine;
using System.Data.Common;
using System.Net.Sockets;
using Microsoft.Extensions.Hosting;
using Wispshot.Backend;
using Wispshot.Server;

var defaults = new ServerOptions();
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
var rate = new Option<int>("--rate")
{
    Description = "The requests a second that each player may make.",
    DefaultValueFactory = _ => defaults.RequestsPerSecond,
};
rate.Validators.Add(result =>
{
    if (result.Tokens is [var given] && int.TryParse(given.Value, out var value) && value is < 1 or > 1_000_000)
        result.AddError("--rate must be between 1 and 1000000.");
});

var command = new RootCommand("Serves Wispshot's accounts, cloud saves and leaderboard.") { urls, dataDir, titleId, rate };
command.SetAction(async (given, stop) =>
{
    try
    {
        var folder = Path.GetFullPath(given.GetRequiredValue(dataDir));
        var options = defaults with { Urls = given.GetRequiredValue(urls), RequestsPerSecond = given.GetValue(rate) };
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
        Console.Error.WriteLine($"The server cannot start: {failure.Message}");
        return 1;
    }
});
return await command.Parse(args).InvokeAsync();
