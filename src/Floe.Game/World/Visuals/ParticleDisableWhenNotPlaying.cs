namespace Floe.Game;

/// <summary>Hides its object once its effect has played out.</summary>
public sealed class ParticleDisableWhenNotPlaying : GameComponent
{
    public ParticleEmitter? myPS;

    // Each time it is shown, so that an effect shown again is hidden again once it has played.
    protected override void OnEnable() => Begin(CheckIfPlaying);

    IEnumerator<Wait> CheckIfPlaying()
    {
        myPS ??= Entity.Get<ParticleEmitter>();
        while (myPS.IsPlaying)
            yield return Wait.Seconds(1);
        Entity.SetActive(false);
    }
}
