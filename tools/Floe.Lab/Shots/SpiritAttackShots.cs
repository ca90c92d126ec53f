namespace Floe.Lab;

/// <summary>Each spirit in the thick of its further attacks, seen from behind the player in its arena.</summary>
sealed class SpiritAttackShots : IShotList
{
    /// <summary>Where the camera looks from, in each arena's own space: under the glade's trees, above the rest.</summary>
    static readonly Vector3[] Overlooks = [new(12, 13, 34), new(12, 13, 34), new(12, 13, 34), new(7, 6, 25)];

    /// <summary>Where the player stands, in the arena's own space: the camera behind is clear of whatever moves about.</summary>
    static readonly Vector3 Vantage = new(6, 0, 18);

    public IEnumerable<Shot> Shots =>
        [
            new("boss-ice", () =>
                MidAttack(0, 6.5f, b => [b.SpawnFireTornados, b.MoveFireTornados, b.FireWavesAttack])
            ),
            new("boss-wind", () =>
                MidAttack(1, 3, b => [b.WindBeam, b.SpawnSandTornados, b.WaterGeysers, b.BubbleBombs])
            ),
            new("boss-rock", () =>
                MidAttack(2, 3.5f, b => [b.QuickSand, b.BoulderDrop, b.RockCleaveAttack, Collapse(b)])
            ),
            new("boss-flower", () =>
                MidAttack(3, 4, b => [b.BeginVineMonsterPhase, b.ActivateSunbeam, b.MultiBeamSpin, Flowers(b)])
            ),
            // A volley just loosed, while its shards are still close enough to be told apart: ice, and then light.
            new("boss-ice-volley", () => MidAttack(0, 0.4f, b => [b.SpikeAttack])),
            new("boss-flower-volley", () => MidAttack(3, 0.4f, b => [b.LightBulletSpin])),
        ];

    static Action Collapse(BossController boss) => () => Arena(boss).StartWallCollapse();

    static Action Flowers(BossController boss) => () => Arena(boss).SpawnDeadlyFlowers();

    static BossBattleManager Arena(BossController boss) =>
        boss.Entity.Scene.Root.All<BossBattleManager>().MinBy(arena => arena.Entity.DistanceTo(boss.Entity))!;

    /// <summary>Walks into an arena, waits for the fight, holds the spirit still and lets its attacks loose.</summary>
    static GameHost MidAttack(int power, float seconds, Func<BossController, Action[]> attacks)
    {
        var game = Stage.GameAtLevel(40);
        var arena = game.Stage.Arena(power);
        game.Stage.PlaceAtArena(power, metresOut: 12);
        game.WaitUntil(() => arena.myBoss is [{ lockedOnPlayer: true }], 25);
        var boss = arena.myBoss[0];
        boss.lockedOnPlayer = false;
        var spot = arena.Entity.ToWorld(Vantage);
        game.Stage.Place(spot, yaw: Angles.YawOf(boss.Entity.Position - spot));
        foreach (var attack in attacks(boss))
            attack();
        game.Wait(seconds);
        LookOver(game, arena, boss);
        return game.Host;
    }

    /// <summary>Takes the camera from the player, up and back over the way in, to see the whole fight.</summary>
    static void LookOver(Play game, BossBattleManager arena, BossController boss)
    {
        game.Sim.playerCameraScript.Enabled = false;
        var camera = game.Sim.mainCamera.Entity;
        camera.Position = arena.Entity.ToWorld(Overlooks[arena.myBoss[0].bossIndex]);
        camera.LookAt(boss.Entity.Position + Vectors.Up * 2);
        game.Frames(1);
    }
}
