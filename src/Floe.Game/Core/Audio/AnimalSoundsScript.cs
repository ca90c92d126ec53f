/*
 * Plays an animal's sounds and leaves its footprints and splashes, through small public methods
 * that take no arguments. The step sounds come from a list chosen in advance: DecideStepSound
 * picks it from the water flag and the zone index, and runs again whenever a setter or the
 * repeating zone check may have changed them. The voice comes from the entry of ageSounds that
 * curAgeIndex selects at the moment of playing. Footprints and splashes also play a step, so one
 * call gives both the mark and its sound.
 */
namespace Floe.Game;

/// <summary>An animal's voice, steps and footprints, and the other things that its animations set off.</summary>
public sealed class AnimalSoundsScript : GameComponent
{
    const float CubPrintSize = 0.1f;
    const float PrintSize = 0.25f;
    const float ZoneCheckInterval = 3;

    /// <summary>The voice of one age stage. Of a list, one clip is drawn for each play.</summary>
    public sealed class AnimalAgeSounds
    {
        /// <summary>
        /// Played directly, as the other single clips are, while the arrays go through Play, which
        /// picks one entry.
        /// </summary>
        public Sound deathSoundClip;
        public Sound[] attackSoundClips;
        public Sound[] roarSoundClips;
        public Sound[] growlSoundClips;
        public Sound[] barkSoundClips;
        public Sound[] breathingSoundClips;
        public Sound[] whimperSoundClips;
        public Sound[] moveSoundClips;
        public Sound jumpSoundClip;
        public Sound jumpLandSoundClip;
        public Sound chewSoundClip;
        public Sound drinkSoundClip;
        public Sound sleepSoundClip;
        public Sound pantingSoundClip;
    }

    public Animator myAnimator;
    public SkinnedMeshView myRenderer;

    /// <summary>Only on a wild creature.</summary>
    public EnemyIdleBehavior? myIdleBehavior;

    /// <summary>Only on a pack member.</summary>
    public MateBehaviorController? myMateBehaviorController;

    public ParticleEmitter? footprintParticle;
    public ParticleEmitter? footDebrisParticle;
    public ParticleEmitter? footSplashParticle;
    /// <summary>
    /// Indexed by foot from 0 to 3, so using all the footprint methods needs four entries.
    /// </summary>
    public Entity[] footprintSpawnTransforms = [];
    public Sound[] groundStepSoundClips = [];
    public Sound[] snowStepSoundClips = [];
    public Sound[] sandStepSoundClips = [];
    public Sound[] waterStepSoundClips = [];
    public Sound[] flapSoundClips = [];
    public Sound swimSoundClip;
    public Sound splashSoundClip;
    public AnimalAgeSounds[] ageSounds = [];
    public Speaker myAudio;
    public bool isPlayer;
    /// <summary>
    /// 0 is ground, 1 is snow and anything else is sand. The zone check overwrites it with the
    /// player's zone, so a value set from elsewhere lasts until the next check.
    /// </summary>
    public int curZoneIndex;
    /// <summary>
    /// Read by SpawnFootprint, which throws up debris for a running animal that is out of the
    /// water.
    /// </summary>
    public bool isRunning;
    public bool isInWater;
    public bool isSwimming;
    public int curAgeIndex;

    Sound[] curStepSounds = [];

    /// <summary>
    /// Looked up afresh at each use, so a new age is heard from the next sound on. An index outside
    /// ageSounds throws, as any index does while that array is empty.
    /// </summary>
    public AnimalAgeSounds Voice => ageSounds[curAgeIndex];

    Entity myTransform => Entity;

    /// <summary>
    /// Chooses from the starting zone, so that steps have a list to draw from before the first zone
    /// check a second later.
    /// </summary>
    protected override void OnCreate() => DecideStepSound();

    protected override void OnEnable() => After(1, StartPositionChecking);

    /// <summary>
    /// Ends the pending start and the repeating check; OnEnable sets up new ones, which would
    /// otherwise pile up each time the animal is switched on again.
    /// </summary>
    protected override void OnDisable() => CancelAll();

    public void SetRunState(bool running)
    {
        isRunning = running;
        DecideStepSound();
    }

    public void SetWaterState(bool inWater)
    {
        isInWater = inWater;
        DecideStepSound();
    }

    public void SetSwimmingState(bool swimming)
    {
        isSwimming = swimming;
        DecideStepSound();
    }

    /// <summary>
    /// The argument is ignored, as snow underfoot is judged by curZoneIndex.
    /// </summary>
    [Kept(KeptAttribute.Caller)]
    public void SetSnowState(bool _) => DecideStepSound();

    [Kept(KeptAttribute.Caller)]
    public void SetAgeIndex(int ageIndex) => curAgeIndex = ageIndex;

    /// <summary>
    /// Water wins over the zone: in zone 1 an animal in water gets the water steps, and the snow
    /// steps once it is out.
    /// </summary>
    public void DecideStepSound() =>
        curStepSounds = isInWater
            ? waterStepSoundClips
            : curZoneIndex switch
            {
                0 => groundStepSoundClips,
                1 => snowStepSoundClips,
                _ => sandStepSoundClips,
            };

    public void PlayStepSound() => Play(curStepSounds);

    public void PlayFlapSound() => Play(flapSoundClips);

    /// <summary>
    /// The method names count feet from 1 and the array from 0, so this is entry 0.
    /// </summary>
    public void SpawnFootprint1() => SpawnFootprint(0);

    public void SpawnFootprint2() => SpawnFootprint(1);

    public void SpawnFootprint3() => SpawnFootprint(2);

    public void SpawnFootprint4() => SpawnFootprint(3);

    public void SpawnWaterSplash3() => SpawnWaterSplash(2);

    public void SpawnWaterSplash4() => SpawnWaterSplash(3);

    public void PlayRoarSound() => Play(Voice.roarSoundClips);

    public void PlayGrowlSound() => Play(Voice.growlSoundClips);

    public void PlayBarkSound() => Play(Voice.barkSoundClips);

    public void PlayAttackSound() => Play(Voice.attackSoundClips);

    public void PlayBreathingSound() => Play(Voice.breathingSoundClips);

    public void PlayWhimperSound() => Play(Voice.whimperSoundClips);

    public void PlayMoveSound() => Play(Voice.moveSoundClips);

    public void PlayJumpSound() => myAudio.PlayOnce(Voice.jumpSoundClip);

    public void PlayLandSound() => myAudio.PlayOnce(Voice.jumpLandSoundClip);

    public void PlaySleepSound() => myAudio.PlayOnce(Voice.sleepSoundClip);

    public void PlayPantingSound() => myAudio.PlayOnce(Voice.pantingSoundClip);

    public void PlayEatSound() => myAudio.PlayOnce(Voice.chewSoundClip);

    public void PlayDrinkSound() => myAudio.PlayOnce(Voice.drinkSoundClip);

    public void PlayDeathSound() => myAudio.PlayOnce(Voice.deathSoundClip);

    public void SetIsStanding()
    {
        // A creature with an idle behaviour is left out, so its isStanding is not touched from
        // here.
        if (myIdleBehavior is null)
            myAnimator.SetBool(Anim.IsStanding, true);
    }

    public void SetAnimalCanMove()
    {
        // Either controller may be missing, and its line then does nothing.
        myIdleBehavior?.canMove = true;
        myMateBehaviorController?.SetStandStatus(true);
    }

    /// <summary>
    /// Without an idle behaviour the whole chain is skipped, including the search for the
    /// controller.
    /// </summary>
    public void DeathAnimationFinished() => myIdleBehavior?.Entity.Get<EnemyBehaviorController>().ActivateRagdoll(true);

    void Play(Sound[] clips) => myAudio.PlayOnce(Scene.Decoration.Pick(clips));

    void StartPositionChecking()
    {
        // Checks at once and leaves the repeats to the timer.
        CheckWorldPosition();
        Every(ZoneCheckInterval, ZoneCheckInterval, CheckWorldPosition);
    }

    /// <summary>Animals are only ever near the player, so the player's zone serves for all of them.</summary>
    void CheckWorldPosition()
    {
        curZoneIndex = Sim.curZoneIndex;
        DecideStepSound();
    }

    void SpawnFootprint(int foot)
    {
        var position = footprintSpawnTransforms[foot].Position;
        // An animal without an emitter of its own borrows the one from Sim and keeps it. Others
        // may borrow the same one, so size and angle are set again before each print.
        footprintParticle ??= Sim.footprintParticleSystem;
        // The parent's tag decides, not curAgeIndex; an animal with no parent leaves the full-size
        // print.
        footprintParticle.StartSize = myTransform.Parent is { Tag: Tags.Puppy } ? CubPrintSize : PrintSize;
        footprintParticle.StartAngle = myTransform.Yaw;
        footprintParticle.PlayAt(position);

        if (isRunning && !isInWater)
        {
            // Fetched anew for each print, unlike the footprint emitter, because the choice
            // depends on where the animal stands.
            footDebrisParticle = Sim.GetFootDebrisParticles(myTransform.Position);
            footDebrisParticle.PlayAt(position);
        }
        PlayStepSound();
    }

    void SpawnWaterSplash(int foot)
    {
        footSplashParticle ??= Sim.footsplashParticleSystem;
        footSplashParticle.StartAngle = myTransform.Yaw;
        footSplashParticle.PlayAt(footprintSpawnTransforms[foot].Position);
        PlayStepSound();
    }
}
