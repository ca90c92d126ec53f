/*
 * Gives the player's abilities their particles and sounds, driven by the Looks table. OnCreate
 * makes one looping emitter for each look that lasts, plus a single wave shared by all, and
 * subscribes to the player's AbilityUsed event for the flourish. OnFrame then starts and stops the
 * auras by asking the player's state, so an aura ends however its ability came to end.
 */
namespace Floe.Content.Player;

/// <summary>Shows and sounds the player's abilities: a flourish when one is used, and an aura while it lasts.</summary>
public sealed class AbilityEffects(PlayerController player) : Component
{
    /// <summary>
    /// Has no colour of its own; the colour of the ability used is set just before each burst.
    /// </summary>
    static readonly ParticleStyle Wave = new()
    {
        Burst = 1,
        Lifetime = 0.7f,
        Size = 1,
        Growth = 16,
        FadeOut = 0.8f,
        Sprite = ParticleSprite.Ring,
        Facing = ParticleFacing.Flat,
    };

    /// <summary>
    /// The aura for any lasting look that names no other style.
    /// </summary>
    static readonly ParticleStyle Motes = new()
    {
        Rate = 36,
        Loops = true,
        Shape = EmitShape.Ring(0.9f, degreesUp: 75),
        Lifetime = (0.6f, 1.1f),
        Speed = (0.8f, 1.8f),
        Size = (0.1f, 0.22f),
        Swirl = 160,
        FadeIn = 0.15f,
        IsLocal = true,
        Sprite = ParticleSprite.Sparkle,
    };

    /// <summary>
    /// Copies Motes and changes only what is listed, so later edits to Motes carry over. It must
    /// stay below Motes and above Looks, as static fields are set in written order.
    /// </summary>
    static readonly ParticleStyle Spikes = Motes with
    {
        Shape = EmitShape.Dome(0.9f),
        Speed = (1.5f, 2.5f),
        Lifetime = 0.45f,
        Swirl = 0,
        Sprite = ParticleSprite.Shard,
    };

    /// <summary>
    /// A row without a condition gets only the wave and the sound. One with a condition also gets
    /// an aura while it holds. Give each ability one row, since the search stops at the first
    /// match.
    /// </summary>
    static readonly Look[] Looks =
    [
        new(Ability.ReduceDefenses, Colour.Hex(0xC06BFF), Sounds.Impact),
        new(Ability.SpikeyFur, Colour.Hex(0x4FB8F0), Sounds.Slash, player => player.spikeyFurActive, Spikes),
        new(Ability.SharpFangs, Theme.Warmth, Sounds.Slash, player => player.sharpFangsActive),
        new(Ability.Stun, Theme.Energy, Sounds.Explosion),
        new(Ability.AutoDodge, Theme.Thirst, Sounds.Swipe, player => player.autoDodgeEnabled),
        new(Ability.HealOverTime, Theme.Good, Sounds.RevealSecret, player => player.IsHealingOverTime),
        new(Ability.AbsorbDamage, Theme.Accent, Sounds.RevealSecret, player => player.ability3_2IsActive),
        new(Ability.HealPack, Theme.Good, Sounds.MissionSuccess),
        new(Ability.Tracking, Theme.Ice, Sounds.Stealth),
        new(Ability.Rage, Theme.Bad, Sounds.Impact, player => player.isEnraged),
        new(Ability.Heal, Theme.Good, Sounds.RevealSecret),
    ];

    readonly List<(Func<PlayerController, bool> Lasts, ParticleEmitter Emitter)> auras = [];

    public static void Build(SceneBuild build) =>
        build.Player.Entity.Child("Ability effects", new(0, 0.35f, 0)).Add(new AbilityEffects(build.Player));

    protected override void OnCreate()
    {
        // "with" makes a coloured copy, so the shared styles stay as they are.
        foreach (var look in Looks)
            if (look.Lasts is { } lasts)
                auras.Add((lasts, Emitter((look.Aura ?? Motes) with { Colour = look.Colour })));

        var wave = Emitter(Wave);
        player.AbilityUsed += ability =>
        {
            // An ability without a row passes in silence, with neither wave nor sound.
            if (Array.Find(Looks, look => look.Ability == ability) is not { } used)
                return;
            // Set before Play so that the burst starts in this ability's colour and not the last
            // one's.
            wave.StartColour = used.Colour;
            wave.Play();
            player.abilityAudiosource.PlayOnce(used.Sound);
        };
    }

    protected override void OnFrame()
    {
        foreach (var (lasts, emitter) in auras)
        {
            // Play is called on each frame that the condition holds, but Stop only while the
            // emitter is still emitting.
            if (lasts(player))
                emitter.Play();
            else if (emitter.IsEmitting)
                emitter.Stop();
        }
    }

    /// <summary>
    /// Each emitter gets a child entity of its own, so several auras can run at once.
    /// </summary>
    ParticleEmitter Emitter(ParticleStyle style) => Entity.Child("Effect").Add(new ParticleEmitter(style));

    sealed record Look(
        Ability Ability,
        Colour Colour,
        Sound Sound,
        Func<PlayerController, bool>? Lasts = null,
        ParticleStyle? Aura = null
    );
}
