namespace Tessel.OutGame;

/// <summary>
/// The Story tab. Its six states share the tab bar, the one episode list that each of them fills, the banner of the
/// chosen chapter or event beside it, and the road by which an episode is played.
/// </summary>
public sealed partial class UIPanelStory : UIPanelBase<UIPanelStory, StoryState>
{
    [Authored] private ButtonExtension[] tabButtons;
    [Authored] private StoryEpisodeSelectScrollView episodeSelectScrollView;
    [Authored] private Node episodeSelectRoot;
    [Authored] private Node selectStoryRect;
    [Authored] private LoadingImage selectStoryImage;
    [Authored] private LoadingImage selectStoryBadgeImage;
    [Authored] private ButtonExtension selectStoryButton;
    private ButtonGroup buttonGroup;
    private TweenChain? episodeSelectOpenAnim;

    /// <summary>A main chapter that the main state opens at once on its next entry.</summary>
    public int? initialSelectChapter;

    public StoryEpisodeSelectScrollView EpisodeSelectScrollView => episodeSelectScrollView;

    /// <summary>The list's own rectangle, which its opening widens.</summary>
    public Node episodeSelectRectTransform => episodeSelectRoot;

    public Node SelectStoryRect => selectStoryRect;

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    public override IEnumerator PrepareImpl()
    {
        ResetEpisodeSelect();
        yield break;
    }

    public void ResetEpisodeSelect()
    {
        episodeSelectOpenAnim?.Kill();
        episodeSelectOpenAnim = null;
        episodeSelectRoot.Active = false;
        episodeSelectRoot.SizeDelta = StoryEpisodeSelectScrollView.ClosedSize;
    }

    public void OnStartEpisodeSelectAnimation() => ResetEpisodeSelect();

    /// <summary>The list's opening, which plays by itself unless a state puts it into a sequence of its own.</summary>
    public TweenChain GetEpisodeSelectOpenAnimation()
    {
        episodeSelectOpenAnim = Tween.Chain()
            .Call(() => episodeSelectRoot.Active = true)
            .Then(episodeSelectRoot.ResizeTo(StoryEpisodeSelectScrollView.OpenSize, 0.2f));
        return episodeSelectOpenAnim;
    }

    public void OnEndEpisodeSelectAnimation()
    {
        episodeSelectRoot.Active = true;
        episodeSelectRoot.SizeDelta = StoryEpisodeSelectScrollView.OpenSize;
        episodeSelectOpenAnim = null;
    }

    public void SetEpisodeSelectActive(bool isActive) => episodeSelectRoot.Active = isActive;

    public void ShowSelectStory(string imagePath, string? badgePath, Vector3 position, Action? action)
    {
        selectStoryRect.Active = true;
        selectStoryImage.Load(imagePath);
        selectStoryBadgeImage.Node.Active = !string.IsNullOrEmpty(badgePath);
        if (!string.IsNullOrEmpty(badgePath))
        {
            selectStoryBadgeImage.Load(badgePath);
        }

        selectStoryRect.Position = position;
        selectStoryRect.LocalScale = new Vector3(1.1f);
        selectStoryButton.SetClickAction(action);
    }

    public void HideSelectStory() => selectStoryRect.Active = false;

    /// <summary>The banners fade, the chosen one moves aside, and the list of its episodes opens.</summary>
    public TweenChain PlaySelectStoryAnimation(CanvasGroup banners, Action onComplete)
    {
        var banner = selectStoryRect;
        return Tween.Chain()
            .Then(banners.FadeTo(0, 0.2f))
            .Call(() => banners.Node.Active = false)
            .Then(banner.MoveAnchoredTo(SelectedBannerPosition, 0.2f))
            .With(banner.ScaleTo(1, 0.2f))
            .Then(GetEpisodeSelectOpenAnimation())
            .WhenDone(() =>
            {
                (banners.Alpha, banners.Node.Active) = (0, false);
                (banner.AnchoredPosition, banner.LocalScale) = (SelectedBannerPosition, Vector3.One);
                OnEndEpisodeSelectAnimation();
                onComplete();
            });
    }

    /// <summary>Refills the list with a chapter's episodes, once the main state exists, whichever state is shown.</summary>
    public void RefreshEpisodeList(MainStoryChapter chapter)
    {
        if (states.ElementAtOrDefault((int)StoryState.Main).IfAlive() is PanelStoryStateMain main)
        {
            episodeSelectScrollView.Set(
                StoryState.Main, chapter.Episode.GetAllByList(), main.OnClickEpisode, false, 0, null);
        }
    }

    protected override void OnInit()
    {
        buttonGroup = new ButtonGroup(tabButtons);
        buttonGroup.Init(index => ChangeState((StoryState)index, 0, 0, true), 0, ButtonTapSound.ChangeTab);
        episodeSelectRoot.Parent?.Active = true;
        ResetEpisodeSelect();
    }

    protected override void OnOpen(int openState)
    {
        Store.OnUpdateBadge += UpdateBadge;
        Store.DoBadgeEvent();
    }

    protected override void OnClose()
    {
        ResetEpisodeSelect();
        Store.OnUpdateBadge -= UpdateBadge;
    }

    protected override void OnChangeStateExit(StoryState nextState) => ResetEpisodeSelect();

    protected override void OnChangeStateEnter(StoryState prevState, StoryState nextState)
    {
        ResetEpisodeSelect();
        buttonGroup.SetActive((int)nextState);
    }

    protected override void OnDestroyAction() => GlobalDataManager.I?.Data.OnUpdateBadge -= UpdateBadge;

    private void UpdateBadge(BadgeDataSet data)
    {
        if (!this.IsAlive())
        {
            return;
        }

        buttonGroup.Setbadge((int)StoryState.Main, data.MainStoryCount);
        buttonGroup.Setbadge((int)StoryState.Chara, data.CharaStoryCount);
        buttonGroup.Setbadge((int)StoryState.Card, data.CardStoryCount);
        buttonGroup.Setbadge((int)StoryState.Lesson, data.LessonStoryCount);
        buttonGroup.Setbadge((int)StoryState.Event, data.EventStoryCount);
        buttonGroup.Setbadge((int)StoryState.Special, data.SpecialStoryCount);
    }
}
