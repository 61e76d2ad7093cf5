namespace Tessel.SessionPlay;

/// <summary>A win: the event's bonus missions first when the battle cleared any, then the common page.</summary>
public sealed class UISessionResultWin : Component
{
    [Authored] internal UISessionResultWinCommon common;
    [Authored] internal UISessionResultWinBonusMission bonusMission;

    public IEnumerator OpenImpl(SessionEndResponse response, TapReciever tapReceiver)
    {
        common.Node.Active = false;
        bonusMission.Node.Active = false;
        if (response.EventResult is { BonusMissions.Length: > 0 })
        {
            yield return bonusMission.OpenImpl(response, tapReceiver);
        }

        yield return common.OpenImpl(response, tapReceiver);
    }
}
