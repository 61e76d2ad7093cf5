/*
 * Converts a group of commands to and from JSON. The text is a list of string lists, one for each
 * command, whose first string is the tag from which Create picks the class. The command then reads
 * its own values from the whole list, tag included.
 */
using Serialize;

namespace Tessel.OutGame;

/// <summary>Commands that run in the same frame.</summary>
public sealed class LongTalkGroup
{
    public List<LongTalkCommandBase> m_commands = [];

    public string Serialize() => Serializer.Serialize(m_commands.ConvertAll(command => command.Serialize()));

    /// <summary>Commands that are empty or unknown are left out without a word.</summary>
    public void Deserialize(string text)
    {
        var lists = LongTalkData.Parse<List<List<string>?>>(text);
        // Cleared only after the text has parsed, so malformed JSON leaves the old commands in
        // place.
        m_commands.Clear();
        foreach (var items in lists)
        {
            // A null or empty list fails the pattern, and a null tag falls to the default case of
            // Create.
            if (items is [var tag, ..] && Create(tag) is { } command)
            {
                command.Deserialize(items);
                m_commands.Add(command);
            }
        }
    }

    internal static LongTalkGroup Read(string text)
    {
        var group = new LongTalkGroup();
        group.Deserialize(text);
        return group;
    }

    /// <summary>
    /// A new command class needs a line here, or its commands are dropped on reading.
    /// </summary>
    private static LongTalkCommandBase? Create(string tag) => tag switch
    {
        LongTalkCommandInitGroup.TAG => new LongTalkCommandInitGroup(),
        LongTalkCommandSetPosition.TAG => new LongTalkCommandSetPosition(),
        LongTalkCommandTranslate.TAG => new LongTalkCommandTranslate(),
        LongTalkCommandFlip.TAG => new LongTalkCommandFlip(),
        LongTalkCommandMotion.TAG => new LongTalkCommandMotion(),
        LongTalkCommandTalk.TAG => new LongTalkCommandTalk(),
        LongTalkCommandWait.TAG => new LongTalkCommandWait(),
        LongTalkCommandEnd.TAG => new LongTalkCommandEnd(),
        LongTalkCommandLayer.TAG => new LongTalkCommandLayer(),
        LongTalkCommandVoice.TAG => new LongTalkCommandVoice(),
        _ => null,
    };
}
