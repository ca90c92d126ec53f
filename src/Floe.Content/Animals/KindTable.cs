using Floe.Content.Audio;
using Floe.Content.Player;

namespace Floe.Content.Cast;

/// <summary>
/// A table that gives every species of a group a row of its own. A row is found by its species, never by where it
/// stands, so that a species added to the group, or a row moved, cannot take another species' row.
/// </summary>
public abstract class KindTable(string name, IReadOnlyList<Species> group)
{
    /// <summary>Every table that follows the species. A new one belongs here, so that the tests look at it.</summary>
    public static IReadOnlyList<KindTable> All => [Voices.ByKind, SpeciesTable.Rows, Pack.Portraits.Faces];

    public string Name => name;

    /// <summary>The species that must have a row each.</summary>
    public IReadOnlyList<Species> Group => group;

    /// <summary>The species of the rows, as they are written.</summary>
    public abstract IEnumerable<Species> Kinds { get; }

    public override string ToString() => $"the {Name}";
}

/// <inheritdoc />
public sealed class KindTable<T>(string name, IReadOnlyList<Species> group, IEnumerable<(Species Kind, T Row)> rows)
    : KindTable(name, group)
{
    readonly (Species Kind, T Row)[] rows = [.. rows];

    public override IEnumerable<Species> Kinds => rows.Select(row => row.Kind);

    public IEnumerable<T> Rows => rows.Select(row => row.Row);

    public T this[Species kind]
    {
        get
        {
            foreach (var row in rows)
                if (row.Kind == kind)
                    return row.Row;
            throw new InvalidOperationException($"The {kind} has no row in the {Name}.");
        }
    }

    /// <summary>The row of the species of the group whose index is <paramref name="index"/>.</summary>
    public T this[int index] =>
        this[
            Group.FirstOrDefault(kind => kind.Index == index)
                ?? throw new ArgumentOutOfRangeException(nameof(index), $"No species of the {Name} is number {index}.")
        ];
}
