namespace Vantor.Extensions;

/// <summary>Lets a routine be stepped by hand, without a runner.</summary>
public static class EnumerableExtensions
{
    /// <summary>The leaves of nested enumerators, depth first.</summary>
    public static IEnumerator Flatten(this IEnumerator enumerator)
    {
        var stack = new Stack<IEnumerator>([enumerator]);
        while (stack.TryPeek(out var top))
        {
            if (!top.MoveNext())
            {
                stack.Pop();
            }
            else if (top.Current is IEnumerator nested)
            {
                stack.Push(nested);
            }
            else
            {
                yield return top.Current;
            }
        }
    }
}
