namespace Floe.Engine.Physics;

/// <summary>A cylinder with round ends. It lies along z, like an animal's body, unless it stands like a trunk.</summary>
public sealed class CapsuleCollider : Collider
{
    static readonly Quaternion StandUp = Angles.Rotation(90, 0, 0);

    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    /// <summary>The length from tip to tip; anything below the diameter gives a ball.</summary>
    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 1;

    /// <summary>Along the object's y axis instead of its z axis.</summary>
    public bool IsUpright
    {
        get;
        set => Change(ref field, value);
    }

    internal override Volume Measure()
    {
        var scale = WorldScale;
        var (along, across) = IsUpright ? (scale.Y, scale.Z) : (scale.Z, scale.Y);
        var radius = AtLeastASpeck(Radius * MathF.Max(scale.X, across));
        var halfCore = new Vector3(0, 0, MathF.Max(Height * along / 2 - radius, 0));
        return new(Entity.ToWorld(Centre), IsUpright ? Entity.Rotation * StandUp : Entity.Rotation, halfCore, radius);
    }
}
