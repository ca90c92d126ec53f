/*
 * Holds the saved text of factions, of a member and of a colour preference to exact strings. Each
 * test starts with a two-faction store and a member that share one scene. Good text must survive a
 * load and a write unchanged, and damaged text must leave the earlier state whole. Reported deeds
 * are followed from the mood they cause to the moment they drop out of the text.
 */
using System.Globalization;

namespace Floe.Tests.Engine;

/// <summary>These layouts bind: a save written by one build must load in another, in any country.</summary>
public sealed class StoredTextTests
{
    /// <summary>
    /// The faction count comes first, then each faction's id, escaped name, five personality
    /// values, counted parents and counted regards. Every value ends with a comma, the last one
    /// too.
    /// </summary>
    const string StoreText =
        "2,0,A%COMMA%b %QUOTE%i%QUOTE%%NEWLINE%,100,0.3333333,0,1E-07,0,1,1,1,1,1,-12.5,1.234568E+07,0,"
        + "1,Other,0,0,0,0,0,0,0,";

    /// <summary>
    /// Faction id, four mood values and the deed count, then the deeds. Here a comma in a name is
    /// kept as a semicolon, not as the store's %COMMA%.
    /// </summary>
    const string MemberText =
        "3,1.5,20,-30,0,2,"
        + "0f8fad5b-d9cb-469f-a165-70867728950e,Sing,0,3,12.5,1,2,3,4,5,2,100,6,7,8,40.25,3000,"
        + "7c9e6679-7425-40de-944b-e07fc1f90ae7,Play;rough,0,3,-4,0,0,0,0,0,1,50,0,0,0,0,15,";

    static readonly TextKey Tint = new("000WolfTint");

    readonly FactionStore store = new(new(0, "A,b \"i\"\n") { Parents = { 1 } }, new(1, "Other"));
    readonly FactionMember member;
    readonly GameHost host;

    public StoredTextTests()
    {
        member = new(store);
        host = GameHost.Of(scene => scene.Root.With(store, member));
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("sv-SE")]
    public async Task AllThreeLayoutsAreTheSameInEveryCulture(string culture) =>
        await Task.Run(() =>
        {
            // German writes a decimal comma, which would split one number into two fields. Set
            // inside the task, the culture does not flow back to the caller.
            CultureInfo.CurrentCulture = new(culture);

            store.SetPersonality(0, Personality.Loyalty, 100);
            store.SetPersonality(0, Personality.Courage, 1f / 3);
            store.SetPersonality(0, Personality.Kindness, 0.0000001f);
            store.SetRegard(0, 1, Regard.Affinity, -12.5f);
            store.SetRegard(0, 1, Regard.Trust, 12345678);
            // Negative zero must come out as a plain 0.
            store.SetRegard(0, 1, Regard.Maturity, -0f);
            Assert.Equal(StoreText, store.ToText());

            // Ids 7 and 8 do not occur in the text, so matching output shows that loading replaces
            // ids as well as values.
            var other = new FactionStore(new(7, ""), new(8, ""));
            other.Load(StoreText);
            Assert.Equal(StoreText, other.ToText());
            Assert.Equal("A,b \"i\"\n", other.Factions[0].Name);
            Assert.Equal(-12.5f, other.GetRegard(0, 1, Regard.Affinity));

            host.RunFor(1);
            member.Load(MemberText);
            Assert.Equal((3, new Mood(1.5f, 20, -30, 0)), (member.FactionId, member.Mood));
            Assert.Equal(MemberText, member.ToText());

            host.Preferences.SetColour(Tint, Colour.Red);
            Assert.Equal("AAAAgD8AAAAAAAAAAAAAgD8=", host.Preferences.Get(Tint));
            Assert.Equal(Colour.Red, host.Preferences.GetColour(Tint));
        });

    [Theory]
    [InlineData("")]
    [InlineData("2,5,Cut,1,2,3,4,5,0,0,6,Short,1,2,")]
    [InlineData("2000000000,5,Many,1,2,3,4,5,0,0,")]
    [InlineData("1,5,Parents,1,2,3,4,5,2000000000,0,")]
    [InlineData("1,5,Negative,1,2,3,4,5,0,-1,")]
    public void ADamagedStoreTextChangesNothing(string text)
    {
        // Loading good text first exposes a partial load: in the second row the faction Cut is
        // complete and only Short breaks off, yet neither may be taken.
        store.Load(StoreText);
        store.Load(text);
        Assert.Equal(StoreText, store.ToText());
    }

    [Fact]
    public void ATableReadsAsManyFactionsAsBothHaveAndBadNumbersAsZero()
    {
        // The text has one faction and the store two, so the second stays as it was, while x and
        // NaN both become 0.
        store.Load("1,0,One,x,NaN,7,0,0,0,0,");
        Assert.Equal("2,0,One,0,0,7,0,0,0,0,1,Other,0,0,0,0,0,0,0,", store.ToText());

        var small = new FactionStore(new Faction(9, ""));
        small.Load(store.ToText());
        Assert.Equal("1,0,One,0,0,7,0,0,0,0,", small.ToText());
    }

    [Theory]
    [InlineData("")]
    [InlineData("1,2,3,")]
    [InlineData("1,0,0,0,0,1,id,Sing,0,")]
    [InlineData("1,0,0,0,0,2000000000,")]
    public void ADamagedMemberTextChangesNothing(string text)
    {
        member.Load(MemberText);
        member.Load(text);
        Assert.Equal(MemberText, member.ToText());
    }

    [Theory]
    [InlineData("not Base64!", "Corrupt preference file for 000WolfTint")]
    [InlineData("AAAAgD8AAA==", "Corrupt preference file for 000WolfTint")]
    [InlineData("AQAAgD8AAAAAAAAAAAAAgD8=", "000WolfTint is not a Float array")]
    [InlineData("AAAAgD8=", null)]
    [InlineData("AAAAwH8AAAAAAAAAAAAAgD8=", null)]
    public void AnUnreadableColourIsWhite(string text, string? message)
    {
        // Stays null unless the callback runs, so rows with a null message demand white without
        // any report.
        string? logged = null;
        host.Preferences.Set(Tint, text);
        Assert.Equal(Colour.White, host.Preferences.GetColour(Tint, line => logged = line));
        Assert.Equal(message, logged);
    }

    [Fact]
    public void ADeedStirsTheMoodAndIsRememberedUntilBothFade()
    {
        var reporter = member.Entity.Add(new DeedReporter(member, [new("Play, rough", 10, 20, 20, -4)]));
        reporter.Report("Play, rough", member);
        reporter.Report("Play, rough", member);
        Assert.Equal("Playful", member.Mood.Name);
        Assert.EndsWith(",Play; rough,0,0,10,0,0,0,0,0,2,100,20,20,-4,300,3600,", member.ToText());
        // Compares references: while nothing changes, the same string object must be returned.
        Assert.Same(member.ToText(), member.ToText());

        host.RunFor(3615);
        Assert.Equal("0,7.5,0,0,0,0,", member.ToText());
    }
}
