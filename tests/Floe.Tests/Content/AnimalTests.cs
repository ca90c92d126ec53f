/*
 * Runs built animals in a game host and checks their animation graphs, feet and meshes. Stage
 * builds one kind in one role under a holder entity, sets it on sampled ground and returns it with
 * its host. The tests then set parameters or play states, let the host run for a while, and look
 * at bones, feet and raised events. Names reads the constants of Anim and Anim.States by
 * reflection, so a new constant is tested without being listed here, unless OfBosses leaves it
 * out.
 */
namespace Floe.Tests.Content;

public class AnimalTests
{
    public static TheoryData<string> Kinds => [.. Animals.All.Select(kind => kind.Name)];

    /// <summary>The names that only the spirits and their creatures answer to.</summary>
    static readonly string[] OfBosses =
    [
        Anim.IsBreathingFire,
        Anim.AttackIndex,
        Anim.Explode,
        Anim.GetHit,
        Anim.RockThrow,
        Anim.Spawn,
        Anim.States.Attack3,
    ];

    /// <summary>
    /// KindOf looks here first. A new float in Anim has to be added, or the test will expect it to
    /// be a trigger or a bool.
    /// </summary>
    static readonly string[] Floats = [Anim.MoveSpeed, Anim.OverallSpeed, Anim.RandomFloat, Anim.RotateSpeed];

    /// <summary>Played by name, and over once their time is up or their flag is down. Death is not one of them.</summary>
    static readonly string[] PassingStates = [.. Names(typeof(Anim.States)).Except([Anim.States.Death])];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EveryStateKeepsTheBonesSoundAndGivesMovementBack(string kind)
    {
        var (host, model) = Stage(kind, Role.Member);
        var (animator, isReady) = (model.Animator, false);
        animator.Bind(AnimalEvents.Ready, () => isReady = true);
        // Triggers are fired and bools turned to the opposite of their resting value. Parameters
        // of other kinds are left alone, and the animal just runs on.
        foreach (var (name, type, resting) in animator.Graph.Parameters)
        {
            if (type == ParameterKind.Trigger)
                animator.Trigger(name);
            else if (type == ParameterKind.Bool)
                animator.SetBool(name, resting == 0);
            host.RunFor(0.6f);
            Assert.All(model.Bones, bone => Assert.True(bone.Position.Length() < 5, $"{bone} strays in {name}"));

            // Put back to rest, so that the next parameter is tried on its own.
            if (type == ParameterKind.Bool)
                animator.SetBool(name, resting != 0);
            // Cleared only now, so that a Ready raised during the first 0.6 seconds does not
            // count. It has to come within the 0.7 seconds after the flag went down.
            isReady = false;
            host.RunFor(0.7f);
            Assert.True(isReady, $"{name} never lets the animal move again");
        }

        foreach (var state in PassingStates)
        {
            animator.Play(state);
            host.RunFor(0.6f);
            Assert.All(model.Bones, bone => Assert.True(bone.Position.Length() < 5, $"{bone} strays in {state}"));

            isReady = false;
            // States last for different times, so the wait goes in steps of 0.1 seconds, ends as
            // soon as Ready is raised, and gives up after about 8 seconds.
            for (var waited = 0f; !isReady && waited < 8; waited += 0.1f)
                host.RunFor(0.1f);
            Assert.True(isReady, $"{state} never lets the animal move again");
        }
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void AnimalsKnowEveryNameThatTheRulesUse(string kind)
    {
        // Works out the expected kind from the name alone: the listed floats first, then the bools
        // by CanMove or a leading "is", and a trigger for what is left.
        static ParameterKind KindOf(string name) =>
            Floats.Contains(name) ? ParameterKind.Float
            : name == Anim.CanMove || name.StartsWith("is", StringComparison.Ordinal) ? ParameterKind.Bool
            : ParameterKind.Trigger;

        foreach (var role in Enum.GetValues<Role>())
        {
            var graph = Stage(kind, role).Model.Animator.Graph;
            // Single throws if a parameter is missing or there twice. The name is compared along
            // with the kind so that a failure shows which parameter is wrong.
            Assert.All(Names(typeof(Anim)), name =>
                Assert.Equal((name, KindOf(name)), (name, graph.Parameters.Single(p => p.Name == name).Kind))
            );
            Assert.All(Names(typeof(Anim.States)), name => Assert.True(graph.HasState(name), name));
            Assert.All([AnimalEvents.Ready, AnimalEvents.Dead, .. AnimalEvents.Steps], cue =>
                Assert.True(graph.HasEvent(cue), $"{role} never raises {cue}")
            );
        }
    }

    [Fact]
    public void AnUnknownNameIsAFault()
    {
        var animator = Stage("Wolf", Role.Wild).Model.Animator;
        Assert.Throws<InvalidOperationException>(() => animator.SetBool("isDancing", true));
        // This name is known to the graph, but not as a float, so a value of the wrong kind has to
        // be refused as well.
        Assert.Throws<InvalidOperationException>(() => animator.SetFloat(Anim.IsLying, 1));
        Assert.Throws<InvalidOperationException>(() => animator.Play("Dance"));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void DeathEndsOnceAndAPooledAnimalComesBackAlive(string kind)
    {
        var (host, model) = Stage(kind, Role.Wild);
        var (ends, standsUp) = (0, false);
        model.Animator.Bind(AnimalEvents.Dead, () => ends++);
        model.Animator.SetBool(Anim.IsDead, true);
        host.RunFor(0.5f);
        // Bound half a second into dying, so that a Ready raised before then does not count as
        // standing up.
        model.Animator.Bind(AnimalEvents.Ready, () => standsUp = true);
        host.RunFor(4.5f);
        // Five seconds after the blow, Dead has been raised once and Ready not at all since it was
        // bound.
        Assert.Equal((1, false), (ends, standsUp));

        // Switching the root off and on stands for a trip through the pool. IsDead was set above
        // and is not cleared by the test, so the model itself has to return to Idle.
        model.Root.SetActive(false);
        model.Root.SetActive(true);
        host.RunFor(0.1f);
        Assert.Equal(Anim.States.Idle, model.Animator.CurrentState);
    }

    [Theory]
    [InlineData("Polar Bear", 1, 1)]
    [InlineData("Polar Bear", 1.2f, 1.4f)]
    [InlineData("Arctic Fox", 1.2f, 0.44f)]
    [InlineData("Snowy Owl", 1.2f, 1)]
    public void FeetStayOnASlopeWhateverTheLegsAndSize(string kind, float legs, float scale)
    {
        static float Ground(float x, float z) => 0.2f * x + 0.3f * z;
        var (host, model) = Stage(kind, Role.Player, Ground);
        model.SizeBones().Apply(1, 1, 1, 1, legs);
        model.Root.SetScale(scale);
        // Longer legs need the body higher: at 1.2 the root goes up by 0.2 × 1.8 = 0.36.
        model.Root.LocalPosition = Vectors.Up * (legs - 1) * 1.8f;
        host.RunFor(1);

        // The gap is measured to the slope right under each foot. A foot may sink 0.01 at any
        // size, but the room above grows with the animal: 0.022 for the fox at 0.44 and 0.07 for
        // the bear at 1.4.
        foreach (var foot in model.Feet.Select(foot => foot.Position))
            Assert.InRange(foot.Y - Ground(foot.X, foot.Z), -0.01f, 0.05f * scale);
    }

    public static TheoryData<string, int> FoxAndBearAtEveryAge =>
        new()
        {
            { "Polar Bear", 0 },
            { "Polar Bear", 1 },
            { "Polar Bear", 2 },
            { "Arctic Fox", 0 },
            { "Arctic Fox", 1 },
            { "Arctic Fox", 2 },
        };

    /// <summary>The player's model is raised by a fixed multiple of the leg slider, and the whole animal grows with its level.</summary>
    [Theory]
    [MemberData(nameof(FoxAndBearAtEveryAge))]
    public void FeetStayOnTheGroundAtEverySliderPositionLevelAndHeading(string kind, int age)
    {
        static float Ground(float x, float z) => 0.25f * x - 0.2f * z;
        var (host, model) = Stage(kind, Role.Player, Ground);
        var holder = model.Root.Parent!;
        model.Dress(age, gender: 1);
        // Gives 3 × 2 × 3 = 18 cases on one and the same model, so the feet have to settle within
        // a second from whatever pose the case before left.
        foreach (
            var (legs, level, yaw) in from legs in (float[])[1, 1.1f, 1.2f]
            from level in (float[])[1, 1.4f]
            from yaw in (float[])[0, 130, 250]
            select (legs, level, yaw)
        )
        {
            holder.SetScale(level);
            holder.LocalEuler = new(0, yaw, 0);
            model.SizeBones().Apply(1, 1, 1, 1, legs);
            model.Root.LocalPosition = Vectors.Up * (legs - 1) * 1.8f;
            host.RunFor(1);

            // The level scale sits on the holder, so the world scale is read to take it into the
            // tolerance.
            var scale = model.Root.WorldScale.Y;
            foreach (var foot in model.Feet.Select(foot => foot.Position))
                Assert.True(
                    foot.Y - Ground(foot.X, foot.Z) is > -0.01f and var gap && gap < 0.05f * scale,
                    $"With legs {legs} at level scale {level} facing {yaw}, a foot is {foot.Y - Ground(foot.X, foot.Z):0.000} m off the ground"
                );
        }
    }

    [Theory]
    [InlineData("Polar Bear", 1.1f)]
    [InlineData("Polar Bear", 2.9f)]
    [InlineData("Wolf", 2.5f)]
    public void APlantedFootDoesNotSlide(string kind, float speed)
    {
        var (host, model) = Stage(kind, Role.Player);
        var (holder, paw) = (model.Grounder.Stand, model.Feet[2]);
        List<float> moves = [];
        for (var frame = 0; frame < 240; frame++)
        {
            var before = paw.Position;
            // The stand is moved by hand a frame's worth at a time, and the paw's own speed over
            // the ground is noted for each frame.
            holder.Move(Vectors.Forward * speed * Clock.FrameLength);
            host.RunFor(Clock.FrameLength);
            moves.Add(paw.Position.DistanceTo(before) / Clock.FrameLength);
        }

        // The first 60 frames are left for the gait to settle. Of the other 180, those where the
        // paw moves at under a tenth of the walking speed count as planted, and they must make up
        // 45 to 126 frames. Fewer would mean that the foot slides, more that it hardly steps.
        Assert.InRange(moves.Skip(60).Count(move => move < speed * 0.1f) / 180f, 0.25f, 0.7f);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void SkinsKeepToTheirBudget(string kind)
    {
        var levels = Named(kind).Adult.Mesh.Levels;
        // The first level is the most detailed and the last the coarsest, so each end has its own
        // limits.
        Assert.InRange(levels[0].TriangleCount, 3000, 8000);
        Assert.InRange(levels[^1].TriangleCount, 300, 2000);
        Assert.All(levels, level => Assert.True(level.Positions.All(point => point.IsFinite())));
    }

    [Fact]
    public void ASpiritStrikesByItsAttackIndexAndStaysDead()
    {
        var holder = new Entity("Holder");
        var animator = Spirits.Build(Spirits.Rock, holder).Animator;
        var host = GameHost.Of(scene => scene.Root.Attach(holder));
        // The index is set before the trigger, so that it is there when the attack is chosen. An
        // index of 2 has to lead to Attack3.
        animator.SetInt(Anim.AttackIndex, 2);
        animator.Trigger(Anim.Attack);
        host.RunFor(0.2f);
        Assert.True(animator.IsPlaying(Anim.States.Attack3));

        animator.CrossFade(Anim.States.Death, 0.5f);
        // Ten seconds is far longer than the half-second fade, so a spirit that got up again would
        // be caught.
        host.RunFor(10);
        Assert.Equal(Anim.States.Death, animator.CurrentState);
    }

    /// <summary>
    /// IsLiteral keeps constants and drops static fields. Each constant has to be a string, or the
    /// cast throws.
    /// </summary>
    static IEnumerable<string> Names(Type holder) =>
        holder
            .GetFields()
            .Where(field => field.IsLiteral)
            .Select(field => (string)field.GetRawConstantValue()!)
            .Except(OfBosses);

    static Species Named(string name) => Animals.All.Single(kind => kind.Name == name);

    static (GameHost Host, AnimalModel Model) Stage(string kind, Role role, Func<float, float, float>? ground = null)
    {
        var holder = new Entity("Holder");
        var model = AnimalModel.Build(Named(kind), role, holder);
        var host = GameHost.Of(scene =>
        {
            // Without a ground function the field is flat at height 0.
            var field = HeightField.Sample(64, 2, ground ?? ((_, _) => 0));
            scene.Root.Attach(new Entity("Ground") { Layer = Layers.Ground }).Add(new GroundCollider(field));
            scene.Root.Attach(holder);
        });
        return (host, model);
    }
}
