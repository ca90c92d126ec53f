/*
 * Synthesises the sounds one animal makes at one age from its throat and its manner of calling.
 * The constructor gives each sound a recipe that layers cries, breaths and other noises onto a
 * take, and Clip names the result and records it in the list behind All. The great call lives in
 * the static Call, so it can be added to a take without a Voice. Within a recipe, a part's offset
 * plus its length has to stay inside the length given to Clip.
 */
using Floe.Content.Audio.Synthesis;

namespace Floe.Content.Audio;

/// <summary>Every sound that one kind of animal makes at one age.</summary>
public sealed class Voice
{
    /// <summary>
    /// Filled by Clip, so it holds the sounds in the order in which the constructor makes them.
    /// </summary>
    readonly List<Sound> all = [];
    readonly string name;

    internal Voice(string name, Throat throat, Manner manner)
    {
        // Has to come before the first Clip, which builds each sound's name from it.
        this.name = name;
        // Small throats are piercing at the level that suits a large one.
        var loud = throat.Pitch > 350 ? 0.55f : 0.85f;

        // Calls last up to two seconds, so 2.4 leaves a tail for the reverberation.
        Roar = Clip("Roar", 2.4f, loud, 3, take =>
        {
            Call(take, throat, manner);
            take.Reverberate(1.2f, 0.25f);
        });
        // Strain 2 doubles the roughness, which Cry caps at 1: a throat of 0.45 growls at 0.9, one
        // of 0.7 at 1.
        Growl = Clip("Growl", 1.3f, loud * 0.6f, 3, take =>
            take.Add(throat.Cry(take, 1.25f, take.Wander(0.5f, 0.68f, 5), take.Wander(0.05f, 0.4f, 4), 2))
        );
        Bark = Clip("Bark", 0.55f, loud * 0.8f, 3, take =>
        {
            take.Add(throat.Cry(take, 0.2f, new(1.1f, 1.5f, 0.9f), new(0.3f, 0.9f, 0.2f)));
            take.Add(throat.Cry(take, 0.2f, new(1, 1.3f, 0.8f), new(0.3f, 0.7f, 0.1f)), 0.7f, take.About(0.27f));
        });
        // The knock comes at 0.36 s, inside the cry's closing fade, which takes up the last 0.18 s
        // of its 0.45.
        Attack = Clip("Attack", 0.6f, loud * 0.8f, 4, take =>
        {
            take.Add(throat.Cry(take, 0.45f, new(0.9f, 1.45f, 1.2f, 0.8f), new(0.4f, 1, 0.9f, 0.2f), 1.6f));
            take.Add(take.Knock(take.About(700 * throat.Brightness), 0.05f), 0.5f, 0.36f);
        });
        Whimper = Clip("Whimper", 0.9f, loud * 0.5f, 3, take =>
        {
            take.Add(throat.Cry(take, 0.3f, new(1.8f, 2.2f, 1.7f), 0.2f, 0.25f));
            take.Add(throat.Cry(take, 0.48f, new(2, 1.9f, 1.35f), new(0.3f, 0), 0.25f), 0.8f, 0.38f);
        });
        // The last breath sets in at 1.1 s, under the fading end of the cry, and is over at 1.9 s.
        Death = Clip("Death", 2, loud * 0.8f, 1, take =>
        {
            take.Add(throat.Cry(take, 1.4f, new(1.5f, 1.6f, 1.1f, 0.8f, 0.5f), new(0.9f, 0.7f, 0.3f, 0)));
            take.Add(throat.Breath(take, 0.8f, new(0.4f, 0)), 0.2f, 1.1f);
        });
        // The peak is fixed rather than taken from loud, so breathing is equally quiet for small
        // and large throats.
        Breathing = Clip("Breathing", 1.7f, 0.12f, 2, take =>
        {
            take.Add(throat.Breath(take, 0.7f, new(0.4f, 0.7f)), 0.6f);
            take.Add(throat.Breath(take, 0.9f, new(0.5f, 0.1f)), 1, 0.75f);
        });
        // Breaths of 0.16 s start 0.165 s apart, so they never overlap; the eighth ends at 1.315
        // s. Even ones are open and strong, odd ones narrower and half as loud.
        Panting = Clip("Panting", 1.4f, 0.2f, 2, take =>
        {
            for (var n = 0; n < 8; n++)
                take.Add(throat.Breath(take, 0.16f, n % 2 == 0 ? 0.9f : 0.6f), n % 2 == 0 ? 1 : 0.5f, n * 0.165f);
        });
        Sleep = Clip("Sleep", 2.8f, 0.22f, 2, take =>
        {
            // This fade comes on top of the one in Cry, whose attack is only 0.12 s here, and
            // makes the snore swell slowly.
            take.Add(throat.Cry(take, 1.1f, new(0.3f, 0.38f), 0.1f, 2).Fade(0.6f, 0.2f));
            take.Add(throat.Breath(take, 1.3f, new(0.4f, 0)), 0.5f, 1.35f);
        });
        Move = Clip("Move", 0.35f, 0.22f, 3, take =>
            take.Add(throat.Cry(take, 0.28f, new(0.85f, 0.65f), new(0.25f, 0)))
        );
        Jump = Clip("Jump", 0.4f, 0.35f, 2, take =>
        {
            take.Add(throat.Cry(take, 0.18f, new(0.9f, 1.2f), new(0.2f, 0.5f)));
            take.Add(take.Whoosh(0.35f, new(400, 1000)), 0.4f);
        });
        Land = Clip("Land", 0.35f, 0.45f, 2, take =>
        {
            take.Add(take.Thud(take.About(110 * throat.Brightness), 0.22f));
            take.Add(take.Crunch(0.2f, 1100, 900), 0.3f);
            take.Add(throat.Breath(take, 0.22f, 0.3f), 0.3f, 0.06f);
        });
        Chew = Clip("Chew", 1, 0.35f, 3, take =>
        {
            for (var n = 0; n < 3; n++)
            {
                take.Add(take.Crunch(0.2f, take.About(1400 * throat.Brightness), 500), 1, n * 0.3f);
                take.Add(take.Thud(take.About(160), 0.09f), 0.4f, n * 0.3f);
            }
        });
        Drink = Clip("Drink", 1, 0.3f, 3, take =>
        {
            for (var n = 0; n < 3; n++)
            {
                take.Add(take.Slosh(0.2f, take.About(1600 * throat.Brightness)), 0.7f, n * 0.3f);
                take.Add(take.Bubble(280, 420), 1, n * 0.3f + 0.08f);
            }
        });
    }

    /// <summary>The kind's great call: a roar, a howl, a bellow or a hoot.</summary>
    public Sound Roar { get; }
    public Sound Growl { get; }
    public Sound Bark { get; }
    public Sound Attack { get; }
    public Sound Whimper { get; }
    public Sound Death { get; }
    public Sound Breathing { get; }
    public Sound Panting { get; }
    public Sound Sleep { get; }
    public Sound Move { get; }
    public Sound Jump { get; }
    public Sound Land { get; }
    public Sound Chew { get; }
    public Sound Drink { get; }

    public IReadOnlyList<Sound> All => all;

    /// <summary>Adds a great call, of up to two seconds, to a take.</summary>
    internal static void Call(Take take, Throat throat, Manner manner)
    {
        // A manner without a case adds nothing to the take, so a new one needs its own branch.
        switch (manner)
        {
            case Manner.Roar:
                take.Add(
                    throat.Cry(take, 1.9f, new(0.8f, 1.45f, 1.5f, 1.25f, 0.7f), new(0.2f, 1, 1, 0.7f, 0.1f), 1.3f)
                );
                // A second cry at about half the pitch and half the level gives the roar its
                // depth.
                take.Add(throat.Cry(take, 1.8f, new(0.5f, 0.75f, 0.7f, 0.45f), new(0.1f, 0.7f, 0.2f), 1.5f), 0.5f);
                break;
            case Manner.Howl:
                take.Add(throat.Cry(take, 2, new(1.2f, 2, 2.1f, 2.05f, 1.9f, 1.4f), new(0.1f, 0.45f, 0.3f, 0), 0.1f));
                break;
            case Manner.Bellow:
                // The tremble swings the loudness between 1 and 0.75, nine times a second.
                take.Add(
                    throat
                        .Cry(take, 1.7f, new(0.8f, 1.1f, 1.4f, 1.35f, 0.75f), new(0, 0.2f, 0.8f, 0.6f, 0))
                        .Tremble(9, 0.25f)
                );
                break;
            case Manner.Yowl:
                take.Add(throat.Cry(take, 1.4f, new(0.9f, 1.6f, 1.7f, 1.2f, 0.8f), new(0.1f, 1, 0.8f, 0.1f), 0.8f));
                break;
            case Manner.Yap:
                for (var n = 0; n < 4; n++)
                    take.Add(throat.Cry(take, 0.24f, new(1, 1.5f, 1), new(0.2f, 0.9f, 0.2f)), 1 - n * 0.1f, n * 0.33f);
                break;
            case Manner.Hoot:
                take.Add(throat.Cry(take, 0.4f, new(0.9f, 1.05f, 0.95f), 0, 0.3f));
                take.Add(throat.Cry(take, 0.8f, new(0.95f, 1.05f, 1, 0.85f), 0, 0.3f), 1, 0.65f);
                break;
            case Manner.Rattle:
                // The quadratic term slows the rattle down: the gap between starts grows from
                // 0.076 s to 0.184 s, and the last click starts at 1.3 s.
                for (var n = 0; n < 11; n++)
                    take.Add(throat.Cry(take, 0.08f, new(1.2f, 0.8f), 0.6f), 1 - n * 0.04f, n * (0.07f + n * 0.006f));
                break;
        }
    }

    /// <summary>
    /// Names the sound after voice and call, as in "Critter.Cub.Bark", and adds it to the list, so
    /// a sound made without Clip would be missing from All.
    /// </summary>
    Sound Clip(string call, float length, float peak, int variants, Action<Take> recipe)
    {
        var clip = Take.Once($"{name}.{call}", length, peak, recipe, variants);
        all.Add(clip);
        return clip;
    }
}
