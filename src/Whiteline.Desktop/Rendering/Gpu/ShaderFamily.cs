using System.Runtime.InteropServices;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Whiteline.Desktop.Rendering;

/// <summary>The programs made from one file that holds both stages, each compiled when its features are first asked for.</summary>
/// <param name="parameterName">The vec4 or array of them that <see cref="Set"/> fills.</param>
internal sealed partial class ShaderFamily(GL gl, string name, string parameterName = "settings")
{
    private readonly Dictionary<ShaderFeatures, (uint Handle, int Parameter)> programs = [];
    private int parameter;

    public void Use(ShaderFeatures features = ShaderFeatures.None)
    {
        if (!programs.TryGetValue(features, out var program)) programs[features] = program = Link(features);
        gl.UseProgram(program.Handle);
        parameter = program.Parameter;
    }

    public void Set(params ReadOnlySpan<Vector4> values) => gl.Uniform4(parameter, MemoryMarshal.Cast<Vector4, float>(values));

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderFamily).Assembly.GetManifestResourceStream($"{file}.glsl")!);
        return Include().Replace(reader.ReadToEnd(), match => Read(match.Groups[1].Value));
    }

    [GeneratedRegex(@"#include (\w+)")]
    private static partial Regex Include();

    private (uint, int) Link(ShaderFeatures features)
    {
        var macros = Enum.GetValues<ShaderFeatures>().Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {JsonNamingPolicy.SnakeCaseUpper.ConvertName(feature.ToString())}\n");
        var source = string.Concat(macros) + Read(name);

        var program = gl.CreateProgram();
        Attach(program, ShaderType.VertexShader, "#define VERTEX\n#define VARYING out\n" + source);
        Attach(program, ShaderType.FragmentShader, "#define VARYING in\n" + source);
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new DisplayException($"The {name} shader ({features}) does not link: {gl.GetProgramInfoLog(program)}");

        gl.UseProgram(program);
        foreach (var slot in Enum.GetValues<TextureSlot>())
            gl.Uniform1(gl.GetUniformLocation(program, JsonNamingPolicy.CamelCase.ConvertName(slot.ToString())), (int)slot);
        return (program, gl.GetUniformLocation(program, parameterName));
    }

    private void Attach(uint program, ShaderType stage, string source)
    {
        var shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new DisplayException($"The {name} shader does not compile: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(program, shader);
        gl.DeleteShader(shader);
    }
}
