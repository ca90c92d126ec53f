namespace Floe.Content.Cast;

// The model in the terms of the rules.
public sealed partial class AnimalModel
{
    /// <summary>The rules measure a turn to the right as negative.</summary>
    static readonly (int Bone, float Yaw)[] SpineBends =
    [
        (Bone.Head, -6),
        (Bone.Nape, -6),
        (Bone.Neck, -6),
        (Bone.Chest, -4),
        (Bone.Ribs, -4),
    ];

    public SizeableBones SizeBones() =>
        new()
        {
            tailTransform = Bones[Bone.Tail],
            headTransform = Head,
            earTransforms = [Bones[Bone.Ear], Bones[Bone.Ear + 1]],
            pawTransforms = [.. Legs().Select(leg => Bones[leg + Bone.Toe])],
            legTransforms = [.. Legs().Select(leg => Bones[leg])],
        };

    /// <summary>From the head backwards.</summary>
    /// <param name="strength">Negative for an animal that is walking backwards.</param>
    public BendableBones[] BendBones(float strength = 1) =>
        [
            .. SpineBends.Select(bend => new BendableBones
            {
                boneTransform = Bones[bend.Bone],
                boneBendAmount = new Vector3(0, bend.Yaw * strength, 0),
            }),
        ];

    /// <summary>
    /// Gives the model its voice and footsteps, and binds its events. An animal without this never moves. The caller
    /// says whose model it is by filling in the script's player flag, member controller or idle behaviour.
    /// </summary>
    public AnimalSoundsScript AddSounds()
    {
        var sounds = AnimalAudio.Fit(Root, Kind, Animator, View, Feet);
        sounds.isPlayer = Role == Role.Player;
        Animator.Bind(AnimalEvents.Ready, sounds.SetIsStanding);
        Animator.Bind(AnimalEvents.Ready, sounds.SetAnimalCanMove);
        Animator.Bind(AnimalEvents.Dead, sounds.DeathAnimationFinished);
        if (Role == Role.Wild)
            Animator.Bind(AnimalEvents.GotUp, () => Root.FindAbove<EnemyBehaviorController>()?.EndSitting());
        if (Kind.Plan is not (BodyPlan.Fish or BodyPlan.Crab))
            BindVoice(sounds);
        return sounds;
    }

    void BindVoice(AnimalSoundsScript sounds)
    {
        (string Event, Action Play)[] bindings =
        [
            (AnimalEvents.Steps[0], sounds.SpawnFootprint1),
            (AnimalEvents.Steps[1], sounds.SpawnFootprint2),
            (AnimalEvents.Steps[2], sounds.SpawnFootprint3),
            (AnimalEvents.Steps[3], sounds.SpawnFootprint4),
            (AnimalEvents.RightSplash, sounds.SpawnWaterSplash3),
            (AnimalEvents.LeftSplash, sounds.SpawnWaterSplash4),
            (AnimalEvents.Flap, sounds.PlayFlapSound),
            (AnimalEvents.Roar, sounds.PlayRoarSound),
            (AnimalEvents.Growl, sounds.PlayGrowlSound),
            (AnimalEvents.Bark, sounds.PlayBarkSound),
            (AnimalEvents.Whimper, sounds.PlayWhimperSound),
            (AnimalEvents.Attack, sounds.PlayAttackSound),
            (AnimalEvents.Breathe, sounds.PlayBreathingSound),
            (AnimalEvents.Pant, sounds.PlayPantingSound),
            (AnimalEvents.Grunt, sounds.PlayMoveSound),
            (AnimalEvents.Jump, sounds.PlayJumpSound),
            (AnimalEvents.Touchdown, sounds.PlayLandSound),
            (AnimalEvents.Snore, sounds.PlaySleepSound),
            (AnimalEvents.Chew, sounds.PlayEatSound),
            (AnimalEvents.Lap, sounds.PlayDrinkSound),
            (AnimalEvents.Die, sounds.PlayDeathSound),
        ];
        foreach (var (name, play) in bindings)
            Animator.Bind(name, play);
    }

    /// <summary>The first bones of the limbs that it stands on.</summary>
    int[] Legs() =>
        Kind.Plan switch
        {
            BodyPlan.Quadruped or BodyPlan.Swimmer => [.. Enumerable.Range(0, Bone.Limbs).Select(Bone.OfLimb)],
            BodyPlan.Bird => [Bone.OfLimb(2), Bone.OfLimb(3)],
            _ => [],
        };
}
