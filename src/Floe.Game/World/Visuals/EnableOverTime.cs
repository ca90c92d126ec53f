namespace Floe.Game;

/// <summary>Brings its object back after a delay.</summary>
public sealed class EnableOverTime : GameComponent
{
    public void ActivateInTime(float seconds) => After(seconds, Activate);

    void Activate() => Entity.SetActive(true);
}
