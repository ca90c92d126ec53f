namespace Floe.Game;

/// <summary>Makes a foreleg's solver bend it as an arm, with the elbow pointing back.</summary>
public sealed class QuadrupedIK : GameComponent
{
    public LimbSolver limbIK;

    protected override void AfterAnimation() => limbIK.BendMode = LimbBend.Arm;
}
