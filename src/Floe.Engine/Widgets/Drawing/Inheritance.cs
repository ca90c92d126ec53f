namespace Floe.Engine.Widgets;

/// <summary>What a widget inherits from the entities above it.</summary>
/// <param name="Transform">From its own space to the screen, in interface units.</param>
/// <param name="Lift">How far its colours are raised toward white, under the mouse.</param>
public readonly record struct Inheritance(Matrix3x2 Transform, float Opacity, Area Clip, float Lift = 0)
{
    public static readonly Inheritance Screen = new(Matrix3x2.Identity, 1, Area.Everything);

    /// <summary>Neither faded out nor shrunk to nothing.</summary>
    public bool Shows => Opacity > 0.004f && MathF.Abs(Transform.GetDeterminant()) > 0.001f;

    public bool IsUpright => MathF.Abs(Transform.M12) + MathF.Abs(Transform.M21) < 1e-5f;

    /// <summary>What an entity's own widgets inherit.</summary>
    public static Inheritance Of(Entity entity) =>
        (entity.Parent is { } parent ? Of(parent).Inside(parent) : Screen).At(entity);

    public Inheritance Moved(Matrix3x2 local) => this with { Transform = local * Transform };

    public Inheritance Faded(float opacity) => this with { Opacity = Opacity * opacity };

    /// <summary>Steps down to a child.</summary>
    internal Inheritance At(Entity entity)
    {
        var right = Vector3.UnitX.Rotated(entity.LocalRotation).XY();
        var up = new Vector2(-right.Y, right.X) * entity.LocalScale.Y;
        right *= entity.LocalScale.X;
        var moved = Moved(new(right.X, right.Y, up.X, up.Y, entity.LocalPosition.X, entity.LocalPosition.Y));
        return entity.Find<WorldFollower>() is { IsInView: false } ? moved.Faded(0) : moved;
    }

    /// <summary>What an entity with this inheritance hands on to its children.</summary>
    internal Inheritance Inside(Entity entity)
    {
        if (entity.Find<Widget>() is not { Enabled: true } widget)
            return this;
        var inside = widget.FadesChildren ? Faded(widget.Opacity) : this;
        return widget.ClipsChildren
            ? inside with
            {
                Clip = Clip.Intersect(widget.Bounds.Transformed(Transform)),
            }
            : inside;
    }
}
