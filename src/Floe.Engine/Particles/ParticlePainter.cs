/*
 * Walks the busy emitters on the wanted layers and adds one camera-facing, flight-aligned or level
 * quad for each visible particle. Position, size and colour are worked out afresh at every draw
 * from the emitter and its style, and nothing is written back to the particles. The materials
 * share the atlas, so a style's sprite only changes texture coordinates.
 */
namespace Floe.Engine.Particles;

/// <summary>Turns live particles into quads, one run for each emitter.</summary>
sealed class ParticlePainter
{
    /// <summary>Particles fade out this near the eye, where one would cover the screen and cost as much.</summary>
    const float NearFade = 1.2f;

    /// <summary>Keeps flat particles off the surface they lie on.</summary>
    static readonly Vector3 Lift = new(0, 0.03f, 0);

    readonly Material lit = new(Shaders.Particle) { MainTexture = ParticleAtlas.Texture };
    readonly Material glowing = new Material(Shaders.Particle) { MainTexture = ParticleAtlas.Texture }.Set("glows", 1);

    public void Draw(ParticleWorld world, LayerMask layers, DrawList list)
    {
        for (var i = 0; i < world.Emitters.Count; i++)
        {
            if (layers.Has(world.Emitters[i].Entity.Layer))
                Draw(world.Emitters[i], list);
        }
    }

    void Draw(ParticleEmitter emitter, DrawList list)
    {
        var style = emitter.Style;
        var (low, high) = ParticleAtlas.CellOf(style.Sprite);
        var begun = false;
        foreach (ref readonly var particle in emitter.Particles)
        {
            var centre = emitter.WorldPositionOf(particle);
            var radius = style.SizeOf(particle) / 2;
            // An unstretched quad's corners lie about 1.41 radii out, so testing the bare radius
            // would drop some that still show.
            if (!list.View.Sees(new BoundingSphere(centre, radius * 2)))
                continue;
            // Begun only at the first particle in view, so an emitter wholly out of sight opens no
            // run; a refusal gives up the whole emitter.
            if (!begun && !list.BeginQuads(style.Glows ? glowing : lit, centre, emitter.DrawOrder))
                return;
            begun = true;

            var colour = style.ColourOf(particle);
            var (right, up) = AxesOf(particle, style, radius, list.View);
            // At 0.9 from the eye with a radius of 0.3, (0.9 - 0.3) / 1.2 halves the alpha. This
            // must be measured before the centre is moved toward the eye.
            if (style.Facing == ParticleFacing.Flat)
                centre += Lift;
            else
                colour = colour.WithAlpha(
                    colour.A * Scalar.Clamp01((centre.DistanceTo(list.View.Eye) - radius) / NearFade)
                );

            // A puff that stood where it is would be sliced by the ground or body that it comes from.
            if (style.Facing == ParticleFacing.Camera)
                centre += (list.View.Eye - centre).Normalised() * radius;

            // This also skips camera-facing particles within a radius of the eye, which the move
            // would have carried to it or past it.
            if (colour.A > 0)
                list.AddQuad(
                    new QuadCorner(centre - right - up, low, colour),
                    new QuadCorner(centre - right + up, new(low.X, high.Y), colour),
                    new QuadCorner(centre + right + up, high, colour),
                    new QuadCorner(centre + right - up, new(high.X, low.Y), colour)
                );
        }
    }

    static (Vector3 Right, Vector3 Up) AxesOf(
        in Particle particle,
        ParticleStyle style,
        float radius,
        in Viewpoint view
    )
    {
        if (style.Facing == ParticleFacing.Motion)
        {
            // Only movement across the view counts; flight straight at the eye has no direction on
            // screen and falls through to the plain axes.
            var flight = (particle.Velocity + style.Wind).OnPlane(view.Forward);
            if (flight.Length() is var speed and > 0.01f)
            {
                var along = flight / speed;
                // Half the length: at speed 10, stretch 0.05 and radius 0.1 it is 0.35.
                return (Vector3.Cross(along, view.Forward) * radius, along * (radius + speed * style.Stretch / 2));
            }
        }

        var (right, up) =
            style.Facing == ParticleFacing.Flat ? (Vectors.Right, Vectors.Forward) : (view.Right, view.Up);
        var (sin, cos) = MathF.SinCos(particle.Angle * Angles.ToRadians);
        return ((right * cos - up * sin) * radius, (up * cos + right * sin) * radius);
    }
}
