namespace Story;

/// <summary>Shows all that has been said in the custom dialog, and replays one voice at a time.</summary>
public sealed class StoryLogWindow : Component
{
    public const string AssetPath = "Scene/Story/StoryLogWindow";

    private const int NoIndex = -1;

    [Authored] private Node rect;
    [Authored] private StoryLogList m_LogList;
    private Routine? playVoiceRoutine;
    private int playingIndex = NoIndex;

    public void Open(List<Data> dataList, Action? onClose) => UIManager.I.OpenCustomDialog(
        new CustomDialogStruct("ストーリーログ", "", rect)
            .SetWidth(1150)
            .SetMinHeight(70)
            .SetButtonNormal(TextTemp.CommonClose, onClose)
            .SetOpenedAction(() => m_LogList.SetData(this, dataList))
            .SetCloseAction(() => StopVoice(isUpdateUI: false)));

    /// <param name="updateAction">Gets the length of each frame in which the voice plays.</param>
    public void PlayVoice(string voicePath, int index, Action<float>? updateAction)
    {
        if (voicePath.IsValid())
        {
            StopVoice(isUpdateUI: false);
            playVoiceRoutine = StartRoutine(Replay(voicePath, index, updateAction));
        }
    }

    public void StopVoice(bool isUpdateUI)
    {
        StopRoutine(playVoiceRoutine);
        SoundManager.I.Voice.Stop();
        (playVoiceRoutine, playingIndex) = (null, NoIndex);
        if (isUpdateUI)
        {
            m_LogList.Refresh();
        }
    }

    // A voice that is loaded starts, and has its row redrawn, before the routine's handle is known.
    public bool IsPlayingVoice(int index) => playingIndex != NoIndex && index == playingIndex;

    [Template(AssetPath)]
    private static Node Layout(StoryLogWindow window)
    {
        var list = window.m_LogList = new StoryLogList();
        return Ui.Group("StoryLogWindow").Children(
            Ui.Well("Log").Size(1100, 490).Hidden().Into(out window.rect)
                .Children(list.Rows("List", Ui.Widget<StoryLogItem>("Line"), gap: 4, margin: 6).Fill(6)));
    }

    private IEnumerator Replay(string voicePath, int index, Action<float>? updateAction)
    {
        AudioObject? voice = null;
        SoundManager.I.Voice.PlayOnLoad(voicePath, onStartPlay: started => voice = started);
        while (voice is null)
        {
            yield return null;
        }

        playingIndex = index;
        m_LogList.Refresh();
        for (var (time, length) = (0f, voice.Length); time <= length && !voice.IsStopped; time += Clock.DeltaTime)
        {
            updateAction?.Invoke(Clock.DeltaTime);
            yield return null;
        }

        (playVoiceRoutine, playingIndex) = (null, NoIndex);
        m_LogList.Refresh();
    }

    /// <summary>One line as it was shown.</summary>
    public readonly record struct Data(
        string voicePath, string text, string charaName, Color charaNameColor, Color charaNameBGColor,
        bool isMonologue);
}
