namespace Floe.Game;

/// <summary>Plays its particles, or without any shows its object, while the player's spawn volume is over it.</summary>
public sealed class EnableOnApproach : GameComponent
{
    public ParticleEmitter? myParticles;
    public Entity? toggleObject;

    protected override void OnEnter(Collider other) => Switch(other, isNear: true);

    protected override void OnExit(Collider other) => Switch(other, isNear: false);

    void Switch(Collider other, bool isNear)
    {
        if (!other.Is(Tags.SpawnEnabler))
            return;
        if (myParticles is null)
            toggleObject?.SetActive(isNear);
        else if (isNear)
            myParticles.Play();
        else
            myParticles.Stop();
    }
}
