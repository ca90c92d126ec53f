/*
 * Drains energy while the animal runs and restores it shortly after it stops. Other code switches
 * the loseEnergy and gainEnergy flags through methods such as Run and StopRunning, and TickEnergy
 * acts on them at each physics step. The small methods beside them start the cool-downs of the
 * action buttons.
 */
namespace Floe.Game;

// Energy, which running spends and every action needs, and the cool-downs of the action buttons.
public sealed partial class SimManager
{
    const float LeastUsefulEnergy = 0.01f;
    const float EnergyRegainDelay = 0.1f;

    public float energyAmount = 1;
    public float energyLoseSpeed = NeedTuning.EnergyLoseSpeed;
    public bool loseEnergy,
        gainEnergy;
    public bool isRunning;
    public bool loseWater;

    /// <summary>Kept beside the other vitals, though nothing drinks from it.</summary>
    public float waterAmount = 1;

    public Entity energyPanel;
    public Slider energySlider;
    public Sound outOfEnergySound;

    /// <summary>Asked before every action; a refusal can be heard.</summary>
    public bool HasEnergy()
    {
        if (energyAmount > LeastUsefulEnergy)
            return true;
        PlayInterfaceSound(outOfEnergySound);
        return false;
    }

    public void Run()
    {
        runCooldownSprite.Enabled = true;
        LoseEnergy();
        energyPanel.SetActive(true);
        SetRunning(true);
    }

    public void StopRunning()
    {
        // isRunning has to be cleared before StopLosingEnergy, which returns at once while it is
        // set.
        runCooldownSprite.Enabled = false;
        SetRunning(false);
        StopLosingEnergy();
    }

    public void LoseEnergy()
    {
        // A regain still pending from an earlier stop would otherwise set gainEnergy in the middle
        // of the new run.
        Cancel(StopLosingEnergy);
        Cancel(StartGainingEnergy);
        loseEnergy = true;
        gainEnergy = false;
    }

    public void StopLosingEnergy()
    {
        // The end of another action, such as healing, calls this too and must not stop the drain
        // of a run.
        if (isRunning)
            return;
        loseEnergy = false;
        After(EnergyRegainDelay, StartGainingEnergy);
    }

    public void StartGainingEnergy() => gainEnergy = true;

    public void PlayerOutOfEnergy() => curPlayer.OutOfEnergy();

    public void Attack(float coolTime) => attackCooldownSprite.Fire(coolTime);

    public void Attack2(float coolTime) => attack2CooldownSprite.Fire(coolTime);

    [Kept(KeptAttribute.Caller)]
    public void Attack3(float coolTime) => attack3CooldownSprite?.Fire(coolTime);

    [Kept(KeptAttribute.Caller)]
    public void Pee(float coolTime) => peeCooldownSprite.Fire(coolTime);

    [Kept(KeptAttribute.Caller)]
    public void StartAttack3() => LoseWater();

    [Kept(KeptAttribute.Caller)]
    public void StopAttack3() => StopLosingWater();

    public void LoseWater() => loseWater = true;

    public void StopLosingWater() => loseWater = false;

    void SetRunning(bool running)
    {
        isRunning = running;
        foreach (var member in mateAnimals)
            member?.myFollowBehavior.playerIsRunning = running;
    }

    void TickEnergy()
    {
        if (loseEnergy && energyAmount > 0)
        {
            // Stamina divides the drain. A health stat of 0 gives 1, so a full bar lasts about
            // 1,818 steps at 0.00055; a stat of 10 gives 2, and skillLevel2 of 2 or more doubles
            // it again.
            var stamina = (HealthStat + 10) / 10f * (skillLevel2 >= 2 ? 2 : 1);
            energyAmount -= energyLoseSpeed / stamina;
        }
        else if (loseEnergy)
        {
            // Clearing the flag first means that PlayerOutOfEnergy is called once when the bar
            // runs out, not at every step.
            loseEnergy = false;
            PlayerOutOfEnergy();
        }
        else if (gainEnergy)
        {
            // At the default gainSpeed this is 0.003 a step, about 333 steps from empty to full.
            // The panel is hidden when the bar is full.
            energyAmount = Math.Min(energyAmount + gainSpeed * 2, 1);
            gainEnergy = energyAmount < 1;
            if (!gainEnergy)
                energyPanel.SetActive(false);
        }
        energySlider.Value = energyAmount;
    }
}
