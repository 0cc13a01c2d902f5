using Yardworks.Core.Wiring;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;

namespace Yardworks.Core.Assets;

/// <summary>The registry of shared templates the yard and the shredders take their objects from.</summary>
public sealed partial class Resource : Singleton<Resource>
{
    /// <summary>The camera the pick-ups fly into the interface through (bolts, vehicle parts).</summary>
    public Camera? uiCamera;

    /// <summary>Metal junk the crane can lift; bright, so it reads apart from too-heavy junk without hue.</summary>
    public Material? trashActiveMaterial;

    /// <summary>Food junk the blender can take.</summary>
    public Material? foodActiveMaterial;

    /// <summary>Junk that is too heavy; dark.</summary>
    public Material? trashPassiveMaterial;

    /// <summary>Load colouring of the vehicles' gauges.</summary>
    public Material? greenMaterial;

    public Material? orangeMaterial;
    public Material? redMaterial;

    /// <summary>Effect templates (each holds a particle effect) of upgrades and evolutions.</summary>
    public Template? craneUpgradeParticle;

    public Template? craneChangeParticle;

    /// <summary>Evolution aura: a template whose animation states include "UpgradeAura".</summary>
    public Template? craneChangeAura;

    /// <summary>The burst of a pick-up; its first child carries the "CollectableAura" animation state.</summary>
    public Template? _collectableParticles;

    /// <summary>The flare that travels with a flying pick-up; its object holds the particle effect.</summary>
    public Template? _collectableFlare;

    public readonly List<Template> scrapTemplates = new();

    /// <summary>Coins made when a final product is sold.</summary>
    public Template? coin;

    /// <summary>Where flying coins go: the money counter's icon. Its canvas maps screen points for the flight.</summary>
    public RectTransform? coinUITransform;

    /// <summary>Listed in falling order of value.</summary>
    public readonly List<FinalProductTemplate> finalProductTemplates = new();

    public Camera? UICamera => uiCamera;

    public Template? CollectableParticles => _collectableParticles;

    public Template? CollectableFlare => _collectableFlare;

    public Template? Coin => coin;

    public RectTransform? CoinUITransform => coinUITransform;

    public Material? GetMetaActiveMaterial() => trashActiveMaterial;

    public Material? GetPassiveMaterial() => trashPassiveMaterial;

    /// <summary>A scrap template drawn from all but the last of the list; none when the list is empty.</summary>
    public Template? GetScrap()
    {
        if (scrapTemplates.Count == 0)
        {
            return null;
        }
        return scrapTemplates[World.Random.Range(0, scrapTemplates.Count - 1)];
    }

    /// <summary>
    /// The template of the largest value below <paramref name="weight"/>, or the last (smallest) one
    /// when none is below; none when the list is empty.
    /// </summary>
    public FinalProductTemplate? GetFinalProduct(float weight)
    {
        if (finalProductTemplates.Count == 0)
        {
            return null;
        }
        var pick = finalProductTemplates[^1];
        for (var i = finalProductTemplates.Count - 2; i >= 0; i--)
        {
            var candidate = finalProductTemplates[i];
            if (candidate.Value > pick.Value && candidate.Value < weight)
            {
                pick = candidate;
            }
        }
        return pick;
    }
}
