/*
 * Owns what tutorial nodes share on screen: the blocking layer, the talk window, the status bar,
 * the stills and one card picture. Init has to run before SetTalkCanvas, which uses the root and
 * the resting position recorded there. Stills and the card picture are prepared hidden, then shown
 * or hidden by number, and stay until their release methods destroy them. Reset leaves those two
 * alone and only clears the talk, the block, the mask and the arrow.
 */
using Story;
using Tessel.Tutorial;

namespace Tessel;

/// <summary>The overlay on which tutorials show their talks, guides and pictures.</summary>
public sealed partial class TutorialPanel : Component
{
    private const float CardHeight = 512;

    /// <summary>False while a message is being typed, true once a tap has asked for the rest, else null.</summary>
    public bool? isTalkMessageUpdateSkip;

    /// <summary>
    /// By still number. An entry exists from its preparation on, whether or not its sprite has
    /// loaded.
    /// </summary>
    private readonly Dictionary<int, Image> usingStillImages = [];

    [Authored] private Canvas canvas;
    [Authored] private TutorialScreen screen;
    [Authored] private StoryCanvasTalk talkCanvas;
    [Authored] private Node stillRoot;
    [Authored] private Node statusRoot;
    [Authored] private StatusItem[] statusList;
    [Authored] private Sprite statusOnSprite;
    [Authored] private Sprite statusOffSprite;

    private CardStandIcon? cardStandIcon;
    private Node talkCanvasRootRect;
    private Vector2 defaultTalkPanelPosition;

    public TutorialScreen BlockScreen => screen;

    public StoryCanvasTalk TalkCanvas => talkCanvas;

    public static string GetStillPath(int stillId) => $"tutorial/still/still_{stillId:D4}";

    public void Init()
    {
        canvas.OverrideSorting = true;
        talkCanvasRootRect = talkCanvas.Root;
        defaultTalkPanelPosition = talkCanvasRootRect.AnchoredPosition;
    }

    /// <summary>Takes down what blocks, covers or points. Nodes release their own characters and pictures.</summary>
    public void Reset()
    {
        screen.SetBlock(null);
        talkCanvas.Node.Active = false;
        // While this is false, a tap on the screen only asks for the rest of the message; null
        // lets taps reach the tap actions again.
        isTalkMessageUpdateSkip = null;
        // Switching the mask off completes a running highlight, which may put up its arrow as it
        // settles. The arrow is therefore removed after this, not before.
        screen.SetEnableMask(false);
        screen.SetTapArrow(null, Vector2.Zero, GuideTarget.Param.ArrowDirection.None);
    }

    public void SetEnableTalkCanvas(bool isEnable)
    {
        // Cleared both ways, so that a window shown again does not open with the previous message.
        talkCanvas.SetTalkText("");
        talkCanvas.Node.Active = isEnable;
    }

    /// <summary>
    /// The offset counts from the resting position, not from the current one, so repeated calls do
    /// not add up: with a resting Y of 40, an offset of 100 gives 140 each time. The size is set
    /// outright.
    /// </summary>
    public void SetTalkCanvas(Vector2 offsetPostion, Vector2 size) =>
        (talkCanvasRootRect.AnchoredPosition, talkCanvasRootRect.SizeDelta) =
            (defaultTalkPanelPosition + offsetPostion, size);

    public void SetEnableTutorialStatusBar(bool isEnable)
    {
        statusRoot.Active = isEnable;
        if (isEnable)
        {
            UpdateTutorialStatusBar();
        }
    }

    public void UpdateTutorialStatusBar()
    {
        foreach (var (step, item) in statusList.Index())
        {
            // Without a current tutorial this compares with null and is false for every step, so
            // none is lit.
            var isCurrent = step == TutorialManager.I.CurrentTutorial?.Step;
            item.bg.Sprite = isCurrent ? statusOnSprite : statusOffSprite;
            // Grey marks a finished step, but one that is current again stays white.
            item.bg.Color = !isCurrent && TutorialManager.IsFinishTutorial(step) ? new(0.5f, 0.5f, 0.5f) : Color.White;
        }
    }

    /// <summary>Loads a still, hidden until it is enabled. One that does not load stays invisible.</summary>
    public void PrepareStillImage(int stillId, Vector2 offset)
    {
        // A still that is already prepared keeps its first image and offset.
        if (stillId < 1 || usingStillImages.ContainsKey(stillId))
        {
            return;
        }

        var path = GetStillPath(stillId);
        stillRoot.Children(Ui.Image(Path.GetFileName(path), Color.White.WithAlpha(0)).At(offset.X, offset.Y).NoHits()
            .OnLayer(Constant.LAYER_MASK_UI_SYSTEM).Into(out Image image));
        image.Enabled = false;
        // Registered before the load starts, so that the still can be found and enabled while its
        // sprite is on the way.
        usingStillImages[stillId] = image;
        AssetBundleLoader.I.Load<Sprite>(path, sprite =>
        {
            if (sprite is not null)
            {
                (image.Sprite, image.Color) = (sprite, Color.White);
            }
        });
    }

    /// <param name="size">Null hides the still.</param>
    public void EnableStillImage(int stillId, Vector2? size)
    {
        if (GetStillImage(stillId) is { } image)
        {
            image.Enabled = size.HasValue;
            // Hiding keeps the last size.
            image.Node.SizeDelta = size ?? image.Node.SizeDelta;
        }
    }

    /// <summary>
    /// Null for a still that was not prepared, numbers below 1 included, which callers can take as
    /// having no picture.
    /// </summary>
    public Image? GetStillImage(int stillId) => usingStillImages.GetValueOrDefault(stillId);

    public void ReleaseAllStillImage()
    {
        foreach (var image in usingStillImages.Values)
        {
            image.Sprite = null;
            image.Node.Destroy();
        }

        usingStillImages.Clear();
    }

    public void PrepareCardStandIcon(Vector2 position)
    {
        // A second call keeps the existing picture and its position; a new position takes effect
        // only after ReleaseCardStandIcon.
        if (cardStandIcon is null)
        {
            cardStandIcon = CardStandIcon.Create(Node, position);
            cardStandIcon.Node.OnLayer(Constant.LAYER_MASK_UI_SYSTEM).NoHits().Active = false;
        }
    }

    /// <param name="cardId">Below 1 hides the picture.</param>
    public void SetCardStandIcon(int cardId)
    {
        cardStandIcon?.Node.Active = cardId > 0;
        if (cardId > 0)
        {
            cardStandIcon?.Set(cardId, CardHeight);
        }
    }

    public void ReleaseCardStandIcon()
    {
        cardStandIcon?.Node.Destroy();
        // Lets the next PrepareCardStandIcon create a new picture.
        cardStandIcon = null;
    }

    /// <summary>One step of the main chain on the status bar.</summary>
    private sealed record StatusItem(Image bg, RichText text);
}
