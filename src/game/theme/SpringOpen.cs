/// <summary>Makes its node spring up to full size each time it is shown.</summary>
public sealed class SpringOpen : Component
{
    const float Seconds = 0.32f, StartScale = 0.7f;

    float _progress;

    protected override void OnEnabled() => Show(0);

    /// <summary>Hidden, it stands at its full size, so that what is drawn of it ahead is drawn as it will rest.</summary>
    protected override void OnDisabled() => Show(1);

    protected override void OnFrame()
    {
        if (_progress < 1)
            Show(Math.Min(_progress + Clock.UnscaledDeltaTime / Seconds, 1));
    }

    void Show(float progress)
    {
        _progress = progress;
        Node.LocalScale = new Vector2(Ease.OutBack.Between(StartScale, 1, progress)).WithZ(1);
    }
}
