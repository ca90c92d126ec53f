/*
 * Builds a treasure chest onto an entity that the caller supplies. Build gives it a painted box, a
 * solid wall, a hinged lid and a sparkle, then makes two clips whose callbacks turn the lid and
 * switch the sparkle. The clip player and both clip names go to the TresureChestScript that it
 * returns.
 */
namespace Floe.Content.Bosses;

/// <summary>The chest at the back of an arena, whose lid swings open when the spirit falls.</summary>
static class Chest
{
    public const string Open = "Open";
    public const string Close = "Close";

    /// <summary>
    /// Negative degrees about x lift the front edge; 105 leaves the lid leaning 15 past upright.
    /// </summary>
    const float OpenAngle = -105;

    static readonly Colour Wood = Colour.Hex(0x6A4428);
    static readonly Colour Iron = Colour.Hex(0x39383E);
    static readonly Colour Gold = Colour.Hex(0xFFC040);

    static readonly Mesh Box = Shape.Mesh("Chest", () =>
        (
            Shape.Box(1.8f, 1, 1.1f).At(0, 0.5f, 0).Painted(Wood)
            + Shape.Box(1.86f, 0.12f, 1.16f).At(0, 0.12f, 0).Painted(Iron)
            + Shape.Box(1.86f, 0.12f, 1.16f).At(0, 0.9f, 0).Painted(Iron)
            + Shape.Ball(0.28f, detail: 3).Scaled(2.4f, 0.8f, 1.4f).At(0, 1.02f, 0).Painted(Gold).Glowing(0.6f)
        ).Occluded()
    );

    /// <summary>
    /// Drawn 0.55 forward of its own origin, which thus serves as the hinge. Squashed to 0.6, the
    /// 0.56 radius rises 0.336, so the closed lid stays within the 1.4-high wall.
    /// </summary>
    static readonly Mesh LidLook = Shape.Mesh("Chest lid", () =>
        (
            Shape.Cylinder(0.56f, 1.84f, sides: 12).Turned(0, 0, 90).Scaled(1, 0.6f, 1).At(0, 0, 0.55f).Painted(Wood)
            + Shape.Box(0.24f, 0.3f, 0.1f).At(0, -0.05f, 1.12f).Painted(Gold)
        ).Occluded()
    );

    public static TresureChestScript Build(Entity chest, Scene scene)
    {
        var material = PropMaterials.Of(scene).Plain;
        chest.Show(Box, material, shade: 1.4f);
        chest
            .Attach(new Entity("Wall") { Tag = Tags.Wall, Layer = Layers.Obstacle })
            .Add(new BoxCollider { Size = new(1.8f, 1.4f, 1.1f), Centre = new(0, 0.7f, 0) });
        // The box is 1.1 deep, so z -0.55 is its back edge.
        var lid = chest.Child("Lid", new(0, 1, -0.55f));
        lid.Show(LidLook, material);
        var glitter = Effects.Effect.Sparkles.Hidden(chest, new(0, 1.2f, 0), scale: 1.5f);

        var animator = chest.Add(new ClipPlayer(new Clip(Open, 1.2f, t =>
                {
                    // OutBack overshoots, so the lid swings beyond OpenAngle before it settles
                    // there.
                    lid.LocalEuler = new(OpenAngle * Ease.OutBack.Apply(t), 0, 0);
                    glitter.SetActive(true);
                }), new Clip(Close, 0.8f, t =>
                {
                    // Runs from OpenAngle at t = 0 to 0 at t = 1, so it expects a lid already
                    // open.
                    lid.LocalEuler = new(OpenAngle * (1 - Ease.InOut.Apply(t)), 0, 0);
                    glitter.SetActive(false);
                })));
        return chest.Add(
            new TresureChestScript
            {
                chestAnimtor = animator,
                openClipName = Open,
                closeClipName = Close,
            }
        );
    }
}
