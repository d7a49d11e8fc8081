namespace Wispshot.Engine;

/// <summary>Keeps the rasters of the whole process within a budget, by dropping those unused the longest.</summary>
/// <remarks>All runs share it, since nothing in it can be told from what would be drawn anew.</remarks>
static class RasterCache
{
    /// <summary>The budget grows with the screen, as the rasters do: it holds eight screens of them, or more.</summary>
    /// <remarks>The fight's rasters, some 15 MB at 540 × 960, fit; twelve screens kept the main scene's through the fight too.</remarks>
    const long BytesPerScreenPixel = 32, SmallestBudget = 16 << 20;

    /// <summary>What was used or prepared this few frames ago stays even over budget: it would only be drawn again.</summary>
    const int GraceFrames = 90;

    static readonly Lock Gate = new();
    static readonly LinkedList<Slot> ByLastUse = [];
    static readonly List<Raster> Replaced = [];
    static long _bytes, _frame;
    static int _openFrames;

    /// <summary>How many frames have ended.</summary>
    public static long Frame => Volatile.Read(ref _frame);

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
            for (var link = ByLastUse.First; _bytes > budget && link is not null && _frame - link.Value.LastUse > GraceFrames;)
            {
                var (slot, next) = (link.Value, link.Next);
                if (!slot.IsKept)
                    slot.Empty();

                link = next;
            }
            foreach (var raster in Replaced)
                raster.Dispose();
            Replaced.Clear();
        }
    }

    /// <summary>
    /// Until it is disposed, keeps from eviction every slot that the main thread uses or fills while it is <see cref="Current"/>.
    /// </summary>
    public sealed class Keeper : IDisposable
    {
        readonly HashSet<Slot> _kept = [];

        /// <summary>The keeper of what is drawn now, on this thread; usually none.</summary>
        [field: ThreadStatic]
        public static Keeper? Current { get; set; }

        public void Dispose()
        {
            lock (Gate)
            {
                foreach (var slot in _kept)
                    slot.Keepers--;
                _kept.Clear();
            }
        }

        /// <remarks>Called under the cache's lock.</remarks>
        internal void Hold(Slot slot)
        {
            if (_kept.Add(slot))
                slot.Keepers++;
        }
    }

    /// <summary>The place of one raster, which the cache may empty between frames.</summary>
    public sealed class Slot
    {
        readonly LinkedListNode<Slot> _link;
        Raster? _raster;

        public Slot() => _link = new(this);

        public long LastUse { get; private set; }

        /// <summary>A keeper holds it, so it is never evicted, though it may still be emptied for a new raster.</summary>
        public bool IsKept => Keepers > 0;

        internal int Keepers { get; set; }

        public Raster? Use()
        {
            lock (Gate)
            {
                Keeper.Current?.Hold(this);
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
                Keeper.Current?.Hold(this);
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
