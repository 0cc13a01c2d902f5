using Yardworks.Engine;

namespace Yardworks.Core.Seams;

/// <summary>Which tool template a vehicle uses from range level <see cref="GetIndex"/> on.</summary>
public sealed partial class ToolEvolveProperty
{
    public int _index;
    public Template? _tool;

    public ToolEvolveProperty(int index, Template? tool)
    {
        _index = index;
        _tool = tool;
    }

    public Template? VehicleTool() => _tool;

    /// <summary>
    /// The tool of the last entry whose index is at most <paramref name="level"/>; the first entry's
    /// tool when none qualifies; none for an empty list.
    /// </summary>
    public static Template? ForLevel(IReadOnlyList<ToolEvolveProperty> tools, int level)
    {
        for (var i = tools.Count - 1; i >= 0; i--)
        {
            if (tools[i]._index <= level)
            {
                return tools[i]._tool;
            }
        }
        return tools.Count > 0 ? tools[0]._tool : null;
    }
}
