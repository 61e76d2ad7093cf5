/*
 * Builds the group the hearts fly in, with one hidden heart as the template for the pool.
 */
namespace Tessel.SessionPlay;

partial class UISessionHeartEffect
{
    public static Node Layout(out UISessionHeartEffect hearts)
    {
        var part = new UISessionHeartEffect();
        hearts = part;
        return Ui.Group("Hearts").Fill().With(part).NoHits().Children(
            Ui.Widget<UISessionHeart>("Heart").Hidden().Into(out part.heartResource));
    }
}
