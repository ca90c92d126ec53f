/*
 * Shuffle picks new goals for some of the points at random intervals, and OnFrame eases each point
 * towards its goal.
 */
namespace Floe.Game;

/// <summary>Lets formation points drift about their places, so that the pack does not march in lockstep.</summary>
public sealed class FormationController : GameComponent
{
    const float DriftChance = 0.4f;
    const float DriftPerFrame = 0.05f;

    public Entity[] myFormationTransforms;

    Vector3[] myFormationInitLocalPositions = [];
    Vector3[] myFormationNewPositions = [];

    protected override void OnStart()
    {
        myFormationInitLocalPositions = [.. myFormationTransforms.Select(point => point.LocalPosition)];
        // A separate copy, so that new goals never alter the starting places they are measured
        // from.
        myFormationNewPositions = [.. myFormationInitLocalPositions];
        After(1, Shuffle);
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < myFormationTransforms.Length; i++)
        {
            var point = myFormationTransforms[i];
            // Covers 5% of the remaining way each frame: 0.1 of a gap of 2, then 0.095.
            point.LocalPosition = Vectors.Lerp(point.LocalPosition, myFormationNewPositions[i], DriftPerFrame);
        }
    }

    void Shuffle()
    {
        for (var i = 0; i < myFormationTransforms.Length; i++)
            if (Random.Chance(DriftChance))
                myFormationNewPositions[i] =
                    myFormationInitLocalPositions[i] + new Vector3(Random.Range(-2f, 2f), 0, Random.Range(-1f, 1f));
        // Schedules itself again, which keeps the drift going.
        After(Random.Range(0.5f, 3), Shuffle);
    }
}
