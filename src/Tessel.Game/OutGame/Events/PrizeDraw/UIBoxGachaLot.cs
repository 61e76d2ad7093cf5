using Tessel.Chibi;

namespace Tessel.OutGame;

/// <summary>
/// Plays one prize draw over the event page: the box opens between the event's two characters, each prize is
/// announced, a grade-up or the reset follows, and a draw of several prizes ends on a summary of all that was won.
/// </summary>
public sealed partial class UIBoxGachaLot : Component, IEscapeUI
{
    public const string PATH_OPEN = "live/event/boxgachadirection/boxevent";
    public const string PATH_GRADE_UP = "live/event/boxgachadirection/gradeup";
    public const string CONTROLLER = "charaanim/ac_box_gacha";
    public const string STATE_OPEN = "BoxEvent1";
    public const string STATE_GRADE_UP = "Gradeup";

    private const float ChibiScale = 2000;
    private const int TapsToSkip = 3;

    [Authored] private Node[] charaRoots = [];
    [Authored] private TapReciever tapReciever;
    [Authored] private LoadingImage[] boxGachaItemImages = [];
    [Authored] private Canvas rewardCanvas;
    [Authored] private Node rewardRoot;
    [Authored] private RichText textUse;
    [Authored] private RichText textBefore;
    [Authored] private RichText textCurrent;
    [Authored] private Node buttonLot1;
    [Authored] private Node buttonLot10;
    private ChibiChara?[] chibiCharaList = [];
    private bool isSkip;
    private GachaLotParam? param;
    private readonly List<DirectionSprite> directionSprites = [];
    private DirectionSprite? currentSprite;
    private DirectionSprite? gradeUpSprite;
    private Node? openBoxResource;
    private Node? gradeUpResource;
    private int closeParam;
    private Animator? openBoxAnimator;
    private Animator? gradeUpAnimator;
    private int tapCount;
    private bool isShowResult;
    private readonly BlockerHold inputHold = new(holdsBackKey: true);
    private readonly List<CommonItemIcon> rewardItems = [];

    public bool CanEscape() => false;

    public bool OnEscape(Action? onClose = null) => true;

    /// <summary>
    /// Each routine plays the draw that it was started for: one left over from the draw before, such as an opening
    /// that a skip has outrun, would play the new draw's prizes and close it under the new draw's own steps.
    /// </summary>
    public void Open(GachaLotParam lot)
    {
        StopAllRoutines();
        (isSkip, param, isShowResult, closeParam) = (false, lot, false, 0);
        rewardCanvas.Enabled = false;
        UIManager.I.AddEscapeUI(this);

        // The footer takes no taps while the draw plays, and the tap prompts stand where it is.
        OutGameManager.I.Footer.FadeOut();
        StartRoutine(OpenRoutine(lot));
    }

    public void ClickSkip()
    {
        if (isSkip || param is not { } lot)
        {
            return;
        }

        openBoxAnimator?.Node.Active = false;
        isSkip = true;
        StartRoutine(ItemStep(lot));
    }

    public void PlayAnimation(string rightAnimation, string leftAnimation = "")
    {
        for (var i = 0; i < chibiCharaList.Length; i++)
        {
            if (chibiCharaList[i] is { } chibi && chibi.IsAlive())
            {
                chibi.Animation.Play(i == 0 && leftAnimation != "" ? leftAnimation : rightAnimation);
            }
        }
    }

    public void Dispose()
    {
        (currentSprite, gradeUpSprite, openBoxResource, gradeUpResource) = (null, null, null, null);
        foreach (var sprites in directionSprites)
        {
            sprites.Dispose();
        }

        foreach (var image in boxGachaItemImages)
        {
            image.Unload();
        }
    }

    /// <summary>
    /// A draw whose answer came as its page was being left is torn down with the page, its routines with it: what it
    /// took from the screen must come back, or Home would stand without its footer behind a blocker.
    /// </summary>
    protected override void OnDestroyed()
    {
        inputHold.Release();
        if (param is not null)
        {
            param = null;
            UIManager.I.IfAlive()?.PopEscapeUI(this);
            UIManager.I.IfAlive()?.HideTouchScreen();
            OutGameManager.I.IfAlive()?.Footer.FadeIn();
        }
    }

    private IEnumerator OpenRoutine(GachaLotParam lot)
    {
        inputHold.Take();
        if (openBoxResource is null)
        {
            yield return LoadTemplate(PATH_OPEN, template => openBoxResource = template);
        }

        var isGradeUp = lot.BeforeGrade < lot.AfterGrade;
        if (openBoxResource is null)
        {
            inputHold.Release();
            ShowResult(lot);
            yield break;
        }

        if (isGradeUp && gradeUpResource is null)
        {
            yield return LoadTemplate(PATH_GRADE_UP, template => gradeUpResource = template);
            if (gradeUpResource is null)
            {
                inputHold.Release();
                ShowResult(lot);
                yield break;
            }
        }

        yield return SpritesOf(lot.BeforeGrade, sprites => currentSprite = sprites);
        gradeUpSprite = null;
        if (isGradeUp)
        {
            yield return SpritesOf(lot.AfterGrade, sprites => gradeUpSprite = sprites);
        }

        yield return LoadCharacters(lot.LiveEvent.CardImages ?? []);
        inputHold.Release();
        yield return OpenAnimation();
        if (!isSkip && lot.Response is not null)
        {
            yield return ItemStep(lot);
        }
    }
}
