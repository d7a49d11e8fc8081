/*
 * Plays music from a queue of half-second buffers. Each frame, Continue submits what the worker
 * has finished and starts another decode while fewer than three buffers wait. All decodes share
 * one buffer, so the next begins only after the last has been submitted.
 */
using Microsoft.Xna.Framework.Audio;

namespace Wispshot.Desktop;

/// <summary>One playing of music, which a worker decodes about a second ahead of the ear.</summary>
sealed class StreamedVoice : Voice
{
    const int BuffersPerSecond = 2, BuffersAhead = 3;

    readonly Decoder _decoder;
    readonly DynamicSoundEffectInstance _stream;
    readonly byte[] _buffer;
    Task<int>? _decoding;
    bool _hasEnded;

    public StreamedVoice(Decoder decoder)
        : this(decoder, new DynamicSoundEffectInstance(decoder.SampleRate, decoder.Channels)) { }

    StreamedVoice(Decoder decoder, DynamicSoundEffectInstance stream) : base(stream) =>
        (_decoder, _stream, _buffer) = (decoder, stream, decoder.BufferFor(decoder.SampleRate / BuffersPerSecond));

    /// <summary>
    /// Kept here because the decoder does the looping; a change reaches the next decode, not
    /// buffers already queued.
    /// </summary>
    protected override bool Loops { get; set; }

    public override bool Continue()
    {
        // A stopped voice stays listed until its worker is done, so that disposing of it need not
        // hold up a frame.
        if (!base.Continue())
            return _decoding is { IsCompleted: false };

        if (_decoding is { IsCompleted: true } decoded)
        {
            _decoding = null;
            if (decoded.Exception is { } failure)
                Log.Error(failure.GetBaseException());
            // IsFaulted is tested first, since Result would throw the failure again.
            _hasEnded = decoded.IsFaulted || decoded.Result == 0;
            if (!_hasEnded)
                _stream.SubmitBuffer(_buffer, 0, decoded.Result);
        }

        if (!_hasEnded && _stream.PendingBufferCount < BuffersAhead)
            _decoding ??= Task.Run(Decode);
        return !_hasEnded || _stream.PendingBufferCount > 0;
    }

    public override void Dispose()
    {
        // The worker may still be reading from the decoder, so it is awaited before the decoder
        // goes.
        base.Dispose();
        ((Task?)_decoding)?.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        _decoder.Dispose();
    }

    int Decode() => _decoder.Read(_buffer, Loops);
}
