namespace Floe.Game;

/// <summary>A shard that flies straight ahead for two seconds.</summary>
public sealed class IceSpikeProjecticle : OneHitHazard
{
    const float MetresPerFrame = 0.5f;

    protected override void OnEnable() => Rearm(2, Vanish);

    protected override void OnFrame() => Entity.Move(Vectors.Forward * MetresPerFrame);

    void Vanish() => Entity.SetActive(false);
}
