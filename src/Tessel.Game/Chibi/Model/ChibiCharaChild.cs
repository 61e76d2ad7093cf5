/*
 * Finds a model's named nodes once, on construction, and then serves them by type. Nodes added,
 * renamed or replaced later are not noticed.
 */
namespace Tessel.Chibi;

/// <summary>The named nodes that every chibi model has.</summary>
public sealed class ChibiCharaChild
{
    /// <summary>
    /// A type needs an entry here to be looked up at all; the names must match the model's nodes
    /// exactly, case included.
    /// </summary>
    public static readonly IReadOnlyDictionary<Type, string> ChildNameDictionary = new Dictionary<Type, string>
    {
        [Type.Root] = "Root",
        [Type.Model] = "Model",
        [Type.Item01] = "Item_01",
        [Type.Item02] = "Item_02",
        [Type.Item03] = "Item_03",
        [Type.Head] = "j_head",
        [Type.Hip] = "j_hips",
        [Type.LeftHand] = "forearm_l",
    };

    private readonly Dictionary<Type, Node> m_ChildCache = [];

    public ChibiCharaChild(Node root)
    {
        var nodes = root.SelfAndDescendants();
        foreach (var (type, name) in ChildNameDictionary)
        {
            // The first node of that name wins. A missing one is left out without an error, which
            // shows only when it is asked for.
            if (nodes.Find(node => node.Name == name) is { } found)
            {
                m_ChildCache[type] = found;
            }
        }
    }

    public enum Type
    {
        Root,
        Model,
        Item01,
        Item02,
        Item03,
        Head,
        Hip,
        LeftHand,
    }

    /// <summary>
    /// Throws KeyNotFoundException if the model lacks the node; use Find where that can happen.
    /// </summary>
    public Node Get(Type type) => m_ChildCache[type];

    /// <summary>The node, or null on a model that lacks it.</summary>
    public Node? Find(Type type) => m_ChildCache.GetValueOrDefault(type);
}
