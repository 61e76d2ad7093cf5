namespace Tessel.OutGame;

/// <summary>The slot of a worn badge, main or sub, which the profile and the badge screen share.</summary>
public sealed partial class EquippingWappen : Component
{
    [Authored] private Node iconRoot;
    [Authored] private Node emptyMark;
    [Authored] private Label captionText;
    [Authored] private ButtonExtension button;
    [Authored] private Node selectedFrame;
    private WappenIcon? icon;
    private Action<EquippingWappen>? onClick;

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
        emptyMark.Active = wappenId == 0;
        icon ??= WappenIcon.Create(iconRoot, 96);
        icon.Node.Active = wappenId != 0;
        if (wappenId != 0)
        {
            icon.LoadIcon(wappenId);
        }
    }

    public void ShowFocus(bool isFocus) => selectedFrame.Active = isFocus;

    /// <summary>Empties the slot, as when its badge is taken off.</summary>
    public void Reset()
    {
        SetWappen(null);
        ShowFocus(false);
    }
}
