namespace Tessel.OutGame;

/// <summary>One group of the present box's filter: a caption and a button for each bit of its mask.</summary>
public sealed partial class PresentFilterGroup : Component
{
    [Authored] private Label captionText;
    [Authored] private List<ButtonExtension> buttons = [];
    private int mask;

    /// <summary>The bits of the buttons that are on.</summary>
    public int Mask => mask;

    public void Init(string caption, string[] labels)
    {
        captionText.Text = caption;
        foreach (var (index, button) in buttons.Index())
        {
            button.Node.Active = index < labels.Length;
            if (index < labels.Length)
            {
                button.Node.GetInChildren<Label>()!.Text = labels[index];
                button.SetClickAction(() => Toggle(1 << index));
            }
        }
    }

    public void SetMask(int value)
    {
        mask = value & ((1 << buttons.Count(button => button.Node.Active)) - 1);
        foreach (var (index, button) in buttons.Index())
        {
            button.SetActive((mask & (1 << index)) != 0);
        }
    }

    private void Toggle(int bit) => SetMask(mask ^ bit);
}
