/*
 * Hangs two trigger colliders on the skeleton, a capsule for the trunk and a sphere for the head,
 * both measured from the adult figure. As children of bones they follow the animated pose.
 */
namespace Floe.Content.Cast;

// The parts of the body that can be touched.
public sealed partial class AnimalModel
{
    /// <summary>Triggers that cover the trunk and the head, for a finger to rub.</summary>
    public Collider[] AddTouchableBody(string tag)
    {
        Collider[] colliders = [TrunkShape(1), HeadShape(1.3f)];
        // Zip pairs by position, so the bones must stay in the order of the shapes; each shape's
        // centre is measured from that same bone.
        foreach (var (collider, bone) in colliders.Zip([Bone.Loin, Bone.Nape]))
        {
            collider.IsTrigger = true;
            Bones[bone].Attach(new Entity("Hide") { Tag = tag, Layer = Layers.Ragdoll }).Add(collider);
        }
        return colliders;
    }

    CapsuleCollider TrunkShape(float girth)
    {
        var figure = Kind.Adult;
        var radius = figure.HalfWidth * girth;
        // One radius is added at each end: trunk 1 and radius 0.2 give height 1.4.
        return new CapsuleCollider
        {
            Centre = figure.Centre - figure.Joints[Bone.Loin],
            Radius = radius,
            Height = figure.Trunk + radius * 2,
        };
    }

    SphereCollider HeadShape(float girth)
    {
        var figure = Kind.Adult;
        var skull = Vector3.Lerp(figure.Joints[Bone.Head], figure.Mouth, 0.2f);
        return new SphereCollider
        {
            Centre = skull - figure.Joints[Bone.Nape],
            Radius = figure.Sculpt.Head.Scale * Kind.Size * 0.15f * girth,
        };
    }
}
