namespace Tessel.Framework;

public static class Callback
{
    /// <summary>Starts something that calls back when it is done, and waits for that. An instant answer costs no frame.</summary>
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
