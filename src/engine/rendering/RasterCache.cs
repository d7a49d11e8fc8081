namespace Wispshot.Engine;

/// <summary>Keeps the rasters of the whole process within a budget, by dropping those unused the longest.</summary>
/// <remarks>All runs share it, since nothing in it can be told from what would be drawn anew.</remarks>
static class RasterCache
{
    /// <summary>The budget grows with the screen, as the rasters do: it holds twelve screens of them, or more.</summary>
    const long BytesPerScreenPixel = 48, SmallestBudget = 24 << 20;

    /// <summary>What was used or prepared this few frames ago stays even over budget: it would only be drawn again.</summary>
    const int GraceFrames = 90;

    static readonly Lock Gate = new();
    static readonly LinkedList<Slot> ByLastUse = [];
    static readonly List<Raster> Replaced = [];
    static long _bytes, _frame;
    static int _openFrames;

    /// <summary>A raster taken from a slot stays valid until the matching <see cref="EndFrame"/>.</summary>
    public static void BeginFrame()
    {
        lock (Gate)
            _openFrames++;
    }

    public static void EndFrame()
    {
        var budget = Math.Max(BytesPerScreenPixel * Screen.Width * Screen.Height, SmallestBudget);
        lock (Gate)
        {
            _frame++;
            if (--_openFrames > 0)
                return;
            while (_bytes > budget && ByLastUse.First?.Value is { } oldest && _frame - oldest.LastUse > GraceFrames)
                oldest.Empty();
            foreach (var raster in Replaced)
                raster.Dispose();
            Replaced.Clear();
        }
    }

    /// <summary>The place of one raster, which the cache may empty between frames.</summary>
    public sealed class Slot
    {
        readonly LinkedListNode<Slot> _link;
        Raster? _raster;

        public Slot() => _link = new(this);

        public long LastUse { get; private set; }

        public Raster? Use()
        {
            lock (Gate)
            {
                if (_raster is not null && LastUse != _frame)
                {
                    ByLastUse.Remove(_link);
                    ByLastUse.AddLast(_link);
                    LastUse = _frame;
                }

                return _raster;
            }
        }

        public Raster Fill(Raster raster)
        {
            lock (Gate)
            {
                Empty();
                ByLastUse.AddLast(_link);
                _bytes += raster.Bytes;
                LastUse = _frame;
                return _raster = raster;
            }
        }

        public void Empty()
        {
            lock (Gate)
            {
                if (_raster is null)
                    return;
                ByLastUse.Remove(_link);
                Replaced.Add(_raster);
                _bytes -= _raster.Bytes;
                _raster = null;
            }
        }
    }
}
