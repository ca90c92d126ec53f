namespace Floe.Engine.Scenes;

// Where the object is. The world pose is worked out when it is asked for, and kept until something above it moves.
public sealed partial class Entity
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 worldMatrix;
    Quaternion worldRotation;
    bool isPoseStale = true;
    int poseVersion;

    /// <summary>Raised when the layer changes, and at the first move since the world pose was last asked for.</summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (value == localPosition)
                return;
            localPosition = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (value == localRotation)
                return;
            localRotation = value;
            InvalidatePose();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (value == localScale)
                return;
            localScale = value;
            InvalidatePose();
        }
    }

    /// <summary>Local pitch, yaw and roll in degrees; they read back in [0, 360).</summary>
    public Vector3 LocalEuler
    {
        get => Angles.Of(localRotation);
        set => LocalRotation = Angles.Rotation(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshPose();
            return worldRotation;
        }
        set =>
            LocalRotation = Quaternion.Normalize(
                Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value
            );
    }

    /// <summary>World pitch, yaw and roll in degrees; they read back in [0, 360).</summary>
    public Vector3 Euler
    {
        get => Angles.Of(Rotation);
        set => Rotation = Angles.Rotation(value);
    }

    public float Yaw => Euler.Y;

    /// <summary>The scale along the object's own axes; exact unless an unevenly scaled parent shears it.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : localScale * Parent.WorldScale;

    public Vector3 Forward => Vector3.UnitZ.Rotated(Rotation);
    public Vector3 Right => Vector3.UnitX.Rotated(Rotation);
    public Vector3 Up => Vector3.UnitY.Rotated(Rotation);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            RefreshPose();
            return ref worldMatrix;
        }
    }

    /// <summary>Changes whenever the world pose may have; compare it with the one you saw last.</summary>
    public int PoseVersion
    {
        get
        {
            RefreshPose();
            return poseVersion;
        }
    }

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public void SetScale(float scale) => LocalScale = new(scale);

    public float DistanceTo(Entity other) => Position.DistanceTo(other.Position);

    /// <summary>Points the z axis at a place, upright. Does nothing when the object is there already.</summary>
    public void LookAt(Vector3 target)
    {
        if (target != Position)
            Rotation = Angles.Look(target - Position);
    }

    /// <summary>Turns by pitch, yaw and roll about the object's own axes.</summary>
    public void Turn(Vector3 angles) => LocalRotation = Quaternion.Normalize(localRotation * Angles.Rotation(angles));

    /// <summary>Moves by world metres along the object's own axes.</summary>
    public void Move(Vector3 along) => Position += DirectionToWorld(along);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        if (WorldMatrix.IsIdentity)
            return worldPoint;
        return Matrix4x4.Invert(worldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : default;
    }

    public Vector3 DirectionToWorld(Vector3 localDirection) => localDirection.Rotated(Rotation);

    public Vector3 DirectionToLocal(Vector3 worldDirection) => worldDirection.Rotated(Quaternion.Conjugate(Rotation));

    void InvalidatePose()
    {
        // Everything below a stale object is stale already.
        if (isPoseStale)
            return;
        isPoseStale = true;
        Moved?.Invoke();
        foreach (var child in children)
            child.InvalidatePose();
    }

    void RefreshPose()
    {
        if (!isPoseStale)
            return;
        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        local.X *= localScale.X;
        local.Y *= localScale.Y;
        local.Z *= localScale.Z;
        local.Translation = localPosition;
        worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        worldRotation = Parent is null ? localRotation : Parent.worldRotation * localRotation;
        isPoseStale = false;
        poseVersion++;
    }
}
