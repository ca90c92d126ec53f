namespace Floe.Game;

// What each kind of food pays, and for how long it fills the stomach.
public sealed partial class SimManager
{
    public ParticleEmitter enemyDeathParticleSystem;
    public ParticleEmitter fishEastExplosion;

    /// <summary>The foods that the player has been told, since the game started, that the animal does not eat.</summary>
    readonly HashSet<string> untastyFoodsTold = [];

    public void EatTreat() => Eat(WithForagerBonus(100), seconds: 1);

    /// <summary>
    /// The animal's mouth found food that its kind does not eat. No prompt comes for it, so a player is told why, once
    /// a game for each kind of food, or would take the silence for a fault.
    /// </summary>
    public void NotToItsTaste(Entity food, PlayableAnimal eater)
    {
        if (!untastyFoodsTold.Add($"{eater.name}/{food.Tag}"))
            return;
        var what = food.Is(Tags.Nut) ? "nuts" : "berries";
        var article = "AEIOU".Contains(eater.name[0]) ? "An" : "A";
        Gui.ShowTooltipPanel(
            "Not to Its Taste",
            $"{article} {eater.name} does not eat {what}. Look for food it likes!"
        );
    }

    [Kept(KeptAttribute.Caller)]
    public void EatSnackAnimal(string enemyName)
    {
        Eat(WithForagerBonus(100), seconds: 1);
        CountMissionKill(enemyName);
        CountKill();
    }

    public void EatFish(Vector3 position)
    {
        Eat(WithForagerBonus(50), seconds: 0.5f);
        if (isBloodOn)
            PlayDeathParticleEffect(position);
        PlayWaterExplosion(position);
        CountKill();
    }

    public void EatEnemy(Entity creature, bool remove)
    {
        Eat(WithForagerBonus(150), seconds: 1.5f);
        if (remove)
            ReturnDinosaur(creature);
    }

    public void EatGrass() => Eat(99 + curLevel, seconds: 0.5f);

    public void EatCrop() => Eat(100, seconds: 0.5f);

    [Kept(KeptAttribute.Caller)]
    public void ScareCritter() => GainExperience(100, "");

    public void PlayDeathParticleEffect(Vector3 position) => enemyDeathParticleSystem.PlayAt(position);

    public void PlayWaterExplosion(Vector3 position) => fishEastExplosion.PlayAt(position);

    int WithForagerBonus(int experience) => skillLevel2 >= 4 ? experience * 13 / 10 : experience;

    void Eat(int experience, float seconds)
    {
        GainHunger();
        GainExperience(experience, "");
        After(seconds, StopGainingHunger);
    }
}
