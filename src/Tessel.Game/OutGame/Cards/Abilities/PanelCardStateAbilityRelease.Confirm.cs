/*
 * Fills the body of the confirmation dialog and hands it to the UI manager to display. Open writes
 * the gains, the ability's text and the release rates into nodes that Layout has already bound,
 * then wraps them in a dialog whose OK button runs the caller's action; nothing is released here.
 * Rows are switched on or off at every call, so none carries over from the last ability.
 */
namespace Tessel.OutGame;

partial class PanelCardStateAbilityRelease
{
    /// <summary>The body of the release confirmation: the parameters and the release rate, before and after.</summary>
    public sealed class Confirm
    {
        [Authored] public Node rect;
        [Authored] public Param passionParam = new();
        [Authored] public Param coolParam = new();
        [Authored] public Param elegantParam = new();
        [Authored] public RichText otherText;
        [Authored] public RichText prevReleaseRateText;
        [Authored] public RichText nextReleaseRateText;

        public void Open(UserCard userCard, CardAbility ability, int step, bool isGold, Action onClick)
        {
            // The body stays hidden while it is filled and is shown again once the last text is
            // set.
            rect.Active = false;
            SoundManager.I.SE.PlayOnLoad(
                isGold ? SE_ID.ABILITY_RELEASE_DIALOG_GOLD : SE_ID.ABILITY_RELEASE_STATUS_UP_WINDOW);
            Show(passionParam, ElementType.Passion, ability.AddPassion);
            Show(coolParam, ElementType.Cool, ability.AddCool);
            Show(elegantParam, ElementType.Elegant, ability.AddElegant);
            // The well around the text is switched, not the text alone, so an ability without text
            // leaves no empty box.
            otherText.Node.Parent!.Active = !string.IsNullOrEmpty(ability.Text);
            otherText.Text = ability.Text ?? "";
            prevReleaseRateText.Text = $"{userCard.ReleaseRate}%";
            nextReleaseRateText.Text = $"{ability.ReleaseRateAfter(step)}%";
            rect.Active = true;
            // Steps released by this one confirmation: at step 3 with step 5 chosen the count is
            // 2, which also adds the prefix; a count of 1 leaves it out.
            var count = step - userCard.CurrentStep;
            var text = string.Format(
                isGold ? TextTemp.CardAbilityReleaseDialogGold : TextTemp.CardAbilityReleaseDialogGem,
                count >= 2 ? "\nまとめて" : "",
                count);
            UIManager.I.OpenCustomDialog(new CustomDialogStruct(TextTemp.CardAbilityReleaseDialogTitle, text, rect)
                .SetButtonPositive(TextTemp.CommonOk, onClick, soundId: SE_ID.OK, tutorialTag: "AbilityRelaseOK")
                .SetButtonNegative(TextTemp.CommonCancel)
                .SetMinHeight(80));

            // A gain of zero hides the row and leaves its old texts unwritten.
            void Show(Param row, ElementType element, int gain)
            {
                row.SetEnable(gain > 0);
                if (gain > 0)
                {
                    row.SetParam(userCard, element, gain);
                }
            }
        }

        /// <summary>One parameter's row: its element, its value and its value after the release.</summary>
        public sealed class Param
        {
            [Authored] public Node gameObject;
            [Authored] public List<Image> icons = [];
            [Authored] public RichText beforeText;
            [Authored] public RichText afterText;

            public void SetParam(UserCard userCard, ElementType type, int addParam)
            {
                foreach (var icon in icons)
                {
                    icon.ShowSprite(ElementInfo.GetIcon(type));
                }

                // The later value is the present one plus the gain: 1200 with a gain of 300 ends
                // at 1500.
                var value = userCard.GetParam(type);
                beforeText.Text = value.ToString("N0", Constant.CULTURE_INFO);
                afterText.Text = (value + addParam).ToString("N0", Constant.CULTURE_INFO);
            }

            public void SetEnable(bool enable) => gameObject.Active = enable;
        }
    }
}
