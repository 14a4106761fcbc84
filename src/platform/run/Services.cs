namespace Quillonmoor.Platform;

/// <summary>The run's outside services, by interface. Disposable ones end with the run.</summary>
public sealed class Services : IDisposable
{
    readonly Dictionary<Type, object> services = [];

    /// <summary>Registers a service, replacing an earlier one of that interface.</summary>
    public T Set<T>(T service)
        where T : class
    {
        services[typeof(T)] = service;
        return service;
    }

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is registered.");

    public T? Find<T>()
        where T : class => services.GetValueOrDefault(typeof(T)) as T;

    public void Dispose()
    {
        foreach (var service in services.Values.OfType<IDisposable>().Distinct().Reverse())
            service.Dispose();
    }
}
