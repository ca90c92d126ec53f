namespace Floe.Game;

/// <summary>An animal going over to some food and eating it.</summary>
sealed class Meal(AnimalController eater, Entity food, bool consume)
{
    const float WalkingSpeed = 5;
    const float ChewingSeconds = 3;

    /// <summary>Runs when the animal has reached the food.</summary>
    public Action? Arriving { get; init; }

    /// <summary>Runs when the food is eaten.</summary>
    public required Action Finished { get; init; }

    public void Begin(float stopDistance)
    {
        var animal = eater.Entity;
        eater.Looker.Target = food;
        eater.Looker.Enabled = true;
        eater.myRigidbody.IsKinematic = true;
        eater.myAnimator.SetBool(Anim.IsSitting, false);
        eater.myAnimator.SetBool(Anim.IsFeeding, false);
        eater.myAnimator.SetBool(Anim.IsMoving, true);

        var place = (food.Position - animal.Forward * stopDistance).WithY(animal.Position.Y);
        var seconds = Math.Clamp(animal.DistanceTo(food) / WalkingSpeed, 0.5f, 2);
        eater.Scene.Tweens.Move(animal, place, seconds).Then(EatTheTreat);
    }

    /// <summary>Stops the meal wherever it has got to, and clears the food away if it was a treat.</summary>
    public void End()
    {
        eater.Scene.Tweens.Cancel(eater.Entity);
        eater.Cancel(Finished);
        eater.myAnimator.SetBool(Anim.IsMoving, false);
        eater.myRigidbody.IsKinematic = false;
        if (consume)
            food.Destroy();
    }

    void EatTheTreat()
    {
        Arriving?.Invoke();
        eater.Looker.Enabled = false;
        eater.myAnimator.SetBool(Anim.IsMoving, false);
        eater.myAnimator.Trigger(Anim.Eat);
        eater.After(ChewingSeconds, Finished);
    }
}
