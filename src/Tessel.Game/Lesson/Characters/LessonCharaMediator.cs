/*
 * Takes a lesson's chibis from loading to clean-up. PreloadChibiChara fills the pool by model
 * path, and CreateChibiModel then gives each accepted pick a slot, 0 for the heart and 1 for the
 * buddy, where Place puts the rented model and starts its arrival. The pair and skill animations
 * run as routines that raise flags, which the caller polls through the IsFinish methods before
 * going on. CleanupForNextTurn hands the models back and frees the slots, and has to run before
 * the next turn's picks.
 */
using Tessel.Chibi;

namespace Tessel.LessonPlay;

/// <summary>
/// The chibis of a lesson: one a deck card, loaded into a pool at the start; each pick rents its card's model, which
/// arrives on the stage and answers the turn's result with its partner.
/// </summary>
public sealed partial class LessonCharaMediator : Component, ILessonCharaMediator
{
    public const int MAX_CHARA_NUM = 2;
    private const float SlotSpacing = 0.2f;
    private const float HeartX = -0.1f;
    private const float SkillSeconds = 1.5f;

    /// <summary>
    /// Indexed by slot. An entry is null until its model has been placed and again after clean-up,
    /// which is why readers check for null.
    /// </summary>
    private readonly LessonChara?[] m_CharaList = new LessonChara?[MAX_CHARA_NUM];
    private readonly SceneObjectPool m_ChibiCharaPool = new();
    /// <summary>
    /// Counts the picks accepted this turn, whether or not their models have arrived; it is also
    /// the slot of the next pick, and 2 means full.
    /// </summary>
    private int m_loadingIndex;
    private bool m_isFinishAppearAnim;
    private bool m_isFinishPairAnim;
    private bool m_isFinishSkillAnim;
    private string m_pairAnimationName = "";

    /// <summary>Counts the turns: a model that arrives after its turn was cleared stays in the pool.</summary>
    private int turnCount;

    /// <summary>
    /// Runs until as many loads have reported as there are cards, moving the progress bar by their
    /// share: 3 of 6 give 0.5. The pool has to be initialised first, which OnCreated does.
    /// </summary>
    public IEnumerator PreloadChibiChara(LessonCard[] cards, LessonStage[] stageList)
    {
        var progress = UIManager.I.ProgressBar;
        progress.Open(false);
        progress.UpdateRate(0);
        var loaded = 0;
        foreach (var lessonCard in cards)
        {
            var userCard = GlobalDataManager.I.Data.UserCard.Get(lessonCard.CardNo);
            int cardId, charaId;
            CardImageType imageType;
            // A card number without a user card is taken for the guest's, so the guest data has to
            // be set before the preload.
            if (userCard is null)
            {
                var guest = LessonDataManager.I.GetGuestCardData();
                (cardId, charaId, imageType) = (guest.card?.AssetCardId ?? 0, guest.charaId, guest.guestImageType);
            }
            else
            {
                (cardId, imageType) = (userCard.CardId, userCard.ImageType);
                // Declared inside the loop so that each card's callbacks write to their own
                // variables. Failure also sets isAnswered, or the wait below would not end; the
                // character id is then 0.
                Chara? chara = null;
                var isAnswered = false;
                ChibiCharaLoader.LoadData(
                    cardId, (_, found) => (chara, isAnswered) = (found, true), () => isAnswered = true);
                yield return Wait.Until(() => isAnswered);
                charaId = chara?.Id ?? 0;
            }

            var param = new ChibiCharaLoader.Param(cardId, imageType)
            {
                onLoaded = (chibi, path) =>
                {
                    loaded++;
                    // The load may end after the lesson has been left, when the pool is already
                    // disposed, so a late model is not added.
                    if (this.IsAlive())
                    {
                        m_ChibiCharaPool.Add(path, chibi.Node);
                    }
                },
                onError = LessonBGMediator.LeaveForTitle,
            };
            foreach (var stage in stageList)
            {
                // A stage without animations of its own for each character asks for id 0, which
                // gives the characters one common path. Stages may share a path, so it is listed
                // once.
                var path = ResourcePath.GetLessonAnimationPath(stage.Animation, stage.HasCharaAnimation ? charaId : 0);
                if (!param.animCtrlPathList.Contains(path))
                {
                    param.animCtrlPathList.Add(path);
                }
            }

            param.animCtrlPathList.Add(ResourcePath.GetEmotionAnimationPath());
            ChibiCharaLoader.Load(param);
        }

        while (loaded < cards.Length)
        {
            progress.UpdateRate((float)loaded / Math.Max(1, cards.Length));
            yield return null;
        }

        yield return null;
        progress.Close();
    }

    public void ChibiCharaCacheClear() => m_ChibiCharaPool.Clear();

    /// <summary>
    /// Returns true when this pick fills the second slot. The first pick gives false, and so does a
    /// refused one, with no card data or with both slots taken.
    /// </summary>
    public bool CreateChibiModel(
        LessonCardData cardData, LessonStage? stageInfo, Action<ILessonChara, bool> onLoadComplete)
    {
        if (cardData is null || m_loadingIndex > 1)
        {
            return false;
        }

        var slot = m_loadingIndex;
        m_pairAnimationName = stageInfo?.PairAnimation ?? "";
        // Recorded before the model arrives, so the picks can be read from LessonDataManager
        // without waiting for the stage.
        LessonDataManager.I.SetSelectedUserCardId(slot, cardData.id);
        // The heart plays the left version and the buddy the right one: "walk" becomes "walk_L"
        // for slot 0 and "walk_R" for slot 1.
        var appear = (stageInfo?.AppearAnimation ?? "") + (slot == 0 ? "_L" : "_R");

        // The card may be at hand already, and then it is placed before this returns.
        m_loadingIndex++;
        // Kept for the callback to compare: if the turn was cleaned up meanwhile, the counts
        // differ and the model is not placed in a slot that now belongs to the next turn.
        var turn = turnCount;
        if (cardData.card is { } card)
        {
            ChibiCharaLoader.LoadData(card.AssetCardId, (loaded, _) =>
            {
                if (this.IsAlive() && turn == turnCount)
                {
                    Place(slot, loaded, cardData, appear, onLoadComplete);
                }
            });
        }

        return m_loadingIndex > 1;
    }

    public bool IsFull() => m_loadingIndex > 1;

    public bool IsNextHeart() => m_loadingIndex == 0;

    public bool IsFinishAppearAnim() => m_isFinishAppearAnim;

    public bool IsFinishPairAppearAnim() => m_isFinishPairAnim;

    public bool IsFinishSkillAnimation() => m_isFinishSkillAnim;

    public void PlayPairAppearAnimation() => StartRoutine(PairAppearAnimation());

    /// <summary>Gives the heart's skill its moment, then takes the heart's line away.</summary>
    public IEnumerator DoSkillAnimation()
    {
        yield return Wait.Seconds(SkillSeconds);
        m_CharaList[0]?.GetTracker()?.HideGrowthTextNote();
        m_isFinishSkillAnim = true;
    }

    /// <summary>The heart sings while the turn's gems fly.</summary>
    public void PlayGetGemAnimation() => m_CharaList[0]?.sdChara?.Animation.Play(nameof(Constant.BodyAnimation.sing_pose));

    /// <summary>
    /// Empty slots are left out, so an index here is not a slot: with the heart's model missing,
    /// the buddy comes first.
    /// </summary>
    public IPairTalkable[] GetCharaList() => [.. m_CharaList.OfType<LessonChara>()];

    public void CleanupForNextTurn()
    {
        m_loadingIndex = 0;
        // Raised so that card answers still on their way no longer match the turn they were asked
        // in.
        turnCount++;
        (m_isFinishAppearAnim, m_isFinishPairAnim, m_pairAnimationName) = (false, false, "");
        DestroyAllChibi();
    }

    public void DestroyAllChibi()
    {
        for (var i = 0; i < m_CharaList.Length; i++)
        {
            if (m_CharaList[i] is not { } chara)
            {
                continue;
            }

            // The model may have been destroyed with its scene, and then there is nothing to
            // return. Items and effects are put away first, as the next renter gets the same
            // model.
            if (chara.sdChara.IsAlive())
            {
                chara.sdChara!.HideAllItem();
                chara.sdChara.HideEffect();
                m_ChibiCharaPool.Return(chara.sdChara.Node);
            }

            // Cleared on the character as well as in the list, because a caller may still hold it
            // from onLoadComplete; its Model then gives an empty node instead of a pooled one.
            chara.sdChara = null;
            m_CharaList[i] = null;
        }
    }

    protected override void OnCreated() => m_ChibiCharaPool.Initialize(Node.Name);

    protected override void OnDestroyed() => m_ChibiCharaPool.Dispose();

    private void Place(
        int slot, Card card, LessonCardData cardData, string appear, Action<ILessonChara, bool> onLoadComplete)
    {
        // Has to equal the path under which the preload stored the model, or the rent finds
        // nothing.
        var path = ChibiCharaLoader.GetChibiCharaModelPath(card, cardData.imageType);
        if (m_ChibiCharaPool.Rent<ChibiChara>(path, Node) is not { } chibi)
        {
            // Without its model the pick still counts, so that the turn goes on.
            m_isFinishAppearAnim |= slot == 1;
            return;
        }

        var chara = new LessonChara(chibi, cardData);
        if (LessonWorld.Find()?.Camera is { } camera)
        {
            chibi.BillBoard.Set(camera.Node, isLookAt: true);
        }

        // Puts the pair on either side of the middle: slot 0 stands at x = -0.1 and slot 1 at 0 +
        // 0.2 - 0.1 = 0.1.
        chibi.Node.Position = new Vector3((slot * SlotSpacing) + HeartX, 0, LessonWorldGuideController.StandZ);
        chibi.Node.LocalScale = Vector3.One;
        chibi.SetDirection(isLeft: slot != 0);
        chibi.SetLayer(Constant.LAYER_MASK_WORLD);
        // Stored before the callback and the routine, since AppearModel looks the character up by
        // its slot.
        m_CharaList[slot] = chara;
        onLoadComplete(chara, slot == 0);
        StartRoutine(AppearModel(slot, appear));
    }

    private IEnumerator AppearModel(int index, string appearAnimation)
    {
        var animation = m_CharaList[index]?.sdChara?.Animation;
        animation?.Play(appearAnimation);
        // Gives the animator a frame to enter the state; asked right after Play, IsState could
        // still be false and the arrival would count as over.
        yield return null;
        while (animation.IsAlive() && animation!.IsState(appearAnimation))
        {
            yield return null;
        }

        // The buddy's arrival alone raises the flag, as it is the second pick; the heart's ends
        // without a signal.
        if (index == 1)
        {
            m_isFinishAppearAnim = true;
        }
    }

    private IEnumerator PairAppearAnimation()
    {
        // A stage without a pair animation, or no stage at all, finishes at once, so that whoever
        // polls the flag goes on.
        if (m_pairAnimationName == "")
        {
            m_isFinishPairAnim = true;
            yield break;
        }

        var result = (int)(LessonDataManager.I.turnResult?.ResultType ?? LessonTurnResultType.Normal);
        // The turn's result picks the variant: "dance" with a result value of 1 plays "dance_1_L"
        // on the heart and "dance_1_R" on the buddy. The turn's reply should be in before this
        // runs, or the Normal variant plays.
        var name = $"{m_pairAnimationName}_{result}";
        var heart = m_CharaList[0]?.sdChara?.Animation;
        heart?.Play(name + "_L");
        m_CharaList[1]?.sdChara?.Animation.Play(name + "_R");
        yield return null;
        // Follows the heart's animation for both, so the flag can rise while the buddy is still
        // moving. Without a heart the loop is skipped.
        while (heart.IsAlive() && heart!.IsState(name + "_L"))
        {
            yield return null;
        }

        m_isFinishPairAnim = true;
    }

    [Template(ILessonCharaMediator.TemplatePath)]
    private static Node Layout(LessonCharaMediator characters) => Ui.Point("CharacterRoot");
}
