/*
 * Makes one picture button for each still-photo group on entry, by copying a template button, and
 * destroys the copies when the exit ends. PrepareImpl fetches the stills and keeps the reported
 * error flag, which CanEnter turns into a refusal. A tap hands the group's id to the Album state.
 */
namespace Tessel.OutGame;

/// <summary>The pages of the album of story illustrations, as picture buttons.</summary>
public sealed partial class PanelMenuStateAlbumGroup : PanelChildStateBase<UIPanelMenu, MenuState>
{
    [Authored] private ButtonExtension albumGroupResource;
    private ButtonExtension[]? albumGroupItems;
    private bool hasNetworkError;

    protected override string headerMainText => TextTemp.MenuAlbumHeader;

    protected override string headerDetailText => TextTemp.MenuAlbumHeaderDetail;

    public override IEnumerator PrepareImpl()
    {
        yield return AlbumStills.Fetch(error => hasNetworkError = error);
        albumGroupResource.Node.Active = false;
    }

    public override bool CanEnter() => !hasNetworkError && base.CanEnter();

    public void Click(int id) => owner.ChangeState(MenuState.Album, id);

    protected override void OnEnter(MenuState prevState)
    {
        var groups = GlobalDataManager.I.Data.StillPhotoGroup.GetAll();
        if (groups.Length == 0)
        {
            return;
        }

        albumGroupResource.Node.Active = true;
        albumGroupItems =
        [
            .. groups.Select(group =>
            {
                var button = albumGroupResource.Instantiate(albumGroupResource.Node.Parent);
                button.Node.Name = $"AlbumGroup{group.Id}";
                button.Node.GetInChildren<LoadingImage>()?.Load(ResourcePath.GetPhotoGroupImagePath(group.Id));
                button.Node.GetInChildren<Label>()?.Text = group.Name;
                button.SetClickAction(() => Click(group.Id));
                return button;
            }),
        ];
        // The collection expression has run in full by now, so the copies were made while the
        // template was active; hiding it only here keeps it from showing as an extra button.
        albumGroupResource.Node.Active = false;
    }

    protected override void OnExitEnd(MenuState nextState)
    {
        // The array is null when OnEnter found no groups and returned early.
        foreach (var button in albumGroupItems ?? [])
        {
            button.Node.Destroy();
        }

        albumGroupItems = null;
    }
}
