namespace Floe.Content.Land;

/// <summary>The kinds of thing that stand on the land, as a <see cref="Placement"/> numbers them.</summary>
public enum Feature
{
    Spruce,
    DeadTree,
    Boulder,
    Basalt,
    SeaStack,
    IceBlock,
    Iceberg,
    Floe,
    Driftwood,

    // The rest are too small to bump into, and are only sown around the camera.
    Grass,
    Straw,
    Heather,
    CottonGrass,
    DuneGrass,
    Pebble,
    Cinder,
    IceShard,
    Kelp,
    Reed,
}
