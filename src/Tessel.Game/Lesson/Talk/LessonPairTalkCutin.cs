/*
 * Shows who is about to talk and for how long. PairTalkManager keeps one instance for its talks:
 * it calls Show, polls IsComplete each frame and then calls Hide. Each Show therefore resets the
 * flag and replaces both pictures and texts.
 */
using Tessel.Chibi;

namespace Tessel.LessonPlay;

/// <summary>The panel that opens a lesson's talk: both cards, the pair's name and the talk's title.</summary>
public sealed partial class LessonPairTalkCutin : Component
{
    public const float ShowSeconds = 1.5f;

    [Authored] private LoadingImage m_hartCharaImage;
    [Authored] private LoadingImage m_buddyCharaImage;
    [Authored] private Label m_pairName;
    [Authored] private Label m_talkTitle;
    [Authored] private Node m_newIcon;
    private bool m_isCompleted;

    public bool IsComplete() => m_isCompleted;

    public void Show(LessonTalk talk, IPairTalkable[] speakers)
    {
        m_isCompleted = false;
        Load(m_hartCharaImage, speakers.ElementAtOrDefault(0));
        Load(m_buddyCharaImage, speakers.ElementAtOrDefault(1));
        m_pairName.Text = talk.CombiName ?? "";
        m_talkTitle.Text = talk.Name ?? "";
        m_newIcon.Active = talk.Status == ReadStatus.Unread;
        Node.Active = true;
        // The flag is set by time alone, after 1.5 s, whether or not the pictures have loaded by
        // then.
        Tween.After(ShowSeconds, () => m_isCompleted = true).OwnedBy(this);
    }

    public void Hide()
    {
        m_hartCharaImage.Unload();
        m_buddyCharaImage.Unload();
        Node.Active = false;
    }

    private static void Load(LoadingImage image, IPairTalkable? speaker)
    {
        // Unloading comes first so that a speaker who is missing or has no card picture doesn't
        // leave the previous talk's card on show.
        image.Unload();
        if (speaker?.GetTracker()?.CardPicture is { } picture)
        {
            image.Load(ResourcePath.GetCardHomePath(picture.AssetCardId, picture.Step));
        }
    }
}
