namespace Floe.Game;

/// <summary>Paints all the widgets of one button, to show whether it can be used.</summary>
public sealed class ButtonStatus : GameComponent
{
    public Sprite[] buttonSprites;
    public Label[] buttonLabels;

    public void SetButtonActive(Colour colour) => Paint(colour);

    public void SetButtonInactive(Colour colour) => Paint(colour);

    void Paint(Colour colour)
    {
        foreach (var widget in buttonSprites.Concat<Widget>(buttonLabels))
            widget.Colour = colour;
    }
}
