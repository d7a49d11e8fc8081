using System.Diagnostics;
using SkiaSharp;

namespace Wispshot.Engine;

/// <summary>The state behind <see cref="Rehearsals"/>: a run's rehearsed trees, and the surface they are drawn on.</summary>
sealed class RehearsalSet : IDisposable
{
    /// <summary>How long a frame may spend on rehearsals; it always draws at least one part, if one is ready.</summary>
    static readonly TimeSpan Budget = TimeSpan.FromMilliseconds(1);

    readonly List<Rehearsal> _trees = [];
    SKSurface? _stage;

    public void Add(Node root)
    {
        if (_trees.Find(tree => tree.Root == root) is { } known)
            known.Restart();
        else
            _trees.Add(new Rehearsal(root));
    }

    public bool IsRehearsed(Node root) => _trees.Find(tree => tree.Root == root) is { IsDone: true };

    /// <summary>Draws the next parts that are ready, within the frame's budget.</summary>
    public void Draw(Painter painter)
    {
        for (var index = _trees.Count - 1; index >= 0; index--)
            if (_trees[index].Root.IsDestroyed)
            {
                _trees[index].Dispose();
                _trees.RemoveAt(index);
            }

        if (_trees.TrueForAll(tree => tree.IsDone))
            return;
        var canvas = Stage().Canvas;
        var began = Stopwatch.GetTimestamp();
        var drawn = 0;
        foreach (var tree in _trees)
            while (!tree.IsDone && (drawn == 0 || Stopwatch.GetElapsedTime(began) < Budget) && tree.DrawNext(painter, canvas))
                drawn++;
    }

    public void Dispose()
    {
        _trees.ForEach(tree => tree.Dispose());
        _trees.Clear();
        _stage?.Dispose();
    }

    SKSurface Stage()
    {
        if (_stage?.Canvas.DeviceClipBounds is { } bounds && (bounds.Width, bounds.Height) == (Screen.Width, Screen.Height))
            return _stage;
        _stage?.Dispose();
        var format = new SKImageInfo(Screen.Width, Screen.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        return _stage = Run.Current.Options.Display?.CreateSurface(format) ?? SKSurface.Create(format);
    }

    /// <summary>One tree, its parts in order, the slots that they drew from, and the copies of their images still being made.</summary>
    sealed class Rehearsal(Node root) : IDisposable
    {
        /// <summary>A part whose rasters are made anew as it is rehearsed needs a draw for their copies, then one for those.</summary>
        const int MostDrawsOfAPart = 3;

        readonly RasterCache.Keeper _keeper = new();
        readonly List<Task> _foreseen = [];
        readonly List<Halvings> _made = [];
        List<Component>? _parts;
        Task? _preloading;
        int _next, _draws;

        public Node Root { get; } = root;

        public bool IsDone => _parts is not null && _next == _parts.Count && _foreseen.TrueForAll(static work => work.IsCompleted);

        public void Dispose() => _keeper.Dispose();

        /// <summary>Draws every part again, as it is now; what was kept stays so.</summary>
        public void Restart() => (_parts, _preloading, _next, _draws) = (null, null, 0, 0);

        /// <summary>Draws the next part unless its pictures are still being prepared. Shown, a tree needs no rehearsal.</summary>
        public bool DrawNext(Painter painter, SKCanvas stage)
        {
            _parts ??= [.. Root.GetAll<Component>(includeInactive: true).Where(part => part is Graphic or Renderer and not RenderRoot)];
            if (Root.IsActive || _next == _parts.Count || !_foreseen.TrueForAll(static work => work.IsCompleted))
                return false;
            _foreseen.Clear();
            var part = _parts[_next];

            // A picture would otherwise be rasterised here and now, which is what the rehearsal is there to spare a frame.
            if (part is IPreloadable preloadable && (_preloading ??= preloadable.Preload()) is { IsCompleted: false })
                return false;
            if (!part.Node.IsDestroyed)
            {
                RasterCache.Keeper.Current = _keeper;
                Log.Guard((painter, stage, part, _foreseen, _made),
                    static call => call.painter.Rehearse(call.stage, call.part, ViewOf(call.part), call._foreseen, call._made));
                RasterCache.Keeper.Current = null;
            }

            // What workers make for the part is drawn again when it is ready, so that it is uploaded ahead too. Until then its
            // images may yet be replaced by sharper ones, and the display is not given them.
            var isFinal = _foreseen.Count == 0 || ++_draws == MostDrawsOfAPart;
            if (isFinal && Run.Current.Options.Display is { } display)
                foreach (var halvings in _made)
                    halvings.Hold(display);
            _made.Clear();
            if (!isFinal)
                return true;

            (_preloading, _next, _draws) = (null, _next + 1, 0);
            return true;
        }

        /// <summary>How the part will be seen: through its canvas's camera, or the first that shows its scene's world.</summary>
        static Matrix3x2 ViewOf(Component part)
        {
            if (Canvas.RootOf(part.Node) is { } canvas)
                return canvas.Viewer?.View ?? Matrix3x2.Identity;
            var scene = part.Node.Scene;
            return (Camera.Running.Find(camera => camera.ShowsWorld && camera.Node.Scene == scene) ?? Camera.Main)?.View
                ?? Matrix3x2.Identity;
        }
    }
}
