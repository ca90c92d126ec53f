using Floe.Content.Audio;

namespace Floe.Tests.Journeys;

public class PropJourneys
{
    [Fact]
    public void TheBallLiesStillInSilenceAndThudsWhenTheBearRunsIntoIt()
    {
        using var game = Play.NewGame();
        var ball = game.Scene.Root.Tree().Single(thing => thing.Is(Tags.SoccerBall));
        var towards = (ball.Position - game.Player.Entity.Position).Flat().Normalised();
        game.Stage.Place(ball.Position - towards * 4, Angles.YawOf(towards));
        game.Wait(3);
        Assert.False(game.HasHeard(Sounds.Bump), "the ball thuds while nothing touches it");

        var from = ball.Position;
        game.RepeatUntil(() => game.HasHeard(Sounds.Bump), () => game.Steer(towards), 10);
        Assert.InRange(game.Player.Entity.Position.Flat().DistanceTo(ball.Position.Flat()), 0, 2);
        game.Wait(1);
        Assert.True(ball.Position.DistanceTo(from) > 0.3f, "the ball thuds, but the bear has not knocked it away");
    }
}
