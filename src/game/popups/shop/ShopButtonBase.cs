using Datastructure;

/// <summary>What the two buy buttons share: the click, the grey look and the way from the question to the purchase.</summary>
public abstract class ShopButtonBase : Component
{
    const float DimmedTextAlpha = 0.5f;

    public Button ButtonPtr => field ??= Node.Require<Button>();

    /// <summary>The part whose texts and pictures turn grey with the button.</summary>
    protected abstract Node ShownView { get; }

    public abstract void OnClick();

    public virtual void SetEnableState(bool enable)
    {
        if (enable == ButtonPtr.IsInteractable)
            return;
        ButtonPtr.IsInteractable = enable;
        ButtonPtr.TargetGraphic?.Material = MaterialFor(enable);
        SetChildEnableColor(ShownView, enable);
    }

    public void SetChildEnableColor(Node? root, bool enable)
    {
        foreach (var child in root?.Children ?? [])
        {
            child.Get<Label>()?.Alpha = enable ? 1 : DimmedTextAlpha;
            child.Get<Graphic>()?.Material = MaterialFor(enable);
            SetChildEnableColor(child, enable);
        }
    }

    protected static void PlayClickSound() => AudioFx.Instance?.Play("fx/button");

    /// <summary>Buys the product if the player says yes. A refusal is explained by the game service.</summary>
    protected static void AskAndBuy(ShopProductConfig product, string askKey, Action onBought) =>
        ShopMessages.Ask(askKey, () => AppContext.NetLogic?.OnExecuteBuyShopProduct(product, bought =>
        {
            if (!bought)
                return;
            ShopMessages.Chime();
            onBought();
        }));

    protected override void OnEnabled() => ButtonPtr.Clicked += OnClick;

    protected override void OnDisabled() => ButtonPtr.Clicked -= OnClick;

    static Material MaterialFor(bool enable) =>
        enable ? Material.Normal : GameResources.Instance?.UIGrayMaterial ?? Material.Gray;
}
