using Orn.UI;

/// <summary>The aim and the touch as a mode logic sees them.</summary>
public interface IFightInputLogic
{
    bool IsActiveLogic { get; set; }

    /// <summary>Raised with the aim at an accepted touch.</summary>
    event Action<Vector3> OnFirePlayerInputEvent;
}

/// <summary>Swings the aim to and fro, and turns a touch on the field into a shot along it.</summary>
public sealed class FightInputLogic : Component, IPointerDownHandler, IFightInputLogic
{
    const float RefireDelay = 0.09f;

    bool _IsActiveLogic;

    public event Action<Vector3>? OnFirePlayerInputEvent;

    public required InvisibleUIGraphic TargetInputArea { get; init; }
    public required Node GuideArrowTarget { get; init; }

    /// <summary>Degrees a second; its sign is the direction of the swing.</summary>
    public float AnglesMovingWeight { get; private set; } = 1;

    /// <summary>How far the aim swings to either side of straight up, in degrees.</summary>
    public float AngleDegreeMinMax { get; private set; } = 45;

    /// <summary>Z is the aim in degrees: 0 is straight up, and more is further left.</summary>
    public Vector3 CurrentEulerAngles { get; private set; } = new(0, 1, 0);

    /// <summary>Seconds until the next touch is accepted.</summary>
    public float InputDelayTime { get; set; }

    /// <summary>The guide shows only while the player can shoot along it, until <see cref="HideGuide"/>.</summary>
    public bool IsActiveLogic
    {
        get => IsNodeActive && _IsActiveLogic;
        set
        {
            (_IsActiveLogic, InputDelayTime) = (value, 0);
            GuideArrowTarget.SetActive(value);
        }
    }

    /// <summary>The fight is decided: the guide goes, though a touch is still heard while the input is active.</summary>
    public void HideGuide() => GuideArrowTarget.SetActive(false);

    public void OnStartGame(float weight, float degree) =>
        (AnglesMovingWeight, AngleDegreeMinMax, IsActiveLogic) = (weight, degree, true);

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!IsActiveLogic || InputDelayTime > 0)
            return;
        InputDelayTime = RefireDelay;
        OnFirePlayerInputEvent?.Invoke(CurrentEulerAngles);
    }

    protected override void OnFrame()
    {
        if (!IsActiveLogic)
            return;
        InputDelayTime = Math.Max(0, InputDelayTime - GameClock.DeltaTime);
        var angle = CurrentEulerAngles.Z + GameClock.DeltaTime * AnglesMovingWeight;
        if (Math.Abs(angle) > AngleDegreeMinMax)
            AnglesMovingWeight = -AnglesMovingWeight;
        GuideArrowTarget.LocalRotation = MathUtil.Clamp(angle, -AngleDegreeMinMax, AngleDegreeMinMax);
        CurrentEulerAngles = new Vector3(0, 0, GuideArrowTarget.LocalRotation);
    }
}
