/*
 * Checks how many particles emitters keep alive, when they come to rest and how often a particle
 * hits a catcher. Each test hangs emitters made by NewEmitter under the root of an empty scene and
 * lets the host's time run. An emitter at rest is recognised by its absence from the scene's list
 * of emitters.
 */
namespace Floe.Tests.Engine;

public class ParticleTests
{
    readonly GameHost host = GameHost.Of(_ => { });

    [Fact]
    public void EachPlayLeavesItsBurstWhereItHappenedAndThenTheEmitterRests()
    {
        var prints = NewEmitter(new() { Burst = 1, Lifetime = 2 });
        prints.PlayAt(new(1, 0, 0));
        prints.PlayAt(new(2, 0, 0));
        host.RunFor(1);
        Assert.Equal([1f, 2f], prints.Particles.ToArray().Select(print => print.Position.X));
        // Now 2.1 s have passed, just over the lifetime of 2, so both prints are gone.
        host.RunFor(1.1f);
        Assert.False(prints.IsPlaying);
        Assert.Empty(host.Scene.Particles.Emitters);
    }

    [Fact]
    public void ALoopKeepsItsRateWithinItsCapacityAndFadesAwayWhenStopped()
    {
        var snow = NewEmitter(
            new()
            {
                Rate = 30,
                Loops = true,
                Capacity = 50,
            }
        );
        // The layer is never played itself: playing and stopping "snow" has to reach the emitters
        // below it. The copied style keeps the capacity of 50, which a rate of 500 fills.
        var layer = snow.Entity.Child("Layer").Add(new ParticleEmitter(snow.Style with { Rate = 500 }));
        snow.Play();
        host.RunFor(3);
        // About 30 alive at 30 a second means that each lives for about one second, which is also
        // why the last are gone 1.1 s after the stop.
        Assert.InRange(snow.Particles.Length, 29, 31);
        Assert.Equal(50, layer.Particles.Length);
        snow.Stop();
        host.RunFor(0.5f);
        Assert.True(snow.IsPlaying);
        host.RunFor(0.6f);
        Assert.Empty(host.Scene.Particles.Emitters);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void ACollidingParticleHitsOnce(bool collides, int expectedHits)
    {
        var hits = 0;
        // A cone of angle 0 sends the bubble straight up, and at speed 5 it passes height 3 after
        // about 0.6 s, well within the second that is run.
        host.Scene.Root.Child("Target", new(0, 3, 0)).Add(new ParticleCatcher()).Hit += _ => hits++;
        var bubbles = NewEmitter(
            new()
            {
                Burst = 1,
                Shape = EmitShape.Cone(0),
                Speed = 5,
            }
        );
        bubbles.Collides = collides;
        bubbles.Play();
        host.RunFor(1);
        Assert.Equal(expectedHits, hits);
    }

    ParticleEmitter NewEmitter(ParticleStyle style) => host.Scene.Root.Child("Effect").Add(new ParticleEmitter(style));
}
