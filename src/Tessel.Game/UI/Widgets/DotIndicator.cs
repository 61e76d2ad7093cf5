/*
 * Shows the current page by swapping sprites on a row of images, which are authored or else
 * gathered from the node's children at creation.
 */
namespace Tessel.UI;

/// <summary>A row of dots, of which the current page's is lit.</summary>
public sealed class DotIndicator : Component
{
    [Authored] public Sprite? sprite_on_;
    [Authored] public Sprite? sprite_off_;
    [Authored] public Image[]? images_;

    public void SetVal(int index)
    {
        // An index outside the row leaves each dot unlit.
        foreach (var (place, dot) in (images_ ?? []).Index())
        {
            dot.Sprite = place == index ? sprite_on_ : sprite_off_;
        }
    }

    protected override void OnCreated() => CollectImage();

    private void CollectImage() => images_ ??= [.. Node.GetAllInChildren<Image>()];
}
