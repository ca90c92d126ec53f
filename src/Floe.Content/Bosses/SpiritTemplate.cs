using Floe.Content.Bosses.Attacks;
using Floe.Content.Cast;
using Floe.Content.Interface;
using static Floe.Game.BossController;

namespace Floe.Content.Bosses;

/// <summary>
/// Builds a spirit as its arena calls it up: the giant body, the claws and shield, the breath, wind, boulders or beam
/// of its element, and the great moves whose animation events start its further attacks.
/// </summary>
static class SpiritTemplate
{
    /// <summary>The models are of a large animal; a spirit towers over a bear.</summary>
    const float Scale = 1.6f;

    const float ShieldRadius = 4.5f;

    /// <summary>A claw's base damage; with the scaling by level a spirit takes a quarter of a level-20 bear's health.</summary>
    const float ClawDamage = 20;

    /// <summary>The health of a fight against a level-1 pack, which the scaling by level multiplies.</summary>
    const float Health = 800;

    /// <summary>How far ahead of its chest a spirit's wind reaches.</summary>
    const float Reach = 26;

    /// <summary>As far as the flame and the beam are seen to go: a bear that backs off is out of them.</summary>
    const float FlameReach = 12;
    const float BeamReach = 14;

    public static Template For(SceneBuild build, SpiritArena arena) => new(() => Build(build, arena));

    static Entity Build(SceneBuild build, SpiritArena arena)
    {
        var figure = arena.Spirit.Adult;
        var (length, height) = (figure.Length * Scale, figure.Height * Scale);
        var radius = MathF.Min(height * 0.4f, length * 0.27f);
        var root = new Entity(arena.Name)
        {
            Tag = Tags.Boss,
            Layer = Layers.Creature,
            IsSwitchedOn = false,
        };
        root.With(
            new Body { IsKinematic = true, Constraints = Freeze.All },
            new CapsuleCollider
            {
                Radius = radius,
                Height = length,
                Centre = new(0, radius, 0),
            },
            new Speaker { Range = 60 }
        );

        var holder = root.Child("Figure");
        holder.SetScale(Scale);
        var model = Spirits.Build(arena.Spirit, holder, arena.Graph);
        var front = length / 2;
        var boss = root.Add(
            new BossController
            {
                bossName = arena.Name,
                bossIndex = arena.Power,
                myElement = arena.Element,
                myAnimator = model.Animator,
                myDamageTextPosition = root.Child("Overhead", new(0, height + 1.2f, 0)),
                shieldPower = Shield(root, arena.Light, height),
                spikeSpawns = LaunchPoints(root, arena.Element, front, height),
                attackDamage = ClawDamage,
                maxHealth = Health,
                curHealth = Health,
                attackSounds = Sounds.BossAttacks,
                howlSound = Sounds.BossHowl,
                deathSound = Sounds.BossDeath,
            }
        );
        switch (arena.Element)
        {
            case ElementType.ice:
                Breathe(boss, model, arena.Light, front);
                break;
            case ElementType.wind:
                Blow(boss, root, front);
                break;
            case ElementType.rock:
                Heave(boss, root);
                break;
            case ElementType.flower:
                Shine(boss, root, arena.Light, front);
                break;
        }
        SpiritAttacks.Arm(build, root, boss);

        model.Animator.Bind(SpiritGraph.Lain, boss.LoseHealthPanel);
        root.Add(new SpiritMoves(boss, model.Animator, arena.Moves, arena.Rest));
        return root;
    }

    /// <summary>A clear bubble about the spirit, which keeps the player off it while it grows.</summary>
    static Entity Shield(Entity root, Colour light, float height)
    {
        var shield = root.Attach(
            new Entity("Shield")
            {
                Layer = Layers.Obstacle,
                Tag = Tags.Wall,
                LocalPosition = new(0, height * 0.45f, 0),
                IsSwitchedOn = false,
            }
        );
        var wall = shield.Add(new SphereCollider { Radius = ShieldRadius });
        var look = shield.Child("Look");
        look.Show(Bubble, PropMaterials.Shell(light.WithAlpha(0.8f))).CastsShadow = false;
        shield.EachFrame(() => look.SetScale(wall.Radius));
        return shield;
    }

    static readonly Mesh Bubble = Shape.Mesh("Spirit shield", () => Shape.Ball(1, detail: 8));

    /// <summary>
    /// Where spikes leave the spirit, fanned out in front of it at a bear's height. The first is also where it throws
    /// from, and a spirit that throws aims it up, so that what leaves it comes down near the player.
    /// </summary>
    static Entity[] LaunchPoints(Entity root, ElementType element, float front, float height)
    {
        var throws = element is ElementType.rock or ElementType.flower;
        return
        [
            .. new[] { 0f, -16, 16, -34, 34, -52, 52 }.Select(
                (yaw, i) =>
                {
                    var isThrow = i == 0 && throws;
                    var point = root.Child(isThrow ? "Throw" : "Spikes", new(0, isThrow ? height * 0.8f : 1.1f, front));
                    point.LocalEuler = new(isThrow ? -30 : 0, yaw, 0);
                    return point;
                }
            ),
        ];
    }

    /// <summary>The ice spirit's breath: a charge of frost about its head, then cold flame along the ground ahead.</summary>
    static void Breathe(BossController boss, AnimalModel model, Colour light, float front)
    {
        boss.powerGainParticles = SpiritEffects.Gathering(light).On(model.Head);
        boss.powerChargeSound = Sounds.BossCharge;
        boss.flamethrowerParticles = SpiritEffects.Frostfire.On(model.Mouth);
        boss.flamethrowerParticles.Entity.Add(new Speaker { Clip = Sounds.BossBreath, Loops = true });
        boss.flamethrowerCollider = Volume(boss.Entity, new BurningVolume(), front, width: 5, FlameReach);
    }

    static void Blow(BossController boss, Entity root, float front)
    {
        boss.windSlashParticles = SpiritEffects.WindSlash.On(root, new(0, 1.4f, front));
        boss.windBlowParticles = SpiritEffects.Blast(inward: false).On(root, new(0, 1.6f, front));
        boss.windSuckParticles = SpiritEffects.Blast(inward: true).On(root, new(0, 1.6f, front + Reach * 0.7f));
    }

    static void Heave(BossController boss, Entity root)
    {
        boss.fallingBoulderPrefab = new(Boulder);
        boss.boulderSpawnParticles = SpiritEffects.Heave.Hidden(boss.spikeSpawns[0]);
        boss.boulderTossSound = Sounds.BoulderToss;
        boss.groundSmokeParticles = SpiritEffects.GroundSmoke.On(root);
    }

    /// <summary>The flower spirit's beam of light, which sweeps about it at knee height.</summary>
    static void Shine(BossController boss, Entity root, Colour light, float front)
    {
        var beam = root.Attach(new Entity("Beam") { LocalPosition = new(0, 0.8f, 0), IsSwitchedOn = false });
        var ray = beam.Child("Ray", new(0, 0, front + BeamReach / 2));
        ray.LocalScale = new(1.1f, 1.1f, BeamReach);
        ray.Show(Ray, PropMaterials.Beam(light)).CastsShadow = false;
        Volume(beam, new BossBeamScript(), front, width: 1.6f, BeamReach).Enabled = true;
        boss.waterBeamObject = beam.Add(new RotateConstantly { rotationSpeed = 1.2f });
    }

    static readonly Mesh Ray = Shape.Mesh("Spirit beam", () =>
        Shape.Cylinder(0.5f, 1, sides: 12).Turned(90).At(0, 0, -0.5f)
    );

    /// <summary>A volume ahead of the spirit that burns the player while it is on.</summary>
    static BoxCollider Volume(Entity parent, BurningVolume burns, float front, float width, float reach)
    {
        var volume = parent.Attach(new Entity("Burning") { Layer = Layers.Zone });
        volume.Add(burns);
        return volume.Add(
            new BoxCollider
            {
                Size = new(width, 2.5f, reach),
                Centre = new(0, 1.2f, front + reach / 2),
                IsTrigger = true,
                Enabled = false,
            }
        );
    }

    static readonly Mesh BoulderLook = Shape.Mesh("Spirit boulder", () =>
        Shape
            .Rock(19, detail: 4)
            .Painted(Colour.Hex(0x2E2A2E))
            .Mottled(Colour.Hex(0xFF7A1E), 0.2f, 0.3f)
            .Scaled(0.5f)
            .Occluded()
    );

    /// <summary>A tumbling lump of basalt, which the spirit throws and drops; scaled up as it is used.</summary>
    static Entity Boulder()
    {
        var boulder = new Entity("Spirit boulder") { Layer = Layers.Default };
        boulder.With(
            new Body { Mass = 40 },
            new SphereCollider { Radius = 0.45f, IsTrigger = true },
            new FallingBoulder()
        );
        boulder.Show(BoulderLook, new Material(Shaders.Lit).Set("glow", Colour.Hex(0x301004)), shade: 0.6f);
        return boulder;
    }
}
