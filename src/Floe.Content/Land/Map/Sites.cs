namespace Floe.Content.Land;

/// <summary>The named places of the world. The land is shaped around them, so reading them costs nothing.</summary>
public static class Sites
{
    /// <summary>A rise above the bay, looking over the floes to the ice.</summary>
    public static readonly Site Start = new(new(-176, 4.2f, 176), Radius: 4, Yaw: 335);

    /// <summary>Dens 0 to 3 are one to a zone; 4 and 5 are the nests, on a headland and on a knoll.</summary>
    public static readonly Site[] Dens =
    [
        new(new(-222, 4.6f, 150), Radius: 17, Yaw: 30),
        new(new(40, 4, 470), Radius: 17, Yaw: 220),
        new(new(-640, 3.2f, -40), Radius: 17, Yaw: 280),
        new(new(540, 9, 70), Radius: 17, Yaw: 150),
        new(new(-668, 9, 96), Radius: 11, Yaw: 300),
        new(new(96, 17, 110), Radius: 11, Yaw: 320),
    ];

    /// <summary>By power: the frozen lake, the tidal flat, the crater and the glade. The yaw points to the way in.</summary>
    public static readonly Site[] Arenas =
    [
        new(new(-190, 2.4f, 650), Radius: 45, Yaw: 160),
        new(new(-730, 0.8f, -340), Radius: 45, Yaw: 80),
        new(new(590, 8, -540), Radius: 45, Yaw: 300),
        new(new(-270, 9, -560), Radius: 45, Yaw: 20),
    ];

    /// <summary>Shallow, flat-bottomed hollows in the ashlands, ready to be filled.</summary>
    public static readonly Site[] LavaPools =
    [
        new(new(560, 8, -90), Radius: 11),
        new(new(590, 9.5f, -40), Radius: 7),
        new(new(528, 7.5f, -210), Radius: 14),
        new(new(600, 10, -350), Radius: 9),
        new(new(700, 11, 30), Radius: 12),
        new(new(690, 10, -430), Radius: 10),
    ];

    /// <inheritdoc cref="LavaPools"/>
    public static readonly Site[] TarPits =
    [
        new(new(462, 8.5f, 10), Radius: 7),
        new(new(455, 6, -330), Radius: 9),
        new(new(630, 8, 170), Radius: 8),
        new(new(480, 9, -630), Radius: 8),
    ];

    public static readonly Site GeyserField = new(new(478, 7, -120), Radius: 34);

    /// <summary>The middle of the volcano's crater.</summary>
    public static readonly Vector2 Volcano = new(770, -190);

    public static readonly Pond[] Ponds =
    [
        new(new(-262, 0, 92), Radius: 17, Depth: 2.2f),
        new(new(-330, 5, -140), Radius: 26, Depth: 3),
        new(new(150, 5, -30), Radius: 22, Depth: 3),
        new(new(280, 5, 160), Radius: 18, Depth: 2.5f),
        new(new(-190, 6, -420), Radius: 16, Depth: 2.5f),
        new(new(230, 6, -540), Radius: 28, Depth: 3.5f),
        new(new(-560, 0, -210), Radius: 20, Depth: 2),
        new(new(-555, 0, -590), Radius: 24, Depth: 2.5f),
        new(new(480, 5, 180), Radius: 16, Depth: 2.5f),
        new(new(470, 5, -450), Radius: 15, Depth: 2.5f),
    ];

    /// <summary>Openings in the ice shelf, down to the sea.</summary>
    public static readonly Pond[] IceHoles =
    [
        new(new(-30, 0, 430), Radius: 6, Depth: 5),
        new(new(-150, 0, 492), Radius: 7, Depth: 5),
        new(new(-300, 0, 530), Radius: 6, Depth: 5),
        new(new(-460, 0, 570), Radius: 9, Depth: 6),
        new(new(-610, 0, 640), Radius: 7, Depth: 5),
        new(new(-380, 0, 750), Radius: 8, Depth: 5),
        new(new(-40, 0, 770), Radius: 7, Depth: 5),
        new(new(480, 0, 740), Radius: 8, Depth: 5),
    ];

    /// <summary>Every site.</summary>
    public static readonly Site[] All = [Start, .. Dens, .. Arenas, .. LavaPools, .. TarPits, GeyserField];

    /// <summary>How far a point lies from the nearest site's edge; negative within one.</summary>
    public static float DistanceToNearest(float x, float z)
    {
        float nearest = float.MaxValue;
        foreach (var site in All)
            nearest = MathF.Min(nearest, site.DistanceTo(x, z));
        return nearest;
    }
}
