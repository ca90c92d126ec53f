/*
 * Scatters chests over the world map when the scene is built. Build asks for spots zone by zone,
 * and Chest assembles an entity at each one: a trigger ball, a solid box, a lid on a hinge and two
 * hidden reward icons. These parts are handed to a RandomLootChest, which gets the lid's movement
 * as named clips in a ClipPlayer. The meshes and materials are shared between chests, while lids,
 * icons and clips are made anew for each.
 */
using Floe.Content.Effects;
using Floe.Content.Land;

namespace Floe.Content.Pack;

/// <summary>
/// Old sea chests washed up or left behind across the land, each holding one reward: a meal and a rest, or a
/// lesson's worth of experience. Each opens once when the player walks up to it.
/// </summary>
static class LootChests
{
    /// <summary>
    /// The same constants name the clips in the ClipPlayer and tell RandomLootChest what to play,
    /// so the two can't drift apart.
    /// </summary>
    const string OpenClip = "Open",
        CloseClip = "Close";
    /// <summary>
    /// The meshes, the solid collider, the hinge and the height of the chest's origin are all
    /// worked out from these, so a change here keeps them in step.
    /// </summary>
    const float Width = 0.9f,
        Height = 0.5f,
        Depth = 0.6f;
    /// <summary>
    /// A negative pitch lifts the front edge, since the lid reaches forward from its hinge. At -105
    /// it leans 15 degrees past upright.
    /// </summary>
    const float LidOpenPitch = -105;

    /// <summary>How many lie in each zone, well apart from each other.</summary>
    const int PerZone = 3;
    /// <summary>
    /// The zone's number is added to this, so zone 2 draws its spots with 4119 and zones don't
    /// share a seed.
    /// </summary>
    const int PlacementSeed = 4117;

    static readonly Colour Planks = Colour.Hex(0x7A5236),
        Bands = Colour.Hex(0x3E3A38),
        Brass = Colour.Hex(0xD9A441);

    static readonly Mesh Box = Shape.Mesh("Chest", () =>
        (
            Shape.Box(Width, Height, Depth).Painted(Planks).Mottled(Planks * 0.75f, 0.2f)
            + Shape
                .Many(2, 1, (i, _) =>
                    Shape.Box(0.07f, Height + 0.02f, Depth + 0.03f).At(i == 0 ? -0.3f : 0.3f, -0.01f, 0)
                )
                .Painted(Bands)
            + Shape.Box(0.12f, 0.14f, 0.04f).At(0, Height - 0.16f, Depth / 2).Painted(Brass).Glossy(0.8f)
        ).Occluded()
    );

    /// <summary>Hinged along its back edge, which lies at its origin. The chest itself stands with its origin at that height, so that its reward rises out of the box.</summary>
    static readonly Mesh Lid = Shape.Mesh("Chest lid", () =>
        (
            Shape
                .Box(Width + 0.02f, 0.14f, Depth + 0.02f)
                .At(0, 0, Depth / 2)
                .Painted(Planks)
                .Mottled(Planks * 0.75f, 0.2f)
            + Shape.Box(Width - 0.1f, 0.06f, Depth - 0.12f).At(0, 0.14f, Depth / 2).Painted(Planks * 0.9f)
            + Shape
                .Many(2, 1, (i, _) =>
                    Shape.Box(0.08f, 0.22f, Depth + 0.05f).At(i == 0 ? -0.3f : 0.3f, -0.01f, Depth / 2)
                )
                .Painted(Bands)
        ).Glossy(0.2f)
    );

    static readonly Mesh Heart = Shape.Mesh("Heart", () =>
        (
            Shape.Ball(0.11f).At(-0.08f, 0.05f, 0)
            + Shape.Ball(0.11f).At(0.08f, 0.05f, 0)
            + Shape.Cone(0.15f, 0.24f, 12).Turned(180).At(0, 0.06f, 0)
        )
            .Scaled(1, 1, 0.45f)
            .Painted(Colour.Hex(0xF0435A))
            .Glossy()
            .Glowing(0.5f)
    );

    /// <summary>
    /// Five cones at 0, 72, 144, 216 and 288 degrees around a small ball, then flattened front to
    /// back.
    /// </summary>
    static readonly Mesh Star = Shape.Mesh("Star", () =>
        (Shape.Ball(0.07f) + Shape.Many(5, 1, (i, _) => Shape.Cone(0.07f, 0.19f, 6).Turned(0, 0, i * 72)))
            .Scaled(1, 1, 0.4f)
            .Painted(Colour.Hex(0xFFD34D))
            .Glossy()
            .Glowing(0.6f)
    );

    public static void Build(SceneBuild build)
    {
        var materials = PropMaterials.Of(build.Scene);
        var chests = build.World.Child("Loot chests");
        foreach (var zone in Enum.GetValues<Zone>())
        foreach (var spot in WorldMap.FindSpots(zone, PerZone, PlacementSeed + (int)zone, radius: 2, spacing: 160))
            Chest(chests, spot, materials);
    }

    public static RandomLootChest Chest(Entity parent, Vector3 at, PropMaterials materials)
    {
        // The origin is raised to the rim of the box. The yaw comes from the position and not from
        // a random draw, so a chest at X 100 faces 700 % 360 = 340 degrees whenever it is built
        // there.
        var chest = parent.Attach(
            new("Loot chest")
            {
                Layer = Layers.Zone,
                LocalPosition = at + Vectors.Up * Height,
                LocalEuler = new(0, at.X * 7 % 360, 0),
            }
        );
        chest.Add(new SphereCollider { IsTrigger = true, Radius = 1.8f });
        // Lowered by the same Height that raised the chest, which puts the box back on the ground.
        // It is a child of its own because it needs the wall tag and obstacle layer, while the
        // trigger above stays on the zone layer.
        var box = chest.Attach(
            new("Box")
            {
                Tag = Tags.Wall,
                Layer = Layers.Obstacle,
                LocalPosition = new(0, -Height, 0),
            }
        );
        box.Show(Box, materials.Rough, shade: 0.5f);
        box.Add(new BoxCollider { Centre = new(0, Height / 2, 0), Size = new(Width, Height, Depth) });

        var lid = chest.Child("Lid", new(0, 0, -Depth / 2));
        lid.Show(Lid, materials.Rough, shade: 0.5f);
        // Both clips write the pitch of this one lid, and Close is Open with its ends swapped.
        Clip Swing(string name, float from, float to) =>
            new(name, 0.7f, t => lid.LocalEuler = new(Scalar.Lerp(from, to, Ease.OutBack.Apply(t)), 0, 0));

        var rewards = chest.Child("Rewards");
        return chest.Add(
            new RandomLootChest
            {
                chestAnimtor = chest.Add(
                    new ClipPlayer(Swing(OpenClip, 0, LidOpenPitch), Swing(CloseClip, LidOpenPitch, 0))
                ),
                openClipName = OpenClip,
                closeClipName = CloseClip,
                sparkleParticlesObject = Effect.Sparkles.Hidden(chest),
                rewardIcons = [Icon(rewards, Heart, materials), Icon(rewards, Star, materials)],
            }
        );
    }

    /// <summary>
    /// The icon starts hidden and takes its name from the mesh. It turns two degrees a frame, so a
    /// full turn takes 180 frames.
    /// </summary>
    static Entity Icon(Entity rewards, Mesh mesh, PropMaterials materials)
    {
        var icon = rewards.Child(mesh.Name).Hidden();
        icon.LocalScale = new(1.6f);
        icon.Show(mesh, materials.Plain);
        icon.EachFrame(() => icon.LocalEuler = new(0, icon.LocalEuler.Y + 2, 0));
        return icon;
    }
}
