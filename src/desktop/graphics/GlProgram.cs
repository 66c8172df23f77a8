/*
 * Sorts the active uniforms of a linked program into numbers, matrices and samplers once, in the
 * constructor, and then fills them from a material. Use makes the program current and sets what
 * holds for a whole material, falling back from its own values to the global ones and then to
 * defaults; SetDraw adds what changes with each draw. Uniform calls reach only the current
 * program, so SetDraw needs Use or Select before it. Number uniforms remember what was last sent,
 * so that an equal value costs no call.
 */
using Silk.NET.OpenGL;
using Shader = Drennick.Engine.Shader;
using Texture = Drennick.Engine.Texture;

namespace Drennick.Desktop;

/// <summary>One linked program, which fills its uniforms by name from a material and the global values.</summary>
sealed unsafe class GlProgram : IDisposable
{
    static readonly RenderTarget NoCube = new(1, 1, isCube: true);
    static readonly ShaderName AbsenceName = "_Absence";

    readonly GL gl;
    readonly uint handle;
    readonly int modelLocation, viewProjectionLocation;
    readonly List<Uniform> numbers = [], matrices = [], samplers = [];
    Uniform? absence;

    public GlProgram(GL gl, uint handle)
    {
        (this.gl, this.handle) = (gl, handle);
        modelLocation = gl.GetUniformLocation(handle, "_Model");
        viewProjectionLocation = gl.GetUniformLocation(handle, "_ViewProjection");

        // Register sets sampler units with gl.Uniform1, which writes to the current program. The
        // two locations above must be known by then too, or it would file them as ordinary
        // matrices.
        gl.UseProgram(handle);
        for (var i = 0u; i < gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms); i++)
            Register(gl.GetActiveUniform(handle, i, out _, out var type), type);
    }

    public void Use(Material material, Matrix4x4 viewProjection, GlDevice device)
    {
        var (own, global) = (material.Values, Shader.Globals);
        gl.UseProgram(handle);
        SetMatrix(viewProjectionLocation, viewProjection);

        foreach (var uniform in numbers)
            SetNumber(uniform, ValueOf(uniform.Name, own.Numbers, global.Numbers, uniform.Default));

        foreach (var uniform in matrices)
            SetMatrix(uniform.Location, ValueOf(uniform.Name, own.Matrices, global.Matrices, Matrix4x4.Identity));

        for (var unit = 0; unit < samplers.Count; unit++)
        {
            var texture = TextureAt(unit, material);
            gl.ActiveTexture(TextureUnit.Texture0 + unit);
            device.CopyOf(texture).Bind(texture);
        }
    }

    public int SamplerCount => samplers.Count;

    /// <summary>Makes it the current program, leaving its values as they are.</summary>
    public void Select() => gl.UseProgram(handle);

    /// <summary>What the material, or else the global values, give the sampler on that unit.</summary>
    public Texture TextureAt(int unit, Material material)
    {
        var name = samplers[unit].Name;
        var texture = material.Values.GetTexture(name) ?? Shader.Globals.GetTexture(name);
        return texture.Exists() ? texture : samplers[unit].Type == UniformType.SamplerCube ? NoCube : Texture.White;
    }

    public void SetDraw(in DrawCall draw)
    {
        SetMatrix(modelLocation, draw.World);
        if (absence is not null) SetNumber(absence, new(draw.Absence));
    }

    public void Dispose() => gl.DeleteProgram(handle);

    static T ValueOf<T>(
        ShaderName name, IReadOnlyDictionary<ShaderName, T> own, IReadOnlyDictionary<ShaderName, T> global, T otherwise) =>
        own.TryGetValue(name, out var value) || global.TryGetValue(name, out value) ? value : otherwise;

    void Register(string name, UniformType type)
    {
        var uniform = new Uniform(name, gl.GetUniformLocation(handle, name), type);
        if (uniform.Location == modelLocation || uniform.Location == viewProjectionLocation) return;

        if (type is UniformType.Sampler2D or UniformType.SamplerCube)
        {
            // The unit is the sampler's index in the list: the third one found reads from unit 2
            // from then on, and Use binds by the same index.
            gl.Uniform1(uniform.Location, samplers.Count);
            samplers.Add(uniform);
        }
        else if (uniform.Name == AbsenceName)
        {
            absence = uniform;
        }
        else if (type == UniformType.FloatMat4)
        {
            matrices.Add(uniform);
        }
        else
        {
            Vector4 declared = default;
            // Reads the value the program starts with, which Use brings back when neither the
            // material nor the globals have one. GL writes just the components of the type: a
            // float declared as 0.5 reads as (0.5, 0, 0, 0).
            gl.GetUniform(handle, uniform.Location, (float*)&declared);
            uniform.Default = uniform.Current = declared;
            numbers.Add(uniform);
        }
    }

    /// <summary>
    /// Not transposed: System.Numerics lays out rows for row vectors, and GL reads the same sixteen
    /// floats as columns, which suits matrix times vector in GLSL. GL ignores a location of -1,
    /// which stands for a uniform that the program lacks.
    /// </summary>
    void SetMatrix(int location, Matrix4x4 value) => gl.UniformMatrix4(location, 1, false, (float*)&value);

    void SetNumber(Uniform uniform, Vector4 value)
    {
        if (value == uniform.Current) return;
        uniform.Current = value;
        switch (uniform.Type)
        {
            case UniformType.Int: gl.Uniform1(uniform.Location, (int)value.X); break;
            case UniformType.Float: gl.Uniform1(uniform.Location, value.X); break;
            case UniformType.FloatVec2: gl.Uniform2(uniform.Location, value.X, value.Y); break;
            case UniformType.FloatVec3: gl.Uniform3(uniform.Location, value.X, value.Y, value.Z); break;
            default: gl.Uniform4(uniform.Location, value.X, value.Y, value.Z, value.W); break;
        }
    }

    sealed record Uniform(ShaderName Name, int Location, UniformType Type)
    {
        /// <summary>
        /// Current mirrors what the program holds in GL; setting the uniform other than through
        /// SetNumber would make that skip calls it needs.
        /// </summary>
        public Vector4 Default, Current;
    }
}
