/*
 * Builds one heart's image and gives the component the three shades that Set picks from.
 */
namespace Tessel.SessionPlay;

partial class UISessionHeart
{
    [Template]
    private static Node Layout(UISessionHeart heart)
    {
        heart.heartSprite = [Skin.Sessions.Heart, Skin.Sessions.HeartLight, Skin.Sessions.HeartDeep];
        return Ui.Image("Heart", Skin.Sessions.Heart).Size(48).NoHits().Into(out heart.image);
    }
}
