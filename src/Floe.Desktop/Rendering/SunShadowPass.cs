namespace Floe.Desktop.Rendering;

/// <summary>Draws the depth of the world ahead of the camera as the sun sees it.</summary>
sealed class SunShadowPass(Painter painter)
{
    /// <summary>How far towards the sun, and away from it, casters are looked for.</summary>
    const float Depth = 60;

    RenderTarget? map;

    public void Draw(ref FrameUniforms frame)
    {
        var quality = painter.Scene.Graphics.Quality;
        var camera = painter.Camera.Entity;
        var radius = quality.ShadowRange * 0.6f;
        var target = RenderTarget.Fit(
            ref map,
            painter.Gl,
            quality.ShadowMapSize,
            quality.ShadowMapSize,
            TargetKind.ShadowMap
        );

        // The map moves by whole texels, or the edges of shadows would crawl.
        var texel = radius * 2 / target.Width;
        var up = MathF.Abs(frame.ToSun.Y) > 0.99f ? Vectors.Forward : Vectors.Up;
        var facing = Matrix4x4.CreateLookToLeftHanded(default, -frame.ToSun, up);
        var centre = Vector3.Transform(camera.Position + camera.Forward * radius * 0.7f, facing);
        var view = facing * Matrix4x4.CreateTranslation(-Vector3.Round(centre / texel) * texel);
        var projection = Matrix4x4.CreateOrthographicLeftHanded(radius * 2, radius * 2, -Depth, Depth);

        painter.Gather(
            new Viewpoint(ViewPurpose.Shadows, camera.Position, view, projection, quality.ShadowRange * 1.2f)
        );
        target.BindAndClear(default);
        painter.ShadowMap = 0;
        painter.Paint(frame with { Eye = camera.Position, ViewProjection = view * projection * ClipSpace.ToOpenGl });

        painter.ShadowMap = target.Texture;
        frame.WorldToShadowMap = view * projection * ClipSpace.ToTexture;
        frame.ShadowTexel = 1f / target.Width;
    }
}
