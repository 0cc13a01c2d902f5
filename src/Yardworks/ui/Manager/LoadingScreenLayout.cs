/*
 * Builds the object tree of the loading screen and returns its SceneLoadingPanel with the fields
 * that panel animates already filled. Build lays out the pictures and texts, then BuildBar adds
 * the frame, the track and two fills that start empty. After that the panel's own per-frame steps
 * move the right edges of the fills, so the track must stay exactly BarWidth wide.
 */
using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.UI;
using Yardworks.UI.Widgets;

namespace Yardworks.UI.Manager;

/// <summary>The loading screen: sky backdrop, the yard picture, the title plate and the bar with its running strip.</summary>
internal static class LoadingScreenLayout
{
    public static SceneLoadingPanel Build(Transform canvas)
    {
        var group = GameUi.FadeGroup(canvas, nameof(SceneLoadingPanel));
        group.GetComponent<RectTransform>()!.Fill();
        // The panel's Start reads the splash, the title and both fills, so these fields must be
        // set before it runs.
        var panel = group.GameObject.AddComponent<SceneLoadingPanel>();
        panel.canvasGroup = group;
        var root = group.Transform;

        UiBuilder.Image(root, "Backdrop", PanelSprites.VerticalGradient(UiPalette.Sky, UiPalette.Sand), Engine.Rendering.Color.White).Fill();
        // Kept on the panel as well as shown: Start sets it again, and a day change falls back to
        // it while there is no day picture.
        panel.firstLoadSplash = SplashPictures.FirstLoad();
        panel.splashImage = UiBuilder.Image(root, "Splash", panel.firstLoadSplash, Engine.Rendering.Color.White)
            .Pin(Anchors.Center, Vector2.Zero, new Vector2(900f, 2400f));
        panel.splashImage.RaycastTarget = false;

        panel.title = TitlePlate.Build(root, "Title");
        panel.title.Pin(Anchors.Top, new Vector2(0f, -220f), TitlePlate.Size);

        panel.loadingText = GameUi.BoldText(root, "LoadingText", "LOADING...", UiFonts.Body)
            .Pin(Anchors.Bottom, new Vector2(0f, 330f), new Vector2(700f, 70f));
        BuildBar(root, panel);
        return panel;
    }

    /// <summary>A dark frame around a track exactly as wide as the bar's travel, scaled up to read at a glance.</summary>
    private static void BuildBar(Transform root, SceneLoadingPanel panel)
    {
        var frame = GameUi.Plate(root, "ProgressBar", UiPalette.Ink.WithAlpha(0.7f), 24, 0)
            .Pin(Anchors.Bottom, new Vector2(0f, 200f), new Vector2(SceneLoadingPanel.BarWidth + 28f, 68f));
        // Scaling the frame leaves the fills' arithmetic in 500 local units, though the track then
        // covers 750 units of the parent.
        frame.Transform.LocalScale = new Vector3(1.5f, 1.5f, 1f);
        panel.progressBar = frame;

        var track = UiBuilder.Rect(frame.Transform, "Track").Pin(Anchors.Center, Vector2.Zero, new Vector2(SceneLoadingPanel.BarWidth, 40f));
        panel.barFill = GameUi.Plate(track.Transform, "BarFill", UiPalette.Sun, 18, 6);
        panel.barFill.RectTransform.Stretch();
        // An empty bar: the right edge sits a full track width inside. The first step moves it to
        // 0.03 * 500 - 500 = -485, which shows 15 units.
        panel.barFill.RectTransform.OffsetMax = new Vector2(-SceneLoadingPanel.BarWidth, 0f);

        panel.barFill1 = GameUi.Plate(track.Transform, "BarFill1", Engine.Rendering.Color.White.WithAlpha(0.65f), 4, 0);
        panel.barFill1.RectTransform.Place(Vector2.Zero, new Vector2(1f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, -14f), new Vector2(0f, 8f));
        // Only X changes, because Y holds the strip's height from the placement above.
        panel.barFill1.RectTransform.OffsetMax = new Vector2(-SceneLoadingPanel.BarWidth, panel.barFill1.RectTransform.OffsetMax.Y);
    }
}
