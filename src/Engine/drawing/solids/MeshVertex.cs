namespace Pipstorm.Engine;

/// <param name="Gloss">How strongly the surface glints: 0 for chalk, 1 for polished metal.</param>
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Color Color, float Gloss = 0.3f);
