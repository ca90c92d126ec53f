namespace Floe.Engine.Particles;

/// <summary>Where particles are born and which way they leave, in the emitter's own axes.</summary>
public readonly record struct EmitShape
{
    enum Form
    {
        Sphere,
        Dome,
        Cone,
        Ring,
        Box,
    }

    Form Kind { get; init; }
    Vector3 Size { get; init; }
    Vector3 Axis { get; init; }
    float Spread { get; init; }

    /// <summary>How far the shape extends sideways from its middle.</summary>
    internal float Reach => Kind == Form.Box ? Size.X / 2 : Size.X;

    /// <summary>From one point, every way.</summary>
    public static EmitShape Point => Sphere(0);

    /// <summary>From inside a ball, outward.</summary>
    public static EmitShape Sphere(float radius) => new() { Kind = Form.Sphere, Size = new(radius) };

    /// <summary>From inside the upper half of a ball, outward.</summary>
    public static EmitShape Dome(float radius) => new() { Kind = Form.Dome, Size = new(radius) };

    /// <summary>From a disc, within so many degrees of its axis, which is up unless given.</summary>
    public static EmitShape Cone(float degrees, float radius = 0, Vector3? axis = null) =>
        new()
        {
            Kind = Form.Cone,
            Size = new(radius),
            Axis = axis ?? Vectors.Up,
            Spread = degrees,
        };

    /// <summary>From the rim of a level circle, outward and raised by so many degrees.</summary>
    public static EmitShape Ring(float radius, float degreesUp = 0) =>
        new()
        {
            Kind = Form.Ring,
            Size = new(radius),
            Spread = degreesUp,
        };

    /// <summary>From inside a box, all one way, which is down unless given.</summary>
    public static EmitShape Box(Vector3 size, Vector3? direction = null) =>
        new()
        {
            Kind = Form.Box,
            Size = size,
            Axis = direction ?? Vectors.Down,
        };

    internal Ray Draw(Rng random)
    {
        switch (Kind)
        {
            case Form.Cone:
                var disc = random.InCircle();
                var (sin, cos) = MathF.SinCos(Spread * Angles.ToRadians * disc.Length());
                var outward = new Vector3(disc.X, 0, disc.Y);
                var tilt = Angles.FromTo(Vectors.Up, Axis);
                return new(
                    (outward * Size).Rotated(tilt),
                    (outward.Normalised() * sin + Vectors.Up * cos).Rotated(tilt)
                );
            case Form.Ring:
                var heading = Angles.Heading(random.Range(0f, 360f));
                var (rise, run) = MathF.SinCos(Spread * Angles.ToRadians);
                return new(heading * Size, heading * run + Vectors.Up * rise);
            case Form.Box:
                var within = new Vector3(random.Value(), random.Value(), random.Value()) - new Vector3(0.5f);
                return new(within * Size, Axis);
            default:
                var direction = random.OnSphere();
                if (Kind == Form.Dome)
                    direction.Y = MathF.Abs(direction.Y);
                return new(direction * Size * MathF.Cbrt(random.Value()), direction);
        }
    }
}
