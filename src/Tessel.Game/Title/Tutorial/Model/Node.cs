namespace Tessel.Tutorial;

/// <summary>One stop of a tutorial: what happens there, and what must hold before it moves on.</summary>
public class Node : Asset
{
    [Authored] public StateMachine? parent;
    [Authored] private List<NodeAction> actions = [];
    [Authored] private List<NodeCondition> conditions = [];

    public List<NodeAction> Actions { get => actions; set => actions = value; }

    public List<NodeCondition> Conditions { get => conditions; set => conditions = value; }

    private protected static TutorialManager Manager => TutorialManager.I;

    private protected static TutorialPanel Panel => Manager.Panel;

    /// <param name="onComplete">Runs when the node and everything under it are ready.</param>
    public void Init(Action? onComplete) => Manager.StartRoutine(InitImpl(onComplete));

    public virtual IEnumerator InitImpl(Action? onComplete)
    {
        var pending = new Countdown();
        ForEachPart(part => part.Init(pending.Expect()));
        Manager.Run(OnInit(), pending.Expect());
        yield return pending.Wait();
        onComplete?.Invoke();
    }

    public virtual IEnumerator OnInit() => EmptyRoutine.Instance;

    public virtual void OnEnter() => ForEachPart(static part => part.OnEnter());

    public virtual void OnUpdate() => ForEachPart(static part => part.OnUpdate());

    public virtual void OnExit() => ForEachPart(static part => part.OnExit());

    /// <summary>The machine that is to move on, or null while the walk must stay here.</summary>
    public virtual StateMachine? Validate() => conditions.TrueForAll(condition => condition.Validate()) ? parent : null;

    public virtual void End()
    {
        ForEachPart(static part => part.OnEnd());
        OnEnd();
    }

    public virtual void OnEnd()
    {
    }

    /// <summary>Fills a node that an author has just added with what its kind usually holds.</summary>
    public virtual void OnAdd()
    {
    }

    public NodeAction AddAction(Type type, string? name = null) => Append(actions, type, name);

    public T AddAction<T>(string? name = null)
        where T : NodeAction => (T)AddAction(typeof(T), name);

    public NodeCondition AddCondition(Type type, string? name = null) => Append(conditions, type, name);

    public T AddCondition<T>(string? name = null)
        where T : NodeCondition => (T)AddCondition(typeof(T), name);

    private protected static T Append<T>(List<T> list, Type type, string? name, int index = -1)
        where T : Asset
    {
        var made = (T)Activator.CreateInstance(type)!;
        made.Name = string.IsNullOrEmpty(name) ? type.Name : name;
        list.Insert(index < 0 ? list.Count : index, made);
        return made;
    }

    private void ForEachPart(Action<NodePart> visit)
    {
        actions.ForEach(visit);
        conditions.ForEach(visit);
    }
}
