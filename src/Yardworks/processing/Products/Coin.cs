using System.Numerics;
using Yardworks.Core.Assets;
using Yardworks.Core.Days;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.Tweens;
using Yardworks.Engine.UI;

namespace Yardworks.Processing.Products;

/// <summary>
/// The coin of a sale: it spins and hops up from the selling volume, then jumps into the interface
/// where it is on screen and flies to the money counter's icon, which then shows the new sum.
/// <see cref="body"/> is the coin in the yard; <see cref="icon"/> is its picture on the canvas.
/// </summary>
public sealed class Coin : Behaviour, IReusable
{
    public const float HopHeight = 8f;
    public const float HopSettle = 4f;
    public const float InterfaceScale = 0.3f;

    /// <summary>The sale's value; the coin itself does not use it.</summary>
    public int coinPrice;

    /// <summary>Screen position of the coin when it jumped into the interface.</summary>
    public Vector3 vectortar;

    /// <summary>Shown, on the coin's own object, once the coin is on the canvas.</summary>
    public Image? icon;

    /// <summary>The disc seen in the yard, hidden once the coin is on the canvas.</summary>
    public GameObject? body;

    private const float SpinSeconds = 0.5f;
    private const float HopLegSeconds = 0.5f;
    private const float FlightSeconds = 0.7f;

    // Made once per coin: a coin is reused, and a method group would make a delegate per call.
    private readonly Action _jumpIntoInterface;
    private readonly Action _land;
    private int _builtPrice;

    public Coin()
    {
        _jumpIntoInterface = JumpIntoInterface;
        _land = Land;
    }

    public int CoinPrice
    {
        get => coinPrice;
        set => coinPrice = value;
    }

    public void SetMoveAni()
    {
        Transform.RotateTo(new Vector3(0f, 360f, 0f), SpinSeconds, RotateMode.Beyond360).SetEase(Ease.Linear).SetLoops(-1);
        var y0 = Transform.Position.Y;
        World.Tweens.Sequence(GameObject)
            .Append(Transform.MoveYTo(y0 + HopHeight, HopLegSeconds))
            .Append(Transform.MoveYTo(y0 + HopSettle, HopLegSeconds))
            .OnComplete(_jumpIntoInterface);
    }

    public void KeepBuiltState() => _builtPrice = coinPrice;

    public void ResetForReuse()
    {
        coinPrice = _builtPrice;
        vectortar = Vector3.Zero;
    }

    private void JumpIntoInterface()
    {
        if (!IsAlive)
        {
            return;
        }
        var camera = RenderRegistry.Of(World).MainCamera;
        vectortar = camera?.WorldToScreenPoint(Transform.Position) ?? Vector3.Zero;
        var target = Resource.Instance?.CoinUITransform;
        var canvas = target is null ? null : target.Canvas ?? target.GetComponentInParent<Canvas>();
        if (target is null || canvas is null || icon is null)
        {
            // Nowhere to fly to: the counter is refreshed as if the coin had arrived.
            Land();
            return;
        }
        Transform.SetParent(canvas.Transform, false);
        GameObject.Layer = Canvas.UiLayer;
        if (body is not null)
        {
            body.Layer = Canvas.UiLayer;
            body.SetActive(false);
        }
        Transform.LocalScale = new Vector3(InterfaceScale);
        icon.Enabled = true;
        var rect = icon.RectTransform;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.Zero;
        rect.AnchoredPosition = canvas.ScreenToCanvas(new Vector2(vectortar.X, vectortar.Y));
        World.Tweens.To(GameObject, rect, static r => r.AnchoredPosition, static (r, p) => r.AnchoredPosition = p, target.CanvasPosition, FlightSeconds)
            .OnComplete(_land);
    }

    private void Land()
    {
        if (!IsAlive)
        {
            return;
        }
        GameObject.SetActive(false);
        World.Destroy(GameObject);
        GameManager.Instance?.SetMoneyAni(true);
        World.Services.Get<Core.Seams.ISoundCues>()?.Play(Core.Seams.SoundCue.CoinLanded);
    }
}
