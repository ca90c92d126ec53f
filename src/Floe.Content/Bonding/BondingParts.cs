namespace Floe.Content.Bonding;

/// <summary>What an animal's template needs for bonding, racing and giving quests.</summary>
static class BondingParts
{
    /// <summary>A little below a running bear's speed, so that a race can be won as well as lost.</summary>
    const float RacingSpeed = 7;

    static readonly string[] Requests =
    [
        "I only follow the strong. Beat me in a fair fight and I'm yours!",
        "A leader must be swift. Outrun me, if you can!",
        "Let me hear your voice. Can you roar louder than I can?",
        "I haven't eaten in days... Could you spare a treat?",
        "I slipped in the mud and can't reach my back. Would you clean me up?",
    ];

    public static void Fit(EnemyBehaviorController animal)
    {
        animal.dirtyMaterial = new(Shaders.Dirt);
        animal.newRaceSript = animal.Entity.Add(
            new EnemyRaceScript { myAnimator = animal.myAnimator, normalSpeed = RacingSpeed }
        );
        animal.Entity.Add(new EnemyBondScript { bondTypeDescriptions = Requests });
    }

    public static void Fit(MateBehaviorController member)
    {
        member.dirtyMaterial = new(Shaders.Dirt);
        member.myRaceScript = member.Entity.Add(
            new RaceScript { myAnimator = member.myAnimator, normalSpeed = RacingSpeed }
        );
        member.Entity.Add(Quests.Giver(member));
    }
}
