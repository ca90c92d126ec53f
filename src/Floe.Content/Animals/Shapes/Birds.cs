/*
 * Sculpts three birds, each in the same order: colours, spine, flesh, dyes, bill and eyes, then
 * legs, wings and tail. The spine comes first because Wings reads the chest and pelvis joints.
 * Trunk and Legs keep their centre and foot positions fixed for all three, so a bird differs by
 * its radii, lean, widths and colours. Each wing exists twice: folded as a ball in the flesh of
 * Trunk, and spread as feathers from Wings, which also writes the joints of the fore limbs.
 */
using static Floe.Content.Cast.Bone;
using static Floe.Content.Cast.Clay;

namespace Floe.Content.Cast;

/// <summary>The bodies of the birds. Folded wings are part of the flesh; spread ones are feathers that grow out of it.</summary>
static class Birds
{
    public static void Puffin(Sculpt s)
    {
        const uint black = 0x23232a,
            orange = 0xf0641e;
        (s.Coat, s.Undercoat, s.Fur, s.Grain, s.EyeRim) = (0xf8f6f2, 0xd8d6d6, 0.022, 0.02, 0x8c4034);
        s.Spine(V(0, 0.72, -0.14), V(0, 1.12, 0.06), V(0, 1.26, 0.1), V(0, 1.6, 0.08), headScale: 2.2, headPitch: 4);
        var (body, head) = (s.Body, s.Head);
        Trunk(s, V(0.38, 0.42, 0.56), lean: 55);
        s.Neck(0.27, 0.22, 0.2, 1);
        head.Ball(Head, V(0, 0, 0.04), V(0.105, 0.11, 0.125), 0.04);
        body.Dye(V(0.1, 1.35, -0.3), V(0.1, 0.55, -0.68), 0.37, 0.025, black);
        body.Dye(V(0.38, 1.1, -0.08), V(0.3, 0.55, -0.45), 0.18, 0.025, black);
        body.Dye(V(0, 1.36, 0.2), V(0.2, 1.4, 0), 0.15, 0.025, black);
        head.Dye(V(0, 0.1, 0.08), V(0, 0, -0.06), 0.115, 0.012, black);
        head.Dye(V(0.085, -0.005, 0.085), V(0.08, -0.005, 0.045), 0.072, 0.01, 0xf0eeec, 0.5);
        s.Add(Bill(head, Head, V(0, 0.02, 0.135), V(0, -0.022, 0.29), 0.062, 0.5f, 0xf08a28, 0xe0341a));
        s.Add(Bill(head, Jaw, V(0, -0.04, 0.13), V(0, -0.03, 0.275), 0.04, 0.68f, 0xf08a28, 0xe0341a));
        s.Add(head.Bead(Head, V(0, 0, 0.165), V(0.036, 0.079, 0.036), 0x56647c) with { Sides = 10 });
        // This bead is 0.007 wider and taller than the grey one before it but much flatter, so it
        // shows as a yellow rim around the grey.
        s.Add(head.Bead(Head, V(0, 0, 0.146), V(0.043, 0.086, 0.016), 0xf4c840) with { Sides = 10 });
        s.Mouth = head.Place(V(0, -0.03, 0.23));
        s.Eyes(V(0.085, 0.026, 0.1), 0.0145);
        Legs(s, orange, 0.035, toeWidth: 0.075);
        Wings(s, span: 1.25, chord: 0.42, black, 0x3a3a44);
        Fan(s, V(0, 0.5, -0.45), V(0, 0.34, -0.8), black, black);
    }

    public static void SnowyOwl(Sculpt s)
    {
        const uint white = 0xf8f6f0;
        (s.Coat, s.Undercoat, s.Fur, s.Grain, s.EyeRim) = (white, 0xdcd8d2, 0.035, 0.02, 0x1c1818);
        // Must be set before Wings, which copies the value into every feather. Males get paler
        // marks than females.
        s.Marks = s.IsMale ? 0.7 : 1;
        s.Spine(V(0, 0.72, -0.14), V(0, 1.14, 0.04), V(0, 1.28, 0.06), V(0, 1.58, 0), headScale: 2.7, headPitch: 0);
        var (body, head) = (s.Body, s.Head);
        Trunk(s, V(0.41, 0.43, 0.6), lean: 60);
        s.Neck(0.34, 0.31, 0.28, 1);
        head.Ball(Head, V(0, 0, 0.035), V(0.125, 0.108, 0.115), 0.04);
        head.Hollow(V(0.052, 0.006, 0.185), V(0.046, 0.044, 0.05), 0.025);
        head.Limb(Head, V(0.012, 0.035, 0.13), 0.014, V(0.085, 0.052, 0.105), 0.012, 0.02);
        head.Dye(V(0, -0.01, 0.12), V(0, -0.06, 0.12), 0.115, 0.03, 0xfdfcfa, 0.3, 0);
        body.Dye(V(0, 1.25, 0.35), V(0, 1.1, 0.38), 0.2, 0.15, marks: 0);
        s.Add(
            head.Horn(Head, 0.017, 0x2a2628, 0x141214, V(0, -0.004, 0.135), V(0, -0.018, 0.166), V(0, -0.056, 0.168))
        );
        s.Add(head.Horn(Jaw, 0.012, 0x2a2628, 0x141214, V(0, -0.04, 0.125), V(0, -0.048, 0.16)));
        s.Mouth = head.Place(V(0, -0.045, 0.16));
        s.Eyes(V(0.048, 0.012, 0.135), 0.022, 0xf6c41c, 0.56);
        Legs(s, 0xece8e0, 0.085, toeWidth: 0.05, claws: 0x1c1a1c);
        Wings(s, span: 2.1, chord: 0.72, white, 0xe8e4dc);
        Fan(s, V(0, 0.55, -0.42), V(0, 0.22, -0.92), white, 0xe8e4dc);
    }

    public static void Ptarmigan(Sculpt s)
    {
        const uint white = 0xf7f4ee,
            russet = 0x92562e;
        (s.Coat, s.Undercoat, s.Fur, s.Grain) = (white, 0xd6d2cc, 0.03, 0.02);
        s.Spine(V(0, 0.74, -0.24), V(0, 0.92, 0.18), V(0, 1.02, 0.3), V(0, 1.48, 0.42), headScale: 1.6, headPitch: 6);
        var (body, head) = (s.Body, s.Head);
        Trunk(s, V(0.43, 0.44, 0.62), lean: 22);
        s.Neck(0.27, 0.18, 0.14, 1);
        head.Ball(Head, V(0, 0, 0.04), V(0.098, 0.102, 0.125), 0.04);
        body.Dye(V(0, 1.2, 0.4), V(0, 1.6, 0.45), 0.3, 0.1, russet, marks: 0.5);
        body.Dye(V(0, 1.25, 0.1), V(0, 1.15, -0.35), 0.16, 0.1, 0xb08858, marks: 1);
        s.Add(head.Horn(Head, 0.034, 0x2c2828, 0x181616, V(0, 0, 0.14), V(0, -0.004, 0.19), V(0, -0.032, 0.23)));
        s.Add(head.Horn(Jaw, 0.024, 0x2c2828, 0x181616, V(0, -0.032, 0.135), V(0, -0.036, 0.21)));
        // The red comb over the eye swells with Prime: its half-height is 0.012 at 0 and 0.03 at
        // 1.
        s.Add(head.Bead(Head, V(0.066, 0.07, 0.085), V(0.016, 0.012 + 0.018 * s.Prime, 0.04), 0xe02a20));
        s.Mouth = head.Place(V(0, -0.03, 0.2));
        s.Eyes(V(0.082, 0.026, 0.095), 0.019);
        Legs(s, 0xece8e0, 0.07, toeWidth: 0.045, claws: 0x3a3432);
        Wings(s, span: 1.35, chord: 0.55, white, 0xe6e2da);
        Fan(s, V(0, 0.76, -0.55), V(0, 0.86, -1.12), white, 0x1e1c1e);
    }

    static void Trunk(Sculpt s, Vector3 radii, double lean)
    {
        // Lean is the angle in degrees of the body's axis above the horizontal. At 60, along is
        // (0, 0.87, 0.5), so the chest centre lies at (0, 1.03, 0.11). The balls take the negative
        // angle as pitch to line up with that axis.
        var (sin, cos) = Math.SinCos(lean * Angles.ToRadians);
        var (middle, along) = (V(0, 0.86, -0.04), V(0, sin, cos));
        s.Body.Ball(Loin, middle, radii, 0.1, pitch: -lean);
        s.Body.Ball(Chest, middle + along * 0.2f + V(0, 0, 0.05), radii * V(0.85, 0.85, 0.62), 0.1, pitch: -lean);
        s.Body.Limb(Pelvis, middle - along * 0.2f, 0.3, middle - along * 0.5f - V(0, 0, 0.22), 0.1, 0.1);
        // The folded wing sits at 0.76 of the trunk's half-width and is 0.13 thick to each side,
        // so it bulges a little past the flank: to 0.42 on the puffin, whose trunk ends at 0.38. A
        // level bird gets more of the yaw, an upright one more of the roll.
        var folded = middle + V(radii.X * 0.76, 0.05, -0.14);
        s.Body.Ball(Loin, folded, V(0.13, 0.26, 0.56), 0.025, pitch: -lean * 0.9, yaw: 12 * cos, roll: -8 * sin);
    }

    /// <summary>
    /// Turns a horn into a beak: with Across pointing up, the horn's radius becomes the beak's
    /// height, and thickness is its width as a share of that height.
    /// </summary>
    static Trim Bill(
        Clay head,
        int bone,
        Vector3 root,
        Vector3 tip,
        double height,
        float thickness,
        uint from,
        uint to
    ) =>
        head.Horn(bone, height, from, to, root, tip) with
        {
            Across = Vectors.Up,
            Thickness = thickness,
            Sides = 8,
            Rings = 5,
            Gloss = 0.4f,
        };

    static void Legs(Sculpt s, uint colour, double radius, double toeWidth, uint? claws = null)
    {
        // Joints are the same for every bird, so Trunk must leave its underside near the knee at
        // the height of 0.5.
        var (body, ankle, toe) = (s.Body, V(0.17, 0.26, -0.08), V(0.17, 0.035, 0));
        body.Joints(Hind, V(0.17, 0.66, -0.08), V(0.19, 0.46, 0.08), ankle, toe);
        // The feathered thigh never narrows below 0.05, even where the bare shank is thinner, as
        // on the puffin with 0.035.
        body.Limb(Hind + Knee, V(0.17, 0.5, 0), 0.13, ankle, Math.Max(radius, 0.05), 0.06);
        s.Add(
            body.Horn(Hind + Ankle, radius * 1.15, colour, colour, ankle + V(0, 0.05, -0.01), toe - V(0, 0.05, 0)) with
            {
                Sides = 6,
            }
        );
        // Three toes spread from one joint, with the middle one longest: their tips lie at x 0.08,
        // 0.19 and 0.30, and at z 0.22, 0.26 and 0.22.
        for (var side = -1; side <= 1; side++)
        {
            var tip = toe + V(side * 0.11 + 0.02, -0.012, 0.26 - 0.04 * Math.Abs(side));
            var digit = body.Blade(Hind + Toe, toe - V(0, 0, 0.04), tip, toeWidth, Vectors.Right, colour, colour);
            // A bird without claws gets flat toes, which with a large toeWidth read as a webbed
            // foot; one with claws gets rounder toes.
            s.Add(digit with { Thickness = claws is null ? 0.3f : 0.8f, Sides = 6 });
            // Subtracting (0, -0.01, 0.03) raises the claw's root by 0.01 and sets it 0.03 back
            // into the toe, so no gap shows where the two meet.
            if (claws is { } horn)
                s.Add(
                    body.Horn(
                        Hind + Toe,
                        0.018,
                        horn,
                        horn,
                        tip - V(0, -0.01, 0.03),
                        tip + V(side * 0.02, -0.02, 0.06)
                    ) with
                    {
                        IsFine = true,
                        Rings = 2,
                    }
                );
        }
    }

    /// <summary>Wings lie in the plane that is level once the bird has tipped forward to fly.</summary>
    static void Wings(Sculpt s, double span, double chord, uint colour, uint tips)
    {
        const int feathers = 13;
        var shoulder = s.Joints[Chest] + V(0.22, 0.06, -0.1);
        // Feathers trail along the body's own axis rather than straight back, so the wing tilts
        // with the trunk and comes level only when the bird tips forward.
        var back = Vector3.Normalize(s.Joints[Pelvis] - s.Joints[Chest]);
        // Only the span shrinks with youth, down to 0.65 of the adult's at Youth 1; the chord
        // stays.
        var (reach, depth) = ((float)span * (1 - 0.35f * s.Youth), (float)chord);
        // Gives a point on the wing's leading edge, with 0 at the shoulder and 1 at the last
        // joint. The sine bows the edge forward, by 0.16 at most, near 0.65. The coverts below
        // call it with values from -0.14 to 1.19, so it must not be limited to 0..1.
        Vector3 Edge(float along) =>
            shoulder + Vectors.Right * (reach * 0.62f * along) - back * (MathF.Sin(along * 2.4f) * 0.16f);
        // Both sides are written here, the far one by flipping X. The bones must lie on the same
        // edge as the feathers, or these would swing around points outside the wing.
        for (var part = 0; part <= Toe; part++)
        {
            var joint = s.Joints[Fore + part] = Edge(part / 3f);
            s.Joints[Mirror(Fore + part)] = joint.WithX(-joint.X);
        }

        // The inner cross product is the normal of the wing's plane; crossing the feather's
        // direction with it gives an Across within that plane, so each feather lies flat in the
        // wing.
        Trim Plume(int bone, Vector3 from, Vector3 to, float width, uint end) =>
            new(bone, [from, to], width, Profile.Feather, Colour.Hex(colour), Colour.Hex(end))
            {
                Across = Vector3.Cross(to - from, Vector3.Cross(Vectors.Right, back)).Normalised(),
                Thickness = 0.14f,
                Sides = 4,
                Gloss = 0,
                Marks = (float)s.Marks,
            };
        for (var i = 0; i < feathers; i++)
        {
            var along = i / (feathers - 1f);
            // The cube keeps the inner feathers pointing back and swings only the outer ones
            // outward: halfway along the angle is 10 degrees, at the end 83. Length goes from the
            // chord to 0.45 of the reach in the same manner.
            var (sin, cos) = MathF.SinCos(along * along * along * 1.45f);
            var tip =
                Edge(along) + (back * cos + Vectors.Right * sin) * Scalar.Lerp(depth, reach * 0.45f, along * along);
            // The last feather has along = 1 and would land on the end joint; the cap keeps it on
            // the segment before.
            s.Add(Plume(Fore + Math.Min((int)(along * 3), Ankle), Edge(along), tip, reach * 0.06f, tips));
        }
        // Coverts hide the roots of the long feathers. Each spans 0.66 of the edge while the next
        // begins only a third further on, so they overlap and leave no seam at the joints.
        for (var part = 0; part < Toe; part++)
        {
            var (from, to) = (Edge(part / 3f - 0.14f), Edge(part / 3f + 0.52f));
            var coverts = back * depth * 0.16f;
            s.Add(
                Plume(Fore + part, from + coverts, to + coverts, depth * (0.36f - 0.05f * part), colour) with
                {
                    Profile = Profile.Round,
                    Thickness = 0.28f,
                    Sides = 6,
                    Rings = 5,
                }
            );
        }
    }

    static void Fan(Sculpt s, Vector3 root, Vector3 tip, uint colour, uint tips)
    {
        s.Body.Joints(Tail, root, (root + tip) / 2);
        // Roots step aside by 0.03 and tips by 0.1, which opens the fan; the tips also drop
        // slightly outward.
        for (var i = 0; i < 3; i++)
            s.Add(
                s.Body.Blade(
                    Tail,
                    root + V(i * 0.03, 0, 0),
                    tip + V(i * 0.1, -i * 0.012, i * i * 0.015),
                    0.085,
                    Vectors.Right,
                    colour,
                    tips
                ) with
                {
                    Thickness = 0.25f,
                }
            );
    }
}
