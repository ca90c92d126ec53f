using Floe.Content.Effects;

namespace Floe.Content.Bonding;

/// <summary>The quests that members give, in the order of their <see cref="QuestTexts"/>.</summary>
static class Quests
{
    const string Forest = nameof(EnemyBehaviorController.EnemyType.forestAnimal);

    static readonly Colour Offered = Colour.Hex(0xFFB84D);

    static readonly QuestGiver.Target[] Bosses =
    [
        new("Ice Spirit", 0),
        new("Water Spirit", 1),
        new("Rock Spirit", 2),
        new("Flower Spirit", 3),
    ];

    static readonly QuestGiver.KillCollects[] Trophies =
    [
        new("Hare Fur", Forest, [7]),
        new("Feathers", Forest, [2, 8, 13]),
        new("Antlers", Forest, [4, 10]),
        new("Claws", Forest, [3, 6, 12]),
        new("Blubber", Forest, [9, 11]),
    ];

    static readonly QuestGiver.QuestItem[] Finds =
    [
        Find("Cloudberries", QuestFinds.Cloudberries),
        Find("Aurora Crystals", QuestFinds.AuroraCrystal),
        Find("Buried Bones", QuestFinds.OldBone),
        Find("Arctic Poppies", QuestFinds.Poppies),
    ];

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
            allKillCollects = Trophies,
            rayLayerMask = Layers.Land,
            iconPositionMultiplier = 0.2f,
        };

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
