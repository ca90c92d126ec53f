/*
 * Plays gestures by setting animator triggers and states, and for the longer ones also holds the
 * player's control or movement back. What is held must be given back: WrestleMate schedules
 * FinishedWrestling, OutOfEnergy schedules DonePanting, and PrepareRoarChallenge relies on a later
 * call to RoarChallengeFinished.
 */
namespace Floe.Game;

// What the animal acts out when the rest of the game asks it to.
public sealed partial class PlayerController
{
    const float PerformanceSeconds = 7;

    public void PawMate() => myAnimator.Trigger(Anim.Paw);

    public void SnuggleMate() => myAnimator.Trigger(Anim.Snuggle);

    public void WrestleMate(Entity member, int memberAgeStage)
    {
        TakeControlAway();
        // Kinematic, so that physics does not push the two bodies apart while they share one
        // place.
        myRigidbody.IsKinematic = true;
        // Lifts a cub by the partner's stage: 0.1 for an adult, 0.05 for a young one and nothing
        // for another cub.
        var climb = curAgeIndex == AgeLevel.Cub ? 0.1f - 0.05f * memberAgeStage : 0;
        myTransform.Position = member.Position + Vectors.Up * climb;
        myAnimator.Trigger(Anim.Wrestle);
        After(1, FinishedWrestling);
    }

    public void FinishedWrestling()
    {
        myRigidbody.IsKinematic = false;
        AllowAct();
    }

    public void PlayRoarAnimation() => myAnimator.Trigger(Anim.Roar);

    public void PlayBiteAnimation() => myAnimator.Trigger(Anim.Attack);

    public void PrepareRoarChallenge()
    {
        PauseMovement(PerformanceSeconds);
        myAnimator.Trigger(Anim.RoarChallenge);
        // Nearly freezes the gesture at its start; the whole animator stays this slow until
        // RoarChallengeFinished.
        myAnimator.Speed = 0.05f;
    }

    public void RoarChallengeFinished() => myAnimator.Speed = 1;

    public void Sing()
    {
        PauseMovement(PerformanceSeconds);
        myAnimator.Play(Anim.States.Singing);
    }

    public void SingNote() => myAnimator.Trigger(Anim.Bark);

    public void Whimper() => myAnimator.Trigger(Anim.Whimper);

    public void OutOfEnergy()
    {
        StopRunning();
        myAnimator.SetBool(Anim.IsPanting, true);
        After(8, DonePanting);
    }

    /// <summary>Takes a few steps toward the place where a boss is about to appear.</summary>
    public void BossIntroAnimations(Vector3 lookPoint)
    {
        Face(lookPoint);
        Scene.Tweens.Move(myTransform, myTransform.Position + myTransform.Forward * 2, 1);
        myAnimator.Play(Anim.States.Walk);
    }

    void DonePanting() => myAnimator.SetBool(Anim.IsPanting, false);
}
