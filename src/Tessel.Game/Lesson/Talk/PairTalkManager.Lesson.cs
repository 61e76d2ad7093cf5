using Tessel.LessonPlay;
using Vantor.AssetBundlesEx;

namespace Tessel.Chibi;

// The lesson's entry: a cut-in names the pair and the talk, the world camera tilts down, and after the lines the
// communication points rise above the speakers and the server's dialogs follow.
partial class PairTalkManager
{
    private const float CameraSeconds = 0.2f;
    private const float RewardSeconds = 1;

    private Node? m_pairTalkBG;
    private LessonPairTalkCutin? m_pairTalkCutin;
    private DialogDataSet? m_dialogDataSet;
    private Quaternion m_worldCameraInitalQuaternion = Quaternion.Identity;
    private bool m_isCameraMove;
    private bool m_isLesson;

    /// <summary>The camera that tilts during a lesson's talk.</summary>
    public Camera? WorldCamera { get; set; }

    /// <summary>Where the cut-in goes; the interface's own canvas when not given.</summary>
    public Node? CutinParent { get; set; }

    /// <summary>Shown behind the cut-in, when there is one.</summary>
    public Node? PairTalkBG
    {
        get => m_pairTalkBG;
        set => m_pairTalkBG = value;
    }

    /// <summary>
    /// Plays a turn's talk between the two placed characters, heart first, and the dialogs that came with it.
    /// </summary>
    public void StartPairTalk(IPairTalkable[] targetList, LessonTalk talk, DialogDataSet? dialogDataSet)
    {
        (m_isFinishPairTalk, m_isCheckTouch, m_isTouch, m_isLesson, m_ignoreAutoPlay) = (false, false, false, true, false);
        (m_TargetList, m_talk, m_dialogDataSet) = (targetList, talk, dialogDataSet);
        m_pairTalkBG?.Active = true;
        m_pairTalkCutin ??= Templates.Of<LessonPairTalkCutin>().Instantiate(CutinParent ?? UIManager.I.UICanvasRoot);
        m_pairTalkCutin.Show(talk, targetList);
        if (WorldCamera is { } camera)
        {
            m_worldCameraInitalQuaternion = camera.Node.LocalRotation;
            m_isCameraMove = true;
            camera.Node.TurnLocalTo(WORLD_CAMERA_ROTATE, CameraSeconds);
        }

        StartRoutine(WaitForCutin());
    }

    /// <summary>
    /// Fetches the deck's card pictures that the cut-in shows, behind the progress dialog while any is missing, so that
    /// a talk does not wait for them. A failed fetch ends it as well: the cut-in then loads them when it needs them.
    /// </summary>
    public IEnumerator PreloadCardImages(LessonCard[] cards)
    {
        var names = new List<string>();
        foreach (var lessonCard in cards)
        {
            int cardId;
            CardImageType step;
            if (GlobalDataManager.I.Data.UserCard.Get(lessonCard.CardNo) is not { } userCard)
            {
                var guest = LessonDataManager.I.GetGuestCardData();
                (cardId, step) = (guest.card?.AssetCardId ?? 0, guest.imageType);
            }
            else
            {
                Card? card = null;
                var isAnswered = false;
                GlobalDataManager.I.Data.Card.GetOrRequest(userCard.CardId, found => (card, isAnswered) = (found, true));
                yield return Wait.Until(() => isAnswered);
                (cardId, step) = (card?.AssetCardId ?? 0, userCard.ImageType);
            }

            var name = ResourcePath.GetCardHomePath(cardId, (int)step) + AssetBundleLoaderBase.ASSETBUNDLE_EXT;
            if (!names.Contains(name))
            {
                names.Add(name);
            }
        }

        var loader = AssetBundleLoader.I;
        if (loader.GetPreDownloadSize(names) < 1)
        {
            yield break;
        }

        var progress = UIManager.I.ProgressBar;
        progress.OpenBulk();
        progress.Open(false);
        var isDone = false;
        var download = loader.PreDownload(names, () => isDone = true, _ => isDone = true);
        var rate = 0f;
        while (!isDone && !download.IsCompleted)
        {
            rate = Math.Max(rate, (float)download.CurrentSize / Math.Max(1, download.TotalSize));
            progress.UpdateSizeLabel(rate, download.CurrentCount, download.TotalCount);
            yield return null;
        }

        progress.Close();
    }

    /// <summary>Ends the talk, after the camera has turned back when it was tilted.</summary>
    public void Exit()
    {
        if (m_isCameraMove && WorldCamera.IsAlive())
        {
            WorldCamera!.Node.TurnLocalTo(m_worldCameraInitalQuaternion, CameraSeconds)
                .WhenDone(() => m_isFinishPairTalk = true);
            return;
        }

        m_isFinishPairTalk = true;
    }

    private IEnumerator WaitForCutin()
    {
        while (!m_pairTalkCutin!.IsComplete())
        {
            yield return null;
        }

        m_pairTalkBG?.Active = false;
        m_pairTalkCutin.Hide();
        m_isFinishPairTalk = false;
        m_isCheckTouch = true;
        StartRoutine(PairTalk());
    }

    private IEnumerator EndOfLines()
    {
        var isRewarded = false;
        foreach (var target in m_TargetList)
        {
            var tracker = target.GetTracker();
            tracker?.HideGrowthTextNote();
            if (!m_isLesson || tracker is null)
            {
                continue;
            }

            var points = m_talk.AddExps is { Length: >= 2 } exps ? exps[tracker.IsRightChara() ? 1 : 0] : 0;
            if (points != 0)
            {
                tracker.ShowCommuPointReward(points);
                if (!isRewarded)
                {
                    SoundManager.I.IfAlive()?.SE.PlayOnLoad(LessonSounds.FriendshipRises);
                }

                isRewarded = true;
            }
        }

        (m_isCheckTouch, m_isTouch) = (false, false);
        if (isRewarded)
        {
            yield return Wait.Seconds(RewardSeconds);
            Array.ForEach(m_TargetList, target => target.GetTracker()?.HideCommuPointReward());
        }

        if (m_isLesson && m_dialogDataSet is { } dialogs)
        {
            UIManager.I.OpenDialog(dialogs.Dialogs, Exit);
        }
        else
        {
            Exit();
        }
    }
}
