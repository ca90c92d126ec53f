/*
 * Shows the controlled animal in motion or using an ability. Of takes a start function, which
 * chooses the animal or its skills, and an action that brings it to the right moment. The actions
 * end in the middle of the movement, often with keys or steering still held, because the host is
 * drawn as they leave it.
 */
using Floe.Content.Creatures;
using Floe.Engine.Input;
using Floe.Harness;

namespace Floe.Lab;

/// <summary>The controlled animal in each of its elements, and using its senses and abilities.</summary>
sealed class PlayerShots : IShotList
{
    /// <summary>
    /// The index given to GameAs to play as this animal.
    /// </summary>
    const int SnowyOwl = 8;

    public IEnumerable<Shot> Shots =>
        [
            Of("running", () => Play.NewGame(), Run),
            Of("swimming", () => Play.NewGame(), Swim),
            Of("diving", () => Play.NewGame(), Dive),
            Of("flying", () => Stage.GameAs(SnowyOwl), Fly),
            Of("pounce", () => Play.NewGame(), game => Leap(game, Bestiary.Wolf)),
            Of("riding", () => Play.NewGame(), game => Leap(game, Bestiary.Moose)),
            Of("radar", () => Stage.GameWithSkills(3), Track),
            Of("abilities", () => Stage.GameWithSkills(10, 10, 10), UseAbilities),
        ];

    static Shot Of(string name, Func<Play> start, Action<Play> act) =>
        new(name, () =>
        {
            var game = start();
            act(game);
            return game.Host;
        });

    static void Run(Play game)
    {
        game.Steer(game.Player.Entity.Right);
        // Shift is left down, so the bear is still running when drawn.
        game.Host.Input.KeyDown(Key.Shift);
        game.Wait(3);
    }

    static void Swim(Play game)
    {
        // PlaceAtPond moves the bear and returns the pond's position, which WalkTo then heads for.
        game.WalkTo(game.Stage.PlaceAtPond(), within: 8);
        game.Steer(new(1, 0, 1));
        game.Wait(2);
    }

    static void Dive(Play game)
    {
        // Asks for a single spot at least 9 deep, with a fixed seed, to leave room for the dive.
        game.Stage.Place(WorldMap.FindWaterSpots(count: 1, seed: 1, minDepth: 9)[0]);
        game.Steer(new(1, 0, 1));
        game.Hold("Rise", 2);
        game.Host.Input.KeyDown(Key.Q);
        game.Wait(0.5f);
    }

    static void Fly(Play game)
    {
        // The animal must be on its feet before it is told to take off.
        game.Stage.StandUp();
        game.Tap("Take flight");
        game.Wait(1);
        game.Hold("Rise", 2);
        game.Steer(game.Player.Entity.Forward + game.Player.Entity.Right);
        game.Wait(2);
    }

    static void Leap(Play game, CreatureKind prey)
    {
        // Serves both the pounce and the ride; only the prey passed in differs.
        game.Stage.LeapAt(prey);
        game.Wait(1.6f);
    }

    static void Track(Play game)
    {
        game.Stage.StandUp();
        // Spawned before Track is tapped, and far to the right, so there is something to find off
        // to the side.
        game.Stage.Spawn(Bestiary.Caribou, metresAhead: 5, toTheRight: 25);
        game.Tap("Track");
        game.Wait(1.5f);
    }

    static void UseAbilities(Play game)
    {
        game.Stage.StandUp();
        game.Press(Key.Digit2);
        game.Wait(1);
        // The second ability follows a second after the first, and the picture comes 0.3 seconds
        // into it.
        game.Press(Key.Digit7);
        game.Wait(0.3f);
    }
}
