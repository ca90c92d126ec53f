/*
 * Walks the entity tree under a layer's root and lets each showing widget draw itself back into
 * this class. The drawing methods turn shapes and letters into four vertices per quad, placed by
 * the current inheritance, and count those quads in runs by texture. Painting sets the art and
 * scale that the drawing methods read, so it has to come first. The vertices and batches then
 * describe that one pass, until the next pass empties them.
 */
using System.Runtime.InteropServices;

namespace Floe.Engine.Widgets;

/// <summary>
/// Turns a scene's widgets into quads for the renderer. Nearly all of them read the one atlas, so the whole
/// interface takes a handful of draw calls. It outlives scenes.
/// </summary>
public sealed class Canvas
{
    /// <summary>
    /// Letters stand at thirds of a pixel, so the atlas may hold up to three versions of a letter
    /// at one size.
    /// </summary>
    const int SubpixelSteps = 3;

    /// <summary>The edge of a letter is in its picture: its shape must never cut it.</summary>
    static readonly Vector4 NoShape = new(0, 0, 1e4f, 1e4f);
    static readonly Vector4 NoEdge = new(0, 0, 0, 1);

    readonly List<CanvasVertex> vertices = [];
    readonly List<(Texture? Texture, int Quads)> batches = [];
    IInterfaceArt? art;
    /// <summary>
    /// Starts at 0, so the first paint at any other scale replaces the small initial atlas.
    /// </summary>
    float pixelsPerUnit;

    public Atlas Atlas { get; private set; } = new(1024);

    /// <summary>Four for each quad: bottom left, bottom right, top right, top left.</summary>
    public ReadOnlySpan<CanvasVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>Runs of quads, in order, with the texture that each run reads; null for the atlas.</summary>
    public ReadOnlySpan<(Texture? Texture, int Quads)> Batches => CollectionsMarshal.AsSpan(batches);

    public IInterfaceArt Art => art ?? throw new InvalidOperationException("Nothing is being drawn.");

    /// <summary>Where the widget that is drawing stands.</summary>
    public Inheritance Inheritance { get; set; }

    public void Paint(InterfaceLayer layer, float scale)
    {
        // Images are painted for exact pixel sizes, so those made for another scale are dropped
        // with their atlas.
        if (scale != pixelsPerUnit)
            Atlas = new(scale > 1.6f ? 4096 : 2048);
        (art, pixelsPerUnit) = (layer.Art, scale);

        PaintTree(layer.Root);
        if (!Atlas.IsFull)
            return;
        // An image that did not fit left an empty slot in the atlas's cache. Clearing moves the
        // other images too, so quads already made would read the wrong place, and the whole tree
        // is painted again.
        Atlas.Clear();
        PaintTree(layer.Root);
    }

    public void Plate(in Figure shape, Colour colour) => Plate(shape, colour, colour);

    /// <summary>
    /// A texture area of no size makes every corner read the same white point. The margin leaves
    /// room outside the bounds for the glow and one pixel more: softness 6 at 2 pixels per unit
    /// gives 6.5 units.
    /// </summary>
    public void Plate(in Figure shape, Colour top, Colour bottom) =>
        AddShape(shape, null, new(Atlas.White, Atlas.White), top, bottom, margin: shape.Softness + 1 / pixelsPerUnit);

    public void Picture(in Figure shape, Picture picture, Colour top, Colour bottom)
    {
        // The inherited transform is left out, so a widget that is being scaled keeps using one
        // image.
        var pixels = Vector2.Max(Vector2.Round(shape.Bounds.Size * pixelsPerUnit), Vector2.One);
        var uv = Atlas.Find(picture, (int)pixels.X, (int)pixels.Y).Uv;
        // Atlas rows run downward while a quad starts at its bottom, so the vertical coordinates
        // are swapped.
        AddShape(shape, null, new(new(uv.Min.X, uv.Max.Y), new(uv.Max.X, uv.Min.Y)), top, bottom, margin: 0);
    }

    public void Texture(in Figure shape, Texture texture, Area window, Colour colour) =>
        AddShape(shape, texture, window, colour, colour, margin: 0);

    /// <param name="pen">The left end of the baseline.</param>
    public void Text(ReadOnlySpan<char> text, Typeface typeface, float size, Vector2 pen, Colour colour, bool halo)
    {
        var pixelSize = Math.Max(1, Scalar.RoundToInt(size * pixelsPerUnit));
        var tint = Tint(colour);
        var toPixels = Inheritance.Transform * pixelsPerUnit;
        // Unscaled, upright text is snapped to pixels; other text follows its transform without
        // rounding.
        var isPixelExact = Inheritance.IsUpright && MathF.Abs(Inheritance.Transform.M11 - 1) < 0.001f;
        var (right, up) = isPixelExact
            ? (Vector2.UnitX, Vector2.UnitY)
            : (
                Vector2.TransformNormal(Vector2.UnitX, Inheritance.Transform),
                Vector2.TransformNormal(Vector2.UnitY, Inheritance.Transform)
            );

        foreach (var letter in text)
        {
            var origin = Vector2.Transform(pen, toPixels);
            // The pen moves on before the letter can be skipped, so spaces and clipped letters
            // still take up their width.
            pen.X += typeface.Advance(letter) * size;
            if (letter == ' ' || !Inheritance.Clip.Contains(origin / pixelsPerUnit))
                continue;

            var shift = 0f;
            if (isPixelExact)
            {
                var x = MathF.Round(origin.X * SubpixelSteps) / SubpixelSteps;
                origin = new(MathF.Floor(x), MathF.Round(origin.Y));
                // An x of 10.4 becomes 10.333, so the letter stands at pixel 10 with a shift of a
                // third. The second rounding removes float error, because the shift is part of the
                // atlas key. A halo makes do with one image.
                shift = halo ? 0 : MathF.Round((x - origin.X) * SubpixelSteps) / SubpixelSteps;
            }

            var (uv, extent, corner) = Atlas.Find(typeface, letter, pixelSize, shift, halo);
            var topLeft = origin + right * corner.X - up * corner.Y;
            var (across, down) = (right * extent.X, -up * extent.Y);
            BeginQuad(null);
            vertices.Add(new(topLeft + down, new(uv.Min.X, uv.Max.Y), tint, NoShape, NoEdge));
            vertices.Add(new(topLeft + down + across, uv.Max, tint, NoShape, NoEdge));
            vertices.Add(new(topLeft + across, new(uv.Max.X, uv.Min.Y), tint, NoShape, NoEdge));
            vertices.Add(new(topLeft, uv.Min, tint, NoShape, NoEdge));
        }
    }

    void PaintTree(Entity root)
    {
        vertices.Clear();
        batches.Clear();
        if (art is not null)
            Paint(root, Inheritance.Screen);
    }

    void Paint(Entity entity, Inheritance above)
    {
        var transition = entity.Find<Transition>();
        // A switched-off entity is still drawn while its transition has some presence left.
        if (!entity.IsSwitchedOn && transition is not { Presence: > 0 })
            return;
        var inherited = above.At(entity);
        inherited = transition?.Apply(inherited) ?? inherited;
        inherited = entity.Find<Button>()?.Apply(inherited) ?? inherited;
        if (!inherited.Shows)
            return;

        for (var i = 0; i < entity.Components.Count; i++)
        {
            if (entity.Components[i] is not Widget { Enabled: true, Opacity: > 0 } widget)
                continue;
            // Set afresh for each widget, since a widget may change it while drawing, as floating
            // text does.
            Inheritance = inherited;
            widget.Draw(this);
        }

        // Children come after their parent's widgets and so lie on top, matching the order in
        // which touches are looked up.
        var inside = inherited.Inside(entity);
        for (var i = 0; i < entity.Children.Count; i++)
            Paint(entity.Children[i], inside);
    }

    void AddShape(in Figure shape, Texture? texture, Area uv, Colour top, Colour bottom, float margin)
    {
        var bounds = shape.Bounds;
        var isCutStraight = shape.Fill < 1 && shape.FillMode != FillMode.Clockwise;
        // A straight fill is cut by shrinking the quad; a clockwise one keeps its quad and hands
        // the share on in the edge values.
        var quad = isCutStraight ? shape.Filled : bounds.Grown(margin);
        var toPixels = Inheritance.Transform * pixelsPerUnit;
        if (Inheritance.IsUpright)
        {
            if (Inheritance.Clip != Area.Everything && Matrix3x2.Invert(Inheritance.Transform, out var toLocal))
                quad = quad.Intersect(Inheritance.Clip.Transformed(toLocal));
            var corner = Vector2.Transform(bounds.Min, toPixels);
            // Moves the shape so that the bottom left of its full bounds lands on a whole pixel.
            // Using the bounds, not the cut quad, keeps it still while its fill changes.
            toPixels.Translation += Vector2.Round(corner) - corner;
        }
        if (quad.IsEmpty || bounds.IsEmpty || shape.Fill <= 0 || top.A + bottom.A <= 0)
            return;

        var scale = MathF.Sqrt(MathF.Abs(toPixels.GetDeterminant()));
        var half = bounds.Size / 2 * scale;
        // The radius stops at half the shorter side: 15 on a 40 by 20 pixel shape becomes 10.
        var radius = MathF.Min(shape.CornerRadius * scale, MathF.Min(half.X, half.Y));
        var edge = new Vector4(radius, shape.Band * scale, shape.Softness * scale, isCutStraight ? 1 : shape.Fill);
        var (topTint, bottomTint) = (Tint(top), Tint(bottom));

        BeginQuad(texture);
        foreach (
            var corner in (ReadOnlySpan<Vector2>)
                [quad.Min, new(quad.Max.X, quad.Min.Y), quad.Max, new(quad.Min.X, quad.Max.Y)]
        )
        {
            // Measured against the full bounds, so a cut quad shows part of the picture instead of
            // squeezing it: at a rightward fill of 0.25 the right corners get 0.25. In the margin
            // it leaves 0 to 1, hence the clamp for the colour.
            var share = (corner - bounds.Min) / bounds.Size;
            var local = (corner - bounds.Centre) * scale;
            var colour = Vector4.Lerp(bottomTint, topTint, Scalar.Clamp01(share.Y));
            vertices.Add(
                new(
                    Vector2.Transform(corner, toPixels),
                    uv.Min + uv.Size * share,
                    colour,
                    new(local, half.X, half.Y),
                    edge
                )
            );
        }
    }

    /// <summary>Premultiplied, as the renderer blends it.</summary>
    Vector4 Tint(Colour colour) =>
        new Vector4(Vector3.Lerp(colour.Rgb, Vector3.One, Inheritance.Lift), 1)
        * Scalar.Clamp01(colour.A)
        * Inheritance.Opacity;

    /// <summary>
    /// Call once for every four vertices added, or the runs no longer match them. Only neighbouring
    /// quads share a run, which keeps the drawing order: atlas, texture, atlas makes three.
    /// </summary>
    void BeginQuad(Texture? texture)
    {
        if (batches.Count == 0 || batches[^1].Texture != texture)
            batches.Add((texture, 0));
        batches[^1] = (texture, batches[^1].Quads + 1);
    }
}
