/*
 * Holds the text and pictures of the three skill trees as fixed data, with no game rules in it.
 * SkillsPage reads All to lay out the trees, and takes a skill's number from its place in the
 * array. Pictures gathers the icons of all trees under the skills' names, the same names by which
 * that page asks for them. Most icons are put together from shared motifs: minus cuts one shape
 * out of another, plus joins two, and With sets a small one in front of a large one.
 */
using static Floe.Content.Interface.Motifs;

namespace Floe.Content.Interface;

/// <summary>The names, icons and descriptions of one tree's ten skills, in the order in which they are unlocked.</summary>
public sealed record SkillTree(string Name, string IconName, Colour Colour, Skill[] Skills)
{
    /// <summary>
    /// The order is part of the data. SkillsPage ties tree i to the simulation's fields and methods
    /// numbered i + 1, and Abilities takes the skills at indexes 2, 5 and 9 whatever they are. A
    /// skill moved within its tree thus changes its number, and an entry whose description starts
    /// with "Ability:" must stay at one of those three places, as Expose, Spiky Fur and Sharp Fangs
    /// do. The descriptions are plain text: changing a figure here does not change what the skill
    /// does.
    /// </summary>
    public static readonly SkillTree[] All =
    [
        new(
            "Hunter",
            "fang",
            Colour.Hex(0xD9564F),
            [
                new("Strong Jaws", Jaws, "Your bites deal 5% more damage."),
                new(
                    "Thrill of the Hunt",
                    Paw.At(15, 12, 0.78f, 70) + SpeedLines,
                    "After a kill you run 20% faster for 15 seconds, and tracking adds a radar."
                ),
                new(
                    "Expose",
                    Shield - Icon.Line("M13 1 10 9 14 12.5 11 16 12 23", 1.6f),
                    "Ability: lowers the defence of every creature within 15 m. Ready again after 45 seconds. Radar blips now show each creature's temper."
                ),
                new("Keen Eye", Eye, "Your bites are critical a tenth more often."),
                new(
                    "Counter",
                    With(Shield, Claws),
                    "A creature whose attack you dodge loses a twentieth of its full health."
                ),
                new(
                    "Spiky Fur",
                    Icon.Star(12, 11, 6.8f) - Paw.Scaled(0.45f),
                    "Ability: for 10 seconds, whatever hits you takes a quarter of the damage back. Ready again after 60 seconds."
                ),
                new(
                    "Frenzy",
                    With(Jaws, Bolt),
                    "Bite after bite speeds up your attacks, by up to 50%. Below half health your bites deal 20% more."
                ),
                new("Finisher", Skull, "Creatures below a fifth of their health take double damage."),
                new("Festering Bite", With(Fang, Drop), "Your bites poison their victim."),
                new(
                    "Sharp Fangs",
                    With(Fang, Sparkle),
                    "Ability: for 15 seconds your bites deal 30% more damage. Ready again after 120 seconds."
                ),
            ]
        ),
        new(
            "Prowler",
            "track",
            Colour.Hex(0x3F8FDB),
            [
                new("Light Paws", Feather, "You run 5% faster."),
                new(
                    "Endurance",
                    Bolt,
                    "Energy drains half as fast, healing also heals your pack, and rage raises your damage by 50%."
                ),
                new(
                    "Stealth",
                    Eye.Behind(Icon.Line("M4 20 20 4", 2.2f)),
                    "Ability: slip into stealth, or out of it. Rage now also raises your attack speed by 50%, and until the next skill healing acts at once."
                ),
                new("Forager", With(Meat, Sparkle), "Meat, fish and treats pay 30% more experience."),
                new("Quiet Presence", With(Bear, Moon), "Aggressive animals no longer attack you unprovoked."),
                new(
                    "Daze",
                    Icon.Star(8, 11, 6) - Exclamation.Scaled(0.5f),
                    "Ability: stuns every creature within 10 m. Ready again after 90 seconds."
                ),
                new("Stalker", Crosshair, "While tracking you run 20% faster, and your next bite deals double damage."),
                new("Thick Hide", Shield, "You take 10% less damage."),
                new("Pathfinder", With(Paw, FiveStar), "No effect of its own: it opens the way to Snow Ghost."),
                new(
                    "Snow Ghost",
                    Wind,
                    "Ability: for 10 seconds, any attack that you react to is dodged. Ready again after 120 seconds."
                ),
            ]
        ),
        new(
            "Survivor",
            "heart",
            Colour.Hex(0x3FA56B),
            [
                new("Second Wind", With(Wind, Heart), "A successful dodge heals you."),
                new("Big Heart", Heart, "Your maximum health rises by 20%, and your swipes launch and paralyse."),
                new(
                    "Recovery",
                    Heart - Plus.At(12, 11.7f, 0.52f),
                    "Ability: restores 400 health over 20 seconds. Ready again after 90 seconds."
                ),
                new("Regrowth", Leaf, "Your health slowly returns even just after you are hit."),
                new("Fat Reserves", With(Meat, Drop), "Hunger and thirst fall half as fast."),
                new(
                    "Absorb",
                    Shield - Heart.At(12, 11.7f, 0.5f),
                    "Ability: for 5 seconds, damage heals you instead. Ready again after 120 seconds."
                ),
                new("Winter Born", Snowflake, "No effect of its own: it opens the way to Life Steal."),
                new("Life Steal", With(Fang, Heart), "Your bites heal you by 5% of the damage they deal."),
                new("Vitality", With(Heart, Arrow), "Returning health, Absorb and Life Steal are 20% stronger."),
                new(
                    "Pack Spirit",
                    With(Bear, Plus),
                    "Ability: heals you and your whole pack completely. Ready again after 180 seconds."
                ),
            ]
        ),
    ];

    /// <summary>
    /// Must stand below All, because static fields are initialised from top to bottom and All would
    /// still be null above it. ToDictionary throws on a repeated key, so a skill's name has to be
    /// unique across all three trees, not just within its own; a duplicate would make the whole
    /// type fail to initialise. The lambda states Picture as its return type so that the values get
    /// that type instead of Icon.
    /// </summary>
    public static readonly Dictionary<string, Picture> Pictures = All.SelectMany(tree => tree.Skills)
        .ToDictionary(skill => skill.Name, Picture (skill) => skill.Icon);

    /// <summary>The skills that come with a button.</summary>
    public Skill[] Abilities => [Skills[2], Skills[5], Skills[9]];

    /// <summary>
    /// Shrinks the main shape to 80% around (10, 10) and the small one to 52% around (17.5, 17.5),
    /// then lays the main one behind. For shapes that fill a 24-unit square, the main one spans 0.4
    /// to 19.6 and the small one about 11.3 to 23.7 on both axes, so they overlap but stay inside
    /// the square.
    /// </summary>
    static Icon With(Icon main, Icon small) => main.At(10, 10, 0.8f).Behind(small.At(17.5f, 17.5f, 0.52f));
}
