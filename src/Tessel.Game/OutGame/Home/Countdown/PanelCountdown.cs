/*
 * Runs the countdown show from loading to the step after it. Set hands over the data, Prepare
 * loads everything and holds the chosen clip still, and Play shows the panel and lets the clip
 * run. The clip calls back into PlaySe, PlaySeLooping and StopSe for its sounds and into
 * OnAnimationEnd when it is over. From there the rewards open if there are some, and onTapNext
 * hands control back to the caller. Close only hides the panel, while End destroys it.
 */
using Tessel.Chibi;

namespace Tessel.OutGame;

/// <summary>
/// The countdown to the academy's founding day, played on the way to Home: two chibis and the days left, or the
/// day itself, then the day's reward. Its animation plays the sounds and says when the show is over.
/// </summary>
public sealed partial class PanelCountdown : Component, ICountdownPanel
{
    /// <summary>
    /// The state names tie the clips in Layout to the Play call in Prepare, so both sides must use
    /// these constants.
    /// </summary>
    public const string ANIMATER_STATE_COUNTDOWN = "countdown";
    public const string ANIMATER_STATE_THE_DAY = "theday";
    public const string CHARA_ANIM_CTRL_PATH_COUNTDOWN = "charaanim/ac_countdown";
    public const string CHARA_ANIM_CTRL_PATH_THE_DAY = "charaanim/ac_countdown_theday";

    private const float RewardIconSize = 128;

    /// <summary>
    /// These are the ids that the Countdown clip passes to its sound events, and the next list
    /// holds those of TheDay. An id added to a clip belongs here too, or Prepare will not wait for
    /// its sound.
    /// </summary>
    private static readonly uint[] PreloadSeIds_countdown = [163, 164, 166, 170];
    private static readonly uint[] PreloadSeIds_theday = [167, 168, 169, 141];

    [Authored] private Canvas canvas;
    [Authored] private Node chibiCharaRoot_L;
    [Authored] private Node chibiCharaRoot_R;
    [Authored] private LoadingImage dayCountImage;
    [Authored] private Animator animator;
    [Authored] private TapReciever tapReciever;
    /// <summary>
    /// Unset until Set runs, and Prepare reads it at once, so Set has to come first.
    /// </summary>
    private CountdownCampaign countdownData = null!;
    /// <summary>
    /// Null means that no gacha point dialog follows the reward dialog.
    /// </summary>
    private GachaPointGrantInfo? gachaPointGrantInfo;
    private Action onTapNext = () => { };
    /// <summary>
    /// Stays null when there is no card for this side or its chibi failed to load, so Play checks
    /// both before using them.
    /// </summary>
    private ChibiChara? chibiChara_L;
    private ChibiChara? chibiChara_R;
    private bool isTheDay;

    public void Set(CountdownCampaign data, GachaPointGrantInfo? gachaPointInfo, Action onTapNext) =>
        (countdownData, gachaPointGrantInfo, this.onTapNext) = (data, gachaPointInfo, onTapNext);

    /// <summary>
    /// Waits for the day image, the chibis and the sounds in turn, then poses the clip. A DayCount
    /// of 0 means the day itself, which has no number to load; a DayCount of 3 loads the picture
    /// for 3.
    /// </summary>
    public IEnumerator Prepare()
    {
        isTheDay = countdownData.DayCount == 0;
        if (!isTheDay)
        {
            // Passing done for both outcomes lets the show go on when the image can't be loaded.
            yield return Callback.Await(done => dayCountImage.Load(
                ResourcePath.GetCountdownDayCountImagePath(countdownData.DayCount), done, done));
        }

        yield return SetChibiCharas();
        var sounds = isTheDay ? PreloadSeIds_theday : PreloadSeIds_countdown;
        var loading = sounds.Length;
        foreach (var id in sounds)
        {
            SoundManager.I.SE.Load(id, _ => loading--);
        }

        yield return Wait.While(() => loading > 0);
        // Speed 0 holds the state at its start until Play sets the speed to 1, so the clip does
        // not run on before the panel is shown.
        animator.Play(isTheDay ? ANIMATER_STATE_THE_DAY : ANIMATER_STATE_COUNTDOWN);
        animator.Speed = 0;
    }

    public void Play()
    {
        Node.SetActiveCheck(true);
        animator.Speed = 1;
        chibiChara_L.IfAlive()?.Animation.Play("action");
        chibiChara_R.IfAlive()?.Animation.Play("action");
    }

    /// <summary>
    /// Calls back before hiding, so the callback still finds the panel active. The node stays alive
    /// until End.
    /// </summary>
    public void Close(Action onComplete)
    {
        onComplete();
        Node.Active = false;
    }

    public void End() => Node.Destroy();

    /// <summary>
    /// Clip events pass their argument as an int, while the sound ids are uint, hence the cast here
    /// and in the two methods below.
    /// </summary>
    [ClipEvent]
    public void PlaySe(int seId) => SoundManager.I.SE.Play((uint)seId);

    /// <summary>
    /// Loops until StopSe gets the same id. In the clips, 170 runs from 1.8 to 3.0 seconds and 141
    /// from 0 to 1.6.
    /// </summary>
    [ClipEvent]
    public void PlaySeLooping(int seId) => SoundManager.I.SE.Play((uint)seId, loop: true);

    [ClipEvent]
    public void StopSe(int seId) => SoundManager.I.SE.Stop((uint)seId);

    /// <summary>
    /// Called by the last key of either clip. The day itself goes straight on to the reward, while
    /// the countdown first waits for a tap.
    /// </summary>
    [ClipEvent]
    public void OnAnimationEnd()
    {
        if (isTheDay)
        {
            OpenRewardOrGoOn();
            return;
        }

        UIManager.I.ShowTouchScreen(isShowColorText: true);
        // The listener removes itself on the first tap, so further taps can't open the reward or
        // call onTapNext again.
        tapReciever.AddListener(() =>
        {
            UIManager.I.HideTouchScreen();
            tapReciever.RemoveAllListener();
            OpenRewardOrGoOn();
        });
    }

    /// <summary>The shell puts the panel wherever it likes, so it draws with the interface's own camera.</summary>
    protected override void OnCreated() =>
        (canvas.Mode, canvas.Camera) = (UIManager.I.UICanvas.Mode, UIManager.I.UICanvas.Camera);

    /// <summary>
    /// Null and empty rewards both skip the dialog and go straight to onTapNext.
    /// </summary>
    private void OpenRewardOrGoOn()
    {
        if (countdownData.Rewards is { Length: > 0 })
        {
            OpenRewardDialog();
        }
        else
        {
            onTapNext();
        }
    }

    /// <summary>
    /// Chains the dialogs: closing the reward either ends the panel's part or opens the gacha
    /// points, which then take over the call to onTapNext.
    /// </summary>
    private void OpenRewardDialog()
    {
        UIManager.I.OpenItemReward(new UIItemRewardDialog.Param(countdownData.Rewards)
        {
            size = RewardIconSize,
            onClose = () =>
            {
                if (gachaPointGrantInfo is null)
                {
                    onTapNext();
                }
                else
                {
                    UIManager.I.OpenGachaPointDialog(gachaPointGrantInfo, onTapNext);
                }
            },
        });
        SoundManager.I.SE.PlayOnLoad(SE_ID.REWARD_GET_LARGE);
    }

    /// <summary>
    /// Uses at most two cards, the first for the left and the second for the right. A null list
    /// counts as empty, and the wait is then over at once.
    /// </summary>
    private IEnumerator SetChibiCharas()
    {
        var cardIds = countdownData.CardIds ?? [];
        var loading = Math.Min(cardIds.Length, 2);
        for (var index = 0; index < loading; index++)
        {
            var isLeft = index == 0;
            ChibiCharaLoader.Load(new ChibiCharaLoader.Param(cardIds[index])
            {
                animCtrlPathList = [isTheDay ? CHARA_ANIM_CTRL_PATH_THE_DAY : CHARA_ANIM_CTRL_PATH_COUNTDOWN],
                onLoaded = (chibi, _) =>
                {
                    loading--;
                    SetupChibiChara(chibi, isLeft);
                },
                onError = () => loading--,
            });
        }

        yield return Wait.While(() => loading > 0);
    }

    private void SetupChibiChara(ChibiChara chibi, bool isLeftChara)
    {
        // The panel may have been destroyed while the chibi was loading. Nothing would own the
        // chibi then, so it is destroyed here.
        if (!this.IsAlive())
        {
            chibi.Node.Destroy();
            return;
        }

        chibi.Node.SetParent(isLeftChara ? chibiCharaRoot_L : chibiCharaRoot_R);
        chibi.SetDirection(!isLeftChara);
        chibi.SetLayer(Constant.LAYER_MASK_UI);
        chibi.SetSortingLayer(SortinLayers.Layer.UI);
        // One above the panel's canvas, 1001 against 1000, so that the backdrop does not cover the
        // chibi.
        chibi.Sorting.SortingOrder = SortingOrder + 1;
        chibi.Renderer.SetEnableHeightFog(false);
        // The scale is 1 because the root it now hangs from already enlarges it by 2150.
        chibi.Node.At(0, 0).Scale(1).Rotation = Euler.ToRotation(0, 180, 0);
        chibi.Animation.Play("idle");
        ChibiShadow.PutUnder(chibi, ChibiShadow.Template);
        if (isLeftChara)
        {
            chibiChara_L = chibi;
        }
        else
        {
            chibiChara_R = chibi;
        }
    }
}
