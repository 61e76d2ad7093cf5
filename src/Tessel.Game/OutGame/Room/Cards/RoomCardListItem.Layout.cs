/*
 * Builds one album cell: a root for the card icon, and a dimming cover that holds the autograph
 * mark, all within one button.
 */
namespace Tessel.OutGame;

partial class RoomCardListItem
{
    public const float Width = 150;
    public const float Height = 210;

    /// <summary>
    /// The mark is a child of the cover, so hiding the cover for an owned card hides the mark as
    /// well.
    /// </summary>
    [Template("Prefab/OutGame/RoomCardListItem")]
    private static Node Layout(RoomCardListItem item) =>
        Ui.Group("RoomCardListItem").Size(Width, Height).Children(
                Ui.Group("IconRoot").Fill().Into(out item.iconRoot),
                Ui.Image("NotGet", Skin.RoundedSmall).Fill().Tint(Palette.Ink.WithAlpha(0.55f))
                    .Into(out item.noGetCardIcon).Children(
                        Ui.Label("Text", TextStyle.Caption, "未入手").Anchor(Anchor.Center),
                        Ui.Tag("Sign", Skin.TagGold, Ui.Label("Text", TextStyle.Tag, "サイン").Tint(Palette.Ink))
                            .Padding(12, 0).Anchor(Anchor.Bottom, 0, 12).Into(out item.signObj)))
            .AsButton().Into(out item.button);
}
