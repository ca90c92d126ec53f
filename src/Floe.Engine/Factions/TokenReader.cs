using System.Globalization;

namespace Floe.Engine.Factions;

/// <summary>Takes the tokens of a stored relationship text in order. A number that does not parse reads as 0.</summary>
internal sealed class TokenReader(string text)
{
    readonly string[] tokens = (text.EndsWith(',') ? text[..^1] : text).Split(',');
    int next;

    /// <summary>The text ended early or announced more than it can hold, so nothing read from it may be used.</summary>
    public bool IsDamaged { get; private set; }

    public string Text()
    {
        if (next < tokens.Length)
            return tokens[next++];
        IsDamaged = true;
        return "";
    }

    public int Int() => int.TryParse(Text(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;

    public float Float() =>
        float.TryParse(Text(), NumberStyles.Float, CultureInfo.InvariantCulture, out var x) && float.IsFinite(x)
            ? x
            : 0;

    public float[] Floats(int count)
    {
        var values = new float[count];
        for (var i = 0; i < count; i++)
            values[i] = Float();
        return values;
    }

    /// <summary>The length of a list that follows.</summary>
    public int Count()
    {
        var count = Int();
        if (count >= 0 && count <= tokens.Length - next)
            return count;
        IsDamaged = true;
        return 0;
    }

    public bool Flag() => Int() == 1;

    public Guid Id() => Guid.TryParse(Text(), out var id) ? id : Guid.Empty;

    public string Name() => Text().Replace("%COMMA%", ",").Replace("%QUOTE%", "\"").Replace("%NEWLINE%", "\n");
}
