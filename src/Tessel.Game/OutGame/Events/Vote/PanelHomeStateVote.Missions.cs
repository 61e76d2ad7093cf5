/*
 * Shows the selected team's marks in a dialog whose body is laid out once and filled anew at each
 * opening.
 */
using Tessel.OutGame.Voting.Missions;

namespace Tessel.OutGame.Voting;

// The team's marks, with what each brings and whether it has been reached.
partial class PanelHomeStateVote
{
    public const float MissionWidth = 1100;

    [Authored] private Node missionDialogRect;
    [Authored] private VoteMissionScrollView scrollView;
    [Authored] private ScrollArea scrollRect;

    private void OpenVoteMissonDialog()
    {
        // The list cannot be scrolled while the dialog opens; the opened action below gives
        // scrolling back, so the two must stay paired.
        scrollRect.Enabled = false;
        scrollView.Set(SelectedTarget, currentSelectVoteTargetType, voteData!.ItemId);
        UIManager.I.OpenCustomDialog(
            new CustomDialogStruct(TextTemp.HomeVoteMissionDialogTitle, "", missionDialogRect)
                .SetWidth(MissionWidth)
                .SetButtonNormal(TextTemp.CommonClose)
                .SetOpenedAction(() => scrollRect.Enabled = true));
    }

    /// <summary>
    /// The body is 80 narrower than the dialog, 1020 of 1100, and follows MissionWidth when that
    /// changes.
    /// </summary>
    private static Node MissionBody(PanelHomeStateVote vote) =>
        Ui.Group("VoteMissionBody").Size(MissionWidth - 80, 440).Into(out vote.missionDialogRect).Children(
            VoteMissionScrollView.Layout(out vote.scrollView).Fill().Into(out vote.scrollRect));
}
