namespace Floe.Content.Cast;

/// <summary>A soft-edged region in which the coat has another colour, length of fur or strength of markings.</summary>
sealed record Dye(Lump Region, float Softness, Colour? Colour, float? Fur, float? Marks)
{
    /// <summary>The strength of markings at which their colour covers everything.</summary>
    public const float Solid = 2;

    public float StrengthAt(Vector3 point) => Scalar.SmoothStep(Softness, -Softness, Region.DistanceTo(point));
}
