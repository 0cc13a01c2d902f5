using Yardworks.Core.Content;

namespace Yardworks.Yard.Food;

/// <summary>
/// The food kinds table: read and checked once; every kind needs a model, a unique number and name,
/// and a weight range above zero. A fault names the file and the entry.
/// </summary>
public static class FoodJunkKinds
{
    public const string File = "content/data/food/kinds.json";

    private static IReadOnlyList<FoodJunkKind>? _embedded;

    /// <summary>The embedded table, read on first use; throws <see cref="ContentException"/> when it is faulty.</summary>
    public static IReadOnlyList<FoodJunkKind> All => _embedded ??= Read(ContentFile.ReadEmbedded(File));

    /// <summary>The kind called <paramref name="name"/>, or none.</summary>
    public static FoodJunkKind? Find(string name)
    {
        foreach (var kind in All)
        {
            if (string.Equals(kind.Name, name, StringComparison.Ordinal))
            {
                return kind;
            }
        }
        return null;
    }

    public static IReadOnlyList<FoodJunkKind> Read(string json)
    {
        using var document = ContentFile.Parse(File, json);
        var root = ContentNode.Root(File, document);
        root.AllowOnly("kinds");
        var kinds = new List<FoodJunkKind>();
        foreach (var node in root.Items("kinds"))
        {
            node.AllowOnly("id", "name", "icon", "minWeight", "maxWeight");
            var kind = new FoodJunkKind(node.Int("id"), node.Text("name"), node.Text("icon"), node.Float("minWeight"), node.Float("maxWeight"));
            if (!FoodJunkModels.Has(kind.Name))
            {
                throw node.Error($"no model for the food kind '{kind.Name}'");
            }
            if (kind.MinWeight <= 0f || kind.MaxWeight < kind.MinWeight)
            {
                throw node.Error($"weights {kind.MinWeight} to {kind.MaxWeight} must be above 0 and in order");
            }
            foreach (var other in kinds)
            {
                if (other.Id == kind.Id || other.Name == kind.Name)
                {
                    throw node.Error($"'{kind.Name}' ({kind.Id}) repeats an earlier kind's name or number");
                }
            }
            kinds.Add(kind);
        }
        if (kinds.Count == 0)
        {
            throw root.Error("'kinds' is empty");
        }
        return kinds;
    }
}
