/*
 * Scales an animal's tail, head, ears, paws and legs when AnimalController.HandleScaling calls
 * Apply, skipping a tail or head that is not set.
 */
namespace Floe.Game;

/// <summary>The bones whose sizes make one animal look unlike the next.</summary>
public sealed class SizeableBones
{
    public Entity? tailTransform;
    public Entity? headTransform;
    public Entity[] earTransforms = [];
    public Entity[] pawTransforms = [];
    public Entity[] snoutTransforms = [];
    public Entity[] legTransforms = [];

    public void Apply(float earScale, float tailScale, float headScale, float pawScale, float heightScale)
    {
        tailTransform?.SetScale(tailScale);
        headTransform?.SetScale(headScale);
        Scale(earTransforms, earScale);
        Scale(pawTransforms, pawScale);
        // The legs take the height scale, and AnimalController then calls LiftForHeight to move
        // the body to match.
        Scale(legTransforms, heightScale);
    }

    static void Scale(Entity[] bones, float scale)
    {
        foreach (var bone in bones)
            bone.SetScale(scale);
    }
}
