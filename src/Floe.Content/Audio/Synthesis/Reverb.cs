namespace Floe.Content.Audio.Synthesis;

/// <summary>The echo of a large space: parallel damped delays, smeared by two all-pass stages.</summary>
internal sealed class Reverb
{
    const float Damping = 0.35f;
    static readonly int[] EchoDelays = [1123, 1291, 1447, 1613, 1783, 1949, 2111, 2293];
    static readonly int[] SmearDelays = [401, 167];

    readonly float[][] echoes;
    readonly float[][] smears;
    readonly float[] feedback;
    readonly float[] dulled = new float[EchoDelays.Length];
    int time;

    /// <param name="seconds">The time an echo takes to fall by 60 dB.</param>
    /// <param name="side">Each side of a stereo pair gets slightly different delays, for width.</param>
    public Reverb(float seconds, int side)
    {
        echoes = [.. EchoDelays.Select(delay => new float[delay + side * 38])];
        smears = [.. SmearDelays.Select(delay => new float[delay + side * 14])];
        feedback = [.. echoes.Select(line => MathF.Pow(0.001f, line.Length / (seconds * Wave.Rate)))];
    }

    public float Next(float input)
    {
        // Keeps a fading tail out of the denormal range, where arithmetic is very slow.
        input += 1e-15f;
        var output = 0f;
        for (var i = 0; i < echoes.Length; i++)
        {
            ref var slot = ref echoes[i][time % echoes[i].Length];
            output += slot / echoes.Length;
            dulled[i] = float.Lerp(slot, dulled[i], Damping);
            slot = input + dulled[i] * feedback[i];
        }
        foreach (var line in smears)
        {
            ref var slot = ref line[time % line.Length];
            var fed = output + slot * 0.6f;
            (output, slot) = (slot - fed * 0.6f, fed);
        }
        time++;
        return output;
    }
}
