/*
 * Holds the strings that callers hand to an animator, grouped by the kind of parameter they name,
 * with the states that are played by name in a nested class of their own. AnimalSoundsScript, for
 * one, passes IsStanding to SetBool. The values are plain text that nothing here checks against an
 * animator, so a changed value has to be changed there too. Being constants, they are copied into
 * the code that uses them when it is compiled, so an assembly built against an old value keeps it
 * until it is rebuilt.
 */
namespace Floe.Game;

/// <summary>The names through which the rules steer animators.</summary>
public static class Anim
{
    // Bools.
    public const string CanMove = "canMove";
    /// <summary>
    /// A separate name from isDead: setting one bool leaves the other as it was, so code that uses
    /// both must set both.
    /// </summary>
    public const string IsAlive = "isAlive";
    public const string IsBreathingFire = "isBreathingFire";
    public const string IsClinging = "isClinging";
    public const string IsDead = "isDead";
    public const string IsDigging = "isDigging";
    public const string IsDragging = "isDragging";
    public const string IsDrinking = "isDrinking";
    public const string IsEating = "isEating";
    public const string IsFeeding = "isFeeding";
    public const string IsFighting = "isFighting";
    public const string IsFlying = "isFlying";
    public const string IsGrabbed = "isGrabbed";
    public const string IsGrounded = "isGrounded";
    public const string IsHanging = "isHanging";
    public const string IsJumping = "isJumping";
    public const string IsLying = "isLying";
    public const string IsMoving = "isMoving";
    public const string IsPanting = "isPanting";
    public const string IsRunning = "isRunning";
    public const string IsSitting = "isSitting";
    public const string IsSleeping = "isSleeping";
    public const string IsStanding = "isStanding";
    public const string IsSubmerged = "isSubmerged";
    public const string IsSwimming = "isSwimming";

    // Floats.
    public const string MoveSpeed = "moveSpeed";
    public const string OverallSpeed = "overallSpeed";
    public const string RandomFloat = "randomFloat";
    public const string RotateSpeed = "rotateSpeed";

    // Ints.
    public const string AttackIndex = "attackIndex";

    // Triggers.
    public const string Alert = "alert";
    public const string Attack = "attack";
    public const string Bark = "bark";
    public const string Bite = "bite";
    public const string Cling = "cling";
    public const string Die = "die";
    public const string Dig = "dig";
    public const string Dodge = "dodge";
    public const string Drag = "drag";
    public const string Eat = "eat";
    public const string Flee = "flee";
    /// <summary>
    /// All lower case, unlike gotHit or gotKilled. The values do not follow one pattern, so a value
    /// can't be worked out from its member's name.
    /// </summary>
    public const string FlipRock = "fliprock";
    /// <summary>
    /// Differs from States.Fly by the case of one letter: this one names a trigger, that one a
    /// state.
    /// </summary>
    public const string Fly = "fly";
    public const string GotHit = "gotHit";
    public const string GotKilled = "gotKilled";
    public const string Grab = "grab";
    public const string Growl = "growl";
    public const string Hit = "hit";
    public const string Howl = "howl";
    public const string Jump = "jump";
    public const string Lay = "lay";
    public const string Paw = "paw";
    public const string Pee = "pee";
    public const string Play = "play";
    /// <summary>
    /// Begins with a capital, unlike the other triggers.
    /// </summary>
    public const string Power1 = "Power1";
    public const string Roar = "roar";
    public const string RoarChallenge = "roarchallenge";
    public const string Sit = "sit";
    public const string Sleep = "sleep";
    public const string Snuggle = "snuggle";
    /// <summary>
    /// One of three names for swimming: this trigger, the bool isSwimming and the state Swimming.
    /// They are not interchangeable, as each belongs to a different kind of animator call.
    /// </summary>
    public const string Swim = "swim";
    public const string Whimper = "whimper";
    public const string Wrestle = "wrestle";

    // Triggers of the bosses and their creatures.
    public const string Explode = "explode";
    /// <summary>
    /// Distinct from hit and gotHit above; swapping one for another names a different trigger.
    /// </summary>
    public const string GetHit = "getHit";
    public const string RockThrow = "rockthrow";
    public const string Spawn = "spawn";

    /// <summary>The states that are played by name.</summary>
    public static class States
    {
        public const string Attack3 = "Attack3";
        public const string Death = "Death";
        public const string Drinking = "Drinking";
        /// <summary>
        /// The value has a space that the member's name can't have.
        /// </summary>
        public const string FightIdle = "Fight Idle";
        public const string Fly = "Fly";
        public const string Idle = "Idle";
        public const string Lying = "Lying";
        public const string Pounce = "Pounce";
        public const string Run = "Run";
        public const string Singing = "Singing";
        public const string Swimming = "Swimming";
        public const string Walk = "Walk";
    }
}
