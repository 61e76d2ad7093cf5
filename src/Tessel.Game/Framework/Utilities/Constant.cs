using System.Globalization;

namespace Tessel;

/// <summary>The game's fixed values.</summary>
public static class Constant
{
    // These are layer numbers, not masks.
    public const int LAYER_MASK_UI = 5;
    public const int LAYER_MASK_WORLD = 8;
    public const int LAYER_MASK_WORLD_FX = 9;
    public const int LAYER_MASK_UI_SCENE = 10;
    public const int LAYER_MASK_UI_SCENE_FX = 11;
    public const int LAYER_MASK_UI_SYSTEM = 12;
    public const int LAYER_MASK_UI_SYSTEM_FX = 13;

    public const int LESSON_DECK_MAX = 10;
    public const int GACHA_GAUGE_MAX = 100;
    public const int GACHA_ITEM_MAX = 50;
    public const int LESSON_DECK_SAME_CHARA_MAX = 2;
    public const int LIVE_TICKET_REQUIRE_AMOUNT = 1;
    public const int UNISON_LINK_MAX = 1000;
    public const int GACHA_ITEM_Id = 1;
    public const int MAX_LIMIT_BREAK_COUNT = 4;
    public const int LIMIT_BREAK_LEVEL_UP = 5;
    public const float MAX_SENSIVILITY = 100;
    public const float MAX_GUEST_SENSIVILITY = 300;

    /// <summary>The card number that marks the guest card in a lesson.</summary>
    public const int GUEST_USER_CARD_ID = 0;

    /// <summary>Matches runs of control characters and zero-width spaces.</summary>
    public const string InputRegexString = @"[\u0000-\u001F\u0080-\u009F\u007F\u200B]+";

    /// <summary>A chibi's body animations; each name is its state's name in the animator.</summary>
    public enum BodyAnimation
    {
        walking = 0,
        running = 1,
        sitting = 2,
        sleeping = 3,
        UI_jump = 4,
        UI_jump_Landing01 = 5,
        rotation = 6,
        sing = 7,
        sing_pose = 8,
        wear_sunglass = 9,
        jump_to_bed = 10,
    }

    /// <summary>The same layer numbers by the names of what draws on them.</summary>
    public static class Layer
    {
        public const int UI = LAYER_MASK_UI;
        public const int World = LAYER_MASK_WORLD;
        public const int WorldFx = LAYER_MASK_WORLD_FX;
        public const int UIScene = LAYER_MASK_UI_SCENE;
        public const int UISceneFx = LAYER_MASK_UI_SCENE_FX;
        public const int UISystem = LAYER_MASK_UI_SYSTEM;
        public const int UISystemFX = LAYER_MASK_UI_SYSTEM_FX;
    }

    public static readonly Vector2 VECTOR2_ZERO = Vector2.Zero;
    public static readonly Vector2 VECTOR2_ONE = Vector2.One;
    public static readonly Vector3 VECTOR3_ZERO = Vector3.Zero;
    public static readonly Vector3 VECTOR3_ONE = Vector3.One;
    public static readonly Vector3 VECTOR3_X_ZERO = new(0, 1, 1);
    public static readonly Vector3 VECTOR3_SMALL = new(0.001f);
    public static readonly Quaternion QUATERNION_IDENTITY = Quaternion.Identity;
    public static readonly Vector2 SCREEN_SIZE_BASE = new(1136, 640);

    public static readonly Color COLOR_WHITE = new(1, 1, 1, 1);
    public static readonly Color COLOR_BLACK = new(0, 0, 0, 1);
    public static readonly Color COLOR_GRAY = new(0.5f, 0.5f, 0.5f, 1);
    public static readonly Color COLOR_BLACK_TEXT = Utility.GetColor(37, 37, 37);
    public static readonly Color COLOR_PINK = Utility.GetColor(255, 0, 96);
    public static readonly Color COLOR_BLACK_ALPHA_ZERO = new(0, 0, 0, 0);
    public static readonly Color COLOR_WHITE_ALPHA_ZERO = new(1, 1, 1, 0);
    public static readonly Color COLOR_GRAY_ALPHA = new(0.7f, 0.7f, 0.7f, 0.7f);

    public static readonly CultureInfo CULTURE_INFO = CultureInfo.GetCultureInfo("ja-JP");
    public static readonly IReadOnlyList<int> GemSMLIds = [1, 2, 3, 5, 6, 7, 9, 10, 11];
    public static readonly IReadOnlyList<int> GemXLIds = [4, 8, 12];

    /// <summary>The screen's width when this class was first used; it does not follow the window.</summary>
    public static readonly int SCREEN_WIDTH = Display.Width;

    /// <summary>The screen's height when this class was first used; it does not follow the window.</summary>
    public static readonly int SCREEN_HEIGHT = Display.Height;

    public static string STORE_URL => GameSettings.Current.StorePage;
}
