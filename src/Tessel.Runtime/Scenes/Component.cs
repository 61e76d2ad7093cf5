namespace Tessel.Runtime.Scenes;

/// <summary>
/// Behaviour attached to a node. A hook that is not overridden costs nothing; one that throws is logged.
/// </summary>
public abstract class Component : Entity
{
    [Authored] private bool enabled = true;
    private bool created;
    private bool isInCreation;
    private bool tornDown;
    private List<Routine>? routines;

    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Sync();
        }
    }

    /// <summary>Enabled on an active node: true between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    internal HookScheduler.Slots Schedule;

    /// <summary>
    /// Runs a routine to its first wait and keeps it going until it ends, is stopped, or this component is destroyed or
    /// its node deactivated. On an inactive or destroyed owner nothing runs.
    /// </summary>
    public Routine StartRoutine(IEnumerator body)
    {
        var routine = new Routine(this, body);
        if (tornDown || Node is not { ActiveInTree: true })
        {
            routine.Stop();
            return routine;
        }

        (routines ??= []).Add(routine);
        RoutineRunner.Start(routine);
        return routine;
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    /// <summary>Stops the routine that was started with this very enumerator.</summary>
    public void StopRoutine(IEnumerator? body) => routines?.Find(routine => routine.Body == body)?.Stop();

    public void StopAllRoutines()
    {
        while (routines is [.., var last])
        {
            last.Stop();
        }
    }

    public override string ToString() => $"{GetType().Name} on {Node}";

    /// <summary>Once, when the node is first active: authored fields are set and the parent is in place.</summary>
    protected internal virtual void OnCreated()
    {
    }

    protected internal virtual void OnEnabled()
    {
    }

    /// <summary>Once, before the first <see cref="OnFrame"/>.</summary>
    protected internal virtual void OnFirstFrame()
    {
    }

    protected internal virtual void OnFrame()
    {
    }

    /// <summary>Every frame, after routines, tweens and animators.</summary>
    protected internal virtual void OnAfterFrame()
    {
    }

    protected internal virtual void OnDisabled()
    {
    }

    /// <summary>Runs if <see cref="OnCreated"/> has, even when the node is inactive by now.</summary>
    protected internal virtual void OnDestroyed()
    {
    }

    protected internal virtual void OnAppPause(bool paused)
    {
    }

    protected internal virtual void OnAppFocus(bool focused)
    {
    }

    protected internal virtual void OnAppQuit()
    {
    }

    /// <summary>While active and enabled: the node's rectangle has a new size or pivot.</summary>
    protected internal virtual void OnRectChanged()
    {
    }

    /// <summary>While active and enabled: the node or one of its ancestors has a new parent.</summary>
    protected internal virtual void OnParentChanged()
    {
    }

    /// <summary>While active and enabled: a child was added, removed, moved, activated or deactivated.</summary>
    protected internal virtual void OnChildrenChanged()
    {
    }

    /// <summary>While active and enabled: a child's rectangle has a new size or pivot.</summary>
    protected internal virtual void OnChildResized()
    {
    }

    internal void Forget(Routine routine) => routines?.Remove(routine);

    /// <summary>Runs the hooks that the switches call for. A hook may flip them, so each step looks anew.</summary>
    internal void Sync()
    {
        if (Node is not { ActiveInTree: true })
        {
            StopAllRoutines();
        }
        else if (!created && !tornDown)
        {
            created = isInCreation = true;
            RuntimeLog.Guard(this, static component => component.OnCreated());
            isInCreation = false;
        }

        var running = enabled && created && !isInCreation && !tornDown && Node.ActiveInTree;
        if (running == IsActiveAndEnabled)
        {
            return;
        }

        IsActiveAndEnabled = running;
        if (running)
        {
            HookScheduler.Add(this);
            RuntimeLog.Guard(this, static component => component.OnEnabled());
        }
        else
        {
            HookScheduler.Remove(this);
            RuntimeLog.Guard(this, static component => component.OnDisabled());
        }
    }

    internal void RunFinalHooks()
    {
        if (tornDown)
        {
            return;
        }

        tornDown = true;
        StopAllRoutines();
        Sync();
        if (created)
        {
            RuntimeLog.Guard(this, static component => component.OnDestroyed());
        }
    }

    internal void MarkDestroyed() => IsDying = IsDestroyed = true;

    private protected sealed override void TearDown()
    {
        RunFinalHooks();
        Node?.Remove(this);
    }
}
