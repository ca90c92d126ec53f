/*
 * Runs four hold-to-fill actions that share one pattern. A Start method raises a flag,
 * AdvanceHolds moves the bars on by a step, and a full bar calls the matching Complete method,
 * which applies the result. A Stop method lowers the flag but keeps the progress, which then
 * drains slowly, while cancelling also empties the bar. Eating, digging and drinking take control
 * from the player at the start and give it back at the end, so their Start and Stop or Cancel
 * calls must pair up.
 */
namespace Floe.Game;

// Eating, digging, drinking and breaking rocks: each fills a bar for as long as its button is held.
public sealed partial class PlayerController
{
    /// <summary>
    /// A bar gains 1 / steps for each step held, so eating and drinking add 0.005 and digging and
    /// breaking 0.01.
    /// </summary>
    const int StepsToEatOrDrink = 200;
    const int StepsToDigOrBreak = 100;
    /// <summary>
    /// Slower than filling, so a short release costs little: an eating bar at 0.5 took 100 steps to
    /// fill and needs 500 to drain.
    /// </summary>
    const float DrainPerStep = 0.001f;

    public Slider eatSlider;
    public Slider digSlider;
    public Slider drinkSlider;
    public Slider rockSmashSlider;
    public Collider eatCollider;
    public Entity digParticleObject;
    public Speaker diggingLoop;

    public bool isEating;
    public bool isDigging;
    public bool isDrinking;
    public bool isBreaking;
    public float eatCompletionAmount;
    public float digCompletionAmount;
    public float drinkCompletionAmount;
    public float breakCompletionAmount;

    public void StartEating()
    {
        if (!isAlive || curObjectToEat is not { } food)
            return;
        SetEating(true);
        SettleDown();
        Sim.MakeFamilyEat(food);
        if (food.Is(Tags.Enemy))
            food.Get<EnemyAggressiveScript>().GetHealthPanel();
        else if (food.Is(Tags.GrassEdible))
            FloraOf(food).ShakePlant();
    }

    /// <summary>
    /// Keeps curObjectToEat and the progress, so holding the button again resumes from wherever the
    /// bar has drained to.
    /// </summary>
    public void StopEating()
    {
        SetEating(false);
        StandUpAgain();
    }

    /// <summary>
    /// Unlike StopEating, this forgets the food and empties the bar. HideEatAction comes here when
    /// the food on offer leaves the detector.
    /// </summary>
    public void CancelEating()
    {
        SetEating(false);
        curObjectToEat = null;
        eatSlider.Value = eatCompletionAmount = 0;
        eatButton.SetActive(false);
        GiveControlBack();
        Sim.RepositionCollectGrid();
    }

    public void EatingComplete()
    {
        eatSlider.Value = eatCompletionAmount = 0;
        if (curObjectToEat is { } food)
            Swallow(food);
        StopEating();
        eatButton.SetActive(false);
        // The prompt was just hidden although food may still be in reach, such as a carcass with
        // eatenLevel left. A fresh contact brings the prompt back.
        ToggleEatCollider();
    }

    /// <summary>Makes whatever lies inside the eat detector announce itself anew.</summary>
    public void ToggleEatCollider()
    {
        eatCollider.Enabled = false;
        After(0.05f, EatColliderOn);
    }

    /// <summary>
    /// Flip rocks and beehives fill the bar without an animation or sound from here.
    /// </summary>
    public void StartDigging()
    {
        if (!isAlive || curDigObject is not { } spot)
            return;
        isDigging = true;
        SettleDown();
        if (spot.Is(Tags.ShakeSpot))
            FloraOf(spot).ShakePlant();
        else if (spot.Tag is Tags.IceHole or Tags.DigSpot)
        {
            myAnimator.Trigger(Anim.Dig);
            myAnimator.SetBool(Anim.IsDigging, true);
            diggingLoop.Play();
            digParticleObject.SetActive(true);
        }
    }

    public void StopDigging()
    {
        LiftPaws();
        StandUpAgain();
    }

    public void CancelDigging()
    {
        LiftPaws();
        curDigObject = null;
        digSlider.Value = digCompletionAmount = 0;
        digButton.SetActive(false);
        GiveControlBack();
        Sim.RepositionCollectGrid();
    }

    /// <summary>
    /// The spot is copied first because CancelDigging clears curDigObject. Unearth runs last, when
    /// the bar is empty and control has been given back.
    /// </summary>
    public void DiggingComplete()
    {
        var spot = curDigObject;
        CancelDigging();
        PlayIdle();
        if (spot is not null)
            Unearth(spot);
    }

    public void StartDrinking()
    {
        if (!isAlive)
            return;
        SetDrinking(true);
        SettleDown();
        myAnimator.Play(Anim.States.Drinking);
    }

    public void StopDrinking()
    {
        SetDrinking(false);
        StandUpAgain();
    }

    public void CancelDrinking()
    {
        SetDrinking(false);
        drinkSlider.Value = drinkCompletionAmount = 0;
        Sim.ShowDrinkButton(false);
        GiveControlBack();
    }

    /// <summary>
    /// Leaves the drink button as it is, so the player can drink again without stepping out of the
    /// water.
    /// </summary>
    public void DrinkingComplete()
    {
        drinkSlider.Value = drinkCompletionAmount = 0;
        Sim.DrinkWater();
        StopDrinking();
    }

    /// <summary>
    /// Takes no control away and needs no target; the animal is kept in place by Fills, which
    /// zeroes its velocity while the button is held.
    /// </summary>
    public void StartBreakingRock() => isBreaking = true;

    public void StopBreakingRock() => isBreaking = false;

    /// <summary>
    /// The power is checked once the bar is full, not when the hold starts. Without it the player
    /// gets the tooltip, and HideBreakAction empties the bar in either case.
    /// </summary>
    public void RockSmashingComplete()
    {
        if (!Sim.HasPower(BossPower.RockSmash))
            Gui.ShowTooltipPanel(
                "LOCKED: Rock Smash",
                "Defeat the Rock Spirit to unlock this power and destroy this rock!"
            );
        else if (curBreakObject is { } rock)
        {
            myAnimator.Trigger(Anim.Power1);
            rock.Get<BreakableRock>().BreakRock();
            Sim.DestroyedRockEffects(rock.Position);
        }
        HideBreakAction();
    }

    /// <summary>Snaps up a fish with a short lunge.</summary>
    public void EatFish(Entity fish)
    {
        var place = fish.Position;
        Sim.EatFish(place);
        fish.SetActive(false);
        Face(place);
        myCamController.SetNewRotationY(myTransform.Yaw);
        // The lunge ends 0.3 short of the fish, on the line back to the player: from 0 towards a
        // fish at 2 it stops at 1.7.
        Scene.Tweens.Move(myTransform, place + (myTransform.Position - place).Normalised() * 0.3f, 0.2f);
        ShakeCamera();
    }

    /// <summary>
    /// The touched part may be a child of the plant, so the search goes upwards before it falls
    /// back to the part itself.
    /// </summary>
    static GrassMover FloraOf(Entity part) => part.FindAbove<GrassMover>() ?? part.Get<GrassMover>();

    /// <summary>
    /// The bars are independent, so one can drain while another fills. Progress is counted in
    /// calls, not in elapsed time, so calling this more often speeds up the bars.
    /// </summary>
    void AdvanceHolds()
    {
        if (Fills(isEating, ref eatCompletionAmount, StepsToEatOrDrink, eatSlider))
            EatingComplete();
        if (Fills(isDigging, ref digCompletionAmount, StepsToDigOrBreak, digSlider))
            DiggingComplete();
        if (Fills(isDrinking, ref drinkCompletionAmount, StepsToEatOrDrink, drinkSlider))
            DrinkingComplete();
        if (Fills(isBreaking, ref breakCompletionAmount, StepsToDigOrBreak, rockSmashSlider))
            RockSmashingComplete();
    }

    /// <summary>Moves one bar on by a step, and says whether that filled it.</summary>
    bool Fills(bool isHeld, ref float progress, int stepsToFill, Slider bar)
    {
        if (isHeld)
        {
            myRigidbody.Velocity = Vector3.Zero;
            bar.Value = progress += 1f / stepsToFill;
        }
        else if (progress > 0)
            bar.Value = progress = MathF.Max(progress - DrainPerStep, 0);

        // A sum of many small steps falls short of 1 by its rounding.
        return isHeld && progress >= 0.9999f;
    }

    /// <summary>
    /// Lets go of prey but not of a carried object, which is why Swallow can meet food that is
    /// still in the mouth.
    /// </summary>
    void SettleDown()
    {
        TakeControlAway();
        StopRunning();
        myRigidbody.Velocity = Vector3.Zero;
        ReleasePrey();
    }

    void StandUpAgain()
    {
        GiveControlBack();
        PlayIdle();
    }

    /// <summary>
    /// Lowers the four flags and ends their effects, but keeps targets and progress and does not
    /// give control back; that is left to the caller.
    /// </summary>
    void StopHolding()
    {
        SetEating(false);
        SetDrinking(false);
        LiftPaws();
        StopBreakingRock();
    }

    void SetEating(bool eating) => myAnimator.SetBool(Anim.IsEating, isEating = eating);

    void SetDrinking(bool drinking) => myAnimator.SetBool(Anim.IsDrinking, isDrinking = drinking);

    void LiftPaws()
    {
        myAnimator.SetBool(Anim.IsDigging, isDigging = false);
        diggingLoop.Stop();
        digParticleObject.SetActive(false);
    }

    void EatColliderOn() => eatCollider.Enabled = true;

    void Swallow(Entity food)
    {
        // Must come before the food is used up, or the carrying fields would go on pointing at a
        // thing that has been eaten.
        if (food == curCarryObject)
            ReleasePhysicsObject();
        switch (food.Tag)
        {
            // A carcass whose eatenLevel has already reached 0 matches no case, so it gives
            // nothing.
            case Tags.Enemy when food.Get<EnemyAggressiveScript>() is { eatenLevel: > 0 } carcass:
                carcass.LoseEatLevel();
                Sim.EatEnemy(food, false);
                break;
            case Tags.Crop:
                Sim.EatCrop();
                food.Get<CropScript>().CropEaten();
                break;
            case Tags.Egg or Tags.Snack or Tags.Nut or Tags.Fruit:
                Sim.EatTreat();
                food.Find<CarcassPiece>()?.Eaten();
                food.SetActive(false);
                if (food.Is(Tags.Egg))
                    Sim.GainTreat(Random.Range(0, 3));
                break;
            case Tags.GrassEdible:
                Graze(FloraOf(food));
                break;
        }
    }

    void Graze(GrassMover plant)
    {
        Sim.InstantHealthGain(200);
        plant.Entity.Position += Vectors.Down * 6;
        Sim.EatGrass();
        plant.Regrow();
    }

    /// <summary>Bushes shaken until their fruit fell, since the start.</summary>
    public int bushesShaken;

    /// <summary>Holes dug out and rocks turned over, since the start, and what came out of the last one.</summary>
    public int burrowsOpened;
    /// <summary>
    /// Replaced at each opening, and empty when the spot has no active critter spawner.
    /// </summary>
    public Entity[] lastTurnedUp = [];
    public string lastTurnedUpFrom = "";

    /// <summary>How far from its burrow a critter still counts as just come out of it.</summary>
    const float NearBurrow = 3;

    /// <summary>
    /// Has to run after the flora has been opened, since it reads the spawner that this may have
    /// activated. A critter 2.5 from the burrow is listed, one at exactly 3 is not, and the opening
    /// is counted even if the list is empty.
    /// </summary>
    void NoteTurnedUp(GrassMover flora, string from)
    {
        lastTurnedUpFrom = from;
        // A burrow dug again keeps the group it let out before, and those may be long gone.
        lastTurnedUp = flora.critterSpawner is { isActive: true } burrow
            ? [.. burrow.myDinos.Where(critter => critter.IsActive && critter.DistanceTo(burrow.Entity) < NearBurrow)]
            : [];
        burrowsOpened++;
    }

    /// <summary>
    /// Gets the spot as an argument because curDigObject is already null by now.
    /// </summary>
    void Unearth(Entity spot)
    {
        var flora = FloraOf(spot);
        if (spot.Tag is Tags.FlipRock or Tags.IceHole)
            myAnimator.Trigger(Anim.FlipRock);
        switch (spot.Tag)
        {
            case Tags.ShakeSpot:
                flora.SpawnFruit();
                bushesShaken++;
                break;
            case Tags.DigSpot:
                flora.ActivateCritterSpawner();
                NoteTurnedUp(flora, "the hole");
                break;
            case Tags.FlipRock:
                flora.FlipRock();
                NoteTurnedUp(flora, "under the rock");
                break;
            case Tags.IceHole:
                flora.IceBroken();
                break;
            case Tags.Beehive:
                flora.DropBeehive();
                break;
        }
    }
}
