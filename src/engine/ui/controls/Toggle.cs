namespace Wispshot.Engine;

/// <summary>A control that each click turns on or off.</summary>
public sealed class Toggle : Control, IClickHandler
{
    bool _isOn;

    /// <summary>Raised by a click and by setting <see cref="IsOn"/>.</summary>
    public event Action<bool>? ValueChanged;

    /// <summary>Shown while the toggle is on.</summary>
    public Node? Mark { get; set; }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;
            SetQuietly(value);
            ValueChanged?.Invoke(value);
        }
    }

    /// <summary>Shows a value without raising the event.</summary>
    public void SetQuietly(bool isOn)
    {
        _isOn = isOn;
        Mark?.SetActive(isOn);
    }

    void IClickHandler.OnClick(PointerEvent pointer) => IsOn ^= TakesInput;

    protected override void OnCreated() => SetQuietly(_isOn);
}
