using static Tessel.OutGame.HeaderType;

namespace Tessel.OutGame;

/// <summary>How a panel presents itself: on its tab, and in the header for as long as it is not yet open.</summary>
internal sealed record PanelLook(string Caption, Sprite Icon, string Title, string Detail, HeaderType Items = 0)
{
    private const HeaderType Stamina = BattlePoint | LessionPoint;

    public static PanelLook Of(OutGamePanelType type) => type switch
    {
        OutGamePanelType.Home => new("ホーム", Icons.Home, "ホーム", "", GachaCoin | Gold | ExpPoint | Stamina | Rank),
        OutGamePanelType.Story => new("ストーリー", Icons.Book, "ストーリー", "ストーリーを閲覧できます", StoryExp),
        OutGamePanelType.Card =>
            new("カード", Icons.Cards, TextTemp.CardHeader, TextTemp.CardHeaderDesc, ExpPoint | Stamina),
        OutGamePanelType.Live =>
            new("ライブ", Icons.Note, TextTemp.LiveTopHeader, TextTemp.LiveTopHeaderDesc, LiveTicket | Heaven | Stamina),
        OutGamePanelType.Gacha => new("ガチャ", Icons.Star, "ガチャ", "新しいカードと出会えます", GachaCoin | GoldDetail),
        OutGamePanelType.Room => new("ルーム", Icons.Door, TextTemp.RoomHeader, TextTemp.RoomHeaderDesc),
        OutGamePanelType.Menu => new("メニュー", Icons.Menu, TextTemp.MenuTopHeader, TextTemp.MenuTopHeaderDesc, Gold),
        OutGamePanelType.Sugoroku => new("", Icons.Flag, "すごろく", "サイコロを振って進むイベントです"),
        _ => new("", Icons.Trophy, "全体イベント", "みんなで目標を目指すイベントです", Stamina),
    };
}
