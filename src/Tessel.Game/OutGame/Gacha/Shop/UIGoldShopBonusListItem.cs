/*
 * Shows one limited offer in the gold shop and guards its buy button. `Set` fills the card once
 * and wires both buttons; after a purchase the shop calls `UpdateMillingMenu` to swap in newer
 * data. The tap handlers read the `billing` field rather than the argument of `Set`, so they act
 * on the newest menu without being wired again.
 */
using System.Globalization;

namespace Tessel.OutGame;

/// <summary>A limited offer: its name and reward, its end, and how many purchases are left.</summary>
public sealed partial class UIGoldShopBonusListItem : Component
{
    [Authored] private Image image;
    [Authored] private RichText productName;
    [Authored] private RichText buttonText;
    [Authored] private ButtonExtension button;
    [Authored] private Node termObject;
    [Authored] private RichText termText;
    [Authored] private RichText limitText;
    [Authored] private RichText bonusText;
    [Authored] private ButtonExtension newsButton;
    private BillingMenu billing = new();

    public BillingMenu Billing => billing;

    /// <summary>Sold out, or past its end, an offer takes no more taps though it is still listed.</summary>
    public static bool CanBuy(BillingBonusInfo offer, DateTime now) =>
        offer.CurrentPurchaseCount < offer.Limit && !(offer.EndAt is { } end && end <= now);

    /// <summary>
    /// An offer limited to one purchase has a fixed wording, whatever its count. Otherwise the
    /// remainder is shown: a limit of 5 with 2 bought gives 3.
    /// </summary>
    public static string LimitTextOf(BillingBonusInfo offer) => offer.Limit == 1
        ? TextTemp.GoldBonusLimitOnce
        : string.Format(TextTemp.GoldBonusLimit, offer.Limit - offer.CurrentPurchaseCount);

    /// <summary>
    /// `billing` must carry a `BonusInfo`; the shop passes only menus that have one.
    /// </summary>
    public void Set(BillingMenu billing, Sprite? picture, Action<BillingMenu> onClick, Action closeGold)
    {
        this.billing = billing;
        var offer = billing.BonusInfo!;
        productName.SetText(offer.ProductName);
        image.ShowSprite(picture);
        buttonText.SetText(string.Format(TextTemp.CommonMoneyUnit, billing.PriceTaxInclude));
        termObject.Active = offer.EndAt is not null;
        if (offer.EndAt is { } end)
        {
            termText.SetText(end.ToString(TextTemp.CommonTimeUntilNoYear, CultureInfo.GetCultureInfo("ja-JP")));
        }

        SetLimitText();
        bonusText.SetText(offer.RewardText);
        button.Node.Name = $"Gold_{billing.ProductId}";
        button.SetClickAction(
            () =>
            {
                // Checked at each tap, because the term can run out while the card is on screen.
                // An end equal to the current time already refuses, and an offer without an end is
                // held back only by its count.
                if (CanBuy(this.billing.BonusInfo!, GlobalDataManager.I.Time.CurrentTime))
                {
                    onClick(this.billing);
                }
            },
            true);
        newsButton.Node.Active = offer.NewsId > 0;
        newsButton.SetClickAction(
            () =>
            {
                // The shop closes before the news opens, and the news gets a callback that opens a
                // new shop.
                closeGold();
                UIManager.I.OpenNews(this.billing.BonusInfo!.NewsId, () => UIManager.I.OpenGoldShop());
            },
            true);
    }

    public void SetLimitText() => limitText.SetText(LimitTextOf(billing.BonusInfo!));

    /// <summary>
    /// Replaces the menu and rewrites only the purchase limit; the picture, name, price and term
    /// stay as `Set` wrote them.
    /// </summary>
    public void UpdateMillingMenu(BillingMenu menu)
    {
        billing = menu;
        SetLimitText();
    }
}
