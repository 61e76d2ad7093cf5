/*
 * Fills one row of the exchange from a TradeItem and reports taps on it. Init comes first, since
 * it creates the icons and wires the buttons; Set may then run many times as the row is given
 * other offers. Set works out shortage, stock and opening state, takes the reason text from
 * GetAlertText and the countdown's target from Deadline, and writes all of it to the nodes. The
 * buttons read the offer from a field at the time of the tap, so they follow the latest Set.
 */
namespace Tessel.OutGame;

/// <summary>One offer of the exchange: what it gives, what it costs, how often it is left and until when.</summary>
public sealed partial class UIMenuTradeScrollItem : Component
{
    [Authored] private Node destItemRoot;
    [Authored] private Node sourceItemRoot;
    [Authored] private ButtonExtension button;
    [Authored] private ButtonExtension itemButton;
    [Authored] private Label nameText;
    [Authored] private RichText requireText;
    [Authored] private RichText changeCountText;
    [Authored] private RichText expireText;
    [Authored] private Label expireCaptionText;
    [Authored] private ButtonExtension alertButton;
    [Authored] private Node limitImage;
    [Authored] private Label buttonText;
    [Authored] private Label alertText;
    private CommonItemIcon? destItemIcon;
    private CommonItemIcon? sourceItemIcon;
    private Action<TradeItem>? onClickTrade;
    private TradeItem? tradeItem;
    /// <summary>
    /// The running countdown, or null when the offer has no date. It outlives a single Set and has
    /// to be released when the row loses its date or is destroyed.
    /// </summary>
    private TimeMonitor.TextMonitor? textMonitor;

    private static TimeManager Clock => GlobalDataManager.I.Time;

    /// <summary>Why an offer that is left cannot be taken yet; empty when it can, or when none is left.</summary>
    public static string GetAlertText(bool isShortageItem, TradeItem item) =>
        (item.LeftCount < 1, item.Status == OpenStatus.Open, isShortageItem) switch
        {
            (true, _, _) => "",
            (false, false, true) => TextTemp.MenuTradeShortageItemAndCondition,
            (false, true, true) => TextTemp.MenuTradeShortageItem,
            (false, false, false) => TextTemp.MenuTradeNotCondition,
            (false, true, false) => "",
        };

    /// <summary>The date that the countdown runs to, and whether it is the restock rather than the end.</summary>
    public static (DateTime At, bool IsReset)? Deadline(DateTime? resetAt, DateTime? endAt) =>
        resetAt is { } reset && (endAt is not { } end || reset < end) ? (reset, true)
        : endAt is { } last ? (last, false)
        : null;

    /// <summary>
    /// Safe to repeat for the same row: the icons are made once, while the callback and the click
    /// actions are simply replaced.
    /// </summary>
    public void Init(Action<TradeItem> onClickTrade)
    {
        this.onClickTrade = onClickTrade;
        destItemIcon ??= CommonItemIcon.Create(destItemRoot, isShowAmount: false);
        sourceItemIcon ??= CommonItemIcon.Create(sourceItemRoot, isShowAmount: false, isShowFrame: false);
        button.SetClickAction(OnClickTrade);
        // The alert shares the trade button's handler, so tapping the reason leads to the same
        // check, and the same dialog, as tapping the button.
        alertButton.SetClickAction(OnClickTrade);
        itemButton.SetClickAction(() =>
        {
            if (tradeItem is not null)
            {
                OutGameManager.I.Dialog.OpenItemDetail(tradeItem.Dest[0]);
            }
        });
    }

    /// <summary>
    /// Relies on both Source and Dest having a first entry; further entries are not shown.
    /// </summary>
    public void Set(TradeItem item)
    {
        tradeItem = item;
        Node.Name = $"Trade{item.Id}";
        var (source, dest) = (item.Source[0], item.Dest[0]);
        var own = GlobalDataManager.I.Data.GetCommonItemAmount(source);
        var isShortage = own < source.Amount;
        var price = source.Amount.ToString("N0", Constant.CULTURE_INFO);
        // The error colour marks a price the player could pay later. With a price of 1,200 and 800
        // held it appears while 3 are left, but with 0 left the price stays plain, as GetAlertText
        // also stays silent then.
        requireText.Text = isShortage && item.LeftCount > 0 ? string.Format(TextTemp.CommonColorError, price) : price;
        nameText.Text = string.Format(TextTemp.CommonItem, dest.Name, dest.Amount);
        destItemIcon?.Set(dest, 120);
        sourceItemIcon?.SetSmall(source);
        changeCountText.Text = string.Format(TextTemp.CommonAmountColor, item.LeftCount);
        limitImage.Active = item.LeftCount < 1;
        buttonText.Text = item.LeftCount < 1 ? TextTemp.MenuTradeButtonLimit : TextTemp.MenuTradeButton;
        var alert = GetAlertText(isShortage, item);
        alertText.Text = alert;
        alertButton.Node.Active = alert != "";
        // Undoes what Expire did, since the same row may now show an offer that is still running.
        button.SetInteractable(true);

        // An offer that cannot be taken looks it; its button still opens the reason when tapped.
        if (alert == "")
        {
            button.SetImageDefaultColor();
        }
        else
        {
            button.SetImageColorAll(Constant.COLOR_GRAY);
        }

        // A null Deadline does not match this pattern and goes to the else branch. With a restock
        // in 2 days and an end in 5 the row counts to the restock; if both fall at the same
        // moment, the end is taken, because the restock must be strictly earlier.
        if (Deadline(item.ResetAt, item.EndAt) is var (at, isReset))
        {
            expireCaptionText.Text = isReset ? TextTemp.MenuTradeResetTime : TextTemp.MenuTradeEndTime;
            SetExpire(at);
        }
        else
        {
            // Without this release the former offer's countdown could go on writing into
            // expireText over the text set below.
            textMonitor?.Release();
            textMonitor = null;
            expireCaptionText.Text = TextTemp.MenuTradeEndTime;
            expireText.Text = TextTemp.CommonNone;
        }
    }

    public void SetExpire(DateTime date)
    {
        // The held monitor is handed in and the returned one kept, so this field names the
        // countdown that the later release must reach.
        textMonitor = Clock.Monitor.CountDown(textMonitor, expireText, date, Expire, TextTemp.CommonRemainig);
    }

    /// <summary>
    /// Called by the countdown when it reaches its date. The trade button stays off until the next
    /// Set.
    /// </summary>
    public void Expire()
    {
        button.SetInteractable(false);
        expireText.Text = TextTemp.CommonExpire;
    }

    protected override void OnDestroyed() => textMonitor?.Release();

    private void OnClickTrade()
    {
        if (tradeItem is not null)
        {
            onClickTrade?.Invoke(tradeItem);
        }
    }
}
