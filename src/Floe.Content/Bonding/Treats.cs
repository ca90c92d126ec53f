/*
 * Models the nine treats and wraps them as templates for the sim. Table, called by BondingSetup,
 * walks Diets and gives each mesh a Template whose function calls Treat, which adds the body,
 * collider and model. The remaining methods only build shapes, and Marrowbone also serves
 * QuestFinds as the old bone.
 */
namespace Floe.Content.Bonding;

/// <summary>The three treats of each diet.</summary>
static class Treats
{
    static readonly Colour Bone = Colour.Hex(0xF3EAD6);
    static readonly Colour LeafGreen = Colour.Hex(0x5C9A45);

    static readonly (string Name, Mesh[] Meshes)[] Diets =
    [
        (
            "meat",
            [Shape.Mesh("Drumstick", Drumstick), Shape.Mesh("Steak", Steak), Shape.Mesh("Marrowbone", Marrowbone)]
        ),
        ("plant", [Shape.Mesh("Berries", Berries), Shape.Mesh("Root", Root), Shape.Mesh("Mushroom", Mushroom)]),
        (
            "fish",
            [
                Shape.Mesh("Herring", () => Fish(0x4F7FA8)),
                Shape.Mesh("Char", () => Fish(0xE0694A)),
                Shape.Mesh("Shrimp", Shrimp),
            ]
        ),
    ];

    /// <summary>
    /// The material is looked up inside the lambda, so when a treat is built and not when the table
    /// is.
    /// </summary>
    public static SimManager.TreatTypes[] Table(Scene scene) =>
        [
            .. Diets.Select(diet => new SimManager.TreatTypes
            {
                treatSpriteName = diet.Name,
                treatPrefabs =
                [
                    .. diet.Meshes.Select(mesh => new Template(() => Treat(mesh, PropMaterials.Of(scene).Plain))),
                ],
            }),
        ];

    public static Shape Marrowbone()
    {
        // Two balls, above and below the axis, make the knob at one end; Paired adds its mirror
        // image at the other.
        var knuckle = Shape.Ball(0.055f).At(0.17f, 0.038f, 0) + Shape.Ball(0.055f).At(0.17f, -0.038f, 0);
        return (Shape.Tube(0.035f, 0.035f, new(-0.17f, 0, 0), new(0.17f, 0, 0)) + knuckle.Paired())
            .Painted(Bone)
            .Turned(0, 0, 20);
    }

    static Entity Treat(Mesh mesh, Material material)
    {
        // Held in the hand until it is let go; it keeps its pose, so that it lands where it was dropped.
        var treat = new Entity("Treat").With(
            new Body
            {
                IsKinematic = true,
                Drag = 1,
                Constraints = Freeze.Tilt,
            },
            new SphereCollider { Radius = 0.1f }
        );
        treat.Layer = Layers.Ragdoll;
        treat.Show(mesh, material);
        return treat;
    }

    static Shape Drumstick()
    {
        var meat = Shape
            .Lathe(12, (0.03f, -0.06f), (0.07f, 0), (0.115f, 0.08f), (0.1f, 0.16f), (0, 0.21f))
            .Painted(Colour.Hex(0xD98F6B), Colour.Hex(0xA8402F))
            .Glossy(0.5f);
        // The shaft runs from -0.18 up to -0.04, so its top is buried in the meat, which starts at
        // -0.06.
        var bone = Shape.Cylinder(0.024f, 0.14f).At(0, -0.18f, 0) + Shape.Ball(0.035f).At(0.022f, -0.19f, 0).Paired();
        return (meat + bone.Painted(Bone)).Turned(0, 0, -55);
    }

    static Shape Steak()
    {
        // The fat is wider than the lean but thinner, 0.2 by 0.045 against 0.175 by 0.06, so it
        // shows only as a rim.
        var fat = Shape.Ball(1).Scaled(0.2f, 0.045f, 0.15f).Painted(Colour.Hex(0xF6DCCB));
        var lean = Shape
            .Ball(1, 7)
            .Scaled(0.175f, 0.06f, 0.125f)
            .Painted(Colour.Hex(0xC2363C))
            .Mottled(Colour.Hex(0xE88A84), 0.03f, 0.3f);
        return (fat + lean + Shape.Ball(0.03f).At(0.06f, 0.04f, 0).Painted(Bone)).Glossy(0.5f).Turned(-40);
    }

    static Shape Berries() =>
        Shape
            .Many(11, 3, (_, dice) => Shape.Ball(0.05f, 3).At(dice.OnSphere() * 0.075f))
            .Painted(Colour.Hex(0xD0304A))
            .Glossy()
        + Shape.Leaf(0.18f, 0.09f).Turned(0, 0, 40).Paired().At(0, 0.07f, 0).TwoSided().Painted(LeafGreen);

    static Shape Root() =>
        (
            Shape.Lathe(9, (0, -0.2f), (0.04f, -0.05f), (0.06f, 0.08f), (0, 0.11f)).Painted(Colour.Hex(0xEE8B33))
            + Shape.Leaf(0.17f, 0.06f).Turned(20).Around(4).At(0, 0.09f, 0).TwoSided().Painted(LeafGreen)
        ).Turned(0, 0, -60);

    /// <summary>
    /// The stem's top, at 0.05, ends inside the cap, which spans -0.01 to 0.13.
    /// </summary>
    static Shape Mushroom() =>
        Shape.Cylinder(0.045f, 0.15f).At(0, -0.1f, 0).Painted(Bone)
        + Shape.Ball(0.14f).Scaled(1, 0.5f, 1).At(0, 0.06f, 0).Painted(Bone, Colour.Hex(0xA45A2A));

    static Shape Fish(uint back)
    {
        var body = Shape.Ball(1, 5).Scaled(0.2f, 0.07f, 0.04f).Painted(Colour.Hex(0xEEF3F6), Colour.Hex(back)).Glossy();
        // Turned so that the point faces the body: it reaches from -0.28 to -0.15, and the body
        // ends at -0.2, so the two join.
        var tail = Shape
            .Cone(0.075f, 0.13f)
            .Scaled(1, 1, 0.2f)
            .Turned(0, 0, -90)
            .At(-0.28f, 0, 0)
            .Painted(Colour.Hex(back));
        // One ball makes both eyes: it reaches 0.034 to each side where the body reaches only
        // about 0.029, so 0.005 shows on either side.
        var eyes = Shape.Ball(1, 2).Scaled(0.013f, 0.013f, 0.034f).At(0.13f, 0.015f, 0).Painted(Colour.Black);
        return body + tail + eyes;
    }

    /// <summary>
    /// The segments shrink from 0.065 to 0.023 along an arc of 7 * 27 = 189 degrees. Their centres
    /// lie about 0.051 apart and the last two radii add up to 0.052, so smaller balls or a wider
    /// step would open a gap in the tail.
    /// </summary>
    static Shape Shrimp() =>
        Shape
            .Many(8, 1, (segment, _) =>
                Shape.Ball(0.065f - segment * 0.006f, 3).At(0.11f, 0, 0).Turned(0, 0, segment * 27)
            )
            .Painted(Colour.Hex(0xFBC9B0), Colour.Hex(0xF07552))
            .Glossy(0.6f);
}
