namespace Tessel.Framework;

/// <summary>A timer that its owner advances once a frame.</summary>
public class UserTimer
{
    /// <summary>No time is counted beyond this, so a longer wait that counts up never ends.</summary>
    public const float MAXDELTA = 360;

    private bool bCountDown_;
    private float fDelta_;
    private float fNowDelta_;
    private float fWaitDelta_;

    public UserTimer() => init();

    public virtual void init()
    {
        bCountDown_ = false;
        fDelta_ = 0;
        fNowDelta_ = 0;
        fWaitDelta_ = -1;
    }

    public void usedWaitTimer(float wait, bool bCountDown = false)
    {
        bCountDown_ = bCountDown;
        fWaitDelta_ = wait;
        fNowDelta_ = bCountDown ? wait : 0;
    }

    public void restartWaitTimer() => usedWaitTimer(fWaitDelta_);

    /// <returns>True when the wait is over.</returns>
    public virtual bool update()
    {
        var deltaTime = Utility.getDeltaTime();
        fDelta_ = Math.Min(fDelta_ + deltaTime, MAXDELTA);
        if (fWaitDelta_ < 0)
        {
            return false;
        }

        if (bCountDown_)
        {
            fNowDelta_ = Math.Max(fNowDelta_ - deltaTime, 0);
            return fNowDelta_ <= 0;
        }

        fNowDelta_ = Math.Min(Math.Min(fNowDelta_ + deltaTime, MAXDELTA), fWaitDelta_);
        return isWaitTimer();
    }

    public bool isWaitTimer() => fNowDelta_ >= fWaitDelta_;

    /// <summary>The wait's progress, from 0 to 1.</summary>
    public float getWaitTimerRate()
    {
        if (fWaitDelta_ <= 0)
        {
            return 0;
        }

        var rate = fNowDelta_ / fWaitDelta_;
        return Math.Clamp(bCountDown_ ? 1 - rate : rate, 0, 1);
    }

    public float getWaitTimer() => fNowDelta_;

    public float getDelta() => fDelta_;
}
