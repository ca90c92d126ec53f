namespace Floe.Content.Bosses.Attacks;

/// <summary>Turns its object steadily about its own upright axis, so many degrees a second: a look, never a rule.</summary>
sealed class Spin(float degreesPerSecond) : Component
{
    protected override void OnFrame() => Entity.Turn(new(0, degreesPerSecond * Clock.Delta, 0));
}
