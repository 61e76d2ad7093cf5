/*
 * Lets the player pick one kind of dice inside the shared custom dialog. Open clears the last
 * choice, fills the list and shows the dialog with its OK button disabled. A tap on an item comes
 * back through OnSelectDice, which keeps the dice and enables OK, and OK hands it to the caller's
 * action.
 */
namespace Tessel.OutGame.Sugoroku;

/// <summary>The choice of which dice to throw; a kind that the player holds none of tells how to get it.</summary>
public sealed partial class UISelectDiceDialog : Component
{
    private const string HowToGetTitle = "入手方法";
    private const string HowToGetText = "サイコロ獲得チャレンジなどで入手可能";
    private const string ToChallenge = "チャレンジへ";

    [Authored] private Node body;
    [Authored] private UISelectDiceScrollView scrollView;
    private SugorokuDice? selectedDice;

    public SugorokuDice? SelectedDice => selectedDice;

    /// <summary>
    /// An item with none held passes this to the closing of the dice dialog, so this one follows
    /// it. Its positive button leads to the event missions on the home panel.
    /// </summary>
    public static void OpenHowToGet() => UIManager.I.OpenCustomDialog(new CustomDialogStruct(HowToGetTitle,
        HowToGetText)
        .SetButtonNegative(TextTemp.CommonClose)
        .SetButtonPositive(ToChallenge, () => OutGameManager.I.Panel.ChangePanel(
            OutGamePanelType.Home, (int)HomeState.Mission, (int)CommonMissionCategory.Event, 0)));

    public void Open(SugorokuDice[] dices, UserItem[] userDiceItems, Action<SugorokuDice>? onDecideAction)
    {
        selectedDice = null;
        scrollView.Set(dices, userDiceItems, OnSelectDice);
        UIManager.I.OpenCustomDialog(new CustomDialogStruct(TextTemp.SugorokuSelectDiceTitle, "", body)
            .SetWidth(900)
            .SetMinHeight(49)
            .SetButtonNormal(TextTemp.CommonClose)
            .SetButtonPositive(
                TextTemp.CommonOk,
                () =>
                {
                    if (selectedDice is { } dice)
                    {
                        onDecideAction?.Invoke(dice);
                    }
                },
                isEnable: false));
    }

    private void OnSelectDice(SugorokuDice dice)
    {
        // Clears every frame first; the tapped item lights its own after this callback returns, so
        // just one stays lit.
        scrollView.DisSelectAllItems();
        selectedDice = dice;
        UIManager.I.CustomDialogPositiveButton.SetInteractable(true);
    }
}
