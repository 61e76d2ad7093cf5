/*
 * Builds the node tree of the diary list and wires its parts into a new UINoctaDiaryScrollView.
 * The four entry tabs and the rows are made in both versions; where characters are offered too,
 * their tabs join the same row and their lists join the same well.
 */
namespace Tessel.OutGame;

partial class UINoctaDiaryScrollView
{
    /// <param name="withCharas">Whether the list also offers its characters, as it does where courses are open.</param>
    public static Node Layout(string name, out UINoctaDiaryScrollView list, bool withCharas = false)
    {
        // With this flag set, OpeningTab honours the tab asked for instead of falling back to
        // Favorite.
        list = new UINoctaDiaryScrollView { m_isDebugNewList = true };
        // The order in which tabs are added matters: ClickTab casts a button's position to
        // NoctaDiaryListType.
        var tabs = new List<ButtonExtension>();
        var charaTabs = new List<ButtonExtension>();
        var well = Ui.Panel("Well").Fill(0, 72, 0, 48).Children(
            list.Rows("Diaries", Ui.Widget<UINoctaDiaryScrollItem>("Diary"), gap: 10, margin: 14).Fill(6),
            Ui.RichText("Empty", TextStyle.Note, "日記はまだありません").Size(600, 40).Hidden()
                .Into(out list.textNonDiary));
        var root = Ui.Group(name).Size(1000, 540).Children(
            Ui.Row("Tabs", spacing: 10).Size(1000, 60).Anchor(Anchor.Top).Align(Anchor.Left).Children(
                Ui.Choice("NoctaDiaryFavoriteTab", "お気に入り", 170).Into(tabs),
                Ui.Choice("NoctaDiaryCurrentTab", "今月", 120).Into(tabs),
                Ui.Choice("NoctaDiaryPrevTab", "先月", 120).Into(tabs),
                Ui.Choice("NoctaDiaryHistoryTab", "最近の日記", 170).Into(tabs)),
            Ui.Group("Counter").Size(180, 42).Anchor(Anchor.BottomLeft, 0, 2).Into(out list.favoriteCountObject)
                .Children(Ui.Image("Plate", Skin.TagNight).Fill().Children(
                    Ui.RichText("Count", TextStyle.Tag).Fill().Into(out list.textFavoriteCount))),
            well,
            Ui.RichText("Expire", TextStyle.OnPicture).Size(600, 36).Anchor(Anchor.BottomRight, 0, 4).Align(Anchor.Right)
                .Into(out list.expireText));
        list.tabButtons = [.. tabs];
        if (withCharas)
        {
            // The character tabs collect in their own list, so the positions in tabButtons stay
            // those of the entry tabs.
            root.Find("Tabs")!.Children(
                Ui.Gap(20),
                Ui.Choice("NoctaDiaryCharaTab", "のくた", 130).Into(charaTabs),
                Ui.Choice("NoctaDiaryRareTab", "レアのくた", 160).Into(charaTabs));
            well.Children(UINoctaDiaryCharaScrollView.Layout(charaTabs, out list.m_noctaDiaryCharaScrollView));
            // This reads the character list that the line before has just assigned, so the two
            // cannot be swapped.
            well.Children([.. list.m_noctaDiaryCharaScrollView.CharaNoctaScrollViews.Select(view => view.Node)]);
        }

        return root;
    }
}
