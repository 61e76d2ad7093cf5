namespace Tessel.Framework;

/// <summary>Waits for the length of the state that an animator is about to enter. Good for one wait only.</summary>
/// <param name="subTime">Ends that many seconds early.</param>
public sealed class WaitForAnimation(Animator animator, float subTime = 0) : CustomWait
{
    private float time;
    private float targetTime;

    // The animator gets a frame to enter the state that the caller has just started.
    private int waitCount = 1;

    public override bool KeepWaiting
    {
        get
        {
            if (waitCount > 0)
            {
                waitCount--;
                return true;
            }

            if (time <= 0)
            {
                targetTime = animator.State.Length;
            }

            time += Clock.DeltaTime;
            return time < targetTime - subTime;
        }
    }
}
