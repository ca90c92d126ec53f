namespace Floe.Game;

/// <summary>A listener of a colour picker that paints a widget.</summary>
public sealed class UIColorWidget : GameComponent
{
    public Widget widget;

    public void OnColorChange()
    {
        if (UIColorPicker.current is { } picker)
            widget.Colour = picker.value;
    }
}
