namespace Orn.UI;

/// <summary>Tells others when its rectangle has a new size.</summary>
public sealed class UIRectChange : Component
{
    public event Action? RectTransformDimensionsChanged;

    protected override void OnResized() => RectTransformDimensionsChanged?.Invoke();
}
