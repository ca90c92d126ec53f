/*
 * Supplies the content of the quests: boss targets, trophies, things to find and animals to catch,
 * held in static tables that serve all members. Build readies the sim's map pins and catch effect,
 * while Giver makes the QuestGiver of one member, which BondingParts adds to that member's entity.
 * Trophy, Find and Runaway each make one table entry, the latter two with a function that builds
 * the entity. The order of each table must follow that of its texts in QuestTexts.
 */
using Floe.Content.Cast;
using Floe.Content.Effects;
using Floe.Content.Interface;
using Floe.Content.Scenes;

namespace Floe.Content.Bonding;

/// <summary>The quests that members give, in the order of their <see cref="QuestTexts"/>.</summary>
static class Quests
{
    /// <summary>
    /// Taken from the enum member by nameof, so a rename there either carries through to the
    /// trophies or fails to compile.
    /// </summary>
    const string Forest = nameof(EnemyBehaviorController.EnemyType.forestAnimal);

    static readonly Colour Offered = Colour.Hex(0xFFB84D);

    /// <summary>
    /// Each number equals the entry's own position, and the order is that of the texts: ice, water,
    /// rock, flower.
    /// </summary>
    static readonly QuestGiver.Target[] Bosses =
    [
        new("Ice Spirit", 0),
        new("Water Spirit", 1),
        new("Rock Spirit", 2),
        new("Flower Spirit", 3),
    ];

    static readonly QuestGiver.KillCollects[] Trophies =
    [
        Trophy("Hare Fur", Animals.ArcticHare),
        Trophy("Feathers", Animals.Puffin, Animals.SnowyOwl, Animals.Ptarmigan),
        Trophy("Antlers", Animals.Caribou, Animals.Moose),
        Trophy("Claws", Animals.Wolf, Animals.Wolverine, Animals.Lynx),
        Trophy("Blubber", Animals.RingedSeal, Animals.Walrus),
    ];

    static readonly QuestGiver.QuestItem[] Finds =
    [
        Find("Cloudberries", QuestFinds.Cloudberries),
        Find("Aurora Crystals", QuestFinds.AuroraCrystal),
        Find("Buried Bones", QuestFinds.OldBone),
        Find("Arctic Poppies", QuestFinds.Poppies),
    ];

    static readonly QuestGiver.QuestCatchable[] Runaways =
    [
        Runaway("Golden Hare", Animals.ArcticHare, Colour.Hex(0xFFC94F)),
        Runaway("Sly Fox", Animals.ArcticFox, Colour.Hex(0xF0A070)),
    ];

    public static void Build(SceneBuild build)
    {
        var maps = build.Get<MapLayers>();
        build.Sim.allQuestIcons = Pins(maps.Map, 20);
        build.Sim.mini_allQuestIcons = Pins(maps.Minimap, 16);
        build.Sim.questCaughtEffect = Effect.Confetti.On(build.World);
    }

    /// <summary>
    /// The speaker and the sparkles are made afresh on each member's entity, but the tables and
    /// texts come from shared static fields, so treat those as read-only.
    /// </summary>
    public static QuestGiver Giver(MateBehaviorController member) =>
        new()
        {
            myBehaveScript = member,
            myAudio = member.Entity.Add(Speaker.Flat()),
            questAcceptSound = Sounds.QuestAccept,
            questCollectSound = Sounds.QuestCollect,
            questCompletedSound = Sounds.QuestCompleted,
            questStatusParticles = Effect.Sparkles.On(member.Entity, new(0, 1.7f, 0), 0.5f),
            questStatusColors = [Offered, Colour.Hex(0x6FDB8F)],
            allQuestNames = QuestTexts.Titles,
            questDialogues = QuestTexts.Offers,
            questFinishDialogues = QuestTexts.Endings,
            bossTargets = Bosses,
            questItems = Finds,
            catchItems = Runaways,
            allKillCollects = Trophies,
            rayLayerMask = Layers.Land,
            iconPositionMultiplier = SimManager.mapBounds,
        };

    /// <summary>
    /// Makes one QuestIcons for each of the PackSize places, with ten pins in each, all created up
    /// front with the same picture.
    /// </summary>
    static SimManager.QuestIcons[] Pins(Entity map, float size)
    {
        const int mostItemsOfAQuest = 10;
        return
        [
            .. Enumerable
                .Range(0, SimManager.PackSize)
                .Select(_ => new SimManager.QuestIcons([
                    .. Enumerable.Range(0, mostItemsOfAQuest).Select(_ => MapLayers.Pin(map, "readyToStart", size)),
                ])),
        ];
    }

    /// <summary>The kinds are the forest animals' own records, so that a new one cannot shift them.</summary>
    static QuestGiver.KillCollects Trophy(string name, params Species[] kinds) =>
        new(name, Forest, [.. kinds.Select(kind => Animals.Forest.Contains(kind) ? kind.Index : throw Stray(kind))]);

    /// <summary>
    /// Returned, not thrown, so that Trophy can throw it inside its conditional expression.
    /// Trophies is filled by a static initialiser, so a kind from outside the forest list surfaces
    /// as a TypeInitializationException for the whole class.
    /// </summary>
    static InvalidOperationException Stray(Species kind) => new($"The {kind} is no forest animal, so no trophy.");

    static QuestGiver.QuestCatchable Runaway(string name, Species kind, Colour coat) =>
        new(
            name,
            new(() =>
            {
                // The wide trigger startles it; the small one is what a bite must reach.
                var animal = new Entity(name) { Tag = Tags.QuestAnimal, Layer = Layers.Senses };
                animal.Add(new SphereCollider { Radius = 7, IsTrigger = true });
                var body = animal.Child("Body").With(new SphereCollider { Radius = 0.8f, IsTrigger = true });
                (body.Tag, body.Layer) = (Tags.QuestCatchItem, Layers.Prop);
                // The model is built first because QuestAnimal, added last, needs its animator.
                // The tint then marks the runaway out, such as gold over an arctic hare.
                var model = AnimalModel.Build(kind, Role.Wild, animal);
                model.AddSounds();
                model.View.Tint = coat;
                Effect.Sparkles.Playing(animal);
                return animal.With(new QuestAnimal { myAnimator = model.Animator, rayLayerMask = Layers.LandAndWater });
            })
        );

    static QuestGiver.QuestItem Find(string name, Mesh mesh) =>
        new(
            name,
            new(() =>
            {
                var item = new Entity(name) { Tag = Tags.QuestItem, Layer = Layers.Prop };
                item.With(new SphereCollider { Radius = 1.5f, IsTrigger = true }, new QuestCollectible());
                item.Show(mesh, new Material(Shaders.Lit));
                Effect.Sparkles.Playing(item);
                return item;
            })
        );
}
