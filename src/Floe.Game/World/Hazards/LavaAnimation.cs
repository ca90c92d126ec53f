/*
 * Sets the crust texture's offset each frame to speed times the clock, so frame rate does not
 * change the drift.
 */
namespace Floe.Game;

/// <summary>Makes the crust of the lava drift.</summary>
public sealed class LavaAnimation : GameComponent
{
    public const string Crust = "_Detail2";

    public Material myMat;
    public Vector2 texture1Speed;
    public Vector2 texture1UV;

    protected override void OnFrame() => myMat.SetTextureOffset(Crust, texture1UV = texture1Speed * (float)Clock.Now);
}
