/*
 * Runs the animal's needs from flags: other code starts and stops a loss or a gain, and TickVitals
 * moves the amounts at each physics step, along with health, energy and healing. LoseNeed and
 * RefillNeed serve hunger, thirst and warmth alike, keeping the amount, its bar and its warning
 * pulse in step. Oxygen has a simpler path of its own. A need that is empty costs health instead.
 */
namespace Floe.Game;

// Hunger, thirst, warmth and oxygen, as tuned in NeedTuning. Amounts are fractions of full, and rates are per physics step.
public sealed partial class SimManager
{
    const float DrinkSeconds = 2;
    const int NeverThirstySpecies = 9;

    public float loseDelay = 10;
    public float loseSpeed = NeedTuning.LoseSpeed;
    public float gainSpeed = NeedTuning.GainSpeed;

    public float hungerAmount = 0.5f;
    public float thirstAmount = 0.5f;
    public float warmthAmount = 1;
    public float oxygenAmount = 1;
    public bool loseHunger,
        loseThirst,
        loseWarmth,
        loseOxygen;
    public bool gainHunger,
        gainThirst,
        gainWarmth;

    public Slider hungerSlider;
    public Slider thirstSlider;
    public Slider warmthSlider;
    public Slider oxygenSlider;
    public Tweener hungerSliderTween;
    public Tweener thirstSliderTween;
    public Tweener warmthSliderTween;
    public Entity oxygenPanel;

    public void StartLosingHunger() => loseHunger = true;

    public void GainHunger()
    {
        // Eating again within the delay must cancel the loss still pending. TickVitals tests loss
        // before gain, so that loss would otherwise cut the refill short.
        Cancel(StartLosingHunger);
        loseHunger = false;
        gainHunger = true;
    }

    public void StopGainingHunger()
    {
        gainHunger = false;
        // After a meal hunger stands still for loseDelay seconds before it falls again.
        After(loseDelay, StartLosingHunger);
    }

    public void StartLosingThirst() => loseThirst = true;

    public void GainThirst()
    {
        Cancel(StartLosingThirst);
        loseThirst = false;
        gainThirst = true;
    }

    public void StopGainingThirst()
    {
        gainThirst = false;
        After(loseDelay, StartLosingThirst);
    }

    public void DrinkWater()
    {
        GainThirst();
        After(DrinkSeconds, StopGainingThirst);
    }

    public void BeginLosingWarmth()
    {
        // With this power the loss never starts from here, though a loss already under way goes
        // on.
        if (!HasPower(BossPower.IcyVeins))
            loseWarmth = true;
    }

    public void StopLosingWarmth() => loseWarmth = false;

    public void BeginGainingWarmth()
    {
        gainWarmth = true;
        loseWarmth = false;
    }

    /// <summary>
    /// Unlike hunger and thirst, this schedules no new loss; warmth stays level until
    /// BeginLosingWarmth is called.
    /// </summary>
    public void StopGainingWarmth() => gainWarmth = false;

    public void SetAnimalUnderwater(bool isUnder)
    {
        loseOxygen = isUnder;
        oxygenPanel.SetActive(isUnder);
        if (isUnder)
            return;
        oxygenSlider.Value = oxygenAmount = 1;
        // Drowning damage may have held health back, so regain is scheduled afresh on surfacing.
        Rearm(HealthRegainDelay, GainHealth);
    }

    void StartVitals()
    {
        // This sets the bars and not the amounts behind them, so the amounts must be filled first,
        // as ResetVitals does.
        hungerSlider.Value = thirstSlider.Value = 0.5f;
        energySlider.Value = 1;
        Rearm(loseDelay, StartLosingHunger);
        Rearm(loseDelay, StartLosingThirst);
    }

    void TickVitals()
    {
        TickHealth();

        if (loseHunger)
            LoseNeed(ref hungerAmount, NeedTuning.Hunger, Appetite(NeedTuning.Hunger), hungerSlider, hungerSliderTween);
        else if (gainHunger)
            gainHunger = RefillNeed(ref hungerAmount, NeedTuning.Hunger, hungerSlider, hungerSliderTween);

        // The species at this index skips the loss and falls through to the refill, so drinking
        // still works for it.
        if (loseThirst && curAnimalIndex != NeverThirstySpecies)
            LoseNeed(ref thirstAmount, NeedTuning.Thirst, Appetite(NeedTuning.Thirst), thirstSlider, thirstSliderTween);
        else if (gainThirst)
            gainThirst = RefillNeed(ref thirstAmount, NeedTuning.Thirst, thirstSlider, thirstSliderTween);

        var cold = NeedTuning.Warmth;
        if (loseWarmth)
            LoseNeed(ref warmthAmount, cold, cold.DrainPerStep, warmthSlider, warmthSliderTween);
        else if (gainWarmth)
            gainWarmth = RefillNeed(ref warmthAmount, cold, warmthSlider, warmthSliderTween);

        TickEnergy();
        TickOxygen();
        TickHealing();
        // Comes last, so that the warnings follow from the amounts this step has left.
        WarnOfNeeds();
    }

    /// <summary>Hunger and thirst fall at half the pace once the third skill tree reaches level 5.</summary>
    float Appetite(Need need) => skillLevel3 >= 5 ? need.DrainPerStep / 2 : need.DrainPerStep;

    void LoseNeed(ref float amount, Need need, float rate, Slider bar, Tweener pulse)
    {
        // An empty need takes one point of health at every step, and names itself as the cause
        // first, since that point may be the last.
        if (amount <= 0)
        {
            lastHarm = need.Cause;
            DamagePlayer(1, canReduce: false);
            return;
        }

        bar.Value = amount = Math.Max(amount - rate, 0);
        if (amount < need.ShowsBelow)
            bar.Entity.SetActive(true);
        // The pulse doubles as a record that the animal has been warned: it whimpers once on
        // falling below the limit, and again only after SetNeed has switched the pulse off.
        if (amount < need.UrgentBelow && !pulse.Enabled)
        {
            pulse.PlayForward();
            curPlayer.Whimper();
        }
    }

    /// <returns>Whether there is room for more.</returns>
    static bool RefillNeed(ref float amount, Need need, Slider bar, Tweener pulse)
    {
        // Hunger regains 0.0045 a step at its tuned rate, so going from half to full takes about
        // 112 steps.
        SetNeed(ref amount, need, Math.Min(amount + need.RefillPerStep, 1), bar, pulse);
        if (amount > need.ShowsBelow)
            bar.Entity.SetActive(false);
        // TickVitals stores this in the gain flag, so a refill ends by itself when the bar is
        // full.
        return amount < 1;
    }

    static void SetNeed(ref float amount, Need need, float value, Slider bar, Tweener pulse)
    {
        bar.Value = amount = value;
        // A partial refill that stays at or below the urgent limit leaves the pulse running.
        if (amount <= need.UrgentBelow || !pulse.Enabled)
            return;
        pulse.Reset();
        pulse.Enabled = false;
    }

    void TickOxygen()
    {
        if (!loseOxygen)
            return;
        // A full breath lasts about 9,091 steps at 0.00011 each; damage begins on the step after
        // it has run out.
        if (oxygenAmount > 0)
            oxygenSlider.Value = oxygenAmount = Math.Max(oxygenAmount - NeedTuning.Oxygen.DrainPerStep, 0);
        else
        {
            lastHarm = DeathCause.Drowning;
            DamagePlayer(1, canReduce: true);
        }
    }
}
