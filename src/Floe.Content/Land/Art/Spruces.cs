/*
 * Builds spruce meshes out of cards and paints the two pictures they wear. Grow sets up a trunk
 * and tiers of boughs, AddBough shapes each bough, and both write to one Shell that Finish turns
 * into mesh data. Billboards instead makes one triangle for each tree it is given. The pictures
 * hold brightness and snow in red and green, so the hues come from the vertex colours. Shapes and
 * painting run on fixed seeds, so an added random draw changes whatever is drawn after it.
 */
namespace Floe.Content.Land;

/// <summary>Spruces: drooping boughs of needles nearby, and a single painted triangle from afar.</summary>
internal static class Spruces
{
    private const float Width = 0.23f;

    /// <summary>How much wider and taller than its tree a billboard's triangle is, to hold the ragged outline.</summary>
    private static readonly Vector2 BillboardMargin = new(1.45f, 1.12f);

    private static readonly Colour Needles = Colour.Hex(0x34573F);
    private static readonly Colour Bark = Colour.Hex(0x54402F);

    /// <summary>A corner of the bough's picture that is solid and bare, for the trunk.</summary>
    private static readonly Vector2 Solid = new(0.04f, 0.04f);

    public static readonly Texture Bough = new("Spruce bough", PaintBough) { Mipmapped = true };
    public static readonly Texture Whole = new("Distant spruce", PaintWhole) { Mipmapped = true };

    /// <summary>
    /// Each variant has two levels of detail grown from one seed. The finite reach also makes Grow
    /// choose the fine shape, and the infinite one the coarse.
    /// </summary>
    public static readonly Mesh[] Variants =
    [
        .. Enumerable
            .Range(0, 3)
            .Select(seed => new Mesh("Spruce", () =>
                [
                    Grow(seed, tiers: 15, boughs: 7, reach: 2.6f),
                    Grow(seed, tiers: 10, boughs: 5, reach: float.PositiveInfinity),
                ]
            )),
    ];

    /// <summary>Trees as billboards: every vertex stands at its tree's foot, and the shader spreads them to face the eye.</summary>
    public static MeshData Billboards(IEnumerable<Placement> trees)
    {
        var shell = new Shell();
        foreach (var tree in trees)
        {
            // The tint runs from cool to warm seven times as Variety goes from 0 to 1: 0.3 gives
            // 2.1, of which 0.1 is kept.
            var colour = Needles * Colour.Lerp(new(0.9f, 0.98f, 1.04f), new(1.13f, 1.04f, 0.9f), tree.Variety * 7 % 1);
            var size = new Vector2(tree.Radius, tree.Height) * BillboardMargin;
            // The three corners share one position, so the spread has to travel in the details. An
            // x of -1 to 1 becomes 0 to 1 across the picture.
            int Corner(float x, float y) =>
                shell.Vertex(
                    tree.Position,
                    Vectors.Up,
                    colour,
                    new(x * size.X, y * size.Y, 0, 0),
                    new(0.5f + x / 2, y)
                );
            shell.Triangle(Corner(-1, 0), Corner(0, 1), Corner(1, 0));
        }
        return shell.Finish();
    }

    private static MeshData Grow(int seed, int tiers, int boughs, float reach)
    {
        var random = new Rng(seed);
        var shell = new Shell();
        bool isFine = float.IsFinite(reach);
        shell.Limb(
            new(0, -0.04f, 0),
            new(0, 0.97f, 0),
            0.021f,
            0.002f,
            isFine ? 6 : 3,
            Bark,
            new(0.35f, 0, 0, 0),
            Solid
        );

        // From the top down, so that the boughs in front are drawn first and hide the rest.
        for (int tier = tiers - 1; tier >= 0; tier--)
        {
            // The crown is thinner: of 15 tiers, 11 to 14 get five boughs in place of seven.
            int count = tier > tiers * 0.7f ? boughs - 2 : boughs;
            for (int bough = 0; bough < count; bough++)
            {
                // The jitter stays inside the tier's own slot, so tiers keep their order. The
                // result stays below 1, which keeps the bough's length above zero.
                float up = MathF.Pow((tier + random.Range(0.2f, 0.8f)) / tiers, 0.88f);
                float length = Width * (1.08f - up) * random.Range(0.82f, 1.18f);
                // Jitter is at most a quarter of the spacing, and each tier turns 137 degrees from
                // the last so that boughs don't line up in columns.
                var outward = Angles.Heading((bough + random.Range(-0.25f, 0.25f)) * 360 / count + tier * 137);
                AddBough(
                    shell,
                    new(0, 0.21f + 0.8f * up, 0),
                    outward,
                    length,
                    breadth: isFine ? 0.46f : 0.66f,
                    Needles * random.Range(0.88f, 1.12f),
                    isFine
                );
            }
        }
        return shell.Finish(reach, Width);
    }

    /// <summary>A roof-shaped card that slopes down from the trunk and, when fine, lifts again at its tip.</summary>
    private static void AddBough(
        Shell shell,
        Vector3 root,
        Vector3 outward,
        float length,
        float breadth,
        Colour colour,
        bool isFine
    )
    {
        var side = new Vector3(outward.Z, 0, -outward.X);
        float droop = length * 0.5f + 0.035f;

        // Takes along from 0 at the trunk to 1 at the tip, and across from -1 to 1 over the width.
        // Each call adds a vertex, so a shared corner must be kept by its index.
        int At(float along, float across)
        {
            // Falls steeply at first, then eases: halfway out it has already dropped 0.64 of the
            // droop. The second term lowers both edges, which makes the roof.
            float sag = droop * along * (1.55f - 0.55f * along) + MathF.Abs(across) * length * 0.26f;
            var position =
                root + outward * (length * along * 1.08f) + side * (across * length * breadth) + Vectors.Down * sag;
            // Deepest at the trunk and low on the tree, and almost gone at the tip: with the root
            // at 0.6, halfway out gives 0.435.
            float shade = Scalar.Clamp01(0.85f - along * 0.95f + 0.15f * (1 - root.Y));
            var normal = outward + side * (across * 0.5f) + Vectors.Up * 0.7f;
            return shell.Vertex(
                position,
                normal,
                colour,
                new(shade, along * 0.05f + root.Y * root.Y * 0.06f, 0, 0),
                new(along, 0.5f + across / 2)
            );
        }

        int foot = At(0, 0),
            tip = At(1, 0);
        // A coarse bough has no knee, so each half is a single triangle.
        int knee = isFine ? At(0.55f, 0) : tip;
        foreach (int across in (int[])[-1, 1])
        {
            int elbow = At(isFine ? 0.45f : 0.66f, across);
            shell.Triangle(foot, knee, elbow);
            if (isFine)
                shell.Quad(knee, tip, At(0.92f, across * 0.8f), elbow);
        }
    }

    /// <summary>Red is brightness; green is how soon snow settles there.</summary>
    private static Pixels PaintBough()
    {
        const int Twigs = 13;
        var random = new Rng(5);
        var sketch = new Sketch(128, 128, new(0.55f, 0.1f, 0));
        sketch.Stroke(new(0, 0.5f), new(0.68f, 0.5f), 14, 40, new Colour(0.4f, 0, 0));
        for (int twig = 0; twig < Twigs; twig++)
        {
            float along = 0.06f + 0.8f * twig / Twigs;
            foreach (int side in (int[])[-1, 1])
            {
                // The outline widens to about 0.43 near the middle and narrows again. The largest
                // random factor makes that 0.45, still within the half height of 0.5.
                float spread =
                    0.4f * MathF.Min(along * 1.9f + 0.1f, (1.02f - along) * 2.1f) * random.Range(0.75f, 1.05f);
                PaintTwig(sketch, random, new(along, 0.5f), new(along + 0.15f, 0.5f + side * spread));
            }
        }
        PaintTwig(sketch, random, new(0.5f, 0.5f), new(0.95f, 0.5f));

        // Green is written after the twigs and leaves their red alone. It is highest near the
        // spine and falls towards the edges, with noise to make the snow patchy.
        var pixels = sketch.Pixels;
        for (int y = 0; y < pixels.Height; y++)
        {
            for (int x = 0; x < pixels.Width; x++)
            {
                float fromSpine = MathF.Abs(y - 64) / 50f + MathF.Abs(x - 82) / 120f;
                pixels[x, y] = pixels[x, y] with { G = 0.88f - fromSpine * 0.85f + 0.32f * Noise.At(x / 13f, y / 9f) };
            }
        }
        // Must come last, or the twigs and the green pass could spoil the patch. Its green of 0
        // keeps snow off the trunk.
        sketch.Stroke(Solid, Solid, 26, 26, new Colour(0.62f, 0, 0));
        return pixels;
    }

    private static void PaintTwig(Sketch sketch, Rng random, Vector2 from, Vector2 to)
    {
        var ahead = (to - from).Normalised();
        // The count follows the length: 0.45 gives 49 needles. The two ends must differ, since
        // their direction is normalised.
        int needles = (int)(Vector2.Distance(from, to) * 110);
        sketch.Stroke(from, to, 6, 3, new Colour(0.48f, 0, 0));
        for (int needle = 0; needle < needles; needle++)
        {
            float along = (needle + 1f) / needles;
            var root = Vector2.Lerp(from, to, along);
            var slant = ahead * 0.8f + new Vector2(-ahead.Y, ahead.X) * random.Range(-1f, 1f);
            sketch.Stroke(
                root,
                root + slant * 0.04f,
                2,
                1,
                new Colour(0.5f + 0.24f * along + random.Range(-0.06f, 0.08f), 0, 0)
            );
        }
    }

    private static Pixels PaintWhole()
    {
        const int Tiers = 12;
        var random = new Rng(6);
        var sketch = new Sketch(64, 128, new(0.5f, 0.2f, 0));
        sketch.Stroke(new(0.5f, 0), new(0.5f, 0.9f), 4, 1, new Colour(0.36f, 0, 0));
        // A dark core, painted before the boughs, so that gaps between them show shade.
        sketch.Stroke(new(0.5f, 0.22f), new(0.5f, 0.8f), 24, 2, new Colour(0.36f, 0, 0));
        for (int tier = 0; tier < Tiers; tier++)
        {
            float up = (tier + 0.5f) / Tiers;
            for (float across = -1; across <= 1; across += 0.4f)
            {
                var root = new Vector2(0.5f, 0.17f + 0.72f * up);
                // Tips hang below their roots and reach less far higher up. The lowest end at most
                // 0.40 from the middle, inside the billboard's triangle, which is about 0.45 wide
                // to each side there.
                var tip =
                    root
                    + new Vector2(
                        across * 0.36f * (1.06f - up) * random.Range(0.8f, 1.1f),
                        -0.03f - 0.09f * (1 - up) * random.Range(0.7f, 1.2f)
                    );
                var lit = new Colour(random.Range(0.55f, 0.7f), random.Range(0.1f, 0.95f), 0);
                sketch.Stroke(root, tip, 6 - 4 * up, 2.4f - up, new Colour(0.38f, 0, 0), lit);
            }
        }
        return sketch.Pixels;
    }
}
