namespace Floe.Engine.Graphics;

/// <summary>
/// Takes a picture along its entity's forward axis. Screen points are in interface units: the origin is at the centre
/// of the window and y is up.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 45;
    public float NearPlane { get; set; } = 0.15f;

    /// <summary>Beyond this only the backdrop and the sky are drawn.</summary>
    public float FarPlane { get; set; } = 90;
    public LayerMask CullingMask { get; set; } = LayerMask.All;

    /// <summary>What the picture keeps in view: the boughs and grass in a cone from the camera to it thin out.</summary>
    public Vector3? Subject { get; set; }

    /// <summary>The radius of that cone at the subject.</summary>
    public float SubjectReach { get; set; } = 1.5f;

    /// <summary>What shows where nothing is drawn. Null for the colour of the fog.</summary>
    public Colour? Background { get; set; }

    /// <summary>When set, the picture goes into this texture, for a widget or material to show.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>Lights the picture with clear daylight, whatever the hour and weather in the scene.</summary>
    public bool StudioLight { get; set; }

    public float Aspect =>
        Target is null
            ? Scene.Graphics.ScreenSize.X / Scene.Graphics.ScreenSize.Y
            : (float)Target.Width / Target.Height;

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Entity.Position, Entity.Forward, Entity.Up);

    /// <summary>Interface units from the centre of the screen for each metre aside, one metre ahead.</summary>
    float FocalLength => Scene.Graphics.ScreenSize.Y / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    public Matrix4x4 Projection(float near, float far) =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Aspect, near, far);

    /// <summary>Where a point appears on the screen. Z is its depth in metres, negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        var scale = FocalLength / MathF.Max(MathF.Abs(seen.Z), 1e-4f);
        return new Vector3(seen.X * scale, seen.Y * scale, seen.Z);
    }

    /// <summary>The point that appears at a screen point, at a depth in metres.</summary>
    public Vector3 ScreenToWorld(Vector2 point, float depth) =>
        Entity.Position + Vector3.Transform(new Vector3(point / FocalLength, 1) * depth, Entity.Rotation);

    /// <summary>The ray from the camera through a screen point.</summary>
    public Ray RayThrough(Vector2 point) =>
        new(
            Entity.Position,
            Vector3.Normalize(Vector3.Transform(new Vector3(point / FocalLength, 1), Entity.Rotation))
        );

    /// <summary>Whether a point is in front of the camera and inside the picture.</summary>
    public bool Sees(Vector3 point)
    {
        var seen = WorldToScreen(point);
        var half = Scene.Graphics.ScreenSize / 2;
        return seen.Z > 0 && MathF.Abs(seen.X) <= half.X && MathF.Abs(seen.Y) <= half.Y;
    }

    protected override void OnEnable() => Scene.Graphics.Cameras.Add(this);

    protected override void OnDisable() => Scene.Graphics.Cameras.Remove(this);
}
