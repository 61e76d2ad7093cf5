/*
 * Puts item icons, item lists and item dialogs on screen with sample data, so that they can be
 * looked at without earning anything. ItemIcons and ItemLists return a panel for the caller to
 * show, while the others open a dialog themselves, through Make or through the UIManager queue.
 * The lists and several dialogs draw on Rewards, which is built from three fixed entries and the
 * default catalogue. Tapping or closing is reported through Tell.
 */
using Tessel.Catalog;
using Tessel.Data;
using Tessel.Net;
using Tessel.UI;
using static Tessel.Driver.Showcases.Exhibit;

namespace Tessel.Driver.Showcases;

/// <summary>Item icons, item lists and the dialogs about items. They need <c>launch bare</c>.</summary>
internal static class ItemShowcases
{
    /// <summary>
    /// Builds new objects at every read, so changing an entry touches only the array in hand. The
    /// fixed entries hold indexes 0 to 2 and catalogue items start at index 3; ItemDetail and the
    /// [..4] slice therefore need at least one catalogue id divisible by 4. An item's amount is its
    /// id, so id 8 shows 8.
    /// </summary>
    private static CommonItem[] Rewards =>
    [
        new() { Type = CommonItemType.Gold, Name = TextTemp.CommonGoldName, Amount = 50 },
        new() { Type = CommonItemType.Card, Id = CardId(1, Rarity.SSR), Name = "星見 ことは", Amount = 1 },
        new() { Type = CommonItemType.Coin, Name = "コイン", Amount = 10000 },
        .. GameCatalog.Default.Items.Where(item => item.Id % 4 == 0).Select(item =>
            new CommonItem { Type = CommonItemType.Item, Id = item.Id, Name = item.Name, Amount = item.Id }),
    ];

    [Showcase("item-icons")]
    private static Node ItemIcons()
    {
        // The amount is 25 times the enum's number, so a type numbered 4 shows 100 and the icons
        // can be told apart by their amounts.
        CommonItem[] kinds =
        [
            .. Enum.GetValues<CommonItemType>().Except([CommonItemType.StillPhoto, CommonItemType.GachaDiscount])
                .Select(type => new CommonItem { Type = type, Id = SampleId(type), Amount = (int)type * 25 }),
        ];
        return Ui.Panel("ItemIcons").Size(1200, 640).Children(Ui.Column("Rows", 24, Anchor.Center).Fill().Children(
            Ui.Grid("Framed", 100, 100, columns: 9, spacing: 16).Children(kinds.Select(item => Slot(100, 100, slot =>
                CommonItemButton.CreateCommonItemButton(slot).Set(item, tapped => Tell($"{tapped.Type}"), 100)))),
            Ui.Row("Small", 20).Children(kinds.Select(item => Slot(38, 38, slot => Bare(slot).SetSmall(item)))),
            Ui.Row("Large", 20).Children(
                kinds[..5].Select(item => Slot(200, 200, slot => Bare(slot).SetLarge(item, 200))))));

        static CommonItemIcon Bare(Node slot) => CommonItemIcon.Create(slot, isShowAmount: false, isShowFrame: false);

        static int SampleId(CommonItemType type) => type switch
        {
            CommonItemType.Card => CardId(2, Rarity.SR),
            CommonItemType.GachaFixType or CommonItemType.Item => 3,
            _ => 1,
        };
    }

    [Showcase("item-lists")]
    private static Node ItemLists() => Ui.Panel("ItemLists").Size(820, 640).Children(
        Ui.Column("Lists", 24, Anchor.Center).Fill().Children(
            Slot(620, 132, slot => Templates.Of<CommonItemIconScrollView>().Instantiate(slot).InitView(Rewards)),
            Slot(700, 400, slot => Templates.Of<CommonItemScrollView>().Instantiate(slot).InitView(Rewards))));

    [Showcase("input")]
    private static void Input(int lines, int limit) => Make<UIInputDialog>().Open(
        new InputStruct("名前の変更", "新しい名前を入力してください", text => Tell($"[{text}]"), () => Tell("やめた"))
            .SetLineCount(lines).SetMaxInput(limit));

    [Showcase("item-detail")]
    private static void ItemDetail(int secondsLeft)
    {
        var item = Rewards[3];
        // Zero means no end time at all; 3600 ends the item an hour after the game's current time,
        // and a negative number puts the end in the past.
        item.EndAt = secondsLeft == 0 ? null : GlobalDataManager.I.Time.CurrentTime.AddSeconds(secondsLeft);
        Make<UIItemDetailDialog>().Open(item);
    }

    [Showcase("item-limit")]
    private static void ItemLimit()
    {
        // The dialog's Open takes only the two callbacks, so the items are put in the shared store
        // first: ids 1 to 7, 9999 of each, flagged as full.
        GlobalDataManager.I.Data.UserItem.Save(
            [.. Enumerable.Range(1, 7).Select(id => new UserItem { ItemId = id, Amount = 9999, MaxFlag = true })]);
        Make<UIItemLimitConfirmDialog>().Open(() => Tell("プレイ"), () => Tell("やめた"));
    }

    [Showcase("item-get")]
    private static void ItemGet(float closeDelay)
    {
        var dialog = Make<ItemGetDialog>();
        dialog.Init();
        dialog.Open(
            new(Rewards[0]) { isCountBalloonEnabled = true, CloseDelay = closeDelay, onClose = () => Tell("獲得") });
    }

    /// <param name="isBusy">Has the custom dialog open already when the queue starts.</param>
    [Showcase("server-dialogs")]
    private static void ServerDialogs(bool isBusy)
    {
        // Opened before the list is handed over, so that the queue has to start while another
        // dialog is up.
        if (isBusy)
        {
            UIManager.I.OpenCustomDialog(new CustomDialogStruct("先客", "先に開いていました").SetButtonNormal("どうぞ"));
        }

        // One callback covers the whole list. The entries include an Item dialog that sets no
        // Items, and one with Rewards[2..3], which is just the coins because a range leaves out
        // its end.
        UIManager.I.OpenDialog(
            [
                new DialogData { Type = DialogType.ItemGet, Items = Rewards[..4] },
                new DialogData { Type = DialogType.Present, Title = "プレゼント", Items = Rewards },
                new DialogData { Type = DialogType.Item },
                new DialogData { Type = DialogType.CommonMission, Title = "チャレンジ", Texts = ["はじめての練習"] },
                new DialogData { Type = DialogType.Opened, Texts = ["第2章"] },
                new DialogData
                {
                    Type = DialogType.Text,
                    Texts = ["音楽祭が始まります"],
                    ActionButton = new() { Text = "見に行く" },
                },
                new DialogData { Type = DialogType.Item, Items = Rewards[2..3], FooterText = "をおまけしました" },
            ],
            () => Tell("すべて終了"));
    }

    private static T Make<T>()
        where T : Component => Templates.Of<T>().Instantiate(UIManager.I.UICanvasRoot);
}
