namespace Tessel.UI;

/// <summary>
/// An invisible area that reports taps and long presses. A long press swallows the tap that would end it.
/// </summary>
public class TapReciever : Graphic, IPressHandler, IClickHandler
{
    [Authored] public float m_LongPressLength = 0.8f;

    private Action? m_OnClick;
    private Action? m_OnLongPress;
    private bool m_CanClickCallback = true;
    private Tween? m_LongPressTween;

    public void AddListener(Action? onClick = null, Action? onLongPress = null)
    {
        m_OnClick += onClick;
        m_OnLongPress += onLongPress;
    }

    public void RemoveListerner(Action? onClick = null, Action? onLongPress = null)
    {
        m_OnClick -= onClick;
        m_OnLongPress -= onLongPress;
    }

    public void RemoveAllListener() => (m_OnClick, m_OnLongPress) = (null, null);

    public void ClearnListener() => RemoveAllListener();

    public void OnClick() => m_OnClick?.Invoke();

    public void OnPointerDown(PointerEvent pointer)
    {
        m_CanClickCallback = true;
        m_LongPressTween = Tween.After(m_LongPressLength, OnLongPress).InRealTime().OwnedBy(this);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        m_LongPressTween?.Kill();
        m_LongPressTween = null;
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (m_CanClickCallback)
        {
            OnClick();
        }

        m_CanClickCallback = true;
    }

    // Nothing of it is ever seen, so it costs no draw call; the pointer hits its rectangle all the same.
    protected override bool IsDrawn => false;

    // One clear quad about the node's own origin, as large as its size delta, whatever its pivot: on a stretched
    // axis it is only as wide as the area grows beyond its anchors.
    protected override void BuildMesh(List<Vertex> stream)
    {
        var size = Node.SizeDelta;
        stream.AddQuad(new Rect(-size / 2, size), Rect.Unit, Color.Clear);
    }

    private void OnLongPress()
    {
        (m_CanClickCallback, m_LongPressTween) = (false, null);
        m_OnLongPress?.Invoke();
    }
}
