namespace Tessel.SessionPlay;

partial class UISessionResultWinBonusMission
{
    private const float DialogWidth = 660;

    /// <summary>The list right of the character, as wide as the room there, the event's logo beneath it.</summary>
    [Template("Prefab/Session/Result/WinBonusMission")]
    private static Node Layout(UISessionResultWinBonusMission page) => Ui.Group("WinBonusMission").Fill().Children(
        Ui.Group("Dialog").Size(DialogWidth, 400).Anchor(Anchor.Center, ShownX, 64)
            .Into(out page.dialogRoot).Children(
                Ui.Group("BonusMissionRoot").Size(DialogWidth, 400)
                    .Into(out page.bonusMissionRoot)),
        Ui.Picture("EventLogo").Size(360, 120).Anchor(Anchor.Center, ShownX, -205).Into(out page.eventLogo));
}
