/*
 * Fills the row of box buttons when the panel is entered in its prize-draw mode, and switches
 * boxes afterwards. EnterGachaBox copies a button per box from a template, selects the box named
 * in the user's prize-draw record and shows its prizes; a later tap reaches ChangeGachaBox through
 * the button group. Both work in button indices, which run against the order of the box list, so
 * BoxOf translates them.
 */
namespace Tessel.OutGame;

// The prize-draw mode: a button for each box, the last box of the list first.
partial class PanelLiveStateEventDetail
{
    /// <summary>The box that a button stands for.</summary>
    public static PrizeDrawBox BoxOf(PrizeDrawBox[] boxes, int buttonIndex) => boxes[boxes.Length - 1 - buttonIndex];

    public void ChangeGachaBox(int index)
    {
        // With three boxes, button 0 stands for boxes[2] and button 2 for boxes[0]. The dialog is
        // only a notice: a box whose CanTrade is off is still selected and shown.
        if (!BoxOf(Live.Boxes!, index).CanTrade)
        {
            UIManager.I.OpenDialog(TextTemp.LiveEventBoxGachaItemAllGets, null, TextTemp.CommonDialogTitle);
        }

        gachaBoxButtonGroup?.SetActive(index);
        gachaBoxIndex = index;
        Slide(true, () => ShowPages(index));
    }

    private void EnterGachaBox()
    {
        var prizeDraw = Store.UserPrizeDraw.Get(Live.EventId);
        var boxes = Live.Boxes ?? [];
        gachaBoxIndex = 0;
        // The end of an earlier visit's fill left the template inactive, so it is switched on for
        // the copying and off again afterwards, or it would stand in the row as an extra button.
        gachaBoxButtonResource.Active = true;
        for (var i = 0; i < boxes.Length; i++)
        {
            var box = BoxOf(boxes, i);
            var node = gachaBoxButtonResource.Instantiate(gachaBoxButtonResource.Parent!);
            node.Find("Fade")?.Get<Image>()?.Enabled = !box.CanTrade;
            node.GetInChildren<Label>()?.Text = box.BtnName;
            gachaBoxButtons.Add(node.Get<ButtonExtension>()!);
            // Without a record nothing matches, and index 0, the last box of the list, stays
            // selected.
            if (prizeDraw?.BoxId == box.Id)
            {
                gachaBoxIndex = i;
                if (!box.CanTrade)
                {
                    UIManager.I.OpenDialog(TextTemp.LiveEventBoxGachaItemAllGets, null, TextTemp.CommonDialogTitle);
                }
            }
        }

        if (prizeDraw is { BoxId: 0 })
        {
            UIManager.I.OpenDialog(TextTemp.LiveEventBoxGachaItemAllGets, null, TextTemp.CommonDialogTitle);
        }

        gachaBoxButtonResource.Active = false;
        gachaBoxButtonGroup = new ButtonGroup(gachaBoxButtons);
        gachaBoxButtonGroup.Init(
            index =>
            {
                if (index != gachaBoxIndex)
                {
                    ChangeGachaBox(index);
                }
            },
            gachaBoxIndex,
            ButtonTapSound.ChangeTab);
        ShowPages(gachaBoxIndex);
        if (Live.BoxCostItem is { } cost)
        {
            boxGachaText.Text = string.Format(TextTemp.LiveEventBoxGachaItem, Store.GetCommonItemAmount(cost));
            boxGachaItemName.Text = cost.Name;
            boxGachaItemImage.Load(ResourcePath.GetCommonItemPath(cost.AssetId), isHide: true);
        }
    }
}
