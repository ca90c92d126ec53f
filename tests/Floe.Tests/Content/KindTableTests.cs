/*
 * Checks that the tables keyed by species are complete, and that looking up a species without a
 * row throws an error that names it.
 */
namespace Floe.Tests.Content;

public class KindTableTests
{
    /// <summary>Each table that follows the species gives every species of its group one row, and no other species any.</summary>
    [Fact]
    public void EverySpeciesHasExactlyOneRowInEveryTable() => Assert.All(KindTable.All, table =>
        {
            // A species without a row counts as 0 below, so a missing row and a doubled one both
            // fail, with their number in the message.
            var rows = table.Kinds.CountBy(kind => kind).ToDictionary();
            foreach (var kind in table.Group)
                Assert.True(
                    rows.GetValueOrDefault(kind) == 1,
                    $"The {kind} has {rows.GetValueOrDefault(kind)} rows in the {table.Name}, not one."
                );
            Assert.Empty(rows.Keys.Except(table.Group));
        });

    [Fact]
    public void ASpeciesWithoutARowIsNamedRatherThanGivenAnother()
    {
        var missing = Assert.Throws<InvalidOperationException>(() => Voices.For(Spirits.Ice));
        Assert.Equal("The Ice Spirit has no row in the voices.", missing.Message);
        // One row may serve several species, which then share the same object.
        Assert.Same(Voices.ByKind[Animals.Lemming], Voices.ByKind[Animals.Cod]);
        Assert.NotSame(Voices.ByKind[Animals.Ptarmigan], Voices.ByKind[Animals.Lemming]);
    }
}
