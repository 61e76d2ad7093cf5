namespace Tessel.OutGame;

/// <summary>The sessions that can be played now, side by side.</summary>
public sealed partial class LiveSessionScrollView : ScrollView<LiveSessionScrollItem>
{
    private Net.Session[] sessions = [];
    private Action<Net.Session>? onClickAction;

    public void InitView(Net.Session[] sessions, Action<Net.Session>? onClickAction)
    {
        (this.sessions, this.onClickAction) = (sessions, onClickAction);
        Init(sessions.Length);
    }

    protected override void InitItem(LiveSessionScrollItem item) => item.Init(session => onClickAction?.Invoke(session));

    protected override void UpdateItem(int index, LiveSessionScrollItem item) => item.Set(sessions[index]);
}
