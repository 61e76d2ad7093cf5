/*
 * Loads two chibis onto the stage and plays a timed throw in which today's stamp leaves the left
 * one's hand, flies towards the right one and lands on its slot. The inherited Prepare ends with
 * OnPrepare, which starts one Load per side; Load turns a card or a character into a request, and
 * Place stores the finished chibi in its ChibiCharaParam. PlayInternal reads those fields, so it
 * has to follow the preparation. ShowAtRest sets the end state by itself, wherever the show
 * stopped.
 */
using Tessel.Chibi;

namespace Tessel.OutGame;

/// <summary>Two chibis play catch with today's stamp: one throws it, and it arcs across onto today's reward.</summary>
public sealed partial class PanelCommonLoginBonus : PanelLoginBonus
{
    private const string AnimatorPath = "charaanim/ac_loginbonus";

    [Authored] private ChibiCharaParam chibiLeft = new();
    [Authored] private ChibiCharaParam chibiRight = new();

    protected override IEnumerator OnPrepare()
    {
        // The chibis' game replaces the sliding halves, so both stand in place from the start.
        left.OnTarget();
        right.OnTarget();
        var voices = data.Voices ?? [];
        // Counts the sides still loading. It rises before each routine starts, so a Load that
        // finishes at once cannot bring it below zero.
        var loading = 0;
        foreach (var (index, side) in new[] { chibiLeft, chibiRight }.Index())
        {
            var voice = index < voices.Length ? voices[index] : null;
            var cardId = voice?.CardId ?? 0;
            // Without a voice, or with a character id below 1, the place decides: the left side
            // takes character 1, the right side character 2.
            var charaId = voice?.CharaId is >= 1 and var id ? id : index + 1;
            loading++;
            var imageType = voice?.ImageType ?? CardImageType.Normal;
            StartRoutine(Load(side, index == 0, cardId, charaId, imageType, () => loading--));
        }

        yield return Wait.While(() => loading > 0);
    }

    /// <summary>
    /// Replaces the base show without calling it, so the opening sound, the slide and the spoken
    /// lines do not take part. If either chibi is missing, the stamp plays its ordinary tween
    /// instead of the throw.
    /// </summary>
    protected override TweenChain PlayInternal(TweenChain sequence)
    {
        var stamp = todayIconData?.getIcon;
        if (stamp is not null && chibiLeft.chibi.IsAlive() && chibiRight.chibi.IsAlive())
        {
            // Within this block these locals hide the inherited halves of the same names.
            var left = chibiLeft.chibi!;
            var right = chibiRight.chibi!;
            var target = chibiRight.iconTarget.Position;
            // The stamp leaves the hand at 0.9 and belongs to its slot's icon root from then on.
            // The sideways move takes 0.5 while the height runs 0.25 up and 0.25 back, so both end
            // at 1.4; from there it glides to the slot's centre until 1.6 and is pressed. The wait
            // from 1.8 to 2.8 keeps the show playing a little longer, and a tap in that time still
            // counts as cutting it short.
            sequence.Call(() =>
                {
                    // The hand lies deep in the chibi's scaled rig, so the stamp keeps its size on screen.
                    stamp.Node.SetParent(left.ChildCache.Get(ChibiCharaChild.Type.LeftHand), keepWorld: true);
                    stamp.SetActive(true);
                    stamp.Node.SetLocalPosition(Vector3.Zero);
                    right.Animation.Play("idle_battar");
                    left.Animation.Play("throw");
                })
                .CallAt(0.7f, () => SoundManager.I.SE.PlayOnLoad(106))
                .CallAt(0.9f, () => stamp.Node.SetParent(todayIconData!.iconRoot!, keepWorld: true))
                .At(0.9f, stamp.Node.MoveXTo(target.X, 0.5f))
                .At(0.9f, stamp.Node.MoveYTo(target.Y + 2, 0.25f).Looped(2, LoopMode.BackAndForth))
                .At(0.9f, stamp.Node.TurnLocalTo(new Vector3(0, 0, -360), 0.5f, TurnMode.AddAboutSelf))
                .CallAt(1.0f, () => right.Animation.Play("tukkomi"))
                .CallAt(1.4f, () => SoundManager.I.SE.PlayOnLoad(114))
                .At(1.4f, stamp.Node.MoveLocalTo(Vector3.Zero, 0.2f))
                .At(1.4f, stamp.Node.TurnLocalTo(Quaternion.Identity, 0.2f))
                .At(1.6f, stamp.PlayPressAction())
                .At(1.8f, Tween.Chain().Wait(1));
        }
        else if (stamp is not null)
        {
            sequence.Then(stamp.PlayTween());
        }

        if (completeRewardGetIcon is { } complete)
        {
            sequence.Then(complete.PlayTween());
        }

        return sequence.WhenDone(ShowAtRest);
    }

    protected override void ShowAtRest()
    {
        // A show cut short can leave the stamp in the hand or turning in mid-air. Taking it back
        // without keeping its world placement, then resetting rotation, scale and position, puts
        // it squarely on the slot from any of these states.
        if (todayIconData?.getIcon is { } stamp)
        {
            stamp.SetActive(true);
            stamp.Node.SetParent(todayIconData.iconRoot!, keepWorld: false);
            stamp.Node.LocalRotation = Quaternion.Identity;
            stamp.Node.LocalScale = Vector3.One;
            stamp.Node.SetLocalPosition(Vector3.Zero);
            chibiLeft.chibi.IfAlive()?.Animation.Play("idle");
            chibiRight.chibi.IfAlive()?.Animation.Play("idle_battar");
            UIManager.I.ShowTouchScreen(isShowColorText: true);
        }

        completeRewardGetIcon?.SetActive(true);
    }

    /// <summary>
    /// A card id wins over the character id. Each way out has to call onEnd once, or the wait in
    /// OnPrepare would not end.
    /// </summary>
    private IEnumerator Load(
        ChibiCharaParam side, bool isLeft, int cardId, int charaId, CardImageType imageType, Action onEnd)
    {
        ChibiCharaLoader.Param? request = null;
        if (cardId >= 1)
        {
            request = new ChibiCharaLoader.Param(cardId, imageType);
        }
        else
        {
            // A character that cannot be had leaves its side without a chibi.
            Chara? chara = null;
            yield return Callback.Await(done => GlobalDataManager.I.Data.Chara.GetOrRequestOrNone(charaId, found =>
            {
                chara = found;
                done();
            }));
            if (chara is not null)
            {
                request = new ChibiCharaLoader.Param(ChibiCharaLoader.MODEL_PATH_ROOT + chara.DefaultModelName);
            }
        }

        if (request is null)
        {
            onEnd();
            yield break;
        }

        // Set before the request goes out, because either callback may answer during the call. An
        // error also ends the wait and leaves side.chibi null.
        var isLoading = true;
        request.animCtrlPathList = [AnimatorPath];
        request.onLoaded = (chibi, _) =>
        {
            isLoading = false;
            Place(side, chibi, isLeft);
        };
        request.onError = () => isLoading = false;
        ChibiCharaLoader.Load(request);
        yield return Wait.While(() => isLoading);
        onEnd();
    }

    private void Place(ChibiCharaParam side, ChibiChara chibi, bool isLeft)
    {
        // The panel may be gone by the time the model arrives; nothing else would then own the
        // chibi, so it is destroyed here.
        if (!this.IsAlive())
        {
            chibi.Node.Destroy();
            return;
        }

        chibi.Node.SetParent(side.root);
        chibi.SetLayer(Constant.Layer.UI);
        chibi.SetSortingLayer(SortinLayers.Layer.UI);
        // One above the panel's own order, 1001 against 1000, so that the chibi is drawn over the
        // backdrop.
        chibi.Sorting.SortingOrder = SortingOrder + 1;
        chibi.Renderer.SetEnableHeightFog(false);
        chibi.Node.At(0, 0).Scale(1).Rotation = Euler.ToRotation(0, 180, 0);
        chibi.SetDirection(!isLeft);
        chibi.Animation.Play(isLeft ? "idle" : "idle_battar");
        ChibiShadow.PutUnder(chibi, ChibiShadow.Template);
        // Stored last, so that a chibi found here is already placed and set up.
        side.chibi = chibi;
    }

    /// <summary>Where one chibi stands, and where the stamp flies to.</summary>
    public sealed class ChibiCharaParam
    {
        [Authored] public Node root = null!;
        /// <summary>
        /// Only the right side's point is filled by Catch and read by the show.
        /// </summary>
        [Authored] public Node iconTarget = null!;
        public ChibiChara? chibi;
    }
}
