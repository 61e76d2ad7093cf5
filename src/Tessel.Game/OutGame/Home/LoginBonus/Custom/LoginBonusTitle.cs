/*
 * Loads the title picture named by the bonus into the template's image during preparation, and
 * leaves an image that already has a sprite as it is.
 */
namespace Tessel.OutGame;

/// <summary>The bonus's title picture, unless the template has one of its own.</summary>
public sealed partial class LoginBonusTitle : LoginBonusPartBase
{
    [Authored] private Image? title;

    public override IEnumerator OnPrepare(LoginBonus data)
    {
        if (title is null || title.Sprite is not null)
        {
            yield break;
        }

        yield return Callback.Await(done => AssetBundleLoader.I.Load<Sprite>(
            ResourcePath.GetLoginBonusTitleImagePath(data.TitleImg),
            sprite =>
            {
                title.Sprite = sprite;
                title.Node.Active = true;
                done();
            },
            _ =>
            {
                // A failed load hides the image but still calls done, so the panel's Prepare can
                // finish.
                title.Node.Active = false;
                done();
            }));
    }
}
