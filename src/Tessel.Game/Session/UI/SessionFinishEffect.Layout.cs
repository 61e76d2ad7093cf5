namespace Tessel.SessionPlay;

partial class SessionFinishEffect
{
    public static Node Layout(out SessionFinishEffect effect)
    {
        var part = new SessionFinishEffect();
        effect = part;
        return Ui.Group("FinishEffect").Fill().With(part).Hidden().NoHits().Children(
            Ui.Image("Rays", Skin.TalkRays).Size(1600).Tint(Palette.PaleGold.WithAlpha(0.35f)).Into(out part.rays),
            Ui.Group("Word").Anchor(Anchor.Center).Size(900, 200).Into(out part.word).Children(
                Ui.Label("Text", TextStyle.Banner with { Size = 120 }).Fill().OneLine().Into(out part.wordText)));
    }
}
