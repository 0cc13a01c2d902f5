using System.Numerics;
using Yardworks.Engine;

namespace Yardworks.Core.Seams;

/// <summary>The bursts that answer the player's actions in the yard; they only show, never touch play.</summary>
public interface IActionEffects
{
    /// <summary>An item lifted at <paramref name="at"/>: sparks off metal, dust off food.</summary>
    void PickUp(Vector3 at, bool metal);

    /// <summary>A short trail behind <paramref name="item"/> while it flies <paramref name="seconds"/> into the magnet or the bag.</summary>
    void Pull(Transform item, float seconds);

    /// <summary>A product sold at <paramref name="at"/>: a burst of coins.</summary>
    void Sale(Vector3 at);

    /// <summary>An upgrade bought: a glow and a little confetti around the driven vehicle.</summary>
    void Upgrade();

    /// <summary>Something of <paramref name="kilograms"/> landed at <paramref name="at"/>: dust, and a heavy one shakes the camera.</summary>
    void Landing(Vector3 at, float kilograms);
}
