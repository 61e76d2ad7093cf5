using SceneEventHandler = Vantor.SceneManagement.SceneEventHandlerAttribute;
using Tessel.OutGame;

namespace Tessel.LessonPlay;

/// <summary>
/// The scene that plays one lesson, its results and its retries. The shell opens it once the prepare and start
/// requests have succeeded; it leaves for the Live tab on "ENTER_HOME".
/// </summary>
public sealed class LessonGameScene : AppGameScene<LessonGameScene.LessonInitParam>
{
    public const string kSequenceName = "/LessonSequence";
    public const string kEnterHome = "ENTER_HOME";
    private const int LessonBgmId = 10003;

    private readonly int[] m_preLoadSDItemIDs = [53, 54, 55, 56, 57, 60];

    public override string GetRequiredEngineSceneName() => App.Scenes.Lesson;

    public override FadeArgument GetFadeArgument() => new(
        UI.FadeController.Type.Normal,
        UI.FadeController.Request.CreateColor(UI.FadeController.Type.Normal, 0, Constant.COLOR_WHITE, null));

    /// <summary>Leaves for the Live tab: the lesson selection of the lesson's group, or a session's deck.</summary>
    [SceneEventHandler(kEnterHome)]
    public bool OnChangeToHome(LessonParam? param)
    {
        var lessonId = LessonDataManager.IsValid() ? LessonDataManager.I.lesson?.Id ?? 0 : 0;
        var group = GlobalDataManager.I.Data.LessonGroup.GetLessonGroupByLessonId(lessonId);
        Change<OutGameScene>(HomeParamOf(group, param));
        return true;
    }

    /// <summary>
    /// Where the lesson leads back to. A group that has ended, or that the master data no longer lists, opens the
    /// lesson selection without one.
    /// </summary>
    public static OutGameScene.InitParam HomeParamOf(LessonGroup? group, LessonParam? param)
    {
        if (group is null || GlobalDataManager.I.Time.IsExpire(group.EndAt))
        {
            return new(OutGamePanelType.Live, (int)LiveState.LessonSelect, 0);
        }

        return param is { SessionId: > 0 }
            ? new(OutGamePanelType.Live, (int)LiveState.SessionDeckSelect, param.SessionId)
            : new(OutGamePanelType.Live, (int)LiveState.LessonSelect, group.Id);
    }

    protected override int GetSceneStartBGM() => LessonBgmId;

    protected override bool CanReprocceingPurchasing() => false;

    protected override void OnReturnTitle() => Change<Login.TitleScene>();

    protected override void OnStartCreateSceneImpl()
    {
        var data = LessonDataManager.I;
        var param = Param!;
        data.InitBeforeStart();
        data.MakeGuestCardData(param.lesson.Guest);
        (data.lesson, data.DeckID) = (param.lesson, param.deckNo);
        data.missionLevel = param.lesson.MissionLevel;
        data.SetPrepareResponse(param.prepareRes);
        data.SetStartResponse(param.startRes);
    }

    protected override IEnumerator OnCreateSceneImpl()
    {
        var data = LessonDataManager.I;
        data.LoadStartBG();
        yield return Wait.Until(data.IsCompleteLoadStartBG);

        // The lesson's chibis hold these; loading them here keeps the first turn from waiting.
        foreach (var id in m_preLoadSDItemIDs)
        {
            var path = string.Format(Chibi.ChibiChara.ItemResourcePathFormat, id);
            if (Templates.Exists(path))
            {
                Resources.Load<Node>(path);
            }
        }

        if (Stage.Find(kSequenceName)?.Get<LessonSequence>() is not { } sequence)
        {
            yield break;
        }

        var isComplete = false;
        sequence.StartRoutine(sequence.MainProcess(false, true, () => isComplete = true));
        yield return Wait.Until(() => isComplete || !Manager.IsOnStack(this));
    }

    protected override void OnCompleteCreateImpl() => Stage.Find(kSequenceName)?.Get<LessonSequence>()?.LessonStart();

    protected override void OnStartDestroySceneImpl() => UIManager.I.HideTouchScreen();

    /// <summary>What the shell fills to open a lesson.</summary>
    public sealed class LessonInitParam : SceneSystem.InitParam
    {
        public required Net.Lesson lesson;

        /// <summary>0 continues the lesson in progress.</summary>
        public int deckNo;
        public required LessonPrepareResponse prepareRes;
        public LessonStartResponse startRes = null!;
    }

    /// <summary>The session to open instead of the lesson selection, after an event battle.</summary>
    public sealed class LessonParam : SceneSystem.InitParam
    {
        public int SessionId;
    }
}
