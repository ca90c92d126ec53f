using System.Text;

namespace Floe.Desktop.Gpu;

/// <summary>
/// Reads the embedded GLSL files. One file holds both stages, between <c>#ifdef VERTEX</c> and <c>#else</c>;
/// <c>VARYING</c> declares what passes between them, and <c>#include "Name"</c> brings another file in once.
/// </summary>
static class ShaderSource
{
    const string Include = "#include";

    public static string Assemble(string name, ShaderType stage, IEnumerable<string> defines)
    {
        var text = new StringBuilder("#version 330 core\n");
        text.Append(
            stage == ShaderType.VertexShader
                ? "#define VERTEX\n#define VARYING out\n"
                : "#define FRAGMENT\n#define VARYING in\n"
        );
        foreach (var define in defines)
            text.Append($"#define {define}\n");
        Append(name, text, []);
        return text.ToString();
    }

    static void Append(string name, StringBuilder text, HashSet<string> included)
    {
        if (!included.Add(name))
            return;

        using var reader = new StreamReader(
            typeof(ShaderSource).Assembly.GetManifestResourceStream($"{name}.glsl")
                ?? throw new FileNotFoundException($"There is no shader file {name}.glsl.")
        );

        // Errors are then reported by their line in their own file.
        text.Append("#line 1\n");
        for (var number = 1; reader.ReadLine() is { } line; number++)
        {
            if (line.StartsWith(Include, StringComparison.Ordinal))
            {
                Append(Path.GetFileNameWithoutExtension(line[Include.Length..].Trim(' ', '"')), text, included);
                text.Append($"#line {number + 1}\n");
            }
            else
                text.Append(line).Append('\n');
        }
    }
}
