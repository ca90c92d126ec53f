/*
 * Models the eggs and the carcass in code and wraps them as templates. Meshes are static and
 * shared by all copies, while each template builds fresh entities. Both kinds of food pass through
 * Food, which gives them a tag and a trigger sphere; a carcass adds its script first and then
 * three pieces of meat that point back to it.
 */
using Floe.Content.Props;

namespace Floe.Content.Creatures;

/// <summary>What creatures leave behind to be eaten: eggs, and the stripped carcass that waits in a den.</summary>
static class Remains
{
    const int Ribs = 6;

    /// <summary>
    /// Static fields are set in the order they are written, so the colours must stay above the
    /// meshes that are painted with them.
    /// </summary>
    static readonly Colour Ivory = Colour.Hex(0xeadfc6);
    static readonly Colour Flesh = Colour.Hex(0x9c3434);
    static readonly Colour Fat = Colour.Hex(0xe2b4a0);

    static readonly Mesh[] Clutches =
    [
        Clutch("Speckled eggs", Colour.Hex(0xe8d5ae), Colour.Hex(0x6b4326), eggs: 4),
        Clutch("Blue eggs", Colour.Hex(0xa9d6d8), Colour.Hex(0x5b7f86), eggs: 3),
        Clutch("White eggs", Colour.Hex(0xf6f2e8), Colour.Hex(0xd8cdb8), eggs: 2),
    ];

    /// <summary>
    /// The head points along positive z, with the skull at 0.85 and the hips at -0.55. The spine
    /// bends aside towards the tail, so the carcass looks slumped rather than laid out straight.
    /// </summary>
    static readonly Mesh Skeleton = Shape.Mesh("Skeleton", () =>
        (
            Shape.Tube(
                0.045f,
                0.02f,
                new(0, 0.1f, 0.75f),
                new(0, 0.07f, 0.3f),
                new(0.05f, 0.06f, -0.4f),
                new(0.2f, 0.03f, -0.9f)
            )
            + Shape.Of(Enumerable.Range(0, Ribs).Select(Rib)).Paired()
            + Shape.Ball(0.11f).Scaled(1, 0.85f, 1.2f).At(0, 0.1f, 0.85f)
            + Shape.Tube(0.075f, 0.035f, new(0, 0.1f, 0.9f), new(0.03f, 0.05f, 1.15f))
            + Shape.Ball(0.1f).Scaled(0.5f, 1, 1.4f).At(0.1f, 0.08f, -0.55f).Paired()
        )
            .Painted(Ivory)
            .Mottled(Fat, 0.15f, 0.3f)
            .Occluded()
    );

    /// <summary>
    /// Meat and bone are painted before they are joined, so neither colour covers the other. The
    /// ball is 0.15 * 0.75 = 0.1125 high from its middle and is lifted by only 0.09, which beds it
    /// slightly into the ground.
    /// </summary>
    static readonly Mesh Joint = Shape.Mesh("Joint of meat", () =>
        (
            Shape
                .Ball(0.15f, 6)
                .Scaled(1, 0.75f, 1.4f)
                .Lumpy(0.02f, 0.12f)
                .Painted(Flesh)
                .Mottled(Fat, 0.07f, 0.25f)
                .Glossy(0.5f)
            + (
                Shape.Tube(0.03f, 0.024f, new(0, 0, 0.1f), new(0, 0, 0.38f))
                + Shape.Ball(0.034f).At(0.022f, 0, 0.39f).Paired()
            ).Painted(Ivory)
        )
            .At(0, 0.09f, 0)
            .Occluded()
    );

    public static Template[] Eggs(PropMaterials materials) =>
        [.. Clutches.Select(clutch => new Template(() => Food("Eggs", Tags.Egg, clutch, materials)))];

    public static Template Carcass(PropMaterials materials) =>
        new(() =>
        {
            var carcass = new Entity("Carcass");
            carcass.Show(Skeleton, materials.Plain, shade: 0.8f);
            var script = carcass.Add(
                new CarcassScript { flyParticles = Effects.Effect.Flies.On(carcass, new(0, 0.5f, 0)) }
            );
            // The script has to exist before its pieces, because each one keeps a reference to it.
            // The bearings are uneven so that the meat does not lie in a regular ring.
            script.myParts = [.. new[] { -70f, 60, 140 }.Select(bearing => Piece(script, bearing, materials))];
            return carcass;
        });

    static Entity Piece(CarcassScript carcass, float bearing, PropMaterials materials)
    {
        var piece = Food("Meat", Tags.Snack, Joint, materials).With(new CarcassPiece { myCarcass = carcass });
        // The piece lies 0.55 from the middle along its bearing, and is turned 30 degrees further
        // so that it does not point straight outwards.
        piece.SetPose(Angles.Heading(bearing) * 0.55f, Angles.Rotation(0, bearing + 30, 0));
        return carcass.Entity.Attach(piece);
    }

    static Entity Food(string name, string tag, Mesh mesh, PropMaterials materials)
    {
        var food = new Entity(name) { Tag = tag, Layer = Layers.Prop };
        food.Show(mesh, materials.Plain, shade: 0.35f);
        return food.With(
            new SphereCollider
            {
                IsTrigger = true,
                Radius = 0.4f,
                Centre = new(0, 0.2f, 0),
            }
        );
    }

    static Shape Rib(int number)
    {
        // Ribs run from z 0.45 back to -0.2, and the sine makes the cage fullest near the middle:
        // rib 0 has size 0.85, rib 2 about 1 and rib 5 about 0.69.
        var (z, size) = (0.45f - number * 0.13f, 0.75f + 0.25f * MathF.Sin(number * 0.6f + 0.4f));
        return Shape
            .Tube(
                0.022f,
                0.009f,
                new(0, 0.07f, 0),
                new(0.24f, 0.14f, -0.02f),
                new(0.3f, 0.36f, -0.05f),
                new(0.15f, 0.55f, -0.08f)
            )
            .Scaled(size)
            .At(0, 0, z);
    }

    /// <summary>
    /// The number of eggs also seeds the straw, so a clutch looks the same each time, and two
    /// clutches with equal counts would share one nest.
    /// </summary>
    static Mesh Clutch(string name, Colour shell, Colour speckles, int eggs) =>
        Shape.Mesh(
            name,
            () =>
            {
                var straw = Shape.Many(26, seed: eggs, (i, dice) =>
                    Shape
                        .Tube(
                            0.012f,
                            0.006f,
                            new(-0.16f, 0, 0.19f),
                            new(0, dice.Range(0, 0.03f), 0.26f),
                            new(0.18f, dice.Range(0, 0.05f), 0.21f)
                        )
                        .Scaled(dice.Range(0.85f, 1.15f))
                        .Turned(0, i * 47)
                        .At(0, dice.Range(0.01f, 0.08f), 0)
                        .Painted(Colour.Lerp(Colour.Hex(0x6e5230), Colour.Hex(0xc2a05e), dice.Value()))
                );
                // The warp narrows the top and widens the bottom: at y 0.06 the width is
                // multiplied by 0.82, at -0.06 by 1.18. The height is stretched by 1.35.
                var egg = Shape
                    .Ball(0.06f, 6)
                    .Warped(p => new(p.X * (1 - p.Y * 3), p.Y * 1.35f, p.Z * (1 - p.Y * 3)))
                    .Painted(shell)
                    .Mottled(speckles, 0.018f, 0.25f)
                    .Glossy(0.35f);
                var lining = Shape.Dome(0.25f).Scaled(1, 0.16f, 1).Painted(Colour.Hex(0x7d6a48));
                // A single egg is tipped and moved 0.075 off the middle, then repeated around it.
                return (straw + lining + egg.Turned(35).At(0, 0.095f, 0.075f).Around(eggs)).Occluded();
            },
            reach: 45
        );
}
