/*
 * Draws the nine treat pictures from flat vector shapes, keyed by name, for BondingSetup to add to
 * the screen's art.
 */
using Floe.Content.Interface;
using static Floe.Content.Interface.Icon;

namespace Floe.Content.Bonding;

/// <summary>The pictures on the treat buttons, three for each diet.</summary>
static class TreatIcons
{
    const uint Bone = 0xF3EAD6;
    const uint Green = 0x6FB055;

    /// <summary>
    /// A key is a diet's name from Treats, then "Treat" and a number from 1 that follows the order
    /// of that diet's meshes: plantTreat2 is the root, the second plant mesh. Reorder both sides
    /// together, or picture and treat no longer match.
    /// </summary>
    public static readonly Dictionary<string, Picture> All = new()
    {
        ["meatTreat1"] = Motifs.Meat.In(0xE98A62),
        ["meatTreat2"] =
            Oval(12, 12, 11, 8, -20).In(Bone) + Oval(12, 12, 9.4f, 6.4f, -20).In(0xD8474D) + Dot(15, 11, 2).In(Bone),
        ["meatTreat3"] = (Line("M6 12H18", 3.6f) + (Dot(3.8f, 9.8f, 2.6f) + Dot(3.8f, 14.2f, 2.6f)).Paired())
            .Turned(-40)
            .In(Bone),
        ["plantTreat1"] =
            Oval(8.5f, 5, 4, 2, 30).Paired().In(Green) + (Dot(7.5f, 12, 4).Paired() + Dot(12, 18.5f, 4)).In(0xE8455E),
        ["plantTreat2"] = (
            Line("M12 7 9 2M12 7V1.5M12 7 15 2").In(Green) + Fill("M8 8Q12 5.5 16 8L12 23Z").In(0xF5953B)
        ).Turned(35),
        ["plantTreat3"] = Box(9.5f, 11, 5, 10, 2).In(Bone) + Fill("M2 13A10 10 0 0 1 22 13Z").In(0xC9773C),
        ["fishTreat1"] = Motifs.Fish.In(0xB5D9F2),
        ["fishTreat2"] = Motifs.Fish.In(0xF58462),
        ["fishTreat3"] =
            (Line("M16 6C4 3 3 19 14 18", 5.5f) + Fill("M14 18 21 14V22Z")).In(0xFBA98A)
            + Dot(16, 5.5f, 1).In(Theme.Ink),
    };
}
