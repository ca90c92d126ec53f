/*
 * Passes the player's orders to the members, each order through the query that fits it: all
 * Members, those standing, the Hunters whose slot flag says they follow, the seasoned ones among
 * them, or the Followers that are free just now. The queries are lazy and read the slot arrays
 * through mateOrderIndex, so each loop sees the present state. The howl and the sleep clear a flag
 * and have After set it again, which spaces them out. A formation only hands out points to follow.
 */
namespace Floe.Game;

// What the pack does together: attack, surround, eat, howl, sleep, and keep formation.
public sealed partial class SimManager
{
    /// <summary>Below this level a member neither carries nor surrounds, and enemies leave it alone.</summary>
    const int SeasonedLevel = 5;
    const float SurroundRadius = 15;
    const float ShareMealChance = 0.3f;
    const float SleepCooldown = 10;
    const float SleepingDayLength = 12;
    const float WakingDayLength = 3600;

    public CustomFormation[] flightFormations;
    public Entity surroundHolder;
    public Entity[] surroundSpotTransforms;
    public SkillButton familySleepCooldownSprite;
    public bool canPackHowl = true;
    public bool canPackSleep = true;

    /// <summary>Raised with the formation that the pack has taken up, or with none.</summary>
    public event Action<int?>? FormationChanged;

    CustomFormation? formation;

    IEnumerable<MateBehaviorController> StandingMembers =>
        Members.Where(member => mateAliveStatus[member.mateOrderIndex]);

    /// <summary>
    /// Goes by the flag kept per slot, so unlike Followers it still counts a member that is busy.
    /// </summary>
    IEnumerable<MateBehaviorController> Hunters =>
        StandingMembers.Where(member => mateIsFollowing[member.mateOrderIndex]);

    IEnumerable<MateBehaviorController> SeasonedHunters =>
        Hunters.Where(member => mateCurrentLevel[member.mateOrderIndex] >= SeasonedLevel);

    /// <summary>Leaves out whoever is busy eating or fetching something.</summary>
    IEnumerable<MateBehaviorController> Followers => StandingMembers.Where(member => member.isFollowing);

    /// <summary>
    /// The founder is never a baby, whatever its level; any other animal is one up to level 4.
    /// </summary>
    public bool PlayerIsBaby() => curPackIndex != Founder && curLevel < SeasonedLevel;

    public void PackAttack(Entity target, bool forceTargetChange)
    {
        if (PlayerIsBaby())
            return;
        surroundHolder.SetActive(false);
        foreach (var member in Followers)
            member.StartFighting(target, forceTargetChange);
    }

    public void StopPackAttack()
    {
        foreach (var member in Followers)
            member.StopFighting();
    }

    public void LoseTarget()
    {
        curTarget = null;
        StopPackAttack();
    }

    /// <summary>Whom a creature at a place attacks.</summary>
    public Entity GetClosestPackMember(Vector3 position) =>
        SeasonedHunters.Aggregate(curPlayer.Entity, (closest, member) =>
            member.Entity.Position.DistanceTo(position) < closest.Position.DistanceTo(position)
                ? member.Entity
                : closest
        );

    public void SetFormation1() => ActivateFormation(0);

    public void SetFormation2() => ActivateFormation(1);

    public void SetFormation3() => ActivateFormation(2);

    public void SetFormation4() => ActivateFormation(3);

    public void ActivateFormation(int index)
    {
        // Set first, because FollowPointOf reads it for each member below.
        formation = flightFormations[index];
        foreach (var member in Members)
        {
            var point = FollowPointOf(member.mateOrderIndex);
            // A member with something else to do only has its point replaced, for when it follows
            // again.
            if (member.IsAtLeisure)
                member.myFollowBehavior.SetFollowPoint(point);
            else
                member.myFollowBehavior.followPointTransform = point;
        }
        Save.Set(Keys.FormationIndex, index);
        FormationChanged?.Invoke(index);
    }

    /// <summary>Everyone follows the player itself, until the next start.</summary>
    public void NoFormation()
    {
        // The saved index is left alone, so the last formation chosen stays on record.
        formation = null;
        foreach (var member in Members)
            member.myFollowBehavior.SetNoFormation(curPlayer.Entity);
        FormationChanged?.Invoke(null);
    }

    public void PauseMateFollowing()
    {
        foreach (var member in Hunters)
            member.PauseFollowing();
    }

    public void ResumeMateFollowing()
    {
        foreach (var member in Hunters)
            member.ResumeFollowing();
    }

    public void MakeFamilyEat(Entity food)
    {
        // Each bonded follower draws for itself: of four, none joins in at about 24% of meals (0.7
        // to the fourth power).
        foreach (var member in Followers)
            if (member.isBonded && Random.Chance(ShareMealChance))
                member.EatTreat(food, false);
    }

    public void PackHowl()
    {
        if (!canPackHowl || !Members.Any())
            return;
        canPackHowl = false;
        After(0.5f, CanPackHowlAgain);
        foreach (var member in Members)
            member.Howl();
    }

    public void PackSleep()
    {
        if (!canPackSleep || !curPlayer.isAlive)
            return;

        allGUIObjects.SetActive(false);
        CheckAchievement(Achievements.PackSleep);
        curPlayer.Sleep();
        foreach (var member in StandingMembers)
            member.GoToSleep();

        canPackSleep = false;
        familySleepCooldownSprite.Fire(SleepCooldown);
        // Days run 300 times as fast (3600 / 12) from second 1 to second 8; sleep is allowed again
        // at 10, after the waking has restored the day length.
        After(1, SpeedUpTime);
        After(8, PackWakeUp);
        After(SleepCooldown, CanPackSleepAgain);
    }

    void SpeedUpTime() => myTimeController.DayLength = SleepingDayLength;

    void PackWakeUp()
    {
        myTimeController.DayLength = WakingDayLength;
        allGUIObjects.SetActive(true);
        curPlayer.WakeUp();
        // Wakes all members, not just the standing ones, so one whose status changed during the
        // sleep is not passed over.
        foreach (var member in Members)
            member.WakeUp();
        GainExperience(100, " Pride Fully Rested!");
    }

    void CanPackHowlAgain() => canPackHowl = true;

    void CanPackSleepAgain() => canPackSleep = true;

    Entity FollowPointOf(int slot) => formation?.formationPoints[slot] ?? curPlayer.Entity;

    /// <summary>Sends the hunters around a target in single file, each stopping one spot further on than the last.</summary>
    void Surround(Entity target)
    {
        surroundHolder.Position = target.Position;
        surroundHolder.Get<SmoothFollowHorizontal>().target = target;
        surroundHolder.SetActive(true);

        // Fixed in an array, since the angles need one count and order for the whole loop.
        MateBehaviorController[] hunters = [.. SeasonedHunters];
        // Measured from the player's heading: two hunters take 90 and 270 degrees, one on each
        // flank, while three take 180, 300 and 60.
        var firstAngle = curPlayer.Entity.Yaw + (hunters.Length == 2 ? 90 : 180);
        for (var i = 0; i < hunters.Length; i++)
        {
            var spot = target.Position + Angles.Heading(firstAngle + 360f / hunters.Length * i) * SurroundRadius;
            var isOnLand =
                Scene.Physics.RayCast(spot + Vectors.Up * 50, Vectors.Down, 300, newMask, out var hit)
                && (hit.Is(Tags.Ground) || hit.Is(Tags.Wall));
            // When the ray from 50 above meets neither ground nor wall first, the spot keeps the
            // target's height.
            surroundSpotTransforms[i].Position = isOnLand ? hit.Point : spot;
            // The third hunter gets spots 0 to 2 as its route and ends at the last; the array must
            // hold a spot for each hunter.
            hunters[i].SurroundAnimal(surroundSpotTransforms[..(i + 1)], target);
        }
    }

    /// <summary>Where the members walk, as points that travel with the player.</summary>
    public sealed class CustomFormation
    {
        /// <summary>By mate slot.</summary>
        public Entity[] formationPoints;
    }
}
