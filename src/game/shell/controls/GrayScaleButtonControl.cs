/// <summary>A button that turns grey, pictures and all, and dims its texts while it is off.</summary>
public class GrayScaleButtonControl : ButtonBehaviour
{
    const float DimmedTextAlpha = 0.7f;

    public Action? action { get; set; }

    public Button ButtonPtr => Button;

    public override bool IsInteractable
    {
        get => base.IsInteractable;
        // Goes through SetEnableState, so that setting the property also changes the look of the
        // button and its children.
        set => SetEnableState(value);
    }

    public override void OnClick()
    {
        PlayClickSound();
        action?.Invoke();
    }

    public virtual void SetEnableState(bool enable)
    {
        // The children are repainted only on a change of state; one added while the button is off
        // keeps its own look until the next change.
        if (enable == Button.IsInteractable)
            return;
        Button.IsInteractable = enable;
        Button.TargetGraphic?.Material = MaterialFor(enable);
        InternalSetChildEnableColor(Node, enable);
    }

    /// <summary>
    /// Walks the whole tree below the node but not the node itself, whose target graphic
    /// SetEnableState has already handled.
    /// </summary>
    public virtual void InternalSetChildEnableColor(Node node, bool enable)
    {
        foreach (var child in node.Children)
        {
            InternalSetChildEnableColor(child, enable);
            // A label's alpha is set to exactly 1 or 0.7, whatever it was before. An image is
            // greyed only on a node without a label.
            if (child.Get<Label>() is { } text)
                (text.Alpha, text.ShowsOutline) = (enable ? 1 : DimmedTextAlpha, enable);
            else
                child.Get<Image>()?.Material = MaterialFor(enable);
        }
    }

    static Material MaterialFor(bool enable) =>
        enable ? Material.Normal : GameResources.Instance?.UIGrayMaterial ?? Material.Gray;
}
