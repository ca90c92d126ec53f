namespace Floe.Game;

/// <summary>A listener of a colour picker that paints the mesh on its own entity.</summary>
public sealed class UIColorRenderer : GameComponent
{
    public void OnColorChange()
    {
        if (UIColorPicker.current is { } picker)
            Entity.Get<MeshView>().OwnMaterial.Colour = picker.value;
    }
}
