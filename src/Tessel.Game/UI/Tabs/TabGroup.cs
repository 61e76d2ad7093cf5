namespace Tessel.OutGame;

/// <summary>A row or column of tabs of which at most one is on. After a click they all rest for a moment.</summary>
public class TabGroup : Component
{
    [Authored] public List<TabItem> tabList = [];
    [Authored] public LayoutType layoutType;
    [Authored] public float spacing;

    /// <summary>What <see cref="InitCreate"/> copies.</summary>
    [Authored] public Node? resource;
    [Authored] public float clickableInterval = 1f;

    private float clickableIntervalTimer = -1f;

    public enum LayoutType
    {
        None,
        LeftToRight,
        TopToBottom,
        RightToLeft,
        BottomToTop,
    }

    /// <summary>The tab that a click last turned on.</summary>
    public int lastOnIndex { get; private set; }

    /// <summary>Shows, wires and lays out every tab.</summary>
    public void Init() => Init(null);

    /// <summary>Makes the number of tabs <paramref name="num"/>, with copies of the template.</summary>
    public void InitCreate(int num, Action<int, TabItem>? onInit, bool isRecycle = true)
    {
        if (resource?.Get<TabItem>() is not { } template)
        {
            return;
        }

        var old = tabList;
        resource.Active = true;
        tabList = [];
        for (var i = 0; i < num; i++)
        {
            tabList.Add((isRecycle ? old.ElementAtOrDefault(i).IfAlive() : null) ?? template.Instantiate(Node));
            tabList[i].Node.Name = $"TabItem{i:D2}";
        }

        resource.Active = false;
        foreach (var surplus in old.Except(tabList))
        {
            surplus?.Node.Destroy();
        }

        Init(onInit);
    }

    public void SetAction(int index, TabItem.State state, Action? onSelect) =>
        GetItem(index)?.SetAction(state, onSelect);

    public void SetAction(int index, TabItem.State state, string text, Action? onSelect)
    {
        SetAction(index, state, onSelect);
        GetItem(index)?.SetText(text);
    }

    /// <summary>Gives every tab an action for a state, which hears the tab's index.</summary>
    public void SetAction(TabItem.State state, Action<int>? onSelect)
    {
        foreach (var (index, tab) in tabList.Index())
        {
            tab.SetAction(state, () => onSelect?.Invoke(index));
        }
    }

    public void SetValid(int index, bool isValid) =>
        GetItem(index)?.ChangeState(isValid ? TabItem.State.OFF : TabItem.State.Invalid);

    /// <summary>Clicks a tab, silently.</summary>
    /// <returns>Whether the click was accepted.</returns>
    public bool Select(int index, bool isIgnoreAction = false) => GetItem(index)?.OnClick(isIgnoreAction) ?? false;

    /// <summary>Lays the tabs out again, closing the gaps of hidden ones.</summary>
    public void Reposition()
    {
        Node? previous = null;
        foreach (var tab in tabList)
        {
            Place(tab.Node, previous);
            previous = tab.Node.Active ? tab.Node : previous;
        }
    }

    public TabItem? GetItem(int index) => IsValidIndex(index) ? tabList[index] : null;

    public T? GetItem<T>(int index)
        where T : Component => GetItem(index)?.Node.Get<T>();

    public void SetInitial() => ChangeValidTabs(TabItem.State.Initial);

    public void SetTutorialTargetTag(int index, string tagName) => GetItem(index)?.SetTutorialTargetTag(tagName);

    /// <summary>Shows one tab as on and all others as off, invalid ones too. No action runs.</summary>
    public void SetActive(int index)
    {
        if (GetItem(index) is { } chosen)
        {
            tabList.ForEach(tab => tab.ChangeState(tab == chosen ? TabItem.State.ON : TabItem.State.OFF, true));
        }
    }

    public bool IsValidIndex(int index) => index >= 0 && index < tabList.Count;

    public bool IsClickable() => clickableIntervalTimer < 0f;

    protected override void OnCreated() => Init();

    protected override void OnFrame() => clickableIntervalTimer -= IsClickable() ? 0f : Clock.DeltaTime;

    private void Init(Action<int, TabItem>? onInit)
    {
        foreach (var (index, tab) in tabList.Index())
        {
            tab.Node.Active = true;
            onInit?.Invoke(index, tab);
            tab.SetNotify(state => OnNotify(index, state));
            tab.SetIsClickableFunc(IsClickable);
            Place(tab.Node, GetItem(index - 1)?.Node);
        }
    }

    private void OnNotify(int fromIndex, TabItem.State state)
    {
        if (GetItem(fromIndex) is { } clicked)
        {
            clickableIntervalTimer = clickableInterval;
            lastOnIndex = state == TabItem.State.ON ? fromIndex : lastOnIndex;
            ChangeValidTabs(TabItem.State.OFF, except: clicked);
        }
    }

    private void ChangeValidTabs(TabItem.State state, TabItem? except = null)
    {
        foreach (var tab in tabList.Where(tab => tab != except && tab.CurrentState != TabItem.State.Invalid))
        {
            tab.ChangeState(state);
        }
    }

    private void Place(Node tab, Node? previous)
    {
        if (layoutType == LayoutType.None)
        {
            return;
        }

        var axis = layoutType is LayoutType.LeftToRight or LayoutType.RightToLeft
            ? LayoutAxis.Horizontal
            : LayoutAxis.Vertical;
        var sense = layoutType is LayoutType.LeftToRight or LayoutType.BottomToTop ? 1 : -1;
        var direction = Vector2.Zero.With(axis, sense);
        tab.Pivot = tab.Pivot.With(axis, 0.5f);
        tab.AnchoredPosition = previous is null
            ? direction * tab.Size / 2
            : previous.AnchoredPosition + direction * ((previous.Size + tab.Size) / 2 + new Vector2(spacing));
    }
}
