using Tessel.OutGame;

namespace Tessel.SessionPlay;

/// <summary>
/// The result of a battle: the main card with its line, the win page (with the bonus missions of an event first) or
/// the lose page, each closed by a tap, then the pop-ups that the answer asks for, and the way out of the scene.
/// </summary>
public sealed partial class UISessionResult : SessionUIAbstract
{
    [Authored] internal Node backgroundWin;
    [Authored] internal Node backgroundLose;
    [Authored] internal LoadingImage mainCharaImage;
    [Authored] internal Node balloonRoot;
    [Authored] internal Label balloonText;
    [Authored] internal TapReciever tapReceiver;

    [Authored] internal UISessionResultWin winResource;
    [Authored] internal UISessionResultLose loseResource;

    [Authored] internal UISessionRankingChange rankingChange;
    [Authored] internal SpecialSessionOccurrence bonusOccurrence;

    public override SessionUIPriority Priority => SessionUIPriority.High;

    /// <summary>What the lose page shows as still missing: from the stored record, else from what was sent.</summary>
    public static (int Current, int Max) RestOf(Net.Session? stored, SessionEndRequest? sent, Net.Session started) =>
        stored is not null
            ? (stored.CurrentTp, stored.MaxTp)
            : (Math.Min(sent?.CurrentTp ?? 0, started.MaxTp), started.MaxTp);

    /// <summary>A time-up shows the loser's background, as a loss does.</summary>
    public void CreateBackground(SessionResultType resultType)
    {
        var isWin = resultType == SessionResultType.Win;
        backgroundWin.Active = isWin;
        backgroundLose.Active = !isWin;
    }

    public IEnumerator OpenImpl(SessionEndResponse response)
    {
        CreateBackground(response.ResultType);
        owner.SetEnable(true);
        Node.Active = true;
        SetChara();
        CreateBalloon(response.Voice);

        yield return OpenDirectionImpl(response);
        yield return PopUPImpl(response);
        manager.ChangeToOutGame(response);
    }

    protected override void OnInit(SessionScene.InitParam? param)
    {
        winResource.Node.Active = false;
        loseResource.Node.Active = false;
    }

    private void SetChara()
    {
        var main = manager.Param.Response.UserDeck.MainCard;
        mainCharaImage.Load(ResourcePath.GetCardHomePath(main.CardId, (int)main.ImageType));
        SlideChara();
    }

    internal void SlideChara()
    {
        var node = mainCharaImage.Node;
        node.AnchoredPosition = node.AnchoredPosition with { X = -1745 };
        node.MoveAnchoredXTo(CharaX, 0.5f).Eased(Easing.OutQuart).Delayed(0.2f).OwnedBy(this);
    }

    /// <summary>The main card's line, when the answer brought one; without it the card stands alone.</summary>
    internal void CreateBalloon(VoiceData? voice)
    {
        balloonRoot.LocalScale = Vector3.Zero;
        if (voice is null)
        {
            return;
        }

        balloonText.Text = voice.Serif;
        balloonRoot.ScaleTo(1, 0.3f).Eased(Easing.OutBack).Delayed(0.9f).OwnedBy(this);
        Tween.After(1, () =>
        {
            if (this.IsAlive() && SoundManager.IsValid() && !string.IsNullOrEmpty(voice.AssetName))
            {
                SoundManager.I.Voice.PlayOnLoad(voice.AssetName);
            }
        }).InRealTime().OwnedBy(this);
    }

    /// <summary>Waits for a tap anywhere, with the prompt shown; the tap takes the prompt and the listener away.</summary>
    public static IEnumerator WaitTap(TapReciever tapReceiver)
    {
        var isClosed = false;
        UIManager.I.ShowTouchScreen(false, false);
        tapReceiver.AddListener(() =>
        {
            isClosed = true;
            UIManager.I.HideTouchScreen();
            tapReceiver.RemoveAllListener();
        });
        while (!isClosed)
        {
            yield return null;
        }
    }

    /// <summary>Puts a block at its start right of the page and slides it across to <paramref name="to"/>.</summary>
    public static void SlideIn(
        Component owner, Node node, Vector2 from, float to, float seconds, Easing easing, float delay)
    {
        node.AnchoredPosition = from;
        ShowAfter(owner, node, delay);
        node.MoveAnchoredXTo(to, seconds).Eased(easing).Delayed(delay).OwnedBy(owner);
    }

    /// <summary>
    /// Keeps a block out of sight until its slide begins: a wide window reaches far enough to show the edge of one
    /// that waits at its start.
    /// </summary>
    public static void ShowAfter(Component owner, Node node, float delay)
    {
        node.Active = false;
        Tween.After(delay, () => node.Active = true).OwnedBy(owner);
    }

    /// <summary>The win pages for a win, else the lose page; it ends with the last page's tap.</summary>
    private IEnumerator OpenDirectionImpl(SessionEndResponse response)
    {
        if (response.ResultType == SessionResultType.Win)
        {
            winResource.Node.Active = true;
            yield return winResource.OpenImpl(response, tapReceiver);
        }
        else
        {
            loseResource.Node.Active = true;
            loseResource.IsTimeUp = response.ResultType == SessionResultType.TimeUp;
            yield return loseResource.OpenImpl(tapReceiver);
        }
    }

    /// <summary>One pop-up after another, each left out when the answer brings nothing for it.</summary>
    private IEnumerator PopUPImpl(SessionEndResponse response)
    {
        yield return OpenClearMissionImpl(response.ClearedMissions);
        yield return OpenEventRewardImpl(response.EventResult);
        yield return OpenGachaPointGet(response);
        yield return OpenStoryLevelup(response.LevelUp);
        yield return OpenRankingChange(response);
        yield return OpenEventBonusOccur(response);
    }

    /// <summary>The missions the battle cleared, one dialog each; an answer without the list cleared none.</summary>
    internal static IEnumerator OpenClearMissionImpl(SessionMission[]? missions)
    {
        foreach (var mission in missions ?? [])
        {
            var closed = false;
            UIManager.I.OpenCustomDialog(
                new CustomDialogStruct(TextTemp.SessionClearMissionDialog, mission.Description)
                    .SetButtonNormal(TextTemp.CommonClose)
                    .SetCloseAction(() => closed = true));
            while (!closed)
            {
                yield return null;
            }
        }
    }

    private IEnumerator OpenEventRewardImpl(EventSessionResult? eventResult) =>
        UIEventPointRewardDialog.OpenEach(Node, manager.SessionParam.EventId, eventResult?.Rewards);

    private static IEnumerator OpenGachaPointGet(SessionEndResponse response)
    {
        if (response.Dialog?.GachaPointGrantInfo is not { } grant)
        {
            yield break;
        }

        var closed = false;
        UIManager.I.OpenGachaPointDialog(grant, () => closed = true);
        while (!closed)
        {
            yield return null;
        }
    }

    private IEnumerator OpenRankingChange(SessionEndResponse response)
    {
        if (response.EventResult is not { } eventResult || string.IsNullOrEmpty(eventResult.BeforeRank)
            || string.IsNullOrEmpty(eventResult.AfterRank))
        {
            yield break;
        }

        var closed = false;
        rankingChange.Open(eventResult, () => closed = true);
        while (!closed)
        {
            yield return null;
        }
    }

    private IEnumerator OpenEventBonusOccur(SessionEndResponse response)
    {
        if (response.IsOccureEventBonusBattle()
            && response.GetEventType() is SessionEventType.Bonus or SessionEventType.SuperBonus)
        {
            yield return bonusOccurrence.ShowImpl(response.GetEventType());
        }
    }

    /// <summary>
    /// The titles of the stories the points opened: the dialog's messages, less the last one while the points are still
    /// below the last threshold (that story is the next one to open, not an opened one).
    /// </summary>
    public static string[] UnlockedTitlesOf(LevelUpBonus bonus)
    {
        var messages = bonus.DialogMsg ?? [];
        var count = messages.Length;
        if (count > 0 && bonus.NextExpTable is [.., var last] && bonus.CurrentExp < last)
        {
            count--;
        }

        return messages[..count];
    }

    private IEnumerator OpenStoryLevelup(LevelUpSet? res)
    {
        if (res?.BonusStoryLevel is not { } bonus)
        {
            yield break;
        }

        yield return UIEventStoryPointDialog.OpenOnce(Node, bonus);
        var titles = UnlockedTitlesOf(bonus);
        if (titles.Length == 0)
        {
            yield break;
        }

        var effect = Templates.Of<UIUnlockStoryEffect>().Instantiate(Node);
        var closed = false;
        effect.Show(titles, () => closed = true);
        yield return Wait.Until(() => closed);
    }
}
