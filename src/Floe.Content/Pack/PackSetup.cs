/*
 * Fills the simulation with what a pack needs, then runs the builders of the pack's places and
 * screens. The faction store is made early, because the player's membership, the deed reporter and
 * the member templates all depend on it. The portrait lookup joins the screen's art before the
 * screens themselves are built.
 */
using Floe.Content.Cast;

namespace Floe.Content.Pack;

/// <summary>Everything about living in a pack: its members, its customs, its dens and its screens.</summary>
public static class PackSetup
{
    /// <summary>
    /// Split at single spaces, so the space that ends the first piece is needed: without it Lumi
    /// and Miki would become one name.
    /// </summary>
    static readonly string[] Names = (
        "Aput Aurora Birch Blizzard Boreal Cinder Drift Ember Fjord Flurry Frost Glacier Hail Iluq Juniper Kaya Lumi "
        + "Miki Misty Nanuq Nilak Nova Pebble Polaris Rime Sakari Siku Skadi Sleet Sorrel Suka Taiga Tuva Willow Yuka"
    ).Split(' ');

    static readonly string[] RankNames = ["Wanderer", "Forager", "Scout", "Hunter", "Guardian", "Elder", "Chief"];

    /// <summary>
    /// Impact is positive throughout, while the other three can go either way: Wrestle has an
    /// Arousal of 22 and Snuggle one of -18.
    /// </summary>
    static readonly Deed[] KnownDeeds =
    [
        new(Deeds.Bond, Impact: 50, Pleasure: 30, Arousal: 15, Dominance: 5),
        new(Deeds.Clean, Impact: 20, Pleasure: 25, Arousal: -15, Dominance: -10),
        new(Deeds.Play, Impact: 15, Pleasure: 18, Arousal: 15, Dominance: -5),
        new(Deeds.Protect, Impact: 25, Pleasure: 6, Arousal: 12, Dominance: 15),
        new(Deeds.Roar, Impact: 10, Pleasure: -5, Arousal: 25, Dominance: 15),
        new(Deeds.Sing, Impact: 20, Pleasure: 22, Arousal: -10, Dominance: 5),
        new(Deeds.Snuggle, Impact: 20, Pleasure: 22, Arousal: -18, Dominance: -8),
        new(Deeds.Wrestle, Impact: 15, Pleasure: 14, Arousal: 22, Dominance: 10),
    ];

    public static void Build(SceneBuild build)
    {
        var sim = build.Sim;
        sim.randomNameList = Names;
        sim.possiblePackRanks = [.. RankNames.Select(name => new SimManager.Ranks(name))];

        // Ids run from 0 to PackSize - 1. This one store is shared by the simulation, the
        // interface, the player and the member templates, so they all see the same factions.
        var factions = new FactionStore(
            Enumerable.Range(0, SimManager.PackSize).Select(id => new Faction(id, $"Animal {id}"))
        );
        sim.myFactionManager = build.Gui.myFactionManager = build.Managers.Add(factions);
        var leader = build.Player.Entity.Add(new FactionMember(factions));
        sim.myDeedReporter = build.Managers.Add(new DeedReporter(leader, KnownDeeds));

        // This list, the previews and the colour sets below are all drawn from Animals.Playable in
        // its order, so one index means the same species in all three.
        sim.matePrefabs =
        [
            .. Animals.Playable.Select(kind => new Template(() => MemberTemplate.Build(kind, factions))),
        ];
        sim.previewPrefabs =
        [
            .. Animals.Playable.Select(kind => new Template(() => MemberTemplate.BuildPreview(kind))),
        ];
        sim.animalColorStuff = [.. Animals.Playable.Select(Wardrobe)];

        Formations.Build(build);
        Dens.Build(build);
        DenBuildings.Build(build);
        LootChests.Build(build);

        build.Screen.Art.Add(Portraits.Find);
        HuntersHud.Build(build);
        TouchPanels.Build(build);
        PackPage.Build(build);
    }

    /// <summary>
    /// The coat and mane textures are shared between species, but each mate slot gets a material of
    /// its own, so two mates of a species can look different.
    /// </summary>
    static SimManager.ColorStuff Wardrobe(Species kind) =>
        new()
        {
            alternateAdultColors = Coats.Textures,
            alternateManeColors = Coats.ManeTextures,
            mateMaterials = [.. Enumerable.Range(0, SimManager.MateSlots).Select(_ => kind.NewMaterial())],
        };
}
