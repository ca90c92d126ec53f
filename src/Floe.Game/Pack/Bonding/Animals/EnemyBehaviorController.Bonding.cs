/*
 * Lets a wild animal be cleaned, fed and challenged through IBondPartner. Cleaning and feeding
 * both seat the animal, which switches its behaviours off; EatTreat then hands over to a Meal,
 * which calls FinishMeal when the food is eaten. LeaveInteraction undoes whatever was under way
 * and decides whether the animal goes back to wandering. The meal field holds the one meal in
 * progress and is null otherwise.
 */
namespace Floe.Game;

// A wild animal's side of being won over.
public sealed partial class EnemyBehaviorController : IBondPartner
{
    Meal? meal;

    public bool IsPresent => Entity.IsActive && !myAgressiveBehavior.dead;

    public bool IsFighting => myAgressiveBehavior.Enabled;

    public Portrait Portrait => new(ageIndex, myMatIndex, myManeMatIndex, genderIndex);

    /// <summary>
    /// The middle bone by whole division: index 2 of 5, or 3 of 6. The array must not be empty.
    /// </summary>
    public Entity CameraFocus => animalsBendableBones[animalsBendableBones.Length / 2].boneTransform;

    /// <summary>Sits and watches the player until something else moves it.</summary>
    public void Sit()
    {
        Looker.Target = Sim.curPlayer.Entity;
        Looker.Enabled = true;
        PauseBehaviors();
        myAnimator.SetFloat(Anim.MoveSpeed, 0);
        myAnimator.Trigger(Anim.Sit);
        myAnimator.SetBool(Anim.IsSitting, true);
        LookAtPlayer();
    }

    public void EndSitting() => myAnimator.SetBool(Anim.IsSitting, false);

    public void PauseBehaviors() =>
        myIdleBehavior.Enabled = myAgressiveBehavior.Enabled = myEvasiveBehavior.Enabled = false;

    public void BondingCancelled() => ActivateAgressiveBehavior(true, Sim.curPlayer.Entity);

    public void LeaveInteraction()
    {
        // Read before the next line clears it, because a challenge also switches the aggressive
        // behaviour on and would otherwise pass for a real fight below.
        var wasChallenging = isChallenging;
        isBonding = isChallenging = false;
        TakeOffDirt();
        DestroyTreat();
        RoarChallengeFinished();
        StopRacing();
        EndSitting();
        // A dead or inactive animal has its looks and treat cleared above, but must not be set
        // wandering again.
        if (!IsPresent)
            return;

        myAgressiveBehavior.ToggleCollidersForCleaning(false);
        var isInARealFight = IsFighting && !wasChallenging;
        // An animal that is truly fighting or fleeing goes on with it; any other returns to
        // idling.
        if (isInARealFight || myEvasiveBehavior.Enabled)
            return;
        myAgressiveBehavior.Enabled = Looker.Enabled = false;
        myIdleBehavior.Enabled = true;
    }

    public void StartCleaning()
    {
        HideFollowPanel();
        PutOnDirt();
        Sit();
        myAgressiveBehavior.ToggleCollidersForCleaning(true);
    }

    public void CleaningEnded()
    {
        TakeOffDirt();
        myAgressiveBehavior.ToggleCollidersForCleaning(false);
    }

    public void StartFeeding()
    {
        HideFollowPanel();
        Sit();
        StartBegging();
    }

    public void EatTreat(Entity treat, bool consume)
    {
        // A racing animal ignores the treat and starts no meal.
        if (isRacing)
            return;
        PauseBehaviors();
        isFeeding = false;
        meal = new(this, treat, consume) { Finished = FinishMeal };
        meal.Begin(stopDistance: 1);
    }

    public void DestroyTreat()
    {
        // Ending the meal cancels its movement and its timer, and destroys the food if it was to
        // be consumed. Without a meal, only the begging is stopped.
        meal?.End();
        meal = null;
        StopBegging();
    }

    public void BeginChallenge()
    {
        isChallenging = true;
        EndSitting();
        myFollowElements?.interactButton.SetActive(false);
        myIdleBehavior.Enabled = myEvasiveBehavior.Enabled = false;
        // Switched on directly, since ActivateAgressiveBehavior would return early for an animal
        // already fighting and leave its old target in place.
        myAgressiveBehavior.Enabled = true;
        myAgressiveBehavior.SetNewTarget(Sim.curPlayer.Entity);
    }

    public void EndChallenge()
    {
        isChallenging = false;
        // Sitting also ends the fight, as it pauses all three behaviours.
        Sit();
        Roar();
    }

    public void Roar() => myAnimator.Trigger(Anim.Roar);

    void FinishMeal()
    {
        DestroyTreat();
        Sit();
    }

    void HideFollowPanel() => myFollowElements?.Entity.SetActive(false);
}
