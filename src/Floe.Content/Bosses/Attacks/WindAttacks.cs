using static Floe.Content.Bosses.Attacks.AttackKit;

namespace Floe.Content.Bosses.Attacks;

/// <summary>The Water Spirit's storm and spray: blades, gales, gusts, its beam, sand tornadoes, geysers and bubbles.</summary>
public static class WindAttacks
{
    const float BeamReach = 22;

    /// <summary>How far along the beam, and how high, it comes down to the ground.</summary>
    const float BeamLandsAlong = 16;
    const float BeamLandsHeight = 0.5f;
    const float JetHeight = 9;

    static readonly Colour SeaSpray = Colour.Hex(0xA8E4F8);

    /// <summary>Sand whirled up off the flat, a shade darker and warmer than the flat itself.</summary>
    static readonly Colour Dust = Colour.Hex(0xB08654);

    static readonly Mesh BeamCore = Shaft("Wind beam", 0.9f, BeamReach);
    static readonly Mesh BeamHaze = Shaft("Wind beam haze", 1.6f, BeamReach);

    // Along z, because a geyser is stood up by being pitched back.
    static readonly Mesh Jet = Shape.Mesh("Spirit geyser", () =>
        Shape.Lathe(14, (0.9f, 0), (0.7f, 3), (1, 6), (1.6f, JetHeight)).Pointing(Vectors.Forward)
    );

    static readonly Mesh Crack = Shape.Mesh("Geyser crack", () =>
        Shape.Many(5, seed: 8, (i, dice) =>
            Shape.Box(0.18f, 0.04f, dice.Range(1.2f, 2.2f)).At(0, 0.03f, 0.4f).Turned(0, 72 * i + dice.Range(-15f, 15f))
        )
    );

    internal static void Arm(SpiritParts parts, BossController boss)
    {
        // Down from the mouth to the ground: over a bear that is biting, onto one that keeps away.
        var mouth = parts.Mouth.LocalPosition;
        var beam = Place(parts.Body, "Wind beam", mouth);
        beam.LocalEuler = new(Angles.Atan2(mouth.Y - BeamLandsHeight, BeamLandsAlong), 0, 0);
        beam.With(Along(1.1f, BeamReach), new BossBeamScript(), Speaker.Ambient(Sounds.Beam, 40));
        beam.Show(BeamCore, PropMaterials.Beam(Colour.Hex(0xE8FCFF, 0.85f))).CastsShadow = false;
        Place(beam, "Haze").Show(BeamHaze, PropMaterials.Beam(SeaSpray.WithAlpha(0.45f))).CastsShadow = false;
        Effect.Squall.Playing(beam);
        beam.SetActive(false);
        boss.windBeamObject = beam;

        boss.gustParticlePrefab = new(() =>
        {
            var gust = Loose("Gust");
            foreach (var layer in Effect.Gale.Layers.Append(Effect.Squall.Layers[1]))
                gust.Add(new ParticleEmitter(layer));
            gust.Add(
                new Speaker
                {
                    Clip = Sounds.Gust,
                    Loops = true,
                    Range = 60,
                }
            );
            return gust;
        });
        boss.sandTornadoPrefab = IceAttacks.Tornado(parts.Scene, "Sand tornado", Effect.SandSpiral, Dust);
        boss.geryserPrefab = new(() => Geyser(parts.Scene));
        boss.geyserCracksParticles = Effect.Seep.On(parts.Body);
    }

    internal static void Furnish(SceneBuild build, BossBattleManager arena, ArenaLayout layout)
    {
        var bubbles = Effect.FoamBubbles.On(layout.Root, Vectors.Up * 0.6f);
        bubbles.Entity.Tag = Tags.Bubbles;
        bubbles.Collides = true;

        // A second drift, higher up and harmless to a bear beneath it, so that the bubbles are not one flat row.
        var above = Place(bubbles.Entity, "Higher", Vectors.Up * 1.4f);
        above.Add(new ParticleEmitter(Effect.FoamBubbles.Layers[0] with { Rate = 9, Speed = (0.6f, 1.6f) }));
        arena.bubbleParticleSystem = bubbles;
    }

    /// <summary>A jet of sea water out of cracked sand, which hurts on every touch.</summary>
    static Entity Geyser(Scene scene)
    {
        var geyser = Loose("Spirit geyser");
        geyser.With(Along(1.3f, JetHeight), new GeyserAttackScript(), Speaker.Ambient(Sounds.Geyser, 40));
        geyser.Show(Jet, PropMaterials.Water(Vectors.Up * 9)).CastsShadow = false;
        var crack = Place(geyser, "Crack");
        crack.LocalEuler = new(90, 0, 0);
        crack.Show(Crack, PropMaterials.Decal(Colour.Hex(0x3A3428, 0.8f)));
        Effect.Steam.With(style => style with { Shape = EmitShape.Cone(15, 1.2f, Vectors.Forward) }).Playing(geyser);
        return geyser;
    }
}
