/*
 * Builds the dialogues for recruiting and quests, the panels of the mini-games, the row of eggs
 * and a newborn's eyelids. Build is the entry point and hands each builder a parent on the right
 * layer of the screen. The builders store the widgets in fields of the SimManager or RaceManager
 * and bind the buttons to methods of the SimManager. What appears on demand is created hidden, and
 * nothing about the game's progress is kept here.
 */
using Floe.Content.Interface;
using Floe.Content.Scenes;

namespace Floe.Content.Bonding;

/// <summary>The dialogues with animals and the panels of the mini-games.</summary>
static class BondingPanels
{
    const string AnyPortrait = "bear";
    /// <summary>
    /// NoteColours, the pitches and the sing actions in Singing each need this many entries, as its
    /// loop indexes by note.
    /// </summary>
    const int Notes = 5;
    /// <summary>
    /// Notes slide from this far right of the staff's centre to as far left. A note is 40 wide, so
    /// it reaches 320 and stays within the staff's half width of 330.
    /// </summary>
    const float LaneReach = 300;

    static readonly Vector2 Choice = new(170, 46);
    static readonly Colour[] NoteColours = [Theme.Health, Theme.Accent, Theme.Good, Theme.Thirst, Colour.Hex(0xC79BFF)];

    public static void Build(SceneBuild build)
    {
        var top = build.Screen.MiniGames.Anchored("Bonding top", 0, 1);
        var bottom = build.Screen.MiniGames.Anchored("Bonding bottom", 0, -1);
        // The backdrop is what is hidden, not the panel inside it, so showing the backdrop brings
        // up the whole dialogue.
        var dialogues = build.Screen.Dialogues.Backdrop("Recruiting", 0.1f).Hidden();
        Recruiting(build.Sim, dialogues);
        Quest(build.Sim, build.Screen.Dialogues.Backdrop("Quest", 0.25f).Hidden());
        Cleaning(build.Sim, top);
        Challenge(build.Sim, top);
        Feeding(build.Sim, bottom);
        RoarContest(build.Sim, bottom);
        Singing(build.Sim, bottom);
        StartLights(build.Sim.myRaceManager, top);
        Eggs(build.Sim, build.Screen.Gauges.Anchored("Eggs", 0, 1));
        build.Sim.blinkingEyesPanel = Eyelids(build.Screen.Letterbox);
    }

    /// <summary>
    /// Puts two icons of the same size on the same spot, so that the animal and its mane line up
    /// when their pictures are set separately. The plate is 8 larger than the icons, which leaves a
    /// rim of 4 on each side.
    /// </summary>
    static (Sprite Picture, Sprite Mane) Portrait(Entity parent, Vector2 at, float size)
    {
        parent.Plate(at, new(size + 8), Theme.Control).Border = Theme.Rim;
        return (parent.Icon(AnyPortrait, at, size), parent.Icon(AnyPortrait, at, size));
    }

    /// <summary>
    /// Makes a hidden panel with a title and a hint at its top. The texts are 170 narrower than the
    /// panel to leave its sides free: at a width of 500 they reach 165 from the centre, just short
    /// of the challenge portraits, whose plates begin at 168.
    /// </summary>
    static Entity Explained(Entity parent, string title, string hint, Vector2 at, Vector2 size)
    {
        var panel = parent.Panel(title, at, size).Hidden();
        panel.Text(title, new(0, size.Y / 2 - 24), new(size.X - 170, 26), TextStyle.Heading);
        panel.Text(hint, new(0, size.Y / 2 - 49), new(size.X - 170, 20), TextStyle.Caption);
        return panel;
    }

    static void Recruiting(SimManager sim, Entity backdrop)
    {
        sim.enemyInteract_Panel = backdrop;
        // Left of centre and no wider than the room between the joystick and the call and roar buttons.
        var panel = backdrop.Anchored("Foot", 0, -1).Panel("Panel", new(-83, 130), new(655, 210));
        (sim.enemyInteract_AnimalPic, sim.enemyInteract_ManePic) = Portrait(panel, new(-242, 0), 124);
        sim.enemyInteract_NameLabel = panel.Text("", new(78, 72), new(470, 34), TextStyle.Title.Left.In(Theme.Accent));
        sim.enemyInteract_DescriptionLabel = panel.Text(
            "",
            new(78, 14),
            new(470, 66),
            TextStyle.Body.Sized(19).Left.Top
        );

        // Narrower than Choice, so that three answers fit side by side at steps of 160 with a gap
        // of 10.
        var answer = new Vector2(150, Choice.Y);
        // Start, Bond and Leave take up the same strip of the panel, so each is a group of its own
        // that can be shown or hidden as a whole.
        var start = sim.enemyInteract_StartButtons = panel.Group("Start", new(78, -62));
        start.TextButton("Accept", new(160, 0), answer, sim.StartBondMission, Key.E, accent: true).Clicking();
        start.TextButton("Sing instead", default, answer, sim.SingWithEnemy).Clicking();
        start.TextButton("Refuse", new(-160, 0), answer, sim.CancelBondMission).Clicking();
        sim.enemyInteract_BondButtons = panel.Group("Bond", new(213, -62));
        sim.enemyInteract_BondButtons.TextButton(
                "Welcome!",
                default,
                Choice,
                sim.BondWithCurrentEnemy,
                Key.E,
                accent: true
            )
            .Clicking();
        sim.enemyInteract_FullButton = panel.Group("Leave", new(213, -62));
        sim.enemyInteract_FullButton.TextButton("Close", default, Choice, sim.CloseInteractPanel, Key.Escape)
            .Clicking();
    }

    static void Quest(SimManager sim, Entity backdrop)
    {
        sim.questDescriptionPanel = backdrop;
        var panel = backdrop.Panel("Panel", default, new(760, 320));
        (sim.questGiverAnimalSprite, sim.questGiverAnimalManeSprite) = Portrait(panel, new(-280, 50), 132);
        sim.questGiverNameLabel = panel.Text("", new(-280, -42), new(160, 26), TextStyle.Heading);
        sim.questMissionNameLabel = panel.Text("", new(60, 122), new(480, 34), TextStyle.Title.Left.In(Theme.Accent));
        sim.quesDescriptionLabel = panel.Text("", new(85, 52), new(530, 84), TextStyle.Body.Sized(18).Left.Top);
        var goal = panel.Card("Goal", new(85, -36), new(530, 68));
        sim.questObjectiveLabel = goal.Text("", new(-60, 13), new(370, 22), TextStyle.Strong.Left);
        sim.questItemLabel = goal.Text("", new(-60, -13), new(370, 22), TextStyle.Strong.Left.In(Theme.Ice));
        // The texts to the left end at 125 and this one begins at 135, so a long objective doesn't
        // run into the reward.
        sim.questRewardLabel = goal.Text("", new(190, 0), new(110, 28), TextStyle.Heading.Right.In(Theme.Accent));

        // Builds one answer in a group of its own. All three answers sit on the same spot and use
        // the same key, so they are meant to be shown one at a time.
        Entity Answer(string caption, Action clicked)
        {
            var group = panel.Group($"{caption} group", new(265, -114));
            group.TextButton(caption, default, Choice, clicked, Key.E, accent: true).Clicking();
            return group;
        }
        sim.questStartButtonsPanel = Answer("Accept", sim.AcceptQuest);
        sim.questDismissButtonsPanel = Answer("On my way", sim.HideQuest);
        sim.questFinishedButtonsPanel = Answer("Finish", sim.FinishQuest);
        // Closing does the same as "On my way": both call HideQuest.
        panel.CloseButton(new(346, 126), sim.HideQuest);
    }

    static void Cleaning(SimManager sim, Entity top)
    {
        var panel = sim.cleaningPanel = Explained(
            top,
            "Grooming",
            "Hold and rub over the coat to scrub the dirt off",
            new(0, -80),
            new(540, 124)
        );
        panel.Icon("clean", new(-232, -18), 30);
        sim.cleaningSlider = panel.Bar("Clean", new(20, -18), new(450, 20), Theme.Ice);
        sim.cleaningTimeSlider = panel.Bar("Time", new(20, -42), new(450, 6), Theme.Accent);
    }

    static void Challenge(SimManager sim, Entity top)
    {
        var panel = sim.challengePanel = Explained(
            top,
            "Challenge",
            "Bite to fill the bar, and dodge to keep it",
            new(0, -66),
            new(500, 104)
        );
        (sim.challenge_PlayerSprite, sim.challenge_PlayerManeSprite) = Portrait(panel, new(-204, 0), 64);
        (sim.challenge_MateSprite, sim.challenge_MateManeSprite) = Portrait(panel, new(204, 0), 64);
        sim.challengeCompletionSlider = panel.Bar("Score", new(0, -26), new(310, 20), Theme.Good, 0.5f);
        sim.challengeCompletionSlider.Colours = [Theme.Bad, Theme.Accent, Theme.Good];
    }

    static void Feeding(SimManager sim, Entity bottom)
    {
        var panel = sim.treatsPanel = Explained(
            bottom,
            "Treats",
            "Drag a treat over to your friend and let go",
            new(0, 104),
            new(460, 176)
        );
        // The order ties each action to its plate, and the picture and count below follow the same
        // index.
        Action[] feed = [sim.FeedTreat1, sim.FeedTreat2, sim.FeedTreat3];
        // ToArray matters, because the plates are walked twice below, for icons and for labels. A
        // lazy query would build a second set of plates on the second walk.
        var buttons = feed.Select(
                (press, i) =>
                    panel
                        .Plate(new((i - 1) * 120, -28), new(88), Theme.Control)
                        .Tappable($"Treat {i + 1}", null)
                        .OnPress(press)
                        .Entity
            )
            .ToArray();
        sim.uiTreatPics = [.. buttons.Select(button => button.Icon("treat", new(0, 6), 54))];
        sim.treatCountLabels =
        [
            .. buttons.Select(button => button.Text("0x", new(0, -32), new(60, 20), TextStyle.Strong.Haloed)),
        ];
    }

    static void RoarContest(SimManager sim, Entity bottom)
    {
        var panel = sim.roaringPanel = Explained(
            bottom,
            "Roar contest",
            "Tap as fast as you can to out-roar your rival",
            new(0, 112),
            new(680, 190)
        );
        panel.Text("You", new(-290, 0), new(60, 22), TextStyle.Strong);
        sim.playerRoarMeter_Slider = panel.Bar("Yours", new(-30, 0), new(440, 24), Theme.Accent);
        (sim.roarOpponentPic, sim.roarOpponentManePic) = Portrait(panel, new(-290, -42), 44);
        sim.opponentRoarMeter_Slider = panel.Bar("Theirs", new(-30, -42), new(440, 24), Theme.Bad);
        sim.roarChallengeTiming_Slider = panel.Bar("Time", new(-30, -74), new(440, 6), Theme.Ice);
        // The handler is bound to the press itself, with no click action, so each tap counts as
        // soon as it goes down.
        panel
            .IconButton("Roar louder", "roar", new(262, -18), 112, null, Key.Space, Theme.Accent)
            .OnPress(sim.AddToRoarMeter);
    }

    static void Singing(SimManager sim, Entity bottom)
    {
        var panel = sim.singingPanel = Explained(
            bottom,
            "Sing along",
            "Press each note's number as it crosses the light",
            new(0, 147),
            new(700, 270)
        );
        // The speaker sits on the hidden panel and plays when enabled, so the looping note begins
        // with the panel being shown.
        sim.singingAudioSource = panel.Add(
            new Speaker
            {
                Clip = Sounds.SungNote,
                Loops = true,
                PlaysOnEnable = true,
                Range = 0,
            }
        );
        var staff = panel.Card("Staff", new(0, 6), new(660, 124));
        // The light is drawn from the sim's own NoteWindow, that much on either side of the
        // centre, so changing the window also changes what the player sees.
        staff.Plate(default, new(SimManager.NoteWindow * 2, 124), Theme.Accent.WithAlpha(0.3f), 12);
        // Frequency ratios to the lowest note. The f suffix keeps the divisions from being done in
        // integers, where 9 / 8 would give 1.
        float[] pentatonic = [1, 9 / 8f, 5 / 4f, 3 / 2f, 5 / 3f];
        // Heights run from -38 to 38 in steps of 19, centred on the staff. A note of 40 on the
        // outermost line reaches 58, within the staff's half height of 62.
        sim.allNotes = [.. pentatonic.Select((pitch, step) => new SimManager.SongNote(step * 19 - 38, pitch))];
        foreach (var line in sim.allNotes)
            staff.Plate(new(0, line.noteHeight), new(630, 2), Theme.Muted.WithAlpha(0.35f));

        Action[] sing = [sim.PlayNote0, sim.PlayNote1, sim.PlayNote2, sim.PlayNote3, sim.PlayNote4];
        sim.singing_NotesPosTween = new PositionTweener[Notes];
        for (var i = 0; i < Notes; i++)
        {
            var note = staff.Plate(default, new(40), NoteColours[i], name: "Sliding note").Entity.Hidden();
            note.Text($"{i + 1}", default, new(30), TextStyle.Heading.In(Theme.Ink));
            note.Add(
                new ScaleTweener
                {
                    From = new(0.2f),
                    To = Vector3.One,
                    InGameTime = true,
                }
            );
            // Covers 600 units in 3.6 s, about 167 a second, and passes the centre after 1.8 s.
            // Linear easing keeps the speed even, so each note spends the same time in the light.
            sim.singing_NotesPosTween[i] = note.Add(
                new PositionTweener
                {
                    From = new(LaneReach, 0, 0),
                    To = new(-LaneReach, 0, 0),
                    Duration = 3.6f,
                    Ease = Ease.Linear,
                    InGameTime = true,
                }
            );
            // Button, digit key, colour and action all come from the same index: i = 2 gives the
            // middle button, key 3 and PlayNote2.
            panel
                .IconButton(
                    $"Note {i + 1}",
                    "note",
                    new((i - 2) * 84, -92),
                    56,
                    null,
                    Key.Digit1 + i,
                    NoteColours[i] * 0.8f
                )
                .OnPress(sing[i]);
        }
    }

    static void StartLights(RaceManager race, Entity top)
    {
        var panel = race.racePanel = Explained(
            top,
            "Race",
            "Follow the arrow through every beacon",
            new(0, -96),
            new(440, 156)
        );
        // The selector draws as well as selects: for each place from -1 to 1 it lays a dark well
        // of 68 and returns only the light of 58 on top, so the wells stay put while the race
        // recolours the lights.
        race.raceStartLights =
        [
            .. Enumerable
                .Range(-1, 3)
                .Select(place =>
                {
                    panel.Plate(new(place * 84, -30), new(68), Theme.Well);
                    return panel.Plate(new(place * 84, -30), new(58), Colour.White);
                }),
        ];
        race.raceLightColors = [Theme.Bad, Theme.Energy, Theme.Good];
    }

    static void Eggs(SimManager sim, Entity top)
    {
        // One action per egg, in order. The length of this array decides how many panels, timers
        // and buttons are made.
        Action[] hatch =
        [
            sim.HatchEgg1,
            sim.HatchEgg2,
            sim.HatchEgg3,
            sim.HatchEgg4,
            sim.HatchEgg5,
            sim.HatchEgg6,
            sim.HatchEgg7,
            sim.HatchEgg8,
            sim.HatchEgg9,
        ];
        var row = top.Row("Row", new(0, -46), new(68, 0));
        // Laid out again each frame, so that the row keeps up with eggs being shown and hidden.
        row.Entity.EachFrame(row.Reposition);
        // Must be filled before the timers and the hatch buttons, which are both built by walking
        // these panels. That also gives all three the same index for one egg.
        sim.mateEggPanels =
        [
            .. hatch.Select(_ => row.Entity.Plate(default, new(58), Theme.Panel, name: "Egg").Entity.Hidden()),
        ];
        // The timers live apart from their panels, so that they run on while the HUD is hidden.
        sim.eggTimerScripts =
        [
            .. sim.mateEggPanels.Select(panel =>
            {
                panel.Icon("egg", new(0, 8), 24);
                return sim.Entity.Add(
                    new EggTimer
                    {
                        timerSlider = panel.RingBar("Time left", default, 58, 4, Theme.Accent),
                        timerLabel = panel.Text("", new(0, -12), new(44, 16), TextStyle.Caption.In(Colour.White)),
                    }
                );
            }),
        ];
        // Each button has the size of its egg's plate and covers it when shown. It starts hidden
        // even after the egg itself appears.
        sim.mateHatchButtons =
        [
            .. sim.mateEggPanels.Select(
                (panel, i) =>
                    panel
                        .IconButton($"Hatch {i + 1}", "egg", default, 58, hatch[i], colour: Theme.Accent)
                        .Entity.Hidden()
            ),
        ];
    }

    /// <summary>A newborn's eyes: they open a little wider with every blink.</summary>
    static Entity Eyelids(Entity layer)
    {
        // The group is hidden as a whole, and both lids move only through their own tweens.
        var lids = layer.Group("Eyelids").Hidden();
        foreach (var side in (int[])[1, -1])
        {
            // Each lid is 800 high and starts 400 from the centre, so the two meet in the middle
            // and cover the view. At 860 the inner edge of each is 460 away.
            var lid = lids.Plate(default, new(4000, 800), Theme.Ink, 0);
            lid.Glow = new(70, Theme.Ink);
            // The factor t lets the lids open further each time, and the sine shuts them in
            // between. It is zero at t = 2/7, 4/7 and 6/7, so over ten seconds the eyes close at
            // about 2.9, 5.7 and 8.6 s, having opened to at most 24, 52 and 81 percent before. At
            // t = 1 the sine is -1, so they end fully open.
            var blink = lid.Entity.Add(
                new PositionTweener
                {
                    From = new(0, side * 400, 0),
                    To = new(0, side * 860, 0),
                    Duration = 10,
                    InGameTime = true,
                    Curve = t => t * Math.Min(1, 2 * MathF.Abs(MathF.Sin(t * 3.5f * MathF.PI))),
                }
            );
            lid.Entity.Add(new RestartWhenShown(blink));
        }
        return lids;
    }

    /// <summary>
    /// Starts the tween over whenever its entity is enabled, so that the eyes begin closed each
    /// time the lids are shown instead of resting where the last run ended.
    /// </summary>
    sealed class RestartWhenShown(Tweener tweener) : Component
    {
        protected override void OnEnable() => tweener.Restart();
    }
}
