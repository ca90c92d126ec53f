/*
 * Shapes the ring of far mountains twice from one height function: as a coarse mesh for each slice
 * of bearing, and as a finer picture of slope direction, snow and openness. Both feed PointAt the
 * same pair of coordinates, which are also the mesh's uvs, so the picture's shading falls on the
 * slopes it was painted from. A change to PointAt moves both together.
 */
using static Floe.Content.Land.Shaping;

namespace Floe.Content.Land;

/// <summary>The mountains that stand beyond the sea, all around but for the open ocean in the west.</summary>
internal static class DistantRanges
{
    private const float Inner = 1650;
    private const float Outer = 3000;
    private const float Tallest = 450;
    private const int SectorCount = 18;

    /// <summary>Far finer than the mesh: the normal's x and z, where snow lies, and openness to the sky.</summary>
    public static readonly Texture Form = new("Distant ranges", PaintForm);

    public static readonly Mesh[] Sectors =
    [
        .. Enumerable.Range(0, SectorCount).Select(sector => new Mesh("Distant range", () => Sector(sector))),
    ];

    /// <param name="around">From 0 to 1, clockwise from the north.</param>
    /// <param name="outward">From 0 at the shore to 1 behind the crests.</param>
    private static Vector3 PointAt(float around, float outward, int layers)
    {
        float bearing = around * 360;
        var place = Angles.Heading(bearing) * Mix(Inner, Outer, outward);
        // Relief is gone within 14 degrees of bearing 258 and whole from 52 degrees off, which
        // leaves the gap for the open sea.
        float landward = Ramp(14, 52, MathF.Abs(Angles.Delta(bearing, 258)));
        float massif = Math.Clamp(0.7f + 0.75f * Swell(place.X, place.Z, 1300, seed: 500), 0.3f, 1.1f);
        float rise = Ramp(-0.05f, 0.62f, outward) * Ramp(1.15f, 0.75f, outward) * massif * landward;
        // Where rise is 0 the point lies at -45, whatever the ridges add elsewhere.
        return place.WithY(rise * Tallest * (0.16f + Ridges(place.X, place.Z, 760, layers, seed: 510)) - 45);
    }

    private static MeshData Sector(int sector)
    {
        const int Columns = 40;
        const int Rows = 14;
        // Column 40 of sector 0 and column 0 of sector 1 both give 1/18, so neighbouring sectors
        // share their edge points and no gap opens.
        Vector2 UvAt(int column, int row) => new((sector + (float)column / Columns) / SectorCount, (float)row / Rows);

        var grid = Meshes.Grid(Columns, Rows, (column, row) =>
            PointAt(UvAt(column, row).X, UvAt(column, row).Y, layers: 5)
        );
        return grid with
        {
            Uvs = [.. grid.Positions.Select((_, index) => UvAt(index % (Columns + 1), index / (Columns + 1)))],
        };
    }

    private static Pixels PaintForm()
    {
        const int Width = 2048;
        const int Height = 128;
        var points = new Vector3[Width, Height];
        Parallel.For(0, Width * Height, at =>
            points[at % Width, at / Width] = PointAt(
                (at % Width + 0.5f) / Width,
                (at / Width + 0.5f) / Height,
                layers: 6
            )
        );
        // Bearings wrap, so the picture has no seam at north; rows stop at the shore and at the
        // back, where the slope is taken from one side only.
        Vector3 At(int x, int y) => points[(x + Width) % Width, Math.Clamp(y, 0, Height - 1)];

        var pixels = new Pixels(Width, Height);
        Parallel.For(0, Height, y =>
        {
            for (int x = 0; x < Width; x++)
            {
                var normal = Vector3.Cross(At(x, y + 1) - At(x, y - 1), At(x + 1, y) - At(x - 1, y)).Normalised();
                // Positive in a gully, negative on a crest. A hollow of 10 adds 0.08 to the snow
                // test and lowers openness from 0.92 to 0.8.
                float hollow = (At(x - 5, y).Y + At(x + 5, y).Y) / 2 - At(x, y).Y;
                pixels[x, y] = new(
                    normal.X / 2 + 0.5f,
                    normal.Z / 2 + 0.5f,
                    Ramp(0.5f, 0.78f, normal.Y + hollow * 0.008f),
                    0.92f - hollow * 0.012f
                );
            }
        });
        return pixels;
    }
}
