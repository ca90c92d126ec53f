/*
 * Measures and rasterises single characters of one font weight with Skia. The font file is found
 * by walking the resource index of a .NET assembly that is itself embedded as a resource, and it
 * is loaded only when a character is first measured or painted. Advance and Paint both go through
 * Printable and FontOf, so widths and pixels come from the same glyph and the same unhinted
 * settings.
 */
using System.Collections.Concurrent;
using System.Reflection.PortableExecutable;
using SkiaSharp;

namespace Floe.Content.Interface;

/// <summary>One weight of the Inter typeface, read out of the package that is embedded in this assembly.</summary>
sealed class Inter(string weight) : Typeface
{
    const float MeasuringSize = 256;

    /// <summary>
    /// Lazy runs Load once even if several threads ask together, and keeps a failure too: after one
    /// exception, later uses throw it again.
    /// </summary>
    readonly Lazy<SKTypeface> face = new(() => Load($"/Assets/Inter-{weight}.ttf"));
    readonly ConcurrentDictionary<char, float> advances = [];

    public override float CapitalHeight => 0.727f;

    public override float Advance(char letter)
    {
        if (advances.TryGetValue(letter, out var advance))
            return advance;
        using var font = FontOf(MeasuringSize);
        // Stored as a fraction of the font size, so one measurement serves every size. Two threads
        // may both measure a new letter, but they store the same number.
        return advances[letter] = font.MeasureText(Printable(letter)) / MeasuringSize;
    }

    public override Glyph Paint(char letter, int pixelSize, float shift, bool halo)
    {
        using var font = FontOf(pixelSize);
        using var outline = font.GetTextPath(Printable(letter), new SKPoint(shift, halo ? pixelSize * 0.04f : 0));
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // At 40 pixels with a halo, spread is 3: the blur is 1.8, the stroke 5.1 and the margin
        // around the outline 8.2.
        var spread = halo ? 1 + pixelSize * 0.05f : 0;
        using var blur = halo ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, spread * 0.6f) : null;
        if (halo)
            (paint.Style, paint.StrokeWidth, paint.StrokeJoin, paint.MaskFilter) = (
                SKPaintStyle.StrokeAndFill,
                spread * 1.7f,
                SKStrokeJoin.Round,
                blur
            );

        // The extra 1 leaves room for smoothed edges and gives even a space, whose outline is
        // empty, a bitmap with some area.
        var box = SKRectI.Ceiling(SKRect.Inflate(outline.Bounds, spread * 2.4f + 1, spread * 2.4f + 1), outwards: true);
        var pixels = Painting.Make(box.Width, box.Height, canvas =>
        {
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(outline, paint);
        });
        return new(pixels, box.Width, box.Height, box.Left, box.Top);
    }

    /// <summary>Clock formats use narrow and non-breaking spaces.</summary>
    static string Printable(char letter) => char.IsWhiteSpace(letter) ? " " : letter.ToString();

    SKFont FontOf(float size) =>
        new(face.Value, size)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };

    /// <summary>The package's one resource is an index of (path, offset, size), followed by the files.</summary>
    static SKTypeface Load(string path)
    {
        using var package = new PEReader(
            typeof(Inter).Assembly.GetManifestResourceStream("Inter")
                ?? throw new FileNotFoundException("The typeface is not embedded.")
        );
        var resources = package.PEHeaders.CorHeader?.ResourcesDirectory.RelativeVirtualAddress ?? 0;
        var reader = package.GetSectionData(resources).GetReader();
        // Skips the length that precedes the resource's data.
        reader.Offset = sizeof(int);
        // The read happens before Offset is taken, so the files are counted from just after this
        // number.
        var filesStart = reader.ReadInt32() + reader.Offset;
        reader.Offset += sizeof(int);
        for (var count = reader.ReadInt32(); count > 0; count--)
        {
            // All three values are read before the name is compared, which leaves the reader at
            // the next entry.
            var (name, offset, size) = (reader.ReadUTF8(reader.ReadByte()), reader.ReadInt32(), reader.ReadInt32());
            if (name != path)
                continue;
            reader.Offset = filesStart + offset;
            using var file = SKData.CreateCopy(reader.ReadBytes(size));
            return SKTypeface.FromData(file);
        }
        throw new FileNotFoundException($"The typeface has no {path}.");
    }
}
