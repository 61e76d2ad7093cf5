namespace Tessel.UI;

partial class Skin
{
    /// <summary>The drawings of the gacha's presentation.</summary>
    public static class Gacha
    {
        /// <summary>The academy's hall at night, where the beds stand: windows on the stars, a floor, a rug.</summary>
        public static Sprite Room => Load("Gacha/Room");

        /// <summary>One bed of the hall, on which a card's light rests.</summary>
        public static Sprite Bed => Load("Gacha/Bed");
    }
}
