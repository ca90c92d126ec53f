namespace Floe.Content.Cast;

// The parts of the body that can be touched, and that go limp.
public sealed partial class AnimalModel
{
    /// <summary>Triggers that cover the trunk and the head, for a finger to rub.</summary>
    public Collider[] AddTouchableBody(string tag)
    {
        Collider[] colliders = [TrunkShape(1), HeadShape(1.3f)];
        foreach (var (collider, bone) in colliders.Zip([Bone.Loin, Bone.Nape]))
        {
            collider.IsTrigger = true;
            Bones[bone].Attach(new Entity("Hide") { Tag = tag, Layer = Layers.Ragdoll }).Add(collider);
        }
        return colliders;
    }

    /// <summary>
    /// Gives the trunk, the neck and the legs bodies that hang from the animal's own. They are kinematic and their
    /// colliders off until the rules let them go.
    /// </summary>
    public Body[] AddRagdoll(Body animal, string tag)
    {
        var figure = Kind.Adult;
        List<Body> parts = [Limp(Bone.Loin, TrunkShape(0.85f), swing: 2), Limp(Bone.Nape, HeadShape(0.8f), swing: 25)];
        for (var limb = 0; limb < Bone.Limbs && Kind.Plan == BodyPlan.Quadruped; limb++)
        {
            var knee = Bone.OfLimb(limb) + Bone.Knee;
            var shin = new SphereCollider
            {
                Centre = figure.Joints[knee + 1] - figure.Joints[knee],
                Radius = figure.Leg * 0.09f,
            };
            parts.Add(Limp(knee, shin, swing: 30));
        }
        return [.. parts];

        Body Limp(int bone, Collider shape, float swing)
        {
            var part = Bones[bone];
            (part.Tag, part.Layer, shape.Enabled) = (tag, Layers.Ragdoll, false);
            var body = new Body
            {
                IsKinematic = true,
                Mass = animal.Mass * 0.05f,
                Drag = 0.5f,
            };
            part.With(body, shape, new Joint(animal) { SwingLimit = swing, TwistLimit = swing / 2 });
            return body;
        }
    }

    CapsuleCollider TrunkShape(float girth)
    {
        var figure = Kind.Adult;
        var radius = figure.HalfWidth * girth;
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
