/*
 * Builds the menu page that has three mission cards on top and a grid of achievement plates below.
 * Build makes the page entity, stores it as the simulation's achievement panel and passes it to
 * the two halves. They create the mission and achievement objects and hand them to SimManager with
 * their labels, tweens and sprites; the mission labels start out blank. The mission arrays run in
 * parallel, so index i in all of them belongs to card i. The progress bars need no such hand-over,
 * as they read their missions on each frame.
 */
using Floe.Content.Scenes;

namespace Floe.Content.Interface;

/// <summary>The three hunting missions, and the achievements that can be earned.</summary>
static class MissionsPage
{
    /// <summary>
    /// Row is the index into sim.gameAchievements, so it must stay below Achievements.Count, and a
    /// repeated Row would overwrite the earlier entry. The place in this list, not Row, decides
    /// where the plate stands on the page.
    /// </summary>
    static readonly (int Row, string Name, string Deed, int Experience)[] Earnable =
    [
        (0, "First Catch", "Defeat an animal", 100),
        (1, "Hunter", "Defeat 25 animals", 500),
        (2, "Provider", "Defeat 50 animals", 1000),
        (3, "Predator", "Defeat 100 animals", 2500),
        (4, "Top of the Chain", "Defeat 500 animals", 10000),
        (8, "Growing Up", "Reach level 10", 500),
        (9, "Seasoned", "Reach level 25", 1500),
        (10, "Veteran", "Reach level 50", 4000),
        (11, "Elder", "Reach level 100", 10000),
        (12, "Legend", "Reach level 200", 25000),
        (20, "Clean Leap", "Land a perfect pounce", 250),
        (21, "Spring-Loaded", "25 perfect pounces", 1000),
        (22, "Ambusher", "50 perfect pounces", 2000),
        (23, "White Blur", "100 perfect pounces", 4000),
        (24, "Avalanche", "250 perfect pounces", 10000),
        (Achievements.FirstDen, "Home", "Discover a den", 250),
        (Achievements.PackSleep, "Sweet Dreams", "Sleep in a den", 250),
        (Achievements.SneakAttack, "Unseen", "Bite an unaware animal", 250),
        (Achievements.InstaKill, "One Blow", "Kill with one pounce", 500),
    ];

    public static void Build(SceneBuild build)
    {
        var page = build.Sim.achievementPanel = build.Screen.MenuPage("Missions page");
        BuildMissions(build.Sim, page);
        BuildAchievements(build.Sim, page);
    }

    static void BuildMissions(SimManager sim, Entity page)
    {
        page.Text("Missions", new(0, 246), new(1052, 24), TextStyle.Heading.Left);
        Entity[] cards =
        [
            .. Enumerable.Range(0, 3).Select(i => page.Card("Mission", new(-357 + i * 357, 180), new(346, 92))),
        ];
        sim.currentMissions = [.. cards.Select(_ => new SimManager.Mission())];
        sim.missionTextLabels =
        [
            .. cards.Select(card => card.Text("", new(32, 22), new(250, 20), TextStyle.Heading.Sized(17).Left)),
        ];
        sim.missionProgessLabels =
        [
            .. cards.Select(card => card.Text("", new(-33, -26), new(120, 14), TextStyle.Caption.Left)),
        ];
        sim.missionExperienceLabels =
        [
            .. cards.Select(card =>
                card.Text("", new(97, -26), new(120, 14), TextStyle.Caption.In(Theme.Energy).Right)
            ),
        ];
        // The curve is half a sine wave: 0 at the start, 1 at t = 0.5 and 0 again at the end. The
        // plate has the card's full size, so the whole card flashes and clears again without a
        // second tween.
        sim.missionCompleteAlphaTweens =
        [
            .. cards.Select(card =>
                card.Plate(default, new(346, 92), Theme.Accent, 14)
                    .Entity.Add(
                        new AlphaTweener
                        {
                            To = 0.5f,
                            Duration = 1,
                            Curve = t => MathF.Sin(t * MathF.PI),
                        }
                    )
            ),
        ];
        // The bar's callback captures the mission met in this loop, not its slot in the array.
        // Putting another object into currentMissions later would leave the bar reading the old
        // one.
        foreach (var (card, mission) in cards.Zip(sim.currentMissions))
        {
            card.Plate(new(-133, 0), new(56), Theme.Control).Entity.Icon("target", default, 34);
            var bar = card.Bar("Progress", new(32, -4), new(250, 12), Theme.Accent);
            // The cast comes before the division, so 3 kills out of 12 give 0.25 and not a
            // whole-number 0.
            card.EachFrame(() => bar.Value = (float)mission.killCount / mission.amountToKill);
        }
    }

    static void BuildAchievements(SimManager sim, Entity page)
    {
        page.Text("Achievements", new(0, 106), new(1052, 24), TextStyle.Heading.Left);

        // The rules number the rows with gaps; those that nothing earns stay out of sight.
        var unused = page.Icon("star", default, 1);
        unused.Entity.Hidden();
        // Fills all the indexes first, so that a row without a plate still has sprites to touch
        // instead of null. The loop below then replaces the rows that are listed, so this must run
        // before it.
        sim.gameAchievements =
        [
            .. Enumerable
                .Range(0, Achievements.Count)
                .Select(_ => new SimManager.CustomAchievement { starSprite = unused, backgroundSprite = unused }),
        ];
        foreach (var (index, (row, name, deed, experience)) in Earnable.Index())
        {
            // Five to a line, by position in the list. "Growing Up" has index 5 and Row 8: it
            // stands at x = -428, y = 44 - 88 = -44, but is stored at gameAchievements[8].
            var plate = page.Plate(
                new(-428 + index % 5 * 214, 44 - index / 5 * 88),
                new(204, 80),
                Colour.Hex(0x244674),
                14
            );
            plate.Shade = Theme.Shade;
            plate.Entity.Text(name, new(24, 21), new(146, 18), TextStyle.Heading.Sized(15).Left);
            plate.Entity.Text(deed, new(24, 0), new(146, 14), TextStyle.Body.Sized(13).Left);
            plate.Entity.Text(
                $"{SimManager.GetCommaString(experience)}xp",
                new(24, -21),
                new(146, 14),
                TextStyle.Caption.In(Theme.Energy).Left
            );
            // The experience granted comes from the same number as the caption above, so the two
            // cannot drift apart.
            sim.gameAchievements[row] = new()
            {
                starSprite = plate.Entity.Icon("emptyStar", new(-76, 0), 36),
                backgroundSprite = plate,
                experienceGain = experience,
            };
        }
    }
}
