using System.Numerics;
using Yardworks.Core.State;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;

namespace Yardworks.Processing.FoodShredders;

/// <summary>
/// What is seen of the juice vat's contents: the level in its gauge and at its mouth shows the
/// kilograms in the vat (food waiting, and the batches whose barrels are not filled yet), so it rises as
/// food pours in and falls as barrels fill; while the shredder works the surface churns the bits riding
/// on it, juice splashes up for each item poured in and pulp flies for each batch made.
/// </summary>
public sealed class FoodVatContents : Behaviour
{
    /// <summary>Kilograms at which the vat shows full: about a blender's load where food is first shredded.</summary>
    public const float FullKilograms = 12f;

    /// <summary>The share of the gap to the real level the shown one closes in a second, so it pours rather than jumps.</summary>
    public const float LevelFollow = 3f;

    public const float ChurnDegreesPerSecond = 110f;

    /// <summary>Below this level the surface and its bits are sunk out of sight by <see cref="HiddenDepth"/>.</summary>
    public const float ShownFrom = 0.01f;
    public const float HiddenDepth = 0.3f;

    private const float BobHeight = 0.03f;
    private const float BobSeconds = 0.6f;
    private const int SplashesPerItem = 3;
    private const int MostSplashesAFrame = 24;
    private const int PulpPerBatch = 12;

    public FoodShredder? shredder;

    /// <summary>The column in the gauge, scaled along y from its foot.</summary>
    public Transform? gauge;

    /// <summary>The juice surface in the vat's mouth, from <see cref="surfaceLow"/> at the first drop to <see cref="surfaceHigh"/> full; the bits ride on it.</summary>
    public Transform? surface;
    public float surfaceLow;
    public float surfaceHigh;

    public ParticleEffect? splashes;
    public ParticleEffect? pulp;

    private int _seen = -1;
    private float _time;

    /// <summary>The level shown, 0 empty to 1 full.</summary>
    public float Level { get; private set; }

    /// <summary>The vat holds food, a batch is being made or a barrel is being filled.</summary>
    public bool IsChurning => _kilograms > 0f || shredder is { isCreate: true } or { IsHandle: true };

    private float _kilograms;

    protected override void Update()
    {
        var waiting = GameData.Instance?.LiquidRecoveryList.Count ?? 0;
        if (_seen >= 0 && waiting > _seen)
        {
            splashes?.Emit(Math.Min((waiting - _seen) * SplashesPerItem, MostSplashesAFrame));
        }
        else if (waiting < _seen)
        {
            pulp?.Emit(PulpPerBatch);
        }
        _seen = waiting;

        _kilograms = Kilograms();
        var dt = World.Time.DeltaTime;
        var full = MathF.Min(_kilograms / FullKilograms, 1f);
        Level += (full - Level) * MathF.Min(1f, LevelFollow * dt);
        gauge?.LocalScale = new Vector3(1f, Level, 1f);
        if (surface is null)
        {
            return;
        }
        var height = Level < ShownFrom ? surfaceLow - HiddenDepth : surfaceLow + (surfaceHigh - surfaceLow) * Level;
        if (IsChurning)
        {
            _time += dt;
            height += BobHeight * MathF.Sin(_time * MathF.Tau / BobSeconds) * Level;
            surface.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, ChurnDegreesPerSecond * dt * MathF.PI / 180f);
        }
        surface.LocalPosition = new Vector3(0f, height, 0f);
    }

    private float Kilograms()
    {
        var kilograms = 0f;
        if (GameData.Instance is { } data)
        {
            foreach (var entry in data.LiquidRecoveryList)
            {
                kilograms += entry;
            }
        }
        var line = shredder?.flyHandleRegion?.Transform;
        for (var i = 0; line is not null && i < line.ChildCount; i++)
        {
            kilograms += line.GetChild(i).GameObject.GetComponent<BarrelEmpty>()?.price ?? 0;
        }
        return kilograms;
    }
}
