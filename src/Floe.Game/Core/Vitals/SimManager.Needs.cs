namespace Floe.Game;

// Hunger, thirst, warmth and oxygen. Amounts are fractions of full, and rates are per physics step.
public sealed partial class SimManager
{
    const float NeedBarShowsBelow = 0.5f;
    const float NeedIsUrgentBelow = 0.25f;
    const float DrinkSeconds = 2;
    const int NeverThirstySpecies = 9;

    public float loseDelay = 10;
    public float loseSpeed = 0.0000175f;
    public float gainSpeed = 0.0015f;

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
        Cancel(StartLosingHunger);
        loseHunger = false;
        gainHunger = true;
    }

    public void StopGainingHunger()
    {
        gainHunger = false;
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
        if (!HasPower(BossPower.IcyVeins))
            loseWarmth = true;
    }

    public void StopLosingWarmth() => loseWarmth = false;

    public void BeginGainingWarmth()
    {
        gainWarmth = true;
        loseWarmth = false;
    }

    public void StopGainingWarmth() => gainWarmth = false;

    public void SetAnimalUnderwater(bool isUnder)
    {
        loseOxygen = isUnder;
        oxygenPanel.SetActive(isUnder);
        if (isUnder)
            return;
        oxygenSlider.Value = oxygenAmount = 1;
        Rearm(HealthRegainDelay, GainHealth);
    }

    void StartVitals()
    {
        hungerSlider.Value = thirstSlider.Value = 0.5f;
        energySlider.Value = 1;
        Rearm(loseDelay, StartLosingHunger);
        Rearm(loseDelay, StartLosingThirst);
    }

    void TickVitals()
    {
        TickHealth();

        var appetite = skillLevel3 >= 5 ? loseSpeed / 2 : loseSpeed;
        if (loseHunger)
            LoseNeed(ref hungerAmount, appetite, hungerSlider, hungerSliderTween, DeathCause.Hunger);
        else if (gainHunger)
            gainHunger = RefillNeed(ref hungerAmount, gainSpeed * 3, hungerSlider, hungerSliderTween);

        if (loseThirst && curAnimalIndex != NeverThirstySpecies)
            LoseNeed(ref thirstAmount, appetite, thirstSlider, thirstSliderTween, DeathCause.Thirst);
        else if (gainThirst)
            gainThirst = RefillNeed(ref thirstAmount, gainSpeed * 2, thirstSlider, thirstSliderTween);

        if (loseWarmth)
            LoseNeed(ref warmthAmount, loseSpeed * 5, warmthSlider, warmthSliderTween, DeathCause.Cold);
        else if (gainWarmth)
            gainWarmth = RefillNeed(ref warmthAmount, gainSpeed * 2, warmthSlider, warmthSliderTween);

        TickEnergy();
        TickOxygen();
        TickHealing();
        WarnOfNeeds();
    }

    void LoseNeed(ref float amount, float rate, Slider bar, Tweener pulse, DeathCause need)
    {
        if (amount <= 0)
        {
            lastHarm = need;
            DamagePlayer(1, canReduce: false);
            return;
        }

        bar.Value = amount = Math.Max(amount - rate, 0);
        if (amount < NeedBarShowsBelow)
            bar.Entity.SetActive(true);
        if (amount < NeedIsUrgentBelow && !pulse.Enabled)
        {
            pulse.PlayForward();
            curPlayer.Whimper();
        }
    }

    /// <returns>Whether there is room for more.</returns>
    static bool RefillNeed(ref float amount, float rate, Slider bar, Tweener pulse)
    {
        SetNeed(ref amount, Math.Min(amount + rate, 1), bar, pulse);
        if (amount > NeedBarShowsBelow)
            bar.Entity.SetActive(false);
        return amount < 1;
    }

    static void SetNeed(ref float amount, float value, Slider bar, Tweener pulse)
    {
        bar.Value = amount = value;
        if (amount <= NeedIsUrgentBelow || !pulse.Enabled)
            return;
        pulse.Reset();
        pulse.Enabled = false;
    }

    void TickOxygen()
    {
        if (!loseOxygen)
            return;
        if (oxygenAmount > 0)
            oxygenSlider.Value = oxygenAmount = Math.Max(oxygenAmount - energyLoseSpeed / 5, 0);
        else
        {
            lastHarm = DeathCause.Drowning;
            DamagePlayer(1, canReduce: true);
        }
    }
}
