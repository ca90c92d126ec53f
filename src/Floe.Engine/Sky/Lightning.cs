/*
 * Counts down, frame by frame, the time left to the bolt on show and, with AutoSpawn on, the wait
 * for the next. Strike refills the two joint arrays, restarts the bolt's time, flashes the sky and
 * schedules the thunder; Draw only reads those arrays while time is left. A new strike therefore
 * replaces a bolt still showing.
 */
namespace Floe.Engine.Sky;

/// <summary>Bolts in the distance that light up the sky, each followed by its thunder. They harm nothing.</summary>
public sealed class Lightning(SkyDome sky, Speaker thunder, Sound clap) : Drawable
{
    const int Joints = 22;
    const float CloudBase = 260;
    const float BoltSeconds = 0.28f;
    const float SpeedOfSound = 340;

    readonly Material glow = new(Shaders.Additive with { Name = "Bolt", Source = "Bolt" });
    readonly Vector3[] trunk = new Vector3[Joints];
    readonly Vector3[] fork = new Vector3[Joints / 2];
    float untilNext = 3;
    float boltLeft;

    /// <summary>Whether bolts fall by themselves, every few seconds.</summary>
    public bool AutoSpawn { get; set; }

    public void Strike()
    {
        var random = Scene.Decoration;
        var eye = Scene.Graphics.MainCamera?.Entity ?? Entity;
        var distance = random.Range(420f, 800f);
        var foot = eye.Position.Flat() + Angles.Heading(eye.Yaw + random.Range(-42f, 42f)) * distance;
        Zigzag(trunk, foot.WithY(CloudBase), lean: default);
        // The fork's 10 steps fall about 124, and joint 11 of the trunk is still that high, so the
        // fork ends no lower than the trunk.
        Zigzag(fork, trunk[random.Range(4, Joints / 2)], lean: random.OnSphere().Flat().Normalised() * 9);
        boltLeft = BoltSeconds;
        sky.Flash();
        // Thunder trails the flash by the sound's travel time: 680 metres give 2 seconds.
        After(distance / SpeedOfSound, Rumble);
    }

    public override void Draw(DrawList list)
    {
        if (boltLeft <= 0 || !list.BeginQuads(glow, trunk[^1]))
            return;
        // Full strength for the first half, then a linear fade: 0.07 seconds left give an alpha of
        // 0.5.
        var colour = new Colour(0.85f, 0.9f, 1, MathF.Min(1, 2 * boltLeft / BoltSeconds));
        DrawStroke(list, trunk, width: 7, colour);
        DrawStroke(list, fork, width: 4, colour);
    }

    protected override void OnFrame()
    {
        boltLeft -= Clock.Delta;
        // With AutoSpawn off the subtraction is skipped, so the wait later resumes where it
        // stopped.
        if (!AutoSpawn || (untilNext -= Clock.Delta) > 0)
            return;
        untilNext = Scene.Decoration.Range(5f, 16f);
        Strike();
    }

    static void DrawStroke(DrawList list, Vector3[] joints, float width, Colour colour)
    {
        var side = list.View.Right * width;
        for (var i = 1; i < joints.Length; i++)
        {
            list.AddQuad(
                new QuadCorner(joints[i] - side, new(0, 0), colour),
                new QuadCorner(joints[i - 1] - side, new(0, 1), colour),
                new QuadCorner(joints[i - 1] + side, new(1, 1), colour),
                new QuadCorner(joints[i] + side, new(1, 0), colour)
            );
        }
    }

    void Zigzag(Vector3[] joints, Vector3 top, Vector3 lean)
    {
        joints[0] = top;
        // Each step falls 260 / 21, about 12.4, which brings the trunk's last joint to height 0.
        for (var i = 1; i < joints.Length; i++)
            joints[i] =
                joints[i - 1]
                + lean
                + Scene.Decoration.InSphere().Flat() * 13
                + Vectors.Down * (CloudBase / (Joints - 1));
    }

    void Rumble() => thunder.PlayOnce(clap);
}
