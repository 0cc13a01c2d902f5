/*
 * Holds the list that MainScene.Build walks once it has created the saved state, the managers and
 * the resource registry and has seated them as IMainSceneCore, so features can rely on that seat.
 * GameRestart builds the main scene again from these same instances, so a value kept in a
 * feature's field would outlive the restart.
 */
using Yardworks.Boosters.Offers;
using Yardworks.Boosters.PowerUps;
using Yardworks.Core.Seams;
using Yardworks.Presentation.Cameras;
using Yardworks.Presentation.Effects;
using Yardworks.Presentation.Sounds;
using Yardworks.Processing;
using Yardworks.Progression.DayCycle;
using Yardworks.Progression.Tasks;
using Yardworks.Progression.Tutorial;
using Yardworks.Services;
using Yardworks.UI.Indicators;
using Yardworks.UI.Manager;
using Yardworks.UI.Money;
using Yardworks.UI.MoneyRewards;
using Yardworks.UI.Settings;
using Yardworks.Vehicles;
using Yardworks.Vehicles.Blender;
using Yardworks.Vehicles.Cranes;
using Yardworks.Yard.Bolts;

namespace Yardworks.Content.Scenes;

/// <summary>Every feature of the main scene after the core singletons, in start-up order.</summary>
public static class MainSceneFeatures
{
    /// <summary>
    /// Build runs from top to bottom, so a feature that needs another's object or seat while
    /// building must stand below it.
    /// </summary>
    public static readonly IMainSceneFeature[] All =
    [
        new ServicesMainSceneFeature(),
        new SoundsMainSceneFeature(),
        new TasksMainSceneFeature(),
        new CameraMainSceneFeature(),
        new EffectsMainSceneFeature(),
        new UiMainSceneFeature(),
        new HeavyJunkHintMainSceneFeature(),
        new DayUiMainSceneFeature(),
        new MoneyRewardMainSceneFeature(),
        new PlayerMainSceneFeature(),
        new CraneMainSceneFeature(),
        new BlenderMainSceneFeature(),
        new MoneyMainSceneFeature(),
        new ProcessingMainSceneFeature(),
        new BoltsMainSceneFeature(),
        new TutorialMainSceneFeature(),
        new BoosterOffersMainSceneFeature(),
        new PowerUpsMainSceneFeature(),
        new SettingsMainSceneFeature(),
    ];
}
