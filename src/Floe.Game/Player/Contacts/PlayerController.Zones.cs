/*
 * Maps the places that the player's body enters and leaves to their effects, by the tag of the
 * place. OnEnter starts an effect and OnExit ends it, except for one-time events such as
 * checkpoints, safe zones and deadly falls, which have no exit. Cold and lava work through a
 * repeating damage call that leaving cancels, while particle hits hurt directly.
 */
namespace Floe.Game;

// What happens when the body itself enters or leaves a place.
public sealed partial class PlayerController
{
    const float HazardInterval = 0.5f;

    public bool isBurning;
    public bool isFreezing;

    public void StartFreezing()
    {
        // A carried torch or the saved power keeps the cold off. This is judged on entry, and no
        // damage call is started then.
        if (curCarryObjectTag == Tags.Torch || Save.Get(Keys.BossPowers((int)BossPower.FlowerPower)) != 0)
            return;
        isFreezing = true;
        RepeatHazard(TakeFreezeDamage);
    }

    public void StopFreezing()
    {
        isFreezing = false;
        Cancel(TakeFreezeDamage);
    }

    public void StartBurning()
    {
        isBurning = true;
        RepeatHazard(TakeBurnDamage);
    }

    public void StopBurning()
    {
        isBurning = false;
        Cancel(TakeBurnDamage);
    }

    public void EnterSunray()
    {
        if (!Sim.HasPower(BossPower.IcyVeins))
            return;
        Sim.GainHunger();
        Sim.GainThirst();
    }

    public void ExitSunray()
    {
        // The same power gates both ends, so without it the ray neither starts nor stops the
        // gains.
        if (!Sim.HasPower(BossPower.IcyVeins))
            return;
        Sim.StopGainingHunger();
        Sim.StopGainingThirst();
    }

    protected override void OnEnter(Collider other)
    {
        var place = other.Entity;
        switch (place.Tag)
        {
            case Tags.Water:
                StepIntoWater(place);
                break;
            case Tags.Den:
                EnterDen(place);
                break;
            case Tags.WeatherBlocker:
                Sim.PauseWeather();
                break;
            case Tags.SafeZone:
                Sim.CheckForSafeReward();
                break;
            case Tags.FrozenZone:
                StartFreezing();
                break;
            case Tags.Campfire:
                Sim.BeginGainingWarmth();
                break;
            case Tags.PeeMarker:
                Sim.SetPeeButtonDisplay(true);
                break;
            case Tags.RaceCheckpoint:
                // Switched off before it is reported, so that the same checkpoint cannot be
                // reached twice by crossing it again.
                other.Enabled = false;
                Sim.CheckPointReached();
                break;
            case Tags.Sunray:
                EnterSunray();
                break;
            case Tags.Lava:
                StartBurning();
                break;
            // Without the condition, a body that is already dead could set off FallDeath again.
            case Tags.DeathCollider when isAlive:
                FallDeath();
                break;
        }
    }

    protected override void OnExit(Collider other)
    {
        var place = other.Entity;
        switch (place.Tag)
        {
            case Tags.Water:
                StepOutOfWater();
                break;
            case Tags.Den:
                Sim.ExitDen();
                break;
            case Tags.WeatherBlocker:
                Sim.ResumeWeather();
                break;
            case Tags.FrozenZone:
                StopFreezing();
                break;
            case Tags.Campfire:
                Sim.StopGainingWarmth();
                break;
            case Tags.PeeMarker:
                Sim.SetPeeButtonDisplay(false);
                break;
            case Tags.Sunray:
                ExitSunray();
                break;
            case Tags.Lava:
                StopBurning();
                break;
            // Handled on leaving alone: entering a portal has no case above.
            case Tags.ShadowPortal:
                place.Get<ShadowPortal>().Collected();
                break;
        }
    }

    void OnParticleHit(ParticleEmitter source)
    {
        if (source.Is(Tags.Bubbles))
            HurtPlayer(15, false);
        else if (source.Is(Tags.Fire))
            HurtPlayer(20, false);
    }

    /// <summary>
    /// A flyer that does not hang must finish its nest before it can enter. A carried part is
    /// handed over first, so the part that completes the nest also lets the player in on the same
    /// visit. Other animals, and dens without a nest, go straight to EnteredDen.
    /// </summary>
    void EnterDen(Entity den)
    {
        if (animal.canFly && !animal.canHang && den.Find<NestScript>() is { } nest)
        {
            if (curCarryObject is { } part)
            {
                // The nest takes the part over while it is still held, so it is not set down
                // first.
                ForgetCarriedObject();
                nest.AddPart(part);
            }
            if (!nest.isBuilt)
                return;
        }
        Sim.EnteredDen(den.Get<IndexScript>().myIndex);
    }

    void RepeatHazard(Action damage)
    {
        // Entering a second zone of the same kind must not start a second timer, which would
        // double the damage.
        if (!IsPending(damage))
            Every(0, HazardInterval, damage);
    }

    void TakeFreezeDamage() => HurtPlayer(curLevel / 2, false);

    /// <summary>
    /// Evaluated from left to right. With a whole-number level the division drops its remainder, so
    /// damage grows by 2 for every four levels: level 7 gives 1 * 2 = 2 and level 10 gives 2 * 2 =
    /// 4, where freezing would take 3 and 5.
    /// </summary>
    void TakeBurnDamage() => HurtPlayer(curLevel / 4 * 2, false);
}
