namespace Tessel.UI;

partial class Skin
{
    /// <summary>The drawings of the Story tab.</summary>
    public static class StoryTab
    {
        public static Sprite Key => Load("StoryTab/Key");

        /// <summary>The band at the left end of an episode row, round at its left end only.</summary>
        public static Sprite Ribbon => Load("StoryTab/Ribbon");

        /// <summary>The flash of light with which a chapter opens.</summary>
        public static Sprite Burst => Load("StoryTab/Burst");
    }
}
