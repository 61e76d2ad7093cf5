/*
 * Builds the control's nodes in two variants, the plain one and the one for character lists, both
 * through Frame. Beside the visible buttons it lays out the dialog's body and page tabs, which
 * stay hidden here until Open hands them to the dialog. The out arguments and Into calls fill the
 * fields that the control's logic reads, and the single sort choice and single filter are
 * templates for Init to copy.
 */
namespace Tessel.OutGame;

partial class UICardSortButton
{
    private const float ButtonHeight = 56;

    [Template("Prefab/OutGame/Cards/CardSortButton")]
    private static Node Layout(UICardSortButton control) => control.Frame(isCharaList: false);

    [Template("Prefab/OutGame/Cards/CardListSortButton")]
    private static Node CharaListLayout(UICardSortButton control) => control.Frame(isCharaList: true);

    /// <summary>
    /// The tabs join pageTabs in the order of SortPage = 0 and FilterPage = 1, and Init reads a
    /// tab's index as its page, so the two must keep this order.
    /// </summary>
    private Node Frame(bool isCharaList) => Ui.Group("CardSortButton").Fill().Children(
        Ui.Group("Right").Fill().Into(out rightRectTransform).Children(
            Ui.Group("Frame").Between(0.5f, 1, 0.5f, 1).Size(UICardList.PanelWidth, 0).Children(
                Ui.Row("Root", spacing: 12, Anchor.Right).Anchor(Anchor.TopRight, 0, -70).Into(out root).Children(
                        isCharaList ? ExtraToggle() : [])
                    .Children(
                        SortType().Into(out sortTypeButton),
                        Ui.Image("CardSortOrder", Skin.RoundPaper).Size(ButtonHeight).Children(
                                Ui.RichText("Arrow", TextStyle.Strong, "▼").FontSize(24).Tint(Palette.Indigo)
                                    .OneLine().Fill().Into(out sortOrderButtonText))
                            .AsButton().Into(out sortOrderButton)))),
        Body().Hidden(),
        Ui.Row("PageTabs", spacing: 8, Anchor.Right).Size(236, 48).Hidden().Into(out headerRect).Children(
            Ui.Choice("SortPageTab", "ソート", 110).Into(pageTabs),
            Ui.Choice("FilterPageTab", "フィルター", 110).Into(pageTabs)));

    private Node SortType() => Ui.Image("CardSortType", Skin.ButtonPaper).Size(230, ButtonHeight).Children(
            Ui.Icon("Icon", Icons.Swap, Palette.Indigo, 30).Anchor(Anchor.Left, 20),
            Ui.RichText("Text", TextStyle.ButtonOnPaper, "レア度").FontSize(22).OneLine().Fill(58, 0, 20, 2)
                .Into(out sortTypeButtonText))
        .AsButton(ButtonTapSound.Tap);

    /// <summary>
    /// Made for the character-list variant only; in the plain one both fields stay unset and
    /// InitExtraButton returns at once. The second button starts hidden because the pair shows one
    /// at a time, starting from all pictures.
    /// </summary>
    private Node[] ExtraToggle() =>
    [
        Ui.PillButton("CardListAllPictures", "すべて表示", ButtonLook.Paper, ButtonHeight).Width(200)
            .Into(out extraButton),
        Ui.PillButton("CardListObtainedPictures", "取得のみ表示", ButtonLook.Pink, ButtonHeight).Width(200).Hidden()
            .Into(out extraButtonActive),
    ];

    /// <summary>
    /// Four sort choices of 200 with three gaps of 14 take 842, which fits the body's width of 880.
    /// The filter page starts hidden, as ShowPage shows one page at a time.
    /// </summary>
    private Node Body() => Ui.Group("SortFilterBody").Size(880, 470).Into(out bodyRect).Children(
        Ui.Group("SortPage").Fill().Into(out sortObject).Children(
            Ui.Label("Hint", TextStyle.Note, "並び順の基準を選んでください").Dock(Anchor.Top, 40, gap: 4),
            Ui.Grid("SortTypes", 200, 64, 4, 14, Anchor.Top).Anchor(Anchor.Top, 0, -56).Into(out sortButtonRoot)
                .Children(SortChoice().Into(out sortButtonResource))),
        Ui.Well("FilterPage").Fill().Hidden().Into(out filterObject).Children(
            Ui.ScrollArea(
                    "FilterScroll",
                    Ui.Column("Filters", spacing: 18, Anchor.TopLeft).Padding(24, 16).Into(out filterRoot)
                        .Children(Ui.Widget<UICardFilterBase>("Filter").Into(out filterResource)))
                .Fill(6).WithScrollbar(Ui.ThinScrollbar())));

    private static Node SortChoice()
    {
        // The text is empty because Init writes the name and font size of a sort type into each
        // copy.
        var choice = Ui.Choice("SortType", "", 200);
        choice.Height(64);
        return choice;
    }
}
