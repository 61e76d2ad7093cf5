/*
 * Loads the shell's sprites by property name: the compiler passes the calling property's name to
 * the shared loader, so Dusk loads "Shell/Dusk". Renaming a property therefore changes the path,
 * and the asset must follow.
 */
using System.Runtime.CompilerServices;

namespace Tessel.UI;

partial class Skin
{
    public static Sprite Dusk => Shell();
    public static Sprite DriftingTiles => Shell();
    public static Sprite Town => Shell();
    public static Sprite FooterTab => Shell();
    public static Sprite TradeBalloon => Shell();
    public static Sprite CampaignTag => Shell();
    public static Sprite RankPlate => Shell();
    public static Sprite ExpPoint => Shell();
    public static Sprite GachaTicket => Shell();
    public static Sprite LiveTicket => Shell();
    public static Sprite StoryKey => Shell();
    public static Sprite NoctaKey => Shell();

    private static Sprite Shell([CallerMemberName] string name = "") => Load($"Shell/{name}");
}
