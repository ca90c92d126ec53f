/*
 * Turns the seconds since a short act began, such as a bite, a roar or a pat, into offsets on a
 * Stance. A typical method gets one or two envelopes from Moment.Hold or Moment.Pulse and
 * multiplies its angles and shifts by them, so that they grow and fade together. Attack instead
 * returns a Motion built around a given hit time, and Roar and RoarChallenge share Bellow and
 * differ in timing. Nothing is remembered between calls, so the same Moment gives the same result.
 * Fields are assigned rather than added to, so the stance must come in at zero.
 */
namespace Floe.Content.Cast;

/// <summary>Short movements that are added to whatever the body is doing. Each begins and ends at zero.</summary>
static class Gestures
{
    /// <summary>
    /// Leaves the stance at zero, so nothing is added to the body.
    /// </summary>
    public static void None(ref Stance s, in Moment m) { }

    /// <summary>Draws back for as long as the rules give the victim to dodge, and strikes when they deal the damage.</summary>
    public static Motion Attack(float hitTime) =>
        (ref s, in m) =>
        {
            // The blow takes 0.13 seconds, so hitTime has to be longer than that to leave time for
            // drawing back. With a hitTime of 0.5, drawn peaks at 0.37 and is gone at 0.5, where
            // struck is full; struck lasts until 0.56 and fades by 0.86. While one gives way to
            // the other their sum stays 1, which keeps the ears and wings steady through the blow.
            var launch = hitTime - 0.13f;
            var (drawn, struck) = (
                m.Pulse(0, launch, hitTime),
                m.Hold(launch, hitTime, hitTime + 0.06f, hitTime + 0.36f)
            );
            // A quick attack draws back less: a hitTime of 0.5 gives 0.7 of the full movement, and
            // from about 0.72 seconds it is complete.
            var patience = MathF.Min(1, hitTime * 1.4f);
            s.Shift.Z = 0.26f * struck - 0.16f * drawn * patience;
            (s.EarsBack, s.Spread, s.Flap) = (45 * (drawn + struck), drawn + struck, 50 * drawn - 20 * struck);
            // Plant eaters other than birds lower the head, paw the ground three times a second
            // and push forward. Birds go on to the strike below whatever their diet.
            if (!m.Hunts && !m.IsBird)
            {
                (s.NeckPitch, s.HeadPitch, s.Bow) = (38 * drawn + 6 * struck, 26 * drawn - 10 * struck, 0.22f * drawn);
                (s.Rear, s.ForeLoose) = (9 * struck, struck);
                s.Foot(m.Hand, 0.08f * drawn * m.Beat(3), -0.18f * drawn * m.Wave(3), 20 * drawn);
                return;
            }
            (s.Rear, s.ForeLoose) = (20 * drawn * patience, drawn * patience);
            (s.NeckPitch, s.HeadPitch) = (18 * struck - 6 * drawn, -16 * struck + 6 * drawn);
            // The jaw is open until 0.03 seconds before the hit and shut 0.04 after it, so the
            // bite closes about when the damage is dealt.
            s.Jaw = 38 * m.Hold(0, launch, hitTime - 0.03f, hitTime + 0.04f);
            (s.Twist, s.NeckYaw, s.HeadRoll) = (
                m.Sign * 12 * (drawn - struck),
                m.Sign * 9 * (drawn - struck),
                m.Sign * 12 * struck
            );
            // The striking paw is the one that Sign turns the trunk towards. Its outward share
            // goes from 0.24 to -0.14, so it swings across the body instead of straight ahead.
            s.Foot(
                m.Hand,
                0.45f * drawn + 0.2f * struck,
                0.22f * drawn + 0.62f * struck,
                30 * drawn - 15 * struck,
                0.24f * drawn - 0.14f * struck
            );
        };

    public static void Snap(ref Stance s, in Moment m)
    {
        // The jaw has its own shorter pulse, which peaks at 0.13 and ends at 0.22. It is therefore
        // closing when the reach is longest at 0.18, and the neck draws back with the mouth shut.
        var reach = m.Pulse(0, 0.18f, 0.45f);
        (s.Jaw, s.NeckPitch, s.HeadPitch, s.Shift.Z) = (
            32 * m.Pulse(0, 0.13f, 0.22f),
            -10 * reach,
            -12 * reach,
            0.08f * reach
        );
    }

    public static void Flinch(ref Stance s, in Moment m)
    {
        // The jolt takes 0.08 seconds and the recovery 0.37. Sign bends the body to the other side
        // on the next repeat.
        var pain = m.Pulse(0, 0.08f, 0.45f);
        (s.Shift.Z, s.Crouch, s.Curl, s.Tilt.Z) = (-0.12f * pain, 0.16f * pain, m.Sign * 18 * pain, m.Sign * 7 * pain);
        (s.NeckPitch, s.NeckYaw, s.Jaw, s.EyesShut, s.EarsBack) = (
            -16 * pain,
            m.Sign * 22 * pain,
            18 * pain,
            pain,
            50 * pain
        );
        (s.Spread, s.Flap) = (0.7f * pain, 35 * pain);
    }

    public static void Dodge(ref Stance s, in Moment m)
    {
        // The hop is over at 0.26 while the sideways movement lasts until 0.6. The crouch peaks at
        // 0.3, just after the hop, and so reads as the landing.
        var (away, hop) = (m.Pulse(0, 0.2f, 0.6f), m.Pulse(0, 0.12f, 0.26f));
        // Skeleton multiplies Shift by the leg length, so the body goes 0.45 of a leg to the side,
        // whatever the animal's size.
        s.Shift = new Vector3(m.Sign * 0.45f * away, 0.16f * hop, -0.2f * away);
        (s.Tilt.Z, s.Curl, s.NeckPitch, s.Crouch) = (
            -m.Sign * 12 * away,
            -m.Sign * 24 * away,
            18 * away,
            0.25f * m.Pulse(0.15f, 0.3f, 0.6f)
        );
        (s.ForeLoose, s.HindLoose, s.Spread, s.Flap) = (hop, hop, away, 40 * hop);
    }

    public static void Roar(ref Stance s, in Moment m)
    {
        // The call starts at 0.15, before the breath has ended at 0.4, so the head swings from
        // lowered to raised without stopping at rest.
        var (breath, call) = (m.Pulse(0, 0.18f, 0.4f), m.Hold(0.15f, 0.42f, 1.25f, 1.75f));
        Bellow(ref s, m, breath, call);
    }

    /// <summary>The rules play its first half second very slowly, while the contest is fought.</summary>
    public static void RoarChallenge(ref Stance s, in Moment m)
    {
        // The breath is held until 0.35 and the call only starts then, so the slow first half
        // second is nearly all drawn breath.
        var (breath, call) = (m.Hold(0, 0.12f, 0.35f, 0.6f), m.Hold(0.35f, 0.62f, 1.7f, 2.2f));
        Bellow(ref s, m, breath * 1.4f, call);
        // This has to follow Bellow, which assigns Jaw and would wipe the trembling out. It fades
        // with the breath by 0.6.
        s.Jaw += 9 * breath * m.Beat(25);
    }

    public static void Howl(ref Stance s, in Moment m)
    {
        var call = m.Hold(0, 0.45f, 1.7f, 2.2f);
        (s.NeckPitch, s.HeadPitch, s.Jaw, s.EyesShut) = (-34 * call, -30 * call, (17 + 3 * m.Wave(4)) * call, call);
        (s.Sit, s.EarsBack, s.Spread) = (0.15f * call, 35 * call, 0.6f * call);
    }

    public static void Growl(ref Stance s, in Moment m)
    {
        // The neck goes down by 18 while the head tips up by 24, so the animal keeps looking ahead
        // from a lowered head.
        var anger = m.Hold(0, 0.2f, 1, 1.35f);
        (s.NeckPitch, s.HeadPitch, s.Jaw, s.HeadRoll) = (
            18 * anger,
            -24 * anger,
            (13 + 2 * m.Wave(13)) * anger,
            8 * anger * m.Wave(0.8f)
        );
        (s.Bow, s.Shift.Z, s.EarsBack, s.EyesShut, s.Spread) = (
            0.18f * anger,
            0.05f * anger,
            55 * anger,
            0.35f * anger,
            0.5f * anger
        );
    }

    public static void Bark(ref Stance s, in Moment m)
    {
        var yap = m.Pulse(0, 0.1f, 0.38f);
        (s.Jaw, s.NeckPitch, s.HeadPitch, s.Shift.Z, s.TailLift) = (
            28 * yap,
            -9 * yap,
            -14 * yap,
            0.04f * yap,
            20 * yap
        );
    }

    public static void Whimper(ref Stance s, in Moment m)
    {
        var woe = m.Hold(0, 0.3f, 1, 1.4f);
        (s.NeckPitch, s.HeadRoll, s.Jaw, s.EyesShut) = (24 * woe, 14 * woe, 6 * woe * m.Beat(4), 0.5f * woe);
        (s.Crouch, s.EarsBack, s.TailLift) = (0.2f * woe, 60 * woe, -35 * woe);
    }

    public static void Alert(ref Stance s, in Moment m)
    {
        // Negative EarsBack pricks the ears forward; Skeleton stops them at -20.
        var wary = m.Hold(0, 0.18f, 2, 2.6f);
        (s.NeckPitch, s.HeadPitch, s.EarsBack, s.TailLift) = (-26 * wary, 16 * wary, -16 * wary, 25 * wary);
        s.Foot(m.Hand, 0.14f * wary, 0.02f * wary, 55 * wary);
    }

    public static void Startle(ref Stance s, in Moment m)
    {
        // Rear tips the trunk up, and ForeLoose lets the forefeet go with it. Without ForeLoose
        // they would stay planted while the chest rose.
        var fright = m.Pulse(0, 0.12f, 0.45f);
        (s.Rear, s.ForeLoose, s.NeckPitch, s.EarsBack, s.TailLift) = (
            18 * fright,
            fright,
            -14 * fright,
            50 * fright,
            40 * fright
        );
        (s.Spread, s.Flap) = (fright, 50 * fright);
    }

    public static void Gobble(ref Stance s, in Moment m)
    {
        // Graze is set first because the tail's sway is scaled by it. The head is up again at 1.6,
        // but the jaw goes on chewing until 2.4.
        s.Graze = m.Hold(0, 0.3f, 1.1f, 1.6f);
        (s.Jaw, s.TailSway) = (16 * m.Beat(3) * m.Hold(0, 0.2f, 2.1f, 2.4f), 25 * m.Wave(3) * s.Graze);
    }

    public static void Mark(ref Stance s, in Moment m)
    {
        var held = m.Hold(0, 0.3f, 1.15f, 1.5f);
        (s.Tilt.Z, s.Twist, s.TailLift, s.NeckYaw) = (14 * held, -12 * held, 50 * held, 25 * held);
        // Limb 2 is a hind leg, and it is fixed because the tilt and twist above have no Sign. To
        // lift the other leg, turn those round as well.
        s.Foot(2, 0.42f * held, -0.12f * held, 30 * held, 0.36f * held);
    }

    /// <summary>Hooks a paw under something and flings it up.</summary>
    public static void Flip(ref Stance s, in Moment m)
    {
        // The hook is still fading when the fling begins at 0.15, so the neck passes from pressing
        // down to lifting in one sweep.
        var (hook, fling) = (m.Pulse(0, 0.15f, 0.35f), m.Pulse(0.15f, 0.38f, 0.8f));
        (s.Bow, s.NeckPitch, s.Rear, s.ForeLoose) = (0.3f * hook, 24 * hook - 14 * fling, 14 * fling, fling * 0.5f);
        s.Foot(0, 0.55f * fling, 0.4f * hook + 0.5f * fling, -35 * fling);
    }

    /// <summary>Rears up and comes down with both forefeet, as a bear breaks ice.</summary>
    public static void Smash(ref Stance s, in Moment m)
    {
        // The fall begins at 0.32, before the rise has ended at 0.42. ForeLoose follows only the
        // rise, so at 0.44 the forefeet are fully planted and the chest is at its lowest.
        var (up, down) = (m.Pulse(0, 0.26f, 0.42f), m.Pulse(0.32f, 0.44f, 0.85f));
        (s.Rear, s.ForeLoose, s.Bow, s.NeckPitch, s.Jaw) = (46 * up, up, 0.4f * down, 20 * (up + down), 20 * up);
        (s.Spread, s.Flap) = (up + down, 50 * (up - down));
        s.Fore(0.3f * up, 0.25f * up + 0.3f * down, 30 * up);
    }

    public static void Pat(ref Stance s, in Moment m)
    {
        // Flap is not scaled by raised, but PoseWing multiplies it by Spread, which is.
        var raised = m.Hold(0, 0.25f, 0.85f, 1.15f);
        (s.HeadRoll, s.NeckPitch, s.TailSway, s.Spread, s.Flap) = (
            16 * raised,
            -8 * raised,
            30 * raised * m.Wave(3),
            0.8f * raised,
            25 * m.Wave(3)
        );
        // The paw bobs between 0.37 and 0.55 three times a second, in time with the tail.
        s.Foot(0, (0.46f + 0.09f * m.Wave(3)) * raised, 0.5f * raised, 20 * raised);
    }

    public static void PlayBow(ref Stance s, in Moment m)
    {
        // Bow lowers the chest and tips the whole trunk forward, so the neck bends back by 38 to
        // keep the face up.
        var bow = m.Hold(0, 0.3f, 1.3f, 1.7f);
        (s.Bow, s.ForeFlat, s.NeckPitch, s.HeadRoll, s.Jaw) = (
            0.95f * bow,
            bow,
            -38 * bow,
            16 * bow * m.Wave(1),
            14 * bow
        );
        (s.TailLift, s.TailSway, s.Tilt.Y, s.Spread, s.Flap) = (
            40 * bow,
            40 * bow * m.Wave(4),
            4 * bow * m.Wave(4),
            bow,
            30 * m.Wave(4)
        );
        s.Fore(0, 0.42f * bow, outward: 0.06f * bow);
    }

    public static void Snuggle(ref Stance s, in Moment m)
    {
        // The yaw swings between 2 and 26 and so stays on one side. Its phase of 0.2 puts it out
        // of step with the pitch, which makes the head rub in loops instead of along a line.
        var near = m.Hold(0, 0.35f, 1.4f, 1.9f);
        (s.Shift.Z, s.NeckPitch, s.NeckYaw, s.HeadRoll) = (
            0.12f * near,
            near * (6 + 10 * m.Wave(1.2f)),
            near * (14 + 12 * m.Wave(1.2f, 0.2f)),
            30 * near
        );
        (s.EyesShut, s.EarsBack, s.TailSway) = (near, 30 * near, 25 * near * m.Wave(2));
    }

    public static void Wrestle(ref Stance s, in Moment m)
    {
        var up = m.Hold(0, 0.35f, 1.5f, 1.95f);
        (s.Rear, s.ForeLoose, s.Sit, s.NeckPitch, s.HeadPitch) = (44 * up, up, 0.14f * up, 26 * up, 12 * up);
        (s.Twist, s.NeckYaw, s.Jaw) = (14 * up * m.Wave(1.8f), 16 * up * m.Wave(1.3f), 22 * up * m.Beat(2));
        (s.Spread, s.Flap) = (up, 40 * m.Wave(3.6f));
        // Half a cycle lies between the paws, so one pushes while the other draws back. The
        // further 0.2 between a paw's two offsets makes it circle.
        for (var hand = 0; hand < 2; hand++)
            s.Foot(
                hand,
                (0.34f + 0.12f * m.Wave(1.8f, hand * 0.5f)) * up,
                (0.15f + 0.24f * m.Wave(1.8f, hand * 0.5f + 0.2f)) * up,
                40 * up
            );
    }

    /// <summary>
    /// There is no envelope here: the jaw moves between 10 and 20 from the first instant for as
    /// long as this is played.
    /// </summary>
    public static void Pant(ref Stance s, in Moment m) =>
        (s.Jaw, s.NeckPitch, s.Arch, s.EarsBack, s.EyesShut) = (
            15 + 5 * m.Wave(3),
            12 + 2 * m.Wave(3),
            2.5f * m.Wave(3),
            25,
            0.3f
        );

    public static void Beg(ref Stance s, in Moment m) =>
        (s.HeadRoll, s.HeadPitch, s.Jaw, s.EarsBack, s.TailSway) = (
            14 * m.Wave(0.4f),
            -10,
            9 + 3 * m.Wave(3),
            -12,
            35 * m.Wave(3)
        );

    public static void LookAround(ref Stance s, in Moment m)
    {
        // One look to each side: glance is Sign at 1 second and -Sign at 3. The two overlap from
        // 1.6 to 2.1, so the head crosses the middle without a stop. Birds turn mainly the head,
        // by 60, and others mainly the neck.
        var glance = m.Sign * (m.Hold(0, 0.6f, 1.4f, 2.1f) - m.Hold(1.6f, 2.4f, 3.2f, 4));
        (s.NeckYaw, s.HeadYaw, s.NeckPitch) = (26 * glance, (m.IsBird ? 60 : 18) * glance, -8 * MathF.Abs(glance));
    }

    public static void ScentTheAir(ref Stance s, in Moment m)
    {
        var high = m.Hold(0, 0.7f, 2.2f, 3);
        (s.NeckPitch, s.HeadPitch, s.NeckYaw, s.EyesShut) = (
            -20 * high,
            high * (-18 + 2 * m.Wave(5)),
            12 * high * m.Wave(0.4f),
            0.5f * high
        );
    }

    public static void Forage(ref Stance s, in Moment m)
    {
        var low = m.Hold(0, 0.8f, 3.6f, 4.4f);
        // Birds are tested first, so a bird that eats meat pecks too, between 0.7 and 1, twice a
        // second. Other hunters stop at 0.85, as if sniffing, and anything that hunts keeps its
        // jaw still.
        s.Graze =
            low
            * (
                m.IsBird ? 0.7f + 0.3f * m.Beat(2)
                : m.Hunts ? 0.85f
                : 1
            );
        (s.NeckYaw, s.Jaw) = (12 * low * m.Wave(0.35f), m.Hunts ? 0 : 8 * low * m.Beat(2.6f));
    }

    public static void Shake(ref Stance s, in Moment m)
    {
        // The shaking passes from head to tail: the back starts 0.3 seconds later, and the
        // negative phases delay the trunk. At 4.5 hertz, a phase of -0.15 is about 0.03 seconds.
        var (front, back) = (m.Hold(0, 0.2f, 0.6f, 0.9f), m.Hold(0.3f, 0.6f, 0.9f, 1.3f));
        (s.HeadRoll, s.Twist, s.Tilt.Z) = (
            30 * front * m.Wave(4.5f),
            16 * front * m.Wave(4.5f, -0.15f),
            8 * back * m.Wave(4.5f, -0.3f)
        );
        (s.EyesShut, s.NeckPitch, s.TailSway) = (front, 10 * front, 35 * back * m.Wave(4.5f));
        (s.Spread, s.Flap) = (0.9f * back, 20 + 30 * m.Wave(4.5f));
    }

    public static void Yawn(ref Stance s, in Moment m)
    {
        var wide = m.Hold(0, 0.8f, 1.4f, 1.9f);
        (s.Jaw, s.HeadPitch, s.EyesShut, s.EarsBack, s.HeadRoll) = (36 * wide, -22 * wide, wide, 30 * wide, 8 * wide);
    }

    /// <summary>Those with soles to stand on rise onto their hind legs; the others throw back their heads.</summary>
    static void Bellow(ref Stance s, in Moment m, float breath, float call)
    {
        // For other gaits rise is 0, which drops the rearing, the lifted forefeet and the tucked
        // head. At full call a standing ambler's neck is then at -24 + 42 = 18, and the others' at
        // -24.
        var rise = m.Body.Kind.Gaits == Gaits.Ambling ? call : 0;
        (s.Crouch, s.Shift.Z) = (0.12f * breath, -0.06f * breath);
        (s.Rear, s.ForeLoose, s.Sit) = (50 * rise, rise, 0.08f * call);
        s.Fore(0.3f * rise, -0.04f * rise, 60 * rise, 0.1f * rise);

        // The chest takes the head up with it, and the rules may let the animal walk on while it roars.
        var tucked = rise * (1 - m.Gait.Effort);
        (s.NeckPitch, s.HeadPitch) = (16 * breath - 24 * call + 42 * tucked, -20 * call + 14 * tucked);
        (s.Jaw, s.HeadRoll, s.NeckYaw) = (
            (38 + 2 * m.Wave(11)) * call,
            7 * call * m.Wave(1.6f),
            9 * call * m.Wave(0.8f)
        );
        (s.EarsBack, s.EyesShut, s.Spread, s.Flap) = (45 * call, 0.35f * call, call, 30 + 14 * m.Wave(4));
    }
}
