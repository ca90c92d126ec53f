namespace Floe.Game;

/// <summary>Remembers the last frames of an animal's turning, so that a turn travels down its back from the head.</summary>
public sealed class Spine
{
    const int Length = 5;
    const float SharpestBend = 14;
    const float Suppleness = 0.3f;

    public readonly float[] prevAngles = new float[Length];
    public readonly float[] perBoneChange = new float[Length];
    public float curAngle;

    /// <summary>Degrees turned between the last two headings.</summary>
    public float LastTurn => Angles.Delta(prevAngles[0], curAngle);

    public void RecordHeading(float angle)
    {
        Push(prevAngles, curAngle);
        curAngle = angle;
    }

    /// <summary>Hands each bone's bend on to the next, and moves the head's a fraction of the way to a new one.</summary>
    public void RecordBend(float bend, float fraction) =>
        Push(perBoneChange, Scalar.Lerp(perBoneChange[0], Math.Clamp(bend, -SharpestBend, SharpestBend), fraction));

    /// <summary>Bends the freshly animated bones. Their pitch follows less the faster the animal goes.</summary>
    public void Bend(BendableBones[] bones, float speed = 1)
    {
        for (var i = 0; i < bones.Length; i++)
        {
            var bend = bones[i].boneBendAmount * perBoneChange[i];
            bones[i].boneTransform.LocalEuler += bend.WithX(bend.X / speed) * Suppleness;
        }
    }

    static void Push(float[] history, float newest)
    {
        Array.Copy(history, 0, history, 1, Length - 1);
        history[0] = newest;
    }
}
