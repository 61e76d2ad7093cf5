/*
 * Plays the show as one coroutine. Open registers the view for escape handling, keeps the callback
 * and starts Show, which prepares the rank, waits for the characters to load, scales the stage up,
 * waits for a tap and then for the nested Dialog to close. Last, it destroys the characters and
 * calls back. Close only takes the view off escape handling; OutGameDialogManager calls it from
 * that callback and then destroys the node.
 */
using Tessel.Chibi;

namespace Tessel.OutGame;

/// <summary>
/// The final ranking of an ended event, as a short show: the event's logo, the player's rank with its mark, and the
/// event's two characters cheering; after a tap, a dialog with the rank, the points and the rewards.
/// </summary>
public sealed partial class UIEventRankingResult : Component, IEscapeUI
{
    /// <summary>
    /// The first rank that goes to downerRankText, the smaller of the two texts: 499 still uses
    /// upperRankText, 500 does not.
    /// </summary>
    public const int UPPER_RANK = 500;

    private const string AnimatorPath = "charaanim/ac_ranking_result";
    private const float EntranceSeconds = 0.6f;

    [Authored] private Node[] charaRoots = new Node[2];
    [Authored] private RichText upperRankText;
    [Authored] private RichText downerRankText;
    [Authored] private Image[] rankImages = new Image[3];
    [Authored] private LoadingImage eventLogoImage;
    [Authored] private TapReciever tapReciever;
    [Authored] private Node stage;
    private Action? onClose;
    private ChibiChara?[] chibiCharaList = [];
    [Authored] private Dialog dialog = new();

    /// <summary>Which mark a rank shows, counting from 1; 0 for a rank beyond the marks.</summary>
    public static int MarkOf(int rank, int markCount) => rank >= 1 && rank <= markCount ? rank : 0;

    /// <summary>
    /// Without a result there is no show: the callback runs at once, before anything is registered
    /// or started.
    /// </summary>
    public void Open(RankingResult? rankingResult, Action? onClose)
    {
        if (rankingResult is null)
        {
            onClose?.Invoke();
            return;
        }

        UIManager.I.AddEscapeUI(this);
        this.onClose = onClose;
        StartRoutine(Show(rankingResult));
    }

    public void Close() => UIManager.I.PopEscapeUI(this);

    public bool CanEscape() => false;

    public bool OnEscape(Action? onClose = null) => true;

    public void Init()
    {
        Array.ForEach(rankImages, image => image.Node.Active = false);
        upperRankText.Text = downerRankText.Text = "";
    }

    private IEnumerator Show(RankingResult result)
    {
        Init();
        stage.LocalScale = new Vector3(0.6f);
        // The mark counts from 1 and the array from 0, so rank 2 activates rankImages[1] alone.
        // Rank 4 gives mark 0, which matches no image and leaves the rank to the texts.
        var mark = MarkOf(result.Rank, rankImages.Length);
        for (var i = 1; i <= rankImages.Length; i++)
        {
            rankImages[i - 1].Node.Active = i == mark;
        }

        // With three marks, rank 2 hides both texts, rank 120 shows the upper one and rank 500 the
        // lower one. The text that is off is also emptied.
        upperRankText.Node.Active = mark == 0 && result.Rank < UPPER_RANK;
        downerRankText.Node.Active = mark == 0 && result.Rank >= UPPER_RANK;
        upperRankText.Text = upperRankText.Node.Active ? string.Format(TextTemp.CommonRankColor, result.Rank) : "";
        downerRankText.Text = downerRankText.Node.Active ? string.Format(TextTemp.CommonRank, result.Rank) : "";

        // The logo and the entrance wait for this, so that the stage does not scale up while the
        // characters are still loading. A null image list is passed on as an empty one.
        yield return LoadChibis(result.CardImages ?? []);
        eventLogoImage.Load(ResourcePath.GetEventLogoPath(result.EventId), isHide: true);
        stage.ScaleTo(1, EntranceSeconds).Eased(Easing.OutBack).OwnedBy(this);
        // Holds for 0.2 seconds beyond the scale-up, 0.8 in all, before the characters move on and
        // a tap counts.
        yield return Wait.Seconds(EntranceSeconds + 0.2f);

        Play(0, "sd_ani_0119");
        Play(1, "sd_ani_0120");
        var isTapped = false;
        UIManager.I.ShowTouchScreen(true, false);
        tapReciever.AddListener(() => isTapped = true);
        yield return Wait.Until(() => isTapped);
        // Removed before the dialog opens, so that the tap area has no listener left while the
        // dialog is up.
        tapReciever.RemoveAllListener();
        UIManager.I.HideTouchScreen();

        var isOpen = true;
        dialog.Open(result, () => isOpen = false);
        yield return Wait.While(() => isOpen);

        // An entry can be null or already destroyed, which IfAlive passes over.
        Array.ForEach(chibiCharaList, chibi => chibi.IfAlive()?.Node.Destroy());
        chibiCharaList = [];
        // The field is emptied before the call, so the callback is not held on to afterwards and
        // nothing it sets there is wiped.
        var close = onClose;
        onClose = null;
        close?.Invoke();
    }

    private void Play(int index, string state)
    {
        // An index beyond the list, or an entry with no living character, is skipped, so the show
        // goes on without that character.
        if (index < chibiCharaList.Length && chibiCharaList[index].IfAlive() is { } chibi)
        {
            chibi.Animation.Play(state);
        }
    }

    /// <summary>
    /// The callback stores the characters before it calls Play, which looks them up in
    /// chibiCharaList. The second one loops from then on, until Show starts its cheer.
    /// </summary>
    private IEnumerator LoadChibis(CardImage[] cardImages) => ChibiPair.Load(
        this, cardImages, charaRoots, AnimatorPath, ChibiOrder, chibis =>
        {
            chibiCharaList = chibis;
            Play(1, "sd_ani_0120_loop");
        },
        Constant.Layer.UIScene);

    /// <summary>The closing dialog: the rank, the points with the event's mark, and a line for each reward.</summary>
    public sealed partial class Dialog
    {
        [Authored] public Node rect = null!;
        [Authored] public RichText rankText = null!;
        [Authored] public RichText pointText = null!;
        [Authored] public Label rewardText = null!;
        [Authored] public LoadingImage pointImage = null!;

        /// <summary>
        /// Each reward's line ends with a line break, the last one included; null or no rewards
        /// give an empty string.
        /// </summary>
        public static string RewardLines(CommonItem[]? rewards) => string.Concat(
            (rewards ?? []).Select(item => string.Format(TextTemp.CommonItemList, item.Name, item.Amount) + "\n"));

        public void Open(RankingResult result, Action onClose)
        {
            rankText.Text = string.Format(TextTemp.CommonRank, result.Rank);
            pointText.Text = string.Format(TextTemp.CommonEventPoint, result.Point);
            pointImage.Load(ResourcePath.GetEventPointPath(result.EventId), isHide: true);
            // The lines are made up front, but go into the label only in the opened action.
            var lines = RewardLines(result.Rewards);
            rect.Active = true;
            UIManager.I.OpenCustomDialog(new CustomDialogStruct(TextTemp.EvetRankingResultDialig, "", rect)
                .SetButtonNormal(TextTemp.CommonClose, null, soundId: SE_ID.CANCEL)
                .SetOpenedAction(() => rewardText.Text = lines)
                .SetCloseAction(onClose));
        }
    }
}
