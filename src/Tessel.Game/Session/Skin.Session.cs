using System.Runtime.CompilerServices;

namespace Tessel.UI;

partial class Skin
{
    /// <summary>The sprites of the session battle, drawn in content/art/ui/Session.</summary>
    public static class Sessions
    {
        /// <summary>Stage boards, seen from above; the near edge is at the bottom.</summary>
        public static Sprite Floor => Drawn();

        public static Sprite Curtain => Drawn();

        /// <summary>A cone of light, white, fading out downwards.</summary>
        public static Sprite Spot => Drawn();

        public static Sprite Screen => Drawn();

        /// <summary>A night sky over a town, behind the stage.</summary>
        public static Sprite Wall => Drawn();

        public static Sprite Heart => Drawn();

        public static Sprite HeartLight => Drawn();

        public static Sprite HeartDeep => Drawn();

        private static Sprite Drawn([CallerMemberName] string name = "") => Load($"Session/{name}");
    }
}
