namespace Floe.Engine.Storage;

/// <summary>Everything that lasts: whole numbers, real numbers and texts by name. An absent one reads as 0 or empty.</summary>
public sealed partial class Preferences
{
    readonly Dictionary<string, int> ints = [];
    readonly Dictionary<string, float> floats = [];
    readonly Dictionary<string, string> texts = [];
    readonly List<string> unreadable = [];

    /// <summary>Rises with every change. Storing the value that a key already holds is none.</summary>
    public long Revision { get; private set; }

    public int Get(IntKey key, int fallback = 0) => ints.GetValueOrDefault(key.Name, fallback);

    public float Get(FloatKey key, float fallback = 0) =>
        floats.TryGetValue(key.Name, out var value) && float.IsFinite(value) ? value : fallback;

    public string Get(TextKey key, string fallback = "") => texts.GetValueOrDefault(key.Name, fallback);

    /// <summary>Whether a flag holds 1.</summary>
    public bool IsSet(IntKey key) => Get(key) == 1;

    /// <summary>A stored index into a table of <paramref name="count"/> rows; one outside it reads as 0.</summary>
    public int GetIndex(IntKey key, int count) => Get(key) is var index and >= 0 && index < count ? index : 0;

    public bool Has(IntKey key) => ints.ContainsKey(key.Name);

    public bool Has(FloatKey key) => floats.TryGetValue(key.Name, out var value) && float.IsFinite(value);

    public bool Has(TextKey key) => texts.ContainsKey(key.Name);

    public void Set(IntKey key, int value) => Put(ints, key.Name, value);

    public void Set(IntKey key, bool flag) => Set(key, flag ? 1 : 0);

    public void Set(FloatKey key, float value) => Put(floats, key.Name, value);

    public void Set(TextKey key, string value) => Put(texts, key.Name, value);

    public void Delete(params ReadOnlySpan<IKey> keys)
    {
        foreach (var key in keys)
        {
            if (ints.Remove(key.Name) | floats.Remove(key.Name) | texts.Remove(key.Name))
                Revision++;
        }
    }

    /// <summary>
    /// Tells the store that a text it holds could not be read, so the game goes on without it and will soon write
    /// over it. The save then keeps a copy of the file it was loaded from.
    /// </summary>
    public void KeepUnreadable(TextKey key)
    {
        lock (unreadable)
            unreadable.Add(key.Name);
    }

    /// <summary>The texts that could not be read, in the order they were told.</summary>
    internal int UnreadableCount => unreadable.Count;

    internal string[] Unreadable()
    {
        lock (unreadable)
            return [.. unreadable];
    }

    public int GetInt(string name) => Get(new IntKey(name));

    public float GetFloat(string name) => Get(new FloatKey(name));

    public string GetText(string name) => Get(new TextKey(name));

    void Put<T>(Dictionary<string, T> values, string name, T value)
        where T : IEquatable<T>
    {
        if (values.TryGetValue(name, out var old) && old.Equals(value))
            return;
        values[name] = value;
        Revision++;
    }
}
