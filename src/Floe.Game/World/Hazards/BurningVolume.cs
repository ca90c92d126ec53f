namespace Floe.Game;

/// <summary>A volume that burns the player while the player is inside it.</summary>
public class BurningVolume : PlayerTrigger
{
    bool isBurningPlayer;

    protected override void OnPlayerEnter()
    {
        isBurningPlayer = true;
        Player.StartBurning();
    }

    protected override void OnPlayerExit() => LetGo();

    // Vanishing is no exit, and would leave the player on fire.
    protected override void OnDisable() => LetGo();

    protected void LetGo()
    {
        if (isBurningPlayer)
            Player.StopBurning();
        isBurningPlayer = false;
    }
}
