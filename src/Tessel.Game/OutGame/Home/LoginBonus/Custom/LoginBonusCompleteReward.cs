/*
 * Shows the reward for completing the bonus and, on the last day, plays its stamp and opens its
 * dialog. OnPrepare must come first, as it stores the bonus and the stamp on which OnPlay and
 * OnPopup depend.
 */
namespace Tessel.OutGame;

/// <summary>The reward for taking every day, stamped and handed over on the last one.</summary>
public sealed partial class LoginBonusCompleteReward : LoginBonusPartBase
{
    [Authored] private Node? completeRewardRoot;
    [Authored] private Node completeRewardIconRoot;
    [Authored] private Node getIconResource;
    private LoginBonus data = null!;
    /// <summary>
    /// Null unless there are complete rewards and today is the last reward day. With seven days it
    /// is set at DayCount 7 but not at 3, and both later phases then end at once.
    /// </summary>
    private GetIcon? completeRewardGetIcon;

    public override IEnumerator OnPrepare(LoginBonus data)
    {
        this.data = data;
        completeRewardGetIcon =
            LoginBonusBoard.SetCompleteReward(completeRewardRoot, completeRewardIconRoot, data, getIconResource);
        yield break;
    }

    public override IEnumerator OnPlay()
    {
        if (completeRewardGetIcon is null)
        {
            yield break;
        }

        var isPlaying = true;
        completeRewardGetIcon.PlayTween().WhenDone(() => isPlaying = false);
        yield return Wait.While(() => isPlaying);
    }

    public override IEnumerator OnPopup()
    {
        if (completeRewardGetIcon is null)
        {
            yield break;
        }

        Sprite? title = null;
        // Set only by the success callback. A failed load still calls done, and the popup phase
        // then moves on without a dialog.
        var isLoaded = false;
        yield return Callback.Await(done => AssetBundleLoader.I.Load<Sprite>(
            ResourcePath.GetLoginBonusTitleImagePath(data.TitleImg),
            sprite =>
            {
                (title, isLoaded) = (sprite, true);
                done();
            },
            _ => done()));
        if (!isLoaded)
        {
            yield break;
        }

        var isOpen = true;
        OutGameManager.I.Dialog.OpenItemGet(data.CompleteRewards, title, Node, () => isOpen = false);
        yield return Wait.While(() => isOpen);
    }
}
