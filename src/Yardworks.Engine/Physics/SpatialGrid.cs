using System.Numerics;

namespace Yardworks.Engine.Physics;

/// <summary>Inclusive range of grid cells covered by a box of bounds.</summary>
internal readonly record struct CellRange(int MinX, int MinY, int MinZ, int MaxX, int MaxY, int MaxZ)
{
    public long Count => (long)(MaxX - MinX + 1) * (MaxY - MinY + 1) * (MaxZ - MinZ + 1);
}

internal enum GridMode : byte
{
    /// <summary>Not in the grid (unregistered or a non-finite shape).</summary>
    None,
    Cells,

    /// <summary>Too big for cells; checked by every query instead.</summary>
    Large,
}

/// <summary>Where a volume sits in the grid, kept on the volume so a still one costs nothing.</summary>
internal struct GridPlacement
{
    public GridMode Mode;
    public CellRange Range;
}

/// <summary>
/// Uniform hash grid of volume ids. A volume is re-filed only when the cells it covers change;
/// emptied cell lists go back to a pool, so steady play allocates nothing.
/// </summary>
internal sealed class SpatialGrid
{
    public const float CellSize = 4f;
    private const int MaxCellsPerVolume = 512;
    private const int CoordinateLimit = (1 << 20) - 1;

    private readonly Dictionary<long, List<int>> _cells = new();
    private readonly Stack<List<int>> _spareCells = new();
    private readonly List<int> _large = new();

    public void Place(int id, ref GridPlacement placement, Vector3 min, Vector3 max)
    {
        if (!TryGetRange(min, max, out var range))
        {
            Remove(id, ref placement);
            return;
        }
        var mode = range.Count > MaxCellsPerVolume ? GridMode.Large : GridMode.Cells;
        if (mode == placement.Mode && (mode == GridMode.Large || range == placement.Range))
        {
            return;
        }
        Remove(id, ref placement);
        if (mode == GridMode.Large)
        {
            _large.Add(id);
        }
        else
        {
            for (var x = range.MinX; x <= range.MaxX; x++)
            {
                for (var y = range.MinY; y <= range.MaxY; y++)
                {
                    for (var z = range.MinZ; z <= range.MaxZ; z++)
                    {
                        CellAt(Key(x, y, z)).Add(id);
                    }
                }
            }
        }
        placement.Mode = mode;
        placement.Range = range;
    }

    public void Remove(int id, ref GridPlacement placement)
    {
        if (placement.Mode == GridMode.Large)
        {
            _large.Remove(id);
        }
        else if (placement.Mode == GridMode.Cells)
        {
            var range = placement.Range;
            for (var x = range.MinX; x <= range.MaxX; x++)
            {
                for (var y = range.MinY; y <= range.MaxY; y++)
                {
                    for (var z = range.MinZ; z <= range.MaxZ; z++)
                    {
                        RemoveFromCell(Key(x, y, z), id);
                    }
                }
            }
        }
        placement.Mode = GridMode.None;
    }

    /// <summary>
    /// Adds each id filed near the bounds once (ids whose stamp already equals
    /// <paramref name="stamp"/> are skipped). False when the bounds are too big for a cell walk
    /// and the caller must look at every volume.
    /// </summary>
    public bool TryGather(Vector3 min, Vector3 max, List<int> into, int[] stamps, int stamp)
    {
        if (!TryGetRange(min, max, out var range))
        {
            return true;
        }
        if (range.Count > MaxCellsPerVolume)
        {
            return false;
        }
        for (var x = range.MinX; x <= range.MaxX; x++)
        {
            for (var y = range.MinY; y <= range.MaxY; y++)
            {
                for (var z = range.MinZ; z <= range.MaxZ; z++)
                {
                    if (_cells.TryGetValue(Key(x, y, z), out var cell))
                    {
                        AddUnseen(cell, into, stamps, stamp);
                    }
                }
            }
        }
        AddUnseen(_large, into, stamps, stamp);
        return true;
    }

    private static void AddUnseen(List<int> ids, List<int> into, int[] stamps, int stamp)
    {
        for (var i = 0; i < ids.Count; i++)
        {
            var id = ids[i];
            if (stamps[id] != stamp)
            {
                stamps[id] = stamp;
                into.Add(id);
            }
        }
    }

    private static bool TryGetRange(Vector3 min, Vector3 max, out CellRange range)
    {
        if (!float.IsFinite(min.X + min.Y + min.Z + max.X + max.Y + max.Z))
        {
            range = default;
            return false;
        }
        range = new CellRange(Cell(min.X), Cell(min.Y), Cell(min.Z), Cell(max.X), Cell(max.Y), Cell(max.Z));
        return true;
    }

    private static int Cell(float coordinate) =>
        (int)Math.Clamp(MathF.Floor(coordinate / CellSize), -CoordinateLimit, CoordinateLimit);

    private static long Key(int x, int y, int z) =>
        ((long)(x & 0x1FFFFF) << 42) | ((long)(y & 0x1FFFFF) << 21) | (uint)(z & 0x1FFFFF);

    private List<int> CellAt(long key)
    {
        if (!_cells.TryGetValue(key, out var cell))
        {
            cell = _spareCells.Count > 0 ? _spareCells.Pop() : new List<int>();
            _cells.Add(key, cell);
        }
        return cell;
    }

    private void RemoveFromCell(long key, int id)
    {
        if (!_cells.TryGetValue(key, out var cell))
        {
            return;
        }
        var index = cell.IndexOf(id);
        if (index < 0)
        {
            return;
        }
        // Order inside a cell does not matter: swap with the last for an O(1) removal.
        cell[index] = cell[^1];
        cell.RemoveAt(cell.Count - 1);
        if (cell.Count == 0)
        {
            _cells.Remove(key);
            _spareCells.Push(cell);
        }
    }
}
