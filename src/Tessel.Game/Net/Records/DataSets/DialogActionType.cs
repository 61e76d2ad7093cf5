namespace Tessel.Net;

/// <summary>Where a dialog's button can lead.</summary>
public enum DialogActionType
{
    Home = 1,
    Story = 2,
}
