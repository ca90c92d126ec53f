using System.Buffers.Binary;

namespace Floe.Engine.Storage;

/// <summary>Keeps a colour as a text: Base64 of a kind byte, then red, green, blue and alpha as little-endian floats.</summary>
public static class StoredColour
{
    const byte FloatArray = 0;
    const int Length = 1 + 4 * sizeof(float);

    public static void SetColour(this Preferences save, TextKey key, Colour colour)
    {
        Span<byte> bytes = stackalloc byte[Length];
        bytes[0] = FloatArray;
        for (var i = 0; i < 4; i++)
            BinaryPrimitives.WriteSingleLittleEndian(bytes[Offset(i)..], colour.Rgba[i]);
        save.Set(key, Convert.ToBase64String(bytes));
    }

    /// <summary>The stored colour; white when there is none or it is damaged, which is told to <paramref name="log"/>.</summary>
    public static Colour GetColour(this Preferences save, TextKey key, Action<string>? log = null)
    {
        if (!save.Has(key))
            return Colour.White;

        var text = save.Get(key);
        var bytes = new byte[text.Length];
        if (!Convert.TryFromBase64String(text, bytes, out var length) || length % sizeof(float) != 1)
            return Unreadable($"Corrupt preference file for {key.Name}");
        if (bytes[0] != FloatArray)
            return Unreadable($"{key.Name} is not a Float array");
        if (length < Length)
            return Colour.White;

        var colour = new Colour(Channel(0), Channel(1), Channel(2), Channel(3));
        return float.IsFinite(colour.Rgba.Length()) ? colour : Colour.White;

        float Channel(int i) => BinaryPrimitives.ReadSingleLittleEndian(bytes.AsSpan(Offset(i)));

        Colour Unreadable(string message)
        {
            (log ?? Console.Error.WriteLine)(message);
            return Colour.White;
        }
    }

    static int Offset(int channel) => 1 + channel * sizeof(float);
}
