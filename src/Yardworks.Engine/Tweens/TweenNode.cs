namespace Yardworks.Engine.Tweens;

internal enum NodeState
{
    Active,
    Dead,
    Pooled,
}

/// <summary>
/// Timing shared by single tweens and sequences: an optional delay, then <see cref="Loops"/> runs of
/// <see cref="Duration"/>, each restarting from the start. Start values are taken when the first run
/// begins. Nodes are pooled; <see cref="Version"/> changes on every kill, so an old handle goes stale
/// instead of reaching the node's next use.
/// </summary>
internal abstract class TweenNode
{
    // Sums of frame steps fall a hair short of the exact time; count that as arrived.
    internal const float Epsilon = 1e-5f;

    private float _delayElapsed;
    private int _loopsDone;
    private float _loopTime;

    internal TweenRunner Runner = null!;
    internal GameObject Owner = null!;
    internal SequenceNode? Parent;
    internal NodeState State = NodeState.Pooled;
    internal int Version;
    internal long CreatedFrame;
    internal float Delay;
    internal float Duration;
    internal int Loops;
    internal bool Unscaled;
    internal bool Paused;
    internal bool Begun;
    internal bool Finished;
    internal Action? Completed;

    /// <summary>Time consumed since the (re)start, delay included; a sequence drives its children by it.</summary>
    internal float Elapsed { get; private set; }

    /// <summary>Length of the whole run; forever loops count once (they are refused inside sequences).</summary>
    internal float Span => Delay + Duration * Math.Max(1, Loops);

    internal bool IsLive(int version) => State == NodeState.Active && Version == version;

    internal bool IsPlaying
    {
        get
        {
            var root = this;
            while (root.Parent is not null)
            {
                root = root.Parent;
            }
            return !root.Paused;
        }
    }

    internal void Init(TweenRunner runner, GameObject owner, float duration, long frame)
    {
        Runner = runner;
        Owner = owner;
        Parent = null;
        State = NodeState.Active;
        CreatedFrame = frame;
        Delay = 0f;
        Duration = Math.Max(0f, duration);
        Loops = 1;
        Unscaled = false;
        Paused = false;
        Completed = null;
        Begun = false;
        ResetProgress();
    }

    internal void Advance(float dt)
    {
        Elapsed += dt;
        if (_delayElapsed < Delay)
        {
            _delayElapsed += dt;
            if (_delayElapsed < Delay - Epsilon)
            {
                return;
            }
            dt = _delayElapsed - Delay;
            _delayElapsed = Delay;
        }
        if (!Begun)
        {
            Begun = true;
            Begin();
        }
        while (true)
        {
            var remaining = Duration - _loopTime;
            if (dt < remaining - Epsilon)
            {
                _loopTime += dt;
                Apply(_loopTime);
                return;
            }
            dt = Math.Max(0f, dt - remaining);
            _loopTime = Duration;
            Apply(Duration);
            if (State != NodeState.Active)
            {
                return;
            }
            _loopsDone++;
            if (Loops >= 0 && _loopsDone >= Loops)
            {
                Finished = true;
                return;
            }
            _loopTime = 0f;
            Restart();
            if (Duration <= Epsilon)
            {
                // An empty endless loop runs once per frame rather than forever.
                return;
            }
        }
    }

    /// <summary>Jumps to the end of the current run, as if its time had passed.</summary>
    internal void CompleteNow()
    {
        if (!Begun)
        {
            _delayElapsed = Delay;
            Begun = true;
            Begin();
        }
        _loopTime = Duration;
        Apply(Duration);
        Finished = true;
    }

    /// <summary>Back to before the delay, keeping the captured start values; used when a sequence loops.</summary>
    internal void ResetProgress()
    {
        Elapsed = 0f;
        _delayElapsed = 0f;
        _loopsDone = 0;
        _loopTime = 0f;
        Finished = false;
        if (Begun)
        {
            Restart();
        }
    }

    internal virtual void MarkDead()
    {
        Runner.CompactDue();
        State = NodeState.Dead;
        Version++;
    }

    /// <summary>Drops references so a pooled node keeps nothing alive.</summary>
    internal virtual void Release()
    {
        State = NodeState.Pooled;
        Owner = null!;
        Parent = null;
        Completed = null;
    }

    /// <summary>False (with a log line) for controls that a sequence owns for the tweens inside it.</summary>
    internal bool AcceptsOwnControl(string operation)
    {
        if (Parent is null)
        {
            return true;
        }
        Runner.Log.Warning("A tween inside a sequence follows its sequence; " + operation + " is ignored");
        return false;
    }

    /// <summary>The first run starts: capture start values.</summary>
    protected abstract void Begin();

    /// <summary>Shows the state at <paramref name="loopTime"/> seconds into the current run.</summary>
    protected abstract void Apply(float loopTime);

    /// <summary>A new run starts: put the target back to its start.</summary>
    protected abstract void Restart();
}
