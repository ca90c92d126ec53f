/*
 * Plays the quests of a pack member from the offer to the reward, and the ways they can go
 * otherwise: a lost race, a restart halfway, a repeated deed. Giver recruits a member and forces
 * its quest type, Talk opens the member's actions, and HandIn finishes the quest. Between them, a
 * helper for each kind of task does the deed as a player would, by walking, biting, dragging or
 * holding a button; only the boss's defeat is reported directly. Some helpers are internal, so
 * that other journeys can use them.
 */
using Floe.Content.Cast;
using Floe.Content.Creatures;
using Type = Floe.Game.QuestGiver.QuestType;

namespace Floe.Tests.Journeys;

public class QuestJourneys
{
    [Theory]
    [InlineData(Type.Boss, "Defeat the")]
    [InlineData(Type.Kill, "Collect x4")]
    [InlineData(Type.Feed, "Feed me a treat")]
    [InlineData(Type.Race, "Win the race!")]
    [InlineData(Type.Catch, "Catch the Golden Hare")]
    public void AQuestIsOfferedAcceptedDoneAndHandedInForItsReward(Type type, string objective)
    {
        using var game = Stage.ReadyToRecruit();
        var (member, giver) = Giver(game, type);
        Talk(game, member);
        Assert.True(game.Shows(objective) && game.Shows("250xp"));
        game.Tap("Accept");

        switch (type)
        {
            case Type.Boss:
                // The fight itself is played in the spirits' own journeys; this is what its end reports.
                game.Sim.DefeatedBoss("Ice Spirit", giver.bossTargets[giver.questItemIndex].targetIndex);
                break;
            case Type.Kill:
                // Four hares, to match the "Collect x4" of the offer.
                for (var kill = 0; kill < 4; kill++)
                    Kill(game, Bestiary.ArcticHare);
                break;
            case Type.Feed:
                Feed(game, member, "Treat 1");
                break;
            case Type.Race:
                Talk(game, member, "Race");
                WinRace(game);
                break;
            case Type.Catch:
                Catch(game, game.Scene.Root.All<QuestAnimal>().Single());
                break;
        }
        game.WaitUntil(() => giver.myQuestStatus == QuestGiver.QuestStatus.completed, 10);

        HandIn(game, member);
        // The first hand-in brings the saved level to 2. A lost race leaves the same key at 0, as
        // shown further down.
        Assert.Equal(2, game.Save.Get(game.Keys.Quest(giver.questGiverName).Level(giver.questItemIndex)));
    }

    [Fact]
    public void AHandedInQuestIsNotDoneAgainWhileTheNextIsAwaited()
    {
        using var game = Stage.ReadyToRecruit();
        var (member, giver) = Giver(game, Type.Feed);
        Talk(game, member);
        game.Tap("Accept");
        Feed(game, member, "Treat 1");
        HandIn(game, member);
        // Both are read after the hand-in, as the level may not change again and the 15 s are
        // counted from here.
        var (level, handedInAt) = (giver.questLevel, game.Scene.Clock.Now);

        // The next quest is offered 15 s after the hand-in at the soonest.
        Feed(game, member, "Treat 2", chewing: false);
        Assert.InRange(game.Scene.Clock.Now - handedInAt, 0, 15);
        Assert.False(giver.questStatusParticles.IsEmitting);
        // Makes up for the wait that Feed left out: the member has to finish chewing before it
        // answers the tap in Talk.
        game.Wait(8);
        Talk(game, member);
        Assert.False(game.CanTap("Finish"));
        Assert.Equal(level, game.Save.Get(game.Keys.Quest(giver.questGiverName).Level(giver.questItemIndex)));
    }

    [Fact]
    public void FindsCollectedBeforeARestartStayFoundAndTheRestAreStillThere()
    {
        using var game = Stage.ReadyToRecruit();
        var (member, giver) = Giver(game, Type.Collect);
        Talk(game, member);
        Assert.True(game.Shows("Find x4"));
        game.Tap("Accept");
        Collect(game, game.Scene.Root.All<QuestCollectible>().First());

        game.Restart();
        game.Wait(3);
        // Copied into a list before the loop, because collecting changes the scene that is being
        // searched. One find of the four is gone, so three are left.
        var finds = game.Scene.Root.All<QuestCollectible>().ToList();
        Assert.Equal(3, finds.Count);
        foreach (var find in finds)
            Collect(game, find);
        // The restart builds the world anew, so the member and giver from before it can no longer
        // be used. The new giver has to count the saved find as well as the three just collected.
        member = game.Sim.Members.Single();
        giver = member.Entity.Get<QuestGiver>();
        Assert.Equal(QuestGiver.QuestStatus.completed, giver.myQuestStatus);
        HandIn(game, member);
    }

    [Fact]
    public void ALostRaceIsHandedInForNothingAndTheQuestKeepsItsLevel()
    {
        using var game = Stage.ReadyToRecruit();
        var (member, giver) = Giver(game, Type.Race);
        Talk(game, member);
        game.Tap("Accept");
        Talk(game, member, "Race");
        // The player stays where it is and lets the race run out, which may take up to 200 s.
        game.WaitUntil(() => !game.Sim.isRacing, 200);
        Talk(game, member);
        Assert.True(game.Shows("Lost the race!") && game.Shows("0xp"));
        game.Tap("Finish");
        // The talk's own line has its turn first.
        game.WaitUntil(() => game.Shows("Quest Failed!"), SimManager.ExperienceLineTurnSeconds);
        Assert.Equal(0, game.Save.Get(game.Keys.Quest(giver.questGiverName).Level(giver.questItemIndex)));
    }

    [Fact]
    public void TheQuestAnimalRunsOnTheHeadingItWasGiven()
    {
        using var game = Stage.ReadyToRecruit();
        var (member, _) = Giver(game, Type.Catch);
        Talk(game, member);
        game.Tap("Accept");
        var animal = game.Scene.Root.All<QuestAnimal>().Single();
        game.Stage.Place(animal.Entity.Position - Angles.Heading(200) * 8, 200);
        // The animal faces 290°, a quarter turn away from the heading of 200° on which the player
        // stands behind it. If it ran on as it faced, the difference would be 90° and fail the
        // limit of 60° below.
        animal.Entity.Euler = new(0, 290, 0);
        animal.Run();
        game.Wait(5);
        Assert.InRange(MathF.Abs(Angles.Delta(animal.Entity.Yaw, 200)), 0, 60);
        Assert.True(animal.Entity.DistanceTo(game.Player.Entity) > 20);
    }

    [Fact]
    public void TheQuestAnimalStandsAnimatedUntilThePlayerComesNearAndThenRuns()
    {
        using var game = Stage.ReadyToRecruit();
        var (member, _) = Giver(game, Type.Catch);
        Talk(game, member);
        game.Tap("Accept");
        var animal = game.Scene.Root.All<QuestAnimal>().Single();
        var place = animal.Entity.Position;
        game.Stage.Place(place - Angles.Heading(0) * 15, 0);
        var head = animal.myAnimator.Entity.Tree().First(bone => bone.Name == Bone.NameOf(Bone.Head));
        var turns = new List<Quaternion>();
        for (var look = 0; look < 12; look++)
        {
            game.Wait(0.5f);
            turns.Add(head.Rotation);
        }
        Assert.Equal(place, animal.Entity.Position);
        // A quaternion and its negative are the same turn, hence the absolute value. A dot product
        // of 0.995 is the cosine of half the angle, so the head has to turn by more than about 11°
        // from its first pose.
        Assert.Contains(turns, turn => MathF.Abs(Quaternion.Dot(turn, turns[0])) < 0.995f);

        game.WalkTo(animal.Entity, within: 8, seconds: 10);
        game.Wait(2);
        Assert.True(animal.isRunning && animal.Entity.Position.DistanceTo(place) > 5);
    }

    [Fact]
    public void TheQuestAnimalRunsOnUntilCaughtLongAfterItHasLeftThePlayerBehind()
    {
        using var game = Stage.ReadyToRecruit();
        var (member, _) = Giver(game, Type.Catch);
        Talk(game, member);
        game.Tap("Accept");
        var animal = game.Scene.Root.All<QuestAnimal>().Single();
        game.Stage.Place(animal.Entity.Position - Angles.Heading(0) * 15, 0);
        game.WalkTo(animal.Entity, within: 8, seconds: 10);
        game.LetGo();
        // The player stands still from here on, so the animal has nobody close behind it to keep
        // it running.
        game.Wait(40);
        Assert.True(animal.Entity.DistanceTo(game.Player.Entity) > 30);

        var place = animal.Entity.Position;
        game.Wait(5);
        Assert.True(animal.isRunning);
        // The flag alone could stay set on an animal that is stuck, so it also has to cover more
        // than 10 m in 5 s.
        Assert.True(
            animal.Entity.Position.DistanceTo(place) > 10,
            $"{animal.Entity.Position.DistanceTo(place)} m in 5 s"
        );
    }

    [Fact]
    public void ASpotIsFoundOnGroundAndTheSearchGivesUpWhereThereIsNone()
    {
        using var game = Play.NewGame();
        // Asks repeatedly, as one good spot could be luck. A negative water depth means dry land.
        for (var i = 0; i < 20; i++)
        {
            var spot = game.Sim.GetFreeMissionSpot().Position;
            Assert.True(WorldMap.WaterDepth(spot.X, spot.Z) < 0);
        }
        // An empty mask leaves the search no ground to hit. It must then end and fall back on the
        // player's own position.
        game.Sim.newMask = default;
        Assert.Equal(game.Position, game.Sim.GetFreeMissionSpot().Position);
    }

    static (MateBehaviorController, QuestGiver) Giver(Play game, Type type)
    {
        var member = game.Stage.Recruit();
        var giver = member.Entity.Get<QuestGiver>();
        game.Wait(2.5f);
        (giver.randomQuestGiver, giver.myQuestType) = (false, type);
        // The type has to be set before the mission is initialised from it. The item index is set
        // afterwards, so that it is 0 whatever the initialising chose.
        giver.InitializeMission();
        giver.questItemIndex = 0;
        return (member, giver);
    }

    /// <summary>Taps the member and one of its actions, the quest by default.</summary>
    internal static void Talk(Play game, MateBehaviorController member, string action = "Quest")
    {
        // The member is brought into view first, since the tap goes to the place on the screen
        // where its body is seen. The frames between let the move take effect, and the half second
        // lets its actions open.
        member.Entity.Position = game.Stage.Ahead(4, 2);
        game.Frames(3);
        game.TapOn(member.middleBodyBone.Position);
        game.Wait(0.5f);
        game.Tap(action);
        game.Wait(0.5f);
    }

    internal static void HandIn(Play game, MateBehaviorController member)
    {
        Talk(game, member);
        game.Tap("Finish");
        // Lines of text take turns on the screen, so this one may have to wait for the line before
        // it.
        game.WaitUntil(() => game.Shows("Quest Completed!"), SimManager.ExperienceLineTurnSeconds);
        Assert.False(game.Shows(game.Sim.questDescriptionPanel));
    }

    /// <summary>Drags a treat from the member's treat panel onto it, and waits until it has eaten.</summary>
    static void Feed(Play game, MateBehaviorController member, string treat, bool chewing = true)
    {
        Talk(game, member, "Treat");
        game.Wait(3);
        // The treat is dropped on the member's place on the screen, worked out after the wait
        // because the member and the camera may have moved.
        game.Drag(game.PlaceOf(treat), game.Sim.mainCamera.WorldToScreen(member.CameraFocus.Position).XY());
        game.WaitUntil(() => game.Sim.canDoMateAction, 15);

        // A member that is still chewing does not answer a tap.
        if (chewing)
            game.Wait(8);
    }

    static void Collect(Play game, QuestCollectible find)
    {
        var at = find.Entity.Position;
        // Starts 2.5 m short and walks up, so that the find is approached as in play and offers
        // its button.
        game.Stage.Place(at - Angles.Heading(0) * 2.5f, 0);
        game.WalkTo(at, within: 1.2f);
        game.LetGo();
        Assert.True(game.Shows("Hold to Collect"));
        game.Hold("Collect", 2.3f);
        Assert.False(find.Entity.IsActive);
    }

    /// <summary>Stalks and bites a creature to death, and then eats it or leaves it behind.</summary>
    internal static void Kill(Play game, CreatureKind kind, bool eat = false)
    {
        var creature = game.Stage.Spawn(kind, 4);
        game.StalkAndBite(creature);
        game.Wait(1);
        if (eat)
        {
            game.Wait(2);
            game.Hold("Eat", 4.2f);
            // An eaten creature goes back to its pool, which is the sign that the meal is over.
            // Nothing is left to drop or walk away from, so the method ends here.
            game.WaitUntil(() => !creature.IsOutOfPool, seconds: 5);
            return;
        }

        // A hare is carried off in the jaws: drop it, and leave it behind, or the next bite picks it up again.
        if (game.Player.carryingPrey)
            game.Tap("Bite");
        game.Steer(game.Player.Entity.Right);
        game.Wait(3);
        game.LetGo();
        game.Wait(1);
    }

    static void Catch(Play game, QuestAnimal animal)
    {
        var at = animal.Entity.Position;
        game.Stage.Place(at - Angles.Heading(0) * 3, 0);
        // Shift is held for the whole chase and released after it, or it would stay down for the
        // rest of the test.
        game.Host.Input.KeyDown(Key.Shift);
        game.RepeatUntil(
            () => !animal.Entity.Exists,
            () =>
            {
                // Steers at the animal's present place in each round, as it keeps running. A catch
                // removes its entity, which ends the loop.
                game.Steer(animal.Entity.Position - game.Position);
                game.Tap("Bite");
                game.Wait(0.3f);
            },
            seconds: 40
        );
        game.Host.Input.KeyUp(Key.Shift);
        game.LetGo();
    }

    static void WinRace(Play game)
    {
        var checkpoint = game.Sim.myRaceManager.checkpointCollider;
        // The checkpoint is not active as soon as the race is chosen, so the run waits for it.
        game.WaitUntil(() => checkpoint.IsActive, 8);
        game.Host.Input.KeyDown(Key.Shift);
        // The checkpoint's position is read anew each round, so the player follows it wherever it
        // is put next.
        game.RepeatUntil(() => !game.Sim.isRacing, () => game.Steer(checkpoint.Position - game.Position));
        game.Host.Input.KeyUp(Key.Shift);
        game.LetGo();
    }
}
