namespace Wispshot.Workbench;

/// <summary>A few minutes of a monkey in one data folder. The seed and the number decide all that happens.</summary>
/// <param name="length">The frames of free play, after which the monkey has to find its way out of the scene.</param>
public sealed class Visit(int seed, int number, int length = Visit.UsualLength)
{
    public const int UsualLength = 10_000;

    const int FramesToLeave = 60_000;

    /// <summary>Real time, and far more than a visit takes: only a frame that never ends uses it up.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    readonly Outset _outset = Outset.Numbered(unchecked(seed * 11 + number));

    public int Frames { get; private set; }
    public List<string> Moves { get; } = [];
    public HashSet<Type> Reached { get; } = [];
    public string? Fault { get; private set; }

    public Visit Pay(Action<TestGame>? atEnd = null)
    {
        var thread = new Thread(() => Play(atEnd)) { IsBackground = true };
        thread.Start();
        if (!thread.Join(Patience))
            Fault = "The game hangs.";
        return this;
    }

    /// <summary>The last moves, the fault, and how to see it all again.</summary>
    public string Describe(int moves) => string.Join('\n',
    [
        $"monkey --seed {seed} --visit {number} ({_outset})",
        .. Moves.TakeLast(moves).Select(move => "  " + move),
        Fault is null ? "No fault." : $"FAULT {Fault}\n",
    ]);

    void Play(Action<TestGame>? atEnd)
    {
        try
        {
            var chance = new Random(unchecked(seed * 100_003 + number));
            using var game = _outset.Open(chance);
            var monkey = new Monkey(game, chance, _outset.Entrance, Moves.Add);
            var keeper = new Keeper(game);
            while (Frames < length && Fault is null)
                Watch(monkey.Play);

            var scene = keeper.SceneToLeave;
            while (scene is not null && scene == keeper.SceneToLeave && Fault is null)
            {
                Watch(monkey.Press);
                if (Frames > length + FramesToLeave)
                    Fault ??= $"Dead end: no press leads out of {scene.Name}.";
            }

            atEnd?.Invoke(game);

            void Watch(Action move)
            {
                move();
                Frames = monkey.Frames;
                var places = Places.Showing.ToList();
                Reached.UnionWith(places.Select(place => place.GetType()));
                Fault = keeper.Inspect(places);
            }
        }
        catch (Exception error)
        {
            Fault = error.ToString();
        }
    }
}
