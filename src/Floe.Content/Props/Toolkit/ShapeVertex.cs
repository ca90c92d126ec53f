namespace Floe.Content.Props;

/// <summary>A corner of a <see cref="Shape"/>, with all that the prop shaders read from it.</summary>
public readonly record struct ShapeVertex(Vector3 Position, Vector3 Normal = default, Vector2 Uv = default)
{
    public Colour Colour { get; init; } = Colour.White;

    /// <summary>The share of the sky that is hidden from it.</summary>
    public float Occlusion { get; init; }

    /// <summary>How many metres the wind moves it.</summary>
    public float Sway { get; init; }

    /// <summary>How much it shines by itself, from 0 to about 1.</summary>
    public float Glow { get; init; }

    /// <summary>From 0, matt, to 1, wet or icy.</summary>
    public float Gloss { get; init; }
}
