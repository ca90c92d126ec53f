namespace Floe.Engine.Graphics;

/// <summary>The four bones that move a vertex, heaviest first. The weights add up to one.</summary>
public readonly record struct BoneWeights(byte A, byte B, byte C, byte D, Vector4 Weights)
{
    public static BoneWeights Rigid(int bone) => new((byte)bone, 0, 0, 0, Vector4.UnitX);
}
