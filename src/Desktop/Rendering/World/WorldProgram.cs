using Silk.NET.OpenGL;

namespace Grelmoth.Desktop.Rendering.World;

/// <summary>A pair of the world's shaders, compiled with some switches and given the view's uniform block.</summary>
internal sealed class WorldProgram : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    public WorldProgram(GL gl, string vertexFile, string fragmentFile, params IEnumerable<string> switches)
    {
        this.gl = gl;
        string header = $"#version 330 core\n{string.Concat(switches.Select(name => $"#define {name}\n"))}{Read("world-view.glsl")}";
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, header, vertexFile);
        Attach(ShaderType.FragmentShader, header, fragmentFile);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"{vertexFile}, {fragmentFile}: {gl.GetProgramInfoLog(handle)}");
        }
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Location(name), value);

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Location(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value);

    public int Location(string name)
    {
        if (!locations.TryGetValue(name, out int location))
        {
            locations[name] = location = gl.GetUniformLocation(handle, name);
        }

        return location;
    }

    public void Dispose() => gl.DeleteProgram(handle);

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(WorldProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private void Attach(ShaderType type, string header, string file)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, $"{header}#line 1\n{Read(file)}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"{file}: {gl.GetShaderInfoLog(shader)}");
        }

        gl.AttachShader(handle, shader);
        gl.DeleteShader(shader);
    }
}
