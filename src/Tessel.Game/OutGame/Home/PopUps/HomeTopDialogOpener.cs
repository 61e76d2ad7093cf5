namespace Tessel.OutGame;

/// <summary>Shows the dialogs that came with Home's response.</summary>
public sealed class HomeTopDialogOpener(PanelHomeStateTop owner, DialogData[] dialogs)
    : SequenceItemBase<PanelHomeStateTop>(owner)
{
    public override void Start() => UIManager.I.OpenDialog(dialogs, () => IsEnd = true);
}
