using Floe.Content.Land;

namespace Floe.Harness;

public sealed partial class Stage
{
    /// <summary>
    /// Sets the den's ball on the shore of the open sea nearest it, with the animal just inland behind it and facing the
    /// water. Returns the ball and the way inland.
    /// </summary>
    public (Entity Ball, Vector3 Inland) BallOnTheShore()
    {
        const float GoldenAngle = 2.39996f;
        var ball = game.Scene.Root.Tree().Single(thing => thing.Is(Tags.SoccerBall));
        var sea = Enumerable
            .Range(0, 40_000)
            .Select(step => ball.Position + Angles.Heading(step * GoldenAngle * 57.3f) * MathF.Sqrt(step))
            .First(spot => WorldMap.WaterLevel(spot.X, spot.Z) == 0 && WorldMap.Height(spot.X, spot.Z) < -1.5f);
        var inland = (ball.Position - sea).Flat().Normalised();
        var shore = sea;
        while (WorldMap.Height(shore.X, shore.Z) < 0.4f)
            shore += inland * 0.25f;
        ball.Position = WorldMap.OnGround(shore.X, shore.Z) + Vectors.Up * 0.5f;
        Place(ball.Position + inland * 2.5f, Angles.YawOf(-inland));
        game.Wait(0.2f);
        return (ball, inland);
    }

    /// <summary>Walks up to the berry bush nearest the animal and shakes it by holding the prompt.</summary>
    public GrassMover ShakeTheNearestBush()
    {
        var bush = game
            .Scene.Root.All<GrassMover>()
            .Where(thing => thing.Entity.Is(Tags.ShakeSpot))
            .MinBy(thing => thing.Entity.DistanceTo(game.Player.Entity))!;
        var at = bush.Entity.Position;
        Place(at - Vectors.Forward * 5, 0);
        game.WalkTo(at, within: 1.6f);
        game.LetGo();
        game.Hold("Dig", 4);
        game.Wait(1.5f);
        return bush;
    }
}
