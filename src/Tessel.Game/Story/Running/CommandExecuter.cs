using static Story.StoryCommand;

namespace Story;

/// <summary>Turns a script into commands and steps through them, by taps or by itself.</summary>
public sealed partial class CommandExecuter
{
    /// <summary>What auto mode waits after a voice has stopped.</summary>
    public const float AutoInterval = 0.5f;

    /// <summary>What auto mode waits at least after a text is complete.</summary>
    public const float AbsoluteAutoInterval = 1f;

    private const int LinesPerFrame = 10;

    private readonly List<CommandBase> m_List = [];
    private float m_WaitTime;
    private float m_AutoWaitTimer;
    private float m_AutoAbsoluteTimer;
    private StoryTextUpdater m_TextUpdater;

    public delegate CommandBase? CreateCommandDelegate(string commandName, string[] fields, int lineIndex);

    public IReadOnlyList<CommandBase> Commands => m_List;

    public int CurrentIndex { get; private set; }

    public bool IsWaiting { get; private set; }

    public bool IsPause { get; private set; }

    public bool IsAuto { get; private set; }

    public bool IsSuppressTap { get; private set; }

    public bool IsEnd => CurrentIndex >= m_List.Count;

    public CommandBase CurrentCommand => m_List[CurrentIndex];

    /// <summary>Null for a line that makes no command, for whatever reason.</summary>
    public static CommandBase? CreateCommand(
        CreateCommandDelegate creater, string[] fields, int lineIndex, string commandName)
    {
        try
        {
            return creater(commandName, fields, lineIndex);
        }
        catch (Exception)
        {
            return null;
        }
    }

    public void Initialize(StoryTextUpdater updater) => m_TextUpdater = updater;

    /// <summary>Bad lines are dropped without a word; the content builder is what reports them.</summary>
    public IEnumerator ParseScript(
        string? scriptText, CreateCommandDelegate? creater, Action<bool> onComplete, Action<float>? onProgress)
    {
        if (creater is null || string.IsNullOrEmpty(scriptText))
        {
            onComplete(false);
            yield break;
        }

        m_List.Clear();
        CurrentIndex = 0;
        var lines = scriptText.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var fields = lines[i].Trim().Trim('\uFEFF').Split(',');
            if (fields is [""])
            {
                continue;
            }

            if (CreateCommand(creater, fields, i, fields[0]) is { } command)
            {
                m_List.Add(command);
            }

            if (i % LinesPerFrame == 0)
            {
                onProgress?.Invoke((float)i / lines.Length);
                yield return null;
            }
        }

        onComplete(m_List.TrueForAll(command => command.IsValid) || m_List.Exists(command => command.IsImportant));
    }

    public bool CanNext() => !IsEnd && !IsPause;

    /// <summary>The step of one frame. True when the current command let the runner go on.</summary>
    public bool Update()
    {
        if (!CanNext() || UpdateWait())
        {
            return false;
        }

        var wasWaiting = IsWaiting;
        UpdateAuto();

        // Auto mode may just have reached a wait, a title or the end, none of which is to be passed at once.
        if (IsEnd || IsWaiting != wasWaiting || CurrentCommand.owner.IsTitle || !CurrentCommand.IsEnableGoNextCmd())
        {
            return false;
        }

        Next();
        return true;
    }

    /// <summary>Plays commands until one has to be waited for. The first of the list is never played.</summary>
    public void Next()
    {
        do
        {
            CurrentIndex++;
        }
        while (CanNext() && CurrentCommand.Play());
    }

    /// <summary>A tap. True when it made the runner go on.</summary>
    public bool Skip()
    {
        if (!CanNext() || IsAuto || IsSuppressTap || !Press())
        {
            return false;
        }

        Next();
        return true;
    }

    public void UpdateAuto()
    {
        if (!IsAuto || IsSuppressTap)
        {
            return;
        }

        if (m_TextUpdater.IsBusy)
        {
            ResetAutoTimers();
            return;
        }

        m_AutoAbsoluteTimer -= Clock.DeltaTime;
        if (m_AutoAbsoluteTimer > 0)
        {
            return;
        }

        var isSpeaking = SoundManager.I.IfAlive()?.Voice.IsPlaying() == true;
        m_AutoWaitTimer = isSpeaking ? AutoInterval : m_AutoWaitTimer - Clock.DeltaTime;
        if (m_AutoWaitTimer <= 0 && !IsEnd && Press())
        {
            ResetAutoTimers();
            Next();
        }
    }

    /// <summary>Counts a pending wait down, and says whether there was one.</summary>
    public bool UpdateWait()
    {
        if (!IsWaiting)
        {
            return false;
        }

        m_WaitTime -= Clock.DeltaTime;
        IsWaiting = m_WaitTime > 0;
        return true;
    }

    public void SetWait(float seconds) => (m_WaitTime, IsWaiting) = (seconds, true);

    public void ChangeAuto(bool isAuto)
    {
        IsAuto = isAuto;
        ResetAutoTimers();
    }

    public void ChangePause(bool isPause) => IsPause = isPause;

    public void ChangeSuppressTap(bool isSuppress) => IsSuppressTap = isSuppress;

    public void SkipEnd() => CurrentIndex = m_List.Count;

    // A first command that waits for its own effect would wait for ever, since it is never played.
    private bool Press() => CurrentCommand.OnPress() || CurrentIndex == 0;

    private void ResetAutoTimers() => (m_AutoWaitTimer, m_AutoAbsoluteTimer) = (AutoInterval, AbsoluteAutoInterval);
}
