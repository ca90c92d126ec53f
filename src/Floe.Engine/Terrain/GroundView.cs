namespace Floe.Engine.Terrain;

/// <summary>
/// Draws a height field as copies of one flat patch, which the shader lifts into shape. Patches double in size with
/// distance, and each eases into the shape of the next larger before it is replaced, so there are no cracks or jumps.
/// </summary>
public sealed class GroundView : Drawable
{
    const int PatchCells = 8;
    const int CoarsestLevel = 3;

    /// <summary>How far each level reaches, in its own patches. With fewer than four, neighbours would not meet.</summary>
    const float LevelReach = 4;
    const float EasingStart = 0.86f;

    static readonly MeshData Patch = Meshes.Grid(PatchCells, PatchCells, (column, row) => new(column, 0, row));

    readonly HeightField ground;
    readonly (float Reach, Material Material)[] materials;

    /// <param name="materials">Nearest first: the further the ground, the less its shader has to do.</param>
    public GroundView(HeightField ground, params (float Reach, Material Material)[] materials)
    {
        (this.ground, this.materials) = (ground, materials);
        CastsShadow = false;
    }

    public override void Draw(DrawList list)
    {
        var size = SizeOf(CoarsestLevel);
        var reach = LevelReach * Math.Clamp(list.Quality.DetailReach, 1, 2);
        for (var z = 0f; z < ground.Size; z += size)
        {
            for (var x = 0f; x < ground.Size; x += size)
                Cover(list, ground.Corner + new Vector2(x, z), CoarsestLevel, reach);
        }
    }

    float SizeOf(int level) => PatchCells * ground.CellSize * (1 << level);

    void Cover(DrawList list, Vector2 corner, int level, float reach)
    {
        const float BoundsWithSteepSlopes = 1.25f;

        var size = SizeOf(level);
        var middle = corner + new Vector2(size / 2);
        var centre = new Vector3(middle.X, ground.Height(middle.X, middle.Y), middle.Y);
        if (!list.View.IsInFrame(new BoundingSphere(centre, size * BoundsWithSteepSlopes)))
            return;

        var eye = list.View.Eye.XZ();
        var distance = Vector2.Distance(eye, Vector2.Clamp(eye, corner, corner + new Vector2(size)));
        if (level > 0 && distance < reach * SizeOf(level - 1))
        {
            for (var quarter = 0; quarter < 4; quarter++)
                Cover(list, corner + new Vector2(quarter % 2, quarter / 2) * (size / 2), level - 1, reach);
            return;
        }

        var end = level < CoarsestLevel ? reach * size : 100 * ground.Size;
        var world = Matrix4x4.CreateScale(size / PatchCells) * Matrix4x4.CreateTranslation(corner.X, 0, corner.Y);
        list.Add(
            Patch,
            MaterialAt(distance),
            new Instance(world, Colour.White, new(end * EasingStart, end, 0, 0)),
            distance
        );
    }

    Material MaterialAt(float distance)
    {
        foreach (var (reach, material) in materials)
        {
            if (distance < reach)
                return material;
        }
        return materials[^1].Material;
    }
}
