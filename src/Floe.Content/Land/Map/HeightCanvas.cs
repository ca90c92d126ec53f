namespace Floe.Content.Land;

/// <summary>A height field in the making, centred on the origin.</summary>
internal sealed class HeightCanvas
{
    private readonly float[] heights;
    private readonly int cells;
    private readonly float cellSize;
    private readonly float corner;

    public HeightCanvas(float size, float cellSize, Func<float, float, float> heightAt)
    {
        this.cellSize = cellSize;
        cells = (int)(size / cellSize);
        corner = -size / 2;
        heights = new float[(cells + 1) * (cells + 1)];
        Rework(Vector2.Zero, size, (x, z, _) => heightAt(x, z));
    }

    /// <summary>Replaces every height in a square by a function of x, z and the height so far.</summary>
    public void Rework(Vector2 centre, float reach, Func<float, float, float, float> change)
    {
        int IndexOf(float coordinate) => Math.Clamp((int)((coordinate - corner) / cellSize), 0, cells);

        var (firstColumn, lastColumn) = (IndexOf(centre.X - reach), IndexOf(centre.X + reach));
        Parallel.For(IndexOf(centre.Y - reach), IndexOf(centre.Y + reach) + 1, row =>
        {
            for (int column = firstColumn; column <= lastColumn; column++)
            {
                ref float height = ref heights[row * (cells + 1) + column];
                height = change(corner + column * cellSize, corner + row * cellSize, height);
            }
        });
    }

    public HeightField Finish() => new(heights, cells, cellSize, new Vector2(corner));
}
