namespace Pipstorm.Engine;

/// <summary>A fragment shader, content/shaders/&lt;name&gt;.frag, with values for its vec4 uniforms.</summary>
public sealed class Material(string shader)
{
    public string Shader => shader;
    public Dictionary<string, Vector4> Values { get; } = [];
}
