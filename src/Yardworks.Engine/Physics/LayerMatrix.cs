/*
 * Keeps a symmetric yes/no table as one 32-bit mask per layer: Set writes both directions, so Meet
 * reads just one.
 */
namespace Yardworks.Engine.Physics;

/// <summary>Which of the 32 layers meet each other; all do until told otherwise.</summary>
internal sealed class LayerMatrix
{
    public const int LayerCount = 32;

    private readonly uint[] _masks = new uint[LayerCount];

    public LayerMatrix() => Array.Fill(_masks, uint.MaxValue);

    /// <summary>
    /// The cast wraps negatives to huge values, so one comparison rejects -1 as well as 32.
    /// </summary>
    public static bool IsValid(int layer) => (uint)layer < LayerCount;

    public bool Meet(int a, int b) => (_masks[a] & (1u << b)) != 0;

    public void Set(int a, int b, bool meet)
    {
        if (meet)
        {
            _masks[a] |= 1u << b;
            _masks[b] |= 1u << a;
        }
        else
        {
            _masks[a] &= ~(1u << b);
            _masks[b] &= ~(1u << a);
        }
    }
}
