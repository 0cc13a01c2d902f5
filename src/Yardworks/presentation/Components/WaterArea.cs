using Yardworks.Engine;
using Yardworks.Engine.Rendering;

namespace Yardworks.Presentation.Components;

/// <summary>A body of water's look; <see cref="WaterPropertyBlock"/> gives its per-object material values.</summary>
public sealed class WaterArea : Component
{
    public const string WaveHeight = "_WaveHeight";
    public const string WaveSpeed = "_WaveSpeed";
    public const string FoamAmount = "_FoamAmount";

    public WaterProperties waterProperties = new();

    private Material? _block;

    /// <summary>The water settings as one material of this area's own, refreshed at each read.</summary>
    public Material WaterPropertyBlock
    {
        get
        {
            _block ??= new Material(Name + " water", waterProperties.color);
            _block.Color = waterProperties.color;
            _block.SetFloat(WaveHeight, waterProperties.waveHeight);
            _block.SetFloat(WaveSpeed, waterProperties.waveSpeed);
            _block.SetFloat(FoamAmount, waterProperties.foamAmount);
            return _block;
        }
    }

    /// <summary>The water look's settings.</summary>
    public sealed class WaterProperties
    {
        public Color color = Color.FromHex(0x3FA7D6);
        public float waveHeight = 0.2f;
        public float waveSpeed = 1f;
        public float foamAmount = 0.3f;
    }
}
