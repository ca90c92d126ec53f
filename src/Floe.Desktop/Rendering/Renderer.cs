namespace Floe.Desktop.Rendering;

/// <summary>Draws a scene: the cameras with targets, then the main camera, then the interface.</summary>
public sealed class Renderer
{
    /// <summary>Where depth ends. A camera's own far plane only decides which things are drawn at all.</summary>
    const float Horizon = 8000;

    static readonly Vector2 InterfaceSize = new(1280, 720);

    readonly GL gl;
    readonly Painter painter;
    readonly SunShadowPass shadows;
    readonly ReflectionPass reflection;
    readonly GroundShadePass groundShade;
    readonly StandingShadePass standingShade;
    readonly PresentPass present;
    readonly InterfacePass widgets;
    readonly SceneGraphics studio = new() { FogDensity = 0 };
    readonly bool isSoftware;
    RenderTarget? worldPicture;

    public Renderer(GL gl)
    {
        this.gl = gl;
        var device = gl.GetStringS(StringName.Renderer);
        isSoftware = device.Contains("llvmpipe") || device.Contains("Software") || device.Contains("Basic Render");
        painter = new(gl);
        shadows = new(painter);
        reflection = new(painter);
        groundShade = new(painter);
        standingShade = new(painter);
        present = new(painter);
        widgets = new(painter);
    }

    /// <summary>When set, every picture waits for each pass to finish and books its time.</summary>
    public PassClock? Clock
    {
        get => painter.Clock;
        set => painter.Clock = value;
    }

    /// <summary>The draw calls and triangles of the last picture.</summary>
    public (int Calls, int Triangles) Drawn => painter.Drawn;

    /// <summary>The size in interface units of an output of so many pixels.</summary>
    public static Vector2 ScreenSizeOf(Vector2 pixels) =>
        pixels / MathF.Min(pixels.X / InterfaceSize.X, pixels.Y / InterfaceSize.Y);

    /// <summary>Draws what is ready. Whatever is not is put in hand, and appears in a later picture.</summary>
    public void Draw(Scene scene, RenderTarget output)
    {
        painter.Drawn = default;
        painter.Awaited.Clear();
        Clock?.Start();
        scene.Graphics.ScreenSize = ScreenSizeOf(new Vector2(output.Width, output.Height));

        foreach (var camera in scene.Graphics.Cameras)
        {
            if (camera.Target is { } texture)
                DrawCamera(camera, painter.Resources.TargetOf(texture));
        }

        if (scene.Graphics.MainCamera is { } main)
            DrawWorld(main, output);
        else
            output.BindAndClear(Colour.Black);

        widgets.Draw(scene, output);
        Clock?.Lap(PassClock.Interface, painter.Drawn.Triangles);
        painter.Resources.EndPicture();
        ReportFailures(scene.Host.Faults);
    }

    /// <summary>Draws the picture with nothing missing, however long its meshes and textures take to make.</summary>
    public void DrawComplete(Scene scene, RenderTarget output)
    {
        // Drawing again as each thing is made lets the driver prepare its shaders while the rest is still being made.
        Draw(scene, output);
        while (painter.Awaited.Any(task => !task.IsFaulted))
        {
            Task.WaitAny([.. painter.Awaited.Where(task => !task.IsFaulted)]);
            Draw(scene, output);
        }
    }

    void DrawWorld(Camera camera, RenderTarget output)
    {
        // Extra samples cost a graphics card next to nothing, and software rendering a great deal.
        var wanted = camera.Scene.Graphics.Quality.Samples;
        var samples = wanted >= (isSoftware ? 4 : 2) ? 4 : 1;
        var picture = RenderTarget.Fit(
            ref worldPicture,
            gl,
            output.Width,
            output.Height,
            TargetKind.ColourAndDepth,
            samples
        );
        DrawCamera(camera, picture);

        var effect = camera.Entity.Find<PostEffect>() is { Enabled: true } enabled ? enabled : null;
        present.Draw(picture, output, smoothsEdges: samples < wanted, effect);
        Clock?.Lap(PassClock.Present, painter.Drawn.Triangles);
    }

    void DrawCamera(Camera camera, RenderTarget target)
    {
        var surroundings = camera.StudioLight ? studio : camera.Scene.Graphics;
        (painter.Camera, painter.Surroundings) = (camera, surroundings);

        var view = camera.View;
        var projection = camera.Projection(camera.NearPlane, Horizon);
        var background = camera.Background ?? surroundings.FogColour;
        var frame = FrameUniforms.For(camera, surroundings);
        frame.Eye = camera.Entity.Position;
        frame.ViewProjection = view * projection * ClipSpace.ToOpenGl;
        frame.PictureSize = new Vector2(target.Width, target.Height);

        standingShade.Draw(ref frame);
        Clock?.Lap(PassClock.StandingShade, painter.Drawn.Triangles);
        if (surroundings.HasSunShadows)
            shadows.Draw(ref frame);
        Clock?.Lap(PassClock.SunShadow, painter.Drawn.Triangles);
        if (surroundings.Reflection is { } water)
            reflection.Draw(ref frame, water.Entity.Position.Y, projection, background);
        Clock?.Lap(PassClock.Reflection, painter.Drawn.Triangles);

        painter.Gather(new Viewpoint(ViewPurpose.Picture, frame.Eye, view, projection, camera.FarPlane));
        Clock?.Lap(PassClock.Gathering, painter.Drawn.Triangles);
        groundShade.Draw(ref frame);
        Clock?.Lap(PassClock.GroundShade, painter.Drawn.Triangles);
        // Only in the picture itself: shadows and reflections keep every bough.
        if (camera.Subject is { } subject)
            frame.Subject = new Vector4(subject, camera.SubjectReach);
        target.BindAndClear(background);
        Clock?.Lap(PassClock.World, painter.Drawn.Triangles);
        painter.Paint(frame);
    }

    void ReportFailures(Faults faults)
    {
        foreach (var task in painter.Awaited)
        {
            if (task.Exception?.InnerException is { } failure)
                faults.Report($"A mesh or texture could not be made: {failure}");
        }
    }
}
