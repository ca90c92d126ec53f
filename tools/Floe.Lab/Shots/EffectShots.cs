/*
 * Lays out the ready-made effects in one scene for a single picture. Arrange finds them by
 * reflection over Effect's public static properties, so a new one joins without a change here, and
 * a Cue starts each emitter.
 */
using System.Reflection;

namespace Floe.Lab;

/// <summary>Every ready-made effect in mid-play, over dark ground and snow.</summary>
sealed class EffectShots : IShotList
{
    const int Columns = 8;

    static readonly Mesh DarkGround = Shape.Mesh("Dark ground", () =>
        Shape.Box(20, 0.01f, 60).Painted(Colour.Hex(0x3A5060))
    );

    public IEnumerable<Shot> Shots =>
        [new("effects", () => Studio.Of(new(0, 17, -21), new(0, 0, -1), Arrange, seconds: 1.3f))];

    static void Arrange(Scene scene)
    {
        scene.Root.Child("Dark ground", new(-10, 0, 0)).Show(DarkGround, PropMaterials.Of(scene).Plain);
        var effects = typeof(Effect)
            .GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Select(property => property.GetValue(null));
        foreach (var (index, effect) in effects.OfType<Effect>().Index())
        {
            // Index 10 falls in column 2 of row 1, which gives x = -4.5 and z = -3.
            var emitter = effect.On(
                scene.Root,
                new Vector3((index % Columns - 3.5f) * 3, 0.1f, index / Columns * 5 - 8)
            );
            emitter.Entity.Add(new Cue(emitter));
        }
    }

    /// <summary>Starts streams at once, and bursts just before the picture.</summary>
    sealed class Cue(ParticleEmitter emitter) : Component
    {
        /// <summary>
        /// The picture is set for 1.3 seconds, so a burst begun at 1 is caught about 0.3 seconds
        /// in.
        /// </summary>
        protected override void OnStart() => After(emitter.Loops ? 0 : 1, emitter.Play);
    }
}
