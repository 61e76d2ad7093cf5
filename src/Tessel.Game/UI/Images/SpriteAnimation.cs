namespace Tessel.UI;

/// <summary>
/// A flip-book that all images with its material show in step. Each frame needs a texture of its own.
/// </summary>
public sealed class SpriteAnimation : Asset
{
    [Authored] public Material m_Material = new();
    [Authored] public Sprite[] m_SpriteList = [];

    /// <summary>Seconds from the first frame to the last.</summary>
    [Authored] public float m_AnimationLength = 1;

    /// <summary>The extra seconds for which the last frame stays.</summary>
    [Authored] public float m_Interval;

    private int m_CurrentIndex;
    private float m_LastUpdateTime = float.MinValue;
    private float m_TotalTime;
    private int m_LastUpdateFrameCount;

    public Material GetMaterial() => m_Material;

    public float GetPerSec() => m_AnimationLength / Math.Max(1, m_SpriteList.Length - 1);

    public bool IsNeedUpdate() =>
        m_TotalTime - m_LastUpdateTime >= GetPerSec() + (m_CurrentIndex == m_SpriteList.Length - 1 ? m_Interval : 0);

    /// <summary>Advances at most once a frame, and tells whether the material may have changed.</summary>
    public bool Update()
    {
        if (m_LastUpdateFrameCount == Clock.Frame)
        {
            return true;
        }

        m_LastUpdateFrameCount = Clock.Frame;
        m_TotalTime += Clock.DeltaTime;
        if (!IsNeedUpdate())
        {
            return false;
        }

        m_LastUpdateTime = m_TotalTime;
        m_CurrentIndex = (m_CurrentIndex + 1) % m_SpriteList.Length;
        m_Material.MainTexture = m_SpriteList[m_CurrentIndex].Texture;
        return true;
    }
}
