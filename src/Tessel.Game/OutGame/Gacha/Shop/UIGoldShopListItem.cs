/*
 * Fills an ordinary product's card from its menu and passes that same menu to the shop's `onClick`
 * when the button is tapped.
 */
namespace Tessel.OutGame;

/// <summary>An ordinary product: its picture, the currency it gives, and its price.</summary>
public sealed partial class UIGoldShopListItem : Component
{
    [Authored] private Image image;
    [Authored] private RichText amountText;
    [Authored] private RichText buttonText;
    [Authored] private ButtonExtension button;
    [Authored] private RichText detailText;

    public void Set(BillingMenu billing, Sprite? picture, Action<BillingMenu> onClick)
    {
        image.ShowSprite(picture);
        amountText.SetText(string.Format(TextTemp.CommonAmount, billing.GoldCount + billing.FreeGoldCount));
        buttonText.SetText(string.Format(TextTemp.CommonMoneyUnit, billing.PriceTaxInclude));
        // The amount above is the sum, so 100 paid and 20 free show as 120, and this line splits
        // it; without a free part the detail is not written.
        if (billing.FreeGoldCount > 0)
        {
            detailText.SetText(string.Format(TextTemp.GoldFreebieMoneyUnit, billing.GoldCount, billing.FreeGoldCount));
        }

        button.Node.Name = $"Gold_{billing.ProductId}";
        button.SetClickAction(() => onClick(billing), true);
    }
}
