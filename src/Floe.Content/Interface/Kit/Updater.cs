namespace Floe.Content.Interface;

/// <summary>Keeps a piece of decoration in step with the game, last thing in every frame.</summary>
sealed class Updater(Action update) : Component
{
    protected override void AfterCameras() => update();
}
