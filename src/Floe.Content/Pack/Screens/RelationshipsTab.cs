/*
 * Lays out the relationships tab: a profile card on each side, three meters and the breed button
 * between them, and a question to confirm a release. The layout does no work of its own; it stores
 * labels, sliders and sprites on GUIManager and wires taps to its methods. Wherever there is one
 * element for each side, the left comes first. The release question is built outside the tab,
 * among the screen's dialogues, and starts hidden like the release buttons and the highlight.
 */
namespace Floe.Content.Pack;

/// <summary>Two profiles side by side, with what lies between the two animals in the middle.</summary>
static class RelationshipsTab
{
    public static void Build(SceneBuild build, Entity tab)
    {
        var gui = build.Gui;
        var left = tab.Plate(new(-288, -26), new(290, 450), Theme.Card, 14)
            .Tappable("Left side", gui.DisplayInfoLeftSide)
            .Entity;
        var right = tab.Plate(new(288, -26), new(290, 450), Theme.Card, 14)
            .Tappable("Right side", gui.DisplayInfoRightSide)
            .Entity;
        // Index 0 is the left card and 1 the right; the release buttons below keep the same order.
        gui.animalProfileElements = [Profile(left), Profile(right)];
        gui.relaseButtons =
        [
            Release(left, "Release left", gui.PromptReleaseLeftAnimal),
            Release(right, "Release right", gui.PromptReleaseRightAnimal),
        ];

        // The rules put the marker at (±257, -92), which this frame stretches onto the two cards.
        var frame = tab.Group("Marker", new(0, 66));
        // 257 × 288 / 257 = 288, the x of the cards, and 66 - 92 = -26 is their y.
        frame.LocalScale = new(288f / 257, 1, 1);
        // The width is divided by the frame's stretch so that it comes out at 294 on screen. That
        // is 4 more than the card, as is the height of 454, leaving room for a ring of 2 all
        // round.
        gui.sideHighlightSprite = frame.Plate(new(-257, -92), new(294 / frame.LocalScale.X, 454), Theme.Accent, 15);
        gui.sideHighlightSprite.RingWidth = 2;

        // Stored on GUIManager while still empty; the three meters below then fill in the same
        // object.
        var pair = gui.animalRelationshipElements = new();
        (pair.affinitySlider, pair.affinityCountLabel) = Meter(
            tab,
            "Affinity",
            "heart",
            140,
            Theme.Health,
            gui.ShowAffinityTooltip
        );
        (pair.trustSlider, pair.trustCountLabel) = Meter(tab, "Trust", "shield", 50, Theme.Ice, gui.ShowTrustTooltip);
        (pair.maturitySlider, pair.maturityCountLabel) = Meter(
            tab,
            "Maturity",
            "clock",
            -40,
            Theme.Good,
            gui.ShowMaturityTooltip
        );
        // The sprite and the caption are handed over separately, so both the look and the wording
        // can change. First throws if the button holds no label.
        var breed = tab.TextButton("Breed", new(0, -140), new(180, 48), gui.BreedAnimals, accent: true).Entity;
        (gui.breedSprite, gui.breedText) = (breed.Get<Sprite>(), breed.All<Label>().First());

        gui.releasePromptPanel = build.Screen.Dialogues.Backdrop("Release question").Hidden();
        var question = gui.releasePromptPanel.Panel("Panel", default, new(480, 210));
        gui.releasePromptText = question.Text("", new(0, 34), new(420, 90), TextStyle.Heading);
        // Escape is bound to keeping the animal, and the accent is here too, so the key that
        // dismisses the question cannot release anyone.
        question
            .TextButton("Keep", new(-105, -58), new(180, 46), gui.CancelRelease, Key.Escape, accent: true)
            .Clicking();
        question.TextButton("Release", new(105, -58), new(180, 46), gui.ReleaseCurrentAnimal);

        var highlight = tab.Plate(default, new(64), Theme.Accent);
        (highlight.RingWidth, highlight.Glow) = (3, new(10, Theme.Accent.WithAlpha(0.6f)));
        // One glowing marker, 64 square, made at the tab's centre; it has to be moved as well as
        // shown.
        gui.buttonHighlightEffect = highlight.Entity.Hidden();
    }

    /// <summary>
    /// Both buttons read "Release", so the entity's name is what tells them apart. Each is a child
    /// of its card and starts hidden.
    /// </summary>
    static Entity Release(Entity card, string name, Action ask)
    {
        var button = card.TextButton("Release", new(0, -196), new(140, 34), ask).Clicking().Entity;
        button.Name = name;
        return button.Hidden();
    }

    /// <summary>
    /// Both cards get the same layout, since every position is relative to the card passed in.
    /// Facts step down by 22 and traits by 27, so a new row means moving those below it.
    /// </summary>
    static GUIManager.AnimalProfile Profile(Entity card)
    {
        return new()
        {
            animPic = card.Icon(" ", new(-84, 164), 96),
            manePic = card.Icon(" ", new(-84, 164), 96),
            nameLabel = card.Text("--", new(54, 164), new(160, 32), TextStyle.Title.Left),
            ageLabel = Fact("Age", 104),
            genderLabel = Fact("Gender", 82),
            weightLabel = Fact("Weight", 60),
            joinedLabel = Fact("Joined", 38),
            lineageLabel = Fact("Parents", 16),
            moodLabel = Fact("Mood", -6),
            loyaltySlider = Trait("Loyalty", -42),
            courageSlider = Trait("Courage", -69),
            cunningSlider = Trait("Cunning", -96),
            kindnessSlider = Trait("Kindness", -123),
            sociabilitySlider = Trait("Sociability", -150),
        };

        // Only the value label is returned; the caption is fixed text that nothing updates later.
        // The value reads "--" until it is filled.
        Label Fact(string name, float y)
        {
            card.Text(name, new(-76, y), new(96, 18), TextStyle.Caption.Left);
            return card.Text("--", new(50, y), new(148, 20), TextStyle.Strong.Right);
        }

        // As with Fact, the caption is left behind and only the part that changes, the bar, is
        // returned.
        Slider Trait(string name, float y)
        {
            card.Text(name, new(-76, y), new(96, 18), TextStyle.Caption.Left);
            return card.Bar(name, new(46, y), new(156, 12), Theme.Accent);
        }
    }

    /// <summary>
    /// Builds one card of the middle column and returns the two parts that change. Callers place
    /// the cards 90 apart; at 76 high, that leaves 14 between them. Tapping anywhere on the card
    /// runs the explanation.
    /// </summary>
    static (Slider, Label) Meter(Entity tab, string name, string icon, float y, Colour colour, Action explain)
    {
        var card = tab.Plate(new(0, y), new(250, 76), Theme.Card, 14).Tappable(name, explain).Entity;
        card.Icon(icon, new(-96, 14), 24, colour);
        card.Text(name, new(-20, 14), new(116, 20), TextStyle.Strong.Left);
        return (
            card.Bar("Bar", new(0, -16), new(218, 14), colour),
            card.Text("0%", new(76, 14), new(64, 20), TextStyle.Heading.Right)
        );
    }
}
