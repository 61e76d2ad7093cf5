namespace Tessel.SessionPlay;

partial class UISessionResultWinBonusMission
{
    /// <summary>The list right of the character, the event's logo beneath it.</summary>
    [Template("Prefab/Session/Result/WinBonusMission")]
    private static Node Layout(UISessionResultWinBonusMission page) => Ui.Group("WinBonusMission").Fill().Children(
        Ui.Group("Dialog").Size(EventBonusMissionScrollView.DIALOG_WIDTH, 400).Anchor(Anchor.Center, 150, 64)
            .Into(out page.dialogRoot).Children(
                Ui.Group("BonusMissionRoot").Size(EventBonusMissionScrollView.DIALOG_WIDTH, 400)
                    .Into(out page.bonusMissionRoot)),
        Ui.Picture("EventLogo").Size(360, 120).Anchor(Anchor.Center, 150, -205).Into(out page.eventLogo));
}
