namespace Floe.Content.Cast;

/// <summary>When in a stride each foot lands (right fore, left fore, right hind, left hind), at three speeds.</summary>
/// <param name="Bounce">How much the body springs even when it goes slowly.</param>
sealed record Gaits(Vector4 Walk, Vector4 Middle, Vector4 Run, float Bounce = 0)
{
    public static readonly Gaits Trotting = new(
        new(0.24f, 0.74f, 0, 0.5f),
        new(0.48f, 0.98f, 0, 0.5f),
        new(0.46f, 0.6f, 0, 0.12f)
    );

    /// <summary>Bears and their like never trot: they only walk faster, until they gallop.</summary>
    public static readonly Gaits Ambling = Trotting with
    {
        Walk = new(0.2f, 0.7f, 0, 0.5f),
        Middle = new(0.28f, 0.78f, 0, 0.5f),
    };

    public static readonly Gaits Hopping = new(
        new(0.45f, 0.55f, 0, 0),
        new(0.47f, 0.56f, 0, 0),
        new(0.5f, 0.58f, 0, 0.02f),
        Bounce: 0.8f
    );
}

/// <summary>
/// The stepping of one animal. It follows the ground that the animal really covers, whoever moves it, and a planted
/// foot travels back at just that speed, so that feet do not slide.
/// </summary>
sealed class Gait
{
    /// <summary>Further than this in one frame is a teleport.</summary>
    const float LongestMove = 1.5f;

    /// <summary>Bodies move by physics steps, which do not line up with frames.</summary>
    const float Steadiness = 0.07f;
    const float FastestCadence = 5.5f;

    /// <summary>The longest way, in legs, that a planted foot can travel.</summary>
    const float LongestStance = 0.92f;

    Vector3 lastPosition,
        velocity,
        heading = Vectors.Forward;
    Vector4 footfalls;
    float lastYaw,
        turning,
        stride,
        duty,
        gallop;

    /// <summary>Speed over the ground in relation to size: about 0.4 is a walk, 1 a trot and 2 a gallop.</summary>
    public float Pace { get; private set; }

    /// <summary>Degrees by which the path climbs.</summary>
    public float Climb { get; private set; }

    /// <summary>Strides, and strokes of wings, fins or paddling feet, each counted in cycles.</summary>
    public float Phase { get; private set; }
    public float Stroke { get; private set; }

    /// <summary>From 0 when it stands to 1 when it takes full steps.</summary>
    public float Effort => Scalar.SmoothStep(0.01f, 0.18f, Pace);

    /// <summary>Makes it step on the spot at a speed, as if the ground moved.</summary>
    public float? Treadmill { get; set; }

    public void Restart(Entity body) =>
        (lastPosition, lastYaw, velocity, turning, Pace) = (body.Position, body.Yaw, default, 0, 0);

    /// <summary>Returns a bit for each foot that has just landed.</summary>
    public int Advance(Entity body, Figure figure, float seconds, float strokesPerSecond)
    {
        var leg = figure.Leg * body.WorldMatrix.Y.Length();
        var speed = MeasureSpeed(body, figure.Trunk / figure.Leg * leg, seconds);
        Pace = speed / MathF.Sqrt(PhysicsWorld.Gravity * leg);
        stride = MathF.Max(2.3f * MathF.Pow(Pace, 0.6f), speed / leg / FastestCadence);
        duty = MathF.Min(0.66f, LongestStance / MathF.Max(stride, 0.01f));

        var gaits = figure.Kind.Gaits;
        var run = Scalar.SmoothStep(1.25f, 1.7f, Pace);
        gallop = MathF.Max(run, gaits.Bounce * Effort);
        footfalls = figure.Kind.Plan is BodyPlan.Bird or BodyPlan.Crab
            ? new Vector4(0.5f, 0, 0, 0.5f)
            : Vector4.Lerp(
                Vector4.Lerp(gaits.Walk, gaits.Middle, Scalar.SmoothStep(0.55f, 0.8f, Pace)),
                gaits.Run,
                run
            );

        var step = Pace > 0.005f ? speed / (leg * stride) * seconds : 0;
        Phase = (Phase + step) % 1;
        Stroke = (Stroke + strokesPerSecond * seconds) % 1;
        var landed = 0;
        for (var limb = 0; limb < Bone.Limbs; limb++)
            landed |= CycleOf(limb) < step ? 1 << limb : 0;
        return landed;
    }

    /// <summary>Adds the stepping to a stance, with a weight.</summary>
    public void Apply(ref Stance s, Figure figure, float weight)
    {
        var effort = Effort * weight;
        if (effort <= 0)
            return;
        var (sin, cos) = MathF.SinCos(Phase * MathF.Tau);
        switch (figure.Kind.Plan)
        {
            case BodyPlan.Swimmer:
                Hump(ref s, sin, cos, effort);
                break;
            case BodyPlan.Bird:
                Step(ref s, weight);
                s.Tilt += new Vector3(Scalar.Lerp(4, 22, Pace / 2), 5 * cos, 7 * sin) * effort;
                s.NeckPitch += (7 * sin * cos - Scalar.Lerp(2, 16, Pace / 2)) * effort;
                s.HeadRoll -= 5 * sin * effort;
                s.Spread += Scalar.SmoothStep(1.2f, 2.2f, Pace) * 0.6f * weight;
                s.Flap += 25 * sin * effort;
                break;
            case BodyPlan.Quadruped:
                Step(ref s, weight);
                Sway(ref s, sin, cos, effort * (1 - gallop));
                Bound(ref s, effort * gallop);
                break;
            case BodyPlan.Crab:
                Step(ref s, weight);
                s.Tilt.Z += 4 * sin * effort;
                break;
        }
    }

    float MeasureSpeed(Entity body, float trunk, float seconds)
    {
        var (move, yaw) = (body.Position - lastPosition, Angles.YawOf(body.Forward));
        if (seconds > 0 && move.Length() < LongestMove)
        {
            var fraction = 1 - MathF.Exp(-seconds / Steadiness);
            velocity = Vector3.Lerp(velocity, move / seconds, fraction);
            turning = Scalar.Lerp(turning, MathF.Min(MathF.Abs(Angles.Delta(lastYaw, yaw)) / seconds, 200), fraction);
        }
        (lastPosition, lastYaw) = (body.Position, yaw);
        if (Treadmill is { } pretended)
            return pretended;

        var speed = velocity.Flat().Length();
        if (speed > 0.05f)
            heading = velocity.Flat().Rotated(Angles.Rotation(0, -yaw, 0)) / speed;
        Climb = Angles.Atan2(velocity.Y, speed + 1);

        // Turning on the spot takes small steps too.
        return MathF.Max(speed, turning * Angles.ToRadians * trunk * 0.25f);
    }

    float CycleOf(int limb) => (Phase - footfalls[limb] + 2) % 1;

    void Step(ref Stance s, float weight)
    {
        var (travel, lift) = (stride * duty, Scalar.Lerp(0.11f, 0.3f, Pace / 2.5f) * Effort);
        s.Shift.Y -= travel * travel * 0.085f * weight;
        for (var limb = 0; limb < Bone.Limbs; limb++)
        {
            var (cycle, isFore) = (CycleOf(limb), limb < 2);
            var (along, up, pitch) = (0.5f - cycle / duty, 0f, 26 * Scalar.SmoothStep(0.65f, 1, cycle / duty));
            if (cycle >= duty)
            {
                // At speed the foot is flung on backwards before it comes forward, and reaches out before it lands.
                var swing = (cycle - duty) / (1 - duty);
                var (eased, arc) = (Scalar.SmoothStep(0, 1, swing), MathF.Sin(swing * MathF.PI));
                along = eased - 0.5f - MathF.Sin(swing * MathF.Tau) * Scalar.Lerp(0.04f, 0.36f, Pace / 2.5f);
                (up, pitch) = (arc * lift, 26 * (1 - eased) + arc * (1 - eased * 0.8f) * (isFore ? 85 : 35));
            }
            var offset = heading * along * travel;
            var outward = offset.X * (limb % 2 == 0 ? 1 : -1) * 0.6f - 0.025f * Effort;
            s.Feet[limb] += new Vector4(outward, up, offset.Z, pitch * Effort) * weight;
        }
    }

    static void Sway(ref Stance s, float sin, float cos, float amount)
    {
        s.Shift.Y += 0.011f * (cos * cos - sin * sin) * amount;
        s.Tilt += new Vector3(0, 3.5f * cos, 2.2f * sin) * amount;
        s.Curl -= 7 * cos * amount;
        s.Twist -= 4.5f * sin * amount;
        s.NeckYaw += 5 * cos * amount;
        s.NeckPitch += (4 + 4 * sin * cos) * amount;
        s.TailSway += 12 * sin * amount;
    }

    /// <summary>The back stretches as the hind feet push off and gathers as they come forward again.</summary>
    void Bound(ref Stance s, float amount)
    {
        var (rock, gather) = MathF.SinCos((Phase + 0.08f) * MathF.Tau);
        s.Tilt.X -= 8 * rock * amount;
        s.Arch += 15 * gather * amount;
        s.Shift.Y += (0.04f - 0.045f * gather) * amount;
        s.NeckPitch += (7 + 7 * rock - 6 * gather) * amount;
        s.HeadPitch -= 8 * amount;
        s.TailLift += (28 + 12 * rock) * amount;
        s.EarsBack += 28 * amount;
    }

    static void Hump(ref Stance s, float sin, float cos, float amount)
    {
        s.Arch += (4 + 15 * sin) * amount;
        s.Shift += new Vector3(0, 0.045f + 0.045f * sin, 0.09f * cos) * amount;
        s.Tilt.X -= 4 * cos * amount;
        s.NeckPitch -= 9 * sin * amount;
        s.Fore(up: MathF.Max(0, -sin) * 0.14f * amount, ahead: cos * 0.3f * amount);
        s.Hind(up: (0.14f + 0.1f * cos) * amount, ahead: 0);
    }
}
