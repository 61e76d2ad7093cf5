/*
 * Asks how many tickets to give and sends the vote. OpenVoteConfirmDialog prepares the body and
 * opens it, and the buttons and the slider all pass through UpdateChangeCount, which keeps
 * changeCount and the figures in step. OK hands the count to OnDecide, which sends the request and
 * starts the staging or, on an error, returns to the top state. ConfirmBody builds the nodes that
 * these methods fill, so it must have run before the dialog opens.
 */
namespace Tessel.OutGame.Voting;

// How many tickets go to the team: the question, the tickets before and after, and the team's total after the vote.
partial class PanelHomeStateVote
{
    public const float LongPressInterval = 0.04f;
    public const float ConfirmWidth = 870;

    [Authored] private Node voteConfirmRect;
    [Authored] private ButtonExtension voteConfirmRightButton;
    [Authored] private ButtonExtension voteConfirmLeftButton;
    [Authored] private Slider voteConfirmSlider;
    [Authored] private Image[] voteConfirmicons = [];
    [Authored] private RichText voteConfirmText;
    /// <summary>
    /// Despite its name, this shows the team's total after the vote; ownSubText shows the tickets
    /// left.
    /// </summary>
    [Authored] private RichText reduceText;
    [Authored] private RichText ownText;
    [Authored] private RichText ownSubText;
    [Authored] private RichText currentText;
    /// <summary>
    /// The count chosen so far, kept between 0 and ownCount by UpdateChangeCount.
    /// </summary>
    private int changeCount;
    /// <summary>
    /// Read from the store when the dialog opens; the limits and figures rest on it while the
    /// dialog is up.
    /// </summary>
    private int ownCount;
    private Color pink;

    /// <summary>What the dialog's figures read for a count: tickets left, and the team's total after the vote.</summary>
    public static (int Left, int Total) Figures(int ownCount, int changeCount, int teamCount) =>
        (ownCount - changeCount, teamCount + changeCount);

    /// <summary>
    /// May ask for one too many, as a held button does at the end of the range; UpdateChangeCount
    /// clamps it.
    /// </summary>
    public void OnClickRight() => UpdateChangeCount(changeCount + 1);

    public void OnClickLeft() => UpdateChangeCount(changeCount - 1);

    /// <summary>
    /// The slider is set to whole numbers, so the cast loses nothing.
    /// </summary>
    public void OnValueChange(float value) => UpdateChangeCount((int)value);

    /// <summary>
    /// Needs voteData to be present, since the ticket's item id comes from it.
    /// </summary>
    private void OpenVoteConfirmDialog()
    {
        pink = Utility.StringToColor(TextTemp.CommonColorPink);
        var itemId = voteData!.ItemId;
        // Hidden until the sprite has loaded, so that no earlier or empty picture shows meanwhile.
        Array.ForEach(voteConfirmicons, icon => icon.Node.Active = false);
        AssetBundleLoader.I.Load<Sprite>(ResourcePath.GetCommonItemPath(itemId), sprite =>
        {
            // The load may end after the icons are gone, so the dead ones are passed over.
            foreach (var icon in voteConfirmicons.Where(icon => icon.IsAlive()))
            {
                (icon.Sprite, icon.Node.Active) = (sprite, sprite is not null);
            }
        });
        var item = Store.Item.Get(itemId);
        ownCount = Store.GetItemAmount(itemId);
        voteConfirmSlider.Min = 0;
        voteConfirmSlider.Max = ownCount;
        voteConfirmSlider.WholeNumbers = true;
        voteConfirmSlider.ValueChanged = OnValueChange;
        voteConfirmRightButton.SetClickAction(OnClickRight);
        voteConfirmRightButton.SetOnLongPressingAction(OnClickRight, LongPressInterval);
        voteConfirmLeftButton.SetClickAction(OnClickLeft);
        voteConfirmLeftButton.SetOnLongPressingAction(OnClickLeft, LongPressInterval);
        currentText.SetText(SelectedTarget.Count.ToString("N0"));
        // Each opening starts from no tickets, whatever was chosen the last time.
        UpdateChangeCount(0);
        // Without tickets the range is 0 to 0, so the slider and both buttons are locked.
        voteConfirmSlider.Interactable = ownCount > 0;
        voteConfirmRightButton.SetInteractable(ownCount > 0);
        voteConfirmLeftButton.SetInteractable(false);
        voteConfirmText.SetText(string.Format(TextTemp.HomeVoteConfirmDialogBody, item?.Name, SelectedTarget.Name));
        // Fixes the team at the opening, the one that the question names, while changeCount is
        // read when OK is pressed.
        var target = SelectedTarget;
        // UpdateChangeCount(0) ran before this dialog opened, so the opened action sets the OK
        // button by the count again.
        UIManager.I.OpenCustomDialog(new CustomDialogStruct(TextTemp.HomeVoteConfirmDialogTitle, "", voteConfirmRect)
            .SetIconWarning()
            .SetWidth(ConfirmWidth)
            .SetButtonNegative(TextTemp.CommonCancel)
            .SetButtonPositive(TextTemp.CommonOk, () => OnDecide(target.Id, changeCount))
            .SetOpenedAction(() => UIManager.I.CustomDialogPositiveButton.SetInteractable(changeCount != 0)));
    }

    private void UpdateChangeCount(int value)
    {
        // With 10 tickets and a team total of 1,200, a value of 12 becomes 10: 0 tickets left, a
        // total of 1,210, plus locked and minus free.
        value = Math.Clamp(value, 0, ownCount);
        changeCount = value;
        // A plain set would notify OnValueChange and come back into this method.
        voteConfirmSlider.SetWithoutNotify(value);
        var (left, total) = Figures(ownCount, value, SelectedTarget.Count);
        ownText.SetText(ownCount.ToString("N0"));
        ownSubText.SetText(left.ToString("N0"));
        reduceText.SetText(total.ToString("N0"));
        var color = value != 0 ? pink : Constant.COLOR_BLACK;
        ownSubText.Color = color;
        reduceText.Color = color;
        voteConfirmLeftButton.SetInteractable(changeCount > 0);
        voteConfirmRightButton.SetInteractable(changeCount < ownCount);
        // A vote of zero tickets cannot be confirmed.
        UIManager.I.CustomDialogPositiveButton.SetInteractable(value != 0);
    }

    private void OnDecide(int targetId, int count)
    {
        // Blocks leaving while the vote is under way; a failure lifts the block below.
        canEscape = false;
        NetworkManager.I.Request(new VoteVoteApi
        {
            Param = { TargetId = targetId, Count = count },
            OnSuccess = response =>
            {
                // The response may arrive after the panel is gone.
                if (!this.IsAlive())
                {
                    return;
                }

                var index = (int)currentSelectVoteTargetType;
                // Kept before the entry is overwritten, because the staging is given the target
                // both before and after the vote.
                var old = voteTargetsData[index];
                voteTargetsData[index] = response.VoteTarget;
                Store.SaveBadgeDataSet(response.Badge);
                Store.SaveUserDataSet(response.Data);
                UpdateVoteButton();
                PlayVoteStaging(old, response.VoteTarget);
            },
            OnError = _ =>
            {
                canEscape = true;
                if (this.IsAlive())
                {
                    owner.ChangeState(HomeState.Top);
                }
            },
        });
    }

    /// <summary>
    /// The bodies wait in a hidden group; the dialog is handed voteConfirmRect when it opens.
    /// </summary>
    private static Node Dialogs(PanelHomeStateVote vote) => Ui.Group("DialogBodies").Hidden().Children(
        ConfirmBody(vote), MissionBody(vote));

    /// <summary>
    /// Each Figure call adds its ticket icon to the list, so the array is taken from it after the
    /// whole body has been built.
    /// </summary>
    private static Node ConfirmBody(PanelHomeStateVote vote)
    {
        var icons = new List<Image>();
        var body = Ui.Group("VoteConfirmBody").Size(ConfirmWidth - 80, 330).Into(out vote.voteConfirmRect).Children(
            Ui.RichText("Question", TextStyle.Body).OneLine(18).Width(ConfirmWidth - 120).Anchor(Anchor.Top, 0, -10)
                .Into(out vote.voteConfirmText),
            Figure("Own", "所持数", 90, icons, out vote.ownText, out vote.ownSubText),
            Figure("Total", "チームの票数", 30, icons, out vote.currentText, out vote.reduceText),
            Ui.Row("Count", spacing: 20).Anchor(Anchor.Bottom, 0, 20).Children(
                Ui.RoundButton("VoteMinus", Icons.Minus, size: 64).Into(out vote.voteConfirmLeftButton),
                Ui.Slider<Slider>(
                        "VoteSlider",
                        Ui.Image("Track", Skin.GaugeTrack).Height(16),
                        Ui.Image("Fill", Skin.GaugePink).Height(16),
                        Ui.Image("Knob", Skin.Knob).Size(44))
                    .Width(440).Into(out vote.voteConfirmSlider),
                Ui.RoundButton("VotePlus", Icons.Plus, size: 64).Into(out vote.voteConfirmRightButton)));
        vote.voteConfirmicons = [.. icons];
        return body;
    }

    /// <summary>A figure before and after the vote, with the ticket's icon.</summary>
    private static Node Figure(
        string name, string caption, float y, List<Image> icons, out RichText before, out RichText after) =>
        Ui.Well(name).Size(640, 56).Anchor(Anchor.Center, 0, y).Children(
            Ui.Label("Caption", TextStyle.Strong, caption).Anchor(Anchor.Left, 24),
            Ui.Image("Icon").Size(40).Anchor(Anchor.Left, 200).Hidden().Into(icons),
            Ui.RichText("Before", TextStyle.Strong).FontSize(26).Width(140).Anchor(Anchor.Left, 300).Into(out before),
            Ui.Icon("Arrow", Icons.Next, Palette.Lavender, 28).Anchor(Anchor.Left, 400),
            Ui.RichText("After", TextStyle.Strong).FontSize(26).Width(140).Anchor(Anchor.Left, 480).Into(out after));
}
