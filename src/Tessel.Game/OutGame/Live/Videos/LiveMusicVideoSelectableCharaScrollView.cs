/*
 * Lists character names in rows: Set takes the ids, and the base list asks for their count and has
 * each item filled by index.
 */
namespace Tessel.OutGame;

/// <summary>The characters who can sing a video, by name.</summary>
public sealed class LiveMusicVideoSelectableCharaScrollView : ScrollView<LiveMusicVideoSelectableCharaListItem>
{
    private int[] charaIds = [];

    public void Set(int[] charaIds)
    {
        // Stored before Init, since DataLength and UpdateItem read this field and not the
        // parameter.
        this.charaIds = charaIds;
        Init(charaIds.Length);
    }

    public static Node Layout(string name, out LiveMusicVideoSelectableCharaScrollView view)
    {
        var list = view = new LiveMusicVideoSelectableCharaScrollView();
        return list.Rows(name, Ui.Widget<LiveMusicVideoSelectableCharaListItem>("Chara"), gap: 8, margin: 8);
    }

    protected override int DataLength => charaIds.Length;

    protected override void UpdateItem(int index, LiveMusicVideoSelectableCharaListItem item) =>
        item.Set(charaIds[index]);
}
