namespace Floe.Game;

/// <summary>Runs its object's texture backwards by a fixed amount each frame.</summary>
public sealed class RunTexture : GameComponent
{
    public float offsetSpeed;
    public float offsetSpeedX;

    protected override void OnFrame() =>
        Entity.Get<MeshView>().OwnMaterial.MainTextureOffset -= new Vector2(offsetSpeedX, offsetSpeed);
}
