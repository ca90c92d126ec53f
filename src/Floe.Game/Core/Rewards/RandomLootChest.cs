/*
 * Pays the player one random reward on contact, then puts the chest away by timers. OnEnter draws
 * the type, starts the show and pays at once through GiveReward. It also books HideIcon for 5
 * seconds later and CloseTreasureChest for 15, which books DisableTreasureChest 5 seconds after
 * that, so the chest is gone about 20 seconds after the touch.
 */
namespace Floe.Game;

/// <summary>A chest that opens when the player walks up, gives one of two rewards, and then is gone.</summary>
public sealed class RandomLootChest : GameComponent
{
    const float ShowSeconds = 5;
    const float OpenSeconds = 15;

    public ClipPlayer chestAnimtor;
    public string openClipName;
    public string closeClipName;
    public Entity sparkleParticlesObject;

    /// <summary>One for each type of chest.</summary>
    public Entity[] rewardIcons;
    public bool active;
    public ChestType myChestType;

    bool isLooted;

    public enum ChestType
    {
        health,
        experience,
    }

    Entity RewardIcon => rewardIcons[(int)myChestType];

    protected override void OnEnter(Collider other)
    {
        if (!other.Is(Tags.Player) || isLooted)
            return;
        // isLooted stays true after active falls back to false, so a player who returns while the
        // lid is closing gets nothing more.
        active = isLooted = true;
        // The type must be drawn before RewardIcon is used, because that property looks up the
        // icon by myChestType.
        myChestType = (ChestType)Random.Range(0, 2);
        chestAnimtor.Play(openClipName);
        sparkleParticlesObject.SetActive(true);
        RewardIcon.SetActive(true);
        RewardIcon.Position = Entity.Position;
        Scene.Tweens.Move(RewardIcon, Entity.Position + Vectors.Up * 0.6f, 3);

        GiveReward();
        Sim.CameraCinematicsOnPoint(Entity.Position + Vectors.Up * 0.75f, ShowSeconds, 0);
        After(ShowSeconds, HideIcon);
        After(OpenSeconds, CloseTreasureChest);
    }

    void GiveReward()
    {
        if (myChestType == ChestType.experience)
        {
            Sim.GainExperience(1000, "");
            return;
        }
        Sim.MaxOutStats();
        Sim.MakeAnnouncement("Health, Hunger, Thirst, and Energy Replenished!");
    }

    void HideIcon()
    {
        RewardIcon.SetActive(false);
        sparkleParticlesObject.SetActive(false);
    }

    void CloseTreasureChest()
    {
        chestAnimtor.Play(closeClipName);
        active = false;
        After(5, DisableTreasureChest);
    }

    void DisableTreasureChest() => Entity.SetActive(false);
}
