/*
 * Builds the HUD strip for the hunting pack and hands its parts to SimManager, which keeps them in
 * arrays. Build first makes five hidden plates, one for each spot, then hangs portraits and level
 * labels on them, so position in those arrays means the same spot. Health bars, revive timers and
 * names sit in separate hidden status groups, indexed by slot. Last come the formation buttons,
 * whose taps call SimManager and whose borders follow its FormationChanged event.
 */
namespace Floe.Content.Pack;

/// <summary>The hunting pack down the left edge of the HUD, with the formation buttons beside it.</summary>
static class HuntersHud
{
    public static void Build(SceneBuild build)
    {
        var sim = build.Sim;
        var edge = build.Screen.Gauges.Anchored("Hunting pack", -1, 1);
        // Order matters: the index of each action becomes the spot that Panel uses for the plate's
        // place and name.
        Action[] playAs = [sim.PlayAsDog1, sim.PlayAsDog2, sim.PlayAsDog3, sim.PlayAsDog4, sim.PlayAsDog5];
        var panels = sim.mateFilledPanels = [.. playAs.Select((swap, spot) => Panel(edge, spot, swap))];
        sim.mate_pictureSprites = [.. panels.Select(panel => panel.Icon(" ", new(-56, 0), 40))];
        sim.mate_manepictureSprites = [.. panels.Select(panel => panel.Icon(" ", new(-56, 0), 40))];
        sim.mate_levelLabel =
        [
            .. panels.Select(panel =>
                panel.Text("", new(56, 8), new(30, 16), TextStyle.Caption.In(Theme.Accent).Right)
            ),
        ];

        // These groups are children of the edge, not of the plates, and number
        // SimManager.MateSlots rather than five. Do not index them by spot.
        var status = sim.mateStatusPanels = [
            .. Enumerable.Range(0, SimManager.MateSlots).Select(_ => edge.Group("Status").Hidden()),
        ];
        sim.mateHealthSlider =
        [
            .. status.Select(panel => panel.Bar("Health", new(20, -9), new(102, 8), Theme.Health, 1)),
        ];
        sim.mateDeathTimers = [.. status.Select((panel, slot) => ReviveTimer(build.Managers, panel, slot))];
        // Adds to the labels already in the array instead of replacing them, so the status names
        // start after whatever was there. Running this twice would append a second set.
        sim.animalNameLabels =
        [
            .. sim.animalNameLabels,
            .. status.Select(panel => panel.Text("", new(6, 8), new(74, 16), TextStyle.Caption.In(Colour.White).Left)),
        ];
        AddFormationButtons(edge, sim);
    }

    static Entity Panel(Entity edge, int spot, Action swap)
    {
        // Plates are 44 high and step down by 48, which leaves a gap of 4: spot 0 is at -214 and
        // spot 4 at -406, above the formation row at -452.
        var plate = edge.Plate(new(96, -214 - spot * 48), new(164, 44), Theme.Panel.WithAlpha(0.75f));
        plate.Border = Theme.Rim;
        return plate.Tappable($"Play as {spot + 1}", swap).Entity.Hidden();
    }

    /// <summary>
    /// The timer component sits on its own entity under the managers and only holds references to
    /// the dial, so the dial can be shown or hidden apart from it.
    /// </summary>
    static Entity ReviveTimer(Entity managers, Entity status, int slot)
    {
        var dial = status.Plate(new(-56, 0), new(42), Theme.Ink.WithAlpha(0.85f)).Entity.Hidden();
        var sweep = dial.Plate(default, new(42), Theme.Bad);
        (sweep.RingWidth, sweep.FillMode) = (3, FillMode.Clockwise);
        // The group turns about the dial's centre. Its dot is 19.5 out, the middle of the ring:
        // radius 21 less half the ring width of 3.
        var hand = dial.Group("Hand");
        hand.Plate(new(0, 19.5f), new(6), Colour.White);
        var label = dial.Text("", default, new(36, 16), TextStyle.Caption.In(Colour.White));
        return managers
            .Child("Revive timer")
            .Hidden()
            .With(
                new MateDeathTimer
                {
                    mateIndex = slot,
                    dial = dial,
                    timerSprite = sweep,
                    timerHand = hand,
                    timerLabel = label,
                }
            );
    }

    /// <summary>One button that springs open into the formations, and folds them away again by itself.</summary>
    static void AddFormationButtons(Entity edge, SimManager sim)
    {
        const float Spacing = 33;
        var row = edge.Group("Formations", new(30, -452));
        // Made before the opener, whose tap needs menu.ExpandMenu; the menu's own references are
        // filled in once the buttons exist.
        var menu = row.Add(new SpringMenu());
        var opener = row.IconButton("Formations", "pack", default, 30, menu.ExpandMenu).Clicking();

        // The four formations come in the order of Formations.All, with "no formation" last. The
        // names below are looked up by the same index, so that list must be at least as long as
        // this one.
        Action[] calls = [sim.SetFormation1, sim.SetFormation2, sim.SetFormation3, sim.SetFormation4, sim.NoFormation];
        var names = Formations.All.Select(formation => formation.Name).Append("No formation").ToArray();
        var buttons = new Entity[calls.Length];
        for (var i = 0; i < calls.Length; i++)
        {
            // A copy for this pass. The loop has a single i, which would have moved on to 5 by the
            // time a button is tapped.
            var call = calls[i];
            var icon = i < Formations.All.Length ? " " : "close";
            buttons[i] = row.IconButton(names[i], icon, default, 30, () =>
                {
                    call();
                    menu.CollapseMenu();
                })
                .Clicking()
                .Entity;
            if (i < Formations.All.Length)
            {
                buttons[i].Plate(default, new(5), Theme.Accent);
                for (var slot = 0; slot < 4; slot++)
                    buttons[i].Plate(Formations.All[i].PlaceOf(slot) * 1.7f, new(4), Colour.White);
            }
            buttons[i].Hidden();
        }
        menu.myCollider = opener;
        // The opener comes first here but has no tween, so button i is object i + 1 and tween i.
        menu.menuTweenObjects = [opener.Entity, .. buttons];
        // Each button slides to its own multiple of Spacing: the first to 33, the fifth to 165,
        // clear of the opener at 0.
        menu.menuTweens =
        [
            .. buttons.Select(
                (button, i) =>
                    button.Add(
                        new PositionTweener
                        {
                            To = new((i + 1) * Spacing, 0, 0),
                            Duration = 0.2f,
                            Ease = Ease.Out,
                        }
                    )
            ),
        ];

        var plates = buttons.Select(button => button.Get<Sprite>()).ToArray();
        // A null choice means no formation and marks the last button, index 4; a choice of 2 marks
        // the third. The others go back to the plain rim.
        sim.FormationChanged += chosen =>
        {
            for (var i = 0; i < plates.Length; i++)
                plates[i].Border = i == (chosen ?? calls.Length - 1) ? new(2, Theme.Accent) : Theme.Rim;
        };
        // The row shows only while at least one mate is following. The check hangs on the edge,
        // not on the row it switches, so it does not depend on the row being active.
        edge.EachFrame(() => row.SetActive(Array.IndexOf(sim.mateIsFollowing, true) >= 0));
    }
}
