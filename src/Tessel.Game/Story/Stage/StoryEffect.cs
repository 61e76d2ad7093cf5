/*
 * Keeps the running particle effects of one owner in an array indexed by effect type. Initialize
 * has to come before PlayBuiltInEffect, which hangs new effects on the owner and may use its
 * sorting order. Playing a type destroys the one still running, creates the new one from its path
 * and passes it the timer, after which the effect can end by itself.
 */
namespace Story;

/// <summary>The particle effects of one slot or layer: at most one of each type.</summary>
public sealed class StoryEffect
{
    public const string SparkEffectPath = "Effect/StoryEffect_RivalSpark";
    public const string DropCherryEffectPath = "Effect/StoryEffect_DropCherryBlossoms";
    public const string FloatHartEffectPath = "Effect/StoryEffect_RiseHeart";

    /// <summary>
    /// An entry can outlive its effect when the timer removes it, so Has checks for life and not
    /// just for null.
    /// </summary>
    private readonly StoryEffectController?[] m_EffectList = new StoryEffectController?[(int)STORY_EFFECT_TYPE.MAX];
    private Node m_Owner;
    private int m_SortingOrder;

    public static string GetBuiltInEffectPath(STORY_EFFECT_TYPE type) => type switch
    {
        STORY_EFFECT_TYPE.RIVAL_SPARK => SparkEffectPath,
        STORY_EFFECT_TYPE.DROP_CHERRY_BLOSSOM => DropCherryEffectPath,
        STORY_EFFECT_TYPE.RISE_HEART => FloatHartEffectPath,
        _ => "",
    };

    public static StoryEffectController? Create(
        STORY_EFFECT_TYPE type, Node parent, Vector3 position, Quaternion rotation, Vector3 scale)
    {
        // A type without a path gives null, and the caller then plays nothing.
        if (GetBuiltInEffectPath(type) is not { Length: > 0 } path)
        {
            return null;
        }

        var effect = Resources.Require<StoryEffectController>(path).Instantiate(parent);
        (effect.Node.LocalPosition, effect.Node.LocalRotation, effect.Node.LocalScale) = (position, rotation, scale);
        return effect;
    }

    public void Initialize(Node owner, int orderInLayer) => (m_Owner, m_SortingOrder) = (owner, orderInLayer);

    /// <summary>
    /// A type outside the array yields null here and counts as not running.
    /// </summary>
    public bool Has(STORY_EFFECT_TYPE type) => m_EffectList.ElementAtOrDefault((int)type).IsAlive();

    /// <param name="orderInLayer">Below 0 takes the owner's.</param>
    /// <param name="destroyTimer">0 or less keeps the effect until it is destroyed.</param>
    public void PlayBuiltInEffect(
        STORY_EFFECT_TYPE type, int orderInLayer, Vector3 position, Quaternion rotation, Vector3 scale,
        float destroyTimer)
    {
        // Runs first, so a type without a path still ends what its entry held.
        Destroy(type);
        if (Create(type, m_Owner, position, rotation, scale) is { } effect)
        {
            m_EffectList[(int)type] = effect;
            // A timer of 3 removes the effect after 3 seconds.
            effect.Init(destroyTimer > 0, destroyTimer, orderInLayer < 0 ? m_SortingOrder : orderInLayer);
        }
    }

    public void Destroy(STORY_EFFECT_TYPE type)
    {
        if (Has(type))
        {
            m_EffectList[(int)type]!.Node.DestroyNow();
            m_EffectList[(int)type] = null;
        }
    }
}
