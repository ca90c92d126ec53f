namespace Floe.Content.Land;

/// <summary>The solid of a floe or a lump of drift ice: level slabs that follow its drawn edges.</summary>
internal static class FloeSolid
{
    /// <summary>
    /// Below the feet of a floating animal, deeper than the ice is drawn: one that swims into the edge meets the side
    /// and is never pressed down beneath it.
    /// </summary>
    private const float Draught = 1.2f;

    /// <summary>Slabs for the floe with the most edges, to be fitted to one floe after another.</summary>
    public static Entity Build(Entity into)
    {
        for (var slab = 0; slab < FloeOutline.MostEdges; slab++)
            into.Attach(new Entity("Edge") { Tag = Tags.Ice, Layer = Layers.Obstacle }.With(new BoxCollider()));
        return into;
    }

    /// <summary>Fits the slabs to a floe of this outline, so many metres across and along and so high.</summary>
    public static void Fit(Entity entity, FloeOutline outline, float across, float along, float height)
    {
        using var slabs = outline.Slabs(across, along).GetEnumerator();
        foreach (var edge in entity.Children.Where(child => child.Find<BoxCollider>() is not null))
        {
            if (!slabs.MoveNext())
            {
                edge.SetActive(false);
                continue;
            }
            var (centre, yaw, width, depth) = slabs.Current;
            edge.LocalRotation = Angles.Rotation(0, yaw, 0);
            var box = edge.Get<BoxCollider>();
            box.Size = new(width, height + Draught, depth);
            box.Centre =
                Vector3.Transform(centre, Quaternion.Inverse(edge.LocalRotation))
                + Vectors.Up * ((height - Draught) / 2);
            edge.SetActive(true);
        }
    }
}
