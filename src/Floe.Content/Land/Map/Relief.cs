/*
 * Builds the height field in passes that each work on the heights left by the one before. Wild
 * gives the untouched land: Inland measures the distance from the coast, SeaBed or Lowland turns
 * it into a height, Mountains are added and the river is carved. Shape then digs the ponds and ice
 * holes, levels the sites and raises the crater's wall. Inland and Heat are also read by other
 * classes that plant or paint the land.
 */
using static Floe.Content.Land.Shaping;

namespace Floe.Content.Land;

/// <summary>The shape of the land: an island with open sea to the west and north, and mountains to the south and east.</summary>
internal static class Relief
{
    private const float SeaDepth = 15;
    private const float ShelfHeight = 1.25f;
    private const float HollowDepth = 0.6f;
    private const float CraterWall = 50;

    /// <summary>Landmarks to steer by: the horn on the ice, the ridge before the ashlands, and the tundra's fells.</summary>
    private static readonly (Vector2 Centre, float Radius, float Height)[] Peaks =
    [
        (new(250, 690), 220, 215),
        (new(690, 440), 190, 130),
        (new(-500, 715), 90, 52),
        (new(210, -270), 150, 72),
        (new(-390, 10), 95, 30),
    ];

    /// <summary>
    /// A cove takes land away and a cape adds it. Inland applies the capes last, so land wins where
    /// the two overlap.
    /// </summary>
    private static readonly (Vector2 Centre, float Radius)[] Coves =
    [
        (new(-770, -170), 105),
        (new(-720, -490), 80),
        (new(-830, -800), 170),
        (new(-525, 200), 62),
        (new(-765, 10), 62),
        (new(-385, 470), 62),
        (new(-790, 800), 150),
        (new(-250, 905), 125),
        (new(70, 930), 130),
        (new(660, 900), 190),
    ];

    private static readonly (Vector2 Centre, float Radius)[] CapesAndIslets =
    [
        (new(-385, 215), 52),
        (new(-790, 130), 62),
        (new(-870, -85), 40),
        (new(-850, -580), 52),
        (new(-765, -330), 70),
        (new(-500, 860), 75),
        (new(-600, 520), 55),
    ];

    public static HeightField Shape(float size, float cellSize)
    {
        var canvas = new HeightCanvas(size, cellSize, Wild);
        foreach (var pool in Sites.Ponds.Concat(Sites.IceHoles))
            canvas.Rework(pool.Centre, BasinOf(pool), (x, z, height) => Dig(pool, x, z, height));
        // Levelling follows the digging so that a pond's banks cannot tilt a site's floor.
        foreach (var site in Sites.All)
        {
            // Lava and tar lie in a hollow: the ground around them rises 0.6 m above the site's
            // own height.
            float lip = Sites.LavaPools.Contains(site) || Sites.TarPits.Contains(site) ? HollowDepth : 0;
            canvas.Rework(site.Centre, site.Radius + ApronOf(site), (x, z, height) => Level(site, lip, x, z, height));
        }
        var crater = Sites.Arenas[2];
        // The rim is added to the height, so it has to follow the levelling, which would flatten
        // it. It has dropped to 0 at CraterWall metres out, the reach given here.
        canvas.Rework(crater.Centre, crater.Radius + CraterWall, (x, z, height) => height + CraterRim(crater, x, z));
        return canvas.Finish();
    }

    /// <summary>About how far a point lies from the coast; negative at sea.</summary>
    public static float Inland(float x, float z)
    {
        // Farther than this from the coast the noise is skipped; the ramps here that read the
        // distance inland end at 280 m or sooner.
        const float Felt = 300;
        float alongBay = Math.Clamp((-170 - x) / 800, 0, 1);
        // Distance to a line running west from x = −170 to −970, less a half-width that grows from
        // 112 to 190 m, so the bay opens towards the sea.
        float bay = Distance(x, z, new(-170 - 800 * alongBay, 318 + 50 * alongBay)) - Mix(112, 190, alongBay);
        float coast = SoftMin(bay, SoftMin(x + 765, 850 - z, 160), 90);
        if (MathF.Abs(coast) < Felt + 150)
        {
            foreach (var (centre, radius) in Coves)
                coast = SoftMin(coast, Distance(x, z, centre) - radius, 60);
            // Negating both sides turns the soft minimum into a soft maximum, which adds land.
            foreach (var (centre, radius) in CapesAndIslets)
                coast = -SoftMin(-coast, Distance(x, z, centre) - radius, 40);
        }
        if (MathF.Abs(coast) < Felt)
            coast += Mix(22, 50, Ramp(-250, -600, x)) * Rolling(x, z, 110, 3, seed: 30);
        // The mountains' far side has a shore of its own near x = 1,005 and z = −1,005. Doubling
        // the distance makes that shore half as wide.
        return float.MinNative(coast, 2 * BeyondTheMountains(x, z));
    }

    /// <summary>The land before anything is dug into it or levelled.</summary>
    private static float Wild(float x, float z)
    {
        float inland = Inland(x, z);
        float height = inland < 0 ? SeaBed(x, z, -inland) : Lowland(x, z, inland);
        // Starts 10 m out at sea and is full 110 m inland, so that mountains rise from the shore
        // without a wall.
        if (inland > -10)
            height += Mountains(x, z) * Ramp(-10, 110, inland);
        return River.Carve(x, z, height);
    }

    /// <summary>How far a point lies from the shore behind the southern and eastern mountains.</summary>
    private static float BeyondTheMountains(float x, float z) => SoftMin(1005 - x, z + 1005, 330);

    /// <summary>From 0 to 1: how near molten rock is to the surface.</summary>
    public static float Heat(float x, float z)
    {
        float heat = Ramp(190, 20, Distance(x, z, Sites.Volcano));
        foreach (var pool in Sites.LavaPools)
            heat = MathF.Max(heat, Ramp(26, -2, pool.DistanceTo(x, z)));
        return heat;
    }

    /// <summary>
    /// The constant second term cancels the first at the waterline. The bed is therefore at 0
    /// there, as Lowland is, and the two meet without a step.
    /// </summary>
    private static float SeaBed(float x, float z, float offshore) =>
        -2.2f * Ramp(-14, 22, offshore)
        + 2.2f * Ramp(-14, 22, 0)
        - Ramp(6, 85, offshore) * (SeaDepth - 3.5f + 3 * Rolling(x, z, 46, 2, seed: 40));

    private static float Lowland(float x, float z, float inland)
    {
        var zone = Zones.BlendAt(x, z);
        // Shared by the zones, so that hills run on across their borders.
        float hills = Rolling(x, z, 190, 3, seed: 50);
        float height = 0;
        if (zone.Tundra > 0.001f)
            height += zone.Tundra * Tundra(x, z, inland, hills);
        if (zone.Ice > 0)
            height += zone.Ice * IceSheet(x, z, inland, hills);
        if (zone.Shore > 0)
            height += zone.Shore * Dunes(x, z, inland, hills);
        if (zone.Ash > 0)
            height += zone.Ash * LavaField(x, z, inland, hills);
        return height;
    }

    /// <summary>
    /// Rises from 0 and nears the full height without reaching it: a 3.2 m beach of width 18 is at
    /// 1.6 m after 18 m. Inland must not be negative, which Wild sees to.
    /// </summary>
    private static float Beach(float inland, float height, float width) => height * inland / (inland + width);

    private static float Tundra(float x, float z, float inland, float hills) =>
        Beach(inland, 3.2f, 18)
        + Ramp(5, 130, inland) * (7.5f + 9 * hills)
        + Ramp(2, 30, inland) * (0.9f * Swell(x, z, 31, seed: 60) + 0.26f * Swell(x, z, 10, seed: 61));

    /// <summary>A flat shelf by the sea; further in, the glacier climbs in steps whose faces show blue.</summary>
    private static float IceSheet(float x, float z, float inland, float hills)
    {
        const float Step = 5;
        float glacier = Ramp(90, 250, inland) * (11 + 13 * hills) / Step;
        float whole = MathF.Floor(glacier);
        // Flat for most of a step, then a quick climb: 2.3 steps stay at 2, or 10 m, while 2.7 are
        // already at 3, or 15 m. Sheer then mixes this with the even slope, so the faces come and
        // go along the glacier.
        float stepped = whole + Ramp(0.42f, 0.58f, glacier - whole);
        float sheer = Ramp(-0.15f, 0.3f, Swell(x, z, 75, seed: 70));
        // One less the noise's size peaks where the noise crosses 0, which makes long crests;
        // squaring narrows them.
        float drift = 1 - MathF.Abs(Swell(x * 0.45f, z, 17, seed: 71));
        return Beach(inland, ShelfHeight, 1.5f)
            + Step * Mix(glacier, stepped, sheer)
            + Ramp(8, 90, inland) * 1.3f * drift * drift;
    }

    private static float Dunes(float x, float z, float inland, float hills)
    {
        float crest = 1 - MathF.Abs(Swell(x, z * 0.5f, 30, seed: 80));
        return Beach(inland, 2.4f, 32)
            + Ramp(35, 120, inland) * 2.6f * crest * crest
            + Ramp(90, 280, inland) * (5 + 6 * hills);
    }

    private static float LavaField(float x, float z, float inland, float hills) =>
        Beach(inland, 3, 18) + Ramp(5, 130, inland) * (3.5f + 5 * hills + 5.5f * Ridges(x, z, 70, 3, seed: 90));

    private static float Mountains(float x, float z)
    {
        float behind = BeyondTheMountains(x, z);
        float bulk = behind < 400 ? 165 * Ramp(290, 90, behind + 130 * Rolling(x, z, 330, 2, seed: 105)) : 0;
        foreach (var (centre, radius, height) in Peaks)
        {
            float near = 1 - Distance(x, z, centre) / radius;
            // A rounded profile, 1 in the middle and 0 at the radius. Halfway out it is 0.25 ×
            // 1.25 = 0.31, so the 215 m peak adds 67 m there.
            if (near > 0)
                bulk += height * near * near * (1.5f - 0.5f * near);
        }
        // Ridges multiply the bulk, so they fade out with it on low ground. The volcano is added
        // afterwards and keeps its own shape.
        float mountains = bulk > 0 ? bulk * (0.42f + 0.8f * Ridges(x, z, 210, 5, seed: 100)) : 0;
        return mountains + Volcano(x, z);
    }

    private static float Volcano(float x, float z)
    {
        const float Foot = 215;
        const float Lip = 30;
        float fromVent = Distance(x, z, Sites.Volcano);
        if (fromVent >= Foot)
            return 0;
        // From 0 at the foot to 1 at the lip, and level inside it, where only the last term below
        // sinks the vent by up to 26 m. Halfway up, the squared slope gives 37.5 m of its 150.
        float up = (Foot - MathF.Max(fromVent, Lip)) / (Foot - Lip);
        var outward = (new Vector2(x, z) - Sites.Volcano) / MathF.Max(fromVent, 1);
        // Sampled mainly by direction, so the noise changes little down a slope and the gullies
        // run from lip to foot. The small share of x and z bends them.
        float gullies = Ridges(outward.X * 90 + x * 0.15f, outward.Y * 90 + z * 0.15f, 44, 3, seed: 110);
        return up * up * 150 + Ramp(0, 0.5f, up) * 11 * gullies - 26 * Ramp(Lip, 8, fromVent);
    }

    /// <summary>
    /// Both the reach of the digging and the distance at which Dig gives back the old height; if
    /// they differed, the square's edge would show.
    /// </summary>
    private static float BasinOf(Pond pool) => pool.Radius * 2 + 45;

    private static float Dig(Pond pool, float x, float z, float height)
    {
        float distance = Distance(x, z, pool.Centre);
        float bank = pool.Position.Y + 0.85f;
        float basin = Mix(bank, height, Ramp(pool.Radius, BasinOf(pool), distance));
        // At sea level the ground is only ever lowered, so a hole in the ice or bay raises no
        // bank. Higher ponds get ground of at least bank height out to twice their radius, which
        // holds the water in on a slope.
        height = pool.IsAtSeaLevel
            ? MathF.Min(basin, height)
            : Mix(MathF.Max(basin, bank), basin, Ramp(pool.Radius * 2, BasinOf(pool), distance));
        // Distance in radii, shifted by noise so that the outline is not a circle.
        float ragged = distance / pool.Radius + 0.4f * Swell(x, z, pool.Radius * 1.3f, seed: 120);
        return Mix(pool.Position.Y - pool.Depth, height, Ramp(0.3f, 1.2f, ragged));
    }

    private static float ApronOf(Site site) => 24 + 0.5f * site.Radius;

    private static float Level(Site site, float lip, float x, float z, float height)
    {
        float outside = site.DistanceTo(x, z);
        // Flat to 2 m past the edge, then eased into the old height, which is back at the apron's
        // end where the reworked area stops.
        return Mix(site.Position.Y + lip * Ramp(0, 3, outside), height, Ramp(2, ApronOf(site), outside));
    }

    /// <summary>The wall around the Rock Spirit's arena, broken on the side of the way in.</summary>
    private static float CraterRim(Site crater, float x, float z)
    {
        float outside = crater.DistanceTo(x, z);
        float towardsGate = Vector2.Dot(
            (new Vector2(x, z) - crater.Centre).Normalised(),
            Angles.Heading(crater.Yaw).XZ()
        );
        // Highest 18 m outside the arena and 0 within 3 m of it. The third ramp opens the gate: no
        // wall within about 10° of the arena's heading, and the full wall from about 28°.
        float wall = Ramp(3, 18, outside) * Ramp(CraterWall, 18, outside) * Ramp(0.985f, 0.88f, towardsGate);
        return wall * (9 + 7 * Ridges(x, z, 26, 2, seed: 130));
    }
}
