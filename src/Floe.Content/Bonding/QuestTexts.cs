/*
 * Holds the words of the quests in one table, Kinds, and reshapes it into the three arrays that
 * Quests.Giver passes to a member's QuestGiver. Titles, Offers and Endings all follow the order of
 * Kinds, so one index means the same kind of quest in all three. Within a kind, an item's place
 * ties its offer to its thanks and, for four of the six kinds, to an entry in a table of Quests.
 * The match is by position alone, so texts and tables must be changed together.
 */
namespace Floe.Content.Bonding;

/// <summary>What members say about their quests: by kind of quest, and within a kind in the order of its items.</summary>
static class QuestTexts
{
    /// <summary>
    /// The words for losing a race. Endings puts them, as a list of one, beside the thanks of each
    /// kind, so that every QuestDialogue has both lists filled.
    /// </summary>
    const string OutrunText =
        "I could hear you puffing the whole way! Catch your breath, and we'll race again another day.";

    /// <summary>
    /// The items of the first kind line up with Quests.Bosses, the second with Finds, the third
    /// with Trophies and the last with Runaways: the third item of "Lost and Found" speaks of
    /// buried bones, and Finds[2] is "Buried Bones". The treat and race kinds have one item and no
    /// such table. Kinds must also stay above the fields built from it: static fields are
    /// initialised in textual order, and Select would otherwise be given null and throw.
    /// </summary>
    static readonly (string Title, (string Offer, string Thanks)[] Items)[] Kinds =
    [
        (
            "A Restless Spirit",
            [
                (
                    "A bear of glacier ice walks the frozen lake in the north. I haven't slept since I saw its eyes. Will you face it?",
                    "The lake is still again, and so is my heart. Tonight I sleep!"
                ),
                (
                    "A wolf of storm and spray howls among the sea stacks in the west, and the fish have all fled. Drive it off!",
                    "The tide has come back gentle, and the fish with it. You did that!"
                ),
                (
                    "Feel the ground shake? An ox of basalt is stamping in the eastern crater. Stop it before our den falls in!",
                    "Not a tremor since you came back. Even the mountain knows who leads here."
                ),
                (
                    "A stag overgrown with blossom guards a hidden glade in the south. Its vines creep closer every night.",
                    "The vines have let go of the woods. You still have petals in your fur!"
                ),
            ]
        ),
        (
            "Lost and Found",
            [
                (
                    "I dreamed of cloudberries, fat and golden. I've marked on the map where they grow. Would you fetch me some?",
                    "Even sweeter than in my dream! I saved you one. Almost."
                ),
                (
                    "They say bits of the northern lights fall to earth as crystals. I've marked where I saw them land!",
                    "They still glow! Now we have our own little sky inside the den."
                ),
                (
                    "I buried my best bones in very clever places. Too clever. The map shows my best guesses.",
                    "My bones! I'll bury them again somewhere I'm sure to remember."
                ),
                (
                    "The den is so grey. A few yellow poppies would bring the summer in. Look for my marks on the map.",
                    "It smells of summer in here. Thank you for going all that way."
                ),
            ]
        ),
        (
            "The Hunt",
            [
                (
                    "The nights are biting, and nothing lines a bed like hare fur. Will you hunt some arctic hares for me?",
                    "So soft! I may never get up again."
                ),
                (
                    "I'm making a pillow, and I need feathers. Any ptarmigan, puffin or snowy owl will do.",
                    "Enough for a pillow, and one to spare for tickling cubs."
                ),
                (
                    "A strong pack should have antlers to show for it. Bring down some caribou or moose!",
                    "Look at the size of them! Nobody will doubt this pack now."
                ),
                (
                    "Wolves, lynxes and wolverines are prowling our hunting grounds. Bring me their claws, and the rest will learn.",
                    "They'll think twice before they cross our trail again."
                ),
                (
                    "The lean months are coming, and we need fat on our ribs. Hunt some seals or walruses along the coast.",
                    "Let the winter come. We're ready for it!"
                ),
            ]
        ),
        (
            "A Rumbling Tummy",
            [
                (
                    "That noise? That wasn't thunder, that was my stomach. You wouldn't have a treat on you?",
                    "Mmm! It always tastes better when it comes from you."
                ),
            ]
        ),
        (
            "Fastest in the Pack",
            [
                (
                    "You may lead this pack, but I say I'm the faster one. Tap me and choose Race if you dare!",
                    "All I saw was your tail! You've earned the lead, fair and square."
                ),
            ]
        ),
        (
            "Catch Me If You Can",
            [
                (
                    "A golden hare has been making a fool of me for days. I've marked its hideout. One good bite should catch it!",
                    "You caught it! Who's laughing now, hare?"
                ),
                (
                    "A sly fox ran off with my dinner. It's lying low where I marked the map. Run it down and give it a nip!",
                    "That will teach it. My dinner is gone, but my pride is back."
                ),
            ]
        ),
    ];

    /// <summary>
    /// One title for each kind, not for each item, so all five hunts go by the name "The Hunt".
    /// </summary>
    public static readonly string[] Titles = [.. Kinds.Select(kind => kind.Title)];

    /// <summary>
    /// One Dialogue for each kind, with its offers in item order. The lengths differ, as Offers[0]
    /// has four texts and Offers[3] only one, so an item number that is valid for one kind may be
    /// out of range for another.
    /// </summary>
    public static readonly QuestGiver.Dialogue[] Offers =
    [
        .. Kinds.Select(kind => new QuestGiver.Dialogue([.. kind.Items.Select(item => item.Offer)])),
    ];

    /// <summary>Only a race can be failed.</summary>
    public static readonly QuestGiver.QuestDialogue[] Endings =
    [
        .. Kinds.Select(kind => new QuestGiver.QuestDialogue(
            [.. kind.Items.Select(item => item.Thanks)],
            [OutrunText]
        )),
    ];
}
