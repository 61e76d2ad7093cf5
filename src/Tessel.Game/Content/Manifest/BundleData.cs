/*
 * Describes a bundle by name, version, checksum and size, and points to a dependency list that it
 * may share with others.
 */
namespace Vantor;

/// <summary>A manifest's record of one bundle.</summary>
public class BundleData
{
    [Authored] private string m_Name;
    [Authored] private string m_Version;
    [Authored] private uint m_Crc;
    [Authored] private int m_Size;
    [Authored] private int m_DependenciesIndex;

    public BundleData(string name, string version, uint crc, int size, int dependenciesIndex)
    {
        m_Name = name;
        m_Version = version;
        m_Crc = crc;
        m_Size = size;
        m_DependenciesIndex = dependenciesIndex;
    }

    /// <summary>
    /// Leaves name and version null, which CustomManifest refuses, and the dependency index at 0,
    /// which means the first list, not none.
    /// </summary>
    private BundleData()
    {
    }

    public string Name => m_Name;

    public string Version => m_Version;

    public uint Crc => m_Crc;

    public int Size => m_Size;

    /// <summary>The entry of the dependency table; -1 for none.</summary>
    public int DependenciesIndex => m_DependenciesIndex;
}
