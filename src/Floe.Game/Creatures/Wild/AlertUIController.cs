namespace Floe.Game;

/// <summary>The meter on a creature's panel that shows how near it is to noticing the player.</summary>
public sealed class AlertUIController : GameComponent
{
    const float AlarmLevel = 0.5f;
    const float CalmingPerStep = 0.01f;

    public Slider myAlertSlider;

    /// <summary>One for each kind of behaviour, so that the player can tell prey, threat and friend apart.</summary>
    public Colour[] alertColors = [];
    public bool animalActivated;
    public bool animalAlarmed;
    public EnemyBehaviorController? myEnemyBehavior;
    public float alertLevel;

    Colour[] myAlertSliderColors => myAlertSlider.Colours;

    public void Reset()
    {
        alertLevel = 0;
        animalActivated = animalAlarmed = false;
    }

    public void SetEnemyController(EnemyBehaviorController controller, int colorIndex)
    {
        myEnemyBehavior = controller;
        myAlertSliderColors[1] = alertColors[colorIndex];
    }

    public void AffectAlertLevel(float change)
    {
        alertLevel += change;
        myAlertSlider.Value = alertLevel;
        if (alertLevel > 1)
        {
            if (IsFirstTime(ref animalActivated))
                myEnemyBehavior?.SetAnimalActivated();
        }
        else if (alertLevel > AlarmLevel)
        {
            if (IsFirstTime(ref animalAlarmed))
                myEnemyBehavior?.SetAnimalAlarmed();
        }
        else if (alertLevel < 0)
            alertLevel = 0;
    }

    protected override void OnStep()
    {
        if (alertLevel > 0)
            alertLevel -= CalmingPerStep;
        myAlertSlider.Value = alertLevel;
    }

    static bool IsFirstTime(ref bool hasHappened)
    {
        var isFirst = !hasHappened;
        hasHappened = true;
        return isFirst;
    }
}
