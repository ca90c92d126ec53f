/*
 * Stages moments of winning a bear over, racing it and hatching an egg. Each shot pairs a name
 * with a function that starts a game through Stage.ReadyToRecruit, plays it to the wanted moment
 * and returns its host. Answer covers the shots that begin with a suitor's request; RaceJump and
 * Birth drive the game themselves.
 */
using static Floe.Game.EnemyBondScript;

namespace Floe.Lab;

/// <summary>Winning a wild bear over, and a birth.</summary>
sealed class BondingShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new("recruit-offer", () => Answer(BondType.Race, null, 1)),
            new("cleaning", () => Answer(BondType.Clean, "Accept", 4)),
            new("treats", () => Answer(BondType.Feed, "Accept", 4)),
            new("roar-contest", () => Answer(BondType.Roar, "Accept", 5)),
            new("singing", () => Answer(BondType.Fight, "Sing instead", 2.3f)),
            new("race", () => Answer(BondType.Race, "Accept", 3.9f)),
            new("birth", Birth),
            new("race-jump", RaceJump),
        ];

    /// <summary>A member racing ahead of the player, in mid-leap over a drift across its course.</summary>
    static GameHost RaceJump()
    {
        var game = Stage.ReadyToRecruit();
        var member = game.Stage.Recruit();
        game.Sim.RaceMate();
        var body = member.Entity.Get<Body>();
        game.WaitUntil(() => member.myRaceScript.Enabled, 10);
        game.Host.Input.KeyDown(Key.Shift);
        // Both conditions must hold in the same check, so the member is rising and near at once.
        // The steering aims afresh at wherever the member now is, with Shift held throughout.
        game.RepeatUntil(
            () => body.Velocity.Y > 2.5f && game.Position.DistanceTo(member.Entity.Position) < 14,
            () => game.Steer(member.Entity.Position - game.Position),
            90
        );
        game.Host.Input.KeyUp(Key.Shift);
        return game.Host;
    }

    static GameHost Answer(BondType request, string? button, float seconds)
    {
        var game = Stage.ReadyToRecruit();
        game.Stage.Suitor(request);
        // A null button leaves the request unanswered, as recruit-offer needs.
        if (button is not null)
            game.Tap(button);
        game.Wait(seconds);
        return game.Host;
    }

    static GameHost Birth()
    {
        var game = Stage.ReadyToRecruit(prepare: save =>
        {
            save.Set(new Keys(0, 0).CurrentDen, 0);
            save.Set(new Keys(0, 0).HasEgg(0), 1);
        });
        game.Tap("Hatch 1");
        game.Wait(18);
        return game.Host;
    }
}
