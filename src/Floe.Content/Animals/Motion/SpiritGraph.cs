namespace Floe.Content.Cast;

/// <summary>
/// The states of the spirits. The great moves are played by name, wind up for over a second, and raise an event of
/// the same name at the moment they strike.
/// </summary>
public static class SpiritGraph
{
    public const string Stomp = "Stomp";
    public const string Summon = "Summon";
    public const string Sweep = "Sweep";
    public const string Bristle = "Bristle";

    /// <summary>The span of a close attack in which claws or horns can hurt.</summary>
    public const string ClawsOut = "ClawsOut";
    public const string ClawsIn = "ClawsIn";

    /// <summary>When the rules deal the damage of a close attack.</summary>
    const float HitTime = 0.9f;

    /// <summary>Raised once a dead spirit has come to rest.</summary>
    public const string Lain = "Lain";

    /// <summary>The states with the four great moves under their own names.</summary>
    internal static readonly AnimatorGraph Graph = With([
        Great(Stomp, SpiritGesture.Stomp, [new(1.45f, Stomp)]),
        Great(Summon, SpiritGesture.Summon, [new(1.6f, Summon)]),
        Great(Sweep, SpiritGesture.Sweep, [new(1.3f, Sweep)]),
        Great(Bristle, SpiritGesture.Bristle, [new(1.2f, Bristle)]),
    ]);

    /// <summary>The states of a spirit whose great moves are these. They hold against a claw attack, but not a howl.</summary>
    internal static AnimatorGraph With(IEnumerable<MotionState> greatMoves) =>
        new(
            [
                new(Anim.AttackIndex, ParameterKind.Int),
                new(Anim.IsBreathingFire, ParameterKind.Bool),
                new(Anim.RandomFloat, ParameterKind.Float),
                new(AnimalGraphs.Pace, ParameterKind.Float),
            ],
            [
                [
                    new MotionState(Anim.States.Death, 3, Slowed(Postures.Die, 0.45f))
                    {
                        While = _ => false,
                        Clamps = true,
                        Stay = float.MaxValue,
                        Cues = [new(2.8f, Lain)],
                    },
                    new MotionState("Breathing", 1, Breathe)
                    {
                        While = a => a.GetBool(Anim.IsBreathingFire),
                        Fade = 0.4f,
                        Walks = true,
                    },
                    new MotionState(Anim.States.Idle, 1, Slowed(Postures.Menace, 0.5f))
                    {
                        While = _ => true,
                        Fade = 0.5f,
                        Walks = true,
                    },
                ],
                [
                    new MotionState("Lifeless", 1, Gestures.None) { While = a => a.CurrentState == Anim.States.Death },
                    new MotionState("Howl", 2.5f, Slowed(Gestures.Roar, 0.7f)) { Triggers = [Anim.Howl] },
                    .. greatMoves,
                    Close("Attack1", 0, Gestures.Attack(HitTime)),
                    Close("Attack2", 1, Slowed(Gestures.Smash, 0.44f / HitTime)),
                    Close(Anim.States.Attack3, 2, Slowed(Swing, 1.3f / HitTime)),
                    new MotionState("Throw", 1.1f, Slowed(Gestures.Flip, 0.76f)) { Triggers = [Anim.RockThrow] },
                    .. AnimalGraphs.Fidgets,
                    new MotionState(AnimalGraphs.NoGesture, 1, Gestures.None),
                ],
            ],
            AnimalEvents.Steps
        );

    /// <summary>A great move under a name of its own, raising its events at the given moments.</summary>
    internal static MotionState Great(string name, SpiritGesture gesture, Cue[] cues)
    {
        var (length, motion) = gesture switch
        {
            SpiritGesture.Stomp => (2.85f, Slowed(Gestures.Smash, 0.3f)),
            SpiritGesture.Summon => (3.7f, Slowed(Gestures.Howl, 0.6f)),
            SpiritGesture.Sweep => (2.2f, (Motion)Swing),
            SpiritGesture.Bristle => (2.6f, Slowed(Gestures.Shake, 0.5f)),
            _ => (1.6f, Slowed(Gestures.Flip, 0.55f)),
        };
        return new(name, length, motion) { Cues = cues };
    }

    /// <summary>The moment of a gesture at which it strikes.</summary>
    internal static float StrikeOf(SpiritGesture gesture) =>
        gesture switch
        {
            SpiritGesture.Stomp => 1.45f,
            SpiritGesture.Summon => 1.6f,
            SpiritGesture.Sweep => 1.3f,
            SpiritGesture.Bristle => 1.2f,
            _ => 0.7f,
        };

    static MotionState Close(string name, int index, Motion motion) =>
        new(name, 1.45f, motion)
        {
            Triggers = [Anim.Attack],
            Guard = animator => animator.GetInt(Anim.AttackIndex) == index,
            Cues = [new(HitTime - 0.12f, ClawsOut), new(HitTime + 0.15f, ClawsIn)],
        };

    static Motion Slowed(Motion motion, float rate) => (ref s, in m) => motion(ref s, m with { Time = m.Time * rate });

    /// <summary>Draws breath for as long as the rules charge the flame, and then pours it out.</summary>
    static void Breathe(ref Stance s, in Moment m)
    {
        var (drawn, poured) = (m.Pulse(0, 1.7f, 2.05f), m.Rise(1.7f, 2.05f));
        (s.NeckPitch, s.HeadPitch, s.Jaw) = (12 * poured - 32 * drawn, -20 * poured, 12 * drawn + 40 * poured);
        (s.Shift.Z, s.Bow, s.EarsBack, s.HeadRoll) = (
            0.08f * poured - 0.14f * drawn,
            0.2f * poured,
            50,
            3 * poured * m.Wave(6)
        );
        s.Fore(0, 0.04f, outward: 0.1f);
    }

    /// <summary>Coils to one side and whips the whole forebody across to the other.</summary>
    static void Swing(ref Stance s, in Moment m)
    {
        var (coiled, swung) = (m.Pulse(0, 1.05f, 1.3f), m.Pulse(1.05f, 1.38f, 2.1f));
        var turn = coiled - swung;
        (s.Curl, s.NeckYaw, s.Tilt.Y, s.HeadRoll, s.TailSway) = (
            34 * turn,
            38 * turn,
            12 * turn,
            -20 * turn,
            60 * turn
        );
        (s.Crouch, s.NeckPitch, s.Jaw, s.Shift.Z) = (0.2f * coiled, 16 * (coiled + swung), 28 * swung, 0.18f * swung);
        s.Foot(0, 0.3f * (coiled + swung), 0.5f * swung, 30 * coiled, 0.3f * turn);
    }
}
