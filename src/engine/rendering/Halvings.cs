using SkiaSharp;

namespace Wispshot.Engine;

/// <summary>
/// An image and copies of it halved again and again, each made from the one before. Drawn with plain linear sampling, the
/// nearest copy looks as smooth as mipmaps would, and needs none of their shaders, which a software display takes a long
/// time to compile. A frame on the screen does not wait for a copy: it draws the nearest one that is ready while the rest
/// are made on a worker. A tree that is rehearsed may have the display hold every copy, so that it moves no pixels when shown.
/// From then on the copies are kept nowhere else, and they stay on the display until the image is disposed with its raster:
/// reading them back when the tree went would stall that frame, and the next tree to show the picture would upload them again.
/// </summary>
sealed class Halvings : IDisposable
{
    static readonly SKSamplingOptions Box = new(SKFilterMode.Linear);

    /// <summary>
    /// The image first, then each copy; those past <see cref="_ready"/> are still to be made, and all are null while the display
    /// holds them.
    /// </summary>
    readonly SKImage?[] _copies;

    /// <summary>The copies as the display holds them, once a tree that draws the image has been rehearsed.</summary>
    SKImage?[]? _held;

    readonly Lock _making = new();
    volatile int _ready = 1;
    int _asked;
    bool _isDisposed;
    Task _work = Task.CompletedTask;

    public Halvings(SKImage image)
    {
        var count = 1;
        for (var (width, height) = (image.Width, image.Height); width > 1 || height > 1; count++)
            (width, height) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
        (_copies = new SKImage?[count])[0] = image;
        (Width, Height) = (image.Width, image.Height);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>How often it can be halved before it is a pixel across.</summary>
    public int Most => _copies.Length - 1;

    /// <summary>The copy halved so many times, or the smallest there is, made now if it is not there yet.</summary>
    public SKImage Get(int halvings)
    {
        var wanted = Math.Min(halvings, Most);
        if (wanted >= _ready)
            lock (_making)
                Make(wanted);
        return _copies[wanted]!;
    }

    /// <summary>
    /// The copy halved so many times if it is ready, as the display holds it if it does; otherwise the nearest larger one, while
    /// the rest are made.
    /// </summary>
    public SKImage GetReady(int halvings)
    {
        var wanted = Math.Min(halvings, Most);
        if (wanted >= _ready)
            Prepare(wanted);
        var index = Math.Min(wanted, _ready - 1);
        return _held?[index] ?? _copies[index]!;
    }

    /// <summary>
    /// Has the display hold every copy, which must all be made, until it is disposed. Once it holds them all, they are not kept
    /// here as well, the owner's full image included: only <see cref="GetReady"/>, which a run with a display draws through,
    /// answers them from then on.
    /// </summary>
    public void Hold(IDisplay display)
    {
        lock (_making)
        {
            if (_isDisposed)
                return;
            _held ??= new SKImage?[_copies.Length];
            for (var index = 0; index < _ready; index++)
                _held[index] ??= display.Upload(_copies[index]!);
            if (_copies[0] is null || _ready < _copies.Length || !Array.TrueForAll(_held, static copy => copy is not null))
                return;
            foreach (var copy in _copies)
                copy!.Dispose();
            Array.Clear(_copies);
        }
    }

    /// <summary>Has the copies up to so many halvings made on a worker. Call it on one thread only.</summary>
    /// <returns>Ends when they are ready.</returns>
    public Task Prepare(int halvings)
    {
        // A fault is not left on the worker: it is thrown where the copies are asked for.
        if (_work.IsFaulted)
            _work.GetAwaiter().GetResult();
        var wanted = Math.Min(halvings, Most);
        if (wanted < _ready || wanted <= Volatile.Read(ref _asked))
            return _work;
        Volatile.Write(ref _asked, wanted);
        return _work = _work.ContinueWith(static (_, halvings) =>
        {
            var self = (Halvings)halvings!;
            lock (self._making)
                self.Make(Volatile.Read(ref self._asked));
        }, this, CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
    }

    /// <summary>Leaves the full image to its owner. A copy that is being made is finished first.</summary>
    /// <remarks>Called, as the display's copies are disposed, only where the run is drawn.</remarks>
    public void Dispose()
    {
        lock (_making)
        {
            _isDisposed = true;
            for (var index = 1; index < _ready; index++)
                _copies[index]?.Dispose();
            foreach (var copy in _held ?? [])
                copy?.Dispose();
            (_ready, _held) = (1, null);
        }
    }

    /// <remarks>Called under <see cref="_making"/>.</remarks>
    void Make(int wanted)
    {
        while (!_isDisposed && _ready <= wanted)
        {
            _copies[_ready] = Halve(_copies[_ready - 1]!);
            _ready++;
        }
    }

    /// <summary>Sampled linearly at exactly half its size, each pixel is the mean of four.</summary>
    static SKImage Halve(SKImage image)
    {
        var half = new SKImageInfo(Math.Max(image.Width / 2, 1), Math.Max(image.Height / 2, 1), SKColorType.Rgba8888,
            SKAlphaType.Premul);
        using var bitmap = new SKBitmap(half);
        using (var pixels = bitmap.PeekPixels())
            if (!image.ScalePixels(pixels, Box))
                throw new InvalidOperationException($"An image of {image.Width} × {image.Height} could not be halved.");

        // The image shares the pixels of an immutable bitmap instead of copying them.
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}
