/*
 * Builds one character's own list for a given tab: scrolled rows under a title bar with back
 * button, face and name. The list starts hidden until a character is opened.
 */
namespace Tessel.OutGame;

partial class UINoctaDiaryCharaNoctaScrollView
{
    private const float HeaderHeight = 72;

    /// <summary>A character's own list, with its title bar above the rows.</summary>
    public static Node Layout(string name, NoctaDiaryCharaListType viewType)
    {
        // The type is fixed here, and the character list later compares it with the open tab to
        // choose which list to show.
        var view = new UINoctaDiaryCharaNoctaScrollView { m_viewType = viewType };
        // The bar is a child of the rows' node, so hiding that node hides both.
        return view.Rows(name, Ui.Widget<UINoctaDiaryCharaNoctaScrollItem>("Action"), gap: 10, margin: 14)
            .Fill(6, HeaderHeight + 6, 6, 6).Hidden().Children(
                Ui.Image("Title", Skin.Cell).Dock(Anchor.Top, 60).At(0, HeaderHeight - 2).Into(out view.m_titleBg)
                    .Children(
                        Ui.RoundButton("NoctaDiaryCharaBack", Icons.Back, size: 48).Anchor(Anchor.Left, 10)
                            .Into(out view.m_backButton),
                        Ui.Picture("Face").Size(52).Anchor(Anchor.Left, 70).NoHits().Into(out view.charaFaceImage),
                        Ui.Image("Plate", Skin.Capsule).Fill(134, 8, 16, 8).Children(
                            Ui.Icon("Mark", Icons.Book, Palette.White, 32).Anchor(Anchor.Left, 18)
                                .Into(out view.m_titleIconImage),
                            Ui.RichText("Text", TextStyle.Heading).Fill(62, 0, 16, 0).Align(Anchor.Left).OneLine()
                                .Into(out view.m_titleText))));
    }
}
