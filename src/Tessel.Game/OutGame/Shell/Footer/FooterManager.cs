/*
 * Runs the tab bar: Init wires the tabs, the panel event and the badge event, and creates the
 * sparkles. A tap goes through OnClickFooterButton to the panel manager, whose change event comes
 * back to LightTab, so changes made elsewhere light the right tab too. Badge counts arrive through
 * UpdateBadge. FadeOut and FadeIn slide the bar away and back from the resting height that Init
 * measures, so Init has to run first.
 */
namespace Tessel.OutGame;

/// <summary>The tab bar at the bottom, with its badges and the server's balloons.</summary>
public sealed partial class FooterManager : Component
{
    /// <summary>
    /// Panel types from 0 up to Menu have a tab, and their number is the tab's index, so the order
    /// of the enum matters here.
    /// </summary>
    private const int TabCount = (int)OutGamePanelType.Menu + 1;
    private const float SlideDistance = 300f;

    [Authored] private Canvas canvas;
    [Authored] private TabGroup footerTabGroup;
    [Authored] private Node activeEffectRoot;
    [Authored] private Node effectResourceCommon;
    [Authored] private Node effectResourceLive;
    private ServerDataManager? data;
    private float defaultAnchorPositionY;
    private Node? activeEffectObjectCommon;
    private Node? activeEffectObjectLive;
    private bool isFadeOut;

    private static PanelManager Panel => OutGameManager.I.Panel;

    /// <summary>
    /// Built from the instance's id, so that Slide stops only this footer's tweens.
    /// </summary>
    private string tweenId => $"{InstanceId}";

    public bool IsFadeOut => isFadeOut;

    public void Init()
    {
        canvas.Enabled = true;
        footerTabGroup.Init();
        foreach (var index in Enumerable.Range(0, TabCount))
        {
            // A type without a panel gets a disabled tab and no tap action.
            if (Panel.Panels[index] is null)
            {
                footerTabGroup.SetValid(index, false);
                continue;
            }

            // The foreach gives each pass its own index, so every closure keeps the number of its
            // tab.
            footerTabGroup.SetAction(index, TabItem.State.ON, () => OnClickFooterButton(index));
            footerTabGroup.SetTutorialTargetTag(index, $"Footer{(OutGamePanelType)index}");
        }

        Panel.OnChangePanel += OnChangePanel;
        data = GlobalDataManager.I.Data;
        // Subscribed before DoBadgeEvent, so that an update raised by that call already reaches
        // UpdateBadge.
        data.OnUpdateBadge += UpdateBadge;
        data.DoBadgeEvent();
        defaultAnchorPositionY = Node.AnchoredPosition.Y;
        activeEffectObjectCommon ??= effectResourceCommon.Instantiate(activeEffectRoot);
        activeEffectObjectLive ??= effectResourceLive.Instantiate(activeEffectRoot);
    }

    public void FadeOut(float time = UIPanelFade.MOVE_TIME)
    {
        // A second call while the bar is away does nothing; without the check it would jump back
        // to its resting place and slide out again.
        if (!isFadeOut)
        {
            isFadeOut = true;
            activeEffectObjectCommon.SetActiveCheck(false);
            Slide(defaultAnchorPositionY, defaultAnchorPositionY - SlideDistance, time);
        }
    }

    public void FadeIn(float time = UIPanelFade.MOVE_TIME)
    {
        if (isFadeOut)
        {
            isFadeOut = false;
            // The Live tab has sparkles of its own, so the common ones stay off there.
            activeEffectObjectCommon.SetActiveCheck(Panel.currentPanelType != OutGamePanelType.Live);
            Slide(defaultAnchorPositionY - SlideDistance, defaultAnchorPositionY, time);
        }
    }

    /// <summary>Shows or hides the sparkles on the tab that is lit.</summary>
    public void SetEnableEffect(bool isActive) => activeEffectRoot.Active = isActive;

    /// <summary>
    /// data is null when Init never ran, and then there is nothing to unsubscribe.
    /// </summary>
    protected override void OnDestroyed() => data?.OnUpdateBadge -= UpdateBadge;

    /// <summary>The tab lights as it is tapped; a change that is refused lights the open panel's again.</summary>
    private void OnClickFooterButton(int index)
    {
        if (!Panel.CanChangePanel((OutGamePanelType)index, 0))
        {
            // The tapped tab is already lit by now, so the light has to be put back on the open
            // panel's tab.
            LightTab(Panel.currentPanelType);
            return;
        }

        Panel.ClearStackParam();
        Panel.ChangePanel((OutGamePanelType)index);
    }

    private FooterButton? Tab(OutGamePanelType type) => footerTabGroup.GetItem<FooterButton>((int)type);

    private void Slide(float from, float to, float time)
    {
        // An unfinished slide must stop first, or two tweens would both set the height.
        Tween.KillAll(tweenId);
        // Starts from the given end, not from where a stopped slide left the bar. With a resting
        // height of 0, fading out runs from 0 to -300.
        Node.SetAnchoredPositionY(from);
        Node.MoveAnchoredYTo(to, time).Tagged(tweenId);
    }

    private void OnChangePanel(OutGamePanelType panelType, int subPanel) => LightTab(panelType);

    private void LightTab(OutGamePanelType panelType)
    {
        if (panelType == OutGamePanelType.None)
        {
            return;
        }

        // A panel without a tab of its own, numbered TabCount or higher, lights Home.
        var lit = (int)panelType < TabCount ? panelType : OutGamePanelType.Home;
        footerTabGroup.SetActive((int)lit);
        var isLive = panelType == OutGamePanelType.Live;
        activeEffectObjectLive.SetActiveCheck(isLive);
        activeEffectObjectCommon.SetActiveCheck(!isLive);
        var effect = isLive ? activeEffectObjectLive : activeEffectObjectCommon;
        // Only X follows the lit tab; the height stays that of the effects' root. Both effects
        // come from Init, so a tab cannot be lit before it.
        effect!.Position = Tab(lit)!.Node.Position with { Y = activeEffectRoot.Position.Y };
    }

    private void UpdateBadge(BadgeDataSet badgeData)
    {
        // SetBalloon already hid this badge; checking the flag here keeps a new count from
        // bringing it back. A missing entry counts as not hidden.
        var isStoryHidden = forceDisableBadges.GetValueOrDefault((int)OutGamePanelType.Story);
        SetBadge(OutGamePanelType.Home, badgeData.MissionCount > 0 || badgeData.PresentCount > 0);
        SetBadge(OutGamePanelType.Story, badgeData.StoryBadgeCount() > 0 && !isStoryHidden);
        SetBadge(OutGamePanelType.Room, badgeData.RoomCount > 0);
        SetBadge(OutGamePanelType.Menu, badgeData.MessageCount > 0 || badgeData.WappenCount > 0);
    }

    /// <summary>
    /// A type without a tab button is passed over silently.
    /// </summary>
    private void SetBadge(OutGamePanelType type, bool isShown) =>
        Tab(type)?.SetBadge(isShown, ButtonExtension.DEFAULT_BADGE_POSITION);
}
