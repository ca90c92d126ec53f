namespace Floe.Game;

/// <summary>Says which treasure an object is, and what it is worth.</summary>
public sealed class TreasureScript : GameComponent
{
    public int myIndex;
    public int myTreasureAmount = 100;
}
