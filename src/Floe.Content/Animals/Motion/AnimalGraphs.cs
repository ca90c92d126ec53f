/*
 * Builds the animator graphs once, in static initialisers, and hands them out by role through Of.
 * Each has a posture layer and a gesture layer, in the order in which AnimalPoser reads them as
 * Layers[0] and Layers[1]. The graphs differ only in when an attack hits and in whether postures
 * are held. States start by trigger, by a While condition on the parameters, as the Then of
 * another state, or by name from the poser. AnimalPoser.Advance writes the pace that several
 * conditions read, so the movement measured there helps to decide the posture.
 */
using static Floe.Content.Cast.AnimalEvents;

namespace Floe.Content.Cast;

/// <summary>The states of every animal: a layer of postures, and a layer of gestures that are added to them.</summary>
static class AnimalGraphs
{
    /// <summary>The poser's own parameter: see <see cref="Gait.Pace"/>.</summary>
    public const string Pace = "pace";
    /// <summary>
    /// The poser crossfades to this name to break off a fidget, so a state of the gesture layer
    /// must bear it.
    /// </summary>
    public const string NoGesture = "No Gesture";
    public const string Sitting = "Sitting";

    /// <summary>An animal that is moved faster than this gets up, whatever it has been told.</summary>
    const float RestingPace = 0.12f;
    /// <summary>
    /// Has neither triggers nor a While, so the resting, hanging and singing postures reach it
    /// through Then.
    /// </summary>
    const string GetUp = "Get Up";

    /// <summary>
    /// One Ready at the start of a cycle. None of the states that share it clamps, so it comes
    /// round again, about every 0.25 seconds while idle.
    /// </summary>
    static readonly Cue[] OnItsFeet = [new(0, Ready)];

    /// <summary>
    /// The order matters: the first RestingFidgets entries, Look Around, Scent and Yawn, are those
    /// that a sitting or lying animal may draw, so a fidget that needs its feet goes after them.
    /// None has a trigger or a condition; AnimalPoser.Fidget picks one by index and plays it by
    /// name.
    /// </summary>
    public static readonly MotionState[] Fidgets =
    [
        new("Look Around", 4, Gestures.LookAround) { IsFidget = true },
        new("Scent", 3, Gestures.ScentTheAir) { IsFidget = true, Cues = [new(0.8f, Breathe)] },
        new("Yawn", 2, Gestures.Yawn) { IsFidget = true, Cues = [new(0.5f, Grunt)] },
        new("Forage", 4.4f, Gestures.Forage) { IsFidget = true },
        new("Shake", 1.3f, Gestures.Shake) { IsFidget = true },
    ];

    /// <summary>How many of the fidgets, from the first, can be done sitting or lying.</summary>
    public const int RestingFidgets = 3;

    /// <summary>
    /// Static fields are initialised in the order they are written, and Graphs reads this one,
    /// OnItsFeet and Fidgets through Make, so all three must stay above it or they would still be
    /// null. The first group starts at 1: were IsAlive to start at 0, the condition of Death would
    /// hold from the beginning.
    /// </summary>
    static readonly AnimatorParameter[] Parameters =
    [
        .. new[] { Anim.IsAlive, Anim.IsGrounded, Anim.CanMove }.Select(name => new AnimatorParameter(
            name,
            ParameterKind.Bool,
            1
        )),
        .. new[]
        {
            Anim.IsStanding,
            Anim.IsLying,
            Anim.IsSitting,
            Anim.IsSleeping,
            Anim.IsMoving,
            Anim.IsRunning,
            Anim.IsJumping,
            Anim.IsFlying,
            Anim.IsSwimming,
            Anim.IsSubmerged,
            Anim.IsEating,
            Anim.IsDrinking,
            Anim.IsDigging,
            Anim.IsDragging,
            Anim.IsFighting,
            Anim.IsClinging,
            Anim.IsPanting,
            Anim.IsFeeding,
            Anim.IsGrabbed,
            Anim.IsHanging,
            Anim.IsDead,
        }.Select(name => new AnimatorParameter(name, ParameterKind.Bool)),
        .. new[] { Anim.MoveSpeed, Anim.RotateSpeed, Anim.OverallSpeed, Anim.RandomFloat, Pace }.Select(
            name => new AnimatorParameter(name, ParameterKind.Float)
        ),
    ];

    /// <summary>By role. The rules deal the damage of an attack at once, after half a second, or after a whole one.</summary>
    static readonly AnimatorGraph[] Graphs =
    [
        Make(hitTime: 0.17f),
        Make(hitTime: 0.5f),
        Make(hitTime: 1),
        Make(hitTime: 0.5f, holdsAnyState: true),
    ];

    /// <summary>
    /// The role's number is the index, so Graphs must keep the order of Role; a number past its end
    /// throws IndexOutOfRangeException. Animals of one role share one graph, so it must hold
    /// nothing that belongs to a single animal.
    /// </summary>
    public static AnimatorGraph Of(Role role) => Graphs[(int)role];

    /// <summary>
    /// With holdsAnyState each posture is copied with the longest possible Stay, which replaces
    /// such values as the 0.3 of Run and the 1 of Walk; gestures are left as they are. The last
    /// argument names events that no cue raises: the poser raises Steps and Flap itself, from the
    /// gait.
    /// </summary>
    static AnimatorGraph Make(float hitTime, bool holdsAnyState = false) =>
        new(
            Parameters,
            [
                [.. PostureStates().Select(state => holdsAnyState ? state with { Stay = float.MaxValue } : state)],
                GestureStates(hitTime),
            ],
            [.. Steps, Flap]
        );

    /// <summary>
    /// Order is precedence, as in the gestures: Death comes first, and Idle, whose condition always
    /// holds, last. Run must stand before Walk, since a pace of 1.6 passes both tests, and Hanging
    /// before Sitting, since it asks for the same flag and one more. The poser reads Walks to let
    /// step events through, and IsAloft to set the beat of the wings.
    /// </summary>
    static MotionState[] PostureStates() =>
        [
            new(Anim.States.Death, 1.3f, Postures.Die)
            {
                // Either trigger starts the death, and the condition covers an animal whose flags
                // already say that it is dead. The Dead cue lies at 1.3, the length of the state,
                // to mark the end of the fall; change both together.
                Triggers = [Anim.Die, Anim.GotKilled],
                While = a => a.GetBool(Anim.IsDead) || !a.GetBool(Anim.IsAlive),
                Clamps = true,
                Fade = 0.12f,
                Cues = [new(0, Die), new(1.3f, Dead)],
            },
            new("Carried", 1, Postures.Dangle) { Triggers = [Anim.Grab], While = Is(Anim.IsGrabbed) },
            new("Clinging", 1, Postures.Cling) { Triggers = [Anim.Cling], While = Is(Anim.IsClinging) },
            new(Anim.States.Pounce, 0.35f, Postures.Pounce) { Fade = 0.015f, Cues = [new(0, Attack)] },
            new("Diving", 0.5f, Postures.Dive)
            {
                While = Is(Anim.IsSubmerged),
                Fade = 0.4f,
                Cues = OnItsFeet,
            },
            new(Anim.States.Swimming, 1.2f, Postures.Swim)
            {
                Triggers = [Anim.Swim],
                While = Is(Anim.IsSwimming),
                Fade = 0.35f,
                Cues = [new(0, Ready), new(0.3f, RightSplash), new(0.9f, LeftSplash)],
            },
            new(Anim.States.Fly, 0.5f, Postures.Fly)
            {
                Triggers = [Anim.Fly],
                While = Is(Anim.IsFlying),
                IsAloft = true,
                Cues = OnItsFeet,
            },
            new("Jumping", 1, Postures.Jump)
            {
                Triggers = [Anim.Jump],
                While = Is(Anim.IsJumping),
                Clamps = true,
                IsAloft = true,
                Fade = 0.12f,
                Then = "Landing",
                Cues = [new(0, Jump)],
            },
            new(Anim.States.Singing, 7, Postures.Sing) { Fade = 0.5f, Then = GetUp },
            new("Sleeping", 4.5f, Postures.Sleep)
            {
                Triggers = [Anim.Sleep, Anim.Lay],
                While = Is(Anim.IsSleeping),
                Fade = 1.1f,
                Then = GetUp,
                Cues = [new(1.5f, Snore)],
            },
            new("Eating", 0.72f, Postures.Eat)
            {
                While = Is(Anim.IsEating),
                Fade = 0.35f,
                Cues = [new(0.3f, Chew)],
            },
            new(Anim.States.Drinking, 0.84f, Postures.Drink)
            {
                While = Is(Anim.IsDrinking),
                Fade = 0.35f,
                Cues = [new(0.3f, Lap)],
            },
            new("Digging", 0.4f, Postures.Dig) { Triggers = [Anim.Dig], While = Is(Anim.IsDigging) },
            new("Dragging", 0.5f, Postures.Drag)
            {
                Triggers = [Anim.Drag],
                While = Is(Anim.IsDragging),
                Walks = true,
                Cues = OnItsFeet,
            },
            new("Hanging", 1, Postures.Hang)
            {
                While = a => a.GetBool(Anim.IsHanging) && Rests(a, Anim.IsSitting),
                Then = GetUp,
            },
            new(Sitting, 1, Postures.Sit)
            {
                Triggers = [Anim.Sit],
                While = a => Rests(a, Anim.IsSitting),
                Fade = 0.6f,
                Then = GetUp,
            },
            new(Anim.States.Lying, 1, Postures.Lie)
            {
                While = a => Rests(a, Anim.IsLying),
                Fade = 0.9f,
                Then = GetUp,
            },
            new(GetUp, 0.4f, Postures.GetUp)
            {
                Fade = 0.4f,
                Walks = true,
                Cues = [new(0.22f, Ready), new(0.22f, GotUp)],
            },
            new("Landing", 0.3f, Postures.Land)
            {
                Fade = 0.08f,
                Walks = true,
                Cues = [new(0, Touchdown), new(0, Ready)],
            },
            new(Anim.States.Run, 0.5f, Postures.Run)
            {
                While = a => a.GetFloat(Pace) > 1.4f,
                Stay = 0.3f,
                Walks = true,
                Cues = OnItsFeet,
            },
            new(Anim.States.FightIdle, 0.5f, Postures.Menace)
            {
                While = Is(Anim.IsFighting),
                Fade = 0.3f,
                Walks = true,
                Cues = OnItsFeet,
            },
            new(Anim.States.Walk, 0.5f, Postures.Walk)
            {
                While = a => a.GetFloat(Pace) > 0.05f,
                Stay = 1,
                Fade = 0.3f,
                Walks = true,
                Cues = OnItsFeet,
            },
            new(Anim.States.Idle, 0.25f, Postures.Stand)
            {
                While = _ => true,
                Fade = 0.35f,
                Walks = true,
                Cues = OnItsFeet,
            },
        ];

    /// <summary>
    /// The attack is timed around its hit: the gesture ends 0.36 seconds after it, and the cue
    /// comes 0.3 seconds before it, though never before the start. A hitTime of 1 gives a length of
    /// 1.36 and a cue at 0.7; 0.17 gives 0.53 and a cue at 0. Triggered gestures stand above
    /// Panting and Begging, so they take precedence over them.
    /// </summary>
    static AnimatorState[] GestureStates(float hitTime) =>
        [
            // Takes precedence over every gesture, so that the dead lie still.
            new MotionState("Lifeless", 1, Gestures.None) { While = a => a.CurrentState == Anim.States.Death },
            Gesture("Dodge", 0.6f, Gestures.Dodge, [Anim.Dodge], new Cue(0, Grunt)),
            Gesture(
                "Attack",
                hitTime + 0.36f,
                Gestures.Attack(hitTime),
                [Anim.Attack],
                new Cue(MathF.Max(0, hitTime - 0.3f), Attack)
            ),
            Gesture(
                "Roar Challenge",
                2.2f,
                Gestures.RoarChallenge,
                [Anim.RoarChallenge],
                new Cue(0, Growl),
                new Cue(0.5f, Roar)
            ),
            Gesture("Wrestle", 2, Gestures.Wrestle, [Anim.Wrestle], new Cue(0.2f, Growl), new Cue(1.2f, Bark)),
            Gesture("Smash", 0.85f, Gestures.Smash, [Anim.Power1], new Cue(0.1f, Attack)),
            Gesture("Flip", 0.8f, Gestures.Flip, [Anim.FlipRock], new Cue(0.15f, Grunt)),
            Gesture("Roar", 1.75f, Gestures.Roar, [Anim.Roar], new Cue(0.12f, Roar)),
            Gesture("Flinch", 0.45f, Gestures.Flinch, [Anim.GotHit, Anim.Hit], new Cue(0, Whimper)),
            Gesture("Mark", 1.5f, Gestures.Mark, [Anim.Pee]),
            Gesture("Howl", 2.2f, Gestures.Howl, [Anim.Howl], new Cue(0.25f, Roar)),
            Gesture("Snuggle", 1.9f, Gestures.Snuggle, [Anim.Snuggle], new Cue(0.4f, Grunt)),
            Gesture("Play Bow", 1.7f, Gestures.PlayBow, [Anim.Play], new Cue(0.4f, Bark)),
            Gesture("Pat", 1.15f, Gestures.Pat, [Anim.Paw], new Cue(0.2f, Grunt)),
            Gesture("Gobble", 2.4f, Gestures.Gobble, [Anim.Eat], new Cue(0.4f, Chew), new Cue(1.2f, Chew)),
            Gesture("Startle", 0.45f, Gestures.Startle, [Anim.Flee], new Cue(0, Whimper)),
            // The rules ask for this in every frame while a treat is in reach.
            Gesture("Snap", 0.45f, Gestures.Snap, [Anim.Bite]) with
            {
                Restarts = false,
            },
            Gesture("Bark", 0.4f, Gestures.Bark, [Anim.Bark], new Cue(0.02f, Bark)),
            Gesture("Growl", 1.35f, Gestures.Growl, [Anim.Growl], new Cue(0.05f, Growl)),
            Gesture("Whimper", 1.4f, Gestures.Whimper, [Anim.Whimper], new Cue(0.1f, Whimper)),
            Gesture("Alert", 2.6f, Gestures.Alert, [Anim.Alert], new Cue(0.1f, Breathe)),
            new MotionState("Panting", 1.33f, Gestures.Pant) { While = Is(Anim.IsPanting), Cues = [new(0, Pant)] },
            new MotionState("Begging", 1, Gestures.Beg) { While = Is(Anim.IsFeeding) },
            .. Fidgets,
            new MotionState(NoGesture, 1, Gestures.None) { Fade = 0.25f },
        ];

    /// <summary>
    /// Sets no While, so the gesture is started by its triggers and not held by a flag. The fade is
    /// short because some gestures last only 0.4 seconds.
    /// </summary>
    static MotionState Gesture(string name, float length, Motion motion, string[] triggers, params Cue[] cues) =>
        new(name, length, motion)
        {
            Triggers = triggers,
            Cues = cues,
            Fade = 0.08f,
        };

    static Func<Animator, bool> Is(string flag) => animator => animator.GetBool(flag);

    /// <summary>
    /// The pace test lets movement overrule the flag: from 0.12 on, the condition fails though the
    /// animal is still told to rest. Between 0.05 and 0.12 the test of Walk holds too, and the
    /// resting posture wins by standing earlier in the list.
    /// </summary>
    static bool Rests(Animator animator, string flag) =>
        animator.GetBool(flag) && animator.GetFloat(Pace) < RestingPace;
}
