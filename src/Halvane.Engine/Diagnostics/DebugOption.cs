/*
 * Finds by reflection what a tester may see of an object, and reads, writes or runs it there. Of
 * makes one option for each property with a public getter and each void method without parameters,
 * and the private constructor keeps the methods to invoke. Value and Run both go through Call, on
 * the container given to Of.
 */
using System.ComponentModel;
using System.Reflection;

namespace Halvane.Engine;

/// <summary>One public value or parameterless operation of the object that the <see cref="DebugPanel"/> lists.</summary>
public sealed class DebugOption
{
    private const string DefaultCategory = "General";

    private readonly object _container;
    private readonly MethodInfo _getterOrOperation;
    private readonly MethodInfo? _setter;

    private DebugOption(object container, MemberInfo member, MethodInfo getterOrOperation, MethodInfo? setter)
    {
        (_container, _getterOrOperation, _setter) = (container, getterOrOperation, setter);
        Name = member.Name;
        Category = member.GetCustomAttribute<CategoryAttribute>()?.Category ?? DefaultCategory;
    }

    public string Name { get; }

    public string Category { get; }

    public Type ValueType => _getterOrOperation.ReturnType;

    public bool IsOperation => ValueType == typeof(void);

    public bool CanWrite => _setter is not null;

    /// <summary>
    /// Meant for properties: on an operation, reading it would run the operation, and writing
    /// throws, as there is no setter.
    /// </summary>
    public object? Value
    {
        get => Call(_getterOrOperation);
        set => Call(_setter ?? throw new InvalidOperationException($"{Name} is read only."), value);
    }

    /// <summary>The container's options, in the order in which its class declares them.</summary>
    public static IEnumerable<DebugOption> Of(object container)
    {
        const BindingFlags Own = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;
        // GetSetMethod gives public setters only, so a property with a private one counts as read
        // only.
        var values =
            from property in container.GetType().GetProperties(Own)
            where property.GetGetMethod() is not null
            select new DebugOption(container, property, property.GetGetMethod()!, property.GetSetMethod());
        // Property accessors drop out here by themselves: a getter returns a value, and a setter
        // takes a parameter.
        var operations =
            from method in container.GetType().GetMethods(Own)
            where method.ReturnType == typeof(void) && method.GetParameters().Length == 0
            select new DebugOption(container, method, method, null);
        // A property is sorted by its getter's token, which lets properties and operations mix as
        // they do in the class instead of forming two blocks.
        return values.Concat(operations).OrderBy(option => option._getterOrOperation.MetadataToken);
    }

    public void Run() => Call(_getterOrOperation);

    /// <summary>
    /// An error in the called member arrives as it was thrown, not inside a
    /// TargetInvocationException.
    /// </summary>
    private object? Call(MethodInfo method, params object?[] arguments) =>
        method.Invoke(_container, BindingFlags.DoNotWrapExceptions, null, arguments, null);
}
