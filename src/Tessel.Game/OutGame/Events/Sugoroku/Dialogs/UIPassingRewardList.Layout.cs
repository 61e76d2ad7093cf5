/*
 * Builds four reward slots in a column with an arrow between each pair, inside a frame with a
 * count tag below, all of it one button. The frame stands on its bottom edge and the slots hang
 * from its top, so they rise with it as it grows.
 */
namespace Tessel.OutGame.Sugoroku;

partial class UIPassingRewardList
{
    private const int Slots = 4;

    [Template("Prefab/Sugoroku/UIPassingRewardList")]
    private static Node Layout(UIPassingRewardList list)
    {
        var slots = new UISugorokuItemIcon[Slots];
        var arrows = new Node[Slots - 1];
        var column = new List<Node>();
        for (var i = 0; i < Slots; i++)
        {
            column.Add(Ui.Widget<UISugorokuItemIcon>($"Next{i}")
                .Anchor(Anchor.Top, 0, -40 - (i * FRAME_HEIGHT_PER_ITEM))
                .Into(out slots[i]));
            if (i < Slots - 1)
            {
                // Slot 0 hangs at -40 and slot 1 at -115, so arrow 0 at -88 falls between them;
                // the last slot has no arrow.
                column.Add(Ui.Icon($"Arrow{i}", Icons.Down, Palette.Sky, 20)
                    .Anchor(Anchor.Top, 0, -88 - (i * FRAME_HEIGHT_PER_ITEM)).NoHits().Into(out arrows[i]));
            }
        }

        (list.nextRewardList, list.arrowList) = (slots, arrows);
        return Ui.Group("UIPassingRewardList").Size(84, FRAME_BASE_HEIGHT).Pivot(Anchor.Bottom).Children(
                Ui.Image("Frame", Skin.Panel).Width(84).Height(FRAME_BASE_HEIGHT).Pivot(Anchor.Bottom)
                    .Anchor(Anchor.Bottom).Into(out list.frameImage)
                    .With<RectMask>(mask => mask.Enabled = false).Into(out list.frameMask).Children(column),
                Ui.Tag("Count", Skin.TagSky, Ui.RichText("Text", TextStyle.Tag).Into(out list.countText))
                    .Padding(8, 0).Anchor(Anchor.Bottom, 0, -14))
            .AsButton(ButtonTapSound.Tap, bounces: false).Into(out list.button);
    }
}
