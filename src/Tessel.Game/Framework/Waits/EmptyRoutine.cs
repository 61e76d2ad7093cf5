namespace Tessel.Framework;

/// <summary>For hooks that have nothing to wait for.</summary>
public static class EmptyRoutine
{
    /// <summary>A routine that ends at once.</summary>
    public static IEnumerator Instance => Array.Empty<object>().GetEnumerator();
}
