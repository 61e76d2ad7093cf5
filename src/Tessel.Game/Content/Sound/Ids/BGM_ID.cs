namespace Tessel.Content;

/// <summary>The pieces of music that code plays by name. Other ids come from the server and from scripts.</summary>
public static class BGM_ID
{
    public const int TITLE = 1;
    public const int HOME = 2;
    public const int REAL_THEME = 3;
    public const int SESSION_THEME = 4;
    public const int BGM_002_Corvi_Nocta = 1;
    public const int BGM_001_GROWTH_MAIN_SYNC = 10003;
    public const int BGM_001_GROWTH_MAIN = 1;
    public const int BGM_001_UITHEME_SYNC = 1;
    public const int DECK_DEFAULT = 1;
    public const int NOCTA_SYSTEM = 10002;
    public const int GACHA_LOT = 10017;
    public const int NOCTA_DIARY = 10014;
}
