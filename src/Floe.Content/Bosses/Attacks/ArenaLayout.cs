using static Floe.Content.Bosses.Attacks.AttackKit;

namespace Floe.Content.Bosses.Attacks;

/// <summary>
/// The obstacle points of an arena, which stand in a ring on a holder at its middle: each gets a winding path of its
/// own, out towards the rim and back in past its neighbour, along which what stands on it is carried.
/// </summary>
sealed class ArenaLayout
{
    /// <summary>How far out, and then in, a path takes its point, and how far round.</summary>
    const float Outward = 10;
    const float Inward = 6;
    const float DegreesRound = 25;

    ArenaLayout(Entity root, RotateConstantly holder, Entity[] points) =>
        (Root, Holder, Spots) = (root, holder, points);

    /// <summary>The arena's own object, at the middle of its floor.</summary>
    public Entity Root { get; }

    public RotateConstantly Holder { get; }

    public IReadOnlyList<Entity> Spots { get; }

    public static ArenaLayout Build(BossBattleManager arena, Entity root)
    {
        var (holder, points) = (arena.obstacleHolder, arena.obstacleSpawnTransforms);
        arena.obstaclesSplines =
        [
            .. points.Select(
                (point, i) =>
                    Spline.On(
                        Place(holder.Entity, $"Path {i}"),
                        point.LocalPosition,
                        Beside(point.LocalPosition, Outward, DegreesRound),
                        Beside(point.LocalPosition, -Inward, DegreesRound * 2)
                    )
            ),
        ];
        return new(root, holder, points);
    }

    static Vector3 Beside(Vector3 place, float outward, float degreesRound)
    {
        var flat = place.Flat();
        var radius = flat.Length() + outward;
        return Angles.Heading(Angles.YawOf(flat) + degreesRound) * radius + Vectors.Up * place.Y;
    }
}
