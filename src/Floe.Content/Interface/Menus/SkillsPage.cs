/*
 * Lays out the skills page: three tabs, a card for each tree with its ten skills on a path, and a
 * side card for the chosen skill. Build creates the hidden tree cards, then the tabs, and has
 * BuildPath fill each card and return the entries that the simulation keeps. The choice itself
 * lives in the simulation as curSkillType and curSkillNumber, both counted from 1. Taps go through
 * DisplaySkillInfo, and the halos read those two values on each frame, so the page stores no
 * selection of its own.
 */
using Floe.Content.Scenes;

namespace Floe.Content.Interface;

/// <summary>The three skill trees, each a winding path of ten, and the card of the chosen skill.</summary>
static class SkillsPage
{
    public static void Build(SceneBuild build)
    {
        var sim = build.Sim;
        var page = sim.skillPanel = build.Screen.MenuPage("Skills page");
        // Paired by index with SkillTree.All, as are the three upgrade fields set further down. A
        // fourth tree would need a method here and a field there.
        Action[] show = [sim.ShowSkills1, sim.ShowSkills2, sim.ShowSkills3];
        sim.skillSubPanels =
        [
            .. SkillTree.All.Select(tree => page.Card($"{tree.Name} tree", new(-180, -28), new(700, 464)).Hidden()),
        ];
        sim.skillSubPanels[0].SetActive(true);

        var rows = SkillTree
            .All.Select(
                (tree, i) =>
                {
                    // The tab takes its lit state from the card being switched on, not from a flag
                    // of its own, so it also follows a change made elsewhere.
                    var tab = page.Tab(tree.Name, tree.IconName, new(-416 + i * 236, 238), new(228, 44), show[i], () =>
                            sim.skillSubPanels[i].IsSwitchedOn
                        )
                        .Clicking();
                    // Opening a tree also chooses its first skill, so the side card does not go on
                    // describing a skill of the tree just left.
                    tab.Clicked += () => sim.DisplaySkillInfo(i + 1, 1);
                    return BuildPath(sim, sim.skillSubPanels[i], tree, i + 1);
                }
            )
            .ToArray();
        (sim.skill1Upgrades, sim.skill2Upgrades, sim.skill3Upgrades) = (rows[0], rows[1], rows[2]);

        var card = page.Card("Skill", new(358, 0), new(344, 520));
        card.Text("Skill points", new(-42, 226), new(220, 24), TextStyle.Heading.Left);
        sim.skillPointsAvailableLabel = card.Plate(new(122, 226), new(60, 32), Theme.Accent)
            .Entity.Text("+0", default, new(50, 20), TextStyle.Heading.In(Theme.Ink));
        var disc = card.Plate(new(0, 116), new(124), Theme.Control);
        (disc.Shade, disc.Border) = (Theme.Shade, new(3, Theme.Accent));
        sim.curSkillIcon = disc.Entity.Icon(" ", default, 76);
        sim.curSkillTitleLabel = card.Text("", new(0, 20), new(304, 28), TextStyle.Title.Sized(24));
        sim.curSkillDescriptionLabel = card.Text("", new(0, -84), new(296, 150), TextStyle.Body.Top);
        // Silent of itself: the page clicks only when a skill is unlocked, and greys it while none can be.
        var unlock = card.TextButton("unlock", new(0, -210), new(240, 52), sim.UnlockCurrentSkill)
            .GreyedUnless(() => sim.CanIncreaseSkill(sim.curSkillType))
            .Entity;
        // Children[0] relies on the button's caption being its first child; a child put in before
        // it would be taken for the label.
        sim.skillIncreaseButton = new()
        {
            backgroundImage = unlock.Get<Sprite>(),
            signLabel = unlock.Children[0].Get<Label>(),
        };
        // The side card is built with blank texts, so it is filled from the current choice
        // whenever the page shows.
        page.Add(new WhenShown(() => sim.DisplaySkillInfo(sim.curSkillType, sim.curSkillNumber)));
    }

    static SimManager.SkillClass[] BuildPath(SimManager sim, Entity card, SkillTree tree, int treeNumber)
    {
        card.Text(
            "Skills unlock in order. A golden ring marks an ability with a button of its own.",
            new(0, -204),
            new(660, 14),
            TextStyle.Caption
        );
        // Starts at 1 because an arrow joins a skill to the one before it: ten skills make nine
        // arrows.
        for (var entry = 1; entry < tree.Skills.Length; entry++)
        {
            var (from, to) = (PlaceOf(entry - 1), PlaceOf(entry));
            // The height changes just once, from entry 4 to entry 5. Both have x = 272, so a
            // single arrow down fits there.
            if (from.Y != to.Y)
                card.Icon("down", new(from.X, 8), 26, Theme.Muted);
            else
                card.Icon(to.X > from.X ? "right" : "left", (from + to) / 2, 22, Theme.Muted);
        }

        return
        [
            .. tree.Skills.Select(
                (skill, entry) =>
                {
                    // 104 across against the disc's 88, so the ring stands 8 clear of the disc all
                    // round.
                    var halo = card.Plate(PlaceOf(entry), new(104), Colour.White);
                    halo.RingWidth = 3;
                    halo.Entity.EachFrame(() =>
                        halo.Enabled = sim.curSkillType == treeNumber && sim.curSkillNumber == entry + 1
                    );
                    var disc = card.Plate(PlaceOf(entry), new(88), tree.Colour);
                    (disc.Shade, disc.Border) = (
                        Theme.Shade,
                        tree.Abilities.Contains(skill) ? new(3, Theme.Accent) : Theme.Rim
                    );
                    disc.Tappable($"Skill {treeNumber}-{entry + 1}", () => sim.DisplaySkillInfo(treeNumber, entry + 1))
                        .Clicking();
                    var icon = disc.Entity.Icon(skill.Name, default, 52);
                    // The disc follows the alpha of the icon that is returned below as skillIcon:
                    // whatever dims that icon darkens the disc too, with no second state to keep
                    // in step.
                    disc.Entity.EachFrame(() => disc.Colour = icon.Alpha < 1 ? Colour.Hex(0x24436E) : tree.Colour);
                    card.Text(
                        skill.Name,
                        PlaceOf(entry) - new Vector2(0, 68),
                        new(128, 14),
                        TextStyle.Strong.Sized(14)
                    );
                    return new SimManager.SkillClass
                    {
                        skillIcon = icon,
                        skillName = skill.Name,
                        skillDescription = skill.Description,
                    };
                }
            ),
        ];
    }

    /// <summary>
    /// Entries 0 to 4 run left to right along the top and 5 to 9 come back right to left below, so
    /// entry 5 lies right under entry 4 and entry 9 under entry 0. An eleventh skill would land at
    /// x = -408, outside the card, whose half width is 350.
    /// </summary>
    static Vector2 PlaceOf(int entry) => entry < 5 ? new(-272 + entry * 136, 132) : new(272 - (entry - 5) * 136, -72);
}
