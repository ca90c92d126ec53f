using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Floe.Content.Cast;

/// <summary>A foot's offset from where it stands, in leg lengths, and its pitch (W), toes down. X points outwards.</summary>
[InlineArray(Bone.Limbs)]
struct Feet
{
    Vector4 first;
}

/// <summary>
/// A pose in terms that fit every body, which a <see cref="Skeleton"/> turns into bones. Zero is standing at rest.
/// Angles are in degrees (pitch is down, yaw to the right), lengths in legs, and the rest run from 0 to 1. It holds
/// nothing but floats, so that stances can be added and blended as rows of numbers.
/// </summary>
struct Stance
{
    public float NeckPitch,
        NeckYaw,
        HeadPitch,
        HeadYaw,
        HeadRoll,
        Jaw,
        EyesShut,
        EarsBack,
        TailLift,
        TailSway;

    /// <summary>Lowers the mouth to the ground.</summary>
    public float Graze;

    /// <summary>A bird's wings: how far they are open, and their angle above the level.</summary>
    public float Spread,
        Flap;

    /// <summary>The back humped, bent to the right, and wrung.</summary>
    public float Arch,
        Curl,
        Twist;

    /// <summary>From here on the fields move the body over its feet, which a gesture may do only while it stands.</summary>
    public Vector3 Shift;

    /// <summary>Pitch, yaw and roll about the middle of the trunk.</summary>
    public Vector3 Tilt;

    /// <summary>Lowers the whole trunk onto its belly, the rump onto the ground, or the chest alone.</summary>
    public float Crouch,
        Sit,
        Bow;

    /// <summary>Raises the front about the hips.</summary>
    public float Rear;

    /// <summary>Rolls the body onto its left flank.</summary>
    public float Side;

    /// <summary>Tips a bird forward until its back is level.</summary>
    public float Level;

    /// <summary>How far the feet go with the body instead of staying on the ground.</summary>
    public float ForeLoose,
        HindLoose;

    /// <summary>Lays the bones above the toes flat on the ground.</summary>
    public float ForeFlat,
        HindFlat;

    /// <summary>Hangs the body by its scruff.</summary>
    public float Hang;

    /// <summary>Sinks the body to its waterline.</summary>
    public float Afloat;

    /// <summary>How far the legs are busy with something other than standing and stepping.</summary>
    public float Busy;
    public Feet Feet;

    /// <summary>Moves both forefeet.</summary>
    public void Fore(float up, float ahead, float pitch = 0, float outward = 0) =>
        Pair(0, new(outward, up, ahead, pitch));

    public void Hind(float up, float ahead, float pitch = 0, float outward = 0) =>
        Pair(2, new(outward, up, ahead, pitch));

    public void Foot(int limb, float up, float ahead, float pitch = 0, float outward = 0) =>
        Feet[limb] += new Vector4(outward, up, ahead, pitch);

    public void BlendFrom(ref Stance earlier, float fraction)
    {
        Span<float> own = Numbers(ref this),
            other = Numbers(ref earlier);
        for (var i = 0; i < own.Length; i++)
            own[i] = other[i] + (own[i] - other[i]) * fraction;
    }

    /// <param name="footing">The share with which the gesture may move the body and the feet.</param>
    public void Add(ref Stance gesture, float footing)
    {
        Span<float> own = Numbers(ref this),
            other = Numbers(ref gesture);
        var firstOfBody = (int)Unsafe.ByteOffset(ref own[0], ref Shift.X) / sizeof(float);
        for (var i = 0; i < own.Length; i++)
            own[i] += other[i] * (i < firstOfBody ? 1 : footing);
    }

    void Pair(int right, Vector4 offset)
    {
        Feet[right] += offset;
        Feet[right + 1] += offset;
    }

    static Span<float> Numbers(ref Stance stance) => MemoryMarshal.Cast<Stance, float>(new Span<Stance>(ref stance));
}
