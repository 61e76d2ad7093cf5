namespace Vantor;

/// <summary>A list of direct dependencies, shared by all bundles that have just these.</summary>
public sealed class BundleDataDependencies(int[] indices)
{
    [Authored] private int[] m_NameIndices = indices;

    private BundleDataDependencies()
        : this([])
    {
    }

    public int[] NameIndices => m_NameIndices;

    public IReadOnlyList<string>? AllDependenciesCache { get; private set; }

    public void SetAllDependenciesCache(IReadOnlyList<string> names) => AllDependenciesCache = names;
}
