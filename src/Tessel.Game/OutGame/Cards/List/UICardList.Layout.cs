namespace Tessel.OutGame;

partial class UICardList
{
    /// <summary>The width of the list's panel, which the sort button lines up with.</summary>
    public static readonly float PanelWidth = CardScrollView.WidthOf(CardScrollView.DefaultColumns) + 24;

    /// <summary>The strip above the panel that holds the count and the sort button.</summary>
    private const float ToolbarHeight = 64;

    /// <summary>
    /// The help of a screen over this list, at the right end of its toolbar: the room that the sort button leaves
    /// there when it stands at <see cref="UIMiniTutorialDialog.OFFSET_FOR_SORT_BUTTON"/>. Its parent fills the screen.
    /// </summary>
    public static Node HelpButton(string name, out ButtonExtension button) =>
        Ui.Group(name + "Place").Between(0.5f, 1, 0.5f, 1).Size(PanelWidth, 0).Children(
            Ui.RoundButton(name, Icons.Question, look: ButtonLook.Night, size: 56).Anchor(Anchor.TopRight, -14, -70)
                .Into(out button));

    [Template("Prefab/OutGame/Cards/CardList")]
    private static Node Layout(UICardList list) => Ui.Group("CardList").Fill().With<Canvas>().Into(out list.canvas)
        .Children(Ui.Group("Right").Fill(0, HeaderManager.Height, 0, FooterManager.Height + 10)
            .Into(out list.rightRectTransform)
            .Children(Ui.Group("Frame").FullHeight(PanelWidth).Children(
                Ui.Tag("Amount", Skin.TagNight, Ui.Row("Texts", spacing: 12).Children(
                        Ui.Label("Caption", TextStyle.NoteOnNight, "所持数").FontSize(17),
                        Ui.RichText("Count", TextStyle.Value).OneLine().Into(out RichText count)))
                    .Height(40).Anchor(Anchor.TopLeft, 8, -14),
                Ui.Panel("CardListPanel").Fill(0, ToolbarHeight, 0, 0).Children(
                    Ui.Well("Cards").Fill(12).Children(
                        CardScrollView.Layout(out list.scrollView, amountText: count).Fill())))));
}
