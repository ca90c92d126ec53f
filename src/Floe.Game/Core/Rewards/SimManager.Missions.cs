namespace Floe.Game;

// What a kill pays, and the three kill missions, each of which is replaced as soon as it is done.
public sealed partial class SimManager
{
    static readonly (string Ending, string Plural)[] IrregularPlurals =
    [
        ("Fox", "Foxes"),
        ("Wolf", "Wolves"),
        ("Ox", "Oxen"),
        ("Moose", "Moose"),
        ("Walrus", "Walruses"),
        ("Lynx", "Lynxes"),
    ];

    public Mission[] currentMissions;
    public Label[] missionTextLabels;
    public Label[] missionProgessLabels;
    public Label[] missionExperienceLabels;
    public Tweener[] missionCompleteAlphaTweens;
    public Sound missionSuccessSound;

    /// <summary>The kinds of forest animal that no mission asks for.</summary>
    readonly List<int> availableAnimalIndexes = [];

    public static string Plural(string animalName)
    {
        foreach (var (ending, plural) in IrregularPlurals)
            if (animalName.EndsWith(ending, StringComparison.Ordinal))
                return animalName[..^ending.Length] + plural;
        return animalName + "s";
    }

    /// <summary>Everything that follows from a wild creature dying by the player's pack.</summary>
    public void KilledEnemy(
        int experience,
        Entity creature,
        string enemyName,
        int enemyIndex,
        string enemyType,
        int materialIndex
    )
    {
        // The kill's own experience first, so that a mission's message follows it on the line.
        GainExperience(experience, "");
        CountMissionKill(enemyName);
        allEnemiesList.Remove(creature);
        GainTreat(Random.Range(0, treatCounts.Length));

        StopPackAttack();
        curPlayer.UnlockFromEnemy(creature, false);
        if (enemyIndex == curAnimalIndex)
            HideBondPanel();
        HideTouchActions();

        CollectMaterial(materialIndex, 1);
        CountKill();
        foreach (var member in mateAnimals)
            member?.Entity.Get<QuestGiver>().CheckForEnemyMatch(enemyIndex, enemyType);
        myDeedReporter.Report("Protect", playerFactionMemberScript);
        IncreasePackTrust(1);
    }

    [Kept(KeptAttribute.Caller)]
    public void StopTrashMissionFlash()
    {
        missionCompleteAlphaTweens[1].Reset();
        missionCompleteAlphaTweens[1].Enabled = false;
    }

    void InitializeMissions()
    {
        availableAnimalIndexes.Clear();
        availableAnimalIndexes.AddRange(Enumerable.Range(0, forestAnimalList.Length));

        // The stored missions claim their kinds before any is drawn.
        var toDraw = new List<int>();
        for (var mission = 0; mission < currentMissions.Length; mission++)
        {
            var kind = Save.Get(Keys.Mission(mission), fallback: -1);
            if (availableAnimalIndexes.Contains(kind))
                SetMission(mission, kind, Math.Max(Save.Get(Keys.MissionKills(mission)), 0));
            else
                toDraw.Add(mission);
        }
        foreach (var mission in toDraw.Take(availableAnimalIndexes.Count))
        {
            var kind = Random.Pick(availableAnimalIndexes);
            Save.Set(Keys.PreyLevel(kind), 0);
            SetMission(mission, kind, kills: 0);
        }
    }

    void CountMissionKill(string enemyName)
    {
        for (var mission = 0; mission < currentMissions.Length; mission++)
            if (currentMissions[mission].animalName == enemyName)
            {
                // No two missions share a kind, and one drawn just now must not count this same kill.
                AddToMissionKillCount(mission);
                return;
            }
    }

    void AddToMissionKillCount(int index)
    {
        var mission = currentMissions[index];
        if (mission.killCount + 1 >= mission.amountToKill)
            MissionCompleted(index);
        else
            SetMission(index, mission.animalIndex, mission.killCount + 1);
    }

    void MissionCompleted(int index)
    {
        var mission = currentMissions[index];
        // The space parts the message from the amount, as it does for every other.
        GainExperience(mission.Reward, $" Mission {index} Complete!");
        Save.Set(Keys.PreyLevel(mission.animalIndex), mission.completionLevel + 1);
        availableAnimalIndexes.Add(mission.animalIndex);
        SetMission(index, Random.Pick(availableAnimalIndexes), kills: 0);
        PlayInterfaceSound(missionSuccessSound);
    }

    void SetMission(int index, int kind, int kills)
    {
        availableAnimalIndexes.Remove(kind);
        var mission = currentMissions[index];
        mission.animalIndex = kind;
        mission.animalName = forestAnimalList[kind].EnemyName;
        mission.killCount = kills;
        mission.completionLevel = Math.Max(Save.Get(Keys.PreyLevel(kind)), 0);
        mission.amountToKill = mission.completionLevel < 1 ? 3 : 5 * mission.completionLevel;
        Save.Set(Keys.Mission(index), kind);
        Save.Set(Keys.MissionKills(index), kills);

        missionTextLabels[index].Text = $"Defeat {mission.amountToKill} {Plural(mission.animalName)}";
        missionProgessLabels[index].Text = $"{kills}/{mission.amountToKill}";
        missionExperienceLabels[index].Text = $"{mission.Reward}xp";
    }

    /// <summary>A request for so many kills of one kind; each one done makes the next for that kind harder and richer.</summary>
    public sealed class Mission
    {
        public string animalName = "";
        public int animalIndex;
        public int amountToKill;
        public int killCount;
        public int experienceGain = 250;
        public int completionLevel;

        public int Reward => experienceGain * (completionLevel + 1);
    }
}
