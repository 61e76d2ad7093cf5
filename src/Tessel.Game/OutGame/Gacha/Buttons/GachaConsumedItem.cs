/*
 * Fills the confirmation from the chosen button, the amount required and the amount held.
 */
namespace Tessel.OutGame;

/// <summary>The lines of a draw's confirmation: what it takes, what the player holds, and any shortfall.</summary>
public sealed partial class GachaConsumedItem : Component
{
    [Authored] private RichText desc;
    [Authored] private Node[] iconRoots = [];
    [Authored] private RichText requireText;
    [Authored] private RichText ownText;
    [Authored] private RichText lack;
    private CommonItemIcon[]? itemIcons;

    public void Set(GachaButton button, int require, int amount)
    {
        // Made on the first call, one icon for each root, and reused when Set runs again for
        // another button.
        itemIcons ??= [.. iconRoots.Select(root => CommonItemIcon.Create(root, false, false))];
        requireText.SetText(require.ToString("N0"));
        desc.SetText(string.Format(
            TextTemp.GachaUseItemConfirm,
            button.Cost.Name,
            button.Cost.Amount,
            button.LotCount,
            TextTemp.CommonColorPink));
        // Holding exactly the required amount is enough: 300 held of 300 is not short, while 299
        // is, which shows the caution and colours the amount held.
        var isShort = amount < require;
        lack.Node.Active = isShort;
        var caution = string.Format(TextTemp.GachaCostCaution, TextTemp.CommonColorPink, button.Cost.Name);
        lack.SetText(isShort ? caution : "");
        ownText.SetText(isShort ? $"<color={TextTemp.CommonColorPink}>{amount:N0}</color>" : amount.ToString("N0"));
        foreach (var icon in itemIcons)
        {
            icon.SetSmall(button.Cost);
        }
    }
}
