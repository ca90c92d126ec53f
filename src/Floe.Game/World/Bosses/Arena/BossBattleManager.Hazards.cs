/*
 * Holds the arena's hazards, each started by a call and undone by a timer, a matching call or
 * ClearHazards. Most work on objects that already stand in the arena, and those an arena lacks are
 * left null or empty, which turns their calls into no-ops. Ice spears and flowers are spawned
 * instead, at the obstacle points, and are remembered in spawnedHazards until ClearHazards
 * destroys them.
 */
namespace Floe.Game;

// What the arena itself does to the player when its boss calls for it.
public sealed partial class BossBattleManager
{
    const float HazardSeconds = 15;
    const float QuicksandSeconds = 3;

    /// <summary>Stands at the centre and carries the obstacle points.</summary>
    public RotateConstantly obstacleHolder;
    public Entity[] obstacleSpawnTransforms;

    /// <summary>A path for each obstacle point, in the arenas where they move.</summary>
    public Spline[] obstaclesSplines = [];

    public RotateConstantly? bossFloor;
    public FallingPlatform[] fallingPlatforms = [];
    public Template? iceSpearPrefab;
    public ParticleEmitter? iceSpawnParticles;
    public ParticleEmitter? bubbleParticleSystem;
    public Entity[] collapsingWalls = [];
    public Entity? quicksandObject;
    public Template? deadlyFlowerPrefabs;
    public Entity[] vineMonsters = [];
    public int vineCount = 4;

    readonly List<Entity> spawnedHazards = [];

    /// <summary>Makes something that lasts, at most, until the arena resets.</summary>
    public Entity SpawnHazard(Template template, Vector3 position)
    {
        var hazard = Scene.Spawn(template, position);
        spawnedHazards.Add(hazard);
        return hazard;
    }

    /// <summary>
    /// The points are carried by the holder, so one random turn moves them all round the centre and
    /// keeps their spacing.
    /// </summary>
    public void RandomlyRotateObstacleSpawnHolder() => obstacleHolder.Entity.Euler = new(0, Random.Range(0f, 360f), 0);

    public void ActivateObstacleSplines()
    {
        // Pairs stop at the shorter list, so an arena without splines moves nothing.
        foreach (var (point, path) in obstacleSpawnTransforms.Zip(obstaclesSplines))
        {
            // A second call would otherwise leave two movements pulling at the same point.
            Scene.Tweens.Cancel(point);
            Scene.Tweens.Along(point, path, 5).Eased(Ease.InOut).PingPong();
        }
    }

    public void SpawnIceSpears() => Begin(RaiseIceSpears);

    public void RotateFloor()
    {
        bossFloor?.Enabled = true;
        bossFloor?.RandomlyChangeDirection();
    }

    public void StopRotateFloor() => bossFloor?.Enabled = false;

    public void ActivateFallingPlatforms()
    {
        foreach (var platform in fallingPlatforms)
            platform.StartShaking();
    }

    public void ActivateBubbleAttack()
    {
        bubbleParticleSystem?.Play();
        // Calling again during an attack starts the fifteen seconds afresh.
        Rearm(HazardSeconds, StopBubbleAttack);
    }

    public void StopBubbleAttack() => bubbleParticleSystem?.Stop();

    public void StartWallCollapse()
    {
        foreach (var wall in collapsingWalls)
            wall.Get<CollapsingWall>().Topple(afterSeconds: Random.Range(1f, 12f));
        // The last wall begins to topple by the twelfth second, which leaves about three before
        // they all stand up again.
        Rearm(HazardSeconds, ResetWalls);
    }

    public void ActivateQuicksand()
    {
        // Sand called back within three seconds of sinking still has its hiding pending, which
        // would switch it off in mid-attack.
        Cancel(HideQuicksandObject);
        quicksandObject?.SetActive(true);
        MoveQuicksand(-0.2f);
    }

    public void DeactivateQuicksand()
    {
        MoveQuicksand(-1);
        // Waits as long as the sinking takes, so the sand is out of sight only once it is down.
        After(QuicksandSeconds, HideQuicksandObject);
    }

    public void SpawnDeadlyFlowers()
    {
        if (deadlyFlowerPrefabs is null)
            return;
        RandomlyRotateObstacleSpawnHolder();
        // Each flower grows to a scale of 2 in one second after a delay of up to six, so all are
        // full-grown within about seven.
        foreach (var point in obstacleSpawnTransforms)
            Scene
                .Tweens.Scale(SpawnHazard(deadlyFlowerPrefabs, point.Position), new(2), 1)
                .Delayed(Random.Range(0f, 6f));
    }

    public void ActivateVineMonsters()
    {
        // Counted afresh from the vines present, whatever was set before, because VineWasDefeated
        // counts down from it to end the phase.
        vineCount = vineMonsters.Length;
        foreach (var vine in vineMonsters)
        {
            vine.SetActive(true);
            vine.Get<TentacleMonsterController>().StartFighting();
        }
        MoveQuicksand(-0.2f);
    }

    public void VineWasDefeated()
    {
        // With four vines, the fourth defeat brings the count to 0 and ends the first boss's vine
        // phase.
        if (--vineCount <= 0)
            myBoss[0].EndVinePhase();
    }

    IEnumerator<Wait> RaiseIceSpears()
    {
        if (iceSpearPrefab is null)
            yield break;
        foreach (var point in obstacleSpawnTransforms)
        {
            SpawnHazard(iceSpearPrefab, point.Position);
            iceSpawnParticles?.PlayAt(point.Position);
            // The first spear comes at once and the others half a second apart: with eight points,
            // the last rises after 3.5 seconds.
            yield return Wait.Seconds(0.5f);
        }
    }

    void ResetWalls()
    {
        foreach (var wall in collapsingWalls)
            wall.Get<CollapsingWall>().StandUp();
    }

    void MoveQuicksand(float height)
    {
        if (quicksandObject is null)
            return;
        // Rising and sinking move the same object, so the earlier movement has to stop before the
        // new one starts.
        Scene.Tweens.Cancel(quicksandObject);
        Scene.Tweens.MoveLocal(quicksandObject, new(0, height, 0), QuicksandSeconds);
    }

    void HideQuicksandObject() => quicksandObject?.SetActive(false);

    void ClearHazards()
    {
        // Comes before the spawned hazards are destroyed, so that a run of spears still under way
        // can't add another afterwards.
        EndAll();
        foreach (var hazard in spawnedHazards)
            hazard.Destroy();
        spawnedHazards.Clear();
        foreach (var vine in vineMonsters)
            vine.SetActive(false);
        foreach (var platform in fallingPlatforms)
            platform.PutBack();
        obstacleHolder.Enabled = false;
        StopRotateFloor();
        ResetWalls();

        // Nothing of the fight may go on hurting: bubbles already out burst, and the sand is gone at once.
        bubbleParticleSystem?.Clear();
        if (quicksandObject is not null)
        {
            Scene.Tweens.Cancel(quicksandObject);
            // The same depth that DeactivateQuicksand sinks to, so the next rise starts from
            // there.
            quicksandObject.LocalPosition = new(0, -1, 0);
            HideQuicksandObject();
        }
    }
}
