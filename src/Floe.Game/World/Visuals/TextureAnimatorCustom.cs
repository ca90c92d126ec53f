/*
 * Computes the offset afresh from the clock each frame, so no error adds up; at the default
 * speeds, 10 seconds give (5, 5).
 */
namespace Floe.Game;

/// <summary>Scrolls its object's texture with time.</summary>
public sealed class TextureAnimatorCustom : GameComponent
{
    public float xScrollSpeed = 0.5f;
    public float yScrollSpeed = 0.5f;

    MeshView rend;

    protected override void OnCreate() => rend = Entity.Get<MeshView>();

    protected override void OnFrame() =>
        rend.OwnMaterial.MainTextureOffset = new Vector2(xScrollSpeed, yScrollSpeed) * (float)Clock.Now;
}
