/// <summary>One character's speech balloon in a long talk. It grows from the tip of its horn.</summary>
public sealed partial class LongTalkBalloon : Component
{
    [Authored] private Sprite[] m_sprites;
    [Authored] private Image m_balloon;
    [Authored] private Label m_text;
    private bool m_isLeft = true;
    private Tween? scaling;

    public enum SpriteType
    {
        Normal,
        Shout,
        Think,
    }

    private Vector3 FullScale => new(m_isLeft ? -1 : 1, 1, 1);

    public void SetText(string text) => m_text.SetText(text.Replace("#n", "\n"));

    public void SetType(SpriteType type) => m_balloon.Sprite = m_sprites[(int)type];

    /// <summary>Mirrors the balloon for a speaker who faces left, and its text back again.</summary>
    public void SetDirection(bool isLeft)
    {
        m_isLeft = isLeft;
        foreach (var node in (Node[])[m_text.Node, Node])
        {
            node.LocalScale = node.LocalScale with { X = Math.Abs(node.LocalScale.X) * FullScale.X };
        }
    }

    public void Show(float time)
    {
        Node.LocalScale = Vector3.Zero;
        Node.Active = true;
        Resize(1, time);
    }

    public void Unshow(float time) => Resize(0, time, () => Node.Active = false);

    private void Resize(float size, float time, Action? onDone = null)
    {
        scaling?.Kill();
        if (time > 0)
        {
            scaling = Tween.Value(Node.LocalScale.Y, size, time, Write).OwnedBy(this).WhenDone(() => onDone?.Invoke());
            return;
        }

        Write(size);
        onDone?.Invoke();

        void Write(float value) => Node.LocalScale = FullScale * value;
    }
}
