/// <summary>The shop page: a stall in which the shop's dialog lives while the page is open.</summary>
public sealed class MainPageShopView : MainPageViewBase
{
    public required RectNode ShopViewRect { get; init; }

    public override MainPageViewBase OnFireOpenPage()
    {
        base.OnFireOpenPage();
        IngameShopPopupDialog.OpenPopup(ShopViewRect);
        AppContext.BGM?.PlayAudio("Audio/BGM/Main/Shop01", volume: 0.8f);
        return this;
    }

    public override MainPageViewBase OnFireClosePage()
    {
        IngameShopPopupDialog.ClosePopup();
        return base.OnFireClosePage();
    }
}
