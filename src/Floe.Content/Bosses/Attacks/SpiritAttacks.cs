namespace Floe.Content.Bosses.Attacks;

/// <summary>Arms the spirits and their arenas with the attacks of their element.</summary>
public static class SpiritAttacks
{
    /// <summary>Fills the attack data that the whole scene shares, such as the ice-spike template.</summary>
    public static void Build(SceneBuild build) { }

    /// <summary>Called by a spirit's template once its body and controller exist: fills the controller's attack fields.</summary>
    public static void Arm(SceneBuild build, Entity spirit, BossController boss) { }

    /// <summary>Called once for each arena as the scene is built: fills the arena's hazard fields and builds what they move.</summary>
    public static void Furnish(
        SceneBuild build,
        BossBattleManager arena,
        Entity arenaRoot,
        BossController.ElementType element
    ) { }
}
