namespace Tessel.SessionPlay;

/// <summary>The side whose attack comes next.</summary>
public enum BattlePhase
{
    Player = 0,
    Enemy = 1,
}
