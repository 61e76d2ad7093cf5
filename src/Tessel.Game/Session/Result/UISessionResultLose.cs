/*
 * Runs the page for a battle that was not won. OpenImpl changes the sound, starts the entrance,
 * fills in the gauge and texts while the blocks are still on their way, and ends when the player
 * taps. The caller must set IsTimeUp first, since the logo text is chosen from it at the start.
 * The rival's name arrives through callbacks, and the page does not wait for it.
 */
namespace Tessel.SessionPlay;

/// <summary>A loss or a time-up: the rival, the music, and how much the gauge still lacked.</summary>
public sealed class UISessionResultLose : Component
{
    private const float SlideSeconds = 0.5f;

    [Authored] internal Node logoRoot;
    [Authored] internal Label logoText;
    [Authored] internal Node hpGaugeRoot;
    [Authored] internal UISessionEnergyGauge restGauge;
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
        PlayEntrance();
        var session = manager.SessionParam;
        // The stored session record is preferred; without one the request that was sent counts,
        // capped at the maximum.
        var (current, max) = UISessionResult.RestOf(
            GlobalDataManager.I.Data.Session.Get(session.Id), manager.Finisher.SentRequest, session);
        restGauge.SetGauge(current, max);
        // A maximum of 1000 with 880 reached gives 120; a gauge at or beyond its maximum gives 0,
        // not a negative number.
        damageText.Text = string.Format(TextTemp.SessionResultWinPoint, Math.Max(0, max - current));
        musicNameText.Text =
            manager.SessionMusic is { } music ? string.Format(TextTemp.CommonMusicName, music.Name) : "";
        // Cleared before the lookup starts: the callback may run at once if the data is at hand,
        // and clearing afterwards would wipe the name.
        rivalInfoText.Text = "";
        var enemy = manager.Param.Response.EnemyDeck;
        RivalName(enemy, name => rivalInfoText.Text = $"{name} Lv.{session.Level}");
        // By now the logo has landed (1 s) and both blocks have arrived (1.5 and 1.6 s); the gauge
        // settles at 2.2 s.
        yield return Wait.Seconds(2);
        yield return UISessionResult.WaitTap(tapReceiver);
    }

    /// <summary>The logo drops, the rival and what was missing slide in, and the gauge after them.</summary>
    internal void PlayEntrance()
    {
        logoRoot.AnchoredPosition = new Vector2(UISessionResult.LoseLogoX, 725);
        logoRoot.MoveAnchoredYTo(UISessionResult.LoseLogoY, 0.5f).Eased(Easing.OutBounce).Delayed(0.5f).OwnedBy(this);
        UISessionResult.SlideIn(this, RivalInfoRect, new Vector2(1314, UISessionResult.RivalY), UISessionResult.LoseX,
            SlideSeconds, Easing.OutQuint, 1);
        UISessionResult.SlideIn(this, restRect, new Vector2(1314, UISessionResult.RestY), UISessionResult.LoseX,
            SlideSeconds, Easing.OutQuint, 1.1f);
        UISessionResult.SlideIn(this, hpGaugeRoot, new Vector2(1000, UISessionResult.GaugeY), UISessionResult.GaugeX,
            0.6f, Easing.OutQuint, 1.6f);
    }

    /// <summary>
    /// Four lookups, each started from the callback of the one before, so onNamed runs only after
    /// the last. A card that comes back null passes 0 as its character id, and a missing character
    /// leaves its half of the name empty.
    /// </summary>
    private static void RivalName(SessionBattleDeck enemy, Action<string> onNamed)
    {
        var data = GlobalDataManager.I.Data;
        data.Card.GetOrRequest(enemy.MainCard.CardId, main => data.Card.GetOrRequest(enemy.SubCard.CardId, sub =>
            data.Chara.GetOrRequest(main?.CharaId ?? 0, mainChara =>
                data.Chara.GetOrRequest(sub?.CharaId ?? 0, subChara => onNamed(
                    string.Format(TextTemp.LiveSessionPairName, mainChara?.Name ?? "", subChara?.Name ?? ""))))));
    }
}
