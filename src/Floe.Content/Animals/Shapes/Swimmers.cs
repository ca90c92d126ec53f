/*
 * Sculpts seals, fish and the crab by filling a Sculpt with colours, a spine, flesh, dyes and
 * trims. The ringed seal and the walrus share Blubber for trunk and flippers and Whiskers for the
 * muzzle, while the three fish differ only in what they pass to Fish, plus two extras on the cod.
 * The crab is built on its own and borrows limb and ear bones for its legs and claws. In each case
 * colours and spine come first, because later steps read the coat or place parts relative to the
 * head.
 */
using static Floe.Content.Cast.Bone;
using static Floe.Content.Cast.Clay;

namespace Floe.Content.Cast;

/// <summary>The bodies that have flippers or fins, and the crab.</summary>
static class Swimmers
{
    public static void RingedSeal(Sculpt s)
    {
        (s.Coat, s.Undercoat, s.Fur, s.Gloss, s.Marks, s.Grain) = (0x666c74, 0xc4c4be, 0.008, 0.35, 1, 0.022);
        // A pup swaps the spotted, glossy coat for a plain, pale and longer one; only the grain
        // stays. This has to happen before Blubber, which derives the flippers' colour from the
        // coat. Any Youth other than exactly 1 keeps the adult coat.
        if (s.Youth == 1)
            (s.Coat, s.Undercoat, s.Fur, s.Gloss, s.Marks) = (0xf4f0e6, 0xd8d2c4, 0.04, 0, 0);
        s.Spine(V(0, 0.36, -0.75), V(0, 0.46, 0.4), V(0, 0.54, 0.66), V(0, 0.84, 1.08), headScale: 2.1, headPitch: 2);
        var (body, head) = (s.Body, s.Head);
        Blubber(s, chest: 0.46);
        s.Neck(0.39, 0.31, 0.235, 1);
        head.Ball(Head, V(0, 0.004, 0.05), V(0.116, 0.108, 0.125), 0.04);
        head.Limb(Head, V(0, -0.006, 0.13), 0.055, V(0, -0.018, 0.185), 0.036, 0.03);
        head.Ball(Head, V(0.027, -0.036, 0.185), V(0.038, 0.03, 0.036), 0.012);
        body.Dye(V(0, 0.2, 0.85), V(0, 0.62, 1.25), 0.24, 0.14, 0xd6d4cc, marks: 0.1);
        head.Dye(V(0, 0, 0.1), V(0, 0, 0.2), 0.13, 0.05, fur: 0.4, marks: 0);
        head.Dye(V(0.02, -0.04, 0.19), V(0.02, -0.04, 0.2), 0.05, 0.025, 0xcfcbc2);
        s.Chin(V(0, -0.068, 0.2), 0.052);
        s.Nose(V(0, -0.008, 0.216), V(0.021, 0.015, 0.012));
        s.Eyes(V(0.056, 0.03, 0.148), 0.022, 0x14100e);
        Whiskers(s, V(0.045, -0.034, 0.205), 0.085, 0.0018);
    }

    public static void Walrus(Sculpt s)
    {
        (s.Coat, s.Undercoat, s.Fur, s.Gloss, s.Marks, s.Grain) = (0x9a6e56, 0xb88870, 0, 0.12, 0.5, 0.022);
        s.Spine(V(0, 0.38, -0.78), V(0, 0.58, 0.36), V(0, 0.72, 0.56), V(0, 1.26, 0.84), headScale: 2, headPitch: 4);
        var (body, head) = (s.Body, s.Head);
        Blubber(s, chest: 0.57);
        s.Neck(0.5, 0.38, 0.25, 1);
        // Three folds of skin climb the neck, each 0.16 higher, further forward and 15 percent
        // smaller than the last. The top one belongs to the nape, so it turns with the upper neck.
        for (var roll = 0; roll < 3; roll++)
            body.Ball(
                roll < 2 ? Neck : Nape,
                V(0, 0.72 + roll * 0.16, 0.58 + roll * 0.075),
                V(0.54, 0.1, 0.53) * (1 - roll * 0.15f),
                0.03,
                pitch: 26
            );
        head.Ball(Head, V(0, 0, 0.05), V(0.112, 0.104, 0.12), 0.04);
        head.Limb(Head, V(0, 0, 0.12), 0.07, V(0, -0.004, 0.18), 0.05, 0.03);
        head.Ball(Head, V(0.046, -0.036, 0.185), V(0.062, 0.054, 0.055), 0.015);
        head.Dye(V(0.04, -0.04, 0.21), V(0.05, -0.04, 0.21), 0.062, 0.025, 0xd0b090, marks: 0);
        head.Dye(V(0.018, 0.028, 0.218), V(0.02, 0.028, 0.216), 0.014, 0.008, 0x2a1e1a);
        s.Chin(V(0, -0.088, 0.19), 0.06);
        s.Eyes(V(0.078, 0.046, 0.12), 0.013, 0x4a1c12);
        // Tusks grow with Prime from 0.1 to 0.32 long. The middle point lies further forward than
        // the tip, which curves them back.
        var length = 0.1 + 0.22 * s.Prime;
        s.Add(
            head.Horn(
                Head,
                0.023,
                0xe0cc9c,
                0xfaf4e2,
                V(0.05, -0.06, 0.19),
                V(0.058, -0.06 - length / 2, 0.215),
                V(0.064, -0.06 - length, 0.2)
            ) with
            {
                Sides = 7,
                Gloss = 0.4f,
            }
        );
        Whiskers(s, V(0.055, -0.04, 0.225), 0.06, 0.0035);
    }

    public static void Salmon(Sculpt s) =>
        Fish(s, back: 0x8c2c28, flank: 0xd0483a, belly: 0xe8b8a0, head: 0x60784a, fins: 0x586846, depth: 0.42);

    public static void Char(Sculpt s) =>
        Fish(s, back: 0x3a5658, flank: 0x6c8884, belly: 0xf07838, head: 0x4a6460, fins: 0xe06a38, depth: 0.36);

    public static void Cod(Sculpt s)
    {
        // Fish goes first because it sets the spine that the body and head parts below rest on.
        Fish(s, back: 0x6c6440, flank: 0xa89c6c, belly: 0xece8d8, head: 0x847a52, fins: 0x70684a, depth: 0.4);
        // A second fin on the back, behind the one that Fish gives.
        s.Add(s.Body.Blade(Pelvis, V(0, 0.6, -0.45), V(0, 0.92, -0.85), 0.15, Vectors.Forward, 0x70684a, 0x70684a));
        // The barbel under the chin hangs on the jaw, so it moves with the mouth.
        s.Add(s.Head.Horn(Jaw, 0.008, 0xece8d8, 0xece8d8, V(0, -0.05, 0.2), V(0, -0.11, 0.19)));
    }

    public static void Crab(Sculpt s)
    {
        const uint shell = 0xc8482a,
            pale = 0xf0c8a0;
        (s.Coat, s.Undercoat, s.Gloss, s.Marks, s.Grain, s.EyeRim) = (shell, pale, 0.5, 0.6, 0.035, shell);
        s.Spine(V(0, 0.62, -0.2), V(0, 0.62, 0.1), V(0, 0.62, 0.2), V(0, 0.66, 0.3), headScale: 2, headPitch: 0);
        var body = s.Body;
        body.Ball(Loin, V(0, 0.62, 0), V(0.8, 0.3, 0.6), 0.1);
        body.Ball(Loin, V(0.25, 0.76, 0), V(0.3, 0.18, 0.34), 0.12);
        body.Limb(Loin, V(0.6, 0.64, 0.1), 0.14, V(0.95, 0.68, 0.12), 0.04, 0.08);
        // The stalk of an eye. The eyes set at the end of this method sit on its top, so move both
        // together.
        body.Limb(Head, V(0.18, 0.72, 0.48), 0.07, V(0.22, 1.02, 0.56), 0.075, 0.05);
        // Neighbouring legs take turns on the fore and hind bones, at z 0.2, 0.01, -0.18 and
        // -0.37, so they step alternately. The growing factors on z splay the feet further apart
        // than the hips.
        for (var leg = 0; leg < 4; leg++)
        {
            var (bone, z) = (leg % 2 == 0 ? Fore : Hind, 0.2 - leg * 0.19);
            Vector3[] path = [V(0.55, 0.52, z), V(1.1, 0.74, z * 1.7), V(1.42, 0.45, z * 2.3), V(1.5, 0, z * 2.6)];
            // A bone holds one set of joints, so the first two legs define them and the rear two
            // swing along.
            if (leg < 2)
                body.Joints(bone, path);
            s.Add(body.Horn(bone, 0.095, shell, pale, path) with { Across = Vectors.Forward });
        }

        // The claws are on the bones of the ears, so they wave when another animal would prick those up.
        body.Joints(Ear, V(0.5, 0.55, 0.35));
        s.Add(body.Horn(Ear, 0.13, shell, shell, V(0.5, 0.55, 0.35), V(0.88, 0.55, 0.62), V(0.7, 0.64, 1)));
        s.Add(body.Bead(Ear, V(0.68, 0.66, 0.98), V(0.2, 0.23, 0.3), shell) with { Gloss = 0.5f });
        // The two fingers of the pincer begin inside the bead of the palm, which reaches to z
        // 1.28, so their roots stay hidden.
        s.Add(body.Horn(Ear, 0.12, shell, pale, V(0.66, 0.76, 1.1), V(0.52, 0.82, 1.36), V(0.36, 0.7, 1.48)));
        s.Add(body.Horn(Ear, 0.1, shell, pale, V(0.66, 0.56, 1.1), V(0.54, 0.52, 1.32), V(0.4, 0.58, 1.42)));
        // This is in the space of the whole sculpt, unlike the eyes, which are relative to the
        // head.
        s.Mouth = V(0, 0.55, 0.6);
        s.Eyes(V(0.115, 0.2, 0.17), 0.04, 0x14100e);
    }

    /// <summary>A seal's trunk and flippers, resting on the ground.</summary>
    static void Blubber(Sculpt s, double chest)
    {
        var body = s.Body;
        body.Limb(Pelvis, V(0, 0.35, -0.6), 0.35, V(0, 0.2, -1.25), 0.15, 0.1, 1.1);
        // The height of the trunk follows from chest so that the belly meets the ground: the chest
        // ball's centre and vertical radius are equal, which puts its lowest point at 0, and the
        // loin's dips 0.02 of chest below.
        body.Ball(Loin, V(0, chest * 0.9, -0.25), V(chest * 1.04, chest * 0.92, 0.62), 0.12);
        body.Ball(Chest, V(0, chest, 0.3), V(chest * 1.04, chest, 0.56), 0.12);
        s.Tail(V(0, 0.24, -1.2), V(0, 0.24, -1.36), V(0, 0.22, -1.48), 0.08, 0.06, 0.035);
        var (shoulder, tip) = (V(chest * 0.8, 0.34, 0.48), V(chest + 0.3, 0.05, 0.5));
        // Elbow and wrist lie on a straight line from shoulder to tip, at 0.4 and 0.7 of the way.
        body.Joints(Fore, shoulder, Vector3.Lerp(shoulder, tip, 0.4f), Vector3.Lerp(shoulder, tip, 0.7f), tip);
        body.Limb(Fore, shoulder, 0.17, tip + V(-0.14, 0.04, 0.02), 0.08, 0.06);
        body.Ball(Fore + Toe, tip, V(0.22, 0.048, 0.14), 0.05, yaw: 20);
        body.Joints(Hind, V(0.08, 0.2, -1.2), V(0.11, 0.17, -1.32), V(0.14, 0.14, -1.44), V(0.18, 0.11, -1.56));
        body.Limb(Hind, V(0.08, 0.2, -1.2), 0.11, V(0.16, 0.12, -1.5), 0.06, 0.04);
        body.Ball(Hind + Toe, V(0.22, 0.1, -1.64), V(0.15, 0.044, 0.23), 0.05, yaw: -22, roll: -20);
        // Older animals get flippers at half the brightness of the coat, plus a little grey.
        // Masking the lowest bit of each channel keeps the halving from spilling into the next
        // one: 0x666c74 becomes 0x33363a, then 0x43464a. A channel reaches 0x8f at most, so the
        // sum cannot carry over.
        var skin = s.Youth == 1 ? s.Undercoat : (s.Coat & 0xfefefe) / 2 + 0x101010;
        body.Dye(tip, tip + V(0.2, 0, 0), 0.2, 0.1, skin, marks: 0);
        body.Dye(V(0.2, 0.1, -1.65), V(0.2, 0.1, -1.8), 0.22, 0.12, skin, marks: 0);
    }

    static void Whiskers(Sculpt s, Vector3 pad, double length, double radius)
    {
        for (var i = 0; i < 6; i++)
        {
            // Odd whiskers sit 0.012 further out and 0.006 further back, which makes two staggered
            // columns. The minus binds before the remainder, so -i % 2 is 0 or -1.
            var root = pad + V(i % 2 * 0.012, 0.012 - i * 0.006, -i % 2 * 0.006);
            // The direction is not normalised, so length is the sideways reach and the lower,
            // steeper whiskers come out longer: about 1.04 times length for the first and 1.26 for
            // the last.
            var tip = root + V(1, 0.25 - i * 0.2, 0.15) * (float)length;
            s.Add(
                s.Head.Horn(Head, radius, 0xe8e0d0, 0xfaf6ec, root, tip) with
                {
                    Sides = 3,
                    Rings = 2,
                    IsFine = true,
                    Across = Vectors.Up,
                }
            );
        }
    }

    static void Fish(Sculpt s, uint back, uint flank, uint belly, uint head, uint fins, double depth)
    {
        // Height of the fish's midline, from which the other heights are measured. Depth is half
        // the height of the body, so a depth of 0.42 spans y from 0.05 to 0.89 at the ribs.
        const double y = 0.45;
        (s.Coat, s.Undercoat, s.Gloss, s.Marks, s.Grain, s.EyeRim) = (flank, belly, 0.7, 0.8, 0.026, head);
        s.Spine(V(0, y, -0.45), V(0, y, 0.45), V(0, y, 0.6), V(0, y, 0.85), headScale: 2.4, headPitch: 3);
        var body = s.Body;
        body.Ball(Ribs, V(0, y + 0.02, 0.25), V(0.21, depth, 0.85), 0.1);
        body.Limb(Pelvis, V(0, y, -0.25), depth * 0.8, V(0, y, -0.8), 0.2, 0.08, 0.52);
        body.Joints(Tail, V(0, y, -0.8), V(0, y, -1.2));
        body.Limb(Tail, V(0, y, -0.8), 0.2, V(0, y, -1.25), 0.11, 0.04, 0.5);
        s.Head.Limb(Head, V(0, 0, 0), 0.115, V(0, -0.004, 0.21), 0.034, 0.03, 0.62);
        body.Dye(V(0, y + depth + 0.05, 0.5), V(0, y + 0.22, -1.2), 0.2, 0.14, back);
        body.Dye(V(0, y - depth, 0.6), V(0, y - 0.3, -0.8), 0.17, 0.1, belly, marks: 0);
        s.Head.Dye(V(0, 0.02, 0.08), V(0, 0, 0.25), 0.13, 0.02, head, marks: 0);
        s.Chin(V(0, -0.04, 0.24), 0.055);
        s.Eyes(V(0.05, 0.024, 0.125), 0.019, 0xe8d890, 0.62);
        // The paired fins use leg bones, so they can be moved like limbs.
        body.Joints(
            Fore,
            V(0.17, y - 0.16, 0.6),
            V(0.25, y - 0.2, 0.5),
            V(0.33, y - 0.25, 0.4),
            V(0.42, y - 0.3, 0.28)
        );
        body.Joints(
            Hind,
            V(0.1, y - 0.28, -0.1),
            V(0.14, y - 0.33, -0.2),
            V(0.18, y - 0.38, -0.3),
            V(0.22, y - 0.44, -0.4)
        );
        // Reads back the joints set just above, so those calls must come first. Only the first and
        // last joint shape the fin.
        s.Add(body.Blade(Fore, s.Joints[Fore], s.Joints[Fore + Toe], 0.1, Vectors.Forward, fins, fins));
        s.Add(body.Blade(Hind, s.Joints[Hind], s.Joints[Hind + Toe], 0.08, Vectors.Forward, fins, fins));
        // The root is sunk 0.14 below depth so that the fin stays joined to the back on slim and
        // deep fish alike.
        s.Add(
            body.Blade(
                Ribs,
                V(0, y + depth - 0.14, 0.3),
                V(0, y + depth + 0.26, -0.12),
                0.19,
                Vectors.Forward,
                back,
                fins
            )
        );
        s.Add(body.Blade(Pelvis, V(0, y - 0.15, -0.6), V(0, y - 0.44, -0.92), 0.12, Vectors.Forward, fins, fins));
        // Upper and lower lobes end at z -1.78 and the middle one at -1.62, so the tail is forked
        // but its notch is filled.
        foreach (var lobe in (ReadOnlySpan<double>)[-1, 0, 1])
            s.Add(
                body.Blade(
                    TailTip,
                    V(0, y, -1.18),
                    V(0, y + lobe * 0.42, -1.62 - 0.16 * Math.Abs(lobe)),
                    0.15,
                    Vectors.Up,
                    back,
                    fins
                )
            );
    }
}
