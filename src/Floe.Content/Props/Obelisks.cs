namespace Floe.Content.Props;

/// <summary>
/// Old standing stones on the tundra and in the ashlands, seen from far off. They stop a bear like any rock, and a bite
/// at one is wasted on the stone.
/// </summary>
public static class Obelisks
{
    const float Height = 7.5f;
    const float Width = 1.5f;

    static readonly Mesh Stone = Shape.Mesh(
        "Obelisk",
        () =>
            (
                Shape
                    .Lathe(4, (Width * 1.1f, -1.5f), (Width, 1), (Width * 0.6f, Height - 1.1f), (0.05f, Height))
                    .Turned(0, 45)
                    .Scaled(1, 1, 0.75f)
                    .Lumpy(0.1f, 0.7f, 5)
                    .Faceted()
                    .Painted(Colour.Hex(0x8E8A88), Colour.Hex(0xB0AAA2))
                    .Mottled(Colour.Hex(0x8C9A62), 0.4f, 0.3f)
                // A ring of fallen stones at its foot, half sunk in the ground.
                + Shape
                    .Rock(9, detail: 3)
                    .Scaled(0.55f, 0.35f, 0.55f)
                    .At(0, 0, Width + 0.9f)
                    .Around(5)
                    .Painted(Colour.Hex(0x7E7A78))
            ).Occluded(),
        reach: 700
    );

    static readonly Lazy<Vector3[]> Spots = new(() =>
        [
            .. WorldMap.FindSpots(Zone.Tundra, 2, seed: 71, radius: 4, spacing: 300),
            .. WorldMap.FindSpots(Zone.Ashlands, 2, seed: 73, radius: 4, spacing: 300),
        ]
    );

    /// <summary>Where each stone stands on the ground.</summary>
    public static IReadOnlyList<Vector3> Places => Spots.Value;

    public static void Build(Entity parent, Material rock)
    {
        foreach (var (index, spot) in Spots.Value.Index())
        {
            var stone = parent.Attach(
                new Entity(Tags.Obelisk)
                {
                    Tag = Tags.Obelisk,
                    Layer = Layers.Obstacle,
                    LocalPosition = spot,
                    LocalEuler = new(0, index * 67, 0),
                }
            );
            stone
                .With(
                    new Body { IsKinematic = true },
                    new BoxCollider
                    {
                        Size = new(Width * 1.9f, Height + 1.5f, Width * 1.5f),
                        Centre = new(0, Height / 2 - 0.75f, 0),
                    }
                )
                .Show(Stone, rock, shade: 1.5f);
        }
    }
}
