/*
 * Pages through announcement pictures and keeps a text and a button outside the pager in step with
 * the page at rest. LoadImages comes first, since it fills the table of pictures that UpdateItem
 * reads. InitView then takes the announcements to show and sets up the pager, OnSnaped fills in
 * the text and button, and Close empties the table.
 */
namespace Tessel.OutGame;

/// <summary>The pages of the announcement dialog. A page counts as read once it has come to rest.</summary>
public sealed class UIAnnouncementSnapView : SnapView<UIAnnouncementScrollItem>
{
    [Authored] private ButtonExtension actionButton;
    [Authored] private Label actionButtonText;
    [Authored] private Label actionText;
    private Announcement[] announcements = [];
    private Action? closeAction;
    private Dictionary<string, Texture> dic = [];

    /// <summary>The pager, which fills in a text and a button that stand elsewhere in the dialog.</summary>
    public static Node Layout(Node text, Node button)
    {
        var view = new UIAnnouncementSnapView
        {
            actionText = text.Require<Label>(),
            actionButton = button.Require<ButtonExtension>(),
            actionButtonText = button.GetInChildren<Label>()!,
        };
        return view.Pager("Announcements", UIAnnouncementScrollItem.Layout())
            .Children(Ui.BannerWindow(view.contentRoot), Ui.BannerFrame());
    }

    /// <param name="loaded">Receives the numbers of the announcements whose pictures failed.</param>
    public IEnumerator LoadImages(Announcement[] announcements, Action<List<int>> loaded)
    {
        dic = new(announcements.Length);
        List<int> failed = [];
        foreach (var announcement in announcements)
        {
            // Stays null if the load fails. Both callbacks call done, so a failed picture ends the
            // wait too and the next one is loaded.
            Texture? picture = null;
            yield return Callback.Await(done => GlobalDataManager.I.LoadWWWImage(
                announcement.ImagePath,
                announcement.Version,
                texture =>
                {
                    picture = texture;
                    done();
                },
                _ => done()));
            if (picture is null)
            {
                failed.Add(announcement.No);
            }
            else
            {
                // Two announcements may share a path; TryAdd keeps the first texture where Add
                // would throw.
                dic.TryAdd(announcement.ImagePath, picture);
            }
        }

        // Yields once even for an empty array, so loaded is not called in the routine's first
        // step.
        yield return null;
        loaded(failed);
    }

    public void InitView(Announcement[] announcements, Action? closeAction)
    {
        (this.announcements, this.closeAction) = (announcements, closeAction);
        // Hidden until OnSnaped knows whether the resting page has an action.
        actionButton.Node.Active = false;
        Init(announcements.Length);
        actionButton.SetClickAction(OnClickAction);
        // A single page has nowhere to go, so arrows, dots and snapping are all turned off.
        arrowNext!.Node.Active = arrowPrev!.Node.Active = pageDotRoot!.Active = canSnap = announcements.Length > 1;
    }

    public void OnClickAction()
    {
        if (announcements[CurrentData].ActionButton?.Action is { Length: > 0 } link)
        {
            UrlUtil.DoAction(link);
            closeAction?.Invoke();
        }
    }

    public void Close() => dic.Clear();

    protected override void UpdateItem(int dataIndex, UIAnnouncementScrollItem item)
    {
        if (dic.TryGetValue(announcements[dataIndex].ImagePath, out var texture))
        {
            item.Set(texture);
        }
    }

    protected override void OnSnaped(int dataIndex)
    {
        var announcement = announcements[dataIndex];
        GlobalDataManager.I.SaveDataCommon.SetReadedAnnouncement(announcement);
        actionText.SetText(announcement.Text);
        // Needs both a caption and a link: a button with a text but an empty Action stays hidden.
        actionButton.Node.Active = announcement.ActionButton is { Text.Length: > 0, Action.Length: > 0 };
        actionButtonText.SetText(announcement.ActionButton?.Text);
    }
}
