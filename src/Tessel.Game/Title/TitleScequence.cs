namespace Tessel.Login;

/// <summary>Runs the steps between the launch and the out-game scene.</summary>
public sealed class TitleScequence : Component
{
    // PENDING
    public static bool IsBoot { get; set; }
}
