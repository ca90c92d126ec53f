namespace Floe.Engine.Tweening;

/// <summary>A smooth curve through two or more anchor objects, in order. Moving an anchor reshapes it at once.</summary>
public sealed class Spline(params Entity[] anchors) : Component
{
    public Entity[] Anchors { get; } =
        anchors.Length >= 2 ? anchors : throw new ArgumentException("A spline needs two anchors.", nameof(anchors));

    /// <summary>A curve through fixed places in the world, which needs no object of its own.</summary>
    public static Spline Through(params Vector3[] points) =>
        new([.. points.Select(point => new Entity("Anchor") { LocalPosition = point })]);

    /// <summary>Puts a spline on an object, with a child at each local point, so that the curve moves with it.</summary>
    public static Spline On(Entity holder, params Vector3[] localPoints) =>
        holder.Add(new Spline([.. localPoints.Select(point => holder.Child("Anchor", point))]));

    /// <summary>The point so far along, 0 to 1. Longer stretches take a larger share, which keeps the pace even.</summary>
    public Vector3 At(float progress)
    {
        var last = Anchors.Length - 1;
        var total = 0f;
        for (var i = 0; i < last; i++)
            total += Span(i);

        var left = Scalar.Clamp01(progress) * total;
        var stretch = 0;
        for (; stretch < last - 1 && left > Span(stretch); stretch++)
            left -= Span(stretch);

        var span = Span(stretch);
        var t = span > 0 ? Scalar.Clamp01(left / span) : 0;
        Vector3 from = Anchors[stretch].Position,
            to = Anchors[stretch + 1].Position;
        var bulge = (1 - t) * (Tangent(stretch) * span - (to - from)) - t * (Tangent(stretch + 1) * span - (to - from));
        return Vector3.Lerp(from, to, t) + bulge * t * (1 - t);
    }

    public Vector3 DirectionAt(float progress) => (At(progress + 0.002f) - At(progress - 0.002f)).Normalised();

    float Span(int stretch) => Anchors[stretch].DistanceTo(Anchors[stretch + 1]);

    Vector3 Tangent(int anchor)
    {
        var before = Anchors[Math.Max(anchor - 1, 0)].Position;
        var after = Anchors[Math.Min(anchor + 1, Anchors.Length - 1)].Position;
        return (after - before).Normalised();
    }
}
