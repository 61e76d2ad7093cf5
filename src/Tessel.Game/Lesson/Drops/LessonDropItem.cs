/*
 * Plays one lesson drop by splitting the motion: the component's own node drifts sideways while
 * the image inside it hops and falls. PlayDropAnimation takes its sprite from the lesson data at
 * once, whereas PlayNoctaDiaryDropAnimation has to load it first. Both store the item id before
 * they start PlayAnimation, which waits, plays the sound for that id, moves the item and reports
 * the end. The drop effect is separate: ShowDropEffect has nothing to switch until
 * CreateDropEffect has run.
 */
namespace Tessel.LessonPlay;

/// <summary>A falling gem or item: it drops out of a character with a drift to one side. The diary drops its items
/// with it too.</summary>
public sealed partial class LessonDropItem : Component
{
    /// <summary>
    /// The drift is paced over a full second but stops with the fall after 0.55 s, so an item
    /// covers only about 55% of its drawn drift, some 110 at the most.
    /// </summary>
    private const float DriftSeconds = 1;
    private const float MaxDrift = 200;
    private const float FallSeconds = 0.55f;

    private static readonly string[,] m_dropAnimName =
    {
        { "anim_jeweldrop_01", "anim_jeweldrop_03" },
        { "anim_jeweldrop_02", "anim_jeweldrop_04" },
    };

    [Authored] private Image m_image;
    private int m_itemId;
    private Node? m_effect;

    /// <summary>
    /// The side picks the row and the bonus the column: a left character with a bonus reads [1, 1],
    /// anim_jeweldrop_04.
    /// </summary>
    public static string ClipOf(bool isLeftCharaDrop, bool isDropBonusSS) =>
        m_dropAnimName[isLeftCharaDrop ? 1 : 0, isDropBonusSS ? 1 : 0];

    public void PlayDropAnimation(CommonItem item, float delay, bool isLeftCharaDrop, Action? OnComplete)
    {
        Node.LocalPosition = Vector3.Zero;
        m_itemId = item.Id;
        var bonus = false;
        if (LessonDataManager.IsValid())
        {
            m_image.Sprite = LessonDataManager.I.GetDropItemSprite(item.AssetId);
            bonus = LessonDataManager.I.IsDropBonusSS();
        }

        m_image.Enabled = m_image.Sprite is not null;
        // Hidden until PlayAnimation has waited out the delay, or the item would show before its
        // turn.
        m_image.Node.Active = false;
        StartRoutine(PlayAnimation(delay, isLeftCharaDrop, OnComplete, isSetPosition: true, bonus));
    }

    public void PlayNoctaDiaryDropAnimation(CommonItem item, float delay, Action? action)
    {
        Node.LocalPosition = new Vector3(0, 40, 0);
        m_itemId = item.Id;
        m_image.Enabled = false;
        AssetBundleLoader.I.Load<Sprite>(ResourcePath.GetCommonItemDropPath(item.Id), sprite =>
        {
            // The load can finish after this item is gone, so that is checked before the image is
            // touched.
            if (!this.IsAlive() || sprite is null)
            {
                return;
            }

            m_image.Sprite = sprite;
            m_image.Enabled = true;
            m_image.Node.Active = false;
            var left = Chance.Range(0, 2) == 0;
            StartRoutine(PlayAnimation(delay, left, () =>
            {
                action?.Invoke();
                m_image.Enabled = false;
            }, isSetPosition: false, isDropBonusSS: false));
        });
    }

    public void CreateDropEffect(Node template, Node parent)
    {
        // The first call decides the template and parent; later calls keep the effect that exists.
        if (m_effect is null)
        {
            m_effect = template.Instantiate(parent);
            m_effect.Active = true;
            m_effect.SetLayerRecursively(Constant.LAYER_MASK_UI_SCENE_FX);
        }
    }

    public void ShowDropEffect(bool enabled)
    {
        if (m_effect is not null && m_effect.Active != enabled)
        {
            m_effect.Active = enabled;
        }
    }

    public int GetItemID() => m_itemId;

    public void PlaySE(bool isDropBonusSS) => SoundManager.I.SE.PlayOnLoad(SoundOf(m_itemId, isDropBonusSS));

    /// <summary>The size of a gem picks its sound; an item of an item-drop lesson has its own.</summary>
    public static uint SoundOf(int itemId, bool isDropBonusSS)
    {
        if (LessonDataManager.IsValid() && LessonDataManager.I.IsItemDropLesson
            && !LessonDataManager.IsDropItemGem(itemId))
        {
            return isDropBonusSS ? 162u : 108u;
        }

        // Gem ids cycle in fours: 5 gives 4 % 4 = 0 and sound 26, 8 gives 3 and sound 108. The
        // bonus flag plays no part here.
        return ((itemId - 1) % 4) switch
        {
            1 => 27,
            2 => 28,
            3 => 108,
            _ => 26,
        };
    }

    /// <summary>A hop and a fall, drifting to the side of the character that dropped it.</summary>
    private IEnumerator PlayAnimation(
        float delay, bool isLeftCharaDrop, Action? OnComplete, bool isSetPosition, bool isDropBonusSS)
    {
        yield return Wait.Seconds(delay);
        m_image.Node.Active = true;
        PlaySE(isDropBonusSS);
        m_image.Node.LocalPosition = Vector3.Zero;
        // 0.22 s up and 0.33 s down, ending at -140 whatever the height of the hop.
        var fall = Tween.Chain()
            .Then(m_image.Node.MoveLocalYTo(isDropBonusSS ? 110 : 70, FallSeconds * 0.4f).Eased(Easing.OutQuad))
            .Then(m_image.Node.MoveLocalYTo(-140, FallSeconds * 0.6f).Eased(Easing.InQuad));
        yield return null;
        var drift = Chance.Range(0f, MaxDrift) * (isLeftCharaDrop ? -1 : 1);
        var (startTime, startPos) = (Clock.RealTime, Node.LocalPosition);
        while (fall.IsAlive)
        {
            var elapsed = (float)(Clock.RealTime - startTime);
            if (elapsed <= DriftSeconds)
            {
                Node.LocalPosition = Node.LocalPosition with { X = startPos.X + elapsed / DriftSeconds * drift };
            }

            yield return null;
        }

        // Hands the image's fall to the node: from 0 and -140 they become -140 and 0, so the
        // picture stays where it landed while the node takes over that position.
        if (isSetPosition)
        {
            Node.LocalPosition = Node.LocalPosition with { Y = Node.LocalPosition.Y + m_image.Node.LocalPosition.Y };
            m_image.Node.LocalPosition = Vector3.Zero;
        }

        OnComplete?.Invoke();
    }
}
