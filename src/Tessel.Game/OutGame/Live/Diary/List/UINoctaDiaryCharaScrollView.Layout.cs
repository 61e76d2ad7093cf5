namespace Tessel.OutGame;

partial class UINoctaDiaryCharaScrollView
{
    /// <summary>The list of characters, and, in the order of the tabs, the character's own lists beside it.</summary>
    public static Node Layout(List<ButtonExtension> tabs, out UINoctaDiaryCharaScrollView list)
    {
        var made = list = new UINoctaDiaryCharaScrollView { tabButtons = [.. tabs] };
        var views = Enum.GetValues<NoctaDiaryCharaListType>()
            .Select(type => UINoctaDiaryCharaNoctaScrollView.Layout($"{type}Actions", type)).ToArray();
        made.m_charaNoctaScrollViews = [.. views.Select(view => view.Require<UINoctaDiaryCharaNoctaScrollView>())];
        return made.Rows(
                "Charas", Ui.Widget<UILiveNoctaDiarySelectCharaScrollItem>("Chara"), columns: 4, gap: 12, margin: 14)
            .Fill(6).Hidden();
    }
}
