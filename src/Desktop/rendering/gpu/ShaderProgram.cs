/*
 * Builds a shader program from embedded source files and sets its uniforms by name. The
 * constructor compiles both stages with the same macros, links them, and ties the samplers and the
 * View block to fixed places. After that, Use must come before Set, because the setters write to
 * whichever program is current while taking locations from this one.
 */
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>A vertex and a fragment shader from the shaders folder, linked. Its setters act on the program in use.</summary>
sealed partial class ShaderProgram
{
    public const int MostBones = 72;

    /// <summary>
    /// The version line has to come first in the source. The invariant culture keeps a decimal
    /// comma out of the numbers, and the formats keep a decimal point in them, so that GLSL reads
    /// them as floats.
    /// </summary>
    static readonly string Preamble = FormattableString.Invariant($"""
        #version 330 core
        #define MOST_BONES {MostBones}
        #define FAR_TEXELS {SunShadows.FarTexels:0.0}
        #define HEIGHT_WEIGHT {View.HeightWeight:0.0##}

        """);

    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, ShaderFeatures features)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexFile, features);
        Attach(ShaderType.FragmentShader, fragmentFile, features);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{vertexFile} with {fragmentFile} ({features}): {gl.GetProgramInfoLog(handle)}");

        Use();
        // Lowers the first letter of the slot's name to get the sampler's, so ShadowMaps sets
        // shadowMaps to 1. A sampler this program lacks has location -1, which OpenGL ignores.
        foreach (var slot in Enum.GetValues<TextureSlot>())
            gl.Uniform1(Locate(char.ToLowerInvariant($"{slot}"[0]) + $"{slot}"[1..]), (int)slot);
        // The largest uint is OpenGL's answer for a block that the program does not have.
        if (gl.GetUniformBlockIndex(handle, "View") is not uint.MaxValue and var block)
            gl.UniformBlockBinding(handle, block, 0);
    }

    [GeneratedRegex(@"^#include (\S+)", RegexOptions.Multiline)]
    private static partial Regex Include { get; }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value);

    public void Set(string name, Colour value) => gl.Uniform3(Locate(name), value.R, value.G, value.B);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value);

    /// <summary>
    /// Sent untransposed: the rows of a Matrix4x4 become the columns of the shader's matrix, which
    /// therefore multiplies a column vector from the left.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, &value.M11);

    public unsafe void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            gl.Uniform4(Locate(name), (uint)values.Length, &first->X);
    }

    /// <summary>
    /// Puts the text of each included file in place of its line, and does the same within that
    /// text. Nothing remembers what has been included, so files that include each other would never
    /// finish.
    /// </summary>
    static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return Include.Replace(reader.ReadToEnd(), match => Read(match.Groups[1].Value));
    }

    /// <summary>
    /// Remembers the answer for missing names too, so each name is asked for once.
    /// </summary>
    int Locate(string name) =>
        locations.TryGetValue(name, out int location) ? location : locations[name] = gl.GetUniformLocation(handle, name);

    void Attach(ShaderType type, string file, ShaderFeatures features)
    {
        // Glossy with Foggy gives "#define GLOSSY" and "#define FOGGY"; no features at all gives
        // "#define NONE".
        var macros = features.ToString().Split(", ").Select(feature => $"#define {feature.ToUpperInvariant()}\n");
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, Preamble + string.Concat(macros) + Read("common.glsl") + Read(file));
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} ({features}): {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(handle, shader);
        // Only marks it for deletion; OpenGL keeps it while it is attached to the program.
        gl.DeleteShader(shader);
    }
}
