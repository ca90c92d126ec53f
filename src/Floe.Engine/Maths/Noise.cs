namespace Floe.Engine.Maths;

/// <summary>Smooth, repeatable noise, about -1 to 1, with features one unit across.</summary>
public static class Noise
{
    /// <summary>A fixed random number in [0, 1) for each cell of a grid.</summary>
    public static float Hash(int x, int y, int z = 0)
    {
        var bits = (uint)x * 0x8DA6B343 + (uint)y * 0xD8163841 + (uint)z * 0xCB1AB31F;
        bits = (bits ^ bits >> 16) * 0x7FEB352D;
        bits = (bits ^ bits >> 15) * 0x846CA68B;
        return ((bits ^ bits >> 16) >> 8) / (float)(1 << 24);
    }

    public static float At(float x, float y, int seed = 0)
    {
        int cellX = Scalar.FloorToInt(x),
            cellY = Scalar.FloorToInt(y);
        float u = Fade(x - cellX),
            v = Fade(y - cellY);
        var near = float.Lerp(Hash(cellX, cellY, seed), Hash(cellX + 1, cellY, seed), u);
        var far = float.Lerp(Hash(cellX, cellY + 1, seed), Hash(cellX + 1, cellY + 1, seed), u);
        return float.Lerp(near, far, v) * 2 - 1;
    }

    public static float At(Vector3 point, int seed = 0)
    {
        var slice = Scalar.FloorToInt(point.Z);
        var first = slice + seed * 7919;
        return float.Lerp(At(point.X, point.Y, first), At(point.X, point.Y, first + 1), Fade(point.Z - slice));
    }

    /// <summary>Octaves of noise, each twice as fine and half as strong as the one before.</summary>
    public static float Fractal(float x, float y, int octaves, int seed = 0)
    {
        float sum = 0,
            total = 0,
            strength = 1;
        for (var octave = 0; octave < octaves; octave++, strength /= 2)
        {
            sum += At(x, y, seed + octave * 101) * strength;
            total += strength;

            // Turning each octave hides the grid.
            (x, y) = (1.6f * x + 1.2f * y, 1.6f * y - 1.2f * x);
        }
        return sum / total;
    }

    static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);
}
