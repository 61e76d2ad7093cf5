/*
 * Parses a talk line by line into scenes, groups and commands. Read makes a reader for each source
 * and adds the line number to format errors. ReadLine picks the statement: some lines fill the
 * talk's header, and others become commands that Add puts into the current group. The reader
 * carries the cast, the open group and the last speaker from line to line, so the cast and any
 * custom positions have to come before the lines that use them.
 */
using Tessel.Catalog;
using Tessel.OutGame;
using Balloon = LongTalkBalloon.SpriteType;
using Speed = Tessel.OutGame.LongTalkCommandTranslate.SpeedType;

namespace Tessel.ContentBuilder.Talks;

/// <summary>Turns a ".talk" source, described in docs/content-formats.md, into a long talk's script.</summary>
public sealed class TalkReader
{
    private const int StagePositions = 6;

    private readonly LongTalkData talk = new();
    private readonly List<(string Name, int CardId)> cast = [];
    /// <summary>
    /// Null after a scene or wait line, so that the next command opens a new group.
    /// </summary>
    private LongTalkGroup? group;
    /// <summary>
    /// The slot of whoever spoke last; null until the first balloon.
    /// </summary>
    private int? speaker;

    public static LongTalkData Read(SourceFile source)
    {
        var reader = new TalkReader();
        foreach (var (index, line) in source.ReadLines().Index())
        {
            try
            {
                // Cutting at "//" means that spoken text can't hold two slashes in a row, and
                // dropping empty words collapses repeated spaces.
                reader.ReadLine(line.Split("//")[0].Split(' ', StringSplitOptions.RemoveEmptyEntries));
            }
            catch (FormatException error)
            {
                throw source.Error(index + 1, error.Message);
            }
        }

        return reader.talk;
    }

    private static int Number(string word) =>
        NumberText.TryParse(word, out int value) ? value : throw new FormatException($"\"{word}\" is no number.");

    private static float Decimal(string word) =>
        NumberText.TryParse(word, out float value) ? value : throw new FormatException($"\"{word}\" is no number.");

    private static bool IsLeft(string word) =>
        word is "left" or "right" ? word == "left" : throw new FormatException("A side is left or right.");

    private int Position(string word)
    {
        // With three offsets in the header the positions are 0 to 2; without any they are 0 to 5.
        var count = talk.header.m_posOffsets is [_, ..] own ? own.Length : StagePositions;
        return Number(word) is >= 0 and var index && index < count
            ? index
            : throw new FormatException($"The stage's positions are 0 to {count - 1}.");
    }

    private LongTalkCommandTranslate Move(string to, Speed speed, string motion) => new()
    {
        m_posIndex = Position(to),
        m_speedType = (int)speed,
        m_startAnimName = motion,
        m_completeAnimName = "idle",
        m_isFollowDir = true,
    };

    private void ReadLine(string[] words)
    {
        switch (words)
        {
            case []:
                break;
            case ["background", var picture]:
                talk.header.m_backGroundAsset = picture;
                break;
            case ["positions", .. var xs]:
                talk.header.m_posOffsets = [.. xs.Select(x => new Vector3(Decimal(x), 0, 0))];
                break;
            case ["cast", var name, var card, .. var extras]:
                Cast(name, Number(card), extras);
                break;
            case ["scene"]:
                talk.talkScenes.Add(new LongTalkScene());
                group = null;
                break;
            case ["start", .. var places]:
                // The words are joined again because commas, not spaces, part the places: "start
                // anna 0 left, ben 3 right 1" makes two.
                Add(Start([.. string.Join(' ', places).Split(',', StringSplitOptions.TrimEntries)]));
                break;
            case ["wait", var time]:
                Add(new LongTalkCommandWait { m_timer = Decimal(time) });
                // The wait closes its group, so it is the last command in it.
                group = null;
                break;
            case ["end"]:
                Add(new LongTalkCommandEnd());
                break;
            default:
                // Other lines start with a cast name. A keyword with too few or too many words
                // lands here too, so "wait" alone is reported as not in the cast.
                var slot = SlotOf(words[0]);
                Add(Direction(slot, words[1..]), slot);
                break;
        }
    }

    /// <summary>
    /// A member's slot is its place in the cast, and the header's two character arrays grow in the
    /// same order, so all three must be extended together. The card is checked first, so an unknown
    /// one adds nothing.
    /// </summary>
    private void Cast(string name, int cardId, string[] extras)
    {
        if (!GameCatalog.Default.Cards.Any(card => card.Id == cardId))
        {
            throw new FormatException($"There is no card {cardId}.");
        }

        cast.Add((name, cardId));
        var header = talk.header;
        header.m_characterAssets = [.. header.m_characterAssets, $"sd_{cardId}"];
        // "awakened" picks the image type, and the other extras are taken as animators, each once.
        var details = new LongTalkData.Header.CharacterSubData
        {
            imageType = extras.Contains("awakened") ? 1 : 0,
            charaAnimators = [.. extras.Except(["awakened"])],
        };
        header.m_characterSubDatas = [.. header.m_characterSubDatas, details];
    }

    private LongTalkCommandInitGroup Start(string[] places)
    {
        // Splitting at single spaces is enough, since ReadLine has already dropped the empty
        // words. A place without a fourth word gets layer 0.
        string[][] rows = [.. places.Select(place => place.Split(' '))];
        return rows.All(row => row.Length is 3 or 4)
            ? new LongTalkCommandInitGroup
            {
                m_targets = [.. rows.Select(row => SlotOf(row[0]))],
                m_posIndex = [.. rows.Select(row => Position(row[1]))],
                m_isLeft = [.. rows.Select(row => IsLeft(row[2]))],
                m_layers = [.. rows.Select(row => Number(row.ElementAtOrDefault(3) ?? "0"))],
            }
            : throw new FormatException("Each start is a name, a position, a side and perhaps a layer.");
    }

    /// <summary>
    /// The three kinds of speech need at least one word after the verb, so an empty one falls
    /// through to the error.
    /// </summary>
    private LongTalkCommandBase Direction(int slot, string[] words) => words switch
    {
        ["stands", var at] => new LongTalkCommandSetPosition { m_posIndex = Position(at) },
        ["walks", var to] => Move(to, Speed.Normal, "walk"),
        ["runs", var to] => Move(to, Speed.Fast, "running"),
        ["strolls", var to] => Move(to, Speed.Slow, "stroll"),
        ["faces", var side] => new LongTalkCommandFlip { m_isLeft = IsLeft(side) },
        ["layer", var layer] => new LongTalkCommandLayer { m_layer = Number(layer) },
        ["plays", var state] => new LongTalkCommandMotion { m_motion = state },
        ["plays", var state, var owner] => new LongTalkCommandMotion { m_motion = state, m_animatorName = owner },
        ["calls", var call] => Call(slot, call),
        ["says", _, ..] => Speak(slot, Balloon.Normal, words[1..]),
        ["shouts", _, ..] => Speak(slot, Balloon.Shout, words[1..]),
        ["thinks", _, ..] => Speak(slot, Balloon.Think, words[1..]),
        ["hushes"] => new LongTalkCommandTalk(),
        _ => throw new FormatException($"\"{string.Join(' ', words)}\" is nothing that a chibi can do."),
    };

    private LongTalkCommandVoice Call(int slot, string call)
    {
        // The name has the form that VoiceRecipe gives to the common calls.
        var voice = $"vo_jp_g_{LongTalkManager.GetCharaIdFromCardId(cast[slot].CardId)}_{call}";
        // A union, so the header lists a voice once however often it is called.
        talk.header.m_voiceAssets = [.. talk.header.m_voiceAssets.Union([voice])];
        return new LongTalkCommandVoice { m_voiceName = voice };
    }

    /// <summary>A balloon stays up until it is told otherwise, so the last speaker's is taken down.</summary>
    private LongTalkCommandTalk Speak(int slot, Balloon balloon, string[] words)
    {
        if (speaker is { } last && last != slot)
        {
            // This lands in the group before the new balloon, which ReadLine adds only after Speak
            // has returned.
            Add(new LongTalkCommandTalk(), last);
        }

        speaker = slot;
        // Only a slash between spaces is replaced: "Hi / there" gives "Hi#nthere", while "1/2"
        // stays.
        return new LongTalkCommandTalk
        {
            m_balloonType = (int)balloon,
            m_text = string.Join(' ', words).Replace(" / ", "#n"),
        };
    }

    /// <summary>
    /// If two members share a name, the first is found.
    /// </summary>
    private int SlotOf(string name) => cast.FindIndex(member => member.Name == name) is >= 0 and var slot
        ? slot
        : throw new FormatException($"\"{name}\" is not in the cast.");

    /// <summary>
    /// Commands that aren't for one member keep slot 0. A group is made only when a command needs
    /// one, and it goes into the latest scene, so a command before the first scene line is an
    /// error.
    /// </summary>
    private void Add(LongTalkCommandBase command, int slot = 0)
    {
        if (group is null)
        {
            var scene =
                talk.talkScenes.LastOrDefault() ?? throw new FormatException("This belongs in a scene.");
            scene.talkGroups.Add(group = new LongTalkGroup());
        }

        command.m_target = slot;
        group.m_commands.Add(command);
    }
}
