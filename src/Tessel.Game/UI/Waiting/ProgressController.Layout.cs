namespace Tessel.UI;

partial class ProgressController
{
    [Template]
    private static Node Layout(ProgressController bar) =>
        Ui.Group("ProgressBar").Fill().OnSystem(SystemOrder.Progress).Into(out bar.canvas)
            .Alpha().Into(out bar.canvasGroup)
            .Children(
                // One place on every loading screen, clear of the text of the introduction pages behind the bulk one.
                Form("Dialog", bar.dialog).Size(580, 112).Anchor(Anchor.Bottom, -353, 20),
                Form("BulkDialog", bar.bulkDialog).Size(1000, 96).Anchor(Anchor.Bottom, 0, 14).Children(
                    Ui.RichText("Warning", TextStyle.NoteOnNight, "完了するまでゲームを終了しないでください")
                        .At(0, 17).Into(out bar.warningText)))
            .NoHits();

    private static Node Form(string name, Dialog form) =>
        Ui.Panel(name, Skin.PanelNight).With<Canvas>().Into(out form.canvas).Children(
            Ui.Group("Line").Between(0, 0.5f, 1, 0.5f).Size(-64, 30).At(0, 17).Children(
                Ui.Label("Caption", TextStyle.Value, "ダウンロード中").Anchor(Anchor.Left),
                Ui.RichText("Count", TextStyle.Value).Anchor(Anchor.Right, -66).Into(out form.countText),
                Ui.Group("Speed").Size(48, 24).Anchor(Anchor.Right).Children(Enumerable.Range(0, 5).Select(index =>
                    Ui.Block($"Slot{index}", Palette.Midnight).Size(7, 8 + index * 4)
                        .Anchor(Anchor.BottomLeft, index * 10)
                        .Children(Ui.Block("Bar", Palette.Sky).Fill().Into(form.speedImages))))),
            Ui.Gauge("Gauge", Skin.GaugePink, out form.loadGauge).Between(0, 0.5f, 1, 0.5f).Size(-64, 14).At(0, -19));
}
