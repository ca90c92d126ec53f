/*
 * Resolves a multisampled picture, then either copies it straight to the output or redraws it
 * through a shader. Draw picks the path, and with an effect it first has BlurHighlights fill a
 * small glow texture. Targets and shader programs are made when first needed and kept for later
 * pictures.
 */
namespace Floe.Desktop.Rendering;

/// <summary>Carries the picture of the world to the output, smoothing its edges and adding post effects on the way.</summary>
sealed class PresentPass(Painter painter)
{
    const float HighlightThreshold = 0.86f;

    readonly GL gl = painter.Gl;
    readonly uint noVertices = painter.Gl.GenVertexArray();
    readonly Dictionary<(bool Smooths, bool HasEffects), ShaderProgram> programs = [];
    ShaderProgram? blur;
    RenderTarget? resolved,
        blurredAcross,
        highlights;

    public void Draw(RenderTarget picture, RenderTarget output, bool smoothsEdges, PostEffect? effect)
    {
        if (picture.Samples > 1)
        {
            // From here on picture means the resolved copy, so the later steps read a texture with
            // one sample per pixel.
            picture.CopyTo(RenderTarget.Fit(ref resolved, gl, picture.Width, picture.Height, TargetKind.Colour));
            picture = resolved ?? picture;
        }
        if (!smoothsEdges && effect is null)
        {
            picture.CopyTo(output);
            return;
        }

        // Without an effect the glow texture is 0 and both strengths below are 0, so only the
        // smoothing remains.
        var glow = effect is null ? 0 : BlurHighlights(picture);
        var program = ProgramFor(smoothsEdges, effect is not null);
        output.Bind();
        program.Use();
        program.SetTexture("picture", picture.Texture);
        program.SetTexture("highlights", glow);
        program.Set("bloom", effect?.Bloom ?? 0);
        program.Set("vignette", effect?.Vignette ?? 0);
        Cover();
    }

    uint BlurHighlights(RenderTarget picture)
    {
        var (width, height) = (picture.Width / 4, picture.Height / 4);
        var across = RenderTarget.Fit(ref blurredAcross, gl, width, height, TargetKind.Colour);
        var both = RenderTarget.Fit(ref highlights, gl, width, height, TargetKind.Colour);
        const float stride = 0.008f;
        // Height over width evens out the reach: at 1920 by 1080 the stride is 0.0045 of the width
        // or 0.008 of the height, 8.64 pixels either way. Only this first blur applies the
        // threshold, as the second reads what it let through.
        Blur(picture, across, new Vector2(stride * picture.Height / picture.Width, 0), HighlightThreshold);
        Blur(across, both, new Vector2(0, stride), 0);
        return both.Texture;
    }

    void Blur(RenderTarget from, RenderTarget to, Vector2 stride, float threshold)
    {
        to.Bind();
        (blur ??= new(gl, "Bloom")).Use();
        blur.SetTexture("picture", from.Texture);
        blur.Set("stride", stride);
        blur.Set("threshold", threshold);
        Cover();
    }

    void Cover()
    {
        // No vertex buffer is attached, so the shader has to place the three corners by vertex
        // index.
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        painter.Count(1);
    }

    ShaderProgram ProgramFor(bool smooths, bool hasEffects) =>
        programs.TryGetValue((smooths, hasEffects), out var program)
            ? program
            : programs[(smooths, hasEffects)] = new(
                gl,
                "Present",
                smooths ? "SMOOTH_EDGES" : "SHARP",
                hasEffects ? "EFFECTS" : "PLAIN"
            );
}
