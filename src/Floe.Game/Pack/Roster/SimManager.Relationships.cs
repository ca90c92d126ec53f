namespace Floe.Game;

// What the animals of the pack think of each other. Each is the faction with its pack ID.
public sealed partial class SimManager
{
    const float MaturityPerHour = 2;

    public FactionStore myFactionManager;
    public DeedReporter myDeedReporter;

    /// <summary>By mate slot.</summary>
    public readonly FactionMember?[] mateFactionMemberScripts = new FactionMember?[MateSlots];

    public FactionMember playerFactionMemberScript => field ??= curPlayer.Entity.Get<FactionMember>();

    /// <summary>Changes how two animals regard each other, both ways.</summary>
    public void ChangeRelationshipTraits(
        FactionMember one,
        FactionMember other,
        float affinity,
        float trust,
        float maturity
    )
    {
        Change(one.FactionId, other.FactionId);
        Change(other.FactionId, one.FactionId);

        void Change(int judge, int subject)
        {
            myFactionManager.ChangeRegard(judge, subject, Regard.Affinity, affinity);
            myFactionManager.ChangeRegard(judge, subject, Regard.Trust, trust);
            myFactionManager.ChangeRegard(judge, subject, Regard.Maturity, maturity);
        }
    }

    public void IncreasePackTrust(float amount) => DrawPackTogether(trust: amount, maturity: 0);

    public void IncreasePackMaturity() => DrawPackTogether(trust: 0, MaturityPerHour);

    public void SaveFactionData()
    {
        Save.Set(Keys.FactionData, myFactionManager.ToText());
        SaveMind(playerFactionMemberScript);
        foreach (var member in mateFactionMemberScripts)
            if (member is not null)
                SaveMind(member);
    }

    void SaveMind(FactionMember member) => Save.Set(Keys.MemberData(member.FactionId), member.ToText());

    /// <summary>Reads a stored relationship text. One that cannot be read is kept in a copy of the save, as it will soon be written over.</summary>
    void LoadStored(Func<string, bool> load, TextKey key)
    {
        if (!load(Save.Get(key)))
            Save.KeepUnreadable(key);
    }

    /// <summary>Two members meet twice here, so they gain double what each gains with the controlled animal.</summary>
    void DrawPackTogether(float trust, float maturity)
    {
        FactionMember[] members = [.. mateFactionMemberScripts.OfType<FactionMember>()];
        foreach (var member in members)
        {
            ChangeRelationshipTraits(playerFactionMemberScript, member, 0, trust, maturity);
            foreach (var other in members)
                ChangeRelationshipTraits(member, other, 0, trust, maturity);
        }
    }
}
