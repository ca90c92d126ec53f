namespace Floe.Game;

/// <summary>
/// The tuning of a fight between the controlled animal and a wild creature: its distances in metres, its times in
/// seconds and its odds as chances from 0 to 1. Each creature's own reach, health and damage are on its kind.
/// </summary>
public static class FightTuning
{
    // The controlled animal.

    /// <summary>Seconds between bites, before the attack speed of the stats divides them.</summary>
    public const float BiteCoolDown = 0.6f;

    /// <summary>
    /// A bite picks a catch up only when the bite key was left alone for this long before it: the bites of a flurry
    /// that kills, pressed on after the kill, leave the catch lying where it can be eaten.
    /// </summary>
    public const float PickUpPause = 1;

    /// <summary>Seconds between roars and growls, likewise.</summary>
    public const float CallCoolDown = 3;

    /// <summary>The chance of a critical hit before the stats and skills raise it, and what a critical hit multiplies.</summary>
    public const float CritChance = 0.05f;

    public const int CritFactor = 3;

    /// <summary>Creatures nearer than this to the controlled animal are in its fight, and hear it.</summary>
    public const float FightHeardWithin = 15;

    /// <summary>The lock-on moves to another creature only when that one is nearer than this.</summary>
    public const float SwitchTargetWithin = 10;

    // The wild creature.

    /// <summary>How often a fighting creature looks at where its target stands.</summary>
    public const float ReactionInterval = 0.3f;

    /// <summary>Beyond its attack distance, and up to this much further, a creature is close; further still, medium.</summary>
    public const float CloseBeyondReach = 1;

    /// <summary>The chance that a close creature attacks, each time it reacts, rather than stand and roar.</summary>
    public const float CloseRangeAttackOdds = 0.8f;

    /// <summary>The chance of a growl or a roar, each time a creature could give one.</summary>
    public const float CallOdds = 0.1f;

    /// <summary>From the start of an attack to the moment it lands, when the target may have dodged.</summary>
    public const float StrikeDelay = 1;

    /// <summary>How long an attack keeps the creature from its next action, before a slowing divides it.</summary>
    public const float LeastPauseAfterAttack = 2;

    public const float MostPauseAfterAttack = 3;

    /// <summary>How long a lunge from medium range keeps the creature from its next action.</summary>
    public const float LungePause = 0.5f;

    /// <summary>Seconds a creature waits at a distance before it gives up the fight.</summary>
    public const float PatienceAtADistance = 10;

    /// <summary>How far a boss follows from where it stood.</summary>
    public const float BossLeash = 75;

    /// <summary>The chance that a hit makes a creature flinch; bosses and nearly dead prey never do.</summary>
    public const float FlinchOdds = 0.3f;

    /// <summary>Prey with less than this share of its health does not flinch.</summary>
    public const float TooWeakToFlinchBelow = 0.1f;

    /// <summary>A nearly dead prey, below this share of its health, lets a hit pass by this chance.</summary>
    public const float LastEscapeBelow = 0.05f;

    public const float LastEscapeOdds = 0.2f;

    /// <summary>From this level of the first skill tree, a dodged attack hurts the attacker.</summary>
    public const int CounterLevel = 5;

    /// <summary>Above this level of the first skill tree, a creature below the share of health doubles the damage it takes.</summary>
    public const int FinisherLevel = 7;

    public const float FinisherBelow = 0.2f;

    /// <summary>A charging creature winds up, then runs, and its charge hits this many times as hard.</summary>
    public const float ChargeWindUp = 3;

    public const float ChargeTime = 2;

    public const int ChargeDamageFactor = 3;

    /// <summary>How long a stun, a freeze, a paralysis, a slowing or a knock-down lasts.</summary>
    public const float StatusTime = 3;

    /// <summary>A poisoned creature is hurt this often, for this long.</summary>
    public const float PoisonInterval = 0.4f;

    public const float PoisonTime = 4;

    /// <summary>How long a creature's defence stays lowered.</summary>
    public const float WeakenedTime = 20;

    /// <summary>What a slowed creature's speed and attacks are multiplied by.</summary>
    public const float SlowFactor = 0.3f;
}
