/*
 * Maps a panel type to its caption and icon through one switch.
 */
namespace Tessel.OutGame;

/// <summary>How a panel presents itself on its footer tab.</summary>
internal sealed record PanelLook(string Caption, Sprite Icon)
{
    /// <summary>
    /// A type without an arm of its own gets an empty caption and the trophy instead of an
    /// exception. Each call builds a new record, which compares by value.
    /// </summary>
    public static PanelLook Of(OutGamePanelType type) => type switch
    {
        OutGamePanelType.Home => new("ホーム", Icons.Home),
        OutGamePanelType.Story => new("ストーリー", Icons.Book),
        OutGamePanelType.Card => new("カード", Icons.Cards),
        OutGamePanelType.Live => new("ライブ", Icons.Note),
        OutGamePanelType.Gacha => new("ガチャ", Icons.Star),
        OutGamePanelType.Room => new("ルーム", Icons.Door),
        OutGamePanelType.Menu => new("メニュー", Icons.Menu),
        OutGamePanelType.Sugoroku => new("", Icons.Flag),
        _ => new("", Icons.Trophy),
    };
}
