namespace Tessel.OutGame;

/// <summary>The header of the session screens: the stamina, and the entry item while a private session runs.</summary>
public static class SessionHeader
{
    public const HeaderType Plain = HeaderType.Gold | HeaderType.BattlePoint | HeaderType.LessionPoint;

    public static HeaderType RightType()
    {
        if (GlobalDataManager.I.Data.Session.GetKeyEventSession() is not { UseItem: { } item })
        {
            return Plain;
        }

        OutGameManager.I.Header.SetCustomItem(item.Id, item.AssetId, TextTemp.LiveBattleUsingItemEventBadge, true);
        return Plain | HeaderType.CustomItem;
    }
}
