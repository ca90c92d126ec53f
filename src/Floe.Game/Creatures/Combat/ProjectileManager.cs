/*
 * Hands out projectiles, reusing switched-off ones before spawning more. The list only grows, and
 * instance stays null until OnStart has run on that thread.
 */
namespace Floe.Game;

/// <summary>The pool of things that creatures shoot.</summary>
public sealed class ProjectileManager : GameComponent
{
    [ThreadStatic]
    public static ProjectileManager? instance;

    public readonly List<Entity> arrowObjects = [];
    public Template arrowPrefab;

    [Kept(KeptAttribute.Caller)]
    public Entity GetEnemyProjectile()
    {
        if (arrowObjects.Find(arrow => !arrow.IsSwitchedOn) is { } spare)
        {
            // Switching it on runs the projectile's OnEnable, which schedules its launch.
            spare.SetActive(true);
            return spare;
        }
        arrowObjects.Add(Scene.Spawn(arrowPrefab, Vector3.Zero));
        return arrowObjects[^1];
    }

    protected override void OnStart() => instance = this;
}
