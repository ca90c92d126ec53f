namespace Floe.Engine.Widgets;

/// <summary>How heavy a label's letters are.</summary>
public enum FontWeight
{
    Regular,
    SemiBold,
    Bold,
}
