/*
 * Lays out a table of shapes paired with materials as a grid on the studio's snowfield and offers
 * it as two shots. Reading the list builds no scene: staging a shot calls the studio, which calls
 * back to fill the scene and then runs it briefly. Both shots share one camera and one
 * arrangement, so they differ only in render quality.
 */
namespace Floe.Lab;

/// <summary>The modelling primitives in the shared materials.</summary>
sealed class ToolkitShots : IShotList
{
    const int Columns = 6;

    public IEnumerable<Shot> Shots =>
        [
            new("toolkit", () => Studio.Of(new(0, 6, -15), new(0, 0.4f, 0), Arrange)),
            new("toolkit-finest", () => Studio.Of(new(0, 6, -15), new(0, 0.4f, 0), Arrange, finest: true)),
        ];

    /// <summary>
    /// Runs while the studio builds its scene, after the camera, sun, snowfield and quality level
    /// are set and before any time passes.
    /// </summary>
    static void Arrange(Scene scene)
    {
        var materials = PropMaterials.Of(scene);
        var (stone, wood, ice) = (Colour.Hex(0x77706C), Colour.Hex(0x7A5638), Colour.Hex(0x9AD8F0));
        var ball = Shape.Ball(0.8f, 6).At(0, 0.8f, 0);
        // Lifted slightly because the snowfield lies flat at height zero, where a disc at the same
        // height would flicker against it.
        var pool = Shape.Disc(1).At(0, 0.03f, 0);
        var column = Shape.Lathe(16, (0.6f, 0), (0.5f, 2));
        var spires = Shape.Many(7, 1, (_, dice) =>
            Shape.Crystal(0.22f, dice.Range(0.8f, 1.8f)).Pointing(Vectors.Up + dice.InSphere() * 0.7f)
        );
        var bush = Shape.Many(50, 2, (_, dice) =>
            Shape.Leaf(dice.Range(0.6f, 1.1f), 0.2f).Turned(dice.Range(0f, 60f), dice.Range(0f, 360f))
        );
        // The final lift applies to the cap alone, since method calls bind before the plus. Each
        // part is painted before the join to keep its own colour.
        var toadstool =
            Shape.Cylinder(0.2f, 0.8f).Painted(Colour.Hex(0xF0E4C8))
            + Shape.Dome(0.7f).TwoSided().Scaled(1, 0.7f, 1).Painted(Colour.Hex(0xC8402C)).At(0, 0.7f, 0);

        (Shape Shape, Material Material)[] samples =
        [
            (pool, PropMaterials.Lava()),
            (pool, PropMaterials.Ooze(Colour.Hex(0x16121A), Colour.Hex(0x2A2432))),
            (Shape.Ring(0.7f, 0.3f).At(0, 0.15f, 0).Painted(Colour.Hex(0xE8B040)).Glossy(), materials.Plain),
            (Shape.Box(1.2f, 0.7f, 0.8f).Turned(0, 30).Painted(wood).Occluded(), materials.Rough),
            (
                Shape
                    .Tube(0.2f, 0.06f, new(-0.8f, 0, 0), new(-0.4f, 0.9f, 0), new(0.4f, 0.6f, 0), new(0.8f, 1.1f, 0))
                    .Painted(wood),
                materials.Rough
            ),
            (toadstool.Occluded(), materials.Plain),
            (Shape.Rock(1).Painted(stone).Mottled(Colour.Hex(0xB07830), 0.4f, 0.25f).Occluded(), materials.Rough),
            (Shape.Rock(2).Painted(stone).Occluded(), materials.Snowy),
            (spires.Painted(Colour.Hex(0x3C9CD0), ice).Glossy().Occluded(), materials.Ice),
            (
                bush.Painted(Colour.Hex(0x35552A), Colour.Hex(0x9AA83E))
                    .LitAsBall(default)
                    .Swaying(0.05f)
                    .Occluded(0.5f),
                materials.Foliage
            ),
            (Shape.Cone(0.7f, 1.6f).Painted(Colour.Hex(0x2F5A3C)), materials.Plain),
            (ball.Painted(ice.WithAlpha(0.4f)).Glossy(), materials.Clear),
            (column, PropMaterials.Water(new(0, 4, 0))),
            (column, PropMaterials.Beam(Colour.Hex(0xFFC850, 0.7f))),
            (ball, PropMaterials.Shell(Colour.Hex(0x50B0FF))),
            (ball.Painted(Colour.Black), PropMaterials.Glowing(Colour.Hex(0xFF9040))),
            (ball.Painted(Colour.Hex(0xF6ECD4)), new Material(Shaders.Coat)),
            (ball, PropMaterials.Additive(Colour.Hex(0xFF6020))),
        ];

        // Position in the table decides the place, so inserting a sample shifts all those after
        // it.
        foreach (var (index, (shape, material)) in samples.Index())
        {
            // The 2.5 is half of Columns minus one and must change with it; subtracting 1 centres
            // three rows. Index 8 is column 2, row 1, so it stands at x -1.15, z 0. The first row
            // is nearest the camera.
            var place = new Vector3((index % Columns - 2.5f) * 2.3f, 0, (index / Columns - 1) * 4.2f);
            scene.Root.Child("Sample", place).Show(Shape.Mesh("Sample", () => shape), material, shade: 1.1f);
        }
    }
}
