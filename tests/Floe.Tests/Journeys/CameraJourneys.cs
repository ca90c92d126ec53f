using Floe.Content.Bosses;
using Floe.Content.Land;
using Floe.Harness;

namespace Floe.Tests.Journeys;

public class CameraJourneys
{
    static float CameraYaw(Play game) => game.Sim.mainCamera.Entity.Yaw;

    /// <summary>Keeps the stick towards a heading in the world, as the camera turns.</summary>
    static void Steer(Play game, float heading, float seconds)
    {
        for (var frame = 0; frame < seconds / Clock.FrameLength; frame++)
        {
            game.Steer(Angles.Heading(heading));
            game.Frames(1);
        }
    }

    /// <summary>Walks a while towards a heading in the world, then stands until the pivot has turned after the body.</summary>
    static void Walk(Play game, float heading, float seconds = 2)
    {
        Steer(game, heading, seconds);
        game.LetGo();
        game.Wait(3);
    }

    /// <summary>Sets off straight ahead of the camera, and says how far the camera turned in the first second.</summary>
    static float SetOff(Play game)
    {
        var before = CameraYaw(game);
        Steer(game, before, 1);
        var turned = Angles.Delta(before, CameraYaw(game));
        game.LetGo();
        game.Wait(3);
        return turned;
    }

    static void ChooseView(Play game, string shown, params string[] steps)
    {
        game.TapThrough(["Settings", .. steps]);
        Assert.True(game.Shows(shown));
        game.TapThrough("Close");
    }

    [Fact]
    public void BehindSwingsTheCameraBehindTheBearAsItSetsOffAndIsKeptThroughARestartWhileFreeLeavesItBe()
    {
        using var game = Play.NewGame();
        ChooseView(game, "Behind", "View up");
        Walk(game, CameraYaw(game) + 90);
        var facing = game.Player.Entity.Yaw;
        Assert.InRange(MathF.Abs(Angles.Delta(CameraYaw(game), facing)), 60, 120);
        Assert.InRange(MathF.Abs(SetOff(game)), 60, 120);

        game.Restart();
        ChooseView(game, "Behind");
        Walk(game, CameraYaw(game) - 90);
        Assert.InRange(MathF.Abs(SetOff(game)), 60, 120);
        Assert.Equal((int)CameraStyle.Locked, game.Save.GetInt("CameraStyle"));

        // Back to free by way of first person, which locks the camera while it lasts.
        ChooseView(game, "Free", "View up", "View up");
        Walk(game, CameraYaw(game) + 90);
        Assert.InRange(MathF.Abs(SetOff(game)), 0, 10);
        game.Restart();
        ChooseView(game, "Free");
        Walk(game, CameraYaw(game) + 90);
        Assert.InRange(MathF.Abs(SetOff(game)), 0, 10);
    }

    /// <summary>Drags with the left mouse button over open world, a few pixels a frame.</summary>
    static void MouseDrag(Play game, Vector2 by)
    {
        game.MouseDrag(by);
        game.Wait(1);
    }

    static Entity Eye(Play game) => game.Sim.mainCamera.Entity;

    [Fact]
    public void ADivingBearIsFollowedUnderTheSurfaceFromAsFarAndAsHighAsTheCameraGoes()
    {
        using var game = Play.NewGame();
        for (var notch = 0; notch < 20; notch++)
        {
            game.Host.Input.TurnWheel(-1);
            game.Frames(3);
        }
        MouseDrag(game, new(0, -300));
        game.Host.Input.KeyDown(Key.W);
        game.WaitUntil(() => game.Player.isSwimming, 60);
        game.Wait(20);
        game.Host.Input.KeyUp(Key.W);
        // A shallow dive, from which a camera high over the bear would still be in the air.
        game.Host.Input.KeyDown(Key.Q);
        game.WaitUntil(() => game.Position.Y < -2.6f, 10);
        game.Host.Input.KeyUp(Key.Q);
        for (var frame = 0; frame < 60; frame++)
        {
            game.Frames(1);
            Assert.True(Eye(game).Position.Y < 0, $"the camera at {Eye(game).Position} over a bear at {game.Position}");
        }
        Assert.True(game.Sim.playerCameraScript.isUnderwater);
    }

    [Fact]
    public void AMouseDragTurnsTheCameraGentlyTiltsItNoFurtherThanTheHorizonAndKeepsItAboveTheGrass()
    {
        using var game = Play.NewGame();
        game.Stage.StandUp();
        var yaw = CameraYaw(game);
        MouseDrag(game, new(20, 0));
        Assert.InRange(Angles.Delta(yaw, CameraYaw(game)), 2, 5);

        foreach (var upOrDown in (float[])[300, -300])
        {
            MouseDrag(game, new(0, upOrDown));
            var eye = Eye(game);
            var below = MathF.Asin(-eye.Forward.Y) * 180 / MathF.PI;
            Assert.InRange(below, -game.Sim.mainCamera.FieldOfView / 2, game.Sim.mainCamera.FieldOfView / 2 - 2);
            Assert.True(eye.Position.Y - WorldMap.Height(eye.Position.X, eye.Position.Z) > 0.85f, $"{eye.Position}");
        }

        var near = Eye(game).Position.DistanceTo(game.Position);
        for (var notch = 0; notch < 20; notch++)
        {
            game.Host.Input.TurnWheel(-1);
            game.Frames(3);
        }
        game.Wait(1);
        var far = Eye(game).Position.DistanceTo(game.Position);
        Assert.True(far > 1.5f * near, $"only from {near} to {far} metres");
    }

    [Fact]
    public void AllRoundInTheDensestWoodNoSpruceHidesTheBear()
    {
        using var game = Play.NewGame();
        game.Stage.Place(Stage.DensestWood(within: 20));
        game.Stage.StandUp();
        List<string> hidden = [];
        for (var turn = 0; turn < 24; turn++)
        {
            MouseDrag(game, new(86, 0));
            var middle = game.Position + Vectors.Up * 0.8f;
            if (SpruceBetween(game, Eye(game).Position, middle) is { } tree)
                hidden.Add($"at {CameraYaw(game):0}° by the spruce at {tree}");
        }
        Assert.Empty(hidden);
    }

    /// <summary>
    /// The first spruce whose drawn boughs cross the line of sight, short of the last metre, which is the bear's own: a
    /// bough over its back thins out before the eye. Null when the line is clear.
    /// </summary>
    static Vector3? SpruceBetween(Play game, Vector3 eye, Vector3 seen)
    {
        var variants = game.Scene.Root.All<ScatterView>().First().Models[(int)Feature.Spruce].Variants;
        var scatter = WorldMap.Scatter;
        var towards = seen - eye;
        var end = eye + towards * MathF.Max(0, 1 - 1 / towards.Length());
        foreach (var index in scatter.Around(seen.X, seen.Z, 30))
        {
            var tree = scatter.All[index];
            if (tree.Kind != (int)Feature.Spruce)
                continue;
            var boughs = variants[(int)(tree.Variety * variants.Length)].Levels[0];
            var world =
                Matrix4x4.CreateScale(tree.Radius, tree.Height, tree.Radius)
                * Matrix4x4.CreateRotationY(tree.Yaw * Angles.ToRadians);
            world.Translation = tree.Position;
            Matrix4x4.Invert(world, out var local);
            var (from, to) = (Vector3.Transform(eye, local), Vector3.Transform(end, local));
            var (corners, triangles) = (boughs.Positions, boughs.Indices);
            for (var corner = 0; corner < triangles.Length; corner += 3)
                if (
                    Crosses(
                        from,
                        to,
                        corners[(int)triangles[corner]],
                        corners[(int)triangles[corner + 1]],
                        corners[(int)triangles[corner + 2]]
                    )
                )
                    return tree.Position;
        }
        return null;
    }

    /// <summary>Whether the segment from one point to another passes through a triangle.</summary>
    static bool Crosses(Vector3 from, Vector3 to, Vector3 a, Vector3 b, Vector3 c)
    {
        var (along, ab, ac) = (to - from, b - a, c - a);
        var across = Vector3.Cross(along, ac);
        var determinant = Vector3.Dot(ab, across);
        if (MathF.Abs(determinant) < 1e-9f)
            return false;
        var offset = from - a;
        var u = Vector3.Dot(offset, across) / determinant;
        var turned = Vector3.Cross(offset, ab);
        var v = Vector3.Dot(along, turned) / determinant;
        var t = Vector3.Dot(ac, turned) / determinant;
        return u >= 0 && v >= 0 && u + v <= 1 && t is >= 0 and <= 1;
    }

    /// <summary>
    /// Zoomed out as far as the wheel goes, all round the wood by the first den, no bough that is drawn comes between
    /// the eye and the bear: the lowest boughs reach out well past the tree's radius, and the camera must keep clear of
    /// them as much as of the rest.
    /// </summary>
    [Fact]
    public void ZoomedOutInTheWoodByTheFirstDenNoDrawnBoughComesBetweenTheEyeAndTheBear()
    {
        using var game = Play.NewGame();
        game.Stage.StandUp();
        List<string> hidden = [];
        for (var spot = 0; spot < 6; spot++)
        {
            game.Stage.InTheWoodByTheFirstDen(spot);
            WheelOut(game, 20);
            for (var turn = 0; turn < 8; turn++)
            {
                MouseDrag(game, new(128, turn % 2 == 0 ? 40 : -40));
                if (SpruceBetween(game, Eye(game).Position, Middle(game)) is { } tree)
                    hidden.Add($"at {game.Position} looking from {CameraYaw(game):0}° by the spruce at {tree}");
            }
        }
        Assert.True(hidden.Count == 0, string.Join("\n", hidden));
    }

    /// <summary>
    /// Wheeled out among the spruces and turned with the mouse, the eye stays back from the bear, however close the
    /// crowns stand behind it: the boughs between thin out before the eye, and a camera pressed into the fur shows the
    /// player nothing of where the bear is. Trunks, rocks and the ground still stand between the eye and the bear.
    /// </summary>
    [Fact]
    public void WheeledOutAmongTheSprucesTheEyeStaysBackAndTheBearInSight()
    {
        using var game = Play.NewGame();
        game.Stage.StandUp();
        List<string> pressed = [];
        foreach (
            var spot in (Action[])
                [
                    () => game.Stage.InTheWoodByTheFirstDen(4),
                    () => game.Stage.InTheWoodByTheFirstDen(1),
                    () => game.Stage.InTheWoodByTheFirstDen(2),
                    () => game.Stage.BackToASpruceByTheFirstDen(),
                    () => game.Stage.Place(Stage.DensestWood(within: 20)),
                ]
        )
        {
            spot();
            WheelOut(game, 20);
            var asked = game.Sim.playerCameraScript._wanted_distance;
            foreach (var drag in (Vector2[])[new(128, 0), new(86, 40), new(-172, 0), new(-86, -40)])
            {
                MouseDrag(game, drag);
                game.Wait(0.5f);
                var off = Eye(game).Position.DistanceTo(Middle(game));
                if (off < 4)
                    pressed.Add(
                        $"at {game.Position} from {CameraYaw(game):0}° the eye only {off:0.0} m off, asking {asked:0.0}"
                    );
                if (SolidBetween(game) is { } why)
                    pressed.Add(why);
            }
        }
        Assert.True(pressed.Count == 0, string.Join("\n", pressed));
    }

    static readonly LayerMask Solids = Layers.Land | LayerMask.Of(Layers.Canopy);

    /// <summary>
    /// What of the ground, the rocks, the trunks or a roof is between the eye and the bear, or the eye itself is in, or
    /// whether the bear is off the picture; null when it is in sight.
    /// </summary>
    static string? SolidBetween(Play game)
    {
        var (eye, seen) = (Eye(game).Position, Middle(game));
        List<Collider> around = [];
        game.Scene.Physics.OverlapSphere(eye, 0.15f, Solids, around);
        if (around.Count > 0)
            return $"the eye at {eye} is inside {around[0].Entity.Name}";
        if (game.Scene.Physics.LineCast(eye, seen, Solids, out var hit))
            return $"{hit.Entity.Name} at {hit.Point} between the eye at {eye} and the bear at {seen}";
        return game.Sim.mainCamera.Sees(seen) ? null : $"the bear at {seen} is off the picture from the eye at {eye}";
    }

    /// <summary>
    /// Zoomed out on a slope, with the land rising behind the bear, the camera comes over the rise no steeper than it
    /// must to keep the ground ahead in view: the player looks where the bear goes, not down on its back.
    /// </summary>
    [Fact]
    public void ZoomedOutOnASlopeTheCameraStillLooksAheadOfTheBearAndNotDownOnItsBack()
    {
        using var game = Play.NewGame();
        game.Stage.StandUp();
        WheelOut(game, 20);
        List<string> steep = [];
        foreach (var (at, uphill) in Stage.SteepSlopes(4))
        foreach (var way in (float[])[180, 90])
        {
            game.Stage.Place(at, uphill + way);
            game.Host.Input.KeyDown(Key.W);
            for (var frame = 0; frame < 150; frame++)
            {
                game.Frames(1);
                var below = MathF.Asin(-Eye(game).Forward.Y) * 180 / MathF.PI;
                if (frame % 10 == 9 && below > 21)
                    steep.Add($"{below:0}° down on the bear at {game.Position}");
                if (frame % 10 == 9)
                    AssertInSight(game);
            }
            game.Host.Input.KeyUp(Key.W);
        }
        Assert.True(steep.Count == 0, string.Join("\n", steep));
    }

    /// <summary>
    /// Walking through the wood with W held, the spruces come behind the bear one after another: the picture does not
    /// swing away from them under the held key, so the bear goes on the way the screen faced when the key went down.
    /// </summary>
    [Fact]
    public void ThroughTheWoodAHeldKeyKeepsThePictureAndTheBearOnTheirWay()
    {
        using var game = Play.NewGame();
        game.Stage.StandUp();
        WheelOut(game, 20);
        List<string> turned = [];
        for (var spot = 0; spot < 6; spot++)
        {
            game.Stage.InTheWoodByTheFirstDen(spot);
            game.Wait(1);
            var (faced, from) = (CameraYaw(game), game.Position);
            game.Host.Input.KeyDown(Key.W);
            var swung = 0f;
            for (var frame = 0; frame < 4 / Clock.FrameLength; frame++)
            {
                game.Frames(1);
                swung = MathF.Max(swung, MathF.Abs(Angles.Delta(faced, CameraYaw(game))));
            }
            game.Host.Input.KeyUp(Key.W);
            var went = Angles.Delta(faced, Angles.YawOf((game.Position - from).Flat()));
            if (MathF.Abs(went) > 30 || swung > 30)
                turned.Add(
                    $"from {from} the picture swung {swung:0}° and the bear went {went:0}° off the way it faced"
                );
        }
        Assert.True(turned.Count == 0, string.Join("\n", turned));
    }

    /// <summary>
    /// Among the spruces by the first den, zoomed out, where the camera swings round trunks and boughs, a drag turns
    /// the picture the way the mouse went and by as much as it does in the open: the swing round the scenery is
    /// neither undone first nor added on top.
    /// </summary>
    [Fact]
    public void AmongTheSprucesADragTurnsThePictureAsFarAsInTheOpen()
    {
        using var game = Play.NewGame();
        game.Stage.StandUp();
        WheelOut(game, 20);
        var inTheOpen = HeldDrag(game, 86);
        Assert.InRange(inTheOpen, 8, 30);
        List<string> wrong = [];
        for (var spot = 0; spot < 6; spot++)
        {
            game.Stage.InTheWoodByTheFirstDen(spot);
            game.Wait(1.5f);
            foreach (var pixels in (float[])[86, -86, 86])
            {
                var turned = HeldDrag(game, pixels);
                if (turned * MathF.Sign(pixels) is var along && (along < 0.7f * inTheOpen || along > 1.3f * inTheOpen))
                    wrong.Add($"at {game.Position} a drag of {pixels} px turned the picture {turned:0}°");
            }
        }
        Assert.True(wrong.Count == 0, $"in the open {inTheOpen:0}°\n" + string.Join("\n", wrong));
    }

    /// <summary>Drags the mouse sideways and holds it still a moment; says how far the picture turned meanwhile.</summary>
    static float HeldDrag(Play game, float pixels)
    {
        var before = CameraYaw(game);
        game.MouseDrag(new(pixels, 0), letGo: false);
        game.Wait(1.5f);
        var turned = Angles.Delta(before, CameraYaw(game));
        game.Host.Input.TouchUp(Touch.LeftMouse);
        game.Wait(1.5f);
        return turned;
    }

    static readonly LayerMask Scenery = LayerMask.Of(Layers.Ground, Layers.Obstacle, Layers.Canopy, Layers.Boughs);

    /// <summary>What stands between the eye and a point of the bear, or the eye itself is in; null when the view is clear.</summary>
    static string? InTheWay(Play game, Vector3 seen)
    {
        var eye = Eye(game).Position;
        List<Collider> around = [];
        game.Scene.Physics.OverlapSphere(eye, 0.15f, Scenery, around);
        if (around.Count > 0)
            return $"the eye at {eye} is inside {around[0].Entity.Name}";
        // Boughs over the bear's back thin out before it; they are no more in the way than its own fur.
        List<Collider> among = [],
            overhead = [];
        game.Scene.Physics.OverlapSphere(seen, 0.05f, LayerMask.Of(Layers.Boughs), among);
        game.Scene.Physics.OverlapSphere(
            game.Position + Vectors.Up * 1.6f,
            0.05f,
            LayerMask.Of(Layers.Boughs),
            overhead
        );
        among.AddRange(overhead);
        var from = eye;
        while (game.Scene.Physics.LineCast(from, seen, Scenery, out var hit))
        {
            if (!among.Contains(hit.Collider))
                return $"{hit.Entity.Name} at {hit.Point} between the eye at {eye} and the bear at {seen}";
            from = hit.Point + (seen - eye).Normalised() * 0.01f;
        }
        return null;
    }

    static void AssertInSight(Play game)
    {
        var why = InTheWay(game, Middle(game));
        Assert.True(why is null, why);
    }

    static Vector3 Middle(Play game) => game.Position + Vectors.Up * 0.8f;

    /// <summary>Turns the wheel so many notches out, or in for a negative count.</summary>
    static void WheelOut(Play game, int notches)
    {
        for (var notch = 0; notch < Math.Abs(notches); notch++)
        {
            game.Host.Input.TurnWheel(-Math.Sign(notches));
            game.Frames(3);
        }
        game.Wait(1.5f);
    }

    public static TheoryData<string> CrowdedPlaces => ["den rocks", "crystal ring", "flower ring", "wood by the den"];

    static void StandIn(Play game, string place)
    {
        switch (place)
        {
            case "den rocks":
                game.Stage.BackToTheDenRocks();
                break;
            case "crystal ring":
                game.Stage.BackToTheRing(0);
                break;
            case "flower ring":
                game.Stage.BackToTheRing(3);
                break;
            default:
                game.Stage.BackToASpruceByTheFirstDen();
                break;
        }
    }

    [Theory]
    [MemberData(nameof(CrowdedPlaces))]
    public void WithSceneryCloseBehindTheBearTheWheelStillZoomsAndNothingComesBetweenTheEyeAndTheBear(string place)
    {
        using var game = Play.NewGame();
        game.Stage.StandUp();
        StandIn(game, place);
        AssertInSight(game);
        var near = Eye(game).Position.DistanceTo(Middle(game));

        WheelOut(game, 12);
        var far = Eye(game).Position.DistanceTo(Middle(game));
        var asked = game.Sim.playerCameraScript._wanted_distance;
        Assert.True(
            far > near + 1.5f && far > 0.7f * asked,
            $"twelve notches out, asking for {asked:0.0} m, took the eye only from {near:0.0} to {far:0.0} m"
        );
        AssertInSight(game);

        // Along the scenery, to the right of the camera, and back the other way.
        List<string> hidden = [];
        foreach (var aside in (float[])[90, -90])
            for (var frame = 0; frame < 150; frame++)
            {
                game.Steer(Angles.Heading(CameraYaw(game) + aside), push: 0.5f);
                game.Frames(1);
                if (frame % 10 == 9 && InTheWay(game, Middle(game)) is { } why)
                    hidden.Add(why);
            }
        game.LetGo();
        Assert.True(hidden.Count == 0, string.Join("\n", hidden));

        WheelOut(game, -12);
        Assert.True(Eye(game).Position.DistanceTo(Middle(game)) < far - 2, "the wheel did not bring the eye back in");
        AssertInSight(game);
    }

    [Fact]
    public void ASwimmerThatPassesUnderAFloeIsFollowedBeneathItAndStaysInSight()
    {
        using var game = Play.NewGame();
        var piece = game.Stage.AfloatBesideTheDriftIce();
        // Only a dive takes the bear beneath: swum at, the ice stops it at the edge.
        game.Press(Key.Q, 1.5f);
        game.RepeatUntil(
            () => (piece.Position - game.Position).Flat().Length() < 0.8f,
            () => game.Steer(piece.Position - game.Position),
            15
        );
        List<string> hidden = [];
        for (var frame = 0; frame < 40; frame++)
        {
            game.Steer(piece.Position - game.Position, push: 0.3f);
            game.Frames(1);
            if (Eye(game).Position.Y > 0)
                hidden.Add($"the eye at {Eye(game).Position} over a bear at {game.Position}");
            else if (InTheWay(game, game.Position + Vectors.Up * 0.3f) is { } why)
                hidden.Add(why);
        }
        game.LetGo();
        Assert.Empty(hidden);
        Assert.True(
            Eye(game).Position.DistanceTo(game.Position) > 2,
            $"the eye is {Eye(game).Position.DistanceTo(game.Position):0.0} m off"
        );
    }

    /// <summary>
    /// Told at the wall, away from the gate, which way round is the shorter walk to it and how far: walking that way
    /// along the outside of the wall comes to the gate after about that far. At the gate nothing is said.
    /// </summary>
    [Theory]
    [InlineData(50, "left")]
    [InlineData(-50, "right")]
    public void APlayerAtTheFarSideOfARingIsToldOnWhichSideItsGateIsAndNothingAtTheGate(float round, string hand)
    {
        using var game = Stage.GameAtLevel(20);
        var site = Sites.Arenas[0];
        game.Stage.BeyondTheRing(0, metresOut: 20, round);
        var said = game.Sim.announcementLabel;
        game.RepeatUntil(
            () => said.Text.StartsWith("The ring is closed.", StringComparison.Ordinal) && game.Shows(said.Entity),
            () => game.Steer((site.Position - game.Position).Flat()),
            20
        );
        game.LetGo();
        var word = said.Text;
        var match = System.Text.RegularExpressions.Regex.Match(
            word,
            @"about (\d+) m round to your (left|right) as you face the ring\.$"
        );
        Assert.True(match.Success, word);
        Assert.Equal(hand, match.Groups[2].Value);
        var told = float.Parse(match.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);

        // Round the outside of the wall the way it says, clockwise for the left, until the gate is ahead.
        var radius = (game.Position - site.Position).Flat().Length();
        Assert.True(radius > ArenaScenery.RingRadius, "the bear got inside the ring");
        var step = hand == "left" ? 10f : -10f;
        var (at, walked) = (Angles.YawOf((game.Position - site.Position).Flat()), 0f);
        var nearest = float.MaxValue;
        for (var steps = 0; MathF.Abs(Angles.Delta(at, site.Yaw)) > 10 && steps < 36; steps++)
        {
            at += step;
            var from = game.Position;
            game.WalkTo(site.Position + Angles.Heading(at) * radius, within: 1.5f);
            walked += (game.Position - from).Flat().Length();
            nearest = MathF.Min(nearest, (game.Position - site.Position).Flat().Length());
        }
        game.LetGo();
        Assert.True(
            MathF.Abs(Angles.Delta(at, site.Yaw)) <= 10,
            $"still {Angles.Delta(at, site.Yaw):0} degrees from the gate"
        );
        Assert.True(nearest > ArenaScenery.RingRadius, "the walk round went inside the ring");
        Assert.True(MathF.Abs(walked - told) < 20, $"told {told} m, walked {walked:0} m");

        // At the gate, come to from further out, the way in is in sight, and nothing is said.
        game.Stage.PlaceAtArena(0, metresOut: 60);
        game.Wait(8);
        game.WalkTo(site.Position + Angles.Heading(site.Yaw) * (ArenaScenery.RingRadius + 3), within: 1);
        game.LetGo();
        game.Wait(1);
        Assert.False(game.Shows(said.Entity) && said.Text.StartsWith("The ring is closed.", StringComparison.Ordinal));
        Assert.False(game.Stage.Arena(0).isActive);
    }

    /// <summary>
    /// The first arena's "Prove Yourself!" comes at the ring's wall, in sight of what it is about and together with the
    /// word of where the gate is, not out in the trees where nothing of the arena shows.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void TheChallengesTipComesAtTheRingsWallWithTheWayIn(int power)
    {
        using var game = Stage.GameAtLevel(20);
        var site = Sites.Arenas[power];
        game.Stage.BeyondTheRing(power, metresOut: 60, round: 20);
        game.Wait(1);
        game.RepeatUntil(
            () => game.Shows("Prove Yourself!"),
            () => game.Steer((site.Position - game.Position).Flat()),
            40
        );
        game.LetGo();
        var outside = (game.Position - site.Position).Flat().Length() - ArenaScenery.RingRadius;
        Assert.InRange(outside, 0, 9);
        game.Wait(0.5f);
        Assert.True(game.Shows("The ring is closed."), "the tip came without the word of the gate");
    }

    /// <summary>
    /// In a spirit's ring, close to its wall and in a fight, a sideways drag turns the picture round the bear the way
    /// the mouse went, all the way round, at about the height it had: the wall is neither looked over from high above
    /// nor swung away from after the drag, which undid it.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(0, false, 12)]
    [InlineData(3, false, 12)]
    [InlineData(0, true, 12)]
    public void InASpiritsRingASidewaysDragTurnsThePictureRoundTheBearAtItsHeightAndKeepsItInSight(
        int power,
        bool inAFight,
        int notchesOut
    )
    {
        using var game = Stage.GameAtLevel(20);
        if (inAFight)
            BossJourneys.WalkIntoFight(game, power);
        else
            game.Stage.BackToTheRing(power);
        game.Wait(1.5f);
        WheelOut(game, notchesOut);
        List<string> wrong = [];
        var turnedInAll = 0f;
        for (var drag = 0; drag < 24; drag++)
        {
            var before = CameraYaw(game);
            var from = new Vector2(-200, 120);
            game.Host.Input.TouchDown(Touch.LeftMouse, from);
            game.Frames(1);
            for (var frame = 1; frame <= 10; frame++)
            {
                game.Host.Input.TouchMove(Touch.LeftMouse, from + new Vector2(8.6f * frame, 0));
                game.Frames(1);
                if (Below(game) > 25)
                    wrong.Add($"{Below(game):0}° down during a drag from {before:0}°");
            }
            game.Host.Input.TouchUp(Touch.LeftMouse);
            game.Wait(1.5f);
            var turned = Angles.Delta(before, CameraYaw(game));
            turnedInAll += turned;
            if (turned < 10)
                wrong.Add($"a drag from {before:0}° turned the picture only {turned:0}° by the time it stood");
            if (Below(game) > 25)
                wrong.Add($"{Below(game):0}° down after a drag to {CameraYaw(game):0}°");
            if (InTheWay(game, Middle(game)) is { } why)
                wrong.Add(why);
        }
        Assert.True(turnedInAll > 300 && wrong.Count == 0, $"{turnedInAll:0}° in all\n" + string.Join("\n", wrong));
    }

    static float Below(Play game) => MathF.Asin(-Eye(game).Forward.Y) * 180 / MathF.PI;
}
