using Floe.Content.Land;

namespace Floe.Harness;

public sealed partial class Stage
{
    /// <summary>A game whose bear has reached a level, with the wildlife cleared away.</summary>
    public static Play GameAtLevel(int level, Action<Preferences>? prepare = null)
    {
        var game = Play.NewGame(prepare: save =>
        {
            save.Set(new Keys(0, 0).Member(0).Level, level);
            prepare?.Invoke(save);
        });
        game.Stage.ClearWildlife();
        return game;
    }

    /// <summary>The arena of a power.</summary>
    public BossBattleManager Arena(int power) => game.Sim.bossSpawnTransforms[power].Parent!.Get<BossBattleManager>();

    /// <summary>Stands the animal in the way into an arena, outside its trigger, facing the spirit's place.</summary>
    public void PlaceAtArena(int power, float metresOut = 30)
    {
        var site = Sites.Arenas[power];
        Place(site.Position + Angles.Heading(site.Yaw) * metresOut, yaw: site.Yaw + 180);
    }
}
