using Floe.Content.Creatures;

namespace Floe.Tests.Journeys;

/// <summary>The panel over a clicked wild animal, and the lock that its Lock on gives.</summary>
public sealed class TouchActionJourneys
{
    const string LetGoByRunning = "Running lets the lock go: click the Arctic Hare again, then Lock on.";

    /// <summary>Only Shift says that it let the lock go: X and a kill end the lock too, and are no surprise.</summary>
    [Theory]
    [InlineData("Shift", true)]
    [InlineData("X", false)]
    [InlineData("a kill", false)]
    public void ShiftThatLetsTheLockGoSaysSoAndHowToLockOnAgain(string endedBy, bool isTold)
    {
        using var game = Play.NewGame();
        var hare = StillHare(game, metresAhead: endedBy == "a kill" ? 1.2f : 8);
        hare.myAgressiveBehavior.curHealth = 1;
        OpenPanel(game, hare);
        game.Tap("Lock on");
        game.Wait(0.3f);
        Assert.Equal((true, hare.Entity), (game.Player.lockedOnEnemy, game.Player.curTarget));

        switch (endedBy)
        {
            case "Shift":
                // Walking at the hare, and then running.
                game.Host.Input.KeyDown(Key.W);
                game.Wait(0.3f);
                game.Host.Input.KeyDown(Key.Shift);
                game.Wait(0.3f);
                Assert.True(game.Player.isRunning);
                break;
            case "X":
                game.Press(Key.X);
                break;
            default:
                game.RepeatUntil(() => hare.myAgressiveBehavior.dead, () => game.Press(Key.F, 0.5f), seconds: 10);
                break;
        }
        game.Wait(0.3f);
        Assert.False(game.Player.lockedOnEnemy);
        Assert.Equal(isTold, game.Shows(LetGoByRunning));
        game.Host.Input.ReleaseAll();

        // The line is brief, and leaves the screen to the hunt again.
        game.Wait(5);
        Assert.False(game.Shows(LetGoByRunning));
    }

    /// <summary>
    /// With nobody to send, Attack and Surround are greyed under a note that says why, and a tap on one, which closes
    /// the panel as any order does, says on the hint line why no one went.
    /// </summary>
    [Theory]
    [InlineData(0, "Attack", "Your pack attacks it: you have no pack yet.")]
    [InlineData(0, "Surround", "Your pack surrounds it: you have no pack yet.")]
    [InlineData(1, "Surround", "Your pack surrounds it: none of level 5 or more is following you.")]
    public void AnOrderWithNobodyToSendSaysWhyNothingHappens(int members, string order, string told)
    {
        // A founder of level 2 leads a member of level 3, too young to surround but not to attack.
        using var game = Play.NewGame(prepare: save => save.AddPack(members, level: 2));
        var hare = StillHare(game, metresAhead: 9, toTheRight: -5);
        OpenPanel(game, hare);
        Assert.Equal(members == 0, game.Shows("You have no pack yet"));
        LayoutJourneys.AssertReadable(game);

        game.Tap(order);
        game.Wait(0.3f);
        Assert.True(game.Shows(told));
        Assert.False(game.CanTap("Lock on"));
        Assert.DoesNotContain(game.Sim.Members, member => member.myAggressiveBehavior.Enabled);
    }

    [Fact]
    public void AMemberFollowingRunsAtTheHareWhenAttackIsTapped()
    {
        using var game = Play.NewGame(prepare: save => save.AddPack(1));
        var hare = StillHare(game, metresAhead: 9, toTheRight: -5);
        var member = game.Sim.Members.Single();
        OpenPanel(game, hare);
        Assert.False(game.Shows("You have no pack yet"));

        var from = member.Entity.DistanceTo(hare.Entity);
        game.Tap("Attack");
        game.Wait(2);
        Assert.DoesNotContain(game.Texts(), text => text.StartsWith("Your pack attacks it", StringComparison.Ordinal));
        Assert.True(member.myAggressiveBehavior.Enabled);
        Assert.InRange(member.Entity.DistanceTo(hare.Entity), 0, from - 3);
    }

    /// <summary>A hare that stands still where the bear looks, once the pack has settled, off the line to any member.</summary>
    static EnemyBehaviorController StillHare(Play game, float metresAhead, float toTheRight = 0)
    {
        game.Stage.ClearWildlife();
        game.Wait(3);
        var hare = game.Stage.Spawn(Bestiary.ArcticHare, metresAhead, toTheRight);
        hare.myIdleBehavior.Enabled = false;
        game.Wait(1);
        return hare;
    }

    static void OpenPanel(Play game, EnemyBehaviorController hare)
    {
        game.TapOn(hare.Entity.Position + Vector3.UnitY * 0.2f);
        game.Wait(0.5f);
        Assert.True(game.CanTap("Lock on"));
    }
}
