namespace Floe.Tests.Game;

public class NeedTuningTests
{
    /// <summary>
    /// Each need's line is what the rules spend of it: the drain per step comes out of the named rates bit for bit, and a
    /// minute of draining costs as much as its minutes from full to empty say.
    /// </summary>
    [Fact]
    public void EachNeedDrainsAsItsOwnLineSays()
    {
        using var game = Play.NewGame();
        var sim = game.Sim;
        (Need Need, float Rate)[] lines =
        [
            (NeedTuning.Hunger, sim.loseSpeed),
            (NeedTuning.Thirst, sim.loseSpeed),
            (NeedTuning.Warmth, sim.loseSpeed * 5),
            (NeedTuning.Oxygen, sim.energyLoseSpeed / 5),
        ];
        Assert.All(lines, line => Assert.Equal(line.Rate, line.Need.DrainPerStep));
        Assert.Equal(
            (sim.gainSpeed * 3, sim.gainSpeed * 2, sim.gainSpeed * 2),
            (NeedTuning.Hunger.RefillPerStep, NeedTuning.Thirst.RefillPerStep, NeedTuning.Warmth.RefillPerStep)
        );

        (sim.hungerAmount, sim.thirstAmount, sim.warmthAmount) = (1, 1, 1);
        (sim.loseHunger, sim.loseThirst, sim.loseWarmth) = (true, true, true);
        game.Wait(60);
        (Need Need, float Lost)[] spent =
        [
            (NeedTuning.Hunger, 1 - sim.hungerAmount),
            (NeedTuning.Thirst, 1 - sim.thirstAmount),
            (NeedTuning.Warmth, 1 - sim.warmthAmount),
        ];
        Assert.All(spent, need => Assert.Equal(1 / need.Need.MinutesFullToEmpty, need.Lost, 0.001f));
    }
}
