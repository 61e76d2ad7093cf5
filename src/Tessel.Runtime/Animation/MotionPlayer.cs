namespace Tessel.Runtime.Animation;

/// <summary>A component that is stepped in the frame's animation phase, on scaled time, while it is enabled.</summary>
public abstract class MotionPlayer : Component
{
    private static readonly List<MotionPlayer> Players = [];

    [Authored] private float speed = 1;
    [Authored] private bool holdsUnderBackdrop;

    private bool isListed;

    static MotionPlayer()
    {
        FrameLoop.Register(FramePhase.Animators, StepAll);
        FrameLoop.Resetting += Players.Clear;
    }

    public float Speed
    {
        get => speed;
        set => speed = value;
    }

    /// <summary>
    /// Whether it holds still while a <see cref="Backdrop"/> covers its node, as an idle motion that only plays beneath
    /// a dialog's dim may: the screen can then show the kept picture of all beneath the dialog.
    /// </summary>
    public bool HoldsUnderBackdrop
    {
        get => holdsUnderBackdrop;
        set => holdsUnderBackdrop = value;
    }

    protected internal override void OnEnabled()
    {
        if (!isListed)
        {
            isListed = true;
            Players.Add(this);
        }
    }

    protected internal override void OnDisabled()
    {
        if (!Node.ActiveInTree)
        {
            Rewind();
        }
    }

    private protected abstract void Step(float seconds);

    /// <summary>
    /// Runs when the node is deactivated rather than when it comes back, so that what is played in between stands.
    /// </summary>
    private protected abstract void Rewind();

    private static void StepAll()
    {
        // Players that a clip switches on are appended, and so take their first pose in the same frame.
        for (var i = 0; i < Players.Count; i++)
        {
            var player = Players[i];
            try
            {
                if (player.IsActiveAndEnabled && !(player.holdsUnderBackdrop && Backdrop.Covers(player.Node)))
                {
                    player.Step(Clock.DeltaTime * player.speed);
                }
            }
            catch (Exception exception)
            {
                RuntimeLog.Exception(exception);
            }
        }

        Players.RemoveAll(static player => !(player.isListed = player.IsActiveAndEnabled));
    }
}
