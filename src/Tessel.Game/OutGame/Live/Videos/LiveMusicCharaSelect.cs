/*
 * Holds the chosen heart and buddy ids and enables play only with both. The owner calls SetParam
 * with the video, then Init, then Setup, which indexes the video's casts by heart. A tap on a slot
 * opens the shared dialog with the ids that fit, and its OK calls ChooseHeart or ChooseBuddy,
 * which store the id and update the pictures, the plus marks and the play button. A new heart
 * clears the buddy, and OnExit clears both.
 */
namespace Tessel.OutGame;

/// <summary>
/// The choice of the pair who sing a video: first the heart, then a buddy among those that the video offers with
/// that heart. The play button works once both are chosen.
/// </summary>
public sealed partial class LiveMusicCharaSelect : Component
{
    [Authored] private ButtonExtension mainCharaButton;
    [Authored] private ButtonExtension subCharaButton;
    [Authored] private ButtonExtension charaListButton;
    [Authored] private ButtonExtension playPremiumLiveButton;
    [Authored] private Node playButtonEffect;
    [Authored] private RichText requireText;
    [Authored] private Node mainSelectText;
    [Authored] private LoadingImage mainCharaImage;
    [Authored] private LoadingImage subCharaImage;
    [Authored] private Node mainCharaPlusImage;
    [Authored] private Node subCharaPlusImage;
    [Authored] private CharaSelectDialog dialog;
    [Authored] private Combination charaCombi;

    /// <summary>
    /// Buddy ids by heart id for the current video, refilled by Setup. The keys are what the heart
    /// dialog offers, and the list under the chosen heart is what the buddy dialog offers.
    /// </summary>
    private readonly Dictionary<int, List<int>> charaDic = [];
    private Music? m_music;
    private MusicVideo? m_video;
    /// <summary>
    /// Zero stands for no choice, here and in selectSubCharaId.
    /// </summary>
    private int selectMainCharaId;
    private int selectSubCharaId;

    public int SelectMainCharaId => selectMainCharaId;

    public int SelectSubCharaId => selectSubCharaId;

    /// <summary>The heart characters in the order of the video's casts, each with its buddies, none twice.</summary>
    public static Dictionary<int, List<int>> PairsOf(MusicVideoAttribute[] attributes)
    {
        var pairs = new Dictionary<int, List<int>>();
        foreach (var attribute in attributes)
        {
            // Casts (1, 2), (1, 3), (1, 2) and (4, 2) give 1 with [2, 3] and 4 with [2]: the
            // repeated cast adds nothing, while buddy 2 may stand under both hearts.
            if (!pairs.TryGetValue(attribute.MainCharaId, out var buddies))
            {
                pairs[attribute.MainCharaId] = buddies = [];
            }

            if (!buddies.Contains(attribute.SubCharaId))
            {
                buddies.Add(attribute.SubCharaId);
            }
        }

        return pairs;
    }

    /// <summary>The tickets that a viewing takes, marked as a cost once there are any.</summary>
    public static string CostText(int cost) =>
        cost < 1 ? cost.ToString() : string.Format(TextTemp.CommonItemAmountMinusColor, cost);

    public void Init()
    {
        mainCharaButton.SetClickAction(() => OnClick(true));
        subCharaButton.SetClickAction(() => OnClick(false));
        charaListButton.SetClickAction(OnClickCharaList);
        // OnExit doubles as the reset to the empty state, so a pair left from an earlier visit is
        // gone before Setup looks at the ids.
        OnExit();
    }

    public void SetParam(Music music, MusicVideo video) => (m_music, m_video) = (music, video);

    /// <summary>
    /// Needs SetParam first: without a video, or with one that has no casts, the dictionary stays
    /// empty and the heart dialog has nobody to offer.
    /// </summary>
    public void Setup(int ticketCost, Action<int, int> onAction)
    {
        requireText.SetText(CostText(ticketCost));
        // The ids are read when the button is tapped, not now, so the action gets the pair chosen
        // after this call.
        playPremiumLiveButton.SetClickAction(() => onAction(selectMainCharaId, selectSubCharaId));
        charaDic.Clear();
        foreach (var (heart, buddies) in PairsOf(m_video?.Attributes ?? []))
        {
            charaDic[heart] = buddies;
        }

        SetPlayButtonInteractable(selectMainCharaId != 0 && selectSubCharaId != 0);
    }

    public void SetPlayButtonInteractable(bool enable)
    {
        playPremiumLiveButton.SetInteractable(enable);
        playButtonEffect.Active = enable;
    }

    public void OnExit()
    {
        (selectMainCharaId, selectSubCharaId) = (0, 0);
        mainCharaImage.Unload();
        subCharaImage.Unload();
        mainCharaPlusImage.Active = true;
        // No plus invites a buddy yet, since the buddies on offer depend on the heart. ChooseHeart
        // turns on both this mark and the button.
        subCharaPlusImage.Active = false;
        subCharaButton.SetInteractable(false);
        mainSelectText.Active = true;
        SetPlayButtonInteractable(false);
    }

    public void OnClick(bool isMainChara)
    {
        if (isMainChara)
        {
            dialog.Open(true, ChooseHeart, [.. charaDic.Keys], selectMainCharaId);
        }
        else if (selectMainCharaId != 0 && charaDic.TryGetValue(selectMainCharaId, out var buddies))
        {
            // The ids are copied into a new array, so the dialog doesn't hold the dictionary's own
            // list.
            dialog.Open(false, ChooseBuddy, [.. buddies], selectSubCharaId);
        }
    }

    public void OnClickCharaList()
    {
        if (m_video is { } video)
        {
            charaCombi.Open(video);
        }
    }

    /// <summary>
    /// A confirmed heart, even the same one again, drops the buddy, because the old one may not be
    /// offered with it. With 1 offering [2, 3] and 4 offering [2], a change from 1 to 4 would
    /// otherwise keep the pair 4 and 3, which no cast has.
    /// </summary>
    private void ChooseHeart(int charaId)
    {
        if (charaId <= 0)
        {
            return;
        }

        selectMainCharaId = charaId;
        mainCharaImage.Load(ResourcePath.GetCharaButtonIconImagePath(charaId, true));
        mainCharaPlusImage.Active = false;
        selectSubCharaId = 0;
        subCharaImage.Unload();
        subCharaPlusImage.Active = true;
        subCharaButton.SetInteractable(true);
        mainSelectText.Active = true;
        SetPlayButtonInteractable(false);
    }

    private void ChooseBuddy(int charaId)
    {
        if (charaId <= 0)
        {
            return;
        }

        selectSubCharaId = charaId;
        subCharaImage.Load(ResourcePath.GetCharaButtonIconImagePath(charaId, true));
        subCharaPlusImage.Active = false;
        mainSelectText.Active = false;
        SetPlayButtonInteractable(selectMainCharaId != 0);
    }

    /// <summary>The dialog in which one character is chosen for the heart or the buddy.</summary>
    public sealed class CharaSelectDialog : Component
    {
        private const float DialogWidth = 1050;
        private const int MinBodyHeight = 85;

        [Authored] private Node rect;
        [Authored] private LivePremiumCharaSelectScrollView scrollView;

        /// <summary>
        /// The mark inside the dialog, not yet the pair's choice. It starts at the id chosen
        /// before, follows each tap and reaches the owner only through OK, so Cancel leaves the
        /// pair as it was.
        /// </summary>
        public int SelectCharaId { get; private set; }

        public bool IsMain { get; private set; }

        /// <summary>
        /// OK starts enabled only if a character was chosen before. The list is filled once the
        /// dialog has opened, and its items fetch the marked id and the role through a function, so
        /// they see later taps.
        /// </summary>
        public void Open(bool isMain, Action<int> onClose, int[] charaIds, int currentCharaId)
        {
            (SelectCharaId, IsMain) = (currentCharaId, isMain);
            UIManager.I.OpenCustomDialog(new CustomDialogStruct(
                    TextTemp.LiveVideoCharaSelect,
                    isMain ? TextTemp.LiveVideoCharaWarning : TextTemp.LiveVideoCharaWarningSub,
                    rect)
                .SetWidth(DialogWidth)
                .SetMinHeight(MinBodyHeight)
                .SetButtonNegative(TextTemp.CommonCancel)
                .SetButtonPositive(TextTemp.CommonOk, () => onClose(SelectCharaId), isEnable: SelectCharaId > 0)
                .SetOpenedAction(() => scrollView.InitView(charaIds, () => (SelectCharaId, IsMain), OnClickItem))
                .SetCloseAction(() => scrollView.Refresh(0)));
        }

        public static Node Layout(out CharaSelectDialog dialog)
        {
            var made = dialog = new CharaSelectDialog();
            // Made by hand before the tree, because its own Rows call builds the nodes of the
            // list.
            made.scrollView = new LivePremiumCharaSelectScrollView();
            return Ui.Group("CharaSelect").Hidden().With(made).Children(
                Ui.Well("Body").Size(1000, 380).Hidden().Into(out made.rect).Children(
                    made.scrollView.Rows(
                        "Charas", Ui.Widget<LivePremiumCharaSelectListItem>("Chara"), columns: 5, gap: 14, margin: 14)
                        .Fill()));
        }

        private void OnClickItem(LivePremiumCharaSelectListItem item)
        {
            UIManager.I.CustomDialogPositiveButton.SetInteractable(true);
            // Stored before the refresh, as the items read it through the function given to
            // InitView.
            SelectCharaId = item.CharaId;
            scrollView.Refresh();
        }
    }

    /// <summary>The list of every cast of a video.</summary>
    public sealed class Combination : Component
    {
        [Authored] private Node rect;
        [Authored] private UILivePremiumCharaCombiScrollView scrollView;

        /// <summary>
        /// Hands over the casts as they come, without the grouping by heart that PairsOf does. A
        /// video without attributes opens an empty list.
        /// </summary>
        public void Open(MusicVideo video) => UIManager.I.OpenCustomDialog(new CustomDialogStruct(
                TextTemp.LiveVideoMusicCharaCombiDialog,
                video.HasVariation ? TextTemp.LiveVideoMusicVariation : "",
                rect)
            .SetWidth(1000)
            .SetButtonNormal(TextTemp.CommonClose)
            .SetOpenedAction(() => scrollView.InitView(video.Attributes ?? []))
            .SetCloseAction(() => scrollView.Refresh(0)));

        public static Node Layout(out Combination combination)
        {
            var made = combination = new Combination();
            made.scrollView = new UILivePremiumCharaCombiScrollView();
            return Ui.Group("Combination").Hidden().With(made).Children(
                Ui.Well("Body").Size(920, 320).Hidden().Into(out made.rect).Children(
                    made.scrollView.Rows("Casts", Ui.Widget<UILivePremiumCharaCombiScrollItem>("Cast"), gap: 10, margin: 12)
                        .Fill()));
        }
    }
}
