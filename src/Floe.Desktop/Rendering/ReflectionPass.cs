/*
 * Mirrors the camera in the water's plane, then gathers and paints the world from there into a
 * target kept between pictures. The texture reaches later passes through painter.ReflectionMap,
 * and the frame is marked as having a reflection.
 */
namespace Floe.Desktop.Rendering;

/// <summary>Draws the world mirrored in the water, at half size.</summary>
sealed class ReflectionPass(Painter painter)
{
    /// <summary>Ripples look a little past the waterline, so that much of what is under it is kept.</summary>
    const float Overlap = 0.1f;

    RenderTarget? picture;

    public void Draw(ref FrameUniforms frame, float waterLevel, in Matrix4x4 projection, Colour background)
    {
        var eye = painter.Camera.Entity.Position;
        if (eye.Y <= waterLevel + Overlap)
            return;

        var mirror = Matrix4x4.CreateReflection(new Plane(Vectors.Up, -waterLevel));
        var view = mirror * painter.Camera.View;
        // Cuts away what lies deeper than Overlap: with water at 3, things below 2.9 go. The plane
        // is moved into view space because the projection applies after the view.
        var clipped = ClipSpace.WithNearPlane(
            projection,
            Plane.Transform(new Plane(Vectors.Up, Overlap - waterLevel), view)
        );
        var size = frame.PictureSize / 2;
        var target = RenderTarget.Fit(ref picture, painter.Gl, (int)size.X, (int)size.Y, TargetKind.ColourAndDepth);

        eye = Vector3.Transform(eye, mirror);
        painter.Gather(new Viewpoint(ViewPurpose.Reflection, eye, view, projection, painter.Camera.FarPlane));
        target.BindAndClear(background);
        // The last picture's map may be this very target, which must not be read while it is drawn
        // into.
        painter.ReflectionMap = 0;
        painter.Paint(
            frame with
            {
                Eye = eye,
                PictureSize = size,
                ViewProjection = view * clipped * ClipSpace.ToOpenGl,
            }
        );

        painter.ReflectionMap = target.Texture;
        frame.HasReflection = 1;
    }
}
