using System.Runtime.CompilerServices;

namespace Tessel.UI;

partial class Skin
{
    /// <summary>The sprites of the story screen, drawn in content/art/ui/Story.</summary>
    public static class Stories
    {
        public static Sprite WindowTalk => Drawn();

        public static Sprite WindowShout => Drawn();

        public static Sprite WindowSong => Drawn();

        public static Sprite WindowNight => Drawn();

        public static Sprite WindowMonologue => Drawn();

        public static Sprite NamePlate => Drawn();

        public static Sprite NamePlateRim => Drawn();

        public static Sprite Next => Drawn();

        /// <summary>White, fading out towards both ends.</summary>
        public static Sprite Band => Drawn();

        public static Sprite Petal => Drawn();

        public static Sprite Heart => Drawn();

        public static Sprite Bolt => Drawn();

        /// <summary>A loudspeaker with none, one and two waves.</summary>
        public static Sprite[] Voice => [Drawn("Voice0"), Drawn("Voice1"), Drawn("Voice2")];

        public static Sprite Emotion(string name) => Drawn($"Emotion/{name}");

        private static Sprite Drawn([CallerMemberName] string name = "") => Load($"Story/{name}");
    }
}
