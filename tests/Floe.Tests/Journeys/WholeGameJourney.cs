using Floe.Content.Creatures;
using Floe.Content.Land;
using static Floe.Game.EnemyBondScript;
using QuestType = Floe.Game.QuestGiver.QuestType;

namespace Floe.Tests.Journeys;

/// <summary>The game from an empty save to a beaten spirit, played as one player would, and all of it kept.</summary>
public sealed class WholeGameJourney
{
    /// <summary>Hares enough to reach level 5 from nothing, and some to spare.</summary>
    const int MostHunts = 80;

    /// <summary>Height above the sea of ground that hunting starts on.</summary>
    const float DryLand = 1.5f;

    [Fact]
    public void FromAnEmptySaveToABeatenSpiritWithEverythingThereAfterARestart()
    {
        using var game = Play.FirstStart();
        game.TapThrough("Next", "Next", "Play");

        // The first hunt, eaten, and enough hunting after it to reach level 5.
        game.Stage.ClearWildlife();
        Hunt(game, eat: true);
        for (var hunt = 0; game.Sim.curLevel < 5; hunt++)
        {
            Assert.InRange(hunt, 0, MostHunts);
            Hunt(game);
        }

        var den = Sites.Dens[0];
        game.Stage.Place(den.Position + Angles.Heading(den.Yaw) * 14, den.Yaw + 180);
        game.WalkTo(den.Position, within: 7);
        Assert.True(game.Shows("Den Discovered!"));

        // A wild bear won over in a challenge fight.
        var bear = game.Stage.Suitor(BondType.Fight);
        game.Tap("Accept");
        BondingJourneys.Win(game, BondType.Fight, bear.CameraFocus);
        game.WaitUntil(() => game.Shows("truly a strong leader"), 5);
        game.Tap("Welcome!");
        game.Wait(9);
        var recruit = game.Sim.mateAnimals[0]!;
        var recruitName = game.Sim.GetAnimalName(1);

        // Its quest: four hares.
        var giver = recruit.Entity.Get<QuestGiver>();
        (giver.randomQuestGiver, giver.myQuestType) = (false, QuestType.Kill);
        giver.InitializeMission();
        giver.questItemIndex = 0;
        QuestJourneys.Talk(game, recruit);
        game.Tap("Accept");
        for (var kill = 0; kill < 4; kill++)
            Hunt(game);
        game.WaitUntil(() => giver.myQuestStatus == QuestGiver.QuestStatus.completed, 10);
        QuestJourneys.HandIn(game, recruit);

        // Seasons of hunting later, the pack has room for a cub, and the two are fond of each other: they breed, and the
        // cub is born at home.
        while (game.Sim.curLevel < 20)
            game.Sim.GainExperience(game.Sim.experienceToNextLevel, "");
        foreach (var regard in Enum.GetValues<Regard>())
            game.Sim.myFactionManager.SetRegard(0, 1, regard, 75);
        game.Stage.Place(den.Position, den.Yaw);
        game.TapThrough("Menu", "Pack", "Relationships", "Breed");
        Assert.True(game.Shows($"{recruitName} is pregnant!"));
        game.Tap("Close");
        game.WaitUntil(() => game.CanTap("Hatch 2"), seconds: 960);
        game.Tap("Hatch 2");
        game.WaitUntil(() => game.Shows("You had a cub!"), 30);
        var cubName = game.Sim.GetAnimalName(2);

        // A meal and a drink, and then the Rock Spirit.
        Hunt(game, eat: true);
        game.Steer(game.Stage.PlaceAtPond() - game.Position, push: 0.5f);
        game.WaitUntil(() => game.Player.isInWater, 30);
        game.LetGo();
        game.Wait(1);
        game.Hold("Drink", 4.3f);
        var spirit = BossJourneys.WalkIntoFight(game, (int)BossPower.RockSmash);
        BossJourneys.Fight(game, spirit, dodges: true);
        Assert.True(spirit.isDead);
        game.Wait(3);

        var kills = game.Save.Get(game.Keys.AnimalsKilled);
        game.Restart();
        Assert.False(game.CanTap("Next"));
        Assert.Equal(20, game.Sim.curLevel);
        Assert.Equal(kills, game.Save.Get(game.Keys.AnimalsKilled));
        Assert.InRange(kills, 10, MostHunts + 10);
        Assert.Equal((recruitName, cubName), (game.Sim.GetAnimalName(1), game.Sim.GetAnimalName(2)));
        Assert.Equal((true, false), (game.Sim.mateAnimals[0]!.isHatched, game.Sim.mateAnimals[1]!.isHatched));
        Assert.Equal(2, game.Save.Get(game.Keys.Quest(giver.questGiverName).Level(0)));
        Assert.True(game.Sim.HasPower(BossPower.RockSmash));
        Assert.InRange(game.Position.DistanceTo(den.Position), 0, 1.5f);
    }

    /// <summary>
    /// Hunts a hare on open ground near the start, each time on fresh ground, away from the carcasses of the hunts
    /// before; one that gets away is let go, and another is stalked.
    /// </summary>
    static void Hunt(Play game, bool eat = false)
    {
        var kills = game.Save.Get(game.Keys.AnimalsKilled);
        for (var chance = 0; game.Save.Get(game.Keys.AnimalsKilled) == kills; chance++)
        {
            Assert.InRange(chance, 0, 5);
            game.Stage.Place(FreshGround(kills * 6 + chance), Sites.Start.Yaw);
            try
            {
                QuestJourneys.Kill(game, Bestiary.ArcticHare, eat);
            }
            catch (PlayException) { }
        }
    }

    /// <summary>The hunting grounds near the start, on dry land, in a ring that each hunt goes further round.</summary>
    static Vector3 FreshGround(int hunt)
    {
        for (var turn = hunt; ; turn++)
        {
            var spot = Sites.Start.Position + Angles.Heading(turn * 37f) * (15 + turn % 4 * 8);
            if (WorldMap.Height(spot.X, spot.Z) > DryLand)
                return spot;
        }
    }
}
