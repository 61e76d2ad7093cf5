/*
 * Lets the player choose a count for one offer, then hands offer and count to a callback. Open
 * reads the holding and price once, derives the limit, and puts the body node into the shared
 * custom dialog. The plus and minus buttons and the slider all go through UpdateChangeCount, which
 * keeps the count, the slider, the texts and the button states in step. The same instance serves
 * every opening, so icons and handlers are made once and the numbers are set anew.
 */
namespace Tessel.OutGame;

partial class UIMenuTradeScrollView
{
    /// <summary>
    /// Shared by the confirmation and the result dialog; the bodies laid out for them are 800 wide,
    /// so they fit within it.
    /// </summary>
    private const float DialogWidth = 870;

    /// <summary>Asks how many times to take an offer, and what that costs.</summary>
    public sealed class Confirm
    {
        [Authored] public Node rect;
        [Authored] public Node buttonRoot;
        [Authored] public Node itemRoot;
        [Authored] public Node itemSourceRoot1;
        [Authored] public Node itemSourceRoot2;
        [Authored] public RichText reduceText;
        [Authored] public RichText ownText;
        [Authored] public RichText ownSubText;
        [Authored] public RichText changeText;
        [Authored] public RichText changeLimitText;
        [Authored] public RichText confirmText;
        [Authored] public ButtonExtension rightButton;
        [Authored] public ButtonExtension leftButton;
        [Authored] public Slider slider;
        private CommonItemIcon? icon;
        private CommonItemIcon? iconSource1;
        private CommonItemIcon? iconSource2;
        private int changeCount;
        private int ownCount;
        private int requireCount;
        private int changeLimitCount;
        /// <summary>
        /// Set by the first Wire, so that later openings skip the wiring.
        /// </summary>
        private bool isWired;

        public int ChangeCount => changeCount;

        /// <summary>How many times the player can take the offer; an offer that costs nothing is held back by its stock alone.</summary>
        public static int LimitOf(int leftCount, int own, int price) =>
            price <= 0 ? leftCount : Math.Min(leftCount, own / price);

        public void Open(TradeItem tradeItem, Action<TradeItem, int> onClickDecide)
        {
            Wire();
            var (dest, source) = (tradeItem.Dest[0], tradeItem.Source[0]);
            icon ??= CommonItemIcon.Create(itemRoot, isShowAmount: false);
            icon.Set(dest, 128);
            iconSource1 ??= CommonItemIcon.Create(itemSourceRoot1, isShowAmount: false, isShowFrame: false);
            iconSource1.SetSmall(source);
            iconSource2 ??= CommonItemIcon.Create(itemSourceRoot2, isShowAmount: false, isShowFrame: false);
            iconSource2.SetSmall(source);
            ownCount = GlobalDataManager.I.Data.GetCommonItemAmount(source);
            requireCount = source.Amount;
            // With 5 left, 700 held and a price of 200, the whole division gives 3 and the limit
            // is 3. A price of 0 returns the stock before any division takes place.
            changeLimitCount = LimitOf(tradeItem.LeftCount, ownCount, requireCount);
            slider.Min = 1;
            // Keeps Max from falling below Min when the limit is 0; the text next to the count
            // still shows the true limit.
            slider.Max = Math.Max(1, changeLimitCount);
            changeLimitText.Text = "/" + changeLimitCount.ToString("N0", Constant.CULTURE_INFO);
            // With a limit of 1 or less there is nothing to choose, so the whole row of slider and
            // buttons is hidden.
            var isChoosable = changeLimitCount > 1;
            buttonRoot.Active = isChoosable;
            slider.Interactable = isChoosable;
            rightButton.SetInteractable(isChoosable);
            leftButton.SetInteractable(false);
            // Has to follow the assignments of ownCount, requireCount and changeLimitCount, which
            // it reads, and it clears the count left by the previous opening.
            UpdateChangeCount(1);
            confirmText.Text = string.Format(TextTemp.MenuTradeConfirm, source.Name, dest.Name);
            // The OK action reads changeCount when it is pressed, not when the dialog is built, so
            // it passes on the last count chosen.
            UIManager.I.OpenCustomDialog(new CustomDialogStruct(TextTemp.MenuTradeConfirmDialog, "", rect)
                .SetIconWarning()
                .SetWidth(DialogWidth)
                .SetButtonNegative(TextTemp.CommonCancel)
                .SetButtonPositive(TextTemp.CommonOk, () => onClickDecide(tradeItem, changeCount)));
        }

        /// <summary>
        /// Expects a value from 1 up to the limit and does not clamp it; the callers do that. For
        /// 700 held at a price of 200, a value of 2 shows 400 spent and 300 remaining.
        /// </summary>
        public void UpdateChangeCount(int value)
        {
            changeCount = value;
            // Moves the knob without raising ValueChanged, which would call this method again.
            slider.SetWithoutNotify(value);
            ownText.Text = N0(ownCount);
            ownSubText.Text = N0(ownCount - value * requireCount);
            reduceText.Text = N0(value * requireCount);
            changeText.Text = N0(value);
            leftButton.SetInteractable(value > 1);
            rightButton.SetInteractable(value < changeLimitCount);
        }

        private static string N0(int value) => value.ToString("N0", Constant.CULTURE_INFO);

        private void Wire()
        {
            if (isWired)
            {
                return;
            }

            isWired = true;
            // The cap holds even if a tap arrives while the button should already be off.
            rightButton.SetClickAction(() => UpdateChangeCount(Math.Min(changeCount + 1, changeLimitCount)));
            leftButton.SetClickAction(() =>
            {
                if (changeCount > 1)
                {
                    UpdateChangeCount(changeCount - 1);
                }
            });
            slider.WholeNumbers = true;
            // The slider reports a float, so it is rounded to the nearest count before the cast,
            // which would otherwise cut 2.9999 down to 2.
            slider.ValueChanged = value => UpdateChangeCount((int)MathF.Round(value));
        }
    }
}
