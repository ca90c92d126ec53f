/*
 * Tries to leave the world by running out over its edges and a corner, and to fall through it from
 * a great height. Both tests judge the player's position against WorldMap's edge and ground
 * height.
 */
using Floe.Content.Land;

namespace Floe.Tests.Journeys;

public class WorldEdgeJourneys
{
    /// <summary>From near each edge, and once from a corner, the player runs, climbs or swims straight out.</summary>
    [Theory]
    [InlineData(0, 930)]
    [InlineData(90, 930)]
    [InlineData(180, 930)]
    [InlineData(270, 930)]
    [InlineData(45, 930)]
    public void Nobody_gets_out_of_the_world(float yaw, float metresOut)
    {
        using var game = Play.NewGame();
        // On the diagonal the distance is stretched by the square root of two: about 1315 metres
        // at 45 degrees gives 930 along each axis, as near to both edges as the straight runs are
        // to one.
        game.Stage.Place(Angles.Heading(yaw) * (yaw % 90 == 0 ? metresOut : metresOut * MathF.Sqrt(2)), yaw);
        game.Press(Key.Shift);
        for (var second = 0; second < 40; second++)
        {
            game.Steer(Angles.Heading(yaw));
            game.Wait(1);
            Assert.True(MathF.Max(MathF.Abs(game.Position.X), MathF.Abs(game.Position.Z)) < WorldMap.Edge + 2);
            Assert.True(game.Position.Y > WorldMap.Height(game.Position.X, game.Position.Z) - 0.5f);
        }
    }

    [Fact]
    public void A_fall_from_high_above_the_land_ends_on_the_ground()
    {
        using var game = Play.NewGame();
        var start = game.Position;
        game.Player.Entity.Position = start + Vectors.Up * 120;
        // Both conditions are needed: at the top the player has not yet picked up speed either, so
        // slowness alone would end the wait too soon.
        game.WaitUntil(() => game.Player.Entity.Get<Body>().Velocity.Y > -0.5f && game.Position.Y < start.Y + 1, 20);
        game.Wait(2);
        Assert.Equal(WorldMap.Height(game.Position.X, game.Position.Z), game.Position.Y, 0.3f);
    }
}
