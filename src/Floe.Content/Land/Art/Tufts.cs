/*
 * Builds a small mesh for each plant and paints the one wide picture they share. Cards stands
 * three leaning cards around a point and maps them to the plant's panel, and Paint selects the
 * same panel through Begin before drawing there, so both depend on the order of the Panel enum.
 * The drawing methods work from 0 to 1 across and up the current panel. One random sequence runs
 * through them, so adding a draw to one plant alters those painted after it.
 */
namespace Floe.Content.Land;

/// <summary>Small plants, as crossed cards that share one picture with a panel for each.</summary>
internal static class Tufts
{
    /// <summary>
    /// Must cover every entry of Panel: the picture is this many panels wide, which makes it 1024
    /// by 128 pixels.
    /// </summary>
    private const int Panels = 8;
    private const int PanelSize = 128;

    public static readonly Texture Picture = new("Tufts", Paint) { Mipmapped = true };

    public static readonly Mesh Grass = Cards(Panel.Grass, sway: 0.05f, followsSeason: true);
    public static readonly Mesh Straw = Cards(Panel.Straw, sway: 0.05f, followsSeason: true);
    public static readonly Mesh RedHeather = Cards(Panel.RedHeather, sway: 0.012f, followsSeason: false);
    public static readonly Mesh AmberHeather = Cards(Panel.AmberHeather, sway: 0.012f, followsSeason: false);
    public static readonly Mesh CottonGrass = Cards(Panel.CottonGrass, sway: 0.06f, followsSeason: false);
    public static readonly Mesh DuneGrass = Cards(Panel.DuneGrass, sway: 0.08f, followsSeason: true);
    public static readonly Mesh Kelp = Cards(Panel.Kelp, sway: 0.4f, followsSeason: false);
    public static readonly Mesh Reed = Cards(Panel.Reed, sway: 0.1f, followsSeason: true);

    private enum Panel
    {
        Straw,
        Grass,
        CottonGrass,
        DuneGrass,
        Kelp,
        AmberHeather,
        RedHeather,
        Reed,
    }

    private static Mesh Cards(Panel panel, float sway, bool followsSeason) => new(panel.ToString(), () =>
        {
            var shell = new Shell();
            for (int card = 0; card < 3; card++)
            {
                var along = Angles.Heading(card * 120);
                // Each leans outwards, so that the tuft has body when seen from above too.
                var lean = Angles.Heading(card * 120 + 90) * 0.4f;
                // Takes x from -1 to 1 across the card and y from 0 at the foot to 1 at the top.
                // Sway grows with y, so the foot stays put. The 0.49 leaves a margin so that
                // neighbouring panels don't show at the edges: Grass, panel 1, spans 1.01 to 1.99
                // eighths of the picture.
                int Corner(float x, float y) =>
                    shell.Vertex(
                        along * x + lean * y + Vectors.Up * (y - 0.05f),
                        Vectors.Up + along * (x * 0.5f) + lean,
                        Colour.White,
                        new(0.4f * (1 - y), sway * y, followsSeason ? 1 : 0, 0),
                        new(((int)panel + 0.5f + x * 0.49f) / Panels, y)
                    );
                shell.Quad(Corner(-1, 0), Corner(-1, 1), Corner(1, 1), Corner(1, 0));
            }
            return shell.Finish();
        });

    private static Pixels Paint()
    {
        var random = new Rng(7);
        var sketch = new Sketch(Panels * PanelSize, PanelSize, Colour.Hex(0xA08848));
        // Start and width are fractions of the picture: Grass gives 0.125 and 0.125. Without the
        // cast the start would be a whole-number division and come out as 0.
        void Begin(Panel panel) => sketch.Panel = ((float)panel / Panels, 1f / Panels);

        Begin(Panel.Straw);
        Blades(sketch, random, 46, Colour.Hex(0x8F6A2E), Colour.Hex(0xF0CC7C));
        Begin(Panel.Grass);
        Blades(sketch, random, 52, Colour.Hex(0x55662C), Colour.Hex(0xBCC062));
        Begin(Panel.DuneGrass);
        Blades(sketch, random, 34, Colour.Hex(0x7C8850), Colour.Hex(0xD8D8A0));
        Begin(Panel.CottonGrass);
        // Blades finishes all its strokes before it returns, so the white heads lie over the whole
        // tuft. Only tips above 0.62 carry one.
        foreach (
            var tip in Blades(sketch, random, 22, Colour.Hex(0x5C6630), Colour.Hex(0xA8AC58))
                .Where(tip => tip.Y > 0.62f)
        )
            sketch.Stroke(tip, tip + new Vector2(0.02f, 0.03f), 12, 7, Colour.Hex(0xE0DCD4), Colour.White);
        Begin(Panel.RedHeather);
        Shrub(sketch, random, Colour.Hex(0x6E2620), Colour.Hex(0xD9542C));
        Begin(Panel.AmberHeather);
        Shrub(sketch, random, Colour.Hex(0x7A4420), Colour.Hex(0xE89A38));
        Begin(Panel.Kelp);
        Fronds(sketch, random);
        Begin(Panel.Reed);
        Reeds(sketch, random);
        return sketch.Pixels;
    }

    /// <summary>Returns the blades' tips.</summary>
    private static List<Vector2> Blades(Sketch sketch, Rng random, int count, Colour root, Colour tip)
    {
        const int Joints = 5;
        var tips = new List<Vector2>();
        for (int blade = 0; blade < count; blade++)
        {
            float fan = random.Range(-1f, 1f);
            // Blades towards the sides are shorter: a fan of 1 or -1 leaves 0.7 of the height.
            float height = random.Range(0.45f, 0.92f) * (1 - 0.3f * fan * fan);
            float bend = fan * 0.2f + random.Range(-0.08f, 0.08f);
            float light = random.Range(0.85f, 1.08f);
            // The bend grows faster than the height, so blades curve. The furthest tip lies 0.16 +
            // 0.28 * 1.1 = 0.468 from the middle, just inside the panel.
            Vector2 At(float up) => new(0.5f + fan * 0.16f + bend * up * (0.5f + 0.6f * up), height * up);
            // A float counter, so that joint / Joints is not a whole-number division.
            for (float joint = 0; joint < Joints; joint++)
            {
                var (from, to) = (joint / Joints, (joint + 1) / Joints);
                sketch.Stroke(
                    At(from),
                    At(to),
                    3.6f - 2.4f * from,
                    3.6f - 2.4f * to,
                    Colour.Lerp(root, tip, from) * light,
                    Colour.Lerp(root, tip, to) * light
                );
            }
            tips.Add(At(1));
        }
        return tips;
    }

    private static void Shrub(Sketch sketch, Rng random, Colour inner, Colour outer)
    {
        const int Leaves = 16;
        var foot = new Vector2(0.5f, 0);
        for (int sprig = 0; sprig < 30; sprig++)
        {
            // At most 78 degrees from upright, so no sprig lies along the ground. The scaling
            // keeps tips within 0.44 to each side and 0.9 high.
            var tip =
                foot + Angles.Heading(random.Range(-78f, 78f)).XZ() * new Vector2(0.44f, 0.9f) * random.Range(0.6f, 1f);
            sketch.Stroke(foot, tip, 2.5f, 1.5f, Colour.Hex(0x45291E));
            for (float leaf = 4; leaf <= Leaves; leaf++)
            {
                var at = Vector2.Lerp(foot, tip, leaf / Leaves);
                sketch.Stroke(
                    at,
                    at + random.InCircle() * 0.05f,
                    4.5f,
                    2.5f,
                    Colour.Lerp(inner, outer, leaf / Leaves * random.Range(0.5f, 1.15f))
                );
            }
        }
    }

    private static void Fronds(Sketch sketch, Rng random)
    {
        const int Joints = 18;
        for (int frond = 0; frond < 5; frond++)
        {
            var (phase, height, fan) = (random.Range(0, 6f), random.Range(0.6f, 0.95f), (frond - 2) * 0.14f);
            // The square root throws the fronds apart near the foot and lets them rise more
            // steeply above, while the wave widens with height. A random phase keeps the five from
            // waving in step.
            Vector2 At(float up) =>
                new(0.5f + fan * MathF.Sqrt(up) + 0.07f * up * MathF.Sin(up * 11 + phase), up * height);
            // Narrow at both ends and widest in the middle: 3, then 16, then 3.
            static float WidthAt(float up) => 3 + 13 * MathF.Sin(up * MathF.PI);
            for (float joint = 0; joint < Joints; joint++)
            {
                var (from, to) = (joint / Joints, (joint + 1) / Joints);
                sketch.Stroke(
                    At(from),
                    At(to),
                    WidthAt(from),
                    WidthAt(to),
                    Colour.Lerp(Colour.Hex(0x4E5A22), Colour.Hex(0xB4A83C), from * 0.7f + frond * 0.07f)
                );
            }
        }
    }

    /// <summary>Stiff, tall blades, some of them topped with a brown head of seed.</summary>
    private static void Reeds(Sketch sketch, Rng random)
    {
        var tips = Blades(sketch, random, 30, Colour.Hex(0x3E5A2A), Colour.Hex(0xB8B070));
        // At most the first seven blades taller than 0.7 get a head, and fewer if the random
        // heights give fewer.
        foreach (var tip in tips.Where(tip => tip.Y > 0.7f).Take(7))
        {
            // Sits a little below the tip so that the blade pokes out: a tip at 0.8 has its head
            // from 0.62 to 0.75.
            var head = tip - new Vector2(0, 0.05f);
            sketch.Stroke(head - new Vector2(0, 0.13f), head, 9, 8, Colour.Hex(0x4A2E18), Colour.Hex(0x7A4E2A));
        }
    }
}
