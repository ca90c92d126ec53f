namespace Floe.Engine.Physics;

/// <summary>Which layers meet, in collisions and in trigger contacts alike. At first all do.</summary>
public sealed class LayerMatrix
{
    public const int LayerCount = 32;

    readonly LayerMask[] rows = [.. Enumerable.Repeat(LayerMask.All, LayerCount)];

    public LayerMask this[int layer] => rows[layer];

    public bool Meet(int a, int b) => rows[a].Has(b);

    public void SeparateAll() => Array.Clear(rows);

    /// <summary>Lets a layer meet others, and them meet it.</summary>
    public void Join(int layer, params ReadOnlySpan<int> others)
    {
        rows[layer] |= LayerMask.Of(others);
        foreach (var other in others)
            rows[other] |= LayerMask.Of(layer);
    }
}
