namespace Tessel.OutGame;

partial class UIStaminaRecoverDialog
{
    /// <summary>One row of the dialog: some recovery items, or the gold for some stamina.</summary>
    public sealed class ItemRecover
    {
        public CommonItemType Type;

        /// <summary>The item's id; 0 for gold.</summary>
        public int Id;

        /// <summary>The items to use, or the gold to spend.</summary>
        public int Amount;

        public string Name = "";
        public string Description = "";

        public ItemRecover()
        {
        }

        public ItemRecover(Item item, int amount)
        {
            (Type, Id, Amount, Name) = (CommonItemType.Item, item.Id, amount, item.Name);
            Description = item.ValueType != Net.ValueType.Fixed
                ? item.Description
                : item.Type == ItemType.RecoverySP
                    ? string.Format(TextTemp.LiveRecover, TextTemp.CommonSP, item.Value * amount)
                    : $"{item.Value * amount}{TextTemp.LiveRecover2}";
        }
    }
}
