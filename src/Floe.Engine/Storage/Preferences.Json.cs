using System.Globalization;
using System.Text.Json;

namespace Floe.Engine.Storage;

public sealed partial class Preferences
{
    const string Ints = "ints",
        Floats = "floats",
        Texts = "texts";

    readonly List<string> sortedNames = [];

    /// <summary>Whether the store holds no value at all.</summary>
    public bool IsEmpty => ints.Count == 0 && floats.Count == 0 && texts.Count == 0;

    /// <summary>Reads a save file's content; null when it is not one. A value that cannot be read is left out.</summary>
    public static Preferences? FromJson(byte[] content) => FromJson(content, out _);

    /// <summary>
    /// Reads a save file's content; null when it is not one. Numbers are read as JSON tools and hand edits write them:
    /// a whole number as 5.0 or as "5" reads as 5. A value that cannot be read at all (true, null, a list, "NaN", a
    /// number out of range) is left out, and then <paramref name="isWhole"/> is false.
    /// </summary>
    public static Preferences? FromJson(byte[] content, out bool isWhole)
    {
        isWhole = false;
        try
        {
            // Some editors put a byte order mark first, which only the stream reader skips.
            using var document = JsonDocument.Parse(new MemoryStream(content));
            var root = document.RootElement;
            if (!root.EnumerateObject().Any(section => section.Name is Ints or Floats or Texts))
                return null;

            var read = new Preferences();
            var unreadable = 0;
            foreach (var entry in Entries(root, Ints))
            {
                if (AsWholeNumber(entry.Value) is { } value)
                    read.ints[entry.Name] = value;
                else
                    unreadable++;
            }
            foreach (var entry in Entries(root, Floats))
            {
                if (AsRealNumber(entry.Value) is { } value)
                    read.floats[entry.Name] = value;
                else
                    unreadable++;
            }
            foreach (var entry in Entries(root, Texts))
            {
                if (entry.Value.ValueKind == JsonValueKind.String)
                    read.texts[entry.Name] = entry.Value.GetString()!;
                else
                    unreadable++;
            }
            isWhole = unreadable == 0;
            return read;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>The store as its file holds it, keys in order.</summary>
    public byte[] ToJson()
    {
        var content = new System.Buffers.ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(content, new() { Indented = true });
        WriteJson(json);
        return content.WrittenSpan.ToArray();
    }

    internal void WriteJson(Utf8JsonWriter json)
    {
        json.WriteStartObject();
        WriteSection(json, Ints, ints, static (json, name, value) => json.WriteNumber(name, value));
        WriteSection(json, Floats, floats, WriteIfFinite);
        WriteSection(json, Texts, texts, static (json, name, value) => json.WriteString(name, value));
        json.WriteEndObject();
        json.Flush();
    }

    /// <summary>Becomes a copy of another store, reusing this one's memory.</summary>
    internal void CopyFrom(Preferences other)
    {
        Copy(other.ints, ints);
        Copy(other.floats, floats);
        Copy(other.texts, texts);
        Revision = other.Revision;
    }

    static IEnumerable<JsonProperty> Entries(JsonElement root, string section) =>
        root.TryGetProperty(section, out var map) ? map.EnumerateObject() : [];

    static int? AsWholeNumber(JsonElement value) =>
        AsNumber(value) is { } number && number == Math.Floor(number) && number is >= int.MinValue and <= int.MaxValue
            ? (int)number
            : null;

    // Read as a float where it can be, which a double narrowed to a float might round differently.
    static float? AsRealNumber(JsonElement value) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out var written) && float.IsFinite(written)
            ? written
        : AsNumber(value) is { } number && Math.Abs(number) <= float.MaxValue ? (float)number
        : null;

    /// <summary>A finite number, written as one or as a text.</summary>
    static double? AsNumber(JsonElement value)
    {
        var number = value.ValueKind switch
        {
            JsonValueKind.Number when value.TryGetDouble(out var written) => written,
            JsonValueKind.String
                when double.TryParse(
                    value.GetString(),
                    NumberStyles.Float,
                    CultureInfo.InvariantCulture,
                    out var typed
                ) => typed,
            _ => double.NaN,
        };
        return double.IsFinite(number) ? number : null;
    }

    // JSON has no spelling for the others, and they read as absent anyway.
    static void WriteIfFinite(Utf8JsonWriter json, string name, float value)
    {
        if (float.IsFinite(value))
            json.WriteNumber(name, value);
    }

    static void Copy<T>(Dictionary<string, T> from, Dictionary<string, T> to)
    {
        to.Clear();
        foreach (var (name, value) in from)
            to[name] = value;
    }

    void WriteSection<T>(
        Utf8JsonWriter json,
        string section,
        Dictionary<string, T> values,
        Action<Utf8JsonWriter, string, T> write
    )
    {
        sortedNames.Clear();
        sortedNames.AddRange(values.Keys);
        sortedNames.Sort(string.CompareOrdinal);
        json.WriteStartObject(section);
        foreach (var name in sortedNames)
            write(json, name, values[name]);
        json.WriteEndObject();
    }
}
