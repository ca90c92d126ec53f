namespace Floe.Engine.Graphics;

/// <summary>A component that shows something while it is enabled.</summary>
public abstract class Drawable : Component
{
    internal int Slot { get; set; } = -1;

    public bool CastsShadow { get; set; } = true;
    public bool IsReflected { get; set; } = true;

    /// <summary>Adds what it shows to the list. Called once for each viewpoint; it must not change the game.</summary>
    public abstract void Draw(DrawList list);

    internal bool AppearsIn(ViewPurpose purpose) =>
        purpose switch
        {
            ViewPurpose.Shadows => CastsShadow,
            ViewPurpose.Reflection => IsReflected,
            _ => true,
        };

    protected override void OnEnable() => Scene.Graphics.Add(this);

    protected override void OnDisable() => Scene.Graphics.Remove(this);
}
