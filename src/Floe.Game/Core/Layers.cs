namespace Floe.Game;

/// <summary>The groups of objects that rays, contacts and cameras tell apart.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Ground = 1;
    public const int Obstacle = 2;
    public const int Water = 4;
    public const int Interface = 5;
    public const int Player = 8;
    public const int Creature = 9;
    public const int Member = 10;
}
