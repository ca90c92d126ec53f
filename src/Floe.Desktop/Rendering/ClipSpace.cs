namespace Floe.Desktop.Rendering;

/// <summary>Adjusts projections, which are made with depth from 0 to 1.</summary>
static class ClipSpace
{
    /// <summary>Stretches depth to run from -1 to 1, as OpenGL wants it.</summary>
    public static readonly Matrix4x4 ToOpenGl = Matrix4x4.Identity with { M33 = 2, M43 = -1 };

    /// <summary>From a projection's output to the coordinates of a texture that was drawn with it.</summary>
    public static readonly Matrix4x4 ToTexture =
        Matrix4x4.CreateScale(0.5f, 0.5f, 1) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0);

    /// <summary>Tilts the near plane of a perspective onto a plane in view space, so that nothing behind that is drawn.</summary>
    public static Matrix4x4 WithNearPlane(Matrix4x4 projection, Plane plane)
    {
        var near = new Vector4(plane.Normal, plane.D);
        Matrix4x4.Invert(projection, out var inverse);
        var farCorner = Vector4.Transform(new Vector4(MathF.Sign(near.X), MathF.Sign(near.Y), 1, 1), inverse);
        near /= MathF.Abs(Vector4.Dot(near, farCorner));
        return projection with { M13 = near.X, M23 = near.Y, M33 = near.Z, M43 = near.W };
    }
}
