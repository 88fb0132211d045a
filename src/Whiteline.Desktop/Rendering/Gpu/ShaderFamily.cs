using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Whiteline.Desktop.Rendering;

/// <summary>The programs made from one file that holds both stages, each compiled when its features are first asked for.</summary>
/// <param name="parameterName">The vec4 or array of them that <see cref="Set"/> fills.</param>
internal sealed partial class ShaderFamily(GL gl, string name, string parameterName = "settings")
{
    private readonly Dictionary<ShaderFeatures, (uint Handle, int[] Parameter)> programs = [];
    /// <summary>
    /// Read once: programs are still linked in the middle of a ride, as new lights and surfaces come into view, and the
    /// source goes to the driver in its parts rather than being joined anew, a few hundred kilobytes, for each of them.
    /// </summary>
    private readonly Lazy<byte[]> source = new(() => Encoding.UTF8.GetBytes(Read(name)));
    /// <summary>The location of each element of the parameter that the program reads.</summary>
    private int[] parameter = [];

    public void Use(ShaderFeatures features = ShaderFeatures.None)
    {
        if (!programs.TryGetValue(features, out var program)) programs[features] = program = Link(features);
        gl.UseProgram(program.Handle);
        parameter = program.Parameter;
    }

    public void Set(params ReadOnlySpan<Vector4> values) => SetFrom(0, values);

    /// <summary>Fills the parameter from one of its elements on; those that the program does not read are let be.</summary>
    public void SetFrom(int first, params ReadOnlySpan<Vector4> values)
    {
        if (first < parameter.Length) gl.Uniform4(parameter[first], MemoryMarshal.Cast<Vector4, float>(values));
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderFamily).Assembly.GetManifestResourceStream($"{file}.glsl")!);
        return Include().Replace(reader.ReadToEnd(), match => Read(match.Groups[1].Value));
    }

    [GeneratedRegex(@"#include (\w+)")]
    private static partial Regex Include();

    private (uint, int[]) Link(ShaderFeatures features)
    {
        var macros = string.Concat(Enum.GetValues<ShaderFeatures>().Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {JsonNamingPolicy.SnakeCaseUpper.ConvertName(feature.ToString())}\n"));

        var program = gl.CreateProgram();
        Attach(program, ShaderType.VertexShader, "#define VERTEX\n#define VARYING out\n", macros);
        Attach(program, ShaderType.FragmentShader, "#define VARYING in\n", macros);
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The {name} shader ({features}) does not link: {gl.GetProgramInfoLog(program)}");

        gl.UseProgram(program);
        foreach (var slot in Enum.GetValues<TextureSlot>())
            gl.Uniform1(gl.GetUniformLocation(program, JsonNamingPolicy.CamelCase.ConvertName(slot.ToString())), (int)slot);
        // An array's elements are found by name, since nothing promises that their locations follow one another.
        List<int> elements = [gl.GetUniformLocation(program, parameterName)];
        while (gl.GetUniformLocation(program, $"{parameterName}[{elements.Count}]") is >= 0 and var next) elements.Add(next);
        return (program, [.. elements]);
    }

    private unsafe void Attach(uint program, ShaderType stage, string stageMacros, string featureMacros)
    {
        var shader = gl.CreateShader(stage);
        var head = Encoding.UTF8.GetBytes($"#version 330 core\n{stageMacros}{featureMacros}");
        var body = source.Value;
        fixed (byte* start = head, rest = body)
        {
            var parts = stackalloc byte*[] { start, rest };
            var lengths = stackalloc int[] { head.Length, body.Length };
            gl.ShaderSource(shader, 2, parts, lengths);
        }

        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"The {name} shader does not compile: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(program, shader);
        gl.DeleteShader(shader);
    }
}
