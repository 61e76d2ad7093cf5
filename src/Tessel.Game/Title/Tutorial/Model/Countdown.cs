namespace Tessel.Tutorial;

/// <summary>Waits for a number of callbacks.</summary>
internal sealed class Countdown
{
    private int count;

    /// <summary>Gives one more callback to wait for.</summary>
    public Action Expect()
    {
        count++;
        return () => count--;
    }

    /// <summary>Costs no frame when all have come already.</summary>
    public IEnumerator Wait()
    {
        while (count > 0)
        {
            yield return null;
        }
    }
}
