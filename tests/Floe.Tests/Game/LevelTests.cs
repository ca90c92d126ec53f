/*
 * Fixes tables of level thresholds and health, and the spelling of numbers and plurals, to known
 * results. Each row calls a static method directly, so no scene is needed.
 */
namespace Floe.Tests.Game;

public class LevelTests
{
    [Theory]
    [InlineData(1, 1000, 1000)]
    [InlineData(2, 1477, 1500)]
    [InlineData(3, 2027, 2000)]
    [InlineData(10, 7019, 5500)]
    [InlineData(11, 7843, 6000)]
    [InlineData(199, 292686, 100000)]
    public void Each_level_needs_more_experience(int level, int player, int member) =>
        Assert.Equal((player, member), (Levels.PlayerThreshold(level), Levels.MemberThreshold(level)));

    [Theory]
    [InlineData(100, 1, 1, 6, 110)]
    [InlineData(120, 10, 7, 6, 480)]
    [InlineData(200, 5, 6, 5, 600)]
    [InlineData(1000, 0, 13, 6, 3000)]
    public void Whole_amounts_of_health_are_not_rounded_up_further(
        int baseHealth,
        int stat,
        int level,
        int toDouble,
        int health
    ) => Assert.Equal(health, Levels.Health(baseHealth, stat, level, toDouble));

    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(1000, "1,000")]
    [InlineData(1234567, "1,234,567")]
    public void Large_numbers_are_grouped_in_thousands(int number, string text) =>
        Assert.Equal(text, SimManager.GetCommaString(number));

    /// <summary>
    /// Fox and Ox share an ending but not a plural.
    /// </summary>
    [Theory]
    [InlineData("Arctic Hare", "Arctic Hares")]
    [InlineData("Arctic Fox", "Arctic Foxes")]
    [InlineData("Musk Ox", "Musk Oxen")]
    [InlineData("Wolf", "Wolves")]
    [InlineData("Moose", "Moose")]
    public void Missions_spell_their_plurals(string one, string many) => Assert.Equal(many, SimManager.Plural(one));
}
