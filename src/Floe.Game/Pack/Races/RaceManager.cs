namespace Floe.Game;

/// <summary>Lays a course out from where the player stands, counts the race in, and moves the checkpoint along it.</summary>
public sealed class RaceManager : GameComponent
{
    /// <summary>Where the blocks of waypoints begin, after that of the middle zones' western half at 0.</summary>
    public const int EastBlock = 82,
        ShoreBlock = 117,
        IceBlock = 177;

    const int LongestCourse = 7;
    const float CloseEnough = 40;
    const float FarthestStart = 1000;

    /// <summary>Surveying the land for them takes a while, so they are only set out for the first race.</summary>
    public Lazy<RaceWaypoint[]> allRaceWaypoints;
    public readonly List<RaceWaypoint> curTrack = [];
    public Entity checkpointCollider;
    public Material checkpointMaterial;

    /// <summary>The colour of the final checkpoint, then that of the others.</summary>
    public Colour[] checkpointColors = [];
    public Speaker myAudio;
    public Entity racePanel;
    public Sprite[] raceStartLights = [];
    public Sound[] raceStartSounds = [];
    public Colour[] raceLightColors = [];
    public Sound checkpointReachedSound;
    public ParticleEmitter checkpointParticles;
    public Vector3 playerStartPos;
    public int curRaceProgress;

    public void SetupRace(Vector3 playerPosition)
    {
        HideStartLights();
        playerStartPos = playerPosition;
        Begin(GetClosestPoint);
    }

    public void CountdownFinished()
    {
        checkpointCollider.SetActive(true);
        PositionCheckpoint(GetCurrentCheckpointTransform().Position, isFinal: false);
        myAudio.Play();
    }

    public void CheckPointReached()
    {
        checkpointParticles.PlayAt(GetCurrentCheckpointTransform().Position);
        if (++curRaceProgress == curTrack.Count)
        {
            RaceFinished();
            return;
        }
        PositionCheckpoint(GetCurrentCheckpointTransform().Position, isFinal: curRaceProgress == curTrack.Count - 1);
        myAudio.PlayOnce(checkpointReachedSound);
    }

    public Entity GetCurrentCheckpointTransform() => curTrack[curRaceProgress].Entity;

    /// <summary>Takes down all that belongs to the race, at whatever point it has got to.</summary>
    public void ClearCourse()
    {
        EndAll();
        checkpointCollider.SetActive(false);
        racePanel.SetActive(false);
        myAudio.Stop();
    }

    static void RaceFinished() => Sim.RaceFinished(forceLoss: false);

    /// <summary>Looks at a hundred waypoints a second, from the block of the player's zone onward.</summary>
    IEnumerator<Wait> GetClosestPoint()
    {
        var waypoints = allRaceWaypoints.Value;
        var (best, bestDistance) = (waypoints[0], FarthestStart);
        var first = Sim.curZoneIndex switch
        {
            1 => IceBlock,
            2 => ShoreBlock,
            _ => playerStartPos.X > 0 ? EastBlock : 0,
        };
        var due = Clock.Now;
        for (var i = first; i < waypoints.Length; i++)
        {
            var distance = waypoints[i].Entity.Position.DistanceTo(playerStartPos);
            if (distance < bestDistance)
                (best, bestDistance) = (waypoints[i], distance);
            if (bestDistance <= CloseEnough)
                break;
            for (due += 0.01; Clock.Now < due; )
                yield return Wait.Frame;
        }
        GetClosestRacetrack(best);
        ReadyToStart();
    }

    void GetClosestRacetrack(RaceWaypoint first)
    {
        curTrack.Clear();
        curTrack.Add(first);
        while (curTrack.Count < LongestCourse)
        {
            var onward = curTrack[^1].connectedWaypoints.Where(node => !CheckIfInTrackAlready(node)).ToList();
            if (onward.Count == 0)
                return;
            curTrack.Add(Random.Pick(onward));
        }
    }

    bool CheckIfInTrackAlready(RaceWaypoint node) => curTrack.Contains(node);

    Entity[] GetTrackTransforms() => [.. curTrack.Select(node => node.Entity)];

    void ReadyToStart()
    {
        Sim.BeginRace(GetTrackTransforms());
        curRaceProgress = 0;
        Begin(HandleRaceLights);
    }

    IEnumerator<Wait> HandleRaceLights()
    {
        racePanel.SetActive(true);
        myAudio.PlayOnce(raceStartSounds[0]);
        for (var i = 0; i < raceStartLights.Length; i++)
        {
            yield return Wait.Seconds(1);
            var isGo = i == raceStartLights.Length - 1;
            for (var lit = isGo ? 0 : i; lit <= i; lit++)
                raceStartLights[lit].Colour = raceLightColors[i];
            raceStartLights[i].Enabled = true;
            myAudio.PlayOnce(raceStartSounds[i]);
        }
        yield return Wait.Seconds(1);
        racePanel.SetActive(false);
    }

    void HideStartLights()
    {
        foreach (var light in raceStartLights)
            light.Enabled = false;
    }

    void PositionCheckpoint(Vector3 position, bool isFinal)
    {
        checkpointCollider.Position = position;
        checkpointMaterial.Colour = checkpointColors[isFinal ? 0 : 1];
        checkpointCollider.Get<SphereCollider>().Enabled = true;
    }
}
