/*
 * Fills the list with the store's active sessions each time the screen is entered, and passes a
 * tapped session on to the deck selection through the owner's state change.
 */
namespace Tessel.OutGame;

/// <summary>The list of sessions to play; a tap leads to the deck selection of that session.</summary>
public sealed partial class PanelLiveStateSessionSelect : PanelChildStateBase<UIPanelLive, LiveState>
{
    [Authored] private LiveSessionScrollView scrollview;
    [Authored] private ButtonExtension helpButton;
    [Authored] private Node noneText;

    protected override string headerMainText => TextTemp.LiveBattleSelectHeader;

    protected override string headerDetailText => TextTemp.LiveBattleSelectHeaderDesc;

    protected override HeaderType headerRightType => SessionHeader.RightType();

    /// <summary>
    /// Just the id is handed over; the deck selection looks the session up again and can still
    /// refuse it if it has ended meanwhile.
    /// </summary>
    public void OnClick(Net.Session session) => owner.ChangeState(LiveState.SessionDeckSelect, session.Id);

    public void OnClickHelp() => OutGameManager.I.Dialog.OpenMiniTutorial(UIMiniTutorialDialog.SESSION_PATH);

    protected override void OnInit() => helpButton.SetClickAction(OnClickHelp);

    protected override void OnEnter(LiveState prevState)
    {
        owner.SetMusicState(MusicType.Session);
        var sessions = GlobalDataManager.I.Data.Session.GetSortedActiveSessions();
        scrollview.InitView(sessions, OnClick);
        noneText.Active = sessions.Length == 0;
    }
}
