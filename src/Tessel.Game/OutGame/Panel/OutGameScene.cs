/*
 * Hands itself to the OutGameManager shell when creation starts, then waits for the shell and runs
 * OpenFirstPanel on it, which opens the panel named by InitParam. To start a play, it sends the
 * token of an earlier prepare response, saves the returned user data and only then changes over.
 * When IsPlaySessionSkip is set, the panels are passed over and the shell is sent straight to the
 * session being played.
 */
using Tessel.LessonPlay;
using Tessel.Login;
using Tessel.Tutorial;

namespace Tessel.OutGame;

/// <summary>The scene between the title and the two play modes. It opens the first panel, and starts a play.</summary>
public sealed partial class OutGameScene : AppGameScene<OutGameScene.InitParam>
{
    private static ServerDataManager Data => GlobalDataManager.I.Data;

    public override FadeArgument GetFadeArgument() =>
        new(FadeController.Type.Advice, FadeController.Request.CreateAdvice(null));

    public override string GetRequiredEngineSceneName() => App.Scenes.OutGame;

    public void ChangeSessionScene(SessionPrepareResponse response) => NetworkManager.I.Request(new SessionStartApi
    {
        Param = { Token = response.Token },
        OnSuccess = started =>
        {
            Data.SaveUserDataSet(started.Data);
            EnterSession(new(response, response.Session, started.IsUnisonLinked, started.Data?.UserCurrentSession));
        },
        OnError = OutGameManager.I.OnHandOverError,
    });

    /// <summary>
    /// startedAction runs only after a successful start, once the data is saved and before the
    /// scene changes.
    /// </summary>
    public void ChangeLessonScene(LessonGameScene.LessonInitParam lessonParam, Action? startedAction) =>
        NetworkManager.I.Request(new LessonStartApi
        {
            Param = { Token = lessonParam.prepareRes.Token },
            OnSuccess = started =>
            {
                Data.SaveUserDataSet(started.Data);
                // Has to precede Change, which passes this same object to the lesson scene.
                lessonParam.startRes = started;
                startedAction?.Invoke();
                Change<LessonGameScene>(lessonParam);
            },
            OnError = OutGameManager.I.OnHandOverError,
        });

    protected override void OnReturnTitle() => Change<TitleScene>();

    protected override void OnStartCreateSceneImpl()
    {
        // Comes before the skip below, which already goes through the shell.
        OutGameManager.I.scene = this;
        if (Data.IsPlaySessionSkip)
        {
            OutGameManager.I.ChangeSessionScene(0, Data.UserCurrentSession!.PlayingId, 0, isSkip: true);
        }
    }

    protected override IEnumerator OnCreateSceneImpl()
    {
        // Also ends when this scene leaves the stack, or a shell that never comes would hold the
        // transition forever.
        while (!OutGameManager.IsValid() && Manager.IsOnStack(this))
        {
            yield return null;
        }

        // On the shell, and not nested: a return to the title unloads the shell, and must not leave this transition
        // waiting.
        var opening = OutGameManager.I?.StartRoutine(OpenFirstPanel());
        while (Manager.IsOnStack(this) && opening is { IsDone: false })
        {
            yield return null;
        }
    }

    /// <summary>
    /// The tutorial's music plays only while its manager exists and the tutorial is unfinished;
    /// otherwise the parameter decides, and Home's music is the fallback.
    /// </summary>
    protected override int GetSceneStartBGM() => TutorialManager.IsCompleteTutorial() || !TutorialManager.IsValid()
        ? Param?.BGMId ?? BGM_ID.HOME
        : TutorialManager.I.OutGameBgmId;

    // The base reports the fade in at its end, but the shell has to be there when the cover begins to lift.
    protected override void OnCompleteCreateImpl() => OnFadeInImpl();

    /// <summary>
    /// OnCompleteCreateImpl calls this early and the base reports the fade in again, so Open can be
    /// reached twice for one entry.
    /// </summary>
    protected override void OnFadeInImpl()
    {
        if (!Data.IsPlaySessionSkip)
        {
            OutGameManager.I?.Open();
        }
    }

    protected override void OnStartPauseSceneImpl() => OutGameManager.I.Pause();

    protected override void OnStartResumeSceneImpl() => OutGameManager.I.Resume();

    protected override void OnStartDestroySceneImpl()
    {
        // Both cameras and the tap effect are switched on again whatever state the scene leaves
        // them in; a camera that is missing is passed over.
        UICameraManager.I.GetCamera(UICameraManager.CameraType.UI)?.Enabled = true;
        UICameraManager.I.GetCamera(UICameraManager.CameraType.ScreenEffect)?.Enabled = true;
        ScreenEffectManager.I.SetTapEffectEnabled(true);
    }

    private IEnumerator OpenFirstPanel()
    {
        yield return TextManager.I.Prepare();
        // Checked after the wait, since the scene may have been left while the texts were loading.
        if (Data.IsPlaySessionSkip || !Manager.IsOnStack(this))
        {
            yield break;
        }

        var start = Param ?? new InitParam(OutGamePanelType.Home);
        Data.DoBadgeEvent();
        yield return OutGameManager.I.Panel.Prepare(start.OpenType, start.SubPanelType, start.Id);

        // The Home top shows these messages itself.
        if (start is not { OpenType: OutGamePanelType.Home, SubPanelType: 0 } && Manager.IsOnStack(this))
        {
            yield return GlobalDataManager.I.StartParam.ShowMessageImpl();
        }
    }

    /// <summary>The panel, the state and the state's parameter to open with.</summary>
    public sealed class InitParam(OutGamePanelType openType, int subPanelType = 0, int id = 0) : SceneSystem.InitParam
    {
        public OutGamePanelType OpenType { get; set; } = openType;

        public int SubPanelType { get; set; } = subPanelType;

        public int Id { get; set; } = id;

        /// <summary>
        /// Chosen once from the constructor's argument, so setting OpenType afterwards does not
        /// change the music.
        /// </summary>
        public int BGMId { get; } = openType == OutGamePanelType.Live ? BGM_ID.NOCTA_SYSTEM : BGM_ID.HOME;
    }
}
