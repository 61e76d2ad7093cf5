/*
 * Reaches a wrapped object's public members by name through reflection. Calls and reads meet in
 * Invoke, which swaps handles among the arguments for their targets, and Wrap casts what comes
 * back.
 */
using System.Reflection;

namespace VantorNative;

/// <summary>A class or object on the far side of the bridge, whose members are reached by name.</summary>
public sealed class JavaObject(object target)
{
    /// <summary>
    /// IgnoreCase lets the name "activity" find a property Activity; DoNotWrapExceptions lets a
    /// member's own exception through without a TargetInvocationException around it.
    /// </summary>
    private const BindingFlags Members = BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.IgnoreCase | BindingFlags.DoNotWrapExceptions;

    private object Target => target;

    public void Call(string method, params object?[] arguments) => Invoke(method, BindingFlags.InvokeMethod, arguments);

    public T Call<T>(string method, params object?[] arguments) =>
        Wrap<T>(Invoke(method, BindingFlags.InvokeMethod, arguments));

    public T Get<T>(string field) => Wrap<T>(Invoke(field, BindingFlags.GetProperty, []));

    internal static object?[] Unwrap(object?[] arguments) =>
        Array.ConvertAll(arguments, argument => argument is JavaObject handle ? handle.Target : argument);

    /// <summary>
    /// A null result passes as null, but throws if T is a non-nullable value type.
    /// </summary>
    private static T Wrap<T>(object? result) =>
        (T)(typeof(T) == typeof(JavaObject) && result is not null ? new JavaObject(result) : result)!;

    private object? Invoke(string member, BindingFlags kind, object?[] arguments) =>
        target.GetType().InvokeMember(member, Members | kind, null, target, Unwrap(arguments));
}
