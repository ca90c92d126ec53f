/*
 * Generates the meshes for rocks, ice and dead wood from numbered seeds, so a variant has the same
 * shape whenever it is built. Variants wraps a maker function for each seed, and a maker returns
 * one or more levels of detail, finest first, with a growing reach. Most shapes start as a Lathe
 * surface, sometimes by way of Hewn or Prism, and are then coloured and faceted in a Shell; trees
 * and logs are put together from limbs instead. The order of random draws is part of a shape, so
 * adding or moving a draw changes the variants that use it.
 */
using static Floe.Content.Land.Shaping;

namespace Floe.Content.Land;

/// <summary>Everything of stone, ice or dead wood. A vertex's details are its occlusion, snow and lichen.</summary>
internal static class Crags
{
    /// <summary>
    /// The reach of the last level in a list: no distance exceeds infinity, so there is a level
    /// left however far away the object is.
    /// </summary>
    private const float Always = float.PositiveInfinity;

    private static readonly Colour Granite = Colour.Hex(0x5C5B5E);
    private static readonly Colour Slag = Colour.Hex(0x45434C);
    private static readonly Colour PaleIce = Colour.Hex(0xB4DCEE);
    private static readonly Colour DeepIce = Colour.Hex(0x58B0D8);
    private static readonly Colour Rime = Colour.Hex(0xD8E4F2);

    /// <summary>
    /// The three levels use the same seed and so the same cuts, with 16, 9 and 6 sides. A different
    /// seed per level would make the boulder change its shape as the viewer moves.
    /// </summary>
    public static readonly Mesh[] Boulders = Variants("Boulder", 4, seed =>
        [Rock(seed, 16, Granite, 16), Rock(seed, 9, Granite, 50), Rock(seed, 6, Granite, Always)]
    );
    /// <summary>
    /// The added 10 keeps these seeds apart from those of the boulders, which would otherwise share
    /// their shapes. The colour factor comes to 1.05 for seed 0 and 1.25 for seed 1.
    /// </summary>
    public static readonly Mesh[] Pebbles = Variants("Pebble", 2, seed =>
        [Rock(seed + 10, 6, Granite * (1.05f + 0.2f * seed), Always)]
    );
    public static readonly Mesh[] Cinders = Variants("Cinder", 2, seed =>
        [Rock(seed + 20, 5, Slag * (0.8f + 0.3f * seed), Always, lichen: 0)]
    );
    public static readonly Mesh[] Basalt = Variants("Basalt", 3, seed => [Columns(seed)]);
    public static readonly Mesh[] SeaStacks = Variants("Sea stack", 3, seed =>
        [Stack(seed, 18, 22, 4), Stack(seed, 9, 11, 14), Stack(seed, 6, 5, Always)]
    );
    public static readonly Mesh[] IceBlocks = Variants("Ice block", 3, seed => [Shards(seed, 4, Always)]);
    public static readonly Mesh[] IceShards = Variants("Ice shard", 2, seed => [Shards(seed + 10, 2, Always)]);
    public static readonly Mesh[] Icebergs = Variants("Iceberg", 3, seed =>
        [Berg(seed, 20, 9), Berg(seed, 10, Always)]
    );
    public static readonly Mesh[] Floes = Variants("Floe", 7, seed => [Floe(seed, 16, 10), Floe(seed, 8, Always)]);
    public static readonly Mesh[] DeadTrees = Variants("Dead tree", 3, seed =>
        [DeadTree(seed, 3, 7), DeadTree(seed, 2, Always)]
    );
    public static readonly Mesh[] Driftwood = Variants("Driftwood", 2, seed => [Log(seed)]);

    /// <summary>Far-off floes: every vertex lies at its floe's middle, and the shader spreads them out.</summary>
    public static MeshData DistantFloes(IEnumerable<Placement> floes)
    {
        const int Corners = 5;
        var shell = new Shell();
        foreach (var floe in floes)
        {
            // Puts the vertex at the floe's middle and carries the real offset in the details,
            // where the shader finds it. These details are therefore not the occlusion, snow and
            // lichen of the other meshes.
            int Corner(Vector3 offset, Colour colour) =>
                shell.Vertex(floe.Position, Vectors.Up, colour, new(offset, 0));
            int top = Corner(Vectors.Up * (floe.Height * 1.7f), Rime);
            for (int corner = 0; corner < Corners; corner++)
            {
                Corner(
                    Angles.Heading(floe.Yaw + 360f * corner / Corners) * (floe.Radius * 1.05f) + Vectors.Up * 0.08f,
                    Colour.Lerp(Rime, PaleIce, 0.4f)
                );
                // Relies on vertices being numbered in the order they are added. The triangle
                // names the next corner before it exists, except at corner 4, where the remainder
                // leads back to top + 1 and closes the ring.
                shell.Triangle(top, top + 1 + corner, top + 1 + (corner + 1) % Corners);
            }
        }
        return shell.Finish();
    }

    /// <summary>
    /// Seeds run from 0 to count - 1. The mesh gets a function to call, not finished data.
    /// </summary>
    private static Mesh[] Variants(string name, int count, Func<int, MeshData[]> make) =>
        [.. Enumerable.Range(0, count).Select(seed => new Mesh(name, () => make(seed)))];

    /// <summary>A surface around the y axis, from the bottom (0) to the top (1), given its point at each bearing.</summary>
    private static MeshData Lathe(int sides, int rings, Func<Vector3, float, Vector3> pointAt) =>
        Meshes.Grid(sides, rings, (side, ring) =>
            pointAt(Angles.Heading(-360f * (side % sides) / sides), (float)ring / rings)
        );

    /// <summary>A ball with slices taken off it, as frost splits stone.</summary>
    private static MeshData Hewn(int seed, int sides, int cuts, float deepestCut)
    {
        var random = new Rng(seed * 31 + 3);
        // ToArray matters here: left lazy, the query would draw new random planes each time a
        // vertex went through them. The draws do not depend on the number of sides, which is why
        // coarse and fine levels share their cuts.
        var planes = Enumerable
            .Range(0, cuts)
            .Select(_ => (Normal: random.OnSphere(), Distance: random.Range(deepestCut, 0.98f)))
            .ToArray();
        return Lathe(sides, sides / 2, (outward, up) =>
        {
            // The angle climbs from -0.6 radians, some 34 degrees below the horizon, to straight
            // up. The ball is thus open underneath, and at the top the cosine is 0, so all sides
            // meet in one point.
            var (sin, cos) = MathF.SinCos(Mix(-0.6f, MathF.PI / 2, up));
            var direction = outward * cos + Vectors.Up * sin;
            // Finds how far the ray gets before the nearest plane stops it, with 1.2 as the limit.
            // A plane at 0.7 faced squarely gives 0.7; at a dot product of 0.5 it gives 1.4 and
            // cuts nothing. For planes facing away the floor of 0.01 makes the quotient at least
            // 60, so they drop out instead of giving a negative radius.
            float radius = planes.Aggregate(1.2f, (least, plane) =>
                MathF.Min(least, plane.Distance / MathF.Max(Vector3.Dot(plane.Normal, direction), 0.01f))
            );
            return direction * radius * 1.12f;
        });
    }

    private static MeshData Rock(int seed, int sides, Colour colour, float reach, float lichen = 1)
    {
        var shell = new Shell();
        // The first detail, occlusion, grows from 0 at a height of 0.4 to 0.5 at -0.1, which
        // darkens the foot of the rock.
        shell.Facets(Hewn(seed, sides, cuts: 20, deepestCut: 0.64f), hardness: 0.8f, (at, _) =>
            (colour, new(0.5f * Ramp(0.4f, -0.1f, at.Y), 1, lichen, 0))
        );
        return shell.Finish(reach);
    }

    /// <summary>
    /// With two rings, up takes exactly the values 0, 0.5 and 1, so the constant patterns match:
    /// the foot, the rim around top, and a tip beyond top by the share point of the prism's length.
    /// More rings would all fall into the middle case. The foot stays open, so callers sink it
    /// below y = 0.
    /// </summary>
    private static MeshData Prism(Vector3 foot, Vector3 top, float radius, float taper, int sides, float point) =>
        Lathe(sides, 2, (outward, up) => up switch
            {
                0 => foot + outward * radius,
                1 => top + (top - foot) * point,
                _ => top + outward * (radius * taper),
            });

    private static MeshData Columns(int seed)
    {
        const float Radius = 0.33f;
        var random = new Rng(seed + 40);
        var shell = new Shell();
        for (int column = 0; column < 8; column++)
        {
            // Column 0 is the middle, 1 to 6 stand around it and 7 is a low stump outside. The
            // ring is turned by 30 degrees so that flat sides face each other; hexagons touch at
            // 1.73 radii, and 1.8 leaves a narrow crack. The stump stands at 420, that is 60
            // degrees, in the notch between two ring columns.
            var foot =
                column == 0
                    ? Vector3.Zero
                    : Angles.Heading(column * 60 + (column > 6 ? 0 : 30)) * (Radius * (column > 6 ? 3.1f : 1.8f));
            float height =
                column == 0 ? 1
                : column > 6 ? 0.16f
                : random.Range(0.28f, 0.88f);
            var colour = Slag * random.Range(0.9f, 1.3f);
            shell.Facets(Prism(foot.WithY(-0.2f), foot.WithY(height), Radius, 0.96f, 6, 0.008f), 1, (at, _) =>
                (colour, new(0.5f * Ramp(0.5f, 0, at.Y), 1, 0, 0))
            );
        }
        return shell.Finish();
    }

    private static MeshData Shards(int seed, int count, float reach)
    {
        var random = new Rng(seed + 50);
        var shell = new Shell();
        for (int shard = 0; shard < count; shard++)
        {
            // Shard 0 is the tall one near the middle. The others have 125 degrees between them
            // and up to 50 of scatter, which for four shards gives 125 to 175, 250 to 300 and 15
            // to 65, so their bearings stay apart. The top lies further out than the foot, so the
            // shards lean outwards.
            var outward = Angles.Heading(shard * 125 + random.Range(0, 50f)) * (shard == 0 ? 0.25f : 1);
            float height = shard == 0 ? 0.82f : random.Range(0.25f, 0.55f);
            var prism = Prism(
                (outward * 0.35f).WithY(-0.2f),
                (outward * 0.75f).WithY(height),
                shard == 0 ? 0.72f : 0.48f,
                0.55f,
                5,
                random.Range(0.1f, 0.3f)
            );
            shell.Facets(prism, 1, (at, _) => (Colour.Lerp(DeepIce, PaleIce, at.Y * 1.3f + 0.1f), default));
        }
        return shell.Finish(reach);
    }

    private static MeshData Stack(int seed, int sides, int rings, float reach)
    {
        var shape = Lathe(sides, rings, (outward, up) =>
        {
            // Runs from -0.05 at the foot to 1 at the top. The second term takes over at up =
            // 0.907, and from there the height hardly rises while the radius closes to 0, which
            // forms a nearly flat summit.
            float height = MathF.Min(up * 1.1f, 0.97f + 0.03f * up) * 1.05f - 0.05f;
            var rough = new Vector3(outward.X * 1.3f, height * 2.5f, outward.Z * 1.3f);
            float ledges = 0.1f * Noise.At(height * 13, seed, seed);
            // The noise is sampled by position and seed, not by vertex number, so the coarser
            // levels follow the same bulges.
            float radius =
                Mix(1.05f, 0.6f, MathF.Sqrt(up))
                * (1 + 0.42f * Noise.At(rough, seed) + 0.17f * Noise.At(rough * 3, seed) + ledges);
            return outward * (radius * Ramp(1, 0.86f, up))
                + new Vector3(0.2f * Noise.At(height * 2, 7.5f, seed), height, 0);
        });
        var shell = new Shell();
        shell.Facets(shape, hardness: 0.6f, (at, _) =>
        {
            var rock = Colour.Lerp(
                Colour.Hex(0x4E4A4A),
                Colour.Hex(0x827464),
                0.5f + 1.1f * Noise.At(at.Y * 9, 0.5f, seed)
            );
            return (
                Colour.Lerp(rock, Colour.Hex(0x5A6A34), Ramp(0.93f, 0.97f, at.Y)),
                new(0.3f * Ramp(0.3f, 0, at.Y), 0, 0.5f, 0)
            );
        });
        return shell.Finish(reach);
    }

    private static MeshData Berg(int seed, int sides, float reach)
    {
        var ball = Hewn(seed + 60, sides, cuts: 15, deepestCut: 0.6f);
        // Stretches or flattens the part above y = 0 by noise and leaves the rest as it was, so
        // the outline at the water does not move. The noise takes x and z alone, so points above
        // one another are scaled alike.
        Vector3 Peaked(Vector3 at) =>
            at.WithY(at.Y * (at.Y > 0 ? 0.95f + 1.1f * Noise.At(at.X * 1.7f, at.Z * 1.7f, seed) : 1));
        var shell = new Shell();
        shell.Facets(ball with { Positions = [.. ball.Positions.Select(Peaked)] }, 0.8f, (at, _) =>
            (Colour.Lerp(DeepIce, Rime, 0.4f + at.Y * 1.2f), default)
        );
        return shell.Finish(reach);
    }

    /// <summary>A slab with straight broken edges, a rounded cap of snow, and a blue foot under the water.</summary>
    private static MeshData Floe(int seed, int sides, float reach)
    {
        (float Radius, float Height)[] profile = [(0, -2), (1.06f, -1.2f), (1, 0.6f), (0.95f, 1), (0, 1.05f)];
        var outline = FloeOutline.Of(seed);
        var shape = Lathe(sides, profile.Length - 1, (outward, up) =>
        {
            // The surface has one ring for each step of the profile, so up times 4 should be a
            // whole number, and rounding guards against float error. The first and last radius are
            // 0, which closes the slab at both ends.
            var ring = profile[Scalar.RoundToInt(up * (profile.Length - 1))];
            return outward * (outline.Reach(outward) * ring.Radius) + Vectors.Up * ring.Height;
        });
        var shell = new Shell();
        shell.Facets(shape, 0.85f, (at, _) => (Colour.Lerp(DeepIce, Rime, 0.45f + at.Y * 0.45f), default));
        return shell.Finish(reach);
    }

    private static MeshData DeadTree(int seed, int forks, float reach)
    {
        const float Width = 0.35f;
        var shell = new Shell();
        var charred = Colour.Hex(0x332D2D);

        void Branch(Vector3 from, Vector3 heading, float length, float radius, int depth, int branchSeed)
        {
            // A generator of its own for each branch means that leaving out the deepest forks does
            // not disturb the rest: the far level keeps the trunk and first branches of the near
            // one.
            var random = new Rng(branchSeed);
            int joints = depth == 0 ? 5 : 2;
            for (int joint = 0; joint < joints; joint++)
            {
                heading = (heading + random.OnSphere() * (depth == 0 ? 0.17f : 0.35f) + Vectors.Up * 0.2f).Normalised();
                var to = from + heading * (length / joints);
                // The radius shrinks to 76% at a joint and to 15% at the last. The trunk goes from
                // 0.042 to about 0.014 over four joints, then to 0.002 at its tip.
                float next = joint == joints - 1 ? radius * 0.15f : radius * 0.76f;
                // Starts half a radius back, so that successive pieces overlap and no gap opens at
                // a bend.
                shell.Limb(
                    from - heading * (radius / 2),
                    to,
                    radius,
                    next,
                    depth == 0 ? 5 : 3,
                    Colour.Lerp(charred, Colour.Hex(0x6A6460), to.Y),
                    new(0, 1, 0, 0)
                );
                var sideways = Angles.Heading(branchSeed * 50 + joint * 140) + heading * 0.6f;
                // The last joint bears no branch, and the depth test ends the recursion. With 3
                // forks the trunk has four branches with one twig each, nine limbs in all; with 2
                // forks there are five.
                if (depth + 1 < forks && joint < joints - 1)
                    Branch(
                        to,
                        sideways.Normalised(),
                        length * (0.48f - 0.06f * joint),
                        next * 0.66f,
                        depth + 1,
                        branchSeed * 7 + joint
                    );
                (from, radius) = (to, next);
            }
        }

        Branch(new(0, -0.04f, 0), Vectors.Up, 1.04f, 0.042f, 0, seed + 80);
        return shell.Finish(reach, Width);
    }

    private static MeshData Log(int seed)
    {
        var random = new Rng(seed + 90);
        var bleached = Colour.Hex(0xB8A890);
        var shell = new Shell();
        var joints = Enumerable
            .Range(0, 5)
            .Select(joint => new Vector3(random.Range(-0.08f, 0.08f), 0.04f, joint * 0.5f - 1))
            .ToArray();
        // A very short cone from radius 0 to 0.1 closes the thick end, where the first piece
        // starts with the same radius.
        shell.Limb(joints[0] - Vectors.Forward * 0.03f, joints[0], 0, 0.1f, 6, bleached * 0.8f);
        for (int joint = 1; joint < joints.Length; joint++)
        {
            // The two formulas make the pieces meet: the first ends at 0.1 - 0.018 = 0.082, and
            // the second starts at 0.118 - 0.036 = 0.082. The fourth runs from 0.046 almost to a
            // point. The extra 0.02 of length hides the seams.
            shell.Limb(
                joints[joint - 1],
                joints[joint] + Vectors.Forward * 0.02f,
                0.118f - joint * 0.018f,
                joint == 4 ? 0.005f : 0.1f - joint * 0.018f,
                6,
                bleached
            );
            // Adding the up vector to a random unit vector keeps the stub from pointing below the
            // horizontal.
            shell.Limb(
                joints[joint - 1],
                joints[joint - 1] + (random.OnSphere() + Vectors.Up) * 0.2f,
                0.04f,
                0.008f,
                4,
                bleached
            );
        }
        return shell.Finish();
    }
}
