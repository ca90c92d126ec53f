/*
 * Drives a wild creature's escape while the component is enabled. OnEnable takes the run speed
 * from the idle behaviour, picks a heading near the player's own and starts two repeating jobs: a
 * change of heading every so often, and a look back that ends the flight once the player is far
 * enough away. OnFrame does the moving, and OnDisable stops both jobs.
 */
namespace Floe.Game;

/// <summary>A wild creature's flight: it runs the way the player is heading until it has shaken the player off.</summary>
public sealed class EnemyEvasiveBehavior : GameComponent
{
    const float SafeDistance = 30;
    const float LookBackInterval = 15;
    const float Swerve = 20;
    const float TurnSluggishness = 3;

    public Animator myAnimator;
    public float moveSpeed = 5;
    public float moveMultiplier = 1;
    public bool isInWater;
    public float targetRotation;

    EnemyBehaviorController Creature => field ??= Entity.Get<EnemyBehaviorController>();
    EnemyAggressiveScript myAggresiveScript => Creature.myAgressiveBehavior;
    EnemyIdleBehavior myIdleScript => Creature.myIdleBehavior;

    public void ReturnToIdle()
    {
        // Still too near, so it looks again in 15 seconds. The flight therefore ends at a look
        // back, not at the moment the distance passes 30.
        if (Creature.DistanceToPlayer <= SafeDistance)
        {
            After(LookBackInterval, ReturnToIdle);
            return;
        }
        // A dead or fighting creature must not be set wandering, so then the flight just switches
        // itself off.
        if (!myAggresiveScript.dead && !myAggresiveScript.Enabled)
        {
            myIdleScript.Enabled = true;
            Creature.ResetAlertLevels();
        }
        Enabled = false;
    }

    /// <summary>
    /// Gives 0.85 to 1.05, which lasts until ChangeAngleRandomly next draws a new multiplier.
    /// </summary>
    public void Injured() => moveMultiplier = 0.85f + Random.Range(0, 0.2f);

    public void SetWaterState(bool inWater)
    {
        isInWater = inWater;
        moveMultiplier = inWater ? 0.6f : 1;
    }

    protected override void OnEnable()
    {
        if (myAggresiveScript.dead)
            return;
        myAnimator.Trigger(Anim.Flee);
        myAnimator.SetFloat(Anim.MoveSpeed, 2);
        moveSpeed = myIdleScript.GetRunSpeed();
        moveMultiplier = Random.Range(1, 1.3f);
        ChooseHeading();
        After(LookBackInterval, ReturnToIdle);
        Creature.Sounds.SetRunState(true);
        Begin(ChangeAngleRandomly);
    }

    protected override void OnDisable()
    {
        CancelAll();
        EndAll();
    }

    protected override void OnFrame()
    {
        if (myAggresiveScript.stunned)
            return;
        Entity.Move(Vectors.Forward * moveSpeed * moveMultiplier * Clock.Delta);
        // Closes a third of the remaining angle per second, so the turn slows as it nears the
        // heading: 90 degrees off turns at 30 degrees a second.
        Entity.Turn(new(0, Angles.Delta(Entity.Yaw, targetRotation) / TurnSluggishness * Clock.Delta, 0));
    }

    /// <summary>
    /// With the player facing 90 degrees, the heading falls between 70 and 110.
    /// </summary>
    void ChooseHeading() => targetRotation = Sim.curPlayer.Entity.Yaw + Random.Range(-Swerve, Swerve);

    IEnumerator<Wait> ChangeAngleRandomly()
    {
        while (true)
        {
            if (Random.Chance(0.5f))
            {
                ChooseHeading();
                moveMultiplier = Random.Range(1, 1.1f) * (isInWater ? 0.5f : 1);
            }
            yield return Wait.Seconds(2);
        }
    }
}
