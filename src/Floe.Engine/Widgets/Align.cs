namespace Floe.Engine.Widgets;

/// <summary>Which side something keeps to. Start is the left, or the top.</summary>
public enum Align
{
    Start,
    Centre,
    End,
}
