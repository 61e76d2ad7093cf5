/*
 * Names the diary's own sprites; reading a property calls Load with its path.
 */
namespace Tessel.UI;

partial class Skin
{
    public static Sprite NoctaDiarySun => Load("NoctaDiary/Sun");
    public static Sprite NoctaDiaryCanopy => Load("NoctaDiary/Canopy");
    public static Sprite NoctaDiaryHand => Load("NoctaDiary/Hand");
    public static Sprite NoctaDiaryClip => Load("NoctaDiary/Clip");
}
