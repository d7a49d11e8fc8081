/// <summary>How the shop speaks to the player.</summary>
static class ShopMessages
{
    public const string AskKey = "shop/msg/buyitem", SuccessKey = "shop/msg/buyitemresult";

    const float NoticeSeconds = 1.5f;

    public static void Ask(string key, Action onYes) => MessageBox.ShowYesNoMessageT(key.Translated(), agreed =>
    {
        if (agreed)
            onYes();
    });

    public static void Tell(string key) => MessageBox.ShowOKMessage(key.Translated());

    /// <summary>A line that leaves by itself.</summary>
    public static void Notice(string text) => MessageBox.ShowMessage(text, NoticeSeconds);

    public static void Chime() => AudioFx.Instance?.Play("fx/purchase");
}
