/*
 * Builds the template of one custom panel in code: it creates the parts, attaches them to the
 * nodes they fill and hands them to the panel in phase order. The chibi stage stands on one side,
 * and the title with the board of days, complete reward and period on the other. The sizes derive
 * from the slot constants, so a change to those moves the whole board.
 */
namespace Tessel.OutGame;

partial class PanelCustomLoginBonus
{
    /// <summary>The chibis stand just above the panel, on the interface's layer.</summary>
    public const int ChibiOrder = SortingOrder + 1;

    private const int SortingOrder = 1000;
    private const float SlotWidth = 124;
    private const float SlotHeight = 148;
    private const float Gap = 12;

    /// <summary>The night owls' bonus: two chibis who cheer each night on, and a week of days beside them.</summary>
    public static Node NightOwl()
    {
        var panel = new PanelCustomLoginBonus();
        var background = new LoginBonusBg();
        var title = new LoginBonusTitle();
        var period = new LoginBonusDate();
        var chibis = new LoginBonusChibiChara();
        var days = new LoginBonusItemList();
        var complete = new LoginBonusCompleteReward();
        chibis.Follow(days);
        // The order matters in play: days asks to wait for the parts before it, so today's stamp
        // comes down only after the chibis' phase has ended. The complete reward does not wait,
        // and starts alongside days.
        panel.parts = [background, title, period, chibis, days, complete];

        // Four slots with three gaps (532), the complete box (124), the spacing of the Content row
        // (30) and 48 to spare make 734. The right group's offset is then 667 - 10 - 367 = 290.
        var boardWidth = 4 * SlotWidth + 3 * Gap + SlotWidth + 30 + 48;
        return Ui.Group("PanelNightOwl").Fill().With(panel)
            .Sorted(SortinLayers.GetID(SortinLayers.Layer.UI), SortingOrder).Children(
                background.Dress(Ui.Image("Bg", Skin.Backdrop).Fill().Tint(Palette.Lavender)
                    .With<Image>(image => image.Material = new Material())).Children(
                        Ui.Tiling(Palette.White.WithAlpha(0.06f))),
                Ui.Image("Moon", Skin.Glow).Size(900).At(-360, 120).Tint(Palette.PaleGold.WithAlpha(0.45f)).NoHits(),
                Ui.Group("Stage").FullHeight(460, -370).With(chibis).Children(
                    PanelLoginBonus.Sheet("Floor", Skin.Rounded).Size(420, 90).Anchor(Anchor.Bottom, 0, 120)
                        .Tint(Palette.White.WithAlpha(0.3f)),
                    chibis.Slot("Left", -120, isLeft: false, "cracker_start", "cracker_loop"),
                    chibis.Slot("Right", 120, isLeft: true, "cracker_start", "cracker_loop")),
                Ui.Group("Right").FullHeight(boardWidth, 667 - 10 - boardWidth / 2).Children(
                    title.Dress(Ui.Image("Title").Size(480, 173).Anchor(Anchor.Top, 0, -2).KeepAspect().Hidden()),
                    PanelLoginBonus.Sheet("Board", Skin.Panel).Size(boardWidth, 2 * SlotHeight + Gap + 96)
                        .Anchor(Anchor.Top, 0, -160).Children(
                            Ui.Row("Content", spacing: 30).Anchor(Anchor.Top, 0, -28).Children(
                                days.Rows(7, 4, SlotWidth, Gap), complete.Box(SlotWidth, 2 * SlotHeight + Gap)),
                            period.Dress(PanelLoginBonus.Period(boardWidth - 80, out var label), label))));
    }
}
