using Floe.Content.Creatures;

namespace Floe.Tests.Journeys;

/// <summary>Every text a person can read, whole and apart from the others, on a screen of the common shapes.</summary>
public class LayoutJourneys
{
    /// <summary>Interface sizes of 1280×720, 1024×768 and 2560×1080 pixels.</summary>
    public static readonly TheoryData<float, float> Screens = new()
    {
        { 1280, 720 },
        { 1280, 960 },
        { 1707, 720 },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void TheInstructionsAndTheHudHaveTheirTextWholeAndApart(float width, float height)
    {
        using var game = Play.FirstStart();
        game.Scene.Graphics.ScreenSize = new(width, height);
        game.Frames(2);
        foreach (var button in (string[])["Next", "Next", "Play"])
        {
            AssertReadable(game);
            game.TapThrough(button);
        }
        game.Sim.MakeAnnouncement("A lynx is stalking you!");
        game.Frames(10);
        AssertReadable(game);
    }

    /// <summary>
    /// A long announcement and the experience line, while two needs run out, leave the warnings under the vitals
    /// readable: no word of theirs lies over a warning's row.
    /// </summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void ALongAnnouncementLeavesTheNeedWarningsReadable(float width, float height)
    {
        using var game = ThirstyAndHungry(width, height);
        game.Stage.StandUp();
        // Long enough for the coach's first hint to come up too.
        game.Wait(1);
        Assert.True(game.Shows("Thirsty!") && game.Shows("Hungry!"));
        string[] announcements =
        [
            "The ring is closed. Its gate is on the north-west side: about 160 m round to your right as you face the ring.",
            "Your game has been saved. You may close the window and come back to it later",
        ];
        foreach (var announcement in announcements)
        {
            game.Sim.MakeAnnouncement(announcement);
            game.Sim.GainExperience(250, " Achievement Earned!");
            game.Frames(10);
            Assert.True(game.Shows(announcement));
            AssertReadable(game);
            var rows = game
                .Sim.needWarningRows.Where(row => game.Shows(row.row))
                .Select(row => AreaOf(row.row.Get<Sprite>()))
                .ToList();
            Assert.Equal(2, rows.Count);
            var lines = (Label[])[game.Sim.announcementLabel, game.Sim.experienceGainLabel];
            Assert.All(lines, line => Assert.DoesNotContain(rows, row => !row.Intersect(AreaOf(line)).IsEmpty));
            // The hint's panel keeps a gap from the rows' corners too, not only its text from theirs.
            var coach = game.Scene.Interface.Root.All<Coach>().Single().panel;
            Assert.True(game.Shows(coach), "no hint up beside the warnings");
            Assert.DoesNotContain(rows, row => !row.Intersect(AreaOf(coach.Get<Sprite>()).Grown(2)).IsEmpty);
            game.Wait(4);
        }
    }

    /// <summary>The lines that announce a level or a den stay clear of what hangs over the things they are about.</summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void TheAnnouncementsStayClearOfThePanelsOverTheWorld(float width, float height)
    {
        using (var game = Play.NewGame())
        {
            game.Scene.Graphics.ScreenSize = new(width, height);
            var hare = game.Stage.Spawn(Bestiary.ArcticHare, 2.2f);
            game.Sim.GainExperience(game.Sim.experienceToNextLevel - game.Sim.curExperience - 50, "");
            game.Wait(2.5f);
            game.RepeatUntil(
                () => hare.myAgressiveBehavior.dead,
                () =>
                {
                    if (game.Player.canAttack)
                        game.Tap("Bite");
                }
            );
            for (var frame = 0; frame < 20; frame++)
            {
                game.Frames(1);
                AssertReadable(game);
            }
            Assert.True(game.Shows("LEVEL UP!"));
        }

        using (var game = Play.NewGame())
        {
            game.Scene.Graphics.ScreenSize = new(width, height);
            var den = Sites.Dens[0];
            game.Stage.Place(den.Position + Angles.Heading(den.Yaw + 20) * 7, den.Yaw + 185);
            game.WaitUntil(() => game.Shows("Den Discovered!") && game.Shows("Build"));
            for (var frame = 0; frame < 20; frame++)
            {
                game.Frames(1);
                AssertReadable(game);
            }
        }
    }

    /// <summary>
    /// A creature's marks stay whole inside the window, never under a button and close by their creature, wherever it
    /// stands.
    /// </summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void TheMarksOverCreaturesStayInsideTheWindowAndClearOfTheButtons(float width, float height)
    {
        using var game = Play.NewGame();
        game.Scene.Graphics.ScreenSize = new(width, height);
        game.Stage.ClearWildlife();
        // Under the buttons on the right, out by the left edge, low in front and far off to the side.
        (float Ahead, float Right)[] places =
        [
            (5.5f, 4),
            (5.5f, 5.3f),
            (5.5f, 7),
            (6, 9.5f),
            (9, 8),
            (7, -6.5f),
            (3.5f, -2.5f),
        ];
        var creatures = places.Select(place => game.Stage.Spawn(Bestiary.Caribou, place.Ahead, place.Right)).ToList();
        game.Wait(2);

        var window = Area.Around(default, game.Scene.Graphics.ScreenSize);
        var rightHand = new Area(new(width / 2 - 250, -height / 2), new(width / 2, height / 2));
        var (marks, hidden) = (0, 0);
        for (var frame = 0; frame < 30; frame++)
        {
            game.Frames(1);
            var buttons = game.TouchableButtons().Select(button => button.Entity.Get<Widget>().ScreenBounds).ToList();
            foreach (var creature in creatures)
            {
                var head = game.Sim.mainCamera.WorldToScreen(
                    creature.myAgressiveBehavior.myDamageTextPosition.Position
                );
                if (head.Z > 0 && rightHand.Contains(head.XY()))
                    hidden++;
            }
            var shown = Layer(game, "World")
                .All<HUDFollowElements>()
                .SelectMany(tag => tag.Entity.All<Widget>())
                .Where(widget => game.Shows(widget.Entity))
                .Select(AreaOf)
                .ToList();
            marks += shown.Count;
            Assert.All(shown, mark => Assert.Equal(mark, mark.Intersect(window)));
            // A mark kept out of a corner or an edge still sits by its creature, or it would be read as another's.
            foreach (var tag in Layer(game, "World").All<HUDFollowElements>())
            {
                var follower = tag.followScript;
                if (
                    follower.Target is not { } target
                    || !tag.Entity.All<Widget>().Any(widget => game.Shows(widget.Entity))
                )
                    continue;
                var over = game.Sim.mainCamera.WorldToScreen(target.Position + follower.Offset).XY();
                Assert.InRange(Vector2.Distance(over, follower.Entity.Position.XY()), 0, CornerRoom.FarthestNudge);
            }
            Assert.All(shown, mark => Assert.DoesNotContain(buttons, button => !button.Intersect(mark).IsEmpty));
        }
        Assert.True(hidden > 0, "no creature stood under the buttons on the right");
        Assert.True(marks > 0, "no mark showed");
    }

    /// <summary>The tip that the map raises the first time, once a den is known, hides none of the map's words.</summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void TheFastTravelTipLeavesTheMapsWordsInSight(float width, float height)
    {
        using var game = Play.NewGame(prepare: save =>
        {
            var keys = new Keys(0, 0);
            save.Set(keys.CurrentDen, 0);
            save.Set(keys.DensDiscovered(0), true);
        });
        game.Scene.Graphics.ScreenSize = new(width, height);
        game.Frames(2);
        game.Tap("Map");
        game.Wait(1);
        Assert.True(game.Shows("Fast-Travel"));

        var tip = AreaOf(GUIManager.instance.tooltipPanel.Get<Sprite>());
        var words = game
            .Sim.mapPanel.All<Label>()
            .Where(label => game.Shows(label.Entity) && label.Text.Length > 0)
            .Where(label => !tip.Intersect(AreaOf(label)).IsEmpty)
            .Select(label => label.Text);
        Assert.Empty(words);
    }

    /// <summary>The arrow that points to the nearest prey shows whole, above the animal where its body does not hide it, for a cub, a grown bear and a musk ox.</summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, 10)]
    [InlineData(5, 10)]
    public void TheTrackingArrowShowsWholeOverTheAnimal(int species, int level)
    {
        using var game = Play.NewGame(prepare: save =>
        {
            save.AddPack(0, level, species);
            save.Set(new Keys(0, species).Member(0).SkillLevel(1), 3);
        });
        game.Stage.ClearWildlife();
        game.Stage.Spawn(Bestiary.ArcticHare, 40);
        game.Frames(2);
        game.Tap("Track");
        game.Wait(1.5f);

        var arrow = game.Sim.closestEnemyArrow;
        Assert.True(game.Sim.arrowFollowScript.Enabled);
        var camera = game.Sim.mainCamera;
        var player = game.Player;
        // Near and wheeled out: from afar the arrow once lay within the animal's outline, on its back.
        foreach (var notchesOut in (int[])[0, 12])
        {
            for (var notch = 0; notch < notchesOut; notch++)
            {
                game.Host.Input.TurnWheel(-1);
                game.Frames(3);
            }
            game.Wait(1);
            var reach = arrow.LocalScale.X * 0.5f;
            Vector3[] ends = [arrow.Position + arrow.Forward * reach, arrow.Position - arrow.Forward * reach];
            var room = Area.Around(default, game.Scene.Graphics.ScreenSize).Grown(-40);
            var seen = ends.Select(end => camera.WorldToScreen(end)).ToList();
            Assert.All(seen, end => Assert.True(end.Z > 0 && room.Contains(end.XY()), $"{end} is outside {room}"));
            // Above the top of the body from the camera behind it, so that the animal's back does not hide it.
            var top = camera.WorldToScreen(
                game.Position + Vectors.Up * player.GetAnimalCameraHeight() * player.Entity.LocalScale.Y
            );
            Assert.All(seen, end =>
                Assert.True(end.Y > top.Y, $"the arrow at {end} is not above the animal's top at {top}")
            );
        }
    }

    [Fact]
    public void ABuildingSitesPanelLeavesTheAnimalInSight()
    {
        using var game = Play.NewGame();
        var shelter = game.Sim.denList[0].allBuildableObjects[2].Entity.Position;
        var outward = Vector3.Normalize((shelter - game.Sim.denList[0].denCenterTransform.Position).Flat());
        // Walks through the site and out beyond it, leaving the site at its back.
        game.Stage.Place(shelter - outward * 3, Angles.YawOf(outward));
        game.WalkTo(shelter + outward * 0.8f, within: 0.4f);
        game.LetGo();
        game.WaitUntil(() => game.Shows("Build"));
        Assert.True(game.Shows("Den Discovered!"));

        // While the den's announcement shows, which the panel must keep clear of too, and after it.
        var player = game.Player;
        var height = player.GetAnimalCameraHeight() * player.Entity.LocalScale.Y;
        for (var frame = 0; frame < 360; frame += 10)
        {
            game.Frames(10);
            var panel = AreaOf(game.Sim.buildActionPanel.Entity.FindBelow<Sprite>()!);
            var back = game.Sim.mainCamera.WorldToScreen(player.Entity.Position + Vectors.Up * height * 0.8f);
            Assert.False(panel.Contains(back.XY()), $"{panel} covers {back}");
            AssertReadable(game);
        }
    }

    /// <summary>
    /// At every building site of the first den, with two needs running out and the den's hint up, the site's panel
    /// keeps off the hint's panel, the warnings' rows and the corners of the gauges.
    /// </summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void ABuildingSitesPanelKeepsOffTheHintAndTheNeedWarnings(float width, float height)
    {
        using var game = ThirstyAndHungry(width, height);
        game.Stage.ClearWildlife();
        var den = game.Sim.denList[0];
        var coach = game.Scene.Interface.Root.All<Coach>().Single().panel;
        var vitals = game
            .Scene.Interface.Root.Tree()
            .First(entity => entity is { Name: "Status", Parent.Name: "Top left" });
        var (seen, besideTheHint) = (0, 0);
        foreach (var site in den.allBuildableObjects)
        {
            var spot = site.Entity.Position;
            var inward = Vector3.Normalize((den.denCenterTransform.Position - spot).Flat());
            game.Stage.Place(spot + inward * 4, Angles.YawOf(-inward));
            game.WalkTo(spot, within: 0.6f);
            for (var frame = 0; frame < 120; frame += 10)
            {
                game.Frames(10);
                if (!game.Shows(game.Sim.buildActionPanel.Entity))
                    continue;
                seen++;
                var panel = AreaOf(game.Sim.buildActionPanel.Entity.FindBelow<Sprite>()!);
                var held = game
                    .Sim.needWarningRows.Select(row => row.row)
                    .Append(coach)
                    .Append(vitals)
                    .Where(game.Shows)
                    .ToList();
                besideTheHint += held.Contains(coach) ? 1 : 0;
                Assert.True(held.Count(warning => warning != coach && warning != vitals) >= 2, "the warnings are down");
                foreach (var other in held)
                    Assert.True(
                        panel.Intersect(AreaOf(other.FindBelow<Sprite>()!).Grown(2)).IsEmpty,
                        $"the panel of {site.Entity.Name} at {panel} touches {other.Name} at {width}x{height}"
                    );
            }
        }
        Assert.True(seen > 0 && besideTheHint > 0, $"the panel showed {seen} times, {besideTheHint} beside the hint");
    }

    /// <summary>
    /// Fighting the ice spirit in a snowstorm, cold, hungry and thirsty: as the camera goes round the bear, the
    /// warnings' rows never lie over the spirit's name and health bar, nor over the numbers that its wounds throw up.
    /// </summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void TheNeedWarningsKeepOffTheSpiritsPanelAndItsWounds(float width, float height)
    {
        using var game = Stage.GameAtLevel(20);
        game.Scene.Graphics.ScreenSize = new(width, height);
        game.Stage.ChangeWeather(0.65f);
        var spirit = BossJourneys.WalkIntoFight(game, 0);
        (game.Sim.warmthAmount, game.Sim.hungerAmount, game.Sim.thirstAmount) = (0.2f, 0.15f, 0.1f);
        game.Wait(1);
        Assert.True(game.Shows("Freezing!") && game.Shows(game.Sim.bossUIPanel));

        var wounds = game.Sim.bossHUDElements.damageLabel;
        var (rowsSeen, woundsSeen) = (0, 0);
        for (var yaw = 0f; yaw < 360; yaw += 2.5f)
        {
            spirit.BossHit(1, isCrit: false);
            game.Sim.playerCameraScript.SetNewRotationY(spirit.Entity.Euler.Y + yaw);
            game.Frames(3);
            var rows = game.Sim.needWarningRows.Where(row => game.Shows(row.row)).Select(row => row.row).ToList();
            rowsSeen = Math.Max(rowsSeen, rows.Count);
            woundsSeen += game.Shows(wounds.Entity) ? 1 : 0;
            foreach (var row in rows)
            {
                var area = AreaOf(row.Get<Sprite>());
                Assert.True(
                    area.Intersect(AreaOf(game.Sim.bossUIPanel.Get<Sprite>())).IsEmpty,
                    "a row covers the panel"
                );
                Assert.False(
                    game.Shows(wounds.Entity) && !area.Intersect(AreaOf(wounds)).IsEmpty,
                    $"the spirit's wounds at {AreaOf(wounds)} lie under a row at {area}, the camera turned {yaw}°"
                );
            }
        }
        Assert.True(rowsSeen == 3 && woundsSeen > 0, $"{rowsSeen} rows and {woundsSeen} wounds seen");
    }

    /// <summary>A new game on a window of this size, with thirst and hunger both urgent, thirst the worse.</summary>
    static Play ThirstyAndHungry(float width, float height)
    {
        var game = Play.NewGame();
        game.Scene.Graphics.ScreenSize = new(width, height);
        (game.Sim.thirstAmount, game.Sim.hungerAmount) = (0.1f, 0.2f);
        return game;
    }

    /// <summary>
    /// Locked on and creeping at a hare, ahead or to either side, the dodge arrows show and never lie over the hare's
    /// ring and marks: the arrows keep low about the bear, and what marks the animals is drawn above them.
    /// </summary>
    [Theory]
    [InlineData(6, 2.5f)]
    [InlineData(4, 4)]
    [InlineData(5, -2.5f)]
    [InlineData(3, -3)]
    [InlineData(2.5f, 2)]
    public void TheDodgeArrowsNeverCoverTheMarksOfTheTargetLockedOn(float ahead, float right)
    {
        using var game = Play.NewGame();
        var hare = game.CreepAtAHareLockedOn(ahead, right);

        var order = game.Scene.Interface.Root.Tree().Select((entity, index) => (entity, index)).ToDictionary();
        var (arrows, marks) = (0, 0);
        for (var frame = 0; frame < 90 && !hare.myAgressiveBehavior.dead; frame++)
        {
            game.Frames(1);
            var shownArrows = game
                .Sim.battleSprites.Where(arrow => game.Shows(arrow.Entity))
                .SelectMany(arrow => arrow.Entity.All<Widget>().Where(widget => game.Shows(widget.Entity)))
                .ToList();
            var overHare = game
                .Scene.Interface.Root.All<WorldFollower>()
                .Where(follower => follower.Target is { } target && IsWithin(target, hare.Entity))
                .SelectMany(follower => follower.Entity.All<Widget>().Where(widget => game.Shows(widget.Entity)))
                .ToList();
            (arrows, marks) = (arrows + shownArrows.Count, marks + overHare.Count);
            foreach (var arrow in shownArrows)
            foreach (var mark in overHare)
            {
                Assert.True(order[arrow.Entity] < order[mark.Entity], $"{arrow.Entity} is drawn over {mark.Entity}");
                Assert.True(AreaOf(arrow).Intersect(AreaOf(mark)).IsEmpty, $"{arrow.Entity} lies on {mark.Entity}");
            }
        }
        Assert.True(game.Player.lockedOnEnemy || hare.myAgressiveBehavior.dead, "the lock was lost");
        Assert.True(arrows > 0 && marks > 0, $"{arrows} arrows and {marks} marks were seen");
    }

    /// <summary>No text that shows is cut short, and none runs into another above the dimming of a dialogue.</summary>
    internal static void AssertReadable(Play game)
    {
        var labels = game.Scene.Interface.ShowingLabels().ToList();
        Assert.Empty(labels.Where(label => label.Overflows).Select(label => label.Text));

        var front = game
            .Scene.Interface.Root.All<Sprite>()
            .LastOrDefault(sprite => sprite is { FillsScreen: true, BlocksTouches: true } && game.Shows(sprite.Entity));
        var areas = labels
            .Where(label => front is null || IsWithin(label.Entity, front.Entity))
            .Select(label => (label.Text, Area: label.TextBounds.Transformed(Inheritance.Of(label.Entity).Transform)))
            .ToList();
        var crossings = areas.SelectMany(
            (one, i) =>
                areas
                    .Skip(i + 1)
                    .Where(other => !one.Area.Intersect(other.Area).IsEmpty)
                    .Select(other => $"{one.Text} / {other.Text}")
        );
        Assert.Empty(crossings);

        // An announcement is drawn over the world's panels, so none of them may lie under its words.
        var notices = Layer(game, "Notices");
        var world = Layer(game, "World").All<Widget>().ToList();
        var lines = labels
            .Where(label => label.Entity.Parent == notices)
            .Select(label => (label.Text, Area: label.TextBounds.Transformed(Inheritance.Of(label.Entity).Transform)));
        var covered = lines.SelectMany(line =>
            world
                .Where(widget => game.Shows(widget.Entity) && !line.Area.Intersect(AreaOf(widget)).IsEmpty)
                .Select(widget => $"{line.Text} / {widget.Entity.Name}")
        );
        Assert.Empty(covered);
    }

    static Entity Layer(Play game, string name) => game.Scene.Interface.Root.Tree().First(layer => layer.Name == name);

    static Area AreaOf(Widget widget) =>
        (
            widget switch
            {
                Label label => label.TextBounds,
                FloatingText words => words.TextBounds,
                _ => widget.Bounds,
            }
        ).Transformed(Inheritance.Of(widget.Entity).Transform);

    static bool IsWithin(Entity entity, Entity ancestor) =>
        entity == ancestor || (entity.Parent is { } parent && IsWithin(parent, ancestor));
}
