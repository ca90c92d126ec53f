using SkiaSharp;
using static System.FormattableString;

namespace Floe.Content.Interface;

/// <summary>
/// A small drawing on a 24 by 24 grid with y down, put together from SVG paths: <c>a + b</c> paints b over a, and
/// <c>a - b</c> cuts b out of a. It is white unless given colours, so that a sprite can tint it.
/// </summary>
public sealed class Icon : Picture
{
    const float GridSize = 24;

    /// <summary>Fills are also stroked a little, which rounds their corners.</summary>
    const float CornerSoftening = 0.7f;

    static readonly Vector2 Middle = new(GridSize / 2);

    readonly Mark[] marks;

    Icon(params IEnumerable<Mark> marks) => this.marks = [.. marks];

    public static Icon Blank { get; } = new();

    public static Icon Fill(string path) => new(new Mark(path, CornerSoftening, IsFilled: true));

    public static Icon Line(string path, float width = 2) => new(new Mark(path, width, IsFilled: false));

    public static Icon Dot(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Icon Oval(float x, float y, float across, float down, float degrees = 0) =>
        new Icon(new Mark(OvalPath(12, 12, across, down), 0, IsFilled: true)).At(x, y, 1, degrees);

    public static Icon Ring(float x, float y, float radius, float width = 2) =>
        Line(OvalPath(x, y, radius, radius), width);

    public static Icon Box(float x, float y, float width, float height, float radius = 1) =>
        new(
            new Mark(
                Invariant(
                    $"M{x + radius} {y + radius}h{width - 2 * radius}v{height - 2 * radius}h{2 * radius - width}Z"
                ),
                2 * radius,
                IsFilled: true
            )
        );

    public static Icon Star(int points, float outer, float inner) =>
        Fill(
            "M"
                + string.Join(
                    ' ',
                    Enumerable
                        .Range(0, points * 2)
                        .Select(i =>
                        {
                            var tip = Angles.Heading(i * 180f / points) * (i % 2 == 0 ? outer : inner);
                            return Invariant($"{12 + tip.X:0.##} {12 - tip.Z:0.##}");
                        })
                )
                + "Z"
        );

    public static Icon operator +(Icon under, Icon over) => new([.. under.marks, .. over.marks]);

    public static Icon operator -(Icon under, Icon hole) =>
        new([.. under.marks, .. hole.marks.Select(mark => mark with { Erases = true })]);

    public Icon In(uint rgb, float alpha = 1) => In(Colour.Hex(rgb, alpha));

    public Icon In(Colour colour) => new(marks.Select(mark => mark with { Colour = colour }));

    /// <summary>Scaled and turned clockwise about the middle of the grid, which is then put at (x, y).</summary>
    public Icon At(float x, float y, float scale = 1, float degrees = 0) =>
        Moved(
            Matrix3x2.CreateTranslation(-Middle)
                * Matrix3x2.CreateScale(scale)
                * Matrix3x2.CreateRotation(degrees * Angles.ToRadians)
                * Matrix3x2.CreateTranslation(x, y)
        );

    public Icon Turned(float degrees) => At(12, 12, 1, degrees);

    public Icon Scaled(float scale) => At(12, 12, scale);

    public Icon Mirrored() => Moved(Matrix3x2.CreateScale(-1, 1, Middle));

    /// <summary>Together with its mirror image.</summary>
    public Icon Paired() => this + Mirrored();

    /// <summary>Repeated evenly around the middle.</summary>
    public Icon Around(int times) => new(Enumerable.Range(0, times).SelectMany(i => Turned(i * 360f / times).marks));

    /// <summary>Its silhouette, made wider on every side.</summary>
    public Icon Grown(float margin) =>
        new(
            marks
                .Where(mark => !mark.Erases)
                .Select(mark =>
                    mark with
                    {
                        Width = mark.Width + 2 * margin / MathF.Sqrt(MathF.Abs(mark.Transform.GetDeterminant())),
                    }
                )
        );

    /// <summary>With another icon in front of it, set off by a gap.</summary>
    public Icon Behind(Icon front) => this - front.Grown(1.2f) + front;

    /// <summary>With a dark rim, for icons that lie straight on the world or the map.</summary>
    public Icon Outlined() => (Grown(1.5f).In(Theme.Ink) + this).Scaled(0.88f);

    public override byte[] Paint(int width, int height) => Painting.Make(width, height, canvas =>
        {
            var fit =
                Matrix3x2.CreateTranslation(-Middle)
                * Matrix3x2.CreateScale(Math.Min(width, height) / GridSize)
                * Matrix3x2.CreateTranslation(width / 2f, height / 2f);
            foreach (var mark in marks)
                mark.Draw(canvas, fit);
        });

    static string OvalPath(float x, float y, float across, float down) =>
        Invariant($"M{x - across} {y}a{across} {down} 0 1 0 {2 * across} 0a{across} {down} 0 1 0 {-2 * across} 0Z");

    Icon Moved(Matrix3x2 move) => new(marks.Select(mark => mark with { Transform = mark.Transform * move }));

    sealed record Mark(string Path, float Width, bool IsFilled)
    {
        public Colour Colour { get; init; } = Colour.White;
        public bool Erases { get; init; }
        public Matrix3x2 Transform { get; init; } = Matrix3x2.Identity;

        public void Draw(SKCanvas canvas, Matrix3x2 fit)
        {
            var m = Transform * fit;
            canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            using var path = SKPath.ParseSvgPathData(Path) ?? throw new FormatException($"Not a path: {Path}");
            using var paint = new SKPaint
            {
                IsAntialias = true,
                Color = Painting.ToSkia(Colour),
                BlendMode = Erases ? SKBlendMode.DstOut : SKBlendMode.SrcOver,
                Style =
                    !IsFilled ? SKPaintStyle.Stroke
                    : Width > 0 ? SKPaintStyle.StrokeAndFill
                    : SKPaintStyle.Fill,
                StrokeWidth = Width,
                StrokeCap = SKStrokeCap.Round,
                StrokeJoin = SKStrokeJoin.Round,
            };
            canvas.DrawPath(path, paint);
        }
    }
}
