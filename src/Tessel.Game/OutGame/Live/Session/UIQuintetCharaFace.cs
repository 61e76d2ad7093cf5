/*
 * Shows one character's face and shades it while the character is out of the deck. Set records the
 * id and loads the picture, and SetEnable touches only the shade and the position, so neither
 * undoes the other.
 */
namespace Tessel.OutGame;

/// <summary>The face of one of an event's bonus characters, lit while the deck holds that character.</summary>
public sealed partial class UIQuintetCharaFace : Component
{
    [Authored] private Node faceRoot;
    [Authored] private LoadingImage[] charaFaceImages = [];
    [Authored] private Node outOfDeck;
    private Vector2 defaultPosition;

    public int CharaId { get; private set; }

    /// <summary>
    /// Read once at creation, so that SetEnable(false) can put the face back if it was moved while
    /// lit.
    /// </summary>
    protected override void OnCreated() => defaultPosition = faceRoot.AnchoredPosition;

    public void Set(int charaId)
    {
        CharaId = charaId;
        foreach (var image in charaFaceImages)
        {
            image.Load(ResourcePath.GetFaceIconImagePath(charaId));
        }
    }

    public void SetEnable(bool enable)
    {
        outOfDeck.Active = !enable;
        if (!enable)
        {
            faceRoot.AnchoredPosition = defaultPosition;
        }
    }
}
