namespace Floe.Engine.Widgets;

/// <summary>Lines up those of its entity's children that are switched on, in rows.</summary>
public sealed class Grid : Component
{
    /// <summary>From one cell to the next: x along a row, y from row to row (negative to go down).</summary>
    public Vector2 Step { get; set; }

    public int Columns { get; init; } = int.MaxValue;

    /// <summary>Whether each row starts at the entity, is centred on it or ends there.</summary>
    public Align Align { get; init; }

    public void Reposition()
    {
        var children = Entity.Children;
        var count = 0;
        for (var i = 0; i < children.Count; i++)
            count += children[i].IsSwitchedOn ? 1 : 0;

        for (int i = 0, cell = 0; i < children.Count; i++)
        {
            if (!children[i].IsSwitchedOn)
                continue;
            var (row, column) = Math.DivRem(cell++, Columns);
            var rowLength = Math.Min(Columns, count - row * Columns);
            children[i].LocalPosition = new((column - (rowLength - 1) * (int)Align / 2f) * Step.X, row * Step.Y, 0);
        }
    }

    protected override void OnEnable() => Reposition();

    // Children are switched from many places, and a gap or an overlap must never reach the picture.
    protected override void AfterCameras() => Reposition();
}
