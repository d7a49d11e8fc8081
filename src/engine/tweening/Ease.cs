namespace Wispshot.Engine;

/// <summary>How a tween's progress follows its time. Stage files store these by number, so the order is fixed.</summary>
public enum Ease
{
    /// <summary><see cref="OutQuad"/> for a value and <see cref="Linear"/> for a sequence.</summary>
    Unset,
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InElastic, OutElastic, InOutElastic,
    InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,

    /// <summary>The flashes go there, back and there again.</summary>
    Flash,
    InFlash, OutFlash, InOutFlash,
}
