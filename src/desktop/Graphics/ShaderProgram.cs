/*
 * Compiles and links a vertex and a fragment shader, then asks OpenGL which uniforms are active
 * and sorts them. Samplers get a fixed texture unit each, while numbers and vectors become slots
 * that SetValues fills from a material. The pose matrices are looked up by name and sent by
 * SetPose. Both setters write to the program in use, so Handle must be current when they are
 * called. Each slot remembers the last value sent, so a value set by other means would go
 * unnoticed.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tidelark.Desktop;

/// <summary>One compiled variant of a shader and the uniforms that it takes.</summary>
internal sealed unsafe class ShaderProgram
{
    private const int MostBones = 32;

    /// <summary>
    /// Sent for a draw without bones, so that the pose of an earlier draw does not linger in the
    /// uniform array.
    /// </summary>
    private static readonly Matrix4x4[] RestPose = [.. Enumerable.Repeat(Matrix4x4.Identity, MostBones)];

    private readonly GL _gl;
    private readonly List<ValueSlot> _values = [];
    private readonly int _model;
    private readonly int _normalMatrix;
    private readonly int _bones;

    /// <exception cref="ContentException">A file is missing or does not compile.</exception>
    public ShaderProgram(GL gl, string name, IReadOnlyCollection<string> keywords)
    {
        _gl = gl;
        Handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, new ShaderSource(name + ".vert", keywords));
        Attach(ShaderType.FragmentShader, new ShaderSource(name + ".frag", keywords));
        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new ContentException($"The shader {name} does not link: {gl.GetProgramInfoLog(Handle)}");

        // FindSlots sets sampler units with Uniform1, which writes to the program in use, so this
        // must come first.
        gl.UseProgram(Handle);
        // OpenGL answers uint.MaxValue for a block that the shader does not have; otherwise the
        // block reads from binding point 0.
        if (gl.GetUniformBlockIndex(Handle, FrameUniforms.BlockName) is var block and not uint.MaxValue)
            gl.UniformBlockBinding(Handle, block, 0);
        // A location is -1 where the shader does not use the uniform, and SetPose then skips it.
        _model = gl.GetUniformLocation(Handle, "uModel");
        _normalMatrix = gl.GetUniformLocation(Handle, "uNormalMatrix");
        _bones = gl.GetUniformLocation(Handle, "uBones");
        FindSlots();
    }

    public uint Handle { get; }

    /// <summary>The samplers, each on the texture unit of its index.</summary>
    public List<(string Name, bool IsCube)> Samplers { get; } = [];

    public void SetValues(Material material)
    {
        // Slots are structs, so they are taken by reference; on a copy, the new Current would be
        // lost.
        foreach (ref var slot in CollectionsMarshal.AsSpan(_values))
        {
            // A value that the material leaves out goes back to the shader's own, or the last
            // material's would carry over.
            var value = material.Values.TryGetValue(slot.Name, out var set) ? set : slot.Default;
            if (value != slot.Current)
                Upload(slot.Type, slot.Location, slot.Current = value);
        }
    }

    public void SetPose(Matrix4x4 model, Matrix4x4[]? bones)
    {
        if (_model >= 0)
            _gl.UniformMatrix4(_model, 1, false, (float*)&model);

        if (_normalMatrix >= 0)
        {
            Matrix4x4.Invert(model, out var m);
            // Written column by column, the inverse arrives as the inverse transpose of the model
            // matrix that the shader sees, which keeps normals upright under uneven scaling. A
            // scale of (2, 1, 1) gives the diagonal 0.5, 1, 1.
            var transposed = stackalloc float[] { m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, m.M13, m.M23, m.M33 };
            _gl.UniformMatrix3(_normalMatrix, 1, false, transposed);
        }

        if (_bones >= 0)
        {
            bones ??= RestPose;
            fixed (Matrix4x4* first = bones)
                _gl.UniformMatrix4(_bones, (uint)bones.Length, false, (float*)first);
        }
    }

    private void Attach(ShaderType stage, ShaderSource source)
    {
        var shader = _gl.CreateShader(stage);
        _gl.ShaderSource(shader, source.Text);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new ContentException($"A shader does not compile ({source.Legend}): {_gl.GetShaderInfoLog(shader)}");

        _gl.AttachShader(Handle, shader);
        // This only marks the shader; OpenGL keeps it for as long as it is attached to the
        // program.
        _gl.DeleteShader(shader);
    }

    private void FindSlots()
    {
        for (uint i = 0, count = (uint)_gl.GetProgram(Handle, ProgramPropertyARB.ActiveUniforms); i < count; i++)
        {
            var name = _gl.GetActiveUniform(Handle, i, out var length, out var type);
            // An array is listed once, under its first element: "uTint[0]" of length 3 yields
            // slots for uTint[0], uTint[1] and uTint[2]. A plain uniform has length 1 and keeps
            // its name.
            for (var element = 0; element < length; element++)
                AddSlot(element == 0 ? name : $"{name[..name.LastIndexOf('[')]}[{element}]", type);
        }
    }

    private void AddSlot(string name, UniformType type)
    {
        var location = _gl.GetUniformLocation(Handle, name);
        // Members of a uniform block have no location, and matrices do not fit a slot's Vector4.
        if (location < 0 || type is UniformType.FloatMat3 or UniformType.FloatMat4 or UniformType.FloatMat2)
            return;

        if (type is UniformType.Sampler2D or UniformType.SamplerCube or UniformType.Sampler2DMultisample)
        {
            // The unit is the index that the sampler is about to take in the list, so the count is
            // read before adding.
            _gl.Uniform1(location, Samplers.Count);
            Samplers.Add((name, type == UniformType.SamplerCube));
            return;
        }

        // The query writes only as many floats as the type has, and the other components stay
        // zero.
        var initial = Vector4.Zero;
        _gl.GetUniform(Handle, location, (float*)&initial);
        _values.Add(new ValueSlot(name, location, type, initial) { Current = initial });
    }

    private void Upload(UniformType type, int location, Vector4 value)
    {
        switch (type)
        {
            case UniformType.Float or UniformType.Bool:
                _gl.Uniform1(location, value.X);
                break;
            case UniformType.Int:
                _gl.Uniform1(location, (int)value.X);
                break;
            case UniformType.FloatVec2:
                _gl.Uniform2(location, value.X, value.Y);
                break;
            case UniformType.FloatVec3:
                _gl.Uniform3(location, value.X, value.Y, value.Z);
                break;
            case UniformType.FloatVec4:
                _gl.Uniform4(location, value.X, value.Y, value.Z, value.W);
                break;
        }
    }

    private record struct ValueSlot(string Name, int Location, UniformType Type, Vector4 Default)
    {
        public Vector4 Current { get; set; }
    }
}
