namespace Floe.Game;

/// <summary>Something that hurts the player on touch and is used up by it.</summary>
public abstract class OneHitHazard : PlayerTrigger
{
    const int Damage = 50;

    protected override void OnPlayerEnter()
    {
        Player.HurtPlayer(Damage, false);
        Entity.SetActive(false);
    }
}
