namespace Floe.Lab;

/// <summary>The spirits' arenas and fights.</summary>
sealed class BossShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new("boss-intro", () => Intro(0, seconds: 5.6f)),
            new("boss-arena-ice", () => Arena(0)),
            new("boss-arena-wind", () => Arena(1)),
            new("boss-arena-rock", () => Arena(2)),
            new("boss-arena-flower", () => Arena(3)),
            new("boss-floor-ice", TurningFloor),
            new("boss-floe-ice", UpOnAFloe),
            new("boss-arena-ice-freezing", FreezingInTheRing),
            new("boss-fight-begins", () => FightBegins().Host),
            new("boss-bite-missed", BiteMissed),
        ];

    /// <summary>The ice spirit's lake turning under the player, as in its second phase.</summary>
    static GameHost TurningFloor()
    {
        var host = Arena(0);
        SimManager.instance.bossSpawnTransforms[0].Parent!.Get<BossBattleManager>().RotateFloor();
        host.RunFor(3);
        return host;
    }

    /// <summary>Walked up onto a floe of the frozen lake along the ring, before the fight.</summary>
    static GameHost UpOnAFloe()
    {
        var game = Stage.GameAtLevel(20);
        var site = Floe.Content.Land.Sites.Arenas[0];
        var floe = game.Stage.Arena(0).fallingPlatforms[7].Entity.Position;
        var along = Vector3.Cross(Vector3.Normalize((site.Position - floe).Flat()), Vectors.Up);
        game.Stage.Place(floe - along * 6, Angles.YawOf(along));
        game.Wait(0.5f);
        game.WalkTo(floe, within: 0.8f);
        game.Wait(0.3f);
        return game.Host;
    }

    /// <summary>Fighting the ice spirit in a snowstorm, cold, hungry and thirsty, with a row for each need.</summary>
    static GameHost FreezingInTheRing()
    {
        var game = Stage.GameAtLevel(20);
        game.Stage.PlaceAtArena(0);
        game.Stage.ChangeWeather(0.65f);
        var arena = game.Stage.Arena(0);
        game.RepeatUntil(() => arena.isActive, () => game.Steer(arena.Entity.Position - game.Position));
        game.LetGo();
        game.Wait(17);
        (game.Sim.warmthAmount, game.Sim.hungerAmount, game.Sim.thirstAmount) = (0.2f, 0.15f, 0.1f);
        game.Wait(2);
        return game.Host;
    }

    /// <summary>
    /// The first frame that the player's own camera shows after the introduction, for a bear that came in through the
    /// gate with its camera turned well aside, as a new player's often is.
    /// </summary>
    static Play FightBegins()
    {
        var game = Stage.GameAtLevel(2);
        var site = Floe.Content.Land.Sites.Arenas[0];
        game.Stage.Place(site.Position + Angles.Heading(site.Yaw) * 30, yaw: site.Yaw + 220);
        game.Wait(1);
        var arena = game.Stage.Arena(0);
        game.Host.Input.KeyDown(Key.W);
        game.WaitUntil(() => arena.isActive, seconds: 20);
        game.Host.Input.KeyUp(Key.W);
        game.WaitUntil(() => game.Sim.playerCameraScript.Enabled, seconds: 20);
        game.Frames(1);
        return game;
    }

    /// <summary>A bite at the spirit from where the introduction leaves the bear, far out of reach.</summary>
    static GameHost BiteMissed()
    {
        var game = FightBegins();
        game.WaitUntil(() => game.Sim.bossUIPanel.IsSwitchedOn, seconds: 2);
        game.Wait(0.5f);
        game.Press(Key.F);
        game.Wait(0.5f);
        return game.Host;
    }

    /// <summary>Walks into an arena and waits so long into the introduction.</summary>
    static GameHost Intro(int power, float seconds)
    {
        var game = Stage.GameAtLevel(20);
        game.Stage.PlaceAtArena(power);
        var arena = game.Stage.Arena(power);
        game.RepeatUntil(() => arena.isActive, () => game.Steer(arena.Entity.Position - game.Position));
        game.LetGo();
        game.Wait(seconds);
        return game.Host;
    }

    /// <summary>Early in the fight, the spirit facing the player.</summary>
    static GameHost Arena(int power) => Intro(power, seconds: 17);
}
