/*
 * Builds OpenGL programs from embedded GLSL text and keeps one for each combination of name,
 * variant and quality. Use answers from the cache or has Link assemble the source, which Attach
 * compiles once for each stage. The context must be current on the calling thread, and the program
 * returned is left in use.
 */
using System.Text.Json;
using Silk.NET.OpenGL;
using Veltrane.Engine.Rendering.Drawing;

namespace Veltrane.Desktop.Rendering.Device;

/// <summary>Compiles the embedded shaders, each variant when it is first used.</summary>
internal sealed class ShaderLibrary(GL gl)
{
    private readonly Dictionary<(string Name, string Variant, bool Fine), uint> _programs = [];

    /// <param name="name">The file, which holds both stages.</param>
    /// <param name="variant">Defined for the preprocessor.</param>
    /// <param name="fine">Defines FINE, for the higher quality level.</param>
    public uint Use(string name, string variant = "PLAIN", bool fine = false)
    {
        // Link throws before the assignment, so a program that failed is not cached.
        if (!_programs.TryGetValue((name, variant, fine), out var program))
            _programs[(name, variant, fine)] = program = Link(name, $"#define {variant}\n{(fine ? "#define FINE" : "")}");
        gl.UseProgram(program);
        return program;
    }

    private static string Read(string name)
    {
        // The name must match an embedded resource; for a missing one the stream is null and the
        // reader's constructor throws.
        using var reader = new StreamReader(typeof(ShaderLibrary).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }

    private uint Link(string name, string defines)
    {
        var program = gl.CreateProgram();
        var source = $"{defines}\n#define SMOKE {(int)SpriteShape.Smoke}.0\n{Read("Common")}\n#line 1\n{Read(name)}";
        // Both stages compile the same text; only the vertex stage has VERTEX defined.
        var messages = Attach(program, ShaderType.VertexShader, $"#define VERTEX\n{source}")
            + Attach(program, ShaderType.FragmentShader, source);
        gl.LinkProgram(program);
        // Compilation is not checked by itself: a stage that failed to compile makes the link
        // fail, and its messages are reported here.
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
        {
            var reason = (messages + gl.GetProgramInfoLog(program)).ReplaceLineEndings(" ");
            throw new StartupException($"The graphics driver rejects the {name} shader: {reason}");
        }

        // A new program's uniform blocks read binding 0, which is where the frame's uniforms are.
        gl.UseProgram(program);
        // ShadowMap, for example, sets the sampler shadowMap to unit 4. A shader without that
        // sampler gives location -1, which OpenGL ignores.
        foreach (var slot in Enum.GetValues<TextureSlot>())
            gl.Uniform1(gl.GetUniformLocation(program, JsonNamingPolicy.CamelCase.ConvertName($"{slot}")), (int)slot);
        return program;
    }

    private string Attach(uint program, ShaderType stage, string source)
    {
        var shader = gl.CreateShader(stage);
        // GLSL wants the version ahead of everything but comments and blanks, so it is added here,
        // before the defines.
        gl.ShaderSource(shader, $"#version 330 core\n{source}");
        gl.CompileShader(shader);
        gl.AttachShader(program, shader);
        var messages = gl.GetShaderInfoLog(shader);
        // An attached shader is only marked for deletion and lives on until its program lets go of
        // it.
        gl.DeleteShader(shader);
        return messages;
    }
}
