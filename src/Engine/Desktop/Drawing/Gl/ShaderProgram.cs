/*
 * Builds a GL program from embedded GLSL text and sets its uniforms. The constructor compiles the
 * same source twice, once per stage, then links, and throws with the driver's log if either step
 * fails. Set acts on the program in use, so Use must come first.
 */
using Silk.NET.OpenGL;

namespace Wayhold.Engine.Desktop;

/// <summary>A shader from the Shaders folder. One file holds both stages, told apart by VERTEX.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GpuDevice _gpu;
    private readonly GL _gl;
    private readonly uint _program;
    private readonly Dictionary<string, int> _uniforms = [];

    /// <param name="variant">A symbol to define, for files that hold more than one shader.</param>
    public ShaderProgram(GpuDevice gpu, string name, string variant = "PLAIN")
    {
        (_gpu, _gl) = (gpu, gpu.Gl);
        _program = _gl.CreateProgram();

        // The variant is defined ahead of the common text, so both that and the shader's own text
        // can test it.
        var source = $"#define {variant}\n{Read("Common")}{Read(name)}";
        Attach(ShaderType.VertexShader, $"#define VERTEX\n{source}", name);
        Attach(ShaderType.FragmentShader, source, name);
        _gl.LinkProgram(_program);
        if (_gl.GetProgram(_program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader {name} does not link: {_gl.GetProgramInfoLog(_program)}");
    }

    public void Use() => _gpu.UseProgram(_program);

    /// <summary>Uses the shader, with the camera of the frame.</summary>
    public void Use(in FieldView view)
    {
        Use();
        var matrix = view.ViewProjection;
        // The local copy gives an address to pass. With transpose off, GL reads the floats column
        // by column.
        _gl.UniformMatrix4(Find("viewProjection"), 1, transpose: false, (float*)&matrix);
    }

    public void Set(string uniform, int value) => _gl.Uniform1(Find(uniform), value);

    public void Set(string uniform, Vector3 value) => _gl.Uniform3(Find(uniform), value);

    public void Set(string uniform, Vector4 value) => _gl.Uniform4(Find(uniform), value);

    /// <summary>
    /// Alpha is dropped, so the uniform must be a vec3.
    /// </summary>
    public void Set(string uniform, Color value) => Set(uniform, value.ToVector().AsVector3());

    /// <summary>
    /// Looks each name up once. A name the linked program does not use yields -1, which is
    /// remembered too, and GL silently ignores values set there.
    /// </summary>
    private int Find(string uniform) => _uniforms.TryGetValue(uniform, out var location)
        ? location
        : _uniforms[uniform] = _gl.GetUniformLocation(_program, uniform);

    private void Attach(ShaderType stage, string source, string name)
    {
        var shader = _gl.CreateShader(stage);
        // GLSL wants the version before all else, so it is put in front here, after the defines
        // have been added.
        _gl.ShaderSource(shader, $"#version 330 core\n{source}");
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"The shader {name} does not compile: {_gl.GetShaderInfoLog(shader)}");

        _gl.AttachShader(_program, shader);
    }

    private static string Read(string name)
    {
        // The resource must be called exactly by the name plus .glsl; otherwise the stream is null
        // and the reader's constructor throws.
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }
}
