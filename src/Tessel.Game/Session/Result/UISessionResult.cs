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

    [Authored] internal Node bonusPage;
    [Authored] internal Label bonusTitle;
    [Authored] internal Node bonusList;
    [Authored] internal Label bonusPointText;

    [Authored] internal Node winPage;
    [Authored] internal Node winLogo;
    [Authored] internal Node winInfo;
    [Authored] internal Label expPointText;
    [Authored] internal Label totalExpPointText;
    [Authored] internal Node eventPointRow;
    [Authored] internal Label eventPointText;
    [Authored] internal Label totalEventPointText;
    [Authored] internal Node eventBonusRow;
    [Authored] internal Node boostBalloonRoot;
    private UIItemDetailDialog? uiItemDetailDialog;
    [Authored] internal Label eventBonusPointText;
    [Authored] internal ResultUpIcon resultUpIcon;
    [Authored] internal Node getItemObject;
    [Authored] internal Node transGrid;

    [Authored] internal Node losePage;
    [Authored] internal Node loseLogo;
    [Authored] internal Label loseLogoText;
    [Authored] internal Node rivalInfo;
    [Authored] internal Label rivalInfoText;
    [Authored] internal Label musicNameText;
    [Authored] internal Node restRect;
    [Authored] internal SlicedImageFill restGauge;
    [Authored] internal Label restGaugeText;
    [Authored] internal Label damageText;

    [Authored] internal UISessionRankingChange rankingChange;
    [Authored] internal SpecialSessionOccurrence bonusOccurrence;

    private bool isClosed;

    public override SessionUIPriority Priority => SessionUIPriority.High;

    /// <summary>What the lose page shows as still missing: from the stored record, else from what was sent.</summary>
    public static (int Current, int Max) RestOf(Net.Session? stored, SessionEndRequest? sent, Net.Session started) =>
        stored is not null
            ? (stored.CurrentTp, stored.MaxTp)
            : (Math.Min(sent?.CurrentTp ?? 0, started.MaxTp), started.MaxTp);

    public IEnumerator OpenImpl(SessionEndResponse response)
    {
        var isWin = response.ResultType == SessionResultType.Win;
        backgroundWin.Active = isWin;
        backgroundLose.Active = !isWin;
        owner.SetEnable(true);
        Node.Active = true;
        SetChara();
        if (response.Voice is { } voice)
        {
            CreateBalloon(voice);
        }

        if (isWin)
        {
            yield return BonusMissionPage(response);
            yield return WinPage(response);
        }
        else
        {
            yield return LosePage(response);
        }

        yield return PopUpImpl(response);
        manager.ChangeToOutGame(response);
    }

    protected override void OnInit(SessionScene.InitParam? param)
    {
        foreach (var page in new[] { bonusPage, winPage, losePage })
        {
            page.Active = false;
        }
    }

    private void SetChara()
    {
        var main = manager.Param.Response.UserDeck.MainCard;
        mainCharaImage.Load(ResourcePath.GetCardHomePath(main.CardId, (int)main.ImageType));
        var node = mainCharaImage.Node;
        var y = node.AnchoredPosition.Y;
        node.AnchoredPosition = new Vector2(-1745, y);
        node.MoveAnchoredXTo(-40, 0.5f).Eased(Easing.OutQuart).Delayed(0.2f).OwnedBy(this);
        balloonRoot.LocalScale = Vector3.Zero;
    }

    private void CreateBalloon(VoiceData voice)
    {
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

    private IEnumerator WaitTap()
    {
        isClosed = false;
        UIManager.I.ShowTouchScreen(false, false);
        tapReceiver.AddListener(Close);
        while (!isClosed)
        {
            yield return null;
        }
    }

    private void Close()
    {
        isClosed = true;
        UIManager.I.HideTouchScreen();
        tapReceiver.RemoveAllListener();
    }

    private IEnumerator BonusMissionPage(SessionEndResponse response)
    {
        if (response.EventResult is not { BonusMissions: { Length: > 0 } missions })
        {
            yield break;
        }

        bonusPage.Active = true;
        bonusTitle.Text = TextTemp.EventBonusPointSessionClear;
        bonusPointText.Text = string.Format(TextTemp.SessionResultEventBonusPoint, manager.SessionParam.BasePoint);
        UISessionBonusMissionRow.Fill(bonusList, missions);
        SlideIn(bonusPage, 900, 0, 0.9f);
        yield return Wait.Seconds(2);
        yield return WaitTap();
        bonusPage.MoveAnchoredXTo(1400, 0.3f).Eased(Easing.OutCubic).OwnedBy(this);
        yield return Wait.Seconds(0.3f);
        bonusPage.Active = false;
    }

    private IEnumerator WinPage(SessionEndResponse response)
    {
        winPage.Active = true;
        expPointText.Text = string.Format(TextTemp.SessionResultGetExpPoint, response.GetExpPoint);
        totalExpPointText.Text = string.Format(TextTemp.CommonEventPoint, GlobalDataManager.I.Data.User.ExpPoint);
        var eventResult = response.EventResult;
        eventPointRow.Active = eventResult is not null;
        eventBonusRow.Active = eventResult is { BonusPoint: > 0 };
        if (eventResult is not null)
        {
            eventPointText.Text = string.Format(
                TextTemp.SessionResultGetExpPoint, eventResult.BasePoint + eventResult.BonusPoint);
            totalEventPointText.Text = string.Format(TextTemp.CommonEventPoint, eventResult.TotalPoint);
            eventBonusPointText.Text =
                string.Format(TextTemp.SessionResultGetEventPointRatio, eventResult.BonusPercentage / 100f);
            if (eventResult.UserBoostItems is [var boost, ..])
            {
                UIBoostBalloon.Create(boostBalloonRoot, isSetEdgeLeftTop: false).Set(boost, null, isOverrideValue: true);
            }
        }

        if (response.BonusNoctaPointRate < 1)
        {
            resultUpIcon.Hide();
        }
        else
        {
            resultUpIcon.Show();
        }

        winLogo.LocalScale = Vector3.Zero;
        winLogo.ScaleTo(1, 0.3f).Eased(Easing.OutBack).Delayed(0.5f).OwnedBy(this);
        SlideIn(winInfo, 700, -40, 1);
        foreach (var child in transGrid.Children.ToArray())
        {
            child.Destroy();
        }

        var drops = response.DropRewards ?? [];
        getItemObject.Active = drops.Length > 0;
        foreach (var drop in drops.Where(drop => drop.Amount > 0))
        {
            CommonItemButton.CreateCommonItemButton(transGrid).Set(drop, OpenItemDetail, 100);
        }

        yield return Wait.Seconds(2);
        if (response.BonusNoctaPointRate > 0)
        {
            resultUpIcon.PlayAnimation();
        }

        yield return WaitTap();
    }

    private IEnumerator LosePage(SessionEndResponse response)
    {
        losePage.Active = true;
        SoundManager.I?.BGM.Stop(0.4f);
        SoundManager.I?.Jingle.Play(JINGLE_ID.SESSION_LOSE);
        loseLogoText.Text = response.ResultType == SessionResultType.TimeUp ? "TIME UP" : "LOSE…";
        var y = loseLogo.AnchoredPosition.Y;
        loseLogo.AnchoredPosition = loseLogo.AnchoredPosition with { Y = 725 };
        loseLogo.MoveAnchoredYTo(y, 0.5f).Eased(Easing.OutBounce).Delayed(0.5f).OwnedBy(this);
        SlideIn(rivalInfo, 700, -40, 1);
        SlideIn(restRect, 700, -40, 1.1f);
        var session = manager.SessionParam;
        var (current, max) = RestOf(
            GlobalDataManager.I.Data.Session.Get(session.Id), manager.Finisher.SentRequest, session);
        restGauge.FillAmount = Maths.Clamp01((float)current / Math.Max(max, 1));
        restGaugeText.Text = $"{current:N0} / {max:N0}";
        damageText.Text = string.Format(TextTemp.SessionResultWinPoint, Math.Max(0, max - current));
        musicNameText.Text =
            manager.SessionMusic is { } music ? string.Format(TextTemp.CommonMusicName, music.Name) : "";
        rivalInfoText.Text = "";
        var enemy = manager.Param.Response.EnemyDeck;
        RivalName(enemy, name => rivalInfoText.Text = $"{name} Lv.{session.Level}");
        yield return Wait.Seconds(2);
        yield return WaitTap();
    }

    private IEnumerator PopUpImpl(SessionEndResponse response)
    {
        foreach (var mission in response.ClearedMissions ?? [])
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

        yield return UIEventPointRewardDialog.OpenEach(
            Node, manager.SessionParam.EventId, response.EventResult?.Rewards);
        if (response.Dialog?.GachaPointGrantInfo is { } grant)
        {
            var closed = false;
            UIManager.I.OpenGachaPointDialog(grant, () => closed = true);
            while (!closed)
            {
                yield return null;
            }
        }

        yield return OpenStoryLevelup(response.LevelUp);
        if (response.EventResult is { } eventResult && !string.IsNullOrEmpty(eventResult.BeforeRank)
            && !string.IsNullOrEmpty(eventResult.AfterRank))
        {
            var closed = false;
            rankingChange.Open(eventResult, () => closed = true);
            while (!closed)
            {
                yield return null;
            }
        }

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

    private void SlideIn(Node node, float from, float to, float delay)
    {
        node.AnchoredPosition = node.AnchoredPosition with { X = from };
        node.MoveAnchoredXTo(to, 0.4f).Eased(Easing.OutCubic).Delayed(delay).OwnedBy(this);
    }

    private static void RivalName(SessionBattleDeck enemy, Action<string> onNamed)
    {
        var data = GlobalDataManager.I.Data;
        data.Card.GetOrRequest(enemy.MainCard.CardId, main => data.Card.GetOrRequest(enemy.SubCard.CardId, sub =>
            data.Chara.GetOrRequest(main?.CharaId ?? 0, mainChara =>
                data.Chara.GetOrRequest(sub?.CharaId ?? 0, subChara => onNamed(
                    string.Format(TextTemp.LiveSessionPairName, mainChara?.Name ?? "", subChara?.Name ?? ""))))));
    }

    private void OpenItemDetail(CommonItem item)
    {
        uiItemDetailDialog ??= Templates.Of<UIItemDetailDialog>().Instantiate(UIManager.I.UICanvasRoot);
        uiItemDetailDialog.Open(item);
    }
}
