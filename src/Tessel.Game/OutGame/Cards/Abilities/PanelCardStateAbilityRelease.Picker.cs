namespace Tessel.OutGame;

// The card list from which a board is chosen.
partial class PanelCardStateAbilityRelease
{
    private void OpenPicker()
    {
    }

    private void ClosePicker()
    {
    }
}
