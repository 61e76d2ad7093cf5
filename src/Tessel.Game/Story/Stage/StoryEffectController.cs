namespace Story;

/// <summary>Starts a built-in effect, sorts it, and removes it after its lifetime.</summary>
public sealed partial class StoryEffectController : Component
{
    private const string PlayState = "PlayEffectAnim";

    private float m_destroyTimer;
    private bool m_isEnableAutoDestroy;
    private int m_orderInLayer;

    /// <summary>To be called before the effect's first frame.</summary>
    public void Init(bool isEnableAutoDestroy, float destroyTimer, int orderInLayer) =>
        (m_isEnableAutoDestroy, m_destroyTimer, m_orderInLayer) = (isEnableAutoDestroy, destroyTimer, orderInLayer);

    protected override void OnFirstFrame()
    {
        if (m_isEnableAutoDestroy && m_destroyTimer > 0)
        {
            this.CallWaitForSeconds(m_destroyTimer, Node.Destroy);
        }

        Node.Get<Animator>()?.Play(PlayState);
        Node.Get<ParticleEmitter>()?.SortingOrder = m_orderInLayer;
    }
}
