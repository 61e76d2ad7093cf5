/*
 * Feeds the characters to a scroll list of four columns. InitView stores the characters, the
 * action and the current character before it starts the base list, because DataLength, InitItem
 * and UpdateItem read those fields.
 */
namespace Tessel.OutGame;

/// <summary>The characters who can sleep, four to a row.</summary>
public sealed class UILiveNoctaDiaryCharaScrollView : ScrollView<UILiveNoctaDiaryCharaScrollItem>
{
    private DiaryChara[] charas = [];
    private Action<DiaryChara>? action;
    private int currentCharaId;

    public static Node Layout(out UILiveNoctaDiaryCharaScrollView list)
    {
        list = new UILiveNoctaDiaryCharaScrollView();
        return list.Rows("Charas", Ui.Widget<UILiveNoctaDiaryCharaScrollItem>("Chara"), columns: 4, gap: 12);
    }

    public void InitView(DiaryChara[] charas, Action<DiaryChara> action, int currentCharaId)
    {
        (this.charas, this.action, this.currentCharaId) = (charas, action, currentCharaId);
        Init(charas.Length);
    }

    protected override void InitItem(UILiveNoctaDiaryCharaScrollItem item) => item.Init(action);

    protected override int DataLength => charas.Length;

    protected override void UpdateItem(int index, UILiveNoctaDiaryCharaScrollItem item)
    {
        // Binding again on each update gives a cell made for an earlier InitView the action of the
        // latest one.
        item.Init(action);
        item.Set(charas[index], currentCharaId);
    }
}
