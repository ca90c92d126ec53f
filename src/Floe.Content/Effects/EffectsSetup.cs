namespace Floe.Content.Effects;

/// <summary>Gives the game the effects that it moves to wherever something happens.</summary>
public static class EffectsSetup
{
    public static void Build(SceneBuild build)
    {
        var sim = build.Sim;
        var holder = build.World.Child("Effects");
        sim.enemyBloodParticleSystem = Effect.Blood.On(holder);
        sim.enemyStunParticleSystem = Effect.StunStars.On(holder);
        sim.fishEastExplosion = Effect.Splash.On(holder);
        sim.enemyDeathParticleSystem = Effect.DeathPuff.On(holder);
        sim.slashEffect = Effect.Slash.On(holder);
        sim.slashBloodEffect = Effect.Blood.On(holder);

        // The slashes of a pounce land in slow motion, and must still flash by at the speed of a blow.
        foreach (var slash in (ParticleEmitter[])[sim.slashEffect, sim.slashBloodEffect])
            slash.Entity.Add(new ParticlesIgnoreTimescale { myParticles = slash });
        // A claw's streak is drawn over its own blood and whatever else is see-through about the struck animal.
        sim.slashEffect.Entity.Add(new SetSortingLayer { _particleSystem = sim.slashEffect });
        sim.scentParticle = Effect.ScentTrail.On(holder);
        sim.destroyedRockParticles = Effect.RockBurst.On(holder);
        sim.footprintParticleSystem = Effect.Footprint.On(holder);
        sim.footsplashParticleSystem = Effect.FootSplash.On(holder);
        sim.healParticles = Effect.Heal.On(build.Player.Entity);
        sim.nightVisionMesh = holder.Add(new NightVisionOverlay { Enabled = false });
        sim.postProssScript = build.Camera.Entity.Add(new PostEffect { Enabled = false });

        // A surface throws up the same debris in every zone.
        var debris = new SimManager.DebrisParticles
        {
            textureParticleSystems = [.. Enum.GetValues<Surface>().Select(surface => DebrisOf(surface).On(holder))],
        };
        sim.biomeDebrisParticleSystems = [debris, debris, debris, debris];
    }

    static Effect DebrisOf(Surface surface) =>
        surface switch
        {
            Surface.Heath or Surface.Moss => Effect.GrassKick,
            Surface.Snow or Surface.Ice => Effect.SnowKick,
            Surface.Sand => Effect.SandKick,
            Surface.Ash => Effect.AshKick,
            _ => Effect.DirtKick,
        };
}
