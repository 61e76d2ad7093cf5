/*
 * Keeps one timed call as a method name and a text argument, and makes it on the components of a
 * node. Playhead decides when the call is due and runs Deliver, which has Find look up the marked
 * method for a component's type and ArgumentFor turn the text into the parameter's type. The
 * lookups are cached for all instances together, including those that found nothing.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace Tessel.Runtime.Animation;

/// <summary>
/// A call that a clip makes at a given time, to a method marked with <see cref="ClipEventAttribute"/>.
/// </summary>
public sealed class ClipCall
{
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Methods = new();

    [Authored] private float time;
    [Authored] private string method = "";
    [Authored] private string argument = "";

    public ClipCall()
    {
    }

    internal ClipCall(float time, string method, object? argument)
    {
        this.time = time;
        this.method = method;
        this.argument = Convert.ToString(argument, CultureInfo.InvariantCulture) ?? "";
    }

    public float Time => time;

    public string Method => method;

    public string Argument => argument;

    internal void Deliver(Node node)
    {
        // A called method may add or remove components, so the loop runs over a copy, and IsAlive
        // skips one that an earlier call destroyed.
        foreach (var component in node.Components.ToArray())
        {
            if (component.IsAlive() && Methods.GetOrAdd((component.GetType(), method), Find) is { } found)
            {
                try
                {
                    // Converted inside the try, so text that does not fit the parameter is logged
                    // and the next component still gets its call.
                    object?[] arguments = [.. found.GetParameters().Select(ArgumentFor)];
                    found.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null);
                }
                catch (Exception exception)
                {
                    RuntimeLog.Exception(exception);
                }
            }
        }
    }

    private static MethodInfo? Find((Type Type, string Name) key) =>
        key.Type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .FirstOrDefault(found => found.Name == key.Name && found.IsDefined(typeof(ClipEventAttribute)));

    private object ArgumentFor(ParameterInfo parameter) => parameter.ParameterType.IsEnum
        ? Enum.Parse(parameter.ParameterType, argument)
        : Convert.ChangeType(argument, parameter.ParameterType, CultureInfo.InvariantCulture);
}
