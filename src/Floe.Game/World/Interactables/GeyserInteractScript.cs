/*
 * Runs one eruption as a timed sequence: ActivateGeyser starts the shaking and schedules Rise, Bob
 * and Sink, which hand the platform from one tween to the next.
 */
namespace Floe.Game;

/// <summary>A geyser that, when fired, lifts a rock platform high into the air for a few seconds.</summary>
public sealed class GeyserInteractScript : GameComponent
{
    const float ShakeSeconds = 2;
    const float ShakeReach = 0.1f;
    const float MoveSeconds = 0.5f;

    public Entity waterBurst;
    public Entity movablePlatform;
    public bool isActive;

    Vector3 movablePlatformInitialPos;

    /// <summary>
    /// The platform shakes until 2 s, reaches height 9 at 2.5 s, bobs towards 9.5 from 3 s and
    /// starts down at 6 s.
    /// </summary>
    public void ActivateGeyser()
    {
        isActive = true;
        waterBurst.SetActive(true);
        Scene.Tweens.Value(movablePlatform, 0, 1, ShakeSeconds, Shake);
        After(ShakeSeconds, Rise);
        After(3, Bob);
        After(6, Sink);
    }

    protected override void OnStart() => movablePlatformInitialPos = movablePlatform.LocalPosition;

    void Shake(float progress) =>
        movablePlatform.LocalPosition = movablePlatformInitialPos + Random.InSphere() * ShakeReach * (1 - progress);

    void Rise() => MovePlatform(9);

    void Bob() => MovePlatform(9.5f).Eased(Ease.InOut).PingPong();

    void Sink()
    {
        waterBurst.SetActive(false);
        MovePlatform(1);
        isActive = false;
    }

    Tween MovePlatform(float height)
    {
        // Ends the move before it, or the bobbing would still pull at the platform while it sinks.
        Scene.Tweens.Cancel(movablePlatform);
        return Scene.Tweens.MoveLocal(movablePlatform, new(0, height, 0), MoveSeconds);
    }
}
