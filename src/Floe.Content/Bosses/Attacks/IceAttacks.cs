using static Floe.Content.Bosses.Attacks.AttackKit;

namespace Floe.Content.Bosses.Attacks;

/// <summary>The Ice Spirit's cold blue fire, its shards and spears, and the floes of its lake that give way.</summary>
public static class IceAttacks
{
    const float TornadoHeight = 10;

    /// <summary>
    /// How far a floe's top stands above the lake: a step low enough that a bear walks up onto it. At 0.45 m its edge
    /// was a wall that held a bear until it jumped.
    /// </summary>
    const float PlatformHeight = 0.2f;

    /// <summary>The sheet of ice in the middle of the lake that the spirit turns, inside the ring of floes.</summary>
    const float FloorRadius = 20;

    /// <summary>Degrees a physics step: fifteen a second, a fifth of a turn before it turns back.</summary>
    const float FloorTurn = 0.3f;

    /// <summary>The radius of a fire wave at its first size; it grows forty times wider.</summary>
    const float WaveRadius = 8;

    static readonly Colour Frost = Colour.Hex(0xDDF6FF);
    static readonly Colour Glacier = Colour.Hex(0x8CC8E8);
    static readonly Colour FlameBlue = Colour.Hex(0x58B8F8);

    static readonly Mesh Shard = Shape.Mesh("Ice shard", () =>
        Shape
            .Crystal(0.2f, 1.6f, sides: 5)
            .At(0, -0.8f, 0)
            .Pointing(Vectors.Forward)
            .Painted(Glacier, Frost)
            .Glossy()
            .Glowing(0.7f)
    );

    static readonly Mesh Spear = Shape.Mesh("Ice spear", () =>
        (
            Shape.Crystal(0.55f, 3.4f, sides: 6)
            + Shape.Many(4, seed: 5, (i, dice) =>
                Shape
                    .Crystal(dice.Range(0.2f, 0.32f), dice.Range(1.2f, 2.1f))
                    .Turned(dice.Range(18f, 32f), 90 * i + dice.Range(-20f, 20f))
                    .At(Angles.Heading(90 * i) * 0.35f)
            )
        )
            .Painted(Colour.Hex(0x4C98D0), Frost)
            .Glossy()
    );

    static readonly Mesh Floe = Shape.Mesh("Ice floe", () =>
        Shape
            .Lathe(
                9,
                (2.7f, -1.4f),
                (3.1f, PlatformHeight - 0.25f),
                (2.9f, PlatformHeight),
                (1.5f, PlatformHeight + 0.05f),
                (0, PlatformHeight + 0.05f)
            )
            .Lumpy(0.12f, 1.2f)
            .Faceted(0.6f)
            .Painted(Colour.Hex(0x3C78B0), Colour.Hex(0x9CCCEC))
            .Glossy()
    );

    /// <summary>
    /// A disc of clear ice a little above the lake, cracked from its middle out and rimmed with frost, so that its turning
    /// reads from anywhere in the arena.
    /// </summary>
    static readonly Mesh FloorSheet = Shape.Mesh("Turning floor", () =>
        (
            Shape
                .Disc(FloorRadius, sides: 48, rings: 4)
                .Painted(v =>
                    Colour.Lerp(Colour.Hex(0x5C9CCC), Colour.Hex(0xA8D8F4), v.Position.Flat().Length() / FloorRadius)
                )
            + Shape.Ring(FloorRadius, 0.5f, sides: 64).Scaled(1, 0.12f, 1).Painted(Frost)
            + Shape.Ring(FloorRadius * 0.45f, 0.25f, sides: 48).Scaled(1, 0.12f, 1).Painted(Frost)
            + Shape.Many(9, seed: 11, (i, dice) =>
            {
                var yaw = 40f * i + dice.Range(-8f, 8f);
                var bends = Enumerable
                    .Range(0, 5)
                    .Select(step => Angles.Heading(yaw + dice.Range(-7f, 7f)) * (2 + (FloorRadius - 3) * step / 4f));
                return Shape.Tube(0.16f, 0.05f, [.. bends]).Scaled(1, 0.15f, 1).Painted(Colour.Hex(0xE8F8FF));
            })
            + Shape.Many(7, seed: 23, (i, dice) =>
                Shape
                    .Disc(dice.Range(1.2f, 2.6f), sides: 9)
                    .Scaled(1, 1, dice.Range(0.35f, 0.6f))
                    .Turned(0, dice.Range(0f, 180f))
                    .At(Angles.Heading(51f * i + dice.Range(0f, 20f)) * dice.Range(5f, FloorRadius - 3))
                    .At(0, 0.01f, 0)
                    .Painted(Colour.Hex(0xF4FBFF))
            )
        )
            .At(0, 0.05f, 0)
            .Glossy(0.8f)
    );

    /// <summary>Bands wound round a funnel that widens upward, so that the whirl reads as turning, not as a column.</summary>
    static readonly Mesh OuterWhirl = Whirl("Tornado whirl", bands: 5, twist: 420, flare: 1);

    static readonly Mesh InnerWhirl = Whirl("Tornado core", bands: 3, twist: 330, flare: 0.55f);

    static readonly Mesh WaveBand = Shape.Mesh("Wave band", () =>
        Shape.Ring(WaveRadius, 0.7f, sides: 64).Scaled(1, 0.4f, 1)
    );

    static readonly Mesh RingMark = Halo("Tornado mark", 2.4f, 0.35f);
    static readonly Mesh Hole = Patch("Open water", 2.6f);

    /// <summary>
    /// The shard that a spirit shoots, from the scene's shared pool: ice, or a bolt of light when a spirit of light
    /// looses it. Either way it is the same shard, and hurts the same.
    /// </summary>
    internal static Template Spike(Scene scene, LightCasters lightCasters) =>
        new(() =>
        {
            var spike = Loose("Ice shard");
            spike.Add(Ball(0.5f));
            var ice = Place(spike, "Ice");
            ice.Show(Shard, PropMaterials.Of(scene).Ice);
            Effect.ScentTrail.In(Colour.Hex(0xB8ECFF, 0.8f)).Playing(ice);
            var light = FlowerAttacks.LightBullet(spike);
            return spike.With(new IceSpikeProjecticle(), new VolleyGuise(ice, light, lightCasters.Spirits));
        });

    internal static void Arm(SpiritParts parts, BossController boss)
    {
        boss.fireWavesPrefab = FireWave(parts.Scene);
        boss.fireTornadoPrefab = Tornado(parts.Scene, "Cold fire tornado", Effect.FlameSpiral, FlameBlue);
    }

    internal static void Furnish(SceneBuild build, BossBattleManager arena, ArenaLayout layout)
    {
        arena.iceSpearPrefab = new(() => IceSpear(build.Scene));
        arena.iceSpawnParticles = Effect.IceBreakout.On(layout.Root);
        arena.iceSpawnParticles.Entity.Add(new Speaker()).Clip = Sounds.IceSpike;
        arena.bossFloor = Floor(build.Scene, layout.Root);
        arena.fallingPlatforms =
        [
            .. Enumerable
                .Range(0, 8)
                .Select(i =>
                    Platform(build.Scene, layout.Root, Angles.Heading(22.5f + 45 * i) * (i % 2 == 0 ? 24 : 28))
                ),
        ];
    }

    /// <summary>A ring of cold fire that spreads from the spirit; it can be jumped.</summary>
    static Template FireWave(Scene scene) =>
        new(() =>
        {
            var wave = Loose("Fire wave");
            wave.Add(new FireRingAttack { radius = WaveRadius });
            var band = Place(wave, "Band");
            band.Show(WaveBand, PropMaterials.Beam(FlameBlue.WithAlpha(0.8f))).CastsShadow = false;
            var flames = Place(wave, "Flames");
            var tongues = flames.Add(new ParticleEmitter(Effect.RingFlame) { PlaysOnEnable = true });
            flames.With(new EvenFlames(tongues), OneShot(Sounds.FlameWave, range: 40));
            return wave;
        });

    /// <summary>A whirl of fire or sand that rises at an obstacle point and burns whoever is caught inside.</summary>
    internal static Template Tornado(Scene scene, string name, Effect spiral, Colour colour) =>
        new(() =>
        {
            var tornado = Loose(name);
            // The volume rises with the body, so that nobody burns before the tornado is out of the ground.
            var body = Place(tornado, "Body", Vectors.Down * (TornadoHeight + 1));
            body.With(Upright(2, TornadoHeight), new BurningVolume());
            tornado.With(new FireTornado { tornadoBody = body }, Speaker.Ambient(Sounds.Gust, 35));
            var outer = Place(body, "Whirl").With(new Spin(-260));
            outer.Show(OuterWhirl, PropMaterials.Beam(colour.WithAlpha(0.95f))).CastsShadow = false;
            var inner = Place(body, "Core").With(new Spin(-420));
            inner.Show(InnerWhirl, PropMaterials.Beam(colour.WithAlpha(0.7f))).CastsShadow = false;
            spiral.Playing(body);
            Place(tornado, "Mark").Show(RingMark, PropMaterials.Beam(colour.WithAlpha(0.9f))).CastsShadow = false;
            return tornado;
        });

    /// <summary>
    /// Ribbons that climb a funnel from a narrow foot to a wide lip, each winding so many degrees round on the way, bright
    /// along their middle and thinning to nothing at their edges, their foot and their lip.
    /// </summary>
    static Mesh Whirl(string name, int bands, float twist, float flare) => Shape.Mesh(name, () => Shape
                .Of(
                    Enumerable
                        .Range(0, bands)
                        .Select(band => Shape.Sheet(4, 30, (u, v) =>
                            {
                                var radius = flare * (0.45f + 3.1f * v * v + 0.5f * v);
                                var yaw = 360f * band / bands + twist * v + 42 * u;
                                return Angles.Heading(yaw) * radius
                                    + Vectors.Up * (v * TornadoHeight * (0.9f + 0.1f * flare));
                            }))
                )
                .Painted(v =>
                    Colour
                        .Lerp(Colour.White, Frost, v.Uv.Y)
                        .WithAlpha(
                            MathF.Sqrt(MathF.Max(0, MathF.Sin(MathF.PI * v.Uv.X)))
                                * MathF.Min(1, v.Uv.Y * 6)
                                * MathF.Min(1, (1 - v.Uv.Y) * 3)
                        )
                )
                .TwoSided());

    /// <summary>A spear that breaks out of the ice under an obstacle point and stands until it is run into.</summary>
    static Entity IceSpear(Scene scene)
    {
        var spear = Loose("Ice spear");
        var spike = Place(spear, "Spike", Vectors.Down * 3.6f);
        spike.Show(Spear, PropMaterials.Of(scene).Ice, shade: 1);
        spear.With(Upright(0.9f, 3.4f), new IceSpike { mySpike = spike });
        return spear;
    }

    /// <summary>The middle of the lake, which the spirit sets turning, and the bear on it with it.</summary>
    static RotateConstantly Floor(Scene scene, Entity parent)
    {
        var floor = Place(parent, "Turning floor", Vector3.Zero, Layers.Zone);
        floor.Show(FloorSheet, PropMaterials.Of(scene).Ice, shade: 0.5f).CastsShadow = false;
        return floor.Add(
            new RotateConstantly
            {
                rotationSpeed = FloorTurn,
                carryRadius = FloorRadius,
                Enabled = false,
            }
        );
    }

    /// <summary>A floe just above the lake; once it has dropped, the open water beneath freezes whoever stands in it.</summary>
    static FallingPlatform Platform(Scene scene, Entity parent, Vector3 place)
    {
        var water = Place(parent, "Open water", place, Layers.Zone);
        water.Tag = Tags.FrozenZone;
        water.With(
            new BoxCollider
            {
                Size = new(4.6f, 0.5f, 4.6f),
                Centre = new(0, -0.1f, 0),
                IsTrigger = true,
            }
        );
        water.Show(Hole, PropMaterials.Ooze(Colour.Hex(0x0C2838), Colour.Hex(0x6CB0D8))).CastsShadow = false;

        var floe = Place(parent, "Floe", place, Layers.Obstacle);
        floe.Tag = Tags.Ice;
        floe.Euler = new(0, place.X * 7 % 360, 0);
        floe.With(
            new Body { IsKinematic = true },
            new BoxCollider { Size = new(5.8f, 1.2f, 5.8f), Centre = new(0, PlatformHeight - 0.6f, 0) },
            new Speaker { Clip = Sounds.PlatformShake },
            new FallingPlatform { fallAudioClip = Sounds.PlatformFall }
        );
        floe.Show(Floe, PropMaterials.Of(scene).Ice, shade: 2.5f);
        return floe.Get<FallingPlatform>();
    }

    /// <summary>Keeps a spreading ring of flames as dense, and its tongues as tall, however wide it grows.</summary>
    sealed class EvenFlames(ParticleEmitter flames) : Component
    {
        const float FlameSize = 0.7f;
        const float FlamesPerMetre = 2.2f;
        const float FlameSeconds = 0.45f;

        protected override void OnFrame()
        {
            var scale = MathF.Max(Entity.WorldScale.X, 0.05f);
            flames.StartSize = FlameSize / scale;
            flames.Rate = FlamesPerMetre * MathF.Tau * WaveRadius * scale / FlameSeconds;
        }
    }
}
