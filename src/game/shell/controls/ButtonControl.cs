/// <summary>The game's common button: a click sound and one action.</summary>
public class ButtonControl : Component
{
    /// <summary>The button hides itself; only a developer's build shows it again.</summary>
    public bool devOnly { get; init; }

    /// <summary>What a click does; set by the screen that owns the button.</summary>
    public Action? action { get; set; }

    public Button Button => field ??= Node.Require<Button>();

    public bool IsInteractable
    {
        get => Button.IsInteractable;
        set => Button.IsInteractable = value;
    }

    public void SetInteractable(bool interactable) => IsInteractable = interactable;

    public virtual void OnClick()
    {
        AudioFx.Instance?.Play("fx/button");
        action?.Invoke();
    }

    public virtual void SetHighlighted(bool highlighted) => SetBlendedHighlight(highlighted ? 0 : 1);

    /// <summary>From 0, fully shown, to 1, half faded.</summary>
    public virtual void SetBlendedHighlight(float fade) => Button.TargetGraphic?.Alpha = float.Lerp(1, 0.5f, Maths.Clamp01(fade));

    protected override void OnCreated()
    {
        if (devOnly)
            Node.SetActive(false);
    }

    protected override void OnStarted() => Button.Clicked += OnClick;
}
