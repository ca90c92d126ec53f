/*
 * Defines the four bosses as species and builds their models. Each sculpting method runs the one
 * of an ordinary animal, lets Remake replace its colours and enlarge its eyes, and then has Crest
 * scatter ice, spray, basalt or blossoms over the back. That order matters: Remake edits the dyes
 * and trims already in the sculpt, and Crest measures the finished flesh to find the skin. The
 * growths come last and keep the colours they are given.
 */
using static Floe.Content.Cast.Bone;
using static Floe.Content.Cast.Clay;

namespace Floe.Content.Cast;

/// <summary>The four bosses: giants of the cast, remade in ice, storm, basalt and blossom.</summary>
public static class Spirits
{
    /// <summary>
    /// Static initialisers run from top to bottom, so the four species must stay above All, which
    /// would otherwise hold nulls. The first argument is the species' place in that list.
    /// </summary>
    public static readonly Species Ice = new(0, "Ice Spirit", BodyPlan.Quadruped, 3.4f, GlacierBear)
    {
        Diet = Diet.Meat,
        Gaits = Gaits.Ambling,
        Glow = Colour.Hex(0x184868),
        Markings = new(new(5), 0xd8f8ff, Lines: true, Glow: 0.9f),
    };

    public static readonly Species Water = new(1, "Water Spirit", BodyPlan.Quadruped, 3.3f, StormWolf)
    {
        Diet = Diet.Meat,
        Glow = Colour.Hex(0x103848),
        Markings = new(new(7, 9, 2), 0x80f0ff, Lines: true, Glow: 1.4f),
    };

    public static readonly Species Rock = new(2, "Rock Spirit", BodyPlan.Quadruped, 3.4f, BasaltOx)
    {
        Diet = Diet.Plants,
        Markings = new(new(6), 0xff7018, Lines: true, Glow: 2.5f),
    };

    public static readonly Species Flower = new(3, "Flower Spirit", BodyPlan.Quadruped, 3.3f, BlossomStag)
    {
        Diet = Diet.Plants,
        Glow = Colour.Hex(0x142810),
        Markings = new(new(22), 0xffe890, Glow: 0.8f),
    };

    /// <summary>By the index of their power.</summary>
    public static IReadOnlyList<Species> All { get; } = [Ice, Water, Rock, Flower];

    /// <summary>Builds a spirit under a holder on the ground. Its moves and their events are <see cref="SpiritGraph"/>'s.</summary>
    public static AnimalModel Build(Species spirit, Entity holder) => Build(spirit, holder, SpiritGraph.Graph);

    /// <summary>Builds a spirit whose animator has great moves of its own.</summary>
    internal static AnimalModel Build(Species spirit, Entity holder, AnimatorGraph graph)
    {
        var model = new AnimalModel(spirit, Role.Wild, holder, graph);
        model.Animator.AlwaysPoses = true;
        return model;
    }

    static void GlacierBear(Sculpt s)
    {
        Hunters.PolarBear(s);
        Remake(s, 0x8cc8e8, 0x2c6cb0, fur: 0, gloss: 0.9, marks: 0.8);
        // Multiplying by normal.Y makes shards long on top of the back and short down the flanks:
        // where the normal is half upright, they measure 0.08 to 0.25.
        Crest(s, 46, (bone, skin, normal, dice) =>
            Shard(bone, skin, normal + V(0, 0.5, -0.5), dice.Range(0.16f, 0.5f) * normal.Y, 0.2f, 0x58a8e0, 0xf0fcff)
        );
    }

    static void StormWolf(Sculpt s)
    {
        Hunters.Wolf(s);
        Remake(s, 0x34506c, 0x78a8b8, fur: 0.05, gloss: 0.2, marks: 0.9);
        Crest(s, 44, (bone, skin, normal, dice) =>
        {
            // Growths from the chest forward are half as long again, up to 0.45, which forms a
            // mane.
            var reach = dice.Range(0.14f, 0.3f) * (bone >= Chest ? 1.5f : 1);
            var crest = skin + (normal + V(0, 0.2, -0.5)) * reach * 0.7f;
            return s.Body.Horn(
                bone,
                reach * 0.17,
                0x2878a0,
                0xffffff,
                skin - normal * 0.03f,
                crest,
                crest + V(0, 0.15, -0.8) * reach
            ) with
            {
                Gloss = 0.8f,
            };
        });
    }

    static void BasaltOx(Sculpt s)
    {
        Grazers.MuskOx(s);
        Remake(s, 0x38363c, 0x201e22, fur: 0, gloss: 0.15, marks: 1);
        // The strong upward push outweighs the normal, so the six-sided columns stand nearly
        // upright even on the flanks.
        Crest(s, 52, (bone, skin, normal, dice) =>
            Shard(bone, skin, normal + V(0, 1.6, 0), dice.Range(0.14f, 0.36f), 0.36f, 0x242228, 0x5a5860) with
            {
                Sides = 6,
                Gloss = 0.1f,
            }
        );
    }

    static void BlossomStag(Sculpt s)
    {
        Grazers.Caribou(s);
        Remake(s, 0x5c8440, 0x5a4430, fur: 0.03, gloss: 0, marks: 0.7);
        var dice = new Rng(4);
        // These antlers become part of the body's own trims instead of a separate rack. Skipping
        // the first point of each branch leaves its base bare and avoids a second bud where a tine
        // starts on a point of its parent.
        foreach (var branch in Antlers.Caribou(s, 1.35f))
        {
            s.Add(branch);
            foreach (var bud in branch.Path.Skip(1))
                s.Add(Blossom(s, Head, bud + dice.InSphere() * 0.03f, dice));
        }
        Crest(s, 40, (bone, skin, normal, luck) => Blossom(s, bone, skin + normal * 0.02f, luck));
    }

    /// <summary>Keeps the shape, takes away the animal's colours and lights its eyes.</summary>
    static void Remake(Sculpt s, uint coat, uint undercoat, double fur, double gloss, double marks)
    {
        (s.Coat, s.Undercoat, s.Fur, s.Gloss, s.Marks) = (coat, undercoat, fur, gloss, marks);
        // Only the colour is dropped, so a dye's effect on fur and marks survives. The copy made
        // by with has to be stored back into the list.
        for (var i = 0; i < s.Dyes.Count; i++)
            s.Dyes[i] = s.Dyes[i] with { Colour = null };
        for (var i = 0; i < s.Trims.Count; i++)
            if (s.Trims[i].Bone == Eyes)
                s.Trims[i] = s.Trims[i] with { Marks = Dye.Solid, Radius = s.Trims[i].Radius * 1.3f };
    }

    /// <summary>Scatters pairs of growths over the back, from the rump to the nape.</summary>
    static void Crest(Sculpt s, int pairs, Func<int, Vector3, Vector3, Rng, Trim> grow)
    {
        // The seed is the number of pairs, so changing that number also rearranges every growth.
        var (field, dice) = (new Field(s.Shapes), new Rng(pairs));
        for (var i = 0; i < pairs; i++)
        {
            // Walks the spine evenly: the whole part picks a joint and the fraction a point
            // between it and the next. As i stays below pairs, along stays below Head and the next
            // joint is at most the head's.
            var along = (float)i / pairs * Head;
            var inside = Vector3.Lerp(s.Joints[(int)along], s.Joints[(int)along + 1], along % 1);
            var outward = Vectors.Up.Rotated(Angles.Rotation(dice.Range(-25f, 5f), 0, -dice.Range(4f, 58f)));
            // The field is negative inside the flesh, so this steps outward by 0.01 until it
            // leaves the body, and ends less than one step beyond the skin. A start already
            // outside stays where it is.
            while (field.At(inside) < 0)
                inside += outward * 0.01f;
            s.Add(grow((int)along, inside, field.NormalAt(inside), dice));
        }
    }

    /// <summary>
    /// Direction may have any length but zero, since it is normalised. The root is sunk 0.05 under
    /// the skin to leave no gap on curved flesh, and the radius grows with length: 0.1 for a length
    /// of 0.5 and a stoutness of 0.2.
    /// </summary>
    static Trim Shard(int bone, Vector3 skin, Vector3 direction, float length, float stoutness, uint root, uint tip) =>
        new(
            bone,
            [skin - direction.Normalised() * 0.05f, skin + direction.Normalised() * length],
            length * stoutness,
            Profile.Crystal,
            Colour.Hex(root),
            Colour.Hex(tip)
        )
        {
            Gloss = 0.9f,
            Rings = 2,
        };

    static Trim Blossom(Sculpt s, int bone, Vector3 at, Rng dice) =>
        s.Body.Bead(
            bone,
            at,
            V(1, 0.75, 1) * dice.Range(0.028f, 0.052f),
            dice.Pick<uint>([0xf8a8c8, 0xf078a8, 0xfff0f4, 0x78b048])
        ) with
        {
            Sides = 6,
            Rings = 4,
            Gloss = 0,
        };
}
