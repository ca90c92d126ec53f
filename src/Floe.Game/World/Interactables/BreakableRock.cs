namespace Floe.Game;

/// <summary>A rock that the Rock Smash power breaks: until the next start, or for good in this slot.</summary>
public sealed class BreakableRock : GameComponent
{
    public int myIndex;
    public bool isPermenantBreak;
    public Sound revealSecretSound;
    public Entity destroyEffectsPosition;

    public void BreakRock()
    {
        Entity.SetActive(false);
        Sim.DestroyedRockEffects(destroyEffectsPosition.Position);
        if (!isPermenantBreak)
            return;
        Save.Set(Keys.BreakableRock(myIndex), true);
        Sim.PlaySoundEffect(revealSecretSound);
    }

    protected override void OnStart()
    {
        if (isPermenantBreak && Save.Has(Keys.BreakableRock(myIndex)))
            Entity.SetActive(false);
    }
}
