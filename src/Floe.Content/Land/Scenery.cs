/*
 * Turns the kinds of scattered things into models to draw, merged meshes for the far view, and
 * solids to collide with. Models and Solids both walk the Feature values in the same order, so
 * their entries line up. Each solid pairs a Build step, which makes an entity with its colliders,
 * with a Fit step, which sizes them to one placement. Fit relies on the components and children
 * that its own Build made.
 */
namespace Floe.Content.Land;

/// <summary>How each <see cref="Feature"/> looks, and what shape it has for those who run into it.</summary>
internal static class Scenery
{
    /// <summary>Distant things are merged in squares of this side, so that those out of view are skipped together.</summary>
    private const float StretchSize = 340;

    /// <summary>
    /// Made on first use and then kept, so later calls to Distant share the meshes whatever
    /// materials they pass. Reading them also brings the world's scatter into being.
    /// </summary>
    private static readonly Lazy<Mesh[]> DistantWoods = new(() => Stretches(Feature.Spruce, Spruces.Billboards));
    private static readonly Lazy<Mesh[]> DistantFloes = new(() => Stretches(Feature.Floe, Crags.DistantFloes));

    public static ScatterModel[] Models(LandMaterials materials) =>
        [.. Enum.GetValues<Feature>().Select(feature => ModelOf(feature, materials))];

    /// <summary>
    /// Each merged mesh carries the same range value as its feature's single model in ModelOf;
    /// change the two together.
    /// </summary>
    public static (Mesh, Material, ScatterRange)[] Distant(LandMaterials materials) =>
        [
            .. DistantWoods.Value.Select(mesh => (mesh, materials.Billboards, ScatterRange.UntilBillboard)),
            .. DistantFloes.Value.Select(mesh => (mesh, materials.DistantIce, ScatterRange.UntilBackdrop)),
        ];

    /// <summary>
    /// Features that can be walked through, such as grass and driftwood, get null, which keeps
    /// their place in the array.
    /// </summary>
    public static ScatterSolids.Solid?[] Solids(Entity onLand, Entity afloat)
    {
        var trunk = new ScatterSolids.Solid(
            onLand,
            () => Obstacle(Tags.Wall, new CapsuleCollider { IsUpright = true }),
            FitTrunk
        );
        // Build and Fit must change together here, because FitSpruce looks for the crowns that
        // Crowned adds.
        var spruce = trunk with
        {
            Build = () => Crowned(Obstacle(Tags.Wall, new CapsuleCollider { IsUpright = true })),
            Fit = FitSpruce,
        };
        var rock = trunk with { Fit = FitRock };
        var floe = new ScatterSolids.Solid(afloat, () => FloeSolid.Build(new Entity("Floe")), FitFloe);
        return
        [
            .. Enum.GetValues<Feature>()
                .Select(feature =>
                    feature switch
                    {
                        Feature.Spruce => spruce,
                        Feature.DeadTree => trunk,
                        Feature.Boulder or Feature.Basalt or Feature.SeaStack or Feature.IceBlock or Feature.Iceberg =>
                            rock,
                        Feature.Floe => floe,
                        _ => null,
                    }
                ),
        ];
    }

    /// <summary>
    /// A new feature needs an arm here, or Models throws for the whole set. A mesh may be listed
    /// twice to fill more of the variants: two of the three for Grass are grass.
    /// </summary>
    private static ScatterModel ModelOf(Feature feature, LandMaterials materials) =>
        feature switch
        {
            Feature.Spruce => new(Spruces.Variants, materials.Boughs)
            {
                Range = ScatterRange.UntilBillboard,
                Shadow = Silhouette.Spire,
            },
            Feature.DeadTree => new(Crags.DeadTrees, materials.Stone) { Shadow = Silhouette.Pole },
            Feature.Boulder => new(Crags.Boulders, materials.Stone) { Shadow = Silhouette.Mound },
            Feature.Basalt => new(Crags.Basalt, materials.Stone) { Shadow = Silhouette.Mound },
            Feature.SeaStack => new(Crags.SeaStacks, materials.Stone)
            {
                Range = ScatterRange.Landmark,
                Shadow = Silhouette.Mound,
            },
            Feature.IceBlock => new(Crags.IceBlocks, materials.Ice) { Shadow = Silhouette.Mound },
            Feature.Iceberg => new(Crags.Icebergs, materials.Ice) { Range = ScatterRange.Landmark },
            Feature.Floe => new(Crags.Floes, materials.Ice) { Range = ScatterRange.UntilBackdrop, Floats = true },
            Feature.Driftwood => new(Crags.Driftwood, materials.Stone),
            Feature.Grass => new([Tufts.Grass, Tufts.Grass, Tufts.Straw], materials.Tufts),
            Feature.Straw => new([Tufts.Straw], materials.Tufts),
            Feature.Heather => new([Tufts.RedHeather, Tufts.RedHeather, Tufts.AmberHeather], materials.Tufts),
            Feature.CottonGrass => new([Tufts.CottonGrass], materials.Tufts),
            Feature.DuneGrass => new([Tufts.DuneGrass, Tufts.DuneGrass, Tufts.Straw], materials.Tufts),
            Feature.Kelp => new([Tufts.Kelp], materials.Tufts),
            Feature.Reed => new([Tufts.Reed], materials.Tufts),
            Feature.Pebble => new(Crags.Pebbles, materials.Stone),
            Feature.Cinder => new(Crags.Cinders, materials.Stone),
            Feature.IceShard => new(Crags.IceShards, materials.Ice),
            _ => throw new ArgumentOutOfRangeException(nameof(feature)),
        };

    /// <summary>
    /// Rounding makes each key the centre of a square. A thing at x 500, z -200 gives 1.47 and
    /// -0.59, which round to 1 and -1, so it joins the square centred on 340, -340. The merging
    /// itself waits inside the mesh's delegate.
    /// </summary>
    private static Mesh[] Stretches(Feature feature, Func<IEnumerable<Placement>, MeshData> merge) =>
        [
            .. WorldMap
                .Scatter.All.ToArray()
                .Where(thing => thing.Kind == (int)feature)
                .GroupBy(thing => Vector2.Round(thing.Position.XZ() / StretchSize) * StretchSize)
                .Select(stretch => new Mesh(
                    $"Distant {feature}",
                    () => merge(stretch),
                    new(new(stretch.Key.X, 0, stretch.Key.Y), StretchSize)
                )),
        ];

    private static Entity Obstacle(string tag, Collider collider) =>
        new Entity("Solid") { Tag = tag, Layer = Layers.Obstacle }.With(collider);

    /// <summary>
    /// A tree 10 high gets a trunk of radius 0.32 that ends at 8.
    /// </summary>
    private static void FitTrunk(Entity entity, in Placement tree) =>
        Fit(entity, radius: 0.1f + 0.022f * tree.Height, top: tree.Height * 0.8f);

    /// <summary>
    /// The boughs of a spruce as drawn, as stacked upright capsules: how far out each reaches, in the tree's radius,
    /// and the heights its straight part runs between, in the tree's height. The lowest boughs spread wider than the
    /// tree's radius and droop nearly to the ground; each tier above is slimmer, and the tip too slender to hide much.
    /// </summary>
    private static readonly (float Reach, float Bottom, float Top)[] Boughs =
    [
        (1.3f, 0.03f, 0.13f),
        (0.92f, 0.28f, 0.42f),
        (0.58f, 0.55f, 0.7f),
        (0.3f, 0.78f, 0.86f),
    ];

    /// <summary>
    /// Adds one unsized capsule for each tier of Boughs, in that order, since FitSpruce matches
    /// children to tiers by index. They sit on a layer of their own, apart from the trunk's.
    /// </summary>
    private static Entity Crowned(Entity trunk)
    {
        foreach (var _ in Boughs)
            trunk.Child("Crown").With(new CapsuleCollider { IsUpright = true }).Layer = Layers.Boughs;
        return trunk;
    }

    private static void FitSpruce(Entity entity, in Placement tree)
    {
        FitTrunk(entity, tree);
        for (var tier = 0; tier < Boughs.Length; tier++)
        {
            var (reach, bottom, top) = Boughs[tier];
            var crown = entity.Children[tier].Get<CapsuleCollider>();
            crown.Radius = reach * tree.Radius;
            // The height includes both round caps, hence the two radii on top of the straight
            // part. For a tree 10 high with radius 2, the lowest tier has radius 2.6, a straight
            // part from 0.3 to 1.3, a height of 6.2 and its centre at 0.8.
            crown.Height = (top - bottom) * tree.Height + 2 * crown.Radius;
            crown.Centre = Vectors.Up * ((bottom + top) / 2 * tree.Height);
        }
    }

    /// <summary>A low, wide rock is the top of a large ball.</summary>
    private static void FitRock(Entity entity, in Placement rock)
    {
        var (radius, top) = (rock.Radius * 0.9f, rock.Height * 0.92f);
        // The ball passes through the rock's top and its rim at ground level. With radius 4 and
        // top 2 it is (16 + 4) / 4 = 5, centred 3 below ground. At top equal to radius both cases
        // agree, so the size does not jump.
        Fit(entity, top >= radius ? radius : (radius * radius + top * top) / (2 * top), top);
    }

    private static void Fit(Entity entity, float radius, float top)
    {
        var capsule = entity.Get<CapsuleCollider>();
        capsule.Radius = radius;
        // The extra two radii sink the lower cap wholly below the entity's origin, so that the
        // side meets the ground without curving inwards, unless the top is lower than the radius.
        // The capsule spans from -2 × radius up to top.
        capsule.Height = top + 2 * radius;
        capsule.Centre = Vectors.Up * (top - capsule.Height / 2);
    }

    /// <summary>
    /// The outline comes from the placement's variety, so the solid depends on the same value that
    /// tells floes apart.
    /// </summary>
    private static void FitFloe(Entity entity, in Placement floe) =>
        FloeSolid.Fit(entity, FloeOutline.Of(floe.Variety), floe.Radius, floe.Radius, floe.Height);
}
