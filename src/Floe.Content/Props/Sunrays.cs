namespace Floe.Content.Props;

/// <summary>
/// Shafts of sunlight falling into a few clearings of the woods and onto the ice. A bear that has taken the cold
/// spirit's power is fed and watered by standing in one.
/// </summary>
public static class Sunrays
{
    const float Radius = 2.6f;
    const float ShaftHeight = 34;

    static readonly Colour Sunlight = Colour.Hex(0xFFE7A0);

    static readonly Mesh Shaft = Shape.Mesh(
        "Sunray",
        () => Shape.Lathe(24, (Radius, -0.5f), (Radius + 0.2f, 6), (Radius + 1.6f, ShaftHeight)).TwoSided(),
        reach: 600
    );

    static readonly Mesh Core = Shape.Mesh(
        "Sunray core",
        () => Shape.Lathe(16, (Radius * 0.55f, -0.5f), (Radius * 0.6f, 8), (Radius + 0.6f, ShaftHeight)).TwoSided(),
        reach: 400
    );

    static readonly Mesh Pool = Shape.Mesh(
        "Sunlit ground",
        () => Shape.Disc(Radius + 0.4f, sides: 32, rings: 3).At(0, 0.08f, 0),
        reach: 150
    );

    static readonly Lazy<Vector3[]> Spots = new(() =>
        [
            .. WorldMap.FindSpots(Zone.Tundra, 3, seed: 61, radius: Radius + 1, spacing: 260),
            .. WorldMap.FindSpots(Zone.Ice, 2, seed: 67, radius: Radius + 1, spacing: 260),
        ]
    );

    /// <summary>Where each sunray stands on the ground.</summary>
    public static IReadOnlyList<Vector3> Places => Spots.Value;

    public static void Build(Entity parent)
    {
        var shaft = PropMaterials.Beam(Sunlight.WithAlpha(0.2f));
        var core = PropMaterials.Beam(Colour.Hex(0xFFF6D8, 0.3f));
        var pool = PropMaterials.Beam(Colour.Hex(0xFFF0B8, 0.45f));
        foreach (var spot in Spots.Value)
            Add(parent, spot, shaft, core, pool);

        // The outer light swells and fades as slowly as breathing, in every shaft at once.
        parent.Child("Sunlight").Add(new MaterialPulseAlpha { pulseMaterial = shaft });
    }

    static void Add(Entity parent, Vector3 spot, Material shaft, Material core, Material pool)
    {
        var ray = parent.Attach(new Entity(Tags.Sunray) { LocalPosition = spot });
        ray.Show(Shaft, shaft).CastsShadow = false;
        ray.Child("Core").Show(Core, core).CastsShadow = false;
        ray.Child("Pool").Show(Pool, pool).CastsShadow = false;

        // The volume that the body stands in reaches a little above a standing bear, and no further than the light.
        ray.Attach(
                new Entity("Warmth")
                {
                    Tag = Tags.Sunray,
                    Layer = Layers.Zone,
                    LocalPosition = Vectors.Up * 2,
                }
            )
            .Add(
                new CapsuleCollider
                {
                    Radius = Radius,
                    Height = 8,
                    IsUpright = true,
                    IsTrigger = true,
                }
            );
    }
}
