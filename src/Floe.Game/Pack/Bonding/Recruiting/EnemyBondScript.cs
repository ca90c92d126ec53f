namespace Floe.Game;

/// <summary>What a wild animal asks of the player before it will join the pack.</summary>
public sealed class EnemyBondScript : GameComponent
{
    public enum BondType
    {
        Fight,
        Race,
        Roar,
        Feed,
        Clean,
    }

    public BondType myBondType;
    public string[] bondTypeDescriptions = [];

    public void SetBondType() => myBondType = Random.Pick(Enum.GetValues<BondType>());

    /// <summary>Thinks of a new challenge and puts it into words.</summary>
    public string GetBondDescription()
    {
        SetBondType();
        return bondTypeDescriptions[GetBondTypeIndex()];
    }

    public int GetBondTypeIndex() => (int)myBondType;
}
