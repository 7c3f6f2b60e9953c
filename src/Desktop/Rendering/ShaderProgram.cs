/*
 * Builds a linked GL program from two embedded sources and sets its uniforms by name. The
 * constructor compiles and attaches both stages, then links, throwing with the driver's log if a
 * step fails. The Set overloads find their uniform through Location and write to whichever program
 * is current, so Use has to come first.
 */
using Silk.NET.OpenGL;

namespace Grelmoth.Desktop.Rendering;

/// <summary>A vertex and a fragment shader from the embedded Shaders folder, compiled behind a common header.</summary>
internal class ShaderProgram : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, string header = "")
    {
        this.gl = gl;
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
            // A name the linked program lacks gives -1, which is cached like any other; GL ignores
            // writes to that location.
            locations[name] = location = gl.GetUniformLocation(handle, name);
        }

        return location;
    }

    public void Dispose() => gl.DeleteProgram(handle);

    protected static string Read(string file)
    {
        // The file is the resource's full manifest name; an unknown one gives a null stream, on
        // which the reader's constructor throws.
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private void Attach(ShaderType type, string header, string file)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, $"#version 330 core\n{header}#line 1\n{Read(file)}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"{file}: {gl.GetShaderInfoLog(shader)}");
        }

        gl.AttachShader(handle, shader);
        // While attached, the shader is only marked for deletion; GL frees it along with the
        // program.
        gl.DeleteShader(shader);
    }
}
