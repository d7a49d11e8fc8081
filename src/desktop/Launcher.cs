namespace Wispshot.Desktop;

/// <summary>Why the program cannot start, in one sentence for the player.</summary>
sealed class RefusalException(string message) : Exception(message);

/// <summary>Takes the data folder, opens the window and plays until it is closed.</summary>
public static class Launcher
{
    public const string Title = "Wispshot";

    /// <summary>Answers the program's exit code.</summary>
    /// <param name="isWide">The run gets the whole of a wide window, instead of the largest 9:16 part of a tall one.</param>
    /// <param name="setUp">Sets the run up: what may refuse the start, such as settings that cannot be understood, is done here.</param>
    /// <param name="start">Loads the first scene of the run that is set up.</param>
    /// <param name="hook">Only the benchmark gives one.</param>
    /// <param name="showsRefusal">
    /// Says why the program cannot start in a box as well as on the standard error, where there is a display: a player who
    /// started it from a menu sees no standard error. The box waits for the player, so programs that others start give none.
    /// </param>
    public static int Launch(
        string dataFolder, bool isWide, Action<Run> setUp, Action<Run> start, FrameHook? hook = null, bool showsRefusal = false)
    {
        var quit = QuitSignals.Listen();
        OpeningCollections.Hold();
        NativeHeap.KeepSmall();
        try
        {
            using var folder = DataFolder.Claim(dataFolder);
            AppDomain.CurrentDomain.UnhandledException += (_, fatal) =>
                folder.Log.Write(new(LogLevel.Error, $"{fatal.ExceptionObject}"));
            if (quit.IsCancellationRequested)
                return 0;

            var starting = new RunStart(folder, setUp, start);
            WindowHost host;
            try
            {
                Video.Start();
                var size = isWide ? Video.FittingSize(16, 9) : Video.FittingSize(9, 16);
                starting.WaitForSetUp();
                starting.Place(Letterbox.Of(size.Width, size.Height, isWide));
                host = new WindowHost(starting, size, isWide, quit, hook);
            }
            catch (RefusalException)
            {
                starting.Abandon();
                throw;
            }

            using (host)
                host.Run();
            return 0;
        }
        catch (RefusalException refusal)
        {
            Complain(refusal.Message);
            if (showsRefusal && Video.MayHaveDisplay)
                RefusalBox.Show(refusal.Message, quit);
            return 1;
        }
    }

    internal static void Complain(string message) => Console.Error.WriteLine($"{Title}: {message.ReplaceLineEndings(" ")}");
}
