namespace Yardworks.Content.Scenes;

/// <summary>Every feature of the main scene after the core singletons, in start-up order.</summary>
public static class MainSceneFeatures
{
    public static readonly IMainSceneFeature[] All =
    [
        new Content.Services.ServicesFeature(),
        new Content.Progression.ProgressionFeature(),
        new Content.CameraRig.CameraFeature(),
        new Content.Ui.UiFeature(),
        new Content.DayUi.DayUiFeature(),
        new PlayerSetup.PlayerFeature(),
        new Templates.Crane.CraneSceneFeature(),
        new Processing.ProcessingFeature(),
        new Content.Bolts.BoltsSceneFeature(),
        new Content.Tutorial.TutorialSceneFeature(),
    ];
}
