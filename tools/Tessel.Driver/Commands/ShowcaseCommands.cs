/*
 * Finds the methods marked as showcases in this assembly and runs one by name with arguments from
 * the script. A returned node becomes the current sheet, replacing the last one; a returned
 * routine runs on a node of its own and leaves the sheet alone.
 */
using System.Reflection;
using Tessel.Driver.Showcases;
using Tessel.UI;

namespace Tessel.Driver;

/// <summary>Opens the showcases: sheets and scenes that show one part of the game by itself.</summary>
internal static class ShowcaseCommands
{
    /// <summary>
    /// Two showcases of the same name would make ToDictionary throw while the class initialises.
    /// </summary>
    private static readonly Dictionary<string, MethodInfo> Showcases = TypeScan
        .MethodsWith<ShowcaseAttribute>(typeof(ShowcaseCommands).Assembly)
        .ToDictionary(found => found.Attribute.Name, found => found.Method);

    private static Node? sheet;

    [Command("open")]
    private static void Open(Playthrough game, string name, string[] arguments)
    {
        if (!Showcases.TryGetValue(name, out var method) || method.GetParameters().Length < arguments.Length)
        {
            throw new ScriptFailure($"The showcases are: {string.Join(", ", Showcases.Keys.Order())}.");
        }

        // Missing arguments are passed as Type.Missing, which makes Invoke use the parameter's
        // default value and throw if it has none.
        object?[] values =
        [
            .. method.GetParameters().Select((parameter, index) => index < arguments.Length
                ? Convert.ChangeType(arguments[index], parameter.ParameterType)
                : Type.Missing),
        ];
        // The null target requires static methods. Unwrapped exceptions let a ScriptFailure from a
        // showcase arrive as itself.
        switch (method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, values, null))
        {
            case Node content:
                sheet?.DestroyNow();
                sheet = Mount(content);
                break;
            case IEnumerator routine:
                new Node("Showcase").Add<ShowcaseRunner>().StartRoutine(routine);
                break;
        }

        game.Step(2);
    }

    /// <summary>Uses the game's own canvas if there is one, so that its dialogs come up over the page.</summary>
    private static Node Mount(Node content)
    {
        var page = (UIManager.IsValid() ? Ui.Group("Showcase").Fill() : Ui.Canvas("Showcase"))
            .Children(Ui.Backdrop(), content);
        page.SetParent(UIManager.I.IfAlive()?.UICanvasRoot);
        return page;
    }

    private sealed class ShowcaseRunner : Component;
}
