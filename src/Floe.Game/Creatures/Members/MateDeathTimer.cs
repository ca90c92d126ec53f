namespace Floe.Game;

/// <summary>
/// Counts down to a fallen member's return, from when its object is switched on. The object is kept outside the HUD,
/// so that time runs on while the dial is out of sight.
/// </summary>
public sealed class MateDeathTimer : GameComponent
{
    public int mateIndex;
    public float startTime = 30;
    public float timeLeft = 30;

    public Entity dial;
    public Label timerLabel;
    public Sprite timerSprite;
    public Entity timerHand;

    int secondsShown;

    protected override void OnEnable()
    {
        timeLeft = startTime;
        dial.SetActive(true);
        Draw();
    }

    protected override void OnDisable() => dial.SetActive(false);

    protected override void OnFrame()
    {
        timeLeft -= Clock.Delta;
        if (timeLeft > 0)
            Draw();
        else
            Sim.ReactivateMate(mateIndex);
    }

    void Draw()
    {
        timerSprite.FillAmount = timeLeft / startTime;
        timerHand.LocalEuler = new(0, 0, (1 - timeLeft / startTime) * -360);
        if (secondsShown == (int)timeLeft)
            return;
        secondsShown = (int)timeLeft;
        timerLabel.Text = $"{secondsShown / 60}:{secondsShown % 60:00}";
    }
}
