/// <summary>How message boxes and the error screen appear.</summary>
static class PopInMotion
{
    public static Sequence PopIn(this Node panel) => new Sequence()
        .Append(panel.TweenScale(1.2f, 0.2f).Eased(Ease.OutSine))
        .Append(panel.TweenScale(1, 0.5f).Eased(Ease.OutSine))
        .WithTarget(panel);
}
