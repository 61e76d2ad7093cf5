/*
 * Shows one stamina as text and as a bar. Layout builds the nodes and fills the component's
 * fields; after that the header calls Show with each new amount and countdown, and only the
 * maximum is remembered between calls.
 */
namespace Tessel.OutGame;

/// <summary>One of the header's two stamina gauges, with the time until its next point.</summary>
public sealed class HeaderStamina : Component
{
    [Authored] private RichText amountText;
    [Authored] private RichText recoverText;
    [Authored] private Node fullMark;
    [Authored] private SlicedImageFill gauge;
    private int recoveryMax;

    /// <param name="maximum">Only the first one that is given counts.</param>
    public void Show(int amount, int maximum, string countdown)
    {
        // A maximum below 1 does not stick, so a later call can still supply it.
        recoveryMax = recoveryMax < 1 ? maximum : recoveryMax;
        var format = amount > recoveryMax ? TextTemp.CommonGaugeOver : TextTemp.CommonGauge;
        amountText.SetText(string.Format(format, amount, recoveryMax));
        recoverText.SetText(countdown);
        // The mark stands almost where the countdown does, so it shows only when that text is
        // empty.
        fullMark.Active = countdown == "";
        // The comparison also keeps 0 of 0 from being divided, and shows it as full. 30 of 120
        // gives 0.25.
        gauge.FillAmount = amount >= recoveryMax ? 1f : (float)amount / recoveryMax;
    }

    internal static Node Layout(string caption, Sprite bar)
    {
        // Made before its node, so that the builders below can write into its fields.
        var stamina = new HeaderStamina();
        return Ui.Group(caption).Size(208, 48).With(stamina).Children(
            Ui.Label("Caption", TextStyle.Value, caption).Anchor(Anchor.BottomLeft, 0, -1),
            Ui.RichText("Recovery", TextStyle.NoteOnNight).FontSize(14).Anchor(Anchor.TopLeft, 36, -4)
                .Into(out stamina.recoverText),
            Ui.Label("Full", TextStyle.NoteOnNight, TextTemp.CommonMax).Anchor(Anchor.TopLeft, 36, -3)
                .Into(out stamina.fullMark),
            Ui.RichText("Amount", TextStyle.Value).Align(Anchor.Right).OneLine().Size(76, 30)
                .Anchor(Anchor.TopRight, 0, 2).Into(out stamina.amountText),
            Ui.Gauge("Gauge", bar, out stamina.gauge).Width(172).Anchor(Anchor.BottomRight, 0, 7));
    }
}
