namespace Tessel.Chibi;

/// <summary>
/// Lets a model play the states of its own controller and of any number of extra ones, one side at a time. Controllers
/// have the single layer 0; any other has no states.
/// </summary>
public sealed class FlexibleAnimatorController : Component
{
    public const int DefaultAnimatorControllerIndex = -1;

    private readonly List<FlexibleAnimatorNode> m_NodeList = [];
    private readonly Queue<QueueData> m_RequestQueue = [];
    private Animator m_Animator = null!;
    private int m_CurrentIndex = DefaultAnimatorControllerIndex;
    private bool hasNodeSide;

    public int NodeCount => m_NodeList.Count;

    /// <summary>The model's animator. Its <see cref="Animator.State"/> is that of whichever side plays.</summary>
    public Animator MainAnimator => m_Animator;

    public void Initialzie(string name, Animator main, MotionController[] controllers)
    {
        m_Animator = main;
        hasNodeSide = true;
        Refresh(controllers);
    }

    /// <summary>
    /// Replaces the extra controllers. If one of the old ones was playing, the model's own takes over.
    /// </summary>
    public void Refresh(MotionController[] controllers)
    {
        Stop();
        DestroyNodes();
        m_NodeList.AddRange(controllers.Select(controller => new FlexibleAnimatorNode(m_Animator, controller)));
    }

    /// <param name="animatorName">
    /// An extra controller's name; empty for the first that has the state, the model's own first.
    /// </param>
    public void Play(string stateName, string? animatorName = "", int layer = 0, float normalizedTime = 0)
    {
        m_CurrentIndex = GetNodeIndex(stateName, animatorName, layer);
        m_Animator.Driver = m_CurrentIndex < 0 ? m_Animator.Main : m_NodeList[m_CurrentIndex].Playable;
        if (m_CurrentIndex >= 0)
        {
            m_NodeList[m_CurrentIndex].Play(stateName, layer, normalizedTime);
        }
        else if (layer == 0)
        {
            m_Animator.Play(stateName, normalizedTime);
        }
    }

    /// <summary>
    /// Queues a play. Its delay starts when the requests before it have been played, at most one a frame.
    /// </summary>
    public void PlayDelayed(string stateName, float delay, int layer = 0) =>
        m_RequestQueue.Enqueue(new QueueData { time = delay, stateName = stateName, layer = layer });

    /// <summary>Acts only after <see cref="Destroy"/>; a working controller plays on.</summary>
    public void Stop()
    {
        if (!IsValid())
        {
            m_Animator.IfAlive()?.Enabled = false;
            m_CurrentIndex = DefaultAnimatorControllerIndex;
        }
    }

    public void Pause()
    {
        m_Animator.Speed = 0;
        m_NodeList.ForEach(node => node.Pause());
    }

    public void Unpause()
    {
        m_Animator.Speed = 1;
        m_NodeList.ForEach(node => node.Unpause());
    }

    public bool IsState(string stateName, int layerIndex = 0) => m_CurrentIndex >= 0
        ? m_NodeList[m_CurrentIndex].IsState(stateName, layerIndex)
        : layerIndex == 0 && m_Animator.State.Is(stateName);

    /// <summary>A looping state counts as playing only during its first pass.</summary>
    public bool IsPlaying(int layerIndex = 0) => m_CurrentIndex >= 0
        ? m_NodeList[m_CurrentIndex].IsPlaying(layerIndex)
        : layerIndex == 0 && m_Animator.State.NormalizedTime < 1;

    /// <summary>Whether either side is running at all, however far its state has got.</summary>
    public bool IsAnyPlaying() => m_Animator is { IsActiveAndEnabled: true };

    /// <summary>Sets the flag on every extra controller, whatever the name says.</summary>
    public void SetBool(string animatorName, string flagName, bool enabled) =>
        m_NodeList.ForEach(node => node.SetBool(flagName, enabled));

    /// <summary>Lets go of the extra controllers. The component and the model's own animator stay.</summary>
    public new void Destroy()
    {
        DestroyNodes();
        hasNodeSide = false;
    }

    protected override void OnFrame()
    {
        if (!m_RequestQueue.TryPeek(out var head))
        {
            return;
        }

        if (head.time <= 0)
        {
            m_RequestQueue.Dequeue();
            Play(head.stateName, "", head.layer);
        }
        else
        {
            head.time -= Clock.DeltaTime;
        }
    }

    private bool IsValid() => hasNodeSide && m_Animator.IsAlive();

    private void DestroyNodes()
    {
        m_NodeList.ForEach(node => node.Destroy());
        m_NodeList.Clear();
        m_CurrentIndex = DefaultAnimatorControllerIndex;
    }

    private int GetNodeIndex(string stateName, string? animatorName, int layer)
    {
        var isAnyName = string.IsNullOrEmpty(animatorName);
        if (isAnyName && layer == 0 && m_Animator.HasState(stateName))
        {
            return DefaultAnimatorControllerIndex;
        }

        var hash = MotionState.HashOf(stateName);
        var index =
            m_NodeList.FindIndex(node => (isAnyName || node.Name == animatorName) && node.HasState(hash, layer));
        if (index < 0)
        {
            RuntimeLog.Error("Animator state = " + stateName + " not found.");
        }

        return index;
    }

    private sealed class QueueData
    {
        public float time;
        public string stateName = "";
        public int layer;
    }
}
