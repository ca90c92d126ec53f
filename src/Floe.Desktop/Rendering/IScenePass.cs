namespace Floe.Desktop.Rendering;

/// <summary>Draws a part of the world with OpenGL calls of its own, where meshes in a draw list will not do.</summary>
public interface IScenePass
{
    /// <summary>
    /// Called for every stage of every viewpoint (see <see cref="Painter.View"/>), after that stage's batches.
    /// </summary>
    void Draw(DrawStage stage, Painter painter);
}
