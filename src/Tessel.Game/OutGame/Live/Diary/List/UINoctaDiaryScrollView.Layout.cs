namespace Tessel.OutGame;

partial class UINoctaDiaryScrollView
{
    public static Node Layout(string name, out UINoctaDiaryScrollView list)
    {
        list = new UINoctaDiaryScrollView { m_isDebugNewList = true };
        var tabs = new List<ButtonExtension>();
        var root = Ui.Group(name).Size(1000, 540).Children(
            Ui.Row("Tabs", spacing: 10).Size(1000, 60).Anchor(Anchor.Top).Align(Anchor.Left).Children(
                Ui.Choice("NoctaDiaryFavoriteTab", "お気に入り", 180).Into(tabs),
                Ui.Choice("NoctaDiaryCurrentTab", "今月", 150).Into(tabs),
                Ui.Choice("NoctaDiaryPrevTab", "先月", 150).Into(tabs),
                Ui.Choice("NoctaDiaryHistoryTab", "最近の日記", 180).Into(tabs)),
            Ui.Group("Counter").Size(180, 48).Anchor(Anchor.TopRight, 0, -6).Into(out list.favoriteCountObject)
                .Children(Ui.Image("Plate", Skin.TagNight).Fill().Children(
                    Ui.RichText("Count", TextStyle.Tag).Fill().Into(out list.textFavoriteCount))),
            Ui.Panel("Well").Fill(0, 72, 0, 48).Children(
                list.Rows("Diaries", Ui.Widget<UINoctaDiaryScrollItem>("Diary"), gap: 10, margin: 14).Fill(6),
                Ui.RichText("Empty", TextStyle.Note, "日記はまだありません").Size(600, 40).Hidden()
                    .Into(out list.textNonDiary)),
            Ui.RichText("Expire", TextStyle.OnPicture).Size(600, 36).Anchor(Anchor.BottomRight, 0, 4).Align(Anchor.Right)
                .Into(out list.expireText));
        list.tabButtons = [.. tabs];
        return root;
    }
}
