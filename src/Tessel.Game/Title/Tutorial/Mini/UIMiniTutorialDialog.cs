/*
 * Shows the pages of a MiniTutorialData one at a time, with the picture layout or the text-only
 * one as the page demands. OpenMiniTutorial stores the data, starts at the first page and fills
 * the widgets before the dialog opens. The next and previous buttons, wired in OnInit, go through
 * TurnTo, which checks the range and has UpadteUI redraw everything from data and index. Those two
 * fields are the whole state, so OpenMiniTutorial must run before any page is turned.
 */
namespace Tessel;

/// <summary>The paged help that a screen's help button opens.</summary>
public sealed partial class UIMiniTutorialDialog : UIDialogBase
{
    /// <summary>
    /// The paths below are joined from this at compile time, so LESSON_PATH is
    /// "minitutorial/mini_tutorial_lesson2". Assemblies that use these constants must be rebuilt
    /// after a change, as they hold copies of the values.
    /// </summary>
    public const string BASE_PATH = "minitutorial/";
    public const string LESSON_PATH = BASE_PATH + "mini_tutorial_lesson2";
    public const string SESSION_PATH = BASE_PATH + "mini_tutorial_session";
    public const string CARD_DECK_SELECT_PATH = BASE_PATH + "mini_tutorial_edit_deck";
    public const string CARD_LEVEL_UP_PATH = BASE_PATH + "mini_tutorial_level_up";
    public const string CARD_LIMIT_BREAK_PATH = BASE_PATH + "mini_tutorial_limit_break";
    public const string CARD_SALE_PATH = BASE_PATH + "mini_tutorial_sale";
    public const string CARD_ABILITY_RELEASE_PATH = BASE_PATH + "mini_tutorial_ability_release";
    public const string CARD_STORAGE_PATH = BASE_PATH + "mini_tutorial_storage";
    public const string LIVE_MUSIC_VIDEO_PATH = BASE_PATH + "mini_tutorial_music_video";
    public const string GACHA_TICKET_PATH = BASE_PATH + "mini_tutorial_gacha_ticket";
    public const string WAPPEN_PATH = BASE_PATH + "mini_tutorial_wappen";
    public const string VOTE_PATH = BASE_PATH + "mini_tutorial_vote";
    public const string BONUS_PAIR_PATH_LESSON = BASE_PATH + "mini_tutorial_pair_lesson";
    public const string BONUS_PAIR_PATH_SESSION = BASE_PATH + "mini_tutorial_pair_session";
    public const string NOCTA_DIARY = BASE_PATH + "mini_tutorial_nocta_diary";
    public const string GACHA_STAMP_PATH = BASE_PATH + "mini_tutorial_gacha_stamp";
    public const string PANEL_MISSION = BASE_PATH + "mini_tutorial_panel_mission";
    public const string BONUS_MISSION = BASE_PATH + "mini_tutorial_bonus_mission";
    public const string SESSION_CHARA_TOKKOU = BASE_PATH + "mini_tutorial_chara_tokkou";
    public const string SUGOROKU_PATH = BASE_PATH + "mini_tutorial_sugoroku";

    /// <summary>How far a card list moves its sort button to make room for the help button.</summary>
    public static readonly Vector2 OFFSET_FOR_SORT_BUTTON = new(-90, -70);

    [Authored] private Node layoutRoot;
    [Authored] private float spacing;
    [Authored] private Label titleText;
    [Authored] private Node withImageContent;
    [Authored] private Label tutorialText_withImage;
    [Authored] private Image tutorialImage_withImage;
    [Authored] private Node textOnlyContent;
    [Authored] private Label tutorialText_textOnly;
    [Authored] private ButtonExtension closeButton;
    [Authored] private ButtonExtension nextButton;
    [Authored] private ButtonExtension prevButton;

    private MiniTutorialData data;
    /// <summary>
    /// Counts from zero and must stay within data.Datas, since UpadteUI indexes the array with it
    /// unchecked.
    /// </summary>
    private int index;

    /// <param name="tutorialData">Has at least one page.</param>
    public void OpenMiniTutorial(MiniTutorialData tutorialData, Action? onClose = null, Action? onCompleteOpen = null)
    {
        (data, index) = (tutorialData, 0);
        UpadteUI();
        OpenDialog(true, null, onClose, onCompleteOpen);
    }

    /// <summary>A help leads on to nothing of its own: the screen under it is the player's again as it fades.</summary>
    public override bool LetsGoAsItFades => true;

    public void OnClickNext() => TurnTo(index + 1);

    public void OnClickPrev() => TurnTo(index - 1);

    public void OnClickClose() => CloseDialog();

    protected override void OnInit()
    {
        closeButton.SetClickAction(OnClickClose);
        nextButton.SetClickAction(OnClickNext);
        prevButton.SetClickAction(OnClickPrev);
    }

    private void TurnTo(int page)
    {
        // A page out of range is ignored and index keeps its value: from page 0 of 3, a step back
        // asks for -1 and changes nothing.
        if (page >= 0 && page < data.Datas.Length)
        {
            index = page;
            UpadteUI();
        }
    }

    private void UpadteUI()
    {
        var page = data.Datas[index];
        var hasPicture = page.Sprite.IsAlive();
        titleText.SetText(string.Format(TextTemp.MiniTutorialTitle, data.Title, index + 1, data.Datas.Length));
        // With three pages, next is off at index 2 and previous at index 0; a single page switches
        // both off.
        nextButton.SetInteractable(index < data.Datas.Length - 1);
        prevButton.SetInteractable(index > 0);
        // Each group has its own label, so the text must go to the label of the group that is
        // shown.
        withImageContent.Active = hasPicture;
        textOnlyContent.Active = !hasPicture;
        (hasPicture ? tutorialText_withImage : tutorialText_textOnly).SetText(page.Text.Replace(@"\n", "\n"));
        if (hasPicture)
        {
            tutorialImage_withImage.Sprite = page.Sprite;
            // Must follow the new sprite and come before the text is sized, which reads the
            // picture's height.
            tutorialImage_withImage.SetNativeSize();
            // The text gets what the picture leaves: an area 460 high, a picture of 300 and a
            // spacing of 12 give 148.
            tutorialText_withImage.Node.SetSizeDeltaY(
                layoutRoot.Size.Y - tutorialImage_withImage.Node.Size.Y - spacing);
        }
    }
}
