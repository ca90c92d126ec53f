namespace Floe.Content.Bosses;

/// <summary>
/// What rings each arena and shuts its way in: spires of glacier ice round the frozen lake, sea stacks on the tidal
/// flat, basalt pillars in the crater, and blossoming trunks round the glade. Each ring is closed but for its gate.
/// </summary>
public static class ArenaScenery
{
    public const float RingRadius = 40;

    /// <summary>The gap in the ring, in degrees either side of the way in.</summary>
    public const float GateGap = 9;

    const int Variants = 3;

    /// <summary>Three looks of the pieces of each ring, by power.</summary>
    static readonly Mesh[][] Pieces =
    [
        .. Enumerable
            .Range(0, 4)
            .Select(power =>
                Enumerable
                    .Range(0, Variants)
                    .Select(variant => Shape.Mesh($"Arena piece {power}.{variant}", () => Piece(power, variant)))
                    .ToArray()
            ),
    ];

    static readonly Mesh[] Gates =
    [
        .. Enumerable.Range(0, 4).Select(power => Shape.Mesh($"Arena gate {power}", () => Gate(power))),
    ];

    public static Mesh PieceOf(int power, int index) => Pieces[power][index % Variants];

    public static Mesh GateOf(int power) => Gates[power];

    public static Material MaterialOf(int power, Scene scene)
    {
        var materials = PropMaterials.Of(scene);
        return power switch
        {
            0 => materials.Ice,
            3 => materials.Foliage,
            _ => materials.Rough,
        };
    }

    /// <summary>
    /// What of a piece stands above its solid foot, which is only as high as an animal needs, and how far its leaning
    /// crystals or crown reach out past it: an upright capsule that keeps only the camera out. Each starts above the
    /// point the camera looks at, so that an animal beneath one is still seen from outside it.
    /// </summary>
    public static (float Radius, float Bottom, float Top) OverhangOf(int power) =>
        power switch
        {
            0 => (3.2f, 3.5f, 17),
            1 => (2.4f, 7, 16),
            2 => (2.2f, 7, 16),
            _ => (5, 7, 19),
        };

    /// <summary>About four metres across at the foot and ten to fourteen high; the ring's colliders assume so.</summary>
    static Shape Piece(int power, int variant)
    {
        var dice = new Rng(power * 10 + variant);
        var height = dice.Range(10f, 14f);
        return power switch
        {
            0 => Spire(height, dice),
            1 => Stack(height, dice),
            2 => Pillar(height, dice),
            _ => Trunk(height, dice),
        };
    }

    static Shape Spire(float height, Rng dice) =>
        (
            Shape.Crystal(2, height, sides: 6).Painted(Colour.Hex(0x6FB8E8), Colour.Hex(0xF0FCFF))
            + Shape.Many(3, dice.Range(0, 1000), (i, d) =>
                Shape
                    .Crystal(0.9f, height * d.Range(0.3f, 0.55f), sides: 5)
                    .Turned(d.Range(10f, 24f), 120 * i + d.Range(0f, 60f))
                    .At(Angles.Heading(120 * i) * 1.4f)
                    .Painted(Colour.Hex(0x4C98D8), Colour.Hex(0xD8F4FF))
            )
        )
            .Glossy(0.9f)
            .Faceted(0.7f);

    static Shape Stack(float height, Rng dice) =>
        Shape
            .Lathe(9, (2.3f, -1), (2.1f, height * 0.3f), (1.7f, height * 0.7f), (1.9f, height * 0.92f), (0.9f, height))
            .Lumpy(0.4f, 1.4f, dice.Range(0, 1000))
            .Painted(Colour.Hex(0x6E6A64), Colour.Hex(0xB0A898))
            .Mottled(Colour.Hex(0xE8E4DA), 0.8f, 0.3f, dice.Range(0, 1000))
            .Capped(Colour.Hex(0x5A7848), 0.25f)
            .Occluded();

    static Shape Pillar(float height, Rng dice) =>
        Shape
            .Cylinder(1.9f, height, sides: 6)
            .Faceted()
            .Painted(Colour.Hex(0x2A282C), Colour.Hex(0x3E3A40))
            .Mottled(Colour.Hex(0xFF6A14), 0.35f, 0.12f, dice.Range(0, 1000))
            .Occluded();

    static Shape Trunk(float height, Rng dice)
    {
        var bend = dice.InSphere() * 1.2f;
        var trunk = Shape
            .Tube(t => 1.7f - 0.9f * t, [Vector3.Zero, new(bend.X, height * 0.5f, bend.Z), new(0, height, 0)], sides: 8)
            .Painted(Colour.Hex(0x5A4430), Colour.Hex(0x6E5A40))
            .Capped(Colour.Hex(0x5C8440), 0.3f);
        var crown = Shape.Many(5, dice.Range(0, 1000), (i, d) =>
            Shape
                .Ball(d.Range(2.2f, 3.2f), detail: 3)
                .Lumpy(0.5f, 1.5f, i)
                .At(Angles.Heading(72 * i + d.Range(0f, 40f)) * 2.2f + new Vector3(0, height + d.Range(-1f, 1.5f), 0))
                .Painted(Colour.Hex(0x4C7838))
                .Mottled(Colour.Hex(0xF8A8C8), 0.9f, 0.35f, i)
        );
        return (trunk + crown).Occluded();
    }

    /// <summary>A barrier twelve metres wide and eight high, which rises out of the ground to shut the way in.</summary>
    static Shape Gate(int power)
    {
        var dice = new Rng(70 + power);
        var (dark, light) = power switch
        {
            0 => (Colour.Hex(0x5CA8E0), Colour.Hex(0xE8FAFF)),
            1 => (Colour.Hex(0x706A62), Colour.Hex(0xA8A090)),
            2 => (Colour.Hex(0x242226), Colour.Hex(0x4A4448)),
            _ => (Colour.Hex(0x4A3826), Colour.Hex(0x6C8A44)),
        };
        var shape = Shape.Many(7, dice.Range(0, 1000), (i, d) =>
        {
            var x = (i - 3) * 1.75f;
            var tall = 8 - MathF.Abs(i - 3) * 0.5f + d.Range(-0.6f, 0.6f);
            return power == 0
                ? Shape.Crystal(1.1f, tall, sides: 5).Turned(d.Range(-6f, 6f), d.Range(0f, 60f)).At(x, -0.5f, 0)
                : Shape.Cylinder(0.9f, tall, sides: 7).Lumpy(0.15f, 0.6f, i).At(x, -0.5f, 0);
        });
        shape = shape.Painted(dark, light);
        return power == 0 ? shape.Glossy(0.9f).Faceted(0.7f) : shape.Occluded();
    }
}
