namespace Floe.Harness;

public sealed partial class Stage
{
    /// <summary>Changes the weather now, by these draws: the one that picks the weather, then those that it makes itself.</summary>
    public void ChangeWeather(params float[] rolls)
    {
        const float DelayOfTheNextChange = 0.5f;

        var random = game.Scene.Random;
        game.Scene.Random = new LoadedDice([DelayOfTheNextChange, .. rolls]);
        game.Sim.ChangeWeather();
        game.Scene.Random = random;
    }

    sealed class LoadedDice(float[] rolls) : Rng(seed: 0)
    {
        int next;

        public override float Value() => next < rolls.Length ? rolls[next++] : base.Value();
    }
}
