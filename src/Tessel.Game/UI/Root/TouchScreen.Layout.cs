/*
 * Builds the prompt's nodes and fills the authored fields that Show and OnCreated work on, the
 * outlined material for the coloured look among them.
 */
namespace Tessel.UI;

partial class TouchScreen
{
    [Template]
    private static Node Layout(TouchScreen prompt)
    {
        prompt.colorTextMaterial = FontMaterial.Outlined(Palette.Midnight, 2);
        return Ui.Group("TouchScreen").Size(380, 48).Anchor(Anchor.Bottom, 0, 28).Children(
            Ui.Image("Back", Skin.Capsule).Tint(Palette.Dim).Fill().NoHits().Into(out prompt.backImage),
            Ui.RichText("Text", TextStyle.Button, "画面をタップしてください").Fill().Into(out prompt.m_touchScreenText));
    }
}
