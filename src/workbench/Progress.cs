namespace Wispshot.Workbench;

/// <summary>
/// A line at the foot of the terminal that says what a verb is on and how far it has come, written over a few times a second
/// from what the verb's status answers, and wiped before any other output and at the end. Output that goes to a file or a
/// program is left as it is, with no such line.
/// </summary>
sealed class Progress : IDisposable
{
    const string Wipe = "\r\e[K";
    static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(200);

    readonly Lock _gate = new();
    readonly Func<string> _status;
    readonly TextWriter _output = Console.Out;
    readonly Timer? _timer;
    string _shown = "";
    bool _isShown, _isAtLineStart = true, _isEnded;

    /// <param name="status">Asked on a timer's thread, so it reads only what a worker may change under it.</param>
    public Progress(Func<string> status)
    {
        _status = status;
        if (Console.IsOutputRedirected || Console.IsErrorRedirected)
            return;
        Console.SetOut(new Interrupting(this));
        _timer = new Timer(_ => Show(), null, TimeSpan.Zero, Interval);
    }

    public void Dispose()
    {
        if (_timer is null)
            return;
        _timer.Dispose();
        lock (_gate)
        {
            _isEnded = true;
            Hide();
        }

        Console.SetOut(_output);
    }

    void Show()
    {
        lock (_gate)
        {
            if (_isEnded || !_isAtLineStart)
                return;
            // A line wider than the terminal would wrap, and only its last part would be written over.
            var (line, width) = (_status(), Math.Max(Console.WindowWidth - 1, 20));
            line = line.Length > width ? line[..width] : line;
            if (_isShown && line == _shown)
                return;
            Console.Error.Write($"\r{line}\e[K");
            (_isShown, _shown) = (true, line);
        }
    }

    void Hide()
    {
        if (_isShown)
            Console.Error.Write(Wipe);
        _isShown = false;
    }

    /// <summary>The verb's own output, before which the status line goes, to come back with the next line.</summary>
    sealed class Interrupting(Progress progress) : TextWriter
    {
        public override System.Text.Encoding Encoding => progress._output.Encoding;

        public override void Write(char value) => Write(value.ToString());

        public override void Write(char[] buffer, int index, int count) => Write(new string(buffer, index, count));

        public override void Write(string? value)
        {
            if (string.IsNullOrEmpty(value))
                return;
            lock (progress._gate)
            {
                progress.Hide();
                progress._output.Write(value);
                progress._isAtLineStart = value.EndsWith('\n');
            }
        }
    }
}
