/*
 * Switches the purchase warning and the parental password on and off through requests to the
 * server. A tap is compared with the stored UserSetting, and a request goes out only when the two
 * differ; for the password, a dialog comes first. On success Saved stores the returned setting and
 * tells the player, while on failure or cancelling the switch is set back to the held state. The
 * stored setting is thus the one truth, and the buttons merely follow it.
 */
using System.Globalization;

namespace Tessel.OutGame;

partial class PanelMenuStateOption
{
    /// <summary>What the server keeps to guard purchases: the monthly warning and the parental password.</summary>
    public sealed class Purchase : Base
    {
        private const int PasswordLength = UserSetting.ParentalPasswordMaxLength;

        public ButtonExtension[] stopperButtons = [];
        public ButtonExtension[] parentPasswordButtons = [];
        private ButtonGroup stopperGroup = new([]);
        private ButtonGroup parentPasswordGroup = new([]);
        private PanelMenuStateOption? m_Owner;

        /// <summary>
        /// Read anew at each use, so a comparison sees the setting that Saved stored last.
        /// </summary>
        private static UserSetting Setting => GlobalDataManager.I.Data.UserSetting;

        /// <summary>
        /// Empty because these settings have no default to return to; OnOpen hides the default
        /// button to match.
        /// </summary>
        public override void SetDefault()
        {
        }

        public override void Init(PanelMenuStateOption owner)
        {
            // Kept for RequestParentPasswordOn, which opens its dialog on the panel's node, so
            // Init must come before any tap.
            m_Owner = owner;
            stopperGroup = new ButtonGroup(stopperButtons);
            parentPasswordGroup = new ButtonGroup(parentPasswordButtons);
            ShowStopper(Setting.IsStopper);
            ShowParentPassword(Setting.IsParentPassword);
        }

        public override void OnOpen(ButtonExtension defaultButton) => defaultButton.Node.Active = false;

        public void OnClickStopper(int index)
        {
            // A tap on the state already held sends nothing and shows no message.
            if ((index != 0) == Setting.IsStopper)
            {
                return;
            }

            if (index == 1)
            {
                RequestStopperOn();
            }
            else
            {
                RequestStopperOff();
            }
        }

        /// <summary>
        /// The request carries no amount. The 50,000 yen appear as text here and in the note of the
        /// layout, so the two have to be changed together.
        /// </summary>
        public void RequestStopperOn() => NetworkManager.I.Request(new UserSettingSetStopperApi
        {
            OnSuccess = response => Saved(
                response.UserSetting,
                "購入額アラートをONにしました。\n\n月のご購入金額が50,000円を超えた際、のくたダイヤ購入時に警告画面を表示します。"),
            OnError = args => PutBack(args, () => ShowStopper(Setting.IsStopper)),
        });

        public void RequestStopperOff() => NetworkManager.I.Request(new UserSettingResetStopperApi
        {
            OnSuccess = response => Saved(response.UserSetting, "購入額アラートをOFFにしました。"),
            OnError = args => PutBack(args, () => ShowStopper(Setting.IsStopper)),
        });

        public void OnClickParentPassword(int index)
        {
            // Because of this check the password dialogs open only for a real change, which is why
            // their cancel paths can show a fixed state: off when turning on, on when turning off.
            if ((index != 0) == Setting.IsParentPassword)
            {
                return;
            }

            if (index == 1)
            {
                RequestParentPasswordOn();
            }
            else
            {
                RequestParentPasswordOff();
            }
        }

        /// <summary>Four characters with a letter, twice alike; the dialog holds to that before sending.</summary>
        public void RequestParentPasswordOn() => PasswordDialog.Open(
            m_Owner!.Node,
            PasswordLength,
            PasswordLength,
            string.Format(CultureInfo.InvariantCulture, "パスワード（英数字{0}文字）", PasswordLength),
            "パスワード設定",
            true,
            (password, confirm, isCanceled) =>
            {
                if (isCanceled)
                {
                    // The tap has already moved the switch to ON, so cancelling moves it back.
                    ShowParentPassword(false);
                    return;
                }

                NetworkManager.I.Request(new UserSettingSetParentalPasswordApi
                {
                    Param = { Password = password, ConfirmPassword = confirm },
                    OnSuccess = response => Saved(response.UserSetting, "保護者設定をONにしました。"),
                    OnError = args => PutBack(args, () => ShowParentPassword(false)),
                });
            });

        /// <summary>
        /// Turning the guard off needs the password itself, which OnInputed sends on; the second
        /// callback puts the switch back to ON.
        /// </summary>
        public void RequestParentPasswordOff() => OutGameManager.I.Dialog.OpenInput(
            new InputStruct("保護者設定解除", "パスワードを入力してください。", OnInputed, () => ShowParentPassword(true))
                .SetMaxInput(PasswordLength)
                .SetContentType(InputContent.Password));

        private void OnInputed(string password) => NetworkManager.I.Request(new UserSettingResetParentalPasswordApi
        {
            Param = { Password = password },
            OnSuccess = response => Saved(response.UserSetting, "保護者設定をOFFにしました。"),
            OnError = args => PutBack(args, () => ShowParentPassword(true)),
        });

        /// <summary>
        /// The switch shows again what the server holds. A refusal that leads nowhere is dropped, as it would hold up
        /// every later request.
        /// </summary>
        internal static void PutBack(ApiErrorEventArgs args, Action showHeld)
        {
            // An error that needs no handling here leaves both the switch and the request as they
            // are.
            if (!NetworkManager.IsNeedErrorHandling(args))
            {
                return;
            }

            // The switch goes back for each error that gets this far, but only a TransferErrorCode
            // also cancels the request.
            showHeld();
            if ((ErrorType)args.Error.Type == ErrorType.TransferErrorCode)
            {
                args.CancelRequest();
            }
        }

        private static void Saved(UserSetting setting, string message)
        {
            // Stored before the dialog opens, so the next tap is compared with the new state.
            GlobalDataManager.I.Data.SaveUserSetting(setting);
            UIManager.I.OpenDialog(Dialog.Type.OK, message);
        }

        /// <summary>
        /// Runs Init on the group again with the same handler, which serves both the first showing
        /// and every later correction.
        /// </summary>
        private void ShowStopper(bool isOn) =>
            stopperGroup.Init(OnClickStopper, isOn ? 1 : 0, ButtonTapSound.ChangeTab);

        private void ShowParentPassword(bool isOn) =>
            parentPasswordGroup.Init(OnClickParentPassword, isOn ? 1 : 0, ButtonTapSound.ChangeTab);
    }
}
