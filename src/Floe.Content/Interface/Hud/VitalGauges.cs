/*
 * Builds the gauges in the top left corner once, and hands their sliders, labels and tweeners to
 * SimManager, whose rules fill them in. Only the level is fetched from here, every frame.
 * Positions count from the window's corner, so x grows inwards and y is negative. Dial makes each
 * need's ring, and Build then hides those that start out of sight.
 */
using Floe.Content.Scenes;

namespace Floe.Content.Interface;

/// <summary>The top left corner: the portrait, health and experience, and a dial for each need that wants attention.</summary>
static class VitalGauges
{
    public static void Build(SceneBuild build)
    {
        var sim = build.Sim;
        var corner = build.Screen.Gauges.Anchored("Top left", -1, 1);

        // The card starts at x 58 and the portrait, added later and so drawn over it, reaches to
        // 100. The card's contents therefore begin at about 105; move or widen one and the other
        // has to follow.
        var card = corner.Panel("Status", new(192, -58), new(268, 74), 22);
        // The leader's name; the pack adds its members' after it.
        sim.animalNameLabels = [card.Text("", new(14, 21), new(200, 18), TextStyle.Strong.Left)];
        card.Icon("heart", new(-78, -1), 18, Theme.Health);
        sim.healthSlider = card.Bar("Health", new(28, -1), new(184, 16), Theme.Health, 1);
        card.Icon("star", new(-78, -21), 16, Theme.Ice);
        sim.experienceSlider = card.Bar("Experience", new(28, -21), new(184, 14), Colour.Hex(0x3F9BE0));
        var bar = sim.experienceSlider.Entity;
        sim.experienceLabel = bar.Text("", default, new(170, 10), TextStyle.Caption.Sized(10).In(Colour.White));
        // The sine runs from 0 to 1 and back to 0, so the bar hops 3 units, highest at 0.15
        // seconds, and ends where it began.
        sim.experienceTween = bar.Add(
            new PositionTweener
            {
                From = bar.LocalPosition,
                To = bar.LocalPosition + new Vector3(0, 3, 0),
                Duration = 0.3f,
                Curve = t => MathF.Sin(t * MathF.PI),
            }
        );

        var frame = corner.Plate(new(56, -58), new(88), Colour.Hex(0x5C9BD1));
        (frame.Shade, frame.Glow, frame.Border) = (Theme.Shade, Theme.Shadow, new(3, Colour.White));
        frame.Tappable("Portrait", sim.ToggleHUDPanel);
        sim.playerPictureSprite = frame.Entity.Icon("bear", default, 80);
        // Laid exactly over the portrait and added after it, so that the mane is drawn on top.
        sim.playerManePictureSprite = frame.Entity.Icon(" ", default, 80);
        sim.playerPictureSprite.CornerRadius = sim.playerManePictureSprite.CornerRadius = Kit.Round;
        var badge = frame.Entity.Plate(new(0, -42), new(38, 22), Theme.Accent);
        var level = badge.Entity.Text("", default, new(32, 14), TextStyle.Heading.Sized(14).In(Theme.Ink));
        corner.EachFrame(() => level.Show(sim.curLevel));

        // Dials are 46 across and step by 52, which leaves a gap of 6. They are added in the order
        // in which they stand.
        var needs = corner.Row("Needs", new(132, -126), new(52, 0), Align.Start).Entity;
        (sim.hungerSlider, sim.hungerSliderTween) = Dial(needs, "Hunger", "meat", Theme.Hunger, 0.5f);
        (sim.thirstSlider, sim.thirstSliderTween) = Dial(needs, "Thirst", "drop", Theme.Thirst, 0.5f);
        (sim.warmthSlider, sim.warmthSliderTween) = Dial(needs, "Warmth", "flame", Theme.Warmth, 1);
        (sim.energySlider, _) = Dial(needs, "Energy", "bolt", Theme.Energy, 1);
        (sim.oxygenSlider, _) = Dial(needs, "Oxygen", "bubbles", Theme.Oxygen, 1);
        (sim.healingSlider, _) = Dial(needs, "Healing", "heal", Theme.Good, 0);
        sim.warmthSlider.Entity.Hidden();
        // The panel is the slider's own entity, so switching it shows or hides the whole dial.
        sim.energyPanel = sim.energySlider.Entity.Hidden();
        sim.oxygenPanel = sim.oxygenSlider.Entity.Hidden();
        sim.healingPanel = sim.healingSlider.Entity.Hidden();
    }

    static (Slider Slider, Tweener Pulse) Dial(Entity row, string name, string icon, Colour colour, float value)
    {
        var slider = row.RingBar(name, default, 46, 5, colour);
        slider.Value = value;
        // RingBar draws its track as a ring. A width of 0 makes it a filled disc behind the icon,
        // while the fill above keeps its width of 5.
        var track = slider.Entity.Eased(scale: 0.6f).Get<Sprite>();
        (track.RingWidth, track.Colour, track.Glow) = (0, Theme.Panel, Theme.Shadow with { Width = 7 });
        var sign = slider.Entity.Icon(icon, default, 22, colour);
        // Swells only the icon, from 22 to about 31, which still fits within the 36 that the ring
        // leaves open.
        var pulse = new ScaleTweener
        {
            From = Vector3.One,
            To = new(1.4f),
            Duration = 0.4f,
            Ease = Ease.InOutSine,
            PingPongs = true,
        };
        return (slider, sign.Entity.Add(pulse));
    }
}
