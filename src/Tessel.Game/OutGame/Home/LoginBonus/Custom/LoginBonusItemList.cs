namespace Tessel.OutGame;

/// <summary>The page of days that holds today, today's stamp, and the dialog of today's reward.</summary>
public sealed partial class LoginBonusItemList : LoginBonusPartBase
{
    private const float RewardIconSize = 128;

    [Authored] private PanelLoginBonus.IconData[] itemIconList = [];
    [Authored] private bool isPlayTodayGetIcon = true;

    /// <summary>
    /// Below 0, today's stamp waits for the parts before it; else it comes down this long after they start.
    /// </summary>
    [Authored] private float waitSecForPlay = -1;

    [Authored] private Node getIconResource;
    private PanelLoginBonus.IconData? todayIconData;
    private Action<PanelLoginBonus.IconData>? onSetTodayIcon;

    /// <summary>Hears of today's slot: at once when it is known, else once the days are laid out.</summary>
    public void OnSetTodayIcon(Action<PanelLoginBonus.IconData> callback)
    {
        if (todayIconData is not null)
        {
            callback(todayIconData);
        }
        else
        {
            onSetTodayIcon = callback;
        }
    }

    public override IEnumerator OnPrepare(LoginBonus data)
    {
        if (itemIconList.Length > 0)
        {
            var page = LoginBonusBoard.PageOf(data.DayCount, itemIconList.Length);
            LoginBonusBoard.FillPage(itemIconList, page, data, getIconResource, today =>
            {
                todayIconData = today;
                onSetTodayIcon?.Invoke(today);
            });
        }

        yield break;
    }

    public override bool IsPlayWait() => waitSecForPlay < 0;

    public override IEnumerator OnPlay()
    {
        if (!isPlayTodayGetIcon || todayIconData?.getIcon is not { } stamp)
        {
            yield break;
        }

        if (waitSecForPlay > 0)
        {
            yield return Wait.Seconds(waitSecForPlay);
        }

        var isPlaying = true;
        stamp.PlayTween().WhenDone(() => isPlaying = false);
        yield return Wait.While(() => isPlaying);
    }

    public override IEnumerator OnPopup()
    {
        if (todayIconData?.reward is not { } reward)
        {
            yield break;
        }

        var isOpen = true;
        UIManager.I.OpenItemReward(new UIItemRewardDialog.Param(reward.Rewards)
        {
            size = RewardIconSize,
            onClose = () => isOpen = false,
        });
        SoundManager.I.SE.PlayOnLoad(SE_ID.REWARD_GET_LARGE);
        yield return Wait.While(() => isOpen);
    }
}
