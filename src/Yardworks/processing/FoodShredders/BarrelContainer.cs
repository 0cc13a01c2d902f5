using Yardworks.Engine;

namespace Yardworks.Processing.FoodShredders;

/// <summary>An empty-barrel template with the batch value it is meant for.</summary>
public sealed record BarrelTemplate(float Value, Template Template);

/// <summary>Chooses the barrel for a batch: the largest value below the batch's among the templates, the last one by default.</summary>
public sealed class BarrelContainer : Behaviour
{
    public List<BarrelTemplate> _emptyBarrels = new();

    /// <summary>The last template, replaced, from the second-to-last to the first, by any whose value is above the one taken and below <paramref name="value"/>.</summary>
    public Template? BarrelEmpty(float value)
    {
        if (_emptyBarrels.Count == 0)
        {
            return null;
        }
        var pick = _emptyBarrels[^1];
        for (var i = _emptyBarrels.Count - 2; i >= 0; i--)
        {
            var candidate = _emptyBarrels[i];
            if (candidate.Value > pick.Value && candidate.Value < value)
            {
                pick = candidate;
            }
        }
        return pick.Template;
    }
}
