namespace Tessel.OutGame;

/// <summary>Tells of gacha points that were granted.</summary>
public sealed class GachaPointGetPlayer(PanelHomeStateTop owner, GachaPointGrantInfo info)
    : SequenceItemBase<PanelHomeStateTop>(owner)
{
    public override void Start() => UIManager.I.OpenGachaPointDialog(info, () => IsEnd = true);
}
