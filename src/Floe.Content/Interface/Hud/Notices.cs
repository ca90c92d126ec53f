/*
 * Builds the parts of the HUD that come and go, and leaves their labels, panels and tweeners in
 * the fields of SimManager and GUIManager for the rules to drive. Text starts empty, and motion is
 * described here by tweeners rather than run frame by frame. Slide supplies the movement
 * throughout, and InHoldOut the fade of whatever goes away by itself. Build ends by calling
 * Warnings.Build, which puts the coach's line ahead of the two lines that Build has registered in
 * the screen's Room.
 */
using Floe.Content.Scenes;

namespace Floe.Content.Interface;

/// <summary>What comes and goes over everything else: announcements, tooltips, rewards, flashes and the letterbox.</summary>
static class Notices
{
    /// <summary>
    /// Clear in the middle and denser outwards: alpha is 0 up to 0.28 from the centre, about 0.45
    /// at the middle of an edge (0.5) and nearly full in a corner (0.71). It is painted white so
    /// that the sprite's own colour decides the tint.
    /// </summary>
    static readonly Texture Vignette = new("Hurt vignette", () =>
        Pixels.Paint(64, 64, at =>
            Colour.White.WithAlpha(Scalar.SmoothStep(0.28f, 0.75f, (at - new Vector2(0.5f)).Length()))
        )
    );

    public static void Build(SceneBuild build)
    {
        var (sim, screen) = (build.Sim, build.Screen);
        // Low enough that an announcement broken into three lines stays under the coach's panel.
        sim.announcementLabel = Line(screen.Notices, new(0, 130), TextStyle.Title.Sized(30), seconds: 3.5f);
        sim.experienceGainLabel = Line(screen.Notices, new(0, 66), TextStyle.Heading.In(Theme.Energy), seconds: 2.5f);
        // Follower prompts are settled around the lines in this list, so a new line across the top
        // has to be added here as well for them to keep clear of it.
        screen.Room.Lines.AddRange([sim.announcementLabel, sim.experienceGainLabel]);
        BuildTooltip(build.Gui, screen.Notices.Anchored("Top", 0, 1));
        BuildSharePopup(sim, screen.Notices.Anchored("Bottom", 0, -1));
        BuildCollectedNotice(sim, screen.Notices);

        var hurt = screen
            .Tints.Group("Hurt")
            .With(
                new Sprite
                {
                    FillsScreen = true,
                    Texture = Vignette,
                    Colour = Colour.Hex(0xE0242E),
                }
            );
        sim.damageSpriteTween = hurt.Add(
            new AlphaTweener
            {
                Duration = 0.2f,
                Ease = Ease.Out,
                To = 0.85f,
            }
        );
        var flash = screen.Flashes.Group("Flash").With(new Sprite { FillsScreen = true, Colour = Theme.Ink });
        sim.flashSpriteTween = flash.Add(new AlphaTweener { Duration = 1.2f, Ease = Ease.InOutSine });
        // The top bar comes first, then the bottom one.
        sim.cinematicCutSprites = [LetterboxBar(screen, side: 1), LetterboxBar(screen, side: -1)];
        Warnings.Build(build);
    }

    /// <summary>
    /// Rises over the first twelfth, holds at 1 until three quarters, then falls to 0 over the last
    /// quarter. For the announcement's 3.5 seconds that is about 0.3 to appear and 0.9 to fade,
    /// starting at 2.6.
    /// </summary>
    static float InHoldOut(float progress) => Scalar.Clamp01(MathF.Min(progress * 12, (1 - progress) * 4));

    static PositionTweener Slide(Vector2 from, Vector2 to, float seconds) =>
        new()
        {
            From = new(from, 0),
            To = new(to, 0),
            Duration = seconds,
            Ease = Ease.OutCubic,
        };

    const float LineWidth = 720;

    /// <summary>
    /// A line across the top middle. It keeps to the room between the need warnings down the left and the same width
    /// kept on the right, so that it stays centred, and breaks into more lines where that room is narrow.
    /// </summary>
    static Label Line(Entity parent, Vector2 at, TextStyle style, float seconds)
    {
        var label = parent.Text("", at, new(LineWidth, 70), style.Haloed);
        // Measured again each frame, so that the line follows a resized window. ColumnReach is
        // 448, so a width of 1280 leaves 1280 - 896 = 384. The full 720 needs a width of 1616, and
        // from 1256 down the line stays at 360.
        label.Entity.EachFrame(() =>
        {
            var room = label.Scene.Graphics.ScreenSize.X - 2 * Warnings.ColumnReach;
            label.Size = new(Math.Clamp(room, LineWidth / 2, LineWidth), label.Size.Y);
        });
        // The slide lasts a third of the fade, so the line has risen its 22 units and stands still
        // for most of the time it can be read.
        label.Entity.With(
            new AlphaTweener { Duration = seconds, Curve = InHoldOut },
            Slide(at, at + new Vector2(0, 22), seconds / 3)
        );
        return label;
    }

    static void BuildTooltip(GUIManager gui, Entity top)
    {
        // Hidden until the rules switch it on, so whoever shows it needs both the panel and the
        // tween that are handed over below.
        var panel = top.Panel("Tooltip", default, new(540, 88)).Hidden();
        var plate = panel.Get<Sprite>();
        (plate.BlocksTouches, plate.Colour, plate.Border) = (false, Theme.Panel.WithAlpha(1), new(1.5f, Theme.Accent));
        panel.Icon("info", new(-230, 0), 40, Theme.Accent);
        gui.tooltipTitleText = panel.Text(
            "",
            new(28, 22),
            new(448, 20),
            TextStyle.Heading.Sized(18).In(Theme.Accent).Left
        );
        gui.tooltipSubtext = panel.Text("", new(28, -14), new(448, 36), TextStyle.Body.Sized(15).Left);
        gui.tooltipPanel = panel;
        // Measured from the window's top edge. The panel is 88 high, so at y 70 its lower side is
        // still 26 above the edge, and at -68 its upper side rests 24 below it.
        gui.tooltipTween = panel.Add(Slide(new(0, 70), new(0, -68), 0.4f));
    }

    static void BuildSharePopup(SimManager sim, Entity bottom)
    {
        var panel = bottom.Panel("Share", default, new(420, 72), Kit.Round);
        panel.Get<Sprite>().BlocksTouches = false;
        panel.Plate(new(-174, 0), new(56), Theme.Accent).Entity.Icon("trophy", default, 32, Theme.Ink);
        sim.share_TitleLabel = panel.Text("", new(26, 11), new(324, 20), TextStyle.Heading.Sized(18).Left);
        sim.share_DescriptionLabel = panel.Text("", new(26, -14), new(324, 14), TextStyle.Caption.Left);
        // The panel is not hidden, so its place alone keeps it out of sight: at y -60 the top of
        // its 72 units is 24 below the window's bottom edge.
        sim.share_PopupPositionTween = panel.Add(Slide(new(0, -60), new(0, 216), 0.45f));
    }

    static void BuildCollectedNotice(SimManager sim, Entity parent)
    {
        var notice = parent.Group("Collected").With(new Widget()).Hidden();
        notice.Plate(default, new(96, 44), Theme.Panel);
        sim.collectedNotificationIcon = notice.Icon("collectableMat0", new(-22, 0), 30);
        sim.collectedAmount = notice.Text("", new(18, 0), new(44, 20), TextStyle.Heading);
        sim.collectedNotificationColorTween = notice.Add(
            new ColourTweener
            {
                From = Colour.White.WithAlpha(0),
                Duration = 2.5f,
                Curve = InHoldOut,
            }
        );
        sim.collectedNotificationPositionTween = notice.Add(Slide(new(170, -10), new(170, 40), 1));
        // The notice is put away when the fade ends, not the slide: the slide is over after 1
        // second, while the fade holds until about 1.9 and ends at 2.5.
        sim.collectedNotificationColorTween.Finished += sim.DisableMaterialNotification;
    }

    /// <summary>
    /// Side is 1 for the top edge and -1 for the bottom, and mirrors both ends of the slide. The
    /// bar is 80 high, so with its centre 42 outside the edge it clears the window by 2, and with
    /// its centre 38 inside it covers 78. The width of 8000 is there to outspan the window.
    /// </summary>
    static Tweener LetterboxBar(Screen screen, int side) =>
        screen
            .Letterbox.Anchored("Edge", 0, side)
            .Plate(default, new(8000, 80), Colour.Black, 0)
            .Entity.Add(Slide(new(0, side * 42), new(0, side * -38), 0.6f));
}
