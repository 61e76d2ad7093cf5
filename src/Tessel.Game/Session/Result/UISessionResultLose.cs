namespace Tessel.SessionPlay;

/// <summary>A loss or a time-up: the rival, the music, and how much the gauge still lacked.</summary>
public sealed class UISessionResultLose : Component
{
    private const float SlideSeconds = 0.5f;

    [Authored] internal Node logoRoot;
    [Authored] internal Label logoText;
    [Authored] internal Node hpGaugeRoot;
    [Authored] internal SlicedImageFill restGauge;
    [Authored] internal Label restGaugeText;
    [Authored] internal Label damageText;
    [Authored] internal Label musicNameText;
    [Authored] internal Label rivalInfoText;
    [Authored] internal Node RivalInfoRect;
    [Authored] internal Node restRect;

    /// <summary>The time ran out, rather than the rival filling its gauge.</summary>
    public bool IsTimeUp { get; set; }

    public IEnumerator OpenImpl(TapReciever tapReceiver)
    {
        var manager = SessionManager.I;
        SoundManager.I?.BGM.Stop(0.4f);
        SoundManager.I?.Jingle.Play(JINGLE_ID.SESSION_LOSE);
        logoText.Text = IsTimeUp ? "TIME UP" : "LOSE…";
        var y = logoRoot.AnchoredPosition.Y;
        logoRoot.AnchoredPosition = logoRoot.AnchoredPosition with { Y = 725 };
        logoRoot.MoveAnchoredYTo(y, 0.5f).Eased(Easing.OutBounce).Delayed(0.5f).OwnedBy(this);
        UISessionResult.SlideIn(this, RivalInfoRect, 700, -40, SlideSeconds, Easing.OutQuint, 1);
        UISessionResult.SlideIn(this, restRect, 700, -40, SlideSeconds, Easing.OutQuint, 1.1f);
        var session = manager.SessionParam;
        var (current, max) = UISessionResult.RestOf(
            GlobalDataManager.I.Data.Session.Get(session.Id), manager.Finisher.SentRequest, session);
        restGauge.FillAmount = Maths.Clamp01((float)current / Math.Max(max, 1));
        restGaugeText.Text = current.ToString(Constant.CULTURE_INFO);
        damageText.Text = string.Format(TextTemp.SessionResultWinPoint, Math.Max(0, max - current));
        musicNameText.Text =
            manager.SessionMusic is { } music ? string.Format(TextTemp.CommonMusicName, music.Name) : "";
        rivalInfoText.Text = "";
        var enemy = manager.Param.Response.EnemyDeck;
        RivalName(enemy, name => rivalInfoText.Text = $"{name} Lv.{session.Level}");
        yield return Wait.Seconds(2);
        yield return UISessionResult.WaitTap(tapReceiver);
    }

    private static void RivalName(SessionBattleDeck enemy, Action<string> onNamed)
    {
        var data = GlobalDataManager.I.Data;
        data.Card.GetOrRequest(enemy.MainCard.CardId, main => data.Card.GetOrRequest(enemy.SubCard.CardId, sub =>
            data.Chara.GetOrRequest(main?.CharaId ?? 0, mainChara =>
                data.Chara.GetOrRequest(sub?.CharaId ?? 0, subChara => onNamed(
                    string.Format(TextTemp.LiveSessionPairName, mainChara?.Name ?? "", subChara?.Name ?? ""))))));
    }
}
