/*
 * Plays the start of the game through its real controls and reads the screen back: keys, taps,
 * steering and waits go in through a Play session, and the assertions look at shown texts and game
 * state. Each test sets its scene first, mostly by clearing the wildlife and spawning one creature
 * at a known distance, so that lessons and prompts can only be about that creature. Catch,
 * StillHareTaughtOf, Click and HoldingEFeeds hold the shared openings and the shared ending. Game
 * time moves on through the waits and held presses, so their lengths and order are part of what is
 * tested.
 */
using Floe.Content.Creatures;
using Floe.Content.Land;

namespace Floe.Tests.Journeys;

/// <summary>The first catch and the first meal, as a new player meets them.</summary>
public sealed class MealJourneys : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every case starts from its
    /// own new game and Dispose ends it. Nothing carries over from one journey to the next.
    /// </summary>
    readonly Play game = Play.NewGame();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Arctic Hare")]
    [InlineData("Ptarmigan")]
    public void ACatchCarriedAwayHangsWholeFromTheMouth(string kind)
    {
        // Catch leaves the prey dead on the ground and not carried, so the next bite is the one
        // that picks it up.
        var catchOf = Catch(kind);
        game.Tap("Bite");
        game.Wait(1);
        Assert.True(game.Player.CheckForCarryingPrey());

        var start = game.Position;
        // The walk of more than 8 m matters: a body that was left behind, or that trails by one
        // bone, would pass a check made on the spot.
        game.RepeatUntil(() => game.Position.DistanceTo(start) > 8, () => game.Steer(game.Player.Entity.Forward));
        game.LetGo();
        game.Wait(1);
        var mouth = game.Player.animal.mouthTreatPosition.Position;
        // Each bone is measured, not just the body's entity, because a ragdoll can stretch: one
        // bone more than 1 m from the mouth means that the catch does not hang whole.
        Assert.All(catchOf.myAgressiveBehavior.ragdollRigidbodies, bone =>
            Assert.InRange(bone.Entity.Position.DistanceTo(mouth), 0, 1)
        );

        game.Tap("Bite");
        game.Wait(2);
        Assert.False(game.Player.carryingPrey);
        // After the drop the bones are measured against the catch's own entity, so the entity must
        // have come along with the body. If it had stayed where the kill was made, more than 8 m
        // back, this would fail.
        Assert.All(catchOf.myAgressiveBehavior.ragdollRigidbodies, bone =>
            Assert.InRange(bone.Entity.Position.DistanceTo(catchOf.Entity.Position), 0, 1)
        );
    }

    /// <summary>
    /// Follows one hare through every state that has its own line of help: just caught, carried,
    /// dropped at a distance, stood over again, picked up again and eaten. Each step depends on
    /// where the one before left the bear, so steps can't be reordered or dropped alone.
    /// </summary>
    [Fact]
    public void ACatchCarriedIsPutDownAndEatenByHoldingEAndEachStepSaysWhatToDo()
    {
        Catch("Arctic Hare");
        Assert.True(game.Shows("Caught! Hold E to eat it here, or bite (F) to pick it up"));
        game.Tap("Bite");
        game.Wait(1);
        Assert.True(game.Shows("Carrying the Arctic Hare. Hold E to put it down and eat it."));
        // While the catch is carried the same E key puts it down, so the button must read "Put
        // down" and not "Eat".
        Assert.False(game.CanTap("Eat"));
        Assert.True(game.CanTap("Put down"));
        LayoutJourneys.AssertReadable(game);

        // Walked off and dropped, the catch is pointed out until the bear is back over it.
        game.Press(Key.W, 0.5f);
        game.Tap("Bite");
        game.Wait(9);
        // Backs off for 1.5 s and later walks forward for the same 1.5 s, which brings the bear
        // back over the catch without steering to it.
        game.Press(Key.S, 1.5f);
        game.Wait(1);
        Assert.True(
            game.Texts()
                .Any(text =>
                    text.StartsWith("Your Arctic Hare lies ")
                    && text.EndsWith(" m away: go back to it and hold E to eat it.")
                ),
            string.Join(" | ", game.Texts())
        );
        game.Press(Key.W, 1.5f);
        game.Wait(1);
        Assert.True(game.Shows("Your Arctic Hare: hold E to eat it, or bite (F) to pick it up and carry it."));

        game.Wait(1.5f);
        game.Tap("Bite");
        game.Wait(1);
        Assert.True(game.Player.carryingPrey);
        // E is pressed with the hare still in the mouth, so this one hold has to both put it down
        // and feed the bear.
        HoldingEFeeds(0.1f);
    }

    /// <summary>
    /// A new player taps F every 0.3 s through the fight and on after it, then holds E: the catch lies where it fell, the
    /// screen says how to eat it at every moment, and it is eaten, in the open, beside a berry bush and in the sea.
    /// </summary>
    [Theory]
    [InlineData("Arctic Hare", "open", 13)]
    [InlineData("Arctic Hare", "bush", 13)]
    [InlineData("Caribou", "sea", 29)]
    public void ANewcomerWhoMashesFThroughAKillAndThenHoldsEEatsTheCatch(string kind, string where, int taps)
    {
        game.Stage.ClearWildlife();
        if (where == "bush")
        {
            var bush = game
                .Scene.Root.All<GrassMover>()
                .Where(plant => plant.Entity.Is(Tags.ShakeSpot) && plant.Entity.IsActive)
                .MinBy(plant => plant.Entity.DistanceTo(game.Player.Entity))!
                .Entity;
            // The flattened direction from the bush to the bear. The bear is put 2.2 m out along
            // it and turned to face back along it, so the shake prompt comes up and competes with
            // the catch for the E key.
            var away = Vector3.Normalize((game.Position - bush.Position).WithY(0));
            game.Stage.Place(bush.Position + away * 2.2f, Angles.YawOf(-away));
            Assert.True(game.Shows("Hold to Shake"));
        }
        else if (where == "sea")
        {
            game.Host.Input.KeyDown(Key.W);
            game.WaitUntil(() => game.Player.isSwimming, 60);
            // Swims on for 5 s after the first stroke, so that the kill happens well into the
            // water and not at the point where swimming starts.
            game.Wait(5);
            game.Host.Input.KeyUp(Key.W);
            game.Wait(1);
        }
        var prey = game.Stage.Spawn(Bestiary.Animals.Single(animal => animal.Name == kind), metresAhead: 1.5f);
        // With its idle behaviour off the prey stays where it was spawned, within reach of bites
        // that are never aimed.
        prey.myIdleBehavior.Enabled = false;
        if (where == "sea")
        {
            // Weakened and kept from a ride, so that the bites of the flurry bring it down where it swims.
            var body = prey.myAgressiveBehavior;
            (body.curHealth, body.canRide, body.canInstaKill) = (1, false, false);
            game.Wait(1.5f);
        }

        // The tap count has to outlast the kill, since the point is what the surplus taps do.
        // Thirteen taps last at least 13 x 0.3 = 3.9 s and twenty-nine at least 8.7 s; from the
        // tap that kills onwards, each one checks that the screen still speaks of holding E.
        for (var tap = 0; tap < taps; tap++)
        {
            game.Press(Key.F);
            game.Wait(0.3f);
            if (prey.myAgressiveBehavior.dead)
                Assert.True(
                    game.Texts().Any(text => text.Contains("hold E", StringComparison.OrdinalIgnoreCase)),
                    string.Join(" | ", game.Texts())
                );
        }
        Assert.True(prey.myAgressiveBehavior.dead);
        // Bite also picks up a catch, as the carrying tests show, so the taps that land after the
        // kill must not have put it in the mouth.
        Assert.False(game.Player.carryingPrey);

        HoldingEFeeds(0.05f);
    }

    /// <summary>
    /// Both prompts want the same E key here. A fresh press must go to eating, while a press that
    /// began as drinking must stay with drinking even when a meal comes within reach.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AtTheWatersEdgeEEatsTheCatchAndOnePressNeverDrinksAndEatsAtOnce(bool drinkingFirst)
    {
        game.Stage.ClearWildlife();
        // C# evaluates PlaceAtPond before it reads game.Position, so the direction is taken from
        // wherever the bear stands after that call. Swapping the operands would change the result.
        game.Steer(game.Stage.PlaceAtPond() - game.Position, push: 0.5f);
        game.WaitUntil(() => game.Player.isInWater, 30);
        game.LetGo();
        game.Wait(1);
        Assert.True(game.Shows("Hold to Drink"));
        // Both levels are set low and equal, which leaves room for either to rise; a rise is what
        // shows that the bear ate or drank.
        game.Sim.thirstAmount = game.Sim.hungerAmount = 0.3f;
        var prey = game.Stage.Spawn(Bestiary.Animals.Single(animal => animal.Name == "Arctic Hare"), metresAhead: 1.2f);
        (prey.myIdleBehavior.Enabled, prey.myAgressiveBehavior.curHealth) = (false, 1);
        game.Press(Key.F);
        game.WaitUntil(() => game.Shows("Hold to Eat"), 3);
        Assert.True(game.Shows("Hold to Drink"));

        if (drinkingFirst)
        {
            // The catch floats off, E is held to drink, and the catch comes back within reach while E is still held.
            var lying = prey.Entity.Position;
            prey.Entity.Position = lying + Vectors.Up * 30;
            game.WaitUntil(() => !game.Shows("Hold to Eat"), 3);
            game.Host.Input.KeyDown(Key.E);
            game.Wait(0.5f);
            prey.Entity.Position = lying;
            game.WaitUntil(() => game.Shows("Hold to Eat"), 3);
        }
        // Read only after the setup above, so the drinking done before the catch came back does
        // not count towards the rise that is checked.
        var (hunger, thirst) = (game.Sim.hungerAmount, game.Sim.thirstAmount);

        if (drinkingFirst)
        {
            // The E held since before the catch goes on drinking, and only drinking.
            Assert.Equal(["Drink"], WorldJourneys.PromptsWearingE(game));
            game.Wait(5);
            game.Host.Input.KeyUp(Key.E);
            Assert.True(game.Sim.thirstAmount > thirst + 0.05f, $"{thirst} {game.Sim.thirstAmount}");
            // Hunger may sink while time passes, so it is only required not to rise: any rise
            // would mean that the held E had also fed the bear.
            Assert.True(game.Sim.hungerAmount <= hunger, $"{hunger} {game.Sim.hungerAmount}");
            return;
        }
        Assert.Equal(["Eat"], WorldJourneys.PromptsWearingE(game));
        game.Press(Key.E, 5);
        game.Wait(1);
        Assert.True(game.Sim.hungerAmount > hunger + 0.05f, $"{hunger} {game.Sim.hungerAmount}");
        Assert.True(game.Sim.thirstAmount <= thirst, $"{thirst} {game.Sim.thirstAmount}");
    }

    [Fact]
    public void TheFirstHareInSightTeachesTheHuntAndABiteThatMissesSaysSo()
    {
        var hare = StillHareTaughtOf(metresAhead: 14);

        game.Wait(9);
        game.RepeatUntil(
            () => game.Shows("The ring filling over the Arctic Hare is its alarm."),
            () => game.Steer(hare.Entity.Position - game.Position),
            seconds: 10
        );
        game.LetGo();
        game.Tap("Bite");
        game.Wait(0.5f);
        // Makes sure that the miss is one of distance: the hare is still beyond 2.5 m, and so out
        // of the 2 m reach that the message names.
        Assert.True(hare.DistanceToPlayer > 2.5f);
        Assert.True(game.Shows("Missed! A bite reaches only about 2 m"));
    }

    /// <summary>
    /// A slow hand hunts by the lock: a click on the hare, Lock on, Ctrl and W held, and a bite only when the line says
    /// the hare is in reach. The hare wanders freely, and nothing steers: the keys stay held and the bite waits for the line.
    /// </summary>
    [Fact]
    public void AHareLockedOnIsCaughtByHoldingCtrlAndWAndBitingWhenTheLineSaysItIsInReach()
    {
        game.Stage.ClearWildlife();
        var hare = game.Stage.Spawn(Bestiary.ArcticHare, metresAhead: 12);
        game.Wait(1);
        Assert.True(game.Shows("Arctic Hare! Click it, then Lock on."));
        var mark = game.Scene.Root.All<Coach>().Single().preyMark;
        Assert.True(game.Shows(mark.Entity.Children[0].Children[0]) && mark.Target == hare.Entity);

        Click(hare);
        Assert.True(game.Shows("Lock on, and the bear faces the Arctic Hare: then W walks at it."));
        game.Tap("Lock on");
        game.Wait(0.2f);
        Assert.True(
            game.Shows("Locked on the Arctic Hare. Hold Ctrl and W to creep up to it, and bite (F) within 2 m.")
        );
        LayoutJourneys.AssertReadable(game);

        // A bite from about 12 m on purpose. With a lock on, the answer is advice to creep closer,
        // unlike the plain reach message that
        // TheFirstHareInSightTeachesTheHuntAndABiteThatMissesSaysSo gets.
        game.Press(Key.F);
        game.Wait(0.3f);
        Assert.True(
            game.Shows("Missed! Too far, and each bite stops you a moment: creep closer with Ctrl and W first.")
        );

        // The keys go down directly on the input and come up after the kill, because Ctrl and W
        // must stay held while F is pressed in between.
        game.Host.Input.KeyDown(Key.Control);
        game.Host.Input.KeyDown(Key.W);
        game.RepeatUntil(
            () => hare.myAgressiveBehavior.dead,
            () =>
            {
                // The line on the screen is the only thing that triggers a bite, so a line that
                // came too late, or never, would run the hunt into its 60 s limit.
                if (game.Shows("The Arctic Hare is within reach: bite (F) now!"))
                    game.Press(Key.F);
            },
            seconds: 60
        );
        game.Host.Input.KeyUp(Key.W);
        game.Host.Input.KeyUp(Key.Control);
        game.Wait(0.5f);
        Assert.True(game.Shows("Caught! Hold E to eat it here"));
        Assert.False(game.Shows(mark.Entity));
    }

    [Fact]
    public void AHunterLockedOnAHareIsNotSentAfterTheNextHareThatComesIntoSight()
    {
        game.Stage.ClearWildlife();
        var first = game.Stage.Spawn(Bestiary.ArcticHare, metresAhead: 10);
        first.myIdleBehavior.Enabled = false;
        game.Wait(1);
        Click(first);
        game.Tap("Lock on");
        // Brings the time since the first hare appeared to over 32 s. In
        // UntilTheFirstCatchEachNewPreyInSightTeachesTheHuntAgain a new hare does bring the lesson
        // back after about that long, so here it is the lock that keeps the lesson away.
        game.Wait(31);

        // The second hare is nearer than the locked one, about 6.7 m against 10 m, so a mark that
        // simply chose the closest prey would jump to it.
        game.Stage.Spawn(Bestiary.ArcticHare, metresAhead: 6, toTheRight: 3).myIdleBehavior.Enabled = false;
        game.Wait(1);
        Assert.True(game.Shows("Locked on the Arctic Hare."));
        Assert.False(game.Shows("Arctic Hare! Click it, then Lock on."));
        Assert.Equal(first.Entity, game.Scene.Root.All<Coach>().Single().preyMark.Target);
    }

    [Fact]
    public void ThePanelOverAHareStaysWhereItOpenedSoThatLockOnCanBeHitWhileTheHareRuns()
    {
        game.Stage.ClearWildlife();
        var hare = game.Stage.Spawn(Bestiary.ArcticHare, metresAhead: 4, toTheRight: 4);
        game.Wait(1);
        game.TapOn(hare.Entity.Position + Vector3.UnitY * 0.2f);
        game.Wait(0.3f);
        var lockOn = game.PlaceOf("Lock on");
        // Both places are kept: the one in the world tells when the hare has run 3 m, and the one
        // on the screen shows how far it has moved away from the open panel.
        var (from, seen) = (hare.Entity.Position, game.Sim.mainCamera.WorldToScreen(hare.Entity.Position).XY());

        game.RepeatUntil(
            () => hare.Entity.Position.DistanceTo(from) > 3,
            () => hare.myAlertController!.AffectAlertLevel(0.05f),
            seconds: 4
        );
        // Without this check the next one could pass for the wrong reason: a panel that followed
        // the hare would also stay put if the hare had hardly moved on the screen.
        Assert.True(Vector2.Distance(game.Sim.mainCamera.WorldToScreen(hare.Entity.Position).XY(), seen) > 60);
        Assert.Equal(lockOn, game.PlaceOf("Lock on"));
        // Taps the remembered point and does not look the button up again, as a player does whose
        // pointer is already on its way.
        game.TapAt(lockOn);
        game.Wait(0.2f);
        Assert.Equal((true, hare.Entity), (game.Player.lockedOnEnemy, game.Player.curTarget));
    }

    /// <summary>
    /// A slow hand clicks the ring rather than the hare: inside the ring it opens the hare's panel, just outside it the
    /// click is the world's, and a drag that begins in the ring still turns the camera.
    /// </summary>
    [Fact]
    public void AClickInsideTheRingRoundTheHareOpensItsPanelThoughItMissesTheBody()
    {
        var hare = StillHareTaughtOf(metresAhead: 20);
        var ring = game.Scene.Root.All<Coach>().Single().preyMark.Entity.FindBelow<Sprite>()!;
        Assert.True(game.Shows(ring.Entity));

        // Points that a ray from the camera takes past the hare's body, at a given share of the ring's radius.
        Vector2[] OffTheBody(float share)
        {
            // The bounds are read anew at each call, since the ring's place on the screen changes
            // when the camera turns. The 16 steps of 22.5 degrees go once round the circle: step 4
            // is at 90 degrees, and with a radius of 50 and a share of 0.9 each point lies 45 from
            // the centre.
            var (centre, radius) = (ring.ScreenBounds.Centre, ring.ScreenBounds.Size.X / 2);
            return
            [
                .. Enumerable
                    .Range(0, 16)
                    .Select(step => centre + Angles.Heading(step * 22.5f).XZ() * radius * share)
                    .Where(point =>
                        !game.Scene.Physics.RayCast(
                            game.Sim.mainCamera.RayThrough(point),
                            400,
                            LayerMask.Of(Layers.Touch),
                            out _
                        )
                    ),
            ];
        }

        var outside = OffTheBody(1.4f);
        Assert.NotEmpty(outside);
        game.TapAt(outside[0]);
        game.Wait(0.3f);
        Assert.False(game.CanTap("Lock on"));

        var yaw = game.Sim.mainCamera.Entity.Yaw;
        var inside = OffTheBody(0.9f);
        Assert.NotEmpty(inside);
        game.Drag(inside[0], inside[0] + new Vector2(60, 0));
        game.Wait(0.3f);
        Assert.NotEqual(yaw, game.Sim.mainCamera.Entity.Yaw);
        // Clears the touch actions after the drag, so that the panel found further down can only
        // have been opened by the click that follows.
        game.Sim.HideTouchActions();

        Assert.True(game.Shows(ring.Entity));
        // The drag has turned the camera, so the earlier points no longer lie where the ring is
        // and have to be worked out again.
        inside = OffTheBody(0.9f);
        Assert.NotEmpty(inside);
        game.TapAt(inside[0]);
        game.Wait(0.3f);
        Assert.Equal(hare.Entity, game.Sim.touchTarget);
        Assert.True(game.Shows("Lock on, and the bear faces the Arctic Hare: then W walks at it."));
        game.Tap("Lock on");
        game.Wait(0.2f);
        Assert.Equal((true, hare.Entity), (game.Player.lockedOnEnemy, game.Player.curTarget));
    }

    [Fact]
    public void CtrlWithAMoveKeyCreepsAtLessThanHalfTheWalkAndTheStickSaysSo()
    {
        game.Stage.ClearWildlife();
        // Holds the keys for 3 s, reads the label while they are down, then waits 1.5 s for the
        // bear to stop before measuring. The distance is flat, so a slope does not count. It also
        // checks that "Creeping" shows exactly when Control is among the keys.
        float Covered(params Key[] keys)
        {
            var from = game.Position;
            foreach (var key in keys)
                game.Host.Input.KeyDown(key);
            game.Wait(3);
            var says = game.Shows("Creeping");
            foreach (var key in keys)
                game.Host.Input.KeyUp(key);
            game.Wait(1.5f);
            Assert.False(game.Shows("Creeping"));
            Assert.Equal(keys.Contains(Key.Control), says);
            return game.Position.Flat().DistanceTo(from.Flat());
        }
        var walked = Covered(Key.W);
        var crept = Covered(Key.Control, Key.W);
        // The walk has to come first because it sets the bound: 12 m walked would allow at most 6
        // m crept. The lower bound of 0.5 m rules out a bear that does not move at all.
        Assert.InRange(crept, 0.5f, walked * 0.5f);
    }

    [Fact]
    public void ABitePressedAgainTooSoonDoesNothingAndTurnsTheBiteButtonsRingRed()
    {
        game.Stage.ClearWildlife();
        // Of the button's sprites this picks the ring that fills clockwise, which shows the pause
        // between bites. Single fails if the button has none or more than one.
        var ring = game
            .Scene.Interface.FindButton("Bite")!
            .Entity.All<Sprite>()
            .Single(sprite => sprite.RingWidth > 0 && sprite.FillMode == FillMode.Clockwise);
        var resting = ring.Colour;

        game.Press(Key.F);
        game.Wait(0.15f);
        Assert.Equal((1, resting), (game.Player.bitesMissed, ring.Colour));
        // Partly filled means that the pause is still running, so the press that follows surely
        // falls inside it.
        Assert.InRange(ring.FillAmount, 0.1f, 0.9f);

        game.Press(Key.F);
        game.Wait(0.15f);
        Assert.Equal(1, game.Player.bitesMissed);
        Assert.NotEqual(resting, ring.Colour);

        // By now the pause is over: the ring is empty, its colour is back, and the third press
        // counts as the second miss because the one made too soon was not counted.
        game.Wait(0.6f);
        Assert.Equal((resting, 0f), (ring.Colour, ring.FillAmount));
        game.Press(Key.F);
        game.Wait(0.3f);
        Assert.Equal((2, resting), (game.Player.bitesMissed, ring.Colour));
    }

    [Fact]
    public void UntilTheFirstCatchEachNewPreyInSightTeachesTheHuntAgain()
    {
        game.Stage.ClearWildlife();
        game.Stage.Spawn(Bestiary.ArcticHare, metresAhead: 14).myIdleBehavior.Enabled = false;
        game.Wait(0.5f);
        Assert.True(game.Shows("Arctic Hare! Click it, then Lock on."));
        // The lesson stays while its hare is in sight, for a while, and then gives way.
        game.Wait(12);
        Assert.True(game.Shows("Arctic Hare! Click it, then Lock on."));
        game.Wait(9);
        Assert.False(game.Shows("Arctic Hare! Click it, then Lock on."));

        game.Wait(11);
        game.Stage.Spawn(Bestiary.ArcticHare, metresAhead: 9, toTheRight: 2).myIdleBehavior.Enabled = false;
        game.Wait(0.5f);
        Assert.True(game.Shows("Arctic Hare! Click it, then Lock on."));
    }

    [Fact]
    public void AnAlarmIsToldOfOnlyWhereItsRingIsSeen()
    {
        game.Stage.ClearWildlife();
        // A negative distance puts the hare 14 m behind the bear; the Sees check below confirms
        // that the camera does not have it in view.
        var hare = game.Stage.Spawn(Bestiary.ArcticHare, metresAhead: -14);
        hare.myIdleBehavior.Enabled = false;
        game.Wait(0.5f);
        game.Press(Key.S, 1.5f);
        game.Wait(10);
        Assert.False(game.Sim.mainCamera.Sees(hare.Entity.Position));
        var alarm = hare.myAlertController!;
        game.RepeatUntil(() => alarm.alertLevel > 0.5f, () => alarm.AffectAlertLevel(0.02f), seconds: 3);
        game.Wait(0.5f);
        // The alarm may sink again during the wait, so it is checked to be still well raised.
        // Otherwise the missing message could be put down to a calm hare and not to a ring out of
        // view.
        Assert.InRange(alarm.alertLevel, 0.2f, 1);
        Assert.False(game.Shows("The ring filling over the Arctic Hare is its alarm."));
    }

    /// <summary>
    /// Both places are within the 2 m reach but off to the side or behind: 0.3 ahead and 1.3 right
    /// is about 1.33 m away, 1.2 behind and 0.4 right about 1.26 m. The miss is therefore one of
    /// direction, and the message has to say so.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 1.3f)]
    [InlineData(-1.2f, 0.4f)]
    public void ABiteBesideAHareSaysToFaceIt(float ahead, float right)
    {
        game.Stage.ClearWildlife();
        var hare = game.Stage.Spawn(Bestiary.ArcticHare, metresAhead: ahead, toTheRight: right);
        hare.myIdleBehavior.Enabled = false;
        game.Wait(0.3f);
        game.Press(Key.F);
        game.Wait(0.3f);
        Assert.False(hare.myAgressiveBehavior.dead);
        Assert.True(game.Shows("Missed! Face it: bites reach 2 m ahead."));
    }

    [Fact]
    public void TheFirstHareIsToldOfOnlyOnceTheInstructionsAreRead()
    {
        // Needs a first start, where the instructions are up, so it runs its own session beside
        // the shared game and disposes of it itself.
        using var first = Play.FirstStart();
        first.Stage.ClearWildlife();
        first.Stage.Spawn(Bestiary.ArcticHare, metresAhead: 12).myIdleBehavior.Enabled = false;
        // Elsewhere the lesson shows within a second of the hare's appearance, so 3 s of silence
        // shows that the open instructions hold it back.
        first.Wait(3);
        Assert.False(first.Shows("Arctic Hare! Click it, then Lock on."));
        first.TapThrough("Next", "Next", "Play");
        first.Wait(0.5f);
        Assert.True(first.Shows("Arctic Hare! Click it, then Lock on."));
    }

    [Theory]
    [InlineData("Ringed Seal", "The arrow leads to a Ringed Seal, ")]
    [InlineData("Arctic Hare", "The arrow leads to an Arctic Hare, ")]
    public void TheTrackingArrowSaysWhatItLeadsToAndHowFar(string kind, string says)
    {
        game.Stage.ClearWildlife();
        game.Stage.Spawn(kind == "Arctic Hare" ? Bestiary.ArcticHare : Bestiary.RingedSeal, metresAhead: 40);
        game.Wait(10);
        game.Tap("Track");
        game.Wait(0.5f);
        // The number between the two ends is left open, since the animal is free to wander during
        // the wait.
        Assert.Contains(game.Texts(), text => text.StartsWith(says) && text.EndsWith(" m away."));
    }

    [Fact]
    public void ADenNotYetFoundIsMarkedOverItsRocksWithHowFarItIsUntilTheBearWalksIn()
    {
        var den = Sites.Dens[0];
        var rule = game.Scene.Interface.Root.All<DenBeacon>().Single(beacon => beacon.den == 0);
        var (beacon, said) = (rule.follower.Entity, rule.distanceLabel);
        // Reads the distance from the label, so "Den, 84 m" gives 84, and fails with the label's
        // text if it has any other form.
        int Metres()
        {
            var match = System.Text.RegularExpressions.Regex.Match(said.Text, @"^Den, (\d+) m$");
            Assert.True(match.Success, said.Text);
            return int.Parse(match.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);
        }

        // Stands the bear 150 m out in front of the den, turned by 180 degrees to look at it,
        // which is beyond the beacon's reach.
        game.Stage.Place(den.Position + Angles.Heading(den.Yaw) * 150, den.Yaw + 180);
        game.Wait(1);
        Assert.False(game.Shows(beacon));

        // Walking in from afar, the mark comes into view within reach and counts down the metres truthfully.
        var seen = new List<int>();
        game.RepeatUntil(
            () => (game.Position - den.Position).Flat().Length() < 30,
            () =>
            {
                game.Steer((den.Position - game.Position).Flat());
                if (game.Shows(beacon))
                    seen.Add(Metres());
            }
        );
        game.LetGo();
        Assert.NotEmpty(seen);
        // The first reading must lie in the outermost 15 m of the reach, so a mark that pops up
        // late, close to the den, fails.
        Assert.InRange(seen[0], DenBeacon.Reach - 15, DenBeacon.Reach);
        Assert.True(seen.Last() < seen[0] - 50, $"the metres went from {seen[0]} to {seen.Last()}");
        // The mark hangs over the rocks 9.5 m behind the den's centre, and the label counts to
        // that point and not to the den's own position. It may be off by 2 m, as it shows whole
        // metres and the bear has only just stopped.
        var top = game.Sim.denList[0].denCenterTransform.Position + Angles.Heading(den.Yaw) * -9.5f;
        Assert.InRange(Metres() - (top - game.Position).Flat().Length(), -2, 2);
        // Interface positions count from the middle of the screen, so being on it means lying
        // within half its width and half its height either way.
        var place = Vector2.Abs(beacon.Position.XY());
        Assert.True(place.X < game.Scene.Graphics.ScreenSize.X / 2 && place.Y < game.Scene.Graphics.ScreenSize.Y / 2);

        // Once the den is found, the mark is gone for good.
        game.WalkTo(den.Position, within: 7);
        Assert.True(game.Shows("Den Discovered!"));
        Assert.False(game.Shows(beacon));
        // 40 m out is on the stretch where the mark was followed before, so its absence now comes
        // from the discovery and not from the distance.
        game.Stage.Place(den.Position + Angles.Heading(den.Yaw) * 40, den.Yaw + 180);
        game.Wait(1);
        Assert.False(game.Shows(beacon));
    }

    [Fact]
    public void ADenSaysThatItIsHomeAndTheDeathCardWhereTheBearWillWake()
    {
        // Empties the hunger level to bring on a death by starving. It is done once before any den
        // is found and once after one is marked, as the card promises a different waking place
        // each time.
        game.Sim.hungerAmount = 0;
        game.WaitUntil(() => !game.Player.isAlive, seconds: 30);
        Assert.True(game.Shows("You will wake where you began."));
        game.WaitUntil(() => game.Player.isAlive, seconds: 10);

        var den = Sites.Dens[0];
        game.Stage.Place(den.Position + Angles.Heading(den.Yaw) * 14, den.Yaw + 180);
        game.WalkTo(den.Position, within: 7);
        Assert.True(game.Shows("Den Discovered!"));
        Assert.True(game.Shows("Home! After a death you wake here, and your pack gathers here."));

        // Marking stones share one tag, so the parent's name picks the one that belongs to the
        // first den.
        var stone = game
            .Scene.Root.All<Collider>()
            .First(volume => volume.Entity.Is(Tags.PeeMarker) && volume.Entity.Parent!.Name == "Den 0");
        game.Wait(10);
        game.WalkTo(stone.Entity.Position, within: 0.8f);
        game.LetGo();
        game.Wait(0.5f);
        Assert.True(game.Shows("The marking stone: press P to mark this den as your home."));
        game.Press(Key.P);
        game.Wait(0.2f);
        Assert.True(game.Shows("Den Activated!"));

        game.Sim.hungerAmount = 0;
        game.WaitUntil(() => !game.Player.isAlive, seconds: 30);
        Assert.True(game.Shows("You will wake at your den."));
        game.WaitUntil(() => game.Player.isAlive, seconds: 10);
        // Checks that the card's promise is kept: the bear really wakes within 1.5 m of the den.
        Assert.InRange(game.Position.DistanceTo(den.Position), 0, 1.5f);
    }

    /// <summary>Holds E for 5 s and checks that hunger rose by more than so much.</summary>
    void HoldingEFeeds(float atLeast)
    {
        // The level before is read first and only the rise counts: from 0.3 with atLeast 0.05,
        // hunger must end above 0.35. The level is one of fullness, so eating raises it and 0
        // starves.
        var hunger = game.Sim.hungerAmount;
        game.Press(Key.E, 5);
        game.Wait(1);
        Assert.True(game.Sim.hungerAmount > hunger + atLeast, $"{hunger} {game.Sim.hungerAmount}");
    }

    /// <summary>A hare that stands still ahead of the bear, alone, and the lesson that it brings up.</summary>
    EnemyBehaviorController StillHareTaughtOf(float metresAhead)
    {
        game.Stage.ClearWildlife();
        var hare = game.Stage.Spawn(Bestiary.ArcticHare, metresAhead);
        hare.myIdleBehavior.Enabled = false;
        // Callers start from a lesson already on the screen, and the time they wait counts from
        // there.
        game.Wait(0.5f);
        Assert.True(
            game.Shows(
                "Arctic Hare! Click it, then Lock on. Hold Ctrl and W to creep up to it, and bite (F) within 2 m."
            )
        );
        return hare;
    }

    /// <summary>Clicks a hare where it shows on the screen, and gives its panel a moment to open.</summary>
    void Click(EnemyBehaviorController hare)
    {
        game.TapOn(hare.Entity.Position + Vector3.UnitY * 0.2f);
        game.Wait(0.5f);
    }

    /// <summary>Kills a weak creature of the kind that stands still in front of the bear, with the bite button.</summary>
    EnemyBehaviorController Catch(string kind)
    {
        game.Stage.ClearWildlife();
        // Single throws unless exactly one animal bears the name, so a misspelt kind fails here
        // and not later as a missing catch.
        var prey = game.Stage.Spawn(Bestiary.Animals.Single(animal => animal.Name == kind), metresAhead: 1.2f);
        // One bite kills, so that a bird has no time to fly off.
        (prey.myIdleBehavior.Enabled, prey.myAgressiveBehavior.curHealth) = (false, 1);
        game.RepeatUntil(
            () => prey.myAgressiveBehavior.dead,
            () =>
            {
                game.Tap("Bite");
                // Leaves time between bites, since one made too soon after the last does nothing.
                game.Wait(0.7f);
            },
            seconds: 20
        );
        // Lets the kill settle before callers look at the screen or bite again; their next bite
        // then picks the catch up.
        game.Wait(1);
        return prey;
    }
}
