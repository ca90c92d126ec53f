namespace Floe.Game;

/// <summary>The loading screen: it pulses while the game scene is built behind it.</summary>
public sealed class AsynchLoadLevelHandler : GameComponent
{
    const float PulseSeconds = 3;

    public int levelToLoadIndex;

    protected override void OnStart()
    {
        var widget = Entity.Get<Widget>();
        Scene.Tweens.Value(this, widget.Alpha, 0, PulseSeconds, alpha => widget.Alpha = alpha).PingPong();
        Host.LoadSceneInBackground(levelToLoadIndex);
    }
}
