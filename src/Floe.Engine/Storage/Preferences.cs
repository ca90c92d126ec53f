namespace Floe.Engine.Storage;

/// <summary>Everything that lasts: whole numbers, real numbers and texts by name. An absent one reads as 0 or empty.</summary>
public sealed class Preferences
{
    readonly Dictionary<string, int> ints = [];
    readonly Dictionary<string, float> floats = [];
    readonly Dictionary<string, string> texts = [];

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

    public void Set(IntKey key, int value) => ints[key.Name] = value;

    public void Set(IntKey key, bool flag) => Set(key, flag ? 1 : 0);

    public void Set(FloatKey key, float value) => floats[key.Name] = value;

    public void Set(TextKey key, string value) => texts[key.Name] = value;

    public void Delete(params ReadOnlySpan<IKey> keys)
    {
        foreach (var key in keys)
        {
            ints.Remove(key.Name);
            floats.Remove(key.Name);
            texts.Remove(key.Name);
        }
    }

    public int GetInt(string name) => Get(new IntKey(name));

    public float GetFloat(string name) => Get(new FloatKey(name));

    public string GetText(string name) => Get(new TextKey(name));
}
