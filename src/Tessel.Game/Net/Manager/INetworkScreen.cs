namespace Tessel.Net;

/// <summary>All that the player sees of the network manager.</summary>
internal interface INetworkScreen
{
    bool Exists { get; }

    /// <summary>Steps the count of the loading logo up or down.</summary>
    void StepLogo(bool up);

    /// <summary>Steps the count of the invisible input blocker up or down.</summary>
    void StepBlocker(bool up);

    void Tell(string message, Action onClose);

    void Ask(string message, Action onYes, Action onNo);

    void LeaveForTitle();
}
