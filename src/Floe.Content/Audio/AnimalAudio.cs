/*
 * Puts an animal's sound script and the speaker it plays through on the animal's model. Footstep,
 * flap and water clips are the same for every species. Only the clips per age depend on the
 * species, and AgeSounds makes those from one voice at a time.
 */
namespace Floe.Content.Audio;

/// <summary>Gives an animal's model its voice and its footsteps.</summary>
public static class AnimalAudio
{
    /// <summary>
    /// The initializer runs before the outer Add, so the speaker is already on the model when the
    /// script joins it. Each call makes a new speaker and a new script, so a second call on one
    /// model would double both.
    /// </summary>
    public static AnimalSoundsScript Fit(
        Entity model,
        Species kind,
        Animator animator,
        SkinnedMeshView renderer,
        Entity[] feet
    ) =>
        model.Add(
            new AnimalSoundsScript
            {
                myAnimator = animator,
                myRenderer = renderer,
                myAudio = model.Add(new Speaker()),
                footprintSpawnTransforms = feet,
                groundStepSoundClips = [Sounds.StepGround],
                snowStepSoundClips = [Sounds.StepSnow],
                sandStepSoundClips = [Sounds.StepSand],
                waterStepSoundClips = [Sounds.StepWater],
                flapSoundClips = [Sounds.Flap],
                swimSoundClip = Sounds.Swimming,
                splashSoundClip = Sounds.Splash,
                ageSounds = [.. Voices.For(kind).Select(AgeSounds)],
            }
        );

    /// <summary>
    /// Runs once for each voice of the species, in the order Voices.For yields them, and that order
    /// becomes the index into ageSounds.
    /// </summary>
    static AnimalSoundsScript.AnimalAgeSounds AgeSounds(Voice voice) =>
        new()
        {
            deathSoundClip = voice.Death,
            attackSoundClips = [voice.Attack],
            roarSoundClips = [voice.Roar],
            growlSoundClips = [voice.Growl],
            barkSoundClips = [voice.Bark],
            breathingSoundClips = [voice.Breathing],
            whimperSoundClips = [voice.Whimper],
            moveSoundClips = [voice.Move],
            jumpSoundClip = voice.Jump,
            jumpLandSoundClip = voice.Land,
            chewSoundClip = voice.Chew,
            drinkSoundClip = voice.Drink,
            sleepSoundClip = voice.Sleep,
            pantingSoundClip = voice.Panting,
        };
}
