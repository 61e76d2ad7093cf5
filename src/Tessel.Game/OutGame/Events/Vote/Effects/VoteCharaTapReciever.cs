namespace Tessel.OutGame.Voting.Effects;

/// <summary>An area over a character that draws nothing and hands its clicks on with the character's number.</summary>
public sealed class VoteCharaTapReciever : Graphic, IClickHandler
{
    [Authored] private int index;
    private Action<int>? m_OnClick;

    [Template(PanelHomeStateVote.TapRecieverPath)]
    private static Node Layout(VoteCharaTapReciever area) =>
        Ui.Group("VoteCharaTap").Size(120, 190).With(area);

    public void AddListener(Action<int> onClick, int index)
    {
        m_OnClick += onClick;
        this.index = index;
    }

    public void RemoveAllListener() => m_OnClick = null;

    public void OnPointerClick(PointerEvent pointer) => m_OnClick?.Invoke(index);

    /// <summary>One quad of the area's size, fully transparent: it is hit, but shows nothing.</summary>
    protected override void BuildMesh(List<Vertex> stream) => stream.AddQuad(Node.Rect, Rect.Unit, Color.Clear);
}
