namespace Tessel.OutGame;

/// <summary>
/// One category of the filter page: its caption, a button for each choice and one for all, kept in step with a mask.
/// Set through it, a mask is never 0.
/// </summary>
public sealed partial class UICardFilterBase : Component
{
    [Authored] private Label filterText;
    [Authored] private Node filterButtonRoot;
    [Authored] private ButtonExtension allButton;
    [Authored] private Node filterButtonResource;
    private ButtonExtension[] buttons = [];

    public int BitFlag { get; private set; }

    private int All => (1 << buttons.Length) - 1;

    public void Init(string categoryText, string[] buttonTexts)
    {
        filterText.Text = categoryText;
        filterButtonResource.Active = true;
        buttons =
        [
            .. buttonTexts.Select((text, index) =>
            {
                var copy = filterButtonResource.Instantiate(filterButtonRoot);
                copy.Name = $"Choice{index:D2}";
                copy.Find("Text")!.Require<Label>().Text = text;
                var button = copy.Require<ButtonExtension>();
                button.SetClicableInterval(0);
                return button;
            }),
        ];
        filterButtonResource.Active = false;
    }

    public void SetFrag(int flag)
    {
        BitFlag = flag;
        foreach (var (index, button) in buttons.Index())
        {
            button.SetActive(flag != All && (flag & (1 << index)) != 0);
            button.SetClickAction(() => SetIndex(index));
        }

        allButton.SetActive(flag == All);
        allButton.SetClickAction(() => SetAllEnable(!allButton.IsActiveSet));
    }

    /// <summary>Lights the all button and lets all through; turning it off empties only a partial mask.</summary>
    public void SetAllEnable(bool enable)
    {
        foreach (var button in buttons)
        {
            button.SetActive(false);
        }

        if (enable)
        {
            BitFlag = All;
            allButton.SetActive(true);
        }
        else if (BitFlag != All)
        {
            BitFlag = 0;
            allButton.SetActive(false);
        }
    }

    /// <summary>The first choice after the full mask narrows to it; later ones toggle; none left means all.</summary>
    public void SetIndex(int index)
    {
        var button = buttons[index];
        if (BitFlag == All && !button.IsActiveSet)
        {
            allButton.SetActive(false);
            button.SetActive(true);
            BitFlag = 1 << index;
            return;
        }

        var wasSelected = button.IsActiveSet;
        BitFlag = wasSelected ? BitFlag & ~(1 << index) : BitFlag | (1 << index);
        if (BitFlag == 0)
        {
            BitFlag = All;
        }

        button.SetActive(!wasSelected);
        if (BitFlag == All)
        {
            SetAllEnable(true);
        }
        else
        {
            allButton.SetActive(false);
        }
    }
}
