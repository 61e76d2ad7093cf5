using Tessel.Login;
using Tessel.OutGame;

namespace Tessel.SessionPlay;

/// <summary>
/// The scene of a session battle. The shell has prepared and started the session when it changes here; the scene
/// makes sure that both decks' cards are known, has the battle prepared, opens it once faded in, and at the end goes
/// back to the Live tab, on to a lesson, or to the title.
/// </summary>
public sealed class SessionScene : AppGameScene<SessionScene.InitParam>
{
    public override string GetRequiredEngineSceneName() => App.Scenes.Session;

    public override FadeArgument GetFadeArgument() => new(
        FadeController.Type.Normal,
        FadeController.Request.CreateColor(FadeController.Type.Normal, 0, Constant.COLOR_WHITE, null));

    public void OnChangeToOutGame() => Change<OutGameScene>(
        new OutGameScene.InitParam(OutGamePanelType.Live, (int)LiveState.SessionSelect));

    public void OnChangeToOutGameSessionDeckSelect(int sessionId) => Change<OutGameScene>(
        new OutGameScene.InitParam(OutGamePanelType.Live, (int)LiveState.SessionDeckSelect, sessionId));

    /// <summary>After a won event battle, the lesson of the same event that was in play goes on.</summary>
    public void OnChangeToLesson(int lessonId)
    {
        var data = GlobalDataManager.I.Data;
        if (data.LessonGroup.GetLesson(lessonId) is not { } lesson)
        {
            OnChangeToOutGame();
            return;
        }

        SessionLessonHandOver.Request(
            lessonId,
            (prepared, started) =>
            {
                data.SaveUserDataSet(started.Data);
                SessionLessonHandOver.Enter(this, lesson, prepared, started);
            },
            OnChangeToOutGame);
    }

    /// <summary>Waits until every card of a deck has been answered for, with a card or without one.</summary>
    public static IEnumerator LoadCard(SessionBattleDeck deck)
    {
        SessionBattleCard[] cards = [deck.MainCard, deck.SubCard, .. deck.SupportCards ?? []];
        var answered = 0;
        foreach (var card in cards)
        {
            GlobalDataManager.I.Data.Card.GetOrRequest(card.CardId, _ => answered++);
        }

        while (answered < cards.Length)
        {
            yield return null;
        }
    }

    protected override int GetSceneStartBGM() => Param?.Session.BgmId ?? BGM_ID.SESSION_THEME;

    protected override uint[]? GetLoadSEIds() => SE_ID.SESSION_SE_IDS;

    protected override bool CanReprocceingPurchasing() => false;

    protected override IEnumerator OnCreateSceneImpl()
    {
        var param = Param!;
        yield return LoadCard(param.Response.UserDeck);
        yield return LoadCard(param.Response.EnemyDeck);
        yield return SessionManager.I.Prepare(this, param);
    }

    protected override void OnFadeInImpl() => SessionManager.I.IfAlive()?.Open();

    protected override void OnStartDestroySceneImpl()
    {
        Clock.Scale = 1;
        UICameraManager.I.GetCamera(UICameraManager.CameraType.UI)?.Enabled = true;
        UICameraManager.I.GetCamera(UICameraManager.CameraType.ScreenEffect)?.Enabled = true;
        ScreenEffectManager.I.SetTapEffectEnabled(true);
    }

    protected override void OnReturnTitle() => Change<TitleScene>();

    /// <summary>What the shell hands over: the prepared session and how its start went.</summary>
    public sealed class InitParam(
        SessionPrepareResponse response, Net.Session session, bool isUnisonLink, UserCurrentSession? userCurrentSession)
        : SceneSystem.InitParam
    {
        public SessionPrepareResponse Response { get; } = response;

        public Net.Session Session { get; } = session;

        public bool IsUnisonLink { get; } = isUnisonLink;

        public UserCurrentSession? UserCurrentSession { get; } = userCurrentSession;
    }
}
