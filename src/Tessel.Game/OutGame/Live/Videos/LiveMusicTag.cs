/*
 * Switches between a play icon with the video text and a note icon with the music text. Both icons
 * are laid out, and Setup leaves one of them active.
 */
namespace Tessel.OutGame;

/// <summary>The tag on a music list item that says whether it shows a video or only plays the song.</summary>
public sealed class LiveMusicTag : Component
{
    [Authored] private Node m_movieIcon;
    [Authored] private Node m_musicIcon;
    [Authored] private RichText m_tagText;

    public void Setup(bool isMusicBox)
    {
        m_movieIcon.Active = !isMusicBox;
        m_musicIcon.Active = isMusicBox;
        m_tagText.SetText(isMusicBox ? TextTemp.LiveMusicMusicTag : TextTemp.LiveMusicVideoTag);
    }

    public static Node Layout(string name) => Ui.Tag(name, Skin.TagNight, Ui.Row("Content", spacing: 6).Children(
            Ui.Icon("Movie", Icons.Play, Palette.White, 24),
            Ui.Icon("Music", Icons.Note, Palette.White, 24),
            Ui.RichText("Text", TextStyle.Tag)))
        .Height(40).With<LiveMusicTag>(tag =>
        {
            // The parts are found by the names given above, so a node renamed there must be
            // renamed here too, or the lookup fails while the tag is being built.
            var content = tag.Node.Find("Content")!;
            (tag.m_movieIcon, tag.m_musicIcon) = (content.Find("Movie")!, content.Find("Music")!);
            tag.m_tagText = content.Find("Text")!.Require<RichText>();
        });
}
