/*
 * Renders clips and measures their length, loudness, peak and the jump from end back to start.
 */
namespace Floe.Tests.Content;

public class SoundTests
{
    /// <summary>The deepest and the highest of the voices, which all come from the same recipes.</summary>
    static IEnumerable<Sound> SomeVoices =>
        [.. Voices.For(Animals.PolarBear)[0].All, .. Voices.For(Animals.Lemming)[2].All];

    [Fact]
    public void No_clip_is_silent_clips_or_clicks() =>
        Assert.All(Sounds.All.Except(Voices.All).Concat(SomeVoices), sound =>
        {
            var samples = sound.Render();
            var channels = sound.Channels;
            Assert.Equal(sound.Length, (float)samples.Length / channels / Sound.SampleRate, 0.001f);
            Assert.InRange(MathF.Sqrt(samples.Average(sample => sample * sample)), 0.005f, 0.4f);
            Assert.InRange(samples.Max(Math.Abs), 0.05f, 0.95f);

            // Compares the first channel of the first and last frames.
            var seam = Math.Abs(samples[0] - samples[^channels]);
            // A looping clip may jump at its seam by up to 1.5 times the largest step among its
            // first 64 samples. Others must end almost where they began.
            var nearbyStep = Enumerable.Range(0, 64).Max(i => Math.Abs(samples[i + channels] - samples[i]));
            Assert.InRange(seam, 0, sound.IsSeamless ? nearbyStep * 1.5f : 0.001f);
        });
}
