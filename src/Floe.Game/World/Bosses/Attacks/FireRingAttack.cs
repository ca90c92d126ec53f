namespace Floe.Game;

/// <summary>A ring of flame that spreads outwards from the boss.</summary>
public sealed class FireRingAttack : GameComponent
{
    const float GrowthPerStep = 0.01f;
    const float LargestScale = 4;

    protected override void OnStep()
    {
        Entity.LocalScale += new Vector3(GrowthPerStep);
        if (Entity.LocalScale.X > LargestScale)
            Entity.SetActive(false);
    }
}
