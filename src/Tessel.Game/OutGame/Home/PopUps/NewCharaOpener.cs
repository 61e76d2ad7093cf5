namespace Tessel.OutGame;

/// <summary>Introduces a character who has joined.</summary>
public sealed class NewCharaOpener(PanelHomeStateTop owner, AddCharaInfo info)
    : SequenceItemBase<PanelHomeStateTop>(owner)
{
    public override void Start() => OutGameManager.I.Dialog.OpenNewCharaEntry(info, () => IsEnd = true);
}
