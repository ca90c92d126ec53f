/*
 * Tries small visual and physical components, each placed in a complete game by one helper that
 * attaches an object with its parts. A test sets the component's fields, lets frames or seconds
 * pass and reads the result from the object, material or emitter. Some tests place bodies 200 up,
 * away from the ground. Several add a second object or a second lookup for comparison, so that an
 * effect cannot be mistaken for what would happen anyway.
 */
using Floe.Content.Land;

namespace Floe.Tests.Game.World;

/// <summary>The small components that move, fade and switch things on their own, each on an object of its own.</summary>
public class VisualComponentTests
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so a changed clock scale or moved object
    /// does not reach the next one.
    /// </summary>
    readonly Play game = Play.NewGame();

    [Fact]
    public void FollowingTheGroundSettlesOnGroundAndWallsButNotOnIce()
    {
        // Starts above and below the meadow must both end on it. Over ice the follower keeps its
        // own height, 4 above the floe, and at the wall post it climbs between 1 and 3.
        var meadow = WorldMap.OpenGroundNear(-150, 150);
        var floe = game.Scene.Root.All<Collider>().First(collider => collider.Entity.Is(Tags.Ice)).Entity.Position;
        var fire = game.Scene.Root.All<FireInteractScript>().First().Entity;
        var post = fire.Children.Single(part => part.Is(Tags.Wall)).Position;

        (Vector3 Start, float Lowest, float Highest)[] cases =
        [
            (meadow + Vectors.Up * 5, meadow.Y, meadow.Y),
            (meadow - Vectors.Up * 2, meadow.Y, meadow.Y),
            (floe + Vectors.Up * 4, floe.Y + 4, floe.Y + 4),
            (post, post.Y + 1, post.Y + 3),
        ];
        foreach (var (start, lowest, highest) in cases)
        {
            var follower = Put("Follower", start, new FollowGroundHeight { rayLayerMask = Layers.LandAndWater });
            game.Frames(2);
            Assert.InRange(follower.Position.Y, lowest - 0.05f, highest + 0.05f);
            // Compared exactly: only the height may change.
            Assert.Equal((start.X, start.Z), (follower.Position.X, follower.Position.Z));
        }
    }

    [Theory]
    [InlineData(-5, 0.45f)]
    [InlineData(0, 0.45f)]
    [InlineData(20, 0.225f)]
    [InlineData(40, 0)]
    [InlineData(90, 0)]
    public void TheWaterReflectsLessTheHigherThePlayer(float height, float reflection)
    {
        // Works on a copy, so the game's own water material keeps its values. The 0.3 is a marker
        // that must survive until reflection is switched on.
        var water = game.Sim.highQualityWaterMat.Copy().Set(Ondrel_FakeWaves.ReflectionIntensity, 0.3f);
        var player = Put("Watcher", new(0, height, 0));
        var waves = new Ondrel_FakeWaves { ondrelMat = water, playerTransform = player };
        Put("Waves", default, waves);
        game.Frames(2);
        Assert.Equal(0.3f, water.GetNumber(Ondrel_FakeWaves.ReflectionIntensity));

        waves.SetReflection(true);
        game.Wait(0.5f);
        // The rows fit 0.45 × (1 - height / 40) with the height held between 0 and 40, so 20 gives
        // 0.225.
        Assert.Equal(reflection, water.GetNumber(Ondrel_FakeWaves.ReflectionIntensity), 0.001f);
        Assert.InRange(water.GetNumber(Ondrel_FakeWaves.FoamIntensity), 0.5f, 0.99f);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 0.5f)]
    [InlineData(6, 1)]
    [InlineData(15, 1)]
    public void SprayFollowsTheSpeedOfItsBody(float speed, float share)
    {
        var spray = Put("Spray", default, new ParticleEmitter(new ParticleStyle { Rate = 40 })).Get<ParticleEmitter>();
        // Without gravity or drag the body keeps the speed it is given until the frame reads it.
        var body = new Body { UseGravity = false, Drag = 0 };
        Put("Swimmer", new(0, 200, 0), body, new SphereCollider { Radius = 0.3f });
        var emission = new ParticleEmitBySpeed { myParticleSystem = spray, targetRigidbody = body };
        Put("Emission", default, emission);
        body.Velocity = new(speed, 0, 0);
        game.Frames(1);
        // The rate grows with speed up to 6 and then stays full: speed 3 gives half of 40, which
        // is 20, and 15 still gives 40.
        Assert.Equal(40 * share, spray.Rate, 0.5f);

        emission.InitializeParticles();
        Assert.Equal(0, spray.Rate);
    }

    [Fact]
    public void TimersShowHideAndRemoveTheirObjects()
    {
        var late = Put("Late", default, new EnableOverTime());
        late.SetActive(false);
        // The object is already inactive, so the timer has to run while its owner is off. It is
        // still hidden at 2.5 seconds and shown by 3.5.
        late.Get<EnableOverTime>().ActivateInTime(3);
        var doomed = Put("Doomed", default, new SelfDestruct());
        var effect = Put("Effect", default, new ParticleEmitter(new ParticleStyle { Rate = 10, Loops = true }));
        effect.Get<ParticleEmitter>().Play();
        effect.Add(new ParticleDisableWhenNotPlaying());

        game.Wait(2.5f);
        Assert.Equal((false, true, true), (late.IsActive, doomed.Exists, effect.IsActive));
        game.Wait(1);
        Assert.True(late.IsActive);
        effect.Get<ParticleEmitter>().Stop();
        game.Wait(4);
        Assert.False(effect.IsActive);

        // A second round shows that the watch on the emitter works again after its object was
        // switched off and back on.
        effect.SetActive(true);
        effect.Get<ParticleEmitter>().Play();
        game.Wait(2);
        effect.Get<ParticleEmitter>().Stop();
        game.Wait(4);
        Assert.False(effect.IsActive);

        // The waits so far add up to 13.5 seconds. This one makes 19.5 and the next 20.5, so the
        // object's life ends between the two.
        game.Wait(6);
        Assert.True(doomed.Exists);
        game.Wait(1);
        Assert.False(doomed.Exists);
    }

    [Fact]
    public void TexturesScrollByTheFrameOrByTheClock()
    {
        var belt = Put("Belt", default).Add(new MeshView { Material = new Material(Shaders.Lit) });
        belt.Entity.Add(new RunTexture { offsetSpeed = 0.02f, offsetSpeedX = 0.01f });
        var drift = Put("Drift", default).Add(new MeshView { Material = new Material(Shaders.Lit) });
        drift.Entity.Add(new TextureAnimatorCustom { xScrollSpeed = 0.2f, yScrollSpeed = -0.1f });
        game.Frames(1);
        var (start, now) = (belt.OwnMaterial.MainTextureOffset, game.Scene.Clock.Now);
        game.Frames(10);
        // Ten frames take 10 × 0.01 from X and 10 × 0.02 from Y, whatever time has passed.
        Assert.True(Vector2.Distance(start - new Vector2(0.1f, 0.2f), belt.OwnMaterial.MainTextureOffset) < 1e-5f);
        var clock = (float)game.Scene.Clock.Now;
        // This offset is speed times the clock's present time, not a sum of frames, so it is
        // compared with the whole elapsed time.
        Assert.True(Vector2.Distance(new Vector2(0.2f, -0.1f) * clock, drift.OwnMaterial.MainTextureOffset) < 1e-4f);
        Assert.True(clock > now);
    }

    [Fact]
    public void APulseRunsInRealTimeAndKeepsItsColour()
    {
        var glow = new Material(Shaders.Lit) { Colour = new Colour(0.2f, 0.4f, 0.6f, 1) };
        Put("Pulse", default, new MaterialPulseAlpha { pulseMaterial = glow });
        // Stops scene time, so any change in alpha must come from real time.
        game.Scene.Clock.Scale = 0;
        var alphas = new List<float>();
        for (var frame = 0; frame < 40; frame++)
        {
            game.Frames(1);
            alphas.Add(glow.Colour.A);
        }
        Assert.All(alphas, alpha => Assert.InRange(alpha, 0.1f, 0.2f));
        // Staying within the range is not enough, since a constant alpha would do that too.
        Assert.True(alphas.Max() - alphas.Min() > 0.02f);
        Assert.Equal((0.2f, 0.4f, 0.6f), (glow.Colour.R, glow.Colour.G, glow.Colour.B));
    }

    [Fact]
    public void ThingsAreHeldAtSeaLevelTurnedSlowlyAndLeftBehind()
    {
        var buoy = Put("Buoy", new(3, 7, 4), new ForceYZero());
        var wanderer = Put("Wanderer", default, new RandomlyRotatePeriodically());
        var parent = Put("Parent", new(0, 200, 0));
        var tail = parent.Attach(new Entity("Tail")).With(new Body { UseGravity = false }, new SphereCollider());
        tail.Add(new JiggleScript());
        // The control: the same body and collider without the jiggle component, to separate its
        // lag from what the physics gives any attached body.
        var stiff = parent.Attach(new Entity("Stiff")).With(new Body { UseGravity = false }, new SphereCollider());
        game.Frames(2);
        for (var frame = 0; frame < 8; frame++)
        {
            parent.Position += new Vector3(0.1f, 0, 0);
            game.Frames(1);
        }

        Assert.Equal(new Vector3(3, 0, 4), buoy.Position);
        // The lower bound proves that it turned at all, the upper one, 0.4, that it turned slowly.
        Assert.InRange(Angles.Between(wanderer.Forward, Vectors.Forward), 0.0001f, 0.1f * 10 * 0.02f * 20);
        // A turn about the vertical axis alone keeps both of these at zero.
        Assert.Equal((0f, 0f), (wanderer.Forward.Y, wanderer.Up.X));
        Assert.True(tail.LocalPosition.X < -0.03f, "the tail does not lag behind");
        Assert.True(
            tail.LocalPosition.X < stiff.LocalPosition.X - 0.03f,
            "the tail lags no more than a body without it"
        );
    }

    [Fact]
    public void AJointIsPutBackToItsAnchorEveryTwoSeconds()
    {
        // A kinematic body is not moved by forces, so the joint hangs from a fixed point.
        var anchor = Put("Anchor", new(0, 200, 0), new Body { IsKinematic = true });
        var joint = new Joint(anchor.Get<Body>()) { ConnectedAnchor = new(0, -1, 0) };
        var scale = Put("Scale", default);
        scale.SetScale(3);
        Put("Hanging", new(0, 199, 0), new Body { UseGravity = false }, new SphereCollider(), joint)
            .Add(new JointAnchorRefresher { bodyScale = scale });
        game.Frames(1);
        // Changed only after a frame has run, so the refresher has already seen the right anchor.
        // The wrong one must last 1.5 seconds and be gone by 2.1.
        joint.ConnectedAnchor = new(0, -4, 0);
        game.Wait(1.5f);
        Assert.Equal(new Vector3(0, -4, 0), joint.ConnectedAnchor);
        game.Wait(0.6f);
        // The old value returns unscaled, although the scale object stands at 3.
        Assert.Equal(new Vector3(0, -1, 0), joint.ConnectedAnchor);
    }

    [Fact]
    public void SprayIsSwitchedOnAtTheWaterSurfaceAndParticlesCanIgnoreSlowMotion()
    {
        var spray = Put("Spray", default, new ParticleEmitter(new ParticleStyle { Rate = 40 }));
        // Starts switched off, so only the contact between feet and surface can turn it on.
        spray.SetActive(false);
        var body = new Body { UseGravity = false };
        var emission = new ParticleEmitBySpeed
        {
            myParticleSystem = spray.Get<ParticleEmitter>(),
            targetRigidbody = body,
        };
        Put("Emission", default, emission);
        var feet = new Entity("Feet") { Layer = Layers.Player, LocalPosition = new(0, 200, 0) };
        game.Scene.Root.Attach(feet).With(body, new SphereCollider { Radius = 0.5f, IsTrigger = true });
        feet.Add(new ParticleActivateCollisionDetector { toggleParticle = spray, particleEmissionScript = emission });
        // Tag and layer mark this trigger as water. It lies at the height of the feet, so the two
        // overlap from the start.
        var surface = new Entity("Surface")
        {
            Tag = Tags.WaterSurface,
            Layer = Layers.Water,
            LocalPosition = new(0, 200, 0),
        };
        game.Scene.Root.Attach(surface).Add(new BoxCollider { Size = new(4, 0.2f, 4), IsTrigger = true });
        game.Frames(3);
        Assert.True(spray.IsActive);
        // Lifting the surface by 10 ends the overlap, and the spray must go off again.
        surface.Position += new Vector3(0, 10, 0);
        game.Frames(3);
        Assert.False(spray.IsActive);

        var slow = Put("Slow", default, new ParticleEmitter(new ParticleStyle { Rate = 5 }));
        slow.Attach(new Entity("Sparks")).Add(new ParticleEmitter(new ParticleStyle { Rate = 5 }));
        // No frame runs before the check, so the setting must be applied on adding. The child
        // emitter is attached first and has to be reached as well.
        slow.Add(new ParticlesIgnoreTimescale { myParticles = slow.Get<ParticleEmitter>() });
        Assert.All(slow.All<ParticleEmitter>(), emitter => Assert.True(emitter.InRealTime));

        var sorted = Put("Sorted", default, new ParticleEmitter(new ParticleStyle()));
        sorted.Add(new SetSortingLayer { _particleSystem = sorted.Get<ParticleEmitter>(), sortingOrder = 3 });
        // A sorting order of 3 has to come out as draw order 103.
        Assert.Equal(103, sorted.Get<ParticleEmitter>().DrawOrder);
    }

    [Fact]
    public void TheTopmostPaintedTextureIsNotAlwaysTheStrongest()
    {
        var tile = game.Sim.myTerrainTester.allTerrains[2];
        var manager = new TerrainManager { mTerrainData = tile };
        Put("Terrain reader", default, manager);
        game.Frames(1);
        // The fixed seed repeats the same 400 probes on every run, so a failure can be reproduced.
        var (rng, cells, differs) = (new Rng(3), tile.SplatResolution, 0);
        for (var probe = 0; probe < 400; probe++)
        {
            var (column, row) = (rng.Range(0, cells), rng.Range(0, cells));
            // Adding 0.5 aims at the middle of a cell, where rounding cannot slip into its
            // neighbour.
            var at = tile.Entity.Position + new Vector3(column + 0.5f, 0, row + 0.5f) * tile.Size / cells;
            var weights = tile.SplatAt(column, row).ToArray();
            // The last texture with any weight counts, however faint: weights 0.9, 0.1, 0 give
            // index 1, though 0 is stronger. With no weight at all the search returns -1, which
            // becomes 0.
            var topmost = Math.Max(Array.FindLastIndex(weights, weight => weight > 0), 0);
            Assert.Equal(topmost, manager.GetTerrainAtPosition(at));
            differs += topmost != game.Sim.myTerrainTester.GetMainTexture(at) ? 1 : 0;
        }
        // Without at least one difference the probes could not tell this lookup from the terrain
        // tester's.
        Assert.True(differs > 0);
    }

    /// <summary>
    /// The parts are added before the object is attached, so all of them are present when it enters
    /// the scene.
    /// </summary>
    Entity Put(string name, Vector3 position, params Component[] parts) =>
        game.Scene.Root.Attach(new Entity(name) { LocalPosition = position }.With(parts));
}
