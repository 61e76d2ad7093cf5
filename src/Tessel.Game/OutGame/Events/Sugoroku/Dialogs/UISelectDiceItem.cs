/*
 * Shows one kind of dice and handles a tap on it. Init wires the tap and must come before the item
 * can report a choice; Set may be called again to show another kind. A tap with some held reports
 * the dice and lights the frame, while a tap with none held closes the dialog and explains how to
 * get it.
 */
namespace Tessel.OutGame.Sugoroku;

/// <summary>One kind of dice in the choice: its picture, what it does, how many are held, and whether it is
/// chosen.</summary>
public sealed partial class UISelectDiceItem : Component
{
    private static readonly Color COLOR_WHITE = Constant.COLOR_WHITE;
    private static readonly Color COLOR_GRAY = new(220 / 255f, 220 / 255f, 220 / 255f, 1);

    [Authored] private LoadingImage icon;
    [Authored] private LoadingImage iconFrame;
    [Authored] private RichText textAmount;
    [Authored] private Image imageSelectFrame;
    [Authored] private RichText textName;
    [Authored] private RichText textDescription;
    [Authored] private ButtonExtension button;
    private SugorokuDice? dice;
    private Action<SugorokuDice>? onSelectAction;
    private int amount;

    public bool IsSelected => imageSelectFrame.Node.Active;

    public void Init(Action<SugorokuDice>? onSelectAction)
    {
        this.onSelectAction = onSelectAction;
        button.SetClickAction(OnClick);
    }

    public void Set(SugorokuDice dice, int amount)
    {
        (this.dice, this.amount) = (dice, amount);
        // An item that is filled again must not keep the selection of the dice it showed before.
        SetFrameEnable(false);
        button.SetImageColorAll(amount < 1 ? COLOR_GRAY : COLOR_WHITE);
        textAmount.SetText(amount.ToString("N0", Constant.CULTURE_INFO));
        textName.SetText(dice.Item.Name);
        // Empties the text of the previous dice, since the new one comes through a callback.
        textDescription.SetText("");
        dice.Item.GetDescription(text =>
        {
            // By the time the text comes, the item may be destroyed or show another dice; the text
            // is then dropped.
            if (this.IsAlive() && this.dice == dice)
            {
                textDescription.SetText(text);
            }
        });
        icon.Load(ResourcePath.GetCommonItemPath(dice.Item.AssetId));
        iconFrame.Load(ResourcePath.GetCommonItemFramePath(dice.Item.AssetId));
    }

    public void SetFrameEnable(bool isEnable) => imageSelectFrame.Node.SetActiveCheck(isEnable);

    private void OnClick()
    {
        if (dice is null)
        {
            return;
        }

        if (amount < 1)
        {
            UIManager.I.CloseCustomDialog(UISelectDiceDialog.OpenHowToGet);
            return;
        }

        onSelectAction?.Invoke(dice);
        // Must follow the callback, in which the dialog clears all frames, this one included.
        SetFrameEnable(true);
    }
}
