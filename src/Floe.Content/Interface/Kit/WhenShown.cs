namespace Floe.Content.Interface;

/// <summary>Refreshes a page each time it is shown.</summary>
sealed class WhenShown(Action refresh) : Component
{
    protected override void OnEnable() => refresh();
}
