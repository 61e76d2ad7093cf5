/*
 * Names the home screen's sprites; each property passes its path under Home/ to Load whenever it
 * is read, so path and asset name have to agree.
 */
namespace Tessel.UI;

partial class Skin
{
    public static Sprite BannerFrame => Load("Home/BannerFrame");
    public static Sprite BannerFrameEvent => Load("Home/BannerFrameEvent");
    public static Sprite PickUpMark => Load("Home/PickUpMark");
    public static Sprite LimitedMark => Load("Home/LimitedMark");
    public static Sprite FortuneRank1 => Load("Home/FortuneRank1");
    public static Sprite FortuneRank2 => Load("Home/FortuneRank2");
    public static Sprite FortuneRank3 => Load("Home/FortuneRank3");
    public static Sprite FortuneRank4 => Load("Home/FortuneRank4");
}
