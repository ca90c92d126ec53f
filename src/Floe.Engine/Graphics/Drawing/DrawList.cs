using System.Runtime.InteropServices;

namespace Floe.Engine.Graphics;

/// <summary>
/// Everything to be drawn from one viewpoint. It leaves out what cannot be seen or is not made yet, picks levels of
/// detail, and gathers copies of one mesh and material into one batch. Reused from picture to picture.
/// </summary>
public sealed class DrawList
{
    static readonly Comparison<Batch> InDrawingOrder = Batch.InDrawingOrder;

    readonly List<Batch> batches = [];
    readonly Stack<Batch> spareBatches = [];
    readonly Dictionary<Pairing, Batch> shared = [];
    readonly List<PosedVertex> posedVertices = [];
    readonly List<QuadCorner> quadCorners = [];
    readonly List<GroundShade> groundShades = [];
    readonly ParticlePainter particles = new();
    Viewpoint view;
    Batch? openQuads;

    public ref readonly Viewpoint View => ref view;
    public QualityLevel Quality { get; private set; } = QualityLevel.Medium;

    /// <summary>The way to the sun, for ground shade.</summary>
    public Vector3 ToSun { get; private set; }

    /// <summary>Whether the sun casts real shadows in this picture, so that painted ones can be left out.</summary>
    public bool HasSunShadows { get; private set; }

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);
    public ReadOnlySpan<PosedVertex> PosedVertices => CollectionsMarshal.AsSpan(posedVertices);
    public ReadOnlySpan<QuadCorner> QuadCorners => CollectionsMarshal.AsSpan(quadCorners);
    public ReadOnlySpan<GroundShade> GroundShades => CollectionsMarshal.AsSpan(groundShades);

    /// <summary>The making of the meshes and textures that this picture had to do without.</summary>
    public HashSet<Task> Awaited { get; } = [];

    /// <summary>Asks everything in the scene that lies on the given layers what it shows from a viewpoint.</summary>
    public void Gather(Scene scene, in Viewpoint viewpoint, LayerMask layers)
    {
        Clear();
        var graphics = scene.Graphics;
        view = viewpoint;
        Quality = graphics.Quality;
        ToSun = graphics.ToSun;
        HasSunShadows = graphics.HasSunShadows;

        foreach (var drawable in graphics.Drawables)
        {
            try
            {
                if (layers.Has(drawable.Entity.Layer) && drawable.AppearsIn(view.Purpose))
                    drawable.Draw(this);
            }
            catch (Exception exception) when (scene.Host.Faults.Absorb(exception)) { }
        }
        if (view.Purpose == ViewPurpose.Picture)
            particles.Draw(scene.Particles, layers, this);
        batches.Sort(InDrawingOrder);
    }

    public void Add(Mesh mesh, Material material, in Matrix4x4 world) => Add(mesh, material, new Instance(world));

    /// <summary>Adds a copy of a mesh, if it can be seen, at the level of detail for its distance.</summary>
    public void Add(Mesh mesh, Material material, in Instance instance, int order = 0)
    {
        // The textures of a mesh that is still being made are made alongside, rather than only once it can be drawn.
        if (mesh.Bounds is not { } bounds)
        {
            Has(mesh);
            Has(material);
            return;
        }

        var scale = BoundingSphere.ScaleOf(instance.World);
        var sphere = new BoundingSphere(Vector3.Transform(bounds.Centre, instance.World), bounds.Radius * scale);
        var stage = material.Shader.Stage;
        var isEndless = stage is DrawStage.Backdrop or DrawStage.Sky or DrawStage.Overlay;
        if (!(isEndless || view.IsInRange(sphere)))
            return;
        if (!Has(mesh))
        {
            Has(material);
            return;
        }
        if (stage is not (DrawStage.Sky or DrawStage.Overlay) && !view.IsInFrame(sphere))
            return;

        var distance = Vector3.Distance(sphere.Centre, view.Eye);
        var level = LevelOf(mesh, distance / scale);
        if (level >= 0)
            Add(mesh.Levels[level], material, instance, distance, order);
    }

    /// <summary>Adds triangles whose visibility and level of detail the caller has already decided.</summary>
    public void Add(MeshData mesh, Material material, in Instance instance, float distance, int order = 0)
    {
        var shader = material.Shader;
        if (!Accepts(shader))
            return;

        // Blended things are sorted one by one, unless their order makes no difference.
        var key = new Pairing(mesh, material);
        var canShare = shader.Blending != Blending.Alpha || shader.Stage != DrawStage.Transparent;
        if (!canShare || !shared.TryGetValue(key, out var batch))
        {
            if (!Has(material))
                return;
            shared[key] = batch = Open(shader, material, mesh, distance, order);
        }
        batch.Distance = MathF.Min(batch.Distance, distance);
        batch.Instances.Add(instance);
    }

    /// <summary>Bends a mesh to its bones, for use by <see cref="AddPosed"/>.</summary>
    public PosedMesh Pose(MeshData mesh, ReadOnlySpan<Matrix4x4> bones)
    {
        var first = posedVertices.Count;
        CollectionsMarshal.SetCount(posedVertices, first + mesh.Positions.Length);
        Skinning.Pose(mesh, bones, CollectionsMarshal.AsSpan(posedVertices)[first..]);
        return new PosedMesh(mesh, first);
    }

    public void AddPosed(
        PosedMesh posed,
        Shader shader,
        Material material,
        ReadOnlySpan<Instance> layers,
        float distance
    )
    {
        if (!Accepts(shader) || !Has(material))
            return;
        var batch = Open(shader, material, posed.Mesh, distance, order: 0);
        batch.FirstPosedVertex = posed.FirstVertex;
        batch.Instances.AddRange(layers);
    }

    /// <summary>
    /// Starts a run of quads, sorted among other things as if they were all at one place. False if it would not be
    /// drawn, in which case no quads may be added.
    /// </summary>
    public bool BeginQuads(Material material, Vector3 place, int order = 0)
    {
        if (view.Purpose == ViewPurpose.Shadows || !Has(material))
            return false;
        openQuads = Open(material.Shader, material, null, Vector3.Distance(place, view.Eye), order);
        openQuads.FirstCorner = quadCorners.Count;
        return true;
    }

    /// <summary>Adds a quad that reaches <paramref name="right"/> and <paramref name="up"/> from its centre.</summary>
    public void AddQuad(Vector3 centre, Vector3 right, Vector3 up, Colour colour) =>
        AddQuad(
            new QuadCorner(centre - right - up, new Vector2(0, 0), colour),
            new QuadCorner(centre - right + up, new Vector2(0, 1), colour),
            new QuadCorner(centre + right + up, new Vector2(1, 1), colour),
            new QuadCorner(centre + right - up, new Vector2(1, 0), colour)
        );

    public void AddQuad(in QuadCorner a, in QuadCorner b, in QuadCorner c, in QuadCorner d)
    {
        var run = openQuads ?? throw new InvalidOperationException("No run of quads has been begun.");
        quadCorners.AddRange([a, b, c, d]);
        run.CornerCount += 4;
    }

    public void Add(in GroundShade shade) => groundShades.Add(shade);

    /// <summary>The level of detail for a distance in this picture, or -1 for none. The mesh must be ready.</summary>
    public int LevelOf(Mesh mesh, float distance)
    {
        var level = mesh.LevelAt(distance / Quality.DetailReach);
        var isSecondary = view.Purpose != ViewPurpose.Picture;
        return isSecondary && level >= 0 ? Math.Min(level + 1, mesh.Levels.Length - 1) : level;
    }

    /// <summary>Whether a mesh is ready; if not, it is put in hand.</summary>
    public bool Has(Mesh mesh)
    {
        if (mesh.IsReady)
            return true;
        Awaited.Add(mesh.Request());
        return false;
    }

    /// <summary>Whether all of a material's textures are ready; those that are not are put in hand.</summary>
    public bool Has(Material material)
    {
        var ready = true;
        foreach (var value in material.Shader.Values)
        {
            if (value.Kind == ShaderValueKind.Texture && material.TextureOf(value) is { IsReady: false } texture)
            {
                Awaited.Add(texture.Request());
                ready = false;
            }
        }
        return ready;
    }

    bool Accepts(Shader shader) =>
        view.Purpose switch
        {
            ViewPurpose.Shadows => shader.Stage is DrawStage.Solid or DrawStage.Ground,
            ViewPurpose.Reflection => shader.Stage is not (DrawStage.Water or DrawStage.Decal or DrawStage.Overlay),
            _ => true,
        };

    Batch Open(Shader shader, Material material, MeshData? mesh, float distance, int order)
    {
        var batch = spareBatches.TryPop(out var spare) ? spare : new Batch();
        batch.Shader = shader;
        batch.Material = material;
        batch.Mesh = mesh;
        batch.Distance = distance;
        batch.Order = order;
        batch.Sequence = batches.Count;
        batch.FirstPosedVertex = -1;
        batch.CornerCount = 0;
        batch.Instances.Clear();
        batches.Add(batch);
        return batch;
    }

    void Clear()
    {
        foreach (var batch in batches)
            spareBatches.Push(batch);
        batches.Clear();
        shared.Clear();
        posedVertices.Clear();
        quadCorners.Clear();
        groundShades.Clear();
        Awaited.Clear();
        openQuads = null;
    }

    readonly record struct Pairing(MeshData Mesh, Material Material);
}

/// <summary>A mesh whose vertices have been bent to their bones within one <see cref="DrawList"/>.</summary>
public readonly record struct PosedMesh(MeshData Mesh, int FirstVertex);
