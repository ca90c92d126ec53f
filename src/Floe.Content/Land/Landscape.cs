namespace Floe.Content.Land;

/// <summary>The world's ground, water, trees and rocks in one scene: what is seen of them and what is solid.</summary>
public sealed class Landscape
{
    private const float SeaVolumeDepth = 60;

    /// <param name="visitor">Trunks and rocks are solid around this object.</param>
    public Landscape(Entity parent, Entity visitor)
    {
        Root = parent.Child("Land");
        Sea = AddWater(Root, "Sea", new WaterBody(new(-1100), new(1100), Level: 0, SeaVolumeDepth));
        Tiles = [AddTile(-1, -1), AddTile(-1, 0), AddTile(0, 0), AddTile(0, -1)];
        Reflection = Sea.Add(new WaterReflection { Enabled = false });
        AddSurface(Sea);

        AddGround();
        AddEdge();
        WaterViews =
        [
            Sea.Add(new SeaView { Mesh = WaterSurfaces.Sea, Material = Materials.FineWater }),
            AddInlandWaters(),
        ];
        var models = Scenery.Models(Materials);
        Root.With(
            new ScatterView(WorldMap.Scatter, models, Tiles, Sea) { Distant = Scenery.Distant(Materials) },
            new DetailView(WorldMap.Ground, Undergrowth.Sow, models, Tiles),
            new ScatterSolids(
                WorldMap.Scatter,
                Scenery.Solids(Root.Child("Trunks and rocks"), Sea.Child("Floes")),
                visitor
            )
        );

        Backdrop = Root.Child("Backdrop");
        foreach (var sector in DistantRanges.Sectors)
            Backdrop.Add(new MeshView { Mesh = sector, Material = Materials.Ranges });
    }

    public Entity Root { get; }
    public LandMaterials Materials { get; } = new();

    /// <summary>South-west, north-west, north-east and south-east.</summary>
    public TerrainTile[] Tiles { get; }

    /// <summary>The sea's volume and surface and the floes on it. Raising it floods the shores.</summary>
    public Entity Sea { get; }
    public MeshView[] WaterViews { get; }
    public WaterReflection Reflection { get; }

    /// <summary>The mountains beyond the sea.</summary>
    public Entity Backdrop { get; }

    /// <summary>The rules take a water object's own height for that of its surface, so the volume hangs below it.</summary>
    private static Entity AddWater(Entity parent, string name, WaterBody water)
    {
        var (middle, size) = ((water.Min + water.Max) / 2, water.Max - water.Min);
        return parent
            .Attach(
                new Entity(name)
                {
                    Tag = Tags.Water,
                    Layer = Layers.Water,
                    LocalPosition = new(middle.X, water.Level, middle.Y),
                }
            )
            .With(
                new BoxCollider
                {
                    IsTrigger = true,
                    Size = new(size.X, water.Depth, size.Y),
                    Centre = Vectors.Down * (water.Depth / 2),
                }
            );
    }

    /// <summary>A thin sheet at the sea's level, which a rolling or falling prop crosses as it goes in or comes out.</summary>
    private static void AddSurface(Entity sea)
    {
        const float Thickness = 0.6f;
        sea.Attach(new Entity("Surface") { Tag = Tags.WaterSurface, Layer = Layers.Surface })
            .Add(new BoxCollider { IsTrigger = true, Size = new(2200, Thickness, 2200) });
    }

    private TerrainTile AddTile(int column, int row) =>
        Root.Child("Terrain", new Vector3(column, 0, row) * WorldMap.HalfSize)
            .Add(new TerrainTile(WorldMap.Splat, WorldMap.HalfSize));

    private void AddGround() =>
        Root.Attach(new Entity("Ground") { Tag = Tags.Ground, Layer = Layers.Ground })
            .With(
                new GroundCollider(WorldMap.Ground),
                new PuddleSwitch(Materials),
                new GroundView(
                    WorldMap.Ground,
                    (36, Materials.CloseGround),
                    (165, Materials.Ground),
                    (float.PositiveInfinity, Materials.DistantGround)
                )
            );

    private void AddEdge()
    {
        const float Thickness = 60;
        const float Height = 6000;
        for (int side = 0; side < 4; side++)
        {
            Root.Attach(
                    new Entity("Edge")
                    {
                        Tag = Tags.Wall,
                        Layer = Layers.Obstacle,
                        LocalEuler = new(0, side * 90, 0),
                    }
                )
                .Add(
                    new BoxCollider
                    {
                        Size = new(2 * (WorldMap.Edge + Thickness), Height, Thickness),
                        Centre = Vectors.Forward * (WorldMap.Edge + Thickness / 2),
                    }
                );
        }
    }

    private MeshView AddInlandWaters()
    {
        var inland = Root.Child("Inland waters");
        foreach (var water in WorldMap.InlandWaters)
            AddWater(inland, "Water", water);
        return inland.Add(new MeshView { Mesh = WaterSurfaces.Inland, Material = Materials.FineWater });
    }

    /// <summary>Puddles cost time in every pixel of the ground, so its shaders draw them only while there are any.</summary>
    private sealed class PuddleSwitch(LandMaterials materials) : Component
    {
        protected override void OnFrame()
        {
            bool isWet = materials.Ground.GetVector(LandShading.Puddles).Y > 0;
            materials.CloseGround.Shader = isWet ? LandShaders.CloseWetGround : LandShaders.CloseGround;
            materials.Ground.Shader = isWet ? LandShaders.WetGround : LandShaders.Ground;
        }
    }
}
