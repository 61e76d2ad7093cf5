namespace Tessel.OutGame;

/// <summary>What the rows of both kinds of talk share: their locked look and the way a locked talk is opened.</summary>
public static class RoomTalks
{
    /// <summary>
    /// Faded toward slate and opaque while locked, as on the room's other locked rows, so that the texts on it stay
    /// legible.
    /// </summary>
    public static Color Locked(Color color, bool isLocked) =>
        isLocked ? Color.Lerp(color, Palette.Slate, 0.4f).WithAlpha(1) : color;

    /// <summary>The row's own ground: the character's colour, or the theme's pale lavender while locked.</summary>
    public static Color Ground(Color color, bool isLocked) => isLocked ? Palette.Mist : color;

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
