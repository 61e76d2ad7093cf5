namespace Tessel.OutGame;

partial class LiveNoctaDiaryInputHandler
{
    /// <summary>A layer over the whole bed that takes the pointer, with the head's target and the teaching hand.</summary>
    public static Node Layout(string name, out LiveNoctaDiaryInputHandler handler)
    {
        handler = new LiveNoctaDiaryInputHandler
        {
            tapEffect = Ui.Image("TapEffect", Skin.Glow).Tint(Palette.PaleGold).Size(120).NoHits().Hidden(),
        };
        return Ui.Canvas(name).Fill().With(handler).Into(out handler.canvas).Children(
            Ui.HitArea("Pad").Fill(),
            Ui.HitArea(HeadName).Size(230, 200).Pivot(Anchor.Center).Into(out handler.head),
            Ui.Image("Hand", Skin.NoctaDiaryHand).Size(120, 140).Pivot(0.3f, 0.9f).At(-150, 200).NoHits()
                .Into(out handler.handRectTransform));
    }
}
