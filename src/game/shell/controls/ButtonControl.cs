/// <summary>The common button: a click sound and one action.</summary>
public class ButtonControl : ButtonBehaviour
{
    const float DimmedAlpha = 0.5f;

    /// <summary>The button is for developers, and hides itself at creation.</summary>
    public bool devOnly { get; set; }

    public Action? action { get; set; }

    public void SetInteractable(bool interactable) => IsInteractable = interactable;

    public override void OnClick()
    {
        PlayClickSound();
        action?.Invoke();
    }

    public virtual void SetHighlighted(bool highlighted) => SetBlendedHighlight(highlighted ? 0 : 1);

    /// <param name="dimming">From 0, highlighted, to 1.</param>
    public virtual void SetBlendedHighlight(float dimming) =>
        Button.TargetGraphic?.Alpha = float.Lerp(1, DimmedAlpha, Maths.Clamp01(dimming));

    protected override void OnCreated()
    {
        if (devOnly)
            Node.SetActive(false);
    }
}
