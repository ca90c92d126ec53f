/*
 * Turns the animator's current states into the pose of one skeleton. Advance runs the gait from
 * the body's real movement, writes the pace back for the graph's conditions, raises step and flap
 * events and starts fidgets. Pose samples a Fader for each layer, adds the gesture to the posture,
 * lays gait and gaze over them, and has FindFooting set the result on ground or water. Both share
 * the gait, the figure and the age that times the blinks, so Pose shows what Advance last
 * measured.
 */
namespace Floe.Content.Cast;

/// <summary>Moves one animal: blends its posture, gesture, gait and gaze into a stance, and stands that on the ground.</summary>
sealed class AnimalPoser(AnimalModel model, Skeleton skeleton) : Poser
{
    const float BlinkInterval = 4.3f;

    /// <summary>The rules sink a lying animal by the same few centimetres whatever its size, which would bury a fox.</summary>
    const float SinkPerLeg = 0.25f;

    readonly Fader posture = new(),
        gesture = new();
    Figure figure = model.Kind.Adult;
    float boredom,
        age,
        draught;

    public Gait Gait { get; } = new();

    public override void Restart(Animator animator)
    {
        Gait.Restart(model.Root);
        (age, boredom) = (animator.Scene.Decoration.Range(0, 60f), animator.Scene.Decoration.Range(0, 3f));
        // Without this the first stance would be eased out of one from before the restart.
        posture.Forget();
        gesture.Forget();
    }

    public override void Advance(Animator animator, float seconds)
    {
        if (model.View.Mesh != figure.Mesh && model.Kind.FigureWith(model.View.Mesh) is { } changed)
            model.Fit(figure = changed);

        age += seconds;
        var (state, stroke) = (StateOf(animator, 0), Gait.Stroke);
        var landed = Gait.Advance(model.Root, figure, animator.Clock.Delta, StrokesPerSecond(state) * animator.Speed);
        animator.SetFloat(AnimalGraphs.Pace, Gait.Pace);
        if (state.Walks && landed != 0 && Gait.Effort > 0.5f)
            RaiseSteps(animator, landed);
        // Stroke wraps at 1, so a value below the earlier one, as from 0.95 to 0.05, means that a
        // beat is complete.
        if (state.IsAloft && figure.Kind.Plan == BodyPlan.Bird && Gait.Stroke < stroke)
            animator.Raise(AnimalEvents.Flap);
        if (model.Role != Role.Preview)
            Fidget(animator, state, seconds);
    }

    public override void Pose(Animator animator, float seconds)
    {
        var stance = posture.Sample(animator.Layers[0], figure, Gait);
        var added = gesture.Sample(animator.Layers[1], figure, Gait);
        // A busy posture shuts out gestures and stepping alike, and full steps cut gestures to a
        // fifth: with Busy at 0.25 and Effort at 0.5, the gesture's weight is 0.75 * 0.6 = 0.45.
        var standing = Scalar.Clamp01(1 - stance.Busy);
        stance.Add(ref added, standing * (1 - 0.8f * Gait.Effort));
        Gait.Apply(ref stance, figure, standing);
        Gaze(ref stance, seconds);
        skeleton.Pose(figure, stance, FindFooting(stance, seconds));
    }

    public override void Hold() => skeleton.Straighten();

    static MotionState StateOf(Animator animator, int layer) => (MotionState)animator.Layers[layer].State;

    /// <summary>
    /// Short legs beat faster: a leg of 0.25 gives about 2.9 strokes aloft, and 1.7 otherwise at a
    /// pace of 1.
    /// </summary>
    float StrokesPerSecond(MotionState state) =>
        state.IsAloft
            ? 0.9f / MathF.Pow(figure.Leg, 0.85f)
            : (0.5f + 0.35f * MathF.Min(Gait.Pace, 2)) / MathF.Sqrt(figure.Leg);

    void RaiseSteps(Animator animator, int landed)
    {
        if (figure.Kind.Plan == BodyPlan.Fish)
            return;
        // Limbs 0 and 1 are the fore ones, which only quadrupeds sound. A bird's gait lands limbs
        // 0 and 3 together, and just limb 3 raises a step.
        for (var limb = figure.Kind.Plan == BodyPlan.Quadruped ? 0 : 2; limb < Bone.Limbs; limb++)
            if ((landed >> limb & 1) != 0)
                animator.Raise(AnimalEvents.Steps[limb]);
    }

    void Fidget(Animator animator, MotionState state, float seconds)
    {
        var isResting = state.Name is Anim.States.Lying or AnimalGraphs.Sitting;
        if (Gait.Effort > 0.2f || !isResting && !animator.Layers[0].IsResting || figure.Kind.Plan == BodyPlan.Fish)
        {
            // Only a fidget is broken off; a gesture that was triggered plays on.
            boredom = 0;
            if (StateOf(animator, 1).IsFidget)
                animator.CrossFade(AnimalGraphs.NoGesture, 0.3f);
            return;
        }

        boredom += animator.Layers[1].IsResting ? seconds : 0;
        if (boredom < 3)
            return;
        // The cap below matters at a chance of 1, where five choices would give index 5. The
        // chance must not be negative.
        var chance = animator.GetFloat(Anim.RandomFloat);
        var choices = isResting ? AnimalGraphs.RestingFidgets : AnimalGraphs.Fidgets.Length;
        animator.Play(AnimalGraphs.Fidgets[Math.Min((int)(chance * choices), choices - 1)].Name);
        // The remainder keeps the minus sign, so boredom restarts between -4 and 0 and the next
        // wait is 3 to 7 seconds: a chance of 0.5 gives -0.5, hence 3.5 seconds.
        boredom = -chance * 97 % 4;
    }

    void Gaze(ref Stance stance, float seconds)
    {
        var look = model.Look;
        look.Follow(seconds);
        // Taken before the blink is added below, so that a blink does not jerk the head back.
        var awake = Scalar.Clamp01(1 - stance.EyesShut - stance.Graze);
        stance.NeckYaw += look.Yaw * 0.6f * awake;
        stance.HeadYaw += look.Yaw * 0.4f * awake;
        stance.NeckPitch += look.Pitch * 0.4f * awake;
        stance.HeadPitch += look.Pitch * 0.5f * awake;
        // The eyes are fully shut from about 0.08 to 0.16 seconds into each interval, and open
        // again by 0.24.
        if (figure.Kind.Plan != BodyPlan.Fish && model.Role != Role.Preview)
            stance.EyesShut += Scalar.Clamp01(1.5f - MathF.Abs(age % BlinkInterval - 0.12f) * 13);
    }

    Footing FindFooting(in Stance stance, float seconds)
    {
        var (root, aligner) = (model.Root, model.Grounder);
        if (model.Role == Role.Preview)
            return new Footing(0, default, 0, Quaternion.Identity);

        // The rules raise a model with long legs by a fixed amount. The skeleton knows the true one.
        model.Frame.LocalPosition = Vectors.Down * root.LocalPosition.Y / root.LocalScale.Y;

        var scale = root.WorldMatrix.Y.Length();
        aligner.Feel(MathF.Max(figure.Trunk, figure.Leg) * scale / 2, seconds);
        draught = Scalar.Lerp(draught, stance.Afloat > 0 ? Draught(scale) * stance.Afloat : 0, seconds * 8);
        var (grounded, sink) = (1 - stance.Afloat, figure.Leg * SinkPerLeg);
        // Aligner height and draught are lengths in the world, so they are divided by the scale;
        // sink is already in the figure's own units.
        var height = (aligner.Height * grounded - draught) / scale + aligner.BodyHeightOffset * sink;
        // The conjugate cancels the root's rotation, so a hanging animal keeps 60 degrees from its
        // parent's yaw however its body is turned.
        var upright =
            stance.Hang > 0
                ? Quaternion.Conjugate(root.Rotation) * Angles.Rotation(0, (aligner.Stand.Parent?.Yaw ?? 0) + 60, 0)
                : Quaternion.Identity;
        return new Footing(
            height,
            aligner.Slope * grounded,
            (aligner.ForelegHeightOffset - aligner.BodyHeightOffset) * sink,
            upright
        );
    }

    /// <summary>How much deeper than the rules have put it the body must lie, without touching the bottom.</summary>
    float Draught(float scale)
    {
        // The first ray starts where the surface ought to be, so its distance to the water is the
        // depth still missing: with 0.5 wanted and water 0.2 above the feet, that is 0.3.
        var (physics, feet, depth) = (model.Root.Scene.Physics, model.Frame.Position, figure.Waterline * scale);
        if (
            figure.Kind.Plan == BodyPlan.Fish
            || !physics.RayCast(
                feet + Vectors.Up * depth,
                Vectors.Down,
                depth * 1.5f,
                LayerMask.Of(Layers.Water),
                out var water
            )
        )
            return 0;
        // Starts 0.1 above the feet, so that ground level with them is still found; the 0.1 is
        // taken off again below.
        var hasBottom = physics.RayCast(
            feet + Vectors.Up * 0.1f,
            Vectors.Down,
            water.Distance,
            Layers.Land,
            out var bottom
        );
        return hasBottom ? MathF.Max(0, bottom.Distance - 0.1f) : water.Distance;
    }

    /// <summary>The stance of one layer, eased out of whatever that layer showed last.</summary>
    sealed class Fader
    {
        Stance shown,
            before;
        int entries;
        bool hasShown,
            fades;

        public void Forget() => hasShown = fades = false;

        public Stance Sample(AnimatorLayer layer, Figure figure, Gait gait)
        {
            // A new entry fades from what was last shown, even a half-finished blend. After Forget
            // there is nothing to fade from, so the stance appears at once.
            if (entries != layer.Entries)
                (entries, before, fades) = (layer.Entries, shown, hasShown);
            (shown, hasShown) = (default, true);

            // A gesture is entered from rest and left for it, so every second entry is a gesture's.
            ((MotionState)layer.State).Motion(ref shown, new Moment(layer.Time, figure, gait, entries / 2 % 2));
            if (fades && layer.Blend < 1)
                shown.BlendFrom(ref before, Scalar.SmoothStep(0, 1, layer.Blend));
            // Stance is a value, so the gait and gaze that Pose adds to its copy do not enter the
            // next fade.
            return shown;
        }
    }
}
