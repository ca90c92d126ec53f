using Floe.Content.Creatures;

namespace Floe.Harness;

public sealed partial class Stage
{
    /// <summary>A game in which the first mate slot is open and there is one treat of each kind in stock.</summary>
    public static Play ReadyToRecruit(int level = 5, Action<Preferences>? prepare = null)
    {
        var game = Play.NewGame(prepare: save =>
        {
            var keys = new Keys(0, 0);
            save.Set(keys.Member(0).Level, level);
            for (var treat = 0; treat < 3; treat++)
                save.Set(keys.TreatCount(treat), 1);
            prepare?.Invoke(save);
        });
        game.Stage.ClearWildlife();
        return game;
    }

    /// <summary>A wild animal, a bear unless another kind is given, whose dialogue is open, asking for a given challenge.</summary>
    public EnemyBehaviorController Suitor(EnemyBondScript.BondType request, CreatureKind? kind = null)
    {
        var bear = Spawn(kind ?? Bestiary.PolarBear, metresAhead: 5, toTheRight: 1.5f);
        game.Frames(2);
        game.Sim.SetCurrentBondTarget(bear.Entity);
        for (var asked = 0; game.Sim.curBondTypeIndex != (int)request || asked == 0; asked++)
        {
            if (asked == 200)
                throw new PlayException($"The {bear.Entity.Name} never asked for {request}.");
            game.Sim.InteractWithEnemy();
        }
        game.Wait(0.5f);
        return bear;
    }

    /// <summary>A member in the lowest open slot, recruited without a challenge.</summary>
    public MateBehaviorController Recruit()
    {
        Suitor(EnemyBondScript.BondType.Fight);
        game.Sim.BondWithCurrentEnemy();
        game.Wait(2.5f);
        return game.Sim.mateAnimals[game.Sim.currentBondIndex] ?? throw new PlayException("The pack has no room.");
    }
}
