using System.Reflection;
using Tessel.EventSystem;

namespace Vantor.SceneManagement;

/// <summary>
/// Marks a public method of a scene as the handler of a scene event. It may take the event's parameter, and ends the
/// dispatch by returning true.
/// </summary>
public sealed class SceneEventHandlerAttribute : EventHandlerAttribute
{
    public SceneEventHandlerAttribute(string name)
        : base(name)
    {
    }

    public SceneEventHandlerAttribute(object value)
        : base(value)
    {
    }

    /// <summary>Calls the scene's first handler that fits, and tells whether it answered true.</summary>
    internal static bool Deliver(GameScene scene, string? name, object? param)
    {
        foreach (var (method, mark) in FindMarks<SceneEventHandlerAttribute>(scene.GetType(), BindingFlags.Public))
        {
            if (mark.CanRespondTo(method, name, param))
            {
                object?[] arguments = method.GetParameters() is [] ? [] : [param];
                return method.Invoke(scene, BindingFlags.DoNotWrapExceptions, null, arguments, null) is true;
            }
        }

        return false;
    }
}

/// <summary>Marks a text field as holding the name of a scene event.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SceneEventIdentifierAttribute : Attribute;
