namespace Vantor;

/// <summary>The stored form of a <see cref="CustomManifest{T}"/>.</summary>
public class CustomManifestDataAsset<T> : Asset
    where T : BundleData
{
    [Authored] private T[] m_Data = [];
    [Authored] private BundleDataDependencies[] m_Dependencies = [];

    public T[] Data => m_Data;

    public BundleDataDependencies[] Dependencies => m_Dependencies;

    public void SetData(T[] data, BundleDataDependencies[] dependencies)
    {
        m_Data = data;
        m_Dependencies = dependencies;
    }

    public virtual CustomManifest<T> CreateManifest(string version) => new(version, m_Data, m_Dependencies);
}

/// <summary>The data asset in the game's manifest bundle.</summary>
public sealed class DefaultCustomManifestDataAsset : CustomManifestDataAsset<BundleData>;
