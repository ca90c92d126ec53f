using static Floe.Content.Bosses.Attacks.AttackKit;

namespace Floe.Content.Bosses.Attacks;

/// <summary>The Rock Spirit's molten cleave, the shadows of its falling boulders, its pillars and its quicksand.</summary>
public static class RockAttacks
{
    const int Pillars = 10;
    const float PillarHeight = 11;
    const float PillarRing = 30;
    const float QuicksandRadius = 10;

    static readonly Colour Basalt = Colour.Hex(0x38363C);
    static readonly Colour Seam = Colour.Hex(0xFF7018);

    static readonly Mesh Column = Shape.Mesh("Basalt pillar", () =>
        (
            Shape.Lathe(6, (1.3f, -0.6f), (1.15f, 1), (1.05f, PillarHeight * 0.6f), (0.95f, PillarHeight)).Faceted()
            + Shape.Lathe(6, (0.95f, PillarHeight), (0.3f, PillarHeight + 0.35f)).Faceted()
        )
            .Painted(Colour.Hex(0x2E2C32), Colour.Hex(0x4A464E))
            .Mottled(Seam, 0.45f, 0.14f, seed: 9)
            .Each(v => v with { Glow = v.Colour.R > 0.25f ? 1.2f : 0 })
            .Occluded() + Seams()
    );

    /// <summary>
    /// Cracks of molten rock that wander up four of the pillar's faces, each with a fork, and glow hot enough to show
    /// across the crater.
    /// </summary>
    static Shape Seams() => Shape.Many(4, seed: 21, (i, dice) =>
        {
            // A face of the hexagon, by its middle; its corners stand at whole sixths of a turn.
            var face = 30 + 60 * (i * 2 + (i > 1 ? 1 : 0));
            var path = Enumerable
                .Range(0, 8)
                .Select(step =>
                {
                    var y = float.Lerp(0.2f, PillarHeight - 0.6f, step / 7f) + dice.Range(-0.3f, 0.3f);
                    return OnFace(face, y, dice.Range(-0.35f, 0.35f));
                })
                .ToArray();
            var fork = path[dice.Range(2, 5)];
            var forkY = fork.Y + dice.Range(1.2f, 2.2f);
            var side = dice.Chance(0.5f) ? 1 : -1;
            return Crack(path, 0.09f)
                + Crack([fork, OnFace(face, forkY - 0.6f, side * 0.3f), OnFace(face, forkY, side * 0.5f)], 0.06f);
        });

    /// <summary>A point on a face of a pillar, so far across it from its middle, a little proud of the stone.</summary>
    static Vector3 OnFace(float faceYaw, float y, float across)
    {
        var apothem = float.Lerp(1.13f, 0.95f, y / PillarHeight) * MathF.Cos(MathF.PI / 6) + 0.01f;
        return Angles.Heading(faceYaw) * apothem + Angles.Heading(faceYaw + 90) * across + Vectors.Up * y;
    }

    static Shape Crack(Vector3[] through, float width) =>
        Shape
            .Tube(along => width * (0.6f + 0.4f * MathF.Sin(MathF.PI * along)), through, sides: 4, stepsPerPoint: 2)
            .Painted(Colour.Hex(0xFF8C2C))
            .Glowing(1.6f);

    static readonly Mesh Shadow = Patch("Boulder shadow", 2.5f);
    static readonly Mesh SandPool = Shape.Mesh("Quicksand", () =>
        Shape.Disc(QuicksandRadius, sides: 40, rings: 4).Warped(p => p + Vectors.Up * (0.35f - p.Length() * 0.02f))
    );

    internal static void Arm(SpiritParts parts, BossController boss)
    {
        // The clods of the cleave are molten, and burn like fire where they land; the spray of drops only shows it.
        var cleave = Place(parts.Body, "Cleave", new(0, 0.4f, parts.Centre.Z + parts.Length * 0.3f), Layers.Default);
        cleave.Tag = Tags.Fire;
        var clods = cleave.Add(new ParticleEmitter(Effect.MoltenClods) { Collides = true });
        foreach (var layer in Effect.MoltenFan.Layers)
            cleave.Add(new ParticleEmitter(layer));
        boss.rockCleaveParticles = clods;
        boss.rockCleaveSound = Sounds.RockCleave;
    }

    internal static void Furnish(SceneBuild build, BossBattleManager arena, ArenaLayout layout)
    {
        // The obstacle points are where boulders come down, and show it as their shadows grow.
        foreach (var point in layout.Spots)
        {
            Place(point, "Shadow").Show(Shadow, PropMaterials.Decal(Colour.Hex(0x140C10, 0.7f))).CastsShadow = false;
            point.SetActive(false);
        }

        var rough = PropMaterials.Of(build.Scene).Rough;
        arena.collapsingWalls =
        [
            .. Enumerable.Range(0, Pillars).Select(i => Pillar(layout.Root, 360f * (i + 0.5f) / Pillars, rough)),
        ];
        arena.quicksandObject = Quicksand(layout.Root);
    }

    /// <summary>A pillar on the rim that falls inward when the spirit stamps, and stands up again afterwards.</summary>
    static Entity Pillar(Entity parent, float yaw, Material material)
    {
        var pillar = Place(parent, "Pillar", Angles.Heading(yaw) * PillarRing);
        pillar.LocalEuler = new(0, yaw + 180, 0);
        pillar.With(Upright(1.3f, PillarHeight), new CollapsingWall { crumbleDust = Effect.Crumble.On(pillar) });
        pillar.Show(Column, material, shade: 1.8f);
        pillar.Add(new Speaker { Clip = Sounds.PillarFall, Range = 70 });
        var solid = Place(pillar, Tags.Wall, layer: Layers.Obstacle);
        solid.Tag = Tags.Wall;
        solid.Add(Upright(1.05f, PillarHeight)).IsTrigger = false;
        return pillar;
    }

    /// <summary>Sand that the spirit turns to quicksand: it slows whoever wades in, and swallows whoever stays.</summary>
    static Entity Quicksand(Entity parent)
    {
        var sand = Place(parent, "Quicksand", Vectors.Down, Layers.Obstacle);
        sand.Tag = Tags.Tarpit;
        var side = QuicksandRadius * 0.75f;
        sand.Add(
            new BoxCollider
            {
                Size = new(side * 2, 0.5f, side * 2),
                Centre = new(0, 0.15f, 0),
                IsTrigger = true,
            }
        );
        sand.Show(SandPool, PropMaterials.Ooze(Colour.Hex(0x9C8058), Colour.Hex(0xD8C49C))).CastsShadow = false;
        Effect.Seep.With(style => style with { Burst = 0, Rate = 3, Loops = true }).Playing(sand);
        sand.SetActive(false);
        return sand;
    }
}
