/*
 * Answers questions about bundles from two tables that refer to each other by index: a record
 * points to a dependency list, and a list points back to records. The constructor checks both
 * tables and indexes the records by name, so later lookups need no checks. Full dependency lists
 * are worked out on first request and kept on the shared list object.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vantor;

/// <summary>A manifest over a table of bundle records and a table of dependency lists.</summary>
public class CustomManifest<T> : IManifest
    where T : BundleData
{
    private readonly string m_Version;
    private readonly T[] m_Data;
    private readonly BundleDataDependencies[] m_Dependencies;
    private readonly Dictionary<string, T> m_Dic;
    private readonly string[] m_EmptyStringArray = [];
    /// <summary>
    /// Scratch space for one walk, cleared before each use.
    /// </summary>
    private readonly List<string> m_TempNameList = [];
    private string[]? m_Names;

    /// <exception cref="InvalidDataException">The tables contradict themselves.</exception>
    public CustomManifest(string version, T[] data, BundleDataDependencies[] dependencies)
    {
        m_Version = version;
        m_Data = data ?? throw new InvalidDataException("The manifest has no records.");
        m_Dependencies = dependencies ?? [];
        m_Dic = new Dictionary<string, T>(data.Length);
        foreach (var record in data)
        {
            if (record is not { Name: not null, Version: not null } || !m_Dic.TryAdd(record.Name, record))
            {
                throw new InvalidDataException($"The manifest's record \"{record?.Name}\" is incomplete or repeated.");
            }
        }

        // Checked once here, because the walk uses these numbers on m_Data unguarded. A null list
        // passes and counts as empty.
        if (!m_Dependencies.All(dep => dep?.NameIndices?.All(index => index >= 0 && index < data.Length) ?? true))
        {
            throw new InvalidDataException("The manifest names a dependency that it has no record of.");
        }
    }

    public bool TryGetData(string assetBundleName, [MaybeNullWhen(false)] out T data) =>
        m_Dic.TryGetValue(assetBundleName, out data);

    public string GetManifestVersion() => m_Version;

    /// <summary>
    /// Built on the first call, in record order, and the same array is returned afterwards.
    /// </summary>
    public IReadOnlyList<string> GetAllAssetBundles() => m_Names ??= Array.ConvertAll(m_Data, record => record.Name);

    public IReadOnlyList<string> GetAllDependencies(string assetBundleName) =>
        TryGetData(assetBundleName, out var data) && DependenciesOf(data) is { } dep
            ? GetAllDependencies(dep)
            : m_EmptyStringArray;

    public string GetAssetBundleVersion(string assetBundleName) =>
        TryGetData(assetBundleName, out var data) ? data.Version : UnlistedBundle.Version(assetBundleName);

    /// <summary>
    /// An unlisted bundle gives 0, which switches the check off.
    /// </summary>
    public uint GetAssetBundleCrc(string assetBundleName) => TryGetData(assetBundleName, out var data) ? data.Crc : 0;

    public int GetAssetBundleSize(string assetBundleName) => TryGetData(assetBundleName, out var data) ? data.Size : 0;

    /// <summary>
    /// Gives null for -1 or any index outside the table, so such a bundle has no dependencies.
    /// </summary>
    private BundleDataDependencies? DependenciesOf(T data) => m_Dependencies.ElementAtOrDefault(data.DependenciesIndex);

    private IReadOnlyList<string> GetAllDependencies(BundleDataDependencies dep)
    {
        if (dep.AllDependenciesCache is null)
        {
            m_TempNameList.Clear();
            GetAllDependenciesImpl(dep, m_TempNameList);
            // Stores a copy, since the scratch list is cleared by the next walk.
            dep.SetAllDependenciesCache([.. m_TempNameList]);
        }

        return dep.AllDependenciesCache!;
    }

    /// <summary>
    /// Walks depth first and adds a name before following it, so a cycle ends. If A needs B and C,
    /// and B needs C and A, the result for A is B, C, A.
    /// </summary>
    private void GetAllDependenciesImpl(BundleDataDependencies? dep, List<string> depNames)
    {
        foreach (var index in dep?.NameIndices ?? [])
        {
            var record = m_Data[index];
            if (!depNames.Contains(record.Name))
            {
                depNames.Add(record.Name);
                GetAllDependenciesImpl(DependenciesOf(record), depNames);
            }
        }
    }
}
