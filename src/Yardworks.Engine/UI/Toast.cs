using System.Numerics;
using Yardworks.Engine.Rendering;

namespace Yardworks.Engine.UI;

public enum ToastPosition
{
    Top,
    Middle,
    Bottom,
}

/// <summary>
/// A one-line message on its own top canvas: shown at once, faded out over its last moments,
/// in real time so a paused game still shows it. A new message replaces the current one.
/// </summary>
public sealed class ToastOverlay : Behaviour, IToast
{
    public const int SortOrderOnTop = 1000;
    private const float FadeSeconds = 0.3f;
    private const float FontSize = 52f;

    private Image _panel = null!;
    private Label _label = null!;
    private CanvasGroup _group = null!;
    private float _remaining;

    public bool IsShowing => _panel.GameObject.ActiveSelf;
    public string Text => _label.Text;

    /// <summary>Builds the overlay in the main scene and registers it as the world's <see cref="IToast"/>.</summary>
    public static ToastOverlay Create(World world)
    {
        using (world.Batch())
        {
            var canvas = UiBuilder.CreateCanvas(world, "ToastOverlay", SortOrderOnTop);
            var panel = UiBuilder.Image(canvas.Transform, "Toast", ProceduralSprites.RoundedRect(32), Color.White);
            panel.Type = ImageType.Sliced;
            panel.RaycastTarget = false;
            var label = UiBuilder.Label(panel.Transform, "Text", "", FontSize, Color.Black);
            label.RectTransform.Stretch();
            var overlay = canvas.GameObject.AddComponent<ToastOverlay>();
            overlay._panel = panel;
            overlay._label = label;
            overlay._group = panel.GameObject.AddComponent<CanvasGroup>();
            overlay._group.BlocksRaycasts = false;
            panel.GameObject.SetActive(false);
            world.Services.Set<IToast>(overlay);
            return overlay;
        }
    }

    public void Show(string text, Color color, ToastPosition position, float duration)
    {
        _label.Text = text;
        _label.Color = color;
        // Dark text sits on a light pill and light text on a dark one, so either reads.
        var luminance = 0.3f * color.R + 0.59f * color.G + 0.11f * color.B;
        _panel.Color = luminance < 0.5f ? new Color(1f, 1f, 1f, 0.92f) : new Color(0.08f, 0.08f, 0.1f, 0.85f);
        var y = position switch
        {
            ToastPosition.Top => 0.8f,
            ToastPosition.Bottom => 0.2f,
            _ => 0.5f,
        };
        var width = MathF.Min(1000f, text.Length * FontSize * 0.55f + 80f);
        _panel.RectTransform.Place(new Vector2(0.5f, y), new Vector2(0.5f, y), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(width, FontSize * 2f));
        _remaining = MathF.Max(0f, duration);
        _group.Alpha = 1f;
        _panel.GameObject.SetActive(true);
    }

    protected override void Update()
    {
        if (!IsShowing)
        {
            return;
        }
        _remaining -= World.Time.UnscaledDeltaTime;
        _group.Alpha = Math.Clamp(_remaining / FadeSeconds, 0f, 1f);
        if (_remaining <= 0f)
        {
            _panel.GameObject.SetActive(false);
        }
    }
}
