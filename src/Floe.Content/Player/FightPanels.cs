namespace Floe.Content.Player;

/// <summary>The screens of a fight: the dodge arrows, the pounce's rings and the ride's meter.</summary>
public static class FightPanels
{
    const float RingSize = 64;

    const float DodgeArrowSize = 46;

    /// <summary>From the bear's feet to each side arrow, and down to the back one, in interface units.</summary>
    const float DodgeArrowsApart = 130;
    const float DodgeArrowBelow = 60;

    public static void Build(SceneBuild build)
    {
        var numbers = build.Screen.World.Follower("Player damage");
        numbers.Target = build.Player.Entity.Child("Damage numbers", new(0, 1.8f, 0));
        build.Player.myFloatingText = numbers.Entity.Group("Numbers").Add(new FloatingText());

        AddBattlePanel(build);
        AddPouncePanel(build.Sim, build.Screen.MiniGames);
        AddRidingPanel(build.Sim, build.Screen.MiniGames);
    }

    /// <summary>
    /// The dodge arrows lie low about the bear's feet, small and see-through, under the marks of the animals. Locked on,
    /// the target stands ahead of the bear, so on the screen it is above the bear and clear of them.
    /// </summary>
    static void AddBattlePanel(SceneBuild build)
    {
        var sim = build.Sim;
        var feet = build.Screen.Ground.Follower("Battle");
        feet.Target = build.Player.Entity;
        sim.battlePanel = feet.Entity.Eased(scale: 0.9f).Hidden();
        sim.battleSpriteBaseColor = Theme.Panel.WithAlpha(0.35f);
        sim.battleSpriteHighlightColor = Theme.Control.WithAlpha(0.8f);
        sim.battleSpriteAttackColor = Theme.Bad;
        sim.battleSpriteDodgeColor = Theme.Good;
        sim.battleSprites =
        [
            DodgeArrow(sim, "left", new(-DodgeArrowsApart, 0), Key.A),
            DodgeArrow(sim, "right", new(DodgeArrowsApart, 0), Key.D),
            DodgeArrow(sim, "down", new(0, -DodgeArrowBelow), Key.S),
        ];
    }

    static Sprite DodgeArrow(SimManager sim, string icon, Vector2 at, Key key)
    {
        var plate = sim.battlePanel.Plate(at, new(DodgeArrowSize), sim.battleSpriteBaseColor, name: $"Dodge {icon}");
        plate.Border = Theme.Rim;
        plate.Entity.Icon(icon, default, 26);
        plate.Entity.KeyHint(key, new(0, -DodgeArrowSize / 2));

        // Both last as long as the window in which the attack can be dodged. Until the first attack the arrow rests
        // whole, at the end of its burst.
        plate.Entity.With(
            new ScaleTweener
            {
                From = new(1.7f),
                Duration = 1,
                Ease = Ease.In,
                Enabled = false,
                Progress = 1,
            },
            new ColourTweener
            {
                From = Colour.White,
                Duration = 1,
                Curve = time => MathF.Min(time * 10, 1),
                Enabled = false,
            }
        );
        return plate;
    }

    static void AddPouncePanel(SimManager sim, Entity layer)
    {
        sim.pouncePanel = layer.Group("Pounce").Hidden();
        var banner = Banner(sim.pouncePanel, "pounce", "Pounce!", "Tap each target as its ring closes on it");
        sim.pounceDamageSlider = banner.Bar("Damage", new(0, -30), new(340, 14), Theme.Accent);
        sim.slashAudio = sim.Entity.Child("Slash sound").Add(Speaker.Flat(Sounds.Slash));

        Action[] hits =
        [
            sim.HitPounceTarget1,
            sim.HitPounceTarget2,
            sim.HitPounceTarget3,
            sim.HitPounceTarget4,
            sim.HitPounceTarget5,
        ];
        sim.pounceTargets = [.. hits.Select((hit, index) => PounceTarget(sim.pouncePanel, index, hit))];
    }

    static WorldFollower PounceTarget(Entity panel, int index, Action hit)
    {
        var follower = panel.Follower($"Target {index + 1}", screenMargin: new(RingSize));
        var face = follower.Entity.Group("Face");
        var target = face.Plate(default, new(RingSize), Theme.Ink.WithAlpha(0.6f));
        target.Tappable($"Pounce {index + 1}", null, Key.Digit1 + index).OnPress(hit);
        var timing = face.RingBar("Timing", default, RingSize, 7, Colour.White);
        timing.Colours = [Theme.Bad, Theme.Accent, Theme.Good, Theme.Accent, Theme.Bad];
        face.Text($"{index + 1}", default, new(RingSize), TextStyle.Title);
        var closing = face.Plate(default, new(RingSize), Theme.Accent, name: "Closing ring");
        closing.RingWidth = 3;

        // Each ring is slower than the one before, so that they come due one after another.
        follower.Entity.Add(
            new PounceSliderController
            {
                targetRing = timing.Entity,
                closeRing = closing.Entity,
                mySlider = timing,
                myScaleTween = face.Add(new ScaleTweener { Duration = 0.4f, Ease = Ease.OutBack }),
                closeRingScaleTween = closing.Entity.Add(
                    new ScaleTweener
                    {
                        From = new(2.2f),
                        To = new(0.7f),
                        Duration = 2.4f + 0.9f * index,
                        Ease = Ease.OutSine,
                        PingPongs = true,
                    }
                ),
            }
        );
        return follower;
    }

    static void AddRidingPanel(SimManager sim, Entity layer)
    {
        sim.ridingPanel = layer.Group("Riding").Hidden();
        var banner = Banner(sim.ridingPanel, "fang", "Hold on!", "Tap as fast as you can to bring it down");
        sim.ridingMeter_Slider = banner.Bar("Meter", new(0, -30), new(340, 14), Theme.Health);
        sim.ridingLoopAudio = sim.Entity.Child("Riding sound").Add(Speaker.Flat(Sounds.Riding, loops: true));

        var corner = sim.ridingPanel.Anchored("Corner", 1, -1).Group("Mashing", new(-170, 190));
        sim.ridingTiming_Slider = corner.RingBar("Time", default, 148, 8, Theme.Ice);
        corner.IconButton("Maul", "bite", default, 120, null, Key.Space, Theme.Accent).OnPress(sim.AddToRideMeter);
    }

    static Entity Banner(Entity panel, string icon, string title, string advice)
    {
        var banner = panel.Anchored("Top", 0, 1).Panel("Banner", new(0, -70), new(390, 104));
        banner.Icon(icon, new(-152, 18), 40, Theme.Accent);
        banner.Text(title, new(28, 28), new(290, 26), TextStyle.Heading.Left);
        banner.Text(advice, new(28, 4), new(290, 20), TextStyle.Caption.Left);
        return banner;
    }
}
