namespace Floe.Game;

/// <summary>A twig for a bird's nest. It is picked up and carried like a snack, but nothing eats it.</summary>
public sealed class NestTwig : Component;
