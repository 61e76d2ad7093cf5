/*
 * Carries out what a chibi's animations ask for: items in its hands, sounds, voices and effects.
 * The handlers are marked by attribute and take an untyped parameter, which each casts to its own
 * type; the public hide methods go through the same handlers. Items come from a static pool shared
 * by all chibis: ShowItem parks a template if the pool has none, rents a copy and lists it as
 * held, and a hide request returns it.
 */
using Tessel.EventSystem;
using Event = Tessel.Chibi.AnimationEventReciver.Event;

namespace Tessel.Chibi;

partial class ChibiChara
{
    /// <summary>
    /// Items rented from the pool and not yet returned, including those that have been shot.
    /// </summary>
    private readonly List<ChibiCharaItem> m_ItemList = [];

    [ChibiEventHandler(Event.ChangeVisibleItem)]
    public void OnChangeVisibleItem(object? raw)
    {
        var request = (AnimEventVisibleItemParam)raw!;

        // A shot item may have gone with the node that it flew in.
        m_ItemList.RemoveAll(item => !item.IsAlive());
        if (request.isVisible)
        {
            ShowItem(request);
            return;
        }

        // Everything on the bone goes, whatever item id the request has. FindAll makes a new list,
        // so removing from m_ItemList does not disturb the loop.
        foreach (var item in m_ItemList.FindAll(item => item.m_ParentType == request.boneType))
        {
            m_ItemList.Remove(item);
            // The pool will hand this node out again, so a running tween and the sorting group
            // added for a shot must not go with it.
            Tween.KillAll(item.Node);
            item.Node.Get<SortingGroup>()?.DestroyNow();
            m_ResourcePool.Return(item.Node);
        }
    }

    /// <summary>
    /// Sends a held item to the target of the chibi's <see cref="ItemShooter"/>. It still counts as held.
    /// </summary>
    [ChibiEventHandler(Event.ShootItem)]
    public void OnShootItem(object? raw)
    {
        var request = (AnimEventShootItemParam)raw!;
        var item = m_ItemList.Find(held => held.IsAlive() && held.m_ParentType == request.boneType);
        if (item is null || Node.Get<ItemShooter>() is not { } shooter)
        {
            return;
        }

        // Under the figure's parent the item no longer follows the hand, and keeping its world
        // placement lets it start from where it was held.
        item.Node.SetParent(Node.Parent, keepWorld: true);

        // It has left the figure's group, and must not fall behind the canvas that the figure stands in front of.
        var flying = item.Node.GetOrAdd<SortingGroup>();
        (flying.SortingLayer, flying.SortingOrder) = (Sorting.SortingLayer, Sorting.SortingOrder + 1);
        shooter.SetSpeed(request.speed);
        shooter.SetIgnoreZ(request.is2D);
        shooter.Shoot(item.Node);
    }

    [ChibiEventHandler(Event.PlaySE)]
    public void OnPlaySE(object? raw) => SoundManager.I.IfAlive()?.SE.PlayOnLoad(((AnimEventPlaySEParam)raw!).seId);

    [ChibiEventHandler(Event.PlayCharaVoice)]
    public void OnPlayCharaVoice(object? raw)
    {
        // The id is a suffix and a delay: "12,0.5" on character 7 plays vo_jp_g_7_12 after half a
        // second. With no comma or an unreadable delay nothing plays; further parts are ignored.
        if (SoundManager.IsValid()
            && ((AnimEventPlayCharaVoiceParam)raw!).voiceId?.Split(',') is [var suffix, var delay, ..]
            && NumberText.TryParse(delay, out float seconds))
        {
            StartRoutine(PlayVoice($"vo_jp_g_{charaId}_{suffix}", seconds));
        }
    }

    [ChibiEventHandler(Event.SetEffect)]
    public void OnSetEffect(object? raw)
    {
        var request = (AnimEventEffectParam)raw!;
        // Hiding ignores the type and clears every effect, so the type that HideEffect passes has
        // no influence. Modes other than Hide and Show do nothing.
        if (request.mode == AnimEventEffectParam.Mode.Hide)
        {
            Effect.HideAll();
        }
        else if (request.mode == AnimEventEffectParam.Mode.Show)
        {
            Effect.Play(request.type, sortingLayer);
        }
    }

    /// <summary>
    /// The -1 is a filler, as hiding goes by bone alone. Hiding does not look the bone up either,
    /// so a model without one of these nodes is no problem.
    /// </summary>
    public void HideAllItem()
    {
        OnChangeVisibleItem(new AnimEventVisibleItemParam(false, ChibiCharaChild.Type.Item01, -1));
        OnChangeVisibleItem(new AnimEventVisibleItemParam(false, ChibiCharaChild.Type.Item02, -1));
        OnChangeVisibleItem(new AnimEventVisibleItemParam(false, ChibiCharaChild.Type.Item03, -1));
    }

    public void HideEffect() =>
        OnSetEffect(new AnimEventEffectParam(ChibiCharaEffectType.Anger, AnimEventEffectParam.Mode.Hide));

    private static IEnumerator PlayVoice(string name, float delay)
    {
        yield return YielderManager.Get(delay);
        // The sound manager may have gone during the delay, so it is checked again.
        SoundManager.I.IfAlive()?.Voice.PlayOnLoad(name);
    }

    private static void ParkTemplate(string key, int itemId)
    {
        if (Resources.Load<Node>(key)?.Instantiate() is not { } template)
        {
            return;
        }

        // Renting asks for this component, and its id tells which item a copy is.
        template.Add<ChibiCharaItem>().id = itemId;
        if (!m_ResourcePool.Add(key, template))
        {
            // A template that the pool did not take would otherwise be left in the scene.
            template.Destroy();
        }
    }

    private void ShowItem(AnimEventVisibleItemParam request)
    {
        var bone = ChildCache.Get(request.boneType);
        var key = GetItemPath(request.itemId);
        if (m_ResourcePool.GetPoolCount(key) < 1)
        {
            ParkTemplate(key, request.itemId);
        }

        // The check for a held duplicate comes first, so a repeated request for the same item and
        // bone rents nothing.
        if (m_ItemList.Exists(held => held.IsSame(request.itemId, request.boneType))
            || m_ResourcePool.Rent<ChibiCharaItem>(key, bone, isClone: true) is not { } item)
        {
            return;
        }

        // Set at each rent, since the pool also serves chibis that other cameras draw.
        item.Node.SetLayerRecursively(bone.Layer);
        // Hiding and shooting find the item by this bone, so it has to be set at every rent.
        item.m_ParentType = request.boneType;
        m_ItemList.Add(item);
        // A shader name that is not among the known shaders leaves the item's material as it is.
        if (item.Node.Get<MeshRenderer>() is { } renderer
            && Shader.All.Any(shader => shader.Name == request.ReplaceShaderName))
        {
            renderer.Material.ShaderName = request.ReplaceShaderName;
        }
    }
}
