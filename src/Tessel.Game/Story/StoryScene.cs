/*
 * Runs a single episode from load to result. LoadStoryAssets wires up the event dispatcher, the
 * menu, the command runner and the text updater, then starts the download; the caller waits for
 * Loaded and calls Play. From then on OnFrame drives the runner, and m_State decides whether it
 * may move. Presses on the menu come in as events to the handlers at the end. Close records the
 * ending in completeParam, and PostClose stops runner and sound and hands that object to the
 * listener.
 */
using Tessel.EventSystem;

namespace Story;

/// <summary>The engine of one episode: it loads the script, runs its commands and reports how it ended.</summary>
public sealed partial class StoryScene : Component
{
    public readonly EventDispatcher<StoryEventHandlerAttribute> Event = new();
    public readonly CommandExecuter m_CommandExecuter = new();
    public readonly StoryTextUpdater m_TextUpdater = new();
    public readonly StoryDataHolder m_DataHolder = new();
    public readonly StoryTextInterpreter m_TextInterpreter = new();
    /// <summary>
    /// The listener receives this very instance, so what StoryUI writes into its result afterwards,
    /// such as the rewards, lands here too.
    /// </summary>
    public readonly StoryUI.CompleteParam completeParam = new();

    [Authored] public StoryCanvas m_StoryCanvas;
    [Authored] public StoryMenuUI m_StoryMenuUI;
    public OnComplete? m_OnComplete;
    public State m_State;

    private bool m_IsApplicationPaused;

    public delegate void OnComplete(StoryUI.CompleteParam result);

    public enum State
    {
        Init,
        Loaded,
        Exec,

        /// <summary>The title is showing, and the runner stands still.</summary>
        ExecTitle,
        Exit,
    }

    public StoryResourceController AssetCtrl { get; private set; }

    public StoryUI.Param StoryParam { get; private set; } = new();

    public CommandExecuter Executer => m_CommandExecuter;

    public bool IsLoaded => m_State == State.Loaded;

    public bool IsExec => m_State is State.Exec or State.ExecTitle;

    public bool IsTitle => m_State == State.ExecTitle;

    /// <summary>
    /// Holds in Exec but not in ExecTitle, so a title stops the runner until the next press. It
    /// also fails while the app is paused, once the runner has ended, and while the menu asks for a
    /// pause or its talk UI is not active.
    /// </summary>
    private bool CanRun => !m_IsApplicationPaused && m_State == State.Exec && !Executer.IsEnd
        && m_StoryMenuUI.IsAlive() && !m_StoryMenuUI.IsRequestPause() && m_StoryMenuUI.IsActiveTalkUI;

    /// <summary>
    /// Takes the new parameters in any state, but loads only outside Exec and ExecTitle.
    /// </summary>
    public void LoadStoryAssets(StoryUI.Param param)
    {
        StoryParam = param;
        if (!IsExec)
        {
            Initialize();
            DownloadFiles();
        }
    }

    /// <summary>
    /// Keeps one listener: a second call replaces the first. Set it before LoadStoryAssets, or an
    /// ending during the load would reach nobody.
    /// </summary>
    public void AddListener(OnComplete onComplete) => m_OnComplete = onComplete;

    public void SetState(State state) => m_State = state;

    /// <summary>
    /// After a recorded error the state stays as it is, so a failed episode does not start to run.
    /// </summary>
    public void Play() => m_State = completeParam.hasError ? m_State : State.Exec;

    /// <summary>Null when there is no command of that name. Throws when the fields do not suit it.</summary>
    public StoryCommand.CommandBase? CreateCommand(string commandName, string[] fields, int lineIndex)
    {
        // An unknown name gives null, which the conditional steps below pass over. Owner and line
        // are set before Setup, so that they are there when it reads the fields.
        var command = StoryCommand.Create(commandName);
        command?.owner = this;
        command?.lineIndex = lineIndex;
        command?.Setup(fields);
        return command;
    }

    public void SetTalkItem(string name, string comment) => m_StoryMenuUI.SetCharaName(name);

    public void RequestTalkStart(string text)
    {
        m_StoryMenuUI.SetTalkText(text);
        try
        {
            m_TextUpdater.Set(text);
            m_StoryMenuUI.SetNextIcon(false);
        }
        catch (FormatException brokenRuby)
        {
            // The line then shows at once, as it is written.
            RuntimeLog.Warning(brokenRuby.Message);
        }
    }

    /// <summary>Completes the text, and says whether it was complete before.</summary>
    public bool IsEndText()
    {
        // Has to be read before Skip, which ends the typing that is asked about.
        var wasComplete = !m_TextUpdater.IsBusy;
        m_StoryMenuUI.SetNextIcon(true);
        m_TextUpdater.Skip();
        return wasComplete;
    }

    public void RequestTitleStart(float r, float g, float b, float a)
    {
        m_StoryMenuUI.SetTitle(m_TextInterpreter.GetStoryTitle(), r, g, b, a);
        m_State = State.ExecTitle;
    }

    public void RequestStoryClear()
    {
        Executer.SkipEnd();
        m_StoryMenuUI.PlayStoryClear();
    }

    public void RequestStoryEnd(bool isLogoAnimation)
    {
        Executer.SkipEnd();
        if (isLogoAnimation)
        {
            m_StoryMenuUI.PlayToBeContinue();
        }
        else
        {
            Close(isSkip: false, hasError: false);
        }
    }

    public void RequestNextCommand(bool isUserInput) => Executer.Skip();

    public void SetWaitTime(float seconds, bool isAutoWait) => Executer.SetWait(seconds);

    public void SetPauseFlag(bool isPause) => Executer.ChangePause(isPause);

    public void OpenRecommendUpdate(Action? onComplete) => onComplete?.Invoke();

    public void ChangeAutoMode(bool isAuto)
    {
        Executer.ChangeAuto(isAuto);
        m_StoryMenuUI.SetAutoImage(isAuto);
        m_StoryMenuUI.SetNextIcon(!isAuto && !m_TextUpdater.IsBusy);
        AppHost.Desktop.KeepAwake = isAuto;
    }

    /// <summary>
    /// A skip or an error closes from any state, even during the load. A normal end counts only in
    /// Exec or ExecTitle, and the move to Exit makes a second normal call do nothing.
    /// </summary>
    public void Close(bool isSkip, bool hasError)
    {
        if (isSkip || hasError)
        {
            (completeParam.isSkipped, completeParam.hasError) = (isSkip, hasError);
            PostClose();
        }
        else if (IsExec)
        {
            m_State = State.Exit;
            PostClose();
        }
    }

    public void DestroyAll()
    {
        AssetCtrl.IfAlive()?.UnloadAll();
        Event.Clear();
        m_StoryCanvas.IfAlive()?.Node.DestroyNow();
        m_StoryMenuUI.IfAlive()?.Node.DestroyNow();
        AssetCtrl.IfAlive()?.Destroy();
    }

    protected override void OnFrame()
    {
        // The typewriter advances only in frames where the runner's Update returns false.
        if (CanRun && !Executer.Update())
        {
            m_TextUpdater.Update();
        }
    }

    protected override void OnAppPause(bool paused)
    {
        m_IsApplicationPaused = paused;
        SoundManager.I.IfAlive()?.Voice.Pause(paused);
        AppHost.Desktop.KeepAwake = !paused && Executer.IsAuto;
    }

    protected override void OnDestroyed()
    {
        AssetCtrl.IfAlive()?.Destroy();
        AppHost.Desktop.KeepAwake = false;
    }

    private void Initialize()
    {
        Event.Clear();
        Node.Active = false;
        AssetCtrl = Node.Add<StoryResourceController>();
        AssetCtrl.Initialize(Executer, m_DataHolder);
        m_StoryMenuUI.Init();
        Event.Bind(m_StoryCanvas);
        Event.Bind(m_StoryMenuUI);
        m_StoryMenuUI.Bind(this);
        // Sent after both Bind calls, as the canvas and the menu must be bound to receive it.
        Event.Dispatch(EventId.SetTalkUIVisible, new SetTalkUIVisibleParam(isShow: false));
        ChangeAutoMode(false);
        Executer.Initialize(m_TextUpdater);
        m_TextUpdater.AddListener(m_StoryMenuUI.UpdateTextLength, OnTextComplete);
    }

    private void OnTextComplete(bool isSkip)
    {
        if (!isSkip)
        {
            m_StoryMenuUI.SetNextIcon(true);
        }
    }

    /// <summary>
    /// Calls the listener last, when the runner and the sounds are already stopped. StoryUI only
    /// stores the result there and takes the scene down later, from its own routine.
    /// </summary>
    private void PostClose()
    {
        EndLoading();
        Executer.SkipEnd();
        m_DataHolder.StopVoice();
        m_DataHolder.StopAllSE();
        SoundManager.I.IfAlive()?.BGM.Stop();
        m_OnComplete?.Invoke(completeParam);
    }

    [StoryEventHandler(StoryMenuUI.EventId.GoNext)]
    private void OnPressedNextButton(object? param)
    {
        // The order of the cases matters. An ended script closes, a title is dismissed, and an
        // inactive talk UI or a pause uses up the press; only then does it skip ahead. The title
        // has to come before IsExec, which is true for ExecTitle as well.
        if (Executer.IsEnd)
        {
            Close(isSkip: false, hasError: false);
        }
        else if (IsTitle)
        {
            m_StoryMenuUI.PlayEndTitleAnim();
            m_State = State.Exec;
            Executer.Next();
        }
        else if (!m_StoryMenuUI.IsActiveTalkUI)
        {
            m_StoryMenuUI.OnPressedHideTextUIButton();
        }
        else if (Executer.IsPause)
        {
            Executer.ChangePause(false);
        }
        else if (IsExec)
        {
            Executer.Skip();
        }
    }

    [StoryEventHandler(StoryMenuUI.EventId.ChangeAuto)]
    private void OnPressedAutoButton(object? param) => ChangeAutoMode(!Executer.IsAuto);

    /// <summary>
    /// Asks for no state, so a skip during the load ends the episode too, and RunEngine then does
    /// not call Play.
    /// </summary>
    [StoryEventHandler(StoryMenuUI.EventId.Skip)]
    private void OnPressedSkipButton(object? param) => Close(isSkip: true, hasError: false);
}
