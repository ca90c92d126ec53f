namespace Floe.Tests.Content;

public class SoundTests
{
    [Fact]
    public void No_clip_is_silent_clips_or_clicks() => Assert.All(Sounds.All, sound =>
        {
            var samples = sound.Render();
            var channels = sound.Channels;
            Assert.Equal(sound.Length, (float)samples.Length / channels / Sound.SampleRate, 0.001f);
            Assert.InRange(MathF.Sqrt(samples.Average(sample => sample * sample)), 0.005f, 0.4f);
            Assert.InRange(samples.Max(Math.Abs), 0.05f, 0.95f);

            var seam = Math.Abs(samples[0] - samples[^channels]);
            var usualStep = MathF.Sqrt(samples.Zip(samples.Skip(channels), (a, b) => (a - b) * (a - b)).Average());
            Assert.InRange(seam, 0, sound.IsSeamless ? usualStep * 4 : 0.001f);
        });
}
