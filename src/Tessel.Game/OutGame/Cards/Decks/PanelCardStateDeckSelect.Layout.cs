/*
 * Builds the node tree of the deck editor and hands its parts to the panel's authored fields
 * through out arguments. Board makes the left side, with the kind tabs, the name bar, both pagers
 * and the session totals, and Side makes the right column of buttons. The tree starts with the
 * lesson pager visible and the session pager and totals hidden, which matches the initial deck
 * kind; SetType switches them afterwards.
 */
namespace Tessel.OutGame;

partial class PanelCardStateDeckSelect
{
    /// <summary>
    /// The board is 72 taller than its sheet, 558 in all, which leaves the kind tabs a strip above
    /// the sheet.
    /// </summary>
    private const float BoardWidth = 940;
    private const float BoardHeight = 486;
    private const float SideWidth = 260;

    /// <summary>
    /// The board is shifted left of its area's centre by half the side column and 12 more, 130 + 12
    /// = 142, to make room for the buttons on the right. Within Board, the session pager has to be
    /// laid out before Totals, because Totals takes the field that the pager's out argument fills.
    /// </summary>
    [Template]
    private static Node Layout(PanelCardStateDeckSelect state) => Ui.Group("CardDeckSelect").Fill().Children(
        Ui.Group("Left").Fill(0, HeaderManager.Height, 0, FooterManager.Height).Into(out state.leftRectTransform)
            .Children(state.Board().Anchor(Anchor.Center, -SideWidth / 2 - 12, 0)),
        Ui.Group("Right").Fill(0, HeaderManager.Height, 36, FooterManager.Height).Into(out state.rightRectTransform)
            .Children(state.Side().Anchor(Anchor.Right)));

    /// <summary>The kind tabs over a panel with the deck's name, its page and a session deck's totals.</summary>
    private Node Board() => Ui.Group("Board").Size(BoardWidth, BoardHeight + 72).Children(
        Ui.Row("Kinds", spacing: 10).Anchor(Anchor.TopLeft, 8, 0).Children(
            Ui.Choice("DeckKindSession", "バトル", 176).Into(out kindButtons[SessionTab]),
            Ui.Choice("DeckKindLesson", "レッスン", 176).Into(out kindButtons[LessonTab])),
        UICharaUnisonLinkBalloon.Layout(out uiCharaUnisonLink).Anchor(Anchor.TopRight, -12, 6),
        Ui.Panel("Sheet").Size(BoardWidth, BoardHeight).Anchor(Anchor.Bottom).Children(
            Ui.Group("NameBar").Dock(Anchor.Top, 56, 18, 28).Children(
                Ui.Well("Name").Fill(0, 0, 176, 0).Children(
                    Ui.Icon("Mark", Icons.Cards, Palette.Indigo, 32).Anchor(Anchor.Left, 16),
                    Ui.Label("Text", TextStyle.Heading).Fill(60, 0, 16, 0).Align(Anchor.Left).OneLine()
                        .Into(out deckNameText)),
                Ui.PillButton("DeckRename", "名前変更", ButtonLook.Paper, 56).Width(160).Anchor(Anchor.Right)
                    .Into(out deckNameEditButton)),
            Ui.Group("Pages").Size(UICardLessonDeck.PageSize.X, UICardLessonDeck.PageSize.Y)
                .Anchor(Anchor.Top, 0, -88)
                .Children(
                    UICardLessonDeckScrollView.Layout(out lessonScrollView).Anchor(Anchor.Center),
                    UICardSessionDeckScrollView.Layout(out sessionScrollView).Anchor(Anchor.Top).Hidden(),
                    MoveArrow.Layout("DeckPrev", MoveArrow.Direction.Left).Into(out arrowLeft),
                    MoveArrow.Layout("DeckNext", MoveArrow.Direction.Right).Into(out arrowRight)),
            UICardSessionDeckScrollView.Totals(sessionScrollView).Anchor(Anchor.Bottom, 0, 16).Hidden()
                .Into(out sessionTotals)));

    /// <summary>
    /// OnInit gives these buttons their actions, so a button added here needs a field and a line
    /// there.
    /// </summary>
    private Node Side() => Ui.Column("Side", spacing: 20).Size(SideWidth, 360).Children(
        Ui.PillButton("DeckRecommend", "おまかせ編成").Width(SideWidth).Into(out recomentDeckButton),
        Ui.PillButton("DeckSkill", "スキル詳細", ButtonLook.Paper).Width(SideWidth).Into(out skillDetailButton),
        Ui.RoundButton("DeckHelp", Icons.Question, "ヘルプ").Into(out helpButton));
}
