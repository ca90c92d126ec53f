/*
 * Plays through encounters with the land in a running game: weather and warmth, food and flora,
 * geysers, rocks, lava, scents and the prompts that go with them. Each test starts its own game,
 * uses the stage to jump to a site or set up weather and creatures, then acts through buttons,
 * keys or the joystick and reads the result from the components, the simulation and the labels on
 * screen. Placing comes before holding a button, because a hold throws when its button cannot be
 * touched within 0.75 seconds, so each hold also checks that its prompt is offered. Targets are
 * mostly found by component type, tag and distance, so the tests follow the map instead of fixed
 * coordinates.
 */
using Floe.Content.Creatures;
using Floe.Content.Land;

namespace Floe.Tests.Journeys;

public class WorldJourneys
{
    /// <summary>
    /// Asks the map for open ground once, so that the tests on the ice share one spot with nothing
    /// standing in the way.
    /// </summary>
    static readonly Vector3 OutOnTheIce = WorldMap.OpenGroundNear(-60, 470, radius: 5);

    [Fact]
    public void ASnowstormOnTheIceChillsUntilItEndsTheAnimalLeavesOrItGoesIn()
    {
        using var game = Play.NewGame();
        var sim = game.Sim;
        game.Stage.Place(OutOnTheIce);
        // Read with no wait after placing, so this relies on the stage having brought the zone up
        // to date by the time it returns.
        Assert.Equal(SimManager.IceZone, sim.curZoneIndex);

        (string Way, Action Out)[] shelters =
        [
            ("the storm ends", () => game.Stage.ChangeWeather(0.1f)),
            ("the animal goes south", () => game.Stage.Place(Sites.Start.Position)),
            ("the animal goes into a den", () => game.Stage.Place(Sites.Dens[1].Position)),
        ];
        // Each round goes back out onto the ice and brings the storm back, since the round before
        // ended it or moved the animal away. The shelters are delegates so that none takes effect
        // until the chill has been measured.
        foreach (var (way, shelter) in shelters)
        {
            game.Stage.Place(OutOnTheIce);
            game.Stage.ChangeWeather(0.65f);
            var before = sim.warmthAmount;
            game.Wait(3);
            Assert.True(sim.warmthAmount < before - 0.01f, $"no chill before {way}");

            shelter();
            // Taken afresh after the shelter, so that warmth lost up to that moment does not count
            // against it. Equal warmth passes too: the shelter has to stop the loss, not make it
            // good.
            before = sim.warmthAmount;
            game.Wait(3);
            Assert.True(sim.warmthAmount >= before, $"still freezing after {way}");
        }
    }

    [Fact]
    public void ALitCampfireWarmsAFreezingAnimal()
    {
        using var game = Play.NewGame();
        var sim = game.Sim;
        var fire = NearestTo<FireInteractScript>(game, OutOnTheIce);
        game.Stage.Place(fire.Entity.Position - Vectors.Forward * 1.6f);
        game.Stage.ChangeWeather(0.65f);
        game.Wait(4);
        var frozen = sim.warmthAmount;
        // Warmth has to be down before the fire is lit, or the rise checked below would have no
        // room to show.
        Assert.True(frozen < 1);

        game.Hold("Light", 3);
        Assert.True(fire.isActivated);
        Assert.True(fire.myFireParticles.IsActive);
        game.Wait(3);
        Assert.True(sim.warmthAmount > frozen, "the fire does not warm");
        // A burning fire must withdraw its prompt, so that it cannot be lit a second time.
        Assert.False(game.CanTap("Light"));
    }

    [Fact]
    public void DiggingTurnsUpACritter()
    {
        using var game = Play.NewGame();
        game.Stage.ClearWildlife();
        var spot = NearestTo<GrassMover>(game, game.Position, Tags.DigSpot);
        game.Stage.Place(spot.Entity.Position - Vectors.Forward * 1.2f);
        // With the wildlife cleared and the list empty here, whatever is in it after the dig came
        // out of the hole.
        Assert.Empty(game.Sim.allEnemiesList);

        game.Hold("Dig", 4);
        Assert.NotEmpty(game.Sim.allEnemiesList);
        Assert.All(game.Sim.allEnemiesList, critter =>
        {
            Assert.Equal(EnemyBehaviorController.EnemyType.critter, critter.Get<EnemyBehaviorController>().myEnemyType);
            Assert.InRange(critter.Position.DistanceTo(spot.Entity.Position), 0, 8);
        });

        // The critters are small and the bear hides the hole, so the screen says what came out.
        var count = game.Sim.allEnemiesList.Count;
        // The wording follows the number that came out: one gives "A Lemming bolts from the
        // hole!", three give "3 Lemmings bolt from the hole!". The match is case-sensitive but may
        // be part of a longer label.
        Assert.True(
            game.Shows(count == 1 ? "A Lemming bolts from the hole!" : $"{count} Lemmings bolt from the hole!"),
            "the hint line says what the dig turned up"
        );
    }

    [Fact]
    public void AShakenBushDropsFruitToEatOnceUntilItIsPlacedAgain()
    {
        using var game = Play.NewGame();
        var bush = NearestTo<GrassMover>(game, game.Position, Tags.ShakeSpot);
        game.Stage.Place(bush.Entity.Position - Vectors.Forward * 1.4f);
        Assert.All(bush.fruit!, piece => Assert.False(piece.IsActive));

        // Shaking shares the button named "Dig" with digging; there is no separate one for bushes.
        game.Hold("Dig", 4);
        game.Wait(1);
        Assert.All(bush.fruit!, piece => Assert.True(piece.IsActive));
        Assert.False(bush.canSpawnFruit);

        var hunger = game.Sim.hungerAmount;
        // Stands 0.8 m back from the first piece along the animal's own heading, to have the fruit
        // within reach of the Eat prompt.
        game.Stage.Place(bush.fruit![0].Position - game.Player.Entity.Forward * 0.8f);
        game.Hold("Eat", 4);
        // One hold eats exactly one piece, however many are lying there: with three fallen, two
        // must stay active.
        Assert.Equal(bush.fruit.Length - 1, bush.fruit.Count(piece => piece.IsActive));
        Assert.True(game.Sim.hungerAmount > hunger);

        // Repositioning makes the bush ready to be shaken again and also clears away the pieces
        // nobody ate.
        bush.Reposition();
        Assert.True(bush.canSpawnFruit);
        Assert.All(bush.fruit, piece => Assert.False(piece.IsActive));
    }

    [Fact]
    public void ACropEatenWithThePlayerNearKnowsWhenThePlayerHasGoneAndWhenItComesBack()
    {
        using var game = Play.NewGame();
        var crop = game.Scene.Root.All<CropScript>().First(crop => !crop.eaten);
        var patch = crop.Entity.Position;
        game.Stage.Place(patch - Vectors.Forward * 1.2f);
        Assert.True(crop.playerNear);
        game.Hold("Eat", 4);
        Assert.True(crop.eaten);

        // The player leaves while the crop is eaten, which is the case at risk: the crop must
        // notice the departure in that state too, and not go on reporting a player nearby.
        game.Stage.Place(patch + Vectors.Right * 300);
        Assert.False(crop.playerNear);
        // Regrowth may take up to 400 seconds of game time; the wait ends on the first frame the
        // crop is whole again and throws if that never comes.
        game.WaitUntil(() => !crop.eaten, seconds: 400);
        game.Stage.Place(patch - Vectors.Forward * 1.2f);
        Assert.True(crop.playerNear);
    }

    [Fact]
    public void GrassThatIsGrazedGrowsAgainElsewhereAtTheSizeItHad()
    {
        using var game = Stage.GameAs(Bestiary.Caribou.Index);
        var tuft = NearestTo<GrassMover>(game, game.Position, Tags.GrassEdible);
        // Both values are copied before the meal, because the same tuft is moved rather than
        // replaced and would otherwise be compared with itself.
        var (size, place) = (tuft.Entity.LocalScale, tuft.Entity.Position);
        game.Stage.Place(place - Vectors.Forward * 1.2f);
        game.Hold("Eat", 4);
        game.Wait(3);
        Assert.True(tuft.Entity.Position.DistanceTo(place) > 20);
        Assert.Equal(size, tuft.Entity.LocalScale);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    public void ABearThatShakesABushByHandEatsTheBerriesThatFall(int level)
    {
        // With no further members, the pack is just the founder, so the level given is the level
        // of the animal being played.
        using var game = Play.NewGame(prepare: save => save.AddPack(0, level));
        game.Stage.ClearWildlife();
        var bush = game.Stage.ShakeTheNearestBush();
        Assert.All(bush.fruit!, piece => Assert.True(piece.IsActive));
        // The animal is not placed again after the shake, so the fruit must fall where it can be
        // eaten from the spot where the bush was shaken.
        Assert.True(game.CanTap("Eat"));
        var hunger = game.Sim.hungerAmount;
        // Uses the E key instead of touching the button, so the key must reach the Eat prompt and
        // not the bush that was just shaken.
        game.Press(Key.E, 4);
        game.Wait(1.5f);
        Assert.Equal(bush.fruit!.Length - 1, bush.fruit.Count(piece => piece.IsActive));
        Assert.True(game.Sim.hungerAmount > hunger);
    }

    /// <summary>A kind that does not eat a food gets no prompt at it, and is told why rather than left to wonder.</summary>
    [Theory]
    [InlineData(3, Tags.Nut, "A Wolf does not eat nuts.")]
    [InlineData(9, Tags.Crop, "A Ringed Seal does not eat berries.")]
    [InlineData(0, Tags.Crop, null)]
    public void AnAnimalIsToldWhichFoodsItsKindDoesNotEat(int species, string food, string? told)
    {
        using var game = Play.NewGame(prepare: save => save.AddPack(0, species: species));
        game.Stage.ClearWildlife();
        game.Wait(1);
        // Only food that is active and has its collider enabled counts, as the nearest one might
        // otherwise be a piece still hidden in a bush.
        var meal = game
            .Scene.Root.All<Collider>()
            .Where(collider => collider.Entity.Is(food) && collider.Enabled && collider.Entity.IsActive)
            .MinBy(collider => collider.Entity.Position.DistanceTo(game.Position))!
            .Entity;
        // Starts 4 m short and walks the rest, so that the animal comes into reach of the food by
        // moving, as it does in play.
        game.Stage.Place(meal.Position - Vectors.Forward * 4, 0);
        game.WalkTo(meal.Position, within: 1);
        game.LetGo();
        game.Wait(0.5f);

        // Exactly one of the two prompts may show. A null text means the kind eats this food:
        // species 0 at a crop gets "Hold to Eat", while species 3 at a nut gets "Not to Its Taste"
        // and the reason.
        Assert.Equal(told is null, game.Shows("Hold to Eat"));
        Assert.Equal(told is not null, game.Shows("Not to Its Taste"));
        if (told is not null)
            Assert.True(game.Shows(told));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGeyserLiftsItsRockOnlyForTheWaterSpiritsPower(bool hasPower)
    {
        using var game = Play.NewGame(prepare: save => save.Set(new Keys(0, 0).BossPowers(1), hasPower ? 1 : 0));
        var geyser = NearestTo<GeyserInteractScript>(game, Sites.GeyserField.Position);
        game.Stage.Place(geyser.Entity.Position - Vectors.Forward * 2.5f);
        var start = geyser.movablePlatform.LocalPosition.Y;

        // The hold must work without the power as well: the button is offered either way, and the
        // refusal comes as the LOCKED text.
        game.Hold("Erupt", 4);
        game.Wait(0.5f);
        Assert.Equal(hasPower, geyser.isActive);
        Assert.Equal(!hasPower, game.Shows("LOCKED: GEYSER BLAST"));
        game.Wait(1);
        // About 1.5 seconds after the button is let go, the rock should be within 0.6 of height 9,
        // or still at its starting height if the geyser is locked.
        Assert.Equal(hasPower ? 9 : start, geyser.movablePlatform.LocalPosition.Y, 0.6f);

        game.Wait(4);
        Assert.False(geyser.isActive);
        // After an eruption the rock comes to rest at height 1, whatever height it started from; a
        // locked geyser has never moved it.
        Assert.Equal(hasPower ? 1 : start, geyser.movablePlatform.LocalPosition.Y, 0.01f);
    }

    [Fact]
    public void AGeyserLiftsTheAnimalOntoALedgeWithAChest()
    {
        using var game = Play.NewGame(prepare: save => save.Set(new Keys(0, 0).BossPowers(1), 1));
        // The ledge is looked for on the rim of the field, one radius out along heading 0; the
        // geyser and the chest nearest to that point are taken to belong together.
        var ledge = Sites.GeyserField.Position + Angles.Heading(0) * Sites.GeyserField.Radius;
        var geyser = NearestTo<GeyserInteractScript>(game, ledge);
        var chest = NearestTo<RandomLootChest>(game, ledge);
        var ground = geyser.Entity.Position.Y;
        Assert.InRange(chest.Entity.Position.Y - ground, 8, 10);

        game.Stage.Place(geyser.Entity.Position + Vectors.Up * 0.5f, yaw: 0);
        game.Hold("Erupt", 3);
        // The animal has to be above the ledge before it steers forward, or it would push against
        // the side. The wait throws if the lift does not reach 8.5 m in 4 seconds.
        game.WaitUntil(() => game.Position.Y > ground + 8.5f, seconds: 4);
        game.RepeatUntil(() => chest.active, () => game.Steer(Vectors.Forward), seconds: 5);
        // Opening the chest is not enough: the height shows that the animal is standing up on the
        // ledge and has not dropped back to the ground.
        Assert.InRange(game.Position.Y, ground + 8, ground + 10);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARockBreaksForGoodOnlyForTheRockSpiritsPower(bool hasPower)
    {
        using var game = Play.NewGame(prepare: save => save.Set(new Keys(0, 0).BossPowers(2), hasPower ? 1 : 0));
        var rock = NearestTo<BreakableRock>(game, Sites.GeyserField.Position);
        game.Stage.Place(rock.Entity.Position - Vectors.Forward * 3.5f);

        var chest = NearestTo<RandomLootChest>(game, rock.Entity.Position);
        game.Hold("Smash", 4);
        Assert.Equal(!hasPower, rock.Entity.IsActive);
        // Pushes on towards the rock for two seconds. A whole rock blocks the way, so the chest
        // becomes active only if the rock is really gone.
        game.Steer(rock.Entity.Position - game.Position);
        game.Wait(2);
        game.LetGo();
        Assert.Equal(hasPower, chest.active);
        Assert.Equal(hasPower, game.Save.Has(game.Keys.BreakableRock(rock.myIndex)));

        game.Restart();
        // The restart builds a new scene from the save, so the old rock object says nothing about
        // it; the index is what identifies the same rock in both.
        var again = game.Scene.Root.All<BreakableRock>().Single(other => other.myIndex == rock.myIndex);
        Assert.Equal(!hasPower, again.Entity.IsActive);
    }

    [Fact]
    public void LavaBurnsTheAnimalAndCreaturesEveryHalfSecond()
    {
        using var game = Play.NewGame();
        game.Stage.ClearWildlife();
        var pool = Sites.LavaPools[0];
        var lava = NearestTo<LavaScript>(game, pool.Position);
        game.Stage.Place(pool.Position - Vectors.Forward * (pool.Radius + 4));
        var wolf = game.Stage.Spawn(Bestiary.Wolf, 3).Entity.Get<EnemyAggressiveScript>();
        // The wolf goes 4 m to the right of the centre and the player later 4 m to the left, which
        // keeps them 8 m apart with the pool's middle between them.
        wolf.Entity.Position = pool.Position + Vectors.Right * 4 + Vectors.Up * 0.3f;
        game.Wait(0.1f);
        Assert.Contains(wolf, lava.enemyContents);

        var health = game.Sim.curHealth;
        game.Stage.Place(pool.Position - Vectors.Right * 4);
        // 1.1 seconds leaves room for two burns at half a second each.
        game.Wait(1.1f);
        Assert.True(lava.hurtPlayer);
        Assert.True(game.Sim.curHealth < health, "the lava does not burn");
        var burnt = wolf.curHealth;
        Assert.True(burnt < wolf.maxHealth);
        game.Wait(0.5f);
        // A wolf that has died counts as burnt, since its health need not fall any further.
        Assert.True(wolf.curHealth < burnt || wolf.dead);

        game.Stage.Place(Sites.Start.Position);
        Assert.False(lava.hurtPlayer);
    }

    [Fact]
    public void AfterARunAcrossTheMapTheFloraIsAllThereOnGroundThatSuitsIt()
    {
        using var game = Play.NewGame();
        var flora = game.Scene.Root.All<GrassMover>().ToList();
        var count = flora.Count;
        Assert.True(count > 40);

        // From the start on the tundra south and east into the ashlands, a stride of thirty metres a second.
        var (from, to) = (Sites.Start.Position, Sites.GeyserField.Position);
        var zones = new HashSet<int>();
        for (var stride = 1; stride <= 30; stride++)
        {
            // The straight line may cross water or obstacles, so each step is moved to open ground
            // nearby.
            var step = Vector3.Lerp(from, to, stride / 30f);
            game.Stage.Place(WorldMap.OpenGroundNear(step.X, step.Z), yaw: Angles.YawOf(to - from));
            game.Wait(0.5f);
            zones.Add(game.Sim.curZoneIndex);
        }
        game.Wait(5);
        // The route must touch these two zones and no others; the set has no order of its own, so
        // it is sorted before comparing.
        Assert.Equal([0, 3], zones.Order());
        // Flora is moved about as the player travels, so the number must come out the same, with
        // nothing lost or added.
        Assert.Equal(count, game.Scene.Root.All<GrassMover>().Count());
        // Each stands on ground that suits the zone where it stands, or one where the player was when it moved.
        var moved = flora.Where(thing => thing.Entity.Position.DistanceTo(game.Position) < 100).ToList();
        Assert.NotEmpty(moved);
        Assert.All(moved, thing =>
        {
            var at = thing.Entity.Position;
            var surface = game.Sim.myTerrainTester.GetMainTexture(at);
            var suiting = zones.Append((int)WorldMap.ZoneAt(at.X, at.Z));
            // The allowed surfaces are those of the zones the player passed through together with
            // those of the zone the plant is in now. A plant near a border can thus be judged by
            // either side.
            Assert.Contains(surface, suiting.SelectMany(zone => thing.acceptableSpawnTextures[zone].zoneSpawnTextures));
            // Measured against the ground that is there, which stands above the map's own height on a few terraces.
            Assert.True(
                game.Scene.Physics.RayCast(new Ray(at + Vectors.Up * 20, Vectors.Down), 60, Layers.Land, out var ground)
            );
            // The ray starts 20 m above the plant and reaches 40 m below it. A plant may stand
            // higher by its own variance: with a variance of 0.5, anything from 0.1 below the
            // ground to 0.6 above it passes.
            Assert.InRange(at.Y - ground.Point.Y, -0.1f, 0.1f + thing.heightVariance);
        });
    }

    [Fact]
    public void EveryKindOfThingThatCanBeTouchedIsInTheWorld()
    {
        using var game = Play.NewGame();
        string[] inTheWorld =
        [
            Tags.Enemy,
            Tags.Snack,
            Tags.Fish,
            Tags.Water,
            Tags.Nut,
            Tags.Fruit,
            Tags.Crop,
            Tags.Egg,
            Tags.GrassEdible,
            Tags.DigSpot,
            Tags.FlipRock,
            Tags.IceHole,
            Tags.BreakableRock,
            Tags.Geyser,
            Tags.Campfire,
            Tags.SniffSpot,
            Tags.ShakeSpot,
            Tags.Beehive,
            Tags.Wood,
            Tags.Stone,
            Tags.Den,
            Tags.WeatherBlocker,
            Tags.PeeMarker,
            Tags.Lava,
            Tags.Torch,
            Tags.SafeZone,
            Tags.DeathCollider,
            Tags.RaceCheckpoint,
        ];
        var tags = game.Scene.Root.All<Collider>().Select(collider => collider.Entity.Tag);
        // Compares in one direction only, so other tags may exist; on failure the message lists
        // the tags that are missing.
        Assert.Equal([], inTheWorld.Except(tags));

        (string Tag, Zone[] Zones)[] homes =
        [
            (Tags.Geyser, [Zone.Ashlands]),
            (Tags.Lava, [Zone.Ashlands]),
            (Tags.BreakableRock, [Zone.Ashlands]),
            (Tags.Crop, [Zone.Tundra]),
            (Tags.Campfire, Enum.GetValues<Zone>()),
            (Tags.Torch, Enum.GetValues<Zone>()),
            (Tags.SafeZone, Enum.GetValues<Zone>()),
        ];
        foreach (var (tag, zones) in homes)
        {
            var places = game.Scene.Root.All<Collider>().Where(collider => collider.Entity.Is(tag));
            var found = places.Select(place => WorldMap.ZoneAt(place.Entity.Position.X, place.Entity.Position.Z));
            // The zones found are sorted, so the expected ones must be listed in enum order.
            // Equality works both ways: the tag must occur in every zone listed and in no other.
            Assert.Equal(zones, found.Distinct().Order());
        }
    }

    [Fact]
    public void AScentSpotOffersItsSniffOnlyWhileTheAnimalStandsAtIt()
    {
        using var game = Play.NewGame();
        game.Stage.ClearWildlife();
        game.Wait(1);
        var spot = NearestTo<GrassMover>(game, game.Position, Tags.SniffSpot);
        Assert.True(spot.IsSniffable());
        var at = spot.Entity.Position;
        game.Stage.Place(at - Angles.Heading(0) * 3, 0);
        game.WalkTo(at, within: 1);
        game.LetGo();
        game.Wait(0.3f);
        Assert.True(game.Shows("Hold to Sniff"));
        Assert.True(game.Shows("Scent Spot"));
        Assert.True(game.Shows("Hold E to sniff"));
        Assert.Equal(["Collect"], PromptsWearingE(game));

        game.WalkTo(at - Angles.Heading(0) * 25, within: 1);
        game.LetGo();
        Assert.False(game.Shows("Hold to Sniff"));
        // The hold is long enough to finish a sniff, so a spot left untouched shows that distance
        // stopped it and not a short press.
        game.Press(Key.E, 2.5f);
        Assert.True(spot.IsSniffable(), "a sniff from 25 m away");

        game.WalkTo(at, within: 1);
        game.LetGo();
        // The wildlife was cleared at the start, so the caribou is put there to give the scent an
        // animal to name in the hint.
        game.Stage.Spawn(Bestiary.Caribou, 30);
        game.Wait(0.3f);
        game.Hold("Collect", 2.3f);
        Assert.False(spot.IsSniffable());
        Assert.False(game.Shows("Hold to Sniff"));
        Assert.True(game.Shows("The scent of a Caribou: follow it!"));
    }

    [Fact]
    public void ABushStopsTheBearThatWalksIntoItAndCanStillBeShaken()
    {
        using var game = Play.NewGame();
        game.Stage.ClearWildlife();
        var bush = NearestTo<GrassMover>(game, game.Position, Tags.ShakeSpot);
        var at = bush.Entity.Position;
        game.Stage.Place(at - Vectors.Forward * 5, 0);
        var closest = float.MaxValue;
        for (var step = 0; step < 40; step++)
        {
            game.Steer(Vectors.Forward);
            game.Wait(0.1f);
            // Keeps the smallest flat distance of the whole four seconds, so that an animal that
            // slips through the bush and out the far side is caught as well.
            closest = MathF.Min(closest, game.Position.Flat().DistanceTo(at.Flat()));
        }
        game.LetGo();
        // Below 0.9 m the animal would have pushed into the bush; above 1.6 m it would have been
        // stopped short, or never have got there.
        Assert.InRange(closest, 0.9f, 1.6f);

        game.Hold("Dig", 4);
        game.Wait(1);
        Assert.All(bush.fruit!, piece => Assert.True(piece.IsActive));
    }

    [Fact]
    public void OfTwoPromptsAtOnceOnlyTheOneThatEHoldsWearsItsKey()
    {
        using var game = Play.NewGame();
        game.Stage.ClearWildlife();
        game.Wait(1);
        var dig = NearestTo<GrassMover>(game, game.Position, Tags.DigSpot);
        var scent = NearestTo<GrassMover>(game, game.Position, Tags.SniffSpot);
        // Moves the scent to within 0.4 m of the hole, so that both prompts are in reach from one
        // place.
        scent.Entity.Position = dig.Entity.Position + Vectors.Right * 0.4f;
        game.Stage.Place(dig.Entity.Position - Vectors.Forward * 1.2f);
        game.Wait(0.5f);
        Assert.True(game.Shows("Hold to Dig"));
        Assert.True(game.Shows("Hold to Sniff"));
        Assert.Equal(["Collect"], PromptsWearingE(game));

        game.Press(Key.E, 2.5f);
        Assert.False(scent.IsSniffable());
        // The first hold must go to the sniff alone; a critter here would mean that the same key
        // press had dug as well.
        Assert.Empty(game.Sim.allEnemiesList);
        // Once the scent is used up its prompt goes, and the key passes to the one that remains.
        Assert.Equal(["Dig"], PromptsWearingE(game));

        game.Press(Key.E, 3);
        Assert.NotEmpty(game.Sim.allEnemiesList);
    }

    // The prompts whose key cap shows, by the prompt's name.
    internal static string[] PromptsWearingE(Play game) =>
        [
            .. game
                .Scene.Interface.ShowingLabels()
                .Where(label => label.Text == "E")
                .Select(label => label.Entity.Parent!.Parent!.Name),
        ];

    /// <summary>
    /// Without a tag, any component of the type will do. If nothing matches, the result is null in
    /// spite of the return type, and the test fails where it first uses it.
    /// </summary>
    static T NearestTo<T>(Play game, Vector3 place, string? tag = null)
        where T : Component =>
        game
            .Scene.Root.All<T>()
            .Where(thing => tag is null || thing.Entity.Is(tag))
            .MinBy(thing => thing.Entity.Position.DistanceTo(place))!;
}
