/*
 * Scores a pounce by how well the player taps the rings laid over the creature. ShowPounceTargets
 * resets the score, places the rings and starts the time limit; each tap goes through
 * HitPounceTarget and adds points. The last tap or the time limit leads to PounceFinished, which
 * passes the total to the player, whose own PounceFinished restores normal time. The time scale
 * set here also serves the slow motion of a charge.
 */
namespace Floe.Game;

// The pounce's target rings and their score.
public sealed partial class SimManager
{
    const float PounceTimeScale = 0.02f;

    /// <summary>In slowed game time: ten real seconds.</summary>
    const float PounceWindow = 0.2f;
    const int SneakAttackAchievement = 19;
    const int FirstPounceAchievement = 20;
    const int InstaKillAchievement = 25;

    /// <summary>The perfect pounces that each earn an achievement.</summary>
    static readonly int[] PounceMilestones = [1, 25, 50, 100, 250];

    public Entity pouncePanel;
    public WorldFollower[] pounceTargets;
    public Slider pounceDamageSlider;
    public ParticleEmitter slashEffect;
    public ParticleEmitter slashBloodEffect;
    public Speaker slashAudio;
    public AudioManager myAudioManager;

    public int statsPounceCount;
    public int pounceAmount;
    public int pounceMaxAmount = 3;

    // Whole points, because thirds of a fifth would not add up to exactly 1.
    int pouncePoints;

    /// <summary>
    /// Three rings tapped for 3, 3 and 2 points give 8 / 9, about 0.89; three best taps give
    /// exactly 1.
    /// </summary>
    public float pounceDamageTotal => (float)pouncePoints / (PounceSliderController.BestAccuracy * pounceMaxAmount);

    public void ShowPounceTargets(Entity[] spots)
    {
        (pouncePoints, pounceAmount, pounceMaxAmount) = (0, 0, Math.Min(spots.Length, pounceTargets.Length));
        pounceDamageSlider.Value = 0;
        ShowPouncePanel(true);
        for (var i = 0; i < pounceTargets.Length; i++)
        {
            // Rings beyond the creature's spots lose their target and are hidden, and spots beyond
            // the last ring are left out.
            pounceTargets[i].Target = i < spots.Length ? spots[i] : null;
            pounceTargets[i].Entity.SetActive(i < spots.Length);
        }
        // Ends the pounce with whatever has been scored, so rings left untapped count as zero.
        After(PounceWindow, PounceFinished);
        HideTouchActions();
    }

    public void HitPounceTarget1() => HitPounceTarget(0);

    public void HitPounceTarget2() => HitPounceTarget(1);

    public void HitPounceTarget3() => HitPounceTarget(2);

    public void HitPounceTarget4() => HitPounceTarget(3);

    public void HitPounceTarget5() => HitPounceTarget(4);

    public void HitPounceTarget(int index)
    {
        var ring = pounceTargets[index];
        pounceAmount++;
        pouncePoints += ring.Entity.Get<PounceSliderController>().GetAccuracyInt();
        pounceDamageSlider.Value = pounceDamageTotal;
        if (ring.Target is { } spot)
            SlashAt(spot.Position);
        // Hidden once tapped, so that one ring can't be counted twice.
        ring.Entity.SetActive(false);
        // Brings the ending forward to about a tenth of a real second after the last tap, as 0.002
        // is divided by the time scale of 0.02.
        if (pounceAmount >= pounceMaxAmount)
            Rearm(0.002f, PounceFinished);
    }

    public void PounceFinished()
    {
        // An early ending leaves the time limit pending, and it would finish the pounce a second
        // time.
        Cancel(PounceFinished);
        ShowPouncePanel(false);
        curPlayer.PounceFinished(pounceDamageTotal);
        // Only a full score gets past this: with five rings, a single point short is 14 / 15,
        // about 0.93.
        if (pounceDamageTotal > 0.95f)
            PerfectPounce();
    }

    /// <summary>Ends a pounce at once, as if no ring had been hit.</summary>
    public void AbandonPounce()
    {
        pouncePoints = 0;
        PounceFinished();
    }

    public void PerfectPounce()
    {
        statsPounceCount++;
        // The place in the list is added to the first number, so the 25th perfect pounce, at index
        // 1, checks achievement 21. A count that isn't listed gives -1 and checks none.
        if (Array.IndexOf(PounceMilestones, statsPounceCount) is var milestone and >= 0)
            CheckAchievement(FirstPounceAchievement + milestone);
        Save.Set(Keys.PounceCount, statsPounceCount);
        MakeAnnouncement("Perfect Pounce!");
    }

    public void SneakAttack()
    {
        GainExperience(100, " Sneak Attack!");
        CheckAchievement(SneakAttackAchievement);
    }

    public void InstaKill()
    {
        MakeAnnouncement("InstaKill!");
        CheckAchievement(InstaKillAchievement);
    }

    public void SlowTime()
    {
        SetTimeScale(PounceTimeScale);
        myAudioManager.SlowTime();
    }

    public void NormalTime()
    {
        SetTimeScale(1);
        myAudioManager.NormalTime();
    }

    /// <summary>The physics step shrinks along with time, so that slow motion stays smooth.</summary>
    public void SetTimeScale(float scale) => (Clock.Scale, Clock.StepLength) = (scale, Clock.NormalStepLength * scale);

    void ShowPouncePanel(bool shown)
    {
        pouncePanel.SetActive(shown);
        slashEffect.Entity.SetActive(shown);
        slashBloodEffect.Entity.SetActive(shown);
    }

    void SlashAt(Vector3 place)
    {
        slashEffect.PlayAt(place);
        slashAudio.Pitch = Scene.Decoration.Range(0.85f, 1.15f);
        slashAudio.Play();
        if (isBloodOn)
            slashBloodEffect.PlayAt(place);
    }
}
