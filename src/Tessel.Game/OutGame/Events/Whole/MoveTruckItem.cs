/*
 * Drives one cart round an endless trip with coroutines. Setup stores the timing and the shared
 * route, loads both pictures, starts the bounce and then MoveExec, which waits out the cart's
 * delay and runs three legs through MoveLerp. The route must be measured before Setup, since the
 * legs are timed by its stored lengths.
 */
namespace Tessel.OutGame.Whole;

/// <summary>One cart: it bounces as it rolls, drops its load at the statue and tilts down the slope.</summary>
public sealed partial class MoveTruckItem : Component
{
    [Authored] private Node m_baggageObj;
    [Authored] private LoadingImage m_baggageImage;
    [Authored] private LoadingImage m_bodyImage;
    [Authored] private Node m_bounce;
    private float m_startDelay;
    private float m_speed = 1;
    private float m_rotateAngle = -45;
    private float m_currentProgress;
    private MoveTrucksController.MovePointInfo m_info = new();

    public void Setup(
        int assetId, float delay, float speed, float rotateAngle, MoveTrucksController.MovePointInfo info)
    {
        (m_startDelay, m_speed, m_rotateAngle, m_info) = (delay, speed, rotateAngle, info);
        m_baggageImage.Load(ResourcePath.GetWholeEventTruckBaggageImagePath(assetId));
        m_bodyImage.Load(ResourcePath.GetWholeEventTruckBodyImagePath(assetId));
        m_bounce.ScaleYTo(0.9f, 0.35f).Looped(-1, LoopMode.BackAndForth).OwnedBy(this);
        Node.LocalPosition = info.startPos;
        StartRoutine(MoveExec());
    }

    public IEnumerator MoveExec()
    {
        yield return Wait.Seconds(m_startDelay);
        // MoveLerp yields at least one frame per leg, even for a leg of no length, so this endless
        // loop gives control back.
        while (true)
        {
            Node.LocalPosition = m_info.startPos;
            Node.LocalRotation = Quaternion.Identity;
            m_baggageObj.Active = true;
            yield return MoveLerp(m_info.unloadBaggageDist, m_info.startPos, m_info.unloadBaggagePos);
            m_baggageObj.Active = false;
            yield return MoveLerp(m_info.rotatePosDist, m_info.unloadBaggagePos, m_info.rotatePos);
            Node.LocalRotation = Euler.ToRotation(0, 0, m_rotateAngle);
            yield return MoveLerp(m_info.endPosDist, m_info.rotatePos, m_info.endPos);
        }
    }

    public IEnumerator MoveLerp(float dist, Vector3 startPos, Vector3 endPos)
    {
        m_currentProgress = 0;
        while (m_currentProgress < 1)
        {
            // Progress is the share of the leg covered, so speed is in units per second whatever
            // the length: 360 units at speed 110 take about 3.3 seconds. The floor of 0.001 keeps
            // two coinciding points from dividing by zero.
            m_currentProgress += Clock.DeltaTime * m_speed / Math.Max(dist, 1e-3f);
            Node.LocalPosition = Vector3.Lerp(startPos, endPos, Math.Min(m_currentProgress, 1));
            yield return null;
        }
    }
}
