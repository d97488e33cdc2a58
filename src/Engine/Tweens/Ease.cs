namespace Engine.Tweens;

/// <summary>The shape of a tween's progress over its time.</summary>
public enum Ease : byte
{
    Linear,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    OutExpo, InOutExpo,
    InBack, OutBack, InOutBack,
    OutBounce,
    OutElastic,
    InSine, OutSine, InOutSine,
}
