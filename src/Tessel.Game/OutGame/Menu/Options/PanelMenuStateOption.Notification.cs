/*
 * Turns the LP, BP and diary notices on or off. Init builds a button group for each notice, marked
 * from what LocalNotification reports, and a tap hands the new state back to LocalNotification.
 * SetDefault goes another way: it sets the flags in Config and marks the buttons itself, so it
 * needs the groups that Init has made.
 */
using VantorNative;

namespace Tessel.OutGame;

partial class PanelMenuStateOption
{
    /// <summary>The three local notices, each off or on.</summary>
    public sealed class Notification : Base
    {
        public ButtonExtension[] lpButtons = [];
        public ButtonExtension[] bpButtons = [];
        public ButtonExtension[] noctaDiaryButtons = [];
        private ButtonGroup lpGroup = new([]);
        private ButtonGroup bpGroup = new([]);
        private ButtonGroup noctaDiaryGroup = new([]);

        /// <summary>A notice cancelled before is not registered again here, but when the game next sets it.</summary>
        public override void SetDefault()
        {
            Config.SetNotificationLPOn();
            Config.SetNotificationBPOn();
            Config.SetNotificationNoctaDiaryOn();
            lpGroup.SetActive(1);
            bpGroup.SetActive(1);
            noctaDiaryGroup.SetActive(1);
        }

        public override void Init(PanelMenuStateOption owner)
        {
            lpGroup = Switch(lpButtons, LocalNotification.Type.LPFull, OnClickLP);
            // The BP notice goes by the type SPFull. OnClickBP must name the same type, or the
            // switch would show one notice and change another.
            bpGroup = Switch(bpButtons, LocalNotification.Type.SPFull, OnClickBP);
            noctaDiaryGroup = Switch(noctaDiaryButtons, LocalNotification.Type.NoctaDiaryWake, OnClickNoctaDiary);
        }

        public void OnClickLP(int index) => LocalNotification.SetEnable(LocalNotification.Type.LPFull, index != 0);

        public void OnClickBP(int index) => LocalNotification.SetEnable(LocalNotification.Type.SPFull, index != 0);

        public void OnClickNoctaDiary(int index) =>
            LocalNotification.SetEnable(LocalNotification.Type.NoctaDiaryWake, index != 0);

        private static ButtonGroup Switch(ButtonExtension[] buttons, LocalNotification.Type type, Action<int> onClick)
        {
            var group = new ButtonGroup(buttons);
            // Turns the enabled state into a button index, 1 for on and 0 for off, matching the
            // order in which the layout lists them.
            group.Init(onClick, LocalNotification.IsEnabled(type) ? 1 : 0, ButtonTapSound.ChangeTab);
            return group;
        }
    }
}
