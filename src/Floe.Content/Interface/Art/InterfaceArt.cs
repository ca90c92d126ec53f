namespace Floe.Content.Interface;

/// <summary>The pictures and letters of one scene's interface. Each area of the game may add pictures of its own.</summary>
public sealed class InterfaceArt : IInterfaceArt
{
    static readonly Typeface[] Typefaces = [new Inter("Medium"), new Inter("SemiBold"), new Inter("Bold")];

    readonly List<Func<string, Picture?>> finders = [];

    public InterfaceArt()
    {
        foreach (var set in Icons.Sets)
            Add(set);
    }

    /// <summary>Keep the set in a static, so that its pictures stay painted when the scene is reloaded.</summary>
    public void Add(IReadOnlyDictionary<string, Picture> set) => Add(set.GetValueOrDefault);

    /// <summary>For families of names. It must give the same object for the same name each time.</summary>
    public void Add(Func<string, Picture?> finder) => finders.Add(finder);

    /// <summary>Of two pictures with one name, the one added later is found.</summary>
    public Picture? FindPicture(string name)
    {
        for (var i = finders.Count - 1; i >= 0; i--)
            if (finders[i](name) is { } picture)
                return picture;
        return null;
    }

    public Typeface Typeface(FontWeight weight) => Typefaces[(int)weight];
}
