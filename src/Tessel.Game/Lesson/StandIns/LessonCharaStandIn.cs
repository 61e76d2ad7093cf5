/*
 * Places the two picks of a turn as card figures on the world's floor and animates them.
 * CreateChibiModel runs once per pick and fills slot 0, then slot 1, with m_loadingIndex as the
 * next free slot. The appear and pair animations report their end through flags that callers poll.
 * CleanupForNextTurn must run before another pair is placed, since it frees both slots and resets
 * the index and the flags.
 */
using Tessel.Chibi;

namespace Tessel.LessonPlay;

/// <summary>
/// The picks' characters until the chibis have their own root: each pick stands on the stage as its card, pops up
/// when placed and hops with the turn's outcome.
/// </summary>
public sealed partial class LessonCharaStandIn : Component, ILessonCharaMediator
{
    private const float FigureSize = 220;
    /// <summary>
    /// 0.1 × 2500 = 250 layout units to either side of the floor's middle.
    /// </summary>
    private const float StandX = 0.1f * LessonWorld.UnitsPerWorldUnit;
    private const float AppearSeconds = 0.35f;
    private const float HopSeconds = 0.25f;

    private readonly Figure?[] m_CharaList = new Figure?[2];
    private int m_loadingIndex;
    private bool m_isFinishAppearAnim;
    private bool m_isFinishPairAnim;

    public IEnumerator PreloadChibiChara(LessonCard[] cards, LessonStage[] stageList)
    {
        yield break;
    }

    public void ChibiCharaCacheClear()
    {
    }

    public bool CreateChibiModel(
        LessonCardData cardData, LessonStage? stageInfo, Action<ILessonChara, bool> onLoadComplete)
    {
        // Slot 0 stands on the left and passes true to the callback; slot 1 stands on the right
        // and makes the method return true. A third call before a cleanup would index past the
        // array.
        var slot = m_loadingIndex++;
        LessonDataManager.I.SetSelectedUserCardId(slot, cardData.id);
        var floor = LessonWorld.Find()?.Floor ?? Node;
        var node = Templates.Of<LessonStandInFigure>().Instantiate(floor).Node;
        node.AnchoredPosition = new Vector2(slot == 0 ? -StandX : StandX, 0);
        var figure = new Figure(node, cardData);
        node.Require<LessonStandInFigure>().Show(cardData, FigureSize);
        m_CharaList[slot] = figure;
        node.LocalScale = new Vector3(0.2f);
        node.ScaleTo(1, AppearSeconds).Eased(Easing.OutBack).WhenDone(() =>
        {
            // The second figure starts last and takes just as long, so its end stands for both.
            if (slot == 1)
            {
                m_isFinishAppearAnim = true;
            }
        });
        onLoadComplete(figure, slot == 0);
        return slot == 1;
    }

    public bool IsFull() => m_loadingIndex > 1;

    public bool IsFinishAppearAnim() => m_isFinishAppearAnim;

    public bool IsFinishPairAppearAnim() => m_isFinishPairAnim;

    public void PlayPairAppearAnimation()
    {
        m_isFinishPairAnim = false;
        var good = LessonDataManager.I.turnResult?.ResultType == LessonTurnResultType.Good;
        var chain = Tween.Chain();
        foreach (var figure in m_CharaList.OfType<Figure>())
        {
            var node = figure.Model;
            // Both heights are computed here, before anything moves: from 0, a good turn rises to
            // 60 and any other to 30, then the figure returns to 0, with 0.25 s for each half.
            chain.With(Tween.Chain()
                .Then(node.MoveLocalYTo(node.LocalPosition.Y + (good ? 60 : 30), HopSeconds).Eased(Easing.OutQuad))
                .Then(node.MoveLocalYTo(node.LocalPosition.Y, HopSeconds).Eased(Easing.InQuad)));
        }

        chain.WhenDone(() => m_isFinishPairAnim = true);
    }

    public IPairTalkable[] GetCharaList() => [.. m_CharaList.OfType<Figure>()];

    public void CleanupForNextTurn()
    {
        m_loadingIndex = 0;
        (m_isFinishAppearAnim, m_isFinishPairAnim) = (false, false);
        for (var i = 0; i < m_CharaList.Length; i++)
        {
            Utility.DestroySceneObject(m_CharaList[i]?.Model);
            m_CharaList[i] = null;
        }
    }

    [Template]
    private static Node Layout(LessonCharaStandIn characters) => Ui.Point("CharacterRoot");

    private sealed class Figure(Node model, LessonCardData cardData) : ILessonChara, IPairTalkable
    {
        private CharaTrack? tracker;

        public Node Model => model;

        public LessonCardData CardData => cardData;

        public void SetTracker(CharaTrack track) => tracker = track;

        public CharaTrack? GetTracker() => tracker;

        /// <summary>
        /// The state name has no effect: each call gives the same small swell, up to 1.06 and back.
        /// </summary>
        public void PlayTalkAnimation(string stateName) =>
            model.ScaleTo(1.06f, 0.12f).Looped(2, LoopMode.BackAndForth).Eased(Easing.OutQuad);
    }
}
