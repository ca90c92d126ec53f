namespace Floe.Game;

/// <summary>Gives a loose prop the sound of bumping into things.</summary>
public sealed class ImpactSound : GameComponent
{
    const float QuietSpeed = 0.9f;

    public Sound trashHitSound;

    protected override void OnCollision(Collision collision)
    {
        if (collision.RelativeSpeed > QuietSpeed)
            Entity.Get<Speaker>().PlayOnce(trashHitSound);
    }
}
