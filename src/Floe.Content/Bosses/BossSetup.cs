using Floe.Content.Bosses.Attacks;

namespace Floe.Content.Bosses;

/// <summary>
/// Builds the four arenas where the spirits are fought, each ringed and gated, with its trigger, the wider area where
/// the music changes, the introduction's camera path, the place where the spirit appears, and a chest; and the boss
/// panel of the HUD.
/// </summary>
public static class BossSetup
{
    /// <summary>The trigger's radius before the first fight; an active arena widens it.</summary>
    const float TriggerRadius = 20;

    /// <summary>
    /// The trigger's radius from the fight's start until the arena resets: out to the ring's outer side, so that a bear that
    /// backs off against the wall or the shut gate is still in the fight, and only one that is out of the ring has left.
    /// </summary>
    const float FightRadius = ArenaScenery.RingRadius + 1;

    /// <summary>
    /// The boss area begins just outside the ring's wall, as far out as a bear at the wall is told where the gate is:
    /// there the pack stays behind and the music turns, before the gate, and the challenge's tip comes in sight of the
    /// ring rather than out among the trees.
    /// </summary>
    const float AreaRadius = ArenaScenery.RingRadius + 8;

    /// <summary>Where a spirit stands, behind the middle of its arena as seen from the way in.</summary>
    static readonly Vector3 SpawnPoint = new(0, 0, -6);

    static readonly Vector3 ChestPoint = new(0, 0, -30);
    static readonly Vector3 PortalPoint = new(-22, 0, -20);
    const float GateSunk = 9;
    const int ObstaclePoints = 8;
    const float ObstacleRadius = 17;

    public static void Build(SceneBuild build)
    {
        SpiritAttacks.Build(build);
        BossPanel.Build(build, [.. SpiritArena.All.Select(arena => arena.Name)]);
        var holder = build.World.Child("Arenas");
        BossBattleManager[] arenas = [.. SpiritArena.All.Select(arena => AddArena(build, holder, arena))];
        build.Sim.bossSpawnTransforms = [.. arenas.Select(arena => arena.bossSpawnPoints[0])];
        build.Scene.Interface.Root.FindBelow<Coach>()!.arenas = arenas;
    }

    static BossBattleManager AddArena(SceneBuild build, Entity holder, SpiritArena spirit)
    {
        var site = spirit.Site;
        var root = holder.Attach(
            new Entity($"{spirit.Name} arena")
            {
                Layer = Layers.Zone,
                LocalPosition = site.Position,
                LocalEuler = new(0, site.Yaw, 0),
            }
        );
        var trigger = root.Add(new SphereCollider { Radius = TriggerRadius, IsTrigger = true });
        root.Add(new Speaker { Range = 90 });
        root.Attach(new Entity("Boss area") { Layer = Layers.Zone })
            .With(new SphereCollider { Radius = AreaRadius, IsTrigger = true }, new BossMusicProximityDetector());

        var spawn = root.Child("Spawn point", SpawnPoint);
        var coming = SpiritEffects.Coming(spirit.Light).Hidden(spawn).Get<ParticleEmitter>();
        var obstacles = root.Child("Obstacles").Add(new RotateConstantly { rotationSpeed = 0.3f, Enabled = false });
        var arena = root.Add(
            new BossBattleManager
            {
                bossPrefab = SpiritTemplate.For(build, spirit),
                bossSpawnPoints = [spawn],
                bossBattleTriggerCollider = trigger,
                initColliderSize = TriggerRadius,
                fightColliderSize = FightRadius,
                introTween = IntroPath(root),
                spawnParticles = coming,
                bossBreakoutObject = SpiritEffects.Slumber(spirit.Light).Playing(spawn),
                enemySpawnSound = Sounds.BossSpawn,
                fightMusic = spirit.Music,
                obstacleHolder = obstacles,
                obstacleSpawnTransforms =
                [
                    .. Enumerable
                        .Range(0, ObstaclePoints)
                        .Select(i =>
                            obstacles.Entity.Child(
                                $"Obstacle point {i}",
                                Angles.Heading(360f * i / ObstaclePoints) * ObstacleRadius
                            )
                        ),
                ],
                bossGateScript = AddGate(root, spirit.Power),
                bossTreasureChest = AddChest(root, build.Scene),
            }
        );
        AddRing(root, spirit.Power, build.Scene);
        root.Child("Way in").Add(new ArenaWayIn { arena = arena, ringRadius = ArenaScenery.RingRadius });
        if (spirit.Element == BossController.ElementType.flower)
            AddPortal(root);
        SpiritAttacks.Furnish(build, arena, root, spirit.Element);
        return arena;
    }

    /// <summary>
    /// The camera's flight while the spirit appears: from behind the player at the way in, round the arena's flank and
    /// low past the spirit's face, and back up behind the player, where the player's own camera takes over.
    /// </summary>
    static Spline IntroPath(Entity root) =>
        Spline.On(
            root.Child("Introduction"),
            new(0, 8, 32),
            new(-27, 12, 17),
            new(-24, 6.5f, -5),
            new(-8, 5.5f, 15),
            new(3, 6, 28)
        );

    /// <summary>A barrier that waits in the ground at the way in, and rises to shut it.</summary>
    static RoomGateScript AddGate(Entity root, int power)
    {
        var gate = root.Child("Gate", new(0, 0, ArenaScenery.RingRadius));
        gate.Add(new Speaker { Clip = Sounds.Gate, Range = 70 });
        var barrier = gate.Attach(
            new Entity("Barrier")
            {
                Tag = Tags.Wall,
                Layer = Layers.Obstacle,
                LocalPosition = new(0, -GateSunk, 0),
            }
        );
        barrier.With(
            new Body { IsKinematic = true, Constraints = Freeze.All },
            new BoxCollider { Size = new(13, 9, 2.4f), Centre = new(0, 4, 0) }
        );
        barrier.Show(ArenaScenery.GateOf(power), ArenaScenery.MaterialOf(power, root.Scene));
        return gate.Add(new RoomGateScript { gateTransform = barrier, spotToMove = Vector3.Zero });
    }

    /// <summary>The pieces of the ring, close enough that nothing of a bear's size slips between them.</summary>
    static void AddRing(Entity root, int power, Scene scene)
    {
        const float spacing = 4.2f;
        var count = (int)(MathF.Tau * ArenaScenery.RingRadius / spacing);
        var material = ArenaScenery.MaterialOf(power, scene);
        var dice = new Rng(power + 90);
        for (var i = 0; i < count; i++)
        {
            var yaw = 360f * i / count;
            if (MathF.Abs(Angles.Delta(0, yaw)) < ArenaScenery.GateGap)
                continue;
            var piece = root.Attach(
                new Entity("Ring piece")
                {
                    Tag = Tags.Wall,
                    Layer = Layers.Obstacle,
                    LocalPosition = Angles.Heading(yaw) * (ArenaScenery.RingRadius + dice.Range(-0.6f, 0.6f)),
                    LocalEuler = new(0, dice.Range(0f, 360f), 0),
                    LocalScale = new(dice.Range(0.85f, 1.15f)),
                }
            );
            piece.Add(
                new CapsuleCollider
                {
                    Radius = 2.2f,
                    Height = 16,
                    IsUpright = true,
                }
            );
            var (radius, bottom, top) = ArenaScenery.OverhangOf(power);
            piece
                .Attach(new Entity("Overhang") { Layer = Layers.Canopy })
                .Add(
                    new CapsuleCollider
                    {
                        Radius = radius,
                        Height = top - bottom,
                        Centre = Vectors.Up * ((top + bottom) / 2),
                        IsUpright = true,
                    }
                );
            piece.Show(ArenaScenery.PieceOf(power, i), material, shade: 3);
        }
    }

    static readonly Mesh PortalRing = Shape.Mesh("Blossom portal", () =>
        (
            Shape.Ring(2.2f, 0.35f, sides: 40).Painted(Colour.Hex(0x4C7838))
            + Shape.Many(26, 5, (i, dice) =>
                Shape
                    .Ball(dice.Range(0.2f, 0.32f), detail: 2)
                    .At(Angles.Heading(360f * i / 26) * 2.2f + dice.InSphere() * 0.15f)
                    .Painted(dice.Pick<Colour>([Colour.Hex(0xF8A8C8), Colour.Hex(0xFFF0F4), Colour.Hex(0xF078A8)]))
                    .Glowing(0.5f)
            )
        )
            .Turned(90)
            .At(0, 2.6f, 0)
    );

    /// <summary>
    /// A ring of blossom that stands in the glade once the Flower Spirit has fallen, and closes behind the bear that
    /// walks through it.
    /// </summary>
    static void AddPortal(Entity root)
    {
        var portal = root.Attach(
            new Entity("Portal")
            {
                Tag = Tags.ShadowPortal,
                Layer = Layers.Zone,
                LocalPosition = PortalPoint,
            }
        );
        portal.With(
            new SpawnIfBossDefeated(),
            new SphereCollider
            {
                Radius = 1.6f,
                Centre = new(0, 1.6f, 0),
                IsTrigger = true,
            },
            new Speaker { Clip = Sounds.Portal, Range = 40 },
            new ShadowPortal()
        );
        portal.Show(PortalRing, PropMaterials.Glowing(Colour.Hex(0x301828)), shade: 2);
        Effects.Effect.Sparkles.Playing(portal, new(0, 2.6f, 0), scale: 2);
    }

    static TresureChestScript AddChest(Entity root, Scene scene) => Chest.Build(root.Child("Chest", ChestPoint), scene);
}
