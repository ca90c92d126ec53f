namespace Floe.Content.Interface;

/// <summary>The layers of the two maps that icons are placed on, in the units that the rules use.</summary>
public sealed record MapLayers(Entity Map, Entity Minimap)
{
    /// <summary>An icon that is not yet shown, of a size on the screen whatever the layer's zoom.</summary>
    public static Sprite Pin(Entity layer, string spriteName, float size)
    {
        var icon = layer.Icon(spriteName, default, size);
        icon.Entity.SetScale(1 / layer.LocalScale.X);
        icon.Enabled = false;
        return icon;
    }
}
