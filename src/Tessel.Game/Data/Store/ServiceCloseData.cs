namespace Tessel.Data;

/// <summary>The end-of-service notice, as the content server's JSON file has it.</summary>
public sealed class ServiceCloseData
{
    /// <summary>The notice page's path on the content server.</summary>
    public string infoUrl = "";

    /// <summary>The refund form's path on the game server; empty for no refund button.</summary>
    public string refundUrl = "";

    /// <summary>Whether the dialog offers to sign in to an account.</summary>
    public bool isAdvancedAccount;

    public string endString = "";
}
