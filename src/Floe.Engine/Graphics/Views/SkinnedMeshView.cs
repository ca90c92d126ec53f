namespace Floe.Engine.Graphics;

/// <summary>
/// Shows a mesh bent to a skeleton of entities, with fur when it is near and a soft shade on the ground. Its own
/// entity should stand where the mesh's origin is, at the animal's feet.
/// </summary>
public sealed class SkinnedMeshView : MeshView
{
    /// <summary>How far a pose may reach out of the bounds of the mesh at rest.</summary>
    const float PoseAllowance = 1.4f;
    const float ShadeRange = 45;

    /// <summary>A low sun would draw the shade out to nothing.</summary>
    const float LowestSun = 0.55f;

    /// <summary>In the order of the mesh's bind poses.</summary>
    public Entity[] Bones { get; set; } = [];

    public bool ShadesGround { get; set; } = true;

    public override void Draw(DrawList list)
    {
        if (Mesh is null || !list.Has(Mesh) || Mesh.Bounds is not { } restBounds)
            return;

        // Measured at the root bone, because a ragdoll leaves its entity behind.
        var bindPoses = Mesh.Levels[0].BindPoses ?? throw new InvalidOperationException($"{Mesh} has no bind poses.");
        var root = bindPoses[0] * Bones[0].WorldMatrix;
        var scale = BoundingSphere.ScaleOf(root);
        var bounds = new BoundingSphere(
            Vector3.Transform(restBounds.Centre, root),
            restBounds.Radius * scale * PoseAllowance
        );
        var distance = Vector3.Distance(bounds.Centre, list.View.Eye);

        var isPicture = list.View.Purpose == ViewPurpose.Picture;
        if (
            isPicture
            && ShadesGround
            && distance < ShadeRange
            && list.View.Sees(bounds with { Radius = bounds.Radius * 2 })
        )
            ShadeGround(list, Mesh.Flesh);

        var level = list.View.Sees(bounds) ? list.LevelOf(Mesh, distance / scale) : -1;
        if (level < 0)
            return;

        Span<Matrix4x4> bones = stackalloc Matrix4x4[bindPoses.Length];
        for (var i = 0; i < bones.Length; i++)
            bones[i] = bindPoses[i] * Bones[i].WorldMatrix;

        var posed = list.Pose(Mesh.Levels[level], bones);
        foreach (var material in Materials)
            list.AddPosed(posed, material.Shader, material, [Layer(0, 0, scale)], distance);

        var shells = isPicture ? list.Quality.FurShellsAt(distance / bounds.Radius) : 0;
        if (shells > 0 && Materials is [{ Shader.Shells: { } shader }, ..])
        {
            var furLevel = Math.Min(Math.Max(level, list.Quality.FurLevel), Mesh.Levels.Length - 1);
            var under = furLevel == level ? posed : list.Pose(Mesh.Levels[furLevel], bones);
            Span<Instance> layers = stackalloc Instance[shells];
            for (var i = 0; i < shells; i++)
                layers[i] = Layer((i + 1f) / shells, shells, scale);
            list.AddPosed(under, shader, Material, layers, distance);
        }
    }

    Instance Layer(float height, int shells, float scale) =>
        new(Matrix4x4.Identity, Tint, new Vector4(height, shells, scale, 0));

    /// <summary>One patch under each bone and one thrown by the sun make a soft shadow that walks.</summary>
    void ShadeGround(DrawList list, BoundingSphere[] flesh)
    {
        var balls = (stackalloc BoundingSphere[flesh.Length]);
        var ground = float.MaxValue;
        for (var i = 0; i < flesh.Length; i++)
        {
            balls[i] = flesh[i].Transformed(Bones[i].WorldMatrix);
            if (balls[i].Radius > 0)
                ground = MathF.Min(ground, balls[i].Centre.Y - balls[i].Radius * 0.5f);
        }

        var away = -new Vector2(list.ToSun.X, list.ToSun.Z) / MathF.Max(list.ToSun.Y, LowestSun);
        foreach (var (centre, radius) in balls)
        {
            if (radius == 0)
                continue;
            var height = centre.Y - ground;
            var below = centre with { Y = ground };
            var nearness = Math.Clamp(radius / height, 0, 1);
            list.Add(new GroundShade(below, radius * 1.7f + height * 0.4f, default, Sun: 0, Sky: 0.5f * nearness));
            if (!list.HasSunShadows)
            {
                var thrown = below + new Vector3(away.X, 0, away.Y) * height;
                list.Add(new GroundShade(thrown, radius * 1.3f + 0.05f, away * radius * 1.2f, Sun: 0.9f, Sky: 0));
            }
        }
    }
}
