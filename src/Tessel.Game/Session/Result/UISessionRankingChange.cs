/*
 * Fills the ranking body and shows it inside a custom dialog, whose close action is the caller's
 * onClose; the caller waits on that to go on.
 */
namespace Tessel.SessionPlay;

/// <summary>The dialog of how the player's event ranking moved with this battle.</summary>
public sealed partial class UISessionRankingChange : Component
{
    [Authored] internal Node rect;
    [Authored] internal Label beforeRankText;
    [Authored] internal Label afterRankText;
    [Authored] internal Label upRankText;

    public void Open(EventSessionResult result, Action onClose)
    {
        beforeRankText.Text = result.BeforeRank;
        afterRankText.Text = result.AfterRank;
        // Only a gain of 1 or more gets a line; 0 or a negative difference empties the label.
        upRankText.Text = result.RankDiff >= 1 ? string.Format(TextTemp.EvetRankingUp, result.RankDiff) : "";
        rect.Active = true;
        UIManager.I.OpenCustomDialog(new CustomDialogStruct(TextTemp.EvetRankingChangeDialig, "", rect)
            .SetButtonNormal(TextTemp.CommonClose)
            .SetCloseAction(onClose));
    }
}
