/*
 * Maps sprite names to ready-composed vector pictures, so that a screen can ask for a picture by a
 * string alone. Entries are built once, when the class is first used, from the shapes in Motifs
 * and from primitives such as Fill, Line, Dot and Box. In these expressions + lays a shape over
 * what stands before it and - cuts a shape out of what stands before it, read from left to right,
 * so a part added after a cut stays whole. A method call binds tighter than either sign: it
 * affects one shape unless brackets gather several. InterfaceArt registers the dictionaries
 * through Sets and answers the lookups.
 */
using static Floe.Content.Interface.Icon;
using static Floe.Content.Interface.Motifs;

namespace Floe.Content.Interface;

/// <summary>The icons that every screen may use, by sprite name.</summary>
public static class Icons
{
    /// <summary>
    /// Shared by the gold star, the house, the arena gate and the ready-to-start mark, so a change
    /// here shifts them together. Like the other literal colours here, it is written without an
    /// alpha byte.
    /// </summary>
    const uint Gold = 0xFFC94D;
    /// <summary>
    /// Used by Rank for both the rim and the sign, which keeps the two alike on each shield colour.
    /// </summary>
    const uint Cream = 0xFFF3DA;

    /// <summary>
    /// Keys differ by case: "star" is the plain star and "Star" the gold one. A key written twice
    /// raises no error; the later entry silently replaces the earlier. Chevron and Arrow are drawn
    /// pointing up, and clockwise quarter turns give right, down and left. "info" is the
    /// exclamation mark turned half round and cut from a disc: its dot at y 19.5 goes to 4.5, and
    /// the scale of 0.66 about the centre, 12, brings it to 7.05, above the stroke.
    /// </summary>
    static readonly Dictionary<string, Picture> Signs = new()
    {
        [" "] = Blank,
        ["close"] = Cross,
        ["check"] = Tick,
        ["plus"] = Plus,
        ["minus"] = Line("M5 12H19", 3.2f),
        ["up"] = Chevron,
        ["right"] = Chevron.Turned(90),
        ["down"] = Chevron.Turned(180),
        ["left"] = Chevron.Turned(270),
        ["arrowUp"] = Arrow,
        ["arrowRight"] = Arrow.Turned(90),
        ["arrowDown"] = Arrow.Turned(180),
        ["arrowLeft"] = Arrow.Turned(270),
        ["swap"] = Line("M4 8H19.5M15.5 3.8 19.8 8 15.5 12.2", 2.3f).At(12, 11.3f).Around(2),
        ["reset"] = Line("M5 8.5A8 8 0 1 1 4.2 14M4.3 3.5V9H9.8", 2.4f),
        ["backspace"] = Fill("M2 12 8 5H21.5V19H8Z") - Cross.At(14, 12, 0.5f),
        ["question"] = Question,
        ["exclamation"] = Exclamation,
        ["info"] = Dot(12, 12, 10.3f) - Exclamation.At(12, 12, 0.66f, 180),
        ["lock"] = Padlock,
        ["star"] = FiveStar,
        ["emptyStar"] = FiveStar.In(Theme.Well),
        ["Star"] = FiveStar.In(Gold),
        ["sparkle"] = Sparkle.At(10, 13.5f, 0.82f) + Sparkle.At(19, 5.2f, 0.38f),
        ["toggleLit"] = Box(4, 1, 16, 22, 4).In(Theme.Accent),
        ["toggleNormal"] = Box(4, 1, 16, 22, 4).In(0x3A567C),
        ["menu"] = Line("M4.5 6H19.5M4.5 12H19.5M4.5 18H19.5", 2.6f),
        ["settings"] = Dot(12, 12, 7.6f) + Box(9.7f, 1.7f, 4.6f, 6, 1.1f).Around(8) - Dot(12, 12, 3.4f),
        ["map"] =
            Fill("M2.5 6 8.7 3.7 15.3 6 21.5 3.7V18L15.3 20.3 8.7 18 2.5 20.3Z") - Line("M8.7 3V19M15.3 5V21", 1.3f),
        ["book"] = Fill("M2.2 5C5.5 4 8.5 4.3 10.9 6V20C8.5 18.5 5.5 18.2 2.2 19Z").Paired(),
        ["trophy"] =
            Fill("M7 3H17V9A5 5.5 0 0 1 7 9Z")
            + Line("M7 5.5H3.3C3.3 9.5 5 11 8 11.5", 1.6f).Paired()
            + Line("M12 14V19", 2.4f)
            + Box(7, 18.5f, 10, 3),
        ["brush"] =
            Line("M20 4 12.5 11.5", 3.6f)
            + Fill("M9 13C11 13.3 12 15 11.5 17 10.7 20.3 6 21.3 2.5 20 5.5 18.5 4.5 12.8 9 13Z"),
        ["pencil"] = Fill("M3.5 20.5 4.5 15.5 16.5 3.5 20.5 7.5 8.5 19.5Z") - Line("M13.5 5 19 10.5", 1.2f),
        ["speaker"] =
            Fill("M3 9H7L12 4.5V19.5L7 15H3Z") + Line("M15.5 8.5Q18 12 15.5 15.5M18.5 5.5Q23.5 12 18.5 18.5", 1.8f),
        ["picture"] = Box(2, 4, 20, 16, 2.5f) - Fill("M5 17 9.5 10.5 13 15 15.2 12.8 19 17Z") - Dot(16.8f, 8.3f, 1.7f),
        ["save"] = Fill("M4 4H17L20 7V20H4Z") - Box(7, 5.5f, 8, 4, 0.6f) - Dot(12, 15, 2.8f),
        ["trash"] = Fill("M6 9H18L17 21H7Z") + Line("M4 6H20M10 3.3H14") - Line("M10 12V18M14 12V18", 1.3f),
        ["clock"] = Ring(12, 12, 9, 2.2f) + Line("M12 7V12L15.5 14.2"),
        ["mouse"] = Box(5.5f, 2, 13, 20, 6.4f) - Line("M12 1V10.5M4 10.5H20", 1.2f),
        ["hand"] =
            Line("M10.5 4V14", 3.4f)
            + Fill("M9 10.5 18.3 11.8C20.5 12.3 19.5 18.5 17.5 21.5H10.3L4.3 14.7C5.3 13 7 13.5 9 15.5Z"),
        ["male"] = Ring(9.8f, 14.2f, 5.7f, 2.4f) + Line("M14 10 20 4M14.8 3.8H20.2V9.2", 2.4f),
        ["female"] = Ring(12, 8.5f, 5.5f, 2.4f) + Line("M12 14.2V21.8M8.5 18.3H15.5", 2.4f),
        ["sun"] = Sun,
        ["moon"] = Moon,
        ["paw"] = Paw,
        ["bear"] = Bear,
        ["wholeBear"] = WholeBear,
        ["pack"] = Bear.At(5.8f, 9, 0.52f).Paired().Behind(Bear.At(12, 14.3f, 0.68f)),
        ["crown"] = Crown,
        ["skull"] = Skull,
        ["shield"] = Shield,
        ["eye"] = Eye,
        ["egg"] = Egg,
        ["note"] = Note,
        ["fish"] = Fish,
        ["leaf"] = Leaf,
        ["fang"] = Fang,
        ["den"] = Den,
        ["flag"] = Line("M5 3V21.5") + Fill("M5 4C10 1.5 13.5 7 20 4V13.5C13.5 16.5 10 11 5 13.5Z"),
    };

    /// <summary>
    /// These are the bare Motifs objects, not compositions, so redrawing one also alters the icons
    /// that borrow it: Heart is part of "heal", "bond" and "snuggle", and Snowflake, Wind and
    /// Flower are the signs on three boss badges.
    /// </summary>
    static readonly Dictionary<string, Picture> Vitals = new()
    {
        ["heart"] = Heart,
        ["meat"] = Meat,
        ["drop"] = Drop,
        ["bolt"] = Bolt,
        ["flame"] = Flame,
        ["bubbles"] = Bubbles,
        ["snowflake"] = Snowflake,
        ["wind"] = Wind,
        ["flower"] = Flower,
    };

    /// <summary>
    /// Brackets decide how far a call reaches. In "digIcon" only the two loose dots are mirrored by
    /// Paired, while in "treat" the brackets take in the whole bone, so that it tilts as one piece.
    /// In "bushIcon" the three small dots are subtracted last and so cut through all the foliage.
    /// "roar", "growl" and "bark" share one head and differ only in the strokes to the right of x
    /// 17; keep that strip clear if the head is redrawn. "howl" tilts the same head back by 28
    /// degrees.
    /// </summary>
    static readonly Dictionary<string, Picture> Actions = new()
    {
        ["bite"] = Jaws,
        ["swipe"] = Claws,
        ["jump"] = Line("M3 19.5C4.5 10 11 5.5 18 7.5", 2.6f) + Fill("M17.5 3 22 9.8 14.3 12Z") + Line("M10 20H21"),
        ["run"] = Paw.At(15, 12, 0.78f, 70) + SpeedLines,
        ["roar"] = Roaring + Line("M17.5 10.3Q19.2 13.3 17.2 16.3M20.5 7.8Q24 13.3 20.2 19", 1.6f),
        ["growl"] = Roaring + Line("M20 7 18 9.5 21.5 11.5 18 14 21.5 16 19 19", 1.6f),
        ["bark"] = Roaring + Line("M18 9.5 21.5 7.5M18 13.3H22.5M17.5 17 21 19", 1.7f),
        ["howl"] = Roaring.At(11.5f, 14, 0.95f, -28) + Note.At(18.7f, 6, 0.42f),
        ["rise"] = Chevron.At(12, 8) + Chevron.At(12, 15.5f),
        ["dive"] = Chevron.At(12, 8.5f, 1, 180) + Chevron.At(12, 16, 1, 180),
        ["fly"] = Wing,
        ["land"] = Wing.At(10, 9, 0.75f) + Arrow.At(19, 13.5f, 0.42f, 180) + Line("M3 21H21"),
        ["tree"] = Fill("M12 2 17 8.5H14.8L19 13.5H16.3L20.5 18.5H3.5L7.7 13.5H5L9.2 8.5H7Z") + Line("M12 18V22", 2.4f),
        ["target"] = Crosshair,
        ["unlockTarget"] = Crosshair.Behind(Line("M4 20 20 4", 2.2f)),
        ["surround"] = Dot(12, 12, 2.8f) + Arrow.At(12, 4.4f, 0.36f, 180).Around(5),
        ["track"] = Paw.At(7, 16.5f, 0.52f, 20) + Paw.At(16.5f, 7.5f, 0.52f, 35),
        ["rage"] = Line("M9.3 3C9.3 7.5 7.5 9.3 3 9.3", 2.8f).Around(4),
        ["heal"] = Heart - Plus.At(12, 11.7f, 0.52f),
        ["nightVision"] = Moon.At(14, 8.5f, 0.68f).Behind(Eye.At(10.5f, 16.5f, 0.76f)),
        ["sleep"] = Moon.At(10, 14, 0.84f) + Line("M15.5 3H21L15.5 9H21", 1.7f),
        ["mark"] =
            Fill("M12 22C8 17 4.5 13.5 4.5 9.5A7.5 7.5 0 0 1 19.5 9.5C19.5 13.5 16 17 12 22Z")
            - Paw.At(12, 9.7f, 0.48f),
        ["digIcon"] =
            Paw.At(12, 8.5f, 0.66f, 180)
            + Fill("M2.5 21.5Q6 15.5 9.5 18.5H14.5Q18 15.5 21.5 21.5Z")
            + (Dot(3, 13, 1.2f) + Dot(2.5f, 8.5f, 0.8f)).Paired(),
        ["bushIcon"] =
            Dot(12, 8.5f, 5.8f)
            + Dot(6.7f, 13, 4.8f).Paired()
            + Box(6, 11, 12, 6.8f)
            + Line("M12 16V21.5", 2.2f)
            - Dot(11, 7.5f, 1.2f)
            - Dot(7, 13, 1.2f)
            - Dot(16, 12.5f, 1.2f),
        ["smash"] = Rock - Line("M13 3 10.5 9.5 14 12.5 10.8 16 12 21", 1.5f),
        ["geyser"] =
            Line("M12 17V3.5")
            + (Line("M9.3 17C9.3 9 7 5.5 3.5 7.5", 1.8f) + Dot(3, 12, 1.2f)).Paired()
            + Fill("M4 21.5 8 19H16L20 21.5Z"),
        ["collect"] = Arrow.At(12, 8.3f, 0.62f, 180) + Line("M3.5 14V20H20.5V14", 2.3f),
        ["build"] = Line("M4.5 19.5 14 10", 3) + Box(5, 8.5f, 14, 7, 1.3f).At(15.3f, 8.7f, 1, 45),
        ["grab"] = Arrow.At(12, 5, 0.42f) + Bear.At(12, 16, 0.66f),
        ["putDown"] = Arrow.At(12, 19, 0.42f, 180) + Bear.At(12, 7.5f, 0.66f),
        ["bond"] = Heart - Paw.At(12, 11.7f, 0.48f),
        ["clean"] = Bubbles,
        ["treat"] = (Line("M6 12H18", 3.6f) + (Dot(3.8f, 9.8f, 2.6f) + Dot(3.8f, 14.2f, 2.6f)).Paired()).Turned(-40),
        ["fight"] = Star(9, 11, 7.5f) - Claws.Scaled(0.52f),
        ["snuggle"] = Heart.At(9.3f, 9.8f, 0.78f, -12).Behind(Heart.At(16.5f, 16, 0.58f, 14)),
        ["wrestle"] = Paw.At(7, 14, 0.6f, 28).Paired() + Line("M12 2.5V5.5M6.5 4 8 6.2M17.5 4 16 6.2", 1.5f),
        ["pounce"] = Line("M2.5 20C3 11 6 5 12 4.5", 1.8f) + Paw.At(15.5f, 13.5f, 0.72f, 140),
        ["dodge"] = Line("M7 21C7 13 18 16 17 7", 2.6f) + Fill("M16.5 2 21.5 8.5H12Z") + Dot(6.5f, 8, 2.6f),
    };

    /// <summary>
    /// Many of these carry colours of their own, so the order of the layers matters: the widest
    /// shape comes first and the detail last. In "arenaGate" a white disc of radius 12 lies under a
    /// gold one of radius 10, which leaves 2 units of white before the outline is added. Ranks 1
    /// and 2 share a shield colour, as do 3 and 4, and 5 and 6, so within a pair only the sign
    /// tells them apart.
    /// </summary>
    static readonly Dictionary<string, Picture> Things = new()
    {
        ["collectableMat0"] =
            Fill(
                    "M12 2.5 14.5 5 20 3.5 20.5 6.5 17.3 9.5V14.5L21 17.5 19.8 20.5 14.5 18.5 12 22 9.5 18.5 4.2 20.5 3 17.5 6.7 14.5V9.5L3.5 6.5 4 3.5 9.5 5Z"
                )
                .In(0xC98F5A) + Oval(12, 12, 2.9f, 5.3f).In(0xF0D2A6),
        ["collectableMat1"] = Feather.In(0xE4F3FF),
        ["collectableMat2"] = (
            Line("M6 12H18.5", 8.5f).In(0x9C6238)
            + Line("M11 10H18M13 14H20", 0.9f).In(0x6F4224)
            + Oval(5.7f, 12, 3.6f, 4.3f).In(0xF0CD97)
            + Ring(5.7f, 12, 1.7f, 0.9f).In(0xB9854F)
        ).Turned(-28),
        ["collectableMat3"] = Rock.In(0x8C9BB0) + Fill("M5.8 8.2 12.5 4.3 18.6 7.6 13.5 12.5 7.5 12Z").In(0xC8D3E2),
        ["houseIcon"] = (
            Den.Grown(0).In(Gold) + Fill("M8.8 20V16.5A3.2 3.6 0 0 1 15.2 16.5V20Z").In(Theme.Ink)
        ).Outlined(),
        ["hiddenObject"] = (Dot(12, 12, 10).In(0x54739C) + Question.Scaled(0.7f)).Outlined(),
        ["playerArrow"] = Haloed(Fill("M12 2.5 20 21 12 16.5 4 21Z").Scaled(0.8f)),
        // In a white ring, which parts it from the player's arrow of much the same gold when the bear is at the gate.
        ["arenaGate"] =
            Dot(12, 12, 12).In(0xFFFFFF) + (Dot(12, 12, 10).In(Gold) + Arrow.Scaled(0.72f).In(Theme.Ink)).Outlined(),
        ["boss0"] = Badge(0x3FA9E0, Snowflake),
        ["boss1"] = Badge(0x2AA59B, Wind),
        ["boss2"] = Badge(0xD9622B, Rock),
        ["boss3"] = Badge(0xDE5F9F, Flower),
        ["readyToStart"] = Exclamation.In(Gold),
        ["inProgress"] = Question,
        ["completed"] = Tick.In(Theme.Good),
        ["failed"] = Cross.In(Theme.Bad),
        ["idle"] = Dot(5, 12, 2.1f).Paired() + Dot(12, 12, 2.1f),
        ["rank0"] = Rank(0x7A8CA6, Paw),
        ["rank1"] = Rank(0xB9794A, Chevron),
        ["rank2"] = Rank(0xB9794A, Chevron.At(12, 8) + Chevron.At(12, 16)),
        ["rank3"] = Rank(0x5C9BD1, Claws),
        ["rank4"] = Rank(0x5C9BD1, Jaws),
        ["rank5"] = Rank(0xDB9A26, FiveStar),
        ["rank6"] = Rank(0xDB9A26, Crown),
    };

    /// <summary>
    /// The order is a priority. InterfaceArt adds the sets as listed and searches from the last one
    /// added, so a name in SkillTree.Pictures hides the same name in Things, and Things hides
    /// Actions. Each read makes a new list around the same dictionaries, so a name keeps giving the
    /// same picture object, as InterfaceArt asks of its finders.
    /// </summary>
    public static IEnumerable<IReadOnlyDictionary<string, Picture>> Sets =>
        [Signs, Vitals, Actions, Things, SkillTree.Pictures];

    /// <summary>With a dark rim inside a light halo: it reads on the snow, the sea, the tundra's greens and the ash alike.</summary>
    static Icon Haloed(Icon icon) =>
        icon.Grown(3.2f).In(0xFFFFFF) + icon.Grown(1.8f).In(Theme.Ink) + icon.In(Theme.Accent);

    /// <summary>A white sign on a coloured disc, for the maps.</summary>
    public static Icon Badge(uint colour, Icon sign) => (Dot(12, 12, 11).In(colour) + sign.Scaled(0.68f)).Outlined();

    /// <summary>
    /// Layers a cream shield, the coloured shield and the sign, in that order. The shield is 16
    /// units wide, so scaling by 1.14 makes the lower one 18.24 and leaves a rim of about 1.1 on
    /// either side. At 0.52 a sign that fills the 24-unit square shrinks to about 12.5 and fits
    /// inside. In comes last on the sign and gives it one colour.
    /// </summary>
    static Icon Rank(uint colour, Icon sign) =>
        Shield.Scaled(1.14f).In(Cream) + Shield.In(colour) + sign.At(12, 11.3f, 0.52f).In(Cream);
}
