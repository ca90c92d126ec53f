using System.Runtime.InteropServices;

namespace Floe.Desktop.Rendering;

/// <summary>
/// Paints the soft shade under animals into a map of the ground ahead of the camera. Surfaces look themselves up in
/// it, so the shade follows every bump without knowing the terrain.
/// </summary>
sealed class GroundShadePass(Painter painter)
{
    /// <summary>Metres across the map, and from its lowest height to its highest. Lighting.glsl has the same.</summary>
    const float Span = 64;
    const int Size = 768;

    readonly GL gl = painter.Gl;
    readonly RenderTarget map = new(painter.Gl, Size, Size, TargetKind.Colour);
    readonly QuadBuffer quads = new(painter.Gl);
    readonly List<QuadCorner> corners = [];
    ShaderProgram? program;

    public void Draw(ref FrameUniforms frame)
    {
        const float texel = Span / Size;
        var ahead = (frame.Eye + painter.View.Forward.Flat() * Span * 0.3f).XZ();
        frame.GroundShadeCentre = Vector2.Round(ahead / texel) * texel;

        corners.Clear();
        foreach (var shade in painter.List.GroundShades)
            Add(shade, frame.GroundShadeCentre, frame.Eye.Y);

        map.BindAndClear(default);
        painter.GroundShadeMap = map.Texture;
        if (corners.Count == 0)
            return;

        (program ??= new(gl, "GroundShade")).Use();
        gl.Enable(EnableCap.Blend);
        gl.BlendEquation(BlendEquationModeEXT.Max);
        quads.Fill(CollectionsMarshal.AsSpan(corners));
        quads.Bind();
        quads.Draw(0, corners.Count);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        painter.Count(corners.Count / 2);
    }

    void Add(in GroundShade shade, Vector2 mapCentre, float eyeHeight)
    {
        var centre = shade.Centre.XZ() - mapCentre;
        if (centre.Length() - shade.Radius > Span / 2)
            return;

        var direction = shade.Stretch.Length() > 0.001f ? Vector2.Normalize(shade.Stretch) : Vector2.UnitX;
        var along = direction * MathF.Max(shade.Stretch.Length(), shade.Radius);
        var across = new Vector2(-direction.Y, direction.X) * shade.Radius;
        var values = new Colour(shade.Sun, shade.Sky, (shade.Centre.Y - eyeHeight) / Span + 0.5f);
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)])
        {
            var place = (centre + along * corner.X + across * corner.Y) * (2 / Span);
            corners.Add(new QuadCorner(new Vector3(place, 0), corner, values));
        }
    }
}
