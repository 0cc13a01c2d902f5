using Yardworks.Core.Seams;
using Yardworks.Engine;
using Yardworks.UI.Manager;

namespace Yardworks.Boosters.Offers;

/// <summary>
/// The boosters' share of the main scene: the manager with the checked booster table, and the
/// offer column on the game canvas, under the title and loading screens.
/// </summary>
public sealed class BoosterOffersMainSceneFeature : IMainSceneFeature
{
    public void Build(World world)
    {
        var table = BoosterTableLoader.Load(world.Log);
        var manager = new GameObject(world, nameof(RVBoosterManager)).AddComponent<RVBoosterManager>();
        if (table is not null)
        {
            manager.info = [.. table.Infos];
        }
        if (world.Scenes.Main.FindComponent<UIManager>() is not { } ui)
        {
            world.Log.Warning("BoosterOffersMainSceneFeature: no interface manager; no booster offers are shown");
            return;
        }
        var panel = BoosterPanelLayout.Build(ui.Transform);
        panel.table = table;
        panel.Transform.SetSiblingIndex(UnderTheSheets(ui));
        ui.rVBoosterPanel = panel;
    }

    // The upgrade sheet slides up over the offer column: its buttons must take the presses there.
    private static int UnderTheSheets(UIManager ui) =>
        ui.upgradePanel is { } sheet && ReferenceEquals(sheet.Transform.Parent, ui.Transform)
            ? Math.Min(UnderTheTitle(ui), sheet.Transform.GetSiblingIndex())
            : UnderTheTitle(ui);

    /// <summary>Where a play-time element goes so the title and loading screens stay over it.</summary>
    internal static int UnderTheTitle(UIManager ui) =>
        ui.startPanel is { } title ? title.Transform.GetSiblingIndex()
        : ui.sceneLoadingPanel is { } loading ? loading.Transform.GetSiblingIndex()
        : ui.Transform.ChildCount;
}
