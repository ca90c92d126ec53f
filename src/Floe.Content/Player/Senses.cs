namespace Floe.Content.Player;

/// <summary>What the animal's keener senses show: the radar, the tracking arrow and the scent trail.</summary>
public static class Senses
{
    const int Blips = 32;
    const float RadarSize = 176;
    const float SweepDegreesPerFrame = 2.5f;

    static readonly Colour RadarGreen = Theme.Good;

    // A flat arrow whose face tips up towards the camera behind the animal, so that it reads as an arrow even when it
    // points straight ahead, away from the eye.
    static readonly Mesh Arrow = Shape.Mesh("Tracking arrow", () =>
        (
            Shape.Box(0.16f, 0.06f, 0.34f).At(0, -0.03f, -0.17f)
            + Shape.Cone(0.3f, 0.36f, sides: 4).Turned(0, 45).Scaled(1, 1, 0.2f).Turned(90, 0, 0)
        )
            .Turned(-TiltDegrees, 0, 0)
            .Painted(Theme.Accent)
    );

    const float TiltDegrees = 30;

    /// <summary>How high the tracking arrow floats, as a share of the height the camera looks at above the animal.</summary>
    const float ArrowHeight = 1;

    public static void Build(SceneBuild build)
    {
        AddRadar(build.Sim, build.Screen.Gauges);
        AddArrow(build.Sim, build.World);
        AddScent(build.Sim, build.World);
    }

    static void AddRadar(SimManager sim, Entity layer)
    {
        var corner = layer.Anchored("Radar corner", 1, 1);
        var radar = sim.radarPanel = corner.Panel("Radar", new(-170, -300), new(RadarSize), Kit.Round).Hidden();
        var rings = radar.Group("Rings").With(new Widget());
        for (var ring = 1; ring <= 3; ring++)
            rings.Plate(default, new((RadarSize - 8) * ring / 3), RadarGreen.WithAlpha(0.45f)).RingWidth = 1.5f;
        sim.radarRingAlphaTween = rings.Add(
            new AlphaTweener
            {
                From = 1,
                To = 0.4f,
                Duration = 0.9f,
                PingPongs = true,
            }
        );

        var sweep = radar.Plate(default, new(RadarSize - 8), RadarGreen.WithAlpha(0.2f), name: "Sweep");
        (sweep.FillMode, sweep.FillAmount) = (FillMode.Clockwise, 0.12f);
        radar.EachFrame(() => sweep.Entity.Turn(new(0, 0, -SweepDegreesPerFrame)));
        radar.Icon("playerArrow", default, 14);

        sim.blipHolder = radar.Group("Blips");
        sim.radarBlips = [.. Enumerable.Range(0, Blips).Select(_ => Blip(sim.blipHolder))];
    }

    static Sprite Blip(Entity holder)
    {
        var blip = holder.Plate(default, new(9), RadarGreen, name: "Blip");
        blip.Border = new(1.2f, Colour.White);
        blip.Entity.Hidden();
        return blip;
    }

    static void AddArrow(SimManager sim, Entity world)
    {
        var player = sim.curPlayer;
        var arrow = sim.closestEnemyArrow = world.Child("Tracking arrow").Hidden();
        arrow.Child("Shape").Show(Arrow, PropMaterials.Glowing(Theme.Accent * 0.7f)).CastsShadow = false;
        sim.arrowFollowScript = arrow.Add(new SmoothLookAtHorizontal { Enabled = false });

        // It floats over the animal without being its child, or it would swing with every turn. It floats above the
        // point the camera looks at, clear of the head and the back: lower, the animal's own body hid it from the usual
        // camera low behind it.
        arrow.EachFrame(() =>
        {
            var height = player.GetAnimalCameraHeight() * player.Entity.LocalScale.Y;
            arrow.Position = player.Entity.Position + Vectors.Up * (height * ArrowHeight + 0.15f);
            arrow.SetScale(0.3f + height * 0.5f);
        });
    }

    static void AddScent(SimManager sim, Entity world)
    {
        var trail = world.Child("Scent trail");
        sim.myCurveManager = trail.Add(new CurveManager { scentCurve = Spline.On(trail, new Vector3[4]) });
    }
}
