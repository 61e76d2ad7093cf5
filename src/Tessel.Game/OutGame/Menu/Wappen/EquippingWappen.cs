namespace Tessel.OutGame;

/// <summary>The slot of a worn badge, main or sub, which the profile and the badge screen share.</summary>
public sealed partial class EquippingWappen : Component
{
    public const float IconSize = 125;

    [Authored] private Node iconRoot;
    [Authored] private Node unsetObj;
    [Authored] private Label captionText;
    [Authored] private ButtonExtension button;
    [Authored] private Node selectedFrame;
    private WappenIcon? icon;
    private Action<EquippingWappen>? onClick;
    private bool isFocus;

    public bool IsMain { get; private set; }

    /// <summary>The record that the slot shows, when the badge screen put one there.</summary>
    public Wappen? Wappen { get; private set; }

    /// <summary>The badge that the slot shows; 0 for none.</summary>
    public int WappenId { get; private set; }

    public static EquippingWappen Create(Node parent) => Templates.Of<EquippingWappen>().Instantiate(parent);

    public void Init(Action<EquippingWappen>? onClick, bool isMain)
    {
        (this.onClick, IsMain) = (onClick, isMain);
        captionText.Text = isMain ? "メイン" : "サブ";
        button.SetClickAction(() => this.onClick?.Invoke(this));
        ShowFocus(false);
        Wappen = null;
        SetWappenIcon(0);
    }

    public void SetWappen(Wappen? wappen)
    {
        Wappen = wappen;
        SetWappenIcon(wappen?.Id ?? 0);
    }

    public void SetWappenIcon(int wappenId)
    {
        WappenId = wappenId;
        SetIconActive(wappenId != 0);
        if (wappenId != 0)
        {
            icon!.LoadIcon(wappenId);
        }
    }

    /// <summary>Shows the badge's picture, or the empty slot's mark in its place.</summary>
    public void SetIconActive(bool enable)
    {
        icon ??= WappenIcon.Create(iconRoot, IconSize);
        icon.Node.Active = enable;
        unsetObj.Active = !enable && !isFocus;
    }

    /// <summary>A slot being changed wears a ring, and greys its badge until another is chosen.</summary>
    public void ShowFocus(bool isFocus)
    {
        this.isFocus = isFocus;
        selectedFrame.Active = isFocus;
        unsetObj.Active = WappenId == 0 && !isFocus;
        icon?.SetActiveColor(!isFocus);
    }

    /// <summary>Empties the slot, as when its badge is taken off.</summary>
    public void Reset()
    {
        SetWappen(null);
        ShowFocus(false);
    }
}
