/*
 * Gives the talk pictures, such as the balloon and the shadow, as sprites; each property calls
 * Load whenever it is read.
 */
namespace Tessel.UI;

partial class Skin
{
    public static Sprite TalkBalloon => Load("Talk/Balloon");
    public static Sprite TalkBalloonShout => Load("Talk/BalloonShout");
    public static Sprite TalkBalloonThink => Load("Talk/BalloonThink");
    public static Sprite TalkShadow => Load("Talk/Shadow");
    public static Sprite TalkRays => Load("Talk/Rays");
    public static Sprite TalkBunting => Load("Talk/Bunting");
}
