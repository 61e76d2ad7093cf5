namespace Tessel.Net;

/// <summary>The screens of the Home tab.</summary>
public enum HomeState
{
    Top = 0,
    Present = 1,
    Mission = 2,
    Beginner = 3,
    PanelMission = 4,
    Vote = 5,
}
