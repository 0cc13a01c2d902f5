using Yardworks.Core.Assets;
using Yardworks.Core.Days;
using Yardworks.Core.Seams;
using Yardworks.Engine;
using Yardworks.Engine.UI;
using Yardworks.Processing.MetalShredders;
using Yardworks.Processing.Products;
using Yardworks.UI.Manager;
using Yardworks.UI.Money;
using Yardworks.UI.Widgets;

namespace Yardworks.Processing;

/// <summary>
/// The main scene's share of processing: the scrap, product and coin templates in the registry,
/// and the money counter, wired to the game manager and as the coins' destination.
/// </summary>
public sealed class ProcessingMainSceneFeature : IMainSceneFeature
{
    // Sales come one batch at a time; three labels cover a quick run of them.
    private const int SaleSumLabels = 3;

    public void Build(World world)
    {
        var main = world.Scenes.Main;
        var resource = main.FindComponent<Resource>();
        var manager = main.FindComponent<GameManager>();
        if (resource is null || manager is null)
        {
            world.Log.Warning("ProcessingMainSceneFeature: the main scene has no registry or game manager; processing assets are left out");
            return;
        }
        resource.scrapTemplates.AddRange(ScrapTemplates.Create());
        resource.finalProductTemplates.AddRange(FinalProductTemplates.Create(AuraTemplate.Create()));
        resource.coin = CoinTemplate.Create();

        // On the interface's own money group when there is one, so it shows and hides with the screens.
        var moneyGroup = main.FindComponent<UIManager>()?.money;
        var counter = moneyGroup is null ? MoneyCounterBuilder.Build(world) : MoneyCounterBuilder.Build(moneyGroup.Transform);
        if (moneyGroup is not null)
        {
            counter.GetComponent<RectTransform>()?.Fill();
        }
        manager.moneyCountText = counter;
        resource.coinUITransform = counter.coinIcon;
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
