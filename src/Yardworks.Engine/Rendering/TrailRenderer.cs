using System.Numerics;

namespace Yardworks.Engine.Rendering;

/// <summary>
/// Remembers where its object has been over the last <see cref="Lifetime"/> seconds, in a
/// fixed ring of points, for the window to draw as a fading ribbon.
/// </summary>
public sealed class TrailRenderer : Behaviour, IRenderListMember
{
    private Vector3[] _points = Array.Empty<Vector3>();
    private float[] _times = Array.Empty<float>();
    private int _start;
    private int _count;
    private int _capacity = 32;

    public int Capacity
    {
        get => _capacity;
        set => _capacity = Math.Max(2, value);
    }

    public float Lifetime { get; set; } = 0.5f;

    /// <summary>A new point is kept only after the object moved this far.</summary>
    public float MinVertexDistance { get; set; } = 0.1f;

    public float Width { get; set; } = 0.3f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);
    public bool Emitting { get; set; } = true;

    public int PointCount => _count;

    int IRenderListMember.ListSlot { get; set; } = -1;

    /// <summary>Point <paramref name="index"/>, 0 being the oldest.</summary>
    public Vector3 GetPoint(int index) => _points[(_start + index) % _points.Length];

    /// <summary>0 for a point just laid, 1 for one about to vanish.</summary>
    public float GetAge01(int index)
    {
        var age = World.Time.GameTime - _times[(_start + index) % _times.Length];
        return Lifetime <= 0f ? 1f : Math.Clamp(age / Lifetime, 0f, 1f);
    }

    public void Clear()
    {
        _start = 0;
        _count = 0;
    }

    protected override void LateUpdate()
    {
        if (_points.Length != _capacity)
        {
            _points = new Vector3[_capacity];
            _times = new float[_capacity];
            Clear();
        }
        var now = World.Time.GameTime;
        while (_count > 0 && now - _times[_start] > Lifetime)
        {
            _start = (_start + 1) % _points.Length;
            _count--;
        }
        if (!Emitting)
        {
            return;
        }
        var position = Transform.Position;
        if (_count > 0 && Vector3.DistanceSquared(GetPoint(_count - 1), position) < MinVertexDistance * MinVertexDistance)
        {
            return;
        }
        if (_count == _points.Length)
        {
            _start = (_start + 1) % _points.Length;
            _count--;
        }
        var slot = (_start + _count) % _points.Length;
        _points[slot] = position;
        _times[slot] = now;
        _count++;
    }

    protected internal override void OnEnable() => RenderRegistry.Of(World).Trails.Add(this);

    protected internal override void OnDisable()
    {
        RenderRegistry.Of(World).Trails.Remove(this);
        Clear();
    }
}
