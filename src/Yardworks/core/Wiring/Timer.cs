using Yardworks.Engine;

namespace Yardworks.Core.Wiring;

/// <summary>
/// One-shot and looping callbacks on the real-time clock of the bound world. Advanced once per
/// frame by the game manager. Tasks whose receiver has been destroyed are dropped uncalled.
/// </summary>
public sealed class Timer
{
    private static Timer? _instance;

    static Timer() => GameStatics.Track(ResetForTests);

    private readonly List<TimerTask> m_timerTask = new();

    // Tasks are reused; one removed during a walk is kept until the walk ends, as the walk may still hold it.
    private readonly Stack<TimerTask> _free = new();
    private readonly List<TimerTask> _removed = new();
    private int _walks;
    private World? _world;

    // The timer's clock is real time minus the time spent paused; while paused it stands at _frozenAt.
    private float _pausedSeconds;
    private float? _frozenAt;

    private Timer()
    {
    }

    /// <summary>A callback bound to one operation of one receiver; equal when both match.</summary>
    public delegate void OnTimeStart(object? parms);

    public static Timer Instance => _instance ??= new Timer();

    public int PendingCount => m_timerTask.Count;

    private float RealNow => _world?.Time.RealTimeSinceStartup ?? 0f;

    private float Now => _frozenAt ?? RealNow - _pausedSeconds;

    public bool IsPaused => _frozenAt is not null;

    /// <summary>Takes its clock from <paramref name="world"/>; tasks of another world are dropped.</summary>
    public void Bind(World world)
    {
        if (ReferenceEquals(_world, world))
        {
            return;
        }
        RemoveAllTimerTask();
        _world = world;
        _pausedSeconds = 0f;
        _frozenAt = null;
    }

    /// <summary>While paused no task comes due, and the pause does not count towards any task's delay.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
        {
            return;
        }
        if (paused)
        {
            _frozenAt = Now;
            return;
        }
        _pausedSeconds = RealNow - _frozenAt!.Value;
        _frozenAt = null;
    }

    /// <summary>Calls <paramref name="callback"/> once after <paramref name="time"/> seconds, or every
    /// <paramref name="time"/> seconds when looping (<paramref name="loopCount"/> calls, −1 without limit).</summary>
    public void AddTimerTask(float time, OnTimeStart? callback, object? parms = null, bool isLoop = false, int loopCount = -1)
    {
        if (callback is null)
        {
            return;
        }
        var task = _free.Count > 0 ? _free.Pop() : new TimerTask();
        task.Id = 0;
        task.Time = time;
        task.RealTime = Now + time;
        task.CallBack = callback;
        task.parms = parms;
        task.IsLoop = isLoop;
        task.LoopCount = loopCount;
        m_timerTask.Add(task);
    }

    /// <summary>Removes the earliest task with an equal callback; false when there is none.</summary>
    public bool RemoveTimerTask(OnTimeStart? taskToRemove)
    {
        if (taskToRemove is null)
        {
            return false;
        }
        for (var i = 0; i < m_timerTask.Count; i++)
        {
            if (taskToRemove.Equals(m_timerTask[i].CallBack))
            {
                Retire(m_timerTask[i]);
                m_timerTask.RemoveAt(i);
                return true;
            }
        }
        return false;
    }

    public void RemoveAllTimerTask()
    {
        foreach (var task in m_timerTask)
        {
            Retire(task);
        }
        m_timerTask.Clear();
    }

    /// <summary>
    /// Runs the due tasks. The walk goes by position and reads the length afresh, so callbacks may
    /// add, remove or clear tasks; a due task moved back past the walk by a callback waits a frame.
    /// </summary>
    public void UpdateTimer()
    {
        if (IsPaused)
        {
            return;
        }
        _walks++;
        try
        {
            Walk();
        }
        finally
        {
            if (--_walks == 0)
            {
                Recycle();
            }
        }
    }

    internal static void ResetForTests() => _instance = null;

    private void Walk()
    {
        for (var i = 0; i < m_timerTask.Count; i++)
        {
            var task = m_timerTask[i];
            if (!(task.RealTime < Now))
            {
                continue;
            }
            if (Receivers.IsGone(task.CallBack?.Target))
            {
                RemoveWalked(task, ref i);
                continue;
            }
            if (task.IsLoop && task.LoopCount != -1)
            {
                task.LoopCount--;
                if (task.LoopCount < 0)
                {
                    RemoveWalked(task, ref i);
                    continue;
                }
            }
            task.CallBack?.Invoke(task.parms);
            if (task.IsLoop)
            {
                task.RealTime = Now + task.Time;
            }
            else
            {
                RemoveWalked(task, ref i);
            }
        }
    }

    // Removing a task at or before the walk position steps the walk back, so nothing is skipped.
    private void RemoveWalked(TimerTask task, ref int position)
    {
        var at = m_timerTask.IndexOf(task);
        if (at < 0)
        {
            return;
        }
        Retire(task);
        m_timerTask.RemoveAt(at);
        if (at <= position)
        {
            position--;
        }
    }

    private void Retire(TimerTask task)
    {
        task.CallBack = null;
        task.parms = null;
        _removed.Add(task);
        if (_walks == 0)
        {
            Recycle();
        }
    }

    private void Recycle()
    {
        foreach (var task in _removed)
        {
            _free.Push(task);
        }
        _removed.Clear();
    }

    /// <summary>One pending call.</summary>
    public sealed class TimerTask
    {
        /// <summary>Never set or read.</summary>
        public int Id;

        /// <summary>When the task is due, on the timer's clock.</summary>
        public float RealTime;

        /// <summary>The delay, and for a looping task the interval, in seconds.</summary>
        public float Time;

        public OnTimeStart? CallBack;
        public bool IsLoop;

        /// <summary>Calls left for a looping task; −1 without limit.</summary>
        public int LoopCount;

        public object? parms;
    }
}
