/*
 * Plays with the things that stand about in the world and on the pack screen: the ball, boulders,
 * geysers, falls, drift ice, tar and sunrays, the formation menu, the tint wheel and the size
 * bars. Each test starts its own game, because some need a save prepared before the world is
 * loaded. Most place the player beside a thing, act or wait, and compare its state before and
 * after. Several check first that nothing happens yet, so that the later change can be put down to
 * the player.
 */
using Floe.Content.Audio;
using Floe.Content.Land;
using Floe.Content.Props;

namespace Floe.Tests.Journeys;

public class PropJourneys
{
    [Fact]
    public void TheBallLiesStillAndQuietAndThudsAndThrowsUpSnowWhenTheBearRunsIntoIt()
    {
        using var game = Play.NewGame();
        var ball = game.Scene.Root.Tree().Single(thing => thing.Is(Tags.SoccerBall));
        var spray = game.Scene.Root.All<ParticleEmitter>().Single(emitter => emitter.Entity.Name == "Ball spray");
        // Height is dropped before normalising, so the run is level and at full length even where
        // the ball lies higher or lower than the bear.
        var towards = (ball.Position - game.Player.Entity.Position).Flat().Normalised();
        game.Stage.Place(ball.Position - towards * 4, Angles.YawOf(towards));
        // The bear stands 4 m off for three seconds, so a ball that thuds or sprays merely from
        // settling is caught here.
        game.Wait(3);
        Assert.False(game.HasHeard(Sounds.Bump), "the ball thuds while nothing touches it");
        Assert.Empty(spray.Particles.ToArray());

        var from = ball.Position;
        game.RepeatUntil(() => game.HasHeard(Sounds.Bump), () => game.Steer(towards), 10);
        // The bear has to be beside the ball when the thud is heard, or something else has caused
        // it.
        Assert.InRange(game.Player.Entity.Position.Flat().DistanceTo(ball.Position.Flat()), 0, 2);
        game.Wait(0.5f);
        Assert.True(ball.Position.DistanceTo(from) > 0.3f, "the ball thuds, but the bear has not knocked it away");
        Assert.NotEmpty(spray.Particles.ToArray());
        var under = spray.Entity.Position;
        // The spray follows the ball across the ground but stays at the height of the terrain, not
        // at the ball's centre.
        Assert.InRange(under.Flat().DistanceTo(ball.Position.Flat()), 0, 0.1f);
        Assert.InRange(under.Y - WorldMap.Height(under.X, under.Z), -0.1f, 0.1f);
    }

    [Fact]
    public void TheBallRollsAheadOfTheBearsMuzzleAndNeverSinksIntoItsFur()
    {
        using var game = Play.NewGame();
        var ball = game.Scene.Root.Tree().Single(thing => thing.Is(Tags.SoccerBall));
        var radius = ball.Get<SphereCollider>().Radius;
        var mouth = game.Player.animal.mouthTreatPosition;
        var towards = (ball.Position - game.Player.Entity.Position).Flat().Normalised();
        game.Stage.Place(ball.Position - towards * 4, Angles.YawOf(towards));
        game.Wait(1);
        var from = ball.Position;
        game.RepeatUntil(() => game.HasHeard(Sounds.Bump), () => game.Steer(towards), 10);
        for (var step = 0; step < 30; step++)
        {
            game.Steer(towards);
            game.Wait(0.1f);
            // Measured from the ball's centre, so a distance of less than the radius means that
            // the mouth is inside the ball. Two centimetres are allowed here, and five against the
            // ground below.
            Assert.True(
                ball.Position.DistanceTo(mouth.Position) > radius - 0.02f,
                $"the ball is in the bear's head at {step}"
            );
            Assert.True(
                ball.Position.Y - WorldMap.Height(ball.Position.X, ball.Position.Z) > radius - 0.05f,
                $"the ball is pressed into the ground at {step}"
            );
        }
        // Guards the loop above: a ball that had slipped away sideways or got stuck could pass its
        // checks without being pushed along.
        Assert.True(ball.Position.Flat().DistanceTo(from.Flat()) > 3, "the bear does not push the ball along");
    }

    [Fact]
    public void TheBallPushedIntoTheSeaThrowsUpSprayAtTheWatersLevel()
    {
        using var game = Play.NewGame();
        // The second value points away from the sea, which is why the dribble subtracts it.
        var (ball, inland) = game.Stage.BallOnTheShore();
        var wake = ball.Get<ParticleActivateCollisionDetector>().toggleParticle;
        Assert.False(wake.IsActive, $"the ball throws up spray on dry land at {ball.Position}");

        // Dribbles it: runs at the ball, and leans towards the sea.
        Vector3 Dribble() => (ball.Position - game.Position).Flat().Normalised() - inland * 0.5f;
        game.RepeatUntil(() => wake.IsActive, () => game.Steer(Dribble()), 20);
        // Keeps the ball moving a little longer, as the wake has only just been switched on and
        // its emitter needs time to throw drops.
        game.Steer(Dribble());
        game.Wait(0.3f);
        var drops = wake.All<ParticleEmitter>().Single();
        Assert.NotEmpty(drops.Particles.ToArray());
        // The wake keeps to the water's level, about 0 here, while it follows the ball sideways;
        // it does not bob with the ball.
        Assert.InRange(wake.Position.Y, -0.05f, 0.05f);
        Assert.InRange(wake.Position.Flat().DistanceTo(ball.Position.Flat()), 0, 0.1f);
    }

    [Fact]
    public void TheGeysersSteamAndTheFallsSprayOnlyWhileThePlayerIsAbout()
    {
        using var game = Play.NewGame();
        (string What, Entity Place, ParticleEmitter Effect)[] sights =
        [
            .. game.Scene.Root.All<EnableOnApproach>().Select(vent => ("steam", vent.Entity, vent.myParticles!)),
            .. game
                .Scene.Root.All<ParticleProximityActivator>()
                .Select(fall => ("spray", fall.Entity, fall.toggleParticle)),
        ];
        // Makes sure that both kinds are in the world, since the loop below would pass without a
        // single check on an empty list. The names are compared in sorted order.
        Assert.Equal(["spray", "steam"], sights.Select(sight => sight.What).Distinct().Order());

        Vector3[] elsewhere = [Sites.Start.Position, .. Sites.Dens.Select(den => den.Position)];
        // One vent and one fall stand for the rest.
        foreach (var (what, place, effect) in sights.DistinctBy(sight => sight.What))
        {
            // The farthest of the start and the dens is picked for each sight, so the player is
            // well out of range wherever the sight lies.
            var far = elsewhere.MaxBy(spot => spot.Flat().DistanceTo(place.Position.Flat()));
            game.Stage.Place(far);
            game.Wait(1);
            Assert.False(
                effect.IsEmitting,
                $"the {what} plays with the player {far.DistanceTo(place.Position):0} m away"
            );

            game.Stage.Place(WorldMap.OpenGroundNear(place.Position.X + 8, place.Position.Z, radius: 1));
            game.Wait(1);
            Assert.True(effect.IsEmitting, $"the {what} does not play beside the player");
            // The emitter is already on by now; the extra seconds give it time to produce
            // particles that can be counted.
            game.Wait(2);
            Assert.NotEmpty(effect.Particles.ToArray());

            game.Stage.Place(far);
            game.Wait(1);
            Assert.False(effect.IsEmitting, $"the {what} plays on once the player has gone");
        }
    }

    [Fact]
    public void TheFormationsSpringOutOfOneButtonAndFoldAwayByThemselves()
    {
        // The save gets a pack of two before the game starts, so that there are members to put in
        // formation.
        using var game = Play.NewGame(prepare: save => save.AddPack(members: 2));
        game.Wait(1);
        Assert.False(game.CanTap("Line"));

        game.Tap("Formations");
        game.Tap("Line");
        Assert.Equal(1, game.Save.GetInt("FormationIndex"));
        game.Wait(1);
        Assert.False(game.CanTap("Line"), "a choice leaves the formations open");

        game.Tap("Formations");
        game.Wait(0.3f);
        Assert.True(game.CanTap("Ring"));
        Assert.False(game.CanTap("Formations"), "the open menu can be opened again");
        // With the 0.3 s above, the menu has been open for about 4.5 s here and for 6 s after the
        // next wait, so it has to fold away between the two.
        game.Wait(4.2f);
        Assert.True(game.CanTap("Ring"), "the formations fold away early");
        game.Wait(1.5f);
        Assert.False(game.CanTap("Ring"), "the formations stay open");
        Assert.True(game.CanTap("Formations"));
    }

    [Fact]
    public void TheTintWheelsThumbHoldsTheColourBeneathIt()
    {
        using var game = Play.NewGame();
        game.TapThrough("Menu", "Pack");
        var drop = game.Scene.Interface.Root.Tree().Single(thing => thing.Name == "Tint under the thumb").Get<Sprite>();
        // The rim is 55 to the right of the wheel's centre, where the hue is red. The middle of
        // the wheel is white.
        var rim = game.PlaceOf("Tint wheel") + new Vector2(55, 0);

        // A touch reads the colour where the thumb was, then moves it: the second one finds the red.
        game.TapAt(rim);
        game.TapAt(rim);
        Assert.True(game.Shows(drop.Entity));
        Assert.True(drop.Colour is { R: > 0.9f, G: < 0.5f, B: < 0.5f }, $"the thumb holds {drop.Colour}");

        // The drag brings the thumb to the middle, and the tap after it reads the colour there,
        // for the reason given above.
        game.Drag(rim, rim + new Vector2(-55, 0));
        game.TapAt(rim + new Vector2(-55, 0));
        Assert.True(drop.Colour is { R: > 0.9f, G: > 0.9f, B: > 0.9f }, $"the thumb holds {drop.Colour} in the middle");
    }

    [Fact]
    public void ASizeBarsFillIsFaintForASmallPartAndStrongForALargeOne()
    {
        using var game = Play.NewGame();
        game.TapThrough("Menu", "Pack");
        var head = game.PlaceOf("Head");
        var fill = game.Scene.Interface.Root.Tree().Single(thing => thing.Name == "Head").Get<Slider>().Foreground!;

        // Each drag starts from the same point and keeps its height, so only x decides the value.
        // The short wait lets the fill take its new alpha.
        float AlphaAfterDragTo(float x)
        {
            game.Drag(head, head with { X = x });
            game.Wait(0.1f);
            return fill.Alpha;
        }

        // 200 to either side reaches the ends of the bar, where the alpha is 0.4 and 1. Halfway
        // between them is 0.4 + 0.6 / 2 = 0.7, the middle of the range allowed for the last drag.
        var small = AlphaAfterDragTo(head.X - 200);
        var large = AlphaAfterDragTo(head.X + 200);
        var middle = AlphaAfterDragTo(head.X);
        Assert.Equal(0.4f, small, 0.01f);
        Assert.Equal(1, large, 0.01f);
        Assert.InRange(middle, 0.6f, 0.8f);
    }

    [Fact]
    public void ASmashedBoulderLeavesRubbleThatClearsAwayAndIsNotThereAfterARestart()
    {
        using var game = Play.NewGame(prepare: save => save.Set(new Keys(0, 0).BossPowers(2), 1));
        var rock = game.Scene.Root.All<BreakableRock>().MinBy(rock => rock.Entity.Position.DistanceTo(game.Position))!;
        // Searches the scene anew on each call, because rubble is destroyed and a restart builds
        // the world again. Rubble belongs to this rock if it lies within 0.1 m of it.
        Entity[] Rubble() =>
            [
                .. game
                    .Scene.Root.All<SelfDestruct>()
                    .Select(rubble => rubble.Entity)
                    .Where(rubble => rubble.Position.DistanceTo(rock.Entity.Position) < 0.1f),
            ];
        game.Stage.Place(rock.Entity.Position - Vectors.Forward * 3.5f);
        game.Wait(1);
        // The rubble is there from the start, switched off, and smashing the rock switches it on.
        Assert.False(Assert.Single(Rubble()).IsActive);

        game.Hold("Smash", 4);
        Assert.False(rock.Entity.IsActive);
        var rubble = Assert.Single(Rubble());
        Assert.True(rubble.IsActive);
        // The rubble must still lie there after 15 s and be gone after 21 s.
        game.Wait(15);
        Assert.True(rubble.IsActive, "the rubble clears away at once");
        game.Wait(6);
        Assert.False(rubble.Exists, "the rubble lies there for good");

        game.Restart();
        // The rock is still the one from before the restart, but only its position is used, to
        // find the new world's rubble.
        Assert.False(Assert.Single(Rubble()).IsActive, "the rubble of a rock smashed long ago lies there again");
    }

    [Fact]
    public void DriftIceInTheBayBelowTheStartTurnsSlowlyAndRisesWithAFlood()
    {
        using var game = Play.NewGame();
        var pieces = game.Scene.Root.All<RandomlyRotatePeriodically>().Select(drift => drift.Entity).ToArray();
        Assert.Equal(5, pieces.Length);
        Assert.All(pieces, piece => Assert.InRange(piece.Position.DistanceTo(game.Position), 15, 90));
        // More than 3 m of water keeps the pieces clear of the sea bed.
        Assert.All(pieces, piece => Assert.True(WorldMap.WaterDepth(piece.Position.X, piece.Position.Z) > 3));

        var yaws = pieces.Select(piece => piece.Yaw).ToArray();
        game.Wait(40);
        // Delta keeps the sign and takes the short way round, so a piece that passes from 359° to
        // 1° counts as 2° and not as 358°. The signs show below that the pieces do not all turn
        // the same way.
        var turns = pieces.Select((piece, i) => Angles.Delta(yaws[i], piece.Yaw)).ToArray();
        Assert.All(turns, turn => Assert.InRange(MathF.Abs(turn), 0.01f, 10));
        Assert.Contains(turns, turn => turn < 0);
        Assert.Contains(turns, turn => turn > 0);

        var heights = pieces.Select(piece => piece.Position.Y).ToArray();
        game.Stage.ChangeWeather(0.8f, 0, 0, 0, 0);
        game.WaitUntil(() => game.Sim.isFlooded, 10);
        // The flood is flagged before the ice has finished rising, so the heights are compared
        // only after some seconds more.
        game.Wait(6);
        Assert.All(pieces.Select((piece, i) => piece.Position.Y - heights[i]), rise => Assert.InRange(rise, 0.3f, 1));
    }

    [Fact]
    public void ThePreviewedAnimalsStandTakesTheColourPickedOnTheTintWheel()
    {
        using var game = Play.NewGame();
        game.TapThrough("Menu", "Pack");
        var stand = game.Scene.Root.Tree().Single(thing => thing.Name == "Stand").Get<MeshView>();
        // The preview has its own camera, found as the one that shares the stand's parent. Its
        // mask must include the stand's layer, or the picked colour would never be seen.
        var eye = game.Scene.Root.All<Camera>().Single(camera => camera.Entity.Parent == stand.Entity.Parent);
        Assert.True(eye.Entity.IsActive && eye.CullingMask.Has(stand.Entity.Layer));
        Assert.True(
            stand.Material.Colour is { R: > 0.9f, G: > 0.9f, B: > 0.9f },
            $"the stand is {stand.Material.Colour}"
        );

        // As on the thumb, a touch paints the colour where the thumb was: the second one finds the cyan.
        var rim = game.PlaceOf("Tint wheel") + new Vector2(-55, 0);
        game.TapAt(rim);
        game.TapAt(rim);
        // The left end of the rim is half a turn from the red on the right, so little red is left
        // and green and blue are full.
        Assert.True(
            stand.Material.Colour is { R: < 0.2f, G: > 0.9f, B: > 0.9f },
            $"the stand is {stand.Material.Colour}"
        );
    }

    [Fact]
    public void TheLightOfASunrayBreathes()
    {
        using var game = Play.NewGame();
        game.Stage.Place(Sunrays.Places[0] + new Vector3(0, 0, -12));
        var shaft = game.Scene.Root.All<MeshView>().First(view => view.Entity.Name == Tags.Sunray).Material;

        // Takes a sample every 0.1 s, about 22 of them in the 2.2 s watched below.
        float[] Watch(float seconds)
        {
            var seen = new List<float>();
            for (var waited = 0f; waited < seconds; waited += 0.1f)
            {
                game.Wait(0.1f);
                seen.Add(shaft.Colour.A);
            }
            return [.. seen];
        }

        var alphas = Watch(2.2f);
        // The alpha swings between 0.1 and 0.2. The ranges reach 0.01 inwards, as a sample may
        // miss the very end of the swing, but only 0.001 outwards.
        Assert.InRange(alphas.Min(), 0.099f, 0.11f);
        Assert.InRange(alphas.Max(), 0.19f, 0.201f);
    }

    [Fact]
    public void TheTarCreepsAndAnEruptingGeyserChurns()
    {
        using var game = Play.NewGame(prepare: save => save.Set(new Keys(0, 0).BossPowers(1), true));
        // The tar has no tag of its own: it is known by its parent, which is tagged as a tar pit.
        var tar = game.Scene.Root.All<MeshView>().First(view => view.Entity.Parent is { } pit && pit.Is(Tags.Tarpit));
        game.Stage.Place(tar.Entity.Position + new Vector3(0, 0, -8));
        game.Wait(0.5f);
        var before = tar.Material.MainTextureOffset;
        game.Wait(1);
        // The surface moves by shifting its texture and not its mesh, so the offset is what has to
        // change.
        Assert.NotEqual(before, tar.Material.MainTextureOffset);

        var geyser = game.Scene.Root.All<GeyserInteractScript>().First();
        var jet = geyser.waterBurst.Get<MeshView>();
        game.Stage.Place(geyser.Entity.Position + new Vector3(0, 0, -3));
        game.WaitUntil(() => game.CanTap("Erupt"), 3);
        game.Hold("Erupt", 2.3f);
        game.WaitUntil(() => geyser.waterBurst.IsActive, 5);
        before = jet.Material.MainTextureOffset;
        game.Wait(0.2f);
        // The burst must still be on at the second reading, so that the two offsets come from one
        // eruption.
        Assert.True(geyser.waterBurst.IsActive);
        Assert.NotEqual(before, jet.Material.MainTextureOffset);
    }

    [Fact]
    public void AScoredBallComesBackToItsSpotInAPuffOfSnowAndCanBeScoredAgain()
    {
        using var game = Play.NewGame();
        var ball = game.Scene.Root.Tree().Single(thing => thing.Is(Tags.SoccerBall));
        var spot = ball.Position;
        var puff = game.Scene.Root.All<ParticleDisableWhenNotPlaying>().Single().Entity;
        var goal = game.Scene.Root.All<GoalScript>().Single().Entity.Position;
        for (var goals = 1; goals <= 2; goals++)
        {
            // Worked out anew for each goal, as the ball does not come back to exactly the same
            // place.
            var shot = (goal - ball.Position).Flat().Normalised();
            game.Stage.Place(ball.Position - shot * 3, Angles.YawOf(shot));
            game.RepeatUntil(() => !ball.IsActive, () => game.Steer(shot), 30);
            game.LetGo();
            Assert.True(game.Shows("Goal Scored!"));
            // The player is moved 6 m from the spot, so as not to knock the ball away when it
            // returns.
            game.Stage.Place(spot + new Vector3(0, 0, -6));
            game.WaitUntil(() => ball.IsActive, 4);
            Assert.True(
                puff.IsActive && puff.Get<ParticleEmitter>().IsPlaying,
                "no snow puffs up where the ball is back"
            );
            game.Wait(0.5f);
            Assert.InRange(ball.Position.DistanceTo(spot), 0, 0.3f);
            // The puff must be gone before the next round, or its check there could pass on the
            // snow left from this one.
            game.WaitUntil(() => !puff.IsActive, 3);
        }
    }
}
