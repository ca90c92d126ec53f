namespace Floe.Engine.Graphics;

/// <summary>One placed copy of a mesh.</summary>
/// <param name="Tint">Multiplies the material's colour.</param>
/// <param name="Data">Four numbers that the shader may use as it likes, as <c>instanceData</c>.</param>
public readonly record struct Instance(Matrix4x4 World, Colour Tint, Vector4 Data = default)
{
    public Instance(Matrix4x4 world)
        : this(world, Colour.White) { }

    public static Instance At(Vector3 position, float yawDegrees = 0, float scale = 1) =>
        new(
            Matrix4x4.CreateScale(scale)
                * Matrix4x4.CreateRotationY(float.DegreesToRadians(yawDegrees))
                * Matrix4x4.CreateTranslation(position)
        );
}
