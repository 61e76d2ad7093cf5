namespace Tessel.Framework;

/// <summary>
/// Tells listeners when an animator enters one of the registered states. Its owner polls it every frame.
/// </summary>
public sealed class AnimatorHandler(Animator? animator)
{
    private readonly Animator? m_Animator = animator;
    private StateParam[] m_StateIdList = [];
    private OnChangeState? m_OnChangeState;
    private int m_CurrentId;

    public delegate void OnChangeState(string stateName);

    public string? CurrentState => GetState(m_CurrentId)?.name;

    private int AnimatorStateId => m_Animator.IsAlive() ? m_Animator.State.FullHash : -1;

    public static int StateNameToId(string stateName, string layerName = "Base Layer") =>
        MotionState.HashOf($"{layerName}.{stateName}");

    /// <summary>Replaces the registered states, and reports the present one at once if it is among them.</summary>
    public void Register(string[] stateNames)
    {
        m_StateIdList = [.. stateNames.Select(name => new StateParam(name, StateNameToId(name)))];
        Enter(AnimatorStateId);
    }

    public void AddListener(OnChangeState listener) => m_OnChangeState += listener;

    public void RemoveListener(OnChangeState listener) => m_OnChangeState -= listener;

    public void Update()
    {
        if (AnimatorStateId != m_CurrentId)
        {
            Enter(AnimatorStateId);
        }
    }

    public StateParam? GetState(int id) => Array.Find(m_StateIdList, state => state.id == id);

    private void Enter(int id)
    {
        m_CurrentId = id;
        if (CurrentState is { } name)
        {
            m_OnChangeState?.Invoke(name);
        }
    }

    public sealed record StateParam(string name, int id);
}
