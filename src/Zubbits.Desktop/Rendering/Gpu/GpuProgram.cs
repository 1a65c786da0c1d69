/*
 * Builds a linked program from a vertex and a fragment shader embedded in the assembly, and sets
 * its uniforms by name. The constructor compiles each stage with a shared header, attaches it and
 * links, throwing with the driver's log on failure. OpenGL sets uniforms on the program in use, so
 * Use has to come before Set.
 */
using Silk.NET.OpenGL;

namespace Zubbits.Desktop.Rendering.Gpu;

/// <summary>A linked pair of shaders. Setting a uniform that they do not use does nothing.</summary>
sealed class GpuProgram : IDisposable
{
    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, int> locations = [];

    /// <summary>Compiles <c>Shaders/NAME.vert</c> and <c>Shaders/NAME.frag</c> with the given symbols defined.</summary>
    public GpuProgram(GL gl, string vertex, string fragment, params IEnumerable<string> symbols)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // GLSL wants the version ahead of everything but comments and blank space, so it leads
        // here and the shader files cannot state their own. The symbols LIT and TEXTURED would add
        // two define lines after it, for both stages.
        var header = "#version 330 core\n" + string.Concat(symbols.Select(symbol => $"#define {symbol}\n"));
        Attach(ShaderType.VertexShader, header, vertex + ".vert");
        Attach(ShaderType.FragmentShader, header, fragment + ".frag");
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The {fragment} shaders do not link: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value);

    public void Set(string name, Color value) => gl.Uniform4(Locate(name), value.ToVector());

    /// <summary>
    /// Goes without transposing: OpenGL reads each row in memory as a column, which turns the
    /// row-vector matrix into one for column vectors.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, &value.M11);

    public void Dispose() => gl.DeleteProgram(handle);

    /// <summary>
    /// A name that the program does not use is remembered as -1, a location that OpenGL ignores.
    /// </summary>
    int Locate(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = gl.GetUniformLocation(handle, name);

    void Attach(ShaderType type, string header, string file)
    {
        using var source = new StreamReader(typeof(GpuProgram).Assembly.GetManifestResourceStream(file)!);
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, header + source.ReadToEnd());
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // Only marks the shader for deletion, since it is still attached; it goes with the
        // program.
        gl.DeleteShader(shader);
    }
}
