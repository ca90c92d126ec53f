namespace Floe.Engine.Graphics;

/// <summary>How much drawing a picture may cost.</summary>
/// <param name="DetailReach">Multiplies the distances at which meshes give up detail.</param>
/// <param name="FurShells">The shells on the nearest animals.</param>
/// <param name="FurLevel">The finest level of detail that shells are drawn with.</param>
/// <param name="FurReach">How far away an animal still has fur, in multiples of its own radius.</param>
/// <param name="Samples">Samples per pixel along edges.</param>
public sealed record QualityLevel(
    float DetailReach,
    int FurShells,
    int FurLevel,
    float FurReach,
    int ShadowMapSize,
    float ShadowRange,
    int Samples
)
{
    public const int MediumIndex = 3;

    /// <summary>From cheapest to finest.</summary>
    public static IReadOnlyList<QualityLevel> All { get; } =
    [
        new(DetailReach: 0.4f, FurShells: 0, FurLevel: 2, FurReach: 0, ShadowMapSize: 512, ShadowRange: 20, Samples: 1),
        new(0.5f, 0, 2, 0, 1024, 25, 1),
        new(0.75f, 2, 1, 5, 1024, 30, 1),
        new(1, 4, 1, 7, 2048, 40, 2),
        new(1.2f, 6, 1, 9, 2048, 45, 2),
        new(1.4f, 7, 1, 10, 2048, 50, 4),
        new(1.6f, 8, 0, 12, 2048, 55, 4),
        new(2.4f, 14, 0, 18, 4096, 70, 4),
    ];

    public static QualityLevel Medium => All[MediumIndex];

    /// <summary>All the shells up to half the reach of fur, then fewer and fewer.</summary>
    public int FurShellsAt(float radii) =>
        radii >= FurReach ? 0 : (int)MathF.Ceiling(FurShells * MathF.Min(1, 2 - 2 * radii / FurReach));
}
