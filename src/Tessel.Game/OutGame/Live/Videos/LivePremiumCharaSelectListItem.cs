/*
 * Shows a character's picture and passes the item itself to the callback when tapped, so that the
 * listener can read CharaId from it.
 */
namespace Tessel.OutGame;

/// <summary>A character to choose for a video, framed as the heart or the buddy while chosen.</summary>
public sealed partial class LivePremiumCharaSelectListItem : Component
{
    [Authored] private ButtonExtension button;
    [Authored] private LoadingImage charaImage;
    [Authored] private Node mainCharaObj;
    [Authored] private Node subCharaObj;

    private Action<LivePremiumCharaSelectListItem>? onClick;

    public int CharaId { get; private set; }

    public void Init(Action<LivePremiumCharaSelectListItem> action)
    {
        onClick = action;
        button.SetClickAction(() => onClick?.Invoke(this));
    }

    /// <summary>
    /// A frame needs both the matching id and the role: with 5 selected as the heart, item 5 gets
    /// the heart frame and other ids get none.
    /// </summary>
    public void Set(int charaId, int selectedId, bool isMain)
    {
        CharaId = charaId;
        Node.Name = $"PremiumChara{charaId}";
        charaImage.Load(ResourcePath.GetCharaButtonIconImagePath(charaId, true));
        mainCharaObj.Active = charaId == selectedId && isMain;
        subCharaObj.Active = charaId == selectedId && !isMain;
    }
}
