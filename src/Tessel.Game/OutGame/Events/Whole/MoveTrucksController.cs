namespace Tessel.OutGame.Whole;

/// <summary>
/// The carts that bring figures to the statue: from the start to the unloading point, on to the turn, tilted down the
/// slope to the end, and round again. The carts are spread evenly over one trip.
/// </summary>
public sealed partial class MoveTrucksController : Component
{
    [Authored] private Canvas m_rootCanvas;
    [Authored] private int m_trucksNum = 3;
    [Authored] private Node m_moveTruckItemObj;
    [Authored] private Node m_trucksRoot;
    [Authored] private Node m_startPosTrs;
    [Authored] private Node m_unloadBaggagePosTrs;
    [Authored] private Node m_rotatePosTrs;
    [Authored] private Node m_endPosTrs;
    [Authored] private float m_speed = 1;
    [Authored] private float m_rotateAngle = -45;
    private MovePointInfo m_movePointInfo = new();
    private float m_endPosArrivalTime;

    /// <summary>Seconds from the start to the end of one trip.</summary>
    public float TripSeconds => m_endPosArrivalTime;

    public void Setup()
    {
        var info = new MovePointInfo
        {
            startPos = m_startPosTrs.LocalPosition,
            unloadBaggagePos = m_unloadBaggagePosTrs.LocalPosition,
            rotatePos = m_rotatePosTrs.LocalPosition,
            endPos = m_endPosTrs.LocalPosition,
        };
        info.unloadBaggageDist = Vector3.Distance(info.startPos, info.unloadBaggagePos);
        info.rotatePosDist = Vector3.Distance(info.unloadBaggagePos, info.rotatePos);
        info.endPosDist = Vector3.Distance(info.rotatePos, info.endPos);
        m_endPosArrivalTime = (info.unloadBaggageDist + info.rotatePosDist + info.endPosDist) / m_speed;
        m_movePointInfo = info;
    }

    public void StartTrucks(int assetId)
    {
        Setup();
        m_rootCanvas.Enabled = true;
        foreach (var cart in m_trucksRoot.Children.ToArray())
        {
            cart.Destroy();
        }

        for (var i = 0; i < m_trucksNum; i++)
        {
            var cart = Utility.InstantiateGetComponent<MoveTruckItem>(m_moveTruckItemObj, m_trucksRoot);
            cart.Node.LocalPosition = Vector3.Zero;
            cart.Setup(assetId, m_endPosArrivalTime / m_trucksNum * i, m_speed, m_rotateAngle, m_movePointInfo);
        }
    }

    protected override void OnCreated() => m_rootCanvas.Enabled = false;

    /// <summary>The four points of a trip and the lengths between them, shared by every cart.</summary>
    public sealed class MovePointInfo
    {
        public Vector3 startPos;
        public Vector3 unloadBaggagePos;
        public Vector3 rotatePos;
        public Vector3 endPos;
        public float unloadBaggageDist;
        public float rotatePosDist;
        public float endPosDist;
    }
}
