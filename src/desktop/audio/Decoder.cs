/*
 * Decodes Ogg Vorbis into interleaved 16-bit samples, a whole file at once or one buffer after
 * another. Each Read goes on where the last one stopped. Calls share the reader and the scratch
 * array, so they must not overlap.
 */
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;
using NVorbis;

namespace Wispshot.Desktop;

/// <summary>A whole sound as 16-bit samples.</summary>
sealed record Pcm(byte[] Bytes, int SampleRate, AudioChannels Channels);

/// <summary>Turns an Ogg Vorbis file into 16-bit samples.</summary>
sealed class Decoder(string file) : IDisposable
{
    readonly float[] _samples = new float[4096];
    VorbisReader _reader = new(file);

    public int SampleRate => _reader.SampleRate;
    public AudioChannels Channels => (AudioChannels)_reader.Channels;

    public static Pcm ReadAll(string file)
    {
        using var decoder = new Decoder(file);
        var bytes = decoder.BufferFor(decoder._reader.TotalSamples);
        decoder.Read(bytes, loops: false);
        return new Pcm(bytes, decoder.SampleRate, decoder.Channels);
    }

    /// <summary>
    /// Half a second of stereo at 44,100 Hz is 22,050 × 2 × 2 = 88,200 bytes.
    /// </summary>
    public byte[] BufferFor(long samplesPerChannel) => new byte[samplesPerChannel * (int)Channels * sizeof(short)];

    /// <summary>Answers how many bytes it wrote: all that fit, unless the sound has ended.</summary>
    public int Read(byte[] buffer, bool loops)
    {
        var output = MemoryMarshal.Cast<byte, short>(buffer.AsSpan());
        var filled = 0;
        while (filled < output.Length)
        {
            // Counts samples of both channels together in stereo. Asking for no more than still
            // fits matters, since surplus samples would be lost to the next call.
            var count = _reader.ReadSamples(_samples, 0, Math.Min(_samples.Length, output.Length - filled));
            for (var index = 0; index < count; index++)
                output[filled++] = (short)(_samples[index] * short.MaxValue);
            if (count > 0)
                continue;
            if (!loops)
                break;
            // Reopening the file in the middle of a buffer lets the start follow the end without a
            // gap.
            _reader.Dispose();
            _reader = new VorbisReader(file);
        }

        return filled * sizeof(short);
    }

    public void Dispose() => _reader.Dispose();
}
