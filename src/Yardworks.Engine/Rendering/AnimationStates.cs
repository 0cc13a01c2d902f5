using System.Numerics;

namespace Yardworks.Engine.Rendering;

/// <summary>
/// Named animation states played or triggered by name. A state may carry a clip that moves and
/// scales the object about the pose it had when the component woke; a one-shot state may hand
/// over to a next state when its clip ends. Unknown names are logged and change nothing.
/// </summary>
public sealed class AnimationStates : Behaviour
{
    private readonly List<State> _states = new();
    private readonly List<Transition> _transitions = new();
    private readonly List<string> _pendingTriggers = new();
    private Vector3 _restPosition;
    private Vector3 _restScale = Vector3.One;
    private State? _current;
    private State? _builtCurrent;

    public string? CurrentState => _current?.Name;

    /// <summary>Seconds since the current state was entered.</summary>
    public float StateTime { get; private set; }

    /// <summary>Raised with the state's name each time a state is entered.</summary>
    public event Action<string>? StateEntered;

    public AnimationStates AddState(string name, AnimationClip? clip = null, string? next = null)
    {
        _states.Add(new State(name, clip, next));
        return this;
    }

    /// <summary>Trigger <paramref name="trigger"/> moves to <paramref name="to"/> from <paramref name="from"/> (null: from any state).</summary>
    public AnimationStates AddTransition(string trigger, string to, string? from = null)
    {
        _transitions.Add(new Transition(trigger, from, to));
        return this;
    }

    public bool IsInState(string name) => _current is not null && _current.Name == name;

    /// <summary>Enters <paramref name="name"/> from its start, even when already in it.</summary>
    public void Play(string name)
    {
        var state = Find(name);
        if (state is null)
        {
            World.Log.Warning($"{GameObject.Name}: no animation state '{name}'");
            return;
        }
        Enter(state);
    }

    /// <summary>Takes the first matching transition now, or keeps the trigger until one matches.</summary>
    public void SetTrigger(string trigger)
    {
        if (!TryTransition(trigger) && !_pendingTriggers.Contains(trigger))
        {
            _pendingTriggers.Add(trigger);
        }
    }

    public void ResetTrigger(string trigger) => _pendingTriggers.Remove(trigger);

    protected override void Awake()
    {
        _restPosition = Transform.LocalPosition;
        _restScale = Transform.LocalScale;
    }

    protected override void Update()
    {
        for (var i = _pendingTriggers.Count - 1; i >= 0; i--)
        {
            if (TryTransition(_pendingTriggers[i]))
            {
                _pendingTriggers.RemoveAt(i);
            }
        }
        if (_current is null)
        {
            return;
        }
        StateTime += World.Time.DeltaTime;
        var clip = _current.Clip;
        if (clip is null)
        {
            return;
        }
        var key = clip.Sample(StateTime);
        Transform.LocalPosition = _restPosition + key.Offset;
        Transform.LocalScale = _restScale * key.Scale;
        if (!clip.Loop && StateTime >= clip.Duration && _current.Next is not null)
        {
            Play(_current.Next);
        }
    }

    internal override void KeepBuiltSettings() => _builtCurrent = _current;

    internal override void RestoreBuiltSettings()
    {
        _current = _builtCurrent;
        StateTime = 0f;
        _pendingTriggers.Clear();
    }

    private bool TryTransition(string trigger)
    {
        foreach (var t in _transitions)
        {
            if (t.Trigger == trigger && (t.From is null || t.From == CurrentState))
            {
                Play(t.To);
                return true;
            }
        }
        return false;
    }

    private State? Find(string name)
    {
        foreach (var s in _states)
        {
            if (s.Name == name)
            {
                return s;
            }
        }
        return null;
    }

    private void Enter(State state)
    {
        _current = state;
        StateTime = 0f;
        StateEntered?.Invoke(state.Name);
    }

    private sealed record State(string Name, AnimationClip? Clip, string? Next);

    private sealed record Transition(string Trigger, string? From, string To);
}
