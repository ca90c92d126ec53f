using Figure = Floe.Content.Cast.Figure;

namespace Floe.Content.Bosses.Attacks;

/// <summary>Arms the spirits and their arenas with the attacks of their element.</summary>
public static class SpiritAttacks
{
    /// <summary>How much further out than the spirit's front a volley leaves it.</summary>
    const float VolleyOffset = 1.5f;

    /// <summary>Fills the attack data that the whole scene shares, such as the ice-spike template.</summary>
    public static void Build(SceneBuild build) =>
        build.Sim.iceSpikePrefab = IceAttacks.Spike(build.Scene, build.Offer(new LightCasters()));

    /// <summary>Called by a spirit's template once its body and controller exist: fills the controller's attack fields.</summary>
    public static void Arm(SceneBuild build, Entity spirit, BossController boss)
    {
        var parts = new SpiritParts(build.Scene, boss, Spirits.All[(int)boss.myElement].Adult);
        SpreadVolley(boss);
        switch (boss.myElement)
        {
            case BossController.ElementType.ice:
                IceAttacks.Arm(parts, boss);
                break;
            case BossController.ElementType.wind:
                WindAttacks.Arm(parts, boss);
                break;
            case BossController.ElementType.rock:
                RockAttacks.Arm(parts, boss);
                break;
            case BossController.ElementType.flower:
                FlowerAttacks.Arm(parts, boss);
                build.Get<LightCasters>().Add(spirit);
                break;
        }
    }

    /// <summary>
    /// Stands each launch point out on its own line round the spirit, a shard's width and more from the next, so that a
    /// volley comes at a bear as one or two shards and the gaps between them can be found. A throwing point stays put.
    /// </summary>
    static void SpreadVolley(BossController boss)
    {
        foreach (var launcher in boss.spikeSpawns.Where(point => point.LocalEuler.X == 0))
        {
            var place = launcher.LocalPosition;
            var reach = place.Flat().Length() + VolleyOffset;
            launcher.LocalPosition = Angles.Heading(launcher.LocalEuler.Y) * reach + Vectors.Up * place.Y;
        }
    }

    /// <summary>Called once for each arena as the scene is built: fills the arena's hazard fields and builds what they move.</summary>
    public static void Furnish(
        SceneBuild build,
        BossBattleManager arena,
        Entity arenaRoot,
        BossController.ElementType element
    )
    {
        var layout = ArenaLayout.Build(arena, arenaRoot);
        switch (element)
        {
            case BossController.ElementType.ice:
                IceAttacks.Furnish(build, arena, layout);
                break;
            case BossController.ElementType.wind:
                WindAttacks.Furnish(build, arena, layout);
                break;
            case BossController.ElementType.rock:
                RockAttacks.Furnish(build, arena, layout);
                break;
            case BossController.ElementType.flower:
                FlowerAttacks.Furnish(build, arena, layout);
                break;
        }
    }
}

/// <summary>Where on a spirit's body its attacks come from, in the space of the spirit's own object.</summary>
sealed class SpiritParts
{
    public SpiritParts(Scene scene, BossController boss, Figure figure)
    {
        (Scene, Body) = (scene, boss.Entity);
        var scale = boss.myAnimator.Entity.WorldScale.X / Body.WorldScale.X;
        (Centre, Length) = (figure.Centre * scale, figure.Length * scale);
        Mouth = AttackKit.Place(Body, "Breath", figure.Mouth * scale + Vectors.Forward * 0.4f);
    }

    public Scene Scene { get; }

    /// <summary>The spirit's own object, which turns towards the player.</summary>
    public Entity Body { get; }

    /// <summary>The middle of the trunk.</summary>
    public Vector3 Centre { get; }

    /// <summary>From the rump to the mouth.</summary>
    public float Length { get; }

    /// <summary>Just in front of the mouth, facing ahead: breath and beams leave from here.</summary>
    public Entity Mouth { get; }
}
