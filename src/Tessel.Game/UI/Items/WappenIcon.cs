/*
 * Shows one emblem at a time in a single image. LoadIcon notes the wanted id, disables the image
 * and starts a load; the sprite is shown on arrival if that id is still the wanted one.
 */
namespace Tessel.UI;

/// <summary>An emblem, loaded by its id.</summary>
public sealed class WappenIcon : Component
{
    public const float DefaultSize = 125;

    [Authored] private Image wappenImage;
    private int m_CurrentWappenId;

    public Image WappenImage => wappenImage;

    public static WappenIcon Create(Node parent, float size = DefaultSize)
    {
        var icon = Templates.Of<WappenIcon>().Instantiate(parent);
        icon.SetSize(size);
        return icon;
    }

    public void SetSize(float size) => Node.SetSizeDelta(size);

    /// <param name="onLoaded">Also runs after a failure, but not for id 0 or for an emblem that was replaced.</param>
    public void LoadIcon(int wappenId, Action? onLoaded = null)
    {
        (m_CurrentWappenId, wappenImage.Enabled) = (wappenId, false);
        GlobalDataManager.I.LoadWappenImage(wappenId, Arrive, onLoaded);

        void Arrive(Sprite sprite)
        {
            // With id 3 requested and then 8, the sprite of 3 is dropped if it comes late, and its
            // onLoaded is not run from here. The icon may also have been destroyed while waiting.
            if (this.IsAlive() && m_CurrentWappenId == wappenId)
            {
                wappenImage.ShowSprite(sprite);
                onLoaded?.Invoke();
            }
        }
    }

    public void SetActiveColor(bool enabled) =>
        wappenImage.Color = enabled ? Constant.COLOR_WHITE : Constant.COLOR_GRAY;

    [Template("Prefab/Common/WappenIcon")]
    private static Node Layout(WappenIcon icon) =>
        Ui.Mark("WappenIcon").Size(DefaultSize).KeepAspect().Into(out icon.wappenImage);
}
