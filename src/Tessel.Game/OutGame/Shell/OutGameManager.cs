namespace Tessel.OutGame;

/// <summary>The out-game shell.</summary>
public sealed partial class OutGameManager : Singleton<OutGameManager>
{
    // PENDING
    [Authored] private Canvas canvas = null!;
    [Authored] private Node resizeRect = null!;

    public OutGameDialogManager Dialog { get; private set; }

    public void DoHomeTopPhotoAction(Action completeAction, int stampId, int bgId) => completeAction();

    public PanelManager Panel { get; private set; }

    public FooterManager Footer { get; private set; }
}
