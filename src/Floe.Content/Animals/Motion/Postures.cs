/*
 * Works out the pose that a body keeps up while it stands, rests, feeds, swims, flies or dies.
 * Several methods start from another and then change its result: Walk, Run and Menace from Stand,
 * Sleep from Lie, Sing from Sit, Dive from Swim. The base has to run first, because much of it is
 * plain assignment that would overwrite the changes. The body plan and diet choose between
 * variants, and the strokes of swimming and flying follow Gait.Stroke instead of the clock. Like
 * the gestures, these expect a stance at zero and store nothing.
 */
namespace Floe.Content.Cast;

/// <summary>What the whole body does for as long as a state lasts.</summary>
static class Postures
{
    public static void Stand(ref Stance s, in Moment m)
    {
        // A fish has no standing pose, so Walk, Run and Menace also start from swimming when the
        // body is a fish.
        if (m.Plan == BodyPlan.Fish)
        {
            Swim(ref s, m);
            return;
        }
        Breathe(ref s, m, 0.3f);
        // The rates of breath, neck, tail and weight share no short period: together they repeat
        // only after 100 seconds, so a standing animal does not seem to loop.
        s.NeckYaw += 4 * m.Wave(0.11f);
        s.TailSway += 8 * m.Wave(0.35f);
        s.Shift.X += 0.008f * m.Wave(0.13f);
    }

    public static void Walk(ref Stance s, in Moment m)
    {
        Stand(ref s, m);
        s.HeadPitch -= 3;
    }

    public static void Run(ref Stance s, in Moment m)
    {
        Stand(ref s, m);
        s.Jaw += m.IsBird ? 0 : 9;
    }

    public static void Menace(ref Stance s, in Moment m)
    {
        Stand(ref s, m);
        (s.Crouch, s.Bow, s.Spread, s.Flap) = (0.1f + 0.03f * m.Wave(1.3f), 0.08f, 0.55f, 20);
        // The neck and head are added to, which keeps Stand's breathing in them. A hunter lowers
        // its neck and looks up along it, while others bring the whole head down.
        s.NeckPitch += m.Hunts ? 12 : 26;
        s.HeadPitch += m.Hunts ? -20 : 4;
        s.Jaw += m.Hunts ? 8 + 3 * m.Wave(1.3f) : 0;
        (s.EarsBack, s.TailLift) = (35, 15);
        s.Fore(0, 0.03f, outward: 0.07f);
        s.Hind(0, -0.03f, outward: 0.04f);
    }

    public static void Sit(ref Stance s, in Moment m)
    {
        Breathe(ref s, m, 0.28f);
        (s.Busy, s.TailSway) = (1, 25 + 12 * m.Wave(0.5f));
        // Only a quadruped's trunk slants when Sit lowers the rump, so its hind feet are brought
        // 0.4 forward to lie beside it. A bird sinks evenly by crouching, and the rest only bend
        // the spine and neck.
        if (m.Plan == BodyPlan.Quadruped)
        {
            (s.Sit, s.HindFlat, s.Arch, s.TailLift) = (1, 1, 10, 70);
            s.NeckPitch += 8;
            s.HeadPitch += 18;
            s.Hind(0, 0.4f, outward: 0.1f);
            s.Fore(0, -0.06f);
        }
        else if (m.IsBird)
            (s.Crouch, s.HindFlat, s.TailLift) = (0.8f, 1, 25);
        else
            (s.NeckPitch, s.HeadPitch, s.Arch, s.Shift.Y) = (-20, 32, -18, -0.02f);
    }

    public static void Lie(ref Stance s, in Moment m)
    {
        // PlaceTrunk multiplies Crouch by Belly, so 1.06 sinks the trunk slightly further than
        // that measure.
        Breathe(ref s, m, 0.24f);
        (s.Busy, s.Crouch, s.ForeFlat, s.HindFlat, s.Level) = (1, 1.06f, 1, 1, 0.6f);
        (s.Curl, s.TailSway, s.TailLift) = (10, 30 + 8 * m.Wave(0.2f), 32);
        s.NeckYaw += 7 * m.Wave(0.07f);
        if (m.Plan == BodyPlan.Quadruped)
        {
            s.NeckPitch -= 14;
            s.HeadPitch += 10;
            s.Fore(0, 0.56f);
            s.Hind(0, 0.3f, outward: 0.14f);
        }
        else if (!m.IsBird)
            (s.NeckPitch, s.HeadPitch) = (18, -16);
    }

    public static void Sleep(ref Stance s, in Moment m)
    {
        // Slowing the time slows all that Lie does: breathing at 0.24 hertz becomes 0.144, or one
        // breath in about 7 seconds. The neck is replaced below, so the breath shows in the trunk.
        Lie(ref s, m with { Time = m.Time * 0.6f });
        (s.EyesShut, s.EarsBack, s.Curl, s.TailSway) = (1, 20, 34, 70);
        (s.NeckYaw, s.HeadRoll) = m.IsBird ? (95, 0) : (24, 12);
        // A share of the figure's own grazing angle suits the bend to its build. The head then
        // takes back 85 percent: with an angle of 50, a quadruped's neck is at 22 and its head at
        // -18.7. A bird, with its neck turned by 95, takes back nothing.
        s.NeckPitch = m.Body.GrazingAngle * (m.Plan == BodyPlan.Quadruped ? 0.44f : 0.6f);
        s.HeadPitch = -s.NeckPitch * (m.IsBird ? 0 : 0.85f);
    }

    public static void GetUp(ref Stance s, in Moment m) => s.NeckPitch = 8 * m.Pulse(0, 0.15f, 0.4f);

    public static void Die(ref Stance s, in Moment m)
    {
        var (reel, fall) = (m.Pulse(0, 0.15f, 0.6f), Scalar.InverseLerp(0.25f, 0.8f, m.Time));
        // Squaring makes the fall gather speed: halfway through its time, at 0.525 seconds, the
        // body has gone only a quarter of the way. Limpness starts at 0.7, just before the body is
        // down.
        var (down, limp) = (fall * fall, m.Rise(0.7f, 1.15f));
        (s.Busy, s.Side, s.ForeLoose, s.HindLoose, s.Level) = (1, down, down, down, down);
        s.Crouch = 0.45f * m.Pulse(0.05f, 0.45f, 0.8f);
        // The small lift between 0.8 and 1.05 is a bounce, and begins when the fall ends.
        s.Shift = new Vector3(-0.15f * down, 0.04f * m.Pulse(0.8f, 0.9f, 1.05f), 0);
        (s.NeckPitch, s.NeckYaw, s.HeadPitch) = (-24 * reel + 14 * down, -20 * limp, -14 * down);
        (s.Jaw, s.EyesShut, s.EarsBack, s.TailSway) = (24 * reel + 7 * down, limp, 30, 20 * limp);
        (s.Spread, s.Flap) = (reel, 40 * reel);
        for (var limb = 0; limb < Bone.Limbs; limb++)
        {
            // Even limbs end on top when Side rolls the body over. They sag inwards as limp grows,
            // after the roll is nearly done, while the lower ones barely move.
            var isUppermost = limb % 2 == 0;
            s.Foot(
                limb,
                0.14f * down,
                (isUppermost ? 0.2f : -0.1f) * down,
                35 * down,
                (isUppermost ? -0.3f : 0.05f) * limp
            );
        }
    }

    public static void Jump(ref Stance s, in Moment m)
    {
        if (m.IsBird)
        {
            Fly(ref s, m);
            return;
        }
        // The body goes from nose up with trailing hind legs to nose down with the legs reaching
        // for the ground. After 1 second it keeps that last pose, however long the drop.
        var falling = m.Rise(0.3f, 1);
        (s.Busy, s.ForeLoose, s.HindLoose, s.EarsBack, s.TailLift) = (1, 1, 1, 25, 30);
        (s.Tilt.X, s.Arch, s.NeckPitch) = (
            Scalar.Lerp(-20, 12, falling),
            Scalar.Lerp(-10, 8, falling),
            Scalar.Lerp(10, -10, falling)
        );
        s.Fore(Scalar.Lerp(0.42f, 0.08f, falling), 0.32f, Scalar.Lerp(70, -10, falling));
        s.Hind(Scalar.Lerp(0.14f, 0.28f, falling), Scalar.Lerp(-0.48f, 0.1f, falling), Scalar.Lerp(70, 20, falling));
    }

    public static void Land(ref Stance s, in Moment m) =>
        (s.Crouch, s.NeckPitch) = (0.3f * m.Pulse(0, 0.08f, 0.3f), 10 * m.Pulse(0, 0.1f, 0.3f));

    public static void Pounce(ref Stance s, in Moment m)
    {
        (s.Busy, s.ForeLoose, s.HindLoose, s.Tilt.X, s.Arch, s.Level) = (1, 1, 1, -14, -12, 0.4f);
        (s.Jaw, s.EarsBack, s.NeckPitch, s.TailLift, s.Spread, s.Flap) = (22 + 18 * m.Rise(0, 0.2f), 50, 14, 40, 1, 45);
        s.Fore(0.5f, 0.55f + 0.15f * m.Rise(0, 0.2f), -25, outward: 0.16f);
        // A bird brings its feet forward to strike, and other animals trail their hind legs behind
        // the leap.
        s.Hind(0.2f, m.IsBird ? 0.5f : -0.55f, m.IsBird ? -50 : 70);
    }

    public static void Cling(ref Stance s, in Moment m)
    {
        (s.Busy, s.Crouch, s.Level, s.Arch, s.EarsBack, s.Spread) = (1, 0.95f, 0.5f, 14, 45, 1);
        (s.NeckPitch, s.NeckYaw, s.Flap) = (22 + 7 * m.Wave(2.2f), 10 * m.Wave(1.3f), 25 + 30 * m.Wave(3));
        s.Tilt.Z = 6 * m.Wave(1.1f);
        // ForeLoose and HindLoose stay at 0, so the feet keep their hold while the trunk rolls
        // above them.
        s.Fore(-0.2f, 0.32f, 40, outward: 0.16f);
        s.Hind(-0.15f, 0.05f, 30, outward: 0.18f);
    }

    /// <summary>Carried by the scruff, with the legs drawn up.</summary>
    public static void Dangle(ref Stance s, in Moment m)
    {
        (s.Busy, s.Hang, s.ForeLoose, s.HindLoose, s.Arch, s.NeckPitch, s.HeadPitch) = (1, 1, 1, 1, 24, 16, 22);
        (s.TailLift, s.EarsBack, s.Curl) = (-30, 20, 7 * m.Wave(0.9f));
        // The different rates keep the fore and hind legs from swinging in step.
        s.Fore(0.32f, 0.02f + 0.04f * m.Wave(1.1f), 70);
        s.Hind(0.36f, 0.16f + 0.05f * m.Wave(0.8f), 20);
    }

    /// <summary>Holding on to a trunk.</summary>
    public static void Hang(ref Stance s, in Moment m)
    {
        (s.Busy, s.ForeLoose, s.HindLoose, s.Rear, s.Sit, s.NeckYaw) = (1, 1, 1, 35, 0.6f, 30 * m.Wave(0.1f));
        // Rear and Sit make this pose. The Hang field is left alone, since it would place the body
        // by its scruff, as in Dangle.
        s.Fore(0.4f, 0.35f, -20, outward: 0.1f);
        s.Hind(0.4f, 0.2f, outward: 0.1f);
    }

    public static void Swim(ref Stance s, in Moment m)
    {
        (s.Busy, s.Afloat, s.ForeLoose, s.HindLoose) = (1, 1, 1, 1);
        // One whole Stroke is one cycle, so the limbs keep time with the gait.
        var (sin, cos) = MathF.SinCos(m.Gait.Stroke * MathF.Tau);
        if (m.Plan is BodyPlan.Fish or BodyPlan.Swimmer)
        {
            // Half the force remains without effort: a fish's curl swings by 15 at an Effort of 0
            // and by 30 at 1.
            var force = (m.Plan == BodyPlan.Fish ? 1 : 0.7f) * (0.5f + 0.5f * m.Gait.Effort);
            (s.Tilt.Y, s.Curl, s.NeckYaw, s.TailSway) = (
                -3 * sin * force,
                30 * sin * force,
                -10 * sin * force,
                -44 * cos * force
            );
            s.Jaw = m.Plan == BodyPlan.Fish ? 7 * m.Beat(0.9f) : 0;
            s.Fore(0.1f * sin, -0.15f + 0.1f * cos);
            // Skeleton mirrors outward for odd limbs, so these opposite signs carry both hind
            // flippers to the same side.
            s.Foot(2, 0.1f, 0, outward: -0.3f * cos * force);
            s.Foot(3, 0.1f, 0, outward: 0.3f * cos * force);
            return;
        }
        (s.Level, s.Shift.Y, s.TailLift, s.EarsBack) = (0.85f, 0.012f * sin, 30, 20);
        if (m.Plan == BodyPlan.Quadruped)
            (s.Tilt.X, s.Tilt.Z, s.NeckPitch, s.HeadPitch) = (-11, 3 * sin, -14, 12);
        // Changing both signs puts the second pair half a stroke later. The hind leg also runs
        // opposite to the foreleg on its side, so diagonal legs move together.
        for (var hand = 0; hand < 2; hand++, (sin, cos) = (-sin, -cos))
        {
            s.Foot(hand, 0.32f + 0.2f * sin, 0.14f - 0.3f * cos, 35 + 35 * sin);
            s.Foot(2 + hand, 0.26f - 0.08f * sin, -0.4f + 0.16f * cos, 65);
        }
    }

    public static void Dive(ref Stance s, in Moment m)
    {
        // Swim sets Afloat and a fixed tilt, which the next line replaces: a Climb of 30 tilts the
        // body by -15, nose up.
        Swim(ref s, m);
        (s.Afloat, s.Level, s.Tilt.X, s.EarsBack) = (0, 1, -m.Gait.Climb * 0.5f, 50);
        if (m.Plan == BodyPlan.Fish)
            return;
        (s.NeckPitch, s.HeadPitch) = (m.Plan == BodyPlan.Swimmer ? 30 : 8, m.Plan == BodyPlan.Swimmer ? -30 : -16);
        (s.Spread, s.Flap) = (0.6f, 40 * MathF.Sin(m.Gait.Stroke * MathF.Tau));
    }

    public static void Fly(ref Stance s, in Moment m)
    {
        // Flap follows the cosine and the body's height the sine, so the body is above its middle
        // height while Flap falls from 52 to -32.
        var (sin, cos) = MathF.SinCos(m.Gait.Stroke * MathF.Tau);
        (s.Busy, s.ForeLoose, s.HindLoose, s.Spread, s.Level) = (1, 1, 1, 1, 0.7f + 0.25f * m.Gait.Effort);
        (s.Flap, s.Shift.Y, s.Tilt.X) = (10 + 42 * cos, 0.07f * sin, -m.Gait.Climb * 0.4f);
        (s.NeckPitch, s.HeadPitch, s.TailLift) = (18, -18, 6 * sin);
        // Levelling swings the feet of a steeply leaning bird backwards already, so they need no
        // further push to trail.
        s.Hind(0.3f, m.Body.Lean > 30 ? 0.05f : -0.35f, 80);
    }

    /// <summary>
    /// Cubing the beat keeps a meat eater's head still for much of the cycle and then jerks it:
    /// half a beat gives only 0.125. Plant eaters reach 0.3 at most.
    /// </summary>
    public static void Eat(ref Stance s, in Moment m)
    {
        // Meat is torn off with a tug, and plants are cropped.
        var tug = m.Hunts ? MathF.Pow(m.Beat(0.7f), 3) : 0.3f * m.Beat(0.7f);
        (s.Busy, s.Graze, s.Jaw) = (1, 0.97f - 0.2f * tug, 13 * m.Beat(2.8f));
        (s.HeadRoll, s.HeadYaw, s.Shift.Z, s.TailSway) = (
            12 * tug * m.Wave(3),
            5 * m.Wave(0.35f),
            -0.05f * tug,
            10 * m.Wave(0.7f)
        );
        s.Foot(0, 0, 0.14f, outward: 0.05f);
    }

    public static void Drink(ref Stance s, in Moment m)
    {
        (s.Busy, s.Graze, s.Jaw, s.HeadPitch, s.EyesShut) = (1, 1, 9 * m.Beat(3.6f), 2 * m.Wave(3.6f), 0.4f);
        s.Fore(0, 0.08f, outward: 0.08f);
    }

    public static void Dig(ref Stance s, in Moment m)
    {
        (s.Busy, s.Graze, s.Bow, s.EarsBack, s.TailLift, s.Twist) = (1, 0.45f, 0.25f, 25, 25, 7 * m.Wave(2.5f));
        for (var hand = 0; hand < 2; hand++)
        {
            // The foot is off the ground for half of each cycle. In that half it moves forward
            // from -0.18 to 0.42, and in the other half it scrapes back. Birds dig with limbs 2
            // and 3, because 0 and 1 are wings.
            var lifted = MathF.Max(0, m.Wave(2.5f, hand * 0.5f));
            s.Foot(
                m.IsBird ? 2 + hand : hand,
                0.2f * lifted,
                0.12f - 0.3f * m.Wave(2.5f, hand * 0.5f + 0.25f),
                20 + 30 * lifted
            );
        }
        s.Hind(0, 0, outward: 0.08f);
    }

    public static void Drag(ref Stance s, in Moment m)
    {
        (s.Graze, s.Crouch, s.Shift.Z, s.Jaw, s.EarsBack) = (0.72f, 0.14f, -0.1f + 0.03f * m.Wave(1.6f), 12, 40);
        // The neck turns at the same rate as the body's backward tugs, so both read as one effort.
        s.NeckYaw = 7 * m.Wave(1.6f);
    }

    public static void Sing(ref Stance s, in Moment m)
    {
        Sit(ref s, m);
        // Sit's angles are lowered rather than replaced, so a quadruped's head goes from 18 to -8.
        s.NeckPitch -= 16;
        (s.HeadPitch, s.HeadRoll, s.NeckYaw) = (s.HeadPitch - 26, 9 * m.Wave(0.5f), 10 * m.Wave(0.5f));
        (s.Jaw, s.EyesShut, s.Spread, s.Flap) = (9 + 9 * m.Beat(1), 0.8f, 0.5f, 12 * m.Wave(0.5f));
    }

    /// <summary>
    /// Adds to the stance, so a caller that later assigns one of these fields loses the breath
    /// there. The neck leads by 0.15 of a cycle, which is half a second at 0.3 hertz.
    /// </summary>
    static void Breathe(ref Stance s, in Moment m, float hertz)
    {
        s.Shift.Y += 0.005f * m.Wave(hertz);
        s.Arch += 1.2f * m.Wave(hertz);
        s.NeckPitch += 1.3f * m.Wave(hertz, 0.15f);
    }
}
