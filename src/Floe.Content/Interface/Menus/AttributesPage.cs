/*
 * Builds one hidden menu page out of four cards, and hands the widgets whose content changes to
 * the SimManager and the GUIManager through their fields. Presses go the other way, as calls into
 * methods of those two managers. The animal's name and the greying of the spend buttons are
 * instead read from the sim, by functions passed to the widgets. The page is made first because
 * the cards hang from it, and within a card the order of the entries decides both their places and
 * their array indices.
 */
using Floe.Content.Scenes;

namespace Floe.Content.Interface;

/// <summary>The menu's first page: the animal's numbers, its stat points, its powers and its materials.</summary>
static class AttributesPage
{
    public static void Build(SceneBuild build)
    {
        var sim = build.Sim;
        var page = sim.attributesPanel = build.Screen.MenuPage("Attributes page");
        // The four cards fill PageSize to its edges with gaps of 16. This one spans x from -530 to
        // -170, and the next starts at 188 - 342 = -154, so widening one means moving its
        // neighbours.
        BuildNumbers(sim, page.Card("Numbers", new(-350, 0), new(360, 520)));
        BuildTracks(sim, page.Card("Stat points", new(188, 88), new(684, 344)));
        BuildPowers(build.Gui, page.Card("Powers", new(13, -180), new(334, 160)));
        BuildMaterials(sim, build.Gui, page.Card("Materials", new(363, -180), new(334, 160)));
    }

    static void BuildNumbers(SimManager sim, Entity card)
    {
        sim.rankDisplaySprites = [card.Icon("rank0", new(-118, 196), 84)];
        var name = card.Text("", new(50, 212), new(220, 30), TextStyle.Title.Left);
        // The name is fetched anew each frame, so a rename shows without a refresh; a null name
        // becomes an empty label.
        card.EachFrame(() => name.Text = sim.GetPlayerName() ?? "");
        sim.rankLabel = card.Text("", new(50, 180), new(220, 20), TextStyle.Strong.Left.In(Theme.Accent));

        // Shared by the calls to Row below, so their order is the order on the card.
        var row = 0;
        sim.stats_levelLabel = Row("Level", "crown", Theme.Accent);
        sim.stats_experienceLabel = Row("Experience", "star", Theme.Ice);
        sim.stats_healthLabel = Row("Health", "heart", Theme.Health);
        sim.stats_attackLabel = Row("Attack", "bite", Theme.Hunger);
        sim.stats_critLabel = Row("Critical", "target", Theme.Energy);
        sim.stats_dodgeLabel = Row("Dodge", "dodge", Theme.Oxygen);
        sim.stats_defenseLabel = Row("Defense", "shield", Theme.Thirst);
        sim.stats_speedLabel = Row("Speed", "run", Theme.Good);

        Label Row(string caption, string icon, Colour colour)
        {
            // The plate takes the current row and then steps it on: the first lies at y 112 and
            // the eighth at 112 - 7 * 48 = -224. A ninth would lie at -272, beyond the card's
            // lower edge at -260.
            var line = card.Plate(new(0, 112 - row++ * 48), new(328, 42), Theme.Well.WithAlpha(0.3f), 10).Entity;
            line.Icon(icon, new(-140, 0), 22, colour);
            line.Text(caption, new(-62, 0), new(110, 20), TextStyle.Body.Left);
            // Only the value label goes back to the sim; it stays blank until something writes to
            // it.
            return line.Text("", new(74, 0), new(152, 20), TextStyle.Heading.Sized(17).Right);
        }
    }

    static void BuildTracks(SimManager sim, Entity card)
    {
        card.Text("Stat points", new(-168, 140), new(300, 24), TextStyle.Heading.Left);
        // A player who levels up to 2 and finds nothing to spend learns when the points come.
        card.Text("a point at levels 3, 6, 9 …", new(14, 140), new(150, 14), TextStyle.Caption.Left);
        card.Text("to spend", new(204, 140), new(90, 14), TextStyle.Caption.Right);
        sim.statPointsAvailable = card.Plate(new(290, 140), new(60, 32), Theme.Accent)
            .Entity.Text("+0", default, new(50, 20), TextStyle.Heading.In(Theme.Ink));

        // Counts the tracks as they are made. The calls must stay in the order of IncreaseStat1 to
        // IncreaseStat4, because the action is passed in while the number for CanIncreaseStat
        // comes from this count; swapped calls would grey a button by another stat's rule.
        var row = 0;
        (sim.stat_1_IncreaseSprites, sim.stat_1_effectAmountLabel) = Track(
            "Vigour",
            "Health and stamina",
            "heart",
            Theme.Health,
            sim.IncreaseStat1
        );
        (sim.stat_2_IncreaseSprites, sim.stat_2_effectAmountLabel) = Track(
            "Strength",
            "Attack damage",
            "bite",
            Theme.Hunger,
            sim.IncreaseStat2
        );
        (sim.stat_3_IncreaseSprites, sim.stat_3_effectAmountLabel) = Track(
            "Agility",
            "Run and attack speed",
            "run",
            Theme.Good,
            sim.IncreaseStat3
        );
        (sim.stat_4_IncreaseSprites, sim.stat_4_effectAmountLabel) = Track(
            "Cunning",
            "Critical hits and dodging",
            "eye",
            Theme.Energy,
            sim.IncreaseStat4
        );

        (Sprite[], Label) Track(string name, string effect, string icon, Colour colour, Action spend)
        {
            // Numbered from 1, and copied to a local of this call because the greying test below
            // runs later: had it captured row, all four buttons would ask about stat 4.
            var track = ++row;
            var line = card.Plate(new(0, 80 - (track - 1) * 68), new(652, 60), Theme.Well.WithAlpha(0.3f), 12).Entity;
            line.Icon(icon, new(-294, 0), 32, colour);
            line.Text(name, new(-174, 10), new(180, 20), TextStyle.Heading.Sized(17).Left);
            line.Text(effect, new(-174, -12), new(180, 14), TextStyle.Caption.Left);
            // The page clicks for a point spent, and a press with none to spend is silent and greyed.
            line.IconButton($"Raise {name}", "plus", new(294, 0), 42, spend, colour: Theme.Accent)
                .GreyedUnless(() => sim.CanIncreaseStat(track));
            // Ten pips from left to right, at x -50 to -50 + 9 * 26 = 184, so a pip's index is
            // also its place in the line.
            Sprite[] pips =
            [
                .. Enumerable.Range(0, 10).Select(pip => line.Icon("toggleNormal", new(-50 + pip * 26, 0), 30)),
            ];
            return (pips, line.Text("+0", new(234, 0), new(50, 20), TextStyle.Heading));
        }
    }

    static void BuildPowers(GUIManager gui, Entity card)
    {
        card.Text("Spirit powers", new(0, 52), new(294, 24), TextStyle.Heading.Left);
        (string Name, Action Tip)[] powers =
        [
            ("Icy Veins", gui.BossPowerTip0),
            ("Wind Walker", gui.BossPowerTip1),
            ("Rock Smash", gui.BossPowerTip2),
            ("Flower Power", gui.BossPowerTip3),
        ];
        // The index ties together a power's tip, its "boss" icon and its slot in the array, so an
        // entry can't be moved alone. Four icons 78 apart run from -117 to 117, which centres them
        // on the card.
        gui.bossPowerSprites =
        [
            .. powers.Select(
                (power, i) =>
                {
                    // Starts out dim and half transparent; the sim's side gets the sprite itself,
                    // through the returned icon, to recolour it.
                    var icon = card.Icon($"boss{i}", new(-117 + i * 78, -4), 60, new Colour(0.42f, 0.47f, 0.58f, 0.7f));
                    icon.Tappable(power.Name, power.Tip).Clicking();
                    card.Text(power.Name, new(-117 + i * 78, -52), new(64, 28), TextStyle.Caption.Sized(12));
                    return icon;
                }
            ),
        ];
    }

    static void BuildMaterials(SimManager sim, GUIManager gui, Entity card)
    {
        card.Text("Materials", new(0, 52), new(294, 24), TextStyle.Heading.Left);
        (string Name, Action Tip)[] materials =
        [
            ("Fur", gui.ShowMaterialTooltip0),
            ("Feathers", gui.ShowMaterialTooltip1),
            ("Wood", gui.ShowMaterialTooltip2),
            ("Stone", gui.ShowMaterialTooltip3),
        ];
        // Laid out like the powers, but the array keeps the count labels, not the icons. The index
        // again picks both the art and the slot, so "Wood" must stay third to match
        // "collectableMat2".
        sim.collectedMaterialLabels =
        [
            .. materials.Select(
                (material, i) =>
                {
                    card.Icon($"collectableMat{i}", new(-117 + i * 78, -4), 50)
                        .Tappable(material.Name, material.Tip)
                        .Clicking();
                    return card.Text("x0", new(-117 + i * 78, -52), new(64, 20), TextStyle.Strong);
                }
            ),
        ];
    }
}
