/*
 * Builds a program from one source compiled for both stages, then lists its active uniforms with
 * their locations, types and texture units. The Set methods look names up in that list, and the
 * ones taking up to four numbers send a value only when it differs from the last. OpenGL sends
 * uniforms to the program in use, so Use must come before Set.
 */
namespace Floe.Desktop.Gpu;

/// <summary>
/// A compiled shader whose uniforms are set by name. Setting one that it does not use does nothing, since compilers
/// drop unused uniforms. Each sampler has a texture unit of its own.
/// </summary>
public sealed unsafe class ShaderProgram
{
    public const uint FrameBlockBinding = 0;

    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, Uniform> uniforms = [];

    public ShaderProgram(GL gl, string source, params string[] defines)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Compile(source, ShaderType.VertexShader, defines);
        Compile(source, ShaderType.FragmentShader, defines);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{source}.glsl does not link: {gl.GetProgramInfoLog(handle)}");

        // The largest uint is OpenGL's answer for a block that the program does not have.
        if (gl.GetUniformBlockIndex(handle, "Frame") is var block and not uint.MaxValue)
            gl.UniformBlockBinding(handle, block, FrameBlockBinding);
        FindUniforms();
    }

    public void Use() => gl.UseProgram(handle);

    public bool Uses(string name) => uniforms.ContainsKey(name);

    public void Set(string name, float value) => Set(name, new Vector4(value, 0, 0, 0));

    public void Set(string name, Vector2 value) => Set(name, new Vector4(value, 0, 0));

    public void Set(string name, Vector3 value) => Set(name, new Vector4(value, 0));

    /// <summary>Gives the uniform as many of the four numbers as it holds.</summary>
    public void Set(string name, Vector4 value)
    {
        // A new Uniform remembers zero, which is also what linking gives every uniform, so the
        // first comparison is already right. A value set while another program is in use would be
        // remembered here yet never reach this one.
        if (!uniforms.TryGetValue(name, out var uniform) || uniform.Value == value)
            return;

        uniform.Value = value;
        switch (uniform.Type)
        {
            case UniformType.Float:
                gl.Uniform1(uniform.Location, value.X);
                break;
            case UniformType.FloatVec2:
                gl.Uniform2(uniform.Location, value.X, value.Y);
                break;
            case UniformType.FloatVec3:
                gl.Uniform3(uniform.Location, value.X, value.Y, value.Z);
                break;
            case UniformType.Int or UniformType.Bool:
                gl.Uniform1(uniform.Location, (int)value.X);
                break;
            default:
                gl.Uniform4(uniform.Location, value.X, value.Y, value.Z, value.W);
                break;
        }
    }

    /// <summary>
    /// Sent every time, without comparison. Elements past the end of `values` keep what they had.
    /// </summary>
    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        if (uniforms.TryGetValue(name, out var uniform))
            fixed (Vector4* first = values)
                gl.Uniform4(uniform.Location, (uint)values.Length, (float*)first);
    }

    public void Set(string name, Matrix4x4 value)
    {
        // Numerics stores rows one after another and OpenGL reads columns, so untransposed the
        // shader gets the transpose: a row vector times the matrix here is the matrix times a
        // column vector there.
        if (uniforms.TryGetValue(name, out var uniform))
            gl.UniformMatrix4(uniform.Location, 1, false, (float*)&value);
    }

    /// <summary>
    /// Needs no Use, as the sampler already knows its unit. Programs number their units alike,
    /// though, so a texture must be set again once another program has used the same unit.
    /// </summary>
    public void SetTexture(string name, uint texture, TextureTarget target = TextureTarget.Texture2D)
    {
        if (!uniforms.TryGetValue(name, out var uniform))
            return;
        gl.ActiveTexture(TextureUnit.Texture0 + uniform.Unit);
        gl.BindTexture(target, texture);

        // Unit 0 is left to uploads, so that making a texture never unbinds one that is in use.
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    void Compile(string source, ShaderType stage, string[] defines)
    {
        var shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, ShaderSource.Assemble(source, stage, defines));
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{source}.glsl ({stage}): {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // Only marks the shader: it lives on while it is attached to the program.
        gl.DeleteShader(shader);
    }

    void FindUniforms()
    {
        // The sampler units set below go to the program in use.
        Use();
        var units = 0;
        for (var i = 0u; i < gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms); i++)
        {
            // OpenGL lists an array as `name[0]`; it is kept under its bare name.
            var name = gl.GetActiveUniform(handle, i, out _, out var type).Replace("[0]", "");
            // Members of a uniform block have location -1 and are filled through the block's
            // buffer instead.
            if (gl.GetUniformLocation(handle, name) is not (var location and >= 0))
                continue;

            var isSampler =
                type
                is UniformType.Sampler2D
                    or UniformType.Sampler2DShadow
                    or UniformType.Sampler2DArray
                    or UniformType.Sampler3D;
            // Units start at 1: the first sampler found gets 1 and the second 2, while other
            // uniforms hold an unused 0.
            uniforms[name] = new Uniform(location, type, isSampler ? ++units : 0);
            if (isSampler)
                gl.Uniform1(location, units);
        }
    }

    /// <summary>
    /// Shared by reference, so changing Value updates the entry in the dictionary.
    /// </summary>
    sealed record Uniform(int Location, UniformType Type, int Unit)
    {
        public Vector4 Value { get; set; }
    }
}
