using System.Runtime.CompilerServices;

namespace Floe.Content.Land;

/// <summary>The noise and easing that the land is modelled with. The same on every machine.</summary>
internal static class Shaping
{
    /// <summary>Eases from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>, which may be the smaller.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Ramp(float from, float to, float value)
    {
        float t = (value - from) / (to - from);
        t =
            t < 0 ? 0
            : t > 1 ? 1
            : t;
        return t * t * (3 - 2 * t);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Mix(float from, float to, float amount) => from + (to - from) * amount;

    /// <summary>The smaller value, with the corner rounded where the two are within <paramref name="rounding"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float SoftMin(float a, float b, float rounding)
    {
        float overlap = float.MaxNative(rounding - MathF.Abs(a - b), 0) / rounding;
        return float.MinNative(a, b) - overlap * overlap * rounding / 4;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Distance(float x, float z, Vector2 to) =>
        MathF.Sqrt((x - to.X) * (x - to.X) + (z - to.Y) * (z - to.Y));

    /// <summary>A number from 0 to 1 that depends only on the arguments.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Chance(int column, int row, int seed) => (Hash(column, row, seed) >> 8) / (float)(1 << 24);

    /// <summary>Smooth noise from about −1 to 1, with features <paramref name="size"/> metres across.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Swell(float x, float z, float size, int seed)
    {
        // Turned off the axes, so that the lattice does not line up with the ground's grid.
        float u = (0.8f * x + 0.6f * z) / size;
        float v = (0.8f * z - 0.6f * x) / size;
        float left = MathF.Floor(u);
        float near = MathF.Floor(v);
        int column = float.ConvertToIntegerNative<int>(left);
        int row = float.ConvertToIntegerNative<int>(near);
        u -= left;
        v -= near;
        float across = u * u * u * (u * (u * 6 - 15) + 10);
        float along = v * v * v * (v * (v * 6 - 15) + 10);
        float nearEdge = Mix(Tilt(column, row, seed, u, v), Tilt(column + 1, row, seed, u - 1, v), across);
        float farEdge = Mix(
            Tilt(column, row + 1, seed, u, v - 1),
            Tilt(column + 1, row + 1, seed, u - 1, v - 1),
            across
        );
        return 1.7f * Mix(nearEdge, farEdge, along);
    }

    /// <summary>Layers of <see cref="Swell"/>, each about half as large and half as strong as the last.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Rolling(float x, float z, float size, int layers, int seed)
    {
        float sum = 0;
        float strength = 0.67f;
        for (int layer = 0; layer < layers; layer++, size *= 0.47f, strength *= 0.47f)
            sum += strength * Swell(x, z, size, seed + layer);
        return sum;
    }

    /// <summary>Sharp crests and smooth valleys, from 0 to about 1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Ridges(float x, float z, float size, int layers, int seed)
    {
        float sum = 0;
        float strength = 0.56f;
        float roughness = 1;
        for (int layer = 0; layer < layers; layer++, size *= 0.47f, strength *= 0.48f)
        {
            float crest = 1 - MathF.Abs(Swell(x, z, size, seed + layer));
            crest *= crest * roughness;
            sum += strength * crest;
            roughness = float.MinNative(1, crest * 1.6f);
        }
        return sum;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Tilt(int column, int row, int seed, float u, float v)
    {
        uint hash = Hash(column, row, seed);
        return ((short)hash * u + (short)(hash >> 16) * v) * (1f / 32768);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Hash(int column, int row, int seed)
    {
        uint hash = (uint)column * 0x9E3779B1 + (uint)row * 0x85EBCA77 + (uint)seed * 0xC2B2AE3D;
        hash = (hash ^ (hash >> 15)) * 0x2C1B3C6D;
        hash = (hash ^ (hash >> 13)) * 0x297A2D39;
        return hash ^ (hash >> 16);
    }
}
