using System.Numerics;

namespace Yardworks.Engine.Rendering;

/// <summary>
/// A simple emitter: a burst on <see cref="Play"/>, then <see cref="EmissionRate"/> particles a
/// second while it plays, thrown in a cone around the object's up axis. Particles live in a
/// fixed array sized by <see cref="Capacity"/>, so playing allocates nothing; the window draws
/// them as small cubes.
/// </summary>
public sealed class ParticleEffect : Behaviour, IRenderListMember
{
    private Particle[] _particles = Array.Empty<Particle>();
    private int _alive;
    private float _emitDebt;
    private float _playTime;
    private int _capacity = 64;
    private Settings _built;

    public int Capacity
    {
        get => _capacity;
        set => _capacity = Math.Max(0, value);
    }

    public float EmissionRate { get; set; } = 10f;
    public int BurstCount { get; set; }
    public float Lifetime { get; set; } = 1f;
    public float Speed { get; set; } = 2f;

    /// <summary>Half-angle of the emission cone in degrees (0 = straight up, 180 = every way).</summary>
    public float SpreadAngle { get; set; } = 25f;

    /// <summary>Downward acceleration in units per second squared.</summary>
    public float Gravity { get; set; }

    public float StartSize { get; set; } = 0.2f;
    public float EndSize { get; set; } = 0.05f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);

    /// <summary>Seconds of emission for an effect that does not loop.</summary>
    public float Duration { get; set; } = 1f;

    public bool Looping { get; set; }
    public bool PlayOnAwake { get; set; }

    /// <summary>
    /// Where the directions come from; the world's source when none. A purely decorative effect
    /// draws from its own, so how many particles fly never shifts what the game's source gives next.
    /// </summary>
    public IRandomSource? Randomness { get; set; }

    /// <summary>True from <see cref="Play"/> until <see cref="Stop"/>, or for a one-shot until its last particle dies.</summary>
    public bool IsPlaying { get; private set; }

    public bool IsEmitting { get; private set; }

    public int AliveCount => _alive;

    /// <summary>The live particles; valid until the next frame.</summary>
    public ReadOnlySpan<Particle> Alive => _particles.AsSpan(0, _alive);

    int IRenderListMember.ListSlot { get; set; } = -1;

    public Color ColorOf(in Particle p) => Color.Lerp(StartColor, EndColor, p.Progress);

    public float SizeOf(in Particle p) => StartSize + (EndSize - StartSize) * p.Progress;

    public void Play()
    {
        EnsureCapacity();
        IsPlaying = true;
        IsEmitting = true;
        _playTime = 0f;
        _emitDebt = 0f;
        Emit(BurstCount);
    }

    /// <summary>Stops emitting; particles already out fade as usual.</summary>
    public void Stop()
    {
        IsPlaying = false;
        IsEmitting = false;
    }

    public void Clear() => _alive = 0;

    /// <summary>Emits <paramref name="count"/> particles at once, as far as capacity allows.</summary>
    public void Emit(int count)
    {
        EnsureCapacity();
        var origin = Transform.Position;
        var rotation = Transform.Rotation;
        for (var i = 0; i < count && _alive < _particles.Length; i++)
        {
            _particles[_alive++] = new Particle
            {
                Position = origin,
                Velocity = Vector3.Transform(RandomConeDirection(), rotation) * Speed,
                Lifetime = Lifetime,
            };
        }
    }

    protected override void Awake()
    {
        if (PlayOnAwake)
        {
            Play();
        }
    }

    protected override void Update()
    {
        var dt = World.Time.DeltaTime;
        Simulate(dt);
        if (!IsEmitting)
        {
            return;
        }
        _playTime += dt;
        if (!Looping && _playTime >= Duration)
        {
            IsEmitting = false;
            return;
        }
        _emitDebt += EmissionRate * dt;
        var whole = (int)_emitDebt;
        _emitDebt -= whole;
        Emit(whole);
    }

    protected internal override void OnEnable() => RenderRegistry.Of(World).Particles.Add(this);

    protected internal override void OnDisable() => RenderRegistry.Of(World).Particles.Remove(this);

    internal override void KeepBuiltSettings() => _built = new Settings(
        _capacity, EmissionRate, BurstCount, Lifetime, Speed, SpreadAngle, Gravity, StartSize, EndSize, StartColor, EndColor, Duration, Looping, PlayOnAwake);

    internal override void RestoreBuiltSettings()
    {
        (_capacity, EmissionRate, BurstCount, Lifetime, Speed, SpreadAngle, Gravity, StartSize, EndSize, StartColor, EndColor, Duration, Looping, PlayOnAwake) = _built;
        (_alive, _emitDebt, _playTime) = (0, 0f, 0f);
        IsPlaying = false;
        IsEmitting = false;
    }

    private void Simulate(float dt)
    {
        var fall = new Vector3(0f, -Gravity * dt, 0f);
        for (var i = _alive - 1; i >= 0; i--)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                _particles[i] = _particles[--_alive];
                continue;
            }
            p.Velocity += fall;
            p.Position += p.Velocity * dt;
        }
        if (IsPlaying && !IsEmitting && !Looping && _alive == 0)
        {
            IsPlaying = false;
        }
    }

    private Vector3 RandomConeDirection()
    {
        var spread = Math.Clamp(SpreadAngle, 0f, 180f) * MathF.PI / 180f;
        var random = Randomness ?? World.Random;
        var theta = spread * MathF.Sqrt(random.Value);
        var phi = random.Value * MathF.Tau;
        var sin = MathF.Sin(theta);
        return new Vector3(sin * MathF.Cos(phi), MathF.Cos(theta), sin * MathF.Sin(phi));
    }

    private void EnsureCapacity()
    {
        if (_particles.Length != _capacity)
        {
            Array.Resize(ref _particles, _capacity);
            _alive = Math.Min(_alive, _capacity);
        }
    }

    private readonly record struct Settings(
        int Capacity,
        float EmissionRate,
        int BurstCount,
        float Lifetime,
        float Speed,
        float SpreadAngle,
        float Gravity,
        float StartSize,
        float EndSize,
        Color StartColor,
        Color EndColor,
        float Duration,
        bool Looping,
        bool PlayOnAwake);
}
