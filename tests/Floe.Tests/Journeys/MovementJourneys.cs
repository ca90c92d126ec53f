using Floe.Content.Land;
using Floe.Harness;

namespace Floe.Tests.Journeys;

public class MovementJourneys
{
    [Fact]
    public void TheBearGetsUpWalksRunsJumpsAndLiesDownAgain()
    {
        using var game = Play.NewGame();
        Assert.True(game.Player.myAnimator.GetBool(Anim.IsLying));
        game.Stage.StandUp();

        game.Steer(-game.Player.Entity.Forward);
        game.Wait(1);
        Assert.InRange(Speed(game), 2, 3.5f);
        game.Host.Input.KeyDown(Key.Shift);
        game.Wait(0.5f);
        Assert.InRange(Speed(game), 7, 12);
        game.Host.Input.KeyUp(Key.Shift);
        game.LetGo();
        game.Wait(2);
        Assert.InRange(Speed(game), 0, 0.05f);

        game.Tap("Jump");
        game.Wait(0.4f);
        Assert.InRange(HeightAboveGround(game), 0.8f, 2.5f);
        game.Wait(1.5f);
        Assert.InRange(HeightAboveGround(game), -0.1f, 0.2f);
        game.WaitUntil(() => game.Player.myAnimator.GetBool(Anim.IsLying), 12);
    }

    [Fact]
    public void ATapOfRunKeepsTheBearRunningUntilTheNextTapWhileShiftRunsOnlyWhileHeld()
    {
        using var game = Play.NewGame();
        game.Stage.StandUp();
        game.Steer(-game.Player.Entity.Forward);
        game.Wait(1);
        game.Tap("Run");
        game.Wait(2);
        Assert.True(game.Player.isRunning);
        Assert.InRange(Speed(game), 7, 12);
        game.Tap("Run");
        game.Wait(1);
        Assert.InRange(Speed(game), 2, 3.5f);

        game.Host.Input.KeyDown(Key.Shift);
        game.Wait(0.5f);
        Assert.InRange(Speed(game), 7, 12);
        game.Host.Input.KeyUp(Key.Shift);
        game.Wait(1);
        Assert.InRange(Speed(game), 2, 3.5f);
    }

    /// <summary>
    /// The run button comes and goes as the bear can run: when it starts and stops, and when a step into the sea hides
    /// it and the next offers it again. However close together, it is drawn whole or not at all.
    /// </summary>
    [Fact]
    public void TheRunButtonIsDrawnWholeOrNotAtAllHoweverOftenItComesAndGoes()
    {
        using var game = Play.NewGame();
        game.Stage.StandUp();
        var run = game.Scene.Interface.Root.All<Button>().Single(button => button.Entity.Name == "Run");
        var widget = run.Entity.Get<Widget>();
        var (whole, gone) = (0, 0);
        void Look()
        {
            var drawn = widget.ScreenBounds.Size.X / widget.Size.X;
            Assert.True(drawn < 0.01f || drawn > 0.999f, $"the run button drawn at {drawn:P0} of its size");
            (whole, gone) = drawn > 0.999f ? (whole + 1, gone) : (whole, gone + 1);
        }
        void Walk(Key key, int frames)
        {
            game.Host.Input.KeyDown(key);
            for (var frame = 0; frame < frames; frame++, Look())
                game.Frames(1);
            game.Host.Input.KeyUp(key);
        }

        // Stop and go, most pushes and pauses shorter than the button takes to come or go, and a few long pauses.
        for (var stop = 0; stop < 12; stop++)
        {
            Walk(Key.W, 4 + stop % 3);
            for (var frame = 0; frame < (stop % 4 == 3 ? 20 : 2 + stop % 4); frame++, Look())
                game.Frames(1);
        }
        game.Host.Input.KeyDown(Key.W);
        game.RepeatUntil(() => game.Player.isSwimming, Look, 30);
        Walk(Key.W, 60);
        Walk(Key.S, 240);
        Assert.True(whole > 100 && gone > 10, $"whole in {whole} frames and gone in {gone}");
    }

    [Fact]
    public void ShiftHeldBeforeGettingUpStillStartsARun()
    {
        using var game = Play.NewGame();
        game.Wait(1);
        game.Host.Input.KeyDown(Key.Shift);
        game.Host.Input.KeyDown(Key.S);
        game.WaitUntil(() => game.Player.isRunning, 3);
    }

    [Fact]
    public void TheBearSwimsDivesComesUpAndWalksAshore()
    {
        using var game = Play.NewGame();
        var pond = game.Stage.PlaceAtPond();
        var bank = game.Position;
        game.WalkTo(pond);
        Assert.True(game.Player.isSwimming);
        Assert.False(game.Player.isSubmergedInWater);

        game.Hold("Dive", 1.5f);
        game.Wait(2);
        Assert.True(game.Player.isSubmergedInWater);
        Assert.True(game.Sim.oxygenAmount < 1);
        game.Hold("Rise", 3);
        Assert.True(game.Player is { isSwimming: true, isSubmergedInWater: false });

        game.Steer(bank - pond);
        game.Wait(1);
        var paddling = Speed(game);
        game.Host.Input.KeyDown(Key.Shift);
        game.Wait(0.5f);
        Assert.True(Speed(game) > paddling * 1.5f);
        var from = game.Position;
        game.Wait(0.5f);
        Assert.True(Vector3.Dot((game.Position - from).Flat().Normalised(), (bank - pond).Flat().Normalised()) > 0.9f);
        game.Host.Input.KeyUp(Key.Shift);

        game.WalkTo(bank);
        Assert.True(game.Player is { isGrounded: true, isInWater: false });
        Assert.False(game.Player.myAnimator.GetBool(Anim.IsSwimming));
        Assert.True(game.CanTap("Jump"));
        game.WaitUntil(() => game.Player.myAnimator.GetBool(Anim.IsLying), 12);
    }

    [Theory]
    [InlineData(30, 6), InlineData(45, 6), InlineData(60, 8)]
    public void ADeepDiveAmongTheFloesComesBackUp(float secondsOut, float secondsDown)
    {
        using var game = Play.FirstStart();
        game.TapThrough("Next", "Next", "Play");
        game.Host.Input.KeyDown(Key.W);
        game.WaitUntil(() => game.Player.isSwimming, 60);
        game.Wait(secondsOut);
        game.Host.Input.KeyUp(Key.W);

        game.Press(Key.Q, secondsDown);
        Assert.True(game.Position.Y < -8);
        game.Host.Input.KeyDown(Key.Space);

        // The bear stays in sight on the way up, also when it comes up under ice.
        var (hidden, longestHidden) = (0, 0);
        game.RepeatUntil(
            () => !game.Player.isSubmergedInWater,
            () =>
            {
                var eye = game.Sim.mainCamera.Entity.Position;
                var isHidden = game.Scene.Physics.LineCast(
                    eye,
                    game.Position + Vectors.Up * 0.4f,
                    LayerMask.Of(Layers.Obstacle),
                    out _
                );
                hidden = isHidden ? hidden + 1 : 0;
                longestHidden = Math.Max(longestHidden, hidden);
            },
            12
        );
        Assert.True(longestHidden * Clock.FrameLength < 0.5f, $"hidden behind ice for {longestHidden} frames");
        game.Host.Input.KeyUp(Key.Space);
        game.Wait(3);
        Assert.True(game.Player is { isSwimming: true, isSubmergedInWater: false });
        Assert.False(game.Shows(game.Sim.oxygenPanel));
    }

    /// <summary>An animal that cannot dive, steered at a floe, stays at the surface at its edge or goes round it.</summary>
    [Theory]
    [InlineData(3), InlineData(4)]
    public void ASwimmerThatCannotDiveIsNeverHeldUnderAFloe(int species)
    {
        using var game = Stage.GameAs(species);
        var floe = SwimOutToAFloe(game, nearest: 0, within: 80);

        var (under, longestUnder) = (0, 0);
        for (var frame = 0; frame < 30 / Clock.FrameLength; frame++)
        {
            game.Steer(floe.Position - game.Position);
            game.Frames(1);
            under = game.Player.isSubmergedInWater ? under + 1 : 0;
            longestUnder = Math.Max(longestUnder, under);
        }
        game.LetGo();
        Assert.True(longestUnder * Clock.FrameLength < 3, $"under water for {longestUnder} frames on end");
        Assert.False(game.Shows(game.Sim.oxygenPanel));
    }

    /// <summary>
    /// The bear, which can dive, swum on into the edge of a floe head-on or at a slant and never told to dive, stays at
    /// the surface: it stops at the edge or slides along it, and never goes beneath.
    /// </summary>
    [Theory]
    [InlineData(0, 0), InlineData(0, 40), InlineData(0, -40), InlineData(1, 0), InlineData(2, 30)]
    public void ABearSwumIntoAFloeStaysAtTheSurface(int nearest, float slant)
    {
        using var game = Play.NewGame();
        var floe = SwimOutToAFloe(game, nearest, within: 40);

        var (under, closest) = (0, float.MaxValue);
        for (var frame = 0; frame < 20 / Clock.FrameLength; frame++)
        {
            var towards = Vector3.Transform(floe.Position - game.Position, Angles.Rotation(0, slant, 0));
            game.Steer(towards);
            game.Frames(1);
            under += game.Player.isSubmergedInWater ? 1 : 0;
            closest = MathF.Min(closest, (floe.Position - game.Position).Flat().Length());
        }
        game.LetGo();
        Assert.True(
            under * Clock.FrameLength < 0.25f,
            $"under water for {under} frames, {closest:0.0} m from its middle"
        );
        Assert.True(game.Player is { isSwimming: true, hasDived: false });
        Assert.False(game.Shows(game.Sim.oxygenPanel));
    }

    /// <summary>
    /// Swum at the crack between two floes that lie close, W held with or without Shift, head-on or at a slant, the
    /// bear is never held in place: it goes through where the crack is wide enough, and otherwise slides along the ice,
    /// or turns about and swims out of the crack. The cracks are of the sea's, narrowest first, each begun 8 m out;
    /// among them are cracks that narrow to a pocket, where a bear that swapped sides rocked on the spot, and cracks
    /// whose way out leads on into an iceberg.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true), InlineData(9, 0, true), InlineData(12, 0, true), InlineData(14, 0, true)]
    [InlineData(15, 0, true), InlineData(18, 0, true), InlineData(43, 0, true)]
    [
        InlineData(14, 40, true),
        InlineData(25, 40, true),
        InlineData(43, -40, true),
        InlineData(14, 0, false),
        InlineData(43, 0, false)
    ]
    public void ABearSwimmingHardIntoACrackBetweenFloesIsNeverHeldThere(int crack, float slant, bool hard)
    {
        using var game = Play.NewGame();
        var (a, b) = CracksBetweenFloes().ElementAt(crack);
        var across = (b - a).Flat().Normalised();
        var heading = Vector3.Transform(new Vector3(-across.Z, 0, across.X), Angles.Rotation(0, slant, 0));
        var yaw = Angles.YawOf(heading);
        game.Player.Entity.SetPose(((a + b) / 2 - heading * 8).WithY(-0.6f), Angles.Rotation(0, yaw, 0));
        game.Player.Entity.Get<Body>().Halt();
        game.Sim.playerCameraScript.SetNewRotationY(yaw);
        game.Wait(2);
        Assert.True(game.Player.isSwimming);

        game.Host.Input.KeyDown(Key.W);
        if (hard)
            game.Host.Input.KeyDown(Key.Shift);
        // Held: less than a metre from where it was two seconds before.
        var (trail, held, longestHeld) = (new List<Vector3>(), 0f, 0f);
        for (var half = 0; half < 30; half++)
        {
            game.Wait(0.5f);
            trail.Add(game.Position);
            if (trail.Count > 4)
                held = (game.Position - trail[^5]).Flat().Length() < 1 ? held + 0.5f : 0;
            longestHeld = MathF.Max(longestHeld, held);
            Assert.False(InsideAFloe(game), $"inside a floe at {game.Position}");
        }
        game.Host.Input.ReleaseAll();
        Assert.True(longestHeld <= 1.5f, $"held for {longestHeld + 2} s at {game.Position}");
        // Through the crack it may swim on to the shore and step out, but it never went under.
        Assert.False(game.Player.hasDived);
    }

    /// <summary>
    /// Begun on a floe beside a crack, W held with or without Shift, the bear walks or runs off the ice into the crack.
    /// It is never left hanging there, feet in the water, neither standing nor swimming: it stands on the ice or it
    /// drops in and swims. These cracks of the sea's are those where a bear begun 8 m out stood on the ice.
    /// </summary>
    [Theory]
    [InlineData(27, true), InlineData(30, true), InlineData(118, true), InlineData(53, true), InlineData(35, true)]
    [InlineData(27, false), InlineData(30, false), InlineData(118, false)]
    public void ABearThatLeavesAFloeForACrackStandsOrSwimsAndNeverHangs(int crack, bool hard)
    {
        using var game = Play.NewGame();
        var (a, b) = CracksBetweenFloes().ElementAt(crack);
        var across = (b - a).Flat().Normalised();
        var heading = new Vector3(-across.Z, 0, across.X);
        var yaw = Angles.YawOf(heading);
        game.Player.Entity.SetPose(((a + b) / 2 - heading * 8).WithY(-0.6f), Angles.Rotation(0, yaw, 0));
        game.Player.Entity.Get<Body>().Halt();
        game.Sim.playerCameraScript.SetNewRotationY(yaw);
        game.Wait(2);
        Assert.True(game.Player is { isGrounded: true, isInWater: false, isSwimming: false }, "not begun on the ice");

        game.Host.Input.KeyDown(Key.W);
        if (hard)
            game.Host.Input.KeyDown(Key.Shift);
        var hanging = LongestOffItsFeet(game, 10);
        game.Host.Input.ReleaseAll();
        Assert.True(hanging < 2, $"neither standing nor swimming for {hanging:0.0} s, at {game.Position}");
        Assert.True(game.Player.isGrounded || game.Player.isSwimming, $"hanging at the end, at {game.Position}");
        Assert.False(InsideAFloe(game), $"inside a floe at {game.Position}");
    }

    /// <summary>
    /// Set down astride a crack narrower than itself, lengthwise along it, the bear rests on the ice either side with
    /// only the sea below its middle. It stands there as on any ice: it can jump, and walks on along the crack.
    /// </summary>
    [Theory]
    [InlineData(19), InlineData(32), InlineData(27)]
    public void ABearAstrideANarrowCrackStandsOnTheIceEitherSide(int crack)
    {
        using var game = Play.NewGame();
        var (a, b) = CracksBetweenFloes().ElementAt(crack);
        var (middle, top) = OpenWaterBetween(game, a, b);
        var across = (b - a).Flat().Normalised();
        var yaw = Angles.YawOf(new Vector3(-across.Z, 0, across.X));
        game.Player.Entity.SetPose(middle.WithY(top + 0.3f), Angles.Rotation(0, yaw, 0));
        game.Player.Entity.Get<Body>().Halt();
        game.Sim.playerCameraScript.SetNewRotationY(yaw);
        game.Wait(1);
        Assert.True(game.Player is { isGrounded: true, isInWater: false }, $"not standing at {game.Position}");

        game.Tap("Jump");
        game.Wait(0.4f);
        Assert.True(game.Position.Y > top + 0.5f, $"no jump from {top:0.00}, at {game.Position}");
        game.Wait(1.5f);
        game.Host.Input.KeyDown(Key.W);
        var hanging = LongestOffItsFeet(game, 5);
        game.Host.Input.ReleaseAll();
        Assert.True(hanging < 0.6f, $"neither standing nor swimming for {hanging:0.0} s");
        Assert.True((game.Position - middle).Flat().Length() > 5, $"held at {game.Position}");
    }

    /// <summary>Plays on so many seconds; the longest time on end that the bear was neither standing nor swimming.</summary>
    static float LongestOffItsFeet(Play game, float seconds)
    {
        var (off, longest) = (0, 0);
        for (var frame = 0; frame < seconds / Clock.FrameLength; frame++)
        {
            game.Frames(1);
            off = game.Player is { isGrounded: false, isSwimming: false } ? off + 1 : 0;
            longest = Math.Max(longest, off);
        }
        return longest * Clock.FrameLength;
    }

    /// <summary>The middle of the open water on the line between two floes, and the height of the ice beside it.</summary>
    static (Vector3 Middle, float Top) OpenWaterBetween(Play game, Vector3 a, Vector3 b)
    {
        var (midway, across) = ((a + b) / 2, (b - a).Flat().Normalised());
        game.Player.Entity.SetPose(midway.WithY(3), Quaternion.Identity);
        game.Frames(3);
        float? IceAt(float along) =>
            game.Scene.Physics.RayCast(midway.WithY(3) + across * along, Vectors.Down, 4, Layers.Land, out var ice)
            && ice.Is(Tags.Ice)
                ? ice.Point.Y
                : null;
        var (near, far) = (0f, 0f);
        while (IceAt(near) is null && near > -3)
            near -= 0.05f;
        while (IceAt(far) is null && far < 3)
            far += 0.05f;
        Assert.InRange(far - near, 0.5f, 1);
        return (midway + across * ((near + far) / 2), IceAt(near) ?? 0);
    }

    /// <summary>Whether the middle of the bear's body lies within the solid of a floe.</summary>
    static bool InsideAFloe(Play game)
    {
        var found = new List<Collider>();
        game.Scene.Physics.OverlapSphere(
            game.Position + Vectors.Up * 0.4f,
            0.05f,
            LayerMask.Of(Layers.Obstacle),
            found
        );
        return found.Any(solid => solid.Entity.Tag == Tags.Ice);
    }

    /// <summary>Pairs of floes near the start whose drawn edges lie about a bear's width apart, or less.</summary>
    static IEnumerable<(Vector3 A, Vector3 B)> CracksBetweenFloes()
    {
        var floes = WorldMap
            .Scatter.All.ToArray()
            .Where(floe => floe.Kind == (int)Feature.Floe)
            .Where(floe => Vector2.Distance(floe.Position.XZ(), Sites.Start.Position.XZ()) < 400)
            .ToArray();
        return floes
            .SelectMany((a, i) => floes.Skip(i + 1).Select(b => (a, b)))
            .Select(pair =>
                (
                    pair.a.Position,
                    pair.b.Position,
                    Gap: Vector2.Distance(pair.a.Position.XZ(), pair.b.Position.XZ())
                        - 0.85f * (pair.a.Radius + pair.b.Radius)
                )
            )
            .Where(pair => pair.Gap is > 0.3f and < 4)
            .OrderBy(pair => pair.Gap)
            .Select(pair => (pair.Item1, pair.Item2));
    }

    /// <summary>Walks forward into the sea until it swims, and finds the floe that is so many others nearer.</summary>
    static Entity SwimOutToAFloe(Play game, int nearest, float within)
    {
        game.Host.Input.KeyDown(Key.W);
        game.WaitUntil(() => game.Player.isSwimming, 60);
        game.Host.Input.KeyUp(Key.W);
        var floe = game
            .Scene.Root.All<BoxCollider>()
            .Where(box => box.Entity is { Tag: Tags.Ice, IsActive: true })
            .Select(box => box.Entity)
            .DistinctBy(edge => edge.Position)
            .OrderBy(edge => edge.Position.DistanceTo(game.Position))
            .ElementAt(nearest);
        Assert.InRange(floe.Position.DistanceTo(game.Position), 0, within);
        return floe;
    }

    [Fact]
    public void DrinkingTakesFourSecondsOfHolding()
    {
        using var game = Play.NewGame();
        game.Steer(game.Stage.PlaceAtPond() - game.Position, push: 0.5f);
        game.WaitUntil(() => game.Player.isInWater, 30);
        game.LetGo();
        game.Wait(1);
        game.Hold("Drink", 3);
        Assert.True(game.Sim.thirstAmount <= 0.5f);
        game.Hold("Drink", 1.3f);
        game.Wait(2);
        Assert.True(game.Sim.thirstAmount > 0.7f);
    }

    [Theory]
    [InlineData(1), InlineData(2), InlineData(3), InlineData(4), InlineData(5)]
    [InlineData(6), InlineData(7), InlineData(8), InlineData(9)]
    public void EverySpeciesSwimsOutAndWalksBack(int species)
    {
        using var game = Stage.GameAs(species);
        var pond = game.Stage.PlaceAtPond();
        var bank = game.Position;
        game.WalkTo(pond, within: 8);
        game.Wait(1);
        Assert.True(game.Player is { isSwimming: true, isSubmergedInWater: false });
        Assert.Equal(game.Player.animal.canSwimUnderwater, game.CanTap("Dive"));
        game.WalkTo(bank);
        Assert.True(game.Player is { isGrounded: true, isSwimming: false });
        Assert.True(game.Player.animal.grounder?.Enabled ?? true);
        Assert.Equal(game.Player.animal.canJump, game.CanTap("Jump"));
        Assert.False(game.CanTap("Dive") || game.Player.myAnimator.GetBool(Anim.IsSwimming));
    }

    [Theory]
    [InlineData(0, 0), InlineData(0, 1), InlineData(2, 0), InlineData(2, 1), InlineData(9, 1)]
    public void HoldingDiveTakesADiverDownWhetherItSwimsOnOrNot(int species, float push)
    {
        using var game = Stage.GameAs(species);
        var pond = game.Stage.PlaceAtPond();
        game.WalkTo(pond, within: 8);
        game.Wait(1);
        var surface = game.Position;
        if (push > 0)
            game.Steer(game.Player.Entity.Forward, push);
        game.Press(Key.Q, 1);
        game.LetGo();

        Assert.True(game.Player.isSubmergedInWater);
        Assert.InRange(surface.Y - game.Position.Y, 0.8f, 4);
        Assert.InRange((game.Position - surface).Flat().Length(), push > 0 ? 1 : 0, push > 0 ? 8 : 0.5f);
    }

    [Theory]
    [InlineData(2), InlineData(8)]
    public void ABirdTakesFlightClimbsAndLands(int species)
    {
        using var game = Stage.GameAs(species);
        game.Stage.StandUp();
        game.Tap("Take flight");
        game.Wait(1);
        game.Hold("Rise", 2);
        game.Wait(2);
        Assert.InRange(HeightAboveGround(game), 4, 30);
        Assert.True(game.CanTap("Dive"));
        game.Steer(-game.Player.Entity.Forward);
        game.Wait(1);
        Assert.InRange(Speed(game), 2, 6);
        game.LetGo();

        game.Tap("Land");
        game.WaitUntil(() => game.Player.isGrounded, 15);
        game.Wait(1);
        Assert.True(game.CanTap("Take flight"));
        Assert.False(game.CanTap("Rise"));
    }

    static float HeightAboveGround(Play game) => game.Position.Y - WorldMap.Height(game.Position.X, game.Position.Z);

    static float Speed(Play game)
    {
        var from = game.Position;
        game.Wait(0.5f);
        return (game.Position - from).Flat().Length() * 2;
    }
}
