namespace Zentaro.Platform.Scene;

/// <summary>What would elsewhere be singletons and static fields, kept per running app.</summary>
public sealed class Services
{
    private readonly Dictionary<Type, object> entries = [];

    /// <summary>Makes this the app's instance of its type. A behaviour is dropped again when it is destroyed.</summary>
    public void Register<T>(T service) where T : class => entries[typeof(T)] = service;

    public T? Find<T>() where T : class => (T?)entries.GetValueOrDefault(typeof(T));

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} exists now.");

    /// <summary>State that lives as long as the app, created on first use.</summary>
    public T State<T>() where T : class, new() => Find<T>() ?? (T)(entries[typeof(T)] = new T());

    internal void Remove(object service)
    {
        foreach (var (type, entry) in entries)
        {
            if (entry == service)
                entries.Remove(type);
        }
    }
}
