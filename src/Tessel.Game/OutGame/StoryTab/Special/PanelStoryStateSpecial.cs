/*
 * Fetches the special stories before entry and shows the first one in the panel's shared episode
 * list. PrepareImpl records whether its request failed, CanEnter reads that record, and OnEnter
 * loads the picture, fills the list and starts its opening.
 */
namespace Tessel.OutGame;

/// <summary>The special story: its picture, and its episodes at once, without a choice before them.</summary>
public sealed partial class PanelStoryStateSpecial : PanelChildStateBase<UIPanelStory, StoryState>
{
    public const string SpecialImagePath = "storyselect/specialstory/special_story";

    [Authored] private LoadingImage image;
    private bool hasNetworkError;

    protected override string headerMainText => TextTemp.SpecialStoryHeader;

    protected override string headerDetailText => TextTemp.SpecialStoryHeaderDetail;

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    public override IEnumerator PrepareImpl()
    {
        // Cleared at each preparation, so that a failed request bars entry only until a later one
        // goes through.
        hasNetworkError = false;
        var api = new StorySpecialTopApi
        {
            OnSuccess = response => Store.SaveMasterDataSet(response.Master),
            OnError = _ => hasNetworkError = true,
        };
        if (NetworkManager.I.IsRequireRequest(api.Path))
        {
            yield return NetworkManager.I.RequestImpl(api);
        }
    }

    public override bool CanEnter() => !hasNetworkError && base.CanEnter();

    public void RefreshUI()
    {
        // Without a story at index 0 the list is set to empty, and so keeps no other state's
        // episodes.
        var story = Store.SpecialStory.GetByIndex(0);
        owner.EpisodeSelectScrollView.Set(
            StoryState.Special, story?.Episode.GetAllByList() ?? [], OnClickEpisode, true, 0, null);
    }

    /// <summary>No next episode is offered after a special one, so nothing more is needed than a fresh list.</summary>
    public void OnClickEpisode(StoryEpisode episode) =>
        owner.PlayEpisode(StoryType.Special, episode, _ => RefreshIfAlive(), null, OnClickEpisode);

    protected override void OnEnter(StoryState prevState)
    {
        Store.UpdateSpecialStoryBadge();
        image.Load(SpecialImagePath);
        owner.SetEpisodeSelectActive(true);
        RefreshUI();
        owner.GetEpisodeSelectOpenAnimation();
    }

    /// <summary>
    /// The player's completion may arrive after this state is gone, when there is no list left to
    /// fill.
    /// </summary>
    private void RefreshIfAlive()
    {
        if (this.IsAlive())
        {
            RefreshUI();
        }
    }
}
