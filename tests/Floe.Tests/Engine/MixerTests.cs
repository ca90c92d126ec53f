/*
 * Checks when a speaker counts as playing and what the mixer puts out for it. The tests share one
 * host with a single speaker on the entity "Source". Sound is heard by pulling interleaved stereo
 * samples from the mixer, and PlaySteadyLoop has to come before HearFrom so that there is a
 * constant level to measure.
 */
namespace Floe.Tests.Engine;

public class MixerTests
{
    readonly Speaker speaker = new();
    readonly GameHost host;

    public MixerTests() => host = GameHost.Of(scene => scene.Root.Child("Source").Add(speaker));

    [Fact]
    public void Without_a_device_the_clock_decides_what_plays_and_no_samples_are_made()
    {
        var wasMade = false;
        speaker.Clip = new Sound("Clip", 1, _ =>
        {
            wasMade = true;
            return [];
        });
        // At pitch 2 the one second clip lasts 0.5 s: still on after 0.45 s, over after 0.55 s.
        // The scene clock at a hundredth of its speed must not stretch that.
        speaker.Pitch = 2;
        host.Scene.Clock.Scale = 0.01f;

        speaker.Play();
        host.RunFor(0.45f);
        Assert.True(speaker.IsPlaying);
        host.RunFor(0.1f);
        Assert.False(speaker.IsPlaying);

        speaker.Loops = true;
        speaker.Play();
        host.RunFor(5);
        Assert.True(speaker.IsPlaying);
        speaker.Entity.SetActive(false);
        Assert.Equal(0, host.Mixer.Loudness(speaker.Clip));
        Assert.False(wasMade);
    }

    [Fact]
    public void A_positional_sound_comes_from_its_side_and_fades_with_distance()
    {
        host.Mixer.Listener = host.Scene.Root.Child("Ears");
        // Turned half round, the listener has the source at positive X on its left, which is the
        // first sample of each pair.
        host.Mixer.Listener.Euler = new(0, 180, 0);
        PlaySteadyLoop(0.3f);

        var near = HearFrom(new(5, 0, 0));
        Assert.True(near.X > near.Y * 1.5f);
        Assert.InRange(HearFrom(new(20, 0, 0)).X, 0.01f, near.X / 2);
        Assert.Equal(0, HearFrom(new(60, 0, 0)).X, 0.001f);
    }

    [Fact]
    public void A_loud_mix_never_clips_and_a_stop_never_clicks()
    {
        // Level 3 is far beyond full scale, so the output has to be held just below 1.
        PlaySteadyLoop(3);
        Assert.InRange(HearFrom(default).X, 0.9f, 1);

        speaker.Stop();
        var output = new float[16000];
        host.Mixer.Pull(output, 48000);
        // Skipping two samples pairs each one with the next of the same channel. A sudden cut
        // would show as a step larger than 0.01.
        Assert.All(output.Zip(output.Skip(2)), pair => Assert.Equal(pair.First, pair.Second, 0.01f));
        Assert.Equal(0, output[^1], 0.001f);
    }

    void PlaySteadyLoop(float level)
    {
        speaker.Clip = new Sound("Steady", 0.1f, _ => [.. Enumerable.Repeat(level, Sound.SampleRate / 10)]);
        speaker.Clip.Render();
        speaker.Loops = true;
        speaker.Play();
        host.Mixer.Pull([], 48000);
    }

    Vector2 HearFrom(Vector3 position)
    {
        speaker.Entity.Position = position;
        host.RunFrame();
        var output = new float[16000];
        host.Mixer.Pull(output, 48000);
        // The last pair comes 8000 pairs, or a sixth of a second, after the move, which leaves
        // time for a gliding volume to settle.
        return new(output[^2], output[^1]);
    }
}
