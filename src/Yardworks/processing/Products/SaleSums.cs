using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Tweens;
using Yardworks.Engine.UI;

namespace Yardworks.Processing.Products;

/// <summary>
/// The sum of a sale, "+70", rising from the selling pad and fading, so the player sees what the
/// product brought before its coin reaches the counter; the same rise answers a load dropped into
/// a hopper with its weight, "+6 kg". A few labels are kept and reused in turn.
/// </summary>
public sealed class SaleSums : Behaviour
{
    public const float RiseSeconds = 1.2f;
    public const float RiseHeight = 3f;
    public static readonly Vector3 StartAbove = new(0f, 1.5f, 0f);

    /// <summary>The labels, each pinned to the world by its anchor.</summary>
    public readonly List<Label> labels = new();

    private Tween[] _rises = [];
    private Tween[] _fades = [];
    private int _next;

    public const string Kilograms = " kg";

    public void Show(Vector3 at, int number, string unit = "")
    {
        if (labels.Count == 0)
        {
            return;
        }
        if (_rises.Length != labels.Count)
        {
            _rises = new Tween[labels.Count];
            _fades = new Tween[labels.Count];
        }
        var i = _next;
        _next = (_next + 1) % labels.Count;
        var label = labels[i];
        var anchor = label.GameObject.GetComponent<WorldAnchor>();
        if (anchor is null)
        {
            return;
        }
        _rises[i].Kill();
        _fades[i].Kill();
        label.SetNumber("+", number, unit);
        label.Color = label.Color.WithAlpha(1f);
        anchor.WorldPosition = at;
        anchor.WorldOffset = StartAbove;
        label.GameObject.SetActive(true);
        _rises[i] = World.Tweens.To(label.GameObject, anchor, static a => a.WorldOffset.Y, static (a, y) => a.WorldOffset = new Vector3(0f, y, 0f), StartAbove.Y + RiseHeight, RiseSeconds)
            .SetEase(Ease.OutQuad);
        // Faded out it stays in place, drawn clear, until it is used again.
        _fades[i] = World.Tweens.To(label.GameObject, label, static l => l.Color.A, static (l, a) => l.Color = l.Color.WithAlpha(a), 0f, RiseSeconds)
            .SetEase(Ease.InQuad);
    }

    protected override void Awake() => World.Services.Set(this);

    protected override void OnDestroy() => World.Services.Remove(this);
}
