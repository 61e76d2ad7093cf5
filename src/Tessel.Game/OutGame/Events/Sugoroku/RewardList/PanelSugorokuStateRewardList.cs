/*
 * Fetches the special rewards before the panel is entered, then lists them with a count.
 * PrepareImpl runs the request, whose callbacks store the rewards or raise the error flag;
 * CanEnter reads that flag, and OnEnter fills the view from the stored array.
 */
namespace Tessel.OutGame.Sugoroku;

/// <summary>The special rewards of the board, and how many of them are still to get.</summary>
public sealed partial class PanelSugorokuStateRewardList : PanelChildStateBase<UIPanelSugoroku, SugorokuState>
{
    [Authored] private UIRewardListScrollView scrollView;
    [Authored] private RichText amountText;
    private bool hasNetworkError;
    private SugorokuItem[]? rewards;

    protected override string headerMainText => "特別報酬一覧";

    protected override string headerDetailText => "獲得できる報酬を確認できます";

    /// <summary>
    /// Counts the rewards not yet received: five with two received give "3/5", and an empty array
    /// gives "0/0".
    /// </summary>
    public static string AmountOf(SugorokuItem[] rewards) =>
        $"{rewards.Count(reward => !reward.Receive)}/{rewards.Length}";

    public override IEnumerator PrepareImpl() => RequestSugorokuReward();

    /// <summary>A failed request keeps the list from being entered.</summary>
    public IEnumerator RequestSugorokuReward()
    {
        hasNetworkError = false;
        // An answer without rewards keeps the array of an earlier one, so the field can still be
        // null after a success.
        yield return NetworkManager.I.RequestImpl(new SugorokuRewardApi
        {
            OnSuccess = response => rewards = response.Rewards ?? rewards,
            OnError = _ => hasNetworkError = true,
        });
    }

    public override bool CanEnter() => !hasNetworkError && base.CanEnter();

    protected override void OnEnter(SugorokuState prevState)
    {
        if (rewards is null)
        {
            return;
        }

        scrollView.Set(rewards);
        amountText.SetText(AmountOf(rewards));
    }

    protected override void OnExitEnd(SugorokuState nextState) => SoundManager.I.BGM.PlayOnLoad(BGM_ID.HOME, 0.4f,
        0.4f);
}
