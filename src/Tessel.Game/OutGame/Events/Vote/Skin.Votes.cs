using System.Runtime.CompilerServices;

namespace Tessel.UI;

partial class Skin
{
    /// <summary>The vote's sprites, drawn in content/art/ui/Vote.</summary>
    public static class Votes
    {
        /// <summary>The emblems of the two teams, in the order of the standings.</summary>
        public static Sprite TeamStar => Drawn();

        public static Sprite TeamMoon => Drawn();

        /// <summary>The teams' names as lettering, for the result.</summary>
        public static Sprite NameStar => Drawn();

        public static Sprite NameMoon => Drawn();

        public static Sprite HeartSmall => Drawn();

        private static Sprite Drawn([CallerMemberName] string name = "") => Load($"Vote/{name}");
    }
}
