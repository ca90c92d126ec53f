namespace Floe.Engine.Tweening;

/// <summary>How a tween speeds up and slows down on its way.</summary>
public enum Ease
{
    Linear,
    In,
    Out,
    InOut,
    InSine,
    OutSine,
    InOutSine,
    OutCubic,

    /// <summary>Overshoots the end a little and settles back: a panel popping open.</summary>
    OutBack,

    /// <summary>Hits the end and bounces off it, lower each time.</summary>
    OutBounce,
    InOutBounce,
}
