namespace Floe.Content.Bonding;

/// <summary>What an animal's template needs for bonding, racing and giving quests.</summary>
static class BondingParts
{
    /// <summary>
    /// A racer's pace against the running speed of its kind: a little below it, so that a player of the same kind who runs
    /// the course wins, and one who only walks it loses.
    /// </summary>
    const float RacingShare = 0.875f;

    static readonly string[] Requests =
    [
        "I only follow the strong. Beat me in a fair fight and I'm yours!",
        "A leader must be swift. Outrun me, if you can!",
        "Let me hear your voice. Can you roar louder than I can?",
        "I haven't eaten in days... Could you spare a treat?",
        "I slipped in the mud and can't reach my back. Would you clean me up?",
    ];

    static float RacingPace(Species kind) => kind.Speeds.Run * RacingShare;

    static Material Mud() => new(Shaders.Dirt) { Colour = Colour.Hex(0x6B4A2E) };

    public static void Fit(EnemyBehaviorController animal, Species kind)
    {
        animal.dirtyMaterial = Mud();
        animal.newRaceSript = animal.Entity.Add(
            new EnemyRaceScript { myAnimator = animal.myAnimator, normalSpeed = RacingPace(kind) }
        );
        animal.Entity.Add(new EnemyBondScript { bondTypeDescriptions = Requests });
        if (Cast.Animals.Playable.Contains(kind))
            FitCoat(animal, kind.Adult);
    }

    /// <summary>
    /// Any kind that can be played can offer to join, and may ask to be cleaned. The ragdoll's few small spheres leave
    /// most of the coat uncovered, where a rub would count for nothing, so a box round the trunk takes the rubs.
    /// </summary>
    static void FitCoat(EnemyBehaviorController animal, Cast.Figure body)
    {
        var depth = body.Height - body.Centre.Y;
        var coat = animal
            .Entity.Child("Coat", body.Centre)
            .With(new BoxCollider { Size = new(2 * body.HalfWidth, 2 * depth, body.Length * 0.8f), IsTrigger = true });
        (coat.Tag, coat.Layer) = (Tags.EnemyBody, Layers.Ragdoll);
    }

    public static void Fit(MateBehaviorController member, Species kind)
    {
        member.dirtyMaterial = Mud();
        member.myRaceScript = member.Entity.Add(
            new RaceScript { myAnimator = member.myAnimator, normalSpeed = RacingPace(kind) }
        );
        member.Entity.Add(Quests.Giver(member));
    }
}
