namespace Tessel.Server;

partial class Player
{
    /// <summary>Bit n is set once step n is done.</summary>
    public int TutorialSteps { get; set; }
}
