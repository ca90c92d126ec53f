namespace Floe.Game;

/// <summary>The wider area around an arena, where the pack stays behind and the music changes.</summary>
public sealed class BossMusicProximityDetector : PlayerTrigger
{
    protected override void OnPlayerEnter() => Sim.EnteredBossArea();

    protected override void OnPlayerExit() => Sim.ExitedBossArea();
}
