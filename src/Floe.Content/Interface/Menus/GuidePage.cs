/*
 * Turns a fixed table of chapters into the guide's page: a column of tabs on the left and, for
 * each chapter, a hidden leaf of topic cards on the right. Build pairs chapters with the sim's
 * ShowInfo methods by position and gives the sim the leaves in the same order. Pressing a tab only
 * calls the sim, and the tab looks at its own leaf to learn whether it is the open one. The text
 * is therefore edited in the table alone, but a new chapter also needs an action.
 */
using Floe.Content.Scenes;

namespace Floe.Content.Interface;

/// <summary>The information book, in six chapters.</summary>
static class GuidePage
{
    /// <summary>
    /// A chapter's position here is its identity: it picks the tab's height, the action in Build
    /// and the index in the sim's array. Each chapter has four topics, which is as many as a leaf
    /// has room for.
    /// </summary>
    static readonly (string Title, string Icon, Topic[] Topics)[] Chapters =
    [
        (
            "Controls",
            "mouse",
            [
                new(
                    "paw",
                    "Moving",
                    "W A S D, the arrows or the stick move you. Hold Shift to run and Ctrl to creep. Space jumps."
                ),
                new(
                    "mouse",
                    "Looking",
                    "Drag over the world to turn the camera. The wheel, or a pinch, moves it closer and further."
                ),
                new(
                    "dive",
                    "Swimming and flying",
                    "Hold Q to dive and Space to rise. Birds take flight and land with V."
                ),
                new(
                    "hand",
                    "Acting",
                    "Every button shows its key. When a prompt appears, hold E until its ring is full."
                ),
            ]
        ),
        (
            "Survival",
            "heart",
            [
                new(
                    "meat",
                    "Hunger and thirst",
                    "A dial appears when a need falls below half. Eat what you catch and drink at the water's edge. An empty dial drains your health."
                ),
                new(
                    "bolt",
                    "Energy",
                    "Running spends energy, and without it you cannot act. Ease off for a moment and it returns."
                ),
                new("flame", "Warmth", "Snowstorms on the ice chill you. Shelter in a den or by a campfire."),
                new(
                    "bubbles",
                    "Air",
                    "Under water you have about three minutes. One breath at the surface fills your lungs."
                ),
            ]
        ),
        (
            "Hunting",
            "bite",
            [
                new(
                    "exclamation",
                    "Stalking",
                    "The ring over an animal fills as it notices you. Move slowly to keep it calm. Red animals fight, amber ones flee."
                ),
                new(
                    "bite",
                    "Fighting",
                    "F bites and locks on, G swipes and R roars to stun. Tab switches target and X lets go."
                ),
                new(
                    "dodge",
                    "Dodging",
                    "When an arrow flashes during a fight, push the stick that way to slip the blow."
                ),
                new(
                    "track",
                    "Tracking",
                    "T points you to the nearest animal. Sniff out scents on the ground to follow their trail."
                ),
            ]
        ),
        (
            "The pack",
            "pack",
            [
                new(
                    "bond",
                    "Recruiting",
                    "From level 5, approach a wild animal with a blue ring, tap the heart and win its challenge."
                ),
                new(
                    "clean",
                    "Bonding",
                    "Tap a member to clean, feed, play, sing or race. Affinity, trust and maturity grow between you."
                ),
                new(
                    "egg",
                    "Raising young",
                    "A pair that is close enough can breed from the relationships page. The young grow up as the months pass."
                ),
                new(
                    "crown",
                    "Leading",
                    "Up to five members hunt at your side. They share your experience, and you can play as them."
                ),
            ]
        ),
        (
            "Dens",
            "den",
            [
                new(
                    "den",
                    "Finding a den",
                    "Question marks on the map are dens that you have not found yet. Mark one to make it your home."
                ),
                new("map", "Fast travel", "Open the map with M and tap a discovered den to go there at once."),
                new(
                    "build",
                    "Building",
                    "Gather fur, feathers, wood and stone, and build with them at the places marked in your den."
                ),
                new(
                    "sleep",
                    "Resting",
                    "Inside a den, Z puts the whole pack to sleep. After a death you wake at home."
                ),
            ]
        ),
        (
            "Spirits",
            "sparkle",
            [
                new(
                    "boss0",
                    "Ice Spirit",
                    "A bear of glacier ice, on the frozen lake in the north. It grants Icy Veins."
                ),
                new(
                    "boss1",
                    "Water Spirit",
                    "A wolf of storm and spray, among the sea stacks of the shore. It grants Wind Walker."
                ),
                new("boss2", "Rock Spirit", "An ox of basalt, in a crater of the ashlands. It grants Rock Smash."),
                new(
                    "boss3",
                    "Flower Spirit",
                    "A stag in blossom, in a hidden glade of the tundra. It grants Flower Power."
                ),
            ]
        ),
    ];

    public static void Build(SceneBuild build)
    {
        var sim = build.Sim;
        // The page starts hidden, and the sim gets it through this field, as it gets the leaves
        // below.
        var page = sim.infoPanel = build.Screen.MenuPage("Guide page");
        // One action for each chapter, in the table's order. A seventh chapter without a seventh
        // action would fail with an index out of range while the page is being built, and a
        // swapped pair would make two tabs call each other's method.
        Action[] show = [sim.ShowInfo1, sim.ShowInfo2, sim.ShowInfo3, sim.ShowInfo4, sim.ShowInfo5, sim.ShowInfo6];
        // The spread runs the selection at once, so the tabs and leaves exist by the time Build
        // returns, and the array's index equals the chapter's.
        sim.info_subPanels =
        [
            .. Chapters.Select(
                (chapter, i) =>
                {
                    // Every leaf starts hidden and shares one place, so at most one should be
                    // switched on at a time. Shifted right by 112, cards 836 wide span x from -306
                    // to 530, the page's right edge, which leaves 16 beside the tabs, whose right
                    // edge is at -322.
                    var leaf = page.Group($"{chapter.Title} chapter", new(112, 0)).Hidden();
                    // Tabs go down in steps of 60: the first at y 234, the sixth at 234 - 5 * 60 =
                    // -66. The last argument is a test, not a value, so the tab follows its leaf
                    // however that was switched. Each pass captures its own leaf, so no tab reads
                    // another's.
                    page.Tab(chapter.Title, chapter.Icon, new(-426, 234 - i * 60), new(208, 52), show[i], () =>
                        leaf.IsSwitchedOn
                    );
                    // Index pairs each topic with its row from 0. The cards are centred at y 199,
                    // 66, -67 and -200; with a height of 122 and steps of 133 that leaves 11
                    // between them. A fifth would be centred at -333, well below the page.
                    foreach (var (row, topic) in chapter.Topics.Index())
                        topic.Show(leaf, new(0, 199 - row * 133), new(836, 122));
                    // The tab belongs to the page and not to the leaf, so it stays in view while
                    // its leaf is hidden.
                    return leaf;
                }
            ),
        ];
    }
}
