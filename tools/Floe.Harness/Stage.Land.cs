/*
 * Finds the thickest spruce wood by trying the centre of each scatter plot in turn and counting
 * the spruces around it.
 */
using Floe.Content.Land;

namespace Floe.Harness;

public sealed partial class Stage
{
    /// <summary>Open ground amid the most spruces within a distance of it.</summary>
    public static Vector3 DensestWood(float within)
    {
        var scatter = WorldMap.Scatter;
        // Starting at -1 lets the first plot win even with no spruces, so there is a centre to
        // return.
        var (most, densest) = (-1, Vector2.Zero);
        for (var row = 0; row < scatter.Plots; row++)
        for (var column = 0; column < scatter.Plots; column++)
        {
            var centre = scatter.CentreOf(column, row);
            var spruces = 0;
            foreach (var index in scatter.Around(centre.X, centre.Y, within))
                if (
                    scatter.All[index] is { Kind: (int)Feature.Spruce } tree
                    && Vector2.Distance(tree.Position.XZ(), centre) < within
                )
                    spruces++;
            // On a tie the earlier plot stays, row by row.
            if (spruces > most)
                (most, densest) = (spruces, centre);
        }
        return WorldMap.OpenGroundNear(densest.X, densest.Y);
    }
}
