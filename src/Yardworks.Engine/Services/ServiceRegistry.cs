namespace Yardworks.Engine;

/// <summary>
/// Services by interface type: the platform's (HTTP, ads, haptics, toast, music, input) and the
/// components others need, which take their seat when they wake and leave it when destroyed.
/// </summary>
public sealed class ServiceRegistry
{
    private readonly Dictionary<Type, object> _services = new();

    public void Set<T>(T service) where T : class => _services[typeof(T)] = service;

    /// <summary>Frees the seat of <typeparamref name="T"/> if <paramref name="service"/> still holds it (a newer one may have taken it).</summary>
    public void Remove<T>(T service) where T : class
    {
        if (_services.TryGetValue(typeof(T), out var held) && ReferenceEquals(held, service))
        {
            _services.Remove(typeof(T));
        }
    }

    /// <summary>The service, or none; a component that is being destroyed no longer answers.</summary>
    public T? Get<T>() where T : class =>
        _services.TryGetValue(typeof(T), out var s) && s is not Component { IsAlive: false } ? (T)s : null;

    /// <summary>The service, made from <paramref name="arg"/> and seated on first use (a static <paramref name="create"/> allocates nothing after).</summary>
    public T GetOrAdd<T, TArg>(TArg arg, Func<TArg, T> create) where T : class
    {
        var service = Get<T>();
        if (service is null)
        {
            service = create(arg);
            Set(service);
        }
        return service;
    }

    /// <summary>The service, which must be seated: a builder that needs it fails at once, naming the missing seat.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException(
            $"service {typeof(T).Name} is not registered: a feature that seats it must come earlier in the list");
}
