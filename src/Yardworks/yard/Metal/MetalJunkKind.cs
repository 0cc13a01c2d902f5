using Yardworks.Yard.Collectables;

namespace Yardworks.Yard.Metal;

/// <summary>One kind of metal junk, drawn with the model its name picks.</summary>
public sealed record MetalJunkKind(int Id, string Name, string Icon, float MinWeight, float MaxWeight)
    : JunkKind(Id, Name, Icon, MinWeight, MaxWeight)
{
    /// <summary>The shredder's collector recognises metal junk by the name's prefix.</summary>
    public override string ObjectName => Core.GameNames.MetalJunkNamePart + Name;
}
