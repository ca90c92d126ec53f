/*
 * Checks the settings panel from the player's side and from the game's: a tap must change the
 * game, its label and the stored value, and the change must come back after a restart in the right
 * slot. One test taps a fixed list of buttons and compares snapshots taken by Settings, while
 * another walks the declared settings and works out the button for each. The rest cover the labels
 * of a new slot, the layout of the tabs on several screens, the extra animal groups and the zone
 * music.
 */
namespace Floe.Tests.Journeys;

public class SettingsJourneys
{
    /// <summary>
    /// The name is written in full because Settings alone means the method of this class.
    /// </summary>
    static readonly IReadOnlyList<Setting> Declared = Floe.Game.Settings.All;

    /// <summary>Every setting of the four pages, each moved once away from where a new slot has it.</summary>
    static readonly string[] EveryChange =
    [
        "Settings",
        "Camera speed up",
        "Button opacity down",
        "Locked camera",
        "Tooltips",
        "Blood",
        "Graphics",
        "Quality up",
        "View distance down",
        "Flora distance up",
        "Flora density down",
        "Shadows",
        "Water quality",
        "Water reflections",
        "Post-processing",
        "Audio",
        "Game volume down",
        "Music volume up",
        "Interface volume down",
        "Music",
        "Close",
    ];

    [Fact]
    public void EverySettingIsTappedAndFoundAgainAfterARestartInItsOwnSlotOnly()
    {
        using var game = Play.NewGame();
        var untouched = Settings(game);
        game.TapThrough(EveryChange);
        var changed = Settings(game);
        // Both lists come from the same method, so Zip pairs equal names and only the values can
        // differ. One setting that a tap failed to change makes its pair equal and fails the test.
        Assert.All(untouched.Zip(changed), pair => Assert.NotEqual(pair.First, pair.Second));

        game.Restart();
        Assert.Equal(changed, Settings(game));
        // Music is off in a new slot, so a source that plays here shows that the switch was stored
        // and also acted on at the start.
        Assert.True(game.Sim.zoneMusicSource.IsPlaying);

        game.TapThrough("Settings", "Saves", "Slot 3");
        // Slots are counted from 0, so the button Slot 3 gives index 2.
        Assert.Equal(2, game.Sim.savedGameIndex);
        Assert.Equal(untouched, Settings(game));
        Assert.False(game.Sim.zoneMusicSource.IsPlaying);

        game.TapThrough("Settings", "Saves", "Slot 1");
        Assert.Equal(changed, Settings(game));
    }

    [Fact]
    public void TheExtraAnimalSpawnsFollowTheViewDistanceAndTheShortestTwoLeaveThemAsTheyAre()
    {
        using var game = Play.NewGame();
        var groups = game.Sim.extraAnimalSpawns;
        // Reads the groups from the simulation at each call, so that after the restart it counts
        // the new game's groups and not the earlier array.
        int SwitchedOn() => game.Sim.extraAnimalSpawns.Count(group => group.IsSwitchedOn);
        game.TapThrough("Settings", "Graphics");
        (string Button, string Label, int On)[] steps =
        [
            ("View distance up", "High", groups.Length / 2),
            ("View distance up", "Very High", groups.Length),
            ("View distance down", "High", groups.Length / 2),
            ("View distance down", "Medium", 0),
        ];
        // The steps begin at Medium, the distance of a new slot, and each one builds on the last.
        // High switches on half the groups, rounded down, Very High all of them, and Medium none.
        foreach (var (button, label, on) in steps)
        {
            game.Tap(button);
            Assert.Equal((label, on), (game.Sim.setting_viewDistanceStatusLabel.Text, SwitchedOn()));
        }

        // The two shortest distances touch none of the groups, whichever of them are on.
        groups[0].SetActive(true);
        // Two steps down from Medium reach Very Low. The one group switched on by hand is still
        // on, which a distance that switched all groups off would not allow.
        game.TapThrough("View distance down", "View distance down");
        Assert.Equal(("Very Low", 1), (game.Sim.setting_viewDistanceStatusLabel.Text, SwitchedOn()));
        game.Restart();
        // The group switched on by hand is not remembered: after a restart at this distance none
        // is on.
        Assert.Equal(("Very Low", 0), (game.Sim.setting_viewDistanceStatusLabel.Text, SwitchedOn()));
    }

    [Fact]
    public void ANewSlotIsSetAsItsLabelsSay()
    {
        using var game = Play.NewGame();
        var sim = game.Sim;
        // The first terrain stands for all of them in the claims about trees, details and
        // billboards.
        var land = sim.biomeTerrains[0];
        (Label Label, string Says, bool Holds)[] claims =
        [
            (sim.settings_touchRotationStatusLabel, "5", sim.touchRotationSpeed == 5),
            (sim.settings_uiStyleStatusLabel, "5", sim.uiTransparencyIndex == 5),
            (sim.lockedCameraSettingStatusLabel, "Off", !sim.playerCameraScript.stayBehindTarget),
            (sim.settings_TooltipsStatusPanel, "On", sim.isTooltipsOn),
            (sim.bloodSettingStatusPanel, "Off", !sim.isBloodOn),
            (
                sim.qualitySettingStatusPanel,
                "Medium",
                game.Scene.Graphics.QualityIndex == SceneGraphics.QualityLevelCount / 2 - 1
            ),
            (
                sim.setting_viewDistanceStatusLabel,
                "Medium",
                (
                    sim.mainCamera.FarPlane,
                    sim.enemySpawnCollider.Radius,
                    sim.faunaMoveCollider.Radius,
                    land.TreeDistance
                ) == (90, 95, 110, 95)
            ),
            (sim.setting_floraDistanceStatusLabel, "Medium", (land.DetailDistance, land.BillboardDistance) == (30, 60)),
            (sim.setting_floraQualityStatusLabel, "Medium", land.DetailDensity == 0.6f),
            (sim.shadowSettingStatusPanel, "Off", sim.gameDirLight.Shadows == ShadowMode.None),
            (
                sim.settings_waterQualityStatusLabel,
                "High",
                sim.waterRenderers.All(water => water.Material == sim.highQualityWaterMat)
            ),
            (sim.settings_waterReflectionStatusLabel, "Off", !sim.waterReflectionScript.Enabled),
            (sim.settings_postProcessingStatusLabel, "Off", !sim.postProssScript.Enabled),
            (sim.volumeSettingStatusPanel, "10", game.Host.Mixer.Volume == 1),
            (
                sim.volume_MusicSettingStatusPanel,
                "5",
                sim.zoneMusicSource.Volume == 0.5f || !sim.zoneMusicSource.IsPlaying
            ),
            (sim.volume_UISettingStatusPanel, "5", sim.GetUIVolume() == 0.5f),
            (sim.settings_AmbientMusicStatusLabel, "Off", !sim.zoneMusicSource.IsPlaying),
        ];
        // Each claim joins a label, the text it should show and whether the game is really in the
        // state that the text describes. All the states were read when the array was built, and
        // Assert.All reports every claim that fails, not just the first.
        Assert.All(claims, claim =>
        {
            Assert.Equal(claim.Says, claim.Label.Text);
            Assert.True(claim.Holds, $"{claim.Label.Entity.Parent?.Name} is not {claim.Says}");
        });
    }

    /// <summary>
    /// Each declared setting as a new slot has it and as its label says, then moved once by its own button: its key holds
    /// what the game has, a restart brings it back, and another slot has its own unless every slot shares it.
    /// </summary>
    [Fact]
    public void EveryDeclaredSettingIsKeptUnderItsKeyAndComesBackInTheSlotsItBelongsTo()
    {
        using var game = Play.NewGame();
        // The key is made from the running game's own slot, so the value read is the one stored
        // for the slot being played.
        int Stored(Setting setting) => game.Save.GetInt(setting.Key(game.Keys).Name);
        game.TapThrough("Settings");
        Dictionary<Setting, int> changed = [];
        // The name of each tab value is also the text of its button. The panel must be open before
        // the first is tapped.
        foreach (var tab in Enum.GetValues<SettingTab>())
        {
            game.Tap($"{tab}");
            foreach (var setting in Declared.Where(setting => setting.Tab == tab))
            {
                // A key that is the same for slots 0 and 1 is shared by every slot, and the
                // declared scope has to agree with that.
                var isShared = setting.Key(new(0, 0)).Name == setting.Key(new(1, 0)).Name;
                Assert.Equal(setting.Scope == SettingScope.AllSlots, isShared);
                Assert.Equal(setting.Default, setting.Value(game.Sim));
                // A setting without a status label has no text to compare and is checked by its
                // value alone.
                if (setting.Status is { } status)
                    Assert.Equal(setting.Show(setting.Default), status(game.Sim).Text);

                // A switch has one button with its plain caption. Other settings are moved up,
                // unless they already start at their highest value, where only down can change
                // them.
                var button =
                    setting.IsSwitch ? setting.Caption
                    : setting.Default == setting.Highest ? $"{setting.Caption} down"
                    : $"{setting.Caption} up";
                game.Tap(button);
                // The value is read back from the game, so what is stored and what the label shows
                // are compared with the real effect of the tap.
                changed[setting] = setting.Value(game.Sim);
                Assert.NotEqual(setting.Default, changed[setting]);
                Assert.Equal(changed[setting], Stored(setting));
                if (setting.Status is { } shown)
                    Assert.Equal(setting.Show(changed[setting]), shown(game.Sim).Text);
            }
        }
        // Equal counts show that every declared setting lies on one of the tabs tapped, so none
        // was passed over.
        Assert.Equal(Declared.Count, changed.Count);
        game.Tap("Close");

        game.Restart();
        // The caption is in both pairs only so that a failure names the setting.
        Assert.All(Declared, setting =>
            Assert.Equal((setting.Caption, changed[setting]), (setting.Caption, setting.Value(game.Sim)))
        );

        game.TapThrough("Settings", "Saves", "Slot 3");
        // In another slot, a setting shared by all slots keeps its changed value and the others
        // are back at their defaults.
        Assert.All(Declared, setting =>
            Assert.Equal(
                (setting.Caption, setting.Scope == SettingScope.AllSlots ? changed[setting] : setting.Default),
                (setting.Caption, setting.Value(game.Sim))
            )
        );
    }

    [Theory]
    [MemberData(nameof(LayoutJourneys.Screens), MemberType = typeof(LayoutJourneys))]
    public void EveryLineOfEveryTabLiesInsideTheFrameEvenWithTheLinksAndALineMore(float width, float height)
    {
        using var game = Play.NewGame();
        // The size is set before the panel opens, with two frames run so that the interface can
        // take it up.
        game.Scene.Graphics.ScreenSize = new(width, height);
        game.Frames(2);
        // The links are filled in before the panel is opened, so that the lines for them are
        // measured too.
        game.Sim.moreGamesLink = "https://example.org/games";
        Array.Fill(game.Sim.gameLinks, "https://example.org/game");
        var lists = GUIManager.instance.settingsPanels;
        // As a new setting would add to the longest tab.
        lists[0].Card("Another setting", default, new(664, 50));
        game.TapThrough("Settings");
        // Single also demands that the panel has exactly one child called Frame.
        var frame = game.Sim.settingsPanel.Children.Single(part => part.Name == "Frame").Get<Sprite>();
        // Zip pairs by position, so the panels must be in the order of these names. It stops at
        // the shorter list, and a panel beyond the fourth would go unchecked.
        foreach (var (tab, list) in ((string[])["Gameplay", "Graphics", "Audio", "Saves"]).Zip(lists))
        {
            game.Tap(tab);
            game.Frames(2);
            // The bounds are read again for each tab, after the frames that follow its tap.
            var inside = frame.ScreenBounds;
            foreach (var line in list.Children.Where(line => line.IsSwitchedOn && line.Find<Sprite>() is not null))
            {
                var bounds = line.Get<Sprite>().ScreenBounds;
                // Two opposite corners inside the frame are enough, since both areas are upright
                // rectangles.
                Assert.True(
                    inside.Contains(bounds.Min) && inside.Contains(bounds.Max),
                    $"{tab}: {line.Name} at {bounds} is not inside {inside}"
                );
            }
            LayoutJourneys.AssertReadable(game);
        }
    }

    /// <summary>What each setting has done to the game: the values that are seen and heard, not only those stored.</summary>
    static List<(string Name, object Value)> Settings(Play game)
    {
        // The entries keep a fixed order because callers pair two snapshots by position. Where a
        // setting affects many objects, the first sprite, terrain or water renderer is the sample.
        // Music is read from the save, and callers check separately whether it plays.
        var sim = game.Sim;
        return
        [
            ("camera speed", sim.touchRotationSpeed),
            ("button opacity", sim.allMainGUISprites[0].Alpha),
            ("locked camera", sim.playerCameraScript.stayBehindTarget),
            ("tooltips", sim.isTooltipsOn),
            ("blood", sim.isBloodOn),
            ("quality", game.Scene.Graphics.QualityIndex),
            ("view distance", sim.mainCamera.FarPlane),
            ("flora distance", sim.biomeTerrains[0].DetailDistance),
            ("flora density", sim.biomeTerrains[0].DetailDensity),
            ("shadows", sim.gameDirLight.Shadows),
            ("water quality", sim.waterRenderers[0].Material == sim.lowQualityWaterMat),
            ("water reflections", sim.waterReflectionScript.Enabled),
            ("post-processing", sim.postProssScript.Enabled),
            ("game volume", game.Host.Mixer.Volume),
            ("music volume", sim.volume_Music),
            ("interface volume", sim.volume_UI),
            ("music", game.Save.IsSet(game.Keys.ActivateMusic)),
        ];
    }

    [Fact]
    public void EveryZoneHasMusicOfItsOwnFiveSecondsAfterItIsEntered()
    {
        using var game = Play.NewGame();
        var music = game.Sim.zoneMusicSource;
        // Music is off in a new slot, so it is switched on first, and the piece of the starting
        // zone must be playing before any change.
        game.TapThrough("Settings", "Audio", "Music", "Close");
        Assert.Equal(("MusicTundra", true), (music.Clip?.Name, music.IsPlaying));

        foreach (
            var (zone, piece) in (ReadOnlySpan<(int, string)>)[(1, "MusicIce"), (2, "MusicShore"), (3, "MusicAshlands")]
        )
        {
            // The zone is set directly, without walking there. The new piece must not have begun
            // after 4.5 seconds but must play after 5.5, so the change comes between the two.
            game.Sim.SetCurrentMapZone(zone);
            game.Wait(4.5f);
            Assert.NotEqual(piece, music.Clip?.Name);
            game.Wait(1);
            Assert.Equal((piece, true), (music.Clip?.Name, music.IsPlaying));
        }
    }

    [Theory]
    [InlineData(0.1f), InlineData(0.3f), InlineData(2)]
    public void MusicSwitchedOffAndBackOnIsHeardAgain(float secondsBetween)
    {
        using var game = Play.NewGame();
        var music = game.Sim.zoneMusicSource;
        game.TapThrough("Settings", "Audio", "Music");
        game.Wait(2);
        // Loudness is asked for by clip, so the piece is kept here and the same one must be heard
        // again at the end.
        var piece = music.Clip!;
        Assert.True(game.Host.Mixer.Loudness(piece) > 0.4f);

        game.Tap("Music");
        // The gap runs from 0.1 to 2 seconds, so the second tap comes either right after the first
        // or well after it.
        game.Wait(secondsBetween);
        game.Tap("Music");
        game.Wait(3);
        // The label alone could say On over silence, so the loudness is measured as well, with the
        // same threshold as before the switching.
        Assert.Equal("On", game.Sim.settings_AmbientMusicStatusLabel.Text);
        Assert.True(game.Host.Mixer.Loudness(piece) > 0.4f);
    }
}
