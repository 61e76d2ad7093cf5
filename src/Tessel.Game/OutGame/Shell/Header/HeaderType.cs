namespace Tessel.OutGame;

/// <summary>The items that the header can show. They stand in this order from right to left.</summary>
[Flags]
public enum HeaderType
{
    GachaCoin = 1,
    Gold = 2,
    LiveTicket = 4,
    Heaven = 8,
    ExpPoint = 16,
    StoryExp = 32,
    BattlePoint = 64,
    LessionPoint = 128,
    Rank = 256,
    CustomItem = 512,
    GoldDetail = 1024,
    StoryKey = 2048,
    NoctaKey = 4096,
    NoctaKeyShort = 8192,
}
