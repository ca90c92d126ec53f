namespace Floe.Content.Bosses.Attacks;

/// <summary>
/// Moves a simple prop by what its animator is playing: told the state's name and the seconds since it began, every
/// frame, so that what the pose switches on and off is never late.
/// </summary>
sealed class StatePoser(Action<string, float> pose) : Poser
{
    public override void Advance(Animator animator, float seconds) =>
        pose(animator.Layers[0].State.Name, animator.Layers[0].Time);

    public override void Pose(Animator animator, float seconds) { }

    public override void Restart(Animator animator) => pose("", 0);
}
