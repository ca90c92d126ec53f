namespace Floe.Content.Bosses.Attacks;

/// <summary>What the spirits' attacks are put together from: placing, volumes, beams and markers.</summary>
static class AttackKit
{
    public static Entity Place(Entity parent, string name, Vector3 localPosition = default, int layer = Layers.Zone) =>
        parent.Attach(new Entity(name) { Layer = layer, LocalPosition = localPosition });

    /// <summary>A new object that stands nowhere yet, for a template to return.</summary>
    public static Entity Loose(string name, int layer = Layers.Zone, string tag = Entity.Untagged) =>
        new(name) { Layer = layer, Tag = tag };

    /// <summary>A trigger that only an animal's body can enter, lying along the object's z axis.</summary>
    public static CapsuleCollider Along(float radius, float length, float from = 0) =>
        new()
        {
            Radius = radius,
            Height = length,
            Centre = new(0, 0, from + length / 2),
            IsTrigger = true,
        };

    public static CapsuleCollider Upright(float radius, float height, float from = 0) =>
        new()
        {
            Radius = radius,
            Height = height,
            Centre = new(0, from + height / 2, 0),
            IsTrigger = true,
            IsUpright = true,
        };

    public static SphereCollider Ball(float radius, Vector3 centre = default) =>
        new()
        {
            Radius = radius,
            Centre = centre,
            IsTrigger = true,
        };

    /// <summary>A shaft of light that tapers a little, from its foot along its z axis.</summary>
    public static Mesh Shaft(string name, float radius, float length) =>
        Shape.Mesh(name, () => Shape.Lathe(16, (radius, 0), (radius * 1.15f, length)).Pointing(Vectors.Forward));

    /// <summary>A glowing ring laid on the ground: where something will strike.</summary>
    public static Mesh Halo(string name, float radius, float width) =>
        Shape.Mesh(name, () => Shape.Ring(radius, width, sides: 40).Scaled(1, 0.15f, 1).At(0, 0.05f, 0));

    /// <summary>A soft dark patch on the ground, fading at its edge.</summary>
    public static Mesh Patch(string name, float radius) =>
        Shape.Mesh(name, () => Shape.Disc(radius, sides: 28, rings: 3).At(0, 0.06f, 0));

    /// <summary>Plays a sound once each time its object is shown.</summary>
    public static Speaker OneShot(Sound sound, float range = 60) =>
        new()
        {
            Clip = sound,
            PlaysOnEnable = true,
            Range = range,
        };
}
