namespace Tessel.Runtime;

/// <summary>What the game may ask of the desktop around its window.</summary>
public interface IDesktop
{
    string Clipboard { get; set; }

    /// <summary>Whether the screen is kept from going to sleep.</summary>
    bool KeepAwake { get; set; }

    /// <summary>Hands an address to the user's browser or mail program, never through a shell.</summary>
    void Open(Uri address);
}
