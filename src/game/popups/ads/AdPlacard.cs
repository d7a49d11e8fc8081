using Orn;

/// <summary>A full-screen advertisement: a tip that stays for five seconds, unless the player closes it.</summary>
/// <remarks>It runs on the engine's clock, because the game's clock stands still while it shows.</remarks>
public sealed class AdPlacard : Component
{
    public const string Path = "Prefab/Ads/Placard";
    public const int Seconds = 5;

    Action<bool>? _closed;
    bool _rewarded;
    float _left = Seconds;
    int _secondsShown;

    public required Label Title { get; init; }
    public required Label Advice { get; init; }
    public required Label Countdown { get; init; }
    public required Image Progress { get; init; }
    public required ButtonControl CloseButton { get; init; }
    public required RectNode Stage { get; init; }

    /// <param name="closed">Told once whether the countdown ran out.</param>
    public void Open(GameTip tip, bool rewarded, Action<bool> closed)
    {
        (_rewarded, _closed) = (rewarded, closed);
        Title.Text = tip.TitleKey.Translated();
        Advice.Text = tip.TextKey.Translated();
        Stage.Holding(GameTipLayout.Build(tip));
        ShowTimeLeft();
    }

    protected override void OnCreated() => CloseButton.action = Node.Destroy;

    protected override void OnFrame()
    {
        if (_closed is null)
            return;

        _left -= Clock.UnscaledDeltaTime;
        ShowTimeLeft();
        if (_left <= 0 || Input.WentDown(Key.Escape))
            Node.Destroy();
    }

    // Reported from here, so that the end of its scene counts as a close too.
    protected override void OnDestroyed() => _closed?.Invoke(_left <= 0);

    void ShowTimeLeft()
    {
        Progress.FillAmount = 1 - (_left / Seconds);
        var seconds = Math.Max(1, (int)MathF.Ceiling(_left));
        if (seconds == _secondsShown)
            return;

        _secondsShown = seconds;
        Countdown.Text = Translations.Instance.Format(_rewarded ? "tip/countdown/reward" : "tip/countdown/continue", seconds);
    }
}
