namespace Tessel.Tutorial;

/// <summary>Nodes that are walked in order. A tutorial step's asset is one without a parent.</summary>
public class StateMachine : Node
{
    [Authored] private List<Node> nodes = [];

    private int currentNodeIndex = -1;

    public List<Node> Nodes => nodes;

    private Node? Current => currentNodeIndex >= 0 && currentNodeIndex < nodes.Count ? nodes[currentNodeIndex] : null;

    /// <summary>The machine itself while it stands before its first node or past its last.</summary>
    public Node GetCurrentNode() => Current ?? this;

    public override IEnumerator InitImpl(Action? onComplete)
    {
        currentNodeIndex = -1;
        var pending = new Countdown();
        Manager.IfAlive()?.StartRoutine(base.InitImpl(pending.Expect()));
        nodes.ForEach(node => node?.Init(pending.Expect()));
        yield return pending.Wait();
        onComplete?.Invoke();
    }

    public override StateMachine? Validate() =>
        currentNodeIndex < 0 ? this : Current is { } node ? node.Validate() : base.Validate();

    /// <summary>Leaves the current node and enters the next. True when that has ended the tutorial.</summary>
    public bool Next()
    {
        Current?.OnExit();
        currentNodeIndex++;
        if (Current is { } node)
        {
            node.OnEnter();
            return false;
        }

        OnExit();
        return parent is null;
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        Current?.OnUpdate();
    }

    public override void End()
    {
        base.End();
        nodes.ForEach(node => node?.End());
    }

    /// <param name="index">Below 0 appends.</param>
    public Node AddNode(Type type, string? name = null, int index = -1)
    {
        var node = Append(nodes, type, name, index);
        node.parent = this;
        node.OnAdd();
        return node;
    }

    public T AddNode<T>(string? name = null)
        where T : Node => (T)AddNode(typeof(T), name);
}
