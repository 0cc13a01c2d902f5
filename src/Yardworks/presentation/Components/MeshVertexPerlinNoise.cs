using Yardworks.Engine;

namespace Yardworks.Presentation.Components;

/// <summary>Settings of a noisy ground mesh as a scene carries them; the game's ground is flat.</summary>
public sealed class MeshVertexPerlinNoise : Component
{
    public float offsetY;
    public float smooth;
    public float power;
    public float xScale;
    public float zScale;
}
