/*
 * Builds the meshes of caves, nests and playthings from Shape primitives; Dens shows them and
 * gives them colliders of its own. Each mesh hands Shape.Mesh a builder function, and Stick, Bed
 * and Cave make the pieces that recur. Order matters in the chains: Turned before At tilts a piece
 * where it lies, while Turned after At swings it round the model's middle. The length of Caves
 * also tells Dens.IsNest where nests begin, so index 4 is the first nest.
 */
namespace Floe.Content.Pack;

/// <summary>What dens, nests and their playthings look like. Each opens towards z.</summary>
static class DenModels
{
    /// <summary>
    /// Dens.AddCave sets its wall capsules at this same radius, so rocks and colliders move
    /// together.
    /// </summary>
    public const float CaveRadius = 5;

    static readonly Colour Bark = Colour.Hex(0x6B4B32),
        Driftwood = Colour.Hex(0xB9A58A),
        Straw = Colour.Hex(0xC9A65C);

    /// <summary>By zone: mossy granite, glacier ice, pale sandstone and basalt with embers in it.</summary>
    public static readonly Mesh[] Caves =
    [
        Cave(0x77736E, cap: 0x75893F, bed: 0xB5904F, ornament: 0x8C8780, glow: 0),
        Cave(0x7DBBE0, cap: 0xE4EFFA, bed: 0xB9C9D9, ornament: 0x8FE0FF, glow: 0.25f),
        Cave(0xB59C7A, cap: 0xDDD0B0, bed: 0x6E7440, ornament: 0xCBB999, glow: 0),
        Cave(0x3A363C, cap: 0x5C565A, bed: 0x8A6A48, ornament: 0xFF7A30, glow: 0.7f),
    ];

    public static readonly Mesh MarkingStone = Shape.Mesh("Marking stone", () =>
        Shape
            .Many(4, 3, (i, _) =>
                Shape.Rock(i).Scaled(0.7f - i * 0.14f, 0.3f, 0.6f - i * 0.12f).At(0, 0.15f + i * 0.36f, 0)
            )
            .Painted(Colour.Hex(0x8B8782))
            .Mottled(Colour.Hex(0xD09A45), 0.4f, 0.3f)
            .Occluded()
    );

    /// <summary>
    /// Each stick lies 47 degrees on from the last, and as 47 and 360 share no factor, no two of
    /// the 110 start from the same heading. Height and distance grow with i, from 0.05 and 1.7 to
    /// about 0.49 and 2.14, so the ring widens upwards like a bowl.
    /// </summary>
    public static readonly Mesh Nest = Shape.Mesh("Nest", () =>
        (
            Shape.Many(110, 5, (i, random) =>
                Stick(random.Pick([Bark, Driftwood, Straw]))
                    .Turned(random.Range(-8f, 8f), random.Range(-20f, 20f), random.Range(-10f, 10f))
                    .At(0, 0.05f + i * 0.004f, 1.7f + i * 0.004f + random.Range(-0.15f, 0.15f))
                    .Turned(0, i * 47)
            ) + Bed(1.9f, Straw)
        ).Occluded()
    );

    public static readonly Mesh NestSite = Shape.Mesh("Nest site", () =>
        Shape
            .Many(18, 2, (i, _) => Shape.Rock(i, 3).Scaled(0.28f).At(0, 0.08f, 2.3f).Turned(0, i * 20))
            .Painted(Colour.Hex(0xC9C4BA))
            .Occluded()
    );

    public static readonly Mesh Goal = Shape.Mesh("Goal", () =>
        (
            Shape
                .Tube(0.2f, 0.1f, new(2.4f, -0.2f, 0), new(2.4f, 1.4f, 0), new(1.5f, 2.5f, 0), new(-0.3f, 2.9f, 0))
                .Paired()
            + Shape
                .Tube(
                    0.13f,
                    0.07f,
                    new(2.1f, -0.2f, -1.4f),
                    new(2, 1.1f, -1.2f),
                    new(1.1f, 2.1f, -0.7f),
                    new(0, 2.8f, 0)
                )
                .Paired()
        )
            .Painted(Colour.Hex(0xEFE6D0))
            .Occluded()
    );

    /// <summary>
    /// The radius must agree with the ball's colliders and resting height in Dens.AddGoal, which
    /// are also 0.45.
    /// </summary>
    public static readonly Mesh Ball = Shape.Mesh("Ball", () =>
        Shape
            .Ball(0.45f, 6)
            .Painted(vertex => Colour.Hex(MathF.Abs(vertex.Position.Y) < 0.13f ? 0xFFF3DCu : 0xF0602Fu))
            .Glossy(0.6f)
    );

    public static readonly Mesh Twig = Shape.Mesh("Twig", () =>
        (Stick(Bark) + Stick(Bark).Scaled(0.4f).Turned(0, 40).At(0.3f, 0, -0.2f)).Scaled(0.5f, 0.8f, 0.5f)
    );

    /// <summary>
    /// The ends sit 0.2 behind the middle, so a stick set out at z 1.7 follows the nest's curve:
    /// its tips are about 1.75 from the centre.
    /// </summary>
    static Shape Stick(Colour colour) =>
        Shape.Tube(0.05f, 0.025f, new(-0.9f, 0, -0.2f), new(0, 0.03f, 0), new(0.9f, 0, -0.2f)).Painted(colour);

    static Shape Bed(float radius, Colour colour) =>
        Shape.Dome(radius, 6).Scaled(1, 0.05f, 1).Lumpy(0.04f, 0.6f).Painted(colour).Mottled(colour * 0.75f, 0.5f);

    /// <summary>A horseshoe of boulders under a capstone, with bedding inside and spires to see it by.</summary>
    static Mesh Cave(uint rock, uint cap, uint bed, uint ornament, float glow) => Shape.Mesh("Den", () =>
        {
            // Headings run from 68 to 292 in steps of 28, which leaves the mouth open towards z.
            // Dens.AddCave repeats these angles for its capsules, so change both.
            var walls = Shape.Many(9, 1, (i, random) =>
                Shape.Rock(i).Scaled(2, random.Range(3f, 3.8f), 1.7f).At(0, 1.4f, CaveRadius).Turned(0, 68 + i * 28)
            );
            // The roof's box collider in Dens.AddCave shares this centre and measures twice these
            // scales, 12.8 by 2.6 by 9.6.
            var roof = Shape.Rock(11, 7).Scaled(6.4f, 1.3f, 4.8f).Turned(-7).At(0, 4.9f, -1.2f);
            var rubble = Shape.Many(16, 2, (i, random) =>
                Shape
                    .Rock(20 + i, 3)
                    .Scaled(random.Range(0.4f, 1.3f))
                    .At(0, 0.1f, CaveRadius + random.Range(1.6f, 2.8f))
                    .Turned(0, 55 + i * 16.5f)
            );
            var spires = Shape
                .Many(5, 4, (i, random) =>
                    Shape.Crystal(0.35f, random.Range(1.2f, 3)).Turned(random.Range(4f, 24f), i * 72)
                )
                .At(6.6f, -0.1f, 3.6f)
                .Paired();
            // The rock is coloured before the bed and spires join it, so they keep their own
            // colours.
            var stone = (walls + roof + rubble)
                .Painted(Colour.Hex(rock))
                .Mottled(Colour.Hex(rock) * 0.8f, 1.5f)
                .Capped(Colour.Hex(cap));
            return (stone + Bed(3.4f, Colour.Hex(bed)) + spires.Painted(Colour.Hex(ornament)).Glowing(glow)).Occluded();
        });
}
