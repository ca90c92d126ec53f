/*
 * Changes species through the pack menu and checks that the preview, the save and the whole pack
 * follow. Each test starts its own game, two of them with packs written to the save beforehand,
 * and finds its way by the labels it taps. The pack test goes from species 0 to 3 and back, and
 * compares members, mission rows and hunger loss from before and after, where leftovers or doubled
 * updates would show.
 */
namespace Floe.Tests.Journeys;

public class SpeciesJourneys
{
    [Fact]
    public void EverySpeciesIsPreviewedChosenAndPlayed()
    {
        using var game = Play.NewGame();
        game.TapThrough("Menu", "Pack");
        // Index 0 comes last because a new game already plays it; by then species 9 is in play, so
        // choosing 0 is a real change. Labels count from 1, so index 0 is "Species 1".
        foreach (var species in (int[])[1, 2, 3, 4, 5, 6, 7, 8, 9, 0])
        {
            game.Tap($"Species {species + 1}");
            var sim = game.Sim;
            Assert.Equal(sim.curPlayer.GetAnimalName(species), sim.previewAnimalLabel.Text);
            Assert.Equal(species == 8 ? 165 : 130, Angles.YawOf(sim.curPreviewAnimal!.Forward), 0.5f);
            Assert.True(game.Shows(sim.customizeLockOverlay));

            game.Tap("select");
            game.Wait(3);
            Assert.Equal((species, species), (sim.curAnimalIndex, game.Save.Get(game.Keys.AnimalIndex)));
            Assert.False(game.Shows(sim.customizeLockOverlay));

            game.Tap("Close");
            game.Stage.StandUp();
            var start = game.Position;
            game.Steer(game.Player.Entity.Forward);
            game.Wait(1.5f);
            game.LetGo();
            Assert.True(game.Position.DistanceTo(start) > 1, $"species {species} does not move");
            game.TapThrough("Menu", "Pack");
        }
    }

    [Fact]
    public void AChangeOfSpeciesLeavesNothingOfTheOtherPackAndDoublesNothing()
    {
        using var game = Play.NewGame(prepare: save =>
        {
            // Species 3 gets one member and the bears three, so a member left over from the other
            // pack changes the count.
            save.AddPack(1, species: 3);
            save.AddPack(3);
            var bears = new Keys(0, 0);
            save.Set(bears.Member(2).Name, "Zed");
            save.Set(bears.HasEgg(0), true);
            save.Set(bears.EggSpotIndex(0), 0);
            save.Set(bears.EggTimer(0), 500f);
        });
        var sim = game.Sim;
        Assert.Contains("Zed", sim.animalNames);
        Assert.Single(sim.eggTimerScripts, timer => timer.isActive);
        var members = sim.Members.Count(member => member.Entity.IsActive);
        // Measured before any change of species, as the yardstick for the same twenty seconds at
        // the end.
        var hunger = HungerLostIn(game, seconds: 20);
        Assert.True(hunger > 0.01f, "the animal does not get hungry");
        var rows = MissionRows(game);

        game.TapThrough("Menu", "Pack", "Species 4", "select");
        game.Wait(6);
        Assert.Equal(3, sim.curAnimalIndex);
        Assert.DoesNotContain("Zed", sim.animalNames);
        Assert.Single(sim.Members, member => member.Entity.IsActive);
        Assert.DoesNotContain(sim.eggTimerScripts, timer => timer.isActive);
        Assert.DoesNotContain(sim.mateDeathTimers, timer => timer.IsActive);

        game.TapThrough("Species 1", "select");
        game.Wait(6);
        Assert.Equal(0, sim.curAnimalIndex);
        Assert.Contains("Zed", sim.animalNames);
        Assert.Equal(members, sim.Members.Count(member => member.Entity.IsActive));
        var egg = Assert.Single(sim.eggTimerScripts, timer => timer.isActive);
        // The timer began at 500 and the waits so far add up to at least 32 seconds. The lower
        // bound of 440 leaves room for the menus, but not for a timer that has lost its saved
        // time.
        Assert.InRange(egg.timeLeft, 440, 500);

        game.Tap("Close");
        Assert.Equal(rows, MissionRows(game));
        Assert.Equal(hunger, HungerLostIn(game, seconds: 20), 0.02f);
    }

    [Fact]
    public void AManeColourShowsInTheManePictureOnly()
    {
        using var game = Play.NewGame(prepare: save => save.AddPack(0, level: 10));
        var sim = game.Sim;
        // Taken before the mane changes: the coat's texture and tint must stay as they are, and
        // only the picture may differ.
        var (coat, tint, picture) = (
            game.Player.animal.dogMaterial.MainTexture,
            game.Player.animal.dogMaterial.Colour,
            sim.playerManePictureSprite.SpriteName
        );
        game.TapThrough("Menu", "Pack", "Mane", "Mane 2");

        // "Mane 2" is index 1, both in the running game and in the save.
        Assert.Equal((1, 1), (sim.colorManeIndex, game.Save.Get(sim.PlayerKeys.ManeColor)));
        Assert.NotEqual(picture, sim.playerManePictureSprite.SpriteName);
        Assert.Same(coat, game.Player.animal.dogMaterial.MainTexture);
        Assert.Equal(tint, game.Player.animal.dogMaterial.Colour);
    }

    static List<string> MissionRows(Play game)
    {
        game.TapThrough("Menu", "Missions");
        // Keeps the order on the screen, so comparing two of these lists also catches rows that
        // are repeated or have changed places.
        var rows = game.Texts().Where(text => text.StartsWith("Defeat", StringComparison.Ordinal)).ToList();
        game.Tap("Close");
        return rows;
    }

    /// <summary>How much hunger the animal loses in a while, which would double if its needs were counted twice.</summary>
    static float HungerLostIn(Play game, float seconds)
    {
        (game.Sim.hungerAmount, game.Sim.loseHunger) = (1, true);
        game.Wait(seconds);
        // Hunger was set to 1 before the wait, so what is missing from 1 is the loss.
        return 1 - game.Sim.hungerAmount;
    }
}
