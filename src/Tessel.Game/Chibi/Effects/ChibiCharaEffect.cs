/*
 * Keeps a container node at a chibi's head and shows emotion effects as its children. Create
 * builds the container and ties it to the head; Play then looks the type up in a table,
 * instantiates its effect if there is no living one, and switches off the others of its group.
 * Instances stay in the table, hidden by HideAll or by the next Play, so showing one again costs
 * no load.
 */
namespace Tessel.Chibi;

/// <summary>
/// Follows a chibi's head and shows one emotion effect at a time. Each is made on first use and then kept.
/// </summary>
public sealed class ChibiCharaEffect : Component
{
    /// <summary>
    /// Each container needs a table of its own, because the entries hold the instances made under
    /// that container.
    /// </summary>
    private readonly Dictionary<ChibiCharaEffectType, EffectObject> m_EffectCache = CreateTable();
    private ChibiCharaChild m_ChildCache = null!;
    private ConstrainPosition m_ConstrainPosition = null!;
    private ConstrainRotation m_ConstrainRotation = null!;

    /// <summary>
    /// Gives a fresh table with nothing loaded. A new effect type needs an entry here, or Play
    /// throws on it.
    /// </summary>
    public static Dictionary<ChibiCharaEffectType, EffectObject> CreateTable()
    {
        // Most signs share this offset, 0.075 below the place their prefab gives them; ZZZ has its
        // own.
        static EffectObject Sign(string name) => new(EffectObject.Group.Sign, name, new Vector3(0, -0.075f, 0));

        return new()
        {
            [ChibiCharaEffectType.Laugh] = Sign("ef_0003"),
            [ChibiCharaEffectType.Sweat] = Sign("ef_0005"),
            [ChibiCharaEffectType.Joy] = Sign("ef_0008"),
            [ChibiCharaEffectType.Surprise] = Sign("ef_0009"),
            [ChibiCharaEffectType.Sigh] = Sign("ef_0012"),
            [ChibiCharaEffectType.Note] = Sign("ef_0016"),
            [ChibiCharaEffectType.Cheers] = Sign("ef_0017"),
            [ChibiCharaEffectType.Anger] = Sign("ef_0007"),
            [ChibiCharaEffectType.Sad] = Sign("ef_0006"),
            [ChibiCharaEffectType.Smile] = Sign("ef_0004"),
            [ChibiCharaEffectType.Note2] = Sign("ef_0016_r"),
            [ChibiCharaEffectType.Pigeon] = Sign("ef_0018_hato"),
            [ChibiCharaEffectType.Note_s] = Sign("ef_0016_s"),
            [ChibiCharaEffectType.Note2_s] = Sign("ef_0016_r_s"),
            [ChibiCharaEffectType.Cheers_s] = Sign("ef_0017_s"),
            [ChibiCharaEffectType.ZZZ] = new(EffectObject.Group.Sign, "ef_0019", new Vector3(0.01f, 0.01f, 0)),
        };
    }

    /// <summary>
    /// The container takes the parent's layer at creation, and Play copies it to the effects.
    /// Initialize must come before Play, which needs the head.
    /// </summary>
    public static ChibiCharaEffect Create(Node parent, ChibiCharaChild child)
    {
        var container = new Node("ChibiCharaEffect", parent) { Layer = parent.Layer }
            .Add<ChibiCharaEffect>();
        container.Initialize(child);
        return container;
    }

    /// <param name="sortingLayerId">0 leaves the effect on its own sorting layer.</param>
    public void Play(ChibiCharaEffectType type, int sortingLayerId = 0)
    {
        // A type without an entry, such as the unnamed value 17, throws KeyNotFoundException.
        var wanted = m_EffectCache[type];
        // If the resource does not load, nothing is stored: the rest of the group is still hidden,
        // and the next Play tries to load again.
        if (!wanted.HasEffect && Resources.Load<Node>(wanted.Path)?.Instantiate(Node) is { } effect)
        {
            effect.Active = true;
            effect.SetLayerRecursively(Node.Layer);
            // Added to the prefab's own position, and only on creation: a prefab at height 0.1
            // with an offset of -0.075 ends at 0.025. Repeating it for a kept instance would make
            // the sign sink with every showing.
            effect.LocalPosition += wanted.offset;
            wanted.effect = effect;
            // Collected once, so that a later change of sorting layer need not search the
            // children.
            wanted.particleSystemRenders = effect.GetAllInChildren<Renderer>();
        }

        if (sortingLayerId != 0)
        {
            // The instance is kept, so this layer stays with it until another call sets a
            // different one.
            wanted.particleSystemRenders.ForEach(renderer => renderer.SortingLayer = sortingLayerId);
        }

        // Only the wanted effect's group is touched, so a second group could show an effect
        // alongside this one. With Sign as the sole group, that means one effect in all.
        foreach (var entry in m_EffectCache.Values.Where(entry => entry.group == wanted.group))
        {
            entry.effect?.Active = entry == wanted;
        }

        ResetConstrain();
    }

    public void HideAll()
    {
        foreach (var entry in m_EffectCache.Values)
        {
            entry.effect?.Active = false;
        }
    }

    private void Initialize(ChibiCharaChild child)
    {
        m_ChildCache = child;
        m_ConstrainPosition = Node.Add<ConstrainPosition>();
        m_ConstrainRotation = Node.Add<ConstrainRotation>();
        ResetConstrain();
    }

    /// <summary>
    /// Run at setup and again on every Play, so that an effect begins from where the head is now.
    /// The container is moved to the head before each constraint is set.
    /// </summary>
    private void ResetConstrain()
    {
        var head = m_ChildCache.Get(ChibiCharaChild.Type.Head);
        Node.Position = head.Position;
        m_ConstrainPosition.Set(head, ConstrainPosition.Axis.XY, isLocal: false);

        // Without this, an effect begun while the head is tilted would leave that tilt in the container for good.
        Node.LocalRotation = head.LocalRotation;
        m_ConstrainRotation.Set(head);
    }

    /// <summary>One effect: where it comes from, and its instance once it has been shown.</summary>
    public sealed class EffectObject(EffectObject.Group group, string name, Vector3 offset)
    {
        public readonly string name = name;
        public readonly Group group = group;
        public readonly Vector3 offset = offset;
        public Node? effect;
        public List<Renderer> particleSystemRenders = [];

        public enum Group
        {
            Sign,
        }

        /// <summary>
        /// False before the first showing and also once the instance has been destroyed, in which
        /// case Play makes a new one.
        /// </summary>
        public bool HasEffect => effect.IsAlive();

        /// <summary>
        /// Joy, for example, gives Effect/Chara/ef_0008.
        /// </summary>
        public string Path => $"Effect/Chara/{name}";
    }
}
