/*
 * Compiles a shader pair and sets its uniforms by name, looking each location up once. Use has to
 * come before Set, because OpenGL writes uniforms to the program that is current.
 */
namespace Pipstorm.Desktop;

/// <summary>A vertex and a fragment shader from content/shaders, linked.</summary>
internal sealed unsafe class GlProgram
{
    private readonly Dictionary<string, int> uniforms = [];
    private readonly Shader shader;

    /// <exception cref="ContentException">A file is missing or does not compile.</exception>
    public GlProgram(string vertexName, string fragmentName)
    {
        string fragmentFile = $"shaders/{fragmentName}.frag";
        shader = Raylib.LoadShaderFromMemory(Content.ReadText($"shaders/{vertexName}.vert"), Content.ReadText(fragmentFile));
        // Raylib may answer a failed compilation with its default shader instead of 0, so both
        // count as failure.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new ContentException(fragmentFile, $"it does not compile with {vertexName}.vert");
    }

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Set(string name, Vector4 value) => Rlgl.SetUniform(Locate(name), &value, (int)ShaderUniformDataType.Vec4, 1);

    public void Set(string name, float value) => Rlgl.SetUniform(Locate(name), &value, (int)ShaderUniformDataType.Float, 1);

    /// <summary>
    /// System.Numerics keeps a translation in the fourth row, for row vectors; transposing moves it
    /// to the fourth column, for column vectors.
    /// </summary>
    public void Set(string name, in Matrix4x4 value) => Rlgl.SetUniformMatrix(Locate(name), Matrix4x4.Transpose(value));

    public void Set(string name, GlTexture texture, int slot)
    {
        texture.Bind(slot);
        // A sampler takes the number of the slot, not the texture's id.
        Rlgl.SetUniform(Locate(name), &slot, (int)ShaderUniformDataType.Int, 1);
    }

    /// <summary>
    /// A name the shader lacks gives -1, which is kept as well, and OpenGL ignores writes to it.
    /// </summary>
    private int Locate(string name) =>
        uniforms.TryGetValue(name, out int location) ? location : uniforms[name] = Raylib.GetShaderLocation(shader, name);
}
