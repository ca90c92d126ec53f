/*
 * Turns the contacts of a detector's trigger into calls on the player, a mate script or Sim.
 * OnEnter and OnExit match the detector's own tag and the tag of the other entity as a pair, from
 * top to bottom, and a pair without a case is ignored. Bite and dig contacts have many outcomes,
 * so Bite and Examine choose among them by the touched tag. The prompts that OnEnter brings up are
 * withdrawn by OnExit, while bites, swipes and roars act at once and need no exit.
 */
namespace Floe.Game;

/// <summary>
/// Sits on one detector of the player or a pack member. Its own tag says what the detector is for, and the tag of what
/// it touches says what happens.
/// </summary>
public sealed class PlayerAttackDetectScript : GameComponent
{
    const int WoodMaterial = 2;
    const int StoneMaterial = 3;

    /// <summary>
    /// When this is null, Player falls back to Sim.curPlayer. The crop and nut case tests the field
    /// itself, so a detector without it does not report food that the animal dislikes.
    /// </summary>
    public PlayerController? playerScript;
    public MateBehaviorController? mateScript;

    PlayerController Player => playerScript ?? Sim.curPlayer;

    protected override void OnEnter(Collider other)
    {
        var touched = other.Entity;
        switch (Entity.Tag, touched.Tag)
        {
            case (Tags.BiteDetector, _):
                Bite(touched);
                break;
            case (Tags.SwipeDetector, Tags.Enemy) when !Sim.isChallenging:
                Player.SwipeEnemy(touched);
                break;
            case (Tags.RoarDetector, Tags.Enemy):
                Player.StunEnemy(touched);
                break;
            case (Tags.DrinkDetector, Tags.Water):
                Sim.ShowDrinkButton(true);
                break;
            case (Tags.EatDetector, Tags.QuestItem):
                Sim.ShowCollectAction(touched);
                break;
            // Has to stand before the crop and nut case: a nut that the animal eats gets its
            // prompt here, and one that it does not eat goes on to NotToItsTaste.
            case (Tags.EatDetector, _) when IsFood(touched, Player.animal):
                Player.ShowEatAction(touched);
                break;
            case (Tags.EatDetector, Tags.Crop or Tags.Nut) when playerScript is not null:
                Sim.NotToItsTaste(touched, Player.animal);
                break;
            case (Tags.DigCollider, _):
                Examine(touched);
                break;
            case (Tags.MateDetector, Tags.BuildObject):
                Sim.DisplayBuildActions(touched.Get<BuildableObject>());
                break;
            case (Tags.MateBiteDetector, Tags.Fish):
                mateScript?.EatFish(touched);
                break;
        }
    }

    protected override void OnExit(Collider other)
    {
        var left = other.Entity;
        switch (Entity.Tag, left.Tag)
        {
            // Has to precede the EatDetector catch-all below, which would otherwise claim a quest
            // item as food.
            case (Tags.EatDetector, Tags.QuestItem):
            case (Tags.DigCollider, Tags.SniffSpot):
                Sim.HideCollectAction(left);
                break;
            // No food test is needed here, because HideEatAction compares the entity with the food
            // on offer and ignores a different one.
            case (Tags.EatDetector, _):
                Player.HideEatAction(left);
                break;
            case (Tags.MateDetector, Tags.BuildObject):
                Sim.HideBuildActions();
                break;
            case (Tags.DrinkDetector, Tags.Water):
                Sim.ShowDrinkButton(false);
                break;
            case (Tags.DigCollider, Tags.DigSpot or Tags.ShakeSpot or Tags.Beehive or Tags.FlipRock or Tags.IceHole):
                Player.HideDigAction();
                break;
            case (Tags.DigCollider, Tags.BreakableRock):
                Player.HideBreakAction();
                break;
            case (Tags.DigCollider, Tags.Geyser):
                Player.HideGeyserAction();
                break;
            case (Tags.DigCollider, Tags.Torch or Tags.Campfire):
                Player.HideFireAction();
                break;
        }
    }

    /// <summary>
    /// An enemy is food to a carnivore once it is dead and while its eatenLevel is above 0, so a
    /// carcass at 0 gets no prompt. A snack for which a NestTwig is found is refused as food,
    /// though Bite can still pick it up.
    /// </summary>
    static bool IsFood(Entity thing, PlayableAnimal eater) =>
        thing.Tag switch
        {
            Tags.Enemy => eater.isCarnivore && thing.Get<EnemyAggressiveScript>() is { dead: true, eatenLevel: > 0 },
            Tags.Egg => eater.isCarnivore,
            Tags.Nut => eater.eatsNuts,
            Tags.Crop => eater.eatsFruit,
            Tags.GrassEdible => eater.eatsPlants,
            Tags.Fruit => true,
            Tags.Snack => thing.Find<NestTwig>() is null,
            _ => false,
        };

    /// <summary>
    /// A mate counts as a hit during a challenge; outside one it matches no case and the bite is a
    /// miss. The same goes the other way round for a puppy.
    /// </summary>
    void Bite(Entity bitten)
    {
        switch (bitten.Tag)
        {
            case Tags.Enemy or Tags.Mate when Sim.isChallenging:
                Sim.PlayerChallengeHitSuccessful();
                break;
            case Tags.Enemy:
                Player.BiteEnemy(bitten);
                break;
            case Tags.TentacleMonster:
                bitten.Get<TentacleMonsterController>().GetHit();
                break;
            case Tags.Boss:
                Player.AttackBoss(bitten);
                break;
            case Tags.Puppy when !Sim.isChallenging:
                Player.GrabBaby(bitten);
                break;
            // The condition binds to the torch label alone: a torch must be activated to be picked
            // up, a snack need not be.
            case Tags.Snack:
            case Tags.Torch when bitten.Get<FireInteractScript>().isActivated:
                Player.GrabPhysicsObject(bitten);
                break;
            case Tags.Fish:
                Player.EatFish(bitten);
                break;
            case Tags.QuestCatchItem:
                Sim.CaughtQuestItem(bitten);
                break;
            default:
                // Leaves the method and not just the switch, so a bite that met nothing of use is
                // not reported to BiteFoundSomething.
                return;
        }
        Player.BiteFoundSomething();
    }

    void Examine(Entity found)
    {
        switch (found.Tag)
        {
            case Tags.DigSpot or Tags.FlipRock:
                Player.ShowDigAction(found, "Dig");
                break;
            case Tags.IceHole:
                Player.ShowDigAction(found, "Break");
                break;
            // The condition binds to the beehive alone, so a shake spot is open to animals that
            // cannot knock things down.
            case Tags.ShakeSpot:
            case Tags.Beehive when Player.animal.canKnockThingsDown:
                Player.ShowDigAction(found, PlayerController.ShakeAction);
                break;
            case Tags.BreakableRock:
                Player.ShowBreakAction(found);
                break;
            case Tags.Geyser:
                Player.ShowGeyserAction(found);
                break;
            case Tags.Torch or Tags.Campfire:
                Player.ShowFireAction(found);
                break;
            case Tags.SniffSpot when found.Get<GrassMover>().IsSniffable():
                Sim.ShowCollectAction(found);
                break;
            // Collected on contact, without a prompt: one unit is credited, then the piece is told
            // to reposition.
            case Tags.Wood or Tags.Stone:
                Sim.CollectMaterial(found.Is(Tags.Wood) ? WoodMaterial : StoneMaterial, 1);
                found.Get<GrassMover>().Reposition();
                break;
        }
    }
}
