using Yardworks.Engine;

namespace Yardworks.Core.Seams;

/// <summary>What the core asks of the game camera (a main-scene component).</summary>
public interface ICameraHooks
{
    /// <summary>Replaces the weather effect; none removes it.</summary>
    void CreateWeather(Template? weatherParticle);

    /// <summary>Back to the title view.</summary>
    void ResetCamera();
}
