/*
 * Validates an episode by running its text and script through the player's parser, with a command
 * factory that checks as it creates. CreateChecked builds a command, asks FaultOf about it and
 * keeps the first fault with its line. Run throws that fault once parsing is over, and otherwise
 * requires the bundles that the commands name. Some checks lean on what the scene has gathered so
 * far, so they run during the parse and not after it.
 */
using Story;
using Tessel.ContentBuilder.Art;
using static Story.StoryCommand;

namespace Tessel.ContentBuilder.Stories;

/// <summary>Reads a script with the player's own parser, and stops at all that the player would pass over.</summary>
internal static class StoryCheck
{
    private const int MostLines = 2;
    private const int LongestLine = 33;

    public static void Run(ContentBuild build, SourceFile source, StorySource story)
    {
        ContentException? firstFault = null;
        var scene = new StoryScene();
        scene.m_TextInterpreter.ParseText(story.Text);
        var parsing = scene.Executer.ParseScript(story.Script, CreateChecked, _ => { }, null);
        var commands = scene.Executer.Commands;
        // The parse is an enumerator, so it has to be stepped to its end before the commands are
        // looked at.
        while (parsing.MoveNext())
        {
        }

        if (firstFault is not null || commands is not [Command_CHARA, ..])
        {
            throw firstFault ?? source.Error(1, "A script begins with CHARA, since its first command is never played.");
        }

        foreach (var command in commands)
        {
            foreach (var bundle in Bundles(command))
            {
                build.RequireBundle(bundle, source, command.lineIndex + 1);
            }
        }

        // The parser swallows whatever is thrown in here.
        CommandBase? CreateChecked(string name, string[] fields, int lineIndex)
        {
            try
            {
                var command = scene.CreateCommand(name, fields, lineIndex);
                var fault = FaultOf(build, command, fields);
                return fault is null ? command : throw new FormatException(fault);
            }
            catch (Exception fault)
            {
                // Later faults may just follow from the first, so they don't replace it. The line
                // index counts from 0, the reported line from 1.
                firstFault ??= source.Error(lineIndex + 1, $"{name}: {fault.Message}");
                throw;
            }
        }
    }

    /// <summary>
    /// The order of the cases matters: null is ruled out before MaxFields is read, and missing
    /// fields before fields 6 and 7 are parsed. A number that int.Parse refuses throws, and
    /// CreateChecked reports that as the line's fault too.
    /// </summary>
    private static string? FaultOf(ContentBuild build, CommandBase? command, string[] fields) => command switch
    {
        null => "There is no such command.",
        _ when fields.Length > command.MaxFields => $"It takes at most {command.MaxFields - 1} fields.",
        Command_SET_CHARA_IN when command.GetAssetPaths() is null => "Fields are missing.",
        Command_SET_CHARA_IN when int.Parse(fields[7]) > StoryFigureRecipe.AccessoryCount =>
            $"There is no accessory {fields[7]}.",
        Command_SET_CHARA_IN when int.Parse(fields[6]) > StoryFigureRecipe.FaceCount(build) =>
            $"There is no face {fields[6]}.",
        Command_SET_IMG or ImageTween<Vector3> or ImageTween<Quaternion> or ImageTween<Color>
            when StoryUtility.ParseLayer(fields[1]) is Layer.None or Layer.Max => $"There is no layer {fields[1]}.",
        Command_EMO when !Enum.GetNames<ApplyEmotionParam.EmotionType>().Contains(fields[5]) =>
            $"There is no emotion {fields[5]}.",
        Command_NAME name => SpeakerFault(name.owner, name.targetId),
        Command_TALK talk => (talk.targetId == 0 ? null : SpeakerFault(talk.owner, talk.targetId)) ?? TextFault(talk),
        _ => null,
    };

    /// <summary>
    /// Called during the parse, so a speaker counts only if the scene knows it by this line.
    /// </summary>
    private static string? SpeakerFault(StoryScene scene, int targetId) =>
        scene.m_DataHolder.GetStoryChara(targetId) is null ? $"Speaker {targetId} has not been declared." : null;

    private static string? TextFault(Command_TALK talk)
    {
        // Text 0 is the episode's title, so it can't be spoken. A line of length 33 passes; one of
        // 34 fails, as does a third line.
        var lines = talk.GetTalkText().Split('\n');
        return talk.talkId == 0 || lines is [""] ? "It has no text."
            : lines.Length > MostLines || lines.Max(StoryTextMeshModifier.CalcTextLength) > LongestLine
                ? $"The window holds {MostLines} lines of {LongestLine} characters."
                : null;
    }

    /// <summary>
    /// A null list counts as no assets of that kind. Voices and music come as ids and are turned
    /// into bundle paths here.
    /// </summary>
    private static IEnumerable<string> Bundles(CommandBase command) =>
    [
        .. command.GetAssetPaths() ?? [],
        .. command.GetSEAssetPaths() ?? [],
        .. (command.GetVoiceAssetPaths() ?? []).Select(AudioVoiceProvider.CreateAssetBundlePath),
        .. (command.GetBGMAssetPaths() ?? []).Select(id => AudioBGMProvider.CreateAssetPath(int.Parse(id))),
    ];
}
