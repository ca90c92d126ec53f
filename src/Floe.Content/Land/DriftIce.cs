using Floe.Content.Player;

namespace Floe.Content.Land;

/// <summary>A few loose lumps of ice adrift in the bay below the start, each turning a little as the water takes it.</summary>
static class DriftIce
{
    const int Pieces = 5;

    /// <summary>Out over the bay, the way the start looks.</summary>
    static readonly Vector3 Bay = Sites.Start.Position + Angles.Heading(Sites.Start.Yaw) * 45;

    /// <summary>Half the width of the open lane straight out from the start, which the lumps keep clear for a first swim.</summary>
    const float WayOut = 12;
    static readonly Vector3 Across = Angles.Heading(Sites.Start.Yaw + 90);

    public static void Build(Landscape land)
    {
        var drift = land.Sea.Child("Drift ice");
        foreach (var (index, spot) in Spots().Index())
        {
            var (width, height) = (2.2f + 0.5f * index, 0.32f + 0.04f * (index % 2));
            var piece = drift.Attach(
                new Entity("Drift ice")
                {
                    Tag = Tags.Ice,
                    Layer = Layers.Obstacle,
                    Position = spot,
                    LocalEuler = new(0, index * 67, 0),
                }
            );
            piece.With(new RandomlyRotatePeriodically());
            FloeSolid.Fit(FloeSolid.Build(piece), FloeOutline.Of(index), width, width * 0.8f, height);
            piece
                .Child("Look")
                .With(new MeshView { Mesh = Crags.Floes[index], Material = land.Materials.Ice })
                .LocalScale = new(width, height, width * 0.8f);
        }
    }

    /// <summary>
    /// Open water of some depth, clear of the scattered floes, of where a swimmer starts and of the way straight out
    /// from the start, spiralling out from the middle of the bay.
    /// </summary>
    static IEnumerable<Vector3> Spots()
    {
        const float GoldenAngle = 2.39996f;
        var found = new List<Vector3>();
        for (var step = 0; found.Count < Pieces && step < 20_000; step++)
        {
            var (sin, cos) = MathF.SinCos(step * GoldenAngle);
            var (x, z) = (Bay.X + sin * 2 * MathF.Sqrt(step), Bay.Z + cos * 2 * MathF.Sqrt(step));
            if (
                WorldMap.WaterDepth(x, z) > 3
                && WorldMap.IsClear(x, z, 5)
                && found.TrueForAll(other => Vector2.Distance(new(x, z), other.XZ()) > 9)
                && Array.TrueForAll(PlayerSetup.WaterStarts, start => Vector2.Distance(new(x, z), start.Place) > 20)
                && MathF.Abs(Vector3.Dot(new Vector3(x, 0, z) - Sites.Start.Position.Flat(), Across)) > WayOut
            )
                found.Add(new(x, 0, z));
        }
        return found;
    }
}
