/*
 * Plays through what the world gives the player: windbreaks and other sites to build at the dens,
 * and loot chests to open. The tests start a game of their own, move the player with WalkOnto,
 * WalkUpTo and ComeBack, then compare the simulation's state with the text on screen. Stock writes
 * material counts into the save, so it has to run in the prepare callback, before the game loads
 * them. The other two tests walk nowhere and check how sites and chests are laid out over the map.
 */
namespace Floe.Tests.Journeys;

public class RewardJourneys
{
    [Fact]
    public void AWindbreakIsRefusedUntilThereIsStoneAndThenStandsAfterARestart()
    {
        // Eleven stone is one too few. One more of material 3 makes 12, and the build then leaves
        // [0, 0, 3, 0], so the site costs 2 of the 5 wood and all 12 stone.
        using var game = Play.NewGame(prepare: save => Stock(save, wood: 5, stone: 11));
        var windbreak = game.Sim.denList[0].allBuildableObjects[1];
        WalkOnto(game, windbreak);
        Assert.True(game.Shows("Stone Windbreak"));
        game.Tap("Build");
        game.Wait(0.5f);
        Assert.False(windbreak.isBuilt);
        Assert.True(game.Shows("Insufficient Build Materials"));

        game.Sim.CollectMaterial(3, 1);
        game.Tap("Build");
        Assert.True(windbreak.isBuilt && windbreak.builtObject.IsActive && !windbreak.unbuiltObject.IsActive);
        Assert.False(game.Shows(game.Sim.buildActionPanel.Entity));
        Assert.Equal([0, 0, 3, 0], game.Sim.collectableMaterialAmounts);

        game.Restart();
        game.Wait(1);
        // The site is looked up afresh after the restart, since the variable still refers to the
        // one found before it.
        windbreak = game.Sim.denList[0].allBuildableObjects[1];
        Assert.True(windbreak.builtObject.IsActive && !windbreak.unbuiltObject.IsActive);
        Assert.False(game.Sim.denList[0].allBuildableObjects[2].isBuilt);
        // Standing on a finished site must not bring the build panel back.
        WalkOnto(game, windbreak);
        Assert.False(game.Shows(game.Sim.buildActionPanel.Entity));
    }

    [Fact]
    public void EveryDenHasSomethingToBuildOnItsOwnGround()
    {
        using var game = Play.NewGame();
        Assert.All(game.Sim.denList, den =>
        {
            Assert.InRange(den.allBuildableObjects.Length, 2, 3);
            // The count of distinct names equals the number of sites only when no name is repeated
            // within the den.
            Assert.Equal(
                den.allBuildableObjects.Length,
                den.allBuildableObjects.Select(b => b.myBuildName).Distinct().Count()
            );
            Assert.All(den.allBuildableObjects, site =>
            {
                Assert.True(site.unbuiltObject.IsActive && !site.builtObject.IsActive);
                // One amount above zero is enough: a site may ask for a single material, but none
                // is free.
                Assert.Contains(site.requiredMaterialAmounts, amount => amount > 0);
                Assert.InRange(site.Entity.DistanceTo(den.denCenterTransform), 2, 15);
            });
        });
    }

    [Fact]
    public void AChestOpensOnceGivesOneRewardAndIsGoneSoonAfter()
    {
        using var game = Play.NewGame();
        game.Stage.ClearWildlife();
        var chest = NearestChest(game);
        // The player starts 6 units behind the chest with the chest's own heading, and so faces
        // its back.
        game.Stage.Place(chest.Entity.Position - chest.Entity.Forward * 6, chest.Entity.Yaw);
        WalkUpTo(game, chest);
        game.Wait(0.5f);
        Assert.True(chest.active && chest.sparkleParticlesObject.IsActive);
        // Either kind of chest may be the nearest, so the expected message follows from the kind
        // found.
        var isExperience = chest.myChestType == RandomLootChest.ChestType.experience;
        Assert.True(game.Shows(isExperience ? "+1,000 EXP" : "Health, Hunger, Thirst, and Energy Replenished!"));

        game.Wait(6);
        // Taken after the first reward has been paid, so a second payment of experience on either
        // return would change the pair.
        var experience = (game.Sim.curLevel, game.Sim.curExperience);
        ComeBack(game, chest);
        Assert.False(chest.sparkleParticlesObject.IsActive);

        // Closed again, but not yet gone: it stays empty.
        game.WaitUntil(() => !chest.active, 10);
        ComeBack(game, chest);
        Assert.False(chest.active || chest.sparkleParticlesObject.IsActive);
        Assert.True(chest.Entity.IsActive);
        Assert.Equal(experience, (game.Sim.curLevel, game.Sim.curExperience));
        // The chest turns inactive first and its entity goes later, within these three seconds.
        game.Wait(3);
        Assert.False(chest.Entity.IsActive);
    }

    [Fact]
    public void ChestsLieOnDryLandInEveryZone()
    {
        using var game = Play.NewGame();
        // Those on a ledge and under boulders, which the spirits' powers open, are not scattered.
        var chests = game
            .Scene.Root.All<RandomLootChest>()
            .Where(chest => chest.Entity.Parent?.Name == "Loot chests")
            .ToList();
        Assert.Equal(12, chests.Count);
        Assert.All(chests, chest =>
        {
            var at = chest.Entity.All<BoxCollider>().Single().Entity.Position;
            // A negative depth means that the ground lies above the water there.
            Assert.True(WorldMap.WaterDepth(at.X, at.Z) < 0);
            Assert.InRange(at.Y - WorldMap.Height(at.X, at.Z), -0.05f, 0.05f);
        });
        // Four distinct zones among the twelve chests.
        Assert.Equal(
            4,
            chests.Select(chest => WorldMap.ZoneAt(chest.Entity.Position.X, chest.Entity.Position.Z)).Distinct().Count()
        );
    }

    static void ComeBack(Play game, RandomLootChest chest)
    {
        // Backing off for 1.2 seconds makes the return a new approach to the chest.
        game.Steer(-game.Player.Entity.Forward);
        game.Wait(1.2f);
        WalkUpTo(game, chest);
    }

    static void WalkUpTo(Play game, RandomLootChest chest)
    {
        game.WalkTo(chest.Entity, within: 2.5f);
        game.LetGo();
    }

    /// <summary>
    /// MinBy gives null for an empty sequence, so the scene must hold at least one chest.
    /// </summary>
    static RandomLootChest NearestChest(Play game) =>
        game.Scene.Root.All<RandomLootChest>().MinBy(chest => chest.Entity.DistanceTo(game.Player.Entity))!;

    static void WalkOnto(Play game, BuildableObject site)
    {
        // The player is set down 8 units from the site on the side away from the den, facing the
        // den, and walks in from there. The direction is measured to den 0, so the site should be
        // one of that den's.
        var at = site.Entity.Position;
        var towardDen = Vector3.Normalize(game.Sim.denList[0].denCenterTransform.Position - at);
        game.Stage.Place(at - towardDen * 8, Angles.YawOf(towardDen));
        game.WalkTo(at, within: 2.2f);
        game.LetGo();
        game.Wait(0.5f);
    }

    static void Stock(Preferences save, int fur = 0, int feathers = 0, int wood = 0, int stone = 0)
    {
        var keys = new Keys(0, 0);
        int[] amounts = [fur, feathers, wood, stone];
        // The position in the array is the material's number: 0 fur, 1 feathers, 2 wood, 3 stone.
        // Amounts left out are stored as 0.
        for (var material = 0; material < amounts.Length; material++)
            save.Set(keys.Material(material), amounts[material]);
    }
}
