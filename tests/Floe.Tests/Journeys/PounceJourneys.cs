/*
 * Plays the pounce and the ride from the leap to the return of normal control. LeapAt brings both
 * about: a bite in mid-jump opens the ring panel on an arctic fox and starts a ride on a caribou.
 * The tests then hit the rings, leave them alone, mash the button or take the animal away. Those
 * that play to the end finish with AssertBackToNormal, because the slowed clock, the camera, the
 * controls and the interface all have to be restored however the attack ended.
 */
using Floe.Content.Creatures;

namespace Floe.Tests.Journeys;

public sealed class PounceJourneys : IDisposable
{
    readonly Play game = Play.NewGame();

    public void Dispose() => game.Dispose();

    [Fact]
    public void APounceWithEveryRingTappedInTimeKillsOutright()
    {
        var fox = LeapAt(Bestiary.ArcticFox);
        Assert.True(game.Shows(game.Sim.pouncePanel) && game.Sim.pounceMaxAmount > 0);
        // The world runs at a fiftieth of its speed while the rings close.
        Assert.Equal(0.02f, game.Scene.Clock.Scale);
        for (var ring = 0; ring < game.Sim.pounceMaxAmount; ring++)
        {
            // Rings are counted from 0 and their buttons from 1, so ring 0 answers to "Pounce 1".
            // Each is tapped only once its accuracy is at its best, as one poor hit would spoil
            // the perfect pounce.
            var timing = game.Sim.pounceTargets[ring].Entity.Get<PounceSliderController>();
            game.WaitUntil(() => timing.GetAccuracyInt() == PounceSliderController.BestAccuracy, 8);
            game.Tap($"Pounce {ring + 1}");
        }
        game.Wait(0.5f);

        Assert.True(fox.myAgressiveBehavior.dead);
        Assert.True(game.Shows("Perfect Pounce!"));
        Assert.Equal(1, game.Save.Get(game.Keys.PounceCount));
        Assert.True(game.Sim.gameAchievements[Achievements.ForPerfectPounces(1)!.Value].isCompleted);
        Assert.True(game.Sim.gameAchievements[Achievements.InstaKill].isCompleted);
        AssertBackToNormal();
    }

    [Fact]
    public void AClawsSlashFlashesByAtFullSpeedWhileThePounceIsSlowed()
    {
        LeapAt(Bestiary.ArcticFox);
        var timing = game.Sim.pounceTargets[0].Entity.Get<PounceSliderController>();
        game.WaitUntil(() => timing.GetAccuracyInt() == PounceSliderController.BestAccuracy, 8);
        game.Tap("Pounce 1");
        game.Frames(1);
        Assert.NotEmpty(game.Sim.slashEffect.Particles.ToArray());
        // At a scale of 0.02, a slash aged by the slowed clock would be only 0.01 s older after
        // this wait and still be there. The scale is checked again below, to show that the pounce
        // has not simply ended.
        game.Wait(0.5f);
        Assert.Equal(0.02f, game.Scene.Clock.Scale);
        Assert.Empty(game.Sim.slashEffect.Particles.ToArray());
    }

    [Fact]
    public void AClawsSlashIsDrawnOverTheBloodItDrawsFromWhereverItIsSeen()
    {
        // The blood setting is tapped before the leap, as the test needs particles in
        // slashBloodEffect as well as in the slash.
        game.TapThrough("Settings", "Blood", "Close");
        LeapAt(Bestiary.ArcticFox);
        var timing = game.Sim.pounceTargets[0].Entity.Get<PounceSliderController>();
        game.WaitUntil(() => timing.GetAccuracyInt() == PounceSliderController.BestAccuracy, 8);
        game.Tap("Pounce 1");
        game.Frames(3);
        var slash = game.Sim.slashEffect;
        Assert.NotEmpty(game.Sim.slashBloodEffect.Particles.ToArray());

        var (list, mask) = (new DrawList(), game.Sim.mainCamera.CullingMask);
        var aim = slash.WorldPositionOf(slash.Particles[0]);
        // Twelve views, 30° apart, circle the slash from 5 m away and 1.5 m up. An order that
        // depends on the distance to the eye could be right from one side and wrong from another.
        for (var yaw = 0; yaw < 360; yaw += 30)
        {
            var eye = aim + Angles.Heading(yaw) * 5 + Vectors.Up * 1.5f;
            var view = new Viewpoint(
                ViewPurpose.Picture,
                eye,
                Matrix4x4.CreateLookAtLeftHanded(eye, aim, Vectors.Up),
                game.Sim.mainCamera.Projection(0.1f, 8000),
                90
            );
            // What is drawn for the first time is made meanwhile, and drawn once it is ready.
            list.Gather(game.Scene, view, mask);
            // This limit is 10 s of real time, since the drawing resources are made by tasks and
            // not by the game's clock.
            Assert.True(SpinWait.SpinUntil(() => list.Awaited.All(task => task.IsCompleted), 10_000));
            list.Gather(game.Scene, view, mask);

            var corners = list.QuadCorners.ToArray();
            // Batches without a mesh are made of quads, and the colour of the first corner stands
            // for the whole batch. Their order is the order of drawing, so a later index lies on
            // top.
            var runs = list
                .Batches.ToArray()
                .Where(batch => batch.Mesh is null && batch.CornerCount > 0)
                .Select(batch => corners[batch.FirstCorner].Colour)
                .ToArray();
            // The two colour tests cannot both match one batch: a streak needs blue above 0.3 and
            // blood needs it below 0.15.
            var streak = Array.FindLastIndex(runs, colour => colour is { R: > 0.9f, B: > 0.3f });
            var blood = Array.FindLastIndex(runs, colour => colour is { R: > 0.3f, G: < 0.15f, B: < 0.15f });
            // FindLastIndex gives -1 when nothing matches. Without this check, missing blood would
            // pass the comparison below, as any streak index is greater than -1.
            Assert.True(streak >= 0 && blood >= 0, $"seen from {yaw}°, the slash or its blood is not drawn");
            Assert.True(streak > blood, $"seen from {yaw}°, the blood is drawn over the slash");
        }
    }

    [Fact]
    public void APounceWhoseRingsAreLeftAloneDoesNothingAndEndsInTenSeconds()
    {
        var fox = LeapAt(Bestiary.ArcticFox);
        // The two waits close in on the ten seconds: the panel is still open after 9.5 s and gone
        // after 10.5 s.
        game.Wait(9.5f);
        Assert.True(game.Shows(game.Sim.pouncePanel));
        game.Wait(1);
        Assert.False(game.Shows(game.Sim.pouncePanel));
        // Health is a fraction despite the method's name, so 1 is an unhurt fox.
        Assert.Equal(1, fox.myAgressiveBehavior.GetCurHealthPercentage());
        Assert.Equal(0, game.Save.Get(game.Keys.PounceCount));
        AssertBackToNormal();
    }

    [Theory]
    [InlineData(1), InlineData(2), InlineData(3), InlineData(5), InlineData(7)]
    public void EveryRingHitInTimeIsAFullPounceHoweverManyThereAre(int spots)
    {
        Entity[] places =
        [
            .. Enumerable.Range(0, spots).Select(i => game.Scene.Root.Child("Spot", game.Stage.Ahead(3, i))),
        ];
        game.Sim.ShowPounceTargets(places);
        // Counts to the sim's own number of rings and not to spots, so each ring that was really
        // set up gets hit.
        for (var ring = 0; ring < game.Sim.pounceMaxAmount; ring++)
        {
            var timing = game.Sim.pounceTargets[ring].Entity.Get<PounceSliderController>();
            // Giving the closing ring the size of its target makes the hit exact at once, without
            // waiting for the ring to close.
            timing.closeRing.LocalScale = timing.targetRing.LocalScale;
            game.Sim.HitPounceTarget(ring);
        }
        // The damage of the hits must add up to 1 with no tolerance, whether one ring carries it
        // or several share it.
        Assert.Equal(1, game.Sim.pounceDamageTotal);
    }

    [Fact]
    public void ARideIsMashedForTenSecondsAndWoundsItsMount()
    {
        var caribou = LeapAt(Bestiary.Caribou);
        Assert.True(game.Player.isRiding && game.Shows(game.Sim.ridingPanel));
        // The limit of 11 s leaves a second to spare beyond the ten of the ride.
        game.RepeatUntil(
            () => !game.Player.isRiding,
            () =>
            {
                game.Tap("Maul");
                game.Wait(0.1f);
            },
            seconds: 11
        );
        // The mount has to lose at least a twentieth of its health, but need not die.
        Assert.InRange(caribou.myAgressiveBehavior.GetCurHealthPercentage(), 0, 0.95f);
        Assert.False(game.Shows(game.Sim.ridingPanel));
        AssertBackToNormal();
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void APounceOrRideOnAnAnimalThatLeavesTheWorldEnds(bool isRide)
    {
        var creature = LeapAt(isRide ? Bestiary.Caribou : Bestiary.ArcticFox);
        // Lets the attack get under way, so that the animal is taken out from under it and not
        // before it.
        game.Wait(1);
        game.Sim.ReturnDinosaur(creature.Entity);
        game.Wait(1);
        Assert.False(game.Shows(game.Sim.pouncePanel) || game.Shows(game.Sim.ridingPanel) || game.Player.isRiding);
        AssertBackToNormal();
    }

    /// <summary>A creature close ahead, bitten in the middle of a jump.</summary>
    EnemyBehaviorController LeapAt(CreatureKind kind)
    {
        // The order matters: the stage is cleared so that the bite can find only this creature,
        // the bear stands before it jumps, and the bite waits until the bear has left the ground.
        // The stick is let go at the end, so that a test starts without leftover steering.
        game.Stage.ClearWildlife();
        game.Stage.StandUp();
        var creature = game.Stage.Spawn(kind, 2.2f);
        game.Frames(2);
        game.Steer(creature.Entity.Position - game.Position, push: 0.5f);
        game.Press(Key.Space);
        game.WaitUntil(() => !game.Player.isGrounded, 1);
        game.Frames(4);
        game.Tap("Bite");
        game.Frames(10);
        game.LetGo();
        return creature;
    }

    void AssertBackToNormal()
    {
        // Gives the end of the attack a second to restore everything before the checks. Scale and
        // step length are compared together, as slow motion may change both.
        game.Wait(1);
        Assert.Equal((1f, 0.02f), (game.Scene.Clock.Scale, game.Scene.Clock.StepLength));
        Assert.True(game.Sim.playerCameraScript.Enabled && game.Player.canMove && game.Player.canAct);
        Assert.True(game.Sim.allGUIObjects.IsActive);
        Assert.Null(game.Player.tempPounceObject);
    }
}
