namespace Floe.Content.Land;

/// <summary>What the ground is made of. The numbers are the terrain's texture indices, the same in every zone.</summary>
public enum Surface
{
    Heath,
    Moss,
    Snow,
    Ice,
    Sand,
    Shingle,
    Rock,
    Ash,
}
