/*
 * Builds one hidden dialogue for each greeting page and gives them to the sim in reading order.
 * Each has a title, topic cards, a row of dots that marks its place, and a button. The buttons all
 * call the same NextInstruction, so which page follows is up to the sim and not to the page that
 * was pressed.
 */
using Floe.Content.Scenes;

namespace Floe.Content.Interface;

/// <summary>The pages that greet a newcomer.</summary>
static class Instructions
{
    /// <summary>
    /// The dots and the last page's caption follow from this table's length, so a page can be added
    /// here alone. Each has room for three topics.
    /// </summary>
    static readonly (string Title, Topic[] Topics)[] Pages =
    [
        (
            "Welcome to the Arctic",
            [
                new(
                    "paw",
                    "Walk and run",
                    "Move with W A S D or the stick. Hold Shift to run, and press Space to jump."
                ),
                new("mouse", "Look around", "Drag over the world to turn the camera, and use the wheel to zoom."),
                new("dive", "Swim", "Walk into the sea to swim. Hold Q to dive and Space to rise."),
            ]
        ),
        (
            "Stay alive",
            [
                new("bite", "Hunt", "Creep up with Ctrl, then bite with F. Hares make a good first meal."),
                new("meat", "Eat and drink", "Stand by a catch or at the water's edge, and hold E."),
                new(
                    "heart",
                    "Watch your needs",
                    "Dials appear under your health when you are hungry, thirsty or cold."
                ),
            ]
        ),
        (
            "Make your mark",
            [
                new("den", "Find a den", "Open the map with M and head for the nearest question mark."),
                new("pack", "Gather a pack", "From level 5, befriend the wild polar bears that show a blue ring."),
                new("book", "Grow stronger", "Esc opens your skills, your missions and the guide."),
            ]
        ),
    ];

    public static void Build(SceneBuild build) =>
        build.Sim.instructionsPanels = [
            .. Pages.Select(
                (page, index) =>
                {
                    // Made in the Dialogues layer, outside Screen.All, so hiding All leaves these
                    // in place.
                    var backdrop = build.Screen.Dialogues.Backdrop($"Instructions {index + 1}", 0.3f).Hidden();
                    var panel = backdrop.Panel("Page", default, new(640, 520), 26);
                    panel.Text(page.Title, new(0, 212), new(580, 32), TextStyle.Title);
                    // Rows are centred at y 120, 8 and -104; a fourth, at -216, would run into the
                    // dots and the button.
                    foreach (var (row, topic) in page.Topics.Index())
                        topic.Show(panel, new(0, 120 - row * 112), new(584, 102));
                    // The dots are fixed when built: page 2 of 3 has its second, at x -248, in the
                    // accent colour.
                    for (var dot = 0; dot < Pages.Length; dot++)
                        panel.Plate(new(-270 + dot * 22, -206), new(12), dot == index ? Theme.Accent : Theme.Control);
                    var caption = index == Pages.Length - 1 ? "Play" : "Next";
                    panel
                        .TextButton(
                            caption,
                            new(202, -206),
                            new(180, 50),
                            build.Sim.NextInstruction,
                            Key.Enter,
                            accent: true
                        )
                        .Clicking();
                    return backdrop;
                }
            ),
        ];
}
