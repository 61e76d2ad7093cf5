/*
 * Wires each button to Change, which moves the selected look and then reports the index to the one
 * callback given to Init. Empty slots in the list are passed over but keep their index, so indices
 * match the list's positions.
 */
using Tessel.OutGame;

namespace Tessel;

/// <summary>Makes some buttons a set of choices, of which the one tapped last has the selected look.</summary>
public class ButtonGroup(IReadOnlyList<ButtonExtension?> buttons)
{
    private Action<int>? onClickButton;

    /// <summary>
    /// Gives the default button its look without running the callback, so the caller shows the
    /// first content itself.
    /// </summary>
    public void Init(Action<int>? onClickButton, int defaultIndex = 0, ButtonTapSound sound = ButtonTapSound.ChangeTab)
    {
        this.onClickButton = onClickButton;
        foreach (var (index, button) in buttons.Index())
        {
            button?.SetClickAction(() => Change(index));
            button?.SetActive(index == defaultIndex);
            button?.SetSound(sound);
        }
    }

    public bool IsExist(int index) => index < buttons.Count;

    /// <summary>
    /// Throws for an index outside the list, unlike the methods that go through Find.
    /// </summary>
    public ButtonExtension GetButton(int index) => buttons[index]!;

    public void SetButtonInteractable(int index, bool enable) => Find(index)?.SetInteractable(enable);

    /// <summary>Shows or hides all buttons.</summary>
    public void SetButtonEnable(bool enable)
    {
        foreach (var button in buttons)
        {
            button?.Node.Active = enable;
        }
    }

    /// <summary>Shows or hides one button.</summary>
    public void SetButtonActive(int index, bool enable) => Find(index)?.Node.Active = enable;

    /// <summary>Moves the selected look without reporting it.</summary>
    public void SetActive(int changeIndex)
    {
        foreach (var (index, button) in buttons.Index())
        {
            // An index that matches no button, such as -1, leaves them all unselected.
            button?.SetActive(index == changeIndex);
        }
    }

    public void SetDeactive(int changeIndex) => Find(changeIndex)?.SetActive(false);

    public void Change(int changeIndex)
    {
        // The look moves first, so the callback already sees the new choice. Tapping the selected
        // button reports it again.
        SetActive(changeIndex);
        onClickButton?.Invoke(changeIndex);
    }

    public void Setbadge(int index, int count) => Find(index)?.SetBadge(count, TabItem.DEFAULT_BADGE_POSITION);

    /// <summary>
    /// Gives null for a negative or too large index as for an empty slot, which the callers then
    /// skip.
    /// </summary>
    private ButtonExtension? Find(int index) => buttons.ElementAtOrDefault(index);
}
