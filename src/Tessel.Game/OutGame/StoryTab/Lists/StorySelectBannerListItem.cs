/*
 * Shows either a main chapter or an event story, with one pair of handler and data for each kind.
 * Init chooses the handler and clears that of the other kind; Set clears both data fields and
 * fills one, then loads the pictures. A tap needs the handler and the data of the same kind, and
 * otherwise does nothing. Pictures finish loading later, so their callbacks check that the banner
 * still shows what they were loaded for.
 */
namespace Tessel.OutGame;

/// <summary>The banner of a main chapter or of an event's story, with its lock and its new mark.</summary>
public sealed partial class StorySelectBannerListItem : Component
{
    [Authored] private LoadingImage buttonImage;
    [Authored] private ButtonExtension button;
    [Authored] private Node lockIcon;
    [Authored] private Node newIcon;
    [Authored] private LoadingImage badgeImage;
    private Action<MainStoryChapter, Node>? onClickMainStory;
    private Action<EventStory, Node>? onClickEventStory;
    private MainStoryChapter? mainStory;
    private EventStory? eventStory;

    public MainStoryChapter? MainStory => mainStory;

    public EventStory? EventStory => eventStory;

    public ButtonExtension Button => button;

    public void Init(Action<MainStoryChapter, Node>? onClick)
    {
        onClickEventStory = null;
        onClickMainStory = onClick;
        button.SetClickAction(OnClickMainStory);
        button.Node.LocalScale = Vector3.One;
        newIcon.LocalScale = Vector3.One;
    }

    public void Init(Action<EventStory, Node>? onClick)
    {
        onClickMainStory = null;
        onClickEventStory = onClick;
        button.SetClickAction(OnClickEventStory);
        button.Node.LocalScale = Vector3.One;
    }

    public void Set(MainStoryChapter chapter)
    {
        ResetData();
        mainStory = chapter;
        button.Node.Name = $"Chapter{chapter.Id}";
        var tint = chapter.IsLock ? Constant.COLOR_GRAY : Constant.COLOR_WHITE;
        // The tint is worked out now but applied when the picture has loaded, and Tint drops it if
        // the banner has since been given another chapter.
        buttonImage.Load(ResourcePath.GetMainStoryButtonImagePath(chapter.Id), () => Tint(buttonImage, chapter, tint));
        // A PartId of 0 hides the badge and loads nothing, so the picture of an earlier chapter
        // cannot show through.
        badgeImage.Node.Active = chapter.PartId >= 1;
        if (chapter.PartId >= 1)
        {
            badgeImage.Load(
                ResourcePath.GetMainStoryBadgeImagePath(chapter.PartId), () => Tint(badgeImage, chapter, tint));
        }

        lockIcon.Active = chapter.IsLock;
        // A single unread episode is enough to light the mark.
        newIcon.Active = chapter.Episode.GetAllByList().Exists(episode => episode.Status == EpisodeStatus.Unread);
        button.SetTutorialTargetTag($"MainChapter{chapter.Id}");
    }

    public void Set(EventStory story)
    {
        ResetData();
        eventStory = story;
        button.Node.Name = $"EventStory{story.EventId}";
        var tint = story.IsLock ? Constant.COLOR_GRAY : Constant.COLOR_WHITE;
        buttonImage.Load(ResourcePath.GetEventStoryButtonImagePath(story.EventId), () => TintEvent(story, tint));
        badgeImage.Node.Active = false;
        lockIcon.Active = story.IsLock;
        newIcon.Active = story.Episode.GetAllByList().Exists(episode => episode.Status == EpisodeStatus.Unread);
    }

    public void OnClickMainStory()
    {
        if (onClickMainStory is null || mainStory is null)
        {
            return;
        }

        // Both parts must hold: an unlocked chapter that still carries a condition goes on to the
        // handler.
        if (mainStory.IsLock && mainStory.OpenCondition is { } condition)
        {
            OutGameManager.I.Dialog.OpenOpenCondition(condition);
            return;
        }

        // The node goes along because PanelStoryStateMain starts its opening animation from the
        // node's position.
        onClickMainStory(mainStory, Node);
    }

    public void OnClickEventStory()
    {
        if (onClickEventStory is null || eventStory is null)
        {
            return;
        }

        if (eventStory.OpenCondition is { } condition)
        {
            OutGameManager.I.Dialog.OpenOpenCondition(condition);
            return;
        }

        onClickEventStory(eventStory, Node);
    }

    /// <summary>
    /// Leaves the data in place; a tap then ends at the null check of its handler.
    /// </summary>
    public void ResetAction() => (onClickMainStory, onClickEventStory) = (null, null);

    public void ResetData() => (mainStory, eventStory) = (null, null);

    private void Tint(LoadingImage image, MainStoryChapter chapter, Color tint)
    {
        // A late load may find the banner destroyed or reused for another chapter, whose own tint
        // must not be overwritten.
        if (this.IsAlive() && mainStory == chapter)
        {
            image.Color = tint;
        }
    }

    private void TintEvent(EventStory story, Color tint)
    {
        if (this.IsAlive() && eventStory == story)
        {
            buttonImage.Color = tint;
        }
    }
}
