/*
 * Tracks how much of a carcass has been eaten and makes it whole again whenever its entity is
 * enabled. OnCreate records where the pieces lie, PartEaten counts them as they go, and OnEnable
 * puts them back and restarts the count and the flies.
 */
namespace Floe.Game;

/// <summary>A carcass that is eaten piece by piece, with flies over it until nothing is left.</summary>
public sealed class CarcassScript : GameComponent
{
    public Entity[] myParts;
    public IndexScript? myIndexScript;
    public ParticleEmitter flyParticles;
    public int partsEaten;

    Vector3[] partStartPositions;

    public void PartEaten()
    {
        if (++partsEaten >= myParts.Length)
            flyParticles.Stop();
    }

    /// <summary>
    /// Must run before the first OnEnable, which pairs these positions with myParts by index.
    /// </summary>
    protected override void OnCreate() => partStartPositions = [.. myParts.Select(part => part.LocalPosition)];

    protected override void OnEnable()
    {
        foreach (var (part, position) in myParts.Zip(partStartPositions))
        {
            part.LocalPosition = position;
            part.SetActive(true);
            part.Find<Body>()?.Velocity = Vector3.Zero;
        }
        partsEaten = 0;
        flyParticles.Play();
    }
}
