namespace Tessel.Server;

partial class Player
{
    /// <summary>Bit n is set once step n is done.</summary>
    public int TutorialSteps { get; set; }

    /// <summary>Bit n is set when step n is to be played: the main chain, and the feature steps once handed out.</summary>
    public int TutorialEndSteps { get; set; } = TutorialHandlers.AllSteps;

    /// <summary>Whether the main chain has been played to its end.</summary>
    public bool IsTutorialComplete => (TutorialSteps & TutorialHandlers.AllSteps) == TutorialHandlers.AllSteps;

    /// <summary>The tutorial's free draw, once it has been made.</summary>
    public KeptLot? TutorialLot { get; set; }
}
