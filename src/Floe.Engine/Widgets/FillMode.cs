namespace Floe.Engine.Widgets;

/// <summary>The way in which a sprite fills up.</summary>
public enum FillMode
{
    Rightward,
    Leftward,
    Upward,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,
}
