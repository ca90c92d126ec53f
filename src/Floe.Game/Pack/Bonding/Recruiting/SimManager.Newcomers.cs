/*
 * Turns a set of looks, a level and an age into a saved, living pack member. AdmitMember writes
 * the member's keys, has WelcomeMember build the animal from them, then lets SeedRelationships
 * fill in personality and regard. The caller supplies the slot and the FirstImpressions.
 */
namespace Floe.Game;

// How a recruit or a newborn becomes a member.
public sealed partial class SimManager
{
    /// <summary>Saves a newcomer and builds it from those keys, so that it is all that a restart would make of it.</summary>
    MateBehaviorController AdmitMember(
        int slot,
        Vector3 position,
        Quaternion rotation,
        Portrait looks,
        int level,
        int monthsOld,
        FirstImpressions impressions
    )
    {
        // The slot marks the place as taken, while the pack ID leads to the member's own keys and
        // relationships.
        var packId = PackIdOf(slot);
        var keys = Keys.Member(packId);
        // Comes before the writes, so that progress saved earlier under this pack ID doesn't pass
        // to the newcomer.
        Save.Delete(keys.Progress);

        Save.Set(Keys.HasMate(slot), 1);
        Save.Set(keys.Level, level);
        Save.Set(keys.Gender, looks.Gender);
        Save.Set(keys.Age, looks.Stage);
        Save.Set(keys.Color, looks.Coat);
        Save.Set(keys.ManeColor, looks.Mane);
        Save.Set(keys.Pitch, Random.Range(0.8f, 1.2f));
        foreach (
            var size in (ReadOnlySpan<FloatKey>)
                [keys.EarSize, keys.TailSize, keys.HeadSize, keys.SnoutSize, keys.PawSize]
        )
            Save.Set(size, Random.Range(0.9f, 1.1f));
        Save.Set(keys.HeightSize, Random.Range(1f, 1.2f));
        SaveJoinDate(packId);
        Save.Set(keys.StartingAge, monthsOld);

        // Every key set above must be in place by now, since the animal is built from them.
        var mate = WelcomeMember(slot, position, rotation);
        SeedRelationships(packId, impressions);
        // Takes the first empty following spot; if there is none, the newcomer joins without
        // following.
        if (!CheckIfFollowing(packId) && Array.IndexOf(mateFollowingIDs, EmptySpot) is var spot and >= 0)
            UpdateFollowingIndex(spot, packId);
        return mate;
    }

    void SeedRelationships(int packId, FirstImpressions impressions)
    {
        foreach (var trait in Enum.GetValues<Personality>())
            myFactionManager.SetPersonality(packId, trait, Random.Range(40f, 90f));

        foreach (var regard in Enum.GetValues<Regard>())
        {
            // The regard's number is the index into WithPlayer, so the two orders must agree. A
            // recruit's first range is 60 to 80, its second 10 to 30.
            Introduce(curPackIndex, regard, impressions.WithPlayer[(int)regard]);
            foreach (var member in mateFactionMemberScripts.OfType<FactionMember>())
                Introduce(member.FactionId, regard, impressions.WithMembers);
        }
        SaveFactionData();

        void Introduce(int other, Regard regard, (float Least, float Most) range)
        {
            // Two separate draws: the newcomer may hold 75 for the player's animal and get 62
            // back.
            myFactionManager.SetRegard(packId, other, regard, Random.Range(range.Least, range.Most));
            myFactionManager.SetRegard(other, packId, regard, Random.Range(range.Least, range.Most));
        }
    }
}
