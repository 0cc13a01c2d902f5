using Yardworks.Core.Seams;
using Yardworks.Engine;
using Yardworks.Engine.UI;
using Yardworks.Processing.MetalShredders;
using Yardworks.Processing.Products;
using Yardworks.UI.Widgets;

namespace Yardworks.Processing;

/// <summary>The main scene's share of processing: the scrap, product and coin templates in the registry, and the sums shown at a sale.</summary>
public sealed class ProcessingMainSceneFeature : IMainSceneFeature
{
    // Sales come one batch at a time; three labels cover a quick run of them.
    private const int SaleSumLabels = 3;

    public void Build(World world)
    {
        var resource = world.Services.Require<IMainSceneCore>().Resource;
        resource.scrapTemplates.AddRange(ScrapTemplates.Create());
        resource.finalProductTemplates.AddRange(FinalProductTemplates.Create(AuraTemplate.Create()));
        resource.coin = CoinTemplate.Create();
        BuildSaleSums(world);
    }

    /// <summary>The sums that rise over the selling pads, on a canvas under the interface.</summary>
    private static void BuildSaleSums(World world)
    {
        var canvas = UiBuilder.CreateCanvas(world, nameof(SaleSums), sortOrder: -3);
        var sums = canvas.GameObject.AddComponent<SaleSums>();
        for (var i = 0; i < SaleSumLabels; i++)
        {
            var label = GameUi.BoldText(canvas.Transform, "Sum" + i, "", UiFonts.Heading, UiPalette.Star);
            label.RectTransform.SizeDelta = new System.Numerics.Vector2(400f, UiFonts.Heading * 1.5f);
            label.Color = label.Color.WithAlpha(0f);
            GameUi.PinToWorld(label.GameObject, null, System.Numerics.Vector3.Zero);
            sums.labels.Add(label);
        }
    }
}
