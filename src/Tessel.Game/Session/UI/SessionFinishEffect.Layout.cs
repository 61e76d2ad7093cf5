/*
 * Builds a closing word as a hidden group, which Play switches on; only the Word group is scaled
 * there, so the rays keep their size.
 */
namespace Tessel.SessionPlay;

partial class SessionFinishEffect
{
    public static Node Layout(string name, string text, Color color, bool hasRays, out SessionFinishEffect effect)
    {
        var part = new SessionFinishEffect();
        effect = part;
        // Built in either case, and merely hidden when hasRays is false.
        var rays = Ui.Image("Rays", Skin.TalkRays).Size(1600).Tint(Palette.PaleGold.WithAlpha(0.35f));
        return Ui.Group(name).Fill().With(part).Hidden().NoHits().Children(
            hasRays ? rays : rays.Hidden(),
            Ui.Group("Word").Anchor(Anchor.Center).Size(900, 200).Into(out part.word).Children(
                Ui.Label("Text", TextStyle.Banner with { Size = 120 }, text).Fill().OneLine().Tint(color)));
    }
}
