/*
 * Looks up the sprites of the start scene by path; each read of a property calls Load again, so
 * nothing is kept here.
 */
namespace Tessel.UI;

partial class Skin
{
    public static Sprite LiveStartBed => Load("LiveStart/Bed");
    public static Sprite LiveStartSheep => Load("LiveStart/Sheep");
    public static Sprite LiveStartSleep => Load("LiveStart/Sleep");
    public static Sprite LiveStartReaction => Load("LiveStart/Reaction");
    public static Sprite LiveStartMoon => Load("LiveStart/Moon");
    public static Sprite LiveStartClouds => Load("LiveStart/Clouds");
}
