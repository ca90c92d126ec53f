using Floe.Content.Creatures;

namespace Floe.Tests.Journeys;

public class MissionJourneys
{
    [Fact]
    public void AMissionIsCompletedByItsLastKillAndReplacedAtOnce()
    {
        using var game = Play.NewGame(prepare: save =>
        {
            save.Set(new IntKey("Mission0"), Bestiary.ArcticHare.Index);
            save.Set(new IntKey("Mission0Kills"), 4);
            save.Set(new IntKey($"Animal{Bestiary.ArcticHare.Index}Level"), 1);
            save.Set(new Keys(0, 0).AnimalsKilled, 5);
        });
        var mission = game.Sim.currentMissions[0];
        Assert.Equal((5, 4, 500), (mission.amountToKill, mission.killCount, mission.Reward));
        game.Stage.ClearWildlife();

        // The stalk alarms the hare first, so that no sneak attack speaks over the mission.
        game.StalkAndBite(game.Stage.Spawn(Bestiary.ArcticHare, 4));
        Assert.True(game.HasHeard(game.Sim.missionSuccessSound));
        // The lines of the last bite and of the kill's own experience have their turns first.
        game.WaitUntil(
            () => game.Shows("+500 EXP Mission 0 Complete!"),
            seconds: 3 * SimManager.ExperienceLineTurnSeconds
        );
        Assert.Equal(2, game.Save.GetInt($"Animal{Bestiary.ArcticHare.Index}Level"));
        Assert.Equal((0, mission.animalIndex), (game.Save.GetInt("Mission0Kills"), game.Save.GetInt("Mission0")));
        Assert.DoesNotContain(mission.animalIndex, game.Sim.currentMissions[1..].Select(other => other.animalIndex));

        game.TapThrough("Menu", "Missions");
        Assert.True(game.Shows($"Defeat {mission.amountToKill} {SimManager.Plural(mission.animalName)}"));
    }
}
