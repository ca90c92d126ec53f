using Floe.Content.Land;

namespace Floe.Harness;

public sealed partial class Stage
{
    /// <summary>A new game as another species than the bear.</summary>
    public static Play GameAs(int species) =>
        Play.NewGame(prepare: save => save.Set(new Keys(0, 0).AnimalIndex, species));

    /// <summary>A new game whose bear has learned so much of each skill tree.</summary>
    public static Play GameWithSkills(params int[] levels) =>
        Play.NewGame(prepare: save =>
        {
            for (var tree = 1; tree <= levels.Length; tree++)
                save.Set(new Keys(0, 0).Member(0).SkillLevel(tree), levels[tree - 1]);
        });

    /// <summary>Takes the few steps that get a lying animal to its feet.</summary>
    public void StandUp()
    {
        game.Steer(game.Player.Entity.Forward, push: 0.3f);
        game.WaitUntil(() => game.Player.myAnimator.GetBool(Anim.IsStanding));
        game.LetGo();
        game.Wait(1);
    }

    /// <summary>Stands the animal on the bank of a deep pond, facing it, and returns the middle of its surface.</summary>
    public Vector3 PlaceAtPond()
    {
        var pond = Sites.Ponds[5];
        Place(pond.Position - Vectors.Forward * (pond.Radius + 5));
        return pond.Position;
    }
}
