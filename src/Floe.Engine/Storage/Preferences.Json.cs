using System.Text.Json;

namespace Floe.Engine.Storage;

public sealed partial class Preferences
{
    const string Ints = "ints",
        Floats = "floats",
        Texts = "texts";

    readonly List<string> sortedNames = [];

    /// <summary>Reads a save file's content; null when it is not one. A value of the wrong type is left out.</summary>
    public static Preferences? FromJson(byte[] content)
    {
        try
        {
            // Some editors put a byte order mark first, which only the stream reader skips.
            using var document = JsonDocument.Parse(new MemoryStream(content));
            var root = document.RootElement;
            if (!root.EnumerateObject().Any(section => section.Name is Ints or Floats or Texts))
                return null;

            var read = new Preferences();
            foreach (var entry in Entries(root, Ints, JsonValueKind.Number))
                if (entry.Value.TryGetInt32(out var value))
                    read.ints[entry.Name] = value;
            foreach (var entry in Entries(root, Floats, JsonValueKind.Number))
                if (entry.Value.TryGetSingle(out var value))
                    read.floats[entry.Name] = value;
            foreach (var entry in Entries(root, Texts, JsonValueKind.String))
                read.texts[entry.Name] = entry.Value.ToString();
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

    static IEnumerable<JsonProperty> Entries(JsonElement root, string section, JsonValueKind kind) =>
        root.TryGetProperty(section, out var map)
            ? map.EnumerateObject().Where(entry => entry.Value.ValueKind == kind)
            : [];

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
