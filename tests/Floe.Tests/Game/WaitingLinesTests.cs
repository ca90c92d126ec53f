/*
 * Offers lines to a queue of three and then drains it. Repeats and the line on show are refused;
 * when full, the oldest line starting with + goes first, or else the oldest of all.
 */
namespace Floe.Tests.Game;

public class WaitingLinesTests
{
    [Theory]
    [InlineData("showing", "a b c d", "b c d")]
    [InlineData("showing", "a a showing b", "a b")]
    [InlineData("showing", "a +1 b c", "a b c")]
    [InlineData("showing", "+1 +2 +3 a", "+2 +3 a")]
    public void LinesWaitInOrderWithoutRepeatsAndTheQueueStaysShort(string showing, string offered, string waiting)
    {
        var lines = new WaitingLines(3, line => line.StartsWith('+'));
        foreach (var line in offered.Split(' '))
            lines.Offer(line, showing);
        var left = new List<string>();
        while (lines.Count > 0)
            left.Add(lines.Next());
        Assert.Equal(waiting.Split(' '), left);
    }
}
