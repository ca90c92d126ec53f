namespace Floe.Engine.Terrain;

/// <summary>Draws grass and pebbles around the eye. They are sown a plot at a time, as the eye comes near.</summary>
public sealed class DetailView : Drawable
{
    public const float PlotSize = 8;

    /// <summary>Plots are kept in a square of this side that wraps around, wider than any detail distance.</summary>
    const int Kept = 32;

    readonly Plot?[] plots = new Plot?[Kept * Kept];
    readonly HeightField ground;
    readonly Sower sow;
    readonly ScatterModel[] models;
    readonly TerrainTile[] tiles;

    /// <param name="models">By kind.</param>
    public DetailView(HeightField ground, Sower sow, ScatterModel[] models, TerrainTile[] tiles)
    {
        (this.ground, this.sow, this.models, this.tiles) = (ground, sow, models, tiles);
        (CastsShadow, IsReflected) = (false, false);
    }

    /// <summary>Adds a plot's details at full density, always the same and in no order, so that any share is even.</summary>
    public delegate void Sower(int column, int row, List<Placement> details);

    public override void Draw(DrawList list)
    {
        var tile = TerrainTile.Under(list.View.Eye, tiles);
        var eye = list.View.Eye;
        int PlotOf(float coordinate) => Scalar.FloorToInt(coordinate / PlotSize);

        for (var row = PlotOf(eye.Z - tile.DetailDistance); row <= PlotOf(eye.Z + tile.DetailDistance); row++)
        {
            for (
                var column = PlotOf(eye.X - tile.DetailDistance);
                column <= PlotOf(eye.X + tile.DetailDistance);
                column++
            )
                DrawPlot(list, column, row, tile);
        }
    }

    void DrawPlot(DrawList list, int column, int row, TerrainTile tile)
    {
        var (x, z) = ((column + 0.5f) * PlotSize, (row + 0.5f) * PlotSize);
        var bounds = new BoundingSphere(new(x, ground.Height(x, z), z), PlotSize);
        if (
            bounds.Centre.DistanceTo(list.View.Eye) - bounds.Radius > tile.DetailDistance
            || !list.View.IsInFrame(bounds)
        )
            return;

        var details = DetailsOf(column, row);
        var count = details.Count * tile.DetailDensity;
        for (var i = 0; i < count; i++)
        {
            // Some give out sooner than others, so the meadow thins away and has no edge.
            var reach = tile.DetailDistance * Scalar.Lerp(1, 0.55f, i / count);
            var detail = details[i];
            var distance = detail.Position.DistanceTo(list.View.Eye);
            if (distance < reach)
                models[detail.Kind].Draw(list, detail, distance, Scalar.InverseLerp(reach, reach * 0.75f, distance));
        }
    }

    List<Placement> DetailsOf(int column, int row)
    {
        var plot = plots[(row & (Kept - 1)) * Kept + (column & (Kept - 1))] ??= new();
        if (plot.Place != (column, row))
        {
            plot.Place = (column, row);
            plot.Details.Clear();
            sow(column, row, plot.Details);
        }
        return plot.Details;
    }

    sealed class Plot
    {
        public (int Column, int Row)? Place { get; set; }
        public List<Placement> Details { get; } = [];
    }
}
