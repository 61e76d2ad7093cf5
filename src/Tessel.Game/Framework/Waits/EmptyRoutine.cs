namespace Tessel.Framework;

public static class EmptyRoutine
{
    /// <summary>A routine that ends at once, for hooks that have nothing to wait for.</summary>
    public static IEnumerator Instance => Array.Empty<object>().GetEnumerator();
}
