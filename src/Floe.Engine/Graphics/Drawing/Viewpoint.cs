namespace Floe.Engine.Graphics;

/// <summary>What a picture is drawn for.</summary>
public enum ViewPurpose
{
    Picture,
    Shadows,
    Reflection,
}

/// <summary>Where a picture is taken from, and so what can be left out of it.</summary>
public readonly struct Viewpoint
{
    readonly Vector4 left,
        right,
        bottom,
        top;

    /// <param name="eye">Distances are measured from here. For shadows it is still the camera's place.</param>
    public Viewpoint(ViewPurpose purpose, Vector3 eye, in Matrix4x4 view, in Matrix4x4 projection, float range)
    {
        Purpose = purpose;
        Eye = eye;
        Range = range;
        Right = new Vector3(view.M11, view.M21, view.M31);
        Up = new Vector3(view.M12, view.M22, view.M32);
        Forward = new Vector3(view.M13, view.M23, view.M33);

        var clip = Matrix4x4.Transpose(view * projection);
        left = Side(clip.W + clip.X);
        right = Side(clip.W - clip.X);
        bottom = Side(clip.W + clip.Y);
        top = Side(clip.W - clip.Y);
    }

    public ViewPurpose Purpose { get; }
    public Vector3 Eye { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }

    /// <summary>Things wholly farther from the eye than this are not drawn, the backdrop excepted.</summary>
    public float Range { get; }

    public bool Sees(in BoundingSphere sphere) => IsInRange(sphere) && IsInFrame(sphere);

    public bool IsInRange(in BoundingSphere sphere) => Vector3.Distance(sphere.Centre, Eye) - sphere.Radius <= Range;

    public bool IsInFrame(in BoundingSphere sphere)
    {
        var centre = new Vector4(sphere.Centre, 1);
        return Vector4.Dot(left, centre) >= -sphere.Radius
            && Vector4.Dot(right, centre) >= -sphere.Radius
            && Vector4.Dot(bottom, centre) >= -sphere.Radius
            && Vector4.Dot(top, centre) >= -sphere.Radius;
    }

    static Vector4 Side(Vector4 plane) => plane / plane.AsVector3().Length();
}
