namespace Floe.Lab;

/// <summary>
/// Plays at random without a window, looking for faults and for an animal that has left the world. The same seed
/// prints the same lines in any process.
/// </summary>
static class Soak
{
    const int MovesPerMinute = 60;
    const float DeepestUnderGround = 2;

    static readonly Key[] Actions = [Key.Space, Key.Shift, Key.F, Key.G, Key.R, Key.E, Key.Q, Key.Tab, Key.X];

    public static int Run(int minutes, int seed)
    {
        using var game = Play.NewGame(seed);
        var dice = new Rng(seed);
        var heading = dice.Range(0f, 360f);
        for (var minute = 1; minute <= minutes; minute++)
        {
            for (var move = 0; move < MovesPerMinute; move++)
            {
                heading += dice.Range(-40f, 40f);
                game.Steer(Angles.Heading(heading));
                game.Press(dice.Pick(Actions), seconds: 0.2f);
                game.Wait(0.8f);
                if (IsLost(game.Position))
                {
                    Console.Error.WriteLine($"In minute {minute} the player is at {game.Position}, outside the world.");
                    return 1;
                }
            }
            var objects = game.Scene.Root.Tree().Count();
            Console.WriteLine(
                $"minute {minute}: at {game.Position}, health {game.Sim.curHealth}, {objects} objects, {game.Scene.TimerCount} timers"
            );
        }
        return 0;
    }

    static bool IsLost(Vector3 place) =>
        !place.IsFinite() || place.Y < WorldMap.Height(place.X, place.Z) - DeepestUnderGround;
}
