/*
 * Builds the meshes of four finds from primitive shapes; Quests pairs each with a name in its
 * Finds table. Cloudberry and Poppy make a single berry or flower, which the mesh builders then
 * repeat with varied places, heights or tilts.
 */
namespace Floe.Content.Bonding;

/// <summary>The models of the things that members send the player to find.</summary>
static class QuestFinds
{
    public static readonly Mesh Cloudberries = Shape.Mesh("Cloudberries", () =>
        Shape
            .Leaf(0.45f, 0.3f, 0.5f)
            .Turned(45)
            .Around(7)
            .TwoSided()
            .Painted(Colour.Hex(0x3E7A3A), Colour.Hex(0x7FB356))
        + Shape.Many(5, 2, (_, dice) =>
            Cloudberry().At(dice.Range(-0.22f, 0.22f), dice.Range(0.3f, 0.48f), dice.Range(-0.22f, 0.22f))
        )
    );

    /// <summary>
    /// Crystal 0 stands upright at 0.75 in the middle; the other five are shorter, lean 32 degrees
    /// and stand 72 degrees apart, which closes the circle.
    /// </summary>
    public static readonly Mesh AuroraCrystal = Shape.Mesh("Aurora crystal", () =>
        Shape
            .Many(6, 5, (i, dice) =>
                Shape.Crystal(0.09f, i == 0 ? 0.75f : dice.Range(0.3f, 0.5f)).Turned(i == 0 ? 0 : 32, i * 72)
            )
            .Painted(Colour.Hex(0x8A5BE0), Colour.Hex(0x62F2C4))
            .Glossy()
            .Glowing(0.5f)
    );

    public static readonly Mesh OldBone = Shape.Mesh("Old bone", () => Treats.Marrowbone().Scaled(2.4f).At(0, 0.2f, 0));

    public static readonly Mesh Poppies = Shape.Mesh("Poppies", () =>
        Shape.Many(5, 7, (i, dice) => Poppy(dice.Range(0.4f, 0.65f)).Turned(dice.Range(5f, 24f), i * 72)).Swaying(0.05f)
    );

    /// <summary>
    /// Nine balls of radius 0.04 sit on a sphere of radius 0.045, so they crowd into one knobbly
    /// berry about 0.085 in radius.
    /// </summary>
    static Shape Cloudberry() =>
        Shape
            .Many(9, 4, (_, dice) => Shape.Ball(0.04f, 2).At(dice.OnSphere() * 0.045f))
            .Painted(Colour.Hex(0xF59B2E))
            .Glossy();

    static Shape Poppy(float height) =>
        Shape.Cylinder(0.012f, height, 5).Painted(Colour.Hex(0x5C8A45))
        + Shape.Leaf(0.15f, 0.15f, -0.3f).Turned(60).Around(5).TwoSided().Painted(Colour.Hex(0xFFD83D)).At(0, height, 0)
        + Shape.Ball(0.03f, 2).Painted(Colour.Hex(0xC9771C)).At(0, height + 0.02f, 0);
}
