/*
 * Moves the last of three children to a given index and reads the order back through GetChild.
 */
namespace Yardworks.Engine.Tests.Core;

public class SiblingOrderTests
{
    [Theory]
    [InlineData(0, "c,a,b")]
    [InlineData(1, "a,c,b")]
    [InlineData(-5, "c,a,b")]
    [InlineData(99, "a,b,c")]
    public void A_child_moves_to_its_new_place_among_its_siblings_kept_within_range(int index, string expected)
    {
        var world = new World();
        var parent = new GameObject(world, "parent");
        new GameObject(world, "a", parent.Transform);
        new GameObject(world, "b", parent.Transform);
        var c = new GameObject(world, "c", parent.Transform);

        // Out-of-range indexes are clamped, not rejected: -5 acts as 0, and 99 puts c last, at
        // index 2, which GetSiblingIndex must then report instead of 99.
        c.Transform.SetSiblingIndex(index);

        var names = new List<string>();
        for (var i = 0; i < parent.Transform.ChildCount; i++)
        {
            names.Add(parent.Transform.GetChild(i).GameObject.Name);
        }
        Assert.Equal(expected, string.Join(",", names));
        Assert.Equal(names.IndexOf("c"), c.Transform.GetSiblingIndex());
    }
}
