namespace Floe.Game;

/// <summary>The other animal in an interaction: a pack member, or a wild animal that is being won over.</summary>
public interface IBondPartner
{
    Entity Entity { get; }

    /// <summary>In the world and on its feet.</summary>
    bool IsPresent { get; }

    bool IsFighting { get; }

    bool IsAvoidingObstacle { get; }

    Portrait Portrait { get; }

    /// <summary>What a camera that has flown to it looks at.</summary>
    Entity CameraFocus { get; }

    Entity ReturnMateCameraSpot();

    void Sit();

    /// <summary>Shakes off whatever an interaction left on it and goes back to its own life.</summary>
    void LeaveInteraction();

    void StartCleaning();

    void SetNewCleanLevel(float level);

    void CleaningEnded();

    void StartFeeding();

    void FollowTreat(Entity treat);

    void EatTreat(Entity treat, bool consume);

    void BeginChallenge();

    void EndChallenge();

    void PrepareRoarChallenge();

    void RoarChallengeFinished();

    void SetupRace(Entity[] course);

    void BeginRace();

    void FinishedRacing(bool isFromPlayer);

    bool GetFinishStatus();
}
