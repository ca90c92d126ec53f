namespace Floe.Content.Props;

public sealed partial class Shape
{
    public Shape Painted(Colour colour) => Each(v => v with { Colour = colour });

    public Shape Painted(Func<ShapeVertex, Colour> colourOf) => Each(v => v with { Colour = colourOf(v) });

    /// <summary>Shades from one colour at its lowest point to another at its highest.</summary>
    public Shape Painted(Colour bottom, Colour top)
    {
        var (low, high) = Heights();
        return Painted(v => Colour.Lerp(bottom, top, Scalar.InverseLerp(low, high, v.Position.Y)));
    }

    /// <summary>Blotches it with another colour, in patches about so many metres wide.</summary>
    public Shape Mottled(Colour colour, float width, float cover = 0.5f, int seed = 0) =>
        Painted(v => Colour.Lerp(v.Colour, colour, (Noise.At(v.Position / width, seed) + cover * 2 - 1) * 2 + 0.5f));

    /// <summary>Lays a colour on what faces up: moss, ash, frost.</summary>
    public Shape Capped(Colour colour, float cover = 0.4f) =>
        Painted(v => Colour.Lerp(v.Colour, colour, (v.Normal.Y - 1 + cover) * 5));

    public Shape Glossy(float gloss = 1) => Each(v => v with { Gloss = gloss });

    public Shape Glowing(float glow = 1) => Each(v => v with { Glow = glow });

    /// <summary>Lets the wind move its top by so many metres, and its foot not at all.</summary>
    public Shape Swaying(float metres)
    {
        var (low, high) = Heights();
        return Each(v => v with { Sway = metres * MathF.Pow(Scalar.InverseLerp(low, high, v.Position.Y), 2) });
    }

    /// <summary>Lights it as one soft mass around a point, which is how a bush of leaves looks best.</summary>
    public Shape LitAsBall(Vector3 centre, float amount = 0.8f) =>
        Each(v => v with { Normal = Direction(Vector3.Lerp(v.Normal, (v.Position - centre).Normalised(), amount)) });

    /// <summary>Darkens its creases and, if it stands on the ground at y = 0, its foot. Do this last.</summary>
    public Shape Occluded(float strength = 1, bool onGround = true)
    {
        // Each triangle shades as a disc would. A few hundred of them stand for all.
        var stride = indices.Length / 3 / 600 + 1;
        var discs = Enumerable
            .Range(0, indices.Length / 3 / stride)
            .Select(i => (Centre: CentreOf(i * stride), Area: AreaOf(i * stride) * stride))
            .ToArray();
        var footHeight = MathF.Min(0.5f, Heights().High * 0.45f);

        return Each(v =>
        {
            var hidden = onGround ? Scalar.InverseLerp(footHeight, 0, v.Position.Y) * (0.6f - 0.45f * v.Normal.Y) : 0;
            foreach (var (centre, area) in discs)
            {
                var toDisc = centre - v.Position;
                var above = Vector3.Dot(toDisc, v.Normal);
                if (above <= 0)
                    continue;
                var squared = toDisc.LengthSquared();
                hidden +=
                    0.6f
                    * above
                    * MathF.Abs(Vector3.Dot(toDisc, area))
                    / squared
                    / (MathF.PI * squared + area.Length());
            }
            return v with { Occlusion = MathF.Min(0.85f, 1 - MathF.Exp(-hidden * strength)) };
        });
    }

    (float Low, float High) Heights() => (vertices.Min(v => v.Position.Y), vertices.Max(v => v.Position.Y));
}
