/*
 * Builds the Home panel by pairing states with the templates that show them; a state passed to
 * ChangeState, such as HomeState.Vote from the vote button, needs its pair here.
 */
namespace Tessel.OutGame;

partial class UIPanelHome
{
    [Template(PanelManager.PanelPath + nameof(OutGamePanelType.Home))]
    private static Node Layout(UIPanelHome panel) => panel.Frame(
        "PanelHome",
        (HomeState.Top, Templates.Of<PanelHomeStateTop>()),
        (HomeState.Present, Templates.Of<PanelHomeStatePresent>()),
        (HomeState.Mission, Templates.Of<PanelHomeStateMission>()),
        (HomeState.Beginner, Templates.Of<PanelHomeStateBeginnerMission>()),
        (HomeState.PanelMission, Templates.Of<PanelHomeStatePanelMission>()),
        (HomeState.Vote, Templates.Of<Voting.PanelHomeStateVote>()));
}
