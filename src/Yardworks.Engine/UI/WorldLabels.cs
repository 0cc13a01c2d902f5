using System.Numerics;

namespace Yardworks.Engine.UI;

/// <summary>
/// The world labels of a world that keep off the interface, so each can keep off the others too: a
/// label steps aside, up or down, for every shown label that outranks it, as that label last stood,
/// and is left out for the frame where no spot keeps it off one.
/// </summary>
internal sealed class WorldLabels
{
    public readonly List<WorldAnchor> Anchors = new();

    private long _joined;

    /// <summary>Canvas boxes a label being laid out must keep clear of; refilled for each label.</summary>
    public readonly List<(Vector2 Min, Vector2 Max)> Obstacles = new();

    /// <summary>Where the outranking labels begin among <see cref="Obstacles"/>, after the keep-outs.</summary>
    public int LabelsFrom;

    /// <summary>Boxes of the outranking labels that say what the label being laid out says: it may lie on them, and then is left out.</summary>
    public readonly List<(Vector2 Min, Vector2 Max)> Alike = new();

    public static WorldLabels Of(World world) => world.Services.GetOrAdd(0, static _ => new WorldLabels());

    public void Join(WorldAnchor anchor)
    {
        anchor.JoinOrder = ++_joined;
        Anchors.Add(anchor);
    }

    public void Leave(WorldAnchor anchor) => Anchors.Remove(anchor);

    /// <summary>Whether <paramref name="other"/> stands before <paramref name="anchor"/>: a higher rank, or the same rank and shown first.</summary>
    public static bool Outranks(WorldAnchor other, WorldAnchor anchor) =>
        other.Rank > anchor.Rank || (other.Rank == anchor.Rank && other.JoinOrder < anchor.JoinOrder);
}
