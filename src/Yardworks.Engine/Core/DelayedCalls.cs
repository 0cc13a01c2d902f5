/*
 * Runs named operations of components once their delay in game time has passed. Schedule resolves
 * the name to a delegate through FindCall and OpenCall and stores it with a due time and a rising
 * sequence number; Tick walks the list in scheduling order. An entry leaves by running, by being
 * cancelled, or when Tick finds its target no longer alive.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Yardworks.Engine;

/// <summary>
/// Calls of a component's own parameterless operation by name after some game time. Calls die
/// with their component and survive scene changes while it lives.
/// </summary>
public sealed class DelayedCalls
{
    // Open delegates, one per type and name, so scheduling a call allocates nothing.
    private static readonly ConcurrentDictionary<(Type, string), Action<Behaviour>?> Methods = new();

    private static readonly MethodInfo OpenCallOf = typeof(DelayedCalls).GetMethod(nameof(OpenCall), BindingFlags.NonPublic | BindingFlags.Static)!;

    private readonly World _world;
    private readonly List<Entry> _entries = new();
    private long _sequence;

    internal DelayedCalls(World world) => _world = world;

    public int PendingCount => _entries.Count;

    internal void Schedule(Behaviour target, string methodName, float seconds)
    {
        // A failed lookup is cached as null, so repeating a wrong name costs no new search but
        // logs again.
        var call = Methods.GetOrAdd((target.GetType(), methodName), static key => FindCall(key.Item1, key.Item2));
        if (call is null)
        {
            _world.Log.Error($"{target.GetType().Name} has no operation '{methodName}' to call later");
            return;
        }
        // A negative delay counts as zero: at game time 10, -2 gives due 10, not 8.
        _entries.Add(new Entry(target, methodName, call, _world.Time.GameTime + Math.Max(0f, seconds), ++_sequence));
    }

    internal void Cancel(Behaviour target, string methodName)
    {
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(_entries[i].Target, target) && _entries[i].Name == methodName)
            {
                _entries.RemoveAt(i);
            }
        }
    }

    internal void CancelAll(Behaviour target)
    {
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(_entries[i].Target, target))
            {
                _entries.RemoveAt(i);
            }
        }
    }

    internal bool IsPending(Behaviour target, string methodName)
    {
        foreach (var e in _entries)
        {
            if (ReferenceEquals(e.Target, target) && e.Name == methodName)
            {
                return true;
            }
        }
        return false;
    }

    internal void Tick()
    {
        if (_entries.Count == 0)
        {
            return;
        }
        var now = _world.Time.GameTime;
        // Calls scheduled while this walk runs wait for the next frame.
        var lastSequence = _sequence;
        var i = 0;
        while (i < _entries.Count)
        {
            var e = _entries[i];
            // Gone from the moment destruction is asked, not only once it has taken effect.
            if (!e.Target.IsAlive)
            {
                _entries.RemoveAt(i);
                continue;
            }
            // With lastSequence 7, a zero-delay call scheduled during this walk gets sequence 8
            // and stays, though its due time equals now.
            if (e.Sequence > lastSequence || e.Due > now)
            {
                i++;
                continue;
            }
            // Removed before it runs, so the operation can schedule itself again without meeting
            // its own entry. The next entry moves into slot i, hence no increment.
            _entries.RemoveAt(i);
            _world.Guard(e, static due => due.Call(due.Target));
        }
    }

    private static Action<Behaviour>? FindCall(Type type, string name)
    {
        // Climbs level by level because reflection on a derived type does not return private
        // methods of its bases. The most derived void match wins.
        for (var t = type; t is not null; t = t.BaseType)
        {
            var m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, Type.EmptyTypes);
            if (m is not null && m.ReturnType == typeof(void))
            {
                return (Action<Behaviour>)OpenCallOf.MakeGenericMethod(t).Invoke(null, [m])!;
            }
        }
        return null;
    }

    private static Action<Behaviour> OpenCall<T>(MethodInfo method)
        where T : class
    {
        // An open delegate takes the instance as its first argument, so one serves every component
        // of the type. The cast goes through object because T is only known to be a class.
        var call = method.CreateDelegate<Action<T>>();
        return target => call((T)(object)target);
    }

    private readonly record struct Entry(Behaviour Target, string Name, Action<Behaviour> Call, float Due, long Sequence);
}
