/*
 * Answers the driver's commands inside the process that holds the Playthrough. For each line,
 * Execute takes the first command whose words match and whose parameters Bind can fill, and Run
 * closes the answer with a marked line. A command that throws is reported in that line and the
 * loop goes on until the input ends.
 */
using System.Reflection;

namespace Tessel.Driver;

/// <summary>The main loop of the game's process: reads a line, runs its command, answers.</summary>
internal static class CommandLoop
{
    /// <summary>
    /// Longest names come first, so that a two-word command is tried before a one-word command can
    /// take its second word as an argument.
    /// </summary>
    private static readonly (MethodInfo Method, CommandAttribute Attribute)[] Commands =
    [
        .. TypeScan.MethodsWith<CommandAttribute>(typeof(CommandLoop).Assembly)
            .OrderByDescending(command => command.Attribute.Words.Length),
    ];

    public static int Run(string dataFolder)
    {
        Console.InputEncoding = Console.OutputEncoding = GameProcess.Utf8;
        // Made outside the try, so that a failed start leaves this method and is reported by
        // RunGame.
        using var game = new Playthrough(dataFolder);
        while (Console.ReadLine() is { } line)
        {
            var failure = "";
            try
            {
                Execute(game, Words.Split(line));
                game.FinishCommand();
            }
            catch (Exception exception)
            {
                Console.Write(exception is ScriptFailure ? "" : $"{exception}\n");
                failure = exception.Message.ReplaceLineEndings(" ");
            }

            // The driver reads the failure from the rest of this one line, hence no breaks in it;
            // a bare mark means success.
            Console.WriteLine(GameProcess.EndOfAnswer + failure);
        }

        return 0;
    }

    private static void Execute(Playthrough game, Word[] words)
    {
        foreach (var (method, command) in Commands)
        {
            if (words.Take(command.Words.Length).Select(word => word.Text).SequenceEqual(command.Words)
                && Bind(method.GetParameters()[1..], words[command.Words.Length..]) is { } values)
            {
                // Unwrapped, a ScriptFailure reaches Run under its own type and is answered
                // without a stack trace.
                method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [game, .. values], null);
                return;
            }
        }

        throw new ScriptFailure("No command has this form. See docs/driver.md.");
    }

    /// <summary>
    /// Null means that the words do not fit, and Execute tries the next command. For a Target and
    /// an int that defaults to 1, "#Buy" gives the target and 1, while three words are too many.
    /// </summary>
    private static object?[]? Bind(ParameterInfo[] parameters, Word[] words)
    {
        var takesRest = parameters is [.., var last] && last.ParameterType == typeof(string[]);
        var values = parameters.Select((parameter, index) =>
            parameter.ParameterType == typeof(string[]) ? words.Skip(index).Select(word => word.Text).ToArray()
            : index < words.Length ? Convert(words[index], parameter.ParameterType)
            : parameter.HasDefaultValue ? parameter.DefaultValue
            : null).ToArray();
        return (takesRest || words.Length <= parameters.Length) && !values.Contains(null) ? values : null;
    }

    /// <summary>
    /// Null rejects the word: a bare one without # is no target, and a quoted "3" is no number.
    /// </summary>
    private static object? Convert(Word word, Type type) =>
        type == typeof(Target) ? Target.From(word)
        : type == typeof(int) ? NumberText.TryParse(word.Text, out int number) && !word.IsQuoted ? number : null
        : word.Text;
}
