namespace Tessel.UI;

partial class Skin
{
    /// <summary>The line icons of the Card tab's menu, in the style of <see cref="Icons"/>.</summary>
    public static class CardIcons
    {
        public static Sprite List => Load("Cards/List");
        public static Sprite LevelUp => Load("Cards/LevelUp");
        public static Sprite Ability => Load("Cards/Ability");
        public static Sprite LimitBreak => Load("Cards/LimitBreak");
        public static Sprite Sale => Load("Cards/Sale");
        public static Sprite Storage => Load("Cards/Storage");
        public static Sprite Deck => Load("Cards/Deck");
    }
}
