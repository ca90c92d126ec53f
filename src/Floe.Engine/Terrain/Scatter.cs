namespace Floe.Engine.Terrain;

/// <summary>Everything that stands on the land for good, sorted into square plots so that neighbours are found fast.</summary>
public sealed class Scatter
{
    public const float PlotSize = 32;

    private readonly Placement[] placements;
    private readonly int[] plotStarts;
    private readonly Vector2 corner;

    public Scatter(HeightField ground, IEnumerable<Placement> standing)
    {
        corner = ground.Corner;
        Plots = (int)MathF.Ceiling(ground.Size / PlotSize);
        placements = [.. standing.OrderBy(PlotIndex)];
        plotStarts = new int[Plots * Plots + 1];
        foreach (var placement in placements)
            plotStarts[PlotIndex(placement) + 1]++;
        for (int plot = 1; plot < plotStarts.Length; plot++)
            plotStarts[plot] += plotStarts[plot - 1];
    }

    /// <summary>Plots along each side.</summary>
    public int Plots { get; }
    public ReadOnlySpan<Placement> All => placements;

    public (int Column, int Row) PlotAt(float x, float z) =>
        (
            Math.Clamp((int)((x - corner.X) / PlotSize), 0, Plots - 1),
            Math.Clamp((int)((z - corner.Y) / PlotSize), 0, Plots - 1)
        );

    public Vector2 CentreOf(int column, int row) => corner + new Vector2(column + 0.5f, row + 0.5f) * PlotSize;

    /// <summary>Where a plot's placements lie in <see cref="All"/>.</summary>
    public Range RangeOf(int column, int row) => plotStarts[row * Plots + column]..plotStarts[row * Plots + column + 1];

    /// <summary>The indices into <see cref="All"/> of every plot that reaches within a distance of a point.</summary>
    public Neighbourhood Around(float x, float z, float distance) =>
        new(this, PlotAt(x - distance, z - distance), PlotAt(x + distance, z + distance));

    private int PlotIndex(Placement placement)
    {
        var (column, row) = PlotAt(placement.Position.X, placement.Position.Z);
        return row * Plots + column;
    }

    /// <summary>Walks a rectangle of plots without allocating.</summary>
    public struct Neighbourhood(Scatter scatter, (int Column, int Row) first, (int Column, int Row) last)
    {
        private int row = first.Row - 1;
        private int rowEnd;

        public int Current { get; private set; }

        public readonly Neighbourhood GetEnumerator() => this;

        public bool MoveNext()
        {
            Current++;
            while (Current >= rowEnd)
            {
                if (++row > last.Row)
                    return false;
                Current = scatter.plotStarts[row * scatter.Plots + first.Column];
                rowEnd = scatter.plotStarts[row * scatter.Plots + last.Column + 1];
            }
            return true;
        }
    }
}
