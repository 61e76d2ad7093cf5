/*
 * Reveals a line of dialogue letter by letter while chibis stand by and a voice plays. OnInit
 * measures the text, loads the cast and the voice, and makes the walk wait for them; OnEnter fills
 * the window, OnUpdate advances the letters, OnExit hides the characters' effects, and OnEnd gives
 * back what OnInit loaded. The panel's isTalkMessageUpdateSkip is shared state: false while the
 * text is being typed, true to ask for all of it at once, null when it is complete or the message
 * has been left.
 */
using Story;
using Tessel.Chibi;

namespace Tessel.Tutorial;

/// <summary>Types one message into the talk window, with its speakers and its voice.</summary>
public sealed class TutorialMessage : NodeAction
{
    private const float LettersPerSecond = 15;

    /// <summary>
    /// A ruby reading sits inside its footer, between "[/ruby=" and "]", so it is left out of the
    /// count while the word that it annotates stays in.
    /// </summary>
    private static readonly TagData[] tags = [new("<color=", ">", "</color>", ""), new("[ruby]", "", "[/ruby=", "]")];

    [Authored] public TalkData talkData = new();

    private readonly List<ChibiChara?> charas = [];
    /// <summary>
    /// Counts letters, not seconds, and keeps the fraction between frames: at 60 frames a second
    /// each one adds 0.25.
    /// </summary>
    private float timer;
    private int maxLength;
    private string talkerName = "";
    private bool isFinishText;
    private string voiceName = "";

    private static StoryCanvasTalk Talk => Panel.TalkCanvas;

    private int SpeakerId => talkData.mainChara?.charaId ?? 0;

    /// <summary>
    /// The first entry can be null: OnInit hands that null on to the panel, while OnEnd filters it
    /// out.
    /// </summary>
    private IEnumerable<TutorialTalk.CharaData?> Cast => [talkData.mainChara, .. talkData.subChara];

    /// <summary>The length of a text without its colour tags and ruby readings.</summary>
    public static int GetMaxLenght(string text) => text.Length - tags.Sum(tag => tag.LengthIn(text));

    public string GetTalkerName() => !string.IsNullOrEmpty(talkData.talkerName)
        ? talkData.talkerName
        : GlobalDataManager.I.IfAlive()?.Data.Chara.Get(SpeakerId)?.Name ?? "";

    public override IEnumerator OnInit()
    {
        (timer, isFinishText) = (0, false);
        // Tags must not count, or the typing would run on after the last visible letter:
        // "<color=#f00>Hi</color>" has 22 characters, 20 of them in tags, which leaves 2.
        maxLength = GetMaxLenght(talkData.message);
        talkerName = GetTalkerName();
        voiceName = talkData.voiceName.ToLowerInvariant();
        Talk.SetNextIcon(false);

        var pending = new Countdown();
        foreach (var chara in Cast)
        {
            Panel.PrepareChibiChara(chara, pending.Expect());
        }

        if (voiceName != "")
        {
            // Expected before the load begins, so that even an immediate answer is counted.
            var onLoaded = pending.Expect();
            SoundManager.I.Voice.Load(voiceName, _ => onLoaded(), isIgnoreError: true);
        }

        yield return pending.Wait();
    }

    public override void OnEnter()
    {
        Talk.SetNextIcon(false);
        Talk.SetCharaName(talkerName);
        if (GlobalDataManager.I.CharacterColorCodeList?.GetValueOrDefault(SpeakerId) is { } colors)
        {
            Talk.SetCharaNameBgColor(colors.brightColor);
        }

        Talk.SetTalkText(talkData.message);
        Talk.SetVisible(true);
        Talk.SetTalkTextBg(talkData.messageBgIndex);

        charas.Clear();
        SetupMainChara();
        SetupSubChara();

        Panel.BlockScreen.SetBlock(TutorialScreen.BLOCK_COLOR_CLEAR);
        Panel.BlockScreen.SetEnableMask(true);
        Panel.BlockScreen.SetMaskSize(isZero: true);
        if (voiceName != "")
        {
            SoundManager.I.Voice.Play(voiceName);
        }

        // A skip request left standing would complete this text on its first update.
        Panel.isTalkMessageUpdateSkip = false;
    }

    public override void OnUpdate() => OnUpdateText();

    public override void OnExit()
    {
        Panel.BlockScreen.SetEnableMask(false);
        Talk.SetNextIcon(false);
        charas.ForEach(chara => chara.IfAlive()?.HideEffect());
        charas.Clear();
        Panel.isTalkMessageUpdateSkip = null;
    }

    public override void OnEnd()
    {
        // The panel has replaced a cardId below 1 with the default card's, so this names the card
        // that was really prepared.
        foreach (var chara in Cast.OfType<TutorialTalk.CharaData>())
        {
            Panel.ReleaseChibiChara(chara.charaId, chara.cardId);
        }

        charas.Clear();
        if (voiceName != "")
        {
            SoundManager.I.Voice.Unload(voiceName);
        }
    }

    private void SetupMainChara()
    {
        // A null or an id of 0 adds no main chibi; the window can still show an authored
        // talkerName.
        if (talkData.mainChara is { charaId: > 0 } speaker)
        {
            charas.Add(Panel.SetupChibiChara(speaker));
        }
    }

    private void SetupSubChara() => charas.AddRange(talkData.subChara.Select(Panel.SetupChibiChara));

    private void OnUpdateText()
    {
        if (isFinishText)
        {
            return;
        }

        // A skip jumps straight to the end, so the text finishes in this same frame. An empty
        // message has a maxLength of 0 and finishes on its first update.
        timer = Panel.isTalkMessageUpdateSkip == true ? maxLength : timer + Clock.DeltaTime * LettersPerSecond;
        Talk.UpdateTextLength((int)timer);
        if ((int)timer >= maxLength)
        {
            isFinishText = true;
            Panel.isTalkMessageUpdateSkip = null;
            Talk.SetNextIcon(true);
        }
    }

    public sealed class TalkData
    {
        /// <summary>Empty shows the main character's name.</summary>
        [Authored] public string talkerName = "";
        [Authored] public string message = "";
        [Authored] public int messageBgIndex;
        [Authored] public TutorialTalk.CharaData? mainChara = new();
        [Authored] public string voiceName = "";
        [Authored] public TutorialTalk.CharaData[] subChara = [];
    }

    /// <summary>A pair of tags. One whose end is empty consists of its start alone.</summary>
    private sealed record TagData(string headerStart, string headerEnd, string footerStart, string footerEnd)
    {
        /// <summary>How many characters of a text belong to whole pairs of this kind.</summary>
        public int LengthIn(string text)
        {
            var length = 0;
            var from = 0;
            // A header without a footer after it ends the search and counts nothing. The next
            // search starts behind the footer, so pairs are counted one after another.
            while (Find(text, from, headerStart, headerEnd) is { } header
                && Find(text, header.End, footerStart, footerEnd) is { } footer)
            {
                length += header.End - header.Start + footer.End - footer.Start;
                from = footer.End;
            }

            return length;
        }

        private static (int Start, int End)? Find(string text, int from, string start, string end)
        {
            // With an empty end the start is looked up again at its own position, so the range
            // covers just that text, as for "</color>".
            var last = end == "" ? start : end;
            var begins = text.IndexOf(start, from, StringComparison.Ordinal);
            var closes = begins < 0 ? -1 : text.IndexOf(last, begins, StringComparison.Ordinal);
            return closes < 0 ? null : (begins, closes + last.Length);
        }
    }
}
