using Orn.UI;

/// <summary>Browses the chapters when the held pointer travels sideways, after a streak has crossed the page.</summary>
public sealed class ChapterSwipe : Component
{
    public const string ClipName = "SideBtnEf";

    float? DragBeginX;

    public required ClipPlayer SlideLeftParticle { get; init; }
    public required ClipPlayer SlideRightParticle { get; init; }

    /// <summary>In screen pixels.</summary>
    public float DragActiveDistance { get; init; } = 70;

    public bool IsAvailableDrag { get; set; } = true;

    /// <summary>Hears −1 for the previous chapter and 1 for the next.</summary>
    public Action<int>? OnSwiped { get; set; }

    public void Watch()
    {
        var x = Input.PointerPosition.X;
        if (!IsAvailableDrag || !Input.IsHeld(PointerButton.Left) || DialogUISystem.CurrentOpenDialogCount > 0)
            DragBeginX = null;
        else if (DragBeginX is not { } begin || Input.WentDown(PointerButton.Left))
            DragBeginX = x;
        else if (Math.Abs(x - begin) >= DragActiveDistance)
            Slide(Math.Sign(x - begin));
    }

    /// <summary>Also clears away a slide that was cut short by the page closing.</summary>
    protected override void OnEnabled() => Rest();

    void Slide(int step)
    {
        (IsAvailableDrag, DragBeginX) = (false, null);
        var effect = step < 0 ? SlideLeftParticle : SlideRightParticle;
        effect.Node.SetActive(true);
        AudioFx.Instance?.Play("fx/swipe");
        this.PlayAnimation(effect, ClipName, _ =>
        {
            OnSwiped?.Invoke(step);
            Rest();
        });
    }

    void Rest()
    {
        (IsAvailableDrag, DragBeginX) = (true, null);
        SlideLeftParticle.Node.SetActive(false);
        SlideRightParticle.Node.SetActive(false);
    }
}
