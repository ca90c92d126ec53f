/*
 * Plays whole games through the harness to check the menus, settings, skill and stat buttons, maps
 * and HUD. Each test starts its own Play, presses buttons by their labels, lets game time pass
 * with Wait or Frames, and then asserts on what is shown, on the fields of Sim or on the save. A
 * Restart in the middle of a test proves that a change was saved and is read back. Points, dens
 * and links are set directly on Sim or in the save where playing up to them would take long. The
 * order of taps matters, since a button has to be on the page that the tap before it left open.
 */
using Floe.Harness;

namespace Floe.Tests.Journeys;

public class MenuJourneys
{
    [Fact]
    public void ANewcomerPagesThroughTheInstructionsOnce()
    {
        using var game = Play.FirstStart();
        // Bite stands for the playing HUD: it cannot be tapped until the last instruction page is
        // left through Play.
        Assert.False(game.CanTap("Bite"));
        game.TapThrough("Next", "Next", "Play");
        Assert.True(game.CanTap("Bite"));

        Assert.True(game.Shows(game.Sim.GetPlayerName()));

        // That the pages were seen has to outlive the restart, or Next would be offered again.
        game.Restart();
        Assert.False(game.CanTap("Next"));
    }

    /// <summary>
    /// The sizes are 16:9, 4:3 and about 2.37:1, so the layout is tried both narrower and wider
    /// than the usual screen.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1280, 960)]
    [InlineData(1707, 720)]
    public void EveryPageOpensWithItsTextInPlaceAndCloses(float width, float height)
    {
        using var game = Play.NewGame();
        game.Scene.Graphics.ScreenSize = new(width, height);
        // The tour starts two frames after the resize, so that the pages are judged in the new
        // size.
        game.Frames(2);
        (string Button, string Text)[] tour =
        [
            ("Menu", "Stat points"),
            ("Skills", "Strong Jaws"),
            ("Prowler", "Light Paws"),
            ("Survivor", "Big Heart"),
            ("Missions", "Defeat 3"),
            ("Guide", "Moving"),
            ("Survival", "Warmth"),
            ("Hunting", "Stalking"),
            ("The pack", "Recruiting"),
            ("Dens", "Building"),
            ("Spirits", "Ice Spirit"),
            ("Controls", "Acting"),
            ("Attributes", "Stat points"),
            ("Icy Veins", "Resist frost damage"),
            ("Fur", "Fur Collected"),
            ("Feathers", "Feathers Collected"),
            ("Map", "Undiscovered den"),
            ("Close", "/"),
            ("Settings", "Blood"),
            ("Graphics", "Shadows"),
            ("Audio", "Music volume"),
            ("Saves", "EMPTY"),
            ("Reset", "Start over?"),
            ("Keep playing", "Stat points"),
            ("Close", "/"),
        ];
        // The tour is one unbroken path: each button is pressed on the page the previous one
        // opened, so moving or dropping an entry can strand those after it. Every stop is also
        // checked for readable layout, not just for its text.
        foreach (var (button, text) in tour)
        {
            game.TapThrough(button);
            Assert.True(game.Shows(text), $"{button} does not show {text}");
            LayoutJourneys.AssertReadable(game);
        }
        Assert.True(game.CanTap("Bite"));
    }

    [Fact]
    public void ADiscoveredDenIsATapAwayOnTheMap()
    {
        using var game = Play.NewGame();
        // Both values go into the save before the restart, so that the map is built from them as
        // in a later session. Den labels carry the list index: Den 1 is denList[1], and the
        // undiscovered Den 2 must offer no button.
        game.Save.Set(game.Keys.DensDiscovered(1), true);
        game.Save.Set(game.Keys.CurrentDen, 0);
        game.Restart();
        game.Press(Key.M);
        Assert.False(game.CanTap("Den 2"));
        game.Tap("Den 1");
        game.Wait(6);

        Assert.InRange(game.Position.DistanceTo(game.Sim.denList[1].denCenterTransform.Position), 0, 5);
        // Map can be tapped again only if the journey also closed the map.
        Assert.True(game.CanTap("Map"));
    }

    [Fact]
    public void SettingsChangedByTappingAreThereAfterARestart()
    {
        using var game = Play.NewGame();
        // Each setting gets a single tap, while Graphics and Audio only open their pages. The
        // values asserted below are therefore those one tap away from a new game's.
        game.TapThrough(
            "Settings",
            "Blood",
            "Tooltips",
            "Camera speed up",
            "Graphics",
            "View distance down",
            "Shadows",
            "Audio",
            "Game volume down"
        );
        game.Restart();

        var sim = game.Sim;
        Assert.Equal(
            (true, false, 6, 1, 9),
            (sim.isBloodOn, sim.isTooltipsOn, sim.touchRotationSpeed, sim.viewDistanceIndex, sim.volumeLevel)
        );
        // Shadows is judged by its panel's text, so the restart has to refill the panel as well.
        Assert.Equal("On", sim.shadowSettingStatusPanel.Text);
    }

    [Fact]
    public void ASecondTooltipStaysItsOwnFiveSeconds()
    {
        using var game = Play.NewGame();
        game.TapThrough("Menu", "Wood");
        // Stone is tapped 3 s after Wood. At the first check 7.5 s have passed since Wood but only
        // 4.5 s since Stone, so a timer left over from Wood would have closed Stone's tooltip at 5
        // s. At the second check Stone's own time is 5.7 s, and it must be gone.
        game.Wait(3);
        game.Tap("Stone");
        game.Wait(4.5f);
        Assert.True(game.Shows("Stones Collected"));
        game.Wait(1.2f);
        Assert.False(game.Shows("Stones Collected"));
    }

    [Fact]
    public void PointsBuyAStatAndSkillsAndTheThirdSkillBringsItsButton()
    {
        using var game = Play.NewGame();
        (game.Sim.availableStatPoints, game.Sim.availableSkillPoints) = (1, 3);
        // The same unlock button is tapped three times, each tap spending one of the three skill
        // points on the next skill.
        game.TapThrough("Menu", "Raise Vigour", "Skills", "unlock", "unlock", "unlock", "Close");
        game.Restart();
        Assert.Equal(110, game.Sim.maxHealth);
        Assert.False(game.CanTap("Spiky Fur"));

        // The skill's button cannot be tapped until the bear is on its feet, so it has to stand
        // before the key is pressed.
        game.Stage.StandUp();
        game.Press(Key.Digit1);
        Assert.True(game.Shows("45"));
    }

    /// <summary>A bear with one stat point and one skill point to spend, and nothing more to spend on its cunning.</summary>
    static Play APointOfEachWithCunningFull() =>
        Play.NewGame(prepare: save =>
        {
            var bear = new Keys(0, 0).Member(0);
            save.Set(bear.AvailableStatPoints, 1);
            save.Set(bear.AvailableSkillPoints, 1);
            // At 10 the stat behind Raise Cunning takes no more, so that button must refuse even
            // while a point is left to spend.
            save.Set(bear.Stat(4), 10);
        });

    [Fact]
    public void TheRaiseAndUnlockButtonsClickOnlyWhenTheySpendAPoint()
    {
        using var game = APointOfEachWithCunningFull();
        // Either sound counts as a click, and AssertHeard compares the sum before and after one
        // tap, so clicks from opening pages do not matter.
        int Clicks() => game.Host.Mixer.TimesPlayed(Sounds.Click) + game.Host.Mixer.TimesPlayed(Sounds.SoftClick);
        void AssertHeard(int clicks, string button)
        {
            var before = Clicks();
            game.TapThrough(button);
            Assert.True(before + clicks == Clicks(), $"{button}: {Clicks() - before} clicks");
        }

        game.TapThrough("Menu");
        // Cunning is tried first, while the point is still there, so its silence can only come
        // from the full stat. The second Vigour tap is silent for the other reason: the first one
        // spent the point.
        AssertHeard(0, "Raise Cunning");
        AssertHeard(1, "Raise Vigour");
        AssertHeard(0, "Raise Vigour");
        game.TapThrough("Skills");
        AssertHeard(1, "unlock");
        AssertHeard(0, "unlock");
        Assert.Equal(
            (0, 0, 1, 1),
            (
                game.Sim.availableStatPoints,
                game.Sim.availableSkillPoints,
                game.Sim.stat_1_EffectIncreaseAmount[0],
                game.Sim.skillLevel1
            )
        );
    }

    [Fact]
    public void TheRaiseAndUnlockButtonsAreGreyedWhileTheyCannotSpendAPoint()
    {
        using var game = APointOfEachWithCunningFull();
        // A pressable button wears its own colour; a greyed one is grey and faint, whatever its colour was.
        bool LooksUsable(string button)
        {
            var plate = game.Scene.Interface.FindButton(button)!.Entity.Get<Sprite>().Colour;
            // The spread between the strongest and weakest channel tells grey from colour: (0.5,
            // 0.5, 0.5) gives 0, while (0.9, 0.5, 0.2) gives 0.7.
            var chroma =
                MathF.Max(plate.R, MathF.Max(plate.G, plate.B)) - MathF.Min(plate.R, MathF.Min(plate.G, plate.B));
            // Grey alone is not enough: a grey plate at full alpha counts as usable. A coloured
            // plate at alpha 0.5 is neither, and fails the assertion below instead of passing for
            // one or the other.
            var isGrey = chroma < 0.08f && plate.A < 0.7f;
            Assert.True(isGrey || plate.A > 0.9f, $"{button} is drawn half-greyed, {plate}");
            return !isGrey;
        }
        void AssertLooks(string page, params (string Button, bool Usable)[] buttons)
        {
            // One frame lets the plates take up the colours that follow from the last tap or the
            // last point earned.
            game.Frames(1);
            foreach (var (button, usable) in buttons)
                Assert.True(LooksUsable(button) == usable, $"{page}: {button} looks {(usable ? "greyed" : "usable")}");
        }

        game.TapThrough("Menu");
        AssertLooks("one point", ("Raise Vigour", true), ("Raise Agility", true), ("Raise Cunning", false));
        game.Tap("Raise Vigour");
        AssertLooks("spent", ("Raise Vigour", false), ("Raise Strength", false), ("Raise Cunning", false));

        game.TapThrough("Skills");
        AssertLooks("one skill point", ("unlock", true));
        game.TapThrough("Skill 1-5");
        AssertLooks("a locked skill, which the point still takes the next of", ("unlock", true));
        // Skill 1-5 is the one selected, yet the point goes to the next skill in the row, so
        // skillLevel1 becomes 1.
        game.TapThrough("unlock");
        Assert.Equal(1, game.Sim.skillLevel1);
        AssertLooks("spent", ("unlock", false));
        game.TapThrough("Skill 1-2");
        AssertLooks("the next skill, with nothing to spend", ("unlock", false));
        // With nothing to spend the button is greyed but still shown.
        Assert.True(game.Shows("unlock"));

        // The point arrives while the page is open, so the button has to recover without the page
        // being opened again.
        game.Sim.AddSkillPoint(SimManager.ControlledAnimal);
        AssertLooks("a point earned", ("unlock", true));
    }

    [Fact]
    public void StoreLinksShowOnlyOnceFilledInAndOpenOnlySecurePages()
    {
        using var game = Play.NewGame();
        List<Uri> opened = [];
        // Links are collected in a list in place of being opened, so the test can compare exactly
        // what would have been opened.
        game.Host.OpenLink = opened.Add;
        game.TapThrough("Settings");
        Assert.False(game.Shows("Our other games"));
        game.Tap("Close");

        // The links are filled in while Settings is closed, and opening it again must show them.
        // Game labels count from one, so Game 2 is gameLinks[1] and Game 5 is gameLinks[4]. Both
        // have buttons, but only the https address may reach OpenLink; Game 1 and Game 6 stay
        // empty and get no button.
        game.Sim.moreGamesLink = "https://example.org/games";
        (game.Sim.gameLinks[1], game.Sim.gameLinks[4]) = ("http://example.org/two", "file:///etc/passwd");
        game.TapThrough("Settings", "More games", "Game 2", "Game 5");
        Assert.Equal([new Uri("https://example.org/games")], opened);
        Assert.False(game.CanTap("Game 1") || game.CanTap("Game 6"));
        LayoutJourneys.AssertReadable(game);
    }

    [Fact]
    public void TheViewTurnsThroughItsThreeStylesAndTheUnderwaterLightIsASwitch()
    {
        using var game = Play.NewGame();
        // View up goes from free to locked to first person, saved as 2, and back to free. View
        // down from free must wrap round to first person.
        game.TapThrough("Settings", "View up");
        Assert.True(game.Player is { cameraIsLocked: true, isPOV: false });
        game.TapThrough("View up");
        Assert.True(game.Player.isPOV);
        Assert.True(game.Shows("First person"));
        Assert.Equal(2, game.Save.GetInt("CameraStyle"));
        game.TapThrough("View up");
        Assert.True(game.Player is { cameraIsLocked: false, isPOV: false });
        game.TapThrough("View down");
        Assert.True(game.Player.isPOV);

        game.TapThrough("Underwater light");
        Assert.True(game.Sim.playerCameraScript.isCausticsOn);
        Assert.Equal(1, game.Save.GetInt("Caustics"));
        game.TapThrough("Underwater light");
        Assert.False(game.Sim.playerCameraScript.isCausticsOn);
    }

    [Fact]
    public void TheUnderwaterLightIsKeptThroughARestart()
    {
        using var game = Play.NewGame();
        game.TapThrough("Settings", "Underwater light");
        game.Restart();
        Assert.True(game.Sim.playerCameraScript.isCausticsOn);

        // The switch turns to the other side of what it shows, so after the restart it must show the light on.
        game.TapThrough("Settings", "Underwater light");
        game.Restart();
        Assert.False(game.Sim.playerCameraScript.isCausticsOn);
    }

    [Theory]
    [InlineData(120, true)]
    [InlineData(200, true)]
    [InlineData(240, false)]
    public void TheMinimapPinsADenWhereItsPictureShowsTheDenAndOnlyWithinItsRim(float metres, bool isPinned)
    {
        const float MinimapDiameter = 156;
        using var game = Play.NewGame();
        var den = game.Sim.denList[0].denCenterTransform.Position;
        // The direction is skewed, about (-0.45, -0.89) on the ground, so that swapped axes or a
        // flipped sign would put the pin visibly wrong.
        var away = Vector3.Normalize(new Vector3(-1, 0, -2));
        game.Stage.Place(den + away * metres);
        game.Wait(0.5f);

        var pin = game.Sim.mini_denMapIcons[0];
        Assert.Equal(isPinned, pin.Enabled);
        // Beyond the rim there is no drawn pin to measure, so the 240 m case ends here.
        if (!isPinned)
            return;
        var picture = game.Scene.Interface.Root.Tree().Single(entity => entity.Name == "Minimap").Get<Widget>();
        var seen = pin.ScreenBounds.Centre - picture.ScreenBounds.Centre;
        // The window and the scroll per metre are in the same units, so their quotient is the
        // metres that the minimap spans.
        var metresAcross = MapPicture.MinimapWindow / MapPicture.ScrollPerMetre;
        // World X and Z map straight to screen X and Y, with no turn for the player's heading.
        var expected = (den - game.Position).XZ() * (MinimapDiameter / metresAcross);
        Assert.InRange((seen - expected).Length(), 0, 2);
        Assert.True(seen.Length() < MinimapDiameter / 2);
    }

    [Fact]
    public void EverySpiritsPinIsMarkedOnTheSideWhereItsRingHasItsGateOnBothMaps()
    {
        using var game = Play.NewGame();
        // The marks are drawn on their map over the pins and the player's arrow.
        static Sprite MarkOf(Sprite pin, int power) =>
            pin.Entity.Parent!.Parent!.Tree().Single(entity => entity.Name == $"Gate mark {power}").Get<Sprite>();

        // The mark lies beyond the pin's edge, in the direction from the ring's middle to its gate in the world.
        void AssertMarksTheGate(Sprite pin, int power)
        {
            var mark = MarkOf(pin, power);
            Assert.True(game.Shows(mark.Entity), $"no gate mark beside spirit {power}'s pin");
            var arena = game.Stage.Arena(power);
            var way = (arena.bossGateScript!.Entity.Position - arena.Entity.Position).XZ();
            var seen = mark.ScreenBounds.Centre - pin.ScreenBounds.Centre;
            // Both offsets are laid flat on the ground plane so that they can be compared as yaws.
            // Only the direction counts here; the distance is checked separately.
            var off = Angles.Delta(
                Angles.YawOf(new Vector3(way.X, 0, way.Y)),
                Angles.YawOf(new Vector3(seen.X, 0, seen.Y))
            );
            Assert.InRange(MathF.Abs(off), 0, 3);
            // More than half the pin's width from its centre puts the middle of the mark outside
            // the pin.
            Assert.True(seen.Length() > pin.ScreenBounds.Size.X / 2, $"spirit {power}'s gate mark lies under its pin");
        }

        game.Tap("Map");
        game.Wait(1);
        // A pin's index is also its spirit's index, which names both its mark and its arena.
        for (var power = 0; power < game.Sim.bossMapIcons.Length; power++)
            AssertMarksTheGate(game.Sim.bossMapIcons[power], power);
        game.Tap("Close");

        // On the minimap a mark comes and goes with its pin.
        var mini = game.Sim.mini_bossMapIcons[2];
        game.Stage.Place(game.Stage.Arena(2).Entity.Position + new Vector3(0, 0, -120));
        game.Wait(0.5f);
        Assert.True(mini.Enabled);
        AssertMarksTheGate(mini, 2);
        game.Stage.Place(game.Sim.denList[0].denCenterTransform.Position);
        game.Wait(0.5f);
        Assert.False(mini.Enabled || game.Shows(MarkOf(mini, 2).Entity));
    }

    /// <summary>
    /// At the Ice Spirit's gate the player's arrow stands on the gate's mark, on the map and on the minimap alike: the
    /// mark is drawn over the arrow, so that it still says where the way in is.
    /// </summary>
    [Fact]
    public void AtARingsGateItsMarkIsDrawnOverThePlayersArrowOnBothMaps()
    {
        using var game = Play.NewGame();
        game.Stage.StandUp();
        game.Stage.BeyondTheRing(0, metresOut: 3, round: 180);
        game.Wait(1);
        // A later place in this list means drawn on top. The list is taken once and used for the
        // large map too, so the map's entities must already be in the tree before it opens.
        var drawn = game.Scene.Interface.Root.Tree().ToList();

        void AssertOnTop(Sprite pin, Entity arrow)
        {
            var mark = pin.Entity.Parent!.Parent!.Tree().Single(entity => entity.Name == "Gate mark 0").Get<Sprite>();
            Assert.True(game.Shows(mark.Entity) && game.Shows(arrow));
            var (under, over) = (arrow.Get<Widget>().ScreenBounds, mark.ScreenBounds);
            Assert.True(
                under.Contains(over.Centre),
                $"the mark at {over.Centre} is off the arrow at {under.Centre}, so this shows nothing"
            );
            Assert.True(drawn.IndexOf(mark.Entity) > drawn.IndexOf(arrow), "the arrow is drawn over the mark");
        }

        AssertOnTop(game.Sim.mini_bossMapIcons[0], game.Sim.mapPivotPoint);
        game.Tap("Map");
        game.Wait(1);
        AssertOnTop(game.Sim.bossMapIcons[0], game.Sim.map_PlayerIconTransform);
    }

    [Fact]
    public void ACinematicCutHidesTheHudButNotTheLetterboxNorTheFlash()
    {
        using var game = Play.NewGame();
        var bars = game.Sim.cinematicCutSprites.Select(bar => bar.Entity).ToArray();
        var flash = game.Sim.flashSpriteTween.Entity;
        Assert.DoesNotContain(bars, game.Shows);

        game.Sim.StartCinematicCut(3);
        game.Sim.FlashScreen();
        // This is halfway through the 3 s cut, with the flash still showing. The second wait
        // brings the total to 5 s, 2 s after the cut should have ended.
        game.Wait(1.5f);
        Assert.False(game.CanTap("Bite") || game.CanTap("Menu"));
        Assert.All(bars, bar => Assert.True(game.Shows(bar)));
        Assert.True(game.Shows(flash));

        game.Wait(3.5f);
        Assert.True(game.CanTap("Bite"));
        Assert.DoesNotContain(bars, game.Shows);
        Assert.False(game.Shows(flash));
    }
}
