namespace Tessel.OutGame;

/// <summary>What the rows of both kinds of talk share: their locked look and the way a locked talk is opened.</summary>
public static class RoomTalks
{
    /// <summary>While locked, red, green and blue at half and opaque, as on the room's other locked rows.</summary>
    public static Color Locked(Color color, bool isLocked) => isLocked ? (color * 0.5f).WithAlpha(1) : color;

    /// <summary>A talk that the key opens asks to spend one once the key is in play; others tell their condition.</summary>
    public static void OpenLocked(OpenConditionData condition, Action onOk, bool isLong)
    {
        var dialogs = OutGameManager.I.Dialog;
        if (condition.Type != OpenConditionType.NoctaKey || !GlobalDataManager.I.OutGameData.IsReleasedNoctaKey)
        {
            dialogs.OpenOpenCondition(condition, false);
        }
        else if (isLong)
        {
            dialogs.OpenOpenRoomLongTalk(condition, onOk);
        }
        else
        {
            dialogs.OpenOpenRoomTalk(condition, onOk);
        }
    }

    public static void ShowDialogs(DialogDataSet? dialogs)
    {
        if (dialogs?.Dialogs is { Length: > 0 })
        {
            UIManager.I.OpenDialog(dialogs);
        }
    }

    /// <summary>The owner first, for every reader of the record, as the list and the rows expect.</summary>
    public static void PutOwnerFirst(IEnumerable<int[]> speakers, int ownerCharaId)
    {
        foreach (var ids in speakers)
        {
            if (ids is [var first, var second, ..] && first != ownerCharaId && second == ownerCharaId)
            {
                (ids[0], ids[1]) = (second, first);
            }
        }
    }
}
