/*
 * Lays out one skill line: the icon at the left, the skill's name beside it and the description
 * below. Both texts start at 144, clear of the icon's 8 to 128, and end 20 before the right edge.
 */
namespace Tessel.OutGame;

partial class UILiveSkillContent
{
    public const float Height = 136;

    public static Node Layout(float width)
    {
        var line = new UILiveSkillContent();
        return Ui.Well("Line").Size(width, Height).With(line).Children(
            Ui.Group("Icon").Size(IconSize).Anchor(Anchor.Left, 8).Into(out line.iconRoot),
            Ui.Label("Name", TextStyle.Strong).Anchor(Anchor.TopLeft, 144, -16).Width(width - 164).Align(Anchor.Left)
                .OneLine().Into(out line.skillNameText),
            Ui.Label("Description", TextStyle.Note).Fill(144, 54, 20, 10).Align(Anchor.TopLeft).ShrinkToFit()
                .Into(out line.skillDescText));
    }
}
