namespace Tessel.Runtime.UI;

/// <summary>For setters that have work to do only when their value changes.</summary>
internal static class Setting
{
    /// <summary>Stores a value and tells whether it differs from the one before.</summary>
    public static bool Change<T>(ref T setting, T value)
    {
        var changed = !EqualityComparer<T>.Default.Equals(setting, value);
        setting = value;
        return changed;
    }
}
