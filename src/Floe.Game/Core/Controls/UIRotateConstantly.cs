namespace Floe.Game;

/// <summary>A spinner.</summary>
public sealed class UIRotateConstantly : GameComponent
{
    /// <summary>Degrees for each frame, about its own axes.</summary>
    public Vector3 rotateSpeeds;

    protected override void OnFrame() => Entity.Turn(rotateSpeeds);
}
