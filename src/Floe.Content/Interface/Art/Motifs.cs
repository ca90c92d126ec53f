/*
 * Holds the reusable shapes from which Icons and other pictures are composed, drawn on a square of
 * about 24 units with its centre at (12, 12) and y running downwards. Each is a static field,
 * built once and shared by the icons that use it, so a change to an outline shows in all of them.
 * Icons scales, turns and recolours these shapes when it places them, and relies on their
 * direction and on their staying near the centre.
 */
using static Floe.Content.Interface.Icon;

namespace Floe.Content.Interface;

/// <summary>The shapes that many icons are composed of.</summary>
public static class Motifs
{
    /// <summary>
    /// Only the two left toes are written out; Paired supplies the right ones. The pad stands
    /// outside the brackets because its path already covers both halves.
    /// </summary>
    public static readonly Icon Paw =
        Fill(
            "M12 11.5C9.3 11.5 8.3 13.8 6.8 15.5 5 17.6 6 20.5 8.6 20.5 10 20.5 10.8 19.8 12 19.8S14 20.5 15.4 20.5C18 20.5 19 17.6 17.2 15.5 15.7 13.8 14.7 11.5 12 11.5Z"
        ) + (Oval(4.3f, 11, 2.1f, 2.8f, -22) + Oval(9, 6, 2.3f, 3.1f, -8)).Paired();

    public static readonly Icon Heart = Fill(
        "M12 20.8C6 16.5 2.5 13 2.5 8.8 2.5 5.8 4.8 3.8 7.4 3.8 9.4 3.8 11 4.9 12 6.8 13 4.9 14.6 3.8 16.6 3.8 19.2 3.8 21.5 5.8 21.5 8.8 21.5 13 18 16.5 12 20.8Z"
    );
    /// <summary>
    /// The curved line is a glint cut out of the drop, so it shows whatever lies behind the icon.
    /// </summary>
    public static readonly Icon Drop =
        Fill("M12 2.5C15 7 19 10.5 19 14.8A7 7 0 0 1 5 14.8C5 10.5 9 7 12 2.5Z")
        - Line("M8.2 15A3.9 3.9 0 0 0 11.5 18.6", 1.4f);
    public static readonly Icon Bolt = Fill("M14 2 5 13.5H11L9.8 22 19 10H12.8Z");
    public static readonly Icon Flame =
        Fill(
            "M12.5 2C13 6.5 19.3 9 19.3 15A7.3 7 0 0 1 4.7 15C4.7 12 6.3 10.3 7.5 8.5 8 10 8.6 10.8 9.5 11.2 9.3 7.5 10 4.5 12.5 2Z"
        ) - Fill("M12 14C13 15.7 14.6 16.5 14.6 18.2A2.6 2.4 0 0 1 9.4 18.2C9.4 16.5 11 15.7 12 14Z");
    public static readonly Icon Shield = Fill(
        "M12 2.3 20 5.2V11.5C20 16.5 16.7 19.8 12 21.8 7.3 19.8 4 16.5 4 11.5V5.2Z"
    );
    /// <summary>
    /// One arm, drawn from the centre upwards with its barb, then repeated at every 60 degrees. The
    /// arm must start at (12, 12) for the six to meet.
    /// </summary>
    public static readonly Icon Snowflake = Line("M12 12V2.3M9.2 4.3 12 7 14.8 4.3", 1.7f).Around(6);
    /// <summary>
    /// Set 0.8 lower to look centred. A point of radius 10.5 reaches 10.5 above the middle, but the
    /// two lower points reach only about 8.5 below it, so the star now spans roughly 2.3 to 21.3
    /// instead of 1.5 to 20.5.
    /// </summary>
    public static readonly Icon FiveStar = Star(5, 10.5f, 5).At(12, 12.8f);
    public static readonly Icon Sparkle = Fill("M12 2Q13.3 10.7 22 12 13.3 13.3 12 22 10.7 13.3 2 12 10.7 10.7 12 2Z");
    public static readonly Icon Plus = Line("M12 5V19M5 12H19", 3.2f);
    public static readonly Icon Cross = Line("M6 6 18 18M18 6 6 18", 2.8f);
    public static readonly Icon Tick = Line("M4.5 12.8 9.7 18 19.5 6.8", 3.2f);
    /// <summary>
    /// Must point up: Icons derives the other three directions by turning it, and "rise", "dive"
    /// and two of the ranks stack it.
    /// </summary>
    public static readonly Icon Chevron = Line("M5 15.5 12 8.5 19 15.5", 3.2f);
    /// <summary>
    /// Must point up, like Chevron. Icons turns it by 180 degrees for "land", "collect" and
    /// "putDown".
    /// </summary>
    public static readonly Icon Arrow = Fill("M12 3 20.5 12.5H15V21H9V12.5H3.5Z");
    public static readonly Icon Question =
        Line("M8 8.5A4.1 4.1 0 1 1 14.2 12C12.7 12.9 12 13.5 12 15", 3) + Dot(12, 19.7f, 1.8f);
    /// <summary>
    /// Also serves upside down as the letter i in the "info" icon, so the stroke and the dot need
    /// to stay on the line x 12.
    /// </summary>
    public static readonly Icon Exclamation = Line("M12 4.5V13.5", 3.8f) + Dot(12, 19.5f, 2.1f);
    /// <summary>
    /// The order matters: the iris is cut out first and the pupil added afterwards, which leaves a
    /// clear ring from radius 2.7 to 4.8. With the pupil added before the cut, it would vanish.
    /// </summary>
    public static readonly Icon Eye =
        Fill("M1.5 12C4 7.5 7.7 5.3 12 5.3S20 7.5 22.5 12C20 16.5 16.3 18.7 12 18.7S4 16.5 1.5 12Z")
        - Dot(12, 12, 4.8f)
        + Dot(12, 12, 2.7f);
    public static readonly Icon Moon = Fill("M10.5 3A9.2 9.2 0 1 0 21 14.2 7.6 7.6 0 0 1 10.5 3Z");
    /// <summary>
    /// Around applies to the single ray only, giving eight at 45 degrees; the disc is added once.
    /// </summary>
    public static readonly Icon Sun = Dot(12, 12, 4.8f) + Line("M12 2V4.2").Around(8);
    /// <summary>
    /// The vein is cut before the stalk is added, so the stalk stays whole.
    /// </summary>
    public static readonly Icon Leaf =
        Fill("M20.5 3.5C10 3 4 7.5 4.8 14.5 5.1 17 7 19 9.5 19.2 16.5 20 21 14 20.5 3.5Z")
        - Line("M7 17 14.5 9.5", 1.3f)
        + Line("M3.3 20.7 6.5 17.5", 1.8f);
    public static readonly Icon Fish =
        Fill("M22.5 12C19.5 7 12 4.5 6.8 10.3L2 7 3.5 12 2 17 6.8 13.7C12 19.5 19.5 17 22.5 12Z")
        - Dot(18.2f, 11, 1.1f)
        - Line("M15 9Q13.6 12 15 15", 1.1f);
    public static readonly Icon Meat =
        Fill("M8.8 11C8.8 6.5 12 2.8 15.8 2.8 19 2.8 21.2 5 21.2 8.2 21.2 12 17.5 15.2 13 15.2L11 16.5 7.5 13Z")
        + Line("M9 15 5.5 18.5", 2.6f)
        + Dot(3.9f, 17.6f, 1.9f)
        + Dot(6.4f, 20.1f, 1.9f)
        - Line("M15.5 5.7Q18.2 5.8 18.3 8.5", 1.2f);
    /// <summary>
    /// The cut runs from x 5 to 19, past both edges of the tooth, so that it parts the root cleanly
    /// from the tip.
    /// </summary>
    public static readonly Icon Fang =
        Fill("M6.5 4Q12 1.5 17.5 4C18 11 15.5 17.5 10.5 22 11 15.5 7 10.5 6.5 4Z") - Line("M5 7.5Q12 5 19 7.5", 1.1f);
    /// <summary>
    /// The outer marks lie 6.2 to either side of the middle one and 2.2 above and below it, at a
    /// smaller scale, so the three descend to the right.
    /// </summary>
    public static readonly Icon Claws =
        ClawMark(5.8f, 9.8f, 0.78f) + ClawMark(12, 12, 1.05f) + ClawMark(18.2f, 14.2f, 0.78f);
    public static readonly Icon Jaws =
        Fill("M2.5 8C4 1 20 1 21.5 8L19.6 7.6 17.5 13.5 15.6 6.8 13.8 9.3 12 6.5 10.2 9.3 8.4 6.8 6.5 13.5 4.4 7.6Z")
        + Fill("M4 17C6 23.5 18 23.5 20 17L16.5 18 14.8 13.5 13.3 18.3H10.7L9.2 13.5 7.5 18Z");
    public static readonly Icon Note =
        Oval(6.5f, 18, 3.5f, 2.9f, -18)
        + Oval(17, 15.8f, 3.5f, 2.9f, -18)
        + Line("M9 17.5V6M19.5 15.3V4", 1.9f)
        + Fill("M8.5 5 20 2.5V6.5L8.5 9Z");
    /// <summary>
    /// The four ticks run from 1.8 to 7 on the top arm and so cross the ring, whose top lies at
    /// 4.7.
    /// </summary>
    public static readonly Icon Crosshair = Ring(12, 12, 7.3f) + Line("M12 1.8V7").Around(4) + Dot(12, 12, 2);
    public static readonly Icon Crown = Fill("M3 7.5 8 12 12 5 16 12 21 7.5 19.3 17H4.7Z") + Line("M5.3 20H18.7");
    /// <summary>
    /// The brackets hold one eye socket and one gap between the teeth; Paired mirrors both before
    /// they are cut. The nose sits on the centre line and is cut once.
    /// </summary>
    public static readonly Icon Skull =
        Fill(
            "M12 2.5C17.3 2.5 20.5 6 20.5 10.5 20.5 13.5 19 15.3 16.8 16.5V21H7.2V16.5C5 15.3 3.5 13.5 3.5 10.5 3.5 6 6.7 2.5 12 2.5Z"
        )
        - (Dot(8.3f, 11, 2.4f) + Line("M10.3 18.5V22", 1.1f)).Paired()
        - Fill("M12 14 13 15.7H11Z");
    /// <summary>
    /// The doorway goes down to 21 although the mound ends at 20, so that no thin sliver is left
    /// across the threshold.
    /// </summary>
    public static readonly Icon Den =
        Fill("M1.8 20C2.3 10.5 6 4.5 12 4.5S21.7 10.5 22.2 20Z") - Fill("M8.3 21V16.5A3.7 4 0 0 1 15.7 16.5V21Z");
    public static readonly Icon Rock = Fill("M2.5 16 5.5 8 12.5 4 19 7.5 21.5 15.5 17.5 20H6.5Z");
    /// <summary>
    /// Five petals from one, then a hole of radius 3.7 and a centre of 2.4, which leaves a gap of
    /// 1.3 around the centre.
    /// </summary>
    public static readonly Icon Flower = Oval(12, 6.2f, 3.5f, 4.2f).Around(5) - Dot(12, 12, 3.7f) + Dot(12, 12, 2.4f);
    public static readonly Icon Wind = Line(
        "M2.5 9H12.5A3 3 0 1 0 9.7 5M2.5 13H18.5A3 3 0 1 0 15.7 9M5 17H12.5A2.6 2.6 0 1 1 10.1 20.6"
    );
    public static readonly Icon Waves = Line("M2.5 19.5Q4.9 17.3 7.25 19.5T12 19.5 16.75 19.5 21.5 19.5");
    public static readonly Icon Wing = Fill(
        "M2.5 18C4 9.5 11 6.5 22 3.5 21.5 7 19.5 9 16.5 10L19 10.5C18 13 16 14 13.3 14.3L15.3 15.3C12.5 18.5 8.5 17 7 18.5 5.5 20.3 2.5 20.3 2.5 18Z"
    );
    public static readonly Icon Feather =
        Fill("M21 3C12 3 5.5 8.5 6 18 11 18.2 14.5 16.8 16.8 14L13.8 13.3 18.5 11.5C20 9 20.8 6 21 3Z")
        - Line("M7.5 16.5 15 9", 1.1f)
        + Line("M3 21 7 17", 1.6f);
    public static readonly Icon Egg = Fill(
        "M12 2.5C16 2.5 19.3 9.5 19.3 14.3A7.3 7.2 0 0 1 4.7 14.3C4.7 9.5 8 2.5 12 2.5Z"
    );
    public static readonly Icon Bubbles =
        Ring(9, 14.5f, 5.8f, 1.8f)
        + Ring(17.8f, 6.5f, 3.2f, 1.7f)
        + Dot(19.5f, 15.5f, 1.8f)
        + Dot(9.5f, 4.3f, 1.5f)
        + Line("M6.3 14.3A2.8 2.8 0 0 1 8.8 11.8", 1.2f);
    /// <summary>
    /// The body is added before the shackle, and the keyhole is cut last, from a dot and a short
    /// slot below it.
    /// </summary>
    public static readonly Icon Padlock =
        Box(4.5f, 10, 15, 11.5f, 2.2f)
        + Line("M8 10.5V7.3A4 4 0 0 1 16 7.3V10.5", 2.3f)
        - Dot(12, 14.6f, 1.7f)
        - Line("M12 15V18", 1.5f);
    /// <summary>
    /// Stays to the left of x 8, where "run" leaves room beside its paw.
    /// </summary>
    public static readonly Icon SpeedLines = Line("M2.5 7.5H8M1.5 12H6M2.5 16.5H7", 1.7f);

    /// <summary>A bear's face from the front.</summary>
    public static readonly Icon Bear =
        (Dot(5.2f, 6, 3.1f) - Dot(5.2f, 6, 1.3f)).Paired()
        + Fill("M12 4.5C17 4.5 20.8 8.5 20.8 13.3 20.8 18 16.5 21 12 21S3.2 18 3.2 13.3C3.2 8.5 7 4.5 12 4.5Z")
        - Dot(8.3f, 11.3f, 1.15f).Paired()
        - Oval(12, 14.8f, 2.2f, 1.5f)
        - Line("M12 15.5V17.3M10 18Q11.4 18.4 12 17.3 12.6 18.4 14 18", 0.9f);

    /// <summary>A bear's head from the side, with its mouth open.</summary>
    public static readonly Icon Roaring =
        Dot(4.6f, 5.8f, 2.2f)
        + Fill(
            "M1.5 20V11C2 7.5 5 5.5 8.5 6.2L11.5 7.7 15.3 8.3C15.8 10 15 11.2 13.8 11.5L13.2 12.8 12.4 11.8 8 13.5 11.8 15.6 12.7 14.8 13.5 16.5C12.5 18.3 10 18 8 17.8L6.5 20Z"
        )
        - Dot(8.6f, 9.3f, 0.95f);

    /// <summary>A bear walking to the right.</summary>
    public static readonly Icon WholeBear =
        Fill(
            "M1.8 11.5C2 7.8 5 6.3 8.5 6.7 11 7 13 6.3 15.5 7.5L18.8 7.8 20.8 9.3 22.8 10.3 22.3 11.8 18.5 12.3 16 13.3 16.8 17 17.8 18.2H14.5L12.8 14.5H8L6.5 16.8 7.3 18.2H3.5L3.2 15Z"
        )
        + Dot(18, 7.4f, 1.1f)
        - Dot(19.8f, 9.6f, 0.5f);

    /// <summary>
    /// Draws one nearly upright slash, centred on the given point and leaning 24 degrees clockwise.
    /// It reads no static field, so Claws may call it while the fields are still being set up.
    /// </summary>
    static Icon ClawMark(float x, float y, float scale) =>
        Fill("M12.5 1.5C15.3 8.5 14.5 16 11 22.5 11.2 15.5 11.8 8.5 12.5 1.5Z").At(x, y, scale, 24);
}
