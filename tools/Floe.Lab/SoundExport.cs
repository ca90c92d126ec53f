namespace Floe.Lab;

/// <summary>Writes every clip of the game as a 16-bit WAV file, each variant in a file of its own.</summary>
static class SoundExport
{
    public static int Run(string directory)
    {
        Directory.CreateDirectory(directory);
        var takes = Sounds
            .All.SelectMany(sound => Enumerable.Range(0, sound.Variants), (sound, variant) => (sound, variant))
            .ToList();
        Parallel.ForEach(takes, take =>
        {
            var (sound, variant) = take;
            var name = sound.Variants > 1 ? $"{sound.Name}.{variant + 1}" : sound.Name;
            Write(Path.Combine(directory, $"{name}.wav"), sound.Render(variant), sound.Channels);
        });
        Console.WriteLine($"{takes.Count} files in {directory}");
        return 0;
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
