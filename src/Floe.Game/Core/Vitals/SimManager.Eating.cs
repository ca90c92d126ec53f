namespace Floe.Game;

// What each kind of food pays, and for how long it fills the stomach.
public sealed partial class SimManager
{
    public ParticleEmitter enemyDeathParticleSystem;
    public ParticleEmitter fishEastExplosion;

    public void EatTreat() => Eat(WithForagerBonus(100), seconds: 1);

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
