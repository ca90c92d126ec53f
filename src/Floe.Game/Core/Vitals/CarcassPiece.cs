namespace Floe.Game;

/// <summary>One mouthful of a carcass.</summary>
public sealed class CarcassPiece : GameComponent
{
    public CarcassScript myCarcass;

    public void Eaten()
    {
        Entity.SetActive(false);
        myCarcass.PartEaten();
    }
}
