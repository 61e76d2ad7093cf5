/*
 * Plays one fortune from its prize table to the prize won. Open resets the scenes, fills the table
 * and starts OpenImpl, a routine that loads, fades, waits for a tap, runs the machine and shows
 * the prize. Loading happens before the first fade in or while the screen is black, so half-built
 * scenes stay out of sight. The routine and OnTap share isPlaying: the routine clears it and
 * waits, and a tap sets it. At the end onComplete tells the dialog manager, which calls Close and
 * destroys the dialog.
 */
using System.Globalization;
using Tessel.Chibi;

namespace Tessel.OutGame;

/// <summary>
/// The fortune of the day: the prize table, then the lottery machine turning while two chibis watch, and the prize
/// won. The draw itself was made by the server.
/// </summary>
public sealed partial class UIFortuneLoginBonus : Component, IEscapeUI
{
    /// <summary>
    /// Used when the fortune's own FrameColor is null or empty.
    /// </summary>
    private const string DefaultFrameColor = "#E14445";
    private const uint DrumSe = 34;
    /// <summary>
    /// The machine is loaded as a chibi's item, through the item path for this number.
    /// FortuneMachine's template, sd_item_0115, carries the same one.
    /// </summary>
    private const int MachineItemId = 115;
    private const float FadeSeconds = 0.3f;

    /// <summary>
    /// False while a tap is awaited, true once it has come. OpenImpl clears it just before each
    /// wait, so an earlier tap does not count for the next one.
    /// </summary>
    private bool isPlaying;
    [Authored] private LoadingImage bgLoopImage;
    [Authored] private LoadingImage[] backObjImages = [];
    [Authored] private LoadingImage[] titleImages = [];
    [Authored] private Node topObj;
    [Authored] private LoadingImage charaImage;
    [Authored] private TapReciever reciever;
    [Authored] private RichText[] itemNames = [];
    [Authored] private RichText[] itemValues = [];
    [Authored] private Image[] variableColorImage = [];
    [Authored] private Node fukubikiObj;
    [Authored] private Node[] charaRoots = [];
    [Authored] private Node fukubikiTrans;
    [Authored] private Sprite[] numSprite = [];
    [Authored] private Node itemGetDialogRoot;
    /// <summary>
    /// One slot for each result card, in card order. A slot stays null if its chibi failed to load
    /// or has no place to stand.
    /// </summary>
    private ChibiChara?[] chibiCharaList = [];
    private ClipPlayer? fukubikiAnimation;
    private List<Node> tamaArray = [];

    /// <summary>
    /// The character picture stays hidden until its image has loaded, so no empty picture shows
    /// when there is no card or the load fails.
    /// </summary>
    public void Open(Fortune fortuneData, Action? onComplete)
    {
        charaImage.Node.Active = false;
        topObj.Active = true;
        fukubikiObj.Active = false;
        reciever.AddListener(OnTap);
        UIManager.I.AddEscapeUI(this);
        SetPrize(fortuneData);
        StartRoutine(OpenImpl(fortuneData, onComplete));
    }

    /// <summary>
    /// Undoes the AddEscapeUI of Open. The node itself is destroyed by the dialog manager.
    /// </summary>
    public void Close() => UIManager.I.PopEscapeUI(this);

    public bool OnEscape(Action? onClose = null) => true;

    /// <summary>
    /// The show can't be escaped: it ends when OpenImpl reaches its end or when Home takes the
    /// dialog down.
    /// </summary>
    public bool CanEscape() => false;

    /// <summary>
    /// Turns a fade with a callback into something a routine can yield on. The caller passes
    /// Fade.In or Fade.Out as the first argument.
    /// </summary>
    private static IEnumerator Fade(Action<FadeController.Request> fade, Color color) => Callback.Await(done =>
        fade(FadeController.Request.CreateColor(FadeController.Type.Normal, FadeSeconds, color, () => done())));

    private static IEnumerator FadeMusic(float from, float to) => SoundManager.I.BGM.FadeVolume(0.5f, from, to);

    /// <summary>
    /// Fills as many rows as there are both rewards and text fields. With two rewards, the rows of
    /// ranks 3 and 4 get no text. An amount of 12000 reads "×12,000".
    /// </summary>
    private void SetPrize(Fortune fortuneData)
    {
        var rewards = fortuneData.Rewards ?? [];
        for (var rank = 0; rank < rewards.Length && rank < itemNames.Length && rank < itemValues.Length; rank++)
        {
            itemNames[rank].SetText(rewards[rank].Name);
            itemValues[rank].SetText("×" + rewards[rank].Amount.ToString("N0", CultureInfo.GetCultureInfo("ja-JP")));
        }

        var color = Utility.StringToColor(
            string.IsNullOrEmpty(fortuneData.FrameColor) ? DefaultFrameColor : fortuneData.FrameColor);
        foreach (var image in variableColorImage)
        {
            image.Color = color;
        }
    }

    /// <summary>
    /// The show itself, in order: preload, table, tap, machine, draw, prize, tap, end. Each yield
    /// holds back what follows, so a step that never finishes would keep onComplete from being
    /// called.
    /// </summary>
    private IEnumerator OpenImpl(Fortune fortuneData, Action? onComplete)
    {
        // Index 0 is the top prize, which changes the draw sound and both chibis' motions.
        var isBigWin = fortuneData.GotIndex == 0;
        var drawSe = isBigWin ? SE_ID.FORTUNE_DRAW_BIG_WIN : SE_ID.FORTUNE_DRAW;
        // The sound effects load without being waited for, while the jingles below are, since the
        // first one plays right after the fade in.
        SoundManager.I.SE.Preload([drawSe, DrumSe], null, null);
        yield return Callback.Await(done =>
            SoundManager.I.Jingle.Preload([JINGLE_ID.FORTUNE_OPEN, JINGLE_ID.FORTUNE_START], null, _ => done()));

        yield return SetStandCharas(fortuneData);
        yield return SetBgAndTitle(fortuneData);
        yield return Fade(UIManager.I.Fade.In, Color.Black);
        SoundManager.I.Jingle.PlayOnLoad(JINGLE_ID.FORTUNE_OPEN);
        yield return Wait.Seconds(0.5f);

        isPlaying = false;
        UIManager.I.ShowTouchScreen(isShowColorText: true);
        yield return Wait.Until(() => isPlaying);

        yield return Fade(UIManager.I.Fade.Out, Color.Black);
        // Runs behind black, so neither the loading nor the change of scene can be seen.
        yield return SetAnimationObj(fortuneData);
        topObj.Active = false;
        fukubikiObj.Active = true;
        // The music stays at half volume during the draw and returns to full before the prize is
        // shown.
        yield return FadeMusic(1, 0.5f);
        yield return Fade(UIManager.I.Fade.In, Color.Black);
        yield return Wait.Seconds(0.5f);

        // Null when there are no result cards or the first chibi failed to load. The show then
        // runs on time alone.
        var first = chibiCharaList.ElementAtOrDefault(0);
        var waiting = isBigWin ? "wakuwaku_bigwin" : "wakuwaku";
        first.IfAlive()?.Animation.Play(waiting);

        // Only a chibi that took its motion will pass on to joy; any other would keep the show waiting.
        var isWatched = first.IsAlive() && first!.Animation.IsState(waiting);
        chibiCharaList.ElementAtOrDefault(1).IfAlive()?.Animation.Play(isBigWin ? "fukubiki_bigwin" : "fukubiki");
        fukubikiAnimation?.Play();
        SoundManager.I.Jingle.PlayOnLoad(JINGLE_ID.FORTUNE_START);
        // FortuneMachine's clip drops the ball between 2.8 and 3.2 seconds, so the draw sound
        // comes during the fall.
        yield return Wait.Seconds(3);

        SoundManager.I.SE.PlayOnLoad(drawSe);
        if (isWatched)
        {
            // A chibi destroyed meanwhile also ends the wait, as it would not reach the state any
            // more.
            yield return Wait.Until(() => !first.IsAlive() || first!.Animation.IsState("joy"));
        }

        SoundManager.I.SE.PlayOnLoad(DrumSe);
        if (isWatched)
        {
            yield return Wait.Until(() => !first.IsAlive() || first!.Animation.IsState("fukubikiIdle"));
        }

        yield return FadeMusic(0.5f, 1);
        var rewards = fortuneData.Rewards ?? [];
        var got = fortuneData.GotIndex;
        // An index outside the rewards shows no prize and goes straight to the end.
        if (got >= 0 && got < rewards.Length)
        {
            // Cleared before the dialog opens, because the dialog calls OnTap, which does nothing
            // while the flag is true.
            isPlaying = false;
            OutGameManager.I.Dialog.OpenItemGet(
                rewards, got < numSprite.Length ? numSprite[got] : null, itemGetDialogRoot, OnTap,
                isCountBalloonEnabled: false, index: got);
            yield return Wait.Until(() => isPlaying);
        }

        // The callback comes after the fade, so the dialog is destroyed behind white.
        yield return Fade(UIManager.I.Fade.Out, Constant.COLOR_WHITE);
        onComplete?.Invoke();
    }

    /// <summary>
    /// Loads the character beside the table. A missing card or an id below 1 leaves the picture
    /// hidden, as does a failed load, which still calls done.
    /// </summary>
    private IEnumerator SetStandCharas(Fortune fortuneData)
    {
        if (fortuneData.CardImage is not { CardId: >= 1 } card)
        {
            yield break;
        }

        yield return Callback.Await(done => charaImage.Load(
            ResourcePath.GetCardHomePath(card.CardId, (int)card.ImageType),
            () =>
            {
                charaImage.Node.Active = true;
                done();
            },
            done));
    }

    private IEnumerator SetBgAndTitle(Fortune fortuneData)
    {
        var id = fortuneData.FortuneId;
        // Two objects, one title and the background make 4. The count is set before the first load
        // so that one finishing at once is counted too, and a failed load counts as well.
        var waiting = backObjImages.Length + titleImages.Length + 1;
        bgLoopImage.Load(ResourcePath.GetFortuneBgPath(id), Count, Count);
        foreach (var image in backObjImages)
        {
            image.Load(ResourcePath.GetFortuneObjPath(id), Count, Count);
        }

        foreach (var image in titleImages)
        {
            image.Load(ResourcePath.GetFortuneTitlePath(id), Count, Count);
        }

        yield return Wait.While(() => waiting > 0);

        void Count() => waiting--;
    }

    /// <summary>
    /// Builds the machine and the chibis for the second scene. OpenImpl calls it before showing
    /// fukubikiObj and before it reads chibiCharaList or fukubikiAnimation.
    /// </summary>
    private IEnumerator SetAnimationObj(Fortune fortuneData)
    {
        var machine = Resources.Require<Node>(ChibiChara.GetItemPath(MachineItemId)).Instantiate();
        machine.SetLayerRecursively(Constant.Layer.UIScene);
        machine.SetParent(fukubikiTrans, keepWorld: true);
        machine.At(0, 0).Scale(2000).Rotation = Euler.ToRotation(0, 180, 0);
        fukubikiAnimation = machine.Get<ClipPlayer>();
        // Keeps the clip from starting by itself, as OpenImpl starts it together with the chibis'
        // motions.
        fukubikiAnimation?.PlaysAutomatically = false;
        tamaArray = machine.Find("tama") is { } tama ? [.. tama.Children] : [];
        foreach (var (index, ball) in tamaArray.Index())
        {
            // The balls are in rank order, so a GotIndex of 2 leaves only the third one showing.
            // An index without a ball hides them all.
            ball.SetActiveCheck(index == fortuneData.GotIndex);
        }

        var results = fortuneData.ResultCardImages ?? [];
        // Sized before loading starts, because Place stores each chibi under its card's index,
        // whatever order they arrive in.
        chibiCharaList = new ChibiChara?[results.Length];
        var loading = results.Length;
        foreach (var (index, card) in results.Index())
        {
            ChibiCharaLoader.Load(new ChibiCharaLoader.Param(card)
            {
                animCtrlPathList = [ResourcePath.GetFortuneAnimationPath()],
                onLoaded = (chibi, _) =>
                {
                    Place(chibi, index);
                    loading--;
                },
                onError = () => loading--,
            });
        }

        yield return Wait.While(() => loading > 0);
    }

    /// <summary>
    /// Takes over a chibi that has finished loading. It is destroyed if the dialog has gone
    /// meanwhile or if there is no root for its index, as with a third card.
    /// </summary>
    private void Place(ChibiChara chibi, int index)
    {
        if (!this.IsAlive() || index >= charaRoots.Length)
        {
            chibi.Node.Destroy();
            return;
        }

        chibi.Node.SetParent(charaRoots[index]);
        chibi.SetLayer(Constant.Layer.UIScene);
        chibi.SetSortingLayer(SortinLayers.Layer.UI);
        // Between the dialog and the prize: ItemGet lies one above this order, so the prize covers
        // the chibis.
        chibi.Sorting.SortingOrder = ChibiOrder;
        chibi.Renderer.SetEnableHeightFog(false);
        chibi.SetDirection(index != 0);
        chibi.Node.At(0, 0).Scale(ChibiScale).Rotation = Euler.ToRotation(0, 180, 0);
        ChibiShadow.PutUnder(chibi, ChibiShadow.Template);
        chibiCharaList[index] = chibi;
    }

    /// <summary>
    /// Serves both the tap area and the prize dialog's callback. The listener stays on for the
    /// dialog's whole life, so the flag is what drops taps made while the show is running.
    /// </summary>
    private void OnTap()
    {
        if (isPlaying)
        {
            return;
        }

        UIManager.I.HideTouchScreen();
        SoundManager.I.SE.PlayOnLoad(SE_ID.OK);
        isPlaying = true;
    }
}
