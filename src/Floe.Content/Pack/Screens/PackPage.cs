/*
 * Builds the menu's pack page and stores its parts on SimManager and GUIManager. The tab buttons
 * and the two animal columns belong to the page itself, while the hunters, relationships and
 * customisation bodies are separate groups that start hidden and are reached through the Show
 * methods on SimManager. Animals are known by an id from 0 to 9, hunters by a spot from 0 to 4,
 * and the arrays filled here rely on that order. Lock is shared: it covers a square of whatever
 * size it is given.
 */
namespace Floe.Content.Pack;

/// <summary>The pack page of the menu: its tabs, the two columns of animals, and the hunting pack.</summary>
static class PackPage
{
    public static void Build(SceneBuild build)
    {
        var (sim, gui) = (build.Sim, build.Gui);
        var page = sim.packPanel = build.Screen.MenuPage("Pack page");
        var size = new Vector2(180, 38);
        sim.wolfpackMenuButtons =
        [
            page.Tab("Customise", "brush", new(-188, 236), size, sim.ShowCustomizationPanel),
            page.Tab("Hunting pack", "pack", new(0, 236), size, sim.ShowCompanionsPanel),
            page.Tab("Relationships", "heart", new(188, 236), size, sim.ShowRelationshipsPanel),
        ];
        AddAnimalColumns(page, sim, gui);
        // Each body is stored on SimManager as it is passed on, so the field is set before the
        // builder runs.
        AddHunters(sim.companionsPanel = page.Group("Hunters").Hidden(), gui);
        RelationshipsTab.Build(build, sim.relationshipsPanel = page.Group("Relations").Hidden());
        CustomiseTab.Build(build, sim.customizationPanel = page.Group("Customisation").Hidden());
    }

    static void AddAnimalColumns(Entity page, SimManager sim, GUIManager gui)
    {
        // The index in this list is the animal's id, used below for its column, row, name and tap.
        Action[] picks =
        [
            gui.DisplayInfoAnimal0,
            gui.DisplayInfoAnimal1,
            gui.DisplayInfoAnimal2,
            gui.DisplayInfoAnimal3,
            gui.DisplayInfoAnimal4,
            gui.DisplayInfoAnimal5,
            gui.DisplayInfoAnimal6,
            gui.DisplayInfoAnimal7,
            gui.DisplayInfoAnimal8,
            gui.DisplayInfoAnimal9,
        ];
        var columns = sim.animalSelectPanels = [page.Group("Left", new(-486, 0)), page.Group("Right", new(486, 0))];
        // Five wells to a column, 92 apart. Animal 7 goes to column 7 / 5 = 1, row 7 % 5 = 2, so
        // its y is 160 - 184 = -24.
        Entity[] wells =
        [
            .. picks.Select(
                (_, id) => columns[id / 5].Plate(new(0, 160 - id % 5 * 92), new(80), Theme.Well, 16).Entity
            ),
        ];
        // Animal 0 has no lock, so this array runs one behind the ids: lock 0 covers animal 1 and
        // takes mateunlockLevels[0]. Nine levels are read.
        sim.packspotLockObjects = [.. wells.Skip(1).Select((well, slot) => Lock(well, sim.mateunlockLevels[slot], 80))];
        // The filled frame is a sibling of the lock inside the well, so either can be shown
        // without the other.
        sim.packspotFilledPanels =
        [
            .. wells.Select(
                (well, id) =>
                    well.Plate(default, new(80), Theme.Control, 16)
                        .Tappable($"Animal {id}", picks[id])
                        .Clicking()
                        .Entity
            ),
        ];
        sim.packspotAnimalIcons = [.. sim.packspotFilledPanels.Select(frame => frame.Icon(" ", new(0, 8), 58))];
        foreach (var (id, frame) in sim.packspotFilledPanels.Index())
        {
            var name = frame.Text("", new(0, -29), new(72, 14), TextStyle.Caption.In(Colour.White));
            // The name is read again each frame, so a rename or a new animal appears without an
            // event. Each pass of the loop has its own id and label for the callback to keep.
            frame.EachFrame(() => name.Text = sim.GetAnimalName(id));
        }
    }

    /// <summary>Covers a square choice until a level is reached.</summary>
    public static Entity Lock(Entity over, int level, float size)
    {
        // Everything is a share of the size, so the cover fits other squares too. At 80 the corner
        // is 16, the same as the wells, and the icon is 28.8.
        var cover = over.Plate(default, new(size), Theme.Ink.WithAlpha(0.72f), size / 5, "Lock");
        // Keeps taps from reaching the choice beneath; without it the lock would be only a
        // picture.
        cover.BlocksTouches = true;
        cover.Entity.Icon("lock", new(0, size * 0.14f), size * 0.36f, Theme.Muted);
        cover.Entity.Text($"Lv {level}", new(0, size * -0.24f), new(size - 6, 14), TextStyle.Caption);
        return cover.Entity;
    }

    static void AddHunters(Entity tab, GUIManager gui)
    {
        var leader = tab.Card("Leader", new(-215, 120), new(410, 150));
        gui.companions_PlayerSprite = leader.Icon(" ", new(-120, 0), 120);
        gui.companions_PlayerManeSprite = leader.Icon(" ", new(-120, 0), 120);
        leader.Text("LEADER", new(70, 22), new(220, 16), TextStyle.Caption.Left);
        gui.companions_PlayerNameLabel = leader.Text("", new(70, -8), new(220, 34), TextStyle.Title.Left);

        var strength = tab.Card("Strength", new(215, 120), new(410, 150));
        strength.Text("PACK STRENGTH", new(0, 48), new(300, 16), TextStyle.Caption);
        gui.companions_PackStrengthLabel = strength.Text(
            "",
            new(0, 4),
            new(300, 56),
            TextStyle.Title.Sized(48).In(Theme.Accent)
        );
        gui.companions_PackRewardLabel = strength.Text("", new(0, -44), new(300, 20), TextStyle.Strong);

        // The two lists pair by position although their names count differently: SelectSpot1 and
        // RemoveHunter0 both belong to spot 0.
        Action[] selects = [gui.SelectSpot1, gui.SelectSpot2, gui.SelectSpot3, gui.SelectSpot4, gui.SelectSpot5];
        Action[] removes =
        [
            gui.RemoveHunter0,
            gui.RemoveHunter1,
            gui.RemoveHunter2,
            gui.RemoveHunter3,
            gui.RemoveHunter4,
        ];
        // Spots are centred on the middle one: i - 2 runs from -2 to 2, giving x from -342 to 342.
        // At 156 wide and 171 apart they leave 15 between them.
        var spots = gui.companions_mateSpotTransforms = [
            .. selects.Select(
                (select, i) =>
                    tab.Plate(new((i - 2) * 171, -70), new(156, 180), Theme.Card, 14)
                        .Tappable($"Spot {i + 1}", select)
                        .Clicking()
                        .Entity
            ),
        ];
        gui.companions_MateSprites = [.. spots.Select(spot => spot.Icon(" ", new(0, 18), 116))];
        gui.companions_MateManeSprites = [.. spots.Select(spot => spot.Icon(" ", new(0, 18), 116))];
        gui.companions_MateNameLabels =
        [
            .. spots.Select(spot => spot.Text("--", new(0, -62), new(140, 22), TextStyle.Heading)),
        ];
        // A single marker serves all five spots and starts at the tab's centre. It is 6 larger
        // than a spot each way, so its ring of 3 runs just outside the card.
        gui.companions_HighlightSprite = tab.Plate(default, new(162, 186), Theme.Accent, 17);
        gui.companions_HighlightSprite.RingWidth = 3;
        // Hung on the tab, not on the spots, so hiding a button leaves its spot alone. The x must
        // stay the same as the spot's; the top edge lies 11 below the card.
        gui.companions_removeButtons =
        [
            .. removes.Select(
                (remove, i) =>
                    tab.TextButton("Remove", new((i - 2) * 171, -188), new(130, 34), remove).Clicking().Entity.Hidden()
            ),
        ];
        tab.Text(
            "Choose a spot, then an animal. Hunters that you are fond of make a stronger pack.",
            new(0, -234),
            new(820, 18),
            TextStyle.Caption
        );
    }
}
