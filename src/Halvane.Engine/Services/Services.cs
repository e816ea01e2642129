using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Halvane.Engine;

/// <summary>The registry through which components reach each other: one instance a type, and never a destroyed one.</summary>
public static class Services
{
    private static readonly PerRun<Dictionary<Type, object>> Instances = new(() => []);
    private static readonly PerRun<Dictionary<Type, Func<object?>>> Sources = new(() => []);

    /// <summary>Takes in the classes that carry a <see cref="ServiceAttribute"/>. Resources must be defined before.</summary>
    public static void Start(params IEnumerable<Assembly> assemblies)
    {
        List<Type> neededAtOnce = [];
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()))
        {
            if (type.GetCustomAttribute<ServiceAttribute>() is not { } declaration)
                continue;

            var source = SourceOf(type, declaration);
            foreach (var served in declaration.ServedAs.DefaultIfEmpty(type))
            {
                Sources.Value[served] = source;
                if (declaration.Entry != ServiceEntry.Scene)
                    neededAtOnce.Add(served);
            }
        }

        foreach (var served in neededAtOnce)
            Resolve(served);
    }

    /// <summary>Replaces whatever was registered as <typeparamref name="T"/>.</summary>
    public static void Register<T>(T service) where T : class => Instances.Value[typeof(T)] = service;

    public static T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"No service is registered as {typeof(T).FullName}.");

    /// <summary>For callers that can do without the service: null when there is none.</summary>
    public static T? Find<T>() where T : class => (T?)Resolve(typeof(T));

    public static bool TryGet<T>([NotNullWhen(true)] out T? service) where T : class => (service = Find<T>()) is not null;

    private static object? Resolve(Type type)
    {
        if (Instances.Value.TryGetValue(type, out object? service) && service.IsAlive())
            return service;

        service = Sources.Value.GetValueOrDefault(type)?.Invoke();
        if (service is null)
            Instances.Value.Remove(type);
        else
            Instances.Value[type] = service;
        return service;
    }

    private static Func<object?> SourceOf(Type type, ServiceAttribute declaration)
    {
        object? plain = null;
        return declaration.Entry switch
        {
            ServiceEntry.Plain => () => plain ??= Activator.CreateInstance(type),
            ServiceEntry.Resource => () => Resources.Load<object>(declaration.ResourceName ?? type.Name),
            _ => () => Scenes.FindAll<Component>(includeInactive: true).Find(type.IsInstanceOfType),
        };
    }
}
