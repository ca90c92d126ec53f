namespace Floe.Game;

/// <summary>
/// A ring of flame that spreads outwards from the boss. It scorches whoever it sweeps over on the ground, once; a
/// player who jumps it as it passes, or stands beyond its reach, is spared.
/// </summary>
public sealed class FireRingAttack : GameComponent
{
    const float GrowthPerStep = 0.01f;
    const float LargestScale = 4;
    const int Damage = 20;

    /// <summary>How far either side of the flames, and how high above the ground, they still scorch.</summary>
    const float Reach = 0.8f;

    /// <summary>The ring's radius at a scale of 1.</summary>
    public float radius = 1;

    bool hasScorched;

    protected override void OnEnable() => hasScorched = false;

    protected override void OnStep()
    {
        Entity.LocalScale += new Vector3(GrowthPerStep);
        if (Entity.LocalScale.X > LargestScale)
        {
            Entity.SetActive(false);
            return;
        }
        if (!hasScorched && IsSweeping(Sim.curPlayer.Entity.Position))
        {
            hasScorched = true;
            Sim.curPlayer.HurtPlayer(Damage, false);
        }
    }

    bool IsSweeping(Vector3 place)
    {
        var offset = place - Entity.Position;
        var fromFlames = MathF.Abs(offset.Flat().Length() - radius * Entity.LocalScale.X);
        return fromFlames < Reach && offset.Y < Reach && offset.Y > -Reach;
    }
}
