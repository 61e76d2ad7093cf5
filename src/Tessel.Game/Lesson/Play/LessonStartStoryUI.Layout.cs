/*
 * Builds the prompt as one full-size button, so a tap anywhere on it counts. Only the inner label
 * panel is handed over as m_label, so the dimmed backdrop doesn't scale with it.
 */
namespace Tessel.LessonPlay;

partial class LessonStartStoryUI
{
    [Template]
    private static Node Layout(LessonStartStoryUI story) =>
        Ui.Group("LessonStartStory").Fill().AsButton(ButtonTapSound.None, bounces: false).Into(out story.m_btn)
            .Children(
                Ui.Image("Dim", Skin.White).Tint(Palette.Dim).Fill(),
                Ui.Panel("Label").Size(620, 200).Into(out story.m_label).Children(
                    Ui.Label("Title", TextStyle.Heading, "ストーリーが始まります").At(0, 30),
                    Ui.Label("Note", TextStyle.Note, "タップして読む").At(0, -34)));
}
