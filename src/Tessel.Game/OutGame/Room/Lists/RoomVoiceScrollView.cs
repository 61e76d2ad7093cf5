/*
 * Feeds voice lines to reusable rows, in the order given. Set must store the lines and callback
 * before Init, because the overrides read both.
 */
namespace Tessel.OutGame;

/// <summary>A character's voice lines.</summary>
public sealed class RoomVoiceScrollView : ScrollView<RoomVoiceListItem>
{
    private CharaVoice[] dataList = [];
    private Action<CharaVoice>? onClick;

    public static Node Layout(out RoomVoiceScrollView list)
    {
        list = new RoomVoiceScrollView();
        return list.Rows("Voices", Ui.Widget<RoomVoiceListItem>("Voice"), gap: 8, margin: 4);
    }

    public void Set(IEnumerable<CharaVoice> voices, Action<CharaVoice>? onClick)
    {
        (dataList, this.onClick) = ([.. voices], onClick);
        // Starts the list anew on each call; unlike the reward list, there is no refresh path.
        Init(dataList.Length);
    }

    protected override void InitItem(RoomVoiceListItem item) => item.Init(onClick);

    protected override int DataLength => dataList.Length;

    protected override void UpdateItem(int index, RoomVoiceListItem item) => item.Set(dataList[index]);
}
