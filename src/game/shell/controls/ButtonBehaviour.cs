/// <summary>
/// What the game's button controls share: each hears the clicks of the engine button on its node from its first frame on.
/// </summary>
public abstract class ButtonBehaviour : Component
{
    Button? buttonPtr;

    public Button Button => buttonPtr ??= Node.Require<Button>();

    public virtual bool IsInteractable
    {
        get => Button.IsInteractable;
        set => Button.IsInteractable = value;
    }

    public abstract void OnClick();

    protected static void PlayClickSound() => AudioFx.Instance?.Play("fx/button");

    protected override void OnStarted() => Button.Clicked += OnClick;
}
