/*
 * Reads the shipped food kinds, checks the list as a whole, and then breaks one text at a time to
 * see the reader refuse it. The shipped text is loaded once and can be shared because Replace
 * returns a new string.
 */
using Yardworks.Core.Content;
using Yardworks.Yard.Food;

namespace Yardworks.Tests.Yard.Food;

public sealed class FoodJunkKindsTests
{
    private static readonly string Shipped = ContentFile.ReadEmbedded(FoodJunkKinds.File);

    [Fact]
    public void TheShippedKindsEachHaveAModelAndTheirOwnNumberAndName()
    {
        var kinds = FoodJunkKinds.Read(Shipped);

        Assert.True(kinds.Count >= 6);
        Assert.Equal(kinds.Count, kinds.Select(k => k.Id).Distinct().Count());
        Assert.Contains(kinds, k => k.Name == "Burger");
        // Find hands out the same object as the list and tells capitals from small letters, so
        // 'apple' gives null.
        Assert.Same(FoodJunkKinds.Find("Apple"), FoodJunkKinds.All.First(k => k.Name == "Apple"));
        Assert.Null(FoodJunkKinds.Find("apple"));
    }

    /// <summary>
    /// The weight rows break one rule from two sides: a minimum of 0 is not above 0, and a minimum
    /// of 5 exceeds the maximum of 4.
    /// </summary>
    [Theory]
    [InlineData("\"name\": \"Apple\"", "\"name\": \"Pear\"", "no model for the food kind 'Pear'")]
    [InlineData("\"id\": 102", "\"id\": 101", "repeats an earlier kind's name or number")]
    [InlineData("\"minWeight\": 1, \"maxWeight\": 4", "\"minWeight\": 0, \"maxWeight\": 4", "must be above 0 and in order")]
    [InlineData("\"minWeight\": 1, \"maxWeight\": 4", "\"minWeight\": 5, \"maxWeight\": 4", "must be above 0 and in order")]
    [InlineData("\"icon\": \"food_apple\"", "\"icon\": \"food_apple\", \"colour\": 1", "unknown field 'colour'")]
    public void AFaultyKindIsRejectedNamingTheFileAndTheEntry(string find, string replace, string problem)
    {
        var fault = Assert.Throws<ContentException>(() => FoodJunkKinds.Read(Shipped.Replace(find, replace)));

        Assert.Equal(FoodJunkKinds.File, fault.File);
        Assert.StartsWith("kinds[", fault.Entry);
        Assert.Contains(problem, fault.Problem);
    }
}
