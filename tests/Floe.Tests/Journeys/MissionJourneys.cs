/*
 * Checks that one kill can finish a mission, pay its reward, bring a new mission and show its
 * messages in turn. Both tests start from a save that OneHareFromAMission writes with mission 0
 * one kill short, then stalk and bite a single hare. The total of earlier kills decides whether
 * that bite also earns an achievement.
 */
using Floe.Content.Creatures;

namespace Floe.Tests.Journeys;

public class MissionJourneys
{
    [Fact]
    public void AMissionIsCompletedByItsLastKillAndReplacedAtOnce()
    {
        using var game = OneHareFromAMission(killsSoFar: 5);
        // This object is read again after the kill, when it must describe the replacement, as its
        // animalIndex is compared with the saved Mission0.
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
        // The new mission must not ask for an animal that another current mission already wants.
        Assert.DoesNotContain(mission.animalIndex, game.Sim.currentMissions[1..].Select(other => other.animalIndex));

        game.TapThrough("Menu", "Missions");
        Assert.True(game.Shows($"Defeat {mission.amountToKill} {SimManager.Plural(mission.animalName)}"));
    }

    [Fact]
    public void AMissionsLastKillThatIsAlsoAKillMilestoneShowsBothMessagesInTurn()
    {
        // With 24 kills behind it, this hare is the twenty-fifth.
        using var game = OneHareFromAMission(killsSoFar: 24);
        game.Stage.ClearWildlife();
        var earned = game.Sim.gameAchievements[Achievements.ForKills(25)!.Value].experienceGain;

        game.StalkAndBite(game.Stage.Spawn(Bestiary.ArcticHare, 4));
        var turn = SimManager.ExperienceLineTurnSeconds;
        game.WaitUntil(() => game.Shows("+500 EXP Mission 0 Complete!"), seconds: 3 * turn);
        game.WaitUntil(() => game.Shows($"+{earned} EXP Achievement Earned!"), seconds: 2 * turn);
        Assert.False(game.Shows("Mission 0 Complete!"));
    }

    static Play OneHareFromAMission(int killsSoFar) =>
        Play.NewGame(prepare: save =>
        {
            save.Set(new IntKey("Mission0"), Bestiary.ArcticHare.Index);
            save.Set(new IntKey("Mission0Kills"), 4);
            save.Set(new IntKey($"Animal{Bestiary.ArcticHare.Index}Level"), 1);
            // This total is separate from the mission's own count of 4.
            save.Set(new Keys(0, 0).AnimalsKilled, killsSoFar);
        });
}
