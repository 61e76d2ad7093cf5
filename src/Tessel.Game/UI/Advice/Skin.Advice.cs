/*
 * Names the advice sprites, each loaded by path on access.
 */
namespace Tessel.UI;

partial class Skin
{
    public static Sprite AdvicePattern => Load("Advice/Pattern");
    public static Sprite AdviceTown => Load("Advice/Town");
    public static Sprite AdviceHalo => Load("Advice/Halo");
}
