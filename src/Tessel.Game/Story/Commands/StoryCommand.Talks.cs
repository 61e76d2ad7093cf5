using static Story.StoryScene;

namespace Story;

/// <summary>Talks, their speakers, and the flow of the script.</summary>
partial class StoryCommand
{
    private static string MasterName(int charaId) => GlobalDataManager.I.IfAlive()?.Data.Chara.Get(charaId)?.Name ?? "";

    private static int SpeakerId(FieldReader line) =>
        line.LenientInt() is >= 0 and var id ? id : throw new FormatException("A speaker's number is negative.");

    private static FormatException Undeclared(int targetId) => new($"Speaker {targetId} has not been declared.");

    /// <summary>Speaker, text number, sheet, voice. Shows a line and waits for the reader.</summary>
    public sealed class Command_TALK : CommandBase
    {
        public static readonly Color DEFAULT_COLOR = new(0.373f, 0.427f, 0.478f);

        private string voiceName = "";

        public int targetId { get; private set; }

        public int talkId { get; private set; }

        public override bool IsCheckBGM => true;

        public override bool IsAuto => true;

        private StoryChara? Speaker => targetId == 0 ? null : Data.GetStoryChara(targetId);

        public string GetTalkText() => owner.m_TextInterpreter.Get(talkId, isEscape: true);

        public string GetTargetCharaName() => Speaker?.Name ?? "";

        public override bool Play()
        {
            if (Speaker is { } speaker)
            {
                Send(
                    EventId.FocusCharacter,
                    new FocusCharacterParam(speaker.TargetType, speaker.TargetLayer, true, false));
            }

            var (name, text) = (GetTargetCharaName(), GetTalkText());
            owner.m_StoryMenuUI.SetCharaName(name);
            owner.RequestTalkStart(text);

            var colors =
                GlobalDataManager.I.IfAlive()?.CharacterColorCodeList?.GetValueOrDefault(Speaker?.CharaId ?? 0);
            var (plate, ink) = (colors?.brightColor ?? DEFAULT_COLOR, colors?.storyNameFontColor ?? Color.White);
            ShowColors(plate, ink);
            Speak();
            Send(EventId.AppendTalkLog, new AppendTalkLogParam(voiceName, text, name, ink, plate));
            return false;
        }

        public override bool OnPress() => owner.IsEndText();

        public override bool IsEnableGoNextCmd() => false;

        public override string[]? GetVoiceAssetPaths() => NonEmpty(voiceName);

        private protected override void Read(FieldReader line)
        {
            (targetId, talkId) = (line.LenientInt(), line.LenientInt());
            voiceName = line.Skip().HasMore && !owner.StoryParam.IgnoreVoice ? line.Text().ToLowerInvariant() : "";
        }

        private void ShowColors(Color plate, Color ink)
        {
            if (!Data.IsCharaNameBGColorChenged)
            {
                Send(EventId.SetCharaNameBgColor, new SetCharaNameBgColorParam(plate));
            }

            if (!Data.IsCharaNameColorChenged)
            {
                Send(EventId.SetCharaNameColor, new SetCharaNameColorParam(ink));
            }
        }

        private void Speak()
        {
            Data.StopVoice();
            if (voiceName != "")
            {
                SoundManager.I.IfAlive()?.Voice.PlayOnLoad(voiceName, onStartPlay: Data.SetVoiceObject);
            }

            Send(EventId.VisibleVoiceIcon, new SetVisibleVoiceIconParam(voiceName != ""));
        }
    }

    /// <summary>Speaker, character id, optional text number of the name. Takes effect while parsing.</summary>
    public sealed class Command_CHARA : CommandBase
    {
        private protected override void Read(FieldReader line)
        {
            var speaker = new StoryChara { TargetId = SpeakerId(line), CharaId = line.LenientInt() };
            speaker.Name = line.HasMore
                ? owner.m_TextInterpreter.Get(line.LenientInt(), isEscape: false)
                : MasterName(speaker.CharaId);
            Data.SetStoryChara(speaker.TargetId, speaker);
        }
    }

    /// <summary>"SET", speaker, text number; or "RESET", speaker, for the character's own name.</summary>
    public sealed class Command_NAME : CommandBase
    {
        private StoryChara? storyChara;
        private string updateName = "";

        public int targetId { get; private set; }

        public override bool Play()
        {
            storyChara?.Name = updateName;
            return true;
        }

        private protected override void Read(FieldReader line)
        {
            var type = line.Text();
            targetId = SpeakerId(line);
            storyChara = Data.GetStoryChara(targetId);
            updateName = type switch
            {
                "SET" => owner.m_TextInterpreter.Get(line.LenientInt(), isEscape: false),
                "RESET" => MasterName(storyChara?.CharaId ?? throw Undeclared(targetId)),
                _ => "",
            };
        }
    }

    /// <summary>Target, "ON" or anything else. Keeps characters lit whoever speaks, or lets them go.</summary>
    public sealed class Command_ALWAYSFOCUS : CommandBase
    {
        private TargetType m_Target;
        private bool m_Focus;

        public override bool Play() =>
            Send(EventId.ForceFocusCharacter, new FocusCharacterParam(m_Target, TargetLayer.All, true, m_Focus));

        private protected override void Read(FieldReader line) =>
            (m_Target, m_Focus) = (StoryUtility.ParseTargetType(line.Text()), line.Text() == "ON");
    }

    /// <summary>Optional red, green, blue of the bar. Shows the episode's title.</summary>
    public sealed class Command_TITLE : CommandBase
    {
        private Vector3 color = new(1, 235 / 255f, 4 / 255f);

        public override void Setup(string[] fields) =>
            color = fields.Length < 4 ? color : new FieldReader(fields).LenientTriple();

        public override bool Play()
        {
            owner.RequestTitleStart(color.X, color.Y, color.Z, 1);
            return false;
        }
    }

    /// <summary>Seconds, which no tap shortens.</summary>
    public sealed class Command_WAIT : CommandBase
    {
        private float waitTime;

        public override bool Play()
        {
            owner.Executer.SetWait(waitTime);
            return false;
        }

        private protected override void Read(FieldReader line) => waitTime = line.LenientFloat();
    }

    /// <summary>Ends with "to be continued".</summary>
    public sealed class Command_END : CommandBase
    {
        public override bool Play()
        {
            owner.RequestStoryEnd(isLogoAnimation: true);
            return false;
        }
    }

    /// <summary>Ends at once.</summary>
    public sealed class Command_END_NO_LOGO : CommandBase
    {
        public override bool Play()
        {
            owner.RequestStoryEnd(isLogoAnimation: false);
            return true;
        }
    }

    /// <summary>Ends a story that has no sequel.</summary>
    public sealed class Command_CLEAR : CommandBase
    {
        public override bool Play()
        {
            owner.RequestStoryClear();
            return false;
        }
    }
}
