using System.Runtime.InteropServices;
using Floe.Engine.Terrain;

namespace Floe.Desktop.Rendering;

/// <summary>
/// Paints the long shadows of trees and rocks into a map of the ground around the camera, so that the land looks
/// sunlit without real shadows. They stand still, so the map is repainted only when the sun or the camera has moved.
/// </summary>
sealed class StandingShadePass(Painter painter)
{
    const float Span = 256;
    const int Size = 1024;

    /// <summary>The map's centre moves in steps of a whole number of pixels, or the shadows' edges would crawl.</summary>
    const float Step = 16;

    /// <summary>In heights of the thing that casts it.</summary>
    const float LongestShadow = 3.6f;
    const float SunTolerance = 0.0015f;

    readonly GL gl = painter.Gl;
    readonly RenderTarget map = new(painter.Gl, Size, Size, TargetKind.Colour);
    readonly QuadBuffer quads = new(painter.Gl);
    readonly List<QuadCorner> corners = [];
    ShaderProgram? program;
    (Scatter? Scatter, Vector2 Centre, Vector3 ToSun) painted;

    public void Draw(ref FrameUniforms frame)
    {
        painter.StandingShadeMap = map.Texture;
        if (painter.Surroundings.Scatter is not { } view)
            return;

        var centre = Vector2.Round(frame.Eye.XZ() / Step) * Step;
        frame.StandingShadePlace = new Vector4(centre, Span, 1);
        if (
            painted.Scatter == view.Scatter
            && painted.Centre == centre
            && painted.ToSun.DistanceTo(frame.ToSun) < SunTolerance
        )
            return;
        painted = (view.Scatter, centre, frame.ToSun);

        corners.Clear();
        foreach (var index in view.Scatter.Around(centre.X, centre.Y, Span / 2))
            Add(view.Scatter.All[index], view.Models[view.Scatter.All[index].Kind].Shadow);
        Paint();
    }

    void Add(in Placement thing, Silhouette outline)
    {
        if (outline == Silhouette.None)
            return;

        var away = -painted.ToSun.XZ().Normalised();
        var length =
            thing.Height * MathF.Min(painted.ToSun.XZ().Length() / MathF.Max(painted.ToSun.Y, 0.01f), LongestShadow);
        var width = thing.Radius * (outline == Silhouette.Pole ? 0.16f : 1);
        var side = new Vector2(-away.Y, away.X);
        var foot = thing.Position.XZ() - painted.Centre;
        var isMound = outline == Silhouette.Mound;
        AddQuad(
            foot,
            side * width,
            away * (length + (isMound ? width / 2 : 0)),
            from: 0,
            isMound ? new(0, 1, 0) : new(1, 0, 0, 0.92f)
        );
        AddQuad(foot, side * (width * 1.6f), away * (width * 1.6f), from: -1, new(0, 0, 1, isMound ? 0.75f : 0.4f));
    }

    void AddQuad(Vector2 foot, Vector2 across, Vector2 along, float from, Colour outline)
    {
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(-1, from), new(-1, 1), new(1, 1), new(1, from)])
            corners.Add(
                new QuadCorner(
                    new Vector3((foot + across * corner.X + along * corner.Y) * (2 / Span), 0),
                    corner,
                    outline
                )
            );
    }

    void Paint()
    {
        map.BindAndClear(default);
        (program ??= new(gl, "StandingShade")).Use();
        gl.Enable(EnableCap.Blend);
        gl.BlendEquation(BlendEquationModeEXT.Max);
        quads.Fill(CollectionsMarshal.AsSpan(corners));
        quads.Bind();
        quads.Draw(0, corners.Count);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        painter.Count(corners.Count / 2);
    }
}
