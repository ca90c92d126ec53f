/*
 * Counts an egg's remaining seconds down while enabled, moving the slider each frame and saving
 * once a second. StartClock sets the time and switches the component on; at zero OnFrame saves,
 * reports the egg to Sim and switches the component off, which cancels the repeating save.
 */
namespace Floe.Game;

/// <summary>Counts one egg down on its panel, and saves the time it still needs.</summary>
public sealed class EggTimer : GameComponent
{
    public const float IncubationSeconds = 900;

    /// <summary>The egg's panel: its pack ID less one.</summary>
    public int mateIndex;
    public int eggSpotIndex;
    public Slider timerSlider;
    public Label timerLabel;
    public float timeLeft = 30;

    int curAnimalIndex;
    int curSaveIndex;
    int secondsShown;

    public EggTimer() => Enabled = false;

    public bool isActive => Enabled;

    public void StartClock(int newEggIndex, float newTimeRemaining)
    {
        (mateIndex, timeLeft) = (newEggIndex, newTimeRemaining);
        (curSaveIndex, curAnimalIndex) = (Sim.savedGameIndex, Sim.curAnimalIndex);
        // No clamped time gives -1, so the label is rewritten even when the new time falls in the
        // second last shown.
        secondsShown = -1;
        ShowTimeLeft();
        Enabled = true;
        Cancel(SaveTimeLeft);
        Every(1, 1, SaveTimeLeft);
    }

    public void SaveTimeLeft()
    {
        // The save key goes by mate slot, not by panel, and by the game and animal noted in
        // StartClock.
        var slot = Sim.GetNaturalOrderIndex(mateIndex + 1) - 1;
        Save.Set(new Keys(curSaveIndex, curAnimalIndex).EggTimer(slot), timeLeft);
    }

    protected override void OnDisable() => Cancel(SaveTimeLeft);

    protected override void OnFrame()
    {
        timeLeft = Math.Max(0, timeLeft - Clock.Delta);
        ShowTimeLeft();
        if (timeLeft > 0)
            return;
        SaveTimeLeft();
        Sim.EggReadyToHatch(mateIndex);
        Enabled = false;
    }

    void ShowTimeLeft()
    {
        timerSlider.Value = timeLeft / IncubationSeconds;
        if (secondsShown == (int)timeLeft)
            return;
        secondsShown = (int)timeLeft;
        // At 125.7 seconds left this reads 2:05.
        timerLabel.Text = $"{secondsShown / 60}:{secondsShown % 60:00}";
    }
}
