/*
 * Builds the icon's nodes and fills the fields that the rest of the class reads: one IconSprite
 * for each built-in kind, then the frame, the image and the amount text. The tree ends with
 * NoHits, so image and frame ignore taps until SetRaycastTarget turns them on.
 */
namespace Tessel;

partial class CommonItemIcon
{
    [Template("Prefab/Common/CommonItemIcon")]
    private static Node Layout(CommonItemIcon icon)
    {
        icon.goldSprite = Drawings("gold");
        icon.coinSprite = Drawings("coin");
        icon.expPointSprite = Drawings("exp-point");
        icon.gachaPointSprite = Drawings("gacha-point");
        icon.gachaCoinSprite = Drawings("gacha-coin");
        icon.lessonTalkSprite = Drawings("lesson-talk");
        icon.eventStorySprite = Drawings("event-story");
        icon.cardCapacitySprite = Drawings("card-capacity");
        icon.charaVoiceSprite = Drawings("chara-voice");
        icon.storyPointSprite = Drawings("story-point");
        icon.longTalkSprite = Drawings("long-talk");

        return Ui.Group("CommonItemIcon").Size(DEFAULT_ICON_SIZE).Children(
            Ui.Mark("Frame").Fill().Into(out icon.m_frame),
            Ui.Mark("Image").Fill().KeepAspect().Into(out icon.image),
            Ui.RichText("Amount", TextStyle.Caption).Align(Anchor.Right).OneLine(7).Between(0.06f, 0.03f, 0.92f, 0.33f)
                .Into(out icon.amountText)).NoHits();
    }

    /// <summary>
    /// Derives four paths from one name: "gold" gives Item/gold_small, Item/gold, Item/gold_large
    /// and Item/gold_frame.
    /// </summary>
    private static IconSprite Drawings(string kind) => new()
    {
        small = Skin.Load($"Item/{kind}_small"),
        medium = Skin.Load($"Item/{kind}"),
        large = Skin.Load($"Item/{kind}_large"),
        mediumFrame = Skin.Load($"Item/{kind}_frame"),
    };
}
