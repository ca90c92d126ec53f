namespace Floe.Content.Cast;

/// <summary>Where a body is put as a whole: on a slope, in water, or in a carrier's jaws.</summary>
/// <param name="Slope">The ground's rise per metre to the right and ahead.</param>
/// <param name="Upright">The rotation that makes the model stand upright in the world.</param>
readonly record struct Footing(float Height, Vector2 Slope, float ForeHeight, Quaternion Upright);

/// <summary>The bones of one animal, and the working that turns a <see cref="Stance"/> into their poses.</summary>
sealed class Skeleton(Entity[] bones, LimbSolver[] limbs)
{
    /// <summary>The share of the neck's bend that is at its base.</summary>
    public const float LowerNeckShare = 0.7f;

    /// <summary>How far, in legs, a shoulder or hip slides after a foot that is out of its reach.</summary>
    const float Slack = 0.1f;

    /// <summary>Where the bones are in the model's space, on level ground.</summary>
    readonly Vector3[] places = new Vector3[Bone.Count];
    readonly Quaternion[] turns = new Quaternion[Bone.Count];
    readonly Quaternion[] posedSpine = new Quaternion[Bone.Head + 1];

    public void Fit(Figure figure)
    {
        bones[0].LocalPosition = figure.Joints[0];
        for (var bone = 1; bone < Bone.Count; bone++)
            bones[bone].LocalPosition = figure.Joints[bone] - figure.Joints[Bone.ParentOf(bone)];
        for (var bone = 0; bone < posedSpine.Length; bone++)
            posedSpine[bone] = bones[bone].LocalRotation;
    }

    public void Pose(Figure figure, in Stance s, in Footing footing)
    {
        var pitch = PlaceTrunk(figure, s);
        BendSpine(figure, s, pitch);
        PoseFace(figure, s);
        for (var limb = 0; limb < Bone.Limbs; limb++)
        {
            if (figure.Kind.Plan == BodyPlan.Bird && limb < 2)
                PoseWing(figure, s, limb);
            else if (figure.Kind.Plan is BodyPlan.Quadruped or BodyPlan.Bird)
                PoseLeg(figure, s, footing, limb);
            else
                PoseFlipper(figure, s, limb);
        }
        SetDown(figure, s, footing);
    }

    /// <summary>Takes back the bend that the rules add to the spine in every frame.</summary>
    public void Straighten()
    {
        for (var bone = Bone.Loin; bone < posedSpine.Length; bone++)
            bones[bone].LocalRotation = posedSpine[bone];
    }

    /// <summary>Returns the pitch of a bird's trunk, which its neck makes up for.</summary>
    float PlaceTrunk(Figure figure, in Stance s)
    {
        var plan = figure.Kind.Plan;
        var hasLegs = plan is BodyPlan.Quadruped or BodyPlan.Bird;
        var longerLegs = hasLegs ? (bones[Bone.Hind].LocalScale.Y - 1) * figure.Leg : 0;
        var sunk = s.Crouch * (figure.Belly + longerLegs);
        var (rump, chest) = (s.Sit * (figure.Rump + longerLegs), (s.Bow + s.Graze * Figure.GrazingBow) * figure.Belly);
        var slant = plan == BodyPlan.Quadruped ? MathF.Asin(Math.Clamp((chest - rump) / figure.Trunk, -0.8f, 0.8f)) : 0;
        var levelled = plan == BodyPlan.Bird ? s.Level * figure.Lean : 0;
        var pecking = plan == BodyPlan.Bird ? (s.Graze + s.Bow * 0.5f) * (figure.Lean + 18) : 0;

        var pelvis = figure.Joints[Bone.Pelvis] + s.Shift * figure.Leg;
        pelvis += new Vector3(
            0,
            longerLegs - sunk - (hasLegs ? rump : 0),
            figure.Trunk * (1 - MathF.Cos(slant)) * 0.8f
        );
        var posture = Angles.Rotation(
            slant * Angles.ToDegrees - s.Rear * (plan == BodyPlan.Quadruped ? 1 : 0.35f),
            0,
            0
        );
        var toCentre = figure.Centre - figure.Joints[Bone.Pelvis];
        var centre = pelvis + toCentre.Rotated(posture);
        centre.Y += (figure.HalfWidth * 0.92f - figure.Centre.Y - longerLegs) * s.Side;

        var rolled = Angles.Rotation(0, 0, s.Side * (plan == BodyPlan.Crab ? 180 : 86));
        var whole = rolled * Angles.Rotation(s.Tilt + new Vector3(levelled + pecking, 0, 0)) * posture;

        // The spine's bends are shared out about its middle, so that neither end swings far.
        turns[Bone.Pelvis] = whole * Angles.Rotation(-s.Arch / 2, -s.Curl / 2, 0);
        places[Bone.Pelvis] = centre - toCentre.Rotated(whole * Angles.Rotation(-s.Arch / 3, -s.Curl / 3, 0));
        return levelled;
    }

    void BendSpine(Figure figure, in Stance s, float levelled)
    {
        var vertebra = Angles.Rotation(s.Arch / 3, s.Curl / 3, s.Twist / 3);
        for (var bone = Bone.Loin; bone <= Bone.Chest; bone++)
            Bend(figure, bone, vertebra);

        var graze = s.Graze * figure.GrazingAngle;
        var neck = new Vector3(s.NeckPitch + graze - levelled * 0.5f, s.NeckYaw, 0);
        Bend(figure, Bone.Neck, Angles.Rotation(neck * new Vector3(LowerNeckShare, 0.5f, 0)));
        Bend(
            figure,
            Bone.Nape,
            Angles.Rotation(neck * new Vector3(1 - LowerNeckShare, 0.5f, 0) + new Vector3(0, 0, s.HeadRoll * 0.3f))
        );
        var nod = s.HeadPitch - graze * Figure.GrazingHeadLift - levelled * 0.5f;
        Bend(figure, Bone.Head, Angles.Rotation(nod, s.HeadYaw, s.HeadRoll * 0.7f));
    }

    void Bend(Figure figure, int bone, Quaternion rotation)
    {
        var parent = Bone.ParentOf(bone);
        bones[bone].LocalRotation = posedSpine[bone] = rotation;
        turns[bone] = turns[parent] * rotation;
        places[bone] = Carried(figure, parent, figure.Joints[bone]);
    }

    /// <summary>Where a point of the body at rest has been taken by a bone.</summary>
    Vector3 Carried(Figure figure, int bone, Vector3 point) =>
        places[bone] + (point - figure.Joints[bone]).Rotated(turns[bone]);

    void PoseFace(Figure figure, in Stance s)
    {
        bones[Bone.Jaw].LocalRotation = Angles.Rotation(
            Math.Clamp(s.Jaw, 0, 42) * (figure.Kind.Diet.HasFlag(Diet.Meat) ? 1 : 0.6f),
            0,
            0
        );
        bones[Bone.Eyes].LocalScale = new Vector3(1, Scalar.Lerp(1, 0.08f, s.EyesShut), 1);
        var ears = Math.Clamp(s.EarsBack, -20, 60);
        bones[Bone.Ear].LocalRotation = Angles.Rotation(-ears * 0.8f, ears * 0.3f, 0);
        bones[Bone.Ear + 1].LocalRotation = Angles.Rotation(-ears * 0.8f, -ears * 0.3f, 0);
        bones[Bone.Tail].LocalRotation = Angles.Rotation(s.TailLift * 0.7f, -s.TailSway * 0.6f, 0);
        bones[Bone.TailTip].LocalRotation = Angles.Rotation(s.TailLift * 0.4f, -s.TailSway * 0.6f, 0);
    }

    void PoseLeg(Figure figure, in Stance s, in Footing footing, int limb)
    {
        var (first, isFore, joints) = (Bone.OfLimb(limb), limb < 2, figure.Joints);
        var (parent, size) = (Bone.ParentOf(first), bones[first].LocalScale.Y);
        var (thigh, shin, heel) = (Span(0), Span(Bone.Knee), -Span(Bone.Ankle));
        var (loose, flat) = isFore ? (s.ForeLoose, s.ForeFlat) : (s.HindLoose, s.HindFlat);
        var (offset, pitch) = (OffsetOf(figure, s, limb) * size, s.Feet[limb].W);
        var rest = joints[first + Bone.Toe];
        var socket = Carried(figure, parent, joints[first]);

        var planted = rest.WithY(rest.Y * size * bones[first + Bone.Toe].LocalScale.Y) + offset;
        if (limbs[limb].IsRunning)
            planted.Y += planted.X * footing.Slope.X + (isFore ? footing.ForeHeight : 0);
        var toe = Vectors.Lerp(
            planted,
            socket + ((rest - joints[first]) * size + offset).Rotated(turns[parent]),
            loose
        );
        var frame = Angles.Lerp(Quaternion.Identity, turns[parent], loose);

        // A long foot bone leans with the stride, and a sole stays flat.
        var lean =
            Scalar.InverseLerp(0.2f, 0.36f, joints[first + Bone.Ankle].Y / figure.Leg) * offset.Z / figure.Leg * -40;
        var lying = new Vector3(0, 0.2f, -0.98f) * heel.Length();
        var toAnkle =
            Vectors.Lerp(heel.Rotated(Angles.Rotation(pitch + lean, 0, 0)), lying, flat).Normalised().Rotated(frame)
            * heel.Length();

        socket += Vectors.Forward.Rotated(turns[parent]) * offset.Z * (isFore ? 0.2f : 0.06f);
        var gap = toe + toAnkle - socket;
        socket +=
            gap.Normalised()
            * Math.Clamp(gap.Length() - (thigh.Length() + shin.Length()) * 0.995f, 0, figure.Leg * Slack);
        var forward = Vector3.Cross(gap, Vectors.Right.Rotated(turns[parent]));
        var (knee, ankle) = limbs[limb].Solve(socket, toe + toAnkle, thigh.Length(), shin.Length(), forward);

        var upper = Aim(turns[parent], thigh, knee - socket);
        var lower = Aim(upper, shin, ankle - knee);
        var foot = Aim(frame, heel, toAnkle);
        var lifted = MathF.Max(loose, Scalar.SmoothStep(0, 0.06f, s.Feet[limb].Y));
        bones[first].LocalPosition = (socket - places[parent]).Rotated(Quaternion.Conjugate(turns[parent]));
        Turn(first, turns[parent], upper);
        Turn(first + Bone.Knee, upper, lower);
        Turn(first + Bone.Ankle, lower, foot);
        Turn(first + Bone.Toe, foot, frame * Angles.Rotation(pitch * lifted, 0, 0));

        Vector3 Span(int part) => (joints[first + part + 1] - joints[first + part]) * size;
    }

    void PoseFlipper(Figure figure, in Stance s, int limb)
    {
        var first = Bone.OfLimb(limb);
        var reach = figure.Joints[first + Bone.Toe] - figure.Joints[first];
        bones[first].LocalRotation = Angles.FromTo(
            reach,
            reach + OffsetOf(figure, s, limb).ClampLength(reach.Length() * 0.7f)
        );
    }

    /// <summary>A wing folds by sweeping back and shrinking into the folded one that is sculpted on the flank.</summary>
    void PoseWing(Figure figure, in Stance s, int limb)
    {
        var (first, side, open) = (Bone.OfLimb(limb), limb == 0 ? 1 : -1, Scalar.Clamp01(s.Spread));
        var toLevel = Angles.Rotation(figure.Lean, 0, 0);
        Quaternion InFlight(float sweep, float flap) =>
            Quaternion.Conjugate(toLevel)
            * Angles.Rotation(0, 0, flap * side)
            * Angles.Rotation(0, sweep * side, 0)
            * toLevel;
        bones[first].SetScale(Scalar.Lerp(0.02f, 1, open * 2.2f));
        bones[first].LocalRotation = InFlight((1 - open) * 70, s.Flap * open - (1 - open) * 20);
        bones[first + Bone.Knee].LocalRotation = InFlight((1 - open) * -25, (s.Flap - 20) * 0.25f * open);
        bones[first + Bone.Ankle].LocalRotation = InFlight((1 - open) * 45, (s.Flap - 25) * 0.35f * open);
    }

    void SetDown(Figure figure, in Stance s, in Footing footing)
    {
        // Legs take up a slope to the side by themselves, but a body that lies on it has to lean.
        var resting = figure.Kind.Plan == BodyPlan.Swimmer ? 1 : s.Side;
        var ground = Angles.Rotation(-Angles.Atan2(footing.Slope.Y, 1), 0, Angles.Atan2(footing.Slope.X, 1) * resting);
        var (place, turn) = (
            places[Bone.Pelvis].Rotated(ground) + Vectors.Up * footing.Height,
            ground * turns[Bone.Pelvis]
        );
        if (s.Hang > 0)
        {
            var hanging = footing.Upright * Angles.Rotation(figure.Lean - 52, 0, 0);
            var scruff = Carried(figure, Bone.Neck, figure.Joints[Bone.Nape] + Vectors.Up * figure.HalfWidth * 0.5f);
            place = Vectors.Lerp(place, (places[Bone.Pelvis] - scruff).Rotated(hanging), s.Hang);
            turn = Angles.Slerp(turn, hanging * turns[Bone.Pelvis], s.Hang);
        }
        (bones[Bone.Pelvis].LocalPosition, bones[Bone.Pelvis].LocalRotation) = (place, turn);
    }

    static Vector3 OffsetOf(Figure figure, in Stance s, int limb) =>
        s.Feet[limb].AsVector3() * new Vector3(limb % 2 == 0 ? 1 : -1, 1, 1) * figure.Leg;

    /// <summary>The least turn from a frame that points a bone another way.</summary>
    static Quaternion Aim(Quaternion frame, Vector3 atRest, Vector3 wanted) =>
        Angles.FromTo(atRest.Rotated(frame), wanted) * frame;

    void Turn(int bone, Quaternion parent, Quaternion own) =>
        bones[bone].LocalRotation = Quaternion.Conjugate(parent) * own;
}
