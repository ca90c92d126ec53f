namespace Floe.Lab;

/// <summary>
/// Writes every clip of the game as a 16-bit WAV file, each variant in a file of its own, and names those that are
/// silent, that clip, or that click where they start, end or loop.
/// </summary>
static class SoundExport
{
    public static int Run(string directory)
    {
        Directory.CreateDirectory(directory);
        var takes = Sounds
            .All.SelectMany(sound => Enumerable.Range(0, sound.Variants), (sound, variant) => (sound, variant))
            .ToList();
        var faults = new System.Collections.Concurrent.ConcurrentBag<string>();
        Parallel.ForEach(takes, take =>
        {
            var (sound, variant) = take;
            var name = sound.Variants > 1 ? $"{sound.Name}.{variant + 1}" : sound.Name;
            var samples = sound.Render(variant);
            Write(Path.Combine(directory, $"{name}.wav"), samples, sound.Channels);
            if (FaultOf(samples, sound.Channels, sound.IsSeamless) is { } fault)
                faults.Add($"{name}: {fault}");
        });
        foreach (var fault in faults.Order())
            Console.WriteLine(fault);
        Console.WriteLine($"{takes.Count} files in {directory}, {faults.Count} faulty");
        return faults.IsEmpty ? 0 : 1;
    }

    /// <summary>
    /// A loop must join its end to its start no more sharply than it moves anywhere near them; any other clip must
    /// start and end in silence.
    /// </summary>
    static string? FaultOf(float[] samples, int channels, bool isLoop)
    {
        const float Quietest = 0.005f;
        const float Loudest = 0.95f;
        const int Nearby = 64;

        var loudness = MathF.Sqrt(samples.Average(sample => sample * sample));
        var peak = samples.Max(MathF.Abs);
        if (loudness < Quietest)
            return $"silent (rms {loudness:F4})";
        if (peak > Loudest)
            return $"clips (peak {peak:F3})";
        var ends = Math.Max(Math.Abs(samples[0]), Math.Abs(samples[^channels]));
        if (!isLoop)
            return ends > 0.001f ? $"starts or ends with a click ({ends:F4})" : null;
        var seam = Math.Abs(samples[0] - samples[^channels]);
        var steepest = Enumerable
            .Range(0, Nearby)
            .SelectMany(i =>
                (float[])[samples[i + channels] - samples[i], samples[^(i + 1 + channels)] - samples[^(i + 1)]]
            )
            .Max(MathF.Abs);
        return seam > steepest * 1.5f ? $"clicks at its loop point ({seam:F4} against {steepest:F4})" : null;
    }

    static void Write(string path, float[] samples, int channels)
    {
        const int headerBytes = 36;
        const int formatBytes = 16;
        const short uncompressed = 1;
        var dataBytes = samples.Length * sizeof(short);

        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(headerBytes + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(formatBytes);
        file.Write(uncompressed);
        file.Write((short)channels);
        file.Write(Sound.SampleRate);
        file.Write(Sound.SampleRate * channels * sizeof(short));
        file.Write((short)(channels * sizeof(short)));
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(dataBytes);
        foreach (var sample in samples)
            file.Write((short)(sample * short.MaxValue));
    }
}
