namespace Floe.Game;

/// <summary>A bone of the spine, and how strongly each of its axes follows the animal's turning.</summary>
public sealed class BendableBones
{
    public Entity boneTransform;
    public Vector3 boneBendAmount;
}
