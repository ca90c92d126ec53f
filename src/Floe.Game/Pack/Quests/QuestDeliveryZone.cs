namespace Floe.Game;

/// <summary>A place where a quest animal vanishes, uncounted.</summary>
public sealed class QuestDeliveryZone : GameComponent
{
    protected override void OnEnter(Collider other)
    {
        if (other.Is(Tags.QuestAnimal))
            other.Entity.Destroy();
    }
}
