using System.Buffers.Binary;

namespace Wispshot.Desktop.Tests;

/// <summary>What a window shows, read from the dump that <c>xwd</c> makes of it.</summary>
sealed class WindowPicture
{
    const int HeaderFields = 25, ColourEntryBytes = 12;

    readonly byte[] _dump;
    readonly int _pixels, _bytesPerPixel, _bytesPerLine;
    readonly bool _leastFirst;
    readonly uint _red, _green, _blue;

    WindowPicture(byte[] dump)
    {
        _dump = dump;
        var field = new uint[HeaderFields];
        for (var i = 0; i < HeaderFields; i++)
            field[i] = BinaryPrimitives.ReadUInt32BigEndian(dump.AsSpan(i * 4));
        (Width, Height, _leastFirst) = ((int)field[4], (int)field[5], field[7] == 0);
        (_bytesPerPixel, _bytesPerLine) = ((int)field[11] / 8, (int)field[12]);
        (_red, _green, _blue) = (field[14], field[15], field[16]);
        _pixels = (int)field[0] + (int)field[19] * ColourEntryBytes;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Dumps a window of the desktop into its folder and reads it.</summary>
    public static WindowPicture Of(VirtualDesktop desktop, string window)
    {
        var file = Path.Combine(desktop.Folder, "window.xwd");
        desktop.Do($"xwd -silent -id {window} -out {file}");
        return new WindowPicture(File.ReadAllBytes(file));
    }

    /// <summary>The colour of a pixel, counted from the top-left corner, as red, green and blue from 0 to 255.</summary>
    public (int Red, int Green, int Blue) this[int x, int y]
    {
        get
        {
            var start = _pixels + y * _bytesPerLine + x * _bytesPerPixel;
            uint value = 0;
            for (var i = 0; i < _bytesPerPixel; i++)
                value |= (uint)_dump[start + i] << (8 * (_leastFirst ? i : _bytesPerPixel - 1 - i));
            return (Channel(value, _red), Channel(value, _green), Channel(value, _blue));
        }
    }

    static int Channel(uint value, uint mask) => (int)((value & mask) >> System.Numerics.BitOperations.TrailingZeroCount(mask));
}
