namespace Tessel.Framework;

/// <summary>Lets a routine wait for code that reports back through a callback.</summary>
public static class Callback
{
    /// <summary>Starts something and waits until it calls back. An instant answer costs no frame.</summary>
    public static IEnumerator Await(Action<Action> start)
    {
        var isDone = false;
        start(() => isDone = true);
        while (!isDone)
        {
            yield return null;
        }
    }
}
