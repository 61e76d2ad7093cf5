namespace Tessel.UI;

partial class Skin
{
    public static Sprite BannerFrame => Load("Home/BannerFrame");
    public static Sprite BannerFrameEvent => Load("Home/BannerFrameEvent");
    public static Sprite PickUpMark => Load("Home/PickUpMark");
    public static Sprite LimitedMark => Load("Home/LimitedMark");
}
