using Yardworks.Yard.Collectables;

namespace Yardworks.Yard.Food;

/// <summary>One kind of food junk as the kinds table gives it.</summary>
public sealed record FoodJunkKind(int Id, string Name, string Icon, float MinWeight, float MaxWeight)
    : JunkKind(Id, Name, Icon, MinWeight, MaxWeight)
{
    public const string ObjectNamePart = "Food_";

    public override string ObjectName => ObjectNamePart + Name;
}
