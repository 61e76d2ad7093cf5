namespace Tessel.Runtime.Scenes;

partial class Node
{
    // Replaced, never changed, so that a hook may add or destroy components while the node is telling them something.
    private Component[] components = [];

    public ReadOnlySpan<Component> Components => components;

    /// <summary>Adds a component, whose creation hook runs before this returns if the node is active.</summary>
    public T Add<T>()
        where T : Component, new() => Attach(new T());

    /// <inheritdoc cref="Add{T}"/>
    public Component Add(Type type) => Attach((Component)Activator.CreateInstance(type, nonPublic: true)!);

    /// <summary>Adds a new component that has been set up beforehand.</summary>
    public T Attach<T>(T component)
        where T : Component
    {
        if (component.Node is not null)
        {
            throw new InvalidOperationException($"{component} cannot be attached a second time.");
        }

        component.Node = this;
        components = [.. components, component];
        if (IsDying)
        {
            component.MarkDestroyed();
        }

        component.Sync();
        return component;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first component that is, or implements, <typeparamref name="T"/>.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>As <see cref="Get{T}"/>, passing over components that are switched off.</summary>
    public T? GetEnabled<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component.Enabled && component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>As <see cref="Get{T}"/>, where the layout guarantees the component.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public List<T> GetAll<T>()
        where T : class => [.. components.OfType<T>()];

    /// <summary>Searches this node and then its descendants, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            found = includeInactive || children[i].active ? children[i].GetInChildren<T>(includeInactive) : null;
        }

        return found;
    }

    /// <inheritdoc cref="GetInChildren{T}"/>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        CollectComponents(found, includeInactive);
        return found;
    }

    /// <summary>Searches this node and then its ancestors, active or not.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    internal void Remove(Component component) => components = [.. components.Where(other => other != component)];

    private void Notify(Action<Component> hook)
    {
        foreach (var component in components)
        {
            if (component.IsActiveAndEnabled)
            {
                RuntimeLog.Guard(component, hook);
            }
        }
    }

    private void CollectComponents<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in children)
        {
            if (includeInactive || child.active)
            {
                child.CollectComponents(found, includeInactive);
            }
        }
    }
}
