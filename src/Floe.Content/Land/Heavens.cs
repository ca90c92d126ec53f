/*
 * Assembles the sky's objects under one root and hands them out as properties. The constructor
 * makes the calendar, weather and sun first because the dome is built from them, and the dome and
 * thunder before the lightning that takes both. Rain, snow and storm clouds hang from one object,
 * which AheadOf moves along with the eye.
 */
namespace Floe.Content.Land;

/// <summary>The sky of one scene: its calendar, its sun and its weather, with the rain and snow that fall from it.</summary>
public sealed class Heavens
{
    /// <summary>
    /// At 1500 a second and half a second each, about 750 drops are alive at once, within the
    /// capacity of 1100. Raise the capacity along with the rate or the lifetime.
    /// </summary>
    private static readonly ParticleStyle Raindrops = new()
    {
        Rate = 1500,
        Loops = true,
        Capacity = 1100,
        Shape = EmitShape.Box(new(15, 7, 14)),
        Lifetime = 0.5f,
        Speed = (13, 17),
        Size = (0.022f, 0.04f),
        Colour = Colour.Hex(0xC8D8F0, 0.4f),
        Glows = true,
        FadeIn = 0.15f,
        FadeOut = 0.15f,
        Sprite = ParticleSprite.Drop,
        Facing = ParticleFacing.Motion,
        Stretch = 0.04f,
    };

    /// <summary>
    /// With lives of 1 to 1.5 seconds about 1190 flakes are alive, close to the capacity of 1300,
    /// so there is little room to raise the rate alone.
    /// </summary>
    private static readonly ParticleStyle Snowflakes = new()
    {
        Rate = 950,
        Loops = true,
        Capacity = 1300,
        Shape = EmitShape.Box(new(17, 7, 15)),
        Lifetime = (1, 1.5f),
        Speed = (1, 2.2f),
        Wind = new(5.5f, 0, 2),
        Flutter = 1.6f,
        Size = (0.07f, 0.15f),
        Colour = Colour.Hex(0xF0F4FF, 0.8f),
        FadeIn = 0.15f,
        FadeOut = 0.2f,
        Sprite = ParticleSprite.Glow,
        Glows = true,
        Facing = ParticleFacing.Motion,
        Stretch = 0.02f,
    };

    /// <summary>Low, ragged clouds that race beneath the overcast.</summary>
    private static readonly ParticleStyle Scud = new()
    {
        Rate = 1.6f,
        Loops = true,
        Capacity = 20,
        Shape = EmitShape.Box(new(150, 8, 150)),
        Lifetime = (8, 11),
        Wind = new(5, 0, 2),
        Size = (26, 44),
        Angle = (0, 360),
        Colour = Colour.Hex(0x59616F, 0.4f),
        FadeIn = 0.35f,
        FadeOut = 0.4f,
        Sprite = ParticleSprite.Puff,
        Facing = ParticleFacing.Flat,
    };

    /// <param name="eye">The rain and snow fall around this object.</param>
    public Heavens(Entity parent, Entity eye)
    {
        Root = parent.Child("Sky");
        Calendar = Root.Add(new Calendar());
        Weather = Root.Add(new Weather());
        Sun = Root.Child("Sun").Add(new Light { Kind = LightKind.Sun });
        Dome = Root.Add(
            new SkyDome(Calendar, Weather, Sun)
            {
                Day = SkyPalette.Day,
                Night = SkyPalette.Night,
                DayLight = SkyPalette.SunByZone[0],
                Moonlight = SkyPalette.Moonlight,
            }
        );
        Root.Add(new SkyView(Dome, new(LandShaders.DaySky), new(LandShaders.NightSky)));
        // Added switched off, so no fog shows until something enables it.
        Fog = Root.Add(new HeightFog { Profile = SkyPalette.GroundFog, Enabled = false });
        Thunder = Root.Child("Thunder").Add(Speaker.Flat());
        Lightning = Root.Add(new Lightning(Dome, Thunder, Sounds.Thunder));

        // Its children's offsets are measured from a point up to 7 metres ahead of the eye, so the
        // rain's box is centred 4 metres above eye level.
        var overhead = Root.Child("Overhead").With(new AheadOf(eye, metres: 7));
        Rain = overhead.Child("Rain", new(0, 4, 0)).Add(new ParticleEmitter(Raindrops));
        Snow = overhead.Child("Snow", new(-3, 2, -1)).Add(new ParticleEmitter(Snowflakes));
        StormClouds = overhead.Child("Storm clouds", new(-20, 30, -8)).Add(new ParticleEmitter(Scud));
    }

    public Entity Root { get; }
    public Calendar Calendar { get; }
    public Weather Weather { get; }
    public Light Sun { get; }
    public SkyDome Dome { get; }
    public HeightFog Fog { get; }
    public Speaker Thunder { get; }
    public Lightning Lightning { get; }
    public ParticleEmitter Rain { get; }
    public ParticleEmitter Snow { get; }
    public ParticleEmitter StormClouds { get; }

    /// <summary>Keeps its object in front of another without turning it, so that few drops fall unseen.</summary>
    private sealed class AheadOf(Entity eye, float metres) : Component
    {
        /// <summary>
        /// Runs after the cameras, so that it follows where the eye is in this frame. Flat drops
        /// the vertical part without stretching the rest: looking 60 degrees down brings the point
        /// to 3.5 metres ahead.
        /// </summary>
        protected override void AfterCameras() => Entity.Position = eye.Position + eye.Forward.Flat() * metres;
    }
}
