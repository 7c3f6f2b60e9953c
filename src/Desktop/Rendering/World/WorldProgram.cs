using Silk.NET.OpenGL;

namespace Grelmoth.Desktop.Rendering.World;

/// <summary>A pair of the world's shaders, compiled with some switches and given the view's uniform block.</summary>
internal sealed class WorldProgram(GL gl, string vertexFile, string fragmentFile, params IEnumerable<string> switches)
    : ShaderProgram(gl, vertexFile, fragmentFile, Header(switches))
{
    private static string Header(IEnumerable<string> switches) =>
        string.Concat(switches.Select(name => $"#define {name}\n")) + Read("world-view.glsl") + Read("world-light.glsl");
}
