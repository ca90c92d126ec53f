using System.Runtime.InteropServices;

namespace Floe.Engine.Graphics;

/// <summary>What there is to draw in a scene, and the light and air in which it is drawn.</summary>
public sealed class SceneGraphics
{
    /// <summary>The way to the sun in a scene that has none.</summary>
    public static readonly Vector3 DefaultToSun = Vector3.Normalize(new Vector3(0.75f, 0.42f, -0.5f));

    readonly List<Drawable> drawables = [];

    /// <summary>The window in interface units: 1280 by 720, or more in one direction.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    /// <summary>The light from above and from below that reaches into the shade.</summary>
    public Colour AmbientSky { get; set; } = new(0.481f, 0.604f, 0.828f);
    public Colour AmbientGround { get; set; } = new(0.659f, 0.659f, 0.71f);

    /// <summary>The colour of the distance, away from the sun and towards it.</summary>
    public Colour FogColour { get; set; } = new(0.72f, 0.76f, 0.89f);
    public Colour FogSunwardColour { get; set; } = new(1.05f, 0.93f, 0.86f);

    /// <summary>The share of the light that is lost in each metre of air.</summary>
    public float FogDensity { get; set; } = 0.005f;

    /// <summary>Where the near world has given way to the backdrop.</summary>
    public float FogEnd { get; set; } = 95;

    public static int QualityLevelCount => QualityLevel.All.Count;
    public int QualityIndex { get; set; } = QualityLevel.MediumIndex;
    public QualityLevel Quality => QualityLevel.All[QualityIndex];

    /// <summary>The enabled cameras and lights.</summary>
    public List<Camera> Cameras { get; } = [];
    public List<Light> Lights { get; } = [];
    public WaterReflection? Reflection { get; internal set; }
    public bool HasCaustics { get; internal set; }

    /// <summary>The trees and rocks whose shadows are painted on the ground.</summary>
    public ScatterView? Scatter { get; internal set; }

    /// <summary>Values for the uniforms of these names in every shader.</summary>
    public Dictionary<string, Vector4> Globals { get; } = [];
    public Dictionary<string, Texture> GlobalTextures { get; } = [];

    /// <summary>The camera that draws the window: the last one enabled that has no target.</summary>
    public Camera? MainCamera => Cameras.FindLast(static camera => camera.Target is null);
    public Light? Sun => Lights.Find(static light => light.Kind == LightKind.Sun);
    public Vector3 ToSun => Sun is { } sun ? -sun.Entity.Forward : DefaultToSun;
    public bool HasSunShadows => Sun is { Shadows: ShadowMode.Soft };

    internal ReadOnlySpan<Drawable> Drawables => CollectionsMarshal.AsSpan(drawables);

    public void SetGlobal(string name, float value) => Globals[name] = new Vector4(value, 0, 0, 0);

    public void SetGlobal(string name, Vector4 value) => Globals[name] = value;

    /// <summary>Shaders get it in linear light.</summary>
    public void SetGlobal(string name, Colour value) => Globals[name] = new Vector4(value.Linear, value.A);

    public void SetGlobal(string name, Texture texture) => GlobalTextures[name] = texture;

    internal void Add(Drawable drawable)
    {
        drawable.Slot = drawables.Count;
        drawables.Add(drawable);
    }

    internal void Remove(Drawable drawable)
    {
        var last = drawables[^1];
        drawables[last.Slot = drawable.Slot] = last;
        drawables.RemoveAt(drawables.Count - 1);
    }
}
