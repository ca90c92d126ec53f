/*
 * Builds the sunlight, slime, vine and flower attacks out of meshes and animation graphs that are
 * held in static fields and shared by the objects made from them. Arm fits out the spirit: a
 * hidden holder of rays built at once on its body, and templates for the sunbeam and the slime
 * ball, which in turn refers to a puddle template. Furnish gives the arena a flower template and a
 * ring of vines, built at once but left inactive. LightBullet stands apart from both: IceAttacks
 * calls it to give its pooled shard a second look.
 */
using static Floe.Content.Bosses.Attacks.AttackKit;

namespace Floe.Content.Bosses.Attacks;

/// <summary>The Flower Spirit's beams of sunlight, its slime, the vines that lash out and the flowers that bite.</summary>
public static class FlowerAttacks
{
    /// <summary>
    /// Length of a ray counted from BeamStart, not from the spirit: with a start of 7, the rays
    /// cover 7 to 27 out from the middle.
    /// </summary>
    const float BeamReach = 20;
    const float BeamHeight = 1;

    /// <summary>The rays shine out from beyond a bear's bite of the spirit, and are jumped further out.</summary>
    const float BeamStart = 7;
    /// <summary>
    /// Height of the visible shaft alone; the volume in Sunbeam is 6 high whatever this is.
    /// </summary>
    const float SunbeamHeight = 32;
    const int Vines = 4;
    /// <summary>
    /// Sets both the height of the stalk's tip in VineSpine and the span of the lash volume in
    /// Vine, so that the blow stays matched to the mesh when this changes.
    /// </summary>
    const float VineLength = 7;
    const float VineRing = 12;

    /// <summary>
    /// Static fields are set in the order they are written, so the colours stand above the meshes
    /// that use them; a mesh built during that set-up would otherwise read an unset colour.
    /// </summary>
    static readonly Colour Sunlight = Colour.Hex(0xFFE890);
    static readonly Colour Petal = Colour.Hex(0xF8A8C8);
    static readonly Colour Leaf = Colour.Hex(0x5C8440);
    static readonly Colour Goo = Colour.Hex(0x78B838);

    /// <summary>
    /// Called like a method, Shaft means the builder in AttackKit: the mesh field of the same name
    /// below can't be invoked, so the compiler passes over it.
    /// </summary>
    static readonly Mesh BeamCore = Shaft("Sun ray", 0.45f, BeamReach);
    static readonly Mesh BeamHaze = Shaft("Sun ray haze", 0.9f, BeamReach);

    /// <summary>
    /// The profile is pairs of radius and height: 1.5 at the ground, 1.7 at 4 up and 2.4 at the
    /// top. Both sides are drawn so that the wall also shows from within.
    /// </summary>
    static readonly Mesh Shaft = Shape.Mesh("Sunbeam", () =>
        Shape.Lathe(20, (1.5f, 0), (1.7f, 4), (2.4f, SunbeamHeight)).TwoSided()
    );

    /// <summary>
    /// Reaches a little past the sunbeam's volume, 1.9 against 1.6, so the mark on the ground warns
    /// slightly early.
    /// </summary>
    static readonly Mesh Spot = Halo("Sunbeam spot", 1.9f, 0.5f);

    /// <summary>
    /// Stretched along z, the way the bolt flies: the core comes to 0.48 either way from its middle
    /// and the glow to 0.9, so the glow encloses the core on all sides.
    /// </summary>
    static readonly Mesh BoltCore = Shape.Mesh("Light bolt", () => Shape.Ball(0.2f, 2).Scaled(1, 1, 2.4f));
    static readonly Mesh BoltGlow = Shape.Mesh("Light bolt glow", () => Shape.Ball(0.5f, 2).Scaled(1, 1, 1.8f));

    /// <summary>The points of a twinkle, square across the bolt's line of flight: two long, two short.</summary>
    static readonly Mesh BoltRays = Shape.Mesh("Light bolt rays", () =>
        (
            Shape.Card(0.1f, 1.5f).At(0, -0.75f, 0)
            + Shape.Card(0.1f, 1.5f).At(0, -0.75f, 0).Turned(0, 0, 90)
            + Shape.Card(0.07f, 0.8f).At(0, -0.4f, 0).Turned(0, 0, 45)
            + Shape.Card(0.07f, 0.8f).At(0, -0.4f, 0).Turned(0, 0, -45)
        ).TwoSided()
    );

    /// <summary>
    /// The radius of 0.45 is repeated by the collider in Arm; change the two together.
    /// </summary>
    static readonly Mesh Ball = Shape.Mesh("Slime ball", () =>
        Shape.Ball(0.45f, 3).Lumpy(0.06f, 0.3f).Painted(Goo).Glossy().Glowing(0.25f)
    );

    /// <summary>
    /// Lowered by 0.42 because the object's origin is above the ground, by about the radius of the
    /// slime ball. The trigger in SlimePuddle is lowered by 0.4 and has the same 2.3 radius, so
    /// look and volume stay together.
    /// </summary>
    static readonly Mesh Puddle = Shape.Mesh("Slime puddle", () =>
        Shape
            .Dome(1, 4)
            .Scaled(2.3f, 0.32f, 2.3f)
            .Lumpy(0.08f, 0.6f, seed: 4)
            .At(0, -0.42f, 0)
            .Painted(Colour.Hex(0x4C8024), Colour.Hex(0xA8E060))
            .Glossy()
            .Glowing(0.2f)
    );

    /// <summary>
    /// A woody stalk that bends as it climbs, bound round by two tendrils, knotted where its leaves sprout, thorned, and
    /// crowned with an open blossom.
    /// </summary>
    static readonly Mesh Stalk = Shape.Mesh("Vine", () =>
        (
            Shape
                .Tube(VineRadius, [.. Enumerable.Range(0, 9).Select(i => VineSpine(i / 8f))], sides: 9)
                .Painted(Colour.Hex(0x34502A), Leaf)
            + Tendril(0)
            + Tendril(180)
            + Shape.Many(5, seed: 11, (i, dice) =>
            {
                // Five knots, at 0.16, 0.31, 0.46, 0.61 and 0.76 of the way up, which leaves the
                // root and the blossom clear.
                var along = 0.16f + i * 0.15f;
                var yaw = i * 137 + dice.Range(-20f, 20f);
                // Sized from the stalk's own radius at that height, so a knot stands proud of the
                // bark by the same share low down and high up.
                var knot = Shape.Ball(VineRadius(along) * 1.25f, 2).Scaled(1, 0.5f, 1).Painted(Colour.Hex(0x3C5A2C));
                var leaves = Shape.Leaf(dice.Range(0.7f, 0.95f), 0.42f, curl: 0.4f).Turned(62, 0).Around(2);
                return (knot + leaves.Painted(Colour.Hex(0x4C7C34), Colour.Hex(0x8CB85C)).Turned(0, yaw)).At(
                    VineSpine(along)
                );
            })
            + Shape.Many(18, seed: 6, (i, dice) =>
            {
                // Eighteen thorns from 0.05 to 0.9 of the way up. The order of the moves matters:
                // a thorn is tipped outward, pushed out to 0.85 of the radius so that its base is
                // sunk in the bark, swung round the axis, and only then lifted to its place on the
                // bent spine.
                var along = 0.05f + i * 0.05f;
                var yaw = i * 100 + dice.Range(-25f, 25f);
                return Shape
                    .Cone(0.07f, 0.32f, sides: 4)
                    .Turned(70, 0)
                    .At(0, 0, VineRadius(along) * 0.85f)
                    .Turned(0, yaw)
                    .At(VineSpine(along))
                    .Painted(Colour.Hex(0xE0D4A8), Colour.Hex(0x9C3048));
            })
            + Shape.Leaf(1, 0.55f, curl: 0.5f).Turned(-40, 0).Around(6).At(VineSpine(1)).Painted(Petal)
            + Shape
                .Leaf(0.6f, 0.4f, curl: 0.6f)
                .Turned(-20, 30)
                .Around(5)
                .At(VineSpine(1))
                .Painted(Colour.Hex(0xFFD0E0))
            + Shape.Ball(0.2f, 2).At(VineSpine(1) + Vectors.Up * 0.1f).Painted(Colour.Hex(0xFFE070)).Glowing(0.6f)
        ).Occluded(onGround: false)
    );

    /// <summary>
    /// Tapers from 0.55 at the root to about 0.13 at the tip, with a ripple of up to 12 percent
    /// either way. The stalk, knots, thorns and tendrils all take their radius from here, so a
    /// change keeps them touching.
    /// </summary>
    static float VineRadius(float along) => float.Lerp(0.55f, 0.13f, along) * (1 + 0.12f * MathF.Sin(along * 40));

    /// <summary>The middle of the stalk, a share of the way from its root to its tip: it bends forward and back.</summary>
    static Vector3 VineSpine(float along) =>
        new(
            0.18f * MathF.Sin(along * 7),
            float.Lerp(-0.5f, VineLength, along),
            0.45f * MathF.Sin(along * 5.5f) + 0.2f * along
        );

    /// <summary>A thin tendril that winds up round the stalk, close to its bark, from a side of its root.</summary>
    static Shape Tendril(float startYaw) =>
        Shape
            .Tube(
                along => float.Lerp(0.11f, 0.035f, along),
                [
                    .. Enumerable
                        .Range(0, 15)
                        .Select(i => i / 14f * 0.93f)
                        .Select(along =>
                            VineSpine(along) + Angles.Heading(startYaw + along * 760) * VineRadius(along) * 0.95f
                        ),
                ],
                sides: 5,
                stepsPerPoint: 2
            )
            .Painted(Colour.Hex(0x5C8A3C), Colour.Hex(0x9CC864));

    static readonly Mesh Flower = Shape.Mesh("Deadly flower", () =>
        (
            Shape.Tube(0.05f, 0.03f, Vector3.Zero, new(0.05f, 0.5f, 0), new(0, 0.75f, 0.05f)).Painted(Leaf)
            + Shape.Ball(0.22f, 3).Scaled(1, 0.8f, 1).At(0, 0.82f, 0).Painted(Colour.Hex(0x801838))
            + Shape.Leaf(0.45f, 0.32f, curl: 0.5f).Turned(-55, 0).At(0, 0.8f, 0.1f).Around(6).Painted(Petal)
            + Shape
                .Many(8, seed: 3, (i, _) =>
                    Shape.Cone(0.03f, 0.12f, sides: 4).Turned(-20, 0).At(0, 0.95f, 0.12f).Turned(0, i * 45)
                )
                .Painted(Colour.Hex(0xFFF4E0))
            + Shape.Leaf(0.4f, 0.22f).Turned(70, 0).At(0, 0.1f, 0.05f).Around(3).Painted(Leaf)
        ).Glossy(0.2f)
    );

    /// <summary>
    /// The poser in SlimePuddle compares these state names as plain strings: a renamed Swell would
    /// quietly be posed as Rest.
    /// </summary>
    static readonly AnimatorGraph SlimeGraph = new(
        [],
        [
            [new AnimatorState("Swell", 3.2f) { Triggers = [Anim.Explode] }, new AnimatorState("Rest", 1)],
        ]
    );

    /// <summary>
    /// The lengths belong with the formulas in VinePose, which come back to upright just as Rise,
    /// Lash and Flinch end, at 1.5, 1.5 and 0.5 seconds. Change a length alone and the vine jumps
    /// at the end of that state.
    /// </summary>
    static readonly AnimatorGraph VineGraph = new(
        [],
        [
            [
                new AnimatorState("Die", 1.5f) { Triggers = [Anim.Die] },
                new AnimatorState("Flinch", 0.5f) { Triggers = [Anim.GetHit] },
                new AnimatorState("Lash", 1.5f) { Triggers = [Anim.Attack] },
                new AnimatorState("Rise", 1.5f) { Triggers = [Anim.Spawn] },
                new AnimatorState("Sway", 4),
            ],
        ]
    );

    /// <summary>
    /// The puddle template is made once, outside the slime ball's factory, so the balls share it.
    /// </summary>
    internal static void Arm(SpiritParts parts, BossController boss)
    {
        // The height of the spirit's centre is replaced by BeamHeight, so the rays sweep low
        // however tall the spirit is. With four rays and a degree a step, one passes a given spot
        // every 90 steps.
        boss.multiBeamObject = Beams(parts.Body, parts.Centre.WithY(BeamHeight), count: 4, degreesPerStep: 1);
        boss.sunbeamPrefab = new(() => Sunbeam(parts.Scene));
        var puddle = new Template(() => SlimePuddle(parts.Scene));
        boss.gooMisslePrefab = new(() =>
        {
            var missile = Loose("Slime ball", Layers.Default);
            missile.With(new Body(), AttackKit.Ball(0.45f), new GooMissleController { spawnOnImpactObject = puddle });
            missile.Show(Ball, PropMaterials.Of(parts.Scene).Plain);
            Effect.Trickle.In(Goo).With(style => style with { Rate = 30 }).Playing(missile);
            return missile;
        });
    }

    /// <summary>
    /// The vines stand at headings of 45, 135, 225 and 315 degrees, measured from the arena's root.
    /// </summary>
    internal static void Furnish(SceneBuild build, BossBattleManager arena, ArenaLayout layout)
    {
        arena.deadlyFlowerPrefabs = new(() => DeadlyFlower(build.Scene));
        arena.vineMonsters =
        [
            .. Enumerable
                .Range(0, Vines)
                .Select(i => Vine(build.Scene, arena, layout.Root, Angles.Heading(45 + 90 * i) * VineRing)),
        ];
        // Taken from the same constant as the number of vines built, so the count can't drift from
        // the array.
        arena.vineCount = Vines;
    }

    /// <summary>Rays of sunlight that sweep low around the spirit, to be jumped or outrun.</summary>
    static RotateConstantly Beams(Entity body, Vector3 centre, int count, float degreesPerStep)
    {
        // The rays are children of this holder, so turning it alone sweeps them together.
        var holder = Place(body, "Sun rays", centre);
        for (var i = 0; i < count; i++)
        {
            var ray = Place(holder, "Ray");
            // Spreads the rays evenly: 0, 90, 180 and 270 degrees for four. The float keeps the
            // division from being cut to whole degrees for other counts.
            ray.LocalEuler = new(0, 360f * i / count, 0);
            // The volume carries its offset within itself, its middle at 7 + 10 = 17, while the
            // mesh starts at its own origin and so has to be moved out by BeamStart below.
            ray.With(Along(0.7f, BeamReach, from: BeamStart), new BossBeamScript());
            var look = Place(ray, "Look", Vectors.Forward * BeamStart);
            look.Show(BeamCore, PropMaterials.Beam(Colour.Hex(0xFFF8D8, 0.9f))).CastsShadow = false;
            Place(look, "Haze").Show(BeamHaze, PropMaterials.Beam(Sunlight.WithAlpha(0.4f))).CastsShadow = false;
            // The with expression makes a changed copy, so the shared SunMotes effect keeps its
            // own shape. The box is centred on its object, hence the half reach added to its
            // place.
            var motes = Effect.SunMotes.Layers[0] with
            {
                Shape = EmitShape.Box(new(0.6f, 0.6f, BeamReach), Vectors.Up),
            };
            Place(ray, "Motes", Vectors.Forward * (BeamStart + BeamReach / 2))
                .Add(new ParticleEmitter(motes) { PlaysOnEnable = true });
        }
        holder.Add(Speaker.Ambient(Sounds.Beam, 40));
        // Hidden from the start; the motes play on enable, so they begin when the holder is
        // switched on.
        holder.SetActive(false);
        return holder.Add(new RotateConstantly { rotationSpeed = degreesPerStep });
    }

    /// <summary>A shaft of sunlight that comes down out of the sky and follows the player, slower than a run.</summary>
    static Entity Sunbeam(Scene scene)
    {
        var beam = Loose("Sunbeam");
        beam.With(
            Upright(1.6f, 6),
            new VerticalLightBeamAttack { chaseSpeed = 0.35f },
            Speaker.Ambient(Sounds.Beam, 40)
        );
        beam.Show(Shaft, PropMaterials.Beam(Sunlight.WithAlpha(0.5f))).CastsShadow = false;
        Place(beam, "Spot").Show(Spot, PropMaterials.Beam(Colour.Hex(0xFFF0B0, 0.9f))).CastsShadow = false;
        Effect.SunMotes.Playing(beam);
        return beam;
    }

    /// <summary>Where a slime ball came down: it burns, and later swells up and bursts.</summary>
    static Entity SlimePuddle(Scene scene)
    {
        // The trigger sits on this root and the look on a child, so the swelling scales the puddle
        // without widening the volume that burns.
        var slime = Loose("Slime");
        var body = Place(slime, "Puddle");
        body.Show(Puddle, PropMaterials.Of(scene).Plain, shade: 2.2f);
        // By the end of Swell, at 3.2 seconds, the puddle is scaled 1.48 times in width and 2.6 in
        // height, with a shudder that has grown to about 19 percent. At rest its height just
        // breathes by 5 percent.
        var swelling = body.Add(
            new Animator(
                SlimeGraph,
                new StatePoser(
                    (state, seconds) =>
                        body.LocalScale =
                            state == "Swell"
                                ? new Vector3(1 + seconds * 0.15f, 1 + seconds * 0.5f, 1 + seconds * 0.15f)
                                    * (1 + 0.06f * seconds * MathF.Sin(seconds * 40))
                                : new Vector3(1, 1 + 0.05f * MathF.Sin(seconds * 3), 1)
                )
            )
        );
        // A child of the root, not of the puddle, so the swelling doesn't scale the burst. It
        // stays inactive until wanted.
        var burst = Place(slime, "Burst");
        Effect.SlimeBurst.Playing(burst);
        burst.SetActive(false);
        slime.With(
            AttackKit.Ball(2.3f, Vectors.Down * 0.4f),
            new SlimeController
            {
                myAnimator = swelling,
                explodeParticles = burst,
                expandingSound = Sounds.SlimeExpand,
                explodeSound = Sounds.SlimeExplode,
            },
            new Speaker()
        );
        return slime;
    }

    /// <summary>A thorned vine that rises from the glade floor, lashes at a player who comes near, and falls to bites.</summary>
    static Entity Vine(Scene scene, BossBattleManager arena, Entity parent, Vector3 place)
    {
        // Three nested objects: the vine holds the controller and body collider and stays upright,
        // the stalk is tilted and scaled by the poser, and the lash hangs from the stalk so that
        // its volume swings along.
        var vine = Place(parent, "Vine monster", place);
        vine.Tag = Tags.TentacleMonster;
        var stalk = Place(vine, "Stalk");
        stalk.Show(Stalk, PropMaterials.Of(scene).Foliage, shade: 1.2f);
        // The upper half of the vine, which comes down flat along the ground ahead.
        var lash = Place(stalk, "Lash");
        // Covers 3.5 to 7 up the stalk. At the full pitch of 84 degrees its middle lies about 5.2
        // ahead of the root and half a metre up.
        var lashVolume = lash.Add(Upright(0.9f, VineLength / 2, from: VineLength / 2));
        lash.Add(new TentacleMonsterAttackCheck());

        // Captured by the poser below, so each vine remembers its own state between frames.
        var isDown = false;
        var animator = vine.Add(
            new Animator(
                VineGraph,
                new StatePoser(
                    (state, t) =>
                    {
                        // Set by Die and kept through whatever follows until Rise, so that a dead
                        // vine passing into Sway stays on the ground and doesn't stand up again.
                        isDown = state == "Die" || (isDown && state != "Rise");
                        // Worked out afresh at each pose, so a Flinch that cuts a lash short also
                        // turns the volume off. It opens at 0.62 seconds, when the vine has swung
                        // from -28 to about 24 degrees, and closes as it begins to lift.
                        lashVolume.Enabled = state == "Lash" && t is > 0.62f and < 0.95f;
                        // Once the vine is down, the fallback pose is 84 degrees and 0.35 height,
                        // just where Die ends, so there is no jump between them.
                        var (pitch, height) = VinePose(state, t, isDown);
                        stalk.LocalEuler = new(pitch, 0, 0);
                        stalk.LocalScale = new(1, height, 1);
                    }
                )
            )
        );
        vine.With(
            new CapsuleCollider
            {
                Radius = 0.8f,
                Height = 5,
                Centre = new(0, 2.5f, 0),
                IsUpright = true,
                IsTrigger = true,
                Enabled = false,
            },
            new Speaker()
        );
        // Added after the collider and speaker because it fetches both from the vine here; put
        // earlier, it would find neither.
        vine.Add(
            new TentacleMonsterController
            {
                myAnimator = animator,
                myBattleManager = arena,
                myCollider = vine.Get<CapsuleCollider>(),
                myAudio = vine.Get<Speaker>(),
                sfx_Appear = Sounds.VineAppear,
                sfx_Hit = Sounds.VineHit,
                sfx_Attack = Sounds.VineAttack,
                sfx_Death = Sounds.VineDeath,
            }
        );
        vine.SetActive(false);
        return vine;
    }

    /// <summary>How far the vine leans forward, and how much of it stands out of the ground.</summary>
    static (float Pitch, float Height) VinePose(string state, float t, bool isDown) =>
        state switch
        {
            "Rise" => (MathF.Sin(t * 6) * 8 * (1.5f - t), Scalar.InverseLerp(0, 1.2f, t)),
            "Lash" when t < 0.55f => (-28 * Scalar.InverseLerp(0, 0.55f, t), 1),
            "Lash" when t < 0.95f => (float.Lerp(-28, 84, Scalar.InverseLerp(0.55f, 0.7f, t)), 1),
            "Lash" => (float.Lerp(84, 0, Scalar.InverseLerp(0.95f, 1.5f, t)), 1),
            "Flinch" => (-14 * MathF.Sin(t * MathF.PI * 2) * (1 - t * 2), 1),
            "Die" => (
                float.Lerp(0, 84, Scalar.InverseLerp(0, 1, t)),
                float.Lerp(1, 0.35f, Scalar.InverseLerp(0.5f, 1.5f, t))
            ),
            _ when isDown => (84, 0.35f),
            _ => (MathF.Sin(t * 1.7f) * 6, 1),
        };

    /// <summary>The look of a bolt of sunlight: a white-hot core drawn out along its flight, in a golden glow.</summary>
    internal static Entity LightBullet(Entity shard)
    {
        // Purely a look: the trigger that hits belongs to the shard it is attached to, so a change
        // of guise leaves the hit as it is.
        var bolt = Place(shard, "Light");
        bolt.Show(BoltCore, PropMaterials.Beam(Colour.Hex(0xFFFDF0))).CastsShadow = false;
        Place(bolt, "Glow").Show(BoltGlow, PropMaterials.Beam(Sunlight.WithAlpha(0.6f))).CastsShadow = false;
        Place(bolt, "Rays").Show(BoltRays, PropMaterials.Beam(Sunlight.WithAlpha(0.8f))).CastsShadow = false;
        Effect.LightTrail.Playing(bolt);
        // Handed back hidden, since the shard starts out with its ice showing; VolleyGuise
        // receives both looks.
        bolt.SetActive(false);
        return bolt;
    }

    static Entity DeadlyFlower(Scene scene)
    {
        var flower = Loose("Deadly flower");
        // After new, the name means the component type and not this method. The trigger spans the
        // ground to 1.2 up, a little above the bloom.
        flower.With(AttackKit.Ball(0.6f, Vectors.Up * 0.6f), new DeadlyFlower());
        flower.Show(Flower, PropMaterials.Of(scene).Foliage, shade: 0.5f);
        Effect.Petals.Playing(flower);
        // Starts at no size, so nothing of the flower shows until its scale is raised.
        flower.SetScale(0);
        return flower;
    }
}
