using static MainSceneLogic;

/// <summary>The navigation bar: a highlight glides to the chosen page, whose icon rises and shows its name.</summary>
public sealed class MainPageViewController : Component
{
    const float LabelDelay = 0.2f;

    float[] IconPosition0 = [];
    Sequence? CurrentAnimSequnce;

    /// <summary>Like the buttons and the targets, in the order of <see cref="PageView"/>.</summary>
    public required IReadOnlyList<Color> ViewButtonColor { get; init; }

    /// <summary>Each has a child "Icon", and that a child "Text".</summary>
    public required IReadOnlyList<ButtonControl> PageViewButton { get; init; }

    public required IReadOnlyList<RectNode> NavigationTarget { get; init; }
    public required Image NavigationImage { get; init; }
    public required Image HeroIconImage { get; init; }

    public float RestoreAnimTime { get; init; } = 0.7f;
    public float TransitionsAnimTime { get; init; } = 0.7f;
    public float TransitionsIconHeight { get; init; } = 80;

    public PageView CurrentPageView { get; private set; } = PageView.NumValues;

    /// <summary>Hears the previous and the new page as soon as a switch begins.</summary>
    public Action<PageView, PageView>? Callback { get; set; }

    public void OnFireGoPageView(PageView view)
    {
        if (!IsNodeActive || view == CurrentPageView)
            return;
        CurrentAnimSequnce?.Kill();
        var previous = CurrentPageView;
        if (previous != PageView.NumValues)
            Restore(previous);
        CurrentPageView = view;
        CurrentAnimSequnce = Highlight(view).OnComplete(() => CurrentAnimSequnce = null);
        Callback?.Invoke(previous, view);
    }

    protected override void OnCreated()
    {
        IconPosition0 = new float[PageViewButton.Count];
        foreach (var (index, button) in PageViewButton.Index())
        {
            var page = (PageView)index;
            ResetLabel(page, enabled: false);
            IconPosition0[index] = IconOf(page).AnchoredPosition.Y;
            button.action = () => OnFireGoPageView(page);
        }

        ShowHeroIcon();
    }

    protected override void OnEnabled() => AppContext.NetLogic?.OnUpdateUserChangeHero += ShowHeroIcon;

    protected override void OnDisabled()
    {
        AppContext.NetLogic?.OnUpdateUserChangeHero -= ShowHeroIcon;
        Callback = null;
    }

    Sequence Highlight(PageView view)
    {
        var (index, seconds, icon) = ((int)view, TransitionsAnimTime, IconOf(view));
        var colour = index < ViewButtonColor.Count ? ViewButtonColor[index] : Color.Gray;

        // The icon may still be sinking from its last turn. The highlight moves in the bar's own space, so that it
        // arrives even if the window is resized on the way.
        Tweens.Kill(icon);
        var goal = NavigationTarget[index].AnchoredPosition;
        return new Sequence()
            .Append(NavigationImage.TweenColor(colour, seconds).Eased(Ease.Linear))
            .Join(NavigationImage.RectNode.TweenAnchoredPosition(goal, seconds).Eased(Ease.OutBack))
            .Join(icon.TweenAnchoredPosition(Axis.Y, TransitionsIconHeight, seconds).Eased(Ease.OutBack))
            .Join(ResetLabel(view, enabled: true).TweenAlpha(1, seconds - LabelDelay).Delayed(LabelDelay));
    }

    void Restore(PageView view)
    {
        var icon = IconOf(view);
        Tweens.Kill(icon);
        ResetLabel(view, enabled: false);
        icon.TweenAnchoredPosition(Axis.Y, IconPosition0[(int)view], RestoreAnimTime).Eased(Ease.OutBack);
    }

    RectNode IconOf(PageView view) => (RectNode)PageViewButton[(int)view].Node.Require("Icon");

    Label ResetLabel(PageView view, bool enabled)
    {
        var label = IconOf(view).Require("Text").Require<Label>();
        (label.Alpha, label.Enabled) = (0, enabled);
        return label;
    }

    void ShowHeroIcon()
    {
        if (IsNodeActive && AppContext.NetLogic is { IsActiveLogic: true } player)
            HeroIconImage.Sprite = AppContext.Resources?.TryFindSprite($"Sprite/Hero/Btn_Menu00_{player.ActiveHeroNumber:D2}");
    }
}
