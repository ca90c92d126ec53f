namespace Floe.Engine.Widgets;

/// <summary>Where the interface gets its pictures and letters from.</summary>
public interface IInterfaceArt
{
    Picture? FindPicture(string name);

    Typeface Typeface(FontWeight weight);
}
