namespace Floe.Game;

/// <summary>A portal that closes, with a sound, behind whoever walks through it.</summary>
public sealed class ShadowPortal : GameComponent
{
    public void Collected()
    {
        // The portal's own speaker falls silent with it.
        if (Entity.Get<Speaker>().Clip is { } sound)
            Host.Mixer.PlayAt(sound, Entity.Position);
        Entity.SetActive(false);
    }
}
