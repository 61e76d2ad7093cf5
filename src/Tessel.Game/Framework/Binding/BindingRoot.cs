namespace Vantor.MVVM;

/// <summary>
/// Holds a view model, and pushes its values into the binders at and below its node when they change.
/// </summary>
public sealed class BindingRoot : Component
{
    private readonly List<Subscription> m_Subscriptions = [];
    private readonly Dictionary<string, object?> m_Paths = [];
    private ViewModel? m_ViewModel;
    private int m_Version;

    /// <summary>The index of this root's item, when a collection binder made it.</summary>
    public int CollectionIndex { get; set; }

    public void SetViewModel(ViewModel? viewModel)
    {
        // Another model may happen to be at the version that was last presented.
        m_Version = viewModel == m_ViewModel ? m_Version : 0;
        m_ViewModel = viewModel;
    }

    public void Subscribe(BinderBase binder)
    {
        var subscription = new Subscription(binder);
        subscription.Paths.ForEach(path => m_Paths.TryAdd(path, null));
        m_Subscriptions.Add(subscription);
    }

    public void TryUpdate()
    {
        if (m_ViewModel is not null && m_ViewModel.Version != m_Version)
        {
            m_Version = m_ViewModel.Version;
            PresentAll();
        }
    }

    public void PresentAll()
    {
        m_Subscriptions.RemoveAll(subscription => !subscription.Binder.IsAlive());
        UpdateValues();

        // Showing a node brings the binders below it to life, and those are presented in this same pass.
        for (int i = 0, known = m_Subscriptions.Count; i < m_Subscriptions.Count; i++)
        {
            if (i >= known)
            {
                m_Subscriptions[i].Paths.ForEach(path => m_Paths[path] ??= GetValue(path));
            }

            m_Subscriptions[i].Binder.Present(this);
        }
    }

    public void UpdateValues()
    {
        foreach (var path in m_Paths.Keys.ToArray())
        {
            m_Paths[path] = GetValue(path);
        }
    }

    /// <summary>The model's value now.</summary>
    public object? GetValue(string path) => m_ViewModel?.GetValue(path);

    /// <summary>The value that was fetched for the last presentation.</summary>
    public object? RetrieveValue(string path) => m_Paths.GetValueOrDefault(path);

    /// <summary>
    /// Offers a command to this root's model and then to those of the roots above, until one takes it.
    /// </summary>
    public void HandleEvent(string evt, object? argument)
    {
        if (m_ViewModel?.HandleEvent(evt, argument) != true)
        {
            Node.Parent?.GetInParents<BindingRoot>()?.HandleEvent(evt, argument);
        }
    }

    protected override void OnFrame() => TryUpdate();
}
