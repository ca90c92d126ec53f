namespace Floe.Engine.Widgets;

/// <summary>
/// The one image that holds every letter and picture on screen, each painted when first needed and
/// packed onto shelves. When it is full it starts over.
/// </summary>
public sealed class Atlas
{
    const int Gutter = 1;
    const int ShelfStep = 8;
    const int WhiteSize = 4;

    readonly Dictionary<(Picture, int, int), Slot> pictures = [];
    readonly Dictionary<(Typeface, char, int, float, bool), Slot> glyphs = [];
    readonly List<(int Top, int Height, int Used)> shelves = [];
    int shelvedHeight;
    int firstChangedRow;
    int endOfChangedRows;

    public Atlas(int size)
    {
        Size = size;
        Pixels = new byte[size * size * 4];
        Clear();
    }

    public int Size { get; }

    /// <summary>Premultiplied sRGB, top row first.</summary>
    public byte[] Pixels { get; }

    /// <summary>Something did not fit since the last <see cref="Clear"/>.</summary>
    public bool IsFull { get; set; }

    /// <summary>A texture coordinate that reads plain white, for shapes without a picture.</summary>
    public Vector2 White => new((Gutter + WhiteSize / 2f) / Size);

    public Slot Find(Picture picture, int width, int height)
    {
        if (!pictures.TryGetValue((picture, width, height), out var slot))
            pictures[(picture, width, height)] = slot = Store(picture.Paint(width, height), width, height);
        return slot;
    }

    public Slot Find(Typeface typeface, char letter, int pixelSize, float shift, bool halo)
    {
        var key = (typeface, letter, pixelSize, shift, halo);
        if (!glyphs.TryGetValue(key, out var slot))
        {
            var glyph = typeface.Paint(letter, pixelSize, shift, halo);
            slot = Store(glyph.Pixels, glyph.Width, glyph.Height) with { Corner = new(glyph.Left, glyph.Top) };
            glyphs[key] = slot;
        }
        return slot;
    }

    public void Clear()
    {
        Array.Clear(Pixels, 0, shelvedHeight * Size * 4);
        pictures.Clear();
        glyphs.Clear();
        shelves.Clear();
        shelvedHeight = 0;
        IsFull = false;

        var white = new byte[WhiteSize * WhiteSize * 4];
        Array.Fill(white, byte.MaxValue);
        Store(white, WhiteSize, WhiteSize);
    }

    /// <summary>The rows that changed since the last call, for the renderer to upload.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        var rows = (firstChangedRow, Math.Max(0, endOfChangedRows - firstChangedRow));
        (firstChangedRow, endOfChangedRows) = (Size, 0);
        return rows;
    }

    Slot Store(byte[] image, int width, int height)
    {
        if (!TryReserve(width + 2 * Gutter, height + 2 * Gutter, out var left, out var top))
        {
            IsFull = true;
            return default;
        }

        firstChangedRow = Math.Min(firstChangedRow, top);
        endOfChangedRows = Math.Max(endOfChangedRows, top + height + 2 * Gutter);
        (left, top) = (left + Gutter, top + Gutter);
        for (var row = 0; row < height; row++)
            Array.Copy(image, row * width * 4, Pixels, ((top + row) * Size + left) * 4, width * 4);

        var (corner, size) = (new Vector2(left, top), new Vector2(width, height));
        return new(new(corner / Size, (corner + size) / Size), size);
    }

    bool TryReserve(int width, int height, out int left, out int top)
    {
        height = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var index = 0;
        while (index < shelves.Count && (shelves[index].Height != height || shelves[index].Used + width > Size))
            index++;

        (left, top) = (0, 0);
        if (index == shelves.Count)
        {
            if (shelvedHeight + height > Size || width > Size)
                return false;
            shelves.Add((shelvedHeight, height, 0));
            shelvedHeight += height;
        }

        (top, _, left) = shelves[index];
        shelves[index] = (top, height, left + width);
        return true;
    }

    /// <summary>Where an image is kept, its size in pixels, and for a letter its corner from the pen.</summary>
    public readonly record struct Slot(Area Uv, Vector2 Size, Vector2 Corner = default);
}
