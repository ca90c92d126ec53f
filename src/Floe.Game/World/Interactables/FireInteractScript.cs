namespace Floe.Game;

/// <summary>A campfire. Once lit, it burns and warms for as long as the scene lasts.</summary>
public sealed class FireInteractScript : GameComponent
{
    public SphereCollider? myWarmthCollider;
    public Entity myFireParticles;
    public bool isActivated;

    public void ActivateFire()
    {
        myWarmthCollider?.Enabled = true;
        myFireParticles.SetActive(true);
        isActivated = true;
    }
}
