namespace Tessel.OutGame;

/// <summary>The sessions that can be played now, side by side.</summary>
public sealed partial class LiveSessionScrollView : ScrollView<LiveSessionScrollItem>
{
    [Authored] private MoveArrow arrowLeft;
    [Authored] private MoveArrow arrowRight;
    private Net.Session[] sessions = [];
    private Action<Net.Session>? onClickAction;

    public void InitView(Net.Session[] sessions, Action<Net.Session>? onClickAction)
    {
        (this.sessions, this.onClickAction) = (sessions, onClickAction);
        Init(sessions.Length);
        onValueChanged(Vector2.Zero);
        scrollRect.Scrolled = onValueChanged;
    }

    /// <summary>The arrows only tell whether the list goes on that way; they do nothing when tapped.</summary>
    public void onValueChanged(Vector2 value)
    {
        arrowLeft.SetEnable(value.X > 0.1f);
        arrowRight.SetEnable(value.X < 1.0f);
    }

    protected override void InitItem(LiveSessionScrollItem item) => item.Init(session => onClickAction?.Invoke(session));

    protected override int DataLength => sessions.Length;

    protected override void UpdateItem(int index, LiveSessionScrollItem item) => item.Set(sessions[index]);
}
