namespace Floe.Lab;

sealed class HazardShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new("lava", () => Before(Sites.LavaPools[0])),
            new("tar", () => Before(Sites.TarPits[0])),
            new("flora", () => AmongFlora(Tags.ShakeSpot)),
            new("bush", () => BesideFlora(Tags.ShakeSpot)),
            new("ice-hole", () => BesideFlora(Tags.IceHole, Sites.Dens[1].Position)),
            new("dig", DigAtTheNearestSpot),
            new("flora-ice", () => AmongFlora(Tags.IceHole, Sites.Dens[1].Position)),
            new("berry-patch", () => Beside(Tags.Crop)),
            new("torch", () => Beside(Tags.Torch)),
            new("geyser", () => Beside(Tags.Geyser)),
            new("fall", BelowTheFall),
            new("ball", KnockTheBall),
            new("ball-nose", PushTheBall),
            new("ball-return", ScoreAndWatchTheBallReturn),
            new("rubble", SmashABoulder),
            new("drift-ice", BesideTheDriftIce),
            new("ball-sea", DribbleTheBallIntoTheSea),
        ];

    /// <summary>Sets the ball on the shore nearest the den and runs it into the sea.</summary>
    static GameHost DribbleTheBallIntoTheSea()
    {
        var game = Play.NewGame();
        var (ball, inland) = game.Stage.BallOnTheShore();
        var wake = ball.Get<ParticleActivateCollisionDetector>().toggleParticle;
        Vector3 Dribble() => (ball.Position - game.Position).Flat().Normalised() - inland * 0.5f;
        game.RepeatUntil(() => wake.IsActive, () => game.Steer(Dribble()), 20);
        game.Steer(Dribble());
        game.Wait(0.15f);
        return game.Host;
    }

    /// <summary>Looks from the shore at the nearest lump of drift ice in the bay below the start.</summary>
    static GameHost BesideTheDriftIce()
    {
        var game = Play.NewGame();
        var piece = game
            .Scene.Root.All<RandomlyRotatePeriodically>()
            .Select(drift => drift.Entity.Position)
            .MinBy(spot => spot.DistanceTo(game.Position));
        var shore = WorldMap.OpenGroundNear(piece.X, piece.Z, radius: 1);
        game.Stage.Place(shore, Angles.YawOf((piece - shore).Flat()));
        game.Wait(2);
        return game.Host;
    }

    /// <summary>Smashes the boulder nearest the start with the Rock Spirit's power and looks at what is left.</summary>
    static GameHost SmashABoulder()
    {
        var game = Play.NewGame(prepare: save => save.Set(new Keys(0, 0).BossPowers(2), 1));
        var rock = game.Scene.Root.All<BreakableRock>().MinBy(rock => rock.Entity.Position.DistanceTo(game.Position))!;
        game.Stage.Place(rock.Entity.Position - Vectors.Forward * 3.5f);
        game.Hold("Smash", 4);
        game.Stage.Place(rock.Entity.Position - Vectors.Forward * 6);
        game.Wait(2);
        return game.Host;
    }

    static GameHost ScoreAndWatchTheBallReturn()
    {
        var game = Play.NewGame();
        var ball = game.Scene.Root.Tree().Single(thing => thing.Is(Tags.SoccerBall));
        var spot = ball.Position;
        var shot = (game.Scene.Root.All<GoalScript>().Single().Entity.Position - spot).Flat().Normalised();
        game.Stage.Place(spot - shot * 3, Angles.YawOf(shot));
        game.RepeatUntil(() => !ball.IsActive, () => game.Steer(shot), 30);
        game.LetGo();
        var back = Vector3.Cross(shot, Vectors.Up);
        game.Stage.Place(spot + back * 6, Angles.YawOf(-back));
        game.WaitUntil(() => ball.IsActive, 4);
        game.Wait(0.15f);
        return game.Host;
    }

    /// <summary>Walks the den's ball along with the nose, seen from beside the bear.</summary>
    static GameHost PushTheBall()
    {
        var game = Play.NewGame();
        var ball = game.Scene.Root.Tree().Single(thing => thing.Is(Tags.SoccerBall));
        var towards = (ball.Position - game.Position).Flat().Normalised();
        game.Stage.Place(ball.Position - towards * 3, Angles.YawOf(towards) + 60);
        game.Wait(1);
        game.RepeatUntil(() => game.HasHeard(Sounds.Bump), () => game.Steer(towards), 10);
        game.Steer(towards);
        game.Wait(1);
        return game.Host;
    }

    /// <summary>Runs into the den's ball and looks as it rolls off.</summary>
    static GameHost KnockTheBall()
    {
        var game = Play.NewGame();
        var ball = game.Scene.Root.Tree().Single(thing => thing.Is(Tags.SoccerBall));
        var towards = (ball.Position - game.Position).Flat().Normalised();
        game.Stage.Place(ball.Position - towards * 4, Angles.YawOf(towards));
        game.Wait(1);
        game.RepeatUntil(() => game.HasHeard(Sounds.Bump), () => game.Steer(towards), 10);
        game.Wait(0.15f);
        game.LetGo();
        game.Wait(0.5f);
        return game.Host;
    }

    /// <summary>Looks up the river at the lowest fall from its bank.</summary>
    static GameHost BelowTheFall()
    {
        var game = Play.NewGame();
        var fall = River.Falls[0];
        var bank = fall + new Vector3(-River.HalfWidth - 3, 0, 16);
        game.Stage.Place(bank, Angles.YawOf((fall - bank).Flat()));
        game.Wait(3);
        return game.Host;
    }

    static GameHost Before(Site site)
    {
        var game = Play.NewGame();
        game.Stage.Place(site.Position - Vectors.Forward * (site.Radius + 4));
        game.Wait(3);
        return game.Host;
    }

    /// <summary>Looks at the nearest thing of a kind with a fixed place, from a few steps away.</summary>
    static GameHost Beside(string kind)
    {
        var game = Play.NewGame();
        var thing = game
            .Scene.Root.All<Collider>()
            .Where(collider => collider.Entity.Is(kind))
            .MinBy(collider => collider.Entity.Position.DistanceTo(game.Position))!;
        game.Stage.Place(thing.Entity.Position + new Vector3(1.5f, 0, -4));
        game.Wait(2);
        return game.Host;
    }

    /// <summary>Looks at a bush, or another kind of the things that follow the player about, from beside it.</summary>
    static GameHost BesideFlora(string kind, Vector3? somewhere = null)
    {
        var game = Play.NewGame();
        if (somewhere is { } place)
            game.Stage.Place(place);
        game.Wait(4);
        var thing = game
            .Scene.Root.All<GrassMover>()
            .Where(flora => flora.Entity.Is(kind))
            .MinBy(flora => flora.Entity.Position.DistanceTo(game.Position))!;
        var stand = thing.Entity.Position + new Vector3(1.8f, 0, -3.2f);
        game.Stage.Place(stand, Angles.YawOf((thing.Entity.Position - stand).Flat()) + 25);
        game.Wait(2);
        return game.Host;
    }

    /// <summary>Digs at the nearest digging spot and looks at what comes up, half a second after.</summary>
    static GameHost DigAtTheNearestSpot()
    {
        var game = Play.NewGame();
        game.Stage.ClearWildlife();
        var spot = game
            .Scene.Root.All<GrassMover>()
            .Where(flora => flora.Entity.Is(Tags.DigSpot))
            .MinBy(flora => flora.Entity.Position.DistanceTo(game.Position))!;
        game.Stage.Place(spot.Entity.Position - Vectors.Forward * 1.2f);
        game.Wait(0.5f);
        game.Hold("Dig", 2.2f);
        game.Wait(0.4f);
        return game.Host;
    }

    /// <summary>Looks across a bush, or another kind of the things that follow the player about, from a few steps away.</summary>
    static GameHost AmongFlora(string kind, Vector3? somewhere = null)
    {
        var game = Play.NewGame();
        if (somewhere is { } place)
            game.Stage.Place(place);
        game.Wait(4);
        var thing = game
            .Scene.Root.All<GrassMover>()
            .Where(flora => flora.Entity.Is(kind))
            .MinBy(flora => flora.Entity.Position.DistanceTo(game.Position))!;
        game.Stage.Place(thing.Entity.Position + new Vector3(0, 0, -5));
        game.Wait(2);
        return game.Host;
    }
}
