/*
 * Covers air, hunger, thirst, health and warmth, and the prompts held to eat, dig, drink, light,
 * erupt and smash. Each test starts its own game, so they share no state and can run in any order.
 * Most put a value or the bear just short of the event, then drive input and game time forward and
 * check both the simulation and what the screen shows. Whatever a save must hold, such as a
 * spirit's power or pack members, goes in through the prepare callback when the game is created.
 */
namespace Floe.Tests.Journeys;

public class VitalsJourneys
{
    [Fact]
    public void ADiverOutOfAirDrownsSlowlyAndBreathesAgainAtTheSurface()
    {
        using var game = Play.NewGame();
        game.WalkTo(game.Stage.PlaceAtPond());
        game.Host.Input.KeyDown(Key.Q);
        game.WaitUntil(() => game.Player.isSubmergedInWater, 5);
        Assert.True(game.Shows(game.Sim.oxygenPanel));
        // Emptied by hand instead of waiting for the dive to use it up. One second later health
        // must be down to 70 or less, yet no lower than 30.
        game.Sim.oxygenAmount = 0;
        game.Wait(1);
        var health = game.Sim.curHealth;
        Assert.InRange(health, 30, 70);
        game.Host.Input.KeyUp(Key.Q);

        game.Hold("Rise", 4);
        Assert.False(game.Player.isSubmergedInWater);
        Assert.Equal(1, game.Sim.oxygenAmount);
        Assert.False(game.Shows(game.Sim.oxygenPanel));
        game.Wait(4);
        // Compared with the reading taken under water, so health has to have come back since then.
        Assert.True(game.Sim.curHealth > health);
    }

    [Fact]
    public void HungerAndThirstRunningOutAreWarnedOfAndTheDeathIsToldOf()
    {
        using var game = Play.NewGame();
        game.Stage.StandUp();
        (game.Sim.hungerAmount, game.Sim.thirstAmount) = (0.26f, 0.27f);
        // Both needs start a little above the warning limit, and ten seconds of draining must not
        // yet bring the panel up. Hunger starts 0.01 lower, and it is the one waited on below.
        game.Wait(10);
        Assert.False(game.Shows(game.Sim.needWarningPanel));

        game.WaitUntil(() => game.Sim.hungerAmount < NeedTuning.Hunger.UrgentBelow, 60);
        game.Frames(2);
        Assert.True(game.Shows(game.Sim.needWarningPanel));
        Assert.True(game.Shows("Hungry!"));
        Assert.True(game.Shows("Find something to eat"));
        // A whole minute after the first warning the bear must still live, which leaves the player
        // time to find food.
        game.Wait(60);
        Assert.True(game.Shows("Hungry!") && game.Player.isAlive);

        game.WaitUntil(() => game.Sim.hungerAmount <= 0, 300);
        game.Frames(2);
        Assert.True(game.Shows("Starving!"));
        Assert.True(game.Shows("Eat now, or die of hunger"));
        // Death has to follow within about five seconds of hunger reaching zero.
        game.WaitUntil(() => !game.Player.isAlive, 5);
        Assert.True(game.Shows(game.Sim.deathPanel));
        Assert.True(game.Shows($"{game.Sim.GetPlayerName()} died of hunger"));
        Assert.False(game.Shows(game.Sim.needWarningPanel));

        // The death panel outlasts the death: after 5.5 seconds the bear lives again with the
        // message still up, and 3.5 seconds later, nine in all, it must be gone.
        game.Wait(5.5f);
        Assert.True(game.Player.isAlive);
        Assert.True(game.Shows($"{game.Sim.GetPlayerName()} died of hunger"));
        game.Wait(3.5f);
        Assert.False(game.Shows(game.Sim.deathPanel) || game.Shows(game.Sim.needWarningPanel));
    }

    [Fact]
    public void TwoNeedsRunningOutAreEachWarnedOfAndTheWorseLooksWorse()
    {
        using var game = Play.NewGame();
        game.Stage.StandUp();
        (game.Sim.thirstAmount, game.Sim.hungerAmount) = (0.1f, 0.2f);
        game.Frames(2);
        Assert.True(game.Shows("Thirsty!") && game.Shows("Hungry!"));
        // The emptier need comes first: thirst at 0.1 takes row 0 and hunger at 0.2 takes row 1,
        // while the third row stays hidden.
        var (thirst, hunger) = (game.Sim.needWarningRows[0], game.Sim.needWarningRows[1]);
        Assert.Equal(("Thirsty!", "Hungry!"), (thirst.title.Text, hunger.title.Text));
        Assert.True(game.Shows(thirst.left.Entity) && thirst.left.Value < hunger.left.Value);
        Assert.False(game.Shows(game.Sim.needWarningRows[2].row));

        // Kept while thirst is low but not gone, to show below that the same row changes colour
        // once it reaches zero.
        var early = thirst.title.Colour;
        game.WaitUntil(() => game.Sim.thirstAmount <= 0, 300);
        game.Frames(2);
        Assert.True(game.Shows("Parched!") && game.Shows("Hungry!"));
        Assert.Equal((0f, "Parched!"), (thirst.left.Value, thirst.title.Text));
        Assert.NotEqual(early, thirst.title.Colour);
    }

    [Fact]
    public void AStarvedLeaderIsSaidToHaveStarvedByTheMemberThatTakesOver()
    {
        using var game = Play.NewGame(prepare: save => save.AddPack(members: 2));
        game.Wait(1);
        (game.Sim.hungerAmount, game.Sim.thirstAmount) = (0.001f, 0.5f);
        // The handover is seen by the player's name no longer being the first one in the pack
        // save. Hunger at 0.001 runs out almost at once, while thirst at 0.5 is far from empty, so
        // starving is the cause that must be told.
        game.WaitUntil(() => game.Sim.GetPlayerName() != PackSave.Names[0], 20);
        Assert.True(game.Shows($"{PackSave.Names[0]} starved! {game.Sim.GetPlayerName()} leads now"));
        Assert.False(game.Shows(game.Sim.deathPanel));
    }

    [Fact]
    public void HoldingEatOverACarcassFillsTheBelly()
    {
        using var game = Play.NewGame();
        game.Stage.StandUp();
        game.Scene.Spawn(game.Sim.carcassPrefab, game.Stage.Ahead(2.5f), game.Player.Entity.Rotation);
        // A gentle push creeps up on the carcass, and the bear is let go as soon as the prompt can
        // be tapped.
        game.Steer(game.Player.Entity.Forward, push: 0.3f);
        game.WaitUntil(() => game.CanTap("Eat"), 5);
        game.LetGo();

        var hunger = game.Sim.hungerAmount;
        game.Hold("Eat", 2);
        // Two seconds are too short for a meal, so hunger must match to three decimals. The next
        // hold is the one that completes it.
        Assert.Equal(hunger, game.Sim.hungerAmount, precision: 3);
        game.Hold("Eat", 2.2f);
        game.Wait(1.5f);
        Assert.True(game.Sim.hungerAmount > hunger + 0.1f);
        Assert.Equal(100, game.Sim.curExperience);
    }

    [Theory]
    [InlineData("Eat"), InlineData("Dig"), InlineData("Drink")]
    public void APromptHalfHeldIsCancelledByItsCrossAndGivesNothing(string action)
    {
        using var game = Play.NewGame();
        game.Stage.StandUp();
        Slider bar;
        switch (action)
        {
            case "Eat":
                game.Scene.Spawn(game.Sim.carcassPrefab, game.Stage.Ahead(2.5f), game.Player.Entity.Rotation);
                game.Steer(game.Player.Entity.Forward, push: 0.3f);
                bar = game.Player.eatSlider;
                break;
            case "Dig":
                var mound = game
                    .Scene.Root.All<GrassMover>()
                    .First(flora => flora.Entity.Tag == Tags.DigSpot && flora.Entity.IsActive);
                // Stands the bear 1.2 metres back from the mound along its own facing and keeps
                // its yaw, so the mound is straight ahead.
                game.Stage.Place(mound.Entity.Position - game.Player.Entity.Forward * 1.2f, game.Player.Entity.Yaw);
                bar = game.Player.digSlider;
                break;
            default:
                game.Steer(game.Stage.PlaceAtPond() - game.Position, push: 0.5f);
                bar = game.Player.drinkSlider;
                break;
        }
        game.WaitUntil(() => game.CanTap(action), 30);
        game.LetGo();
        game.Wait(1);
        // Read after the bear has settled. Needs go on draining, so the later check allows them to
        // fall but not to rise.
        var (hunger, thirst) = (game.Sim.hungerAmount, game.Sim.thirstAmount);

        // The key is pressed and released by hand, not through Hold, because the cross has to be
        // tapped while it is still down.
        game.Host.Input.KeyDown(Key.E);
        game.Wait(1);
        // The bar must be well under way, or finding it at zero afterwards would say nothing about
        // the cancel.
        Assert.True(bar.Value > 0.2f);
        game.Tap($"Cancel {action}");
        game.Host.Input.KeyUp(Key.E);
        Assert.False(game.CanTap(action));
        Assert.Equal(0, bar.Value);

        // The prompt must stay away while the bear remains on the spot, and a cancelled action
        // gives no late reward.
        game.Wait(5);
        Assert.False(game.CanTap(action));
        Assert.True(game.Sim.hungerAmount <= hunger && game.Sim.thirstAmount <= thirst);
        Assert.Equal(0, game.Sim.curExperience);
        var from = game.Position;
        // Backing off by more than a metre shows that the cancel left the bear free to move.
        game.Steer(-game.Player.Entity.Forward);
        game.Wait(1);
        Assert.True(game.Position.DistanceTo(from) > 1);
    }

    [Fact]
    public void ARespawnEndsTheLevelUpGlowTheAbsorbingTheSpeedBurstAndTheSwipe()
    {
        using var game = Stage.GameWithSkills(10, 10, 10);
        game.Stage.StandUp();
        game.Sim.GainExperience(game.Sim.experienceToNextLevel, "");
        // Taken after the level is gained but before the burst, so this is the pace that the
        // respawn has to restore; it is 1.055, not 1.
        var pace = game.Player.forceMultiplier;
        Assert.Equal(1.055f, pace, precision: 4);
        game.Press(Key.Digit8);
        game.Press(Key.T);
        game.Press(Key.G);
        // The effects are confirmed as running before the death, since the checks after the
        // respawn would pass just as well if they had never begun.
        Assert.True(game.Player is { ability3_2IsActive: true, isTracking: true });
        Assert.True(game.Player.forceMultiplier > pace);
        Assert.True(game.Player.levelUpParticleEffect.IsSwitchedOn);

        game.Sim.PlayerKilled(false);
        game.WaitUntil(() => game.Player.isAlive, 6);
        Assert.False(game.Player.ability3_2IsActive || game.Sim.ability3_2IsActive);
        Assert.False(game.Player.levelUpParticleEffect.IsSwitchedOn);
        Assert.False(game.Player.swipeCollider.Enabled || game.Player.mouthCollider.Enabled);
        Assert.Equal(pace, game.Player.forceMultiplier, precision: 4);
    }

    [Fact]
    public void ADroppedTorchNoLongerKeepsTheFrostOff()
    {
        using var game = Play.NewGame();
        var torch = game.Scene.Root.Attach(new Entity("Torch") { Tag = Tags.Torch }).With(new Body());
        // The same call to StartFreezing is made twice, first with the torch held and then with it
        // dropped, so only the torch can account for the different results.
        game.Player.GrabPhysicsObject(torch);
        game.Player.StartFreezing();
        Assert.False(game.Player.isFreezing);

        game.Player.ReleasePhysicsObject();
        game.Player.StartFreezing();
        Assert.True(game.Player.isFreezing);
    }

    [Fact]
    public void TheHealButtonFillsItsBarForFiveSecondsAndHealthWithIt()
    {
        using var game = Play.NewGame();
        game.Player.HitForHealthPercentage(0.6f);
        game.Tap("Heal");
        game.Wait(1);
        Assert.True(game.Shows(game.Sim.healingPanel));
        game.Wait(2.5f);
        // The hit for 60% leaves 40 health, and 3.5 seconds of healing must add more than 15 to
        // it. Two seconds later, at 5.5, the five seconds are over and the panel is gone.
        Assert.True(game.Sim.curHealth > 40 + 15);
        game.Wait(2);
        Assert.False(game.Shows(game.Sim.healingPanel));
        Assert.False(game.Sim.isHealing);
    }

    [Fact]
    public void ACampfireLitByHoldingWarmsAColdBear()
    {
        using var game = Play.NewGame();
        var fire = game.Scene.Root.All<FireInteractScript>().First();
        game.Stage.Place(fire.Entity.Position + new Vector3(0, 0, -2.5f));
        game.Sim.warmthAmount = 0.3f;
        // Warmth is already being lost when the fire is lit, so the rise measured below has to
        // outweigh that loss.
        game.Sim.BeginLosingWarmth();
        game.WaitUntil(() => game.CanTap("Light"), 3);
        game.Hold("Light", 2.3f);
        Assert.True(fire.isActivated);

        // Read once the fire burns, so only the two seconds beside it count towards the gain of
        // 0.1.
        var cold = game.Sim.warmthAmount;
        game.Wait(2);
        Assert.True(game.Sim.warmthAmount > cold + 0.1f);
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void AGeyserErupts_OnlyForThePowerOfTheWaterSpirit(bool hasPower)
    {
        using var game = Play.NewGame(prepare: save => save.Set(new Keys(0, 0).BossPowers(1), hasPower));
        var geyser = game.Scene.Root.All<GeyserInteractScript>().First();
        game.Stage.Place(geyser.Entity.Position + new Vector3(0, 0, -3));
        game.WaitUntil(() => game.CanTap("Erupt"), 3);
        // The hold runs its full length with or without the power; the power decides whether it
        // ends in an eruption or in the locked message.
        game.Hold("Erupt", 2.3f);
        Assert.Equal(hasPower, geyser.isActive);
        Assert.Equal(!hasPower, game.Shows("LOCKED: GEYSER BLAST"));
    }

    [Fact]
    public void HoldingDigOverAMoundTurnsUpWhatLivesInIt()
    {
        using var game = Play.NewGame();
        game.Stage.StandUp();
        var mound = game
            .Scene.Root.All<GrassMover>()
            .First(flora => flora.Entity.Tag == Tags.DigSpot && flora.Entity.IsActive);
        var ahead = game.Player.Entity.Forward * 1.2f;
        game.Stage.Place(mound.Entity.Position - ahead, game.Player.Entity.Yaw);
        game.WaitUntil(() => game.CanTap("Dig"), 3);
        // One second is not enough to turn anything up, which the switched-off spawner shows; the
        // further 1.3 seconds finish the dig.
        game.Hold("Dig", 1);
        Assert.False(mound.critterSpawner!.Entity.IsSwitchedOn);
        game.Hold("Dig", 1.3f);
        Assert.True(mound.critterSpawner.Entity.IsSwitchedOn);
        Assert.False(game.CanTap("Dig") || game.Player.isDigging);
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void ABoulderBreaks_OnlyForThePowerOfTheRockSpirit(bool hasPower)
    {
        using var game = Play.NewGame(prepare: save => save.Set(new Keys(0, 0).BossPowers(2), hasPower));
        var rock = game.Scene.Root.All<BreakableRock>().First();
        game.Stage.Place(rock.Entity.Position + new Vector3(0, 0, -2.5f));
        game.WaitUntil(() => game.CanTap("Smash"), 3);
        game.Hold("Smash", 2.3f);
        Assert.Equal(!hasPower, game.Shows("LOCKED: Rock Smash"));
        // A smashed boulder is deactivated, so it stays active exactly when the power is missing.
        Assert.Equal(!hasPower, rock.Entity.IsActive);
    }
}
