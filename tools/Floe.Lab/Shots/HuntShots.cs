using Floe.Content.Creatures;
using Floe.Content.Land;

namespace Floe.Lab;

/// <summary>Moments of the hunt.</summary>
sealed class HuntShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new("stalking", Stalking),
            new("hunt-first-hare", FirstHare),
            new("hunt-lock-offered", LockOffered),
            new("hunt-lock-offered-pack", LockOfferedWithPack),
            new("hunt-locked-on", LockedOn),
            new("hunt-lock-let-go", LockLetGoByRunning),
            new("hunt-locked-creeping", LockedCreeping),
            new("marks-by-the-corner", MarksByTheCorner),
            new("bite-too-soon", BiteTooSoon),
            new("fight", Fight),
            new("carcass", Carcass),
            new("carrying", Carrying),
            new("catch-left", CatchLeft),
            new("level-up", LevelUp),
            new("salmon-run", SalmonRun),
        ];

    static GameHost Stalking()
    {
        var game = Play.NewGame();
        var hare = game.Stage.Spawn(Bestiary.ArcticHare, 7, toTheRight: 1.5f);
        game.Stage.Spawn(Bestiary.Caribou, 13, toTheRight: -3);
        game.Steer(hare.Entity.Position - game.Position, push: 0.4f);
        game.Wait(2.5f);
        return game.Host;
    }

    /// <summary>The first hare in sight, with the line that teaches the hunt and the mark over it.</summary>
    static GameHost FirstHare()
    {
        var (game, _) = HareAhead();
        return game.Host;
    }

    static GameHost LockOffered() => OfferTheLock().Host;

    /// <summary>The same panel with two members following, whom Attack and Surround would send.</summary>
    static GameHost LockOfferedWithPack()
    {
        var game = Play.NewGame(prepare: save => save.AddPack(2));
        game.Stage.ClearWildlife();
        game.Wait(3);
        var hare = game.Stage.Spawn(Bestiary.ArcticHare, 9, toTheRight: 4.5f);
        hare.myIdleBehavior.Enabled = false;
        game.Wait(1.5f);
        game.TapOn(hare.Entity.Position + Vector3.UnitY * 0.2f);
        game.Wait(0.5f);
        return game.Host;
    }

    static GameHost LockedOn()
    {
        var game = OfferTheLock();
        game.Tap("Lock on");
        game.Wait(1);
        return game.Host;
    }

    /// <summary>Shift held while walking at the hare locked on: the run lets the lock go, and the line says so.</summary>
    static GameHost LockLetGoByRunning()
    {
        var game = OfferTheLock();
        game.Tap("Lock on");
        game.Wait(0.5f);
        game.Host.Input.KeyDown(Key.W);
        game.Wait(0.3f);
        game.Host.Input.KeyDown(Key.Shift);
        game.Wait(0.8f);
        return game.Host;
    }

    /// <summary>Creeping at a hare close ahead and to the right, locked on, with the dodge arrows about the bear.</summary>
    static GameHost LockedCreeping()
    {
        var game = Play.NewGame();
        game.CreepAtAHareLockedOn(6, 2.5f);
        game.Wait(1.2f);
        return game.Host;
    }

    /// <summary>Caribou ahead and to the right, one under the menu buttons and the minimap, one under the action buttons.</summary>
    static GameHost MarksByTheCorner()
    {
        var game = Play.NewGame();
        game.Stage.ClearWildlife();
        foreach (var (ahead, right) in (ReadOnlySpan<(float, float)>)[(5.5f, 4), (6, 9.5f), (9, 8)])
            game.Stage.Spawn(Bestiary.Caribou, ahead, right).myIdleBehavior.Enabled = false;
        game.Wait(2);
        return game.Host;
    }

    /// <summary>A click on the hare, which opens the panel with Lock on.</summary>
    static Play OfferTheLock()
    {
        var (game, hare) = HareAhead();
        game.TapOn(hare.Entity.Position + Vector3.UnitY * 0.2f);
        game.Wait(0.5f);
        return game;
    }

    static GameHost BiteTooSoon()
    {
        var game = Play.NewGame();
        game.Stage.ClearWildlife();
        game.Press(Key.F);
        game.Wait(0.2f);
        game.Press(Key.F);
        game.Wait(0.05f);
        return game.Host;
    }

    static (Play, EnemyBehaviorController) HareAhead()
    {
        var game = Play.NewGame();
        game.Stage.ClearWildlife();
        var hare = game.Stage.Spawn(Bestiary.ArcticHare, 9, toTheRight: 2.5f);
        hare.myIdleBehavior.Enabled = false;
        game.Wait(1.5f);
        return (game, hare);
    }

    static GameHost Fight()
    {
        var game = Play.NewGame();
        var wolf = game.Stage.Spawn(Bestiary.Wolf, 5, toTheRight: 2);
        wolf.React();
        game.WaitUntil(() => game.Player.enemyIsAttacking);
        game.Player.BiteEnemy(wolf.Entity);
        game.Wait(0.5f);
        return game.Host;
    }

    static GameHost Carcass()
    {
        var game = Play.NewGame();
        var caribou = game.Stage.Spawn(Bestiary.Caribou, 3, toTheRight: 1.6f);
        game.Scene.Spawn(game.Sim.carcassPrefab, game.Stage.Ahead(2.5f, toTheRight: -2));
        game.Wait(0.5f);
        caribou.myAgressiveBehavior.Bitten(0, isInstaKill: true);
        game.Wait(6);
        return game.Host;
    }

    /// <summary>A hare caught, picked up and carried off a few metres.</summary>
    static GameHost Carrying()
    {
        var game = HareBittenDead();
        game.Wait(1);
        game.Tap("Bite");
        game.Wait(0.5f);
        var (start, way) = (game.Position, Angles.Heading(game.Player.Entity.Yaw + 60));
        game.RepeatUntil(() => game.Position.DistanceTo(start) > 8, () => game.Steer(way));
        game.LetGo();
        game.Wait(0.6f);
        return game.Host;
    }

    /// <summary>A hare that stood still in front of the bear, bitten until it died.</summary>
    static Play HareBittenDead()
    {
        var game = Play.NewGame();
        game.Stage.ClearWildlife();
        var hare = game.Stage.Spawn(Bestiary.ArcticHare, 1.2f);
        (hare.myIdleBehavior.Enabled, hare.myAgressiveBehavior.curHealth) = (false, 1);
        game.RepeatUntil(() => hare.myAgressiveBehavior.dead, () => game.Tap("Bite"));
        return game;
    }

    /// <summary>A hare killed and walked away from, some seconds on: the line says where it lies.</summary>
    static GameHost CatchLeft()
    {
        var game = HareBittenDead();
        game.Wait(9);
        var (start, way) = (game.Position, Angles.Heading(game.Player.Entity.Yaw + 150));
        game.RepeatUntil(() => game.Position.DistanceTo(start) > 6, () => game.Steer(way));
        game.LetGo();
        game.Wait(1.5f);
        return game.Host;
    }

    /// <summary>The hare that was the last bit of experience needed, the moment it falls.</summary>
    static GameHost LevelUp()
    {
        var game = Play.NewGame();
        var hare = game.Stage.Spawn(Bestiary.ArcticHare, 2.2f);
        game.Sim.GainExperience(game.Sim.experienceToNextLevel - game.Sim.curExperience - 50, "");
        game.Wait(2.5f);
        game.RepeatUntil(
            () => hare.myAgressiveBehavior.dead,
            () =>
            {
                if (game.Player.canAttack)
                    game.Tap("Bite");
            }
        );
        game.Wait(0.35f);
        return game.Host;
    }

    static GameHost SalmonRun()
    {
        var (game, fall) = (Play.NewGame(), River.Falls[0]);
        var bank = River.At(fall.Z + 16) + Vectors.Right * (River.HalfWidth + 4);
        game.Stage.Place(bank, yaw: Angles.YawOf(fall - bank));
        game.WaitUntil(() =>
            game
                .Scene.Root.All<FishScript>()
                .Any(fish => fish.Entity.DistanceTo(game.Player.Entity) < 20 && fish.Entity.Position.Y > fall.Y)
        );
        return game.Host;
    }
}
