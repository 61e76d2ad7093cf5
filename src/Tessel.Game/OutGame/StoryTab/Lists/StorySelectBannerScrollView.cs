namespace Tessel.OutGame;

/// <summary>
/// The banners of the main chapters or of the event stories. Up to three stand still in a row; more scroll.
/// </summary>
public sealed partial class StorySelectBannerScrollView : ScrollView<StorySelectBannerListItem>
{
    public const int FIXED_CONTENT_SIZE = 3;

    [Authored] private Node noneText;
    [Authored] private Node fixedView;
    [Authored] private Node viewport;
    private StorySelectBannerListItem[] items = [];
    private MainStoryChapter[] mainStories = [];
    private Action<MainStoryChapter, Node>? onClickMainStory;
    private EventStory[] eventStory = [];
    private Action<EventStory, Node>? onClickEventStory;

    public bool IsFixed => Count <= FIXED_CONTENT_SIZE;

    private int Count => mainStories.Length > 0 ? mainStories.Length : eventStory.Length;

    public Node GetResource() => resource;

    public void Set(MainStoryChapter[] stories, Action<MainStoryChapter, Node>? onClick)
    {
        ResetData();
        (mainStories, onClickMainStory) = (stories, onClick);
        Show(stories.Length);
    }

    public void Set(EventStory[] stories, Action<EventStory, Node>? onClick)
    {
        ResetData();
        (eventStory, onClickEventStory) = (stories, onClick);
        Show(stories.Length);
    }

    public void ResetData() =>
        (mainStories, onClickMainStory, eventStory, onClickEventStory) = ([], null, [], null);

    /// <summary>Lays the shown banners out again, as after a change of the window's shape.</summary>
    public void ResetDisplayItems()
    {
        if (IsFixed)
        {
            SetFixedView();
        }
        else
        {
            Refresh();
        }
    }

    /// <summary>The banner of an index, whichever way the banners stand; null for an index that has none.</summary>
    public StorySelectBannerListItem? BannerAt(int index)
    {
        if (index < 0 || index >= Count)
        {
            return null;
        }

        return IsFixed ? items.ElementAtOrDefault(index) : GetItem(index);
    }

    /// <summary>Hides or shows a banner, in the fixed row as in the scrolling list.</summary>
    public void SetBannerActive(int index, bool isActive)
    {
        if (IsFixed)
        {
            items.ElementAtOrDefault(index)?.Node.Active = isActive;
        }
        else if (index >= 0 && index < Count)
        {
            SetActiveByIndex(index, isActive);
        }
    }

    /// <summary>Where the scrolling list stands; the fixed row stands at 0.</summary>
    public float ScrollPosition
    {
        get => IsFixed ? 0 : GetContentPosition();
        set
        {
            if (!IsFixed)
            {
                SetContentPosition(value, 0);
            }
        }
    }

    public void ScrollTo(int index, float seconds)
    {
        if (!IsFixed)
        {
            SetContentPositionByIndex(index, seconds);
        }
    }

    /// <summary>Taps an event's banner as a player would, once the list has come to it.</summary>
    public IEnumerator ForceEventClick(int eventId)
    {
        var index = Array.FindIndex(eventStory, story => story.EventId == eventId);
        if (index < 0)
        {
            yield break;
        }

        yield return Wait.Seconds(0.3f);
        ScrollTo(index, 0.1f);
        yield return Wait.Seconds(0.4f);
        BannerAt(index)?.OnClickEventStory();
    }

    protected override void InitItem(StorySelectBannerListItem item)
    {
        if (onClickMainStory is not null)
        {
            item.Init(onClickMainStory);
        }
        else
        {
            item.Init(onClickEventStory);
        }
    }

    protected override int DataLength => mainStories.Length > 0 ? mainStories.Length : eventStory.Length;

    protected override void UpdateItem(int index, StorySelectBannerListItem item)
    {
        if (mainStories.Length > 0)
        {
            item.Set(mainStories[index]);
        }
        else
        {
            item.Set(eventStory[index]);
        }
    }

    private void Show(int count)
    {
        noneText.Active = count == 0;
        viewport.Active = count > FIXED_CONTENT_SIZE;
        fixedView.Active = count <= FIXED_CONTENT_SIZE;
        if (count > FIXED_CONTENT_SIZE)
        {
            Init(count);
        }
        else
        {
            SetFixedView();
        }
    }

    private void SetFixedView()
    {
        if (items.Length == 0)
        {
            items =
            [
                .. Enumerable.Range(0, FIXED_CONTENT_SIZE).Select(index =>
                {
                    var item = Utility.InstantiateGetComponent<StorySelectBannerListItem>(resource, fixedView);
                    item.Node.Name = $"StorySelectBanner{index}";
                    item.Node.Active = true;
                    return item;
                }),
            ];
        }

        for (var i = 0; i < items.Length; i++)
        {
            // Made once, a fixed banner takes the handler of the kind that is shown now.
            InitItem(items[i]);
            items[i].Node.Active = i < Count;
            if (i < Count)
            {
                UpdateItem(i, items[i]);
            }
        }
    }
}
