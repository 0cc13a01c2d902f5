/*
 * Checks how Resource picks from its two template lists: a final product by weight and a scrap
 * piece by a varying choice. Templates are told apart by value or name, and the empty and
 * single-entry lists are covered as well.
 */
using Yardworks.Core.Assets;
using Yardworks.Engine;
using Yardworks.Tests.TestSupport;

namespace Yardworks.Tests.Core;

public sealed class ResourceTests
{
    /// <summary>
    /// With 20, 10, 5 a weight of 12 gives 10. A weight of 10 gives 5, because an equal value is
    /// not below it, and 3 falls back to the last entry. List order matters: with 5, 10, 20 a
    /// weight of 12 gives the last entry, 20.
    /// </summary>
    [Theory]
    [InlineData(new[] { 20, 10, 5 }, 12f, 10)]
    [InlineData(new[] { 20, 10, 5 }, 3f, 5)]
    [InlineData(new[] { 20, 10, 5 }, 50f, 20)]
    [InlineData(new[] { 20, 10, 5 }, 10f, 5)]
    [InlineData(new[] { 5, 10, 20 }, 12f, 20)]
    [InlineData(new[] { 5, 10, 20 }, 3f, 20)]
    public void GetFinalProductTakesTheLargestValueBelowTheWeightElseTheLastTemplate(int[] values, float weight, int expected)
    {
        using var game = new GameTestWorld();
        var resource = game.Add<Resource>();
        foreach (var value in values)
        {
            resource.finalProductTemplates.Add(new FinalProductTemplate(value, TemplateNamed($"product{value}")));
        }

        Assert.Equal(expected, resource.GetFinalProduct(weight)!.Value);
    }

    [Fact]
    public void GetScrapNeverPicksTheLastTemplate()
    {
        using var game = new GameTestWorld();
        var resource = game.Add<Resource>();
        resource.scrapTemplates.AddRange([TemplateNamed("a"), TemplateNamed("b"), TemplateNamed("c")]);

        var picked = new HashSet<string>();
        // Many draws are needed because one pick proves little; 200 make it practically certain
        // that both a and b turn up.
        for (var i = 0; i < 200; i++)
        {
            picked.Add(resource.GetScrap()!.Name);
        }

        Assert.Equal(["a", "b"], picked.Order());
    }

    [Fact]
    public void EmptyTemplateListsGiveNone()
    {
        using var game = new GameTestWorld();
        var resource = game.Add<Resource>();

        Assert.Null(resource.GetFinalProduct(12f));
        Assert.Null(resource.GetScrap());
        // A lone template is also the last one, yet it is returned rather than skipped.
        resource.scrapTemplates.Add(TemplateNamed("only"));
        Assert.Equal("only", resource.GetScrap()!.Name);
    }

    private static Template TemplateNamed(string name) => new(name, static (world, parent) => new GameObject(world, "copy", parent));
}
