/*
 * Shows the cost of releasing from the card's current step to a chosen one and decides what the
 * buttons do. Init makes the row pool and has to run before Open. Open recalculates the cost and
 * lists the gems, then either hands over to Shortage for a missing level or limit break, or wires
 * the decide button to release or to a jump to where gems are won. The gold button is the other
 * way to pay, and the caller's onClick learns which was chosen: true for gold, false for gems.
 */
namespace Tessel.OutGame;

partial class PanelCardStateAbilityRelease
{
    /// <summary>
    /// What releasing up to a chosen step costs, whether the player can pay it, and where to go when they cannot.
    /// </summary>
    public sealed class PowerUpDialog
    {
        private const int RowsPoolSize = 4;

        [Authored] public Node dialogObject;
        [Authored] public Node itemResource;
        [Authored] public Node iconRoot;
        [Authored] public RichText releaseCountText;
        [Authored] public ButtonExtension decideButton;
        [Authored] public Label decideButtonText;
        [Authored] public ButtonExtension goldButton;
        [Authored] public RichText requireGoldText;
        [Authored] public RichText requireConditionText;
        private Pooler iconPooler = null!;
        private int releaseStep;
        private List<UICardAbilityReleaseIcon> icons = [];

        /// <summary>
        /// The gold button is made interactable before CacheColor, so the colour is cached in the
        /// enabled state.
        /// </summary>
        public void Init()
        {
            iconPooler = new Pooler(iconRoot, itemResource, RowsPoolSize, true, Constant.LAYER_MASK_UI_SCENE_FX);
            dialogObject.Active = false;
            goldButton.SetInteractable(true);
            goldButton.CacheColor();
        }

        public void Open(
            PanelCardStateAbilityRelease panel,
            CardAbility ability,
            CardAbilityItem item,
            UserCard userCard,
            Action<CardAbility> onUpdateStatus,
            Action<bool> onClick)
        {
            // Rows from the last opening go back to the pool before new ones are taken; without
            // this they would stay on show beside the new ones.
            icons.ForEach(icon => iconPooler.Pool(icon.Node));
            icons.Clear();
            // Comes before everything that reads the cost: the status callback, RequreItems and
            // TotalGold below.
            ability.CalcRequireParam(userCard.CurrentStep, item.Step);
            onUpdateStatus(ability);
            releaseStep = item.Step;
            decideButtonText.Text = "ジェムで開放";
            releaseCountText.Text = ReleaseCountText(releaseStep - userCard.CurrentStep);
            var store = GlobalDataManager.I.Data;
            var shortIds = new List<int>();
            foreach (var gem in ability.RequreItems)
            {
                // A gem the player has no record of counts as zero owned.
                var owned = store.UserItem.Get(gem.Id)?.Amount ?? 0;
                var row = iconPooler.Get<UICardAbilityReleaseIcon>();
                row.Set(gem, owned);
                icons.Add(row);
                if (owned < gem.Amount)
                {
                    Utility.TryAdd(shortIds, gem.Id);
                }
            }

            dialogObject.Active = true;
            // A missing level or limit break outranks missing gems: Shortage sets both buttons,
            // and the return skips the payment wiring.
            if (userCard.ExpGauge.Level < item.NeedLevel || userCard.LimitBreakCount < item.NeedLimitBreakCount)
            {
                Shortage(panel, item, userCard);
                return;
            }

            requireConditionText.Node.Active = false;
            decideButton.SetInteractable(true);
            decideButton.SetTutorialTargetTag("CardAbilityReleaseDecide");
            if (shortIds.Count == 0)
            {
                decideButton.SetClickAction(() => onClick(false));
            }
            else
            {
                var cardNo = userCard.CardNo;
                // A mixed shortage still leads to one place: an id in GemSMLIds wins over one in
                // GemXLIds, and ids in neither list lead to the event page.
                var jump = JumpFor(shortIds);
                decideButtonText.Text = jump.Text;
                decideButton.SetClickAction(() =>
                {
                    OutGameManager.I.Panel.ChangePanel(jump.Panel, jump.State, jump.Param, 0);
                    OutGameManager.I.Panel.SetCurrentStackParam(cardNo);
                });
            }

            goldButton.Node.Active = ability.TotalGold > 0;
            // Gold stands in for missing gems, so with none short the button can be visible but
            // disabled. At a price of 300 with a gem short, 300 gold is enough and 299 is not.
            goldButton.SetInteractable(shortIds.Count > 0 && store.UserTotalGold >= ability.TotalGold);
            requireGoldText.Text = ability.TotalGold.ToString(Constant.CULTURE_INFO);
            goldButton.SetClickAction(() => onClick(true));
        }

        /// <summary>Offers the way to a missing limit break first, and to a missing level only after it.</summary>
        public void Shortage(PanelCardStateAbilityRelease panel, CardAbilityItem item, UserCard userCard)
        {
            requireConditionText.Node.Active = true;
            decideButton.SetInteractable(false);
            goldButton.Node.Active = false;
            var lacksBreak = userCard.LimitBreakCount < item.NeedLimitBreakCount;
            var lacksLevel = userCard.ExpGauge.Level < item.NeedLevel;
            // With both missing, the line joins them, as in 必要限界突破2回･必要Lv.60.
            var text = lacksBreak ? $"必要限界突破{item.NeedLimitBreakCount}回" : "";
            if (lacksLevel)
            {
                text += (text == "" ? "" : "･") + $"必要Lv.{item.NeedLevel}";
            }

            requireConditionText.Text = text;
            // If neither is missing, the button stays disabled and the line is empty.
            if (lacksBreak || lacksLevel)
            {
                decideButton.SetInteractable(true);
                decideButtonText.Text = lacksBreak ? "限界突破する" : "レベルアップする";
                decideButton.SetClickAction(() =>
                {
                    if (lacksBreak)
                    {
                        panel.OpenBreakThrough();
                    }
                    else
                    {
                        panel.OpenLevelUp();
                    }

                    panel.OnClickNop();
                });
            }
        }

        /// <summary>
        /// Hides the panel alone; its rows remain taken until the next Open returns them to the
        /// pool.
        /// </summary>
        public void Close() => dialogObject.Active = false;

        /// <summary>"まとめて" before the count when more than one step is released.</summary>
        public static string ReleaseCountText(int count) =>
            string.Format(TextTemp.CardAbilityReleaseDialog, count >= 2 ? "まとめて" : "", count);

        /// <summary>Where the missing gems are won: small to large ones in lessons, the largest by trade.</summary>
        public static (string Text, OutGamePanelType Panel, int State, int Param) JumpFor(
            IReadOnlyList<int> shortIds) =>
            shortIds.Any(Constant.GemSMLIds.Contains)
                ? ("レッスンへ", OutGamePanelType.Live, (int)LiveState.LessonSelect, 0)
                : shortIds.Any(Constant.GemXLIds.Contains)
                    ? ("交換所へ", OutGamePanelType.Menu, (int)MenuState.Trade, 0)
                    : ("イベントへ", OutGamePanelType.Live, (int)LiveState.EventTop, -1);
    }
}
