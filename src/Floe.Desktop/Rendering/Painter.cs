using System.Runtime.InteropServices;

namespace Floe.Desktop.Rendering;

/// <summary>Draws the scene from one viewpoint into the bound target, stage by stage.</summary>
public sealed unsafe class Painter
{
    static readonly DrawStage[] Stages = Enum.GetValues<DrawStage>();
    static readonly Shader Caster = new("Shadow caster", "Depth") { TwoSided = true };
    static readonly Shader CutoutCaster = Caster with { Defines = ["CUTOUT"] };

    readonly Dictionary<Shader, ShaderProgram?[]> variants = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<string, ShaderProgram> programs = [];
    readonly Dictionary<string, string> placementNames = [];
    readonly GpuBuffer<FrameUniforms> frameBuffer;
    readonly GpuBuffer<Instance> instanceBuffer;
    readonly GpuBuffer<PosedVertex> posedBuffer;
    readonly QuadBuffer quads;
    readonly List<Instance> instances = [];
    readonly List<int> copiesInClearing = [];
    readonly Dictionary<MeshData, (BoundingSphere Bounds, float Sway)> reaches = new(
        ReferenceEqualityComparer.Instance
    );
    float[] nearness = [];
    int nextFlush,
        flushGap;
    Shader? currentShader;
    ShaderProgram? currentProgram;
    bool isClearing,
        currentIsClearing;

    public Painter(GL gl)
    {
        Gl = gl;
        Resources = new(gl);
        frameBuffer = new(gl, BufferTargetARB.UniformBuffer);
        instanceBuffer = new(gl);
        posedBuffer = new(gl);
        quads = new(gl);
        gl.VertexAttrib4((uint)VertexInput.Details, 0f, 0f, 0f, 0f);
    }

    [Flags]
    enum Features
    {
        SunShadows = 1,
        Caustics = 2,
        Clearing = 4,
    }

    public GL Gl { get; }
    public GpuResources Resources { get; }
    public List<IScenePass> Passes { get; } = [];

    /// <summary>What is being drawn. Passes may ask it for meshes and textures that are still being made.</summary>
    public DrawList List { get; } = new();
    public ref readonly Viewpoint View => ref List.View;

    /// <summary>The camera whose picture is being drawn, or prepared with shadows or a reflection.</summary>
    public Camera Camera { get; internal set; } = new();
    public Scene Scene => Camera.Scene;

    /// <summary>The scene's light and air, or the studio's.</summary>
    public SceneGraphics Surroundings { get; internal set; } = new();

    /// <summary>What has been drawn since the picture was begun.</summary>
    public (int Calls, int Triangles) Drawn { get; internal set; }

    /// <summary>The making of whatever the picture has had to do without.</summary>
    public HashSet<Task> Awaited { get; } = [];

    /// <summary>When measuring, books each batch of the picture itself to its pass.</summary>
    public PassClock? Clock { get; internal set; }

    internal uint ShadowMap { get; set; }
    internal uint GroundShadeMap { get; set; }
    internal uint StandingShadeMap { get; set; }
    internal uint ReflectionMap { get; set; }

    /// <summary>Notes one draw call.</summary>
    public void Count(int triangles) => Drawn = (Drawn.Calls + 1, Drawn.Triangles + triangles);

    /// <summary>Makes ready to draw with a shader: its program, blending and depth, and the scene's global values.</summary>
    public ShaderProgram Use(Shader shader)
    {
        if (ReferenceEquals(shader, currentShader) && currentProgram is not null && isClearing == currentIsClearing)
            return currentProgram;

        SetState(shader);
        var program = ProgramFor(shader);
        program.Use();
        program.SetTexture("shadowMap", ShadowMap);
        program.SetTexture("groundShadeMap", GroundShadeMap);
        program.SetTexture("standingShadeMap", StandingShadeMap);
        program.SetTexture("reflectionMap", ReflectionMap);

        var isStudio = Surroundings != Scene.Graphics;
        foreach (var (name, value) in Scene.Graphics.Globals)
            program.Set(name, isStudio ? default : value);
        foreach (var (name, texture) in Scene.Graphics.GlobalTextures)
            SetTexture(program, name, texture);

        currentShader = shader;
        currentIsClearing = isClearing;
        return currentProgram = program;
    }

    /// <summary>Makes ready to draw with a material's values, by its own shader or another that declares the same.</summary>
    public ShaderProgram Use(Material material, Shader? shader = null)
    {
        shader ??= material.Shader;
        var program = Use(shader);
        foreach (var declared in shader.Values)
        {
            var value = material.ValueOf(declared);
            if (declared.Kind == ShaderValueKind.Texture)
            {
                SetTexture(program, declared.Name, material.TextureOf(declared) ?? Texture.White);
                program.Set(PlacementOf(declared.Name), value);
            }
            else if (declared.Kind == ShaderValueKind.Colour)
                program.Set(declared.Name, new Vector4(Colour.From(value).Linear, value.W));
            else
                program.Set(declared.Name, value);
        }
        return program;
    }

    internal void Gather(in Viewpoint view) => List.Gather(Scene, view, Camera.CullingMask);

    /// <summary>Draws what was last gathered.</summary>
    internal void Paint(in FrameUniforms frame)
    {
        Upload(frame);
        (nextFlush, flushGap) = (1, 1);
        Gl.FrontFace(View.Purpose == ViewPurpose.Reflection ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);

        var batches = List.Batches;
        var (firstInstance, index) = (1, 0);
        foreach (var stage in Stages)
        {
            currentShader = null;
            for (; !batches.IsEmpty && batches[0].Shader.Stage == stage; batches = batches[1..], index++)
            {
                Draw(batches[0], firstInstance, copiesInClearing[index]);
                firstInstance += batches[0].Instances.Count;
                if (index + 1 == nextFlush)
                {
                    // Software rendering starts on what it has been given so far while the rest is prepared. The
                    // gaps grow, so that it starts soon and yet the picture is not cut into many small pieces, each
                    // of which its threads must finish together before going on.
                    Gl.Flush();
                    nextFlush += ++flushGap;
                }
                if (Clock is not null && View.Purpose == ViewPurpose.Picture)
                    Clock.Lap(PassOf(batches[0].Shader), Drawn.Triangles);
            }
            foreach (var pass in Passes)
                pass.Draw(stage, this);
        }
        if (Clock is not null && View.Purpose == ViewPurpose.Picture)
            Clock.Lap(PassClock.World, Drawn.Triangles);

        foreach (var task in List.Awaited)
            Awaited.Add(task);
        SetFlatState();
    }

    /// <summary>The pass that a batch of the picture is booked to, and its shader's name within it.</summary>
    static string PassOf(Shader shader)
    {
        var pass =
            shader.Source == "Foliage" || shader.Defines.Contains("CLEARS") ? PassClock.Foliage
            : shader.Stage == DrawStage.Water ? PassClock.Water
            : shader.Stage == DrawStage.Ground ? PassClock.Ground
            : PassClock.World;
        return $"{pass}: {shader.Name}";
    }

    /// <summary>No depth, culling or blending: how each pass over a whole picture finds things.</summary>
    internal void SetFlatState()
    {
        Gl.Disable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.CullFace);
        Gl.Disable(EnableCap.Blend);
        Gl.Disable(EnableCap.PolygonOffsetFill);
        Gl.Disable(EnableCap.DepthClamp);
        Gl.DepthRange(0.0, 1.0);
    }

    void Upload(in FrameUniforms frame)
    {
        frameBuffer.Fill([frame]);
        Gl.BindBufferBase(BufferTargetARB.UniformBuffer, ShaderProgram.FrameBlockBinding, frameBuffer.Handle);

        // Quads are already in world space, and all use the first instance.
        instances.Clear();
        instances.Add(new Instance(Matrix4x4.Identity));
        copiesInClearing.Clear();
        foreach (var batch in List.Batches)
        {
            copiesInClearing.Add(Arrange(batch, frame.Subject));
            instances.AddRange(batch.Instances);
        }
        instanceBuffer.Fill(CollectionsMarshal.AsSpan(instances));
        posedBuffer.Fill(List.PosedVertices);
        quads.Fill(List.QuadCorners);
    }

    /// <summary>
    /// Puts the copies of a solid mesh nearest first, so that software rendering can skip the pixels of those that
    /// nearer ones hide. Copies of foliage that may stand in the clearing before the subject go before all the rest,
    /// and are the only ones drawn with it: the clearing costs every pixel that has it.
    /// </summary>
    /// <returns>How many of the first copies are drawn with the clearing.</returns>
    int Arrange(Batch batch, Vector4 subject)
    {
        var copies = CollectionsMarshal.AsSpan(batch.Instances);
        if (
            batch.Mesh is not { } mesh
            || copies.Length < 2 && !Clears(batch.Shader)
            || batch.Shader.Blending != Blending.None
            || batch.Shader.Stage is not (DrawStage.Solid or DrawStage.Ground)
            || batch.FirstPosedVertex >= 0
            || View.Purpose == ViewPurpose.Shadows
        )
            return 0;

        var clears = subject.W > 0 && View.Purpose == ViewPurpose.Picture && Clears(batch.Shader);
        var (bounds, sway) = clears ? ReachOf(mesh) : default;
        if (nearness.Length < copies.Length)
            nearness = new float[copies.Length * 2];
        var keys = nearness.AsSpan(0, copies.Length);
        var inClearing = 0;
        for (var copy = 0; copy < copies.Length; copy++)
        {
            var world = copies[copy].World;
            keys[copy] = Vector3.DistanceSquared(world.Translation, View.Eye);
            if (clears && MayStandInClearing(bounds.Transformed(world), sway, subject))
            {
                // Far less than anything outside the clearing, which sorts after it.
                keys[copy] = -1 / (1 + keys[copy]);
                inClearing++;
            }
        }
        keys.Sort(copies);
        return inClearing;
    }

    /// <summary>Whether any of a sphere, swayed by up to so many metres, can be in the cone from the eye to the subject.</summary>
    bool MayStandInClearing(BoundingSphere sphere, float sway, Vector4 subject)
    {
        var (eye, towards) = (View.Eye, subject.AsVector3() - View.Eye);
        var along = Math.Clamp(
            Vector3.Dot(sphere.Centre - eye, towards) / MathF.Max(towards.LengthSquared(), 1e-4f),
            0,
            1
        );
        // The cone lies within this far of the line of sight.
        return Vector3.Distance(sphere.Centre, eye + towards * along) < sphere.Radius + sway + subject.W;
    }

    /// <summary>Whether the shader thins out its surfaces in the clearing, when told to.</summary>
    static bool Clears(Shader shader) =>
        shader.Source == "Foliage" ? !shader.Defines.Contains("BILLBOARD") : shader.Defines.Contains("CLEARS");

    (BoundingSphere Bounds, float Sway) ReachOf(MeshData mesh)
    {
        if (reaches.TryGetValue(mesh, out var reach))
            return reach;
        // Shaders sway a vertex by up to its details' y in metres, times two and a half in the strongest wind.
        var sway = mesh.Details is { Length: > 0 } details ? details.Max(detail => MathF.Abs(detail.Y)) * 2.5f : 0;
        return reaches[mesh] = (BoundingSphere.Around(mesh.Positions), sway + 0.1f);
    }

    void Draw(Batch batch, int firstInstance, int inClearing)
    {
        var isShadow = View.Purpose == ViewPurpose.Shadows;
        Use(
            batch.Material,
            !isShadow ? batch.Shader
                : batch.Shader.Cutout ? CutoutCaster
                : Caster
        );

        if (batch.Mesh is not { } mesh)
        {
            quads.Bind();
            FeedInstances(0);
            quads.Draw(batch.FirstCorner, batch.CornerCount);
            Count(batch.CornerCount / 2);
            return;
        }

        if (batch.FirstPosedVertex < 0)
            Resources[mesh].BindAtRest();
        else
            Resources[mesh].BindPosed(posedBuffer, batch.FirstPosedVertex);

        if (inClearing > 0)
        {
            isClearing = true;
            Use(batch.Material, batch.Shader);
            FeedInstances(firstInstance);
            DrawCopies(mesh, inClearing);
            isClearing = false;
            if (inClearing == batch.Instances.Count)
                return;
            Use(batch.Material, batch.Shader);
        }
        FeedInstances(firstInstance + inClearing);
        var copies = batch.Instances.Count - inClearing;

        if (batch.Shader.NearestSurfaceOnly)
        {
            Gl.ColorMask(false, false, false, false);
            Gl.DepthMask(true);
            DrawCopies(mesh, copies);
            Gl.ColorMask(true, true, true, true);
        }
        DrawCopies(mesh, copies);
    }

    void DrawCopies(MeshData mesh, int copies)
    {
        Gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            (uint)mesh.Indices.Length,
            DrawElementsType.UnsignedInt,
            null,
            (uint)copies
        );
        Count(mesh.TriangleCount * copies);
    }

    void FeedInstances(int first)
    {
        for (var row = 0; row < sizeof(Instance) / sizeof(Vector4); row++)
            instanceBuffer.Feed(VertexInput.Instance + (uint)row, 4, row * 4, first, perInstance: true);
    }

    void SetTexture(ShaderProgram program, string name, Texture texture)
    {
        if (program.Uses(name))
            program.SetTexture(name, Resources[texture]);
    }

    void SetState(Shader shader)
    {
        var isShadow = View.Purpose == ViewPurpose.Shadows;
        var isSky = shader.Stage == DrawStage.Sky;
        Switch(EnableCap.CullFace, !shader.TwoSided);
        Switch(EnableCap.DepthTest, shader.Stage != DrawStage.Overlay);
        Switch(EnableCap.DepthClamp, isShadow);
        Gl.DepthFunc(DepthFunction.Lequal);
        Gl.DepthMask(shader.WritesDepth ?? (shader.Blending == Blending.None && !isSky));
        Gl.DepthRange(isSky ? 1.0 : 0.0, 1.0);

        Switch(EnableCap.PolygonOffsetFill, isShadow || shader.Stage == DrawStage.Decal);
        Gl.PolygonOffset(isShadow ? 2 : -2, isShadow ? 4 : -4);

        Switch(EnableCap.Blend, shader.Blending != Blending.None);
        var (source, destination) = shader.Blending switch
        {
            Blending.Premultiplied => (BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha),
            Blending.Additive => (BlendingFactor.SrcAlpha, BlendingFactor.One),
            Blending.Brighten => (BlendingFactor.DstColor, BlendingFactor.One),
            Blending.Multiply => (BlendingFactor.DstColor, BlendingFactor.Zero),
            _ => (BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha),
        };
        Gl.BlendFuncSeparate(source, destination, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    void Switch(EnableCap capability, bool on)
    {
        if (on)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }

    ShaderProgram ProgramFor(Shader shader)
    {
        var features = default(Features);
        if (Surroundings.HasSunShadows && View.Purpose == ViewPurpose.Picture)
            features |= Features.SunShadows;
        if (Surroundings.HasCaustics && View.Purpose == ViewPurpose.Picture)
            features |= Features.Caustics;
        if (isClearing)
            features |= Features.Clearing;

        if (!variants.TryGetValue(shader, out var compiled))
            variants[shader] = compiled = new ShaderProgram?[
                (int)(Features.SunShadows | Features.Caustics | Features.Clearing) + 1
            ];
        return compiled[(int)features] ??= Compile(shader, features);
    }

    /// <summary>Shaders that differ only in how they are laid on the picture share one program.</summary>
    ShaderProgram Compile(Shader shader, Features features)
    {
        List<string> defines = [.. shader.Defines];
        if (features.HasFlag(Features.SunShadows))
            defines.Add("SUN_SHADOWS");
        if (features.HasFlag(Features.Caustics))
            defines.Add("CAUSTICS");
        if (features.HasFlag(Features.Clearing))
            defines.Add("CLEARING");

        var key = string.Join(' ', [shader.Source, .. defines]);
        return programs.TryGetValue(key, out var program)
            ? program
            : programs[key] = new(Gl, shader.Source, [.. defines]);
    }

    string PlacementOf(string texture) =>
        placementNames.TryGetValue(texture, out var name) ? name : placementNames[texture] = texture + "Placement";
}
