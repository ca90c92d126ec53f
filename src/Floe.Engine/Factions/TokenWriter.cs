using System.Globalization;
using System.Text;

namespace Floe.Engine.Factions;

/// <summary>Builds a stored relationship text: tokens, each followed by one comma.</summary>
/// <remarks>Reusable, so that saving allocates nothing but the finished text.</remarks>
internal sealed class TokenWriter
{
    readonly StringBuilder text = new();

    public void Int(int value) => text.Append(CultureInfo.InvariantCulture, $"{value},");

    // Adding zero turns a negative zero, which would print as "-0", into a plain one.
    public void Float(float value) => text.Append(CultureInfo.InvariantCulture, $"{value + 0f:G7},");

    public void Floats(ReadOnlySpan<float> values)
    {
        foreach (var value in values)
            Float(value);
    }

    public void Flag(bool value) => Int(value ? 1 : 0);

    public void Id(Guid id) => text.Append(CultureInfo.InvariantCulture, $"{id:D},");

    public void Name(string name) =>
        text.Append(name.Replace(",", "%COMMA%").Replace("\"", "%QUOTE%").Replace("\n", "%NEWLINE%")).Append(',');

    public void Tag(string tag) => text.Append(tag.Replace(',', ';')).Append(',');

    /// <summary>Hands out what was written and starts afresh.</summary>
    public string Finish()
    {
        var finished = text.ToString();
        text.Clear();
        return finished;
    }
}
