namespace Floe.Engine.Factions;

/// <summary>The traits of character that a faction has, each from 0 to 100, in their stored order.</summary>
public enum Personality
{
    Loyalty,
    Courage,
    Cunning,
    Kindness,
    Sociability,
}
