namespace Tessel.SessionPlay;

/// <summary>The event's bonus missions that the battle met, with the points each of them adds.</summary>
public sealed class UISessionResultWinBonusMission : Component
{
    [Authored] internal Label bonusTitle;
    [Authored] internal Node bonusList;
    [Authored] internal Label bonusPointText;

    public IEnumerator OpenImpl(SessionEndResponse response, TapReciever tapReceiver)
    {
        if (response.EventResult is not { BonusMissions: { Length: > 0 } missions })
        {
            yield break;
        }

        var session = SessionManager.I.SessionParam;
        ShowImpl(missions, session.BasePoint, TextTemp.EventBonusPointSessionClear);
        yield return Wait.Seconds(2);
        yield return UISessionResult.WaitTap(tapReceiver);
        Node.MoveAnchoredXTo(1400, 0.3f).Eased(Easing.OutCubic).OwnedBy(this);
        yield return Wait.Seconds(0.3f);
        Node.Active = false;
    }

    private void ShowImpl(BonusMission[] missions, int basePoint, string text)
    {
        Node.Active = true;
        bonusTitle.Text = text;
        bonusPointText.Text = string.Format(TextTemp.SessionResultEventBonusPoint, basePoint);
        UISessionBonusMissionRow.Fill(bonusList, missions);
        UISessionResult.SlideIn(this, Node, 900, 0, 0.9f);
    }
}
