/*
 * Builds the row for one kind of page and stores its parts in the fields that Set fills. From the
 * left come the icon, the title over the name line, then the amount and an arrow, with a rare
 * picture and a lock shade as layers the size of the row. The new and badge marks start hidden,
 * and Set decides on them, on the shade and on the name line.
 */
namespace Tessel.OutGame;

partial class UINoctaDiaryCharaNoctaScrollItem
{
    /// <summary>
    /// The texts begin at 84 and are 600 wide, so they end at 684 and leave 276 of the 960 for the
    /// amount and arrow.
    /// </summary>
    public const float Width = 960;
    public const float Height = 96;

    [Template("Prefab/OutGame/Live/NoctaDiaryCharaNoctaItem")]
    private static Node Layout(UINoctaDiaryCharaNoctaScrollItem row) =>
        Ui.Group("DiaryAction").Size(Width, Height).With(row).Children(
                Ui.Image("Plain", Skin.Cell).Fill(),
                Ui.Picture("Rare").Fill().NoHits().Into(out row.m_bgRareImage),
                Ui.Icon("Caption", Icons.Moon, Palette.White, 44).Anchor(Anchor.Left, 22).Into(out row.m_captionIconImage),
                Ui.Column("Texts", spacing: 4, Anchor.Left).Size(600, 80).Anchor(Anchor.Left, 84).Children(
                    Ui.RichText("Title", TextStyle.Strong).OneLine(16).Size(600, 40).Align(Anchor.Left)
                        .Into(out row.m_titleText),
                    Ui.RichText("With", TextStyle.Note).OneLine().Size(600, 28).Align(Anchor.Left)
                        .Into(out row.m_charaNameText)),
                Ui.Row("Held", spacing: 4).Size(140, 44).Anchor(Anchor.Right, -70).Align(Anchor.Right).NoHits().Children(
                    Ui.Label("Times", TextStyle.Strong, "×").OneLine().Size(24, 44).Align(Anchor.Right),
                    Ui.RichText("Amount", TextStyle.Heading).Size(64, 44).Align(Anchor.Left).Into(out row.m_amountText)),
                Ui.Icon("Open", Icons.Next, Palette.Slate, 36).Anchor(Anchor.Right, -24),
                Ui.Image("Fade", Skin.Cell).Fill().Tint(Palette.Mist.WithAlpha(0.55f)).Into(out row.m_fadeImage)
                    .Children(Ui.Icon("Lock", Icons.Lock, Palette.Slate, 40).Anchor(Anchor.Right, -16)),
                Ui.NewTag(10).Anchor(Anchor.TopLeft, -4, 10).NoHits().Hidden().Into(out row.m_newImage),
                Ui.Image("Badge", Skin.Badge).Size(28).Anchor(Anchor.TopRight, 8, 8).NoHits().Hidden()
                    .Into(out row.m_badgeImage))
            .AsButton().Into(out row.button);
}
