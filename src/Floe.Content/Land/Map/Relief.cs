using System.Runtime.CompilerServices;
using static Floe.Content.Land.Shaping;

namespace Floe.Content.Land;

/// <summary>The shape of the land: an island with open sea to the west and north, and mountains to the south and east.</summary>
internal static class Relief
{
    private const float SeaDepth = 15;
    private const float ShelfHeight = 1.25f;
    private const float HollowDepth = 0.6f;

    /// <summary>Landmarks to steer by: the horn on the ice, the ridge before the ashlands, and the tundra's fells.</summary>
    private static readonly (Vector2 Centre, float Radius, float Height)[] Peaks =
    [
        (new(250, 690), 220, 215),
        (new(690, 440), 190, 130),
        (new(-500, 715), 90, 52),
        (new(210, -270), 150, 72),
        (new(-390, 10), 95, 30),
    ];

    private static readonly Pond[] Pools = [.. Sites.Ponds, .. Sites.IceHoles];
    private static readonly Site[] Hollows = [.. Sites.LavaPools, .. Sites.TarPits];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Height(float x, float z)
    {
        float inland = Inland(x, z);
        float height = inland < 0 ? SeaBed(x, z, -inland) : Lowland(x, z, inland);
        height += Mountains(x, z) * Ramp(-10, 50, inland);
        height = River.Carve(x, z, height);
        height = DigPools(x, z, height);
        return LevelSites(x, z, height);
    }

    /// <summary>About how far a point lies from the coast; negative at sea.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Inland(float x, float z)
    {
        float alongBay = Math.Clamp((-170 - x) / 800, 0, 1);
        float bay = Distance(x, z, new(-170 - 800 * alongBay, 318 + 50 * alongBay)) - Mix(112, 190, alongBay);
        float open = SoftMin(x + 765, 850 - z, 160);
        float coast = SoftMin(bay, open, 90);
        if (coast is > -220 and < 260)
            coast += Mix(20, 62, Ramp(-250, -600, x)) * Rolling(x, z, 170, 4, seed: 30);
        return MathF.Min(coast, 2 * MathF.Min(1012 - x, z + 1012));
    }

    /// <summary>From 0 to 1: how near molten rock is to the surface.</summary>
    public static float Heat(float x, float z)
    {
        float heat = Ramp(135, 20, Distance(x, z, Sites.Volcano));
        foreach (var pool in Sites.LavaPools)
            heat = MathF.Max(heat, Ramp(26, -2, pool.DistanceTo(x, z)));
        return heat;
    }

    private static float SeaBed(float x, float z, float offshore) =>
        -2.2f * Ramp(-14, 22, offshore) + 2.2f * Ramp(-14, 22, 0)
        - Ramp(6, 85, offshore) * (SeaDepth - 3.5f + 3 * Rolling(x, z, 46, 2, seed: 40));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Lowland(float x, float z, float inland)
    {
        var zone = Zones.BlendAt(x, z);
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
        float stepped = whole + Ramp(0.42f, 0.58f, glacier - whole);
        float sheer = Ramp(-0.15f, 0.3f, Swell(x, z, 75, seed: 70));
        float drift = 1 - MathF.Abs(Swell(x * 0.45f, z, 17, seed: 71));
        return Beach(inland, ShelfHeight, 1.5f) + Step * Mix(glacier, stepped, sheer) + Ramp(8, 90, inland) * 1.3f * drift * drift;
    }

    private static float Dunes(float x, float z, float inland, float hills)
    {
        float crest = 1 - MathF.Abs(Swell(x, z * 0.5f, 30, seed: 80));
        return Beach(inland, 2.4f, 32) + Ramp(35, 120, inland) * 2.6f * crest * crest + Ramp(90, 280, inland) * (5 + 6 * hills);
    }

    private static float LavaField(float x, float z, float inland, float hills) =>
        Beach(inland, 3, 18) + Ramp(5, 130, inland) * (3.5f + 5 * hills + 5.5f * Ridges(x, z, 70, 3, seed: 90));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Mountains(float x, float z)
    {
        float rim = MathF.Max(Ramp(-720, -930, z), Ramp(800, 950, x)) * Ramp(1024, 950, MathF.Max(x, -z));
        float bulk = 150 * rim * Ramp(-800, -560, x);
        foreach (var (centre, radius, height) in Peaks)
        {
            float near = 1 - Distance(x, z, centre) / radius;
            if (near > 0)
                bulk += height * near * near * (1.5f - 0.5f * near);
        }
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
        float up = (Foot - MathF.Max(fromVent, Lip)) / (Foot - Lip);
        var outward = (new Vector2(x, z) - Sites.Volcano) / MathF.Max(fromVent, 1);
        float gullies = Ridges(outward.X * 90 + x * 0.15f, outward.Y * 90 + z * 0.15f, 44, 3, seed: 110);
        return up * up * 150 + Ramp(0, 0.5f, up) * 11 * gullies - 26 * Ramp(Lip, 8, fromVent);
    }

    private static float DigPools(float x, float z, float height)
    {
        foreach (var pool in Pools)
        {
            float reach = pool.Radius * 2 + 45;
            if (MathF.Abs(x - pool.Centre.X) > reach || MathF.Abs(z - pool.Centre.Y) > reach)
                continue;
            float distance = Distance(x, z, pool.Centre);
            float bank = pool.Position.Y + 0.85f;
            float basin = Mix(bank, height, Ramp(pool.Radius, reach, distance));
            height = pool.IsAtSeaLevel
                ? MathF.Min(basin, height)
                : Mix(MathF.Max(basin, bank), basin, Ramp(pool.Radius * 2, reach, distance));
            float ragged = distance / pool.Radius + 0.2f * Swell(x, z, pool.Radius * 1.2f, seed: 120);
            height = Mix(pool.Position.Y - pool.Depth, height, Ramp(0.3f, 1.2f, ragged));
        }
        return height;
    }

    private static float LevelSites(float x, float z, float height)
    {
        foreach (var site in Sites.All)
        {
            float apron = 22 + 0.5f * site.Radius;
            float reach = site.Radius + apron;
            if (MathF.Abs(x - site.Centre.X) > reach || MathF.Abs(z - site.Centre.Y) > reach)
                continue;
            float outside = site.DistanceTo(x, z);
            float level = site.Position.Y;
            if (Array.IndexOf(Hollows, site) >= 0)
                level += HollowDepth * Ramp(0, 3, outside);
            height = Mix(level, height, Ramp(2, apron, outside));
        }
        return height + CraterRim(x, z);
    }

    /// <summary>The wall around the Rock Spirit's arena, broken on the side of the way in.</summary>
    private static float CraterRim(float x, float z)
    {
        var crater = Sites.Arenas[2];
        float outside = crater.DistanceTo(x, z);
        if (outside is < 3 or > 50)
            return 0;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(crater.Yaw));
        float towardsGate = Vector2.Dot(Vector2.Normalize(new Vector2(x, z) - crater.Centre), new(sin, cos));
        float wall = Ramp(3, 18, outside) * Ramp(50, 18, outside) * Ramp(0.985f, 0.88f, towardsGate);
        return wall * (9 + 7 * Ridges(x, z, 26, 2, seed: 130));
    }
}
