namespace Vantor.MVVM;

/// <summary>
/// Makes an element for each item of the list at its path. Any other value leaves the elements alone.
/// </summary>
public abstract class CollectionBinderBase : BinderBase
{
    private readonly List<Node> m_Elements = [];

    public override void Present(BindingRoot root)
    {
        if (root.RetrieveValue(m_Path) is not IList items)
        {
            return;
        }

        Clear();
        for (var index = 0; index < items.Count; index++)
        {
            var element = GenerateInstance(items[index], index);
            m_Elements.Add(element);
            if (element.Get<BindingRoot>() is { } elementRoot && items[index] is ViewModel model)
            {
                elementRoot.CollectionIndex = index;
                elementRoot.SetViewModel(model);
                elementRoot.TryUpdate();
            }

            Locate(element, index);
        }
    }

    protected abstract Node GenerateInstance(object? elm, int index);

    protected virtual void Locate(Node element, int index)
    {
    }

    protected override void Clear()
    {
        Utility.DestroySceneObjects(m_Elements);
        m_Elements.Clear();
    }
}

/// <summary>Copies a template under its own node, whose layout places the copies.</summary>
public sealed class ListBinder : CollectionBinderBase
{
    [Authored] public Node m_Template;

    protected override Node GenerateInstance(object? elm, int index) => m_Template.Instantiate(Node);
}
