namespace Wispshot.Engine;

/// <summary>A set of buttons or keys: which are down, and which went down in this frame.</summary>
sealed class Switches
{
    ulong _down, _wentDown;

    public bool IsDown(int code) => Has(_down, code);

    public bool IsHeld(int code) => Has(_down | _wentDown, code);

    public bool WentDown(int code) => Has(_wentDown, code);

    public void BeginFrame() => _wentDown = 0;

    public void Press(int code)
    {
        _wentDown |= 1UL << code & ~_down;
        _down |= 1UL << code;
    }

    public void Release(int code) => _down &= ~(1UL << code);

    public void ReleaseAll() => _down = 0;

    static bool Has(ulong set, int code) => (set >> code & 1) != 0;
}
