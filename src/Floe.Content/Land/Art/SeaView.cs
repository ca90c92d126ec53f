namespace Floe.Content.Land;

/// <summary>Draws the sea at its object's height, always centred under the eye so that its fine middle is what is near.</summary>
internal sealed class SeaView : MeshView
{
    private const float SwellHeight = 0.035f;

    public override void Draw(DrawList list)
    {
        float level = Entity.Position.Y;
        if (Mesh is not null && list.Has(Mesh))
        {
            var world = Matrix4x4.CreateTranslation(list.View.Eye.WithY(level));
            list.Add(
                Mesh.Levels[0],
                Material,
                new Instance(world, Colour.White, new(level, SwellHeight, 0, 0)),
                distance: 1
            );
        }
    }
}
