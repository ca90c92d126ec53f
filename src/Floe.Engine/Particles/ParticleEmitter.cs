namespace Floe.Engine.Particles;

/// <summary>
/// Lets particles of one style go from its object. Playing, stopping and clearing also reach the emitters on the same
/// object and below it, so an effect of several layers is handled through its first.
/// </summary>
public sealed class ParticleEmitter(ParticleStyle style) : Component
{
    const float WorldGravity = 9.81f;

    Particle[] particles = [];
    int count;
    int nextReplaced;
    float roundTime;
    float owed;
    float secondsUntilEmpty;
    Vector3 lastPosition;

    public ParticleStyle Style { get; } = style;

    /// <summary>Plays whenever its object is shown.</summary>
    public bool PlaysOnEnable { get; set; }

    /// <summary>Particles a second; at first the style's.</summary>
    public float Rate { get; set; } = style.Rate;

    public bool Loops { get; set; } = style.Loops;
    public bool InRealTime { get; set; } = style.InRealTime;

    /// <summary>Particles are stopped by every <see cref="ParticleCatcher"/> that they touch.</summary>
    public bool Collides { get; set; }

    /// <summary>When set, new particles take this in place of the style's colour.</summary>
    public Colour? StartColour { get; set; }

    /// <summary>When set, new particles take this in place of the style's size.</summary>
    public float? StartSize { get; set; }

    /// <summary>When set, new particles take this in place of the style's angle, in degrees.</summary>
    public float? StartAngle { get; set; }

    /// <summary>Emitters with a higher number are drawn over those with a lower one.</summary>
    public int DrawOrder { get; set; }

    /// <summary>Leaves the middle of the shape empty, as rain does around a shelter.</summary>
    public bool EmitsFromRim { get; set; }

    public bool IsEmitting { get; private set; }

    /// <summary>Emitting, or stopped so lately that its longest-lived particle could still be about.</summary>
    public bool IsPlaying => IsEmitting || secondsUntilEmpty > 0;

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>Particles that can hurt are part of the game; the others must not disturb its course.</summary>
    Rng Random => Collides ? Scene.Random : Scene.Decoration;

    /// <summary>Begins anew, burst and all; the particles already out fly on. A running loop just goes on.</summary>
    public void Play() => ForEachLayer(Entity, static emitter => emitter.PlayAlone());

    public void PlayAt(Vector3 position)
    {
        Entity.Position = position;
        Play();
    }

    /// <summary>Emits no more. The particles already out live their lives.</summary>
    public void Stop() => ForEachLayer(Entity, static emitter => emitter.IsEmitting = false);

    /// <summary>Stops, and removes the particles too.</summary>
    public void Clear() => ForEachLayer(Entity, static emitter => emitter.ClearAlone());

    /// <summary>Lets particles go around a place in the world, whether or not the emitter is playing.</summary>
    public void Emit(Vector3 position, int amount = 1)
    {
        if (!IsRunning)
            return;
        Scene.Particles.Wake(this);
        for (var i = 0; i < amount; i++)
            Spawn(position);
    }

    public Vector3 WorldPositionOf(in Particle particle) =>
        Style.IsLocal ? Entity.ToWorld(particle.Position) : particle.Position;

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            PlayAlone();
    }

    protected override void OnDisable() => ClearAlone();

    internal void Advance(float delta)
    {
        secondsUntilEmpty -= delta;
        Fly(delta);
        if (IsEmitting)
            Flow(delta);
        if (Collides)
            for (var i = 0; i < Scene.Particles.Catchers.Count; i++)
                CollideWith(Scene.Particles.Catchers[i]);
    }

    static void ForEachLayer(Entity entity, Action<ParticleEmitter> act)
    {
        for (var i = 0; i < entity.Components.Count; i++)
            if (entity.Components[i] is ParticleEmitter emitter)
                act(emitter);
        for (var i = 0; i < entity.Children.Count; i++)
            ForEachLayer(entity.Children[i], act);
    }

    void PlayAlone()
    {
        if (!IsRunning || (IsEmitting && Loops))
            return;
        (IsEmitting, roundTime, owed, lastPosition) = (Loops || Rate > 0, 0, 0, Entity.Position);
        Emit(lastPosition, Style.Burst);
    }

    void ClearAlone() => (IsEmitting, count, secondsUntilEmpty) = (false, 0, 0);

    void Flow(float delta)
    {
        // Births are spread along the way the emitter came, or a fast one would leave clumps.
        var position = Entity.Position;
        owed += Rate * delta;
        var births = (int)owed;
        owed -= births;
        for (var i = 1; i <= births; i++)
            Spawn(Style.IsLocal ? position : Vector3.Lerp(lastPosition, position, (float)i / births));
        lastPosition = position;

        roundTime += delta;
        if (roundTime < Style.Duration)
            return;
        roundTime -= Style.Duration;
        IsEmitting = Loops;
        if (Loops)
            Emit(position, Style.Burst);
    }

    void Spawn(Vector3 around)
    {
        var random = Random;
        var (offset, direction) = Style.Shape.Draw(random);
        if (EmitsFromRim)
            offset = (offset.Flat().Normalised() * Style.Shape.Reach).WithY(offset.Y);
        var scale = Entity.WorldScale;
        var colour = Style.OtherColour is { } other ? Colour.Lerp(Style.Colour, other, random.Value()) : Style.Colour;
        secondsUntilEmpty = Style.Lifetime.Max;
        NextSlot() = new()
        {
            Position = Style.IsLocal
                ? Entity.ToLocal(around) + offset
                : around + Entity.DirectionToWorld(offset * scale),
            Velocity =
                (Style.IsLocal ? direction : Entity.DirectionToWorld(direction * scale)) * Style.Speed.Draw(random),
            Angle = StartAngle ?? Style.Angle.Draw(random),
            Spin = Style.Spin.Draw(random),
            StartSize = (StartSize ?? Style.Size.Draw(random)) * scale.X,
            StartColour = StartColour ?? colour,
            Ageing = 1 / Style.Lifetime.Draw(random),
            Seed = random.Value(),
        };
    }

    ref Particle NextSlot()
    {
        if (count == Style.Capacity)
            return ref particles[nextReplaced = (nextReplaced + 1) % count];
        if (count == particles.Length)
            Array.Resize(ref particles, Math.Min(Math.Max(count * 2, 16), Style.Capacity));
        return ref particles[count++];
    }

    void Fly(float delta)
    {
        var fall = Vectors.Down * (Style.Gravity * WorldGravity * delta);
        var kept = MathF.Exp(-Style.Drag * delta);
        var swirl = Angles.Rotation(0, Style.Swirl * delta, 0);
        var centre = Style.IsLocal ? Vector3.Zero : Entity.Position;
        for (var i = count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += particle.Ageing * delta;
            if (particle.Age >= 1)
            {
                particle = particles[--count];
                continue;
            }
            particle.Velocity = (particle.Velocity + fall) * kept;
            particle.Position += (particle.Velocity + Style.Wind) * delta;
            particle.Angle += particle.Spin * delta;
            if (Style.Flutter != 0)
                particle.Position += Sway(particle) * (Style.Flutter * delta);
            if (Style.Swirl != 0)
                particle.Position = centre + (particle.Position - centre).Rotated(swirl);
        }
    }

    static Vector3 Sway(in Particle particle)
    {
        var seconds = particle.Age / particle.Ageing;
        var (sin, cos) = MathF.SinCos(particle.Seed * 100 + seconds * (1.5f + 2 * particle.Seed));
        return new(sin, 0, cos * (2 * particle.Seed - 1));
    }

    void CollideWith(ParticleCatcher catcher)
    {
        var before = count;
        for (var i = count - 1; i >= 0; i--)
            if (catcher.Touches(WorldPositionOf(particles[i]), Style.SizeOf(particles[i]) / 2))
                particles[i] = particles[--count];
        if (count < before)
            catcher.Report(this);
    }
}
