using System.Runtime.InteropServices;
using System.Text;

namespace Wispshot.Desktop;

/// <summary>The kinds of SDL event that the game reads; SDL numbers them in blocks of 0x100.</summary>
enum SdlEventType : uint { Window = 0x200, KeyDown = 0x300, KeyUp, Text = 0x303, Motion = 0x400, ButtonDown, ButtonUp, Wheel }

/// <summary>The fields of SDL's event union that the game reads. Which of them hold depends on the type.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
unsafe struct SdlEvent
{
    public const byte FocusGained = 12, FocusLost = 13;
    public const byte LeftButton = 1, RightButton = 3;

    [FieldOffset(0)] public SdlEventType Type;
    [FieldOffset(12)] public byte WindowChange;
    [FieldOffset(20)] public int KeyCode;
    [FieldOffset(16)] public byte Button;
    [FieldOffset(20)] public int X;
    [FieldOffset(24)] public int Y;
    [FieldOffset(32)] public float WheelNotches;
    [FieldOffset(12)] fixed byte _text[32];

    public readonly string Text
    {
        get
        {
            fixed (byte* text = _text)
                return Encoding.UTF8.GetString(MemoryMarshal.CreateReadOnlySpanFromNullTerminated(text));
        }
    }
}
