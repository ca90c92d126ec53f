/*
 * Checks contacts, rays, bodies on terrain, forces and joints by running whole scenes and
 * measuring the result. Put, Zone and Animal build the objects, Legs drives a body at a set pace,
 * and Ear writes each contact into the list that the tests compare. Frames last 1/60 s while
 * physics steps last 0.02 s, so the two do not coincide, and many expected numbers follow from
 * that.
 */
using Floe.Engine.Terrain;

namespace Floe.Tests.Engine;

[Collection(nameof(PhysicsTests))]
public class PhysicsTests
{
    static readonly HeightField Flat = HeightField.Sample(200, 2, (_, _) => 0);
    /// <summary>
    /// The two waves add up to heights between -5 and 5, so whatever is placed at height 6 or more
    /// starts clear of the ground.
    /// </summary>
    static readonly HeightField Hills = HeightField.Sample(400, 2, (x, z) =>
        3 * MathF.Sin(x / 7) + 2 * MathF.Cos(z / 5)
    );

    readonly GameHost host = GameHost.Of(_ => { });
    readonly List<string> heard = [];

    Scene Scene => host.Scene;

    [Fact]
    public void BothObjectsHearOfEntryAndExitAndExitsComeFirst()
    {
        Zone("west", new(-10, 0, 0));
        Zone("east", new(10, 0, 0));
        // The ear on the paw is disabled and still has to hear its contacts.
        var paw = Put("paw", new(-10, 0, 0), new SphereCollider(), new Ear(heard) { Enabled = false });
        host.RunFor(0.1f);
        // Sorted, because which of the two objects hears first is left open. The later comparison
        // is exact, since there the exits must precede the entries.
        Assert.Equal(["paw+west", "west+paw"], heard.Order());

        heard.Clear();
        paw.Position = new(10, 0, 0);
        host.RunFor(0.1f);
        Assert.Equal(["paw-west", "west-paw", "paw+east", "east+paw"], heard);
    }

    [Fact]
    public void SwitchingOnInsideIsAnEntryAndSwitchingOffIsNoExit()
    {
        Zone("zone", default);
        var paw = Put("paw", default, new SphereCollider());
        host.RunFor(0.1f);
        paw.Get<Collider>().Enabled = false;
        host.RunFor(0.1f);
        paw.Get<Collider>().Enabled = true;
        host.RunFor(0.1f);
        paw.SetActive(false);
        host.RunFor(0.1f);
        // Only the zone has an ear. Its two entries are the first contact and the switching on
        // again; neither the disabled collider nor the switched off entity adds an exit.
        Assert.Equal(["zone+paw", "zone+paw"], heard);
    }

    [Fact]
    public void AChildsContactStaysWithTheChildAndLayersThatDoNotMeetHaveNone()
    {
        Zone("zone", default);
        var animal = Put("animal", new(0, 0, -9), new Body { IsKinematic = true }, new Ear(heard));
        // The nose begins at z = -9 + 5 = -4, short of the zone's edge at -2. Moving the animal to
        // -5 brings it to 0, inside. The ear on the animal must stay silent.
        animal.Child("nose", new(0, 0, 5)).With(new SphereCollider { IsTrigger = true }, new Ear(heard));
        // Layer 3 meets nothing once just layer 0 is joined with itself, so the ghost goes unheard
        // although it sits in the middle of the zone.
        Put("ghost", default, new SphereCollider()).Layer = 3;
        Scene.Physics.Layers.SeparateAll();
        Scene.Physics.Layers.Join(0, 0);
        host.RunFor(0.1f);
        animal.Position = new(0, 0, -5);
        host.RunFor(0.1f);
        Assert.Equal(["nose+zone", "zone+nose"], heard.Order());
    }

    [Theory]
    [InlineData(0, 3.9f, true)]
    [InlineData(0, 4.1f, false)]
    [InlineData(90, 2.4f, true)]
    [InlineData(90, 2.6f, false)]
    public void ACapsuleLiesAlongItsZAxis(float yaw, float z, bool touches)
    {
        // Box and ball both end at z = 2. Lengthwise the capsule reaches 2 from its centre, so it
        // touches from 3.9 (1.9) but not from 4.1 (2.1). Turned by 90 degrees only its radius of
        // 0.5 counts, which moves the limit to 2.5.
        Zone("box", default);
        Put("ball", default, new SphereCollider { Radius = 2, IsTrigger = true }, new Ear(heard));
        Put("animal", new(0, 0, z), new CapsuleCollider { Height = 4 }).Euler = new(0, yaw, 0);
        host.RunFor(0.1f);
        Assert.Equal((touches, touches), (heard.Contains("box+animal"), heard.Contains("ball+animal")));
    }

    [Fact]
    public void ARayFindsTheNearestColliderOfItsLayersAndIgnoresTheOneItStartsIn()
    {
        Put("self", default, new SphereCollider());
        Zone("water", new(0, 0, 5)).Layer = 4;
        Put("trunk", new(0, 0, 10), new CapsuleCollider { IsUpright = true, Height = 6 });

        Assert.True(Scene.Physics.RayCast(default, Vectors.Forward, 20, LayerMask.All, out var hit));
        // The box is 4 wide around z = 5, so its face is at 3. This also shows that rays stop at
        // triggers.
        Assert.Equal(("water", 3f, -Vectors.Forward), (hit.Entity.Name, hit.Distance, hit.Normal));
        // The mask leaves out the water in layer 4. The line climbs to just 1.9 where it meets the
        // trunk, whose front is at 10 - 0.5 = 9.5.
        Assert.True(Scene.Physics.LineCast(default, new(0, 4, 20), LayerMask.Of(0), out hit));
        Assert.Equal(9.5f, hit.Point.Z, 0.001f);
        // The trunk begins at 9.5, beyond the length of 9.
        Assert.False(Scene.Physics.RayCast(default, Vectors.Forward, 9, LayerMask.Of(0), out _));
    }

    [Fact]
    public void SlantedRaysStopAtTheFirstGroundTheyMeet()
    {
        Put("land", default, new GroundCollider(Hills));
        var random = new Rng(1);
        for (var i = 0; i < 200; i++)
        {
            var ray = new Ray(
                new(random.Range(-50f, 50f), 6, random.Range(-50f, 50f)),
                random.OnSphere().WithY(-0.15f).Normalised()
            );
            Assert.True(Scene.Physics.RayCast(ray, 150, LayerMask.All, out var hit));
            Assert.Equal(0, Clearance(hit.Point), 0.002f);
            // Walks along the ray up to the hit, to show that no earlier hill was passed through.
            for (var distance = 0f; distance < hit.Distance; distance += 0.1f)
                Assert.True(Clearance(ray.At(distance)) > -0.002f);
        }
    }

    [Theory]
    [InlineData(Freeze.Tilt)]
    [InlineData(Freeze.None)]
    public void FastCapsulesNeverGetThroughTheGround(Freeze constraints)
    {
        Put("land", default, new GroundCollider(Hills));
        var random = new Rng(2);
        var animals = Enumerable
            .Range(0, 100)
            .Select(i => Animal(new(i % 10 * 9 - 45, 12, i / 10 * 9 - 45), constraints))
            .ToList();
        foreach (var animal in animals)
            animal.Velocity = (random.OnSphere() * 10).WithY(-60);
        host.RunFor(5);
        // Measured at the capsule's centre, since an unconstrained body may have rolled over. At
        // rest that is about 0.5 above the ground, which leaves 0.2 for sinking in and for slopes.
        Assert.All(animals, animal => Assert.True(Clearance(animal.Entity.ToWorld(new(0, 0.5f, 0))) > 0.3f));
    }

    [Fact]
    public void AWalkerHugsTheHillsMovesEvenlyInEveryFrameAndStaysWhereItStops()
    {
        Put("land", default, new GroundCollider(Hills));
        var animal = Animal(new(0, 2, 0));
        var legs = animal.Entity.Add(new Legs(new(6, 0, 0)));
        host.RunFor(0.5f);
        for (var frame = 0; frame < 300; frame++)
        {
            var before = animal.Entity.Position.X;
            host.RunFrame();
            // A pace of 6 is 0.1 per frame. With 50 steps to 60 frames some frames have no step of
            // their own, so the position shown must be smoothed between steps.
            Assert.Equal(0.1f, animal.Entity.Position.X - before, 0.002f);
            Assert.Equal(0, Clearance(animal.Entity.Position), 0.02f);
        }

        legs.Enabled = false;
        host.RunFor(2);
        var rest = animal.Entity.Position;
        host.RunFor(5);
        // Exact equality on purpose: on a slope even the slightest creep would show after five
        // seconds.
        Assert.Equal(rest, animal.Entity.Position);
    }

    [Fact]
    public void CliffsAndRocksStopAWalkerAndAJumpLeavesTheGround()
    {
        // Level up to x = 10, then rising 3 for each unit, which is about 72 degrees.
        Put("land", default, new GroundCollider(HeightField.Sample(100, 2, (x, _) => MathF.Max(x - 10, 0) * 3)));
        Put("rock", new(5, 0, 20), new BoxCollider { Size = new(2, 4, 8) });
        Body atCliff = Animal(default),
            atRock = Animal(new(0, 0, 20)),
            jumper = Animal(new(0, 0, -20));
        atCliff.Entity.Add(new Legs(new(8, 0, 0)));
        atRock.Entity.Add(new Legs(new(8, 0, 0)));
        host.RunFor(4);
        Assert.InRange(atCliff.Entity.Position.X, 9, 10.2f);
        // The rock's face is at 5 - 1 = 4, and the capsule's radius of 0.5 holds its centre at
        // 3.5.
        Assert.InRange(atRock.Entity.Position.X, 3.3f, 3.7f);

        jumper.AddForce(new(0, 7.5f, 0), ForceMode.VelocityChange);
        host.RunFor(0.77f);
        // After 0.77 s a jump at 7.5 is near its peak: 7.5² / (2 × 9.81) is about 2.87, and
        // stepping loses a little of that.
        Assert.Equal(2.8f, jumper.Entity.Position.Y, 0.1f);
    }

    [Fact]
    public void AKinematicFloorLiftsItsRider()
    {
        var floor = Put(
            "floor",
            new(0, -0.5f, 0),
            new BoxCollider { Size = new(4, 1, 4) },
            new Body { IsKinematic = true }
        );
        var rider = Animal(default);
        host.RunFor(1);
        for (var frame = 0; frame < 30; frame++)
        {
            floor.Position += new Vector3(0, 0.3f, 0);
            host.RunFrame();
        }
        // The floor rises 30 × 0.3 = 9, so the rider may lag by less than one unit.
        Assert.True(rider.Entity.Position.Y > 8);
    }

    [Fact]
    public void ForcesActInTheNextStepAndAgainstMassAndDrag()
    {
        var body = Put(
                "fish",
                default,
                new Body
                {
                    UseGravity = false,
                    Mass = 2,
                    Drag = 1,
                }
            )
            .Get<Body>();
        body.AddForce(new(0, 0, 100));
        // Two frames are 0.033 s and hold a single step. It adds 100 / 2 × 0.02 = 1, and drag
        // takes 2 percent of that, leaving 0.98.
        host.RunFor(2 / 60f);
        Assert.Equal(0.98f, body.Velocity.Z, 0.001f);

        body.Entity.Add(new ConstantForce { Force = new(0, 0, 6) });
        host.RunFor(10);
        // Speed levels out where drag equals the push: 6 / 2 / 1 = 3.
        Assert.Equal(3, body.Velocity.Z, 0.1f);
    }

    [Fact]
    public void ADroppedCrateReportsItsImpactAndComesToRest()
    {
        Put("land", default, new GroundCollider(Flat));
        var crate = Put("crate", new(0, 5.5f, 0), new BoxCollider(), new Body(), new Ear(heard));
        host.RunFor(5);
        // The crate's underside falls 5 units, giving the square root of 2 × 9.81 × 5, about 9.9,
        // which the ear rounds to 10. Later entries may be smaller bounces.
        Assert.Equal("crate!land 10", heard[0]);
        Assert.Equal(0.5f, crate.Position.Y, 0.03f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0.02f)]
    public void ALimbSagsWithinItsLimitAndStaysOnItsJointAlsoInSlowMotion(float timeScale)
    {
        Put("land", default, new GroundCollider(Flat));
        var torso = Put("torso", new(0, 1, 0), new Body { Constraints = Freeze.All });
        var limb = new Entity("limb") { LocalPosition = new(1, 0, 0) };
        torso.Attach(
            limb.With(
                new Body { AngularDrag = 2 },
                new SphereCollider { Radius = 0.1f, Centre = new(0.5f, 0, 0) },
                new Joint(torso.Get<Body>())
            )
        );
        // Lets the limb settle first. Scale and step length are then changed together, so slow
        // motion has as many steps per second of play as normal speed, only shorter ones.
        host.RunFor(0.2f);
        (Scene.Clock.Scale, Scene.Clock.StepLength) = (timeScale, 0.02f * timeScale);
        // Lowered to 0.3, the torso leaves the hanging limb little room above the land. The limit
        // on its speed shows that joint and ground do not fling it about.
        torso.Position = new(0, 0.3f, 0);
        host.RunFor(3);
        Assert.True(limb.Get<Body>().Velocity.Length() < 3);

        (Scene.Clock.Scale, Scene.Clock.StepLength) = (1, 0.02f);
        // A jump of 30 units: the limb has to arrive at its joint, one unit to the right of the
        // torso, and hang at the limit of about 35 degrees.
        torso.Position = new(30, 2, 0);
        host.RunFor(3);
        Assert.True(limb.Position.DistanceTo(new(31, 2, 0)) < 0.03f);
        Assert.Equal(35, Angles.Between(limb.Right, Vectors.Right), 4f);

        // Once kinematic, the limb is no longer moved by the simulation and must sit exactly at
        // its place under the parent again.
        limb.Get<Body>().IsKinematic = true;
        host.RunFor(0.1f);
        Assert.Equal(new(1, 0, 0), limb.LocalPosition);
    }

    [Fact]
    public void ABodyPinnedOnEveryAxisGoesWhereverThePhysicsCarriesItsParent()
    {
        var carrier = Put("carrier", new(0, 3, 0), new SphereCollider { Radius = 0.3f });
        carrier.With(new Body { UseGravity = false }, new Legs(new(6, 0, 0)));
        var load = new Entity("load") { LocalPosition = new(0, -1, 0.5f) };
        carrier.Attach(load.With(new Body { Constraints = Freeze.All }, new SphereCollider { Radius = 0.2f }));
        host.RunFor(2);
        // Two seconds at pace 6 make 12 units. The load is frozen relative to its parent, not to
        // the world, so it has to come along.
        Assert.InRange(carrier.Position.X, 11, 13);
        Assert.True(load.LocalPosition.DistanceTo(new(0, -1, 0.5f)) < 0.01f, $"{load.LocalPosition}");
    }

    [Fact]
    public void AHerdAmongTriggersAllocatesNextToNothing()
    {
        Put("land", default, new GroundCollider(Hills));
        for (var i = 0; i < 2500; i++)
            Put(
                "spot",
                new(i % 50 * 4 - 100, 0, i / 50 * 4 - 100),
                new SphereCollider { IsTrigger = true, Radius = 1 }
            );
        var herd = Enumerable.Range(0, 30).Select(i => Animal(new(-50, 6, i * 3 - 50))).ToList();
        herd.ForEach(animal => animal.Entity.Add(new Legs(new(5, 0, 0))));
        // A warm-up, so that one-time allocations are done before counting. The herd then goes
        // back to the start and crosses the same ground again.
        host.RunFor(10);
        herd.ForEach(animal => animal.Entity.Position = animal.Entity.Position.WithX(-50));

        var before = GC.GetAllocatedBytesForCurrentThread();
        host.RunFor(9);
        // Nine seconds are 540 frames, which allows 10 bytes for each. The count covers this
        // thread alone.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 540 * 10);
    }

    /// <summary>
    /// Height straight above the hills, not the shortest distance to them; negative means below the
    /// ground.
    /// </summary>
    static float Clearance(Vector3 point) => point.Y - Hills.Height(point.X, point.Z);

    Entity Put(string name, Vector3 position, params Component[] parts) =>
        Scene.Root.Attach(new Entity(name) { LocalPosition = position }.With(parts));

    Entity Zone(string name, Vector3 position) =>
        Put(name, position, new BoxCollider { Size = new(4), IsTrigger = true }, new Ear(heard));

    /// <summary>
    /// The capsule is centred 0.5 up, equal to its radius, so the entity's position is the point
    /// where it touches the ground. Unless told otherwise the body cannot tip over.
    /// </summary>
    Body Animal(Vector3 position, Freeze constraints = Freeze.Tilt) =>
        Put(
                "animal",
                position,
                new CapsuleCollider { Height = 2, Centre = new(0, 0.5f, 0) },
                new Body { Constraints = constraints }
            )
            .Get<Body>();

    sealed class Legs(Vector3 pace) : Component
    {
        /// <summary>
        /// Sets the horizontal speed anew in each step but keeps the vertical one, so that falling
        /// and being pushed up by slopes still work.
        /// </summary>
        protected override void OnStep() => Entity.Get<Body>().Velocity = pace.WithY(Entity.Get<Body>().Velocity.Y);
    }

    /// <summary>
    /// Writes "self+other" for an entry, "self-other" for an exit and "self!other speed" for a
    /// collision, with the speed rounded to a whole number.
    /// </summary>
    sealed class Ear(List<string> heard) : Component
    {
        protected override void OnEnter(Collider other) => heard.Add($"{Entity.Name}+{other.Entity.Name}");

        protected override void OnExit(Collider other) => heard.Add($"{Entity.Name}-{other.Entity.Name}");

        protected override void OnCollision(Collision collision) =>
            heard.Add($"{Entity.Name}!{collision.Other.Name} {collision.RelativeSpeed:0}");
    }
}

/// <summary>Runs the physics tests by themselves, after the rest: the count of bytes allocated is only fair then.</summary>
[CollectionDefinition(nameof(PhysicsTests), DisableParallelization = true)]
public sealed class MeasuredAlone;
