namespace Tessel.Framework;

/// <summary>A number that moves evenly to an end value while its owner updates it once a frame.</summary>
public sealed class FloatLerp : UserTimer
{
    private float fNowValue_;
    private float fStartValue_;
    private float fEndValue_;

    public override void init()
    {
        base.init();
        fNowValue_ = fStartValue_ = fEndValue_ = 0;
    }

    public void setParam(float start, float end, float seconds)
    {
        fNowValue_ = fStartValue_ = start;
        fEndValue_ = end;
        usedWaitTimer(seconds);
    }

    public void setParam(float end, float seconds) => setParam(fNowValue_, end, seconds);

    public override bool update()
    {
        var isOver = base.update();
        fNowValue_ = isOver ? fEndValue_ : fStartValue_ + (fEndValue_ - fStartValue_) * getWaitTimerRate();
        return isOver;
    }

    public float getValue() => fNowValue_;
}
