/// <summary>How the shop speaks to the player.</summary>
static class ShopMessages
{
    /// <summary>
    /// Ask and Tell translate the key themselves, so callers pass keys such as these, not finished
    /// text.
    /// </summary>
    public const string AskKey = "shop/msg/buyitem", SuccessKey = "shop/msg/buyitemresult";

    public static void Ask(string key, Action onYes) => MessageBox.Ask(key.Translated(), onYes);

    public static void Tell(string key) => MessageBox.ShowOKMessage(key.Translated());

    public static void Chime() => AudioFx.Instance?.Play("fx/purchase");
}
