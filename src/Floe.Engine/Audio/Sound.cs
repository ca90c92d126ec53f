namespace Floe.Engine.Audio;

/// <summary>
/// An immutable clip. Its length is known up front; its samples are made only when a device or an export asks for them.
/// A clip may have several variants, all of the same length, of which the mixer picks one for each play.
/// </summary>
public sealed class Sound
{
    public const int SampleRate = 32000;

    readonly Lazy<Task<float[]>>[] samples;

    /// <param name="make">Gives the samples of one variant, channels interleaved. It runs on a background thread.</param>
    public Sound(string name, float length, Func<int, float[]> make, int variants = 1)
    {
        Name = name;
        Length = length;
        samples = new Lazy<Task<float[]>>[variants];
        for (var i = 0; i < variants; i++)
        {
            var variant = i;
            // A thread of its own, because the pool may be busy with meshes for longer than a footstep can wait.
            samples[i] = new(() => Task.Factory.StartNew(() => make(variant), TaskCreationOptions.LongRunning));
        }
    }

    public string Name { get; }

    /// <summary>Seconds at pitch 1.</summary>
    public float Length { get; }

    public int Channels { get; init; } = 1;

    /// <summary>Whether the clip's end runs smoothly into its start.</summary>
    public bool IsSeamless { get; init; }

    public int Variants => samples.Length;

    /// <summary>The samples of a variant, waiting for them if they have yet to be made.</summary>
    public float[] Render(int variant = 0) => samples[variant].Value.GetAwaiter().GetResult();

    /// <summary>The samples of a variant, or null while they are being made. The first call starts the work.</summary>
    internal float[]? SamplesIfReady(int variant) =>
        samples[variant].Value is { IsCompleted: true } ? Render(variant) : null;

    public override string ToString() => Name;
}
