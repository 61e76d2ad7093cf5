namespace Tessel.OutGame;

partial class UIMenuTradeScrollView
{
    /// <summary>The bodies of the confirmation and the result, which they lend to the shared dialog.</summary>
    public Node Dialogs() => Ui.Group("TradeDialogs").Hidden().Children(
        Ui.Group("TradeConfirm").Size(800, 400).Into(out confirm.rect).Children(
            Ui.Group("Reward").Size(128).Anchor(Anchor.TopLeft, 40, -10).Into(out confirm.itemRoot),
            Ui.RichText("Text", TextStyle.Body).Align(Anchor.Left).Size(580, 128).Anchor(Anchor.TopLeft, 200, -10)
                .Into(out confirm.confirmText),
            Ui.Well("Counts").Size(760, 110).Anchor(Anchor.Top, 0, -150).Children(
                Ui.Row("Own", spacing: 8).Anchor(Anchor.Left, 24, 22).Pivot(Anchor.Left).Children(
                    Ui.Label("Caption", TextStyle.Note, "所持数"),
                    Ui.Group("Source").Size(40).Into(out confirm.itemSourceRoot1),
                    Ui.RichText("Before", TextStyle.Strong).Into(out confirm.ownText),
                    Ui.Icon("Arrow", Skin.Arrow, Palette.Slate, 26),
                    Ui.RichText("After", TextStyle.Emphasis).Into(out confirm.ownSubText)),
                Ui.Row("Spend", spacing: 8).Anchor(Anchor.Left, 24, -24).Pivot(Anchor.Left).Children(
                    Ui.Label("Caption", TextStyle.Note, "消費数"),
                    Ui.Group("Source").Size(40).Into(out confirm.itemSourceRoot2),
                    Ui.RichText("Amount", TextStyle.Strong).Into(out confirm.reduceText)),
                Ui.Row("Count", spacing: 4).Anchor(Anchor.Right, -24).Pivot(Anchor.Right).Children(
                    Ui.Label("Caption", TextStyle.Note, "交換数"),
                    Ui.RichText("Count", TextStyle.Heading).Into(out confirm.changeText),
                    Ui.RichText("Limit", TextStyle.Note).Into(out confirm.changeLimitText))),
            Ui.Row("Buttons", spacing: 20).Anchor(Anchor.Bottom, 0, 24).Into(out confirm.buttonRoot).Children(
                Ui.RoundButton("TradeMinus", Icons.Minus, size: 64).Into(out confirm.leftButton),
                Ui.Slider<Slider>(
                        "TradeSlider",
                        Ui.Image("Track", Skin.GaugeTrack).Height(16),
                        Ui.Image("Fill", Skin.GaugePink).Height(16),
                        Ui.Image("Knob", Skin.Knob).Size(44))
                    .Width(440)
                    .Into(out confirm.slider),
                Ui.RoundButton("TradePlus", Icons.Plus, size: 64).Into(out confirm.rightButton))),
        Ui.Column("TradeExchanged", spacing: 16).Size(800, 240).Into(out exchanged.rect).Children(
            Ui.Group("IconRoot").Size(100).Into(out exchanged.itemRoot),
            Ui.RichText("Text", TextStyle.Body).Into(out exchanged.text)));
}
