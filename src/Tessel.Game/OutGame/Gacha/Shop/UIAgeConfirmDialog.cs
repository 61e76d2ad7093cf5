namespace Tessel.OutGame;

/// <summary>
/// The age check before the first purchase: the year and month are typed, confirmed, and registered with the server,
/// which decides what follows from them.
/// </summary>
public sealed partial class UIAgeConfirmDialog : Component
{
    public const string TemplatePath = "Prefab/Common/UIAgeConfirmDialog";

    [Authored] private AgeInput ageInput = new();
    [Authored] private AgeConfirm ageConfirm = new();

    /// <summary>Whether what was typed can be registered: four digits of a year and some month.</summary>
    public static bool IsComplete(string year, string month) => year.Length >= 4 && month.Length > 0;

    /// <param name="onAgeInput">Runs whenever the input has closed, whichever way.</param>
    public void OpenAgeInput(Action? onAgeInput) => ageInput.Open(this, onAgeInput);

    public void OpenConfirm(int year, int month) => ageConfirm.Open(year, month);

    /// <summary>The input of the year and month.</summary>
    public sealed class AgeInput
    {
        [Authored] public Node rect;
        [Authored] public InputField inputYear;
        [Authored] public InputField inputMonth;
        private UIAgeConfirmDialog? owner;

        public void Open(UIAgeConfirmDialog owner, Action? onAgeInput)
        {
            this.owner = owner;
            var data = new CustomDialogStruct(TextTemp.CommonAgeConfirmDialog, "", rect)
                .SetButtonNegative(TextTemp.CommonCancel, OnClickCancel)
                .SetButtonPositive(TextTemp.CommonOk, OnClickDecide, isClickClose: false);
            UIManager.I.OpenCustomDialog(data, onAgeInput);
        }

        public void OnClickDecide()
        {
            if (!IsComplete(inputYear.Text, inputMonth.Text))
            {
                UIManager.I.OpenDialog(TextTemp.CommonAgeConfirmErrorNum, null, TextTemp.CommonDialogTitle);
                return;
            }

            var (year, month) = (int.Parse(inputYear.Text), int.Parse(inputMonth.Text));
            UIManager.I.CloseCustomDialog(() => owner?.OpenConfirm(year, month));
        }

        public void OnClickCancel() => UIManager.I.OpenCustomDialog(
            new CustomDialogStruct(TextTemp.CommonAgeConfirmDialog, TextTemp.CommonAgeConfirmDialogCancel)
                .SetButtonNormal(TextTemp.CommonClose));
    }

    /// <summary>The confirmation of what was typed, and the registration.</summary>
    public sealed class AgeConfirm
    {
        [Authored] public Node rect;
        [Authored] public RichText text;

        public void Open(int year, int month)
        {
            text.SetText(string.Format(TextTemp.CommonAgeConfirmColor, year, month));
            UIManager.I.OpenCustomDialog(new CustomDialogStruct(TextTemp.CommonAgeConfirmDialog, "", rect)
                .SetButtonNegative(TextTemp.CommonCancel)
                .SetButtonPositive(TextTemp.CommonOk, () => OnClickDecide(year, month)));
        }

        public void OnClickDecide(int year, int month) => NetworkManager.I.Request(new UserSettingRegisterBirthdayApi
        {
            Param = { Year = year, Month = month },
            OnSuccess = response => Requested(response, year, month),
        });

        /// <summary>A setting that still has no birthday leads back to the input, since the shop asks again.</summary>
        public void Requested(UserSettingRegisterBirthdayResponse response, int year, int month)
        {
            GlobalDataManager.I.Data.SaveUserSetting(response.UserSetting);
            UIManager.I.OpenCustomDialog(new CustomDialogStruct(
                    TextTemp.CommonAgeConfirmDialog, string.Format(TextTemp.CommonAgeConfirm, year, month))
                .SetButtonNormal(TextTemp.CommonClose, () => UIManager.I.OpenGoldShop()));
        }
    }
}
