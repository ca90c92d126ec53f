using Floe.Content.Cast;
using static Floe.Game.BossController;

namespace Floe.Content.Bosses;

/// <summary>A spirit and the place where it is fought, by the index of the power that it grants.</summary>
sealed record SpiritArena(int Power, Species Spirit, ElementType Element, Colour Light, Sound Music)
{
    public static readonly SpiritArena[] All =
    [
        new(0, Spirits.Ice, ElementType.ice, Colour.Hex(0x9CE8FF), Sounds.BossFightMusic),
        new(1, Spirits.Water, ElementType.wind, Colour.Hex(0x78F0FF), Sounds.StormFightMusic),
        new(2, Spirits.Rock, ElementType.rock, Colour.Hex(0xFF8A2A), Sounds.BasaltFightMusic),
        new(3, Spirits.Flower, ElementType.flower, Colour.Hex(0xFFD8EC), Sounds.BlossomFightMusic),
    ];

    public string Name => Spirit.Name;

    /// <summary>
    /// Seconds between the spirit's great moves. The ice spirit's leave fire about the arena for longest, and its breath
    /// follows the bear, so it rests longer; the flower spirit has the most moves, and each is soon over.
    /// </summary>
    public float Rest =>
        Element switch
        {
            ElementType.ice => 10,
            ElementType.flower => 4,
            _ => 6,
        };

    public Site Site => Sites.Arenas[Power];

    /// <summary>The great moves of its spirit, in order.</summary>
    public GreatMove[] Moves => Repertoires.All[Power];

    /// <summary>Its spirit's states, with the great moves under their own names; made once for the whole game.</summary>
    public AnimatorGraph Graph => Graphs[Power].Value;

    static readonly Lazy<AnimatorGraph>[] Graphs =
    [
        .. Enumerable
            .Range(0, 4)
            .Select(power => new Lazy<AnimatorGraph>(() =>
                SpiritGraph.With(Repertoires.All[power].Select(move => move.State))
            )),
    ];
}
